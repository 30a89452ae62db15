namespace Hearthline;

/// <summary>A value that tells its listeners of every assignment, also of one that changes nothing.</summary>
public class Observable<T>
    where T : struct
{
    private T _currentValue;
    private T _previousValue;

    public Observable() => OnValueChanged = new ObservableChangeEvent<T, T>(OnValueChangedRefresh);

    /// <summary>Raised with the previous and the new value.</summary>
    public ObservableChangeEvent<T, T> OnValueChanged { get; }

    public T Value
    {
        get => _currentValue;
        set
        {
            _currentValue = OnValueChanging(_currentValue, value);
            OnValueChangedRefresh();
        }
    }

    /// <summary>Tells every listener of the last assignment again.</summary>
    public void OnValueChangedRefresh() => OnValueChanged.Invoke(_previousValue, _currentValue);

    /// <summary>Gives the value to store, so that a derived holder can limit or refuse it.</summary>
    protected virtual T OnValueChanging(T previousValue, T newValue)
    {
        _previousValue = previousValue;
        return newValue;
    }
}

/// <summary>The listeners of an <see cref="Observable{T}"/>, called in the order they were added.</summary>
public sealed class ObservableChangeEvent<T0, T1>(Action refresh)
{
    private Action<T0, T1>? _listeners;

    /// <summary>Adds a listener. An immediate refresh calls all listeners, not only the new one.</summary>
    public void AddListener(Action<T0, T1> call, bool willRefreshImmediately = false)
    {
        _listeners += call;
        if (willRefreshImmediately)
        {
            refresh();
        }
    }

    internal void Invoke(T0 previous, T1 current) => _listeners?.Invoke(previous, current);
}
