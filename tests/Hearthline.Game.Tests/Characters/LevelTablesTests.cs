namespace Hearthline.Tests.Characters;

public sealed class LevelTablesTests
{
    [Theory]
    // A gap takes the built-in level, which is written back at that level.
    [InlineData(new[] { 3, 0, 5 }, new[] { 1, 2, 3 }, 1, 2f, 1)]
    // A level past the table reads the last entry; a gap there is mended at the last entry, not past it.
    [InlineData(new[] { 3, 5 }, new[] { 1, 2 }, 7, 5f, -1)]
    [InlineData(new[] { 3, 0 }, new[] { 1, 2, 9 }, 5, 2f, 1)]
    // A 0 that the built-in levels hold too is the table's own answer.
    [InlineData(new[] { 3, 0 }, new[] { 1, 0 }, 1, 0f, -1)]
    [InlineData(new int[0], new[] { 1, 2 }, 0, 0f, -1)]
    public void A_level_reads_its_entry_and_a_gap_takes_the_built_in_level(
        int[] table,
        int[] defaults,
        int level,
        float expected,
        int mendedAt
    )
    {
        int mended = -1;

        float value = LevelTables.At(table, table, defaults, level, "gap {0}", (_, at) => mended = at);

        Assert.Equal((expected, mendedAt), (value, mended));
    }
}
