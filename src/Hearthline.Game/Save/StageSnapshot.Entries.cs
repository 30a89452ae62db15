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
        where TObject : class
    {
        entries.Clear();
        // The registries are lists; walked as lists, a save boxes no enumerator for each of them.
        if (objects is List<TObject?> list)
        {
            foreach (TObject? thing in list)
                entries.Add(Entry(thing, read, neutral));
            return;
        }
        foreach (TObject? thing in objects)
            entries.Add(Entry(thing, read, neutral));
    }

    private static TEntry Entry<TObject, TEntry>(TObject? thing, Func<TObject, TEntry> read, TEntry neutral)
        where TObject : class
    {
        if (thing is null)
            return neutral;
        try
        {
            return read(thing);
        }
        catch (Exception fault) when (fault is InvalidOperationException or NullReferenceException)
        {
            Log.Error($"[StageSnapshot] {thing} could not be read; its entry is left neutral", fault);
            return neutral;
        }
    }
}
