/*
 * Runs one state at a time out of a map handed to Init, which gives each state its owner and this
 * machine's ChangeState as the way to ask for another. No state is current after Init, so Update
 * does nothing until the first ChangeState. Release lets go of the states and the map, and Init
 * begins with it, so a machine can be initialised again.
 */
using static System.FormattableString;

namespace Quorvel.Util.SimpleFSM;

/// <summary>
/// States found by key, one of them current. It works on the caller's own map of states, and empties that map when
/// it is released.
/// </summary>
public class SimpleStateMachine<TKey>
    where TKey : notnull
{
    private const string NoStatesText = "사용할 상태가 하나도 없습니다.";

    private bool _isInited;
    private IDictionary<TKey, SimpleState<TKey>?>? _stateSet;
    private SimpleState<TKey>? _currentState;

    public bool IsInited => _isInited;

    public virtual SimpleState<TKey>? CurrentState => _currentState;

    /// <summary>The default key while no state has been entered.</summary>
    public virtual TKey? CurrentStateKey => _currentState is null ? default : _currentState.StateKey;

    public virtual void Init(IDictionary<TKey, SimpleState<TKey>?>? stateSet, Component? owner, object? initParam)
    {
        // Empties the map held from an earlier Init, so a repeated Init must be given a different
        // map instance.
        Release();
        if (stateSet is null)
        {
            Log.Error($"[SimpleFSM.SimpleStateMachine.Init] {NoStatesText}");
            return;
        }
        if (owner is null)
        {
            Log.Error(
                "[SimpleFSM.SimpleStateMachine.Init] coroutineOwner 가 없습니다. 상태 내부에서 코루틴을 사용하지 못할 수 있습니다."
            );
            return;
        }

        // Set before the states are initialised, so a state that calls ChangeState from its _Init
        // finds the map.
        _stateSet = stateSet;
        foreach (SimpleState<TKey>? state in stateSet.Values)
            state?.Init(owner, ChangeState, initParam);
        _isInited = true;
    }

    public virtual void Update() => _currentState?.Update();

    public virtual void Release()
    {
        _isInited = false;
        _currentState = null;
        if (_stateSet is null)
            return;
        // The current state gets Release but no Finish, so cleanup needed in both cases belongs in
        // _Release.
        foreach (SimpleState<TKey>? state in _stateSet.Values)
            state?.Release();
        _stateSet.Clear();
        _stateSet = null;
    }

    /// <summary>Changing to the running state finishes it and starts it again.</summary>
    public virtual void ChangeState(TKey key, object? param)
    {
        if (_stateSet is null)
        {
            Log.Error($"[SimpleFSM.SimpleStateMachine.ChangeState] {NoStatesText}");
            return;
        }
        if (!_stateSet.TryGetValue(key, out SimpleState<TKey>? next))
        {
            Log.Error(
                Invariant(
                    $"[SimpleFSM.SimpleStateMachine.ChangeState] 변경할 상태를 찾을 수 없습니다. 변경할 상태: {key}"
                )
            );
            return;
        }
        if (next is null)
        {
            Log.Error(
                Invariant(
                    $"[SimpleFSM.SimpleStateMachine.ChangeState] 변경할 상태가 정상이 아닙니다. 변경할 상태: {key}"
                )
            );
            return;
        }

        // Stays default on the first change, which for an int key is 0 and looks the same as a
        // real key of 0.
        TKey? preStateKey = default;
        if (_currentState is { } previous)
        {
            preStateKey = previous.StateKey;
            previous.Finish(next.StateKey);
        }
        // Going from A to B runs A.Finish(B), then this line, then B.Start(A, param). A is still
        // current during its Finish, and B is already current if its Start asks for another
        // change.
        _currentState = next;
        next.Start(preStateKey, param);
    }
}
