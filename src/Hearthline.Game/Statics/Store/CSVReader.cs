using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorvel.Statics;

/// <summary>Reads comma-separated text whose first line names the columns.</summary>
public static partial class CSVReader
{
    [GeneratedRegex("\r\n|\n\r|\n|\r")]
    private static partial Regex LineBreak { get; }

    [GeneratedRegex(""",(?=(?:[^"]*"[^"]*")*[^"]*$)""")]
    private static partial Regex CommaOutsideQuotes { get; }

    /// <summary>The rows of a text resource; none when there is no such resource.</summary>
    public static List<Dictionary<string, object>> Read(string path) => ReadText(Helper.LoadText(path) ?? "");

    /// <summary>One map per line, from column name to an integer, a float or else the cell's text.</summary>
    public static List<Dictionary<string, object>> ReadText(string text)
    {
        var lines = LineBreak.Split(text);
        var columns = CommaOutsideQuotes.Split(lines[0]);
        List<Dictionary<string, object>> rows = [];
        foreach (var cells in lines.Skip(1).Select(line => CommaOutsideQuotes.Split(line)))
        {
            if (cells[0].Length == 0)
            {
                continue;
            }

            Dictionary<string, object> row = [];
            foreach (var (column, cell) in columns.Zip(cells))
            {
                row[column] = ValueOf(cell);
            }

            rows.Add(row);
        }

        return rows;
    }

    private static object ValueOf(string cell) =>
        int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole) ? whole
        : float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out var real) ? real
        : cell;
}
