namespace Hearthline;

/// <summary>What a goods table sells, and the span its price is drawn from.</summary>
public readonly record struct StageGoods(GoodsType goodsType, int minPrice, int maxPrice);
