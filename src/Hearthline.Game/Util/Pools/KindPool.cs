namespace Hearthline;

/// <summary>
/// One pool record: copies of one kind's prefab, the idle ones last-returned-first, and the set of those lent out.
/// A returned object is parked under the category's node and hidden, whether or not the record knows it.
/// </summary>
internal sealed class KindPool(Func<SceneObject> make, int initCount)
{
    private List<SceneObject>? _idle;
    private HashSet<SceneObject> _lent = [];

    public int InitCount => initCount;
    public IReadOnlyCollection<SceneObject> Lent => _lent;

    /// <summary>Whether the record has never been filled, or has nothing idle.</summary>
    public bool IsEmpty => _idle is not { Count: > 0 };

    /// <summary>Replaces both lists: a large-memory device makes <see cref="InitCount"/> objects, any other one.</summary>
    public void Fill(SceneObject parent, bool largeMemory)
    {
        int count = largeMemory ? Math.Max(initCount, 0) : 1;
        _idle = new List<SceneObject>(Math.Max(initCount, 1));
        _lent = [];
        for (int i = 0; i < count; i++)
            _idle.Add(Create(parent));
    }

    /// <summary>The most recently returned idle object, or a new one; marked lent. It is not shown.</summary>
    public SceneObject Take(SceneObject parent)
    {
        _idle ??= [];
        SceneObject taken;
        if (_idle.Count > 0)
        {
            taken = _idle[^1];
            _idle.RemoveAt(_idle.Count - 1);
        }
        else
        {
            taken = Create(parent);
        }
        _lent.Add(taken);
        return taken;
    }

    public void Give(SceneObject returned, SceneObject parent)
    {
        returned.SetParent(parent, keepWorldPose: true);
        returned.SetActive(false);
        if (_lent.Remove(returned))
            (_idle ??= []).Add(returned);
    }

    /// <summary>Forgets a lent object without taking it back.</summary>
    public void Forget(SceneObject lent) => _lent.Remove(lent);

    private SceneObject Create(SceneObject parent)
    {
        SceneObject made = make();
        made.SetParent(parent, keepWorldPose: true);
        made.SetActive(false);
        return made;
    }
}
