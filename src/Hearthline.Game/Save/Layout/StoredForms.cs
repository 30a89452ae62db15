using System.Globalization;
using System.Text;
using Quorvel.Util;
using CostMap = System.Collections.Generic.Dictionary<Hearthline.ItemType, int>;

namespace Hearthline;

/// <summary>How one kind of value is kept under a key.</summary>
/// <param name="Read">From the key and the value in memory to the loaded value.</param>
/// <param name="Reset">From the value in memory to the empty one.</param>
internal sealed record StoredForm<T>(Action<string, T> Write, Func<string, T, T> Read, Func<T, T> Reset);

/// <summary>
/// The kinds of value in a record. A missing key leaves a single value as it is, and a collection empty. Collections
/// are filled and emptied in place.
/// </summary>
internal static class StoredForms
{
    private static readonly StringBuilder Builder = new();

    /// <summary>A level, a count or a step: never below 0, so a damaged save cannot index before a table.</summary>
    public static readonly StoredForm<int> Int = new(
        (key, value) => Store.SetInt(key, value),
        (key, value) => Math.Max(0, Store.GetInt(key, value)),
        _ => 0
    );

    public static readonly StoredForm<int> IntOrZero = Int with { Read = (key, _) => Math.Max(0, Store.GetInt(key)) };

    public static readonly StoredForm<float> Float = new(
        (key, value) => Store.SetFloat(key, value),
        (key, value) => Store.GetFloat(key, value),
        _ => 0
    );

    public static readonly StoredForm<bool> Bool = new(
        (key, value) => Store.SetBool(key, value),
        (key, value) => Store.GetBool(key, value),
        _ => false
    );

    public static readonly StoredForm<string> Text = new(
        (key, value) => Store.SetString(key, value),
        (key, value) => Store.GetString(key, value),
        _ => ""
    );

    public static readonly StoredForm<string> ZoneName = Text with { Reset = _ => InstanceSaveData.FirstZoneName };

    /// <summary>The last-connect time, in the device's regional form.</summary>
    public static readonly StoredForm<DateTime> ConnectTime = new(
        (key, value) => Store.SetString(key, ConnectTimeText.Format(value)),
        (key, value) => Store.HasKey(key) ? ConnectTimeText.Parse(Store.GetString(key)) : value,
        _ => DateTime.MinValue
    );

    /// <summary>"3;0;12"</summary>
    public static readonly StoredForm<List<int>> Ints = Joined<List<int>, int>(
        number => Builder.Append(CultureInfo.InvariantCulture, $"{number}"),
        (list, piece, _) => list.Add(piece.IntValue())
    );

    /// <summary>"Garbage01;Total", where Total stands for none.</summary>
    public static readonly StoredForm<List<GarbageType>> Garbage = Joined<List<GarbageType>, GarbageType>(
        garbage => Builder.Append(CultureInfo.InvariantCulture, $"{garbage}"),
        (list, piece, _) => list.Add(Enum.TryParse(piece, out GarbageType garbage) ? garbage : GarbageType.Total)
    );

    /// <summary>"Pizza;Burger"</summary>
    public static readonly StoredForm<List<ItemType>> Items = Joined<List<ItemType>, ItemType>(
        item => Builder.Append(CultureInfo.InvariantCulture, $"{item}"),
        ReadItem
    );

    public static readonly StoredForm<List<string>> Texts = Joined<List<string>, string>(
        text => Builder.Append(text),
        (list, piece, _) => list.Add(piece)
    );

    /// <summary>"Zone_1,True;Zone_2,False"</summary>
    public static readonly StoredForm<Dictionary<Zone, bool>> Zones = Mapped<Zone, bool>(
        zone => Builder.Append(CultureInfo.InvariantCulture, $"{zone.Key},{zone.Value}"),
        ReadZone
    );

    /// <summary>"0_3;1_2": a machine's number, then its value.</summary>
    public static readonly StoredForm<Dictionary<int, int>> Grades = Mapped<int, int>(
        grade => Builder.Append(CultureInfo.InvariantCulture, $"{grade.Key}_{grade.Value}"),
        ReadGrade
    );

    /// <summary>What empty hands are written as; it is only read.</summary>
    private static readonly CostMap EmptyHands = new() { [ItemType.Money] = 0 };

    /// <summary>"Money_120,Pizza_3"</summary>
    public static readonly StoredForm<CostMap> Cost = Mapped<ItemType, int>(AppendCount, ReadCount, separator: ',');

    /// <summary>As <see cref="Cost"/>, but empty hands are "Money_0".</summary>
    public static readonly StoredForm<CostMap> Carried = Cost with
    {
        Write = (key, counts) => Cost.Write(key, counts.Count > 0 ? counts : EmptyHands),
    };

    /// <summary>"Money_10;;Money_5,Pizza_2": one cost per pay zone, empty ones included.</summary>
    public static readonly StoredForm<List<CostMap>> Costs = Joined<List<CostMap>, CostMap>(
        AppendCosts,
        (list, piece, _) => list.Add(ReadAll(new CostMap(), piece, ReadCount, ','))
    );

