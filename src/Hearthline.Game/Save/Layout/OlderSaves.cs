namespace Hearthline;

/// <summary>What earlier versions stored differently. Saves have no version number, so the keys and values tell.</summary>
internal static class OlderSaves
{
    private const string ZoneMapName = "stageExpandDic";
    private const string SecondZonePrefix = "expandStage";
    private const float Complete = 100;

    /// <summary>The second zone's values from before zones had keys of their own. Nothing reads them.</summary>
    private static readonly string[] SecondZoneNames =
    [
        "ProgressIndex",
        "AreasCostCount",
        "MoneyAreaMoneyCount",
        "CoffeeMachinesIngredientCount",
        "PackageTableIngredientCount",
        "PackageTableIngredientCount2",
        "PackageTableIngredientCount3",
        "PackageTableItemCount",
        "CounterItemCount",
        "CounterItemCount2",
        "CounterItemCount3",
        "DriveCounterItemCount",
        "TableGarbage",
        "TableGarbageCount",
        "NodeGrade",
        "CounterGrade",
        "MachineGrade",
        "PackageTableGrade",
        "DriveCounterGrade",
        "CreateAreaCostCount",
        "UpgradeAreaCostCount",
        "TableAreaCostCount",
        "DoorAreaCostCount",
        "HRUpgradeOpenAreaCostCount",
        "GoodsTableAreaCostCount",
        "WorkerCount",
        "WorkerMaxCountLevel",
        "WorkerMoveSpeedLevel",
        "WorkerLastPosition",
        "ActiveTableCount",
    ];

    public static IEnumerable<string> KeysIn(StageKeys keys) =>
        SecondZoneNames.Select(name => keys.OfStage(SecondZonePrefix + name));

    /// <summary>Brings a record that has just been read up to date.</summary>
    public static void Convert(InstanceSaveData record, StageKeys keys)
    {
        var progressKey = keys.OfStage(nameof(record.stageProgress));
        if (Prefs.Typed.HasKey(progressKey))
        {
            // Progress was once a fraction of 1.
            var progress = record.stageProgress;
            record.stageProgress = Math.Min(progress <= 1 ? MyMath.Math.Ceil(progress * Complete) : progress, Complete);
            Prefs.Typed.SetFloat(progressKey, record.stageProgress);
        }

        var zoneMapKey = keys.OfStage(ZoneMapName);
        if (Prefs.Typed.GetString(zoneMapKey).Length > 0)
        {
            StoredForms.Zones.Read(zoneMapKey, record.stageZone);
            Prefs.Typed.DeleteKey(zoneMapKey);
        }
    }
}
