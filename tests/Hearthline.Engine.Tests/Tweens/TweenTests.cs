/*
 * Checks that tweens end on time and on their goals, and how handles, callbacks, sequences and
 * kills behave at the edges. Tests start tweens on _box or as free timers, advance the TestWorld
 * by frames of a sixtieth of a second with Step or by seconds with Run, then compare values and
 * the names that Note's callbacks add to _calls. A Tween is a handle that can outlive the tween it
 * was made for, and then does nothing.
 */
namespace Hearthline.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly SceneObject _box;
    private readonly List<string> _calls = [];

    public TweenTests() => _box = _test.Spawn();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Ends_exactly_on_time_and_on_its_goal_even_when_hidden()
    {
        var goal = new Vector3(0.1f, 0.7f, 1e6f);
        _box.TweenLocalPosition(goal, 0.5f).Ease(Ease.OutBack).OnComplete(Note("done"));
        _box.TweenLocalEuler(new Vector3(0, 135, 0), 0.5f);
        _box.SetActive(false);

        // Half a second is 30 steps, so after 29 the callback must still be silent. The exact
        // comparison below demands the goal itself, though OutBack overshoots on the way and 1e6
        // leaves little room for rounding.
        _test.Step(29);
        Assert.Empty(_calls);
        _test.Step();

        Assert.Equal(["done"], _calls);
        Assert.Equal(goal, _box.LocalPosition);
        Assert.Equal(new Vector3(0, 135, 0), _box.LocalEuler);
        Assert.False(_box.IsTweening());
    }

    [Fact]
    public void Zero_duration_still_starts_updates_and_completes()
    {
        _box.TweenScale(2, 0).OnStart(Note("start")).OnUpdate(Note("update")).OnComplete(Note("done"));
        _test.Step(2);

        Assert.Equal(["start", "update", "done"], _calls);
        Assert.Equal(new Vector3(2), _box.LocalScale);
    }

    [Fact]
    public void A_delayed_axis_tween_reads_its_start_late_and_writes_only_its_axis()
    {
        _box.TweenLocalPosition(Axis.X, 10, 1).Linear().Delay(1);
        _test.Run(0.5f);
        Assert.True(_box.IsTweening());
        _box.LocalPosition = new Vector3(6, 1, 0);
        _test.Run(0.75f);
        _box.LocalPosition = _box.LocalPosition.WithZ(3);
        _test.Run(0.25f);

        // The move starts from x = 6, set during the delay, and not from 0. Half a second into it
        // x is 6 + 4 * 0.5 = 8, while y and z keep what was written from outside.
        AssertNear(new Vector3(8, 1, 3), _box.LocalPosition);
    }

    [Fact]
    public void Killing_never_completes_and_spares_children_and_other_ids()
    {
        SceneObject child = _box.AddChild("Child");
        _box.TweenScale(2, 1).OnComplete(Note("first"));
        Tween middle = _box.TweenScale(3, 1).OnComplete(Note("middle"));
        _box.TweenScale(4, 1).OnComplete(Note("last"));
        child.TweenScale(2, 1).Id("Kept").OnComplete(Note("child"));
        child.TweenScale(2, 1).Id("Gone").OnComplete(Note("gone"));

        middle.Kill();
        _box.KillTweens();
        Tween.KillById("Gone");

        // Killing the box's tweens does not reach its child, and of the child's two only the one
        // with the killed id goes.
        Assert.Equal("Kept", Assert.Single(Tween.ListPlaying()).GetId());
        _test.Run(2);
        Assert.Equal(["child"], _calls);
        Assert.Equal(Vector3.One, _box.LocalScale);
    }

    [Fact]
    public void A_stale_handle_cannot_reach_the_tween_that_took_its_place()
    {
        Tween stale = _box.TweenScale(2, 0).Unscaled().Delay(0.01f);
        // One step of about 0.017 seconds outlasts the delay of 0.01, so the tween finishes and
        // its place is free for the next.
        _test.Step();
        Tween fresh = _box.TweenScale(5, 0.1f);

        stale.Pause().OnComplete(Note("stale")).Kill();
        default(Tween).Restart().Kill();

        Assert.True(fresh.IsPlaying);
        _test.Run(0.1f);
        Assert.Equal(new Vector3(5), _box.LocalScale);
        Assert.Empty(_calls);
    }

    [Fact]
    public void Callbacks_may_kill_restart_and_throw()
    {
        // Assigned before the real tween because the callback captures the variable, and by the
        // time it runs this holds the handle to restart.
        Tween again = default;
        again = Tween
            .Timer(0.1f)
            .OnComplete(() =>
            {
                _calls.Add("round");
                if (_calls.Count < 3)
                {
                    again.Restart();
                }
            });
        _box.TweenScale(2, 0).OnUpdate(_box.KillTweens).OnComplete(Note("killed"));
        Tween.Timer(0).OnComplete(() => throw new InvalidOperationException());
        Tween.Value(0, 1, 1, _ => throw new InvalidOperationException());
        _test.Run(1);

        Assert.Equal(["round", "round", "round"], _calls);
        Assert.False(again.IsAlive);
        // The setter of Tween.Value is due every frame for a second, so two errors in all means
        // that it is reported once.
        Assert.Equal(2, _test.TakeErrors().Count);
    }

    [Fact]
    public void Tweens_of_a_destroyed_object_die_quietly()
    {
        Tween paused = _box.AddChild("Child").TweenScale(2, 1).Pause();
        // The sequence is started from no object; it dies because the tween inside it belongs to
        // the box.
        Tween sequence = Tween.Sequence().Then(_box.TweenScale(2, 1)).OnComplete(Note("done"));
        _box.Destroy();
        _test.Run(2);

        Assert.False(paused.IsAlive || sequence.IsAlive);
        Assert.Empty(_calls);
    }

    [Fact]
    public void A_kept_yoyo_pauses_and_restarts_from_its_first_value()
    {
        // From sets the scale at once, before any step. Up takes one second and back another, so
        // 1.25 seconds in it stands at 3 - 0.25 = 2.75. Keep leaves the finished tween alive,
        // which Restart below needs.
        Tween pulse = _box.TweenScale(3, 1).From(2).Linear().Yoyo(2).Keep();
        Assert.Equal(new Vector3(2), _box.LocalScale);
        _test.Run(1.25f);
        pulse.Pause();
        _test.Run(5);
        AssertNear(new Vector3(2.75f), _box.LocalScale);

        pulse.Play();
        _test.Run(1);
        Assert.Equal(new Vector3(2), _box.LocalScale);

        _box.LocalScale = Vector3.Zero;
        pulse.Restart();
        _test.Run(0.5f);
        AssertNear(new Vector3(2.5f), _box.LocalScale);
    }

    [Fact]
    public void Only_unscaled_tweens_run_while_time_stands_still()
    {
        Time.Scale = 0;
        Tween.Timer(0.2f).OnComplete(Note("scaled"));
        Tween.Timer(0.2f).Unscaled().OnComplete(Note("unscaled"));
        _test.Run(1);

        Assert.Equal(["unscaled"], _calls);
    }

    /// <summary>
    /// A round lasts 3 seconds: x to 4, a wait, x to 8, with y beside the first move. At 2.5
    /// seconds x is halfway from 4 to 8; 3.75 is 0.75 into round two, where x is 3 and y has
    /// finished.
    /// </summary>
    [Fact]
    public void A_looping_sequence_plays_every_step_each_round_and_restarts()
    {
        Tween sequence = Tween
            .Sequence()
            .Then(_box.TweenLocalPosition(Axis.X, 4, 1).Linear())
            .With(_box.TweenLocalPosition(Axis.Y, 2, 0.5f))
            .ThenWait(1)
            .Then(_box.TweenLocalPosition(Axis.X, 8, 1).Linear())
            .Then(Tween.Timer(0).OnComplete(Note("round")))
            .Loop(2)
            .Keep();

        _test.Run(2.5f);
        AssertNear(new Vector3(6, 2, 0), _box.LocalPosition);
        _test.Run(1.25f);
        AssertNear(new Vector3(3, 2, 0), _box.LocalPosition);
        _test.Run(3);
        Assert.Equal(["round", "round"], _calls);

        sequence.Restart();
        Assert.Equal(Vector3.Zero, _box.LocalPosition);
    }

    [Fact]
    public void Turns_go_the_short_way_spins_the_whole_way_and_punches_come_back()
    {
        SceneObject wheel = _test.Spawn();
        _box.LocalEuler = new Vector3(0, 350, 0);
        _box.TweenLocalEuler(new Vector3(0, 30, 0), 1).Linear();
        _box.PunchScale(new Vector3(0, 0.5f, 0), 1, swings: 1);
        wheel.TweenSpin(new Vector3(0, 0, -360), 2).Linear();

        // The short way from 350 to 30 is 40 degrees up, so halfway is 370, read as 10. The spin
        // has covered a quarter of -360, which is -90, read as 270.
        _test.Run(0.5f);
        AssertNear(new Vector3(0, 10, 0), _box.LocalEuler);
        AssertNear(new Vector3(1, 1.5f, 1), _box.LocalScale);
        AssertNear(new Vector3(0, 0, 270), wheel.LocalEuler);

        _test.Run(0.5f);
        Assert.Equal(Vector3.One, _box.LocalScale);
    }

    [Fact]
    public void Tweens_of_an_image_and_of_its_rectangle_are_killed_apart()
    {
        RectObject rect = _box.AddChild(new RectObject("Gauge") { AnchoredPosition = new Vector2(0, 7) });
        Image image = rect.Add(new Image());
        image.TweenFillAmount(0, 1).From(1).Linear();
        rect.TweenAnchoredPosition(Axis.X, 100, 1);

        _test.Run(0.25f);
        // Both tweens run on one object, but this stops only the image's, at 1 - 0.25 = 0.75; the
        // rectangle's goes on to 100.
        image.KillTweens();
        _test.Run(1);

        Assert.Equal(0.75f, image.FillAmount, 0.001f);
        Assert.Equal(new Vector2(100, 7), rect.AnchoredPosition);
    }

    [Fact]
    public void Renewing_a_tween_every_frame_allocates_nothing()
    {
        // Lets one-off allocations happen before the count starts. Stepping the tweens alone keeps
        // the rest of a frame out of it.
        Sway(100);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Sway(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Sway(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                _box.KillTweens();
                _box.TweenLocalEuler(new Vector3(-2, 0, 0), 0.1f).Id("Sway");
                _test.World.Tweens.Step();
            }
        }
    }

    /// <summary>
    /// OutBack and OutElastic pass 1 before they settle, so their results must not be clamped.
    /// </summary>
    [Theory]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutSine, 0.5f, 0.7071f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.OutElastic, 0.15f, 1.3536f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    public void Eases_have_their_standard_shapes(Ease ease, float t, float expected) =>
        Assert.Equal(expected, ease.Evaluate(t), 0.001f);

    /// <summary>
    /// Outside the keys the end values hold: -1 gives 0 and 9 gives 1. Smooth follows 3t² - 2t³
    /// between keys: at 0.25 that is 0.15625 of the way from 0 to 2, or 0.3125.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(0.25f, 0.5f, 0.3125f)]
    [InlineData(1, 2, 2)]
    [InlineData(9, 1, 1)]
    public void Curves_pass_through_their_keys(float time, float linear, float smooth)
    {
        Assert.Equal(linear, Curve.Linear((0, 0), (1, 2), (2, 1)).Evaluate(time), 0.001f);
        Assert.Equal(smooth, Curve.Smooth((0, 0), (1, 2), (2, 1)).Evaluate(time), 0.001f);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, found {actual}");

    private Action Note(string call) => () => _calls.Add(call);
}
