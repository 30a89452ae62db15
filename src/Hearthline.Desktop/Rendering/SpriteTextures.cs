namespace Hearthline.Desktop;

/// <summary>The textures of thumbnails and of cameras that draw into a sprite, with premultiplied alpha.</summary>
internal sealed unsafe class SpriteTextures(SceneRenderer scene)
{
    /// <summary>The side of a thumbnail shown at its largest, or in the world, where no size is at rest.</summary>
    private const int LargestThumbnailPixels = 384;

    /// <summary>
    /// A thumbnail's side is a whole number of these, so that one shown at a few sizes close together is drawn once.
    /// </summary>
    private const int ThumbnailStepPixels = 32;

    /// <summary>What the warm-up draws: any model takes the same way through the pipeline.</summary>
    private static readonly Model Sample = new(shape => shape.Box(1, 1, 1, Color.Hex(0xFFFFFF)).On(0, 0, 0));

    /// <summary>Each picture with the sprite it was drawn for, which the picture does not keep alive.</summary>
    private readonly Dictionary<string, (RenderTarget Target, WeakReference<ModelSprite> Sprite)> _thumbnails = [];

    /// <summary>Thumbnails drawn again larger this frame, whose old pictures the frame's quads may still show.</summary>
    private readonly List<RenderTarget> _outgrown = [];

    private int _fullCollections;
    private readonly Dictionary<CameraSprite, (Camera Camera, SmoothTarget Target)> _live = [];
    private int _newThisFrame;

    /// <summary>The pixels that the screen gives each camera's picture, as the latest frame lays it out.</summary>
    private readonly Dictionary<CameraSprite, Vector2> _shown = [];

    /// <summary>
    /// How many thumbnails a frame may draw for the first time. Each costs tens of milliseconds on a software
    /// rasteriser, so a panel that opens with several would stop the game for all of them at once; the others are
    /// missing from the frame, and the painter leaves their place empty until a later frame has drawn them.
    /// </summary>
    public int NewThumbnailsPerFrame { get; set; } = 1;

    /// <summary>A new frame, which may draw its share of new thumbnails.</summary>
    public void BeginFrame()
    {
        _newThisFrame = 0;
        foreach (RenderTarget outgrown in _outgrown)
            outgrown.Dispose();
        _outgrown.Clear();
    }

    /// <summary>Null for a thumbnail that waits for a later frame. Drawing one changes the bound target.</summary>
    /// <param name="shownPixels">
    /// The larger side a thumbnail is shown at, or null for its largest. A thumbnail is drawn no finer than that, as
    /// one at its largest holds three quarters of a megabyte and a panel shows it at a fraction of the size.
    /// </param>
    public RenderTarget? Find(Sprite sprite, float? shownPixels = null) =>
        sprite switch
        {
            ModelSprite model => Thumbnail(model, SideFor(shownPixels)),
            CameraSprite live => _live.GetValueOrDefault(live).Target?.Resolved,
            _ => null,
        };

    /// <summary>
    /// Notes the size at which the screen shows each camera's picture this frame, before the cameras draw. A picture
    /// is drawn no finer than it is shown: the title's, at its own size, would hold tens of megabytes.
    /// </summary>
    /// <param name="restingScale">Pixels to a unit of a screen canvas; a picture that is popping in counts at rest.</param>
    public void NoteShownSizes(ReadOnlySpan<DrawItem> screen, float restingScale)
    {
        foreach (ref readonly DrawItem item in screen)
        {
            if (item.Graphic is Image { Camera.Target: { } sprite } image)
                _shown[sprite] = image.Rect.LocalRect.Size * restingScale;
        }
    }

    public void Draw(World world, Camera camera, CameraSprite sprite)
    {
        (int width, int height) = PixelsOf(sprite);
        SmoothTarget? target = _live.GetValueOrDefault(sprite).Target;
        if (target is not null && (target.Canvas.Width != width || target.Canvas.Height != height))
        {
            target.Dispose();
            target = null;
        }
        target ??= SmoothTarget.Multisampled(width, height);
        _live[sprite] = (camera, target);
        scene.Draw(world, camera, target.Canvas, isBackdrop: false);
        target.Resolve();
    }

    /// <summary>
    /// Draws a thumbnail that nobody sees. The first one costs several frames' worth: the driver builds its shaders and
    /// copy and shrink steps at their first use. Done behind the loading screen, the first panel with a thumbnail then
    /// opens at the cost of that one picture.
    /// </summary>
    public void WarmUp()
    {
        using RenderTarget thrownAway = Draw(
            new ModelSprite(
                "warm-up",
                () =>
                {
                    var model = new SceneObject("Thumbnail warm-up");
                    model.AddModel(Sample);
                    model.SetActive(false);
                    return model;
                }
            ),
            ThumbnailStepPixels
        );
    }

