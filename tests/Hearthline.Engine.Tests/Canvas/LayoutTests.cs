/*
 * Builds small trees of rectangles under the fixture's canvas, steps the world so that the layouts
 * run, and compares sizes and places with sums done by hand. The canvas starts 720 by 1280 with y
 * pointing up, and children are 100 by 100 unless a test says otherwise.
 */
namespace Hearthline.Tests;

public sealed class LayoutTests : CanvasFixture
{
    [Fact]
    public void Anchored_rectangles_follow_the_screen_and_positions_are_its_pixels()
    {
        RectObject bar = Child(Root).Fill(new Insets(10f, 20f, 30f, 40f));
        RectObject badge = Child(bar);
        badge.AnchorMin = badge.AnchorMax = badge.Pivot = Anchor.TopRight;
        // The insets run left, top, right, bottom, so the corner is at 720 - 30 = 690 and 1280 -
        // 20 = 1260, and the badge reaches 100 back from it.
        Assert.Equal(new Rect(590f, 1160f, 100f, 100f), badge.ScreenRect);

        Screen.RequestResolution(1440, 3000);
        Game.Step();
        // The width has doubled, so lengths double too, although the height grew by more: the
        // corner is now at 1440 - 60 and 3000 - 40.
        Assert.Equal(new Rect(1180f, 2760f, 200f, 200f), badge.ScreenRect);

        badge.Position -= new Vector3(20f, 0f, 0f);
        // Position counts screen pixels and AnchoredPosition canvas units, so 20 pixels at scale 2
        // are 10 units.
        Assert.Equal(new Vector2(-10f, 0f), badge.AnchoredPosition);
    }

    [Fact]
    public void A_column_grows_with_wrapped_text_and_closes_up_round_a_hidden_child()
    {
        RectObject column = Child(Root, 220f);
        column.Add(
            new ColumnLayout
            {
                Padding = 10f,
                Spacing = 5f,
                FitHeight = true,
            }
        );
        RectObject picture = Child(column);
        Label label = Child(column)
            .Add(
                new Label
                {
                    Text = "a",
                    FontSize = 20f,
                    Wrap = true,
                    FitHeight = true,
                }
            );
        label.Rect.Stretch = true;
        Game.Step();
        // The height is 10 + 100 + 5 + 25 + 10, where 25 is one line of text at size 20.
        Assert.Equal((200f, 150f), (label.Rect.Width, column.Height));

        label.Text = new string('a', 30);
        picture.SetActive(false);
        Game.Step();
        // Two lines make 50 and the padding 20. The hidden picture gives up its spacing along with
        // its height.
        Assert.Equal(70f, column.Height);
        Assert.Equal(column.ScreenRect.Max.Y - 10f, label.Rect.ScreenRect.Max.Y);
    }

    [Fact]
    public void A_row_squeezes_long_text_and_gives_spare_room_to_flexible_children()
    {
        RectObject row = Child(Root, 300f).Add(new RowLayout()).Rect;
        Child(row);
        Label label = Child(row).Add(new Label { Text = new string('a', 90), FitWidth = true });
        RectObject gap = Child(row);
        gap.Flex = 1f;
        Game.Step();
        // The flexible gap shrinks to nothing before the label is squeezed, leaving 300 - 100 for
        // the text.
        Assert.Equal(200f, label.Rect.Width, tolerance: 0.01f);

        label.Text = "a";
        Game.Step();
        Assert.Equal((label.PreferredWidth, 200f - label.PreferredWidth), (label.Rect.Width, gap.Width));
    }

    [Fact]
    public void A_grid_wraps_at_its_width()
    {
        RectObject grid = Child(Root, 250f).Add(new GridLayout { Spacing = 10f, FitHeight = true }).Rect;
        RectObject[] cells = [Child(grid), Child(grid), Child(grid)];
        Game.Step();
        // Two cells and their spacing take 210 of the 250, a third would need 320, so it starts a
        // second row 110 lower.
        Assert.Equal(210f, grid.Height);
        Assert.Equal(cells[0].Position + new Vector3(0f, -110f, 0f), cells[2].Position);
    }

    [Fact]
    public void A_counter_in_a_row_allocates_nothing()
    {
        Label label = Child(Solid(Root).Add(new RowLayout { FitWidth = true }).Rect).Add(new Label { FitWidth = true });
        // These frames run both texts before counting starts, so that first-time work such as
        // compiling is not measured.
        Count(20);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Count(100);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Count(int frames)
        {
            for (int frame = 0; frame < frames; frame++)
            {
                label.SetText(frame % 2 == 0 ? "<sprite=1>9" : "<size=16>10");
                Game.World.Advance(Game.FrameSeconds);
                Game.World.Canvases.CollectScreen();
            }
        }
    }
}
