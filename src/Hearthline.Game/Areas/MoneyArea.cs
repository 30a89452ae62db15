namespace Hearthline;

/// <summary>A cash pile beside a station: sales stack up in it, and the player collects it by walking over it.</summary>
public class MoneyArea : Component
{
    /// <summary>The pile's bills; a stage switch empties it.</summary>
    public List<Item> money { get; } = [];

    /// <summary>The stored count of money units, which the stack shows.</summary>
    public int MoneyCount { get; protected set; }

    /// <summary>Sets the stored count and rebuilds the stack; 0 also clears the trigger and hides the pile.</summary>
    public void SetMoneyCount(int count)
    {
        MoneyCount = count; // TODO(#5)
    }

    /// <summary>Pays a sale into the pile.</summary>
    public void AddMoney(int amount)
    {
        // TODO(#5)
    }
}
