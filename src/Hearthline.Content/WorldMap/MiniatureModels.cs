/*
 * Shapes seven small restaurants, the plot of ground under each and one door leaf that they share.
 * Building and Plot take a stage number, and a switch turns it into a restaurant's own method or
 * its pair of ground colours. Each restaurant method calls Body for the walls, windows and door
 * frame, then adds its roof, a Sign and its props in the same space, with the ground at y 0 and
 * the front wall at z -2.5. At places a piece by its centre and On by its base, so stacked parts
 * use On with the height of the part below.
 */
namespace Hearthline.Content;

/// <summary>
/// The seven restaurants as toys on the world map, each in its own colours and with its own things about it: the
/// pizzeria's striped awning, the diner's chrome and bulb sign, the chicken shop's brick corner, the adobe taco stand,
/// the pastel ice-cream kiosk, the harbour's striped boathouse and the log lodge under snow. A building faces -Z, its
/// door at (0, 0, -<see cref="DoorZ"/>); its plot is a separate piece, so each can be dressed opened or closed.
/// </summary>
internal static class MiniatureModels
{
    /// <summary>
    /// Must stay half of Depth (5 / 2), because Body sets the front wall at -Depth / 2 while the
    /// path here and the door, queue and inside point in WorldMapPrefabs are measured from this
    /// value.
    /// </summary>
    public const float DoorZ = 2.5f;
    public const float PlotWidth = 13f;
    public const float PlotDepth = 12f;

    private const float Width = 7f;
    private const float Depth = 5f;
    private const float WallHeight = 3.2f;

    public static readonly Func<int, Model> Building = Model.Family<int>(BuildBuilding);
    public static readonly Func<int, Model> Plot = Model.Family<int>(BuildPlot);

    /// <summary>The door's leaf, hinged at its left edge.</summary>
    public static readonly Model DoorLeaf = new(s =>
    {
        // Centred at x 0.55, half its width of 1.1, the leaf spans x 0 to 1.1. The model's origin
        // therefore lies on one edge, and turning the model swings it like a door.
        s.Box(1.1f, 1.9f, 0.12f, Palette.Cream, 0.03f).On(0.55f, 0, 0);
        // The glass is 0.13 thick against the leaf's 0.12, so it shows on both faces instead of
        // being buried in the leaf.
        s.Box(0.6f, 0.7f, 0.13f, Palette.Glass, 0.02f).On(0.55f, 1f, 0).Glow(0.3f);
        s.Sphere(0.07f, Palette.Gold, 6).At(0.95f, 0.95f, -0.08f);
    });

    /// <summary>
    /// Stage 6 reaches the lodge through the default case, and so does a number outside 0 to 5, so
    /// an eighth restaurant needs its own case here and its own colours in BuildPlot.
    /// </summary>
    private static void BuildBuilding(Shape s, int stage)
    {
        switch (stage)
        {
            case 0:
                Pizzeria(s);
                break;
            case 1:
                Diner(s);
                break;
            case 2:
                Chicken(s);
                break;
            case 3:
                Tacos(s);
                break;
            case 4:
                IceCream(s);
                break;
            case 5:
                Harbour(s);
                break;
            default:
                Lodge(s);
                break;
        }
    }

