namespace Hearthline;

/// <summary>Finds the floor object of a kind nearest the player among those in the open parts of a stage.</summary>
public static class FloorObjectScan
{
    /// <summary>
    /// The nearest eligible object, or null. Record 0 of <paramref name="plain"/> is the base floor, always open;
    /// record i the ordinary district i - 1; record i of <paramref name="special"/> the special district i. Only a
    /// strictly nearer object replaces the one found first, plain records before special ones, each in order. With
    /// <paramref name="hideScanned"/> every object met is hidden, eligible or not.
    /// </summary>
    public static T? Nearest<T>(
        Stage stage,
        IReadOnlyList<T[]> plain,
        IReadOnlyList<T[]> special,
        Vector3 from,
        Func<T, bool> eligible,
        bool hideScanned
    )
        where T : Area
    {
        T? best = null;
        float bestDistance = float.PositiveInfinity;
        Visit(plain, isSpecial: false);
        Visit(special, isSpecial: true);
        return best;

        void Visit(IReadOnlyList<T[]> records, bool isSpecial)
        {
            for (int record = 0; record < records.Count; record++)
            {
                if (records[record] is not { } areas)
                    continue;
                bool open = isSpecial
                    ? stage.DistrictIsExpand(true, record)
                    : record == 0 || stage.DistrictIsExpand(false, record - 1);
                foreach (T? area in areas)
                {
                    if (area is null || area.IsDestroyed)
                        continue;
                    if (hideScanned)
                        area.Owner.SetActive(false);
                    if (!open || !eligible(area))
                        continue;
                    float distance = Vector3.Distance(from, area.Owner.Position);
                    if (distance < bestDistance)
                    {
                        best = area;
                        bestDistance = distance;
                    }
                }
            }
        }
    }
}
