using System.Globalization;
using CostMap = System.Collections.Generic.Dictionary<Hearthline.ItemType, int>;

namespace Hearthline;

/// <summary>
/// Copies the live stage into its record. Every per-station list is written in the order of the controller's
/// registries, one entry per object, so that entry i belongs to object i when the record is restored. An object that
/// cannot be read gets a neutral entry, so that the entries after it stay on their own objects.
/// </summary>
internal static class StageSnapshot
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
            static pile => pile.MoneyCount + MealFeeOf.GetValueOrDefault(pile),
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
        FillCosts(record.zoneExpandStageAreasCostCount[zone], game.ZoneExpandStageArea[zone], ExpansionCost);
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

    private static void TakeFacilities(GameManager game, InstanceSaveData record)
    {
        FillCosts(record.restRoomAreaCostCount, game.RestRoomArea, Cost);
        FillCosts(record.selfServiceAreaCostCount, game.SelfServiceArea, Cost);
        FillCosts(record.districtAreaCostCount, game.DistrictArea, Cost);
        FillCosts(record.playerUpgradeOpenAreaCostCount, game.PlayerUpgradeAreaOpenAreas, Cost);
        if (game.ParkingArea is { } parking)
            Cost(parking, record.parkingAreaCostCount);
        if (game.KioskArea is { } kiosk)
            Cost(kiosk, record.kioskAreaCostCount);
        if (game.TakeOutTableArea is { } takeOut)
            Cost(takeOut, record.takeOutTableAreaCostCount);
        if (game.SkinRoomArea is { } skinRoom)
            Cost(skinRoom, record.skinRoomAreaCostCount);

        record.kioskItemCount.Clear();
        if (game.Kiosk is { } kioskStation)
            AddSlotCounts(record.kioskItemCount, kioskStation.ItemTypes, kioskStation.GetFoodList);
        record.takeOutTableIngredientCount.Clear();
        record.takeOutTableItemCount = 0;
        if (game.TakeOutTable is { } table)
        {
            AddSlotCounts(record.takeOutTableIngredientCount, table.IngredientTypes, table.StorageIngredients);
            record.takeOutTableItemCount = table.GetFoodList.Count;
        }

        game.RecountActiveTables(record);
    }

    private static void TakePlayer(GameManager game, Stage stage, InstanceSaveData record)
    {
        Player player = stage.Player;
        record.playerLastPosition = PoseText(player.Owner.Position);
        record.playerLastAngle = PoseText(player.Owner.Euler);
        record.playerLastZone = player._zone.ToString();
        record.playerMaxCountLevel = game.PlayerMaxCountLevel;
        record.playerMoveSpeedLevel = game.PlayerMoveSpeedLevel;
        record.playerPriceUpLevel = game.PlayerPriceUpLevel;
        record.playerItemCount.Clear();
        foreach ((ItemType kind, int count) in game.ItemCount)
            record.playerItemCount[kind] = count;
        record.playerItems.Clear();
        foreach (Item item in player.getItems)
        {
            if (item is { IsDestroyed: false } && item.Owner.ActiveInHierarchy)
                record.playerItems.Add(item.itemType);
        }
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

    /// <summary>
    /// A slot's stock for each item type in order whose slot holds a list: restored by the same places, slot by slot.
    /// </summary>
    private static void AddSlotCounts(List<int> counts, ItemType[] types, Dictionary<EFoodType, List<Item>> stock)
    {
        foreach (ItemType type in types)
        {
            if (stock.TryGetValue(Helper.GetEFoodType(type), out List<Item>? held))
                counts.Add(held.Count);
        }
    }

    /// <summary>A packaging table's ingredients of a slot: its stack, and what of that slot lies on the open tray.</summary>
    private static int IngredientCount(PackageTable table, EFoodType slot)
    {
        int count = table.StorageIngredients.GetValueOrDefault(slot)?.Count ?? 0;
        foreach (Item? item in table.TempItem)
        {
            if (item is { IsDestroyed: false } && Helper.GetEFoodType(item.itemType) == slot)
                count++;
        }
        return count;
    }

    /// <summary>The count of a counter's food in its zone's slot <paramref name="offset"/>: 0 is the one a main stage sells.</summary>
    private static int SlotFoodCount(Counter counter, int offset) =>
        counter.getFoodList.GetValueOrDefault(CounterSlot(counter, offset))?.Count ?? 0;

    /// <summary>A counter's food slot by its place after the zone's first slot.</summary>
    public static EFoodType CounterSlot(Counter counter, int offset)
    {
        // The least slot, sought by hand: every save asks it of every counter three times.
        EFoodType first = EFoodType.Type1;
        bool seen = false;
        foreach (EFoodType slot in counter.foodTypes.Keys)
        {
            if (!seen || slot < first)
                first = slot;
            seen = true;
        }
        return first + offset;
    }

    // The record's price maps are its own (a restore hands the zones copies), so each save refills them in place: a
    // cash pile saves at each collection, and a new map for each of some fifty zones made most of what a frame allocated.
    private static void Cost(Area area, CostMap into)
    {
        into.Clear();
        foreach ((ItemType kind, int owed) in area.curCost)
            into[kind] = owed;
    }

    // A zone whose thing already stands owes nothing, whatever a later re-pricing left in its price: the record
    // must not bring back a debt that no plate can take.
    private static void DoorCost(DoorCreateArea area, CostMap into)
    {
        if (area.door is { ActiveSelf: true })
            Settled(area, into);
        else
            Cost(area, into);
    }

    private static void ExpansionCost(ExpandStageArea area, CostMap into)
    {
        if (area.IsExpand)
            Settled(area, into);
        else
            Cost(area, into);
    }

    private static void Settled(Area area, CostMap into)
    {
        into.Clear();
        foreach (ItemType kind in area.curCost.Keys)
            into[kind] = 0;
    }

    /// <summary>
    /// One price map per pay zone, in the order of the zones; a zone that cannot be read gets an empty one. The maps
    /// that the list already holds are refilled.
    /// </summary>
    private static void FillCosts<TArea>(List<CostMap> entries, List<TArea> areas, Action<TArea, CostMap> read)
        where TArea : Area
    {
        if (entries.Count > areas.Count)
            entries.RemoveRange(areas.Count, entries.Count - areas.Count);
        for (int i = 0; i < areas.Count; i++)
        {
            if (i == entries.Count)
                entries.Add([]);
            CostMap entry = entries[i];
            entry.Clear();
            if (areas[i] is not { } area)
                continue;
            try
            {
                read(area, entry);
            }
            catch (Exception fault) when (fault is InvalidOperationException or NullReferenceException)
            {
                Log.Error($"[StageSnapshot] {area} could not be read; its entry is left neutral", fault);
                entry.Clear();
            }
        }
    }

    /// <summary>Replaces a list with one entry per object; an object that cannot be read gets the neutral entry.</summary>
    private static void Fill<TObject, TEntry>(
        List<TEntry> entries,
        IEnumerable<TObject?> objects,
        Func<TObject, TEntry> read,
        TEntry neutral
    )
        where TObject : class
    {
        entries.Clear();
        // The registries are lists; walked as lists, a save boxes no enumerator for each of them.
        if (objects is List<TObject?> list)
        {
            foreach (TObject? thing in list)
                entries.Add(Entry(thing, read, neutral));
            return;
        }
        foreach (TObject? thing in objects)
            entries.Add(Entry(thing, read, neutral));
    }

    private static TEntry Entry<TObject, TEntry>(TObject? thing, Func<TObject, TEntry> read, TEntry neutral)
        where TObject : class
    {
        if (thing is null)
            return neutral;
        try
        {
            return read(thing);
        }
        catch (Exception fault) when (fault is InvalidOperationException or NullReferenceException)
        {
            Log.Error($"[StageSnapshot] {thing} could not be read; its entry is left neutral", fault);
            return neutral;
        }
    }
}
