namespace Hearthline;

// The gates of the event restaurant: its HUD button, its quests and its popup while it is open.
public sealed partial class GameManager
{
    public void ActiveEventStageButton(bool isLoadReward)
    {
        // TODO(#8): the event stage's button and its offer analytics.
    }

    public void ActiveEventStage(bool isLoadReward)
    {
        // TODO(#8): the event stage's quests and button while it is open.
    }

    public void ActiveEventStagePopup()
    {
        // TODO(#8): the event stage's popup while it is open.
    }
}
