/*
 * Reads a drawn render target back as a texture of straight colour, and turns a texture into the
 * bytes of a PNG. ToTexture undoes the premultiplied alpha, pixel by pixel; EncodePng quantises
 * the colours to bytes again and flips the rows. In the texture between them, row 0 is the bottom
 * one.
 */
using SkiaSharp;

namespace Hearthline.Desktop;

/// <summary>Moves pictures between the graphics card, the rules' textures and image files.</summary>
internal static class Pixels
{
    private const int Channels = 4;

    /// <summary>The target holds premultiplied colour; a texture holds it straight.</summary>
    public static Texture ToTexture(RenderTarget target)
    {
        var bytes = new byte[target.Width * target.Height * Channels];
        target.ReadBottomUp(bytes);
        var colors = new Color[target.Width * target.Height];
        for (int i = 0; i < colors.Length; i++)
        {
            Color premultiplied = Color.FromBytes(
                bytes[i * Channels],
                bytes[i * Channels + 1],
                bytes[i * Channels + 2],
                bytes[i * Channels + 3]
            );
            float alpha = premultiplied.A;
            // Bytes 64, 0, 0, 128 give a red of 64 / 128 = 0.5 at unchanged alpha. Zero alpha
            // cannot be divided by, so such a pixel becomes clear.
            colors[i] =
                alpha > 0f
                    ? new Color(premultiplied.R / alpha, premultiplied.G / alpha, premultiplied.B / alpha, alpha)
                    : Color.Clear;
        }
        var texture = new Texture(target.Width, target.Height);
        texture.SetPixels(colors);
        return texture;
    }

    public static byte[] EncodePng(Texture texture)
    {
        using var bitmap = new SKBitmap(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        Span<byte> pixels = bitmap.GetPixelSpan();
        Color[] colors = texture.GetPixels();
        for (int y = 0; y < texture.Height; y++)
        {
            // The bitmap starts at its top row: with four rows, y = 0 lands in row 3.
            int row = (texture.Height - 1 - y) * texture.Width;
            for (int x = 0; x < texture.Width; x++)
            {
                Color color = colors[y * texture.Width + x];
                Span<byte> pixel = pixels.Slice((row + x) * Channels, Channels);
                (pixel[0], pixel[1], pixel[2], pixel[3]) = (Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));
            }
        }
        using SKData png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    /// <summary>
    /// Clamped before the cast, as a channel above 1 does not fit a byte: 1.2 gives 255.
    /// </summary>
    private static byte Byte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * byte.MaxValue);
}
