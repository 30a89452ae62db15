/*
 * Checks how InstanceSaveData goes into the key-value store and comes back, down to the key names
 * and texts. Tests either save a record filled by Full or put raw texts under the keys of stage 3
 * with Stored, then read them through Loaded. Records are compared as JSON, which sees into nested
 * lists and dictionaries. Besides the round trip, the tests pin how Load converts earlier layouts
 * and damaged texts, and how Save reconciles stage-wide values with those of zone 0.
 */
using System.Globalization;
using System.Text.Json;

namespace Hearthline.Tests;

public sealed class InstanceSaveDataTests : IDisposable
{
    /// <summary>
    /// The serializer skips public fields by default; without this option the compared texts would
    /// leave out the record's fields and differences there would go unseen.
    /// </summary>
    private static readonly JsonSerializerOptions AllFields = new() { IncludeFields = true };

    private readonly TestWorld _game = new();
    /// <summary>
    /// Captured when the test object is built, before a test body switches the culture, so that
    /// Dispose can put it back.
    /// </summary>
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    private static KeyValueStore Store => Prefs.Typed;

    public void Dispose()
    {
        CultureInfo.CurrentCulture = _culture;
        _game.Dispose();
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("tr-TR")]
    [InlineData("de-DE")]
    [InlineData("sv-SE")]
    public void A_full_record_survives_with_the_exact_keys_and_texts(string culture)
    {
        // These cultures differ in casing rules, decimal comma and minus sign, while the expected
        // keys and texts stay the same for all of them.
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        var record = Full();
        // Index 1 of a zone array is stored under Zone_2, and index 0 under Zone_1.
        record.zoneNodeGrade[1] = [-1, 0, 12];
        record.zoneTableGarbage[1] = [GarbageType.Garbage01, GarbageType.Total];
        record.zoneMachineType[1] = new() { [1] = 2, [0] = -1 };
        // The empty cost in the middle must keep its place: it becomes the empty piece between the
        // two semicolons in "Money_10;;Money_5,Pizza_2".
        record.zoneExpansionAreaCostCount[0] = [Money(10), [], new() { [ItemType.Money] = 5, [ItemType.Pizza] = 2 }];
        record.stageZone = new() { [Zone.Zone_1] = true, [Zone.Zone_2] = false };
        // An enum value without a name is written as its number, here 99, and must come back as
        // the same value.
        record.playerItems = [ItemType.Icecream, (ItemType)99];
        // This field's key ends in counterItemCount, not in the field's own name.
        record.zoneCounterFoodCount1[1] = [4];

        record.Save();

        // Dictionary order counts too, since JSON lists entries in the order they are enumerated.
        // Full sets lastConnectTime to DateTime.MaxValue, but Save stamps the clock's time, so the
        // record is serialised after saving.
        Assert.Equal(Json(record), Json(Loaded()));
        // The sum is 134 keys, so a field that is not written, or shares another's key, shows as a
        // lower count. The underscore after the 3 keeps stage 30 out.
        Assert.Equal(60 + 2 * 37, Store.Keys.Count(key => key.StartsWith("Stage_3_", StringComparison.Ordinal)));
        Assert.All(
            new Dictionary<string, string>
            {
                ["Stage_3_Zone_2_nodeGrade"] = "-1;0;12",
                ["Stage_3_Zone_2_tableGarbage"] = "Garbage01;Total",
                ["Stage_3_Zone_2_machineType"] = "1_2;0_-1",
                ["Stage_3_Zone_1_expansionAreaCostCount"] = "Money_10;;Money_5,Pizza_2",
                ["Stage_3_stageZone"] = "Zone_1,True;Zone_2,False",
                ["Stage_3_playerItems"] = "Icecream;99",
                ["Stage_3_Zone_2_counterItemCount"] = "4",
                // The device of the test world has the neutral regional form.
                ["Stage_3_lastConnectTime"] = "03/02/2026 15:00:00",
            },
            entry => Assert.Equal(entry.Value, Store.GetString(entry.Key))
        );
    }

    [Fact]
    public void Clear_and_delete_leave_nothing_of_the_stage_and_spare_the_others()
    {
        // Stage 30 begins with the same digit as stage 3, so removal by too short a prefix would
        // take its keys as well.
        new InstanceSaveData { stageId = 30 }.Save();
        Assert.Equal("Money_0", Store.GetString("Stage_30_playerItemCount"));
        // Copied before stage 3 writes anything, as the state the store must return to.
        List<string> others = [.. Store.Keys];
        var record = Full();
        record.Save();
        // These four keys are set by hand beside the saved record, and the two calls below must
        // remove them as well.
        Store.SetInt("Money_3", 5);
        Store.SetInt("EventMoney3", 5);
        Store.SetInt("PlayerTotalEventPriceUpLevel3", 2);
        Store.SetInt("Stage_3_expandStageWorkerCount", 2);

        record.Clear();
        record.Delete();

        Assert.Equal(others, Store.Keys);
        // Clearing keeps the stage id and sets the connect time to the clock; the other fields
        // return to those of a new record.
        Assert.Equal(Json(new InstanceSaveData { stageId = 3, lastConnectTime = Clock.Now }), Json(record));
        Assert.Equal(Json(new InstanceSaveData { stageId = 3 }), Json(Loaded()));
    }

