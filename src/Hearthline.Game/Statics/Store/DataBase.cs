using System.Text.Json;
using Quorvel.Util;

namespace Quorvel.Statics;

/// <summary>The design tables, by record type and then by id or key. Filled at start-up, only read afterwards.</summary>
public static class DataBase
{
    /// <summary>Which index of a table to list.</summary>
    public enum TYPE_BY
    {
        ID,
        KEY,
    }

    public static bool Initialized { get; private set; }

    public static void SetInitialized() => Initialized = true;

    public static T? Get<T>(int id)
        where T : Data => Rows<T>.ById.GetValueOrDefault(id);

    public static T? Get<T>(string key)
        where T : Data => Rows<T>.ByKey.GetValueOrDefault(key);

    public static bool ContainsKey<T>(string key)
        where T : Data => Rows<T>.ByKey.ContainsKey(key);

    /// <summary>Whether any row of the table has been loaded.</summary>
    public static bool HasRows<T>()
        where T : Data => Rows<T>.ById.Count > 0 || Rows<T>.ByKey.Count > 0;

    /// <summary>The number of rows that have an id.</summary>
    public static int GetCount<T>()
        where T : Data => Rows<T>.ById.Count;

    public static int[] GetIds<T>()
        where T : Data => [.. Rows<T>.ById.Keys];

    public static string[] GetKeys<T>()
        where T : Data => [.. Rows<T>.ByKey.Keys];

    public static T[] GetValues<T>(TYPE_BY index)
        where T : Data => [.. Rows<T>.By(index)];

    public static List<T> GetValuesToList<T>(TYPE_BY index)
        where T : Data => [.. Rows<T>.By(index)];

    /// <summary>Adds a table's rows to the store; false when the text is not a header followed by rows.</summary>
    public static bool Parse<T>(string? text)
        where T : Data, new()
    {
        if (text is null)
        {
            return false;
        }

        if (!JsonText.TryParse(text, JsonValueKind.Array, out var table) || table.GetArrayLength() < 2)
        {
            Log.Error($"Static - {typeof(T).Name}이 비어있습니다.");
            return false;
        }

        var hasId = table[0].HasMember(nameof(Data.id));
        var hasKey = table[0].HasMember(nameof(Data.key));
        foreach (var element in table.RowsAfterHeader())
        {
            var row = new T();
            element.DecodeTo(ref row);
            if (hasId && row.id > 0)
            {
                Rows<T>.ById[row.id] = row;
            }

            if (hasKey && row.key.Length > 0)
            {
                Rows<T>.ByKey[row.key] = row;
            }

            row.ParseJson();
        }

        return true;
    }

    /// <summary>One table's indexes, in file order. A repeated id or key replaces the earlier row in place.</summary>
    private static class Rows<T>
    {
        public static readonly OrderedDictionary<int, T> ById = [];
        public static readonly OrderedDictionary<string, T> ByKey = [];

        public static IEnumerable<T> By(TYPE_BY index) => index == TYPE_BY.ID ? ById.Values : ByKey.Values;
    }
}
