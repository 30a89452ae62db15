using Hearthline;

namespace Quorvel.Statics;

/// <summary>A star level: the stage's total experience that completes it, and what completing it gives.</summary>
public sealed record StarLevelInfo(
    int Level,
    int Exp,
    ECurrencyType CurrencyRewardType1,
    ECurrencyType CurrencyRewardType2,
    int CurrencyRewardValue1,
    int CurrencyRewardValue2,
    EStarLevelRewardType RewardType1,
    EStarLevelRewardType RewardType2,
    EStarLevelRewardType RewardType3,
    EStarLevelRewardType RewardType4
)
{
    /// <summary>The four reward slots in order, empty ones included.</summary>
    public IReadOnlyList<EStarLevelRewardType> RewardTypes { get; } =
    [RewardType1, RewardType2, RewardType3, RewardType4];
}
