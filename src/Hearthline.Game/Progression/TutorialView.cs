using Quorvel.UI;

namespace Hearthline;

/// <summary>
/// The tutorial overlay: a light dim and a hand that points at the control of the current step, following it as it
/// moves. It takes no input itself, so the control under the hand can be pressed.
/// </summary>
public sealed class TutorialView : Component
{
    private static readonly Vector2 FingerOffset = new(7f, -140f);
    private static readonly Vector2 CounterFingerLift = new(0f, 240f);

    /// <summary>
    /// The map button's caption runs along its foot, under where an upright hand would hang, so the hand lies on its
    /// side beside the button and points at its picture from the screen's middle, this far past the button's edge
    /// and raised this much from its centre: high enough that the hand's lower side stays above the caption, which
    /// stands a little above the button's foot.
    /// </summary>
    private static readonly Vector2 MapFingerBeside = new(6f, 32f);

    /// <summary>How far the fingertip stands from the middle of the hand's top edge, across the hand.</summary>
    private const float FingerInset = 10f;
    private const float CounterDimShare = 0.47f;

    /// <summary>The hand stands a little lower on the pass's first reward.</summary>
    private static readonly Vector2 FreeRewardFinger = new(0f, -50f);

    private const float BobHeight = 18f;
    private const float BobPerSecond = 5f;

    private RectObject? _target;
    private float _bob;
    private Vector2 _offset;
    private bool _beside;
    private Action? _closeAction;
    private Canvas? _liftedStar;

    public required RectObject RTF_BG { get; init; }
    public required RectObject RTF_Hands { get; init; }

    public void Open(ETutorialType type, int step, Action closeAction)
    {
        _closeAction = closeAction;
        Owner.SetActive(true);
        Refresh(type, step);
    }

    public void Refresh(ETutorialType type, int step)
    {
        RTF_BG.AnchorMax = Vector2.One;
        switch (type)
        {
            case ETutorialType.Counter:
                // The popup's looks stay bright above the dim.
                RTF_BG.AnchorMax = new Vector2(1f, 1f - CounterDimShare);
                IReadOnlyList<SceneObject> anchors = Singletons.uiManager?.UpgradeObjectView?.TutorialObjects ?? [];
                if (step is >= 0 and <= 2 && anchors.ElementAtOrDefault(step) is RectObject anchor)
                    Point(anchor, FingerOffset + CounterFingerLift);
                else
                    Finish();
                break;
            case ETutorialType.Map:
                // The hand shows the map button on its first reveal; opening the map ends the tutorial.
                if (step == 0 && Singletons.worldMapManager?.worldMapButton is RectObject mapButton)
                    PointBeside(mapButton, MapFingerBeside);
                else
                    Finish();
                break;
            case ETutorialType.BattlePath:
                // The star gauge opens the pass, then the hand moves to the first free reward in it.
                if (step == 0 && StarButton is { } star)
                {
                    LiftStarButton(star);
                    Point(star, FingerOffset);
                }
                else if (step == 1)
                {
                    LowerStarButton();
                    if (BattlePathHelper.FirstFreeButtonView is { } reward)
                        Point(reward, FingerOffset + FreeRewardFinger);
                }
                else
                {
                    LowerStarButton();
                    Finish();
                }
                break;
            default:
                Finish();
                break;
        }
    }

    public void Close()
    {
        LowerStarButton();
        _target = null;
        Owner.SetActive(false);
    }

    protected override void OnLateUpdate()
    {
        if (_target is not { ActiveInHierarchy: true } target)
        {
            RTF_Hands.SetActive(false);
            return;
        }
        RTF_Hands.SetActive(true);
        // The hand taps along its finger at its target.
        _bob += Time.UnscaledDelta * BobPerSecond;
        float lift = BobHeight * MathF.Abs(MathF.Sin(_bob));
        if (_beside)
        {
            PlaceBeside(target, lift);
            return;
        }
        RTF_Hands.LocalRotation = Quaternion.Identity;
        Vector2 centre = Vector2.Transform(target.LocalRect.Center, target.ScreenMatrix);
        RTF_Hands.Position = new Vector3(centre + (_offset + new Vector2(0f, lift)) * new Vector2(1f, -1f), 0f);
    }

    /// <summary>
    /// Lays the hand on its side on the target's inner side, towards the screen's middle, whichever edge of the screen
    /// the target stands at in this reading direction, with the fingertip just past the target's edge.
    /// </summary>
    private void PlaceBeside(RectObject target, float lift)
    {
        Matrix3x2 toScreen = target.ScreenMatrix;
        Rect local = target.LocalRect;
        float middle = (Owner as RectObject)?.ScreenRect.Center.X ?? 0f;
        float side = Vector2.Transform(local.Center, toScreen).X < middle ? 1f : -1f;
        Vector2 tipLocal = local.Center + new Vector2(side * (local.Width / 2f + _offset.X), _offset.Y);
        Vector2 tip = Vector2.Transform(tipLocal, toScreen);
        Vector2 along = new(-side, 0f);
        // Screen rows count upwards; the upright hand points up the screen, its finger left of its top's middle.
        float turn = MathF.Atan2(-along.X, along.Y);
        Vector2 handsRight = new(along.Y, -along.X);
        RTF_Hands.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn);
        Vector2 top = tip + handsRight * FingerInset + along * lift;
        RTF_Hands.Position = new Vector3(top, 0f);
    }

    private static RectObject? StarButton => Singletons.uiManager?.ProgressUI.BTN_BattlePath.Rect;

    /// <summary>The star gauge is drawn just above the dim while the hand points at it.</summary>
    private void LiftStarButton(RectObject star)
    {
        _liftedStar = star.Get<Canvas>() ?? star.Add(new Canvas { OverrideSorting = false });
        int overlay = Owner.Get<Canvas>()?.SortOrder ?? TutorialManager.SortingOrder;
        _liftedStar.SortOrder = overlay + 1;
        _liftedStar.OverrideSorting = true;
    }

    private void LowerStarButton()
    {
        _liftedStar?.OverrideSorting = false;
        _liftedStar = null;
    }

    private void Point(RectObject target, Vector2 offset) => (_target, _offset, _beside) = (target, offset, false);

    private void PointBeside(RectObject target, Vector2 offset) => (_target, _offset, _beside) = (target, offset, true);

    private void Finish()
    {
        _target = null;
        _closeAction?.Invoke();
    }
}
