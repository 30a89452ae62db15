using System.Collections;

namespace Hearthline.Playtest;

/// <summary>
/// The things of one kind among those a look found, with their volumes. The autoplayer walks these several times a
/// frame, so a foreach takes the struct enumerator; LINQ still works through the interface.
/// </summary>
public readonly struct Things<T>(Dictionary<Component, TriggerVolume> volumes)
    : IEnumerable<(T Thing, TriggerVolume Volume)>
    where T : Component
{
    public Enumerator GetEnumerator() => new(volumes.GetEnumerator());

    IEnumerator<(T Thing, TriggerVolume Volume)> IEnumerable<(T Thing, TriggerVolume Volume)>.GetEnumerator() =>
        GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public struct Enumerator(Dictionary<Component, TriggerVolume>.Enumerator all)
        : IEnumerator<(T Thing, TriggerVolume Volume)>
    {
        private Dictionary<Component, TriggerVolume>.Enumerator _all = all;

        public (T Thing, TriggerVolume Volume) Current { get; private set; }

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            while (_all.MoveNext())
            {
                if (_all.Current.Key is T match)
                {
                    Current = (match, _all.Current.Value);
                    return true;
                }
            }
            return false;
        }

        public void Reset() => throw new NotSupportedException("A look is walked once, from its start.");

        public readonly void Dispose() { }
    }
}
