/*
 * Feeds small hand-written tables to DataBase.Parse and checks what the typed lookups built on
 * them return. A test fills its tables first, then calls Init or a static getter, since those read
 * the rows already parsed. Small numbers and rows given out of order show which row won and where
 * a built-in value took over. The tables, the language and the preferences are reached through
 * static members, so the test bodies run inside Isolated.Run.
 */
using Quorvel.Core;
using Quorvel.Statics;

namespace Hearthline.Tests;

public sealed class TableLookupTests
{
    /// <summary>
    /// Puts a header row with both id and key in front of the given rows, because the header
    /// decides which indexes a table gets. With $$ only the doubled braces interpolate; the single
    /// ones are JSON.
    /// </summary>
    private static void Fill<T>(string rows)
        where T : Data, new() => Assert.True(DataBase.Parse<T>($$"""[{"id":0,"key":""}, {{rows}}]"""));

    [Fact]
    public void Texts_follow_the_language_and_none_stands_in_for_another() =>
        Isolated.Run(() =>
        {
            using var game = new TestWorld();
            // The JSON value holds a backslash and an n as two characters; the lookup turns them
            // into the line break expected below.
            Fill<Locale>("""{"key":"Left", "en":"{0}\\nleft", "de":"noch {0}"}""");

            Assert.Equal("1.5\nleft", "Left".Locale(1.5f));
            Assert.Equal("Missing", "Missing".Locale());
            App.Language = Language.German;
            Assert.Equal("noch {0}", "Left".Locale());
            // The row has no Japanese column, and neither the English text nor the key is put in
            // its place. With an unknown language, by contrast, the key itself comes back.
            App.Language = Language.Japanese;
            Assert.Equal("", "Left".Locale());
            App.Language = Language.Unknown;
            Assert.Equal("Left", "Left".Locale());
        });

    [Fact]
    public void Ad_intervals_step_with_the_count_and_the_last_day_serves_on() =>
        Isolated.Run(() =>
        {
            using var game = new TestWorld();
            Fill<InterstitialDynamicInterval>(
                """
                {"day":3,"order":2,"count":1,"interval":50}, {"day":3,"order":1,"count":2,"interval":90},
                {"day":1,"order":1,"count":1,"interval":120}
                """
            );

            // Day 7 has no rows, so day 3, the last one, serves it. Its order 1 row lasts for
            // count 2 calls (90, 90), then order 2 gives 50 and keeps giving it. ToList makes the
            // four counting calls happen once, which the stored count of 4 relies on.
            Assert.Equal(
                [90f, 90f, 50f, 50f],
                Enumerable.Range(0, 4).Select(_ => InterstitialDynamicInterval.GetInterval(7, increase: true)).ToList()
            );
            // The count is stored under the day asked for, 7, not under day 3, whose rows
            // answered.
            Assert.Equal(4, Prefs.Typed.GetInt("idi_li_7"));
            // No row holds 30: day 2 lies between days 1 and 3 and gets a built-in interval,
            // whereas day 0 takes the row of day 1.
            Assert.Equal(30, InterstitialDynamicInterval.GetInterval(2, increase: false));
            Assert.Equal(120, InterstitialDynamicInterval.GetInterval(0, increase: false));
            Assert.Equal(2, game.TakeErrors().Count);
        });

