using System.Runtime.InteropServices;
using SkiaSharp;

namespace Hearthline.Desktop;

/// <summary>
/// Draws the lower left corner of a rounded box, in white and in pixels. Mirrored it gives the other corners, and its
/// last row and column stretch into the sides.
/// </summary>
internal sealed class CornerStamps(Atlas atlas) : StampCache<BoxEdge>(atlas)
{
    /// <summary>The stamp's area is in pixels from the box's corner.</summary>
    protected override Stamp? Make(BoxEdge edge)
    {
        int outside = (int)MathF.Ceiling(edge.Blur) + 1;
        int side = outside + (int)MathF.Ceiling(edge.Extent) + 1;
        using SKBitmap bitmap = Atlas.NewBitmap(side, side);
        Span<uint> pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (int y = 0; y < side; y++)
        {
            for (int x = 0; x < side; x++)
            {
                float cover = CoverAt(new Vector2(x, y) + new Vector2(0.5f - outside), edge);
                pixels[(side - 1 - y) * side + x] = (uint)MathF.Round(cover * byte.MaxValue) * 0x01010101u;
            }
        }
        return Store(bitmap, new Vector2(-outside));
    }

    private static float CoverAt(Vector2 point, BoxEdge edge)
    {
        float depth = DepthAt(point, edge.Radius);
        float cover = Cover(depth, edge.Blur);
        if (edge.Border > 0f)
            cover -= Cover(depth - edge.Border, edge.Blur);
        // The raised box is taken a little small, so that the lip reaches under it and leaves no seam.
        if (edge.Lip > 0f && point.Y < edge.Radius + edge.Lip)
            return cover - Cover(DepthAt(point - new Vector2(0f, edge.Lip), edge.Radius) - 1f, edge.Blur);
        return edge.Lip > 0f ? 0f : cover;
    }

    /// <summary>How far inside the box a point is.</summary>
    private static float DepthAt(Vector2 point, float radius)
    {
        Vector2 beyond = new Vector2(radius) - point;
        return radius - Vector2.Max(beyond, Vector2.Zero).Length() - Math.Min(Math.Max(beyond.X, beyond.Y), 0f);
    }

    private static float Cover(float depth, float blur)
    {
        float t = Scalar.Clamp01(0.5f + depth / Math.Max(1f, 2f * blur));
        return blur > 0f ? t * t * (3f - 2f * t) : t;
    }
}
