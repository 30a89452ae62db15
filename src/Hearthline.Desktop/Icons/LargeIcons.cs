using SkiaSharp;

namespace Hearthline.Desktop;

/// <summary>
/// Icons shown so large that two of them would fill the atlas: the glow behind a prize, the rays of the loading screen.
/// Each has a texture of its own while it is shown, so that the atlas never has to grow for them and keep its larger
/// size, four times the memory, for good.
/// </summary>
internal sealed unsafe class LargeIcons(IconLibrary library)
{
    /// <summary>An icon with a side longer than this, in pixels, is large.</summary>
    public const int SmallestSide = 512;

    /// <summary>A picture outlives its last showing by this many frames, so that one that blinks is drawn only once.</summary>
    private const int KeptFrames = 300;

    private readonly Dictionary<(Sprite Icon, int Width, int Height), Picture> _pictures = [];
    private readonly List<(Sprite, int, int)> _stale = [];
    private int _frame;

    public static bool IsLarge(int width, int height) => Math.Max(width, height) > SmallestSide;

    public (Stamp Stamp, uint Texture) this[(Sprite Icon, int Width, int Height) key]
    {
        get
        {
            if (!_pictures.TryGetValue(key, out Picture? picture))
                _pictures[key] = picture = Make(key);
            picture.LastFrame = _frame;
            return (picture.Stamp, picture.Texture);
        }
    }

    /// <summary>Frees the textures that have not been shown for a while. Call it once every batch is drawn.</summary>
    public void EndFrame()
    {
        _frame++;
        _stale.Clear();
        foreach ((var key, Picture picture) in _pictures)
        {
            if (_frame - picture.LastFrame > KeptFrames)
                _stale.Add(key);
        }
        foreach (var key in _stale)
        {
            Gl.Free(Gl.DeleteTextures, _pictures[key].Texture);
            _pictures.Remove(key);
        }
    }

    private Picture Make((Sprite Icon, int Width, int Height) key)
    {
        using SKBitmap bitmap = library.Draw(key.Icon, key.Width, key.Height, IconStamps.Margin);
        (int width, int height) = (bitmap.Width, bitmap.Height);
        uint texture = Gl.New(Gl.GenTextures);
        Gl.Bind(0, texture);
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, (void*)bitmap.GetPixels());
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureMinFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureWrapS, Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureWrapT, Gl.ClampToEdge);

        var stored = new Stamp(
            new Rect(0.5f - IconStamps.Margin, 0.5f - IconStamps.Margin, width - 1f, height - 1f),
            Atlas.PlaceOf(0, 0, width, height, new Vector2(width, height))
        );
        return new Picture(IconStamps.WithoutMargin(stored, key.Width, key.Height), texture) { LastFrame = _frame };
    }

    private sealed record Picture(Stamp Stamp, uint Texture)
    {
        public int LastFrame { get; set; }
    }
}
