namespace Hearthline;

/// <summary>
/// A counter's food slots by their place after its zone's first slot: the save keeps a counter's stock by place, as a
/// counter of zone 1 holds the slots from Type4 on.
/// </summary>
internal static class CounterFoodSlot
{
    /// <summary>The slot <paramref name="offset"/> places after the counter's first: 0 is the one a main stage sells.</summary>
    public static EFoodType Of(Counter counter, int offset)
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
}
