namespace Hearthline.Tests.Stations;

public sealed class CounterStockTests
{
    /// <summary>
    /// A full counter of one, two or three foods on one shelf: every item stands on the mat, no two share a place, and
    /// a full slot stands at most half as high as a single column of it would, so it stays on the screen.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f, 0.15f)]
    [InlineData(2, 0.34f, 0.36f)]
    [InlineData(3, 0.4f, 0.08f)]
    public void A_full_counter_stands_as_low_blocks_on_its_mat_and_its_foods_never_share_a_place(
        int foods,
        float width,
        float height
    ) =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            var area = new Vector2(1.3f, 0.86f);
            var counter = world
                .Spawn("Counter")
                .Add(new Counter { foodParents = [world.Spawn("Shelf")], stockArea = area });
            EFoodType[] slots = [.. Enumerable.Range(0, foods).Select(slot => (EFoodType)slot)];
            counter.InitItemType(slots.ToDictionary(slot => slot, slot => ItemType.Pizza + (int)slot));
            var item = new Item
            {
                itemSizeX = width,
                itemSizeY = height,
                itemSizeZ = width,
            };

            var taken = new HashSet<(int, int, int)>();
            foreach (EFoodType slot in slots)
            {
                float top = 0f;
                for (int index = 0; index < Counter.MaxItemValue; index++)
                {
                    Vector3 spot = counter.StockSpot(slot, index, item);
                    Assert.InRange(MathF.Abs(spot.X), 0f, area.X / 2f);
                    Assert.InRange(MathF.Abs(spot.Z), 0f, area.Y / 2f);
                    Assert.True(taken.Add(Cell(spot)), $"{slot} item {index} stands where another does");
                    Assert.Equal(spot.Y, counter.StockLevel(slot, index, item) * height, 3);
                    top = MathF.Max(top, spot.Y + height);
                }
                Assert.True(top <= Counter.MaxItemValue * height / 2f, $"{slot} stands {top:0.00} high");
            }
        });

    private static (int, int, int) Cell(Vector3 spot) =>
        ((int)MathF.Round(spot.X * 100f), (int)MathF.Round(spot.Y * 100f), (int)MathF.Round(spot.Z * 100f));
}