    [Fact]
    public void A_station_takes_prices_in_level_order_and_defaults_for_what_its_rows_leave_out() =>
        Isolated.Run(() =>
        {
            using var game = new TestWorld();
            Fill<StageObjectData>("""{"key":"Oven", "cost_group_id":1, "ability_group_1_level1_id":2}""");
            // The rows stand in the order 3, 1, 2, 4 and must come out by level. Types 1 and 3
            // both become Money and type 2 becomes Jewel, while the level with type 9 keeps its
            // place with an empty price.
            Fill<StageObjectCostData>(
                """
                {"group_id":1,"level":3,"type_1":3,"value_1":30}, {"group_id":1,"level":1,"type_1":1,"value_1":10},
                {"group_id":1,"level":2,"type_1":2,"value_1":20}, {"group_id":1,"level":4,"type_1":9,"value_1":40}
                """
            );
            // Ability rows are placed by their type: 0, 1 and 2 become positions 0, 1 and 2 of the
            // value arrays. Within a row, 10 marks a delay and 30 a maximum value, in whichever
            // numbered pair it stands.
            Fill<StageObjectAbilityData>(
                """
                {"group_id":2,"type":2,"type_1":30,"value_1":9}, {"group_id":2,"type":0},
                {"group_id":2,"type":1,"type_2":10,"value_2":1.2}
                """
            );
            var oven = new CoffeeMachineData { UpgradableObjectDataKey = "Oven" };

            oven.Init();

            Assert.Equal<CostItem[]>(
                [
                    [new(ItemType.Money, 10)],
                    [new(ItemType.Jewel, 20)],
                    [new(ItemType.Money, 30)],
                    [],
                ],
                oven.levelCost.Select(level => level.cost)
            );
            Assert.Contains("Ticket", Assert.Single(game.TakeErrors()).Message);
            Assert.Equal([2f], oven.DelayLevel[0].value);
            // The type 0 row sets nothing, so position 0 is the built-in 1.7. The type 1 row gives
            // 1.2, and position 2 shows 1.2 too, although the type 2 row names no delay.
            Assert.Equal([1.7f, 1.2f, 1.2f], oven.DelayLevel[1].value);
            Assert.Equal([14f, 14f, 9f], oven.MaxValueLevel[1].value);

            // These calls change the data in place: the last maximum value of level 1 goes from
            // the table's 9 to 14, so the table values have to be checked before them.
            oven.SetTempMaxLevelData(1, 2);
            oven.SetTempMaxLevelData(0, 2);
            Assert.Equal(14, oven.MaxValueLevel[1].value[2]);
        });

    [Fact]
    public void An_unknown_key_is_logged_once_and_leaves_the_built_in_levels() =>
        Isolated.Run(() =>
        {
            using var game = new TestWorld();
            var workers = new WorkerData { SpeedDataKey = "Nowhere", CapacityDataKey = "" };

            workers.Init();
            // A second Init must not log the same unknown key again; the single error below proves
            // it.
            workers.Init();

            Assert.EndsWith("key: Nowhere", Assert.Single(game.TakeErrors()).Message);
            Assert.Equal((11, 3f, 11), (workers.MoveSpeed.Length, workers.MoveSpeed[^1], workers.MaxCount[^1]));
        });

    [Fact]
    public void One_price_key_serves_both_zones_and_two_keys_one_each() =>
        Isolated.Run(() =>
        {
            using var game = new TestWorld();
            // An ampersand separates the keys of the zones: zone 0 is priced by A (5) and zone 1
            // by B (8). The package key is a lone A, so zone 1 pays 5 there as well.
            Fill<StageData>("""{"id":1, "zone_item_price_data_key":"A&B", "zone_package_price_data_key":"A"}""");
            Fill<StageObjectData>("""{"key":"A","cost_group_id":1}, {"key":"B","cost_group_id":2}""");
            Fill<StageObjectCostData>(
                """{"group_id":1,"type_1":1,"value_1":5}, {"group_id":2,"type_1":1,"value_1":8}"""
            );
            var stage = DataBase.Get<StageData>(1)!;

            stage.Init();

            Assert.Equal(5, stage.GetCoffeeCostItem(0, zoneIndex: 0).itemCount);
            Assert.Equal(8, stage.GetCoffeeCostItem(0, zoneIndex: 1).itemCount);
            Assert.Equal(5, stage.GetPackageCostItem(0, zoneIndex: 1).itemCount);
        });