    private static void BuildPlot(Shape s, int stage)
    {
        (Color ground, Color path) = stage switch
        {
            0 => (Color.Hex(0xF3D9A8), Palette.Pavement),
            1 => (Color.Hex(0xE9EEF0), Color.Hex(0x3C3F4E)),
            2 => (Color.Hex(0xD9CFC2), Color.Hex(0xB9AEA2)),
            3 => (Color.Hex(0xF0C99A), Color.Hex(0xD98E5F)),
            4 => (Color.Hex(0xFFF1D8), Color.Hex(0xF7B9CF)),
            5 => (Color.Hex(0xCFC8BC), Color.Hex(0xA88B68)),
            _ => (Color.Hex(0xF4F7FA), Color.Hex(0xB9875A)),
        };
        // The slab is 0.35 high with its base at -0.2, so its top is at 0.15. The flat layers
        // above lie at 0.16, 0.17 and 0.175, and these small steps keep them from flickering
        // through one another.
        s.RoundBox(PlotWidth, 0.35f, PlotDepth, 0.6f, ground.Lighter(0.1f))
            .FadeTo(ground.Darker(0.12f))
            .On(0, -0.2f, 0);
        s.Flat(Outlines.RoundedRectangle(PlotWidth - 0.8f, PlotDepth - 0.8f, 0.5f), ground).At(0, 0.16f, 0);
        // The walk from the door to the street, where the queue stands.
        s.Flat(Outlines.RoundedRectangle(2.2f, 4.6f, 0.3f), path).At(0, 0.17f, -DoorZ - 2.4f);
        // Six white squares step 0.5 along x from -1.25 to 1.25 while z alternates between -3.1
        // and -3.6, so they touch only at their corners and the dark path between them supplies
        // the other half of the check.
        if (stage == 1)
        {
            // The diner's checkered forecourt.
            for (int i = 0; i < 6; i++)
                s.Flat(Outlines.Rectangle(0.5f, 0.5f), Palette.White)
                    .At(-1.25f + i * 0.5f, 0.175f, -DoorZ - 0.6f - (i % 2) * 0.5f);
        }
    }

    /// <summary>Walls with windows and a door frame, the same bones for every restaurant.</summary>
    private static void Body(Shape s, Color wall, Color trim, float width = Width, float height = WallHeight)
    {
        s.Box(width, height, Depth, wall, 0.08f).FadeTo(wall.Darker(0.12f)).On(0, 0, 0);
        // A trim band around the foot of the walls, 0.1 proud on each side and sunk 0.02 so that
        // no gap shows at the ground.
        s.Box(width + 0.2f, 0.3f, Depth + 0.2f, trim, 0.04f).On(0, -0.02f, 0);
        // The group's origin is on the front wall's face, so small negative z offsets bring the
        // frame, opening and windows just outside it.
        Shape front = s.Group().At(0, 0, -Depth / 2f);
        front.Box(1.5f, 2.2f, 0.14f, trim, 0.03f).On(0, 0, -0.02f);
        front.Box(1.2f, 1.95f, 0.1f, Palette.Charcoal.Lighter(0.2f), 0).On(0, 0, -0.04f);
        // The window's place follows the width: 2.1 from the middle for a wall of 7, 2.4 for the
        // diner's 8. The mirror adds the one on the other side of the door.
        BuildingModels.Pane(front, 1.5f, 1.1f).At(width * 0.3f, 1.45f, -0.01f).MirrorX();
        // The quarter turn makes a pane that would face the front face out of the left wall, and
        // mirroring the whole group repeats it on the right wall.
        Shape side = s.Group().Turn(0, 90, 0).At(-width / 2f, 0, 0).MirrorX();
        BuildingModels.Pane(side, 1f, 1f).At(0, 1.7f, -0.01f);
    }

    /// <summary>A name board over the door, in the restaurant's colours.</summary>
    private static void Sign(Shape s, string word, Color board, Color letters, float y, float width = 4.4f)
    {
        // The board's centre stands 0.12 before the wall and the board is 0.18 thick, so its back
        // clears the wall by 0.03. Body must have been built with its front at the same depth,
        // which it is for every width and height.
        Shape sign = s.Group().At(0, y, -Depth / 2f - 0.12f);
        sign.Box(width, 0.8f, 0.18f, board, 0.06f);
        // The board's face is at -0.09, so -0.1 lifts the letters 0.01 off it. They are given 0.4
        // less than the board's width, which leaves a margin of 0.2 at each end.
        sign.Letters(word, 0.5f, width - 0.4f, letters).At(0, 0, -0.1f).Glow(0.25f);
    }

