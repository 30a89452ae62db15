using Quorvel.LaunchOps.Ads;

namespace Hearthline;

/// <summary>Counts what the stage-information report needs.</summary>
public static class AnalyticsForStageData
{
    /// <summary>The seconds that this user has played.</summary>
    public static float PlayTime { get; set; } // TODO(#5): count it.

    /// <summary>Adds sold items of a type to the current stage's record.</summary>
    public static void AddSellFoodCount(ItemType itemType, int amount)
    {
        // TODO(#5)
    }

    public static void AddSellPackageCount(int count)
    {
        // TODO(#7)
    }

    /// <summary>Counts one shown rewarded ad of a placement, per main or event stage.</summary>
    public static void SetShowRewardAdCount(AdsHelper.RewardedVideo.EPlacement placement)
    {
        // TODO(#9)
    }
}
