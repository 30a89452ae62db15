/*
 * Judges the tables behind what a player is given: the season pass, the skins with their outfits
 * and bonuses, and the timed reward ladder. FindProblems joins the messages of three independent
 * passes, one for each. Rules about single rows are pairs of a test that must hold and the message
 * for a row that breaks it, handed to Breaches. Rules about a table as a whole, such as two skins
 * in one outfit, build their messages themselves.
 */
using Hearthline.Content;
using Quorvel.Statics;

namespace Hearthline.Playtest;

/// <summary>
/// The season pass, the skins and the free reward ladder. A table without rows is not judged. Each level of the pass
/// pays money or jewels in its free, manager and chief cells; the paid columns' one-off skins stand on level 0.
/// </summary>
internal sealed class RewardCheck : IContentCheck
{
    /// <summary>
    /// The bound is inclusive: each star level of a stage up to 2 must have a pass row, while rows
    /// of later stages are judged only if they exist.
    /// </summary>
    private const int LastStageWithPass = 2;
    /// <summary>
    /// Matches Skin18, the highest skin that IsPassSkinOrNone lets the pass give. Raise both
    /// together, or a reward could name a skin that the table lacks.
    /// </summary>
    private const int FewestSkins = 18;

    /// <summary>The cost_stage of a skin that no restaurant's opening gives.</summary>
    private const int NoStage = -1;
    /// <summary>
    /// The longest wait allowed, itself included: 3600 passes and 3601 does not.
    /// </summary>
    private const int SecondsPerHour = 3600;

    /// <summary>
    /// Compared with the whole sorted table by SequenceEqual, so it fixes the number of steps as
    /// well as their kinds: three or five steps break the rule too.
    /// </summary>
    private static readonly ERewardType[] Ladder =
    [
        ERewardType.Coin,
        ERewardType.Coin,
        ERewardType.Coin,
        ERewardType.Jewel,
    ];

    public IEnumerable<string> FindProblems() => [.. SeasonPass(), .. Skins(), .. TimedRewards()];

    /// <summary>
    /// The list pattern fetches the rows and also skips the pass when there are none, so an empty
    /// table does not report the star levels as missing. The first four rules start from the pass
    /// rows; the last two start from the star levels of the early stages, which is how an absent
    /// row is found. A level 0 without a row breaks both of those.
    /// </summary>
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

    /// <summary>
    /// Lets a row without a one-off reward through, since only level 0 has to carry one;
    /// CarriesSkins demands it there.
    /// </summary>
    private static bool IsPassSkinOrNone(int type) =>
        (ERewardType)type is ERewardType.Unknown or ERewardType.Skin16 or ERewardType.Skin17 or ERewardType.Skin18;

    /// <summary>
    /// A missing row gives null, fails the pattern and so counts as carrying nothing. Both paid
    /// columns must be filled; which skins they may name is left to IsPassSkinOrNone.
    /// </summary>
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
        if (skins.Length == 0)
            return [];
        IReadOnlyList<Outfit> outfits = SkinOutfits.All;
        // Rows whose skin_id lies outside the outfit list are dropped first, because the grouping
        // indexes that list and would throw; a rule below reports them. If skins 4 and 9 have
        // equal outfits, one message names both rows.
        var worn = skins
            .Where(skin => skin.skin_id >= 0 && skin.skin_id < outfits.Count)
            .GroupBy(skin => outfits[skin.skin_id])
            .Where(same => same.Count() > 1)
            .Select(same => $"Skin: rows {string.Join(", ", same.Select(skin => skin.id))} wear the same outfit");
        // Counts skins, not bonuses: the limit of one holds across the table, which no test of a
        // single row could see.
        int staffMore = skins.Count(skin => Abilities(skin).Any(ability => ability.Type == ESkinAbilityType.StaffMore));
        // The first two rules tie the numberings together: the row at index 4 must have id 5 and
        // skin_id 4, and so wears outfits[4]. The rule on the last row is really about the table's
        // length; testing it on skins[^1] alone makes a table of 17 skins give one message, not
        // 17.
        return
        [
            .. skins.Breaches(
                (skin => skin.id == Array.IndexOf(skins, skin) + 1, "the id must be the row's place, from 1"),
                (skin => skin.skin_id == skin.id - 1, "skin_id must be id - 1"),
                (skin => skin.skin_id >= 0 && skin.skin_id < outfits.Count, "its skin_id has no outfit to wear"),
                (
                    skin => skin.cost_stage == NoStage || Tables.IsStage(skin.cost_stage),
                    "its cost_stage has no row in StageData, and is not -1"
                ),
                (
                    skin => skin != skins[^1] || skins.Length >= FewestSkins,
                    "is the last, but rewards name skins up to 18"
                ),
                (
                    skin => Abilities(skin).All(ability => Enum.IsDefined(ability.Type) && ability.Value > 0f),
                    "each bonus must be of a known kind and above 0"
                ),
                (
                    skin =>
                        Abilities(skin)
                            .Where(ability => ability.Type == ESkinAbilityType.StaffMore)
                            .All(ability => ability.Value == 1f),
                    "a skin brings one more worker, never a share of one"
                )
            ),
            .. worn,
            .. (
                staffMore > 1
                    ? new[] { "Skin: only one skin may bring a worker, as a restaurant has one skin worker to employ" }
                    : []
            ),
        ];
    }

    /// <summary>The bonuses a skin names, without the empty slots.</summary>
    private static IEnumerable<(ESkinAbilityType Type, float Value)> Abilities(Skin skin) =>
        new[]
        {
            (skin.AbilityType01, skin.ability_value_01),
            (skin.AbilityType02, skin.ability_value_02),
            (skin.AbilityType03, skin.ability_value_03),
        }.Where(ability => ability.Item1 != ESkinAbilityType.None);

    /// <summary>
    /// The ladder of the day: three money steps, then jewels, each after a wait of at most an hour, and every step
    /// has an amount above 0 for every number of opened restaurants, as a missing one would pay nothing.
    /// </summary>
    private static IEnumerable<string> TimedRewards()
    {
        // Sorting makes the place in the list the expected number: orders 1, 2, 4 leave 4 at index
        // 2, where 3 is due, and a repeated order fails in the same way.
        var steps = Tables.ById<TimeRewardData>().OrderBy(step => step.order).ToList();
        if (steps.Count == 0)
            yield break;
        if (!steps.Select(step => (ERewardType)step.type).SequenceEqual(Ladder))
            yield return $"TimeRewardData: the ladder must pay {string.Join(", ", Ladder)}, in that order";
        foreach (
            var problem in steps.Breaches(
                (step => step.order == steps.IndexOf(step) + 1, "orders must run from 1 without a gap"),
                (step => step.delay is >= 0 and <= SecondsPerHour, "must wait from 0 s to an hour")
            )
        )
            yield return problem;
        int restaurants = Tables.MainStages.Count();
        for (var order = 1; order <= steps.Count; order++)
        {
            // The outer list goes by step and the inner one by opened restaurants, both counted
            // from 1, hence the subtractions: order 4 with 2 restaurants reads indexes 3 and 1.
            List<int>? amounts = TimeRewardAmountByStage.StagebyRewardAmount.ElementAtOrDefault(order - 1);
            for (var opened = 1; opened <= restaurants; opened++)
            {
                // A null list, a missing entry (0 by default), a zero and a negative amount all
                // fail this one test, so gaps are reported instead of throwing.
                if (amounts?.ElementAtOrDefault(opened - 1) is not > 0)
                    yield return $"TimeRewardAmountByStage: order {order} pays nothing with {opened} restaurants open";
            }
        }
    }
}
