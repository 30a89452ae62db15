namespace Hearthline;

/// <summary>What a sales race can pay.</summary>
public enum EChallengeRewardType
{
    None = 0,
    Money = 1,
    Gem = 2,
    WorkerSpeedUp = 3,
    WorkerCapacityUp = 4,
    FastEat = 5,
}
