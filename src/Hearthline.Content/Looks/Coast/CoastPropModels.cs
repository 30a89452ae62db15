using static Hearthline.Content.CoastColours;
using static Hearthline.Content.Palette;

namespace Hearthline.Content;

/// <summary>The desert round the taco cantina: cacti, clay pots, woven blankets, sandstone and the old water tower.</summary>
internal static class CoastPropModels
{
    /// <summary>A tall saguaro: a ribbed column with two arms that turn up, one higher than the other.</summary>
    public static void Saguaro(Shape s, Color green)
    {
        s.Capsule(0.32f, 3.4f, green, sides: 10).On(0, 0, 0).FadeTo(green.Darker(0.18f));
        Rib(s, green, 0.32f, 3.1f);
        Arm(s, green, side: 1, height: 1.3f, reach: 0.75f, rise: 1.0f);
        Arm(s, green, side: -1, height: 1.9f, reach: 0.6f, rise: 0.8f);
        s.Sphere(0.09f, Bloom, 6).At(0, 3.42f, 0).Glow(0.15f);
    }

    /// <summary>A round barrel cactus with a crown of flowers.</summary>
    public static void BarrelCactus(Shape s, Color green)
    {
        s.Sphere(0.36f, green, 12).Scale(1, 0.85f, 1).At(0, 0.28f, 0).FadeTo(green.Darker(0.2f));
        s.Box(0.03f, 0.5f, 0.74f, green.Darker(0.12f), bevel: 0).At(0, 0.3f, 0).Around(4);
        s.Sphere(0.06f, Bloom, 6).At(0.1f, 0.6f, 0).Around(5).Glow(0.15f);
        s.Sphere(0.05f, Corn, 6).At(0, 0.62f, 0);
    }

    /// <summary>A terracotta pot with a painted band, an agave's spiky leaves rising from it.</summary>
    public static void ClayPot(Shape s, Color band)
    {
        s.Lathe([(0.16f, 0), (0.3f, 0.18f), (0.32f, 0.36f), (0.24f, 0.56f), (0.27f, 0.62f)], Terracotta, sides: 12)
            .FadeTo(Clay);
        s.Cylinder(0.325f, 0.07f, band, sides: 12).On(0, 0.3f, 0);
        s.Cone(0.06f, 0.55f, CactusLight, sides: 4).Turn(0, 0, 28).On(0, 0.55f, 0).Around(6);
        s.Cone(0.05f, 0.65f, Cactus, sides: 4).On(0, 0.55f, 0);
    }

    /// <summary>A striped woven blanket hung over a wooden rail.</summary>
    public static void Blanket(Shape s, Color main)
    {
        s.Box(0.08f, 1.0f, 0.08f, DarkWood, bevel: 0.02f).On(0.72f, 0, 0).MirrorX();
        s.Box(1.56f, 0.07f, 0.08f, Wood, bevel: 0.02f).On(0, 1.0f, 0);
        // The cloth falls down both faces of the rail; the bands run across it.
        Color[] bands = [main, Corn, Turquoise, White, main, Salsa, main];
        float band = 0.8f / bands.Length;
        for (int i = 0; i < bands.Length; i++)
            s.Box(1.3f, band, 0.12f, bands[i], bevel: 0).On(0, 1.04f - (i + 1) * band, 0);
        s.Box(0.04f, 0.08f, 0.13f, Cream, bevel: 0).On(-0.6f, 0.18f, 0).Repeat(9, 0.15f, 0, 0);
    }

    /// <summary>A heap of rounded sandstone.</summary>
    public static void Rocks(Shape s, Color stone)
    {
        s.Sphere(0.55f, stone, 8).Scale(1, 0.6f, 0.85f).At(0, 0.22f, 0).FadeTo(stone.Darker(0.2f));
        s.Sphere(0.34f, stone.Darker(0.08f), 8).Scale(1, 0.7f, 1).At(0.55f, 0.15f, -0.2f);
        s.Sphere(0.22f, stone.Lighter(0.06f), 6).Scale(1, 0.7f, 1).At(-0.5f, 0.1f, -0.25f);
    }

    /// <summary>The old water tower on four braced legs, its name painted round the tank.</summary>
    public static void WaterTower(Shape s, Color paint, string text)
    {
        const float top = 4.2f;
        s.Box(0.16f, top, 0.16f, DarkWood, bevel: 0.02f).On(1.1f, 0, 1.1f).MirrorX().MirrorZ();
        s.Box(2.2f, 0.1f, 0.1f, Wood, bevel: 0).Turn(0, 0, 50).At(0, top / 2, -1.1f).MirrorZ();
        s.Box(0.1f, 0.1f, 2.2f, Wood, bevel: 0).Turn(50, 0, 0).At(-1.1f, top / 2, 0).MirrorX();
        s.Box(2.5f, 0.12f, 2.5f, DarkWood, bevel: 0.02f).On(0, top, 0);
        s.Cylinder(1.2f, 1.9f, paint, sides: 16).On(0, top + 0.12f, 0).FadeTo(paint.Darker(0.15f));
        s.Cylinder(1.22f, 0.08f, DarkSteel, sides: 16).On(0, top + 0.5f, 0).Repeat(3, 0, 0.55f, 0);
        s.Cone(1.35f, 0.75f, Terracotta, sides: 16).On(0, top + 2.02f, 0);
        s.Front(0, top + 1.05f, -1.21f).Letters(text, 0.36f, 1.9f, White);
        s.Tube([(1.25f, 0.2f, -1.2f), (1.25f, top + 0.1f, -1.2f)], 0.03f, DarkSteel, 4).Repeat(2, 0, 0, 0.3f);
    }

    /// <summary>An adobe arch a person walks under: two pillars and a stepped top with a painted star.</summary>
    public static void Arch(Shape s, Color trim)
    {
        s.Box(0.5f, 2.5f, 0.5f, Adobe, bevel: 0.08f).On(1.35f, 0, 0).MirrorX().FadeTo(Sandstone);
        s.Box(3.2f, 0.55f, 0.56f, Adobe, bevel: 0.08f).On(0, 2.5f, 0);
        s.Box(1.6f, 0.35f, 0.5f, Adobe, bevel: 0.06f).On(0, 3.05f, 0);
        s.Box(3.3f, 0.08f, 0.6f, trim, bevel: 0.02f).On(0, 2.48f, 0);
        s.Front(0, 3.2f, -0.26f).Decal(Outlines.Star(0.14f, 0.06f), trim);
        s.Box(0.16f, 0.12f, 0.16f, DarkWood, bevel: 0).At(-1.1f, 2.8f, -0.3f).Repeat(5, 0.55f, 0, 0);
    }

    private static void Rib(Shape s, Color green, float radius, float height) =>
        s.Box(0.03f, height, 2 * radius + 0.01f, green.Darker(0.1f), bevel: 0).On(0, 0.15f, 0).Around(4);

    private static void Arm(Shape s, Color green, int side, float height, float reach, float rise)
    {
        Shape arm = s.Group().At(side * 0.25f, height, 0);
        arm.Capsule(0.19f, reach + 0.2f, green, sides: 8).Turn(0, 0, -side * 90).At(side * (reach / 2 + 0.1f), 0, 0);
        arm.Capsule(0.2f, rise, green, sides: 8).On(side * reach, 0, 0).FadeTo(green.Darker(0.1f));
    }
}
