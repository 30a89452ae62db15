/*
 * Each method adds one piece of furniture to the shape it is given, standing on y = 0 around the
 * origin, and the pieces do not depend on each other. Where a piece has a front, it faces -Z, and
 * flat details sit about 0.005 ahead of the surface behind them so that they do not flicker.
 * Bookcase and Gumballs take their mixed colours from the one shared list.
 */
namespace Hearthline.Content;

/// <summary>Furniture that only dresses a room.</summary>
internal static class FurnitureModels
{
    private static readonly Color[] Assorted = [Palette.Red, Palette.Yellow, Palette.Teal, Palette.Pink, Palette.Blue];

    public static void Sacks(Shape s, Color label)
    {
        Shape sack = s.Group().At(-0.25f, 0, 0).Repeat(2, 0.5f, 0, 0.06f);
        sack.Lathe([(0.2f, 0), (0.27f, 0.14f), (0.26f, 0.4f), (0.09f, 0.58f), (0.16f, 0.68f)], Palette.Cream, 10)
            .FadeTo(Palette.Tan);
        // The sack is at most 0.27 in radius, so a band of 0.275 shows all round it.
        sack.Cylinder(0.275f, 0.12f, label, sides: 10).At(0, 0.27f, 0);
    }

    public static void Crates(Shape s, Color produce)
    {
        foreach ((float x, Color color) in new[] { (-0.36f, produce), (0.36f, Palette.Lettuce) })
        {
            Shape crate = s.Group().At(x, 0, 0);
            crate.Box(0.66f, 0.17f, 0.56f, Palette.LightWood, 0).On(0, 0, 0).Repeat(2, 0, 0.21f, 0);
            // The dark core fills the 0.04 gap between the two light boards, so they read as
            // slats.
            crate.Box(0.6f, 0.39f, 0.5f, Palette.DarkWood, 0).On(0, 0, 0);
            crate.Sphere(0.13f, color, 6).At(0.14f, 0.43f, 0.12f).MirrorX().MirrorZ();
        }
    }

    public static void Sink(Shape s, Color doors)
    {
        s.Box(1.9f, 0.62f, 0.62f, Palette.White).On(0, 0, 0);
        s.Panel(0.52f, 0.44f, doors).At(-0.6f, 0.32f, -0.315f).Repeat(3, 0.6f, 0, 0);
        s.Box(2, 0.08f, 0.7f, Palette.Steel).On(0, 0.62f, 0);
        s.Flat(Outlines.RoundedRectangle(0.8f, 0.44f, 0.1f), Palette.Water).At(-0.4f, 0.705f, -0.03f);
        // The tap rises behind the basin and bends forward until its mouth is over the water.
        s.Tube(
            [(-0.4f, 0.7f, 0.26f), (-0.4f, 0.98f, 0.24f), (-0.4f, 1.02f, 0.1f), (-0.4f, 0.92f, 0.02f)],
            0.03f,
            Palette.DarkSteel
        );
        s.Cone(0.14f, 0.04f, Palette.White, 0.22f, 10).On(0.55f, 0.7f, 0).Repeat(3, 0, 0.055f, 0);
    }

    public static void Bookcase(Shape s, Color wood)
    {
        s.Box(1.5f, 1.15f, 0.4f, wood).On(0, 0, 0.02f);
        s.Panel(1.34f, 0.42f, wood.Darker(0.3f)).At(0, 0.32f, -0.185f).Repeat(2, 0, 0.5f, 0);
        for (int book = 0; book < 12; book++)
        {
            // The remainder by 6 picks the place on a shelf and the whole division picks the
            // shelf. Book 8 stands third on the upper one, at x = -0.14 and y = 0.61, and is 0.36
            // tall. With five colours to six places, no book has its own colour right above it.
            s.Box(0.15f, 0.28f + book % 3 * 0.04f, 0.1f, Assorted[book % Assorted.Length], 0)
                .On(book % 6 * 0.19f - 0.52f, 0.11f + book / 6 * 0.5f, -0.18f);
        }
        PlantModels.PottedPlant(s.Group().Scale(0.5f).At(0.4f, 1.15f, 0), Palette.White);
    }

    public static void WaterCooler(Shape s, Color water)
    {
        s.Box(0.44f, 0.75f, 0.44f, Palette.White, 0.05f).On(0, 0, 0);
        s.Panel(0.28f, 0.24f, Palette.Slate).At(0, 0.52f, -0.225f);
        s.Cylinder(0.2f, 0.48f, water.Lighter(0.4f), 0.07f, 10).FadeTo(water).On(0, 0.75f, 0);
    }

    public static void Aquarium(Shape s, Color wood)
    {
        s.Box(2, 0.6f, 0.7f, wood).On(0, 0, 0);
        s.Box(1.9f, 0.85f, 0.6f, Palette.Glass).FadeTo(Palette.Blue).Glow(0.5f).On(0, 0.6f, 0);
        s.Box(1.92f, 0.12f, 0.62f, Palette.Sand, 0).On(0, 0.6f, 0);
        s.Panel([(-0.08f, 0), (0.08f, 0), (0.03f, 0.42f)], Palette.Lime)
            .At(-0.7f, 0.72f, -0.305f)
            .Repeat(3, 0.66f, 0, 0);
        // The second fish is 0.7 to the right and 0.2 lower; both lie just ahead of the glass
        // front at z = -0.3.
        Shape fish = s.Group().At(-0.35f, 1.2f, -0.31f).Repeat(2, 0.7f, -0.2f, 0);
        fish.Dot(0.1f, Palette.Orange).Scale(1.4f, 1, 1);
        fish.Panel([(0.1f, 0), (0.26f, 0.1f), (0.26f, -0.1f)], Palette.Orange);
    }

    public static void Gumballs(Shape s, Color paint)
    {
        s.Lathe([(0.26f, 0), (0.08f, 0.12f), (0.07f, 0.45f), (0.22f, 0.5f), (0.18f, 0.78f)], paint, 10);
        s.Sphere(0.3f, Palette.Glass.Lighter(0.4f), 10).At(0, 1.02f, 0);
        s.Dome(0.14f, paint, 8).At(0, 1.28f, 0);
        for (int ball = 0; ball < 10; ball++)
        {
            // Ten steps of 36 degrees close the circle, at two alternating heights. The balls
            // reach about 0.33 from the globe's centre, so they show through its 0.3 surface.
            s.Group()
                .Turn(0, ball * 36, 0)
                .Sphere(0.075f, Assorted[ball % Assorted.Length], 6)
                .At(0, 0.96f + ball % 2 * 0.14f, 0.25f);
        }
    }
}
