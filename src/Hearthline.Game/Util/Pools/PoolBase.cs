namespace Quorvel.Util;

/// <summary>Lends objects made from a template, the most recently returned first, up to a capacity.</summary>
public abstract partial class PoolBase<T> : IPoolBase
    where T : class
{
    /// <summary>The largest capacity: the longest array that the runtime allows.</summary>
    public const int Limit = 2147483591;

    private const int SmallestStorage = 4;

    private readonly HashSet<T> _actives = [];
    private readonly List<T> _inactives = [];
    private readonly Func<T, T?> _generator;
    private readonly Action<T> _terminator;

    /// <summary>Makes a pool that is full of idle objects.</summary>
    protected PoolBase(T origin, Func<T, T?> generator, Action<T> terminator, int capacity)
    {
        _generator = generator ?? throw new ArgumentException("PoolBase : generator is null");
        _terminator = terminator ?? throw new ArgumentException("PoolBase : terminator is null");
        Origin = origin;
        Resize(capacity);
        Prepare(Capacity);
    }

    public T Origin { get; }

    /// <summary>The most objects that the pool holds, lent and idle together.</summary>
    public int Capacity { get; private set; }

    public int Count => ActiveCount + InactiveCount;
    public int ActiveCount => _actives.Count;
    public int InactiveCount => _inactives.Count;

    /// <summary>How many more can be lent without growing.</summary>
    public int AvailableCount => Capacity - ActiveCount;

    /// <summary>How many more can be made without growing.</summary>
    public int EmptyCount => Capacity - Count;

    /// <summary>The storage to reserve for so many objects: the next power of two.</summary>
    public static int GetOptimalCapacity(int count) =>
        (int)Math.Min(BitOperations.RoundUpToPowerOf2((uint)Math.Max(count, SmallestStorage)), Limit);

    /// <summary>Lends an object; null when the pool is exhausted and may not grow, or could not make one.</summary>
    public T? Get(bool increaseCapacity = false)
    {
        var item = PopIdle() ?? (MakeRoom(1, increaseCapacity) ? TryGenerate() : null);
        if (item is not null)
        {
            _actives.Add(item);
            RaiseGet(item);
        }
        return item;
    }

    /// <summary>Takes a lent object back. Any other is ignored.</summary>
    public void Return(T? item)
    {
        if (item is not null && _actives.Remove(item))
        {
            Shelve(item);
        }
    }

    public void ReturnAll() => Array.ForEach(CloneActives(), Return);

    /// <summary>Disposes of one of the pool's objects, lent or idle.</summary>
    public void Terminate(T? item)
    {
        Return(item);
        if (item is not null && _inactives.Remove(item))
        {
            RaiseTerminate(item);
        }
    }

    /// <summary>Disposes of every object. The capacity stays.</summary>
    public virtual void Clear(bool trimExcess = false)
    {
        Array.ForEach([.. _actives, .. _inactives], Terminate);
        if (trimExcess)
        {
            TrimExcess();
        }
    }

    /// <summary>Makes idle objects ahead of need: all of them, or none if they do not fit.</summary>
    public void Prepare(int count, bool increaseCapacity = false)
    {
        if (count <= 0 || !MakeRoom(count, increaseCapacity))
        {
            return;
        }

        _inactives.EnsureCapacity(GetOptimalCapacity(InactiveCount + count));
        for (var i = 0; i < count; i++)
        {
            if (TryGenerate() is { } item)
            {
                Shelve(item);
            }
        }
    }

    /// <summary>Sets the capacity, unless more are lent, and disposes of the idle objects that no longer fit.</summary>
    public virtual void Resize(int capacity, bool trimExcess = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(capacity);
        if (capacity > Limit)
        {
            Log.Info($"{nameof(Resize)} : {nameof(capacity)} greater than {nameof(Limit)}({capacity}/{Limit})");
            return;
        }
        if (capacity < ActiveCount)
        {
            return;
        }

        var shrinks = capacity < Capacity;
        Capacity = capacity;
        while (Count > Capacity && PopIdle() is { } item)
        {
            RaiseTerminate(item);
        }
        if (shrinks && trimExcess)
        {
            TrimExcess();
        }
    }

    public void TrimExcess()
    {
        _actives.TrimExcess();
        _inactives.Capacity = GetOptimalCapacity(InactiveCount);
    }

    public bool Contains(T? item) => item is not null && (_actives.Contains(item) || _inactives.Contains(item));

    /// <summary>A live view: use <see cref="CloneActives"/> to change the pool on the way.</summary>
    public IReadOnlyCollection<T> GetActives() => _actives;

    /// <summary>A live view, whose last object is the next to be lent.</summary>
    public IReadOnlyList<T> GetInactives() => _inactives;

    public T[] CloneActives() => [.. _actives];

    public T[] CloneInactives() => [.. _inactives];

    public void SortInactives(Comparison<T> comparison) => _inactives.Sort(comparison);

    bool IPoolBase.Contains(object? item) => Contains(item as T);

    void IPoolBase.Return(object? item) => Return(item as T);

    void IPoolBase.Terminate(object? item) => Terminate(item as T);

    private bool MakeRoom(int count, bool mayGrow)
    {
        if (mayGrow && EmptyCount < count)
        {
            Resize(Capacity + count);
        }
        return EmptyCount >= count;
    }

    private void Shelve(T item)
    {
        RaiseReturn(item);
        _inactives.Add(item);
    }

    private T? PopIdle()
    {
        if (_inactives is not [.., var item])
        {
            return null;
        }
        _inactives.RemoveAt(InactiveCount - 1);
        return item;
    }
}
