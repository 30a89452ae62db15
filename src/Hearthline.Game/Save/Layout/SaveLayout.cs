/*
 * Binds the fields of InstanceSaveData to the store through a table of ISavedField entries, each
 * pairing a storage name and a StoredForm with a lambda that reaches the value. PerStage, PerZone
 * and Split build the entries; an entry then saves, loads and clears its own value, with StageKeys
 * turning the name into full keys. The storage name is independent of the member:
 * "counterItemCount" holds counterFoodCount1. A changed name would make the next load look under a
 * key that was never written, so a collection would come back empty. Names must also be unique,
 * because entries with the same key would overwrite each other.
 */
using static Hearthline.StoredForms;
using static Hearthline.ZoneMerges;

namespace Hearthline;

/// <summary>Every stored field of <see cref="InstanceSaveData"/>, once. Players' saves hold these names: never change one.</summary>
internal static class SaveLayout
{
    // csharpier-ignore
    public static readonly ISavedField[] Fields =
    [
        PerStage("stageProgress", Float, r => ref r.stageProgress),
        PerStage("stageStarLevel", Int, r => ref r.stageStarLevel),
        PerStage("stageStarExp", Int, r => ref r.stageStarExp),
        PerStage("stagePrestigeStarLevel", Int, r => ref r.stagePrestigeStarLevel),
        PerStage("stageFlowIndex", Ints, r => ref r.stageFlowIndex),
        Split("progressIndex", Int, Higher, r => ref r.progressIndex, r => r.zoneProgressIndex, IntOrZero),
        PerStage("guideProgressIndex", Int, r => ref r.guideProgressIndex),
        PerStage("isRewardNewStage", Bool, r => ref r.isRewardNewStage),
        PerStage("lastConnectTime", ConnectTime, r => ref r.lastConnectTime),
        Split("moneyAreaMoneyCount", Ints, HigherEach, r => ref r.moneyAreaMoneyCount, r => r.zoneMoneyAreaMoneyCount),
        Split("coffeeMachinesIngredientCount", Ints, HigherEach,
            r => ref r.coffeeMachinesIngredientCount, r => r.zoneCoffeeMachinesIngredientCount),
        Split("packageTableIngredientCount", Ints, HigherEach,
            r => ref r.packageTableIngredientCount1, r => r.zonePackageTableIngredientCount1),
        Split("packageTableIngredientCount2", Ints, HigherEach,
            r => ref r.packageTableIngredientCount2, r => r.zonePackageTableIngredientCount2),
        Split("packageTableIngredientCount3", Ints, HigherEach,
            r => ref r.packageTableIngredientCount3, r => r.zonePackageTableIngredientCount3),
        Split("packageTableItemCount", Ints, HigherEach,
            r => ref r.packageTableItemCount, r => r.zonePackageTableItemCount),
        Split("counterItemCount", Ints, HigherEach, r => ref r.counterFoodCount1, r => r.zoneCounterFoodCount1),
        Split("counterItemCount2", Ints, HigherEach, r => ref r.counterFoodCount2, r => r.zoneCounterFoodCount2),
        Split("counterItemCount3", Ints, HigherEach, r => ref r.counterFoodCount3, r => r.zoneCounterFoodCount3),
        Split("driveCounterItemCount", Ints, HigherEach,
            r => ref r.driveCounterItemCount, r => r.zoneDriveCounterItemCount),
        PerZone("tableGrade", Ints, r => r.zoneTableGrade),
        PerZone("tableType", Ints, r => r.zoneTableType),
        Split("tableGarbage", Garbage, HigherGarbage, r => ref r.tableGarbage, r => r.zoneTableGarbage),
        Split("tableGarbageCount", Ints, HigherEach, r => ref r.tableGarbageCount, r => r.zoneTableGarbageCount),
        PerStage("kioskItemCount", Ints, r => ref r.kioskItemCount),
        PerStage("takeOutTableIngredientCount", Ints, r => ref r.takeOutTableIngredientCount),
        PerStage("takeOutTableItemCount", Int, r => ref r.takeOutTableItemCount),
        Split("nodeGrade", Ints, HigherEach, r => ref r.nodeGrade, r => r.zoneNodeGrade),
        Split("counterGrade", Ints, HigherEach, r => ref r.counterGrade, r => r.zoneCounterGrade),
        PerZone("counterType", Ints, r => r.zoneCounterType),
        Split("machineGrade", Grades, HigherGrades, r => ref r.machineGrade, r => r.zoneMachineGrade),
        PerZone("machineType", Grades, r => r.zoneMachineType),
        Split("packageTableGrade", Ints, HigherEach, r => ref r.packageTableGrade, r => r.zonePackageTableGrade),
        PerZone("packageTableType", Ints, r => r.zonePackageTableType),
        Split("driveCounterGrade", Ints, HigherEach, r => ref r.driveCounterGrade, r => r.zoneDriveCounterGrade),
        PerZone("driveCounterType", Ints, r => r.zoneDriveCounterType),
        Split("createAreaCostCount", Costs, LowerCosts, r => ref r.createAreaCostCount, r => r.zoneCreateAreaCostCount),
        Split("upgradeAreaCostCount", Costs, LowerCosts,
            r => ref r.upgradeAreaCostCount, r => r.zoneUpgradeAreaCostCount),
        Split("tableAreaCostCount", Costs, LowerCosts, r => ref r.tableAreaCostCount, r => r.zoneTableAreaCostCount),
        PerZone("tableUpgradeAreaCostCount", Costs, r => r.zoneTableUpgradeAreaCostCount),
        Split("doorAreaCostCount", Costs, LowerCosts, r => ref r.doorAreaCostCount, r => r.zoneDoorAreaCostCount),
        Split("hrUpgradeOpenAreaCostCount", Costs, LowerCosts,
            r => ref r.hrUpgradeOpenAreaCostCount, r => r.zoneHRUpgradeOpenAreaCostCount),
        PerStage("playerUpgradeOpenAreaCostCount", Costs, r => ref r.playerUpgradeOpenAreaCostCount),
        Split("goodsTableAreaCostCount", Costs, LowerCosts,
            r => ref r.goodsTableAreaCostCount, r => r.zoneGoodsTableAreaCostCount),
        PerZone(OlderSaves.ExpansionName, Costs, r => r.zoneExpansionAreaCostCount),
        PerStage("restRoomAreaCostCount", Costs, r => ref r.restRoomAreaCostCount),
        PerStage("selfServiceAreaCostCount", Costs, r => ref r.selfServiceAreaCostCount),
        PerStage("districtAreaCostCount", Costs, r => ref r.districtAreaCostCount),
        PerStage("parkingAreaCostCount", Cost, r => ref r.parkingAreaCostCount),
        PerStage("kioskAreaCostCount", Cost, r => ref r.kioskAreaCostCount),
        PerStage("takeOutTableAreaCostCount", Cost, r => ref r.takeOutTableAreaCostCount),
        PerStage("skinRoomAreaCostCount", Cost, r => ref r.skinRoomAreaCostCount),
        PerStage("stageZone", Zones, r => ref r.stageZone),
        PerStage("playerLastPosition", Text, r => ref r.playerLastPosition),
        PerStage("playerLastAngle", Text, r => ref r.playerLastAngle),
        PerStage("playerLastZone", ZoneName, r => ref r.playerLastZone),
        PerStage("playerMaxCountLevel", Int, r => ref r.playerMaxCountLevel),
        PerStage("playerMoveSpeedLevel", Int, r => ref r.playerMoveSpeedLevel),
        PerStage("playerPriceUpLevel", Int, r => ref r.playerPriceUpLevel),
        PerStage("playerItemCount", Carried, r => ref r.playerItemCount),
        PerStage("playerItems", Items, r => ref r.playerItems),
        Split("workerCount", Int, Higher, r => ref r.workerCount, r => r.zoneWorkerCount),
        Split("workerMaxCountLevel", Int, Higher, r => ref r.workerMaxCountLevel, r => r.zoneWorkerMaxCountLevel),
        Split("workerMoveSpeedLevel", Int, Higher, r => ref r.workerMoveSpeedLevel, r => r.zoneWorkerMoveSpeedLevel),
        Split("workerLastPosition", Texts, Unmerged, r => ref r.workerLastPosition, r => r.zoneWorkerLastPosition),
        PerStage("offlineRewardPlusADCount", Int, r => ref r.offlineRewardPlusADCount),
        Split("activeTableCount", Int, Higher, r => ref r.activeTableCount, r => r.zoneActiveTableCount),
        PerStage("sellFoodCount", Cost, r => ref r.sellFoodCount),
        PerStage("sellPackageCount", Int, r => ref r.sellPackageCount),
    ];

