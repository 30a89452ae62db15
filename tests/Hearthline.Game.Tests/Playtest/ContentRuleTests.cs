/*
 * Damages one shipped table or plan at a time and expects the content check to report it with a
 * message that names the fault. Each row of Damages goes through the theory to
 * ShippedResources.AssertReported, with the text to find, the text to put in its place and a part
 * of the expected message. The last test needs two replacements in one plan, so it works on
 * ShippedResources itself: first Replace, then Problems, inside Isolated.Run. The shipped
 * fragments must match the resource files character for character, so an edit to a table or plan
 * can require one here.
 */
using Hearthline.Playtest;

namespace Hearthline.Tests;

/// <summary>What the content check finds in the tables and plans that the restaurants share.</summary>
public sealed class ContentRuleTests
{
    /// <summary>
    /// A marker heads its block of rows, so a row put right after this text stands among those of
    /// stages 1 and 2. The leading comma belongs to the JSON array, and inserted rows start with
    /// one for the same reason.
    /// </summary>
    private const string FirstBlock = ", \"Rows of stages 1 and 2.\"";
    /// <summary>
    /// Goes into the cost table right behind the first marker, ahead of that block's rows, which
    /// breaks the rule that each marker stands once and in order.
    /// </summary>
    private const string SecondBlock = ", \"Rows of stages 3, 4 and 5.\"";
    /// <summary>
    /// The event stage has the id 1000, and the expected message lists this block as stages 6,
    /// 1000.
    /// </summary>
    private const string LastBlock = ", \"Rows of stage 6 and event stage 1000.\"";

    /// <summary>
    /// Static fields are initialized from top to bottom, so this one must stay above the paths
    /// built from it: Path.Combine throws on a null part.
    /// </summary>
    private static readonly string Statics = Path.Combine("text", "statics");
    private static readonly string StageTable = Path.Combine(Statics, "StageData_1.json");
    private static readonly string CostTable = Path.Combine(Statics, "StageObjectCostData_1.json");
    private static readonly string ObjectTable = Path.Combine(Statics, "StageObjectData_1.json");
    /// <summary>
    /// File numbers start at 1 and stage ids at 0, so a fault in Stage_01 is reported for stage 0.
    /// The binShare case puts its station at [-7.2, -1.4], the very spot where this plan has bin1.
    /// </summary>
    private static readonly string FirstPlan = Path.Combine("Stage", "Stage_01.plan.json");
    private static readonly string Texts = Path.Combine(Statics, "Locale_1.json");
    private static readonly string Goals = Path.Combine(Statics, "RollingQuestData_1.json");
    private static readonly string Rotation = Path.Combine(Statics, "RollingQuestList_1.json");
    private static readonly string Ladder = Path.Combine(Statics, "StarLevelData_1.json");
    private static readonly string Pass = Path.Combine(Statics, "BattlePathData_1.json");
    private static readonly string Skins = Path.Combine(Statics, "Skin_1.json");
    private static readonly string LadderAmounts = Path.Combine(Statics, "TimeRewardAmountByStage_1.json");
    /// <summary>
    /// The bonus of skin 16: type 7 brings workers, here one. One case makes the value 0.5 and
    /// another the type 9, which is no known kind; a third gives skin 1 this same bonus, so that
    /// two skins bring a worker.
    /// </summary>
    private const string WorkerSkin = "\"ability_type_01\": 7, \"ability_value_01\": 1,";
    /// <summary>
    /// Heads the texts of floor rewards. The row added behind it has English and German only, so
    /// its key is reported for the missing Arabic; the case after it empties an Arabic text, which
    /// counts as missing too.
    /// </summary>
    private const string RewardTexts = ", \"Texts of floor rewards.\"";

