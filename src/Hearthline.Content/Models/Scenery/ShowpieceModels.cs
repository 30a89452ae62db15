/*
 * Builds the large ornaments: a jukebox, a lit pizza sign, a fountain and a chef statue. The
 * methods are independent of each other, and SceneryCatalog calls them with a paint colour and,
 * for the sign, a text. Fronts face -Z, so details are stacked towards the viewer by ever more
 * negative z, in steps just big enough to keep one layer from sinking into the next. Groups give a
 * set of details their own origin, so that they can be moved, tilted or ringed together.
 */
namespace Hearthline.Content;

/// <summary>The grand ornaments that star levels reveal.</summary>
internal static class ShowpieceModels
{
    public static void Jukebox(Shape s, Color paint)
    {
        // The outline runs along the foot from right to left and then over a half circle of radius
        // 0.55 raised by 1.1, so the cabinet is 1.65 tall. The arc has to start on the left, where
        // the foot ends.
        s.Extrude(
            [(0.55f, 0), (-0.55f, 0), .. Outlines.Arc(0.55f, -90, 90, 10).Select(p => (p.X, p.Y + 1.1f))],
            0.62f,
            paint,
            0.04f
        );
        s.Box(1.2f, 0.14f, 0.72f, Palette.Steel).On(0, 0, 0);
        // The cabinet is 0.62 deep, so its face is at -0.31 and this group's origin floats 0.01 in
        // front.
        Shape front = s.Group().At(0, 0, -0.32f);
        foreach ((float radius, Color neon) in new[] { (0.47f, Palette.Yellow), (0.36f, Palette.Mint) })
        {
            front.Torus(radius, 0.055f, neon, 180, 20).Turn(-90, 0, 0).Glow().At(0, 1.1f, 0);
            // Straight tubes rise from 0.14, the top of the plinth, to 1.10, where the half ring
            // above them begins. The three numbers have to change together.
            front.Cylinder(0.055f, 0.96f, neon, sides: 6).Glow().On(radius, 0.14f, 0).MirrorX();
        }
        front.Dot(0.25f, Palette.Ink, 14).At(0, 1.12f, 0);
        front.Dot(0.09f, Palette.Pink).At(0, 1.12f, -0.005f);
        front.Box(0.6f, 0.12f, 0.14f, Palette.Cream).At(0, 0.8f, 0);
        front.Panel(0.5f, 0.5f, Palette.Charcoal).At(0, 0.44f, 0);
        front.Panel(0.04f, 0.5f, Palette.Gold).At(-0.18f, 0.44f, -0.005f).Repeat(4, 0.12f, 0, 0);
    }

    public static void PizzaSign(Shape s, Color paint, string text)
    {
        s.Lathe([(0.26f, -0.05f), (0.22f, 0.25f), (0.08f, 0.35f), (0.08f, 2.4f)], Palette.Slate, 8).At(0, 0, 0.08f);
        Shape disc = s.Group().At(0, 3, 0);
        disc.Cylinder(0.85f, 0.2f, Palette.Navy, 0.04f).Turn(90, 0, 0);
        disc.Torus(0.78f, 0.055f, Palette.Pink).Turn(90, 0, 0).Glow().At(0, 0, -0.12f);
        // Lies in front of the disc's face at -0.1, and turns about its own centre before it is
        // moved.
        disc.PizzaSlice().Scale(1.1f).Turn(0, 0, -18).Glow().At(-0.02f, -0.04f, -0.16f);
        s.Extrude(Outlines.RoundedRectangle(1.8f, 0.6f, 0.2f), 0.16f, paint, 0.03f).At(0, 1.95f, -0.1f);
        // The plate is 0.16 deep at z = -0.1, so its front is at -0.18 and the letters sit 0.01
        // ahead. Long texts shrink to 1.55 on the 1.8 wide plate.
        s.Letters(text, 0.32f, 1.55f, Palette.Lamp).Glow().At(0, 1.95f, -0.19f);
    }

