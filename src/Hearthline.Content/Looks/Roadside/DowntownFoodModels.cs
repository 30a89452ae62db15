/*
 * Draws the fried chicken and the milkshake as static models standing on y = 0. Drumstick draws
 * into a group that its caller has already turned and placed, so one shape serves for both pieces.
 * The drawings don't read the size constants, so a changed shape means checking those by hand.
 */
using static Hearthline.Content.DowntownColours;
using static Hearthline.Content.Palette;

namespace Hearthline.Content;

/// <summary>The chicken shop's fried chicken and milkshake, each a few hundred triangles.</summary>
public static class DowntownFoodModels
{
    public const float ChickenWidth = 0.46f;
    public const float ChickenHeight = 0.2f;
    public const float ShakeWidth = 0.3f;
    /// <summary>
    /// The cherry tops out at 0.57 + 0.04 = 0.61, so it and the straw reach above this height.
    /// </summary>
    public const float ShakeHeight = 0.56f;

    /// <summary>Two crumbed drumsticks on a paper liner.</summary>
    public static readonly Model FriedChicken = new(s =>
    {
        s.Flat(Outlines.RoundedRectangle(0.44f, 0.36f, 0.06f), White).At(0, 0.004f, 0);
        Drumstick(s.Group().Turn(0, 25, 0).At(-0.04f, 0, 0.06f));
        Drumstick(s.Group().Turn(0, 200, 0).At(0.05f, 0, -0.06f));
    });

    public static readonly Model Milkshake = new(s =>
    {
        s.Lathe([(0.08f, 0), (0.1f, 0.02f), (0.11f, 0.32f), (0.15f, 0.42f)], Shake, sides: 10)
            .FadeTo(Shake.Darker(0.1f));
        // After scaling, the band's radius is about 0.110 to 0.119, just outside the cup's wall of
        // about 0.108, so the cup doesn't hide it.
        s.Lathe([(0.108f, 0.24f), (0.117f, 0.28f)], White, sides: 10).Scale(1.02f);
        s.Sphere(0.12f, DowntownColours.WhippedCream, 8).Scale(1, 0.7f, 1).At(0, 0.44f, 0);
        s.Sphere(0.08f, DowntownColours.WhippedCream, 6).At(0, 0.5f, 0);
        s.Sphere(0.04f, DowntownColours.GlaceCherry, 6).At(0, 0.57f, 0).Glow(0.2f);
        s.Box(0.03f, 0.26f, 0.03f, Sky, bevel: 0).At(0.05f, 0.54f, 0).Turn(0, 0, -16);
    });

    private static void Drumstick(Shape s)
    {
        // Flattened to 0.12 × 0.8 = 0.096 and centred at 0.1, the meat bottoms out at 0.004, the
        // liner's height.
        s.Sphere(0.12f, Batter, 8).Scale(1.25f, 0.8f, 0.9f).At(0, 0.1f, 0).FadeTo(Crisp);
        s.Sphere(0.05f, Crisp, 5).At(0.06f, 0.16f, 0.05f);
        s.Sphere(0.045f, Crisp, 5).At(-0.07f, 0.15f, -0.04f);
        s.Cylinder(0.03f, 0.14f, Bone, sides: 6).Turn(0, 0, 80).At(0.2f, 0.07f, 0);
        s.Sphere(0.04f, Bone, 6).At(0.27f, 0.07f, 0.02f).Repeat(2, 0, 0, -0.05f);
    }
}
