using Hearthline;

namespace Quorvel.Statics;

/// <summary>A prize of the sales race. No table fills it any more.</summary>
public sealed class ChallengeRewardData : Data
{
    private const int IdsPerGroup = 1000;

    public static readonly Dictionary<int, Dictionary<EChallengeRewardType, int>> reward = [];

    public int reward_type;
    public int reward_value;

    public override void ParseJson()
    {
        if (reward_type != 0 && reward_value > 0)
        {
            reward.TryAdd(id / IdsPerGroup, []);
            reward[id / IdsPerGroup][(EChallengeRewardType)reward_type] = reward_value;
        }
    }
}
