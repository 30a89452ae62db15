namespace Hearthline;

/// <summary>Whoever stands on a pay zone and pays it: the purse in money units, and the carried stack.</summary>
public interface IPayer
{
    /// <summary>The one claim of the pay zones: set while some zone serves the payer.</summary>
    bool isAreaEnter { get; set; }

    /// <summary>Whether the stick is let go of; zones take nothing while it is held.</summary>
    bool IsStill { get; }

    /// <summary>The purse, in money.</summary>
    int Money { get; }

    /// <summary>The purse in money units, a part unit counting as a whole one.</summary>
    int MoneyCount { get; }

    /// <summary>Takes units from the purse, which stops at 0.</summary>
    void PayMoneyUnits(int units);

    int CarriedCount(ItemType kind);

    /// <summary>The item on top of the stack, or null.</summary>
    Item? TopItem { get; }

    /// <summary>Forgets the top item, which has left the stack.</summary>
    void RemoveTop(SceneObject? prevParent);

    /// <summary>Where a paid bill starts its flight.</summary>
    Vector3 Position { get; }
}
