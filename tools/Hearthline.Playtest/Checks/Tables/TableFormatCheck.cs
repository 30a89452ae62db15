/*
 * Compares the raw JSON of each table with the fields of its record type. FindProblems starts with
 * the faults that the loader noted itself; then CheckTable looks up the table's version, parses
 * its text and picks the index column, and CheckRows goes through the rows below the header cell
 * by cell.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using Quorvel.Statics;
using Loader = Quorvel.Statics.Helper;

namespace Hearthline.Playtest;

/// <summary>Finds what the loader forgives in silence: repeated or missing ids, misspelt columns, unreadable cells.</summary>
internal sealed class TableFormatCheck : IContentCheck
{
    public IEnumerable<string> FindProblems() =>
        [
            .. Loader.Faults.Select(fault => $"{fault.File}: {fault.Reason}"),
            .. Parser.RecordTypes.SelectMany(CheckTable),
        ];

    private static IEnumerable<string> CheckTable(Type record)
    {
        // Without a match this is the default tuple, whose null name the next test looks for.
        var (name, version) = Loader.Versions.FirstOrDefault(table => table.Name == record.Name);
        if (name is null)
        {
            return [$"{record.Name}: is not in {Loader.VersionsPath}"];
        }

        Loader.LoadData(name, version, out var text);
        // Leaving here on an empty array also keeps table[0] below within bounds.
        if (!JsonText.TryParse(text, JsonValueKind.Array, out var table) || table.GetArrayLength() == 0)
        {
            return [];
        }

        // The header decides how rows are identified; id wins when both columns are there.
        var index = Array.Find([nameof(Data.id), nameof(Data.key)], column => table[0].HasMember(column));
        return index is null
            ? [$"{name}: the header has neither \"id\" nor \"key\""]
            : CheckRows(record, index, table.RowsAfterHeader());
    }

    private static IEnumerable<string> CheckRows(Type record, string index, IEnumerable<JsonElement> rows)
    {
        HashSet<string> seen = [];
        foreach (var row in rows)
        {
            var label = row.MemberText(index);
            var place = $"{record.Name} {label}";
            // An id must be a whole number above 0, a key merely not empty. An unusable one never
            // enters seen, so two blank keys are not reported as a repeat.
            if (index == nameof(Data.id) ? !(IsInt(label, out var id) && id > 0) : label.Length == 0)
            {
                yield return $"{record.Name}: this row has no usable {index}: {row}";
            }
            else if (!seen.Add(label))
            {
                yield return $"{place}: the {index} is used twice";
            }

            // The raw text keeps the source's layout, and a JSON string cannot hold a bare line
            // break, so a match means that the row itself is spread over lines.
            if (row.GetRawText().Contains('\n'))
            {
                yield return $"{place}: must stand on one line";
            }

            foreach (var cell in row.EnumerateObject())
            {
                // The lookup is case-sensitive and sees only public instance fields, so "ID" does
                // not find id.
                var column = record.GetField(cell.Name, BindingFlags.Public | BindingFlags.Instance);
                if (column is null)
                {
                    yield return $"{place}: there is no column \"{cell.Name}\"";
                }
                else if (!Converts(cell.Value.Text(), column.FieldType))
                {
                    yield return $"{place}: {cell.Name} cannot hold {cell.Value.GetRawText()}";
                }
            }
        }
    }

    /// <summary>
    /// An empty cell suits every type. An enum has the type code of its underlying integer, so an
    /// int-based one is tested as a number; types not listed, such as strings, accept any text.
    /// </summary>
    private static bool Converts(string text, Type type) =>
        text.Length == 0
        || Type.GetTypeCode(type) switch
        {
            TypeCode.Boolean => bool.TryParse(text, out _),
            TypeCode.Int32 => IsInt(text, out _),
            TypeCode.Single => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out _),
            _ => true,
        };

    private static bool IsInt(string text, out int number) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out number);
}
