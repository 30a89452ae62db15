/*
 * A lot is drawn from its size and ground: first the ground, then four fences set in from the
 * edge, then building supplies strewn over the space inside. Fence makes one straight run along X,
 * which Lot moves, turns and mirrors to close the rectangle. Scatter divides the inside into cells
 * and calls one entry of Supplies for each, handing it a group already placed and turned. So each
 * supply method only has to build around its own origin, from y = 0 up.
 */
namespace Hearthline.Content;

/// <summary>The fenced building lot that stands where a room will be.</summary>
internal static class LotModels
{
    private const float FenceInset = 0.55f;
    private const float SupplySpacing = 3.6f;

    /// <summary>The ground of a lot on a site that has none of its own under it.</summary>
    public static readonly FloorFinish Grass = new(
        FloorPattern.Mottled,
        new(Color.Hex(0xB7D47E)),
        new(Color.Hex(0xCFD48E)),
        2.4f
    );
    /// <summary>
    /// Scatter takes these in order, so small lots show only the first few. Weeds is listed twice
    /// and comes up twice in seven.
    /// </summary>
    private static readonly Action<Shape>[] Supplies = [Planks, Cones, Bricks, SandHeap, Weeds, PaintTins, Weeds];

    /// <summary>A lot of a size on a ground, centred on the origin: it is bare site ground inside the fence.</summary>
    public static readonly Func<(Vector2 Size, FloorFinish Ground), Model> Lot = Model.Family<(Vector2, FloorFinish)>(
        (s, lot) =>
        {
            (Vector2 size, FloorFinish ground) = lot;
            FloorModels.Draw(s, ground, Rect.FromMinMax(-size / 2f, size / 2f));
            Vector2 half = size / 2f - new Vector2(FenceInset);
            Fence(s, 2f * half.X).At(0, 0, half.Y).MirrorZ();
            Fence(s, 2f * half.Y).Turn(0, 90, 0).At(half.X, 0, 0).MirrorX();
            Scatter(s, 2f * half);
        }
    );

    private static Shape Fence(Shape s, float length)
    {
        Shape fence = s.Group();
        // Bays are about 2 long and stretch to fit: a run of 6.9 gets 3 bays of 2.3 and 4 posts.
        // The minimum of 1 keeps a very short run from dividing by zero.
        int bays = Math.Max(1, (int)MathF.Round(length / 2f));
        float bay = length / bays;
        fence.Box(0.14f, 0.85f, 0.14f, Palette.Wood, 0).On(-length / 2f, 0, 0).Repeat(bays + 1, bay, 0, 0);
        fence.Box(length, 0.12f, 0.05f, Palette.LightWood, 0).At(0, 0.28f, 0);
        fence.Box(length, 0.22f, 0.06f, Palette.White, 0).At(0, 0.62f, 0);
        fence
            .Panel([(-0.2f, -0.11f), (0.08f, -0.11f), (0.2f, 0.11f), (-0.08f, 0.11f)], Palette.Orange)
            .At(bay / 8f - length / 2f, 0.62f, -0.035f)
            .Repeat(bays * 4, bay / 4f, 0, 0)
            .MirrorZ();
        return fence;
    }

    private static void Scatter(Shape s, Vector2 size)
    {
        int columns = Math.Max(1, (int)MathF.Round(size.X / SupplySpacing));
        int rows = Math.Max(1, (int)MathF.Round(size.Y / SupplySpacing));
        // Seeding with the cell count makes a lot of a given size look the same each time it is
        // built.
        var random = new RandomStream(columns * rows);
        for (int i = 0; i < columns * rows; i++)
        {
            // The cell's middle as a fraction from -0.5 to 0.5. With 2 columns and 2 rows, i = 3
            // gives (0.25, 0.25), which in a space 6.9 wide is 1.725 from the centre, before a
            // stray of up to 0.6.
            var cell = new Vector2((i % columns + 0.5f) / columns - 0.5f, (i / columns + 0.5f) / rows - 0.5f);
            Vector2 spot = cell * size + random.InsideUnitCircle() * 0.6f;
            Supplies[i % Supplies.Length](s.Group().At(spot.OnFloor()).Turn(0, random.Range(-30f, 110f), 0));
        }
    }

    private static void Planks(Shape s)
    {
        s.Box(0.14f, 0.1f, 1f, Palette.DarkWood, 0).On(0.55f, 0, 0).MirrorX();
        s.Box(1.8f, 0.1f, 0.26f, Palette.Wood, 0).On(0, 0.1f, -0.3f).Repeat(3, 0, 0, 0.3f);
        s.Box(1.8f, 0.1f, 0.26f, Palette.LightWood, 0).Turn(0, 5, 0).On(0.08f, 0.2f, -0.15f).Repeat(2, -0.1f, 0, 0.3f);
    }

    private static void Cones(Shape s)
    {
        Shape cone = s.Group().At(-0.35f, 0, 0).Repeat(2, 0.75f, 0, 0.3f);
        cone.Box(0.44f, 0.05f, 0.44f, Palette.Orange, 0).On(0, 0, 0);
        cone.Cone(0.17f, 0.55f, Palette.Orange, 0.04f, 8).On(0, 0.05f, 0);
        // At this height the cone narrows from about 0.118 to 0.085, so the white band stands out
        // by 0.007 all the way up.
        cone.Cone(0.125f, 0.14f, Palette.White, 0.092f, 8).On(0, 0.27f, 0);
    }

    private static void Bricks(Shape s)
    {
        s.Box(1.3f, 0.1f, 0.9f, Palette.LightWood, 0).On(0, 0, 0);
        s.Box(0.34f, 0.2f, 0.7f, Palette.Brick).On(-0.38f, 0.1f, 0).Repeat(3, 0.38f, 0, 0);
        s.Box(0.7f, 0.2f, 0.32f, Palette.Brick.Lighter(0.12f)).On(-0.1f, 0.3f, 0.18f).MirrorZ();
    }

    private static void SandHeap(Shape s)
    {
        s.Lathe([(0.85f, 0), (0.5f, 0.32f), (0.2f, 0.56f), (0.02f, 0.6f)], Palette.Sand, 10);
        // The blade's middle lies inside the heap, so the spade looks stuck in the sand.
        Shape spade = s.Group().At(0.25f, 0.45f, -0.15f).Turn(-10, 0, -20);
        spade.Box(0.24f, 0.3f, 0.04f, Palette.DarkSteel, 0);
        spade.Box(0.05f, 0.7f, 0.05f, Palette.DarkWood, 0).On(0, 0.1f, 0);
        spade.Box(0.22f, 0.06f, 0.06f, Palette.Red, 0).At(0, 0.8f, 0);
    }

    private static void PaintTins(Shape s)
    {
        foreach ((int index, Color paint) in new[] { Palette.Red, Palette.Teal, Palette.Yellow }.Index())
        {
            Shape tin = s.Group().At(index * 0.36f - 0.36f, 0, index % 2 * 0.42f);
            tin.Cylinder(0.2f, 0.38f, Palette.Steel, sides: 10).On(0, 0, 0);
            tin.Disc(0.16f, paint, 10).At(0, 0.385f, 0);
        }
    }

    private static void Weeds(Shape s)
    {
        PlantModels.Flowers(s, Palette.Yellow);
        // Flattened and set low, so that the stone looks half buried.
        s.Sphere(0.24f, Palette.Stone, 6).Scale(1.2f, 0.7f, 1).At(0.7f, 0.06f, 0.2f);
    }
}
