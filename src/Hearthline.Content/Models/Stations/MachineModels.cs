/*
 * Makes the oven and the fountain for a given look, and the small models shown while they work.
 * Both machines start with Base, which sets a cabinet at the back and a low stand in front, then
 * build their own body on the deck. The front is -Z, so parts drawn facing +Z go through Front,
 * which turns them round. Flames and Pouring are separate models, and the matching Place
 * properties say where they belong on a machine, so those must move with the mouth and the tray.
 */
using static Hearthline.Content.Palette;

namespace Hearthline.Content;

/// <summary>The machines that make food: a body at the back, and a stand for the stock at the front.</summary>
public static class MachineModels
{
    public const float Width = 1.86f;
    public const float Depth = 2.6f;

    private const float Deck = Joinery.WorktopHeight;
    private const float BodyDepth = 1.74f;
    /// <summary>
    /// Pushes the body back until its rear meets the end of Depth: 0.43 + 0.87 = 1.3. Its front
    /// edge is then at -0.44, which leaves the rest for the stand.
    /// </summary>
    private const float BodyZ = (Depth - BodyDepth) / 2;
    private const float MouthZ = -0.4f;

    public static readonly Func<StationLook, Model> Oven = Model.Family<StationLook>(
        (s, look) =>
        {
            Base(s, look);
            Dome(s.Group().At(0, Deck, BodyZ + 0.04f), look);
            Mouth(s.Front(0, Deck, MouthZ), look);
            Chimney(s.Group().At(ChimneyTop(look.Grade)), look);
            // The stone arch is 0.22 + 0.54 = 0.76 tall, so at 0.78 the ornament stands just above
            // it.
            if (look.Grade > 0)
                s.Ornament(look).Scale(look.IsSpecial ? 1.5f : 1.1f).At(0, Deck + 0.78f, MouthZ + 0.2f);
            if (look.Grade > 1)
                s.Lantern(look, 0.6f).At(0.76f, Deck, MouthZ + 0.14f).MirrorX();
        }
    );

    public static readonly Func<StationLook, Model> Fountain = Model.Family<StationLook>(
        (s, look) =>
        {
            Base(s, look);
            Color body = look.Grade == 0 ? Blue : look.Main;
            float width = look.Grade == 0 ? 1.3f : 1.6f;
            Shape machine = s.Group().At(0, Deck, BodyZ + 0.1f);
            machine.Box(width - 0.08f, 0.6f, 0.8f, Steel, bevel: 0).On(0, 0, 0.2f).FadeTo(DarkSteel);
            machine.RoundBox(width, 0.46f, 1.2f, 0.1f, body).On(0, 0.56f, 0.05f);
            machine.Box(width - 0.1f, 0.05f, 0.5f, Slate, bevel: 0).On(0, 0, -0.45f);
            // Taps sit on the front face of the body, whose z is 0.05 - 0.6 = -0.55, at half its
            // height. The count grows with the grade and must not pass the four flavours in Taps.
            machine.Taps(look.Grade + 2, width - 0.2f).At(0, 0.79f, -0.55f);
            machine.Include(FoodModels.Cola).Scale(1.9f + 0.3f * look.Grade).At(0, 1.02f, 0.1f);
            if (look.Grade > 0)
                machine.Ornament(look).At(0.58f, 1.02f, -0.24f).MirrorX();
            if (look.Grade > 1)
                machine.Capsule(0.15f, 0.9f, Orange, 8).On(0.6f, 0.85f, 0.42f).Glow(0.5f).FadeTo(Yellow).MirrorX();
        }
    );

    /// <summary>Flickers in an oven's mouth.</summary>
    public static readonly Model Flames = new(s =>
    {
        (float, float)[] flame = [(-0.07f, 0), (-0.12f, 0.12f), (0, 0.36f), (0.12f, 0.12f), (0.07f, 0)];
        // The three colours lie 0.004 apart, the smallest and brightest in front, so they never
        // share a plane.
        Shape fire = s.Front(0, 0, 0).Glow();
        fire.Decal(flame, Fire).At(0.18f, 0, 0).Scale(0.75f).MirrorX();
        fire.Decal(flame, Yellow).At(0, 0, 0.004f).Scale(1.1f);
        fire.Decal(flame, Lamp).At(0, 0, 0.008f).Scale(0.55f);
    });

    /// <summary>The cup that a fountain is filling.</summary>
    public static readonly Model Pouring = new(s =>
    {
        s.Include(FoodModels.Cola).Scale(0.8f);
        // The stream's top is 0.52 above the cup's foot. With the cup on the tray that is 0.57
        // above the deck, just past the underside of the fountain's body at 0.56.
        s.Box(0.05f, 0.25f, 0.05f, Brown, bevel: 0).On(0, 0.27f, 0);
    });

    /// <summary>The middle of the stand's top.</summary>
    public static Vector3 StockPlace => new(0, 0.46f, -0.87f);
    public static Vector3 FlamesPlace => new(0, Deck + 0.02f, MouthZ - 0.03f);
    /// <summary>
    /// The 0.05 is the thickness of the tray, so the cup stands on it.
    /// </summary>
    public static Vector3 PouringPlace => new(0, Deck + 0.05f, 0);

