namespace Hearthline.Content;

/// <summary>A restaurant's building and the world round it. See resources/Stage/SITES.md.</summary>
public sealed record SitePlan
{
    /// <summary>The site's floor coverings, by the names that its patches use.</summary>
    public required Dictionary<string, FloorFinish> FloorFinishes { get; init; }

    /// <summary>The site's kinds of wall, by the names that its walls use.</summary>
    public required Dictionary<string, WallFinish> WallFinishes { get; init; }

    /// <summary>Where people may walk from the start. Each room adds its own area.</summary>
    public required Plot[] Walkable { get; init; }

    /// <summary>Later patches lie on earlier ones.</summary>
    public required PatchPlan[] Floors { get; init; }

    public MarkingPlan[] Markings { get; init; } = [];
    public WallPlan[] Walls { get; init; } = [];
    public PropPlan[] Props { get; init; } = [];
    public Place[] ParkedCars { get; init; } = [];
    public RoomPlan[] Rooms { get; init; } = [];

    /// <summary>The showpieces that star levels reveal, in order.</summary>
    public PropPlan[] Structures { get; init; } = [];

    /// <summary>The hour the site is seen at; daylight unless the plan says otherwise.</summary>
    public SiteLight Light { get; init; } = SiteLight.Day;
}

/// <summary>A part of the site that is a fenced lot until it is opened.</summary>
public sealed record RoomPlan(string Id, Plot Area, PatchPlan[] Floors)
{
    public MarkingPlan[] Markings { get; init; } = [];
    public PropPlan[] Props { get; init; } = [];
}

/// <summary>A rectangle of floor or ground.</summary>
public sealed record PatchPlan(string Finish, Plot Area);

/// <summary>A kerb, or paint on a road, along a straight line.</summary>
public sealed record MarkingPlan(MarkingKind Kind, Place From, Place To);

/// <summary>A wall along X or Z. It is knee high unless it is <see cref="Tall"/>.</summary>
public sealed record WallPlan(string Finish, Place From, Place To)
{
    /// <summary>It stands once any of these rooms is open; with none, always.</summary>
    public string[] With { get; init; } = [];

    public bool Tall { get; init; }

    /// <summary>A tall wall drops to knee height once any of these rooms, which it would hide, is open.</summary>
    public string[] LowWith { get; init; } = [];

    /// <summary>Gaps in the wall while it is low, in rising order.</summary>
    public DoorwayPlan[] Doorways { get; init; } = [];

    /// <summary>Props spread evenly over the wall while it is tall, from left to right: "Kind" or "Kind:TEXT".</summary>
    public string[] Decor { get; init; } = [];
}

/// <summary>A gap between two coordinates of a wall's axis, walled up until the room it goes with (if any) is open.</summary>
public sealed record DoorwayPlan(float From, float To, string? With = null);

/// <summary>Props of one of the kinds in <see cref="SceneryCatalog"/>.</summary>
public sealed record PropPlan(string Kind, Place[] At)
{
    public PlanColor? Color { get; init; }
    public string Text { get; init; } = "";
    public float Scale { get; init; } = 1f;

    /// <summary>Each place starts a row of this many, a <see cref="Step"/> apart.</summary>
    public int Count { get; init; } = 1;
    public Place Step { get; init; }

    public IEnumerable<Place> Places() =>
        At.SelectMany(first =>
            Enumerable.Range(0, Count).Select(i => first with { X = first.X + i * Step.X, Z = first.Z + i * Step.Z })
        );
}
