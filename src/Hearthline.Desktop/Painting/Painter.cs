namespace Hearthline.Desktop;

/// <summary>Paints the canvases: those that stand in the world, and those that cover the screen.</summary>
internal sealed class Painter
{
    /// <summary>Anything fainter, or with fewer pixels to a unit, cannot be seen.</summary>
    private const float Negligible = 1f / 512f;

    private readonly TriangleBatch _batch;
    private readonly Atlas _atlas = new();
    private readonly Brush _brush;
    private readonly BoxPainter _boxes;
    private readonly SpritePainter _sprites;
    private readonly LabelPainter _labels;
    private readonly LargeIcons _largeIcons;
    private readonly WorldCanvasQueue _inWorld = new();
    private readonly DrawList _drawList = new();

    public Painter(SpriteTextures rendered, RenderStats stats)
    {
        _batch = new TriangleBatch(stats);
        _atlas.Emptying += _batch.Flush;
        _brush = new Brush(_batch, _atlas);
        _boxes = new BoxPainter(_brush, new CornerStamps(_atlas));
        var icons = new IconLibrary();
        _largeIcons = new LargeIcons(icons);
        _sprites = new SpritePainter(_brush, icons, new IconStamps(_atlas, icons), _largeIcons, rendered);
        _labels = new LabelPainter(_brush, Typesetter.Shared, new GlyphStamps(_atlas), _sprites);
    }

    /// <summary>Paints what a camera sees, on a target that holds the picture and the depth of its meshes.</summary>
    public void PaintWorld(CanvasSystem canvases, Camera camera, RenderTarget target)
    {
        var half = new Vector3(target.Width / 2f, target.Height / 2f, 1f);
        Matrix4x4 toPixels =
            ViewBox.Of(camera, half.X / half.Y).ToClip
            * Matrix4x4.CreateScale(half)
            * Matrix4x4.CreateTranslation(half with { Z = 0f });
        foreach (WorldCanvasQueue.Entry entry in _inWorld.Gather(canvases, camera))
        {
            _batch.UseTarget(target, depthTested: !entry.Canvas.OverEverything);
            Matrix4x4 fromWorld = entry.Turn * toPixels;
            _drawList.Clear();
            _drawList.Add(entry.Canvas);
            foreach (ref readonly DrawItem item in _drawList.Items)
                Paint(item, item.Graphic.Owner.WorldMatrix * fromWorld, restingScale: 0f, mask: null, target);
        }
        _batch.Flush();
    }

    /// <summary>Pixels of a target to a unit of a screen canvas that nothing scales.</summary>
    public static float RestingScale(RenderTarget target) => ScreenScale(target) * Canvas.ScreenScale;

    /// <summary>Paints the screen canvases' items, as collected for this frame, which ends the frame.</summary>
    /// <param name="playedSeconds">The time played so far, whatever the game's speed.</param>
    public void PaintScreen(ReadOnlySpan<DrawItem> items, RenderTarget target, double playedSeconds)
    {
        float scale = ScreenScale(target);
        float restingScale = RestingScale(target);
        _batch.UseTarget(target, depthTested: false);
        foreach (ref readonly DrawItem item in items)
        {
            Rect? mask = item.Clip is { } clip
                ? Rect.FromMinMax(Vector2.Round(clip.Min * scale), Vector2.Round(clip.Max * scale))
                : null;
            var toPixels = new Matrix4x4(item.Graphic.Rect.ScreenMatrix * Matrix3x2.CreateScale(scale));
            Paint(item, toPixels, restingScale, mask, target);
        }
        _batch.Flush();
        _atlas.EndFrame(playedSeconds);
        _largeIcons.EndFrame();
    }

    /// <summary>
    /// Pixels of a target to a screen pixel. The target's sides are whole pixels, so its shape is not quite the
    /// screen's: one scale keeps letters sharp.
    /// </summary>
    private static float ScreenScale(RenderTarget target) =>
        Math.Max((float)target.Width / Screen.Width, (float)target.Height / Screen.Height);

    private void Paint(in DrawItem item, in Matrix4x4 toPixels, float restingScale, Rect? mask, RenderTarget target)
    {
        Graphic graphic = item.Graphic;
        // A clear box may still have an outline.
        float alpha = item.Alpha * (graphic is Image { Box.OutlineWidth: > 0f } ? 1f : graphic.Alpha);
        _brush.Begin(toPixels, restingScale, item.Alpha, mask);
        if (alpha < Negligible || _brush.Scale < Negligible)
            return;
        if (!MayShow(graphic.Rect.LocalRect, toPixels, mask ?? new Rect(0f, 0f, target.Width, target.Height)))
            return;

        if (graphic is Label label)
            _labels.Paint(label);
        else if (graphic is Image image)
            PaintImage(image);
        else if (graphic is MeshGraphic mesh)
            _sprites.PaintMesh(mesh);
    }

    private void PaintImage(Image image)
    {
        Rect area = image.Rect.LocalRect;
        _brush.Fill(image.Fill, image.FillAmount, area);
        if ((image.Camera?.Target ?? image.Sprite) is { } sprite)
            _sprites.Paint(image, sprite);
        else if (image.Box is { } box)
            _boxes.Paint(area, box, image.Color);
        else
            _brush.Quad(_brush.Snap(area), Brush.Plain, image.Color);
    }

    private static bool MayShow(Rect area, in Matrix4x4 toPixels, Rect shown)
    {
        // Shadows, and text that is not shrunk, reach beyond their rectangle.
        const float Overhang = 200f;
        var reach = Bounds.FromCenter(
            new Vector3(area.Center, 0f),
            new Vector3(area.Size + new Vector2(2f * Overhang), 0f)
        );
        Bounds pixels = reach.Transformed(toPixels);
        return shown.Overlaps(Rect.FromMinMax(pixels.Min.XY, pixels.Max.XY));
    }
}
