/*
 * Lays out the same canvas in both reading directions and compares where things land. The switch
 * is one flag on the world's canvases, and a step must follow it before rectangles are read.
 */
namespace Hearthline.Tests;

public sealed class ReadingDirectionTests : CanvasFixture
{
    [Fact]
    public void Read_from_the_right_rows_grids_columns_and_gauges_land_at_their_mirror_images_and_back()
    {
        RectObject panel = Child(Root, 400f, 600f);
        // The left and right padding differ, here and in the row, so a layout that moved its
        // children without swapping the padding would miss the mirror image.
        panel.Add(new ColumnLayout { Padding = new Insets(10f, 0f, 40f, 0f), Align = Anchor.TopLeft });
        RectObject row = Child(panel, 380f, 80f);
        row.Add(
            new RowLayout
            {
                Padding = new Insets(6f, 0f, 30f, 0f),
                Spacing = 8f,
                Align = Anchor.Left,
            }
        );
        RectObject[] inRow = [Child(row, 50f, 50f), Child(row, 70f, 60f)];
        RectObject grid = Child(panel, 300f, 200f);
        // Three cells of 90 with two gaps take 290 of the 300, so the fourth wraps, and the 10
        // left over shows which side the grid starts from.
        grid.Add(
            new GridLayout
            {
                CellSize = new Vector2(90f),
                Spacing = 10f,
                Align = Anchor.TopLeft,
            }
        );
        RectObject[] cells = [Child(grid), Child(grid), Child(grid), Child(grid)];
        RectObject narrow = Child(panel, 120f, 40f);
        RectObject track = Solid(panel, 200f, 40f);
        RectObject fill = Child(track);
        Slider gauge = track.Add(new Slider { Fill = fill, Value = 0.25f });
        RectObject[] watched = [row, .. inRow, grid, .. cells, narrow, fill];

        Game.Step();
        Rect[] fromLeft = [.. watched.Select(rect => rect.ScreenRect)];
        Game.World.Canvases.RightToLeft = true;
        Game.Step();
        // The sum of both edges is twice the centre line, so a mirrored left edge is this sum less
        // the old right edge: with a sum of 720, a rectangle from 170 to 290 goes to 430 to 550.
        float axis = panel.ScreenRect.Min.X + panel.ScreenRect.Max.X;
        Assert.Equal(
            fromLeft.Select(rect => rect with { X = axis - rect.Max.X }),
            watched.Select(rect => rect.ScreenRect)
        );

        // The point is 50 from the right end of a track 200 wide, which is a quarter when read
        // from the right.
        Drag(track.ScreenRect.Center + new Vector2(50f, 0f), Vector2.Zero);
        Release();
        Assert.Equal(0.25f, gauge.Value, tolerance: 0.01f);

        Game.World.Canvases.RightToLeft = false;
        // The press set the value only to within 0.01, so it is put back exactly before the
        // rectangles are compared.
        gauge.Value = 0.25f;
        Game.Step();
        Assert.Equal(fromLeft, watched.Select(rect => rect.ScreenRect));
    }

    [Fact]
    public void Text_takes_the_other_side_unless_centred_and_a_strip_that_keeps_its_direction_stays()
    {
        RectObject strip = Child(Root, 400f, 100f);
        strip.Add(new RowLayout { KeepsDirection = true, Align = Anchor.Left });
        RectObject first = Child(strip, 60f);
        Label[] labels = [.. new[] { Anchor.Left, Anchor.Center, Anchor.TopRight }.Select(At)];
        Game.Step();
        Rect before = first.ScreenRect;

        Game.World.Canvases.RightToLeft = true;
        Game.Step();
        Assert.Equal(before, first.ScreenRect);
        // Only the horizontal side is swapped: top stays top.
        Assert.Equal([Anchor.Right, Anchor.Center, Anchor.TopLeft], labels.Select(label => label.DrawnAlign));

        Label At(Vector2 align) => Child(Root).Add(new Label { Text = "a", Align = align });
    }
}
