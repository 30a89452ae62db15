using CostMap = System.Collections.Generic.Dictionary<Hearthline.ItemType, int>;

namespace Hearthline;

/// <summary>
/// The saved state of one stage. It knows nothing of the scene: its owner fills it before <see cref="Save"/> and
/// applies it after <see cref="Load"/>. <see cref="SaveLayout"/> says how each field is stored.
/// </summary>
public sealed class InstanceSaveData
{
    /// <summary>The one key that every record writes and none owns.</summary>
    public const string PlayTimeKey = "playTime";

    internal const string FirstZoneName = nameof(Zone.Zone_1);

    /// <summary>Set by the owner before anything is saved, loaded or deleted.</summary>
    public int stageId;

    // What a stage has once. A cost map is what a pay zone still asks, or a count by item.
    public float stageProgress;
    public int stageStarLevel;
    public int stageStarExp;
    public int stagePrestigeStarLevel;
    public List<int> stageFlowIndex = [];
    public int guideProgressIndex;
    public bool isRewardNewStage;
    public DateTime lastConnectTime;
    public List<int> kioskItemCount = [];
    public List<int> takeOutTableIngredientCount = [];
    public int takeOutTableItemCount;
    public List<CostMap> playerUpgradeOpenAreaCostCount = [];
    public List<CostMap> restRoomAreaCostCount = [];
    public List<CostMap> selfServiceAreaCostCount = [];
    public List<CostMap> districtAreaCostCount = [];
    public CostMap parkingAreaCostCount = [];
    public CostMap kioskAreaCostCount = [];
    public CostMap takeOutTableAreaCostCount = [];
    public CostMap skinRoomAreaCostCount = [];
    public Dictionary<Zone, bool> stageZone = [];
    public string playerLastPosition = "";
    public string playerLastAngle = "";
    public string playerLastZone = FirstZoneName;
    public int playerMaxCountLevel;
    public int playerMoveSpeedLevel;
    public int playerPriceUpLevel;
    public CostMap playerItemCount = [];
    public List<ItemType> playerItems = [];
    public int offlineRewardPlusADCount;
    public CostMap sellFoodCount = [];
    public int sellPackageCount;

    // What each of the two zones has. Entry i of a list belongs to the zone's i-th object of that kind.
    public readonly int[] zoneProgressIndex = [0, 0];
    public readonly List<int>[] zoneMoneyAreaMoneyCount = [new(), new()];
    public readonly List<int>[] zoneCoffeeMachinesIngredientCount = [new(), new()];
    public readonly List<int>[] zonePackageTableIngredientCount1 = [new(), new()];
    public readonly List<int>[] zonePackageTableIngredientCount2 = [new(), new()];
    public readonly List<int>[] zonePackageTableIngredientCount3 = [new(), new()];
    public readonly List<int>[] zonePackageTableItemCount = [new(), new()];
    public readonly List<int>[] zoneCounterFoodCount1 = [new(), new()];
    public readonly List<int>[] zoneCounterFoodCount2 = [new(), new()];
    public readonly List<int>[] zoneCounterFoodCount3 = [new(), new()];
    public readonly List<int>[] zoneDriveCounterItemCount = [new(), new()];
    public readonly List<int>[] zoneTableGrade = [new(), new()];
    public readonly List<int>[] zoneTableType = [new(), new()];
    public readonly List<GarbageType>[] zoneTableGarbage = [new(), new()];
    public readonly List<int>[] zoneTableGarbageCount = [new(), new()];
    public readonly List<int>[] zoneNodeGrade = [new(), new()];
    public readonly List<int>[] zoneCounterGrade = [new(), new()];
    public readonly List<int>[] zoneCounterType = [new(), new()];
    public readonly Dictionary<int, int>[] zoneMachineGrade = [new(), new()];
    public readonly Dictionary<int, int>[] zoneMachineType = [new(), new()];
    public readonly List<int>[] zonePackageTableGrade = [new(), new()];
    public readonly List<int>[] zonePackageTableType = [new(), new()];
    public readonly List<int>[] zoneDriveCounterGrade = [new(), new()];
    public readonly List<int>[] zoneDriveCounterType = [new(), new()];
    public readonly List<CostMap>[] zoneCreateAreaCostCount = [new(), new()];
    public readonly List<CostMap>[] zoneUpgradeAreaCostCount = [new(), new()];
    public readonly List<CostMap>[] zoneTableAreaCostCount = [new(), new()];
    public readonly List<CostMap>[] zoneTableUpgradeAreaCostCount = [new(), new()];
    public readonly List<CostMap>[] zoneDoorAreaCostCount = [new(), new()];
    public readonly List<CostMap>[] zoneHRUpgradeOpenAreaCostCount = [new(), new()];
    public readonly List<CostMap>[] zoneGoodsTableAreaCostCount = [new(), new()];
    public readonly List<CostMap>[] zoneExpansionAreaCostCount = [new(), new()];
    public readonly int[] zoneWorkerCount = [0, 0];
    public readonly int[] zoneWorkerMaxCountLevel = [0, 0];
    public readonly int[] zoneWorkerMoveSpeedLevel = [0, 0];
    public readonly List<string>[] zoneWorkerLastPosition = [new(), new()];
    public readonly int[] zoneActiveTableCount = [0, 0];

