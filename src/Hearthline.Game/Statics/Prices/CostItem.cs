namespace Hearthline;

/// <summary>A price in one currency: what is paid and how many.</summary>
public record struct CostItem(ItemType itemType, int itemCount);