    private static void Pizzeria(Shape s)
    {
        Body(s, Palette.Cream, Palette.Red);
        // The roof stacks by heights: the red band runs from 3.2 to 3.7 and the white block from
        // 3.7 to 4.6. The sign, centred at 4.15, stands in front of the white block.
        s.Box(Width + 0.3f, 0.5f, Depth + 0.3f, Palette.Red, 0.06f).On(0, WallHeight, 0);
        s.Box(Width - 0.6f, 0.9f, Depth - 0.6f, Palette.White, 0.1f).On(0, WallHeight + 0.5f, 0);
        BuildingModels.Awning(s, Width - 0.4f, 0.9f, Palette.Red).At(0, 2.55f, -Depth / 2f);
        Sign(s, "PIZZA", Palette.Green, Palette.White, WallHeight + 0.95f);
        // A pizza on the roof: crust, cheese and tomato.
        Shape pie = s.Group().At(1.8f, WallHeight + 1.9f, 0.6f).Turn(-70, 0, 0);
        // Crust, cheese and tomato share a centre but grow thicker and sit higher, so their tops
        // are at 0.1, 0.13 and 0.15 and each shows above the last. The group's tilt of -70 degrees
        // turns that top towards the front.
        pie.Cylinder(0.95f, 0.2f, Palette.Tan, 0.06f, 18);
        pie.Cylinder(0.8f, 0.22f, Palette.Cheese, 0.03f, 18).At(0, 0.02f, 0);
        pie.Cylinder(0.16f, 0.24f, Palette.Tomato, 0.02f, 8).At(0.4f, 0.03f, 0.2f).Around(5);
        s.Box(0.7f, 1.6f, 0.7f, Palette.Brick, 0.06f).On(-2.3f, WallHeight + 0.5f, 1f);
        PlantModels.Tree(s.Group().At(-5f, 0, 2f), Palette.Leaf);
        StreetModels.Bench(s.Group().At(3.6f, 0, -3.8f), Palette.Wood);
    }

    private static void Diner(Shape s)
    {
        Color cherry = Color.Hex(0xD8343F);
        Body(s, Palette.Steel.Lighter(0.3f), cherry, Width + 1f, 2.8f);
        // The base height of 2.8 repeats the wall height passed to Body above. The two must change
        // together, or the roof floats or sinks.
        s.RoundBox(Width + 1.4f, 0.5f, Depth + 0.4f, 0.22f, cherry).On(0, 2.8f, 0);
        s.Box(Width + 1.2f, 0.2f, 0.1f, Palette.Mint, 0).At(0, 1.05f, -Depth / 2f - 0.06f);
        Sign(s, "DINER", Palette.White, cherry, 3.7f, 4.8f);
        // The tall roadside sign with its bulbs.
        Shape mast = s.Group().At(-5.2f, 0, -2.5f);
        mast.Cylinder(0.16f, 5.6f, Palette.Steel, 0, 8);
        Shape board = mast.Group().At(0, 5.2f, 0);
        board.RoundBox(2.6f, 1.5f, 0.3f, 0.3f, cherry);
        board.Letters("EAT", 0.6f, 2f, Palette.Lamp).At(0, 0, -0.18f).Glow(0.9f);
        // Repeat's count includes the first bulb: seven at steps of 0.38 run from -1.15 to 1.13,
        // which fits the board's half width of 1.3.
        board.Sphere(0.09f, Palette.Lamp, 6).At(-1.15f, -0.62f, -0.16f).Repeat(7, 0.38f, 0, 0).Glow();
        board.Sphere(0.09f, Palette.Lamp, 6).At(-1.15f, 0.62f, -0.16f).Repeat(7, 0.38f, 0, 0).Glow();
        // A pickup parked by the door.
        Shape truck = s.Group().At(4.9f, 0, -3.2f);
        truck.RoundBox(1.5f, 0.8f, 3f, 0.2f, Palette.Sky).On(0, 0.3f, 0);
        truck.RoundBox(1.4f, 0.7f, 1.3f, 0.18f, Palette.Sky.Lighter(0.2f)).On(0, 1.05f, -0.5f);
        truck.Box(1.3f, 0.5f, 0.05f, Palette.Glass, 0).At(0, 1.4f, -1.16f).Glow(0.3f);
        // Turning the cylinder lays its axle along x, and the two mirrors make four wheels out of
        // one.
        truck.Cylinder(0.3f, 0.25f, Palette.Charcoal, 0.05f, 10).Turn(0, 0, 90).At(0.72f, 0.3f, 1f).MirrorX().MirrorZ();
    }

