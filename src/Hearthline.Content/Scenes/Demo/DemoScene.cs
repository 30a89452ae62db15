/*
 * Assembles the demo in one call: the room, smoke over the oven, the camera rig, the screen, a mat
 * that opens the popup, and the player. Build wires these together, since the chef is given the
 * screen's stick and the camera rig. Those two must therefore exist before the player is made.
 */
namespace Hearthline.Content;

/// <summary>A room to walk round in, which exercises the engine until the game takes its place.</summary>
internal static class DemoScene
{
    private static readonly Vector3 Start = new(0.6f, 0, -0.4f);

    private static readonly Model Mat = new(s =>
    {
        // The three shapes lie 0.01 apart in height so that they don't flicker through one
        // another. The white one shows as a rim 0.08 wide: (1.5 - 1.34) / 2.
        s.Flat(Outlines.RoundedRectangle(1.5f, 1.1f, 0.25f), Palette.White).At(0, 0.01f, 0);
        s.Flat(Outlines.RoundedRectangle(1.34f, 0.94f, 0.18f), Palette.Money).At(0, 0.02f, 0);
        s.Flat(Outlines.Star(0.34f, 0.17f), Palette.White).At(0, 0.03f, 0);
    });

    private static readonly ParticleStyle Smoke = new()
    {
        Mesh = new Model(s => s.Sphere(0.2f, Palette.White, sides: 10).Glow(0.5f)),
        Rate = 3f,
        Loops = true,
        Lifetime = new Between(1.4f, 1.9f),
        Speed = 0.8f,
        Size = new Between(0.8f, 1.3f),
    };

    public static void Build(SceneObject root)
    {
        DemoRoom.Build(root);
        root.AddChild("Smoke", DemoRoom.OvenPosition + new Vector3(0, 2.7f, 0.25f))
            .Add(new ParticleEmitter { Style = Smoke });

        SceneObject rig = root.AddChild("Camera", Start);
        rig.LocalEuler = new Vector3(50, 45, 0);
        rig.Add(new Camera { IsMain = true, Size = 9.5f });

        var screen = new DemoScreen(root);
        SceneObject mat = root.AddModel(Mat, DemoRoom.OvenPosition - new Vector3(0, 0, 2f), castsShadow: false);
        mat.Add(new BoxTrigger { Size = new Vector3(1f, 1f, 0.6f) });
        mat.Add(new DemoMat { Entered = screen.OpenPopup });

        SceneObject player = root.AddChild("Player", Start);
        player.LocalEuler = new Vector3(0, 225, 0);
        player.Add(new TriggerBody());
        // The initializer runs before the outer Add, so the agent and the person are already on
        // the player when DemoChef joins it.
        player.Add(
            new DemoChef
            {
                Stick = screen.Stick,
                Agent = player.Add(new NavAgent()),
                Person = player.AddChild(new Person(Outfits.Chef)),
                CameraRig = rig,
            }
        );
    }
}
