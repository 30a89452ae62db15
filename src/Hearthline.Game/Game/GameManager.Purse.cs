namespace Hearthline;

// Purses, jewels and tickets. A write through a property raises its change event; SetMoney and the NoChangeUI forms
// change a balance silently, so that a flying-currency effect can update the HUD when it lands. Spends are all or
// nothing.
public sealed partial class GameManager
{
    /// <summary>The purse, the carried counts or the money looks changed.</summary>
    public event Action? MoneyChange;

    public event Action? JewelChange;
    public event Action? TicketChange;

    /// <summary>The stage's money looks changed (another purse, another stage).</summary>
    public event Action? MoneyObjectChange;

    /// <summary>The current purse, of the current stage's money index; created at 0 on first use.</summary>
    public int Money
    {
        get => 0; // TODO(#5)
        set => RaiseMoneyChange(); // TODO(#5)
    }

    /// <summary>The main purse; in an event stage, that of the previous main stage.</summary>
    public int MainMoney
    {
        get => 0; // TODO(#5)
        set => RaiseMoneyChange(); // TODO(#5)
    }

    public int EventMoney
    {
        get => 0; // TODO(#8)
        set => RaiseMoneyChange(); // TODO(#8)
    }

    /// <summary>The purse in money units, a part unit counting as a whole one.</summary>
    public int MoneyCount => 0; // TODO(#5)

    public int Jewel
    {
        get => 0; // TODO(#5)
        set => JewelChange?.Invoke(); // TODO(#5)
    }

    /// <summary>Jewels just granted, which currency buttons may not spend yet.</summary>
    public int UnusableJewel { get; set; }

    public int Ticket
    {
        get => 0; // TODO(#5)
        set => TicketChange?.Invoke(); // TODO(#5)
    }

    /// <summary>Sets the current purse without telling the HUD.</summary>
    public void SetMoney(int money)
    {
        // TODO(#5)
    }

    /// <summary>Adds to the current purse (never below 0), tells the HUD and stores the purse.</summary>
    public void AddMoneyWithSave(int amount)
    {
        // TODO(#5)
    }

    public void AddMainMoneyWithSave(int amount)
    {
        // TODO(#5)
    }

    /// <summary>Spends from the current purse, all or nothing.</summary>
    public bool UseMoney(int amount) => false; // TODO(#5)

    public bool UseJewel(int amount) => false; // TODO(#5)

    public bool UseEventMoney(int amount) => false; // TODO(#8)

    /// <summary>Writes the current purse to the store.</summary>
    public void SaveMoney()
    {
        // TODO(#5)
    }

    public void SaveMoney(int moneyIndex)
    {
        // TODO(#5)
    }

    public void RaiseMoneyChange() => MoneyChange?.Invoke();

    public void RaiseMoneyObjectChange() => MoneyObjectChange?.Invoke();
}
