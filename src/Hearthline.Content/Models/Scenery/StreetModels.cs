/*
 * Builds what stands or lies in streets and gardens, from lamps and benches to a pond and a mat.
 * SceneryCatalog picks the method by name; the lettered ones also take a text and draw it through
 * the extensions in Signwriting. Standing things start slightly under the ground, while flat
 * things are stacked in layers a few thousandths apart, and that order decides what is seen on
 * top. Fronts face -Z, so the back of the bench is on the +Z side.
 */
namespace Hearthline.Content;

/// <summary>Street and garden furniture.</summary>
internal static class StreetModels
{
    public static void Lamp(Shape s, Color iron)
    {
        s.Lathe([(0.17f, -0.05f), (0.15f, 0.35f), (0.06f, 0.5f), (0.05f, 2.3f), (0.15f, 2.4f)], iron, 8);
        // The lantern fills the gap between the post's top at 2.4 and the hood's edge at 2.78, so
        // the three heights depend on each other.
        s.Cone(0.14f, 0.38f, Palette.Lamp, 0.22f, 6).Glow().On(0, 2.4f, 0);
        s.Lathe([(0.28f, 2.78f), (0.07f, 2.96f), (0.02f, 3.1f)], iron, 6);
    }

    public static void Bench(Shape s, Color wood)
    {
        s.Box(0.08f, 0.4f, 0.46f, Palette.Slate, 0).On(0.62f, -0.05f, 0).MirrorX();
        s.Box(0.08f, 0.5f, 0.06f, Palette.Slate, 0).On(0.62f, 0.3f, 0.26f).MirrorX();
        // Two seat slats, at z = -0.14 and 0.11; the back below repeats upwards instead, at 0.57
        // and 0.76.
        s.Box(1.6f, 0.07f, 0.22f, wood, 0.02f).At(0, 0.38f, -0.14f).Repeat(2, 0, 0, 0.25f);
        s.Box(1.6f, 0.15f, 0.06f, wood, 0.02f).At(0, 0.57f, 0.21f).Repeat(2, 0, 0.19f, 0);
    }

    public static void Hydrant(Shape s, Color paint)
    {
        s.Lathe(
            [
                (0.19f, -0.05f),
                (0.19f, 0.06f),
                (0.13f, 0.08f),
                (0.13f, 0.44f),
                (0.18f, 0.46f),
                (0.12f, 0.58f),
                (0.03f, 0.66f),
            ],
            paint,
            10
        );
        s.Cylinder(0.065f, 0.42f, Palette.Gold, sides: 6).Turn(0, 0, 90).At(0, 0.32f, 0);
    }

    public static void Manhole(Shape s, Color iron)
    {
        s.Disc(0.5f, iron, 16);
        s.Disc(0.42f, iron.Lighter(0.22f), 16).At(0, 0.002f, 0);
        // Three bars at z = -0.18, 0 and 0.18, in the rim's colour and 0.002 above the lighter
        // plate.
        s.Quad(0.5f, 0.06f, iron).At(0, 0.004f, -0.18f).Repeat(3, 0, 0, 0.18f);
    }

    public static void Chalkboard(Shape s, Color frame, string text)
    {
        // Leans back by 14 degrees about a centre at z = -0.13, which brings the top edge to about
        // z = 0, where the mirrored board meets it. Angle, height and offset belong together.
        s.Box(0.72f, 1.05f, 0.05f, frame, 0.02f).Turn(14, 0, 0).On(0, -0.04f, -0.13f).MirrorZ();
        // Shares the front board's 14 degrees, so the drawing lies parallel to the wood and just
        // ahead of it.
        Shape slate = s.Group().Turn(14, 0, 0).At(0, 0.52f, -0.155f);
        slate.Panel(0.58f, 0.8f, Palette.Charcoal);
        slate.Letters(text, 0.13f, 0.54f, Palette.White).At(0, 0.26f, -0.005f);
        slate.PizzaSlice().Scale(0.42f).Turn(0, 0, -15).At(0, -0.14f, -0.01f);
    }

