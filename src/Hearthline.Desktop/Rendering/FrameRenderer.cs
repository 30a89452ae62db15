using SkiaSharp;

namespace Hearthline.Desktop;

/// <summary>Draws whole frames of a world, off screen. It needs an open <see cref="GameWindow"/>.</summary>
public sealed unsafe class FrameRenderer
{
    private static readonly Color EmptyScreen = Color.Hex(0x2E2733);

    private readonly GraphicsProfile _profile;
    private readonly SceneRenderer _scene;
    private readonly SpriteTextures _sprites;
    private readonly Painter _painter;
    private readonly List<Camera> _cameras = [];
    private SmoothTarget? _frame;
    private int _memoryReleases;

    public FrameRenderer(GraphicsProfile profile)
    {
        _profile = profile;
        _scene = new SceneRenderer(profile, Stats);
        _sprites = new SpriteTextures(_scene);
        _painter = new Painter(_sprites, Stats);
    }

    public GraphicsProfile Profile => _profile;

    /// <summary>The counts of the last frame.</summary>
    public RenderStats Stats { get; } = new();

    internal RenderTarget Picture => _frame?.Resolved ?? throw new InvalidOperationException("Nothing was drawn yet.");

    /// <inheritdoc cref="SpriteTextures.NewThumbnailsPerFrame"/>
    public int NewThumbnailsPerFrame
    {
        get => _sprites.NewThumbnailsPerFrame;
        set => _sprites.NewThumbnailsPerFrame = value;
    }

    /// <inheritdoc cref="SpriteTextures.KeptSide"/>
    internal int? ThumbnailSide(string name) => _sprites.KeptSide(name);

    /// <inheritdoc cref="SpriteTextures.WarmUp"/>
    public void WarmUpThumbnails() => _sprites.WarmUp();

    public void Draw(World world, int width, int height)
    {
        Stats.Reset();
        _sprites.BeginFrame();
        _sprites.ReleaseOrphans();
        SmoothTarget frame = FrameOfSize(width, height);
        ReadOnlySpan<DrawItem> screen = world.Canvases.CollectScreen();
        _sprites.NoteShownSizes(screen, Painter.RestingScale(frame.Canvas));
        ListCameras(world.Rendering);
        bool isBlank = true;
        foreach (Camera camera in _cameras)
        {
            if (camera.Target is { } sprite)
            {
                _sprites.Draw(world, camera, sprite);
                continue;
            }
            _scene.Draw(world, camera, frame.Canvas, isBackdrop: isBlank);
            _painter.PaintWorld(world.Canvases, camera, frame.Canvas);
            isBlank = false;
        }

        frame.Canvas.Bind();
        if (isBlank)
        {
            Gl.ClearColor(EmptyScreen.R, EmptyScreen.G, EmptyScreen.B, 1f);
            Gl.Clear(Gl.ColorBit);
        }
        _painter.PaintScreen(screen, frame.Canvas, Time.Unscaled);
        frame.Resolve();
        GiveBackAfterRelease(world);
    }

    /// <summary>
    /// After the world has let go of its memory, and this frame has freed the pictures that went with it, the driver's
    /// and the text shaper's heap gives back its free pages, in the frame the release already covers.
    /// </summary>
    private void GiveBackAfterRelease(World world)
    {
        if (world.MemoryReleases == _memoryReleases)
            return;
        _memoryReleases = world.MemoryReleases;
        long start = FrameWatch.Mark();
        NativeHeap.GiveBackFreePages();
        world.FrameWatch.Note("native heap handed back", start);
    }

    /// <summary>
    /// What one camera sees, drawn now into a picture of its own, or the last picture of a camera that draws into a
    /// sprite. The screen's canvases are not in it.
    /// </summary>
    public Texture Capture(World world, Camera camera, int width, int height)
    {
        if (camera.Target is { } sprite && _sprites.Find(sprite) is { } live)
            return Pixels.ToTexture(live);
        using RenderTarget target = RenderTarget.Textured(width, height);
        _scene.Draw(world, camera, target, isBackdrop: false);
        _painter.PaintWorld(world.Canvases, camera, target);
        return Pixels.ToTexture(target);
    }

    /// <summary>A copy of the last frame.</summary>
    public SKBitmap ReadBitmap()
    {
        RenderTarget picture = Picture;
        var bitmap = new SKBitmap(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        Span<byte> pixels = bitmap.GetPixelSpan();
        picture.ReadTopDown(pixels);
        for (int alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        return bitmap;
    }

    private SmoothTarget FrameOfSize(int width, int height)
    {
        if (_frame?.Canvas.Width == width && _frame.Canvas.Height == height)
            return _frame;
        _frame?.Dispose();
        return _frame =
            _profile == GraphicsProfile.Hardware
                ? SmoothTarget.Multisampled(width, height)
                : SmoothTarget.Plain(width, height);
    }

    /// <summary>In drawing order, less those whose picture a later camera would cover.</summary>
    private void ListCameras(RenderScene scene)
    {
        _cameras.Clear();
        foreach (Camera camera in scene.Cameras)
        {
            int place = _cameras.Count;
            while (place > 0 && _cameras[place - 1].Order > camera.Order)
                place--;
            _cameras.Insert(place, camera);
        }

        int covering = _cameras.FindLastIndex(static camera => camera.Target is null && camera.Background.A > 0f);
        for (int i = covering - 1; i >= 0; i--)
        {
            if (_cameras[i].Target is null)
                _cameras.RemoveAt(i);
        }
    }
}