    public static void Fountain(Shape s, Color stone)
    {
        Color spray = Palette.Glass.Lighter(0.4f);
        s.Lathe([(1.15f, 0), (1.1f, 0.42f), (1.2f, 0.46f), (1.2f, 0.58f), (1, 0.58f), (1, 0.4f)], stone, 20);
        // The water is 0.02 wider than the basin's inner wall of radius 1, so no gap shows at the
        // edge. The upper bowl does the same with 0.49 against 0.48.
        s.Disc(1.02f, Palette.Water, 20).Glow(0.3f).At(0, 0.5f, 0);
        s.Lathe(
            [(0.26f, 0.4f), (0.13f, 0.95f), (0.55f, 1.2f), (0.58f, 1.32f), (0.48f, 1.32f), (0.48f, 1.22f)],
            stone,
            14
        );
        s.Disc(0.49f, Palette.Water, 14).Glow(0.3f).At(0, 1.29f, 0);
        s.Lathe([(0.05f, 1.3f), (0.08f, 1.8f), (0.22f, 1.86f), (0.14f, 2), (0.02f, 2.04f)], spray, 8).Glow(0.5f);
        // One jet goes from the upper water over the bowl's rim, whose radius is 0.58, and down to
        // radius 0.82 on the lower water.
        s.Tube([(0, 1.33f, 0.48f), (0, 1.32f, 0.66f), (0, 1.05f, 0.77f), (0, 0.5f, 0.82f)], 0.035f, spray, 4)
            .Glow(0.5f)
            .Around(6);
        // Splashes where the jets land: same radius of 0.82 and same count of 6, so they stay
        // under them.
        s.Disc(0.13f, spray, 8).At(0, 0.51f, 0.82f).Around(6);
    }

    public static void ChefStatue(Shape s, Color metal)
    {
        Color dark = Color.Lerp(metal, Palette.Brown, 0.55f);
        Color bright = Palette.White;
        s.Box(0.85f, 0.16f, 0.85f, Palette.Stone).On(0, -0.04f, 0);
        s.Box(0.7f, 0.4f, 0.7f, Palette.White).On(0, 0.1f, 0);
        s.Panel(Outlines.Star(0.13f, 0.06f), metal).At(0, 0.3f, -0.355f);

        // Stands on the plinth's top at 0.1 + 0.4 = 0.5 and leans back by 12 degrees. Whatever is
        // added to this group, the pizza included, leans with it.
        Shape chef = s.Group().Turn(12, 0, 0).At(0, 0.5f, -0.05f);
        chef.Sphere(0.12f, dark, 8).Scale(1, 0.7f, 1.4f).At(0.13f, 0.06f, -0.06f).MirrorX();
        chef.Sphere(0.33f, metal, 12).Scale(1, 1.1f, 0.9f).At(0, 0.42f, 0);
        // Two rows on both sides make four buttons; the upper row steps back by 0.025 to follow
        // the curve of the belly.
        chef.Sphere(0.035f, dark, 6).At(0.08f, 0.42f, -0.29f).Repeat(2, 0, 0.14f, 0.025f).MirrorX();
        chef.Sphere(0.27f, metal, 12).At(0, 0.96f, 0);
        chef.Sphere(0.035f, dark, 6).At(0.1f, 1.04f, -0.235f).MirrorX();
        chef.Sphere(0.06f, dark, 6).Scale(1.8f, 0.8f, 1).Turn(0, 0, 15).At(0.09f, 0.92f, -0.25f).MirrorX();
        chef.Cylinder(0.2f, 0.26f, bright, sides: 10).On(0, 1.14f, 0.08f);
        // The puffs need a group of their own, because Around circles the parent's origin: here
        // that is the middle of the hat, not of the chef.
        chef.Group().At(0, 1.46f, 0.1f).Sphere(0.16f, bright, 8).At(0, 0, 0.13f).Around(4);
        chef.Tube([(-0.26f, 0.62f, 0), (-0.44f, 0.46f, 0), (-0.28f, 0.32f, -0.08f)], 0.075f, metal);
        chef.Tube([(0.26f, 0.6f, 0), (0.48f, 0.66f, -0.05f), (0.56f, 0.92f, -0.1f)], 0.075f, metal);
        // Placed by hand at the end of the raised arm's tube (0.56, 0.92, -0.1); move both
        // together.
        Shape pizza = chef.Group().At(0.6f, 0.96f, -0.1f);
        pizza.Cylinder(0.32f, 0.06f, Palette.Crust, 0.02f, 12);
        pizza.Disc(0.26f, Palette.Cheese, 12).At(0, 0.035f, 0);
        pizza.Disc(0.055f, Palette.Tomato, 6).At(0, 0.04f, 0.15f).Around(5);
    }
}
