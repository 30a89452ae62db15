/*
 * The string methods return their input unchanged, so callers can name a colour without altering
 * the text. The colour methods work on channels where 1 is full: some return a new colour and
 * leave the one passed in as it was, others reduce red, green and blue to one number and ignore
 * alpha.
 */
namespace Quorvel.Util;

/// <summary>Colour tags for log texts, and arithmetic on colours.</summary>
public static class ColorExtensions
{
    /// <summary>The log is plain text, so a tagged text stays as it is.</summary>
    public static string WithColor(this string s, Color color) => s;

    public static string Aqua(this string s) => s;

    public static string Black(this string s) => s;

    public static string Blue(this string s) => s;

    public static string Fuchsia(this string s) => s;

    public static string Gray(this string s) => s;

    public static string Green(this string s) => s;

    public static string Lime(this string s) => s;

    public static string Maroon(this string s) => s;

    public static string Navy(this string s) => s;

    public static string Olive(this string s) => s;

    public static string Orange(this string s) => s;

    public static string Purple(this string s) => s;

    public static string Red(this string s) => s;

    public static string Silver(this string s) => s;

    public static string Teal(this string s) => s;

    public static string White(this string s) => s;

    public static string Yellow(this string s) => s;

    /// <summary>
    /// The value is stored without clamping; call Clamp afterwards if it may fall outside 0 to 1.
    /// </summary>
    public static Color WithRed(this Color color, float red) => color with { R = red };

    public static Color WithGreen(this Color color, float green) => color with { G = green };

    public static Color WithBlue(this Color color, float blue) => color with { B = blue };

    /// <summary>
    /// Inverts red, green and blue but keeps alpha, so (1, 0.25, 0) becomes (0, 0.75, 1) at the
    /// same opacity. A channel above 1 would turn negative.
    /// </summary>
    public static Color Complementary(this Color color) => new(1 - color.R, 1 - color.G, 1 - color.B, color.A);

    /// <summary>
    /// Limiting t to 0 to 1 keeps the result between the two colours; a t of 1.5 gives the end
    /// colour.
    /// </summary>
    public static Color Lerp(this Color from, Color to, float t) => Color.Lerp(from, to, Scalar.Clamp01(t));

    public static Color Clamp(this Color color) =>
        new(Scalar.Clamp01(color.R), Scalar.Clamp01(color.G), Scalar.Clamp01(color.B), Scalar.Clamp01(color.A));

    public static float MinChannel(this Color color) => MathF.Min(color.R, MathF.Min(color.G, color.B));

    public static float MaxChannel(this Color color) => MathF.Max(color.R, MathF.Max(color.G, color.B));

    /// <summary>
    /// Midpoint of the weakest and strongest channels; the middle one has no effect. (1, 0.2, 0)
    /// gives 0.5, where Average gives 0.4.
    /// </summary>
    public static float Lightness(this Color color) => (color.MinChannel() + color.MaxChannel()) / 2;

    /// <summary>
    /// Weighs the channels equally, so pure green gives about 0.33, against 0.7152 from Luminosity
    /// and 0.587 from Luma.
    /// </summary>
    public static float Average(this Color color) => (color.R + color.G + color.B) / 3;

    /// <summary>Brightness by the weights of ITU-R BT.709.</summary>
    public static float Luminosity(this Color color) => 0.2126f * color.R + 0.7152f * color.G + 0.0722f * color.B;

    /// <summary>Brightness by the weights of ITU-R BT.601.</summary>
    public static float Luma(this Color color) => 0.299f * color.R + 0.587f * color.G + 0.114f * color.B;
}
