using System.Globalization;

namespace Hearthline;

/// <summary>
/// Copies the live stage into its record. Every per-station list is written in the order of the controller's
/// registries, one entry per object, so that entry i belongs to object i when the record is restored. An object that
/// cannot be read gets a neutral entry, so that the entries after it stay on their own objects.
/// </summary>
internal static partial class StageSnapshot
{
    private const int ZoneCount = 2;

    // The slots of a zone by kind, and its hired workers, refilled at each save: a cash pile saves at each collection,
    // and a save needs them only while it runs.
    private static readonly List<Node> Slots = [];
    private static readonly List<PackageTableNode> PackingSlots = [];
    private static readonly List<CounterNode> CounterSlots = [];
    private static readonly List<DriveCarCounterNode> WindowSlots = [];
    private static readonly List<Worker> Hired = [];

    // What the meals under way owe each cash pile, refilled at each save like the lists above.
    private static readonly Dictionary<MoneyArea, int> MealFeeOf = [];

    /// <summary>The form of a stored position or angle: one decimal, a point.</summary>
    public static string PoseText(Vector3 value) =>
        string.Create(CultureInfo.InvariantCulture, $"({value.X:0.0}, {value.Y:0.0}, {value.Z:0.0})");

    public static void Take(GameManager game, Stage stage, InstanceSaveData record)
    {
        record.stageFlowIndex.Clear();
        record.stageFlowIndex.AddRange(game.StageFlowIndex);
        record.zoneProgressIndex[0] = game.ZoneProgressIndex[0];
        record.zoneProgressIndex[1] = game.ZoneProgressIndex[1];
        record.progressIndex = Math.Max(game.ProgressIndex, record.zoneProgressIndex[0]);
        record.guideProgressIndex = Singletons.guideManager?.currentGuideIndex ?? record.guideProgressIndex;
        record.lastConnectTime = Clock.Now;

        record.stageZone.Clear();
        FillMealFees(game);
        for (int zone = 0; zone < ZoneCount; zone++)
            TakeZone(game, stage, record, zone);
        MealFeeOf.Clear();
        TakeFacilities(game, record);
        TakePlayer(game, stage, record);
    }

