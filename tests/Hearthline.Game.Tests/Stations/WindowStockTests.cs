using Hearthline.Content;

namespace Hearthline.Tests.Stations;

public sealed class WindowStockTests
{
    /// <summary>
    /// A full window of a restaurant's packages, restored from a save: every package stands on the mat, no two share
    /// a place, the last stored stands on the top level so that it is sold first, and the stack is no higher than its
    /// packages need on that many columns.
    /// </summary>
    [Theory]
    [InlineData(ItemType.Package1)]
    [InlineData(ItemType.Package2)]
    [InlineData(ItemType.Package4)]
    [InlineData(ItemType.Package1001)]
    public void A_full_window_lays_its_packages_in_columns_on_its_mat(ItemType kind) =>
        Isolated.Run(() =>
        {
            using var shop = new FoodShop();
            SceneObject root = StationPrefabs.WindowSlot(
                new WindowPlan(
                    "drive1",
                    new Place(0f, 0f),
                    new Place(5f, 0f),
                    new Place(-3f, 0f),
                    [new(-12f, 2f), new(0f, 2f)],
                    [new(12f, 2f)],
                    ""
                )
            );
            root.SetActive(true);
            DriveCarCounter window = root.Require<DriveCarCounterNode>().driveCarCounter;
            window.InitItemType(kind);
            window.SetItemCount(DriveCarCounter.DefaultMaxItemValue);

            Vector2 mat = CounterModels.WindowStock;
            var taken = new HashSet<(int, int, int)>();
            int top = 0;
            foreach ((Item package, int index) in window.GetItems.Select((package, index) => (package, index)))
            {
                Vector3 spot = package.Owner.LocalPosition;
                Assert.InRange(MathF.Abs(spot.X), 0f, MathF.Max(mat.X - package.itemSizeX, 0f) / 2f + 0.001f);
                Assert.InRange(MathF.Abs(spot.Z), 0f, MathF.Max(mat.Y - package.itemSizeZ, 0f) / 2f + 0.001f);
                Assert.True(taken.Add(Cell(spot)), $"package {index} stands where another does");
                Assert.Equal(window.StockLevel(index, package) * package.itemSizeY, spot.Y, 3);
                top = Math.Max(top, window.StockLevel(index, package));
            }
            Item last = window.GetItems[^1];
            Assert.Equal(top, window.StockLevel(window.GetItems.Count - 1, last));
            int columns = Fit(mat.X, last.itemSizeX) * Fit(mat.Y, last.itemSizeZ);
            Assert.Equal((DriveCarCounter.DefaultMaxItemValue - 1) / columns, top);
        });

    private static int Fit(float room, float size) => Math.Max(1, (int)(room / size));

    private static (int, int, int) Cell(Vector3 spot) =>
        ((int)MathF.Round(spot.X * 100f), (int)MathF.Round(spot.Y * 100f), (int)MathF.Round(spot.Z * 100f));
}
