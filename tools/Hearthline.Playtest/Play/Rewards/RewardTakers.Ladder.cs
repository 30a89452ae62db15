namespace Hearthline.Playtest;

public static partial class RewardTakers
{
    private static IEnumerable<IRewardTaker> LadderTakers => [];
}
