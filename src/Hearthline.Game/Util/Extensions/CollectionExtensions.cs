using System.Diagnostics.CodeAnalysis;

namespace Quorvel.Util;

/// <summary>Forgiving reads of lists, maps and texts, and shuffles that leave the game's chance alone.</summary>
public static partial class CollectionExtensions
{
    private const int ShufflePasses = 5;

    /// <summary>Reads an element; false when there is no list or no such index.</summary>
    public static bool TryGetValue<T>(this IReadOnlyList<T>? list, int index, [MaybeNullWhen(false)] out T value)
    {
        if (list.IsWithinRange(index))
        {
            value = list[index];
            return true;
        }
        value = default;
        return false;
    }

    public static bool IsWithinRange<T>([NotNullWhen(true)] this IReadOnlyCollection<T>? list, int index) =>
        list is not null && index >= 0 && index < list.Count;

    public static bool IsOutOfRange<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? list, int index) =>
        !list.IsWithinRange(index);

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? collection) =>
        collection is null || collection.Count == 0;

    /// <summary>The value under the key, stored new if there was none.</summary>
    [return: NotNullIfNotNull(nameof(src))]
    public static TValue? GetOrNew<TKey, TValue>(this IDictionary<TKey, TValue>? src, TKey key)
        where TValue : notnull, new()
    {
        if (src is null)
        {
            return default;
        }
        return src.TryGetValue(key, out var value) ? value : src[key] = new TValue();
    }

    /// <summary>The array under the key, stored new with the given length if there was none.</summary>
    [return: NotNullIfNotNull(nameof(src))]
    public static TValue[]? GetOrNewArray<TKey, TValue>(this IDictionary<TKey, TValue[]>? src, TKey key, int length)
    {
        if (src is null)
        {
            return null;
        }
        return src.TryGetValue(key, out var value) ? value : src[key] = new TValue[length];
    }

    /// <summary>
    /// Trades elements between the list's two halves. It is biased, and never moves the last of an odd number;
    /// <see cref="FisherYatesShuffle"/> is the fair one.
    /// </summary>
    public static void Shuffle<T>(this IList<T> list, int? seed = null)
    {
        if (!CanShuffle(list))
        {
            return;
        }

        var random = StreamFor(seed);
        var half = list.Count / 2;
        for (var pass = 0; pass < ShufflePasses; pass++)
        {
            for (var i = 0; i < half; i++)
            {
                Swap(list, i, half + random.Range(0, half));
            }
        }
    }

    /// <summary>Shuffles so that every order is equally likely.</summary>
    public static void FisherYatesShuffle<T>(this IList<T> list, int? seed = null)
    {
        if (!CanShuffle(list))
        {
            return;
        }

        var random = StreamFor(seed);
        for (var i = list.Count - 1; i > 0; i--)
        {
            Swap(list, i, random.Range(0, i + 1));
        }
    }

    // Arrays call themselves read-only, yet their elements can be written.
    private static bool CanShuffle<T>(IList<T> list) => list.Count >= 2 && (!list.IsReadOnly || list is T[]);

    // A stream of its own, so that a shuffle does not change the game's other draws.
    private static RandomStream StreamFor(int? seed) => new(seed ?? (int)Clock.UtcNow.Ticks);

    private static void Swap<T>(IList<T> list, int a, int b) => (list[a], list[b]) = (list[b], list[a]);
}
