using System.Runtime.InteropServices;
using SkiaSharp;

namespace Hearthline.Desktop;

/// <summary>The edge of a rounded box.</summary>
/// <param name="Border">The width of a hollow box's line; 0 for a full box.</param>
/// <param name="Blur">How far the edge fades, to either side.</param>
internal readonly record struct BoxEdge(float Radius, float Border = 0f, float Blur = 0f);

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
        int side = outside + (int)MathF.Ceiling(Math.Max(edge.Radius, edge.Border + edge.Blur)) + 1;
        using SKBitmap bitmap = Atlas.NewBitmap(side, side);
        Span<uint> pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (int y = 0; y < side; y++)
        {
            for (int x = 0; x < side; x++)
            {
                float depth = DepthAt(new Vector2(x, y) + new Vector2(0.5f - outside), edge.Radius);
                float cover = Cover(depth, edge.Blur) - (edge.Border > 0f ? Cover(depth - edge.Border, edge.Blur) : 0f);
                pixels[(side - 1 - y) * side + x] = (uint)MathF.Round(cover * byte.MaxValue) * 0x01010101u;
            }
        }
        return Store(bitmap, new Vector2(-outside));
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
