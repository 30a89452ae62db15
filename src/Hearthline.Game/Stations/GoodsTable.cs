namespace Hearthline;

/// <summary>A table of goods that customers pick up as they pass.</summary>
public class GoodsTable : Component
{
    public MoneyArea? moneyArea { get; set; }

    public StageGoods goods { get; set; }

    /// <summary>Where a passing customer stops to pick.</summary>
    public SceneObject CustomerTargtet { get; set; } = null!;

    /// <summary>Where the goods on show stack.</summary>
    public SceneObject ItemParent { get; set; } = null!;

    /// <summary>Hands one of the goods to a customer standing at the table, who pays for it.</summary>
    public void PickupGoods(Customer customer)
    {
        // TODO(#7)
    }
}
