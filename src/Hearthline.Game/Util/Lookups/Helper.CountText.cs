namespace Hearthline;

// Counts in short: 999, 1.5K, 12.34K, 2.5B. Decimals are cut, so a purse never looks fuller than it is.
public static partial class Helper
{
    private const int CountDecimals = 2;

    /// <summary>Writes a count into a label, if there is one, without allocating.</summary>
    public static void SetCountText(int value, Label? changedText, string? prefix = null) =>
        SetCountTextValue(value, changedText, prefix);

    /// <inheritdoc cref="SetCountText"/>
    public static void SetCountTextValue(float value, Label? text, string? prefix = null)
    {
        if (text is null)
            return;
        (float number, string suffix) = Shorten(value);
        TMP_IntegerText.SetText(text, number, prefix, suffix, CountDecimals);
    }

    public static string GetCountText(float value, string? prefix = null)
    {
        (float number, string suffix) = Shorten(value);
        return TMP_IntegerText.GetText(number, prefix, suffix, CountDecimals);
    }

    private static (float Number, string Suffix) Shorten(float value) =>
        value switch
        {
            < 1e3f => (value, ""),
            < 1e6f => (value * 1e-3f, "K"),
            < 1e9f => (value * 1e-6f, "M"),
            _ => (value * 1e-9f, "B"),
        };
}
