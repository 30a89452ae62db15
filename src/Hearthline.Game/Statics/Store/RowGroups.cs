using System.Runtime.InteropServices;

namespace Quorvel.Statics;

/// <summary>Rows gathered into groups, each kept in rising order; rows of equal order stay in file order.</summary>
internal sealed class RowGroups<TGroup, TRow>(Func<TRow, int> order)
    where TGroup : notnull
{
    private readonly Dictionary<TGroup, List<TRow>> _groups = [];

    public void Add(TGroup group, TRow row)
    {
        var rows = CollectionsMarshal.GetValueRefOrAddDefault(_groups, group, out _) ??= [];
        rows.Insert(rows.FindLastIndex(other => order(other) <= order(row)) + 1, row);
    }

    /// <summary>The group's own list, shared by every caller; null when it has no rows.</summary>
    public List<TRow>? Find(TGroup group) => _groups.GetValueOrDefault(group);
}
