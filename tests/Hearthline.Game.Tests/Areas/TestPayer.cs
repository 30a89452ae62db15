/*
 * Stands in for the player in pay-zone tests, holding plain values that a test sets and the zone
 * reads or spends.
 */
namespace Hearthline.Tests.Areas;

/// <summary>A payer that the test controls: its purse, its stack and its stick.</summary>
internal sealed class TestPayer : IPayer
{
    public bool isAreaEnter { get; set; }
    public bool IsStill { get; set; } = true;
    public int Money { get; set; }
    public int MoneyCount => Money;
    public List<Item> Stack { get; } = [];

    /// <summary>
    /// Stops at zero: paying 2 units from a purse of 1 leaves 0.
    /// </summary>
    public void PayMoneyUnits(int units) => Money = Math.Max(0, Money - units);

    public int CarriedCount(ItemType kind) => Stack.Count(item => item.itemType == kind);

    public Item? TopItem => Stack.Count > 0 ? Stack[^1] : null;

    /// <summary>
    /// Needs a non-empty stack, so check TopItem first.
    /// </summary>
    public void RemoveTop(SceneObject? prevParent) => Stack.RemoveAt(Stack.Count - 1);

    public Vector3 Position => Vector3.Zero;
}
