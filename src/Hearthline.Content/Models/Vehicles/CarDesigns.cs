/*
 * Lists the cars as data for CarModels, with the helpers that add their special parts. A design's
 * Extras runs while the car's body is built and gets two shapes: the car, measured from the
 * ground, and a group whose origin lies on top of the roof. Lambdas drop whichever shape a helper
 * does not need. Designs without a Roof are open cars, so their extras use the car alone.
 */
using static Hearthline.Content.CarModels;
using static Hearthline.Content.Palette;

namespace Hearthline.Content;

/// <summary>The cars about town, in the order of their pool kinds.</summary>
public static class CarDesigns
{
    /// <summary>
    /// The order matters, as a car is known by its place here; a new one in the middle would shift
    /// those after it.
    /// </summary>
    public static readonly IReadOnlyList<CarDesign> Everyday =
    [
        new()
        {
            Paint = Red,
            Roof = White,
            Length = 2.2f,
            Cabin = (-0.95f, 0.62f),
            Driver = Townsfolk(0),
            Extras = (_, roof) => Stripes(roof, Red, 0.95f),
        },
        new()
        {
            Paint = Yellow,
            Roof = Yellow,
            Cabin = (-0.75f, 0.72f),
            Driver = Townsfolk(6),
            Extras = Taxi,
        },
        new()
        {
            Paint = Teal,
            Roof = White,
            Cabin = (-1.08f, 0.98f),
            Driver = Townsfolk(10),
            Extras = Surfboard,
        },
        new()
        {
            Paint = Orange,
            Roof = Orange,
            Cabin = (-0.3f, 0.8f),
            Driver = Townsfolk(12),
            Extras = (s, _) => LoadBed(s),
        },
        new() { Paint = Blue, Driver = Townsfolk(7) },
    ];

    /// <summary>On their way to the fair.</summary>
    public static readonly IReadOnlyList<CarDesign> Event =
    [
        new()
        {
            Paint = Pink,
            Driver = Townsfolk(5),
            Extras = (s, _) => Balloons(s),
        },
        new()
        {
            Paint = Purple,
            Roof = Navy,
            Cabin = (-1.08f, 0.98f),
            Driver = Townsfolk(9),
            Extras = FairyLights,
        },
        new()
        {
            Paint = Lime,
            Roof = White,
            Length = 2.2f,
            Cabin = (-0.95f, 0.62f),
            Driver = Townsfolk(11),
            Extras = Present,
        },
    ];

    /// <summary>
    /// Roof and Brightwork tell these two apart: the first is an open racer, the second a long
    /// closed car with gold fittings.
    /// </summary>
    public static readonly IReadOnlyList<CarDesign> Vip =
    [
        new()
        {
            Paint = Gold,
            Brightwork = White,
            Length = 2.6f,
            Cabin = (-0.75f, 0.45f),
            Driver = CustomerOutfits.Vips[2],
            Extras = (s, _) => Racing(s),
        },
        new()
        {
            Paint = Charcoal,
            Roof = Charcoal,
            Brightwork = Gold,
            Length = 2.9f,
            Cabin = (-1.05f, 0.85f),
            Driver = CustomerOutfits.Vips[0],
            Extras = Regalia,
        },
    ];

    /// <summary>
    /// The index must exist in CustomerOutfits.Everyday. The lists above are filled when this class
    /// is first used, so a bad index fails there and not when its car is built.
    /// </summary>
    private static Outfit Townsfolk(int index) => CustomerOutfits.Everyday[index];

    /// <summary>
    /// Lays one stripe 0.004 above the origin of the shape it is given and mirrors it, so the
    /// caller's group must lie on the surface to be painted.
    /// </summary>
    private static void Stripes(Shape s, Color color, float length) =>
        s.Quad(0.13f, length, color).At(0.11f, 0.004f, 0).MirrorX();

    private static void Taxi(Shape s, Shape roof)
    {
        roof.Box(0.46f, 0.16f, 0.2f, White).Taper(0.8f, 0.7f).On(0, 0, 0).Glow(0.5f);
        // Two rows of four squares, the upper one shifted by a square's width, make the chequers.
        // Together they are centred on the car, from Z -0.32 to 0.32, and stand 0.003 proud of its
        // side.
        Shape chequers = s.Group().At(HalfWidth - 0.012f, 0.44f, -0.28f).MirrorX();
        chequers.Box(0.03f, 0.08f, 0.08f, Ink, bevel: 0).Repeat(4, 0, 0, 0.16f);
        chequers.Box(0.03f, 0.08f, 0.08f, Ink, bevel: 0).At(0, 0.08f, 0.08f).Repeat(4, 0, 0, 0.16f);
    }

