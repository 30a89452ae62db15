/*
 * Exercises small helpers for list reads, text conversion, shuffling, enum picks, log lines and
 * count tables, with each test calling its helper directly on literal values. Tests that watch the
 * log or the game's random stream open a TestWorld first and read the errors, lines or stream
 * state through it. Fallbacks for bad input are pinned along with the good results, so changing a
 * helper's default breaks a test here.
 */
using System.Globalization;
using Quorvel.Util;

namespace Hearthline.Tests.Util;

public sealed class CollectionAndTextTests
{
    /// <summary>
    /// A miss returns false with the out value at 0, both below the range and at index 2, one past
    /// the last of two items. The null array is the receiver of an extension method, so the call
    /// itself is legal and must answer false.
    /// </summary>
    [Theory]
    [InlineData(-1, false, 0)]
    [InlineData(1, true, 8)]
    [InlineData(2, false, 0)]
    public void ListReadsAreSafeAtAnyIndex(int index, bool found, int expected)
    {
        int[]? numbers = [7, 8];
        Assert.Equal((found, expected), (numbers.TryGetValue(index, out int value), value));
        numbers = null;
        Assert.False(numbers.TryGetValue(index, out _));
    }

    /// <summary>
    /// Each culture upsets a different conversion: German takes a comma for the decimal mark,
    /// Turkish capitalises i to a dotted letter, which would spoil StageId, and Thai counts years
    /// in the Buddhist era, so 2026 would print as 2569.
    /// </summary>
    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("th-TH")]
    public void ConversionsIgnoreTheCulture(string culture)
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            var date = new DateTime(2026, 3, 2, 15, 4, 5);
            Assert.Equal("2026/03/02 15:04:05", date.DateTimeToString());
            Assert.Equal(date, "2026/03/02 15:04:05".ToDateTime());
            Assert.Equal(DateTime.MinValue, "02.03.2026".ToDateTime());
            // The comma in 1,5 makes the text unreadable, so the given default -1 comes back,
            // while outer spaces and an exponent are accepted.
            Assert.Equal([1.5f, -1f, 2000f], new[] { "1.5", "1,5", " 2e3 " }.Select(text => text.FloatValue(-1)));
            Assert.Equal(-1, "12a".IntValue(-1));
            Assert.Equal("StageId", "stage_id".ConvertClassString());
        }
        finally
        {
            // Restored even when an assertion throws, or later work in this context would run
            // under the foreign culture.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void SplittingSkipsEmptyPartsOnlyWhenItConverts()
    {
        Assert.Equal([1, 0, 3], "1,,x,null,3".ToIntList());
        Assert.Equal(["1", "", "x"], "1,,x".ToStringList());
        Assert.Empty("null".ToStringList());
    }

    [Fact]
    public void TextsAreEscapedCutAndFiltered()
    {
        Assert.Equal("caf\\u00e9\\u000a", "café\n".UTF8());
        Assert.Equal("Hearthl...", "Hearthline".Short());
        Assert.Equal(
            "xc",
            "abc".ReplaceChar(c =>
                c switch
                {
                    'a' => 'x',
                    'b' => null,
                    _ => c,
                }
            )
        );
        // YQA= holds the bytes 61 and 00, so the text is encoded as UTF-16, low byte first; UTF-8
        // would give YQ==.
        Assert.Equal("YQA=", "a".EncodeToBase64());
        // The enum is written as its number, and the text null and the long leave no entry at all.
        Assert.Equal(
            """{"Item1":2,"Item2":true}""",
            StringExtensions.EncodeToJsonClass((ItemType.Pizza, true, "null", 1L)).ToJsonString()
        );
    }

    [Fact]
    public void ShuffleRepeatsForASeedAndLeavesTheGamesChanceAlone()
    {
        using var world = new TestWorld();
        ulong chance = Rng.Stream.State;
        int[] sorted = [.. Enumerable.Range(0, 9)];
        int[] first = [.. sorted];
        List<int> second = [.. sorted];
        int[] three = [0, 1, 2];

        first.Shuffle(4);
        second.Shuffle(4);
        three.Shuffle();

        // An array and a list agree for one seed, and sorting the result back shows that no item
        // was lost or doubled.
        Assert.Equal(first, second);
        Assert.NotEqual(sorted, first);
        Assert.Equal(sorted, first.Order());
        Assert.Equal([1, 0, 2], three);
        Assert.Equal(chance, Rng.Stream.State);
    }

    [Fact]
    public void FairShuffleReachesEveryOrder()
    {
        HashSet<string> orders = [];
        // Three letters have 3! = 6 orders. The array is rebuilt for each seed, so an order
        // depends on the seed alone and not on earlier rounds.
        for (int seed = 0; seed < 100; seed++)
        {
            char[] letters = ['a', 'b', 'c'];
            letters.FisherYatesShuffle(seed);
            orders.Add(new string(letters));
        }
        Assert.Equal(6, orders.Count);
    }

    [Fact]
    public void RandomMembersAvoidTheIgnoredAndGiveUpWhenNoneIsLeft()
    {
        using var world = new TestWorld();
        // Ignoring two members leaves a single candidate, which makes the random pick predictable.
        Assert.Equal(Zone.Zone_2, EnumUtil.GetRandomValueWithIgnoreValues(Zone.Zone_1, Zone.Total));
        EnumUtil.GetRandomValueWithIgnoreValues(Enum.GetValues<Zone>());
        Assert.Single(world.TakeErrors());
    }

    [Fact]
    public void LogLinesCarryTagAndMarkerUntilDisabled()
    {
        using var world = new TestWorld();
        var printer = new LogClassPrinter("A", "afeeee");
        FuncLogPrinter log = printer.GetFuncPrinter("B");

        log.Begin("");
        log.Call("X", "why");
        log.Error("bad");
        // Switching off the parent printer also silences the one already taken from it, so END is
        // missing below.
        printer.Enable = false;
        log.End();

        Assert.Equal("[Quorvel.A.B] bad", Assert.Single(world.TakeErrors()).Message);
        Assert.Equal(
            ["[Quorvel.A.B] BEGIN", "[Quorvel.A.B] CALL | X | why"],
            world.Logged.Select(line => line.Message)
        );
    }

    /// <summary>Zones and orders ask this of every frame, so the answer must cost no garbage.</summary>
    [Fact]
    public void CountsHaveNoneLeftOnlyWhenNoneIsAboveZeroAndAskingAllocatesNothing()
    {
        (Dictionary<int, int> Counts, bool NoneLeft)[] cases =
        [
            ([], true),
            (new() { [1] = 0, [2] = 0 }, true),
            (new() { [1] = -2 }, true),
            (new() { [1] = 0, [2] = 1 }, false),
        ];
        foreach ((Dictionary<int, int> counts, bool noneLeft) in cases)
            Assert.Equal(noneLeft, counts.NoneLeft());

        // The loop above has already run NoneLeft once, so first-call costs stay out of the
        // measurement, and the counter covers this thread only.
        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach ((Dictionary<int, int> counts, _) in cases)
            _ = counts.NoneLeft();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
