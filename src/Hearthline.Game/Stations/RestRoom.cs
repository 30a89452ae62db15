namespace Hearthline;

/// <summary>A rest room that customers use, and that needs cleaning.</summary>
public class RestRoom : Component
{
    public MoneyArea? moneyArea { get; set; }

    /// <summary>Where each toilet's user stands, one a toilet.</summary>
    public SceneObject[] toiletPoint { get; init; } = [];

    /// <summary>Which toilets are taken.</summary>
    public bool[] isToiletUsed { get; init; } = [];

    /// <summary>The waiting line's spots, front first.</summary>
    public SceneObject[] customerWaitPoint { get; init; } = [];

    /// <summary>The customers waiting, front first.</summary>
    public List<Customer> waitCustomer { get; } = [];

    /// <summary>A free toilet's index; -1 when none is free, -2 when every toilet waits to be cleaned.</summary>
    public int GetRestRoomUseableIndex() => -1; // TODO(#7)

    /// <summary>Sends the customer to the toilet at the index.</summary>
    public void UseRestRoom(Customer customer, int index)
    {
        // TODO(#7)
    }
}
