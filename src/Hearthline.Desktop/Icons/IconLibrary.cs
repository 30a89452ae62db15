using SkiaSharp;
using Svg.Skia;

namespace Hearthline.Desktop;

/// <summary>The drawings in resources/icons, each read at its first use. It needs no window.</summary>
public sealed class IconLibrary
{
    private const float GreyLift = 0.2f;

    // csharpier-ignore
    private static readonly float[] ToGrey =
    [
        0.24f, 0.47f, 0.09f, 0f, GreyLift,
        0.24f, 0.47f, 0.09f, 0f, GreyLift * 0.9f,
        0.24f, 0.47f, 0.09f, 0f, GreyLift * 0.7f,
        0f, 0f, 0f, 1f, 0f,
    ];

    private readonly Dictionary<string, SKSvg?> _drawings = [];

    public static string PathOf(Sprite icon) => $"icons/{icon.Name}.svg";

    /// <summary>The first drawing takes a fifth of a second to read, the rest a millisecond. This reads one on another thread.</summary>
    public static Task WarmUp(Sprite icon) =>
        World.Current.Assets.ReadText(PathOf(icon)) is { } text
            ? Task.Run(() => SKSvg.CreateFromSvg(text).Dispose())
            : Task.CompletedTask;

    /// <summary>The drawing's own size; null if there is no such icon, which is logged once.</summary>
    public Vector2? SizeOf(Sprite icon) =>
        PictureOf(icon) is { } picture ? new Vector2(picture.CullRect.Width, picture.CullRect.Height) : null;

    /// <summary>Draws an icon over the whole of a new, premultiplied RGBA bitmap, but for a clear margin.</summary>
    public SKBitmap Draw(Sprite icon, int width, int height, int margin = 0)
    {
        SKBitmap bitmap = Atlas.NewBitmap(width + 2 * margin, height + 2 * margin);
        if (PictureOf(icon) is not { } picture)
            return bitmap;
        using var canvas = new SKCanvas(bitmap);
        using SKColorFilter? filter = icon is GreySprite ? SKColorFilter.CreateColorMatrix(ToGrey) : null;
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.Translate(margin, margin);
        canvas.ClipRect(new SKRect(0f, 0f, width, height));
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture, paint);
        return bitmap;
    }

    private SKPicture? PictureOf(Sprite icon)
    {
        if (!_drawings.TryGetValue(icon.Name, out SKSvg? drawing))
            _drawings[icon.Name] = drawing = Read(PathOf(icon));
        return drawing?.Picture;
    }

    private static SKSvg? Read(string path)
    {
        if (World.Current.Assets.ReadText(path) is not { } text)
        {
            Log.Error($"The icon {path} is missing.");
            return null;
        }
        try
        {
            return SKSvg.CreateFromSvg(text);
        }
        catch (System.Xml.XmlException exception)
        {
            Log.Error($"The icon {path} is malformed.", exception);
            return null;
        }
    }
}
