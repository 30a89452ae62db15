namespace Hearthline;

/// <summary>How the store keeps a product: bought again and again, owned once for good, or owned for a while.</summary>
public enum EProductCategory
{
    Consumable,
    NonConsumable,
    Subscription,
}
