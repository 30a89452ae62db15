/*
 * Checks the order in which components are told of creation, start, update, hiding and
 * destruction, and how scenes are loaded. Recorders write "name.hook" into one shared list, and
 * AssertCalls compares that list with the expected text and then empties it. Loading a scene only
 * asks for it: the work is done in the steps that follow, so tests step the world before looking.
 */
namespace Hearthline.Tests;

public sealed class HookTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_scene_is_created_in_tree_order_before_anything_starts()
    {
        _test.World.Scenes.Register(
            "Shop",
            root =>
            {
                SceneObject a = Record(root.AddChild("a"));
                Record(root.AddChild("c"));
                // Recorded after c but placed under a, so the calls must follow the tree and not
                // the order of adding.
                Record(a.AddChild("b"));
                Record(root.AddChild(new SceneObject("hidden"), active: false));
            }
        );
        _test.World.Scenes.Load("Shop");

        _test.Step();
        // The step that loads the scene only creates and enables. Starts wait for the next step,
        // where they all come before the first update.
        AssertCalls("a.create a.enable b.create b.enable c.create c.enable");
        _test.Step();
        AssertCalls("a.start b.start c.start a.update b.update c.update a.late b.late c.late");
    }

    [Fact]
    public void A_scene_built_in_steps_takes_a_drawn_frame_a_step_while_what_was_kept_runs_and_is_created_whole()
    {
        SceneObject gauge = Record(_test.Spawn("gauge"));
        gauge.KeepAcrossScenes = true;
        Record(_test.Spawn("old"));
        _test.Step();
        _test.World.Scenes.Register("Shop", Steps);
        SceneLoad load = _test.World.Scenes.Load("Shop");
        _calls.Clear();

        _test.Step();
        AssertCalls("gauge.update old.update gauge.late old.late old.disable old.destroy");
        // Clearing the old scene counts as one part beside the two build steps, so progress moves
        // in thirds. The old scene still plays this frame before it goes.
        Assert.Equal(1f / 3f, load.Progress);
        // A slow frame runs the world three times, and still builds one step.
        _test.World.Advance(0.1f);
        // Part a has been built by now, but no create is recorded: the new scene stays asleep
        // until its last step is done.
        AssertCalls("gauge.update gauge.late gauge.update gauge.late gauge.update gauge.late");
        Assert.False(load.IsDone);
        Assert.Equal(2f / 3f, load.Progress);
        _test.Step();
        AssertCalls("gauge.update gauge.late a.create a.enable b.create b.enable");
        Assert.True(load.IsDone);
        Assert.Equal(1f, load.Progress);

        IReadOnlyList<BuildStep> Steps(SceneObject root) =>
            [new("a", () => Record(root.AddChild("a"))), new("b", () => Record(root.AddChild("b")))];
    }

    [Fact]
    public void A_step_that_fails_is_logged_and_the_scene_is_shown_with_what_was_built()
    {
        _test.World.Scenes.Register("Shop", Steps);
        SceneLoad load = _test.World.Scenes.Load("Shop");

        // One step clears the old scene, one builds the counter and one fails. The failure ends
        // the building, so the table is skipped and the load still counts as done.
        _test.Step(3);

        Assert.True(load.IsDone);
        Assert.Contains("Shop scene's oven failed", Assert.Single(_test.TakeErrors()).Message);
        Assert.Contains("counter.create", _calls);
        Assert.DoesNotContain(_calls, call => call.StartsWith("table", StringComparison.Ordinal));

        IReadOnlyList<BuildStep> Steps(SceneObject root) =>
            [
                new("counter", () => Record(root.AddChild("counter"))),
                new("oven", () => throw new InvalidDataException("no oven")),
                new("table", () => Record(root.AddChild("table"))),
            ];
    }

    [Fact]
    public void Hiding_and_showing_reach_the_subtree_and_create_runs_once()
    {
        SceneObject parent = _test.Spawn();
        SceneObject child = Record(parent.AddChild("child"));
        _test.Step();
        _calls.Clear();

        parent.SetActive(false);
        _test.Step();
        Assert.True(child.ActiveSelf && !child.ActiveInHierarchy);
        // Leaving the hidden parent makes the child active again. It is enabled and updated, with
        // no second create or start.
        child.SetParent(null);
        _test.Step();

        AssertCalls("child.disable child.enable child.update child.late");
    }

    [Fact]
    public void An_object_that_hides_itself_in_create_wakes_no_child()
    {
        var popup = new SceneObject("popup");
        // Create runs as part of the first showing, so hiding there must stop the enable and keep
        // the children asleep. The second showing goes on from enable, without another create.
        popup.Add(new Recorder(_calls) { Reaction = ("create", () => popup.SetActive(false)) });
        Record(popup.AddChild("button"));

        popup.SetActive(true);
        _test.Step();
        AssertCalls("popup.create");
        popup.SetActive(true);
        AssertCalls("popup.enable button.create button.enable");
    }

    [Fact]
    public void A_hook_that_throws_is_logged_and_the_frame_goes_on()
    {
        // It writes to a list of its own and comes before the good one, so its exception would cut
        // off the good one's update if it were not caught.
        _test.Spawn("bad").Add(new Recorder([]) { Reaction = ("update", () => throw new InvalidOperationException()) });
        Record(_test.Spawn("good"));

        _test.Step();

        Assert.Contains("good.update", _calls);
        Assert.IsType<InvalidOperationException>(Assert.Single(_test.TakeErrors()).Exception);
    }

    [Fact]
    public void Destruction_waits_for_its_delay_and_a_scene_load_spares_what_is_kept()
    {
        SceneObject timed = Record(_test.Spawn("timed"));
        SceneObject plain = _test.Spawn();
        SceneObject kept = _test.Spawn();
        kept.KeepAcrossScenes = true;
        SceneObject child = timed.AddChild("child");

        // The delay is 1 s: at 0.9 s the object is still there, and at 1.1 s it is gone together
        // with its child.
        timed.Destroy(1f);
        _test.Run(0.9f);
        Assert.False(timed.IsDestroyed);
        _test.Run(0.2f);
        Assert.True(child.IsDestroyed);
        Assert.Equal(["timed.disable", "timed.destroy"], _calls[^2..]);

        _test.World.Scenes.Register("Next", _ => { });
        // Scenes can also be loaded by index, and this is the first one registered.
        _test.World.Scenes.Load(0);
        _test.Step();
        Assert.Equal((true, false), (plain.IsDestroyed, kept.IsDestroyed));
    }

    [Fact]
    public void Only_changes_of_focus_are_told_and_quit_is_told_once()
    {
        Record(_test.Spawn("a"));
        _calls.Clear();

        // The world starts out focused, so the first true changes nothing. Of the four calls only
        // the first false and the last true are told.
        foreach (bool focused in (bool[])[true, false, false, true])
            _test.World.Lifecycle.SetFocused(focused);
        _test.World.Quit();
        _test.World.Quit();

        AssertCalls("a.blur a.focus a.quit");
    }

    [Fact]
    public void A_slow_frame_is_split_into_short_steps()
    {
        Record(_test.Spawn("a"));

        _test.World.Advance(0.1f);

        // One frame of 0.1 s becomes three updates whose times still add up to 0.1 s.
        Assert.Equal(3, _calls.Count(call => call == "a.update"));
        Assert.Equal(0.1, Time.Elapsed, 1e-6);
    }

    /// <summary>
    /// Returns the object and not the recorder, so that a call can wrap the making of an object.
    /// </summary>
    private SceneObject Record(SceneObject target) => target.Add(new Recorder(_calls)).Owner;

    private void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(' ', _calls));
        // Emptying the list here means that the next check sees only the calls made since this
        // one.
        _calls.Clear();
    }
}
