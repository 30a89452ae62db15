namespace Hearthline;

/// <summary>A table of goods that customers pick up as they pass.</summary>
public class GoodsTable : Component
{
    public MoneyArea? moneyArea { get; set; }

    // TODO(#7)
}
