/*
 * Pairs two merge functions per kind of value, one for saving and one for loading. RaiseEach and
 * LowerEach walk two lists by position, and Absorb merges one map into another by key. These
 * helpers change the zone argument in place and return it, leaving legacy untouched.
 */
using CostMap = System.Collections.Generic.Dictionary<Hearthline.ItemType, int>;

namespace Hearthline;

/// <summary>What zone 0 becomes, given its own value and the stage-wide one of an older save.</summary>
internal sealed record ZoneMerge<T>(Func<T, T, T> OnSave, Func<T, T, T> OnLoad, bool SaveChangesRecord = true);

/// <summary>
/// The player keeps whichever is further along: the higher count or grade, the lower price still owed. Loading also
/// takes over entries that zone 0 lacks; saving does not, since by then zone 0 mirrors the live stage.
/// </summary>
internal static class ZoneMerges
{
    public static readonly ZoneMerge<int> Higher = new(Math.Max, Math.Max);
    public static readonly ZoneMerge<List<int>> HigherEach = ByPosition<int>();
    public static readonly ZoneMerge<List<GarbageType>> HigherGarbage = ByPosition<GarbageType>();
    public static readonly ZoneMerge<List<string>> Unmerged = new((zone, _) => zone, (zone, _) => zone);

    /// <summary>
    /// Saving builds a new map with just the zone's keys; a machine absent from legacy is compared
    /// with its own grade and so keeps it.
    /// </summary>
    public static readonly ZoneMerge<Dictionary<int, int>> HigherGrades = new(
        OnSave: (zone, legacy) =>
            zone.ToDictionary(
                machine => machine.Key,
                machine => Math.Max(machine.Value, legacy.GetValueOrDefault(machine.Key, machine.Value))
            ),
        OnLoad: (zone, legacy) => Absorb(zone, legacy, Math.Max),
        SaveChangesRecord: false
    );

    public static readonly ZoneMerge<List<CostMap>> LowerCosts = new(
        OnSave: (zone, legacy) => LowerEach(zone, legacy, fillEmpty: false),
        OnLoad: (zone, legacy) =>
        {
            while (zone.Count < legacy.Count)
            {
                // A fresh map, since adding the legacy one would leave both lists sharing it.
                zone.Add([]);
            }

            return LowerEach(zone, legacy, fillEmpty: true);
        }
    );

    private static ZoneMerge<List<T>> ByPosition<T>() =>
        new(
            OnSave: RaiseEach,
            OnLoad: (zone, legacy) =>
            {
                // Appends just the tail past the zone's length: [3] with [1, 5] becomes [3, 5].
                zone.AddRange(legacy.Skip(zone.Count));
                return RaiseEach(zone, legacy);
            }
        );

    private static List<T> RaiseEach<T>(List<T> zone, List<T> legacy)
    {
        for (var i = 0; i < Math.Min(zone.Count, legacy.Count); i++)
        {
            if (Comparer<T>.Default.Compare(legacy[i], zone[i]) > 0)
            {
                zone[i] = legacy[i];
            }
        }

        return zone;
    }

    private static List<CostMap> LowerEach(List<CostMap> zone, List<CostMap> legacy, bool fillEmpty)
    {
        for (var i = 0; i < Math.Min(zone.Count, legacy.Count); i++)
        {
            // On save an empty map stays empty; Absorb would copy the legacy prices into it.
            if (fillEmpty || zone[i].Count > 0)
            {
                Absorb(zone[i], legacy[i], Math.Min);
            }
        }

        return zone;
    }

    private static Dictionary<TKey, int> Absorb<TKey>(
        Dictionary<TKey, int> zone,
        Dictionary<TKey, int> legacy,
        Func<int, int, int> choose
    )
        where TKey : notnull
    {
        foreach (var (key, value) in legacy)
        {
            // A missing key falls back to the incoming value, as Min would turn a default of 0
            // into a settled price: legacy 50 stays 50, or gives 30 against a zone's 30.
            zone[key] = choose(zone.GetValueOrDefault(key, value), value);
        }

        return zone;
    }
}
