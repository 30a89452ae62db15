namespace Quorvel.Util.SimpleFSM;

/// <summary>
/// A state of a <see cref="SimpleStateMachine{TKey}"/>. It may ask its machine to change state, and runs its routines
/// on the component that owns the machine.
/// </summary>
public abstract class SimpleState<TKey>
    where TKey : notnull
{
    private const string NoOwnerText = "코루틴을 사용할 수 있는 상태가 아닙니다.";

    private Component? _owner;
    private Action<TKey, object?>? _onChangeState;

    public abstract TKey StateKey { get; }

    public void Init(Component? owner, Action<TKey, object?>? onChangeState, object? initParam)
    {
        Release();
        _owner = owner;
        _onChangeState = onChangeState;
        _Init(initParam);
    }

    public void Release()
    {
        _owner = null;
        _onChangeState = null;
        _Release();
    }

    public void Start(TKey? preStateKey, object? startParam) => _Start(preStateKey, startParam);

    public void Finish(TKey nextStateKey) => _Finish(nextStateKey);

    public void Update() => _Update();

    /// <summary>Asks the machine for another state; a state that was released has no machine to ask.</summary>
    public void ChangeState(TKey key, object? param) => _onChangeState?.Invoke(key, param);

    protected virtual void _Init(object? initParam) { }

    protected virtual void _Release() { }

    protected virtual void _Start(TKey? preStateKey, object? startParam) { }

    protected virtual void _Finish(TKey nextStateKey) { }

    protected virtual void _Update() { }

    protected Routine? StartCoroutine(IEnumerator<Wait> func)
    {
        if (_owner is null)
        {
            Log.Error($"[SimpleFSM.SimpleState.StartCoroutine] {NoOwnerText}");
            return null;
        }
        return _owner.StartRoutine(func);
    }

    /// <summary>Stops the routine held in the slot and holds the new one there instead.</summary>
    protected void SwapCoroutine(ref Routine? target, IEnumerator<Wait>? func)
    {
        if (_owner is null)
        {
            Log.Error($"[SimpleFSM.SimpleState.SwapCoroutine] {NoOwnerText}");
            return;
        }
        _owner.SwapCoroutine(ref target, func);
    }

    protected void StopCoroutine(Routine? routine)
    {
        if (_owner is not null)
            routine?.Stop();
    }

    /// <summary>Stops the routine held in the slot, when there is an owner to stop it on, and empties the slot.</summary>
    protected void ReleaseCoroutine(ref Routine? routine)
    {
        _owner?.ReleaseCoroutine(ref routine);
        routine = null;
    }
}
