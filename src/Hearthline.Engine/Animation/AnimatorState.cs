namespace Hearthline.Engine;

/// <summary>One state of an <see cref="AnimatorController"/>: a clip, and how it is entered and left.</summary>
public sealed class AnimatorState
{
    private const float DefaultFadeSeconds = 0.15f;

    internal AnimatorState(string name, float seconds, PoseClip? clip) => (Name, Seconds, Clip) = (name, seconds, clip);

    public string Name { get; }
    public float Seconds { get; }

    internal PoseClip? Clip { get; }
    internal bool Loops { get; private set; }
    internal bool IsUninterrupted { get; private set; }
    internal float FadeSeconds { get; private set; } = DefaultFadeSeconds;
    internal Func<Animator, bool>? Condition { get; private set; }
    internal string? Trigger { get; private set; }
    internal string? Next { get; private set; }
    internal string? SpeedParameter { get; private set; }
    internal Action<Animator>? Exited { get; private set; }

    /// <summary>Repeats the clip. Otherwise it holds its last pose.</summary>
    public AnimatorState Loop() => Set(() => Loops = true);

    /// <summary>Is the state while that bool is set, unless the condition of an earlier state holds too.</summary>
    public AnimatorState While(string flag) => While(animator => animator.GetBool(flag));

    /// <summary>As with a bool. The condition may read only parameters: it is asked again when one changes.</summary>
    public AnimatorState While(Func<Animator, bool> condition) => Set(() => Condition = condition);

    /// <summary>Starts from its beginning, out of any state, whenever that trigger is set.</summary>
    public AnimatorState On(string trigger) => Set(() => Trigger = trigger);

    /// <summary>Hands over to another state a frame after its end, so that whoever waits for the end sees it.</summary>
    public AnimatorState Then(string next) => Set(() => Next = next);

    /// <summary>Parameters cannot cut it short; playing another state by name still does.</summary>
    public AnimatorState Uninterrupted() => Set(() => IsUninterrupted = true);

    /// <summary>How long the blend into it takes, and the blend from it back to the first state.</summary>
    public AnimatorState Fade(float seconds) => Set(() => FadeSeconds = seconds);

    /// <summary>Runs faster or slower by a float parameter, which counts as 1 until it is set.</summary>
    public AnimatorState SpeedFrom(string parameter) => Set(() => SpeedParameter = parameter);

    public AnimatorState OnExit(Action<Animator> hook) => Set(() => Exited += hook);

    private AnimatorState Set(Action change)
    {
        change();
        return this;
    }
}
