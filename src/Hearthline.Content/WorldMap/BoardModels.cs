namespace Hearthline.Content;

/// <summary>
/// The board under the restaurants: grassy town, a river, the desert, the beach on its sea, the bay with its harbour
/// and the snowfield under the mountains; the road that links them, with bridges, and the trees and rocks about.
/// </summary>
internal static class BoardModels
{
    private const float RoadWidth = 3f;

    // The water lies just over the ground's top, so that it cuts through the bands it crosses.
    private const float WaterLevel = 0.03f;
    private const float WaterDepth = 0.4f;
    private const float RiverWidth = 6f;
    private const float SeaEdgeX = -18f;

    /// <summary>Over the ground's top and under the lawns.</summary>
    private const float ShoreLift = 0.005f;
    private const float BayEdgeX = 18f;

    private static readonly Color Desert = Color.Hex(0xF2CF94);
    private static readonly Color Beach = Color.Hex(0xFBE6B0);
    private static readonly Color Quay = Color.Hex(0xC9C4BA);
    private static readonly Color Snow = Color.Hex(0xF2F6FB);
    private static readonly Color Sea = Color.Hex(0x4EB9E8);

    public static readonly Model Ground = new(BuildGround);
    public static readonly Model Roads = new(BuildRoads);
    public static readonly Model Scenery = new(BuildScenery);

    /// <summary>The water glints: drawn a little lit from within.</summary>
    public static readonly Model Water = new(BuildWater);

    private static void Band(
        Shape s,
        float fromZ,
        float toZ,
        Color color,
        float minX = MapLayout.BoardMinX,
        float maxX = MapLayout.BoardMaxX
    )
    {
        float width = maxX - minX;
        float depth = toZ - fromZ;
        s.Box(width, 1f, depth, color, 0)
            .FadeTo(color.Darker(0.15f))
            .On((minX + maxX) / 2f, -1.02f, (fromZ + toZ) / 2f);
    }

    private static void BuildGround(Shape s)
    {
        Band(s, MapLayout.BoardMinZ, MapLayout.RiverZ, Palette.Grass);
        Band(s, MapLayout.RiverZ, MapLayout.BeachZ, Desert);
        Band(s, MapLayout.BeachZ, MapLayout.BayZ, Beach, SeaEdgeX - 6f);
        Band(s, MapLayout.BayZ, MapLayout.SnowZ, Quay, maxX: BayEdgeX + 2f);
        Band(s, MapLayout.SnowZ, MapLayout.BoardMaxZ, Snow);
        // Each region runs into the one before it along a wavy shore rather than a ruled line. The river hides the
        // first meeting, and the sea the ends of the others.
        Shore(s, MapLayout.BeachZ, Beach, SeaEdgeX - 6f, MapLayout.BoardMaxX, 0f);
        Shore(s, MapLayout.BayZ, Quay, MapLayout.BoardMinX, BayEdgeX + 2f, 1.7f);
        Shore(s, MapLayout.SnowZ, Snow, MapLayout.BoardMinX, MapLayout.BoardMaxX, 3.1f);
        // Pale lawns and pavements round the town, so the grass is not one flat sheet.
        for (int i = 0; i < 3; i++)
        {
            Vector3 stage = MapLayout.Stages[i];
            s.Flat(Outlines.RoundedRectangle(18f, 16f, 3f), Palette.Grass.Lighter(0.12f)).At(stage.X, 0.01f, stage.Z);
        }
        s.Flat(Outlines.RoundedRectangle(26f, 20f, 2f), Palette.Pavement)
            .At(MapLayout.Stages[2].X, 0.015f, MapLayout.Stages[2].Z);
    }

    /// <summary>
    /// The edge of the region that begins at <paramref name="z"/>, in its colour, reaching back over the region before
    /// it in uneven tongues; <paramref name="phase"/> keeps one shore from repeating another.
    /// </summary>
    private static void Shore(Shape s, float z, Color color, float minX, float maxX, float phase)
    {
        const float Step = 1f;
        const float Reach = 1.4f;
        const float Overlap = 0.5f;
        var plan = new List<(float X, float Z)> { (maxX, z + Overlap), (minX, z + Overlap) };
        for (float x = minX; x <= maxX; x += Step)
        {
            float wave = MathF.Sin(x * 0.31f + phase) + 0.55f * MathF.Sin(x * 0.83f + 2f * phase);
            plan.Add((x, z - Reach - wave));
        }
        plan.Add((maxX, z - Reach));
        s.Flat([.. plan], color).At(0f, ShoreLift, 0f);
    }

