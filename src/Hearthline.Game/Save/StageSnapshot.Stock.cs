namespace Hearthline;

/// <summary>The stock of a zone's stations, counted as their restore puts it back.</summary>
internal static partial class StageSnapshot
{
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
        counter.getFoodList.GetValueOrDefault(CounterFoodSlot.Of(counter, offset))?.Count ?? 0;
}
