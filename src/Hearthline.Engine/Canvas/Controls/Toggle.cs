namespace Hearthline.Engine;

/// <summary>A control that each click turns on or off.</summary>
public sealed class Toggle : Control
{
    private bool _isOn;

    /// <summary>Raised by a click, and by setting <see cref="IsOn"/> to the other value.</summary>
    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value == _isOn)
                return;
            _isOn = value;
            Callback.Run(ValueChanged, value);
        }
    }

    public void SetWithoutNotify(bool isOn) => _isOn = isOn;

    protected internal override void OnClick(PointerEvent pointer) => IsOn = !IsOn;
}