    /// <summary>
    /// The chimney rises 0.2 a grade while the dome grows about 0.11, so it keeps clear of the
    /// taller domes and its foot still ends inside them.
    /// </summary>
    public static Vector3 ChimneyTop(int grade) => new(0, 2.2f + 0.2f * grade, BodyZ + 0.3f);

    /// <summary>A row of flavour buttons that face -Z, each over a nozzle.</summary>
    internal static Shape Taps(this Shape s, int count, float width)
    {
        Color[] flavours = [Orange, Lime, Yellow, Pink];
        Shape taps = s.Group();
        for (int tap = 0; tap < count; tap++)
        {
            // Spreads the buttons evenly about the middle: three over 1.4 stand at -0.47, 0 and
            // 0.47.
            Shape button = taps.Front((tap - (count - 1) / 2f) * width / count, 0, -Joinery.Film);
            button.Decal(Outlines.RoundedRectangle(0.28f, 0.26f, 0.06f, 1), White);
            button.Decal(Outlines.Circle(0.095f, 8), flavours[tap]).At(0, 0, Joinery.Film).Glow(0.6f);
            button.Box(0.09f, 0.14f, 0.09f, Charcoal, bevel: 0).At(0, -0.28f, -0.08f);
        }
        return taps;
    }

    private static void Base(Shape s, StationLook look)
    {
        s.Cabinet(look, Width, BodyDepth).At(0, 0, BodyZ);
        // StockPlace gives both the stand's height and its position, so the stock point stays on
        // its top. WithY(0) puts the feet on the floor.
        s.Stand(look, 1.6f, 0.84f, StockPlace.Y).At(StockPlace.WithY(0));
    }

    private static void Dome(Shape s, StationLook look)
    {
        const float radius = 0.78f;
        Shape dome = s.Group().Scale(1, 1.2f + 0.14f * look.Grade, 1);
        dome.Dome(radius, look.Main.Lighter(0.12f), 16).FadeTo(look.Main);
        s.Cylinder(radius + 0.04f, 0.1f, look.Frame, sides: 16).On(0, 0, 0);

        // Two staggered courses of bricks or tiles.
        (float, float)[] tile = look.Motif switch
        {
            Motif.Dots => Outlines.Circle(0.085f, 7),
            Motif.Diamonds => Outlines.Circle(0.12f, 4),
            Motif.Stars => Outlines.Star(0.12f, 0.06f),
            Motif.Checks => Outlines.Rectangle(0.17f, 0.17f),
            Motif.Stripes => Outlines.Rectangle(0.44f, 0.07f),
            _ => Outlines.Rectangle(0.26f, 0.11f),
        };
        // The upper course is a smaller ring, so it has 8 tiles to the lower one's 10, which keeps
        // both about 0.46 apart. Its 18 degrees are half the lower course's step of 36.
        foreach ((float pitch, float yaw, int count) in new[] { (20f, 0f, 10), (42f, 18f, 8) })
        {
            Shape course = dome.Group().Turn(-pitch, 0, 0).Turn(0, yaw, 0).Around(count);
            course.Decal(tile, look.Trim).At(0, 0, radius + 0.004f);
        }
    }

    private static void Mouth(Shape s, StationLook look)
    {
        Color stone =
            look.Grade == 0 ? Cream
            : look.Grade == 1 ? look.Top
            : look.Frame;
        // Inside Front, +Z points out of the oven. Moving the 0.6 deep arch back by 0.3 brings its
        // face to z = 0, where the doorway is printed.
        s.Extrude(Joinery.Arch(0.54f, 0.22f), 0.6f, stone, bevel: 0.03f).At(0, 0, -0.3f);
        s.Decal(Joinery.Arch(0.39f, 0.2f), Chocolate).At(0, 0, Joinery.Film).FadeTo(Accent).Glow();
        s.Box(0.2f, 0.2f, 0.4f, look.Grade == 0 ? Wood : look.Main, bevel: 0).Taper(1.3f, 1).At(0, 0.69f, -0.17f);
    }

    /// <summary>
    /// Built downward from its top, which is the origin, so that ChimneyTop alone places it.
    /// </summary>
    private static void Chimney(Shape s, StationLook look)
    {
        Color pipe = look.Grade == 0 ? Cream : look.Top;
        s.Cylinder(0.17f, 0.9f, pipe, sides: 10).At(0, -0.55f, 0);
        s.Cone(0.2f, 0.16f, look.Frame, topRadius: 0.26f, sides: 10).At(0, -0.08f, 0);
        s.Disc(0.18f, Charcoal, 10).At(0, Joinery.Film, 0);
        // Grades 0 and 1 both get one ring, and grade 2 gets a second 0.18 lower.
        s.Cylinder(0.185f, 0.08f, look.Main, sides: 10).At(0, -0.32f, 0).Repeat(Math.Max(look.Grade, 1), 0, -0.18f, 0);
    }
}
