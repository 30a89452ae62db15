using SkiaSharp;

namespace Hearthline.Desktop;

/// <summary>Draws icons into the atlas at the sizes, in pixels, at which they are shown.</summary>
internal sealed class IconStamps(Atlas atlas, IconLibrary library)
    : StampCache<(Sprite Icon, int Width, int Height)>(atlas)
{
    /// <summary>The stamp's area is the unit square, and leaves out the margin.</summary>
    protected override Stamp? Make((Sprite Icon, int Width, int Height) key)
    {
        using SKBitmap bitmap = library.Draw(key.Icon, key.Width, key.Height, margin: 1);
        Stamp stored = Store(bitmap, -Vector2.One);
        return new Stamp(Stamp.Unit, stored.UvOf(new Rect(0f, 0f, key.Width, key.Height)));
    }
}
