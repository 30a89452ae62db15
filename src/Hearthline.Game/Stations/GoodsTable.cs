namespace Hearthline;

/// <summary>
/// A table of goods that leaving customers pick up as they pass: it needs no stock and no staff, hands the customer
/// one piece of its goods and takes the price into its cash pile when the piece arrives.
/// </summary>
public class GoodsTable : Component
{
    private const string CarryParameter = "Carry";

    public MoneyArea? moneyArea { get; set; }

    public StageGoods goods { get; set; }

    /// <summary>Where a passing customer stops to pick.</summary>
    public SceneObject CustomerTargtet { get; set; } = null!;

    /// <summary>Where a piece of goods starts its flight.</summary>
    public SceneObject ItemParent { get; set; } = null!;

    /// <summary>
    /// The price: ceil(boost x (the player's price bonus + table factor x a base drawn from the range)), twice that
    /// for a VIP. The table factor grows with the stage's shown tables, as an order's count does.
    /// </summary>
    public int Price(Customer customer)
    {
        GameManager? game = Singletons.gameManager;
        int factor = 1;
        if (game?.CurStage is { } stage)
        {
            game.RecountActiveTables(game.CurInstanceData);
            int tables = game.TotalActiveTableCount;
            if (tables >= stage.orderCountPerTableCount && stage.orderCountPerTableCount > 0)
                factor = tables / stage.orderCountPerTableCount * stage.orderCountPerTable + 1;
        }
        int baseValue = goods.maxPrice > goods.minPrice ? Rng.Range(goods.minPrice, goods.maxPrice) : goods.minPrice;
        int priceUp = game?.CurStage?.Player?.PriceUp ?? 0;
        float boost = game?.CurPlayerPriceUpBoost ?? 1f;
        int price = MyMath.Math.CeilToInt(boost * (priceUp + factor * baseValue));
        return customer.Type == ECustomerType.VIP ? price * 2 : price;
    }

    /// <summary>One piece flies to a customer standing at the table; it pays when the piece arrives.</summary>
    public void PickupGoods(Customer customer)
    {
        int price = Price(customer);
        if (Singletons.objectPoolManager is not { } pools)
            return;
        Goods piece = pools.PopFromPool(goods.goodsType).Require<Goods>();
        piece.Owner.Position = ItemParent.Position;
        Flight.Detach(piece);
        Flight.FlyTo(piece, customer.ItemParent.Position, new Arrival(this, customer, piece, price).Land);
    }

    private sealed class Arrival(GoodsTable table, Customer customer, Goods piece, int price)
    {
        public void Land()
        {
            piece.Owner.SetParent(customer.ItemParent, keepWorldPose: false);
            piece.Owner.LocalPosition = Vector3.Zero;
            piece.Owner.LocalScale = Vector3.One;
            customer.getGoods.Add(piece);
            customer.ThisAnimator?.SetFloat(CarryParameter, 1f);
            if (table.moneyArea is { } pile)
            {
                pile.Owner.SetActive(true);
                pile.AddMoneyCount(price);
            }
        }
    }
}
