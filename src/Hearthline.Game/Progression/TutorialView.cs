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

    /// <summary>The fingertip on the middle of the map button.</summary>
    private static readonly Vector2 MapFinger = new(12f, 0f);
    private const float CounterDimShare = 0.47f;

    /// <summary>The hand stands a little lower on the pass's first reward.</summary>
    private static readonly Vector2 FreeRewardFinger = new(0f, -50f);

    private const float BobHeight = 18f;
    private const float BobPerSecond = 5f;

    private RectObject? _target;
    private float _bob;
    private Vector2 _offset;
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
                    Point(mapButton, MapFinger);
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
        Vector2 centre = Vector2.Transform(target.LocalRect.Center, target.ScreenMatrix);
        // The hand taps up and down over its target.
        _bob += Time.UnscaledDelta * BobPerSecond;
        float lift = BobHeight * MathF.Abs(MathF.Sin(_bob));
        RTF_Hands.Position = new Vector3(centre + (_offset + new Vector2(0f, lift)) * new Vector2(1f, -1f), 0f);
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

    private void Point(RectObject target, Vector2 offset) => (_target, _offset) = (target, offset);

    private void Finish()
    {
        _target = null;
        _closeAction?.Invoke();
    }
}
