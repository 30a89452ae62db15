namespace Hearthline.Engine;

/// <summary>Resumes the waiting routines, in the order they were started.</summary>
public sealed class RoutineScheduler
{
    /// <summary>Routines that start one another deeper than this are chasing each other's tails.</summary>
    private const int MaxNesting = 64;

    private readonly Roster<Routine> _routines = new();
    private readonly List<Routine> _stepping = [];

    public int Count => _routines.Count;

    /// <summary>Starts a routine that belongs to no object, and so outlives scenes.</summary>
    public Routine Start(IEnumerator<Wait> steps)
    {
        var routine = new Routine(null, null, steps);
        Start(routine);
        return routine;
    }

    /// <summary>Calls back after a wait. Stop the result to call it off.</summary>
    public Routine CallAfter(Wait wait, Action action)
    {
        return Start(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    internal void Start(Routine routine)
    {
        _routines.Add(routine);
        if (RestartsOwnName(routine))
        {
            routine.PutOffToNextFrame();
        }
        else if (_stepping.Count >= MaxNesting)
        {
            Log.Error($"{routine} is started in a loop that never waits; it begins next frame");
            routine.PutOffToNextFrame();
        }
        else
        {
            Resume(routine);
        }
    }

    internal void Forget(Routine routine) => _routines.Remove(routine);

    internal void Step()
    {
        FrameClock clock = World.Current.FrameClock;
        foreach (Routine routine in _routines)
        {
            if (routine.IsDue(clock))
                Resume(routine);
        }
    }

    internal void StepEndOfFrame()
    {
        foreach (Routine routine in _routines)
        {
            if (routine.WaitsForEndOfFrame)
                Resume(routine);
        }
    }

    private void Resume(Routine routine)
    {
        _stepping.Add(routine);
        routine.Resume();
        _stepping.RemoveAt(_stepping.Count - 1);
    }

    private bool RestartsOwnName(Routine routine)
    {
        foreach (Routine running in _stepping)
        {
            if (routine.Name is not null && running.Name == routine.Name && running.Owner == routine.Owner)
                return true;
        }
        return false;
    }
}
