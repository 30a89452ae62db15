namespace Hearthline.Playtest;

/// <summary>
/// The take-out table packs by itself, but while its shelf shows more than one kind it packs only with every kind
/// stocked: a player who sees an empty place there brings that food, even from the far zone's machines.
/// </summary>
public static class TakeOutErrand
{
    /// <summary>A kind the shown table holds none of while it packs from every kind; null when nothing is missing.</summary>
    public static ItemType? Missing(TakeOutTable table)
    {
        if (!table.Owner.ActiveInHierarchy || table.Slots.foodCount < 2)
            return null;
        foreach ((EFoodType slot, List<Item> stock) in table.StorageIngredients)
        {
            if (stock.Count == 0)
                return table.Slots.TypeOf(slot);
        }
        return null;
    }

    /// <summary>To the table with what the player carries, when it is the missing kind.</summary>
    public static Errand? Stock(Floor floor, List<Item> carried)
    {
        foreach ((TakeOutTable table, TriggerVolume volume) in floor.All<TakeOutTable>())
        {
            if (Missing(table) is { } kind && carried.Exists(item => item.itemType == kind))
                return new Errand("stock the take-out table", table.Owner, volume);
        }
        return null;
    }

    /// <summary>To the nearest machine with food of the missing kind, for empty hands.</summary>
    public static Errand? Fetch(Floor floor, Vector3 at)
    {
        foreach ((TakeOutTable table, _) in floor.All<TakeOutTable>())
        {
            if (Missing(table) is not { } kind)
                continue;
            Errand? best = null;
            float nearest = float.MaxValue;
            foreach ((CoffeeMachine machine, TriggerVolume volume) in floor.All<CoffeeMachine>())
            {
                float distance = Vector3.DistanceSquared(volume.Bounds.Center, at);
                if (machine.ingredientType == kind && machine.Count > 0 && distance < nearest)
                    (best, nearest) = (
                        new Errand("fetch food for the take-out table", machine.Owner, volume),
                        distance
                    );
            }
            if (best is not null)
                return best;
        }
        return null;
    }
}
