namespace Hearthline.Engine;

/// <summary>A picture kept as pixels in memory, which rules can read and change. Rows run from the bottom up.</summary>
public sealed class Texture
{
    private Color[] _pixels;

    public Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(width);
        ArgumentOutOfRangeException.ThrowIfNegative(height);
        (Width, Height) = (width, height);
        _pixels = new Color[width * height];
    }

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>A copy of every pixel, row by row from the bottom.</summary>
    public Color[] GetPixels() => (Color[])_pixels.Clone();

    /// <summary>Replaces every pixel; there must be exactly <see cref="Width"/> times <see cref="Height"/> of them.</summary>
    public void SetPixels(ReadOnlySpan<Color> pixels)
    {
        if (pixels.Length != _pixels.Length)
            throw new ArgumentException(
                $"A {Width} x {Height} picture has {_pixels.Length} pixels, not {pixels.Length}."
            );
        pixels.CopyTo(_pixels);
    }

    public Color GetPixel(int x, int y) => _pixels[y * Width + x];

    public void SetPixel(int x, int y, Color color) => _pixels[y * Width + x] = color;

    /// <summary>Gives the picture a new size, with every pixel clear.</summary>
    public void Reinitialize(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(width);
        ArgumentOutOfRangeException.ThrowIfNegative(height);
        (Width, Height) = (width, height);
        _pixels = new Color[width * height];
    }
}
