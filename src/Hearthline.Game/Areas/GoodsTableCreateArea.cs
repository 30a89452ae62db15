namespace Hearthline;

/// <summary>The pay zone that builds a goods table.</summary>
public class GoodsTableCreateArea : Area
{
    public GoodsTable? createGoodsTable { get; set; } // TODO(#7)
}
