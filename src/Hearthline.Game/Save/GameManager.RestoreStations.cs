/*
 * Copies the counts, grades, types and prices held in an InstanceSaveData onto the live objects of
 * a stage, and leaves the record itself unchanged. Two methods work on one zone, whose index (0 or
 * 1) picks the entry in the record's arrays, and a third handles what the stage has once. Nearly
 * all values find their object by list position, through Apply, or through ApplyShown when a
 * hidden object must be left alone. Since visibility decides what many objects receive, the
 * stage's objects must already be shown or hidden before these methods run.
 */
namespace Hearthline;

// The stations of a restored stage.
public sealed partial class GameManager
{
    /// <summary>The grades and looks of a zone's stations.</summary>
    private void RestoreGrades(InstanceSaveData record, int zone)
    {
        // Types go to hidden tables as well; only the grade below depends on visibility.
        Apply(record.zoneTableType[zone], ZoneTables[zone], (table, type) => table.SetType(type));
        Apply(
            record.zoneTableGrade[zone],
            ZoneTables[zone],
            (table, grade) =>
            {
                // The pay zone that points at this table decides, not the table's own visibility.
                // With no such zone, or a hidden one, the saved grade is passed over and the table
                // gets its initial grade.
                if (ZoneTableAreas[zone].Find(area => area.table == table) is { } area && area.Owner.ActiveInHierarchy)
                    table.SetGrade(grade);
                else
                    table.GradeInit();
            }
        );
        // Machines are matched by machine number rather than list position, so their order among
        // the nodes does not matter. A machine whose number has no entry keeps the type it has.
        foreach (CoffeeMachineNode machine in ZoneNodes[zone].OfType<CoffeeMachineNode>())
        {
            if (record.zoneMachineType[zone].TryGetValue(machine.coffeeMachine.machineNumber, out int type))
                machine.SetType(type);
        }
        // The index counts counters only: with nodes machine, counter, machine, counter, entry 1
        // belongs to the fourth node. The drive counters and package tables below are counted the
        // same way.
        Apply(
            record.zoneCounterType[zone],
            ZoneNodes[zone].OfType<CounterNode>().ToList(),
            (node, type) => node.SetType(type)
        );
        Apply(
            record.zoneDriveCounterType[zone],
            ZoneNodes[zone].OfType<DriveCarCounterNode>().ToList(),
            (node, type) => node.SetType(type)
        );
        Apply(
            record.zonePackageTableType[zone],
            ZoneNodes[zone].OfType<PackageTableNode>().ToList(),
            (node, type) => node.SetType(type)
        );
        // Here the index runs over the zone's whole node list, whatever the kind of node.
        Apply(
            record.zoneNodeGrade[zone],
            ZoneNodes[zone],
            (node, grade) =>
            {
                // A hidden node still needs a call, to GradeInit, which is why this goes through
                // Apply and not ApplyShown.
                if (node.Owner.ActiveInHierarchy)
                    node.SetGrade(grade);
                else
                    node.GradeInit();
            }
        );
    }