    public static void Signpost(Shape s, Color board, string text)
    {
        // The board grows with the text up to 2.4: four letters give 1.7, while seven would give
        // 2.6 and are capped. The lettering has 0.3 less than the board, and Letters shrinks what
        // does not fit. An empty text leaves a board 0.5 wide.
        float width = MathF.Min(0.5f + 0.3f * text.Length, 2.4f);
        s.Cylinder(0.05f, 1.6f, Palette.DarkSteel, sides: 6).On(0, -0.05f, 0.08f);
        s.Extrude(Outlines.RoundedRectangle(width, 0.74f, 0.16f), 0.08f, Palette.White).At(0, 1.6f, 0);
        s.Panel(Outlines.RoundedRectangle(width - 0.1f, 0.64f, 0.12f), board).At(0, 1.6f, -0.045f);
        s.Letters(text, 0.34f, width - 0.3f, Palette.White).At(0, 1.6f, -0.05f);
    }

    public static void Parasol(Shape s, Color canvas)
    {
        (float, float)[] canopy = [(1.25f, 1.9f), (1.25f, 2.02f), (0.6f, 2.36f), (0.02f, 2.52f)];
        s.Lathe([(0.28f, -0.05f), (0.26f, 0.1f), (0.04f, 0.14f), (0.04f, 2.62f)], Palette.White, 8);
        // A wedge of 30 degrees set six times covers every other twelfth of the circle; the white
        // wedges, turned by 30, fill the rest.
        s.Lathe(canopy, canvas, 12, 30).Around(6);
        s.Lathe(canopy, Palette.White, 12, 30).Turn(0, 30, 0).Around(6);
    }

    /// <summary>Two posts 5 apart with a garland of bulbs between them.</summary>
    public static void StringLights(Shape s, Color wood)
    {
        const int bulbs = 8;
        // Indexed from bulb 1, so the order along the wire starts with orange, then lamp, pink,
        // lamp.
        Color[] glass = [Palette.Lamp, Palette.Orange, Palette.Lamp, Palette.Pink];
        (float X, float Y, float Z)[] wire =
        [
            .. Enumerable
                .Range(0, bulbs + 2)
                .Select(i => 2f * i / (bulbs + 1) - 1f)
                .Select(t => (2.5f * t, 2f + 0.5f * t * t, 0f)),
        ];
        s.Box(0.13f, 2.65f, 0.13f, wood, 0.02f).On(2.5f, -0.05f, 0).MirrorX();
        // The wire has ten points for eight bulbs, with t running from -1 to 1. The parabola puts
        // its ends on the posts at height 2.5 and lets it sag to about 2 in the middle.
        s.Tube(wire, 0.018f, Palette.Charcoal, 3);
        // Skips the first and last points, which are at the posts, and hangs a bulb 0.1 below the
        // others.
        for (int i = 1; i <= bulbs; i++)
            s.Sphere(0.1f, glass[i % glass.Length], 6).Glow().At(wire[i].X, wire[i].Y - 0.1f, 0);
    }

    public static void Pond(Shape s, Color water)
    {
        // The stretch along Z makes the round basin oval. Leaves and ducks are added to s instead,
        // so they are not stretched.
        Shape basin = s.Group().Scale(1, 1, 1.35f);
        basin.Torus(2.2f, 0.2f, Palette.Cream, sides: 24, tubeSides: 5);
        basin.Disc(2.2f, water, 24).At(0, 0.02f, 0);
        basin.Disc(1.6f, water.Darker(0.06f), 20).At(0, 0.024f, 0);
        s.Disc(0.26f, Palette.Leaf, 8).At(0.9f, 0.04f, 1.1f).Around(3);
        // The second duck is at (-0.4, 0.1, 0.3). Parts added to this group appear in both.
        Shape duck = s.Group().At(0.3f, 0.1f, -0.5f).Repeat(2, -0.7f, 0, 0.8f);
        duck.Sphere(0.2f, Palette.Yellow, 8).Scale(1, 0.8f, 1.3f);
        duck.Sphere(0.13f, Palette.Yellow, 8).At(0, 0.22f, -0.16f);
        duck.Box(0.1f, 0.04f, 0.12f, Palette.Orange, 0).At(0, 0.2f, -0.31f);
    }

    public static void Mat(Shape s, Color pile, string text)
    {
        s.Flat(Outlines.RoundedRectangle(2.1f, 1f, 0.2f), Palette.Cream).At(0, 0.001f, 0);
        s.Flat(Outlines.RoundedRectangle(1.96f, 0.86f, 0.15f), pile).At(0, 0.003f, 0);
        // Letters stand upright, so a quarter turn lays them face up; it undoes the -90 degrees
        // inside Panel.
        s.Letters(text, 0.36f, 1.7f, Palette.Cream).Turn(90, 0, 0).At(0, 0.005f, 0);
    }
}
