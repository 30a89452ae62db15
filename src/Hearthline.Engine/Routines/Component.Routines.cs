namespace Hearthline.Engine;

public abstract partial class Component
{
    private List<Routine>? _routines;

    /// <summary>
    /// Runs a routine at once, up to its first wait. It ends when the owner is hidden; on a hidden owner it does not
    /// begin. One name may run many times over.
    /// </summary>
    public Routine StartRoutine(string? name, IEnumerator<Wait> steps)
    {
        if (!Owner.ActiveInHierarchy)
            return Routine.Finished;

        var routine = new Routine(this, name, steps);
        (_routines ??= []).Add(routine);
        World.Current.Routines.Start(routine);
        return routine;
    }

    /// <summary>Starts a routine that has no name; stop it through the result.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => StartRoutine(null, steps);

    /// <summary>Stops every run of that name.</summary>
    public void StopRoutine(string name)
    {
        while (FindRoutine(name) is { } routine)
            routine.Stop();
    }

    /// <summary>Stops every run of that name and starts the routine anew under it: one run at a time.</summary>
    public Routine RestartRoutine(string name, IEnumerator<Wait> steps)
    {
        StopRoutine(name);
        return StartRoutine(name, steps);
    }

    public void StopAllRoutines()
    {
        while (_routines is [.., Routine last])
            last.Stop();
    }

    public bool IsRoutineRunning(string name) => FindRoutine(name) is not null;

    /// <summary>Calls back after scaled seconds, even if the owner is hidden by then, but not if it is destroyed.</summary>
    public Routine CallAfter(float seconds, Action action) =>
        World.Current.Routines.CallAfter(
            Wait.Seconds(seconds),
            () =>
            {
                if (!IsDestroyed)
                    action();
            }
        );

    internal void Forget(Routine routine) => _routines?.Remove(routine);

    private Routine? FindRoutine(string name)
    {
        for (int i = 0; i < _routines?.Count; i++)
        {
            if (_routines[i].Name == name)
                return _routines[i];
        }
        return null;
    }
}
