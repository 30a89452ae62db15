using Hearthline;

namespace Quorvel.Statics;

/// <summary>One restaurant: its foods, its money unit, its prices and what it earns while the player is away.</summary>
public sealed class StageData : Data, IStageObject
{
    private const int ZoneCount = 2;
    private const char KeySeparator = '&';

    public int stage_id;
    public bool event_stage;
    public int camera_angle;
    public int food_type_1;
    public int food_type_2;
    public int food_type_3;
    public int food_type_4;
    public int food_type_5;
    public int food_type_6;
    public int money_unit;
    public float offline_reward;
    public int offline_reward_plus;
    public int offline_reward_plus_step;
    public int offline_reward_plus_max;
    public string offline_reward_plus_key = "";
    public int offline_reward_price_start;
    public int offline_reward_price_step;
    public string stage_name = "";
    public bool use_player_total_data;
    public string zone_item_price_data_key = "";
    public string zone_package_price_data_key = "";

    /// <summary>Each zone's price of one food, once <see cref="Init"/> has run.</summary>
    public readonly List<CostItem>[] zoneCoffeePrice =
    [
        [],
        [],
    ];

    /// <summary>Each zone's price of one package, once <see cref="Init"/> has run.</summary>
    public readonly List<CostItem>[] zoneDriveCarCoffeePrice =
    [
        [],
        [],
    ];

    private readonly StageObjectData?[] _foodPriceRows = new StageObjectData?[ZoneCount];
    private readonly StageObjectData?[] _packagePriceRows = new StageObjectData?[ZoneCount];

    public string[] item_price_key => zone_item_price_data_key.Split(KeySeparator);
    public string[] package_price_key => zone_package_price_data_key.Split(KeySeparator);

    /// <summary>The six food slots in slot order; 0 where a slot sells nothing.</summary>
    public int[] FoodTypes => [food_type_1, food_type_2, food_type_3, food_type_4, food_type_5, food_type_6];

    public int FoodType1 => food_type_1;
    public int FoodType2 => food_type_2;
    public int FoodType3 => food_type_3;
    public int FoodType4 => food_type_4;
    public int FoodType5 => food_type_5;
    public int FoodType6 => food_type_6;
    public int MoneyUnit => money_unit;
    public int OfflineRewardPlus => offline_reward_plus;
    public int OfflineRewardPlusStep => offline_reward_plus_step;
    public int OfflineRewardPlusMax => offline_reward_plus_max;
    public int OfflineRewardPriceStart => offline_reward_price_start;
    public int OfflineRewardPriceStep => offline_reward_price_step;
    public float OfflineReward => offline_reward;
    public string StageName => stage_name;
    public int CameraAngle => camera_angle;

    public StageObjectData OfflineRewardPlusCost => field ??= StageObjectData.Resolve(offline_reward_plus_key);

    StageObjectData? IStageObject.StageObjectData => null;

    public StageObjectData ZoneUpgradableObjectData(int zoneIndex) =>
        _foodPriceRows[zoneIndex] ??= PriceRow(item_price_key, zoneIndex);

    public StageObjectData ZonePackagePriceData(int zoneIndex) =>
        _packagePriceRows[zoneIndex] ??= PriceRow(package_price_key, zoneIndex);

    /// <summary>An entry of the zone's food price; no money at all when the zone has no such entry.</summary>
    public CostItem GetCoffeeCostItem(int index, int zoneIndex) => zoneCoffeePrice[zoneIndex].ElementAtOrDefault(index);

    /// <summary>An entry of the zone's package price; no money at all when the zone has no such entry.</summary>
    public CostItem GetPackageCostItem(int index, int zoneIndex) =>
        zoneDriveCarCoffeePrice[zoneIndex].ElementAtOrDefault(index);

    public void Init()
    {
        for (var zone = 0; zone < ZoneCount; zone++)
        {
            DataParseHelper.TryParseCostItem(ZoneUpgradableObjectData(zone), out zoneCoffeePrice[zone]);
            DataParseHelper.TryParseCostItem(ZonePackagePriceData(zone), out zoneDriveCarCoffeePrice[zone]);
        }
    }

    /// <summary>The last key serves every later zone, so one key prices both.</summary>
    private static StageObjectData PriceRow(string[] keys, int zoneIndex) =>
        StageObjectData.Resolve(keys[Math.Min(zoneIndex, keys.Length - 1)]);
}
