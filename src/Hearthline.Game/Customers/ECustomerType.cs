namespace Hearthline;

/// <summary>A walking customer's kind.</summary>
public enum ECustomerType
{
    Normal,
    VIP,
    Table,
    Delivery,
}
