namespace Hearthline;

/// <summary>Runs one <see cref="State{T}"/> at a time for its owner. Transitions happen inside the call.</summary>
public sealed class StateMachine<T>(T character)
{
    private State<T>? _currentState;
    private State<T>? _previousState;

    public State<T>? GetCurrentState() => _currentState;

    public State<T>? GetPrevState() => _previousState;

    public void SetPreviousState(State<T>? state) => _previousState = state;

    /// <summary>Starts or resets the machine: enters the state without leaving the current one.</summary>
    public void SetCurrentState(State<T> state)
    {
        _currentState = state;
        state.Enter(character);
    }

    /// <summary>Leaves the current state and enters the new one, even when they are the same.</summary>
    public void ChangeState(State<T> newState)
    {
        if (_currentState is not null)
        {
            _previousState = _currentState;
            _currentState.Exit(character);
        }
        SetCurrentState(newState);
    }

    public void Update() => _currentState?.Excute(character);
}
