/*
 * Turns the glyphs that the typesetter has placed into quads, one stamp for each letter, and hands
 * inline sprites to the sprite painter. A label with an outline or a drop goes through its glyphs
 * twice, and both passes use Letter, so a letter and its outline get the same origin and raster
 * size.
 */
namespace Hearthline.Desktop;

/// <summary>Paints labels: all the outlines first, so that none cuts into the letter beside it.</summary>
internal sealed class LabelPainter(Brush brush, Typesetter typesetter, GlyphStamps stamps, SpritePainter sprites)
{
    private const float LargestGlyph = 256f;

    /// <summary>Small letters are spaced unevenly unless they can stand between pixels.</summary>
    private const float ShiftsPerPixel = 3f;

    public void Paint(Label label)
    {
        ReadOnlySpan<PlacedGlyph> glyphs = typesetter.Place(label);
        ReadOnlySpan<TextRun> runs = label.Runs;
        FontMaterial material = label.Material;
        if (material.OutlineWidth > 0f || material.Drop > 0f)
        {
            Color color = material.OutlineColor.WithAlpha(material.OutlineColor.A * label.Alpha);
            foreach (ref readonly PlacedGlyph glyph in glyphs)
                Letter(glyph, material, color);
        }
        foreach (ref readonly PlacedGlyph glyph in glyphs)
        {
            TextRun run = runs[glyph.Run];
            if (run.IsSprite)
                InlineSprite(label, glyph, run.Sprite);
            else
                Letter(
                    glyph,
                    FontMaterial.Plain,
                    run.Color is { } own ? own.WithAlpha(own.A * label.Alpha) : label.Color
                );
        }
    }

    private void Letter(in PlacedGlyph glyph, FontMaterial material, Color color)
    {
        if (glyph.Face is null)
            return;
        float pixels = brush.RasterSize(glyph.Size, LargestGlyph);
        // At the size limit the stamp has to be stretched, so matching it to the pixels would gain
        // nothing.
        bool exact = brush.IsAtRest && pixels < LargestGlyph;
        Vector2 origin = exact ? brush.Snap(glyph.Origin) : glyph.Origin;
        // What snapping took away sideways goes into the stamp, in thirds of a pixel: 0.3 of a
        // pixel becomes 1/3. Without snapping it is 0.
        float shift = MathF.Round((glyph.Origin.X - origin.X) * brush.Scale * ShiftsPerPixel) / ShiftsPerPixel;
        if (
            stamps[new GlyphKey(glyph.Face, glyph.Id, pixels, shift, material.OutlineWidth, material.Drop)]
            is not { } stamp
        )
            return;
        // The raster size is rounded, so an exact letter ignores it and maps one stamp pixel to
        // one screen pixel; others are scaled to their true size.
        float unit = exact ? 1f / brush.Scale : glyph.Size / pixels;
        brush.Quad(Rect.FromMinMax(origin + stamp.Area.Min * unit, origin + stamp.Area.Max * unit), stamp.Uv, color);
    }

    private void InlineSprite(Label label, in PlacedGlyph glyph, int number)
    {
        IReadOnlyList<Sprite> set = label.InlineSprites ?? World.Current.Canvases.InlineSprites;
        if (number >= set.Count)
            return;
        float side = glyph.Cell.Width;
        // Centres the square on the middle of the text line, not on the baseline.
        float bottom = glyph.Origin.Y + glyph.Size * TextLine.Middle - side / 2f;
        sprites.PaintFitted(
            set[number],
            new Rect(glyph.Origin.X, bottom, side, side),
            Color.White.WithAlpha(label.Alpha)
        );
    }
}
