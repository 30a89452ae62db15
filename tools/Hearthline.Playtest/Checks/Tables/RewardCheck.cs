using Quorvel.Statics;

namespace Hearthline.Playtest;

/// <summary>
/// The season pass, the skins and the free reward ladder. A table without rows is not judged. Each level of the pass
/// pays money or jewels in its free, manager and chief cells; the paid columns' one-off skins stand on level 0.
/// </summary>
internal sealed class RewardCheck : IContentCheck
{
    private const int LastStageWithPass = 2;
    private const int FewestSkins = 18;

    /// <summary>The cost_stage of a skin that no restaurant's opening gives.</summary>
    private const int NoStage = -1;
    private const int SecondsPerHour = 3600;

    private static readonly ERewardType[] Ladder =
    [
        ERewardType.Coin,
        ERewardType.Coin,
        ERewardType.Coin,
        ERewardType.Jewel,
    ];

    public IEnumerable<string> FindProblems() => [.. SeasonPass(), .. Skins(), .. TimedRewards()];

    private static IEnumerable<string> SeasonPass() =>
        Tables.ById<BattlePathData>() is [_, ..] rows
            ?
            [
                .. rows.Breaches(
                    (row => StarLevelData.Data.ContainsKey(row.id), "there is no such star level"),
                    (PaysCurrency, "its three cells must be money or jewels"),
                    (
                        row =>
                            row.battle_path_reward_value_1 > 0
                            && row.battle_path_reward_value_2 > 0
                            && row.battle_path_reward_value_3 > 0,
                        "each of its three cells must pay an amount above 0"
                    ),
                    (
                        row =>
                            IsPassSkinOrNone(row.battle_path_manager_reward_type)
                            && IsPassSkinOrNone(row.battle_path_ceo_reward_type),
                        "the paid columns' one-off rewards must be skins of the pass, 16 to 18"
                    )
                ),
                .. Tables
                    .ById<StarLevelData>()
                    .Where(level => level.StageId <= LastStageWithPass && level.level == 0)
                    .Breaches(
                        (
                            level => BattlePathData.Data.ContainsKey(level.id) && CarriesSkins(rows, level.id),
                            "its BattlePathData row must carry the paid columns' skins"
                        )
                    ),
                .. Tables
                    .ById<StarLevelData>()
                    .Where(level => level.StageId <= LastStageWithPass)
                    .Breaches((level => BattlePathData.Data.ContainsKey(level.id), "has no row in BattlePathData")),
            ]
            : [];

    private static bool IsPassSkinOrNone(int type) =>
        (ERewardType)type is ERewardType.Unknown or ERewardType.Skin16 or ERewardType.Skin17 or ERewardType.Skin18;

    private static bool CarriesSkins(BattlePathData[] rows, int id) =>
        rows.FirstOrDefault(row => row.id == id) is { } row
        && row.battle_path_manager_reward_type != 0
        && row.battle_path_ceo_reward_type != 0;

    private static bool PaysCurrency(BattlePathData row) =>
        new[] { row.battle_path_reward_type_1, row.battle_path_reward_type_2, row.battle_path_reward_type_3 }.All(
            type => (ERewardType)type is ERewardType.Coin or ERewardType.Jewel
        );

    private static IEnumerable<string> Skins()
    {
        var skins = Tables.ById<Skin>();
        return skins.Breaches(
            (skin => skin.id == Array.IndexOf(skins, skin) + 1, "the id must be the row's place, from 1"),
            (skin => skin.skin_id == skin.id - 1, "skin_id must be id - 1"),
            (
                skin => skin.cost_stage == NoStage || Tables.IsStage(skin.cost_stage),
                "its cost_stage has no row in StageData, and is not -1"
            ),
            (skin => skin != skins[^1] || skins.Length >= FewestSkins, "is the last, but rewards name skins up to 18")
        );
    }

    private static IEnumerable<string> TimedRewards()
    {
        var steps = Tables.ById<TimeRewardData>().OrderBy(step => step.order).ToList();
        if (steps.Count == 0)
        {
            yield break;
        }

        if (!steps.Select(step => (ERewardType)step.type).SequenceEqual(Ladder))
        {
            yield return "TimeRewardData: the ladder must be three money steps, then jewels";
        }

        foreach (var problem in steps.Breaches((step => step.delay < SecondsPerHour, "must wait under an hour")))
        {
            yield return problem;
        }

        for (var order = 1; order <= Ladder.Length; order++)
        {
            var amounts = TimeRewardAmountByStage.StagebyRewardAmount.ElementAtOrDefault(order - 1);
            if ((amounts?.Count ?? 0) < Tables.MainStages.Count())
            {
                yield return $"TimeRewardAmountByStage: order {order} needs a row for every main stage";
            }
        }
    }
}
