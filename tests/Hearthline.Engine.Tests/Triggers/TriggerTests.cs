/*
 * Checks when a TriggerBody enters and leaves trigger volumes, and how rays and the pointer find
 * one. The constructor spawns a player with a body of radius 0.3; Zone puts a Listener beside each
 * volume, and the listeners write to the shared _calls. Entries and exits are reported as the
 * world steps, so tests move things first, step, then compare the list.
 */
namespace Hearthline.Tests;

public sealed class TriggerTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly List<string> _calls = [];
    private readonly SceneObject _player;

    public TriggerTests()
    {
        _player = _test.Spawn("Player");
        _player.Add(new TriggerBody { Radius = 0.3f });
    }

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Stepping_from_one_zone_to_the_next_exits_first_and_enters_once()
    {
        // B is made first, so going by creation order would report its entry before A's exit. The
        // extra steps show that staying inside repeats nothing.
        Zone("B", new Vector3(3, 0, 0), new SphereTrigger());
        Zone("A", Vector3.Zero, new BoxTrigger());
        _test.Step(3);
        _player.Position = new Vector3(2.3f, 0, 0);
        _test.Step(3);

        Assert.Equal(["Player enters A", "Player leaves A", "Player enters B"], _calls);
    }

    /// <summary>
    /// Scaled, the box is 6 long, and the yaw of 45 turns its length towards (1, 0, -1). (2, 0, -2)
    /// lies 2.83 along it, under 3. (0.55, 0, 0.55) lies 0.78 across, under 0.5 + 0.3, while 0.6
    /// gives 0.85. The radius does not count upwards: a height of 0.6 is over 0.5 and stays out.
    /// </summary>
    [Theory]
    [InlineData(2, 0, -2, true)]
    [InlineData(2, 0, 2, false)]
    [InlineData(0.55f, 0, 0.55f, true)]
    [InlineData(0.6f, 0, 0.6f, false)]
    [InlineData(0, 0.6f, 0, false)]
    public void A_box_turns_and_scales_with_its_object(float x, float y, float z, bool inside)
    {
        SceneObject zone = Zone("A", Vector3.Zero, new BoxTrigger { Size = new Vector3(3, 1, 1) }).Owner;
        zone.LocalEuler = new Vector3(0, 45, 0);
        zone.LocalScale = new Vector3(2, 1, 1);
        _player.Position = new Vector3(x, y, z);
        _test.Step();

        Assert.Equal(inside, _calls.Count == 1);
    }

    [Fact]
    public void A_volume_that_grows_or_returns_is_entered_and_one_that_hides_is_not_left()
    {
        BoxTrigger box = Zone("A", new Vector3(2, 0, 0), new BoxTrigger());
        _test.Step();
        // Growing to 4 moves the near edge from x = 1.5 to x = 0, which reaches the player.
        box.Size = new Vector3(4, 1, 1);
        _test.Step();
        box.Owner.SetActive(false);
        _test.Step();
        box.Owner.SetActive(true);
        _test.Step();
        _player.SetActive(false);
        _test.Step();

        Assert.Equal(["Player enters A", "Player enters A", "Player leaves A"], _calls);
    }

    [Fact]
    public void A_volume_disabled_by_an_earlier_hook_of_the_frame_stays_silent()
    {
        Listener first = Zone("A", Vector3.Zero, new BoxTrigger()).Owner.Require<Listener>();
        BoxTrigger second = Zone("B", Vector3.Zero, new BoxTrigger());
        // A was made first, so its hook runs before B's entry is reported.
        first.Entered = () => second.Enabled = false;
        _test.Step(2);

        Assert.Equal(["Player enters A"], _calls);
    }

    /// <summary>
    /// Far spans x from -1 to 1, so a ray at x = 0.9 passes Near and hits it. A start at z = 7
    /// already has Near behind it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "Near")]
    [InlineData(0.9f, 0, "Far")]
    [InlineData(0, 7, "Far")]
    [InlineData(0, 12, null)]
    [InlineData(1.1f, 0, null)]
    public void A_ray_finds_the_first_volume_ahead(float x, float z, string? expected)
    {
        Zone("Far", new Vector3(0, 0, 10), new BoxTrigger { Size = new Vector3(2) });
        Zone("Near", new Vector3(0, 0, 5), new SphereTrigger());

        TriggerVolume? hit = _test.World.Triggers.Raycast(new Ray(new Vector3(x, 0, z), Vector3.Forward));

        Assert.Equal(expected, hit?.Owner.Name);
    }

    [Fact]
    public void The_pointer_reaches_a_volume_unless_a_screen_covers_it()
    {
        Camera camera = _test.Spawn("Camera").Add(new Camera());
        BoxTrigger button = Zone("Button", new Vector3(2, 3, 5), new BoxTrigger());
        _test.World.Input.MovePointer(camera.WorldToScreen(button.Owner.Position).XY);
        _test.Step();
        Assert.True(button.IsUnderPointer(camera));

        var screen = new RectObject("Screen");
        screen.Add(new Canvas());
        // The cover fills the screen, so it also lies over the point where the button is seen.
        screen.AddChild(new RectObject("Cover").Fill()).Add(new Image { BlocksPointer = true });
        screen.SetActive(true);
        _test.Step(2);
        Assert.False(button.IsUnderPointer(camera));
    }

    private T Zone<T>(string name, Vector3 position, T volume)
        where T : TriggerVolume
    {
        SceneObject zone = _test.Spawn(name, position);
        zone.Add(new Listener(_calls));
        return zone.Add(volume);
    }

    private sealed class Listener(List<string> calls) : Component
    {
        public Action? Entered { get; set; }

        protected override void OnTriggerEnter(SceneObject other)
        {
            calls.Add($"{other.Name} enters {Owner.Name}");
            Entered?.Invoke();
        }

        protected override void OnTriggerExit(SceneObject other) => calls.Add($"{other.Name} leaves {Owner.Name}");
    }
}
