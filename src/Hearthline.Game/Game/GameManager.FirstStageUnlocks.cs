using Quorvel.Statics;

namespace Hearthline;

// The world map and the event restaurant are opened by the first restaurant's star ladder, but their buttons stand in
// the HUD of every main restaurant. A stage replays only its own ladder's rewards when it is entered, so a game
// started, or a switch made, into a later restaurant shows them here as far as the first ladder has climbed; without
// it a restart in the second restaurant would leave the player with no way back to the map.
public sealed partial class GameManager
{
    private const int FirstStageId = 0;

    private void ReplayFirstStageUnlocks()
    {
        if (StageId == FirstStageId || IsEventStage() || GetInstanceData(FirstStageId) is not { } first)
            return;
        for (int level = 0; level <= first.stageStarLevel; level++)
        {
            if (!StarLevelData.Data.TryGetValue(StarLevelHelper.GetStarLevelId(FirstStageId, level), out var row))
                continue;
            foreach (EStarLevelRewardType type in row.RewardTypes)
            {
                if (type == EStarLevelRewardType.MapUnLock)
                    OpenWorldMapButton(isLoadReward: true);
                else if (type == EStarLevelRewardType.EventStageUnlock)
                    ActiveEventStageButton(isLoadReward: true);
            }
        }
    }
}