    private static void Chicken(Shape s)
    {
        Color brick = Color.Hex(0xB8483A);
        Color mustard = Color.Hex(0xE8B23A);
        Body(s, brick, Palette.Charcoal.Lighter(0.3f), Width, 4.2f);
        s.Box(Width + 0.3f, 0.35f, Depth + 0.3f, Palette.Stone, 0.04f).On(0, 4.2f, 0);
        // The upper storey is made at full size and then scaled to 4.2 wide and 4 deep. Its base
        // of 4.55 is the top of the stone ledge, 4.2 + 0.35.
        s.Box(Width, 1.6f, Depth, brick.Darker(0.05f), 0.06f).On(0, 4.55f, 0.6f).Scale(0.6f, 1, 0.8f);
        BuildingModels.Awning(s, Width - 0.4f, 0.8f, mustard).At(0, 2.6f, -Depth / 2f);
        Sign(s, "CHICKEN", mustard, brick, 3.4f, 5.2f);
        // A fire escape up the side and a bucket on the roof.
        Shape escape = s.Group().At(Width / 2f + 0.2f, 0, 0);
        escape.Box(0.5f, 0.08f, 2.4f, Palette.Charcoal, 0).At(0, 1.9f, 0).Repeat(2, 0, 1.4f, 0);
        escape.Box(0.06f, 3.4f, 0.06f, Palette.Charcoal, 0).On(0.24f, 0, 1.15f).MirrorZ();
        Shape bucket = s.Group().At(-1.8f, 4.55f, 0.3f);
        // Lathe points are radius and height, so the bucket widens from 0.55 at the foot to 0.8 at
        // 1.2, with a small lip above. The red band's radius of 0.81 is wider than the bucket at
        // that height and so stays visible.
        bucket.Lathe([(0.55f, 0), (0.8f, 1.2f), (0.85f, 1.25f)], Palette.White, 14);
        bucket.Cylinder(0.81f, 0.3f, Palette.Red, 0, 14).At(0, 0.75f, 0);
        bucket.Sphere(0.35f, Palette.Tan, 8).At(0.2f, 1.3f, 0.1f).Around(3);
        StreetModels.Hydrant(s.Group().At(-4.6f, 0, -3.5f), Palette.Red);
        StreetModels.Lamp(s.Group().At(4.8f, 0, -3.6f), Palette.Charcoal);
    }

    private static void Tacos(Shape s)
    {
        Color terracotta = Color.Hex(0xD9774A);
        Color turquoise = Color.Hex(0x35C2B5);
        Body(s, Color.Hex(0xF2C894), terracotta, Width, 3f);
        // An adobe parapet with round beam ends.
        s.RoundBox(Width + 0.3f, 0.6f, Depth + 0.3f, 0.25f, Color.Hex(0xF2C894).Darker(0.05f)).On(0, 3f, 0);
        // Five beam ends run from x -2.4 to 2.4. Each is 0.8 long and centred 0.3 before the wall,
        // so 0.7 sticks out and 0.1 stays inside, leaving no gap.
        s.Cylinder(0.14f, 0.8f, Palette.DarkWood, 0, 6)
            .Turn(90, 0, 0)
            .At(-2.4f, 2.6f, -Depth / 2f - 0.3f)
            .Repeat(5, 1.2f, 0, 0);
        s.Box(Width - 0.2f, 0.16f, 0.12f, turquoise, 0).At(0, 2.25f, -Depth / 2f - 0.06f);
        Sign(s, "TACOS", turquoise, Palette.White, 3.95f);
        Shape cactus = s.Group().At(-5f, 0, -1f);
        cactus.Capsule(0.35f, 2.8f, Palette.Green, 10).On(0, 0, 0);
        cactus.Capsule(0.22f, 1.2f, Palette.Green, 8).On(0.5f, 1.2f, 0);
        cactus.Capsule(0.22f, 1f, Palette.Green, 8).On(-0.5f, 1.5f, 0);
        s.Sphere(0.5f, Palette.Green.Darker(0.1f), 10).Scale(1, 0.8f, 1).On(4.6f, 0, 1.5f);
        s.Lathe([(0.2f, 0), (0.42f, 0.35f), (0.3f, 0.75f), (0.34f, 0.8f)], terracotta, 10).At(3.8f, 0, -3.3f);
        s.Lathe([(0.15f, 0), (0.32f, 0.3f), (0.22f, 0.55f), (0.26f, 0.6f)], turquoise, 10).At(4.5f, 0, -3f);
    }

