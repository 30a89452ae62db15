using Quorvel.Statics;
using Quorvel.Util;

namespace Hearthline;

/// <summary>
/// The bobbing arrow over the next thing to use. While its place is out of view, a HUD arrow at the player turns
/// towards it.
/// </summary>
public sealed class GuideArrow : Component
{
    private const float BobHeight = 0.5f;
    private const float BobSeconds = 0.5f;
    private const float DegreesPerRadian = 57.29578f;
    private const float ScreenArrowDistance = 150f;
    private const float ScreenEdgeMargin = 48f;

    // Where the arrow's tip rests over its target: high enough to clear a person, low enough to read as pointing.
    private static readonly Vector3 RestingPosition = new(0f, 1.3f, 0f);
    private static readonly Vector3 RaisedRestingPosition = new(0f, 1.7f, 0f);

    private Vector3 _modelInitPosition = RestingPosition;
    private ArrowColor _arrowColor;
    private Tween _tween;

    /// <summary>What bobs: the arrow's model inside the object.</summary>
    public required SceneObject Model { get; init; }

    public required MeshRenderer Renderer { get; init; }

    /// <summary>The model's mesh in each colour, indexed by <see cref="ArrowColor"/>.</summary>
    public required IReadOnlyList<Mesh> Meshes { get; init; }

    /// <summary>The HUD arrow it lends itself while it is shown.</summary>
    public GuideArrowUI? GuideArrowUI { get; set; }

    public void Init()
    {
        _tween.Kill();
        _tween = Model.TweenLocalPosition(Axis.Y, BobHeight, BobSeconds).Ease(Ease.InOutSine).Yoyo().Pause();
        SetArrow(RemoteConfig.AB_ARROW.GetRemoteConfigValue().IntValue());
    }

    public void SetArrow(ArrowColor color) => SetArrow((int)color);

    public void SetArrow(int index)
    {
        if (index == (int)ArrowColor.Transparent)
        {
            Renderer.Mesh = Meshes[(int)ArrowColor.Red];
            (_modelInitPosition, _arrowColor) = (RestingPosition, ArrowColor.Red);
            Renderer.Enabled = false;
        }
        else
        {
            Renderer.Enabled = true;
            bool known = index >= 0 && index < Meshes.Count;
            _arrowColor = known ? (ArrowColor)index : ArrowColor.Pink;
            Renderer.Mesh = Meshes[(int)_arrowColor];
            _modelInitPosition = _arrowColor == ArrowColor.Green ? RaisedRestingPosition : RestingPosition;
        }
        GuideArrowUI?.SetArrow(_arrowColor);
    }

    public void Active(Vector3 offset)
    {
        Model.LocalPosition = _modelInitPosition + offset;
        Owner.SetActive(true);
        _tween.Kill();
        _tween = Model
            .TweenLocalPosition(Axis.Y, Model.LocalPosition.Y + BobHeight, BobSeconds)
            .Ease(Ease.InOutSine)
            .Yoyo();
    }

    public void InActive()
    {
        Owner.SetActive(false);
        _tween.Pause();
    }

    public void UnInit() => _tween.Kill();

    protected override void OnEnable() => GuideArrowUI?.SetArrow(_arrowColor);

    protected override void OnDisable() => GuideArrowUI?.Owner.SetActive(false);

    protected override void OnLateUpdate()
    {
        if (GuideArrowUI is not { } ui)
            return;
        GuideManager? guide = Singletons.guideManager;
        Camera? camera = Camera.Main;
        Player? player = Singletons.gameManager?.CurStage?.Player;
        bool show =
            guide is { showGuideArrowUI: true }
            && camera is not null
            && player is not null
            && !IsSeen(camera, Owner.Position, Model.Position);
        if (ui.Owner.ActiveSelf != show)
            ui.Owner.SetActive(show);
        if (!show)
            return;

        Vector3 to = Owner.Position - player!.Owner.Position;
        float degrees = MathF.Atan2(to.Z, to.X) * DegreesPerRadian - 45f;
        Vector2 playerOnScreen = camera!.WorldToScreen(player.Owner.Position).XY;
        Vector2 towards = camera.WorldToScreen(Owner.Position).XY - playerOnScreen;
        Vector2 direction = towards.LengthSquared() > 0f ? Vector2.Normalize(towards) : Vector2.UnitY;
        // Beside the player, towards the target, but never off the screen when the player is near its edge.
        Vector2 at = Vector2.Clamp(
            playerOnScreen + direction * ScreenArrowDistance,
            new Vector2(ScreenEdgeMargin),
            Screen.Size - new Vector2(ScreenEdgeMargin)
        );
        ui.Rect.Position = new Vector3(at, 0f);
        ui.Rect.LocalEuler = new Vector3(0f, 0f, degrees);
    }

    /// <summary>
    /// Whether the target is inside the camera's picture and the arrow's tip over it is not hidden: a target near the
    /// top right corner stands under the purses, where the player would see neither arrow.
    /// </summary>
    private static bool IsSeen(Camera camera, Vector3 target, Vector3 tip)
    {
        Vector2 onScreen = camera.WorldToScreen(target).XY;
        bool inPicture =
            onScreen.X >= 0f && onScreen.Y >= 0f && onScreen.X <= Screen.Size.X && onScreen.Y <= Screen.Size.Y;
        return inPicture && Singletons.uiManager?.CurrencyView.Covers(camera.WorldToScreen(tip).XY) != true;
    }
}
