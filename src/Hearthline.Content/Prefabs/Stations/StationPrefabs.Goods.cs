namespace Hearthline.Content;

// The goods table, built by its zone, and the pooled goods it hands out.
public static partial class StationPrefabs
{
    /// <summary>How far in front of the stall (+Z) a passing customer stops to pick.</summary>
    private const float GoodsCustomerStep = 1.3f;

    private const float GoodsSize = 0.3f;

    /// <summary>
    /// A goods table, built by its zone: the root carries the <see cref="GoodsTableCreateArea"/>, whose plate lies at
    /// the stall's place until it is paid. Customers pick on its +Z side.
    /// </summary>
    public static GoodsTableCreateArea GoodsTable(GoodsPlan plan)
    {
        (SceneObject root, SceneObject station) = Shop(
            plan.Id,
            plan.At,
            "GoodsTable",
            ShopModels.GoodsTable,
            ShopModels.GoodsWidth
        );
        var table = station.Add(
            new GoodsTable
            {
                goods = new StageGoods(plan.Goods, plan.MinPrice, plan.MaxPrice),
                CustomerTargtet = station.AddChild("CustomerTarget", new Vector3(0f, 0f, GoodsCustomerStep)),
                ItemParent = station.AddChild("Goods", new Vector3(0f, 1f, 0.28f)),
            }
        );
        table.moneyArea = Pile(root, plan.Id, plan.Pile);
        return AreaPrefabs.FacilityZone(
            root,
            new GoodsTableCreateArea { createGoodsTable = table, _upgradableObjectDataKey = plan.Data },
            plan.At,
            Icons.Gift
        );
    }

    /// <summary>A pooled piece of goods of a kind: the root carries its <see cref="Hearthline.Goods"/>.</summary>
    public static SceneObject Goods(GoodsType kind)
    {
        var root = new SceneObject(kind.ToString());
        root.AddModel(GoodsModels.All[(int)kind % GoodsModels.All.Count]);
        root.Add(
            new Goods
            {
                goodsType = kind,
                itemType = ItemType.Unknown,
                itemSizeX = GoodsSize,
                itemSizeY = GoodsSize,
                itemSizeZ = GoodsSize,
            }
        );
        return root;
    }
}
