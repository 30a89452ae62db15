using System.Globalization;
using Quorvel.UIv2;

namespace Quorvel.UI;

/// <summary>
/// A HUD counter of one currency that counts its number up while reward icons fly into it. The counters of one
/// concrete type stay in step, and only the one enabled last animates a gain; the others jump to the new number.
/// </summary>
/// <typeparam name="TValue">How the currency is held.</typeparam>
/// <typeparam name="TPart">How much of a gain being counted is shown so far.</typeparam>
/// <remarks>
/// A concrete counter says where the value is stored, how to hear of its changes, and its tap and extra display;
/// everything else is here, once for both kinds of number.
/// </remarks>
public abstract class CurrencyHUDCore<TValue, TPart> : Component
    where TValue : struct, INumber<TValue>
    where TPart : struct, INumber<TPart>
{
    /// <summary>A gain counts up for at least this long, with icons or without.</summary>
    private const float MinCountSeconds = 0.25f;

    // One registry per kind of number; the key is the concrete counter's type.
    private static Dictionary<Type, HUDInfos>? _hudDict;

    private readonly List<ObtainInfo> _obtainInfos = [];
    private readonly Action<TValue> _onCurrencyChanged;
    private readonly Action _onAbsorbParticle;
    private TValue _value;
    private float _lastAnimAt;
    private float _lastHapticAt;
    private Sprite? _fxIcon;
    private Vector2 _fxSize;

    protected CurrencyHUDCore()
    {
        _onCurrencyChanged = RefreshAll_CurrentType;
        _onAbsorbParticle = OnAbsorbParticle;
    }

    /// <summary>Gains fly in as icons; without it they only count up.</summary>
    public bool UseAbsorbFx { get; set; } = true;

    public int MinFxMaxCountPerObtain { get; init; } = 1;
    public int MaxFxMaxCountPerObtain { get; init; } = 30;

    /// <summary>Icons per unit gained, before the bounds above.</summary>
    public float FxCountPerValue { get; init; } = 0.8f;

    /// <summary>The burst that flies into this counter.</summary>
    public CurrencyEffector? Fx { get; init; }

    public Image? Icon { get; init; }

    /// <summary>The icon's little jump when a flying icon lands.</summary>
    public SimpleClickAnimation? IconAnim { get; init; }

    public Label? ValueLabel { get; init; }

    protected virtual float Interval_Anim => 0.1f;
    protected virtual float Interval_Haptic => 0.1f;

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

    public void Refresh(bool useSkipAnim) => Refresh(GetCurrencyValue_FromUserData(), useSkipAnim);

    public void Refresh(TValue value, bool useSkipAnim)
    {
        if (useSkipAnim)
        {
            StopAllRoutines();
            Fx?.HideAllParticle();
            _obtainInfos.Clear();
            _value = value;
            ApplyValue_ForUI();
            return;
        }

        // A change too large for the number to hold cannot be counted; it shows at once.
        if (!TryChangeSince(value, _value, _obtainInfos, out TValue diff))
        {
            Refresh(value, useSkipAnim: true);
            return;
        }
        // A gain counts up only where its routine can run; anywhere else it is settled at once with the rest.
        if (diff > TValue.Zero && Owner.ActiveInHierarchy)
        {
            var gain = new ObtainInfo(diff);
            _obtainInfos.Add(gain);
            StartRoutine(nameof(CountUp), CountUp(gain));
            return;
        }
        _value += diff;
        ApplyValue_ForUI();
    }

    /// <summary>The feedback of one icon that has landed: the icon jumps and the device taps, each not too often.</summary>
    public void OnAbsorbParticle()
    {
        float now = (float)Time.Elapsed;
        if (now - _lastAnimAt > Interval_Anim)
        {
            PlayIconAnim();
            _lastAnimAt = now;
        }
        if (now - _lastHapticAt > Interval_Haptic)
        {
            PlayHaptic();
            _lastHapticAt = now;
        }
        _OnAbsorbParticle();
    }

    public void SetAbsorbPoint_FromUI(RectObject point) => Fx?.SetAbsorbPoint_FromUI(point);

    public void SetSpreadPoint_FromUI(RectObject point) => Fx?.SetSpreadPoint_FromUI(point);

    /// <summary>The picture and size of the flying icons, in place of the counter's own icon.</summary>
    public void SetFxInfo(Sprite icon, Vector2 size) => (_fxIcon, _fxSize) = (icon, size);

    public void ClearFxInfo() => (_fxIcon, _fxSize) = (null, Vector2.Zero);

    protected sealed override void OnCreate()
    {
        if (Fx is not null)
        {
            Fx.Init();
            Fx.OnAbsorbParticle += _onAbsorbParticle;
        }
        _OnCreate();
    }

    protected sealed override void OnEnable()
    {
        _hudDict ??= [];
        if (!_hudDict.TryGetValue(GetType(), out HUDInfos? infos))
            _hudDict[GetType()] = infos = new HUDInfos();
        infos.List.Add(this);
        RegistEvent(_onCurrencyChanged);
        Refresh(useSkipAnim: true);
        _OnEnable();
    }

    protected sealed override void OnStart() => _OnStart();

    protected sealed override void OnDisable()
    {
        _OnDisable();
        if (_hudDict is not null && _hudDict.TryGetValue(GetType(), out HUDInfos? infos))
            infos.List.Remove(this);
        UnregistEvent(_onCurrencyChanged);
    }

    protected sealed override void OnDestroy()
    {
        if (Fx is not null)
            Fx.OnAbsorbParticle -= _onAbsorbParticle;
        _obtainInfos.Clear();
        _OnDestroy();
    }

    protected virtual void _OnCreate() { }

    protected abstract void _OnDestroy();

    protected virtual void _OnEnable() { }

    protected virtual void _OnDisable() { }

    protected abstract void _OnStart();

    /// <summary>What the concrete counter adds to the feedback of a landed icon.</summary>
    protected abstract void _OnAbsorbParticle();

    protected virtual void PlayIconAnim() => IconAnim?.Play();

    protected abstract void PlayHaptic();

    /// <summary>Subscribes a callback that receives the currency's new value.</summary>
    protected abstract void RegistEvent(Action<TValue> callback);

    protected abstract void UnregistEvent(Action<TValue> callback);

    /// <summary>Hears the number shown, after the label was written.</summary>
    protected abstract void _ApplyValue_ForUI(TValue shown);

    protected abstract TValue GetCurrencyValue_FromUserData();

    protected virtual string ValueToString(TValue value) => string.Format(CultureInfo.InvariantCulture, "{0:0}", value);

    /// <summary>Icons for a gain, before the bounds.</summary>
    private protected abstract int IconCountOf(TValue target);

    /// <summary>How much of a gain shows when a fraction of its count has passed.</summary>
    private protected abstract TPart PartAt(TValue target, float fraction);

    /// <summary>
    /// How far a value is from the settled one with the pending gains, or false where that change, or the settled
    /// value it leaves, does not fit the number.
    /// </summary>
    private protected abstract bool TryChangeSince(
        TValue value,
        TValue settled,
        IReadOnlyList<ObtainInfo> pending,
        out TValue change
    );

    /// <summary>The number shown: the settled value with what the pending gains show so far, never below 0.</summary>
    private protected abstract TValue ShownValue(TValue settled, IReadOnlyList<ObtainInfo> pending);

    /// <summary>Writes the number into the label and tells the concrete counter.</summary>
    private void ApplyValue_ForUI()
    {
        TValue shown = ShownValue(_value, _obtainInfos);
        ValueLabel?.Text = ValueToString(shown);
        _ApplyValue_ForUI(shown);
    }

    /// <summary>
    /// Counts one gain up: with icons, from the landing of the first to that of the last; without, over a quarter
    /// second from now.
    /// </summary>
    private IEnumerator<Wait> CountUp(ObtainInfo gain)
    {
        float duration = MinCountSeconds;
        // An effect that cannot run would never call back, and the gain would never be counted.
        bool flies = UseAbsorbFx && Fx is { Owner.ActiveInHierarchy: true };
        if (flies)
        {
            bool absorbing = false;
            float delay = 0f;
            (Sprite? sprite, Vector2 size) = FlyingIcon();
            int count = Math.Clamp(IconCountOf(gain.Target), MinFxMaxCountPerObtain, MaxFxMaxCountPerObtain);
            Fx!.Play(
                sprite,
                size,
                count,
                (minAbsorbTime, maxAbsorbTime) =>
                {
                    delay = minAbsorbTime;
                    duration = MathF.Max(MinCountSeconds, maxAbsorbTime - minAbsorbTime);
                    absorbing = true;
                }
            );
            yield return Wait.Until(() => absorbing);
            if (delay > 0f)
                yield return Wait.Seconds(delay);
        }

        for (float elapsed = 0f; elapsed < duration; )
        {
            yield return Wait.Frame;
            elapsed += Time.Delta;
            gain.Current = PartAt(gain.Target, MathF.Min(1f, elapsed / duration));
            ApplyValue_ForUI();
            if (UseAbsorbFx && !flies)
                OnAbsorbParticle();
        }
        _value += gain.Target;
        _obtainInfos.Remove(gain);
        ApplyValue_ForUI();
    }

    private (Sprite? Sprite, Vector2 Size) FlyingIcon() =>
        _fxIcon is not null ? (_fxIcon, _fxSize)
        : Icon?.Sprite is { } sprite ? (sprite, Icon.Rect.Size)
        : (null, Vector2.Zero);

    /// <summary>The enabled counters of one concrete type, in the order they were enabled.</summary>
    private sealed class HUDInfos
    {
        public long LastRefreshFrame { get; set; } = -1;
        public TValue LastRefreshValue { get; set; }
        public List<CurrencyHUDCore<TValue, TPart>> List { get; } = [];
    }

    /// <summary>A gain still being counted: the whole of it, and the part shown so far.</summary>
    private protected sealed class ObtainInfo(TValue target)
    {
        public TValue Target { get; } = target;
        public TPart Current { get; set; }
    }
}