    /// <summary>
    /// The lambda returns a ref, so one accessor serves both directions: Save reads through it,
    /// while Load and Clear assign through it, even for an int or a string. The value has a single
    /// key, so "stageStarLevel" of stage 3 is stored as Stage_3_stageStarLevel. A collection field
    /// must already hold an instance, because loading and clearing empty that instance in place.
    /// OlderSaves.Convert builds its progress key from the member name stageProgress, so that
    /// member and its storage name must stay equal.
    /// </summary>
    private static StageField<T> PerStage<T>(string name, StoredForm<T> form, FieldOf<T> value) =>
        new(name, form, value);

    /// <summary>
    /// The lambda returns the array without a ref, because ZoneField replaces its elements and
    /// leaves the array itself in place. The array needs an element for each zone up to Zone.Total,
    /// and an element that is a collection must exist beforehand, since reading clears it first.
    /// The zone's name stands in the key between the stage and the field. No stage-wide value is
    /// merged in, so a save without these keys loads empty collections; an expansion price under
    /// its earlier name is moved across by OlderSaves.Convert.
    /// </summary>
    private static ZoneField<T> PerZone<T>(string name, StoredForm<T> form, Func<InstanceSaveData, T[]> zones) =>
        new(name, form, zones);

    /// <summary>
    /// One name yields a key for the stage and one for each zone, which cannot clash because a zone
    /// key also holds the zone's name. The merge combines the stage's value with zone 0 only, and
    /// it has to suit the value: the entries in the Costs form pass LowerCosts. zoneForm replaces
    /// form for the zone keys alone. progressIndex needs this: with 7 in memory and no zone key,
    /// Int would keep the 7, while IntOrZero reads 0 and hands that to the merge.
    /// </summary>
    private static SplitField<T> Split<T>(
        string name,
        StoredForm<T> form,
        ZoneMerge<T> merge,
        FieldOf<T> legacy,
        Func<InstanceSaveData, T[]> zones,
        StoredForm<T>? zoneForm = null
    ) => new(name, form, merge, legacy, zones, zoneForm);
}
