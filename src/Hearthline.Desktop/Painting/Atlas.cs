using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Hearthline.Desktop;

/// <summary>
/// The one texture that holds glyphs, icons and corners. It is a cache: when it is full it is emptied, and what is
/// still on screen is drawn into it again. It starts small and doubles when it fills up too often.
/// </summary>
internal sealed unsafe class Atlas
{
    /// <summary>The longest side that a picture may have.</summary>
    public const int MaxPicture = 2048;

    /// <summary>
    /// A phone-sized window's screens fill a few tenths of it. Each doubling takes four times the memory, which on a
    /// software rasteriser is the process's own: at 2048 it is 16 MB.
    /// </summary>
    public const int FirstSide = 1024;

    public const int LargestSide = 4096;

    /// <summary>
    /// Emptied twice within this many seconds of play, the atlas is too small for what the screens show and doubles,
    /// for good: drawing every glyph again each time it fills up would cost more than the memory. It is counted in
    /// time, not frames: a window that draws only now and then, as a long play run's does, sees an hour go by in a few
    /// thousand frames, and took two fillings that far apart for a crowd, holding 12 MB more for the rest of the run.
    /// </summary>
    public const double CrowdedSeconds = 60;

    private SkylinePacker _packer;
    private bool _emptiedThisFrame;
    private double _seconds;
    private double? _emptiedAt;

    public Atlas() => Create(FirstSide);

    public int Side => _packer.Side;

    /// <summary>Raised before every stamp becomes void.</summary>
    public event Action? Emptying;

    public uint Texture { get; private set; }

    /// <param name="playedSeconds">The time played when the next frame is drawn, whatever the game's speed.</param>
    public void EndFrame(double playedSeconds)
    {
        _emptiedThisFrame = false;
        _seconds = playedSeconds;
    }

    /// <summary>A clear bitmap of the kind that <see cref="Add"/> takes.</summary>
    public static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    /// <summary>Stores a bitmap and says where. Pictures touch, so each brings its own clear margin.</summary>
    public Rect Add(SKBitmap bitmap)
    {
        (int width, int height) = (bitmap.Width, bitmap.Height);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(Math.Max(width, height), MaxPicture);
        int x;
        int y;
        while (!_packer.TryPlace(width, height, out x, out y))
            Empty();
        Gl.Bind(0, Texture);
        Gl.TexSubImage2D(Gl.Texture2D, 0, x, y, width, height, Gl.Rgba, Gl.UnsignedByte, (void*)bitmap.GetPixels());

        return PlaceOf(x, y, width, height, new Vector2(_packer.Side));
    }

    /// <summary>Where a bitmap that was stored at a point of a texture is.</summary>
    public static Rect PlaceOf(int x, int y, int width, int height, Vector2 textureSize)
    {
        // A bitmap's rows run downwards. Half a texel is left out all round, so that no neighbour bleeds in.
        (float across, float up) = (textureSize.X, textureSize.Y);
        return new Rect((x + 0.5f) / across, (y + height - 0.5f) / up, (width - 1f) / across, (1f - height) / up);
    }

    private void Empty()
    {
        Emptying?.Invoke();
        // Twice in one frame means that a single screen needs more room; twice in a minute, that the screens do.
        bool isCrowded = _emptiedThisFrame || _seconds - _emptiedAt < CrowdedSeconds;
        if (isCrowded && _packer.Side < LargestSide)
        {
            Gl.Free(Gl.DeleteTextures, Texture);
            Create(_packer.Side * 2);
        }
        _packer = new SkylinePacker(_packer.Side);
        _emptiedThisFrame = true;
        _emptiedAt = _seconds;
    }

    [MemberNotNull(nameof(_packer))]
    private void Create(int side)
    {
        _packer = new SkylinePacker(side);
        Texture = Gl.New(Gl.GenTextures);
        Gl.Bind(0, Texture);
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, side, side, 0, Gl.Rgba, Gl.UnsignedByte, null);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureMinFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureWrapS, Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureWrapT, Gl.ClampToEdge);
    }
}