    // The same values from before there were zones: read from old saves, and written back as they were.
    public int progressIndex;
    public List<int> moneyAreaMoneyCount = [];
    public List<int> coffeeMachinesIngredientCount = [];
    public List<int> packageTableIngredientCount1 = [];
    public List<int> packageTableIngredientCount2 = [];
    public List<int> packageTableIngredientCount3 = [];
    public List<int> packageTableItemCount = [];
    public List<int> counterFoodCount1 = [];
    public List<int> counterFoodCount2 = [];
    public List<int> counterFoodCount3 = [];
    public List<int> driveCounterItemCount = [];
    public List<GarbageType> tableGarbage = [];
    public List<int> tableGarbageCount = [];
    public List<int> nodeGrade = [];
    public List<int> counterGrade = [];
    public Dictionary<int, int> machineGrade = [];
    public List<int> packageTableGrade = [];
    public List<int> driveCounterGrade = [];
    public List<CostMap> createAreaCostCount = [];
    public List<CostMap> upgradeAreaCostCount = [];
    public List<CostMap> tableAreaCostCount = [];
    public List<CostMap> doorAreaCostCount = [];
    public List<CostMap> hrUpgradeOpenAreaCostCount = [];
    public List<CostMap> goodsTableAreaCostCount = [];
    public int workerCount;
    public int workerMaxCountLevel;
    public int workerMoveSpeedLevel;
    public List<string> workerLastPosition = [];
    public int activeTableCount;

    /// <summary>Writes every field, and stamps the record with the time.</summary>
    public void Save()
    {
        lastConnectTime = Clock.Now;
        Prefs.Typed.SetFloat(PlayTimeKey, MathF.Ceiling(AnalyticsForStageData.PlayTime));
        var keys = new StageKeys(stageId);
        foreach (var field in SaveLayout.Fields)
        {
            field.Save(this, keys);
        }
    }

    /// <summary>Reads every field, whatever the store holds, and converts what older versions wrote.</summary>
    public void Load()
    {
        var keys = new StageKeys(stageId);
        foreach (var field in SaveLayout.Fields)
        {
            field.Load(this, keys);
        }

        OlderSaves.Convert(this, keys);
    }

    /// <summary>Empties the record in memory. The store is not touched.</summary>
    public void Clear()
    {
        foreach (var field in SaveLayout.Fields)
        {
            field.Clear(this);
        }

        lastConnectTime = Clock.Now;
    }

    /// <summary>Removes all that the store holds of this stage. The fields are not touched.</summary>
    public void Delete()
    {
        var keys = new StageKeys(stageId);
        var written = SaveLayout.Fields.SelectMany(field => field.KeysIn(keys));
        foreach (var key in written.Concat(keys.OwnerKeys).Concat(OlderSaves.KeysIn(keys)))
        {
            Prefs.Typed.DeleteKey(key);
        }
    }
}
