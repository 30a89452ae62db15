namespace Hearthline;

/// <summary>
/// The curtain that closes over a stage switch, the world map and the skin shop, and opens on what comes next: two
/// panels slide in from the sides with an emblem split between them, and a decoration on the right half wobbles as
/// they meet. The event stages have a curtain of their own. A curtain busy moving ignores a second call.
/// </summary>
public sealed class TransitionManager : Singleton<TransitionManager>
{
    /// <summary>How far off its side a panel or emblem half waits while the curtain is open.</summary>
    private const float OpenOffset = 550f;

    private const float WobbleDegrees = 12f;
    private const float FirstSwingSeconds = 0.25f;
    private const float SwingSeconds = 0.1f;
    private const float SettleStartSeconds = 0.5f;

    /// <summary>The swings after the first, each one a tenth of a second after the last, down to rest.</summary>
    private static readonly float[] SettleDegrees = [-12f, 7f, -3f, 1f, 0f];

    public RectObject? leftTransfom { get; init; }
    public RectObject? rightTransfom { get; init; }
    public RectObject? leftIconTransfom { get; init; }
    public RectObject? rightIconTransfom { get; init; }
    public RectObject? rightDecoTransfom { get; init; }
    public RectObject? eventLeftTransfom { get; init; }
    public RectObject? eventRightTransfom { get; init; }
    public RectObject? eventLeftIconTransfom { get; init; }
    public RectObject? eventRightIconTransfom { get; init; }
    public RectObject? eventRightDecoTransfom { get; init; }

    /// <summary>A full-screen layer that fades the game out and in.</summary>
    public CanvasGroup? fadeCanvasGroup { get; init; }

    /// <summary>How long the curtain takes to close or open when a caller names no time.</summary>
    public float transitionTime { get; set; } = 0.5f;

    /// <summary>The curtain is closing, closed or opening.</summary>
    public bool isTransitioning { get; private set; }

    protected override void OnCreate() => Singletons.transitionManager = Instance!;

    /// <summary>Covers the screen; it stays covered until the next open.</summary>
    public void TransitionClose(bool isEventMap, float? _time = null)
    {
        CurtainSet set = Set(isEventMap);
        if (set.Left is not { } left || left.IsTweening())
            return;
        float time = _time ?? transitionTime;
        isTransitioning = true;
        left.SetActive(true);
        float half = set.LeftIcon is { } icon ? icon.Size.X / 2f : 0f;
        Slide(left, 0f, time, hideAtEnd: false);
        Slide(set.Right, 0f, time, hideAtEnd: false);
        Slide(set.LeftIcon, half, time, hideAtEnd: false);
        Slide(set.RightIcon, -half, time, hideAtEnd: false);
        if (set.Deco is { } deco)
        {
            deco.SetActive(true);
            deco.TweenLocalEuler(new Vector3(0f, 0f, WobbleDegrees), FirstSwingSeconds);
            for (int i = 0; i < SettleDegrees.Length; i++)
            {
                deco.TweenLocalEuler(new Vector3(0f, 0f, SettleDegrees[i]), SwingSeconds)
                    .Delay(SettleStartSeconds + i * SwingSeconds);
            }
        }
    }

    /// <summary>A piece of the curtain is still sliding.</summary>
    public bool IsMoving(bool isEventMap)
    {
        CurtainSet set = Set(isEventMap);
        return set.Left?.IsTweening() == true
            || set.Right?.IsTweening() == true
            || set.LeftIcon?.IsTweening() == true
            || set.RightIcon?.IsTweening() == true;
    }

    /// <summary>Uncovers the screen; each piece hides once it is off its side.</summary>
    public void TransitionOpen(bool isEventMap, float? _time = null)
    {
        CurtainSet set = Set(isEventMap);
        if (set.Left is not { } left || left.IsTweening())
            return;
        float time = _time ?? transitionTime;
        isTransitioning = true;
        left.TweenAnchoredPosition(Axis.X, -OpenOffset, time)
            .OnComplete(() =>
            {
                left.SetActive(false);
                isTransitioning = false;
            });
        Slide(set.Right, OpenOffset, time, hideAtEnd: true);
        Slide(set.LeftIcon, -OpenOffset, time, hideAtEnd: true);
        Slide(set.RightIcon, OpenOffset, time, hideAtEnd: true);
        set.Deco?.TweenLocalEuler(new Vector3(0f, 0f, -WobbleDegrees), FirstSwingSeconds);
    }

    /// <summary>Fades the game out behind a layer that takes every click.</summary>
    public void FadeOut(float? _timer = null)
    {
        if (fadeCanvasGroup is not { } fade || fade.Owner.IsTweening())
            return;
        fade.Owner.SetActive(true);
        fade.Alpha = 0f;
        fade.BlocksPointer = true;
        fade.TweenAlpha(1f, _timer ?? transitionTime);
    }

    /// <summary>Fades the game back in, and lets clicks through once it is clear.</summary>
    public void FadeIn(float? _timer = null)
    {
        if (fadeCanvasGroup is not { } fade || fade.Owner.IsTweening())
            return;
        fade.Alpha = 1f;
        fade.TweenAlpha(0f, _timer ?? transitionTime)
            .OnComplete(() =>
            {
                fade.BlocksPointer = false;
                fade.Owner.SetActive(false);
            });
    }

    private readonly record struct CurtainSet(
        RectObject? Left,
        RectObject? Right,
        RectObject? LeftIcon,
        RectObject? RightIcon,
        RectObject? Deco
    );

    private CurtainSet Set(bool isEventMap) =>
        isEventMap
            ? new(
                eventLeftTransfom,
                eventRightTransfom,
                eventLeftIconTransfom,
                eventRightIconTransfom,
                eventRightDecoTransfom
            )
            : new(leftTransfom, rightTransfom, leftIconTransfom, rightIconTransfom, rightDecoTransfom);

    /// <summary>Moves a piece sideways; it shows as it starts, and hides at the end when it has left the screen.</summary>
    private static void Slide(RectObject? piece, float x, float time, bool hideAtEnd)
    {
        if (piece is null)
            return;
        Tween slide = piece.TweenAnchoredPosition(Axis.X, x, time).OnStart(() => piece.SetActive(true));
        if (hideAtEnd)
            slide.OnComplete(() => piece.SetActive(false));
    }
}
