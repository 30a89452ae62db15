/*
 * Collects the season pass rows into one static dictionary as they are parsed. Each row turns its
 * raw columns into a typed BattlePathInfo, and readers then look that up by row id.
 */
using Hearthline;

namespace Quorvel.Statics;

/// <summary>The season pass's rewards at one star level. Its id is that level's.</summary>
public sealed class BattlePathData : Data
{
    /// <summary>
    /// Not copied into BattlePathInfo; a reader knows the level only from the key.
    /// </summary>
    public int level;
    public int battle_path_reward_type_1;
    public int battle_path_reward_type_2;
    public int battle_path_reward_type_3;
    public int battle_path_reward_value_1;
    public int battle_path_reward_value_2;
    public int battle_path_reward_value_3;
    public int battle_path_manager_reward_type;
    public int battle_path_manager_reward_value;
    public int battle_path_ceo_reward_type;
    public int battle_path_ceo_reward_value;

    /// <summary>
    /// Under the numbering of StarLevelData, key 2005 is stage 1, level 5, since 2005 / 1000 - 1 =
    /// 1.
    /// </summary>
    public static Dictionary<int, BattlePathInfo> Data { get; } = [];

    /// <summary>
    /// A later row with the same id replaces the earlier one. The arguments go by position, three
    /// types before their three amounts, and the compiler would not catch two of the same type
    /// being swapped. The casts are unchecked, so a number that ERewardType lacks passes through as
    /// it is.
    /// </summary>
    public override void ParseJson() =>
        Data[id] = new BattlePathInfo(
            (ERewardType)battle_path_reward_type_1,
            (ERewardType)battle_path_reward_type_2,
            (ERewardType)battle_path_reward_type_3,
            battle_path_reward_value_1,
            battle_path_reward_value_2,
            battle_path_reward_value_3,
            (ERewardType)battle_path_manager_reward_type,
            battle_path_manager_reward_value,
            (ERewardType)battle_path_ceo_reward_type,
            battle_path_ceo_reward_value
        );
}

/// <summary>A level's rewards on the free, manager and CEO tracks, and the extras that buying a track gives.</summary>
public sealed record BattlePathInfo(
    ERewardType BattlePathRewardType1,
    ERewardType BattlePathRewardType2,
    ERewardType BattlePathRewardType3,
    int BattlePathRewardAmount1,
    int BattlePathRewardAmount2,
    int BattlePathRewardAmount3,
    ERewardType BattlePathManagerRewardType,
    int BattlePathManagerRewardAmount,
    ERewardType BattlePathCeoRewardType,
    int BattlePathCeoRewardAmount
);