    /// <summary>
    /// Each row holds the file, the shipped text, the damaged text and a part of the expected
    /// message. A damage breaks one rule and leaves the JSON readable. For example, goal 102 is the
    /// tier 1 goal of quest type 2; moved to tier 2, it leaves that type with none at tier 1, and
    /// the message names the type and the tier rather than the row.
    /// </summary>
    public static TheoryData<string, string, string, string> Damages =>
        new()
        {
            {
                StageTable,
                FirstBlock,
                FirstBlock + "\n, {\"id\": 4, \"stage_id\": 3, \"event_stage\": false, \"money_unit\": 1}",
                "StageData: the row with id 4 belongs to stage 3 but stands among the rows of stages 1, 2"
            },
            {
                CostTable,
                FirstBlock,
                FirstBlock + "\n" + SecondBlock,
                "StageObjectCostData: the marker lines must stand once each, in this order"
            },
            {
                CostTable,
                FirstBlock,
                FirstBlock + "\n, {\"id\": 3001, \"group_id\": 3001, \"level\": 0, \"type_1\": 1, \"value_1\": 10}",
                "StageObjectCostData: the row with id 3001 belongs to stage 3 but stands among the rows of stages 1, 2"
            },
            {
                ObjectTable,
                LastBlock,
                LastBlock + "\n, {\"key\": \"Stage2_Door\", \"cost_group_id\": 2001, \"ability_group_1_level0_id\": 0}",
                "\"Stage2_Door\" belongs to stage 2 but stands among the rows of stages 6, 1000"
            },
            {
                StageTable,
                "\"food_type_2\": 0,",
                "\"food_type_2\": 5,",
                "stage 0: a main restaurant sells food_type_1, and food_type_4 only"
            },
            {
                StageTable,
                "\"offline_reward_plus\": 1,",
                "\"offline_reward_plus\": 0,",
                "stage 0: offline_reward_plus must be above 0"
            },
            {
                Goals,
                "\"id\": 101, \"quest_type\": 1, \"tier\": 1, \"target_value\": 1, \"reward_type\": 1,",
                "\"id\": 101, \"quest_type\": 1, \"tier\": 1, \"target_value\": 1, \"reward_type\": 3,",
                "RollingQuestData 101: must pay an amount of money or jewels"
            },
            {
                Goals,
                "\"id\": 102, \"quest_type\": 2, \"tier\": 1,",
                "\"id\": 102, \"quest_type\": 2, \"tier\": 2,",
                "RollingQuestData: no goal of STREAMER at Tier1"
            },
            {
                Rotation,
                // The first slot's goal, one of tier 1 (1xx), becomes its tier-2 twin (2xx).
                "{\"id\": 1, \"quest_type\": 1",
                "{\"id\": 1, \"quest_type\": 2",
                "the rotation must start on a goal of tier 1"
            },
            {
                Ladder,
                "\"reward_type_2\": 14, \"reward_type_3\": 29,",
                "\"reward_type_2\": 14, \"reward_type_3\": 0,",
                "no level of stage 0 unlocks the rolling quests"
            },
            {
                Pass,
                "\"battle_path_manager_reward_type\": 17",
                "\"battle_path_manager_reward_type\": 0",
                "its BattlePathData row must carry the paid columns' skins"
            },
            {
                Texts,
                RewardTexts,
                RewardTexts + "\n, {\"key\": \"FLOOR_HALF_DONE\", \"en\": \"Half done\", \"de\": \"Halb fertig\"}",
                "Locale: \"FLOOR_HALF_DONE\" has no text in Arabic"
            },
            { Texts, "\"ar\": \"تاكو الصحراء\"", "\"ar\": \"\"", "its name Cafe_Name3 has no text in Arabic" },
            {
                FirstPlan,
                "\"dataSharing\": [",
                "\"dataSharing\": [{ \"id\": \"binShare\", \"at\": [-7.2, -1.4] }, ",
                "binShare stands within"
            },
            {
                Skins,
                WorkerSkin,
                "\"ability_type_01\": 7, \"ability_value_01\": 0.5,",
                "Skin 16: a skin brings one more worker, never a share of one"
            },
            {
                Skins,
                WorkerSkin,
                "\"ability_type_01\": 9, \"ability_value_01\": 1,",
                "Skin 16: each bonus must be of a known kind and above 0"
            },
            {
                Skins,
                "\"id\": 1, \"skin_id\": 0, \"cost_type\": 0, \"cost_value\": 0, \"cost_rv\": 0, \"cost_stage\": 0, \"battle_path\": false, \"vip\": false, \"ability_type_01\": 0, \"ability_value_01\": 0,",
                "\"id\": 1, \"skin_id\": 0, \"cost_type\": 0, \"cost_value\": 0, \"cost_rv\": 0, \"cost_stage\": 0, \"battle_path\": false, \"vip\": false, \"ability_type_01\": 7, \"ability_value_01\": 1,",
                "Skin: only one skin may bring a worker"
            },
            {
                LadderAmounts,
                ", {\"id\": 2002, \"order\": 2, \"stage\": 3, \"rewardamount\": 360}",
                ", {\"id\": 2002, \"order\": 2, \"stage\": 3, \"rewardamount\": 0}",
                "TimeRewardAmountByStage: order 2 pays nothing with 3 restaurants open"
            },
            {
                FirstPlan,
                "\"machineNumber\": 1 }",
                "\"machineNumber\": 1, \"slot\": 1 }",
                "stage 0: oven2 makes slot 1, which zone 0 does not sell"
            },
        };

    /// <summary>
    /// MemberData finds the rows by name and needs a public static member. Every row runs as a case
    /// of its own, so one damage that goes unreported does not hide the others.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damages))]
    public void A_row_in_another_restaurants_block_or_a_restaurant_that_cannot_sell_is_reported(
        string file,
        string shipped,
        string damaged,
        string expected
    ) => ShippedResources.AssertReported(file, shipped, damaged, expected);

    /// <summary>
    /// The first run is the control: the shipped plans raise no problem about slots, so the report
    /// in the second run comes from the swap.
    /// </summary>
    [Fact]
    public void The_event_offers_each_foods_machine_only_after_one_of_the_food_before()
    {
        // Slots count from 0, so slot 0 is the first food and slot 1 the second.
        const string Unordered = "no flow offers a machine of slot 1 after it has waited for one of slot 0";
        Isolated.Run(() =>
        {
            using var resources = new ShippedResources();
            // Looks for the bare word "slot" rather than the whole message, so any other complaint
            // about slots fails the control as well.
            Assert.DoesNotContain(resources.Problems(), problem => problem.Contains("slot", StringComparison.Ordinal));
        });
        Isolated.Run(() =>
        {
            // The wing fryer, built first, now makes the second food, and the punch bowl, built later, the first.
            using var resources = new ShippedResources();
            // Both replacements include the machine number. With the slot alone as the text to
            // find, the second could match what the first has just written and undo it.
            resources.Replace(EventPlan, "\"machineNumber\": 0, \"slot\": 0 }", "\"machineNumber\": 0, \"slot\": 1 }");
            resources.Replace(EventPlan, "\"machineNumber\": 1, \"slot\": 1 }", "\"machineNumber\": 1, \"slot\": 0 }");
            // Problems is asked only after both replacements; after the first alone, both machines
            // would make slot 1 and the plan would have a different fault.
            Assert.Contains(resources.Problems(), problem => problem.Contains(Unordered, StringComparison.Ordinal));
        });
    }

    /// <summary>
    /// Does not build on Statics, so its place below the tests does no harm: it is set before any
    /// test reads it.
    /// </summary>
    private static readonly string EventPlan = Path.Combine("Stage", "StageEvent_01.plan.json");
}
