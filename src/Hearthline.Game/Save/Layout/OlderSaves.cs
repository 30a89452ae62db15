namespace Hearthline;

/// <summary>What earlier versions stored differently. Saves have no version number, so the keys and values tell.</summary>
internal static class OlderSaves
{
    private const string ZoneMapName = "stageExpandDic";
    private const string SecondZonePrefix = "expandStage";
    private const float Complete = 100;

    /// <summary>The zone name under which an expansion zone's remaining price is kept.</summary>
    public const string ExpansionName = "expansionAreaCostCount";

    /// <summary>
    /// The zone name under which earlier versions of this game kept it. The name belongs to the old second-zone layout,
    /// which nothing reads, so the price moved to a name of its own; a price saved under it is moved across once.
    /// </summary>
    private const string EarlierExpansionName = "expandStageAreasCostCount";

    private const int ZoneCount = (int)Zone.Total;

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
        SecondZoneNames
            .Select(name => keys.OfStage(SecondZonePrefix + name))
            .Concat(Enumerable.Range(0, ZoneCount).Select(zone => keys.OfZone(zone, EarlierExpansionName)));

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

        for (var zone = 0; zone < ZoneCount; zone++)
        {
            var earlier = keys.OfZone(zone, EarlierExpansionName);
            if (!Prefs.Typed.HasKey(earlier))
                continue;
            // A price saved under the new name since is the later one. The text is copied before the old key goes,
            // so that the store never holds the price under neither name, even if no save follows this load.
            var later = keys.OfZone(zone, ExpansionName);
            if (!Prefs.Typed.HasKey(later))
            {
                Prefs.Typed.SetString(later, Prefs.Typed.GetString(earlier));
                record.zoneExpansionAreaCostCount[zone] = StoredForms.Costs.Read(
                    later,
                    record.zoneExpansionAreaCostCount[zone]
                );
            }
            Prefs.Typed.DeleteKey(earlier);
        }

        var zoneMapKey = keys.OfStage(ZoneMapName);
        if (Prefs.Typed.GetString(zoneMapKey).Length > 0)
        {
            StoredForms.Zones.Read(zoneMapKey, record.stageZone);
            Prefs.Typed.DeleteKey(zoneMapKey);
        }
    }
}
