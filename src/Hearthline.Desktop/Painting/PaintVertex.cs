/*
 * Holds nine floats, packed without padding into 36 bytes, and blends all three parts linearly
 * where a cut by ConvexPolygon crosses an edge.
 */
using System.Runtime.InteropServices;

namespace Hearthline.Desktop;

/// <summary>A corner as the paint shader reads it.</summary>
[StructLayout(LayoutKind.Sequential, Pack = sizeof(float))]
internal record struct PaintVertex(Vector3 Position, Vector2 Uv, Vector4 Tint)
{
    public static PaintVertex Lerp(in PaintVertex from, in PaintVertex to, float t) =>
        new(
            Vector3.Lerp(from.Position, to.Position, t),
            Vector2.Lerp(from.Uv, to.Uv, t),
            Vector4.Lerp(from.Tint, to.Tint, t)
        );
}
