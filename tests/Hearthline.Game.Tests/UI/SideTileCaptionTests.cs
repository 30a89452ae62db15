namespace Hearthline.Tests;

public sealed class SideTileCaptionTests
{
    private const string RedDotName = "Red dot";

    [Fact]
    public void A_side_tile_s_caption_ends_above_a_red_dot_on_whichever_tile_stands_below_it() =>
        Isolated.Run(() =>
        {
            using TestWorld game = HudFixture.Start(out UIManager ui);
            var checkedPairs = 0;
            // Every tile and every mark at once: the longest column there can be, each tile below another waiting.
            foreach (RectObject column in ShownColumns(game, ui, withRedDots: true))
            {
                RectObject[] tiles = Tiles(column);
                // Tiles come and go, so any tile may stand under any other: each caption must clear the mark that a
                // tile below could raise, as high as the marks shown rise over their own tiles' tops.
                float markRise = tiles
                    .Select(tile => tile.Find(RedDotName))
                    .OfType<RectObject>()
                    .Max(dot => RaisedTop(dot) - ((RectObject)dot.Parent!).ScreenRect.Max.Y);
                for (int i = 0; i + 1 < tiles.Length; i++)
                {
                    if (Caption(tiles[i]) is not { } caption)
                        continue;
                    // The words fill a band one font size tall about their middle.
                    float wordsFoot = caption.Rect.ScreenRect.Center.Y - caption.FontSize / 2f;
                    float markTop = tiles[i + 1].ScreenRect.Max.Y + markRise;
                    Assert.True(
                        wordsFoot >= markTop,
                        $"{tiles[i].Name}'s caption ends at {wordsFoot}, under the top of a red dot on {tiles[i + 1].Name} at {markTop}"
                    );
                    checkedPairs++;
                }
            }
            // The robot's countdown and the phone's timer among them.
            Assert.True(checkedPairs >= 2);
        });

    [Fact]
    public void A_side_tile_s_picture_stands_whole_above_its_caption_s_words() =>
        Isolated.Run(() =>
        {
            using TestWorld game = HudFixture.Start(out UIManager ui);
            var checkedTiles = 0;
            foreach (RectObject column in ShownColumns(game, ui, withRedDots: false))
            {
                foreach (RectObject tile in Tiles(column))
                {
                    if (Caption(tile) is not { Text.Length: > 0 } caption)
                        continue;
                    float wordsTop = caption.Rect.ScreenRect.Center.Y + caption.FontSize / 2f;
                    foreach (Image picture in Pictures(tile))
                        Assert.True(
                            picture.Rect.ScreenRect.Min.Y >= wordsTop,
                            $"{tile.Name}'s picture reaches down to {picture.Rect.ScreenRect.Min.Y}, into its caption '{caption.Text}' whose words rise to {wordsTop}"
                        );
                    checkedTiles++;
                }
            }
            // Button tiles with a lip and the robot's readout among them.
            Assert.True(checkedTiles >= 3);
        });

    /// <summary>Both side columns with every tile shown, and their red dots too when asked, laid out.</summary>
    private static RectObject[] ShownColumns(TestWorld game, UIManager ui, bool withRedDots)
    {
        RectObject[] columns =
        [
            .. new[] { "Left buttons", "Right buttons" }.Select(name => (RectObject)ui.Owner.Find(name)!),
        ];
        foreach (RectObject column in columns)
        {
            foreach (SceneObject tile in column.Children)
                tile.SetActive(true);
            if (withRedDots)
            {
                foreach (RectObject tile in Tiles(column))
                    tile.Find(RedDotName)?.SetActive(true);
            }
        }
        game.Step(2);
        return columns;
    }

    /// <summary>The pictures shown on the tile, leaving out its red dot and its glow, which stand over it at will.</summary>
    private static IEnumerable<Image> Pictures(RectObject tile) =>
        tile.GetAllInChildren<Image>(includeInactive: false)
            .Where(image => image.Rect.Name == "Icon" && image.Sprite is not null);

    /// <summary>The top of a red dot at the height of its pulse, which swells it about its middle.</summary>
    private static float RaisedTop(RectObject dot) =>
        dot.ScreenRect.Center.Y + dot.ScreenRect.Height / 2f * dot.Get<UIScale>()!.ScaleValue;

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
