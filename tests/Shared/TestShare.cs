using System.Globalization;

namespace Hearthline.Tests;

/// <summary>
/// One of several processes that run an assembly's tests between them, numbered from 1. The tests are dealt out like
/// cards in one fixed order, so each process gets a few of every class: a class of slow whole-game tests is spread
/// over all of them instead of holding one up, and the same tests always land in the same share.
/// </summary>
public sealed record TestShare
{
    /// <summary>Set by test.sh to "number/count". Without it a process runs every test.</summary>
    public const string Variable = "HEARTHLINE_TEST_SHARE";

    public TestShare(int number, int count)
    {
        if (!Exists(number, count))
            throw new ArgumentOutOfRangeException(nameof(number), $"There is no share {number} of {count}.");
        (Number, Count) = (number, count);
    }

    public int Number { get; }
    public int Count { get; }

    public static TestShare FromEnvironment() => Parse(Environment.GetEnvironmentVariable(Variable));

    /// <param name="text">"number/count", or nothing for the whole.</param>
    public static TestShare Parse(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return new(1, 1);
        string[] parts = text.Split('/');
        if (
            parts is [var number, var count]
            && int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out int n)
            && int.TryParse(count, NumberStyles.None, CultureInfo.InvariantCulture, out int c)
            && Exists(n, c)
        )
            return new(n, c);
        throw new FormatException($"{Variable} is \"{text}\"; it should be a share and a count, such as 2/6.");
    }

    private static bool Exists(int number, int count) => count >= 1 && number >= 1 && number <= count;

    /// <summary>This share of the items. Their keys must be unique, and must put them in the same order everywhere.</summary>
    public IEnumerable<T> Of<T>(IEnumerable<T> items, Func<T, string> key)
    {
        int number = Number - 1;
        int count = Count;
        return items.OrderBy(key, StringComparer.Ordinal).Where((_, index) => index % count == number);
    }
}
