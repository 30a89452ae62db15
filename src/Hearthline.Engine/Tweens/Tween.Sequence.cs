namespace Hearthline.Engine;

public readonly partial struct Tween
{
    /// <summary>
    /// Tweens played as one: <c>Tween.Sequence().Then(fadeIn).ThenWait(10).Then(fadeOut)</c>.
    /// Set a step up fully before adding it; from then on it answers to the sequence alone.
    /// </summary>
    public static Tween Sequence() => Timer(0);

    /// <summary>Adds a step after everything so far.</summary>
    public Tween Then(Tween step) => AddStep(Job?.Seconds ?? 0, step);

    /// <summary>Adds a step that starts together with the one added last.</summary>
    public Tween With(Tween step) => AddStep(Job?.LastStepStart ?? 0, step);

    /// <summary>Adds a step at a time counted from the start of the sequence.</summary>
    public Tween At(float seconds, Tween step) => AddStep(seconds, step);

    public Tween ThenWait(float seconds) => Then(Timer(seconds));

    private Tween AddStep(double start, Tween step)
    {
        if (Job is { Property: not null })
        {
            throw new InvalidOperationException("Only a Tween.Sequence() takes steps.");
        }

        if (Job is { } sequence && step.Job is { } job)
        {
            sequence.AddStep(job, start);
        }
        else
        {
            step.Kill();
        }

        return this;
    }
}