    private static void TakeZone(GameManager game, Stage stage, InstanceSaveData record, int zone)
    {
        Fill(
            record.zoneMoneyAreaMoneyCount[zone],
            game.ZoneMoneyAreas[zone],
            static pile => pile.MoneyCountForData + MealFeeOf.GetValueOrDefault(pile),
            0
        );
        Fill(
            record.zoneCoffeeMachinesIngredientCount[zone],
            game.ZoneCoffeeMachines[zone],
            machine => machine.Count,
            0
        );
        Fill(
            record.zonePackageTableIngredientCount1[zone],
            game.ZonePackageTables[zone],
            table => IngredientCount(table, EFoodType.Type1),
            0
        );
        Fill(
            record.zonePackageTableItemCount[zone],
            game.ZonePackageTables[zone],
            table => table.StorageItems.Count + table.PackagesToPile,
            0
        );
        Fill(record.zoneCounterFoodCount1[zone], game.ZoneCounters[zone], counter => SlotFoodCount(counter, 0), 0);
        Fill(
            record.zoneDriveCounterItemCount[zone],
            game.ZoneDriveCarCounters[zone],
            window => window.GetItems.Count,
            0
        );
        // The second and third food slots, which only the event stage has; elsewhere they stay empty.
        Fill(record.zoneCounterFoodCount2[zone], game.ZoneCounters[zone], counter => SlotFoodCount(counter, 1), 0);
        Fill(record.zoneCounterFoodCount3[zone], game.ZoneCounters[zone], counter => SlotFoodCount(counter, 2), 0);
        Fill(
            record.zonePackageTableIngredientCount2[zone],
            game.ZonePackageTables[zone],
            table => IngredientCount(table, EFoodType.Type2),
            0
        );
        Fill(
            record.zonePackageTableIngredientCount3[zone],
            game.ZonePackageTables[zone],
            table => IngredientCount(table, EFoodType.Type3),
            0
        );

        Fill(record.zoneTableGrade[zone], game.ZoneTables[zone], table => table.Kept.Grade, -1);
        Fill(record.zoneTableType[zone], game.ZoneTables[zone], table => table.Kept.Type, 0);
        // A meal under way is stored as ended: its garbage lies on the table (see FillMealFees for its money).
        Fill(
            record.zoneTableGarbage[zone],
            game.ZoneTables[zone],
            table =>
                table.IsDirty && table.cupCount > 0 ? table.garbage
                : table.MealOwed().Cups > 0 ? table.garbageType[0]
                : GarbageType.Total,
            GarbageType.Total
        );
        // A cleared table keeps the cup count of its last meal; stored, it would come back dirty at the next load.
        Fill(
            record.zoneTableGarbageCount[zone],
            game.ZoneTables[zone],
            table => table.IsDirty && table.cupCount > 0 ? table.cupCount : table.MealOwed().Cups,
            0
        );

        SortSlots(game.ZoneNodes[zone]);
        Fill(record.zoneNodeGrade[zone], Slots, node => node.Kept.Grade, -1);
        record.zoneMachineGrade[zone].Clear();
        record.zoneMachineType[zone].Clear();
        foreach (Node slot in Slots)
        {
            if (slot is not CoffeeMachineNode machine)
                continue;
            record.zoneMachineGrade[zone][machine.coffeeMachine.machineNumber] = machine.Kept.Grade;
            record.zoneMachineType[zone][machine.coffeeMachine.machineNumber] = machine.Kept.Type;
        }
        Fill(record.zonePackageTableGrade[zone], PackingSlots, node => node.Kept.Grade, -1);
        Fill(record.zonePackageTableType[zone], PackingSlots, node => node.Kept.Type, 0);
        Fill(record.zoneCounterGrade[zone], CounterSlots, node => node.Kept.Grade, -1);
        Fill(record.zoneCounterType[zone], CounterSlots, node => node.Kept.Type, 0);
        Fill(record.zoneDriveCounterGrade[zone], WindowSlots, node => node.Kept.Grade, -1);
        Fill(record.zoneDriveCounterType[zone], WindowSlots, node => node.Kept.Type, 0);

        FillCosts(record.zoneCreateAreaCostCount[zone], game.ZoneCreateAreas[zone], Cost);
        FillCosts(record.zoneUpgradeAreaCostCount[zone], game.ZoneUpgradeAreas[zone], Cost);
        FillCosts(record.zoneTableAreaCostCount[zone], game.ZoneTableAreas[zone], Cost);
        FillCosts(record.zoneTableUpgradeAreaCostCount[zone], game.ZoneTableUpgradeAreas[zone], Cost);
        FillCosts(record.zoneDoorAreaCostCount[zone], game.ZoneDoorCreateAreas[zone], DoorCost);
        FillCosts(record.zoneHRUpgradeOpenAreaCostCount[zone], game.ZoneHRUpgradeAreaOpenAreas[zone], Cost);
        FillCosts(record.zoneGoodsTableAreaCostCount[zone], game.ZoneGoodsTableCreateAreas[zone], Cost);
        FillCosts(record.zoneExpansionAreaCostCount[zone], game.ZoneExpandStageArea[zone], ExpansionCost);
        foreach (ExpandStageArea expansion in game.ZoneExpandStageArea[zone])
            record.stageZone[expansion.StartZone] = expansion.IsExpand;

        record.zoneWorkerCount[zone] = game.ZoneWorkerCount[zone];
        record.zoneWorkerMaxCountLevel[zone] = game.ZoneWorkerMaxCountLevel[zone];
        record.zoneWorkerMoveSpeedLevel[zone] = game.ZoneWorkerMoveSpeedLevel[zone];
        Hired.Clear();
        if (stage.ZoneWorkers.ElementAtOrDefault(zone)?.workers is { } workers)
        {
            for (int i = 0; i < Math.Min(game.ZoneWorkerCount[zone], workers.Count); i++)
                Hired.Add(workers[i]);
        }
        Fill(record.zoneWorkerLastPosition[zone], Hired, worker => PoseText(worker.Owner.Position), "");
    }

    /// <summary>A zone's placed slots in order, and those of each kind that the record keeps apart.</summary>
    private static void SortSlots(List<Node> zoneSlots)
    {
        Slots.Clear();
        PackingSlots.Clear();
        CounterSlots.Clear();
        WindowSlots.Clear();
        foreach (Node? slot in zoneSlots)
        {
            if (slot is null)
                continue;
            Slots.Add(slot);
            if (slot is PackageTableNode packing)
                PackingSlots.Add(packing);
            if (slot is CounterNode counter)
                CounterSlots.Add(counter);
            if (slot is DriveCarCounterNode window)
                WindowSlots.Add(window);
        }
    }

    /// <summary>
    /// What the meals under way still pay, by the pile they pay into. Guests are not kept across a quit, so the record
    /// holds each meal as ended: a restart must not take from the player the money of food already sold.
    /// </summary>
    private static void FillMealFees(GameManager game)
    {
        Dictionary<MoneyArea, int> fees = MealFeeOf;
        fees.Clear();
        foreach (List<Table> tables in game.ZoneTables)
        {
            foreach (Table table in tables)
            {
                if (table is { IsDestroyed: false, moneyArea: { } pile } && table.MealOwed().Fees is > 0 and int owed)
                    fees[pile] = fees.GetValueOrDefault(pile) + owed;
            }
        }
    }
}
