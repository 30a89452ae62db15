using Quorvel.Statics;

namespace Hearthline;

/// <summary>The reward sizes that grow with the player's reach: one step of the reward ladder for the opened stages.</summary>
public static class TimeRewardHelper
{
    /// <summary>The amount of ladder step <paramref name="order"/> (from 1) for the number of opened main stages.</summary>
    public static int GetAmountByOpenedHighStage(int order) =>
        TimeRewardAmountByStage.GetRewardAmount(order, Singletons.gameManager?.OpendedLastStage ?? 1);
}