    private static void BuildWater(Shape s)
    {
        // The river across the town's edge, the sea off the beach and the bay by the harbour.
        s.Box(MapLayout.BoardMaxX - MapLayout.BoardMinX, WaterDepth, RiverWidth, Palette.Water, 0)
            .On(0, WaterLevel - WaterDepth, MapLayout.RiverZ);
        s.Box(SeaEdgeX - 6f - MapLayout.BoardMinX, WaterDepth, MapLayout.BayZ - MapLayout.BeachZ + 4f, Sea, 0)
            .On(
                (MapLayout.BoardMinX + SeaEdgeX - 6f) / 2f,
                WaterLevel - WaterDepth,
                (MapLayout.BeachZ + MapLayout.BayZ) / 2f
            );
        s.Box(MapLayout.BoardMaxX - BayEdgeX - 2f, WaterDepth, MapLayout.SnowZ - MapLayout.BayZ, Sea, 0)
            .On(
                (BayEdgeX + 2f + MapLayout.BoardMaxX) / 2f,
                WaterLevel - WaterDepth,
                (MapLayout.BayZ + MapLayout.SnowZ) / 2f
            );
        // Foam where the sea meets the sand.
        s.Box(0.6f, WaterDepth, MapLayout.BayZ - MapLayout.BeachZ, Palette.White, 0)
            .On(SeaEdgeX - 6f, WaterLevel - WaterDepth + 0.01f, (MapLayout.BeachZ + MapLayout.BayZ) / 2f);
    }

    private static void BuildRoads(Shape s)
    {
        for (int i = 0; i + 1 < MapLayout.Stages.Length; i++)
        {
            Vector3[] road = MapLayout.Road(i);
            for (int j = 0; j + 1 < road.Length; j++)
                Segment(s, road[j], road[j + 1]);
        }
        // Bridges where the road meets the river and crosses the bay's mouth.
        Bridge(s, RoadAcross(MapLayout.RiverZ), MapLayout.RiverZ, RiverWidth + 2f);
    }

    private static float RoadAcross(float z)
    {
        for (int i = 0; i + 1 < MapLayout.Stages.Length; i++)
        {
            Vector3[] road = MapLayout.Road(i);
            for (int j = 0; j + 1 < road.Length; j++)
            {
                (Vector3 a, Vector3 b) = (road[j], road[j + 1]);
                if ((a.Z - z) * (b.Z - z) <= 0 && a.Z != b.Z)
                    return a.X + (b.X - a.X) * (z - a.Z) / (b.Z - a.Z);
            }
        }
        return 0f;
    }

    private static void Segment(Shape s, Vector3 a, Vector3 b)
    {
        Vector3 along = b - a;
        float length = along.Length();
        if (length < 0.01f)
            return;
        float yaw = MathF.Atan2(along.X, along.Z) * 180f / MathF.PI;
        Vector3 mid = (a + b) / 2f;
        Shape piece = s.Group().Turn(0, yaw, 0).At(mid.X, 0.02f, mid.Z);
        piece.Box(RoadWidth + 0.6f, 0.12f, length + RoadWidth + 0.6f, Palette.Kerb, 0.04f).On(0, -0.02f, 0);
        piece.Box(RoadWidth, 0.14f, length + RoadWidth, Palette.Road, 0.02f).On(0, 0, 0);
        int dashes = (int)(length / 2f);
        for (int d = 0; d < dashes; d++)
            piece.Flat(Outlines.Rectangle(0.18f, 0.9f), Palette.White).At(0, 0.145f, -length / 2f + 1f + d * 2f);
    }

    private static void Bridge(Shape s, float x, float z, float span)
    {
        Shape bridge = s.Group().At(x, 0, z);
        bridge.Box(RoadWidth + 1.2f, 0.3f, span, Palette.Stone, 0.06f).On(0, 0, 0);
        bridge.Box(RoadWidth, 0.32f, span, Palette.Road, 0.02f).On(0, 0.01f, 0);
        bridge.Box(0.3f, 0.6f, span, Palette.White, 0.06f).On(RoadWidth / 2f + 0.45f, 0.3f, 0).MirrorX();
    }