    [Fact]
    public void Player_levels_go_by_file_position_with_the_built_in_ones_behind_them() =>
        Isolated.Run(() =>
        {
            Assert.Equal(20, PlayerTotalUpgradeData.Levels.MaxLevel);
            Assert.Equal(4.05f, PlayerTotalUpgradeData.Levels.Speed(7));
            Assert.Equal(6000, PlayerTotalUpgradeData.Levels.PriceCost(7));

            // The first row is level 0 despite its level column of 4, because only position
            // counts. The blank rows take the built-in capacities 5 to 17, and the seventh, past
            // the end of those, gets 0.
            Fill<PlayerTotalEventUpgradeData>("""{"level":4,"capacity":3}, {}, {}, {}, {}, {}, {}""");

            Assert.Equal(
                [3, 5, 8, 11, 14, 17, 0],
                Enumerable
                    .Range(0, PlayerTotalEventUpgradeData.Levels.MaxLevel + 1)
                    .Select(PlayerTotalEventUpgradeData.Levels.Capacity)
            );
        });

    [Fact]
    public void Progression_rows_build_their_lookups() =>
        Isolated.Run(() =>
        {
            using var game = new TestWorld();
            Fill<StarLevelData>("""{"id":3004,"level":4,"reward_type_3":6}, {"id":3009,"level":9,"reward_type_1":6}""");
            Fill<QuestCondition>("""{"id":1000}, {"id":1003,"name_key":"QCN_E_PACKAGE_SELL"}""");
            Fill<QuestForEventStage>(
                """
                {"stage_id":1000,"order":3,"condition":1000}, {"stage_id":1000,"order":1,"condition":77},
                {"stage_id":1000,"order":2,"condition":1003}
                """
            );
            Fill<RollingQuestData>("""{"id":8,"quest_type":4,"tier":2}""");
            Fill<Skin>("""{"id":1}, {"id":2,"battle_path":true}""");
            Fill<TimeRewardAmountByStage>("""{"order":1,"rewardamount":5}, {"order":1,"stage":9,"rewardamount":6}""");

            // Type 6 in the third reward slot of row 3004 counts as well as one in the first.
            // Level 4 is stored as 5 under index 2, and the later level 9 row does not replace it.
            Assert.Equal(5, StarLevelData.NewStageRewardLevel[2]);
            var first = QuestForEventStage.GetQuest(1000)![0];
            // Quests are sorted by order, so the one with condition 77 comes first. That condition
            // has no row, and the quest still loads, with a placeholder name.
            Assert.Equal((1, false, "Unknown"), (first.order, first.IsStackableCondition, first.QuestNameKey));
            Assert.Equal(
                [(2, "QCN_E_PACKAGE_SELL"), (3, "Unknown")],
                QuestForEventStage.GetQuest(1000)!.Skip(1).Select(quest => (quest.order, quest.QuestNameKey))
            );
            Assert.Null(QuestForEventStage.GetQuest(1001));
            Assert.Equal(8, RollingQuestData.DataByKey["TROUBLE_SLEEPTier2"].QuestID);
            // Skin 2 is left out for its battle_path flag; skin 1 names no cost stage and lands
            // under 0.
            Assert.Equal(1, Assert.Single(Skin.ByStage[0]).id);
            // Both rows have order 1, and the later one's 6 is returned; -1 means that no amount
            // was found.
            Assert.Equal(6, TimeRewardAmountByStage.GetRewardAmount(1, 2));
            Assert.Equal(-1, TimeRewardAmountByStage.GetRewardAmount(0, 1));
            Assert.Single(game.TakeErrors());
        });

    [Fact]
    public void The_older_cost_variants_keep_their_groups_apart() =>
        Isolated.Run(() =>
        {
            // Type 2 means Money in this table, although the same number gives Jewel in
            // StageObjectCostData. Group 7 also exists in the _2 table, whose price of 1 must not
            // appear here.
            Fill<UpgradableObjectCostData>("""{"group_id":7,"type_1":2,"value_1":50,"type_2":9}""");
            Fill<UpgradableObjectCostData_2>("""{"group_id":7,"type_1":1,"value_1":1}""");

            DataParseHelper.TryParseCostData(new UpgradableObjectData { cost_group_id = 7 }, out CostData[] levels);

            Assert.Equal([new CostItem(ItemType.Money, 50)], Assert.Single(levels).cost);
        });
}
