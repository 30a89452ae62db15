namespace Hearthline.Playtest;

/// <summary>Every reward the autoplayer knows how to take; each feature adds its own takers in its own part.</summary>
public static partial class RewardTakers
{
    public static IReadOnlyList<IRewardTaker> All =>
        [
            .. BoostsTakers,
            .. PickupsTakers,
            .. AdsTakers,
            .. QuestsTakers,
            .. PassTakers,
            .. OffersTakers,
            .. SkinsTakers,
            .. LadderTakers,
            .. StoreTakers,
        ];
}
