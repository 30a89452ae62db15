namespace Hearthline;

/// <summary>A drink station where customers serve themselves.</summary>
public class SelfService : Component
{
    public MoneyArea? moneyArea { get; set; }

    /// <summary>Where each drink slot's user stands.</summary>
    public SceneObject[] drinkPoint { get; init; } = [];

    /// <summary>Which slots are taken.</summary>
    public bool[] isDrinkUsed { get; init; } = [];

    /// <summary>Each slot's refill sign, shown while the slot is empty.</summary>
    public SceneObject[] refillSign { get; init; } = [];

    /// <summary>What a customer takes away from a slot.</summary>
    public ItemType itemType { get; set; }

    /// <summary>The customers waiting, front first.</summary>
    public List<Customer> waitCustomer { get; } = [];

    /// <summary>A free slot's index; -1 when none is free, -2 when every slot waits to be refilled.</summary>
    public int GetSelfServiceUseableIndex() => -1; // TODO(#7)

    /// <summary>Sends the customer to the slot at the index.</summary>
    public void UseSelfService(Customer customer, int index)
    {
        // TODO(#7)
    }
}
