/*
 * Draws the robot in two states and assembles it as an animated object. BuildBody shapes both
 * states in one frame, so either mesh fits the same renderer. Build hangs that body and two copies
 * of Brush under one root, then gives an Animator the three as joints, which Sweeping poses by
 * index. The brushes are models of their own, so swapping the body's mesh leaves them as they are.
 */
using static Hearthline.Content.Palette;

namespace Hearthline.Content;

/// <summary>The cleaning robot, about 1 tall: a bin on brushes, with a screen for a face.</summary>
public static class CleanerModels
{
    public static readonly Model Charged = new(s => BuildBody(s, isCharged: true));
    public static readonly Model Drained = new(s => BuildBody(s, isCharged: false));

    /// <summary>The tied bag of trash the robot carries in its bin once it has cleared a table.</summary>
    public static readonly Model TrashBag = new(s =>
    {
        s.Sphere(0.17f, Charcoal, sides: 10).Scale(1f, 0.85f, 1f).At(0, 0.14f, 0);
        s.Cone(0.07f, 0.09f, Charcoal, 0.03f, sides: 8).On(0, 0.26f, 0);
        s.Torus(0.035f, 0.012f, Yellow).At(0, 0.33f, 0);
    });

    private static readonly Model Brush = new(s =>
    {
        s.Cone(0.17f, 0.06f, Yellow, 0.08f, sides: 8).On(0, 0.01f, 0);
        s.Box(0.04f, 0.03f, 0.14f, Orange, bevel: 0).On(0, 0.01f, 0.15f).Around(5);
    });

    /// <summary>
    /// The brushes spin opposite ways. 720 degrees is two whole turns, so the pose at t = 1 meets
    /// the one at t = 0; a part turn would make the brushes jump as the loop restarts.
    /// </summary>
    private static readonly AnimatorController Sweeping = PropControllers.Looping(
        1.2f,
        (joints, t) =>
        {
            joints[0].Turn(0, 0, 2 * Motion.Wave(t));
            joints[0].Stretch(1 + 0.015f * Motion.Wave(t, 2));
            joints[1].Turn(0, 720 * t, 0);
            joints[2].Turn(0, -720 * t, 0);
        }
    );

    /// <summary>A new, hidden robot. The rules swap the mesh of <paramref name="body"/> when its battery runs out.</summary>
    public static SceneObject Build(out MeshRenderer body)
    {
        var robot = new SceneObject("Model");
        body = robot.AddModel(Charged).Require<MeshRenderer>();
        // The order is what Sweeping relies on: body at 0, then the brushes at x = -0.3 and 0.3.
        // Swapped entries would spin the body.
        SceneObject[] joints = [body.Owner, AddBrush(-0.3f), AddBrush(0.3f)];
        robot.Add(
            new Animator
            {
                Controller = Sweeping,
                Joints = joints,
                PosesOnlyInView = true,
            }
        );
        return robot;

        SceneObject AddBrush(float x) => robot.AddModel(Brush, new Vector3(x, 0, 0.3f), castsShadow: false);
    }

    private static void BuildBody(Shape s, bool isCharged)
    {
        (Color shell, Color trim, Color light) = isCharged ? (White, Ad, Mint) : (Steel, DarkSteel, Accent);
        s.Cylinder(0.42f, 0.15f, trim, bevel: 0.05f, sides: 16).On(0, 0.05f, 0);
        s.Lathe([(0.35f, 0.2f), (0.37f, 0.34f), (0.32f, 0.52f), (0.2f, 0.58f)], shell, sides: 16);
        s.Box(0.26f, 0.13f, 0.06f, Charcoal, bevel: 0.02f).At(0, 0.36f, 0.35f);
        // Charged shows three bars, at x = 0.068, 0 and -0.068; drained keeps only the first. The
        // panel's front is at 0.35 + 0.03 = 0.38, so 0.383 holds the bars just clear of it.
        s.Decal(Outlines.Rectangle(0.05f, 0.075f), isCharged ? Money : Accent)
            .At(0.068f, 0.36f, 0.383f)
            .Repeat(isCharged ? 3 : 1, -0.068f, 0, 0)
            .Glow();
        s.Cone(0.15f, 0.36f, trim, 0.19f, sides: 10).On(0, 0.25f, -0.36f);
        s.Disc(0.15f, Charcoal, sides: 10).At(0, 0.614f, -0.36f);
        // Parts added to the group are placed from the shoulder, so this one turn swings arm and
        // hand together, and the mirror supplies the other side.
        Shape arm = s.Group().Turn(isCharged ? -55 : 0, 0, 18).At(0.37f, 0.47f, 0.03f).MirrorX();
        arm.Capsule(0.06f, 0.26f, DarkSteel, sides: 6).At(0, -0.08f, 0);
        arm.Sphere(0.085f, Yellow, sides: 8).At(0, -0.22f, 0);

        Shape head = s.Group().Turn(isCharged ? -14 : 4, 0, isCharged ? 0 : 10).At(0, 0.78f, 0.03f);
        head.RoundBox(0.62f, 0.44f, 0.46f, 0.16f, shell, steps: 3);
        // The front lies at 0.195 + 0.05 = 0.245, and the face decals sit at 0.248; a deeper
        // screen would bury them.
        head.Extrude(Outlines.RoundedRectangle(0.46f, 0.28f, 0.11f), 0.1f, Ink, bevel: 0.015f).At(0, 0, 0.195f);
        head.Decal(Outlines.RoundedRectangle(0.075f, isCharged ? 0.125f : 0.03f, 0.04f), light)
            .At(0.105f, 0.02f, 0.248f)
            .MirrorX()
            .Glow();
        if (isCharged)
            head.Decal(Outlines.Arc(0.04f, 90, 270, steps: 4), light).At(0, -0.05f, 0.248f).Glow();
        head.Cylinder(0.09f, 0.7f, trim, sides: 8).Turn(0, 0, 90);
        head.Cylinder(0.015f, 0.14f, DarkSteel, sides: 4).On(0, 0.2f, 0);
        head.Sphere(0.055f, isCharged ? Yellow : Accent, sides: 8).At(0, 0.37f, 0).Glow(0.6f);
    }
}
