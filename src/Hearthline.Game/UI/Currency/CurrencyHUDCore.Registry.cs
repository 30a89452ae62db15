namespace Quorvel.UI;

// The enabled counters of each concrete type, which stay in step while only the last enabled animates.
public abstract partial class CurrencyHUDCore<TValue, TPart>
{
    // One registry per kind of number; the key is the concrete counter's type.
    private static Dictionary<Type, HUDInfos>? _hudDict;

    /// <summary>The counter of that concrete type enabled last: the one that animates.</summary>
    public static CurrencyHUDCore<TValue, TPart>? GetFocusedHUD(Type key) =>
        _hudDict is not null && _hudDict.TryGetValue(key, out HUDInfos? infos) && infos.List is [.., var last]
            ? last
            : null;

    /// <summary>
    /// Brings every enabled counter of one concrete type to a value: the focused one animates, the rest jump. All of
    /// a type's counters hear the same change, so the same value in the same frame is taken only once.
    /// </summary>
    public static void RefreshAll(Type key, TValue value, bool force)
    {
        if (_hudDict is null || !_hudDict.TryGetValue(key, out HUDInfos? infos))
            return;
        long frame = Time.Frame;
        if (!force && infos.LastRefreshFrame == frame && infos.LastRefreshValue == value)
            return;
        (infos.LastRefreshFrame, infos.LastRefreshValue) = (frame, value);

        bool focused = true;
        for (int i = infos.List.Count - 1; i >= 0; i--)
        {
            // A counter may hide others while it shows its number.
            if (i >= infos.List.Count)
                continue;
            infos.List[i].Refresh(value, useSkipAnim: !focused);
            focused = false;
        }
    }

    /// <summary>What each counter subscribes to its currency's changes.</summary>
    public void RefreshAll_CurrentType(TValue value) => RefreshAll(GetType(), value, force: false);

    /// <summary>Enters this counter after the others of its type: it is the one that animates now.</summary>
    private void JoinRegistry()
    {
        _hudDict ??= [];
        if (!_hudDict.TryGetValue(GetType(), out HUDInfos? infos))
            _hudDict[GetType()] = infos = new HUDInfos();
        infos.List.Add(this);
    }

    private void LeaveRegistry()
    {
        if (_hudDict is not null && _hudDict.TryGetValue(GetType(), out HUDInfos? infos))
            infos.List.Remove(this);
    }

    /// <summary>The enabled counters of one concrete type, in the order they were enabled.</summary>
    private sealed class HUDInfos
    {
        public long LastRefreshFrame { get; set; } = -1;
        public TValue LastRefreshValue { get; set; }
        public List<CurrencyHUDCore<TValue, TPart>> List { get; } = [];
    }
}
