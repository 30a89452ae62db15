namespace Hearthline;

// What the currency buttons ask of the purses beyond the current one.
public sealed partial class GameManager
{
    /// <summary>The balance of a purse by its money index; the purse is created at 0 when it does not exist yet.</summary>
    public int GetMoney(int moneyIndex) => 0; // TODO(#5)
}
