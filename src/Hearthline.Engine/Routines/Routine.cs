namespace Hearthline.Engine;

/// <summary>A started sequence of steps and waits. Yield it to wait for its end.</summary>
public sealed class Routine
{
    /// <summary>More waits than this that all end at once are a loop that would hang the game.</summary>
    private const int MaxInstantSteps = 10_000;

    /// <summary>Frame times are floats, so sixty of 1/60 s sum to a hair less or more than a second.</summary>
    private const double DeadlineTolerance = 1e-5;

    private IEnumerator<Wait>? _steps;
    private Stack<IEnumerator<Wait>>? _callers;

    // The wait under way, kept as its parts rather than as the yielded value: its length is spent once the deadline
    // is set, and every routine started costs its handle, so the handle holds no more than it needs.
    private WaitKind _waitKind;
    private object? _waitSubject;
    private long _waitFrame;
    private double _deadline;
    private bool _isStepping;

    internal Routine(Component? owner, string? name, IEnumerator<Wait>? steps)
    {
        Owner = owner;
        Name = name;
        _steps = steps;
        IsRunning = steps is not null;
    }

    /// <summary>A routine that is already over.</summary>
    public static Routine Finished { get; } = new(null, null, null);

    public string? Name { get; }
    public bool IsRunning { get; private set; }

    internal Component? Owner { get; }
    internal bool WaitsForEndOfFrame => _waitKind == WaitKind.EndOfFrame;

    /// <summary>Ends it. A routine that stops itself still runs to its next wait; routines it started go on.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        Owner?.Forget(this);
        World.Current.Routines.Forget(this);
        if (!_isStepping)
            Unwind();
    }

    public override string ToString() => $"Routine {Name ?? _steps?.GetType().Name} of {Owner}";

    internal void PutOffToNextFrame() => BeginWait(Wait.Frame);

    /// <summary>Whether the wait may be over. Conditions are the game's code, and are left to <see cref="Resume"/>.</summary>
    internal bool IsDue(FrameClock clock) =>
        clock.Frame > _waitFrame
        && _waitKind switch
        {
            WaitKind.EndOfFrame => false,
            WaitKind.Seconds => clock.Elapsed >= _deadline,
            WaitKind.RealSeconds => clock.Real >= _deadline,
            WaitKind.Routine => !((Routine)_waitSubject!).IsRunning,
            _ => true,
        };

    internal void Resume()
    {
        _isStepping = true;
        try
        {
            if (!IsHeldByCondition())
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Log.Error($"{this} failed", exception);
            Stop();
        }
        _isStepping = false;
        if (!IsRunning)
            Unwind();
    }

    private void RunToNextWait()
    {
        for (int step = 0; IsRunning; step++)
        {
            if (step == MaxInstantSteps)
            {
                Log.Error($"{this} loops without waiting; it goes on next frame");
                PutOffToNextFrame();
                return;
            }

            if (!_steps!.MoveNext())
            {
                if (_callers is { Count: > 0 })
                    _steps = _callers.Pop();
                else
                    Stop();
            }
            else if (_steps.Current is { Kind: WaitKind.Inline, Subject: IEnumerator<Wait> inline })
            {
                (_callers ??= new()).Push(_steps);
                _steps = inline;
            }
            else
            {
                BeginWait(_steps.Current);
                if (_waitKind is not (WaitKind.Until or WaitKind.While) || IsHeldByCondition())
                    return;
            }
        }
    }

    private void BeginWait(Wait wait)
    {
        _waitKind = wait.Kind;
        _waitSubject = wait.Subject;
        _waitFrame = Time.Frame;
        _deadline = (wait.Kind == WaitKind.RealSeconds ? Time.Real : Time.Elapsed) + wait.Duration - DeadlineTolerance;
    }

    private bool IsHeldByCondition() =>
        _waitSubject is Func<bool> condition && condition() == (_waitKind == WaitKind.While);

    /// <summary>Runs the finally blocks of the unfinished steps, innermost first.</summary>
    private void Unwind()
    {
        (_waitKind, _waitSubject) = (default, null);
        while (_steps is { } steps)
        {
            _steps = _callers is { Count: > 0 } ? _callers.Pop() : null;
            Callback.Run(static steps => steps.Dispose(), steps);
        }
    }
}
