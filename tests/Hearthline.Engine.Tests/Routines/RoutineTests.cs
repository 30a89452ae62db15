/*
 * Pins down when routines start, wait, stop and fail, counted in frames of a test world. A start
 * runs the routine at once up to its first wait, and many of the expected counts rest on that. The
 * tests start iterators on one Host component, step the world, and then read the shared counter,
 * where different amounts such as 1, 10 and 100 tell which lines ran.
 */
namespace Hearthline.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly Host _host;
    private int _count;
    /// <summary>
    /// Storing the measured handle in a field makes it outlive the method, so its allocation cannot
    /// be optimised away.
    /// </summary>
    private Routine? _kept;

    public RoutineTests() => _host = _test.Spawn().Add(new Host());

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Each_wait_costs_the_frames_it_should()
    {
        // At 60 frames a second 0.5 s is 30 frames. A condition that already holds costs nothing,
        // while a wait of zero seconds, or for a routine that has already finished, still costs
        // one frame.
        Assert.Equal(1, FramesOf(Wait.Frame));
        Assert.Equal(1, FramesOf(Wait.Seconds(0f)));
        Assert.Equal(30, FramesOf(Wait.Seconds(0.5f)));
        Assert.Equal(0, FramesOf(Wait.Until(() => true)));
        Assert.Equal(0, FramesOf(Wait.While(() => false)));
        Assert.Equal(0, FramesOf(Wait.For(Steps())));
        Assert.Equal(2, FramesOf(Wait.For(Steps(Wait.Frame, Wait.Frame))));
        Assert.Equal(1, FramesOf(_host.StartRoutine(Steps())));
        Assert.Equal(6, FramesOf(_host.StartRoutine(Steps(Wait.Seconds(0.1f)))));
    }

    [Fact]
    public void A_pause_holds_scaled_waits_but_not_real_ones()
    {
        Routine scaled = _host.StartRoutine(Steps(Wait.Seconds(0.1f)));
        Time.Scale = 0f;

        // The scaled wait of 0.1 s would end after 6 frames. It is still running after 60, so
        // paused time did not count towards it.
        Assert.Equal(60, FramesOf(Wait.RealSeconds(1f)));
        Assert.True(scaled.IsRunning);
    }

    [Fact]
    public void A_condition_is_tested_right_before_its_own_routine_resumes()
    {
        bool free = false;
        _host.StartRoutine(Claim());
        _host.StartRoutine(Claim());

        // The first routine to resume clears the flag before the second one's condition is tested,
        // so the count is 1. Testing the conditions together beforehand would let both through and
        // give 2.
        free = true;
        _test.Step(3);

        Assert.Equal(1, _count);

        IEnumerator<Wait> Claim()
        {
            yield return Wait.Until(() => free);
            free = false;
            _count++;
        }
    }

    [Fact]
    public void Stopping_a_name_ends_every_run_of_it_but_not_what_they_started()
    {
        _host.StartRoutine("Parent", Parent());
        _host.StartRoutine("Parent", Parent());

        // Both parents have already started a child by now. The children live on and add 1 each; a
        // surviving parent would add 100.
        _host.StopRoutine("Parent");
        _test.Run(1f);

        Assert.Equal(2, _count);

        IEnumerator<Wait> Parent()
        {
            yield return _host.StartRoutine(CountAfter(Wait.Seconds(0.5f)));
            _count += 100;
        }
    }

    [Fact]
    public void Restarting_a_name_leaves_one_run_of_it_from_the_start()
    {
        _host.StartRoutine("Count", CountAfter(Wait.Seconds(0.5f)));
        _host.StartRoutine("Count", CountAfter(Wait.Seconds(0.5f)));
        _test.Run(0.25f);

        // The restart comes at 0.25 s. At 0.65 s the first two runs would have counted at 0.5 s,
        // so a count of 0 proves that both were ended. The new run counts at 0.75 s.
        Routine restarted = _host.RestartRoutine("Count", CountAfter(Wait.Seconds(0.5f)));
        _test.Run(0.4f);
        Assert.Equal((0, true), (_count, restarted.IsRunning));
        _test.Run(0.2f);

        Assert.Equal(1, _count);
    }

    [Fact]
    public void A_routine_that_stops_itself_finishes_its_step_and_its_finally()
    {
        _host.StartRoutine("Self", Self());
        _test.Step(3);

        Assert.Equal(11, _count);

        IEnumerator<Wait> Self()
        {
            try
            {
                // The routine is in the middle of a step here, so the stop takes effect at the
                // next yield. That gives 1 for the rest of the step and 10 for the finally block,
                // and the 100 is not reached.
                _host.StopRoutine("Self");
                _count += 1;
                yield return Wait.Frame;
                _count += 100;
            }
            finally
            {
                _count += 10;
            }
        }
    }

    [Fact]
    public void Hiding_ends_routines_and_refuses_new_ones_but_not_delayed_calls()
    {
        _host.StartRoutine(CountAfter(Wait.Frame));
        _host.CallAfter(0.1f, () => _count += 10);

        _host.Owner.SetActive(false);
        // Its condition already holds, so if the start were accepted it would count at once. Only
        // the delayed call adds its 10.
        _host.StartRoutine(CountAfter(Wait.Until(() => true)));
        _host.Owner.SetActive(true);
        _test.Run(0.5f);

        Assert.Equal(10, _count);
    }

    [Fact]
    public void A_routine_that_restarts_its_own_name_runs_once_a_frame()
    {
        _host.StartRoutine("Again", Again());
        _test.Step(3);

        Assert.Equal(4, _count);

        IEnumerator<Wait> Again()
        {
            _count++;
            _host.StopRoutine("Again");
            // A start from within the same name's own step has to wait for the next frame, or this
            // would recurse without end. The first start counts 1 and three steps add 3.
            _host.StartRoutine("Again", Again());
            yield break;
        }
    }

    [Fact]
    public void Runaway_and_failing_routines_are_logged_and_the_frame_goes_on()
    {
        Routine runaway = _host.StartRoutine(Runaway());
        Routine failing = _host.StartRoutine(Steps(Wait.Until(() => throw new InvalidOperationException())));

        // Both errors come from the starts themselves, since no frame is stepped. The runaway is
        // cut off for this frame but kept, while the one whose condition throws is ended.
        Assert.Equal(2, _test.TakeErrors().Count);
        Assert.Equal((true, false), (runaway.IsRunning, failing.IsRunning));

        static IEnumerator<Wait> Runaway()
        {
            while (true)
                yield return Wait.Until(() => true);
        }
    }

    [Fact]
    public void Starting_a_routine_costs_its_handle_and_nothing_more()
    {
        const int Starts = 10;
        // At most a header and the fields that a start needs: the shop starts hundreds a minute.
        const long MostHandleBytes = 80;
        var steps = new Frames();
        // These starts warm up the code and any lists, so that the second loop measures only what
        // a start costs in the long run.
        for (int i = 0; i < Starts; i++)
            _host.StartRoutine(nameof(Frames), steps).Stop();

        long before = GC.GetAllocatedBytesForCurrentThread();
        _kept = new Routine(_host, nameof(Frames), steps);
        long handle = GC.GetAllocatedBytesForCurrentThread() - before;
        before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < Starts; i++)
            _host.StartRoutine(nameof(Frames), steps).Stop();

        // The cost of one handle is measured on its own and multiplied, so a single extra byte in
        // any start fails the test.
        Assert.Equal(Starts * handle, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.InRange(handle, 1, MostHandleBytes);
    }

    private static IEnumerator<Wait> Steps(params Wait[] waits) => waits.AsEnumerable().GetEnumerator();

    private IEnumerator<Wait> CountAfter(Wait wait)
    {
        yield return wait;
        _count++;
    }

    /// <summary>
    /// Counts the frames from the start until the routine has ended. A routine that finishes within
    /// its start gives 0.
    /// </summary>
    private long FramesOf(Wait wait)
    {
        long first = Time.Frame;
        Routine routine = _host.StartRoutine(Steps(wait));
        _test.RunUntil(() => !routine.IsRunning);
        return Time.Frame - first;
    }

    private sealed class Host : Component;

    /// <summary>A frame wait, over and over: one instance serves many starts, so a start makes no steps of its own.</summary>
    private sealed class Frames : IEnumerator<Wait>
    {
        public Wait Current => Wait.Frame;

        object System.Collections.IEnumerator.Current => Current;

        /// <summary>
        /// It has no end, so a routine over it runs until it is stopped.
        /// </summary>
        public bool MoveNext() => true;

        public void Reset() { }

        public void Dispose() { }
    }
}
