namespace Hearthline;

/// <summary>One of the goods a customer carries away from a goods table; it flies as items do.</summary>
public class Goods : Item
{
    public GoodsType goodsType { get; init; } = GoodsType.Total;
}
