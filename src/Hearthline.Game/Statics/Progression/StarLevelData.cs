using Hearthline;

namespace Quorvel.Statics;

/// <summary>One star level of one stage. Its id is 1000 times (stage id + 1), plus the level.</summary>
public sealed class StarLevelData : Data
{
    public const int IdsPerStage = 1000;

    public int level;
    public int exp;
    public int currency_reward_type1;
    public int currency_reward_value_1;
    public int currency_reward_type2;
    public int currency_reward_value_2;
    public int reward_type_1;
    public int reward_type_2;
    public int reward_type_3;
    public int reward_type_4;

    /// <summary>Every level by id, in file order.</summary>
    public static Dictionary<int, StarLevelInfo> Data { get; } = [];

    /// <summary>By stage id, the level at which the next stage opens.</summary>
    public static Dictionary<int, int> NewStageRewardLevel { get; } = [];

    public int StageId => id / IdsPerStage - 1;

    public override void ParseJson()
    {
        var info = Data[id] = new StarLevelInfo(
            level,
            exp,
            (ECurrencyType)currency_reward_type1,
            (ECurrencyType)currency_reward_type2,
            currency_reward_value_1,
            currency_reward_value_2,
            (EStarLevelRewardType)reward_type_1,
            (EStarLevelRewardType)reward_type_2,
            (EStarLevelRewardType)reward_type_3,
            (EStarLevelRewardType)reward_type_4
        );
        if (info.RewardTypes.Contains(EStarLevelRewardType.NewStage))
        {
            NewStageRewardLevel.TryAdd(StageId, level + 1);
        }
    }
}
