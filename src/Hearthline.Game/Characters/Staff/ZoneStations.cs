using System.Collections;

namespace Hearthline;

/// <summary>
/// The stations of every zone of a registry, zone 0 first, each zone in list order. A foreach over it allocates
/// nothing: workers walk these lists many times a second. Through its interface it is an ordinary sequence. The
/// default value, which an empty collection expression of this type also makes, walks nothing.
/// </summary>
public readonly struct ZoneStations<T>(List<T>[] registry) : IEnumerable<T>
{
    public Enumerator GetEnumerator() => new(registry);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Whether any station of any zone passes the test.</summary>
    public bool Any(Func<T, bool> test)
    {
        foreach (T station in this)
        {
            if (test(station))
                return true;
        }
        return false;
    }

    public struct Enumerator(List<T>[] registry) : IEnumerator<T>
    {
        private int _zone;
        private int _next;

        public T Current { get; private set; } = default!;

        readonly object? IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (registry is null)
                return false;
            for (; _zone < registry.Length; _zone++, _next = 0)
            {
                if (_next < registry[_zone].Count)
                {
                    Current = registry[_zone][_next++];
                    return true;
                }
            }
            return false;
        }

        public void Reset() => (_zone, _next) = (0, 0);

        public readonly void Dispose() { }
    }
}
