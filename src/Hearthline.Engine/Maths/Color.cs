/*
 * Holds a colour as four floats and makes it from packed numbers, bytes or text, all of which pass
 * through FromBytes and its division by 255. Blends go through Lerp, and no operation here clamps
 * a channel.
 */
using System.Globalization;

namespace Hearthline.Engine;

/// <summary>A colour as it is shown (sRGB), each channel from 0 to 1, with straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);
    public static Color Clear => new(0f, 0f, 0f, 0f);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Color FromBytes(byte r, byte g, byte b, byte a = byte.MaxValue) =>
        new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA"; the # may be left out.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // The default value skips the constructor, so a failed parse gives alpha 0, not the
        // parameter's 1.
        color = default;
        text = text.TrimStart('#');
        if (
            text.Length is not (6 or 8)
            || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint bits)
        )
        {
            return false;
        }
        // With eight digits the alpha is the lowest byte: FF000080 shifts down to FF0000, and 0x80
        // / 255 gives an alpha of about 0.5.
        color = text.Length == 6 ? Hex(bits) : Hex(bits >> 8).WithAlpha((byte)bits / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(
            Scalar.Lerp(from.R, to.R, t),
            Scalar.Lerp(from.G, to.G, t),
            Scalar.Lerp(from.B, to.B, t),
            Scalar.Lerp(from.A, to.A, t)
        );

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes on this colour's alpha first, so the blend leaves alpha alone: an amount of 0.5
    /// lifts a channel from 0.4 to 0.7.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public Vector4 ToVector() => new(R, G, B, A);
}