    /// <summary>The side of the thumbnail kept under a name, if one is.</summary>
    internal int? KeptSide(string name) => _thumbnails.TryGetValue(name, out var kept) ? kept.Target.Width : null;

    /// <summary>
    /// Frees the pictures of cameras that are gone, as a large one holds tens of megabytes, and the thumbnails whose
    /// sprites went with the restaurant that showed them, as each holds up to most of a megabyte.
    /// </summary>
    public void ReleaseOrphans()
    {
        ReleaseOrphanThumbnails();
        foreach ((CameraSprite sprite, (Camera camera, SmoothTarget target)) in _live)
        {
            if (camera.IsDestroyed && _live.Remove(sprite))
            {
                target.Dispose();
                _shown.Remove(sprite);
            }
        }
    }

    /// <summary>
    /// A sprite can only have gone after a full collection, which a stage switch makes behind its curtain; so the
    /// thumbnails are looked over then, not every frame.
    /// </summary>
    private void ReleaseOrphanThumbnails()
    {
        int fullCollections = GC.CollectionCount(GC.MaxGeneration);
        if (fullCollections == _fullCollections)
            return;
        _fullCollections = fullCollections;
        foreach ((string name, (RenderTarget target, WeakReference<ModelSprite> sprite)) in _thumbnails)
        {
            if (!sprite.TryGetTarget(out _) && _thumbnails.Remove(name))
                target.Dispose();
        }
    }

    private static int SideFor(float? shownPixels)
    {
        if (shownPixels is not { } pixels)
            return LargestThumbnailPixels;
        int steps = Math.Max(1, (int)MathF.Ceiling(pixels / ThumbnailStepPixels));
        return Math.Min(steps * ThumbnailStepPixels, LargestThumbnailPixels);
    }

    /// <summary>
    /// A thumbnail at least the side asked for. One drawn smaller before is shown until a frame has the time to draw it
    /// again, larger; one drawn larger is kept as it is.
    /// </summary>
    private RenderTarget? Thumbnail(ModelSprite sprite, int side)
    {
        bool isKept = _thumbnails.TryGetValue(
            sprite.Name,
            out (RenderTarget Target, WeakReference<ModelSprite> Sprite) kept
        );
        if (isKept)
        {
            // Another sprite of the same picture takes over from one that went.
            if (!kept.Sprite.TryGetTarget(out _))
                kept.Sprite.SetTarget(sprite);
            if (kept.Target.Width >= side)
                return kept.Target;
        }
        if (_newThisFrame >= NewThumbnailsPerFrame)
            return isKept ? kept.Target : null;
        _newThisFrame++;
        RenderTarget drawn = Draw(sprite, side);
        if (isKept)
            _outgrown.Add(kept.Target);
        _thumbnails[sprite.Name] = (drawn, new WeakReference<ModelSprite>(sprite));
        return drawn;
    }

    /// <summary>
    /// The sprite's own size, or less where the screen shows it smaller, in its own proportions. One that the screen
    /// does not show is drawn at its own size.
    /// </summary>
    private (int Width, int Height) PixelsOf(CameraSprite sprite)
    {
        // A shown size that is a whole number of pixels stays that number, whatever the rounding on the way.
        const float Slack = 1e-3f;
        if (!_shown.TryGetValue(sprite, out Vector2 shown))
            return (sprite.Width, sprite.Height);
        float share = Math.Clamp(Math.Min(shown.X / sprite.Width, shown.Y / sprite.Height), 0f, 1f);
        return (
            Math.Max(1, (int)MathF.Ceiling(sprite.Width * share - Slack)),
            Math.Max(1, (int)MathF.Ceiling(sprite.Height * share - Slack))
        );
    }

    private RenderTarget Draw(ModelSprite sprite, int side)
    {
        FrameWatch watch = World.Current.FrameWatch;
        long start = FrameWatch.Mark();
        SceneObject model = sprite.Build();
        watch.Note("thumbnail's model built", start);
        start = FrameWatch.Mark();
        // Drawn at twice the size each way and shrunk, for smooth edges. The easel, colour and depth, holds 4.7 MB at
        // the largest side, and is made for each picture rather than kept for the rest of the run: making it costs
        // little beside drawing.
        using RenderTarget easel = RenderTarget.Textured(side * 2, side * 2);
        scene.DrawAlone(model, Quaternion.FromEuler(sprite.ViewEuler), easel);
        model.Destroy();
        watch.Note("thumbnail drawn", start);

        start = FrameWatch.Mark();
        RenderTarget thumbnail = RenderTarget.ColorOnly(side, side);
        easel.CopyTo(thumbnail);
        Gl.Bind(0, thumbnail.ColorTexture);
        Gl.GenerateMipmap(Gl.Texture2D);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureMinFilter, Gl.LinearMipmapLinear);
        watch.Note("thumbnail kept", start);
        return thumbnail;
    }
}
