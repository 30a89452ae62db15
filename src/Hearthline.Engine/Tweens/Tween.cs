namespace Hearthline.Engine;

/// <summary>
/// A handle to a change over time, which plays from the moment it is made:
/// <c>item.TweenLocalPosition(to, 0.5f).Ease(Ease.OutBack).OnComplete(Land)</c>.
/// Every call on a dead or default handle is harmless.
/// </summary>
public readonly partial struct Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Forever = -1;

    private readonly TweenJob? _job;
    private readonly int _generation;

    internal Tween(TweenJob job)
    {
        _job = job;
        _generation = job.Generation;
    }

    /// <summary>False once the tween was killed, or completed without <see cref="Keep"/>.</summary>
    public bool IsAlive => Job is not null;

    /// <summary>Alive, not paused and not complete. A tween that waits out its delay is playing.</summary>
    public bool IsPlaying => Job is { IsPlaying: true };

    /// <summary>Seconds played since the delay ended, over all loops.</summary>
    public float Elapsed => (float)(Job?.Elapsed ?? 0);

    /// <summary>Null also for a step of a sequence, which belongs to the sequence alone.</summary>
    internal TweenJob? Job => _job is { IsStep: false } && _job.Generation == _generation ? _job : null;

    /// <summary>The default is <see cref="Engine.Ease.OutQuad"/>.</summary>
    public Tween Ease(Ease ease)
    {
        Job?.Ease = ease;
        Job?.Curve = null;
        return this;
    }

    /// <summary>Eases along a curve over the times 0 to 1.</summary>
    public Tween Ease(Curve curve)
    {
        Job?.Curve = curve;
        return this;
    }

    public Tween Linear() => Ease(Engine.Ease.Linear);

    /// <summary>Waits before it begins, and reads its start value only then.</summary>
    public Tween Delay(float seconds)
    {
        Job?.Delay = MathF.Max(0, seconds);
        return this;
    }

    /// <summary>Plays this many times, each time from the start.</summary>
    public Tween Loop(int times = Forever)
    {
        Job?.Loops = times == 0 ? 1 : times;
        return this;
    }

    /// <summary>Plays there and back. Each way counts as one time.</summary>
    public Tween Yoyo(int times = Forever)
    {
        Job?.IsYoyo = true;
        return Loop(times);
    }

    /// <summary>Starts from this value, on every axis, and shows it at once.</summary>
    public Tween From(float value) => From(new Vector4(value));

    /// <summary>Starts from this value, and shows it at once.</summary>
    public Tween From(Vector2 value) => From(value.AsVector4());

    /// <inheritdoc cref="From(Vector2)"/>
    public Tween From(Vector3 value) => From(value.AsVector4());

    /// <inheritdoc cref="From(Vector2)"/>
    public Tween From(Color value) => From(value.ToVector());

    /// <summary>Runs whatever the time scale.</summary>
    public Tween Unscaled()
    {
        Job?.IsUnscaled = true;
        return this;
    }

    /// <summary>Stays alive after it completes, so that it can be restarted.</summary>
    public Tween Keep()
    {
        Job?.IsKept = true;
        return this;
    }

    public Tween Id(string id)
    {
        Job?.Id = id;
        return this;
    }

    public string? GetId() => Job?.Id;

    /// <summary>Files the tween under a target, to be killed by it and to die when it is destroyed.</summary>
    public Tween Target(object target)
    {
        Job?.Runner.SetTarget(Job, target);
        return this;
    }

    /// <summary>Called when the delay has ended, before the start value is read.</summary>
    public Tween OnStart(Action callback)
    {
        Job?.Started = callback;
        return this;
    }

    public Tween OnUpdate(Action callback)
    {
        Job?.Updated = callback;
        return this;
    }

    public Tween OnComplete(Action? callback)
    {
        Job?.Completed = callback;
        return this;
    }

    public Tween Pause()
    {
        Job?.IsPaused = true;
        return this;
    }

    /// <summary>Goes on from where it was paused.</summary>
    public Tween Play()
    {
        Job?.IsPaused = false;
        return this;
    }

    /// <summary>Plays again from its first start value, delay included.</summary>
    public Tween Restart()
    {
        Job?.Rewind();
        return Play();
    }

    /// <summary>Ends the tween where it stands, without completing it.</summary>
    public void Kill() => Job?.Kill();

    internal Tween From(Vector4 value)
    {
        if (Job is { Property: { } property, Subject: { } subject } job)
        {
            job.Range.From = value;
            job.HasFrom = true;
            property.Write(subject, value);
            if (property is RotationProperty or SpinProperty)
            {
                // A rotation is written in one form and read in another.
                job.Range.From = property.Read(subject);
            }
        }

        return this;
    }
}