    /// <summary>
    /// A value of up to 1 is taken as a fraction, so 1 becomes 100; a larger one is already a
    /// percentage, so 57 stays and 130 is capped at 100.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 50f)]
    [InlineData(1f, 100f)]
    [InlineData(57f, 57f)]
    [InlineData(130f, 100f)]
    public void Progress_stored_as_a_fraction_becomes_a_percentage(float stored, float expected)
    {
        Store.SetFloat("Stage_3_stageProgress", stored);

        Assert.Equal(expected, Loaded().stageProgress);
        // Load writes the converted value back, so later readers of the key see the percentage.
        Assert.Equal(expected, Store.GetFloat("Stage_3_stageProgress"));
    }

    [Fact]
    public void A_save_from_before_zones_moves_into_zone_0()
    {
        Store.SetInt("Stage_3_workerCount", 3);
        // The money lists are merged by position and the larger amount wins: 10 over 5, 25 over
        // 20, and 30 stands alone. Machine grades follow the same rule by key, giving 3 and 4.
        Stored("moneyAreaMoneyCount", "10;20;30");
        Stored("Zone_1_moneyAreaMoneyCount", "5;25");
        Stored("machineGrade", "0_2;1_4");
        Stored("Zone_1_machineGrade", "0_3");
        // For costs the lower amount wins, so Money is 20 and not 30, and the second area, known
        // only to the old text, is added.
        Stored("createAreaCostCount", "Money_20,Pizza_4;Money_7");
        Stored("Zone_1_createAreaCostCount", "Money_30");
        // The older dictionary replaces stageZone instead of joining it, so Zone_2 is gone after
        // the load, as is the old key.
        Stored("stageExpandDic", "Zone_1,True");
        Stored("stageZone", "Zone_1,True;Zone_2,True");

        var record = Loaded();

        Assert.Equal([3, 0], record.zoneWorkerCount);
        Assert.Equal(
            [
                [10, 25, 30],
                [],
            ],
            record.zoneMoneyAreaMoneyCount
        );
        Assert.Equal("""{"0":3,"1":4}""", Json(record.zoneMachineGrade[0]));
        Assert.Equal("""[{"Money":20,"Pizza":4},{"Money":7}]""", Json(record.zoneCreateAreaCostCount[0]));
        Assert.Equal([Zone.Zone_1], record.stageZone.Keys);
        Assert.False(Store.HasKey("Stage_3_stageExpandDic"));
    }

    [Fact]
    public void An_expansion_price_kept_under_its_earlier_name_moves_to_its_own_once()
    {
        // Zone 1 was saved by an earlier version only; zone 2 under both names, the new one being the later save.
        Stored("Zone_1_expandStageAreasCostCount", "Money_12");
        // Where both names exist the new one stands: the price is 3, and 40 is dropped with its
        // key.
        Stored("Zone_2_expandStageAreasCostCount", "Money_40");
        Stored("Zone_2_expansionAreaCostCount", "Money_3");

        var record = Loaded();

        Assert.Equal("""[[{"Money":12}],[{"Money":3}]]""", Json(record.zoneExpansionAreaCostCount));
        // With the old key gone, a later load cannot bring the old price back over a newer one.
        Assert.False(Store.HasKey("Stage_3_Zone_1_expandStageAreasCostCount"));
        Assert.False(Store.HasKey("Stage_3_Zone_2_expandStageAreasCostCount"));
        // Moved in the store by the load itself: a quit before the next save keeps the price.
        Assert.Equal("Money_12", Store.GetString("Stage_3_Zone_1_expansionAreaCostCount"));
        Assert.Equal("Money_3", Store.GetString("Stage_3_Zone_2_expansionAreaCostCount"));
    }

    [Fact]
    public void Saving_bounds_zone_0_by_the_old_values_without_growing_it()
    {
        // The stage-wide lists are longer than those of zone 0 below, to show that their surplus
        // entries are not added.
        var record = new InstanceSaveData
        {
            stageId = 3,
            moneyAreaMoneyCount = [40, 10, 30],
            machineGrade = new() { [1] = 3, [2] = 5 },
            doorAreaCostCount = [Money(20), Money(20), Money(20)],
        };
        record.zoneMoneyAreaMoneyCount[0] = [0, 25];
        record.zoneMachineGrade[0] = new() { [0] = 2, [1] = 1 };
        record.zoneDoorAreaCostCount[0] =
        [
            [],
            Money(30),
        ];

        record.Save();

        // By position, 40 replaces 0 and 25 beats 10; the third old value, 30, has no place in the
        // zone and is left out.
        Assert.Equal([40, 25], record.zoneMoneyAreaMoneyCount[0]);
        Assert.Equal("0_2;1_3", Store.GetString("Stage_3_Zone_1_machineGrade"));
        // Grade 3 goes only into the stored text; the record in memory keeps 1, unlike the money
        // list, which is changed in place.
        Assert.Equal(1, record.zoneMachineGrade[0][1]);
        // The lower price, 20, replaces 30, while an area with an empty cost stays empty.
        Assert.Equal(";Money_20", Store.GetString("Stage_3_Zone_1_doorAreaCostCount"));
    }

