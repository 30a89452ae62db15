namespace Hearthline.Desktop;

/// <summary>Paints icons and rendered pictures: whole, sliced or repeated.</summary>
internal sealed class SpritePainter(
    Brush brush,
    IconLibrary library,
    IconStamps icons,
    LargeIcons largeIcons,
    SpriteTextures rendered
)
{
    private const float LargestIcon = 1024f;

    public void Paint(Image image, Sprite sprite)
    {
        Rect area = image.Rect.LocalRect;
        if (SizeOf(sprite, area.Size) is not { } size)
            return;
        bool sliced = image.Slices != default;
        if (image.PreserveAspect && !sliced && image.UvRect is null)
            area = Fitted(area, size);
        brush.Fill(image.Fill, image.FillAmount, area);
        if (image.UvRect is { } window)
            Repeated(sprite, area, window, image.Color);
        else if (sliced)
            Sliced(sprite, brush.Snap(area), size, image.Slices, image.Color);
        else
            Whole(sprite, area, image.Color, turned: image.PointsAlongReading && World.Current.Canvases.RightToLeft);
    }

    public void PaintFitted(Sprite sprite, Rect area, Color color)
    {
        if (SizeOf(sprite, area.Size) is { } size)
            Whole(sprite, Fitted(area, size), color);
    }

    /// <summary>The quads of a mesh graphic, with its picture or in plain colour.</summary>
    public void PaintMesh(MeshGraphic graphic)
    {
        CanvasMesh mesh = graphic.Mesh;
        if (mesh.QuadCount == 0)
            return;
        (Stamp stamp, uint? texture) = (new Stamp(Stamp.Unit, Brush.Plain), null);
        var rasterSize = new Vector2(OneRasterSize(mesh));
        if (graphic.MainTexture is { } sprite && SizeOf(sprite, rasterSize) is not null)
            (stamp, texture) = Picture(sprite, rasterSize);

        Span<PaintVertex> corners = stackalloc PaintVertex[4];
        for (int quad = 0; quad < mesh.QuadCount; quad++)
        {
            ReadOnlySpan<CanvasVertex> laid = mesh.Quad(quad);
            for (int i = 0; i < corners.Length; i++)
            {
                CanvasVertex corner = laid[i];
                Vector2 uv = texture is null && graphic.MainTexture is null ? Brush.Plain.Min : stamp.UvAt(corner.Uv);
                corners[i] = new PaintVertex(
                    new Vector3(corner.Position, 0f),
                    uv,
                    (corner.Color * graphic.Color).ToVector()
                );
            }
            brush.Quad(corners, texture);
        }
    }

    /// <summary>
    /// One size for all the quads of a mesh, a whole power of two in pixels that the largest fits in: quads that
    /// grow and shrink every frame then share a few stamps.
    /// </summary>
    private float OneRasterSize(CanvasMesh mesh)
    {
        float largest = 0f;
        for (int quad = 0; quad < mesh.QuadCount; quad++)
        {
            ReadOnlySpan<CanvasVertex> laid = mesh.Quad(quad);
            largest = MathF.Max(largest, Vector2.Distance(laid[0].Position, laid[2].Position) / MathF.Sqrt(2f));
        }
        float pixels = Math.Clamp(largest * brush.Scale, 1f, LargestIcon);
        return float.Exp2(MathF.Ceiling(MathF.Log2(pixels))) / brush.Scale;
    }

    private static bool IsRendered(Sprite sprite) => sprite is ModelSprite or CameraSprite;

    private static Rect Fitted(Rect area, Vector2 proportions)
    {
        Vector2 half = proportions * Math.Min(area.Width / proportions.X, area.Height / proportions.Y) / 2f;
        return Rect.FromMinMax(area.Center - half, area.Center + half);
    }

    /// <param name="shownSize">How large the graphic shows it, in the graphic's own units.</param>
    private Vector2? SizeOf(Sprite sprite, Vector2 shownSize)
    {
        if (!IsRendered(sprite))
            return library.SizeOf(sprite);
        return Rendered(sprite, shownSize) is { } picture ? new Vector2(picture.Width, picture.Height) : null;
    }

    /// <summary>
    /// A rendered picture, fine enough for the size a screen shows it at when nothing is scaling it, so that a
    /// thumbnail popping in is drawn once, at the size it comes to rest at. In the world no size is at rest, and a
    /// thumbnail there is drawn at its largest.
    /// </summary>
    private RenderTarget? Rendered(Sprite sprite, Vector2 shownSize) =>
        rendered.Find(
            sprite,
            brush.RestingScale > 0f ? MathF.Max(shownSize.X, shownSize.Y) * brush.RestingScale : null
        );

    /// <summary>The sprite over the unit square, sharp enough to be shown at a size.</summary>
    private (Stamp Stamp, uint? Texture) Picture(Sprite sprite, Vector2 shownSize)
    {
        if (IsRendered(sprite))
            return (new Stamp(Stamp.Unit, Stamp.Unit), Rendered(sprite, shownSize)?.ColorTexture);
        int width = (int)MathF.Round(brush.RasterSize(shownSize.X, LargestIcon));
        int height = (int)MathF.Round(brush.RasterSize(shownSize.Y, LargestIcon));
        if (LargeIcons.IsLarge(width, height))
            return largeIcons[(sprite, width, height)];
        return (icons[(sprite, width, height)]!.Value, null);
    }

    /// <param name="turned">Drawn as in a mirror, left for right.</param>
    private void Whole(Sprite sprite, Rect area, Color color, bool turned = false)
    {
        // The size is rounded apart from the position, so that a sliding icon keeps one stamp.
        Vector2 size = brush.IsAtRest ? Vector2.Round(area.Size * brush.Scale) / brush.Scale : area.Size;
        Vector2 min = brush.Snap(area.Center - size / 2f);
        (Stamp stamp, uint? texture) = Picture(sprite, size);
        Rect uv = turned ? stamp.Uv with { X = stamp.Uv.Max.X, Width = -stamp.Uv.Width } : stamp.Uv;
        brush.Quad(Rect.FromMinMax(min, min + size), uv, color, texture);
    }

    private void Sliced(Sprite sprite, Rect area, Vector2 size, Insets slices, Color color)
    {
        // An icon is cut from its own size; a rendered picture is as fine as the whole area shows it.
        (Stamp stamp, uint? texture) = Picture(sprite, IsRendered(sprite) ? area.Size : size);
        var low = new Vector2(slices.Left, slices.Bottom);
        var high = new Vector2(slices.Right, slices.Top);
        Vector2 squeeze = Vector2.Min(Vector2.One, area.Size / Vector2.Max(slices.Total, Vector2.One));
        ReadOnlySpan<Vector2> lines = [area.Min, area.Min + low * squeeze, area.Max - high * squeeze, area.Max];
        ReadOnlySpan<Vector2> parts = [Vector2.Zero, low / size, Vector2.One - high / size, Vector2.One];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
                brush.Quad(
                    NineSlice.Cell(lines, column, row),
                    stamp.UvOf(NineSlice.Cell(parts, column, row)),
                    color,
                    texture
                );
        }
    }

    private void Repeated(Sprite sprite, Rect area, Rect window, Color color)
    {
        if (window.Width <= 0f || window.Height <= 0f)
            return;
        Vector2 tileSize = area.Size / window.Size;
        (Stamp stamp, uint? texture) = Picture(sprite, tileSize);
        for (int y = (int)MathF.Floor(window.Y); y < window.Max.Y; y++)
        {
            for (int x = (int)MathF.Floor(window.X); x < window.Max.X; x++)
            {
                Rect shown = window.Intersect(new Rect(x, y, 1f, 1f));
                Vector2 min = area.Min + (shown.Min - window.Min) * tileSize;
                Rect uv = stamp.UvOf(shown with { X = shown.X - x, Y = shown.Y - y });
                brush.Quad(Rect.FromMinMax(min, min + shown.Size * tileSize), uv, color, texture);
            }
        }
    }
}
