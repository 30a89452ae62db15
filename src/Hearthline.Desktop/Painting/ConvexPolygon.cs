using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Hearthline.Desktop;

/// <summary>A quad that fills and masks cut down. Cutting on the processor keeps a whole screen in one draw call.</summary>
internal struct ConvexPolygon
{
    // Each cut adds at most one corner: four for a fill and four for a mask.
    private const int MaxCorners = 12;

    private CornerArray _corners;
    private int _count;

    public ConvexPolygon(Rect area, Rect uv, Vector4 bottomTint, Vector4 topTint)
    {
        _corners[0] = new PaintVertex(new Vector3(area.Min, 0f), uv.Min, bottomTint);
        _corners[1] = new PaintVertex(new Vector3(area.Max.X, area.Y, 0f), new Vector2(uv.Max.X, uv.Y), bottomTint);
        _corners[2] = new PaintVertex(new Vector3(area.Max, 0f), uv.Max, topTint);
        _corners[3] = new PaintVertex(new Vector3(area.X, area.Max.Y, 0f), new Vector2(uv.X, uv.Max.Y), topTint);
        _count = 4;
    }

    /// <summary>A quad of any shape, its corners given in order round it.</summary>
    public ConvexPolygon(ReadOnlySpan<PaintVertex> corners)
    {
        for (int i = 0; i < 4; i++)
            _corners[i] = corners[i];
        _count = 4;
    }

    [UnscopedRef]
    public readonly ReadOnlySpan<PaintVertex> Corners => ((ReadOnlySpan<PaintVertex>)_corners)[.._count];

    public void Transform(in Matrix4x4 matrix)
    {
        for (int i = 0; i < _count; i++)
            _corners[i].Position = Vector3.Transform(_corners[i].Position, matrix);
    }

    public void KeepInside(Rect area)
    {
        bool inside = true;
        for (int i = 0; i < _count && inside; i++)
            inside = area.Contains(_corners[i].Position.XY);
        if (inside)
            return;
        KeepSide(area.Min, Vector2.UnitX);
        KeepSide(area.Min, Vector2.UnitY);
        KeepSide(area.Max, -Vector2.UnitX);
        KeepSide(area.Max, -Vector2.UnitY);
    }

    /// <summary>Cuts along a line through a point, and keeps the side that the normal points to.</summary>
    public void KeepSide(Vector2 point, Vector2 normal)
    {
        CornerArray before = _corners;
        int count = _count;
        _count = 0;
        for (int i = 0; i < count; i++)
        {
            PaintVertex from = before[i];
            PaintVertex to = before[(i + 1) % count];
            float fromDistance = Vector2.Dot(from.Position.XY - point, normal);
            float toDistance = Vector2.Dot(to.Position.XY - point, normal);
            if (fromDistance >= 0f)
                Append(from);
            if (fromDistance * toDistance < 0f)
                Append(PaintVertex.Lerp(from, to, fromDistance / (fromDistance - toDistance)));
        }
    }

    // Rounding can make a sliver cross a line more than twice; a corner lost from a sliver cannot be seen.
    private void Append(in PaintVertex corner)
    {
        if (_count < MaxCorners)
            _corners[_count++] = corner;
    }

    [InlineArray(MaxCorners)]
    private struct CornerArray
    {
        private PaintVertex _first;
    }
}
