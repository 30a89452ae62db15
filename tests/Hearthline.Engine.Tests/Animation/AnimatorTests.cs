/*
 * Steps animators and timelines through a test world and checks the state, parameters and pose
 * they reach at given times. Most tests use the controller built by Walker, whose states move the
 * owner along one axis, so a position tells how far a state has played or blended. Parameters are
 * set first and take effect when the world steps or runs.
 */
namespace Hearthline.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_pop_in_asked_for_while_hidden_plays_once_and_ends_at_the_exact_scale()
    {
        var prop = new SceneObject("Prop") { LocalScale = new Vector3(2) };
        Animator animator = prop.Add(new Animator { Controller = PropControllers.PopIn() });
        // Set before the prop is made active: the request has to be kept until the animator first
        // runs.
        animator.SetBool("Create", true);
        Assert.True(animator.GetBool("Create"));

        prop.SetActive(true);
        _world.Step();
        Assert.InRange(prop.LocalScale.X, 0, 0.5f);
        // Moved in the middle of the pop-in, which may change only the scale. The check below
        // expects the position to be untouched.
        prop.LocalPosition = Vector3.One;

        _world.Run(1);
        Assert.Equal((new Vector3(2), Vector3.One), (prop.LocalScale, prop.LocalPosition));
        // Nothing here sets Create back to false, so playing the pop-in must have used it up;
        // otherwise it would play again.
        Assert.Equal(("Idle", false), (animator.CurrentState, animator.GetBool("Create")));
    }

    [Fact]
    public void The_earliest_condition_wins_and_poses_blend_without_a_jump()
    {
        Animator animator = Walker();
        _world.Step();
        animator.SetBool("Run", true);
        animator.SetBool("Sit", true);
        _world.Run(0.5f);
        Assert.Equal("Sit", animator.CurrentState);
        // Sit comes before Run in the controller and so wins. It fades in over one second towards
        // y -1, which makes -0.5 after half a second.
        Assert.Equal(-0.5f, animator.Owner.LocalPosition.Y, 0.02);

        animator.SetBool("Sit", false);
        _world.Step();
        Assert.Equal("Run", animator.CurrentState);
        // Run has y 0, yet one step after the change the height must still be near -0.5, since the
        // blend starts from the pose last shown.
        Assert.Equal(-0.5f, animator.Owner.LocalPosition.Y, 0.05);

        animator.SetBool("Run", false);
        _world.Run(0.5f);
        Assert.Equal(("Idle", Vector3.Zero), (animator.CurrentState, animator.Owner.LocalPosition));
    }

    [Fact]
    public void An_uninterrupted_state_is_seen_at_its_end_whatever_the_parameters()
    {
        Animator animator = Walker();
        animator.SetBool("Run", true);
        // A fade of 0 enters Bow at once, although Run is already asked for.
        animator.CrossFade("Bow", 0);

        _world.RunUntil(() => animator is { CurrentState: "Bow", NormalizedTime: >= 1 }, timeoutSeconds: 2.1f);
        // Bow lasts two seconds and holds Run back until its end. One more step then lets the
        // waiting condition through.
        _world.Step();
        Assert.Equal("Run", animator.CurrentState);
    }

    [Fact]
    public void Time_runs_out_of_view_and_the_pose_catches_up_for_a_camera()
    {
        Animator animator = Walker(posesOnlyInView: true);
        animator.SetBool("Run", true);
        animator.SetFloat("Pace", 2.5f);
        _world.Run(0.5f);
        // Half a second at pace 2.5 is 1.25 rounds of the one-second loop. The time counts whole
        // rounds, while the pose stays at 0 because no camera has asked for it.
        Assert.Equal(1.25f, animator.NormalizedTime, 0.01);
        Assert.Equal(0, animator.Owner.LocalPosition.X);

        _world.World.Animation.PoseFor(_world.Spawn().Add(new Camera()));
        // A quarter into the second round, Run has moved the owner by 0.25.
        Assert.Equal(0.25f, animator.Owner.LocalPosition.X, 0.01);
    }

    [Fact]
    public void Triggers_play_in_the_order_set_and_hiding_starts_afresh()
    {
        var controller = new AnimatorController();
        controller.Add(PropControllers.Idle);
        foreach (string trigger in (string[])["Open", "Shut"])
            controller.Add(trigger, 1, PropControllers.Pop).On(trigger).Fade(0f);
        Animator animator = _world.Spawn().Add(new Animator { Controller = controller, ForgetsWhenHidden = true });
        // Open is listed first in the controller but set last. Being in Open after two steps shows
        // that the order of setting decides, not that of the list.
        animator.SetTrigger("Shut");
        animator.SetTrigger("Open");
        animator.SetFloat("Carry", 1);
        _world.Step(2);
        Assert.Equal("Open", animator.CurrentState);

        // With ForgetsWhenHidden, hiding drops the state, the parameters and the scale left by the
        // unfinished pop.
        animator.Owner.SetActive(false);
        animator.Owner.SetActive(true);
        _world.Step();
        Assert.Equal(
            ("Idle", 0, Vector3.One),
            (animator.CurrentState, animator.GetFloat("Carry"), animator.Owner.LocalScale)
        );
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(5f)]
    public void A_timeline_waits_at_its_hold_until_played_again_however_early(float secondsBeforeContinuing)
    {
        (float progress, int ends) = (0, 0);
        TimelinePlayer player = _world.Spawn().Add(new TimelinePlayer());
        // Half a second of progress, a stop, one second of waiting, then the signal that is
        // counted in ends.
        player.Timeline = new Timeline().Animate(0.5f, t => progress = t).Hold().Wait(1).Signal(() => ends++);

        for (int run = 0; run < 2; run++)
        {
            player.Play();
            _world.Run(secondsBeforeContinuing);
            // The second call continues past the hold. After 0.1 seconds it comes before the hold
            // is reached, after 5 seconds long afterwards, and it has to count in both cases.
            player.Play();
            _world.Run(0.9f);
            // In 0.9 seconds the progress is complete but the one-second wait is not, so ends
            // still has the count of the earlier runs. The next second brings the signal.
            Assert.Equal((1f, run), (progress, ends));
            _world.Run(1);
            Assert.Equal((run + 1, false), (ends, player.IsPlaying));
        }
    }

    /// <summary>
    /// The order of adding is the order of precedence, so Sit must stay before Run. Idle has no
    /// condition and is where the animator rests when none holds.
    /// </summary>
    private Animator Walker(bool posesOnlyInView = false)
    {
        var controller = new AnimatorController();
        controller.Add("Idle");
        controller.Add("Sit", pose => pose[0].Move(0, -1, 0)).While("Sit").Fade(1);
        controller.Add("Run", 1, (pose, t) => pose[0].Move(t, 0, 0)).Loop().While("Run").SpeedFrom("Pace");
        controller.Add("Bow", 2).Uninterrupted().Then("Idle");
        return _world.Spawn().Add(new Animator { Controller = controller, PosesOnlyInView = posesOnlyInView });
    }
}
