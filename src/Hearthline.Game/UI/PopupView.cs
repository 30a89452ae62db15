namespace Hearthline;

/// <summary>
/// The container of the full-screen popups: every feature opens its popup here by kind. A popup that is not stacked
/// waits until the camera may start a focus, so popups never open over each other or over another screen. A newly
/// opened popup hides its close button for its first second.
/// </summary>
public sealed class PopupView : Component
{
    public const float DELAY_CLOSE_BUTTON_SHOW = 1f;

    // Closed by their own views, and left open by a stage switch.
    private static readonly HashSet<EPopupView> KeptOverStageSwitch =
    [
        EPopupView.NOADS,
        EPopupView.PREMIUM,
        EPopupView.PREMIUM_10PERCENT,
        EPopupView.PREMIUM_20PERCENT,
        EPopupView.VIPSUBSCRIPTIONPACK,
        EPopupView.CURRENCY_REFORM,
    ];

    // Their own buttons close them; the container only opens them.
    private static readonly HashSet<EPopupView> ClosedByThemselves =
    [
        EPopupView.NOADS,
        EPopupView.PREMIUM,
        EPopupView.PREMIUM_10PERCENT,
        EPopupView.PREMIUM_20PERCENT,
        EPopupView.VIPSUBSCRIPTIONPACK,
    ];

    /// <summary>The popups this scene has, by kind. A kind without an entry opens nothing.</summary>
    public required IReadOnlyDictionary<EPopupView, PopupEntry> Popups { get; init; }

    /// <summary>The popup of an event restaurant, by its index among the event restaurants; none when the HUD has none.</summary>
    public EventPopupView? GetEventPopupView(int eventIndex) =>
        eventIndex == 0 && Popups.TryGetValue(EPopupView.EVENTSTAGE, out PopupEntry? entry)
            ? entry.Popup.Get<EventPopupView>()
            : null;

    public bool IsActiveAnyone() => Popups.Values.Any(entry => entry.Popup.ActiveSelf);

    public void Open(EPopupView kind, int stageId = 0, bool isStack = false) =>
        StartRoutine(OpenRoutine(kind, stageId, isStack));

    /// <summary>Opens after a number of seconds of game time.</summary>
    public void Open(EPopupView kind, float delay, int stageId = 0, bool isStack = false) =>
        Tween.Timer(delay).OnComplete(() => Open(kind, stageId, isStack)).Target(this);

    public void Close(EPopupView kind, int stageId = 0)
    {
        if (ClosedByThemselves.Contains(kind) || !Popups.TryGetValue(kind, out PopupEntry? entry))
            return;
        if (kind == EPopupView.EVENTSTAGE && EventView(stageId) is { } view)
            view.Close();
        else if (entry.Popup.Get<TicketGuideView>() is { } guide)
            guide.Close(); // It tears its stub and sends its jewels home before it hides.
        else
            entry.Popup.SetActive(false);
    }

    /// <summary>Closes every popup that a stage switch must not leave behind.</summary>
    public void AllClose()
    {
        foreach ((EPopupView kind, PopupEntry entry) in Popups)
        {
            if (!KeptOverStageSwitch.Contains(kind) && entry.Popup.ActiveSelf)
                entry.Popup.SetActive(false);
        }
    }

    private IEnumerator<Wait> OpenRoutine(EPopupView kind, int stageId, bool isStack)
    {
        if (!isStack)
        {
            while (Singletons.followCamera is { IsEnableFocus: false } || IsActiveAnyone())
                yield return Wait.Frame;
        }
        if (!Popups.TryGetValue(kind, out PopupEntry? entry))
            yield break;
        if (kind == EPopupView.TICKET_EXCHANGE && Singletons.gameManager.Ticket <= 0)
            yield break;
        if (kind == EPopupView.EVENTSTAGE)
        {
            // The restaurant's opening show keeps the screen to itself.
            if (GameManager.IsDoorOpeningPlaying)
                yield break;
            if (EventView(stageId) is { } view)
                view.Open(stageId);
            else
                entry.Popup.SetActive(true);
        }
        else
        {
            entry.Popup.SetActive(true);
        }
        if (entry.Close is { } close)
            StartRoutine(HideCloseButton(close));
    }

    private EventPopupView? EventView(int stageId) =>
        GetEventPopupView(Singletons.gameManager?.GetStageIndex(stageId) ?? 0);

    private static IEnumerator<Wait> HideCloseButton(SceneObject close)
    {
        close.SetActive(false);
        yield return Yielders.WaitForSeconds(DELAY_CLOSE_BUTTON_SHOW);
        close.SetActive(true);
    }
}

/// <summary>A popup of the container, and its close button when it has one that shows after a second.</summary>
public sealed record PopupEntry(SceneObject Popup, SceneObject? Close = null);
