namespace Hearthline.Tests;

public sealed class SideTileCaptionTests
{
    private const string RedDotName = "Red dot";

    [Fact]
    public void A_side_tile_s_caption_ends_above_the_red_dot_of_the_tile_below_it_in_both_columns() =>
        Isolated.Run(() =>
        {
            using TestWorld game = HudFixture.Start(out UIManager ui);
            var checkedPairs = 0;
            foreach (string name in new[] { "Left buttons", "Right buttons" })
            {
                RectObject column = (RectObject)ui.Owner.Find(name)!;
                // Every tile and every mark at once: the longest column there can be, each tile below another waiting.
                foreach (SceneObject tile in column.Children)
                    tile.SetActive(true);
                foreach (RectObject tile in Tiles(column))
                    tile.Find(RedDotName)?.SetActive(true);
                game.Step(2);

                RectObject[] tiles = Tiles(column);
                for (int i = 0; i + 1 < tiles.Length; i++)
                {
                    if (tiles[i + 1].Find(RedDotName) is not RectObject dot || Caption(tiles[i]) is not { } caption)
                        continue;
                    // The dot pulses about its middle, and the words fill a band one font size tall about theirs.
                    float dotTop =
                        dot.ScreenRect.Center.Y + dot.ScreenRect.Height / 2f * dot.Get<UIScale>()!.ScaleValue;
                    float wordsFoot = caption.Rect.ScreenRect.Center.Y - caption.FontSize / 2f;
                    Assert.True(
                        wordsFoot >= dotTop,
                        $"{tiles[i].Name}'s caption ends at {wordsFoot}, under the top of {tiles[i + 1].Name}'s red dot at {dotTop}"
                    );
                    checkedPairs++;
                }
            }
            // The robot's countdown over the outfits, and the phone's timer over what follows it, among others.
            Assert.True(checkedPairs >= 2);
        });

    /// <summary>The column's tiles from the top down, those of a nested group in their places.</summary>
    private static RectObject[] Tiles(RectObject column) =>
        [
            .. column
                .GetAllInChildren<Button>()
                .Select(button => button.Rect)
                .Concat(column.Children.ToArray().OfType<RectObject>().Where(child => child.Name == "Robot"))
                .Where(tile => tile.Size.X > 0f && tile.ActiveInHierarchy)
                .Distinct()
                .OrderByDescending(tile => tile.ScreenRect.Center.Y),
        ];

    /// <summary>The words at the tile's foot, if it has any.</summary>
    private static Label? Caption(RectObject tile) =>
        tile.GetAllInChildren<Label>()
            .FirstOrDefault(label => label.Rect.ScreenRect.Center.Y < tile.ScreenRect.Center.Y);
}
