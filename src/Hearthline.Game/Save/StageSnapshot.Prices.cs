using CostMap = System.Collections.Generic.Dictionary<Hearthline.ItemType, int>;

namespace Hearthline;

/// <summary>What each pay zone still asks.</summary>
internal static partial class StageSnapshot
{
    // The record's price maps are its own (a restore hands the zones copies), so each save refills them in place: a
    // cash pile saves at each collection, and a new map for each of some fifty zones made most of what a frame allocated.
    private static void Cost(Area area, CostMap into)
    {
        into.Clear();
        foreach ((ItemType kind, int owed) in area.curCost)
            into[kind] = owed;
    }

    // A zone whose thing already stands owes nothing, whatever a later re-pricing left in its price: the record
    // must not bring back a debt that no plate can take.
    private static void DoorCost(DoorCreateArea area, CostMap into)
    {
        if (area.door is { ActiveSelf: true })
            Settled(area, into);
        else
            Cost(area, into);
    }

    private static void ExpansionCost(ExpandStageArea area, CostMap into)
    {
        if (area.IsExpand)
            Settled(area, into);
        else
            Cost(area, into);
    }

    private static void Settled(Area area, CostMap into)
    {
        into.Clear();
        foreach (ItemType kind in area.curCost.Keys)
            into[kind] = 0;
    }

    /// <summary>
    /// One price map per pay zone, in the order of the zones; a zone that cannot be read gets an empty one. The maps
    /// that the list already holds are refilled.
    /// </summary>
    private static void FillCosts<TArea>(List<CostMap> entries, List<TArea> areas, Action<TArea, CostMap> read)
        where TArea : Area
    {
        if (entries.Count > areas.Count)
            entries.RemoveRange(areas.Count, entries.Count - areas.Count);
        for (int i = 0; i < areas.Count; i++)
        {
            if (i == entries.Count)
                entries.Add([]);
            CostMap entry = entries[i];
            entry.Clear();
            if (areas[i] is not { } area)
                continue;
            try
            {
                read(area, entry);
            }
            catch (Exception fault) when (fault is InvalidOperationException or NullReferenceException)
            {
                Log.Error($"[StageSnapshot] {area} could not be read; its entry is left neutral", fault);
                entry.Clear();
            }
        }
    }
}
