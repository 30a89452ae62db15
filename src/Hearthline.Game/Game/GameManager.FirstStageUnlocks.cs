using Quorvel.Statics;

namespace Hearthline;

// The event restaurant is opened by the first restaurant's star ladder, but its button stands in the HUD of every main
// restaurant. A stage replays only its own ladder's rewards when it is entered, so a game started, or a switch made,
// into a later restaurant shows the button here once the first ladder has passed its level. (The map's button in the
// later restaurants is the map's own: it is shown there always.)
public sealed partial class GameManager
{
    private const int FirstStageId = 0;

    private void ReplayFirstStageUnlocks()
    {
        if (StageId == FirstStageId || IsEventStage() || GetInstanceData(FirstStageId) is not { } first)
            return;
        for (int level = 0; level <= first.stageStarLevel; level++)
        {
            if (
                StarLevelData.Data.TryGetValue(StarLevelHelper.GetStarLevelId(FirstStageId, level), out var row)
                && row.RewardTypes.Contains(EStarLevelRewardType.EventStageUnlock)
            )
            {
                ActiveEventStageButton(isLoadReward: true);
                return;
            }
        }
    }
}