    private static void IceCream(Shape s)
    {
        Color pink = Color.Hex(0xFFA8C6);
        Color mint = Color.Hex(0x9BE8CC);
        Body(s, Palette.White, pink, Width - 1f, 2.8f);
        // A scalloped roof and a giant cone on top.
        s.Lathe([(3.6f, 0), (3.4f, 0.55f), (0.2f, 1.3f)], mint, 16).Scale(1, 1, 0.8f).On(0, 2.8f, 0);
        Shape cone = s.Group().At(0, 4f, 0);
        // Turned upside down and centred at half its height, the cone has its tip at the group's
        // origin and its rim at 1.8, inside the scoop. The group is at 4 and the roof peaks at
        // 4.1, so the tip is set into the roof.
        cone.Cone(0.6f, 1.8f, Palette.Tan, 0, 10).Turn(180, 0, 0).At(0, 0.9f, 0);
        cone.Sphere(0.7f, pink, 12).At(0, 2f, 0);
        cone.Sphere(0.25f, Palette.Red, 8).At(0, 2.75f, 0);
        BuildingModels.Awning(s, Width - 1.4f, 0.8f, pink).At(0, 2.45f, -Depth / 2f);
        Sign(s, "ICE CREAM", mint, Palette.White, 3.35f, 4.6f);
        StreetModels.Parasol(s.Group().At(-4.6f, 0, -2.6f), Palette.Sky);
        StreetModels.Parasol(s.Group().At(4.6f, 0, -2.8f), pink);
        // A palm and a beach ball.
        Shape palm = s.Group().At(-4.8f, 0, 2.2f);
        palm.Cone(0.22f, 4f, Palette.Wood, 0.14f, 6).Turn(0, 0, 8).On(0, 0, 0);
        palm.Box(0.4f, 0.06f, 2f, Palette.Leaf, 0).Turn(-25, 0, 0).At(0.4f, 3.9f, 0.8f).Around(6);
        Shape ball = s.Group().At(3.6f, 0.35f, 2.8f);
        ball.Sphere(0.35f, Palette.Yellow, 10);
        // Slightly larger than the yellow ball but squeezed to 0.35 along x, the red sphere breaks
        // the surface only as a stripe around the middle.
        ball.Sphere(0.36f, Palette.Red, 10).Scale(0.35f, 1, 1);
    }

    private static void Harbour(Shape s)
    {
        Color navy = Color.Hex(0x2F467C);
        Body(s, Palette.White, navy, Width, 3f);
        // Navy and white weatherboard stripes and a pitched roof.
        s.Box(Width + 0.04f, 0.22f, Depth + 0.04f, navy.Lighter(0.15f), 0).On(0, 0.5f, 0).Repeat(3, 0, 0.5f, 0);
        Shape slope = s.Group().At(0, 3f, 0).Turn(0, 0, -28).MirrorX();
        slope.Box(Width / 2f + 0.9f, 0.24f, Depth + 0.6f, navy, 0.04f).At(Width / 4f, 1f, 0);
        // This triangle closes the gable under the roof. It rises 1.95 over a half width of 3.5,
        // about 29 degrees, to match the 28 degree slabs; change the slope and the peak together.
        s.Extrude([(-Width / 2f, 0), (Width / 2f, 0), (0, 1.95f)], Depth - 0.1f, Palette.White).At(0, 3f, 0);
        Sign(s, "SANDWICH", navy, Palette.White, 3.55f, 4.8f);
        // Rope bollards, a crate stack and a lighthouse on the corner.
        s.Cylinder(0.25f, 0.6f, Palette.Charcoal, 0.06f, 8).At(3.5f, 0.3f, -3.8f).Repeat(2, 1.4f, 0, 0);
        s.Box(0.9f, 0.9f, 0.9f, Palette.Wood, 0.06f).On(-4.4f, 0, -2.6f).Repeat(2, 0, 0.9f, 0);
        Shape light = s.Group().At(-5.2f, 0, 2f);
        light.Lathe([(0.75f, 0), (0.45f, 4.6f)], Palette.White, 12);
        light.Cylinder(0.6f, 0.3f, Palette.Red, 0, 12).At(0, 1.6f, 0).Repeat(2, 0, 1.6f, 0);
        // The lamp is 0.6 high around 4.9, so it fills exactly the space from the tower's top at
        // 4.6 to the cap's base at 5.2.
        light.Cylinder(0.42f, 0.6f, Palette.Lamp, 0, 10).At(0, 4.9f, 0).Glow(0.9f);
        light.Cone(0.55f, 0.6f, Palette.Red, 0, 10).On(0, 5.2f, 0);
    }