    private static void BuildScenery(Shape s)
    {
        var random = new RandomStream(seed: 8);
        for (int i = 0; i < 160; i++)
        {
            float x = random.Range(-34f, 34f);
            float z = random.Range(MapLayout.BoardMinZ + 10f, MapLayout.BoardMaxZ - 10f);
            if (IsTaken(x, z))
                continue;
            Shape spot = s.Group().At(x, 0, z).Scale(random.Range(0.8f, 1.3f)).Turn(0, random.Range(0f, 360f), 0);
            if (z < MapLayout.RiverZ - 4f)
                PlantModels.Tree(spot, random.Value() < 0.5f ? Palette.Leaf : Palette.DarkLeaf);
            else if (z > MapLayout.RiverZ + 4f && z < MapLayout.BeachZ)
                Cactus(spot, random);
            else if (z > MapLayout.BeachZ + 2f && z < MapLayout.BayZ && x > SeaEdgeX - 4f)
                Palm(spot);
            else if (z > MapLayout.SnowZ + 2f)
                SnowyPine(spot);
        }
        // The town's houses and shops about the first three restaurants.
        (float X, float Z, int Kind)[] town =
        [
            (-17f, -4f, 0),
            (-18f, 12f, 1),
            (18f, 4f, 2),
            (-19f, 26f, 0),
            (21f, 34f, 1),
            (-20f, 50f, 3),
            (19f, 50f, 0),
            (-8f, -24f, 1),
            (10f, -22f, 2),
            (-28f, 8f, 0),
            (28f, 18f, 3),
            (2f, 30f, 0),
        ];
        Color[] roofs = [Palette.Red, Palette.Blue, Palette.Teal, Palette.Orange];
        for (int h = 0; h < town.Length; h++)
        {
            (float x, float z, int kind) = town[h];
            Shape house = s.Group().At(x, 0, z).Turn(0, x < 0 ? 90 : -90, 0);
            if (kind == 3)
                BuildingModels.Shop(house, Palette.Purple, "BAKERY");
            else
                BuildingModels.House(house, roofs[h % roofs.Length]);
        }
        // Mountains behind the snowfield, and dunes in the desert.
        for (int m = 0; m < 7; m++)
        {
            float x = -42f + m * 14f;
            float height = 14f + (m % 3) * 5f;
            Shape peak = s.Group().At(x, 0, MapLayout.BoardMaxZ - 22f + (m % 2) * 6f);
            peak.Cone(11f, height, Color.Hex(0x8C9BB4), 0, 9).FadeTo(Color.Hex(0x6C7A94));
            peak.Cone(4.6f, height * 0.42f, Snow, 0, 9).On(0, height * 0.58f, 0);
        }
        Dune(s, -22f, 66f);
        Dune(s, 24f, 78f);
        // A sailing boat in the bay, and one on the sea.
        Boat(s.Group().At(30f, -0.2f, 118f));
        Boat(s.Group().At(-34f, -0.2f, 94f).Turn(0, 140, 0));
    }

    /// <summary>Keeps props off the road, the plots and the water's edges.</summary>
    private static bool IsTaken(float x, float z)
    {
        foreach (Vector3 stage in MapLayout.Stages)
        {
            if (MathF.Abs(x - stage.X) < 10f && MathF.Abs(z - stage.Z) < 11f)
                return true;
        }
        if (MathF.Abs(z - MapLayout.RiverZ) < 5f)
            return true;
        if (z > MapLayout.BeachZ - 2f && z < MapLayout.BayZ + 2f && x < SeaEdgeX - 3f)
            return true;
        if (z > MapLayout.BayZ - 2f && z < MapLayout.SnowZ + 2f && x > BayEdgeX)
            return true;
        for (int i = 0; i + 1 < MapLayout.Stages.Length; i++)
        {
            Vector3[] road = MapLayout.Road(i);
            for (int j = 0; j + 1 < road.Length; j++)
            {
                if (DistanceToSegment(new Vector2(x, z), road[j].XZ, road[j + 1].XZ) < 3.5f)
                    return true;
            }
        }
        return false;
    }

    private static float DistanceToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        Vector2 ab = b - a;
        float t = ab.LengthSquared() > 0f ? Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f) : 0f;
        return Vector2.Distance(p, a + ab * t);
    }

    private static void Cactus(Shape s, RandomStream random)
    {
        if (random.Value() < 0.4f)
        {
            s.Sphere(0.8f, Color.Hex(0xC9A27A), 7).Scale(1.2f, 0.6f, 1f).On(0, 0, 0);
            return;
        }
        s.Capsule(0.3f, 2.2f, Palette.Green, 8).On(0, 0, 0);
        s.Capsule(0.18f, 0.9f, Palette.Green, 6).On(0.42f, 0.9f, 0);
    }

    private static void Palm(Shape s)
    {
        s.Cone(0.2f, 3.6f, Palette.Wood, 0.13f, 6).Turn(0, 0, 10).On(0, 0, 0);
        s.Box(0.36f, 0.06f, 1.8f, Palette.Leaf, 0).Turn(-25, 0, 0).At(0.45f, 3.5f, 0.75f).Around(6);
    }

    private static void SnowyPine(Shape s)
    {
        PlantModels.Pine(s, Palette.DarkLeaf);
        s.Cone(0.75f, 0.45f, Snow, 0.25f, 10).On(0, 2.05f, 0);
    }

    private static void Dune(Shape s, float x, float z) =>
        s.Sphere(6f, Desert.Lighter(0.06f), 12).Scale(1.4f, 0.22f, 1f).At(x, -0.3f, z);

    private static void Boat(Shape s)
    {
        s.Extrude([(-1.6f, 0.5f), (1.6f, 0.5f), (1.1f, -0.2f), (-1.2f, -0.2f)], 1.2f, Palette.White).Turn(0, 90, 0);
        s.Box(1f, 0.1f, 2.8f, Palette.Wood, 0).At(0, 0.52f, 0);
        s.Cylinder(0.06f, 3f, Palette.DarkWood, 0, 6).On(0, 0.5f, 0.2f);
        s.Extrude([(0, 0), (1.6f, 0), (0, 2.4f)], 0.05f, Palette.Cream).Turn(0, 90, 0).At(0, 0.9f, 0.3f);
    }
}
