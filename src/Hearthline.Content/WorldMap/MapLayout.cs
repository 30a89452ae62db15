namespace Hearthline.Content;

/// <summary>
/// Where everything stands on the world map, in the map's own space: the restaurants zig-zag up the board from the
/// town, over the river to the desert and the beach, across the bay to the harbour and up into the snow.
/// </summary>
internal static class MapLayout
{
    /// <summary>Far from every stage, so that no pointer ray or walker of the map meets the restaurant in play.</summary>
    public static readonly Vector3 Origin = new(5000f, 0f, 0f);

    /// <remarks>
    /// The first two stand close across: the camera settles on the second as it opens, and must still show the first.
    /// </remarks>
    public static readonly Vector3[] Stages =
    [
        new(2f, 0f, 0f),
        new(6f, 0f, 22f),
        new(-7f, 0f, 44f),
        new(7f, 0f, 72f),
        new(-7f, 0f, 96f),
        new(7f, 0f, 122f),
        new(-5f, 0f, 148f),
    ];

    /// <summary>Where one region of the board gives way to the next, along z.</summary>
    public const float RiverZ = 58f;
    public const float BeachZ = 84f;
    public const float BayZ = 109f;
    public const float SnowZ = 135f;

    public const float BoardMinX = -70f;
    public const float BoardMaxX = 70f;
    public const float BoardMinZ = -60f;
    public const float BoardMaxZ = 215f;

    /// <summary>The camera's z at each restaurant is its z less this.</summary>
    public const float CameraLag = 45f;

    /// <summary>The road's bends between one restaurant and the next, beside the restaurants' fronts.</summary>
    public static Vector3[] Road(int from)
    {
        Vector3 a = Front(Stages[from]);
        Vector3 b = Front(Stages[from + 1]);
        Vector3 bend = new(b.X, 0f, a.Z + (b.Z - a.Z) * 0.35f);
        return [a, new Vector3(a.X, 0f, bend.Z), bend, b];
    }

    /// <summary>The aeroplane's arc from one restaurant to the next, high over the board.</summary>
    public static Vector3[] Flight(int from)
    {
        Vector3 a = Stages[from] + new Vector3(0f, 0.5f, -7f);
        Vector3 b = Stages[from + 1] + new Vector3(0f, 0.5f, -7f);
        Vector3 up = new(0f, FlightHeight, 0f);
        return
        [
            a,
            Vector3.Lerp(a, b, 0.15f) + up * 0.7f,
            Vector3.Lerp(a, b, 0.5f) + up,
            Vector3.Lerp(a, b, 0.85f) + up * 0.7f,
            b,
        ];
    }

    private const float FlightHeight = 9f;

    /// <summary>The street in front of a restaurant, where the road runs.</summary>
    public static Vector3 Front(Vector3 stage) => stage + new Vector3(0f, 0f, -7.5f);

    /// <summary>The purse that a restaurant shares with its neighbours: the town's, the coast's and the north's.</summary>
    public static int Purse(int stage) =>
        stage switch
        {
            <= 2 => 0,
            <= 4 => 1,
            _ => 2,
        };

    /// <summary>The purse of each restaurant, on the board: one colour of money per stretch.</summary>
    public static float[] CameraLimits()
    {
        var limits = new float[Stages.Length];
        for (int i = 0; i < Stages.Length; i++)
        {
            limits[i] = i + 1 < Stages.Length ? (Stages[i].Z + Stages[i + 1].Z) / 2f - CameraLag : BoardMaxZ;
        }
        return limits;
    }
}
