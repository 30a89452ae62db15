namespace Hearthline;

/// <summary>A counter that runs up (or down) to its new number, so that a gain is seen as well as read.</summary>
public sealed class CountUpLabel : Component
{
    private const float CountSeconds = 0.5f;

    private float _shown;
    private int _target;
    private Tween _count;
    private Action<float>? _write;

    public required Label Label { get; init; }

    /// <summary>The number it is counting towards, or shows.</summary>
    public int Target => _target;

    public void Show(int value)
    {
        if (value == _target && !_count.IsPlaying)
            return;
        _target = value;
        _count.Kill();
        Label.FontSize = UIManager.ChangeSize(value);
        if (!Owner.ActiveInHierarchy)
        {
            Write(value);
            return;
        }
        // The setter is made once: the purse's counter starts a new count at every bill collected.
        _count = Tween.Value(_shown, value, CountSeconds, _write ??= Write).Ease(Ease.OutQuad).Target(this);
    }

    public void ShowAtOnce(int value)
    {
        _count.Kill();
        _target = value;
        Label.FontSize = UIManager.ChangeSize(value);
        Write(value);
    }

    protected override void OnDisable()
    {
        _count.Kill();
        Write(_target);
    }

    private void Write(float value)
    {
        _shown = value;
        Helper.SetCountText((int)MathF.Round(value), Label);
    }
}
