/*
 * A floor is one base rectangle with the pattern's pieces laid a hair above it. Draw picks the
 * base colour and the pattern, Cells supplies the grid squares that cover the area, and Spots
 * turns those squares into scattered points. Fill draws the rectangles and drops those too thin to
 * matter. Grid lines fall on multiples of the tile size and not on the area's edge, which is what
 * lets separate patches join.
 */
namespace Hearthline.Content;

/// <summary>How a floor's second colour is laid on its first.</summary>
public enum FloorPattern
{
    Plain,
    Checker,

    /// <summary>Paving in a running bond, with joints of the second colour.</summary>
    Slabs,

    /// <summary>Boards along X.</summary>
    Planks,

    /// <summary>Small diamonds on a grid, as on a carpet.</summary>
    Diamonds,

    /// <summary>Irregular blotches, for grass, sand and asphalt.</summary>
    Mottled,

    /// <summary>A rug: a band inside the rim.</summary>
    Bordered,
}

/// <summary>A floor covering. <paramref name="Tile"/> is the size of its pattern.</summary>
public sealed record FloorFinish(FloorPattern Pattern, PlanColor Color, PlanColor Second = default, float Tile = 1f);

/// <summary>Floors and ground. Patterns are laid from the site's origin, so that neighbouring patches line up.</summary>
internal static class FloorModels
{
    /// <summary>
    /// Just enough height to keep the pieces from flickering against the base.
    /// </summary>
    private const float PatternRise = 0.0005f;
    /// <summary>
    /// Taken off every side of a slab, so the gap between two neighbours is twice this, 0.05. Fill
    /// also uses it as its smallest size.
    /// </summary>
    private const float Joint = 0.025f;
    private const float PlankLengthInWidths = 6f;

    public static Model Patch(FloorFinish finish, Rect area) => new(s => Draw(s, finish, area));

    public static void Draw(Shape s, FloorFinish finish, Rect area)
    {
        (FloorPattern pattern, PlanColor first, PlanColor second, float tile) = finish;
        // In these three the second colour lies underneath and shows through as joints or rim; in
        // the others it goes on top.
        bool hasJoints = pattern is FloorPattern.Slabs or FloorPattern.Planks or FloorPattern.Bordered;
        Fill(s, area, hasJoints ? second : first);
        Shape top = s.Group().At(0, PatternRise, 0);
        // The fixed seed gives the same floor each time it is drawn. Shades and blotches follow
        // the order of the draws, so another call in between changes them.
        var random = new RandomStream(1);
        switch (pattern)
        {
            case FloorPattern.Checker:
                foreach ((Rect cell, bool _) in Cells(area, tile, tile).Where(cell => cell.IsOdd))
                    Fill(top, cell.Intersect(area), second);
                break;
            case FloorPattern.Slabs or FloorPattern.Planks:
                float length = pattern == FloorPattern.Planks ? tile * PlankLengthInWidths : tile;
                // The joint is cut before clipping, so a slab that crosses the area's edge runs
                // right up to it.
                foreach ((Rect cell, bool _) in Cells(area, length, tile, staggered: true))
                    Fill(top, Inset(cell, Joint).Intersect(area), Color.Lerp(first, second, random.Range(0f, 0.35f)));
                break;
            case FloorPattern.Diamonds:
                foreach (Vector2 middle in Spots(area, tile, tile * 0.2f, () => Vector2.Zero))
                    top.Disc(tile * 0.2f, second, 4).At(middle.OnFloor());
                break;
            case FloorPattern.Mottled:
                // The margin equals the largest blotch radius, 0.3 of a tile, so no blotch hangs
                // over the edge however far its centre strays.
                foreach (Vector2 middle in Spots(area, tile, tile * 0.3f, () => random.InsideUnitCircle() * tile / 2f))
                    top.Disc(tile * random.Range(0.1f, 0.3f), second, 8).At(middle.OnFloor());
                break;
            case FloorPattern.Bordered:
                Fill(top, Inset(area, tile), first);
                break;
        }
    }

    private static Rect Inset(Rect rect, float by) =>
        Rect.FromMinMax(rect.Min + new Vector2(by), rect.Max - new Vector2(by));

    private static void Fill(Shape s, Rect rect, Color color)
    {
        if (rect is { Width: > Joint, Height: > Joint })
            s.Quad(rect.Width, rect.Height, color).At(rect.Center.OnFloor());
    }

    private static IEnumerable<Vector2> Spots(Rect area, float spacing, float margin, Func<Vector2> stray) =>
        Cells(area, spacing, spacing).Select(cell => cell.Cell.Center + stray()).Where(Inset(area, margin).Contains);

    private static IEnumerable<(Rect Cell, bool IsOdd)> Cells(
        Rect area,
        float width,
        float depth,
        bool staggered = false
    )
    {
        // Rounding down, also below zero, makes the first row start at or before the edge: an edge
        // at -1.5 with depth 1 starts at row -2.
        for (int row = (int)MathF.Floor(area.Y / depth); row * depth < area.Max.Y; row++)
        {
            float shift = staggered && int.IsOddInteger(row) ? width / 2f : 0f;
            // The shift comes off before rounding, or an odd row would start half a cell late and
            // leave a hole at the left edge.
            for (int column = (int)MathF.Floor((area.X - shift) / width); column * width + shift < area.Max.X; column++)
                yield return (
                    new Rect(column * width + shift, row * depth, width, depth),
                    int.IsOddInteger(row + column)
                );
        }
    }
}
