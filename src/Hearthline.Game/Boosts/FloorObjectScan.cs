namespace Hearthline;

/// <summary>Finds the floor object of a kind nearest the player among those in the open parts of a stage.</summary>
public static class FloorObjectScan
{
    /// <summary>
    /// The nearest eligible object. Record 0 of <paramref name="plain"/> is the base floor, always open; record i the
    /// ordinary district i - 1; record i of <paramref name="special"/> the special district i. With
    /// <paramref name="hideScanned"/> every object met is hidden first.
    /// </summary>
    public static T? Nearest<T>(
        Stage stage,
        IReadOnlyList<T[]> plain,
        IReadOnlyList<T[]> special,
        Vector3 from,
        Func<T, bool> eligible,
        bool hideScanned
    )
        where T : Area => null; // TODO(#9)
}
