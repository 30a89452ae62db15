/*
 * Advances a world's tweens once per step, on scaled or unscaled time. Add takes a job from the
 * spare stack, or makes one, and appends it; Step advances the jobs in list order and only then
 * moves the dead ones to the stack. Beside the list, a dictionary and the jobs' own links chain
 * the tweens of each target, which SetTarget maintains.
 */
using System.Runtime.InteropServices;

namespace Hearthline.Engine;

/// <summary>Runs every tween of a world in the order they were made, and recycles the dead ones.</summary>
public sealed class TweenRunner
{
    private readonly List<TweenJob> _jobs = [];
    private readonly Stack<TweenJob> _spare = [];
    private readonly Dictionary<object, TweenJob> _firstOfTarget = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// The span looks straight into the list's array, so it must not be held across Add or Step,
    /// which can replace or reorder it.
    /// </summary>
    internal ReadOnlySpan<TweenJob> Jobs => CollectionsMarshal.AsSpan(_jobs);

    internal void Step()
    {
        float scaled = Time.Delta;
        float unscaled = Time.UnscaledDelta;

        // A tween made by a callback waits for the next frame: this frame's time has passed already.
        for (int i = 0, count = _jobs.Count; i < count; i++)
        {
            TweenJob job = _jobs[i];
            if (job.IsAlive && !job.IsStep)
            {
                Advance(job, job.IsUnscaled ? unscaled : scaled);
            }
        }

        RecycleDead();
    }

    internal TweenJob Add(float seconds)
    {
        TweenJob job = _spare.TryPop(out TweenJob? spare) ? spare : new TweenJob(this);
        job.Revive(seconds);
        _jobs.Add(job);
        return job;
    }

    /// <summary>The head of the chain, linked by <see cref="TweenJob.NextOfTarget"/>, of a target's tweens.</summary>
    internal TweenJob? FirstOf(object target) => _firstOfTarget.TryGetValue(target, out TweenJob? job) ? job : null;

    internal void SetTarget(TweenJob job, object? target)
    {
        // Unlink finds the chain by the old target and reads NextOfTarget, so it must run before
        // either is overwritten.
        if (job.Target is not null)
        {
            Unlink(job, job.Target);
        }

        job.Target = target;
        job.NextOfTarget = null;
        if (target is not null)
        {
            // The ref is null for a target without tweens. The job goes in at the head, so the
            // last one linked is found first.
            ref TweenJob? first = ref CollectionsMarshal.GetValueRefOrAddDefault(_firstOfTarget, target, out _);
            job.NextOfTarget = first;
            first = job;
        }
    }

    private static void Advance(TweenJob job, float seconds)
    {
        try
        {
            // Tested before IsPlaying, so an orphaned tween dies even while it is not playing.
            if (job.IsOrphaned())
            {
                job.Kill();
            }
            else if (job.IsPlaying)
            {
                job.Advance(seconds);
            }
        }
        catch (Exception exception)
        {
            // A setter that throws would throw again every frame.
            Log.Error("A tween failed", exception);
            job.Kill();
        }
    }

    private void Unlink(TweenJob job, object target)
    {
        TweenJob before = _firstOfTarget[target];
        if (before != job)
        {
            while (before.NextOfTarget != job)
            {
                before = before.NextOfTarget!;
            }

            before.NextOfTarget = job.NextOfTarget;
        }
        else if (job.NextOfTarget is not null)
        {
            _firstOfTarget[target] = job.NextOfTarget;
        }
        else
        {
            _firstOfTarget.Remove(target);
        }
    }

    private void RecycleDead()
    {
        int kept = 0;
        // Live jobs slide down in order: with A live, B dead and C live, C moves to slot 1, B goes
        // to the stack and one slot is cut off the end.
        for (int i = 0; i < _jobs.Count; i++)
        {
            if (_jobs[i].IsAlive)
            {
                _jobs[kept++] = _jobs[i];
            }
            else
            {
                _spare.Push(_jobs[i]);
            }
        }

        _jobs.RemoveRange(kept, _jobs.Count - kept);
    }
}
