namespace Quorvel.UI;

// A gain counting up while its icons fly into the counter, and the feedback of each icon that lands.
public abstract partial class CurrencyHUDCore<TValue, TPart>
{
    /// <summary>A gain counts up for at least this long, with icons or without.</summary>
    private const float MinCountSeconds = 0.25f;

    private float _lastAnimAt;
    private float _lastHapticAt;
    private Sprite? _fxIcon;
    private Vector2 _fxSize;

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

    /// <summary>A gain still being counted: the whole of it, and the part shown so far.</summary>
    private protected sealed class ObtainInfo(TValue target)
    {
        public TValue Target { get; } = target;
        public TPart Current { get; set; }
    }
}
