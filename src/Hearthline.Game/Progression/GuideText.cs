using Quorvel.Localize;
using Quorvel.Statics;

namespace Hearthline;

/// <summary>
/// The pulsing line at the top of the HUD that says what to do next. Where the guide's arrow stands behind it, the
/// line steps down below the arrow's tip, so that the arrow is never hidden by the words about it; but never onto
/// the player, who is then about to reach what the arrow shows and needs to see where they walk more than the words.
/// </summary>
public sealed class GuideText : Component
{
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 0.5f;

    // The arrow's height above its tip, bob included, and how much room the line leaves round it, in screen pixels.
    private const float ArrowLength = 2f;
    private const float ArrowHalfWidth = 48f;
    private const float Clearance = 24f;

    // The floor round the arrow's foot that its target covers, a pay plate and a little more, in world units.
    private const float TargetReach = 1f;
    private static readonly Vector3[] TargetCorners =
    [
        new(-TargetReach, 0f, -TargetReach),
        new(-TargetReach, 0f, TargetReach),
        new(TargetReach, 0f, -TargetReach),
        new(TargetReach, 0f, TargetReach),
    ];

    // The player's figure, hat included, in world units above its feet, and its half width in screen pixels.
    private const float PlayerHeight = 2f;
    private const float PlayerHalfWidth = 40f;

    // The line never steps lower than this share of the screen: the middle belongs to the world.
    private const float LowestShare = 0.5f;

    private Tween _tween;
    private Vector2 _home;

    /// <summary>What pulses and is shown or hidden: the label with its backing.</summary>
    public required RectObject Banner { get; init; }

    public required Label Text { get; init; }

    public void Active(string textID)
    {
        if (string.IsNullOrEmpty(textID))
            Text.Text = "";
        else
            Text.Localize(StringManager.ChangeKey(textID));
        Banner.SetActive(true);
        _tween.Restart();
    }

    public void InActive()
    {
        Banner.SetActive(false);
        _tween.Pause();
    }

    protected override void OnCreate()
    {
        _home = Banner.AnchoredPosition;
        _tween = Banner
            .TweenScale(PulseScale, PulseSeconds)
            .From(1f)
            .Ease(Ease.InOutSine)
            .Yoyo()
            .Id(UIMotion.TweenId)
            .Pause();
    }

    protected override void OnLateUpdate()
    {
        if (!Banner.ActiveInHierarchy)
            return;
        float drop = DropBelowArrow();
        Vector2 at = _home - new Vector2(0f, drop);
        if (Banner.AnchoredPosition != at)
            Banner.AnchoredPosition = at;
    }

    protected override void OnDestroy() => _tween.Kill();

    /// <summary>How far, in the canvas's units, the line must step down to clear the guide's arrow; 0 if it is clear.</summary>
    private float DropBelowArrow()
    {
        if (
            Singletons.guideManager?.Arrow is not { Owner.ActiveInHierarchy: true, Renderer.Enabled: true } arrow
            || Camera.Main is not { } camera
        )
            return 0f;
        Vector3 tipWorld = arrow.Model.Position;
        Vector2 tip = camera.WorldToScreen(tipWorld).XY;
        Vector2 top = camera.WorldToScreen(tipWorld + Vector3.UnitY * ArrowLength).XY;
        Vector2 min = Vector2.Min(tip, top);
        Vector2 max = Vector2.Max(tip, top);
        // The arrow stands over what it points at: the line clears that too, or it would sit on the very plate it names.
        Vector3 floor = arrow.Owner.Position;
        foreach (Vector3 corner in TargetCorners)
        {
            Vector2 seen = camera.WorldToScreen(floor + corner).XY;
            min = Vector2.Min(min, seen);
            max = Vector2.Max(max, seen);
        }
        var span = Rect.FromMinMax(
            min - new Vector2(ArrowHalfWidth, Clearance),
            max + new Vector2(ArrowHalfWidth, Clearance)
        );

        // Screen pixels count up from the bottom: stepping down lowers Y.
        Rect now = Banner.ScreenRect;
        // The parent's scale, not the line's own: the line pulses.
        float pixelsPerUnit = Banner.Parent is RectObject { Height: > 0f } parent
            ? parent.ScreenRect.Height / parent.Height
            : 1f;
        float dropPixels = (_home.Y - Banner.AnchoredPosition.Y) * pixelsPerUnit;
        Rect home = now with { Y = now.Y + dropPixels };
        if (!home.Overlaps(span))
            return 0f;
        float wanted = home.Max.Y - span.Min.Y;
        float lowest = home.Min.Y - Screen.Size.Y * LowestShare;
        float drop = Math.Clamp(wanted, 0f, Math.Max(0f, lowest));
        if (PlayerSpan(camera) is { } player && (home with { Y = home.Y - drop }).Overlaps(player))
            return 0f;
        return drop / pixelsPerUnit;
    }

    /// <summary>Where the player's figure stands on the screen, with the line's room round it; null without a player.</summary>
    private static Rect? PlayerSpan(Camera camera)
    {
        if (Singletons.gameManager?.CurStage?.Player is not { Owner.ActiveInHierarchy: true } player)
            return null;
        Vector2 feet = camera.WorldToScreen(player.Owner.Position).XY;
        Vector2 head = camera.WorldToScreen(player.Owner.Position + Vector3.UnitY * PlayerHeight).XY;
        return Rect.FromMinMax(
            Vector2.Min(feet, head) - new Vector2(PlayerHalfWidth, Clearance),
            Vector2.Max(feet, head) + new Vector2(PlayerHalfWidth, Clearance)
        );
    }
}
