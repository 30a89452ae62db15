namespace Hearthline.Engine;

/// <summary>Plays one <see cref="Engine.Timeline"/> at a time.</summary>
public sealed class TimelinePlayer : Component
{
    private int _next;
    private float _seconds;
    private bool _passesNextHold;

    /// <summary>Setting it stops whatever was playing.</summary>
    public Timeline? Timeline
    {
        get;
        set
        {
            field = value;
            Stop();
        }
    }

    /// <summary>Started and not yet over, whether running or held.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsHeld { get; private set; }

    /// <summary>Starts the timeline, or lets it past its hold, even if it has not got there yet.</summary>
    public void Play()
    {
        _passesNextHold = IsPlaying;
        IsPlaying = Timeline is { Cues.Count: > 0 };
        IsHeld = false;
    }

    /// <summary>Rewinds without sending the signals that remain.</summary>
    public void Stop()
    {
        (_next, _seconds) = (0, 0f);
        IsPlaying = IsHeld = _passesNextHold = false;
    }

    protected override void OnEnable() => World.Current.Animation.Timelines.Add(this);

    protected override void OnDisable() => World.Current.Animation.Timelines.Remove(this);

    internal void Step(float seconds)
    {
        if (IsPlaying && !IsHeld)
            _seconds += seconds;
        while (IsPlaying && !IsHeld && Timeline is { Cues: var cues })
        {
            Timeline.Cue cue = cues[_next];
            if (cue.IsHold && !_passesNextHold)
            {
                (IsHeld, _seconds) = (true, 0f);
                return;
            }
            if (_seconds < cue.Seconds)
            {
                Callback.Run(cue.Apply, _seconds / cue.Seconds);
                return;
            }

            // Move on before calling back, so that the last signal may start the next cut-scene.
            _passesNextHold &= !cue.IsHold;
            _seconds -= cue.Seconds;
            bool isOver = ++_next == cues.Count;
            if (isOver)
                Stop();
            Callback.Run(cue.Apply, 1f);
            if (isOver)
                return;
        }
    }
}
