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
public abstract partial class CurrencyHUDCore<TValue, TPart> : Component
    where TValue : struct, INumber<TValue>
    where TPart : struct, INumber<TPart>
{
    private readonly List<ObtainInfo> _obtainInfos = [];
    private readonly Action<TValue> _onCurrencyChanged;
    private readonly Action _onAbsorbParticle;
    private TValue _value;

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
        JoinRegistry();
        RegistEvent(_onCurrencyChanged);
        Refresh(useSkipAnim: true);
        _OnEnable();
    }

    protected sealed override void OnStart() => _OnStart();

    protected sealed override void OnDisable()
    {
        _OnDisable();
        LeaveRegistry();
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
}
