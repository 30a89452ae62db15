namespace Hearthline;

/// <summary>
/// One round HUD gauge of a timed boost: shown last in its row, it drains from full over the time it was given and
/// counts that time down as MM:SS, then hides. A new run replaces the old one without hiding the icon between.
/// </summary>
public sealed class BoostGauge
{
    /// <summary>The id of the tweens that a stage switch leaves running.</summary>
    public const string TweenId = "UITween";

    private readonly SceneObject? _icon;
    private readonly Image? _gauge;
    private readonly Label? _time;
    private readonly char[] _buffer = UIManager.NewGaugeBuffer();
    private readonly Action _tick;
    private readonly Action _hide;
    private float _left;

    public BoostGauge(SceneObject? icon, Image? gauge, Label? time)
    {
        (_icon, _gauge, _time) = (icon, gauge, time);
        _tick = Tick;
        _hide = () => _icon?.SetActive(false);
    }

    /// <summary>The seconds this run still shows.</summary>
    public float Left => _left;

    public void Run(float timer)
    {
        if (_icon is { } icon)
        {
            icon.SiblingIndex = int.MaxValue;
            icon.SetActive(true);
        }
        if (_gauge is not { } gauge)
            return;
        Tween.KillByTarget(gauge);
        _left = timer;
        Write();
        // Nothing left: the run is over before it starts.
        if (timer <= 0f)
        {
            gauge.FillAmount = 0f;
            _hide();
            return;
        }
        gauge.FillAmount = 1f;
        gauge.TweenFillAmount(0f, timer).From(1f).Linear().Id(TweenId).OnUpdate(_tick).OnComplete(_hide);
    }

    private void Tick()
    {
        _left -= Time.SmoothDelta;
        Write();
    }

    private void Write()
    {
        UIManager.RefreshGaugeUIText(_buffer, Math.Max(_left, 0f));
        _time?.SetText(_buffer);
    }
}