    private static void Surfboard(Shape s, Shape roof)
    {
        roof.Box(0.95f, 0.05f, 0.06f, DarkSteel, bevel: 0).On(0, 0, 0.42f).MirrorZ();
        // The round board is stretched to four times its length, 1.76, and lies on the rack's
        // bars, which are 0.05 high. Its top is at 0.11, just under the stripe.
        roof.Cylinder(0.22f, 0.06f, Orange, bevel: 0.02f, sides: 12).Scale(1, 1, 4).On(0.12f, 0.05f, 0);
        roof.Quad(0.08f, 1.5f, White).At(0.12f, 0.114f, 0);
    }

    /// <summary>
    /// Fills the space behind a short cabin: the floor runs from Z -1.05 to -0.35, and the cabin of
    /// the car that uses it ends at -0.3. The sides are Orange to match that car's paint and do not
    /// follow it.
    /// </summary>
    private static void LoadBed(Shape s)
    {
        s.Quad(0.95f, 0.7f, DarkWood).At(0, Waistline + 0.004f, -0.7f);
        s.Box(0.09f, 0.2f, 0.82f, Orange).At(0.52f, Waistline + 0.04f, -0.7f).MirrorX();
        s.Box(1.1f, 0.2f, 0.09f, Orange).At(0, Waistline + 0.04f, -1.08f);
        s.Box(0.42f, 0.3f, 0.42f, LightWood).Turn(0, 12, 0).On(-0.18f, Waistline, -0.7f);
        s.Blob(0.15f, Leaf).Scale(1, 1, 1.3f).On(0.27f, Waistline, -0.74f);
    }

    private static void Balloons(Shape s)
    {
        foreach (
            (float x, float y, Color color) in (ReadOnlySpan<(float, float, Color)>)
                [(-0.28f, 1.5f, Yellow), (0, 1.75f, Sky), (0.28f, 1.48f, Red)]
        )
        {
            // String and balloon share x and y, so each string ends in the middle of its balloon.
            // All start from one point on the tail.
            s.Tube([(0, Waistline, -0.95f), (x, y, -1.1f)], 0.01f, White, sides: 3);
            s.Sphere(0.19f, color, sides: 10).Scale(1, 1.15f, 1).At(x, y, -1.1f);
        }
    }

    private static void FairyLights(Shape s, Shape roof)
    {
        // Four lamps 0.45 apart from -0.675 end at 0.675, so they are centred on the roof; the
        // mirror adds the other side.
        roof.Sphere(0.07f, Yellow, sides: 5).At(0.46f, 0, -0.675f).Repeat(4, 0, 0, 0.45f).MirrorX().Glow();
        roof.Prism(Outlines.Star(0.34f, 0.16f), 0.04f, Jewel).On(0, 0, 0);
    }

    private static void Present(Shape s, Shape roof)
    {
        Shape gift = roof.Group().Turn(0, 15, 0).At(0, 0.17f, 0);
        gift.Box(0.52f, 0.34f, 0.52f, Jewel);
        // The ribbon is 0.01 larger than the box in height and depth, so it shows on the faces
        // instead of being lost in them.
        gift.Box(0.1f, 0.35f, 0.53f, Yellow, bevel: 0).Around(4);
        gift.Blob(0.09f, Yellow).Scale(1.3f, 1, 0.7f).At(0.09f, 0.23f, 0).MirrorX();
    }

    private static void Racing(Shape s)
    {
        // The group lifts the stripes to the bonnet, where they run from Z 0.5 to 1.1, between the
        // cabin's front at 0.45 and the nose at 1.3.
        Stripes(s.Group().At(0, Waistline, 0.8f), Ink, 0.6f);
        s.Box(0.06f, 0.22f, 0.14f, Ink, bevel: 0).At(0.36f, Waistline + 0.06f, -1.1f).MirrorX();
        s.Box(1.25f, 0.06f, 0.3f, Ink).Turn(10, 0, 0).At(0, Waistline + 0.19f, -1.14f);
    }

    private static void Regalia(Shape s, Shape roof)
    {
        roof.Prism(Outlines.Star(0.32f, 0.15f), 0.03f, Gold).On(0, 0, 0).Glow(0.3f);
        s.Box(0.03f, 0.04f, 1.1f, Gold, bevel: 0).At(HalfWidth, 0.5f, 0).MirrorX();
        Shape pennant = s.Group().At(0.42f, Waistline, 1.15f).MirrorX();
        pennant.Cylinder(0.014f, 0.36f, Gold, sides: 4).On(0, -0.04f, 0);
        // The flag is drawn across the car, so the turn lays it along the car's length.
        pennant.Extrude([(0, 0.16f), (0.24f, 0.24f), (0, 0.32f)], 0.015f, Red).Turn(0, 90, 0);
    }
}
