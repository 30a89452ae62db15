namespace Hearthline;

/// <summary>The pay zone that builds a goods table.</summary>
public class GoodsTableCreateArea : FacilityArea
{
    public GoodsTable? createGoodsTable { get; set; }

    protected override SceneObject? Facility => createGoodsTable?.Owner;
}
