using System.Diagnostics.CodeAnalysis;

namespace Hearthline.Engine;

/// <summary>
/// The members of a system, in order of joining. Members may join and leave while it is being walked: leavers are
/// skipped and joiners wait for the next walk. Nothing allocates once it has grown.
/// </summary>
public sealed class Roster<T>
    where T : class
{
    private readonly List<T?> _slots = [];
    private readonly Dictionary<T, int> _slotOf = new(ReferenceEqualityComparer.Instance);
    private int _walkers;

    public int Count => _slotOf.Count;

    /// <summary>Changes whenever a member joins or leaves.</summary>
    public int Version { get; private set; }

    public bool Contains(T member) => _slotOf.ContainsKey(member);

    public void Add(T member)
    {
        CloseGapsIfSparse();
        if (!_slotOf.TryAdd(member, _slots.Count))
            return;
        _slots.Add(member);
        Version++;
    }

    public void Remove(T member)
    {
        if (!_slotOf.Remove(member, out int slot))
            return;
        _slots[slot] = null;
        Version++;
    }

    public void Set(T member, bool belongs)
    {
        if (belongs)
            Add(member);
        else
            Remove(member);
    }

    public Enumerator GetEnumerator() => new(this);

    private void CloseGapsIfSparse()
    {
        if (_walkers > 0 || _slots.Count <= Count + Count / 2)
            return;
        _slots.RemoveAll(static member => member is null);
        for (int slot = 0; slot < _slots.Count; slot++)
            _slotOf[_slots[slot]!] = slot;
    }

    public struct Enumerator : IDisposable
    {
        private readonly Roster<T> _roster;
        private readonly int _end;
        private int _next;

        internal Enumerator(Roster<T> roster)
        {
            roster.CloseGapsIfSparse();
            roster._walkers++;
            _roster = roster;
            _end = roster._slots.Count;
        }

        [AllowNull]
        public T Current { get; private set; } = null;

        public bool MoveNext()
        {
            while (_next < _end)
            {
                if (_roster._slots[_next++] is not { } member)
                    continue;
                Current = member;
                return true;
            }
            return false;
        }

        public readonly void Dispose() => _roster._walkers--;
    }
}
