using System.Globalization;

namespace Hearthline;

/// <summary>
/// The ticket guide popup: a title band, a ticket worth a few jewels, and a stub that tears off when the player takes
/// it, or closes it. Closing plays once, however often it is asked for: the stub swings, the jewels fly from the ticket into the HUD,
/// and the three panels part up and down before the popup hides.
/// </summary>
public sealed class TicketGuideView : Component
{
    private const string AmountFormat = "{0}";

    private const float StubSwingDegrees = -10f;
    private const float StubSwingSeconds = 0.5f;
    private const float StubDrop = 50f;
    private const float StubDropSeconds = 0.25f;
    private const float JewelsAfter = 0.2f;
    private const float PartAfter = 1f;
    private const float PartDistance = 1100f;
    private const float PartSeconds = 0.65f;
    private const float HideAfter = 1.9f;

    private bool _isTweening;
    private float _startTopPositionY;
    private float _startMiddlePositionY;
    private float _startBottomPositionY;

    public required RectObject RTF_top { get; init; }
    public required RectObject RTF_middle { get; init; }
    public required RectObject RTF_bottom { get; init; }

    /// <summary>The stub's hinge, which swings as it tears.</summary>
    public required SceneObject TR_bottom_pivot { get; init; }

    /// <summary>The ticket, where the jewels fly from.</summary>
    public required RectObject RTF_ticket { get; init; }
    public required Label TMP_ticketAmount { get; init; }

    /// <summary>The stub's button, which takes the ticket.</summary>
    public required Button BTN_Take { get; init; }

    /// <summary>The band's close button: the jewels are already the player's, so it closes just as taking does.</summary>
    public required Button BTN_Close { get; init; }

    /// <summary>How the panels speed away as they part.</summary>
    public required Curve HideMoveCurve { get; init; }

    public bool IsTweening => _isTweening;

    protected override void OnCreate()
    {
        _startTopPositionY = RTF_top.AnchoredPosition.Y;
        _startMiddlePositionY = RTF_middle.AnchoredPosition.Y;
        _startBottomPositionY = RTF_bottom.AnchoredPosition.Y;
        BTN_Take.Clicked += Close;
        BTN_Close.Clicked += Close;
    }

    // The popup container shows it: this is its opening.
    protected override void OnEnable() => Open();

    // Hidden by anything but its own close, such as a stage switch: the jewels are the player's all the same.
    protected override void OnDisable()
    {
        if (!_isTweening && Singletons.gameManager is { } gm)
            gm.UnusableJewel = 0;
    }

    public void Open()
    {
        _isTweening = false;
        Place(RTF_top, _startTopPositionY);
        Place(RTF_middle, _startMiddlePositionY);
        Place(RTF_bottom, _startBottomPositionY);
        TR_bottom_pivot.LocalEuler = Vector3.Zero;
        TMP_ticketAmount.Text = string.Format(
            CultureInfo.InvariantCulture,
            AmountFormat,
            GameManager.TICKET_GUIDE_JEWEL_COUNT
        );
        Owner.SetActive(true);
    }

    public void Close()
    {
        if (_isTweening || !Owner.ActiveSelf)
            return;
        _isTweening = true;
        TR_bottom_pivot
            .TweenLocalEuler(new Vector3(0f, 0f, StubSwingDegrees), StubSwingSeconds)
            .Ease(Ease.OutBack)
            .Target(this);
        RTF_bottom.TweenAnchoredPosition(Axis.Y, _startBottomPositionY - StubDrop, StubDropSeconds).Target(this);
        Tween.Timer(JewelsAfter).OnComplete(FlyJewels).Target(this);
        Tween.Timer(PartAfter).OnComplete(Part).Target(this);
        Tween.Timer(HideAfter).OnComplete(() => Owner.SetActive(false)).Target(this);
    }

    private void FlyJewels()
    {
        GameManager gm = Singletons.gameManager;
        gm.UnusableJewel = 0;
        if (Singletons.uiManager?.JewelEffector is { Owner.ActiveInHierarchy: true } jewels)
            jewels.Play(GameManager.TICKET_GUIDE_JEWEL_COUNT, spreadPoint: RTF_ticket);
        // The jewels were added without a word to the HUD; its counter counts up to them now, as they arrive.
        gm.Jewel = gm.Jewel;
    }

    private void Part()
    {
        RTF_top.TweenAnchoredPosition(Axis.Y, _startTopPositionY + PartDistance, PartSeconds).Ease(HideMoveCurve);
        RTF_middle.TweenAnchoredPosition(Axis.Y, _startMiddlePositionY + PartDistance, PartSeconds).Ease(HideMoveCurve);
        RTF_bottom.TweenAnchoredPosition(Axis.Y, _startBottomPositionY - PartDistance, PartSeconds).Ease(HideMoveCurve);
    }

    private static void Place(RectObject panel, float y) =>
        panel.AnchoredPosition = panel.AnchoredPosition with { Y = y };
}
