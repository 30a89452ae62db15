using Quorvel.Core.AnalyticsV2;

namespace Hearthline;

// The gates of the event restaurant: its HUD button, its quests and its popup while it is open.
public sealed partial class GameManager
{
    /// <summary>The star-level reward that brings the event: its quests and button, and the offer seen.</summary>
    public void ActiveEventStageButton(bool isLoadReward)
    {
        ActiveEventStage(isLoadReward);
        AnalyticsHelper.Offer(EOfferId.EventButton, EInteractionType.Seen, CurrentEventStageId);
    }

    /// <summary>While the event is in its open week its quests run and its button shows; otherwise the button hides.</summary>
    public void ActiveEventStage(bool isLoadReward)
    {
        int stageId = CurrentEventStageId;
        // Tables without the event restaurant offer no event: there would be nowhere to go.
        if (!StageManager.HasStage(stageId))
        {
            Log.Warning($"[GameManager.ActiveEventStage] The tables have no event stage {stageId}.");
            return;
        }
        int index = StageManager.GetStageIndex(stageId);
        UIManager? hud = Singletons.uiManager;
        if (StageManager.IsOpenEventStage(stageId))
        {
            QuestManager.Init(stageId, hud?.PopupView.GetEventPopupView(index));
            hud?.ActiveEventStageButton(!isLoadReward, index);
        }
        else
        {
            hud?.InActiveEventStageButton(index);
        }
    }

    public void ActiveEventStagePopup()
    {
        if (StageManager.HasStage(CurrentEventStageId) && StageManager.IsOpenEventStage(CurrentEventStageId))
            Singletons.uiManager?.OpenEventStageUI(CurrentEventStageId, true);
    }
}
