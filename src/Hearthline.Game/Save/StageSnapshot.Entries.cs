using CostMap = System.Collections.Generic.Dictionary<Hearthline.ItemType, int>;

namespace Hearthline;

/// <summary>How a registry becomes a list of entries, one per object, whatever the objects hold.</summary>
internal static partial class StageSnapshot
{
    /// <summary>Replaces a list with one entry per object; an object that cannot be read gets the neutral entry.</summary>
    private static void Fill<TObject, TEntry>(
        List<TEntry> entries,
        IEnumerable<TObject?> objects,
        Func<TObject, TEntry> read,
        TEntry neutral
    )
        where TObject : class => Fill(entries, objects, read, neutral, fresh: null);

    /// <summary>
    /// The same for the costs of pay zones, whose neutral entry is a new empty cost, made only when it is needed: a cash
    /// pile saves at each collection, and the record hands its costs to the zones when it is restored.
    /// </summary>
    private static void Fill<TObject>(List<CostMap> entries, IEnumerable<TObject?> objects, Func<TObject, CostMap> read)
        where TObject : class => Fill(entries, objects, read, neutral: null!, fresh: static () => []);

    private static void Fill<TObject, TEntry>(
        List<TEntry> entries,
        IEnumerable<TObject?> objects,
        Func<TObject, TEntry> read,
        TEntry neutral,
        Func<TEntry>? fresh
    )
        where TObject : class
    {
        entries.Clear();
        // The registries are lists; walked as lists, a save boxes no enumerator for each of them.
        if (objects is List<TObject?> list)
        {
            foreach (TObject? thing in list)
                entries.Add(Entry(thing, read, neutral, fresh));
            return;
        }
        foreach (TObject? thing in objects)
            entries.Add(Entry(thing, read, neutral, fresh));
    }

    private static TEntry Entry<TObject, TEntry>(
        TObject? thing,
        Func<TObject, TEntry> read,
        TEntry neutral,
        Func<TEntry>? fresh
    )
        where TObject : class
    {
        if (thing is null)
            return fresh is null ? neutral : fresh();
        try
        {
            return read(thing);
        }
        catch (Exception fault) when (fault is InvalidOperationException or NullReferenceException)
        {
            Log.Error($"[StageSnapshot] {thing} could not be read; its entry is left neutral", fault);
            return fresh is null ? neutral : fresh();
        }
    }
}