    private static void Lodge(Shape s)
    {
        Color log = Color.Hex(0x8F5B38);
        Color plaid = Color.Hex(0xC8373A);
        Body(s, log, log.Darker(0.2f), Width, 3f);
        // Five logs at steps of 0.6, centred from 0.3 to 2.7, cover the 3 units of side wall. The
        // next statement does the same for the other side.
        s.Cylinder(0.18f, Depth + 0.2f, log.Lighter(0.15f), 0.04f, 8)
            .Turn(90, 0, 0)
            .At(-Width / 2f, 0.3f, 0)
            .Repeat(5, 0, 0.6f, 0);
        s.Cylinder(0.18f, Depth + 0.2f, log.Lighter(0.15f), 0.04f, 8)
            .Turn(90, 0, 0)
            .At(Width / 2f, 0.3f, 0)
            .Repeat(5, 0, 0.6f, 0);
        // A steep roof deep in snow, and a stone chimney.
        Shape slope = s.Group().At(0, 3f, 0).Turn(0, 0, -38).MirrorX();
        slope.Box(Width / 2f + 1.2f, 0.3f, Depth + 0.8f, plaid.Darker(0.2f), 0.04f).At(Width / 4f + 0.2f, 1.2f, 0);
        // Measured across the slope, the roof slab's top is at 1.35 and the snow's underside at
        // 1.31, so the two overlap slightly and no gap shows.
        slope.Box(Width / 2f + 1.2f, 0.28f, Depth + 0.9f, Palette.White, 0.12f).At(Width / 4f + 0.2f, 1.45f, 0);
        // The peak of 2.7 over a half width of 3.5 gives about 38 degrees, the turn of the roof
        // slabs, and must follow it.
        s.Extrude([(-Width / 2f, 0), (Width / 2f, 0), (0, 2.7f)], Depth - 0.1f, log).At(0, 3f, 0);
        s.Box(0.9f, 2.6f, 0.9f, Palette.Stone, 0.06f).On(2f, 3.6f, 1f);
        s.Box(1f, 0.3f, 1f, Palette.White, 0.1f).On(2f, 6.2f, 1f);
        Sign(s, "LODGE", plaid, Palette.Cream, 2.7f, 3.4f);
        PlantModels.Pine(s.Group().At(-5.2f, 0, 1.5f).Scale(1.5f), Palette.DarkLeaf);
        // This snow cap is placed in the building's space and not in the pine's scaled group, so
        // moving or rescaling the pine above means moving the cap by hand.
        s.Cone(0.9f, 0.5f, Palette.White, 0.3f, 10).On(-5.2f, 3.4f, 1.5f);
        PlantModels.Pine(s.Group().At(5.2f, 0, 2f).Scale(1.3f), Palette.DarkLeaf);
        s.Cylinder(0.3f, 1.8f, log, 0.04f, 8).Turn(0, 0, 90).At(4.3f, 0.3f, -3.2f).Repeat(2, 0, 0.55f, 0);
    }
}
