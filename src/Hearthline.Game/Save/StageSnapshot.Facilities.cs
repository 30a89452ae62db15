namespace Hearthline;

/// <summary>The stage-wide pay zones, and the stock of the kiosk and the take-out table.</summary>
internal static partial class StageSnapshot
{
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
}
