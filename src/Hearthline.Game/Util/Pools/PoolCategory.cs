namespace Hearthline;

/// <summary>One category of the pool manager: a record per kind, and the node under which idle objects wait.</summary>
internal sealed class PoolCategory<TKind>(
    string name,
    SceneObject parent,
    Func<TKind, SceneObject>? source,
    int initCount
)
    where TKind : struct, Enum
{
    private readonly Dictionary<TKind, KindPool> _records = [];

    public SceneObject Parent => parent;

    public KindPool Record(TKind kind)
    {
        if (!_records.TryGetValue(kind, out KindPool? record))
            _records[kind] = record = new KindPool(() => Make(kind), initCount);
        return record;
    }

    public void FillAll(bool largeMemory)
    {
        foreach (TKind kind in Enum.GetValues<TKind>())
        {
            if (kind.ToString() != "Total")
                Record(kind).Fill(parent, largeMemory);
        }
    }

    public SceneObject Take(TKind kind) => Record(kind).Take(parent);

    public void Give(TKind kind, SceneObject returned) => Record(kind).Give(returned, parent);

    /// <summary>Takes back every lent object of every kind, through a push of the caller's when it has one.</summary>
    public void GiveAll(Action<TKind, SceneObject>? push = null)
    {
        foreach ((TKind kind, KindPool record) in _records)
        {
            foreach (SceneObject lent in record.Lent.ToArray())
                (push ?? Give)(kind, lent);
        }
    }

    private SceneObject Make(TKind kind)
    {
        if (source is null)
            throw new InvalidOperationException($"The {name} pool has no prefab for {kind}.");
        return source(kind);
    }
}
