namespace Hearthline;

/// <summary>The whole price of one level; several currencies may be due at once.</summary>
public record struct CostData(CostItem[] cost);
