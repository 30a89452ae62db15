namespace Hearthline.Desktop;

/// <summary>Lays quads in one graphic's own space, through its pose, its alpha, its fill and its masks.</summary>
internal sealed class Brush(TriangleBatch batch, Atlas atlas)
{
    private const float SizesPerDoubling = 3f;
    private const float StepsPerPixel = 4f;
    private const float Tolerance = 1e-3f;

    private Matrix4x4 _toPixels;
    private Rect? _mask;
    private (FillMode Mode, float Amount, Rect Area) _fill;

    /// <summary>The texture place that stands for plain colour.</summary>
    public static Rect Plain => new(-1f, -1f, 0f, 0f);

    /// <summary>What the graphic's groups leave of it.</summary>
    public float Alpha { get; private set; }

    /// <summary>Pixels to a unit of the graphic.</summary>
    public float Scale { get; private set; }

    /// <summary>The graphic is upright and at its natural size, so it can be matched to the pixels exactly.</summary>
    public bool IsAtRest { get; private set; }

    /// <summary>Pixels to a unit of a graphic that nothing is scaling; 0 where there is none, as in the world.</summary>
    public float RestingScale { get; private set; }

    /// <param name="restingScale">The scale of a graphic that nothing is scaling; 0 where there is none.</param>
    public void Begin(in Matrix4x4 toPixels, float restingScale, float alpha, Rect? mask)
    {
        (_toPixels, Alpha, _mask, _fill, RestingScale) = (toPixels, alpha, mask, default, restingScale);
        var across = new Vector2(toPixels.M11, toPixels.M12);
        var up = new Vector2(toPixels.M21, toPixels.M22);
        Scale = Math.Max(across.Length(), up.Length());
        IsAtRest =
            Vector2.Distance(across, Vector2.UnitX * restingScale) + Vector2.Distance(up, Vector2.UnitY * restingScale)
            < restingScale * Tolerance;
    }

    /// <summary>Shows only a share of an area until the next graphic begins.</summary>
    public void Fill(FillMode mode, float amount, Rect area) =>
        _fill = (amount < 1f ? mode : FillMode.None, amount, area);

    /// <summary>
    /// The size in pixels at which to rasterise a length. Whatever is being scaled takes the next of a few fixed
    /// sizes, so that a tween does not fill the atlas.
    /// </summary>
    public float RasterSize(float length, float limit)
    {
        float pixels = Math.Max(length * Scale, 1f);
        pixels = IsAtRest
            ? MathF.Round(pixels * StepsPerPixel) / StepsPerPixel
            : float.Exp2(MathF.Ceiling(MathF.Log2(pixels) * SizesPerDoubling) / SizesPerDoubling);
        return Math.Min(pixels, limit);
    }

    /// <summary>The nearest point that lies on a corner of a pixel, if the graphic is at rest.</summary>
    public Vector2 Snap(Vector2 point)
    {
        if (!IsAtRest)
            return point;
        Vector2 pixel = Vector2.Transform(point, _toPixels);
        return point + (Vector2.Round(pixel + new Vector2(Tolerance)) - pixel) / Scale;
    }

    public Rect Snap(Rect area) => Rect.FromMinMax(Snap(area.Min), Snap(area.Max));

    public void Quad(Rect area, Rect uv, Color color, uint? texture = null) => Quad(area, uv, color, color, texture);

    /// <param name="texture">Null for the atlas.</param>
    public void Quad(Rect area, Rect uv, Color bottom, Color top, uint? texture = null)
    {
        if (area.Width <= 0f || area.Height <= 0f)
            return;
        batch.UseTexture(texture ?? atlas.Texture);
        var fade = new Vector4(1f, 1f, 1f, Alpha);
        var polygon = new ConvexPolygon(area, uv, bottom.ToVector() * fade, top.ToVector() * fade);
        Vector2 filled = _fill.Area.Min + _fill.Area.Size * _fill.Amount;
        switch (_fill.Mode)
        {
            case FillMode.LeftToRight:
                polygon.KeepSide(filled, -Vector2.UnitX);
                break;
            case FillMode.BottomToTop:
                polygon.KeepSide(filled, -Vector2.UnitY);
                break;
            case FillMode.Clockwise or FillMode.CounterClockwise:
                // A sector of more than half a turn is not convex.
                AddSector(polygon, 0f, Math.Min(_fill.Amount, 0.5f));
                AddSector(polygon, 0.5f, _fill.Amount);
                return;
        }
        Add(ref polygon);
    }

    /// <summary>A quad of any shape, each corner with its own place in the texture and its own colour.</summary>
    /// <param name="texture">Null for the atlas.</param>
    public void Quad(ReadOnlySpan<PaintVertex> corners, uint? texture = null)
    {
        batch.UseTexture(texture ?? atlas.Texture);
        Span<PaintVertex> faded = stackalloc PaintVertex[4];
        for (int i = 0; i < faded.Length; i++)
            faded[i] = corners[i] with { Tint = corners[i].Tint * new Vector4(1f, 1f, 1f, Alpha) };
        var polygon = new ConvexPolygon(faded);
        Add(ref polygon);
    }

    private void AddSector(ConvexPolygon polygon, float fromTurn, float toTurn)
    {
        if (toTurn <= fromTurn)
            return;
        polygon.KeepSide(_fill.Area.Center, Onwards(fromTurn));
        polygon.KeepSide(_fill.Area.Center, -Onwards(toTurn));
        Add(ref polygon);
    }

    /// <summary>The way in which the fill's hand is moving after a share of a turn from the top.</summary>
    private Vector2 Onwards(float turn)
    {
        (float sin, float cos) = float.SinCosPi(2f * turn);
        return new Vector2(_fill.Mode == FillMode.Clockwise ? cos : -cos, -sin);
    }

    private void Add(ref ConvexPolygon polygon)
    {
        polygon.Transform(_toPixels);
        if (_mask is { } mask)
            polygon.KeepInside(mask);
        batch.AddFan(polygon.Corners);
    }
}
