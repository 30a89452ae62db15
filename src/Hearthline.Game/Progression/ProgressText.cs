using System.Globalization;

namespace Hearthline;

/// <summary>"3 / 5": how far a count has come, written without allocating where a label takes it.</summary>
public static class ProgressText
{
    private const string Separator = " / ";

    /// <summary>Two counts of up to 11 characters each, and the separator.</summary>
    private const int MostChars = 2 * 11 + 3;

    public static void Set(Label? label, int count, int of)
    {
        if (label is null)
            return;
        Span<char> written = stackalloc char[MostChars];
        label.SetText(written[..Write(written, count, of)]);
    }

    public static string Of(int count, int of)
    {
        Span<char> written = stackalloc char[MostChars];
        return new string(written[..Write(written, count, of)]);
    }

    private static int Write(Span<char> into, int count, int of)
    {
        count.TryFormat(into, out int length, default, CultureInfo.InvariantCulture);
        Separator.AsSpan().CopyTo(into[length..]);
        length += Separator.Length;
        of.TryFormat(into[length..], out int more, default, CultureInfo.InvariantCulture);
        return length + more;
    }
}
