namespace Quorvel.Util;

/// <summary>A value that remembers whether it has changed since it was last confirmed.</summary>
public struct BufferedValue<T>(T initial)
{
    private T _value = initial;

    public bool IsChanged { get; private set; } = true;

    public T Value
    {
        readonly get => _value;
        set
        {
            if (!EqualityComparer<T>.Default.Equals(_value, value))
            {
                _value = value;
                IsChanged = true;
            }
        }
    }

    public T Confirm()
    {
        IsChanged = false;
        return _value;
    }

    public override readonly string ToString() => FormattableString.Invariant($"{_value}, {IsChanged}");
}