    /// <summary>
    /// Number lists keep positions and put 0 for an unreadable or overflowing piece, while item
    /// lists drop an unknown name. In item counts the first duplicate wins. In machineGrade a bad
    /// or repeated piece becomes its own position with -1: "x" at position 1 gives 1:-1, and the
    /// second 5 at position 2 gives 2:-1.
    /// </summary>
    [Theory]
    [InlineData("stageFlowIndex", "1;;x; 3;99999999999", "[1,0,0,3,0]")]
    [InlineData("tableGarbage", "Garbage02;Nothing", "[1,3]")]
    [InlineData("playerItems", "Pizza;Nothing;Burger", "[2,11]")]
    [InlineData("playerItemCount", "Pizza_3,Burger,Pizza_4,Taco_x", """{"Pizza":3}""")]
    [InlineData("stageZone", "Zone_2,yes;Zone_9,True", """{"Zone_1":false}""")]
    [InlineData("machineGrade", "5_1;x;5_2", """{"5":1,"1":-1,"2":-1}""")]
    [InlineData("districtAreaCostCount", "junk;", "[{},{}]")]
    [InlineData("lastConnectTime", "yesterday", "\"2026-03-02T15:00:00\"")]
    public void A_damaged_text_gives_its_default(string name, string text, string expected)
    {
        Stored(name, text);

        // The same name serves as key ending and as field name, so rows may only use fields for
        // which the two agree.
        Assert.Equal(expected, Json(typeof(InstanceSaveData).GetField(name)!.GetValue(Loaded())));
    }

    private static void Stored(string name, string text) => Store.SetString($"Stage_3_{name}", text);

    /// <summary>
    /// Returns a new dictionary per call, so entries built with it never share an instance.
    /// </summary>
    private static Dictionary<ItemType, int> Money(int count) => new() { [ItemType.Money] = count };

    private static string Json(object? value) => JsonSerializer.Serialize(value, AllFields);

    /// <summary>
    /// Starts from a new record, so what it holds can only come from the store. The stage id must
    /// be set before Load, because it is part of the keys.
    /// </summary>
    private static InstanceSaveData Loaded()
    {
        var record = new InstanceSaveData { stageId = 3 };
        record.Load();
        return record;
    }

    /// <summary>Fills the fields by reflection, each differently, so one that the layout forgets or confuses shows.</summary>
    private static InstanceSaveData Full()
    {
        var record = new InstanceSaveData();
        var next = 1;
        foreach (var field in typeof(InstanceSaveData).GetFields().Where(field => !field.IsStatic))
        {
            // An array holds one value per zone, and both slots get their own number, so swapped
            // zones show. The present value picks the sample's type, so fields must start out
            // non-null.
            if (field.GetValue(record) is Array zones)
            {
                zones.SetValue(Sample(zones.GetValue(0)!, ++next), 0);
                zones.SetValue(Sample(zones.GetValue(1)!, ++next), 1);
            }
            else
            {
                field.SetValue(record, Sample(field.GetValue(record)!, ++next));
            }
        }

        // Must follow the loop, which hands out running numbers, because the tests look under the
        // keys of stage 3.
        record.stageId = 3;
        return record;
    }

    /// <summary>
    /// Picks by the runtime type of the present value; n = 2 gives 2.5 for a float and [2, -2] for
    /// an int list. Strings hold commas, brackets and an empty entry to strain the text format. A
    /// field of an unlisted type throws, so it needs a new case here.
    /// </summary>
    private static object Sample(object empty, int n) =>
        empty switch
        {
            int => n,
            float => n + 0.5f,
            bool => true,
            string => $"(1.5, {n})",
            DateTime => DateTime.MaxValue,
            List<int> => new List<int> { n, -n },
            List<string> => new List<string> { $"({n}, 0)", "" },
            List<ItemType> => new List<ItemType> { ItemType.Pizza },
            List<GarbageType> => new List<GarbageType> { GarbageType.Garbage02, (GarbageType)(n % 4) },
            Dictionary<int, int> => new Dictionary<int, int> { [0] = 1000 - n },
            Dictionary<Zone, bool> => new Dictionary<Zone, bool> { [Zone.Zone_2] = true },
            Dictionary<ItemType, int> => Money(n),
            List<Dictionary<ItemType, int>> => new List<Dictionary<ItemType, int>> { Money(n), new() },
            _ => throw new NotSupportedException($"No sample of {empty.GetType()}"),
        };
}
