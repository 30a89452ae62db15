using Hearthline.Content;

namespace Hearthline.Tests.Areas;

/// <summary>The game's own bills, laid in the game's own cash pile.</summary>
public sealed class CashPileLookTests
{
    private const int BillsPerLayer = 8;

    // A person is about 1.5 tall; a full pile that stands higher than most of that hides the queue behind it.
    private const float MostFullPileHeight = 1.5f * 0.75f;

    // Neighbours may touch, and leave between them no more than a hairline of floor.
    private const float Touching = 0.001f;
    private const float LeastLayerCover = 0.9f;

    [Fact]
    public void A_full_pile_lays_its_bills_edge_to_edge_inside_the_box_the_player_steps_on_and_stays_low() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            PoolOfBills().Owner.SetActive(true);
            SceneObject pileObject = AreaPrefabs.PooledCashPile();
            pileObject.SetActive(true);
            var pile = pileObject.Require<MoneyArea>();

            pile.SetMoneyCount(MoneyArea.MAX_MONEY_CREATE_COUNT);
            // The first bill pops in.
            world.Run(1f);

            Bounds box = pileObject.Require<BoxTrigger>().Bounds;
            Bounds[] bills = [.. pile.money.Select(Footprint)];
            Assert.Equal(MoneyArea.MAX_MONEY_CREATE_COUNT, bills.Length);
            foreach (Bounds bill in bills)
            {
                Assert.InRange(bill.Min.X, box.Min.X, box.Max.X);
                Assert.InRange(bill.Max.X, box.Min.X, box.Max.X);
                Assert.InRange(bill.Min.Z, box.Min.Z, box.Max.Z);
                Assert.InRange(bill.Max.Z, box.Min.Z, box.Max.Z);
            }

            Bounds[] layer = bills[..BillsPerLayer];
            for (int i = 0; i < layer.Length; i++)
            for (int j = i + 1; j < layer.Length; j++)
                Assert.False(Overlap(layer[i], layer[j]), $"Bills {i} and {j} of a layer lie one in the other.");
            Bounds covered = layer.Aggregate((all, bill) => all.Including(bill));
            float area = layer.Sum(bill => bill.Size.X * bill.Size.Z);
            Assert.True(
                area >= LeastLayerCover * covered.Size.X * covered.Size.Z,
                $"A layer's bills cover {area:0.00} of the {covered.Size.X * covered.Size.Z:0.00} they spread over."
            );

            float top = bills.Max(bill => bill.Max.Y) - pileObject.Position.Y;
            Assert.InRange(top, 0f, MostFullPileHeight);
        });

    /// <summary>A pool manager whose bills are the game's, and every other item a bare one.</summary>
    private static ObjectPoolManager PoolOfBills()
    {
        var root = new SceneObject("Pools");
        return root.Add(
            new ObjectPoolManager
            {
                Sources = new PoolSources
                {
                    Item = kind => kind == ItemType.Money ? StationPrefabs.Item(kind) : Bare(kind),
                    Particle = kind => new SceneObject(kind.ToString()),
                    DirectionCharacter = kind => new SceneObject(kind.ToString()),
                    UIEffect = kind => new SceneObject(kind.ToString()),
                    InitCount = _ => 1,
                },
            }
        );
    }

    private static SceneObject Bare(ItemType kind)
    {
        var item = new SceneObject(kind.ToString());
        item.Add(new Item { itemType = kind });
        return item;
    }

    /// <summary>Where the bill's model lies in the world.</summary>
    private static Bounds Footprint(Item bill)
    {
        MeshRenderer model = bill.Owner.GetInChildren<MeshRenderer>()!;
        return model.Mesh.Bounds.Transformed(model.Owner.WorldMatrix);
    }

    private static bool Overlap(Bounds a, Bounds b) =>
        a.Min.X < b.Max.X - Touching
        && b.Min.X < a.Max.X - Touching
        && a.Min.Z < b.Max.Z - Touching
        && b.Min.Z < a.Max.Z - Touching;
}
