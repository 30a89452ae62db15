/*
 * Checks that JsonSalvage.Read keeps the members it can read, names those it sets aside, and gives
 * null for text that is no complete JSON object.
 */
using System.Text.Json;

namespace Hearthline.Tests;

public sealed class JsonSalvageTests
{
    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true };

    /// <summary>
    /// One bad element sets the whole list aside, an unknown member goes unnamed, and 2147483648 is
    /// one above the int range.
    /// </summary>
    [Theory]
    [InlineData("""{"count": 3, "name": "pie"}""", 3, "pie", "")]
    [InlineData("""{"count": "three", "name": "pie", "extra": 1}""", 0, "pie", "count")]
    [InlineData("""{"count": 3, "name": 5, "list": [1, "x"]}""", 3, "", "name list")]
    [InlineData("""{"count": 2147483648, "name": null}""", 0, null, "count")]
    public void Each_member_that_reads_alone_is_kept_and_the_others_are_named(
        string json,
        int count,
        string? name,
        string setAside
    )
    {
        Sample kept = JsonSalvage.Read<Sample>(json, Format, out List<string> aside)!;
        Assert.Equal((count, name), (kept.count, kept.name));
        Assert.Equal(setAside, string.Join(' ', aside));
    }

    [Theory]
    [InlineData("")]
    [InlineData("[1, 2]")]
    [InlineData("""{"count": 3""")]
    [InlineData("\u0000\u00ff")]
    public void Text_that_is_no_object_gives_nothing(string json) =>
        Assert.Null(JsonSalvage.Read<Sample>(json, Format, out _));

    private sealed class Sample
    {
        /// <summary>
        /// The starting values remain for members set aside, so an empty name differs from a null
        /// that was read.
        /// </summary>
        public int count = 0;
        public string? name = "";
        public List<int> list = [];
    }
}
