/*
 * Models a rest room's shell with its toilets and wash stand as one piece, and keeps the doors,
 * puddles and litter as models of their own, so that they can be placed apart from it. Room is
 * built from the same public measures and CubicleX that tell where a cubicle, its door line and
 * its seat are, so a changed measure moves both together. The back wall is on the +Z side, the
 * cubicles stand against it towards +X, and the wash stand takes the corner at -X.
 */
using static Hearthline.Content.Palette;

namespace Hearthline.Content;

/// <summary>A row of cubicles and a wash stand. The partitions are low, so that the player can see what needs cleaning.</summary>
public static class RestRoomModels
{
    public const int Cubicles = 3;
    public const float Width = 5f;
    public const float Depth = 3.5f;
    public const float CubicleWidth = 1.36f;
    public const float CubicleDepth = 1.9f;
    public const float WallThickness = 0.1f;
    public const float DoorZ = Depth / 2 - CubicleDepth;
    /// <summary>
    /// A cubicle is 1.26 wide between its partitions, so a door of 1.2 leaves a gap of 0.03 on
    /// either side.
    /// </summary>
    public const float DoorWidth = CubicleWidth - 0.16f;

    /// <summary>The middle of a toilet's seat.</summary>
    public const float SeatZ = Depth / 2 - 0.68f;

    /// <summary>
    /// The middle of the back wall, which is twice WallThickness deep: from Z 1.55 to 1.75, flush
    /// with the room's edge.
    /// </summary>
    private const float BackZ = Depth / 2 - WallThickness;
    private const float PartitionHeight = 1.05f;

    public static readonly Model Room = new(s =>
    {
        const float tile = 0.5f;
        s.Quad(Width, Depth, White).At(0, 0.012f, 0);
        // Odd rows start one tile further along than even ones, which makes the checks. Five
        // tiles, two tile widths apart, fill a width of 5; the count does not follow Width.
        for (int row = 0; row < Depth / tile; row++)
            s.Quad(tile, tile, Sky)
                .At((row % 2 + 0.5f) * tile - Width / 2, 0.018f, (row + 0.5f) * tile - Depth / 2)
                .Repeat(5, 2 * tile, 0, 0);

        s.Box(Width, 1.8f, 2 * WallThickness, Mint).On(0, 0, BackZ);
        s.Box(Width + 0.06f, 0.1f, 0.28f, Teal).On(0, 1.78f, BackZ);
        s.Front(0, 1.25f, BackZ - WallThickness - Joinery.Film)
            .Pattern(StationLook.Seaside with { Trim = Teal }, Width - 0.1f, 0.4f);
        // One partition more than there are cubicles, at X -1.63, -0.27, 1.09 and 2.45. Their far
        // ends reach 0.05 into the wall, so no gap shows.
        s.Box(WallThickness, PartitionHeight, CubicleDepth - 0.1f, Teal)
            .On(CubicleX(0) - CubicleWidth / 2, 0, DoorZ + CubicleDepth / 2 - 0.1f)
            .Repeat(Cubicles + 1, CubicleWidth, 0, 0);
        Toilet(s.Group().At(CubicleX(0), 0, SeatZ).Repeat(Cubicles, CubicleWidth, 0, 0));
        s.Quad(Cubicles * CubicleWidth, CubicleDepth, Blue).At(CubicleX(1), 0.022f, DoorZ + CubicleDepth / 2);
        WashStand(s.Group().At(WashStandPlace));
    });

    /// <summary>A cubicle's door, whose origin is its hinge on the -X side.</summary>
    public static readonly Model Door = new(s =>
    {
        Shape leaf = s.Group().At(DoorWidth / 2, 0.55f, 0);
        leaf.Box(DoorWidth, 0.75f, 0.07f, Yellow);
        Shape figure = leaf.Group().At(0, 0, 0.04f).Around(2);
        figure.Decal(Outlines.Circle(0.25f, 12), White);
        figure.Decal(Outlines.Circle(0.065f, 8), Blue).At(0, 0.11f, Joinery.Film);
        figure.Decal([(-0.06f, 0.03f), (0.06f, 0.03f), (0.11f, -0.17f), (-0.11f, -0.17f)], Blue).At(0, 0, Joinery.Film);
        leaf.Box(0.07f, 0.07f, 0.18f, Slate, bevel: 0).At(DoorWidth / 2 - 0.13f, 0, 0);
    });

    /// <summary>The puddles round a used toilet.</summary>
    public static readonly Model Stains = new(s =>
    {
        (float, float)[] splash = Outlines.Rounded(Outlines.Star(0.42f, 0.22f), 0.15f, 2);
        Color murk = Color.Hex(0xB9A545);
        // Flat layers need heights of their own or they flicker: floor 0.012, tiles 0.018, cubicle
        // floor 0.022, puddle 0.026, and litter's paper 0.034.
        s.Flat(splash, murk).At(0.1f, 0.026f, -0.45f);
        s.Flat(splash, murk).Scale(0.5f).At(0, Person.ChairHeight + 0.012f, -0.05f);
    });

    public static readonly Model Litter = new(s =>
    {
        s.Cylinder(0.1f, 0.18f, White, sides: 8).Turn(0, 0, 90).On(0, 0.03f, 0);
        s.Quad(0.17f, 0.45f, White).At(0, 0.034f, -0.25f);
    });

    public static Vector3 WashStandPlace => new(-Width / 2 + 0.42f, 0, BackZ - 0.42f);

    /// <summary>
    /// Counts back from the +X wall, so that the last partition ends at the room's edge: -0.95,
    /// 0.41 and 1.77 for indices 0 to 2.
    /// </summary>
    public static float CubicleX(int index) => Width / 2 - WallThickness / 2 - (Cubicles - index - 0.5f) * CubicleWidth;

    private static void Toilet(Shape s)
    {
        const float seat = Person.ChairHeight;
        s.Lathe([(0.19f, 0), (0.16f, 0.15f), (0.29f, seat - 0.08f), (0.29f, seat)], White, 10).Scale(1, 1, 1.15f);
        s.Disc(0.19f, Water, 10).Scale(1, 1, 1.2f).At(0, seat + Joinery.Film, -0.02f);
        s.Box(0.58f, 0.55f, 0.22f, White, bevel: 0.05f).On(0, seat - 0.05f, 0.38f);
        s.Disc(0.05f, DarkSteel, 6).At(0, seat + 0.506f, 0.38f);
    }

    private static void WashStand(Shape s)
    {
        s.Box(0.66f, 0.6f, 0.56f, Blue).On(0, 0, 0);
        s.Box(0.74f, 0.1f, 0.64f, White).On(0, 0.6f, 0);
        s.Disc(0.21f, Water, 10).At(0, 0.706f, -0.04f);
        s.Tube([(0, 0.7f, 0.24f), (0, 0.88f, 0.22f), (0, 0.86f, 0.06f)], 0.03f, DarkSteel, 4);
        Shape mirror = s.Front(0, 1.3f, 0.3f);
        mirror.Decal(Outlines.Circle(0.32f, 14), Gold);
        mirror.Decal(Outlines.Circle(0.26f, 14), Glass).At(0, 0, Joinery.Film).FadeTo(White).Glow(0.5f);
    }
}
