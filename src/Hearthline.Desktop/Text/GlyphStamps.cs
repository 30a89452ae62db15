using SkiaSharp;

namespace Hearthline.Desktop;

/// <summary>One way of drawing one glyph.</summary>
/// <param name="Pixels">The font size.</param>
/// <param name="Shift">The fraction of a pixel by which it stands to the right.</param>
/// <param name="Outline">As in <see cref="FontMaterial"/>; 0 for the letter itself.</param>
internal readonly record struct GlyphKey(
    Typeface Face,
    ushort Id,
    float Pixels,
    float Shift,
    float Outline,
    float Drop
);

/// <summary>Draws glyphs into the atlas, in white, the first time each is needed.</summary>
internal sealed class GlyphStamps(Atlas atlas) : StampCache<GlyphKey>(atlas)
{
    /// <summary>The stamp's area is in pixels from the glyph's origin.</summary>
    protected override Stamp? Make(GlyphKey key)
    {
        using SKPath? path = key.Face.OutlineOf(key.Id);
        if (path is null || path.IsEmpty)
            return null;

        float scale = key.Pixels / Typeface.Em;
        float spread = (key.Face.Thickening + key.Outline * key.Face.OutlineShare) * key.Pixels;
        float drop = key.Drop * key.Face.OutlineShare * key.Pixels;
        SKRect ink = path.Bounds;
        var box = new SKRectI(
            (int)MathF.Floor(ink.Left * scale - spread + key.Shift) - 1,
            (int)MathF.Floor(ink.Top * scale - spread) - 1,
            (int)MathF.Ceiling(ink.Right * scale + spread + key.Shift) + 1,
            (int)MathF.Ceiling(ink.Bottom * scale + spread + drop) + 1
        );

        using SKBitmap bitmap = Atlas.NewBitmap(box.Width, box.Height);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Translate(key.Shift - box.Left, -box.Top);
        canvas.Scale(scale);
        DrawSpread(canvas, path, paint, spread / scale);
        if (drop > 0f)
        {
            canvas.Translate(0f, drop / scale);
            DrawSpread(canvas, path, paint, spread / scale);
        }
        return Store(bitmap, new Vector2(box.Left, -box.Bottom));
    }

    private static void DrawSpread(SKCanvas canvas, SKPath path, SKPaint paint, float spread)
    {
        paint.Style = spread > 0f ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        paint.StrokeJoin = SKStrokeJoin.Round;
        paint.StrokeWidth = 2f * spread;
        canvas.DrawPath(path, paint);
        if (spread <= 0f)
            return;
        // A stroke that is wider than a dot turns inside out and leaves a hole in it.
        paint.Style = SKPaintStyle.Fill;
        canvas.DrawPath(path, paint);
    }
}