    /// <summary>What a zone's cash piles hold, and the stock of its stations that stand.</summary>
    private void RestoreStock(InstanceSaveData record, int zone)
    {
        // Piles take their saved count even while hidden, unlike the stock below.
        Apply(record.zoneMoneyAreaMoneyCount[zone], ZoneMoneyAreas[zone], (pile, count) => pile.SetMoneyCount(count));
        ApplyShown(
            record.zoneCoffeeMachinesIngredientCount[zone],
            ZoneCoffeeMachines[zone],
            (m, count) => m.SetCount(count)
        );
        ApplyShown(
            record.zonePackageTableIngredientCount1[zone],
            ZonePackageTables[zone],
            (table, count) => table.SetIngredientCount(EFoodType.Type1, count)
        );
        ApplyShown(
            record.zonePackageTableItemCount[zone],
            ZonePackageTables[zone],
            (table, count) => table.SetItemCount(count)
        );
        // The record numbers its food lists from 1 and the slots start at 0, so
        // zoneCounterFoodCount3 fills slot 2.
        ApplyShown(
            record.zoneCounterFoodCount1[zone],
            ZoneCounters[zone],
            (counter, count) => counter.SetItemCount(CounterFoodSlot.Of(counter, 0), count)
        );
        ApplyShown(
            record.zoneCounterFoodCount2[zone],
            ZoneCounters[zone],
            (counter, count) => counter.SetItemCount(CounterFoodSlot.Of(counter, 1), count)
        );
        ApplyShown(
            record.zoneCounterFoodCount3[zone],
            ZoneCounters[zone],
            (counter, count) => counter.SetItemCount(CounterFoodSlot.Of(counter, 2), count)
        );
        ApplyShown(
            record.zonePackageTableIngredientCount2[zone],
            ZonePackageTables[zone],
            (table, count) => table.SetIngredientCount(EFoodType.Type2, count)
        );
        ApplyShown(
            record.zonePackageTableIngredientCount3[zone],
            ZonePackageTables[zone],
            (table, count) => table.SetIngredientCount(EFoodType.Type3, count)
        );
        ApplyShown(
            record.zoneDriveCounterItemCount[zone],
            ZoneDriveCarCounters[zone],
            (w, count) => w.SetItemCount(count)
        );
        ApplyShown(
            record.zoneTableGarbage[zone],
            ZoneTables[zone],
            (table, garbage) =>
            {
                // Total sets no garbage on the table; the garbage count below is applied
                // regardless of it.
                if (garbage != GarbageType.Total)
                    table.SetGarbage(garbage);
            }
        );
        ApplyShown(
            record.zoneTableGarbageCount[zone],
            ZoneTables[zone],
            (table, count) => table.SetGarbageCount(count)
        );
    }

    /// <summary>The stage-wide zones, and the stock of the kiosk and the take-out table once they stand.</summary>
    private void RestoreFacilities(InstanceSaveData record)
    {
        RestorePrices(record.restRoomAreaCostCount, RestRoomArea);
        RestorePrices(record.selfServiceAreaCostCount, SelfServiceArea);
        RestorePrice(record.parkingAreaCostCount, ParkingArea);
        RestorePrice(record.kioskAreaCostCount, KioskArea);
        // The pattern fails for a missing kiosk as well as a hidden one, and its stock is then not
        // applied.
        if (Kiosk is { Owner.ActiveInHierarchy: true } kiosk)
        {
            // The length of the saved list sets how many slots are written, so an empty list
            // leaves the kiosk as it is.
            for (int slot = 0; slot < record.kioskItemCount.Count; slot++)
                kiosk.SetItemCount(slot, record.kioskItemCount[slot]);
        }
        RestorePrice(record.takeOutTableAreaCostCount, TakeOutTableArea);
        if (TakeOutTable is { Owner.ActiveInHierarchy: true } takeOut)
        {
            for (int slot = 0; slot < record.takeOutTableIngredientCount.Count; slot++)
                takeOut.SetIngredientCount(slot, record.takeOutTableIngredientCount[slot]);
            // Set once, even when no ingredient counts were saved.
            takeOut.SetItemCount(record.takeOutTableItemCount);
        }
        RestorePrice(record.skinRoomAreaCostCount, SkinRoomArea);
        RestorePrices(record.districtAreaCostCount, DistrictArea);
        RestorePrices(record.playerUpgradeOpenAreaCostCount, PlayerUpgradeAreaOpenAreas);
    }

    /// <summary>
    /// Pairs value i with object i and stops at the end of the shorter list: with three values and
    /// five objects, the last two objects get no call and keep their state.
    /// </summary>
    private static void Apply<TObject, TValue>(
        List<TValue> values,
        IReadOnlyList<TObject?> objects,
        Action<TObject, TValue> apply
    )
        where TObject : class
    {
        for (int i = 0; i < values.Count && i < objects.Count; i++)
        {
            // A null object is skipped but keeps its place, so the values after it still reach
            // their own objects.
            if (objects[i] is { } target)
                apply(target, values[i]);
        }
    }

    /// <summary>
    /// Wraps the action in a visibility check and leaves the pairing to Apply. A hidden object uses
    /// up its value without shifting the others: if object 1 is hidden, object 2 still gets value
    /// 2.
    /// </summary>
    private static void ApplyShown<TObject, TValue>(
        List<TValue> values,
        IReadOnlyList<TObject?> objects,
        Action<TObject, TValue> apply
    )
        where TObject : Component =>
        Apply(
            values,
            objects,
            (TObject target, TValue value) =>
            {
                if (target.Owner.ActiveInHierarchy)
                    apply(target, value);
            }
        );
}
