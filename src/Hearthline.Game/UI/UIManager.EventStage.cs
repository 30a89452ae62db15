namespace Hearthline;

// The event stages' side buttons: their remaining-time labels, and the record that the player has looked at an
// event stage's popup once, which keeps its red dot off from then on.
public sealed partial class UIManager
{
    private const float EventStageTimeRefreshSeconds = 60f;
    private const float EventPopupDelaySeconds = 0.6f;

    /// <summary>The first-seen record of each event stage, by its index; only the first event stage has one.</summary>
    public static readonly string[] KEY_VISIBLE_EVENTSTAGE = ["cu_rbv_kve_1000"];

    /// <summary>The remaining-time label on each event stage's button, by the event stage's index.</summary>
    public Label[] TEXT_EventStageTime { get; init; } = [];

    /// <summary>Each event stage's button, its red dot, the rectangle that pops and its sparkle, by its index.</summary>
    public SceneObject[] GO_EventStageButton { get; init; } = [];
    public SceneObject[] GO_EventStageButtonReddot { get; init; } = [];
    public RectObject[] RTF_EventStageButton { get; init; } = [];
    public SceneObject[] PS_EventStageButton { get; init; } = [];

    public void ActiveEventStageButton(bool isPlayShowBtn, int eventStageIndex)
    {
        if (At(GO_EventStageButton, eventStageIndex) is not { ActiveSelf: false } button)
            return;
        StartRoutine($"{nameof(TimeUpdate)}{eventStageIndex}", TimeUpdate(eventStageIndex));
        if (isPlayShowBtn && At(RTF_EventStageButton, eventStageIndex) is { } rect)
            ShowBtn(rect);
        button.SetActive(true);
        if (At(PS_EventStageButton, eventStageIndex) is { } sparkle)
            UpgradeBurst.Flare(sparkle);
        PopupView.GetEventPopupView(eventStageIndex)?.CheckAnyoneCompleteQuest();
        if (eventStageIndex >= KEY_VISIBLE_EVENTSTAGE.Length)
            Log.Error("KEY_VISIBLE_EVENTSTAGE.length error");
        else if (!Prefs.Typed.GetBool(KEY_VISIBLE_EVENTSTAGE[eventStageIndex]))
            RefreshReddot(eventStageIndex, true);
    }

    // A quest count still waiting for the save check is written when the game ends; the HUD is always there to hear it.
    protected override void OnQuit() => QuestManager.SaveToCache(false);

    public void InActiveEventStageButton(int stageIndex) => At(GO_EventStageButton, stageIndex)?.SetActive(false);

    public void RefreshReddot(int eventStageIndex, bool isActive) =>
        At(GO_EventStageButtonReddot, eventStageIndex)?.SetActive(isActive);

    /// <summary>The event popup, after a short beat when asked, with the purses it shows; never during a curtain.</summary>
    public void OpenEventStageUI(int stageId, bool isDelay)
    {
        if (Singletons.transitionManager is { isTransitioning: true })
            return;
        SetFirstVisible(stageId);
        if (isDelay)
            PopupView.Open(EPopupView.EVENTSTAGE, EventPopupDelaySeconds, stageId);
        else
            PopupView.Open(EPopupView.EVENTSTAGE, stageId);
        ActiveCurrencyAtEventPopup(true);
    }

    public void OpenEventStageUI(int stageId) => OpenEventStageUI(stageId, false);

    public void CloseEventStageUI(int stageId)
    {
        PopupView.Close(EPopupView.EVENTSTAGE, stageId);
        ActiveCurrencyAtEventPopup(false);
    }

    /// <summary>The first look at an event stage's popup is recorded once, and counts for the offer's analytics.</summary>
    public void SetFirstVisible(int stageId)
    {
        if (Singletons.gameManager is not { } game)
            return;
        int index = game.GetStageIndex(stageId);
        if (index < KEY_VISIBLE_EVENTSTAGE.Length && !Prefs.Typed.GetBool(KEY_VISIBLE_EVENTSTAGE[index]))
        {
            if (game.IsInvokeAnalyticsForEventStageButtonClick())
                AnalyticsHelper.Offer(EOfferId.EventButton, EInteractionType.Click, stageId);
            Prefs.Typed.SetBool(KEY_VISIBLE_EVENTSTAGE[index], true);
        }
        PopupView.GetEventPopupView(index)?.CheckAnyoneCompleteQuest();
    }

    /// <summary>
    /// Keeps one event stage button's remaining time current, a minute at a time, as long as it lives; the popup's
    /// timer follows it.
    /// </summary>
    private IEnumerator<Wait> TimeUpdate(int eventStageIndex)
    {
        if (Singletons.gameManager is not { } game)
            yield break;
        int stageId = game.CurrentEventStageId;
        while (true)
        {
            TimeSpan remain = game.StageManager.GetRemainOpendEventStageTime(stageId);
            _sb.Clear();
            EventStageTimeText.AppendPopup(_sb, remain);
            PopupView.GetEventPopupView(eventStageIndex)?.RefreshTimer(_sb.ToString());
            if (At(TEXT_EventStageTime, eventStageIndex) is { } label)
            {
                _sb.Clear();
                EventStageTimeText.AppendButton(_sb, remain);
                label.SetText(_sb.ToString());
            }
            // Past the open week the gate is asked again: it hides the button, and brings it back with the next cycle.
            if (remain <= TimeSpan.Zero)
                game.ActiveEventStage(true);
            yield return Yielders.WaitForSeconds(EventStageTimeRefreshSeconds);
        }
    }

    // The HUD may carry fewer event stage buttons than there are event stages.
    private static T? At<T>(T[] items, int index)
        where T : class => (uint)index < (uint)items.Length ? items[index] : null;
}
