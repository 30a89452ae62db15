namespace Hearthline;

/// <summary>
/// A radial gauge in the world, over a station, a customer or a floor object: it fills or drains over a time. Its
/// state is the shown share of the circle.
/// </summary>
public class ObjectGauge : Component
{
    private const float FullCircle = 360f;

    public ObjectGaugeType gaugeType { get; init; }

    /// <summary>Shown while the gauge is in use.</summary>
    public SceneObject? gaugeObject { get; init; }

    /// <summary>The radial image; without one the gauge only shows and hides.</summary>
    public Image? gauge { get; init; }

    private SceneObject Shown => gaugeObject ?? Owner;

    /// <summary>The shown share of the circle, from 0 to 1.</summary>
    public float Value => gauge?.FillAmount ?? 0f;

    /// <summary>From 0 to 1.</summary>
    public void SetFill(float value)
    {
        Tween.KillByTarget(this);
        if (gauge is not null)
            gauge.FillAmount = value;
    }

    /// <summary>Moves the gauge to a world position, then runs it as the other form does.</summary>
    public void GaugeChange(
        Vector3 position,
        float duration,
        float start,
        bool fill,
        bool isRealTime,
        bool isAutoOff,
        Action? doneCallback
    )
    {
        Owner.Position = position;
        GaugeChange(duration, start, fill, isRealTime, isAutoOff, doneCallback);
    }

    /// <summary>
    /// Fills from the start rate to full, or drains from full less the start rate to empty, over a time; a second
    /// call replaces the first without its callback.
    /// </summary>
    public void GaugeChange(
        float duration,
        float startRate,
        bool fill,
        bool isRealTime,
        bool isAutoOff,
        Action? doneCallback
    )
    {
        Shown.SetActive(true);
        if (gauge is null)
        {
            Log.Warning("gaugeMaterial is null");
            return;
        }
        float from = fill ? startRate : 1f - startRate;
        Run(from, fill ? 1f : 0f, duration, isRealTime)
            .OnComplete(() =>
            {
                doneCallback?.Invoke();
                if (isAutoOff)
                    Shown.SetActive(false);
            });
    }

    /// <summary>Winds a running gauge back to its starting look: a filling one empties, a draining one refills.</summary>
    public void GaugeCancle(float duration, bool fill, bool isRealTime)
    {
        if (gauge is null || !Tween.IsTweening(this))
            return;
        Run(gauge.FillAmount, fill ? 0f : 1f, duration, isRealTime);
    }

    /// <summary>Shows a fixed value, in degrees: that much of a filling gauge, or all but that of a draining one.</summary>
    public void SetGaugeValue(float degrees, bool fill)
    {
        Shown.SetActive(true);
        if (gauge is null)
        {
            Log.Warning("gaugeMaterial is null");
            return;
        }
        SetFill(fill ? degrees / FullCircle : 1f - degrees / FullCircle);
    }

    public void TroubleGaugeOff()
    {
        Tween.KillByTarget(this);
        Shown.SetActive(false);
    }

    /// <summary>A gauge taken back mid-run never calls back.</summary>
    protected override void OnDisable() => Tween.KillByTarget(this);

    private Tween Run(float from, float to, float duration, bool isRealTime)
    {
        Tween.KillByTarget(this);
        Image image = gauge!;
        image.FillAmount = from;
        Tween tween = Tween.Value(from, to, duration, value => image.FillAmount = value).Linear().Target(this);
        return isRealTime ? tween.Unscaled() : tween;
    }
}
