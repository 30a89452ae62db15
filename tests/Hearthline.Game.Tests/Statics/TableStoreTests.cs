/*
 * Covers the way from table text to stored rows: how cells convert, how rows are indexed, and what
 * start-up does with a missing or malformed file. The conversion and index tests parse into the
 * nested Sample type, while the start-up tests load a ResourceCopy or the shipped tables through
 * Loader. CSVReader, tested last, works apart from DataBase and needs no isolation.
 */
using System.Globalization;
using Quorvel.Statics;
using Loader = Quorvel.Statics.Helper;

namespace Hearthline.Tests;

public sealed class TableStoreTests
{
    [Fact]
    public void Cells_are_read_as_text_and_what_does_not_convert_is_zero() =>
        Isolated.Run(() =>
        {
            // German writes decimals with a comma, so this shows that parsing ignores the current
            // culture: "1.5e1" gives 15 and "1,5" gives 0.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            // The bare string is passed over. A flag of 0 reads as true, because the cell is taken
            // as text and is not "false". The whole number 5000000000 overflows an int and becomes
            // 0, as does 1.5, and enum names are case-sensitive, so "jewel" gives Unknown.
            DataBase.Parse<Sample>(
                """
                [{"id":0}, "a note"
                , {"id":1, "flag":0, "whole":" -7 ", "real":"1.5e1", "text":12.50, "kind":"Jewel", "wide":5000000000}
                , {"id":2, "flag":" False ", "whole":5000000000, "real":"1,5", "kind":3}
                , {"id":3, "whole":1.5, "kind":"jewel"}
                ]
                """
            );

            Assert.Equal(
                [
                    (true, -7, 15f, "12.50", ECurrencyType.Jewel, 5_000_000_000),
                    (false, 0, 0f, "", ECurrencyType.Ticket, 0),
                    (false, 0, 0f, "", ECurrencyType.Unknown, 0L),
                ],
                DataBase
                    .GetValues<Sample>(DataBase.TYPE_BY.ID)
                    .Select(row => (row.flag, row.whole, row.real, row.text, row.kind, row.wide))
            );
        });

    [Fact]
    public void The_header_chooses_the_indexes_and_a_repeated_id_replaces_in_place() =>
        Isolated.Run(() =>
        {
            // The header has no key column, so looking up "a" finds nothing although row 5 carries
            // that key. The second row 5 replaces the first but keeps its place ahead of 2.
            DataBase.Parse<Sample>("""[{"id":0}, {"id":5,"key":"a"}, {"id":2}, {"id":0}, {"id":5,"text":"later"}]""");

            Assert.Equal([5, 2], DataBase.GetIds<Sample>());
            Assert.Equal("later", DataBase.Get<Sample>(5)!.text);
            Assert.Null(DataBase.Get<Sample>("a"));
            // Rows 5, 2, 0 and 5 are each parsed, including the one with id 0 that gets no index
            // entry; the header is not.
            Assert.Equal(4, Sample.Parsed);
        });

    [Theory]
    [InlineData("versions", null, false, "is missing")]
    [InlineData("versions", "[1]", false, "holds a JSON array, not an object")]
    [InlineData("Skin_1", null, true, "is missing")]
    [InlineData("Skin_1", """[{"id":0}, {"id":""", true, "is not well-formed JSON: ")]
    [InlineData("Skin_1", """{"id":0}""", true, "holds a JSON object, not an array")]
    [InlineData("Skin_1", """[{"id":0}]""", true, "has a header but no rows")]
    public void A_bad_file_stops_start_up_and_is_named_with_what_is_wrong(
        string file,
        string? text,
        bool loaderResult,
        string why
    ) =>
        Isolated.Run(() =>
        {
            using var resources = new ResourceCopy();
            // Deleting comes first in every case, so a null text leaves the file missing.
            File.Delete(resources.PathOf(file));
            if (text is not null)
            {
                resources.Write(file, text);
            }

            Assert.False(Loader.LoadOrFail());

            Assert.False(DataBase.Initialized);
            Assert.Contains($". text/statics/{file}.json {why}", resources.Game.World.Lifecycle.Failure);
            // LoadFromResources returns false only for the bad version list. It returns true for a
            // bad Skin table, so its result alone does not show that the tables are usable.
            Assert.Equal(loaderResult, Loader.LoadFromResources());
            Assert.NotEmpty(resources.Game.TakeErrors());
        });

    [Fact]
    public void The_shipped_tables_start_the_game() =>
        Isolated.Run(() =>
        {
            using var game = new TestWorld();
            Assert.True(Loader.LoadOrFail());
            Assert.True(DataBase.Initialized);
            Assert.Equal("0", RemoteConfig.AOA_ENABLE.GetRemoteConfigValue());
            Assert.Equal("", "No such key".GetRemoteConfigValue());
        });

    [Fact]
    public void Csv_keeps_quoted_commas_and_types_its_cells()
    {
        // The three kinds of line break all end a row. The fourth cell has no column and is
        // dropped, the row with an empty first cell is skipped, and the short row holds only
        // column a. Quotes protect the comma but stay in the value.
        var rows = CSVReader.ReadText("a,b,c\r\n1,\"x,y\",2.5,extra\n,skipped\rshort");

        Assert.Equal(2, rows.Count);
        Assert.Equal([1, "\"x,y\"", 2.5f], rows[0].Values);
        Assert.Equal(["a"], rows[1].Keys);
    }

    public sealed class Sample : Data
    {
        public bool flag;
        public int whole;
        public long wide;
        public float real;
        public string? text;
        public ECurrencyType kind;

        /// <summary>
        /// Static, so it counts over all Parse calls; the expected count of 4 needs it to start
        /// from zero.
        /// </summary>
        public static int Parsed { get; private set; }

        public override void ParseJson() => Parsed++;
    }
}
