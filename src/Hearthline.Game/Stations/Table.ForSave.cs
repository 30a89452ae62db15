namespace Hearthline;

// What the save asks of a table whose meal is under way: guests are not kept across a quit, so the save settles the
// meal as if it ended there, and the player comes back to its money and its garbage.
public partial class Table
{
    /// <summary>The grade and look a save keeps: a paid upgrade whose last unit is in the air counts as landed.</summary>
    public (int Grade, int Type) Kept => tablearea?.tableUpgradeArea?.Kept(grade, type) ?? (grade, type);

    /// <summary>
    /// The meal on the table as if it ended now: the fees its uneaten items still pay into the pile, at the middle of
    /// the tip's range (a save draws no number), and the cups of the garbage it leaves; nothing without a meal. Guests of
    /// a phoned-in order paid when they ordered, and their order is not kept.
    /// </summary>
    public (int Fees, int Cups) MealOwed()
    {
        int left = 0;
        foreach (List<Item> served in getItems.Values)
            left += served.Count;
        if (left == 0 || IsDirty || customerList.Exists(guest => guest.IsTableCustomer))
            return (0, 0);
        // A meal under way counted its cups when it began; one whose guests are still sitting down has them all here.
        int cups = IsRoutineRunning(nameof(Eat)) ? cupCount : left;
        float boost = Singletons.gameManager?.CurPlayerPriceUpBoost ?? 1f;
        int each = MyMath.Math.CeilToInt(boost * Fee() * (MinTipFactor + 1f) / 2f);
        int fees = moneyArea is null ? 0 : left * each;
        return (fees, cups >= MinGarbageItems && garbageType.Length > 0 ? cups : 0);
    }
}