    private delegate void PieceReader<in T>(T collection, string piece, int position);

    private static KeyValueStore Store => Prefs.Typed;

    private static StoredForm<T> Joined<T, TEntry>(Action<TEntry> append, PieceReader<T> read, char separator = ';')
        where T : ICollection<TEntry> =>
        JoinedBy<T, TEntry>(entries => AppendAll(entries, append, separator), read, separator);

    /// <summary>A map kept as joined entries, walked as a map: through its interface each save would box an enumerator.</summary>
    private static StoredForm<Dictionary<TKey, TValue>> Mapped<TKey, TValue>(
        Action<KeyValuePair<TKey, TValue>> append,
        PieceReader<Dictionary<TKey, TValue>> read,
        char separator = ';'
    )
        where TKey : notnull =>
        JoinedBy<Dictionary<TKey, TValue>, KeyValuePair<TKey, TValue>>(
            entries => AppendMap(entries, append, separator),
            read,
            separator
        );

    private static StoredForm<T> JoinedBy<T, TEntry>(Action<T> appendAll, PieceReader<T> read, char separator)
        where T : ICollection<TEntry>
    {
        return new(Write, (key, entries) => ReadAll(Emptied(entries), Store.GetString(key), read, separator), Emptied);

        void Write(string key, T entries)
        {
            Builder.Clear();
            appendAll(entries);
            // Every save writes every field, and most read as they did; writing the same text changes nothing, so
            // only a text that changed is made.
            if (Store.FindString(key) is not { } held || !Builder.Equals(held.AsSpan()))
                Store.SetString(key, Builder.ToString());
        }

        static T Emptied(T entries)
        {
            entries.Clear();
            return entries;
        }
    }

    private static void AppendAll<T>(ICollection<T> entries, Action<T> append, char separator)
    {
        // Most fields are lists, and every save writes them all: walked as lists they box no enumerator.
        if (entries is List<T> list)
        {
            for (var i = 0; i < list.Count; i++)
            {
                Builder.Append(separator, repeatCount: i > 0 ? 1 : 0);
                append(list[i]);
            }
            return;
        }
        var left = entries.Count;
        foreach (var entry in entries)
        {
            append(entry);
            Builder.Append(separator, repeatCount: --left > 0 ? 1 : 0);
        }
    }

    private static void AppendMap<TKey, TValue>(
        Dictionary<TKey, TValue> entries,
        Action<KeyValuePair<TKey, TValue>> append,
        char separator
    )
        where TKey : notnull
    {
        var left = entries.Count;
        foreach (var entry in entries)
        {
            append(entry);
            Builder.Append(separator, repeatCount: --left > 0 ? 1 : 0);
        }
    }

    private static T ReadAll<T>(T collection, string text, PieceReader<T> read, char separator)
    {
        foreach (var (position, piece) in (text.Length > 0 ? text.Split(separator) : []).Index())
        {
            read(collection, piece, position);
        }

        return collection;
    }

    /// <summary>One cost of a list, its counts walked without a boxed enumerator.</summary>
    private static void AppendCosts(CostMap cost)
    {
        var first = true;
        foreach (var count in cost)
        {
            Builder.Append(',', repeatCount: first ? 0 : 1);
            AppendCount(count);
            first = false;
        }
    }

    private static void AppendCount(KeyValuePair<ItemType, int> count) =>
        Builder.Append(CultureInfo.InvariantCulture, $"{count.Key}_{count.Value}");

    private static void ReadCount(CostMap counts, string piece, int position)
    {
        if (
            piece.Split('_') is [var name, var text, ..]
            && Enum.TryParse(name, out ItemType item)
            && IsInt(text, out var count)
        )
        {
            counts.TryAdd(item, count);
        }
    }

    private static void ReadItem(List<ItemType> items, string piece, int position)
    {
        if (Enum.TryParse(piece, out ItemType item))
        {
            items.Add(item);
        }
    }

    private static void ReadZone(Dictionary<Zone, bool> zones, string piece, int position)
    {
        var isRead =
            piece.Split(',') is [var name, var flag, ..]
            && Enum.TryParse(name, out Zone zone)
            && Enum.IsDefined(zone)
            && bool.TryParse(flag, out var isOpen)
            && zones.TryAdd(zone, isOpen);
        if (!isRead)
        {
            zones.TryAdd(Zone.Zone_1, false);
        }
    }

    private static void ReadGrade(Dictionary<int, int> grades, string piece, int position)
    {
        const int NotBuilt = -1;
        var parts = piece.Split('_');
        if (!IsInt(parts[0], out var machine) || !IsInt(parts[^1], out var grade) || !grades.TryAdd(machine, grade))
        {
            grades.TryAdd(position, NotBuilt);
        }
    }

    private static bool IsInt(string text, out int number) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out number);
}
