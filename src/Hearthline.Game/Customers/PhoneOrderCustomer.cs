using System.Diagnostics.CodeAnalysis;

namespace Hearthline;

/// <summary>A customer who came for a phone order: a large timed order handed over by the player.</summary>
public abstract class PhoneOrderCustomer : Customer
{
    public required PhoneOrder PhoneOrder { get; init; }

    [SetsRequiredMembers]
    protected PhoneOrderCustomer(CustomerParts parts, PhoneOrder phoneOrder)
        : base(parts) => PhoneOrder = phoneOrder;

    public int FoodPrice => PhoneOrder.Order.FoodPrice;

    /// <summary>What it ordered, by food slot.</summary>
    public Dictionary<EFoodType, int> GetOrderItems => PhoneOrder.OrderItems;

    /// <summary>What it has been handed, by food slot.</summary>
    public Dictionary<EFoodType, int> GetHoldItems => PhoneOrder.HoldItems;
}

/// <summary>A rider who waits by the counter and carries the food away.</summary>
public sealed class DeliveryCustomer : PhoneOrderCustomer
{
    [SetsRequiredMembers]
    public DeliveryCustomer(CustomerParts parts, PhoneOrder phoneOrder)
        : base(parts, phoneOrder) { }
}

/// <summary>A streamer who takes a whole table and has the food put on it.</summary>
public sealed class TableCustomer : PhoneOrderCustomer
{
    [SetsRequiredMembers]
    public TableCustomer(CustomerParts parts, PhoneOrder phoneOrder)
        : base(parts, phoneOrder) { }
}
