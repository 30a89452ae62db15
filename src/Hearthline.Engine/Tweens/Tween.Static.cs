namespace Hearthline.Engine;

public readonly partial struct Tween
{
    private static readonly TweenProperty<Action<float>> FloatSetter = new(_ => default, (set, v) => set(v.X));
    private static readonly TweenProperty<Action<Vector3>> VectorSetter = new(
        _ => default,
        (set, v) => set(v.AsVector3())
    );
    private static readonly TweenProperty<Action<Color>> ColorSetter = new(_ => default, (set, v) => set(ToColor(v)));

    private static TweenRunner Runner => World.Current.Tweens;

    /// <summary>A tween that changes nothing, for its callbacks: a countdown or a delayed call that can be paused.</summary>
    public static Tween Timer(float seconds) => new Tween(Runner.Add(seconds)).Linear();

    /// <summary>Hands each value on the way to <paramref name="set"/>. Give it a <see cref="Target"/> if it has one.</summary>
    public static Tween Value(float from, float to, float seconds, Action<float> set) =>
        Between(FloatSetter, set, new Vector4(from), new Vector4(to), seconds);

    /// <inheritdoc cref="Value(float, float, float, Action{float})"/>
    public static Tween Value(Vector3 from, Vector3 to, float seconds, Action<Vector3> set) =>
        Between(VectorSetter, set, from.AsVector4(), to.AsVector4(), seconds);

    /// <inheritdoc cref="Value(float, float, float, Action{float})"/>
    public static Tween Value(Color from, Color to, float seconds, Action<Color> set) =>
        Between(ColorSetter, set, from.ToVector(), to.ToVector(), seconds);

    /// <summary>Kills the tweens of this very target: not those of its components, its object or its children.</summary>
    public static void KillByTarget(object target)
    {
        while (Runner.FirstOf(target) is { } job)
        {
            job.Kill();
        }
    }

    public static void KillById(string id)
    {
        foreach (TweenJob job in Runner.Jobs)
        {
            if (job.Id == id && !job.IsStep)
            {
                job.Kill();
            }
        }
    }

    /// <summary>True when a tween of this target is playing or waiting out its delay.</summary>
    public static bool IsTweening(object target)
    {
        TweenJob? job = Runner.FirstOf(target);
        while (job is { IsPlaying: false })
        {
            job = job.NextOfTarget;
        }

        return job is not null;
    }

    /// <summary>A new list of the playing tweens, oldest first.</summary>
    public static List<Tween> ListPlaying()
    {
        List<Tween> playing = [];
        foreach (TweenJob job in Runner.Jobs)
        {
            if (job.IsPlaying)
            {
                playing.Add(new Tween(job));
            }
        }

        return playing;
    }

    /// <summary>Starts a tween of a property from whatever value it has when the tween begins.</summary>
    internal static Tween Start<T>(TweenProperty<T> property, T target, Vector4 to, float seconds)
        where T : class
    {
        TweenJob job = Runner.Add(seconds);
        (job.Property, job.Subject, job.Range.To) = (property, target, to);
        job.Runner.SetTarget(job, target);
        return new Tween(job);
    }

    /// <summary>Starts a wobble about the property's value that dies away and ends where it began.</summary>
    internal static Tween Punch<T>(
        TweenProperty<T> property,
        T target,
        Vector4 amount,
        float seconds,
        int swings,
        float elasticity
    )
        where T : class
    {
        Tween tween = Start(property, target, amount, seconds).Linear();
        tween.Job!.Range.Swings = Math.Max(1, swings);
        tween.Job.Range.Elasticity = elasticity;
        return tween;
    }

    internal static Color ToColor(Vector4 value) => new(value.X, value.Y, value.Z, value.W);

    private static Tween Between(TweenProperty setter, Delegate set, Vector4 from, Vector4 to, float seconds)
    {
        TweenJob job = Runner.Add(seconds);
        (job.Property, job.Subject, job.HasFrom) = (setter, set, true);
        job.Range = new TweenRange { From = from, To = to };
        return new Tween(job);
    }
}
