using SkiaSharp;

namespace Hearthline.Desktop;

/// <summary>Draws icons into the atlas at the sizes, in pixels, at which they are shown.</summary>
internal sealed class IconStamps(Atlas atlas, IconLibrary library)
    : StampCache<(Sprite Icon, int Width, int Height)>(atlas)
{
    /// <summary>Every icon is drawn with a clear margin this wide, so that no neighbour bleeds in.</summary>
    public const int Margin = 1;

    /// <summary>The part of a stored icon's bitmap that leaves out the margin, over the unit square.</summary>
    public static Stamp WithoutMargin(Stamp stored, int width, int height) =>
        new(Stamp.Unit, stored.UvOf(new Rect(0f, 0f, width, height)));

    /// <summary>The stamp's area is the unit square, and leaves out the margin.</summary>
    protected override Stamp? Make((Sprite Icon, int Width, int Height) key)
    {
        using SKBitmap bitmap = library.Draw(key.Icon, key.Width, key.Height, Margin);
        return WithoutMargin(Store(bitmap, new Vector2(-Margin)), key.Width, key.Height);
    }
}
