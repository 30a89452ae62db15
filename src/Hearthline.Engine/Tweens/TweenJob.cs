namespace Hearthline.Engine;

/// <summary>The pooled state behind a <see cref="Tween"/> handle.</summary>
internal sealed class TweenJob(TweenRunner runner)
{
    private const double NotBegun = -1;

    private readonly List<(TweenJob Job, double Start)> _steps = [];
    private double _elapsed;
    private double _time = NotBegun;
    private double _stepsTime = NotBegun;
    private long _cycle;

    public TweenRange Range;

    public TweenRunner Runner => runner;

    /// <summary>Grows each time the job dies, which makes every handle to it stale.</summary>
    public int Generation { get; private set; }

    public bool IsAlive { get; private set; }
    public bool IsPaused { get; set; }
    public bool IsFinished { get; private set; }

    /// <summary>A step is driven by its sequence, and cannot be found by id or target.</summary>
    public bool IsStep { get; private set; }

    public bool IsPlaying => IsAlive && !IsPaused && !IsFinished && !IsStep;

    public TweenProperty? Property { get; set; }
    public object? Subject { get; set; }
    public bool HasFrom { get; set; }
    public object? Target { get; set; }
    public TweenJob? NextOfTarget { get; set; }
    public string? Id { get; set; }
    public double Seconds { get; set; }
    public float Delay { get; set; }
    public int Loops { get; set; }
    public bool IsYoyo { get; set; }
    public bool IsUnscaled { get; set; }
    public bool IsKept { get; set; }
    public Ease Ease { get; set; }
    public Curve? Curve { get; set; }
    public Action? Started { get; set; }
    public Action? Updated { get; set; }
    public Action? Completed { get; set; }

    public double Elapsed => Math.Max(0, _time);
    public double LastStepStart => _steps.Count > 0 ? _steps[^1].Start : 0;

    private double TotalSeconds => Loops < 0 ? double.PositiveInfinity : Seconds * Loops;

    public void Revive(float seconds)
    {
        IsAlive = true;
        IsPaused = IsFinished = IsStep = HasFrom = IsYoyo = IsUnscaled = IsKept = false;
        Seconds = seconds > 0 ? seconds : 0;
        Delay = 0;
        Loops = 1;
        Ease = Ease.OutQuad;
        Range = default;
        _elapsed = _cycle = 0;
        _time = _stepsTime = NotBegun;
    }

    public void Kill()
    {
        IsAlive = false;
        Generation++;
        runner.SetTarget(this, null);
        foreach ((TweenJob step, _) in _steps)
        {
            step.Kill();
        }

        _steps.Clear();
        (Property, Subject, Id, Curve, Started, Updated, Completed) = (null, null, null, null, null, null, null);
    }

    public void AddStep(TweenJob step, double start)
    {
        runner.SetTarget(step, null);
        step.IsStep = true;
        step.Loops = Math.Max(1, step.Loops);
        _steps.Add((step, start));
        Seconds = Math.Max(Seconds, start + step.Delay + step.TotalSeconds);
    }

    /// <summary>True when the thing that the tween, or one of its steps, works on has been destroyed.</summary>
    public bool IsOrphaned()
    {
        foreach ((TweenJob step, _) in _steps)
        {
            if (step.IsOrphaned())
            {
                return true;
            }
        }

        return IsDestroyed(Target) || (Subject != Target && IsDestroyed(Subject));

        static bool IsDestroyed(object? thing) =>
            thing is SceneObject { IsDestroyed: true } or Component { IsDestroyed: true };
    }

    public void Advance(float seconds)
    {
        _elapsed += seconds;
        Seek(_elapsed);
        if (IsAlive && IsFinished && !IsKept)
        {
            Kill();
        }
    }

    /// <summary>Goes back to before the delay. The start value, once read, is kept and shown.</summary>
    public void Rewind()
    {
        if (_time != NotBegun)
        {
            SeekSteps(NotBegun);
            Property?.Blend(Subject!, Range, 0);
        }

        _elapsed = _cycle = 0;
        _time = NotBegun;
        IsFinished = false;
    }

    // Any callback may kill or restart this very job, so each stage checks that it still stands where it was put.
    private void Seek(double elapsed)
    {
        if (elapsed < Delay)
        {
            if (_time != NotBegun)
            {
                Rewind();
            }

            return;
        }

        // The end is compared as a float: summed frame times fall a hair short of the round figure they stand for.
        double time = (float)elapsed >= (float)(Delay + TotalSeconds) ? TotalSeconds : elapsed - Delay;
        if (time == _time)
        {
            return;
        }

        bool begins = _time == NotBegun;
        _time = time;
        if (begins)
        {
            Callback.Run(Started);
        }

        if (StandsAt(time))
        {
            Show(time);
        }

        if (StandsAt(time))
        {
            Callback.Run(Updated);
        }

        if (StandsAt(time))
        {
            IsFinished = time == TotalSeconds;
            Callback.Run(IsFinished ? Completed : null);
        }
    }

    private bool StandsAt(double time) => IsAlive && _time == time;

    private void Show(double time)
    {
        bool atEnd = time == TotalSeconds || Seconds == 0;
        long cycle = atEnd ? Math.Max(0, Loops - 1) : (long)(time / Seconds);
        float progress = atEnd ? 1 : (float)(time / Seconds - cycle);
        if (IsYoyo && cycle % 2 == 1)
        {
            progress = 1 - progress;
        }

        float t = Curve is not null && progress is > 0 and < 1 ? Curve.Evaluate(progress) : Ease.Evaluate(progress);
        if (Property is not null)
        {
            Range.From = HasFrom ? Range.From : Property.Read(Subject!);
            HasFrom = true;
            Property.Blend(Subject!, Range, t);
            return;
        }

        if (cycle != _cycle)
        {
            SeekSteps(IsYoyo && _cycle % 2 == 1 ? 0 : Seconds);
            SeekSteps(IsYoyo ? _stepsTime : NotBegun);
            _cycle = cycle;
        }

        SeekSteps(t * Seconds);
    }

    // Going backwards the steps are undone last to first, so that the earliest start value is the one left showing.
    private void SeekSteps(double time)
    {
        bool forwards = time >= _stepsTime;
        _stepsTime = time;
        for (int i = 0; i < _steps.Count && _stepsTime == time; i++)
        {
            (TweenJob step, double start) = _steps[forwards ? i : _steps.Count - 1 - i];
            step.Seek(time - start);
        }
    }
}
