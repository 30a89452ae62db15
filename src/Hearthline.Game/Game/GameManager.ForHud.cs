namespace Hearthline;

// What the currency buttons ask of the purses beyond the current one.
public sealed partial class GameManager
{
    /// <summary>The balance of a purse by its money index; the purse is created at 0 when it does not exist yet.</summary>
    public int GetMoney(int moneyIndex) => 0; // TODO(#5)

    /// <summary>Spends from a purse by its money index, all or nothing.</summary>
    public bool UseMoney(int moneyIndex, int amount) => false; // TODO(#5)

    /// <summary>Spends from the main purse, all or nothing.</summary>
    public bool UseMainMoney(int amount) => false; // TODO(#5)
}
