namespace Hearthline.Content;

/// <summary>A stage's building, street and walkable floor, built from a <see cref="SitePlan"/>.</summary>
public sealed class Site
{
    // Everything flat lies just under y = 0, each patch a hair above the one before.
    private const float GroundLevel = -0.036f;
    private const float LotLevel = -0.013f;
    private const float RoomLevel = -0.012f;
    private const float PatchRise = 0.001f;
    private const float MarkingLevel = -0.002f;

    private readonly SitePlan _plan;
    private readonly SiteLayers _layers;

    private Site(SitePlan plan, SceneObject root)
    {
        _plan = plan;
        _layers = new SiteLayers(root, plan.Rooms);

        AddGround(root, plan.Floors, plan.Markings, GroundLevel);
        AddProps(plan.Props, root, root);
        foreach ((int index, Place place) in plan.ParkedCars.Index())
            place.Put(root.AddChild(CarModels.Build(CarDesigns.Everyday[index % CarDesigns.Everyday.Count])));
        foreach (WallPlan wall in plan.Walls)
            new SiteWall(wall, Finish(plan.WallFinishes, wall.Finish)).AddTo(_layers);
        foreach (RoomPlan room in plan.Rooms)
            AddRoom(room);
        Structures = [.. plan.Structures.Select(structure => AddStructure(root, structure))];
        // The light lives with the site, so it holds only while this stage is the one shown.
        if (plan.Light != SiteLight.Day)
            root.Add(new Light { Lighting = SiteLighting.For(plan.Light) });
    }

    /// <summary>The hidden showpieces that star levels reveal.</summary>
    public IReadOnlyList<SceneObject> Structures { get; }

    /// <summary>Adds the site below a stage's root, and the walkable surface to the root itself.</summary>
    /// <exception cref="InvalidDataException">The plan names a finish, a prop or a room that does not exist.</exception>
    public static Site Build(SitePlan plan, SceneObject stageRoot)
    {
        IEnumerable<Plot> walkable = plan.Walkable.Concat(plan.Rooms.Select(room => room.Area));
        stageRoot.Add(new NavSurface { Floors = [.. walkable.Select(plot => new NavFloor(plot.Rect))] });
        return new Site(plan, stageRoot.AddChild(nameof(Site)));
    }

    /// <summary>What ends the name of a room's fenced lot, which stands until the room is opened.</summary>
    public const string LotSuffix = " lot";

    /// <summary>Whether an obstacle is a room's fenced lot, which is gone before anything in the room shows.</summary>
    public static bool IsLot(NavObstacle obstacle) =>
        obstacle.Owner.Parent?.Name.EndsWith(LotSuffix, StringComparison.Ordinal) ?? false;

    /// <summary>A hidden room. Showing it also clears its fenced lot and opens the walls towards it.</summary>
    public SceneObject Room(string id) => _layers.Room(id);

    private static T Finish<T>(Dictionary<string, T> finishes, string name) =>
        finishes.GetValueOrDefault(name) ?? throw new InvalidDataException($"The site has no finish \"{name}\".");

    private static void AddProps(PropPlan[] props, SceneObject models, SceneObject obstacles)
    {
        foreach (PropPlan prop in props)
        {
            SceneryKind kind = SceneryCatalog.Find(prop.Kind);
            foreach (Place place in prop.Places())
            {
                SceneObject model = models.AddModel(
                    kind.Model(prop.Color?.Value, prop.Text),
                    place.Position,
                    place.Yaw
                );
                model.LocalScale = new Vector3(prop.Scale);
                if (kind.Footprint == Vector2.Zero)
                    continue;
                SceneObject block = obstacles.AddChild(prop.Kind);
                place.Put(block);
                block.Add(new NavObstacle { Size = (kind.Footprint * prop.Scale).OnFloor() });
            }
        }
    }

    private static SceneObject AddStructure(SceneObject root, PropPlan plan)
    {
        if (plan.At is not [Place place])
            throw new InvalidDataException($"The structure \"{plan.Kind}\" needs exactly one place.");
        SceneObject structure = root.AddChild(new SceneObject(plan.Kind), active: false);
        place.Put(structure);
        AddProps([plan with { At = [default] }], structure, structure);
        return structure;
    }

    private void AddGround(SceneObject parent, PatchPlan[] patches, MarkingPlan[] markings, float level)
    {
        foreach ((int index, PatchPlan patch) in patches.Index())
        {
            Model floor = FloorModels.Patch(Finish(_plan.FloorFinishes, patch.Finish), patch.Area.Rect);
            parent.AddModel(floor, Vector3.Up * (level + index * PatchRise), castsShadow: false);
        }
        foreach ((MarkingKind kind, Place from, Place to) in markings)
        {
            Vector3 run = to.Position - from.Position;
            parent.AddModel(
                MarkingModels.Along((kind, run.Length())),
                from.Position + Vector3.Up * MarkingLevel,
                float.RadiansToDegrees(MathF.Atan2(run.X, run.Z)),
                castsShadow: kind == MarkingKind.Kerb
            );
        }
    }

    /// <summary>
    /// The ground a room's lot is laid in: the site's topmost patch under the room's middle (sand on a beach, slabs on
    /// a quay), or grass where the site lays none.
    /// </summary>
    public FloorFinish LotGround(RoomPlan room)
    {
        Vector2 middle = room.Area.Rect.Center;
        for (int i = _plan.Floors.Length - 1; i >= 0; i--)
        {
            if (_plan.Floors[i].Area.Rect.Contains(middle))
                return Finish(_plan.FloorFinishes, _plan.Floors[i].Finish);
        }
        return LotModels.Grass;
    }

    private void AddRoom(RoomPlan plan)
    {
        Func<bool> isOpen = _layers.AnyOpen(plan.Id);
        SceneObject contents = Room(plan.Id).AddChild("Contents", -plan.Area.Center);
        AddGround(contents, plan.Floors, plan.Markings, RoomLevel);

        // Obstacles stay outside the room: scaling it as it appears must not rebuild the surface every frame.
        AddProps(plan.Props, contents, _layers.Add($"{plan.Id} obstacles", isOpen));

        Vector2 size = plan.Area.Rect.Size;
        _layers
            .Add(plan.Id + LotSuffix, () => !isOpen())
            .AddModel(LotModels.Lot((size, LotGround(plan))), plan.Area.Center + Vector3.Up * LotLevel)
            .Add(new NavObstacle { Size = size.OnFloor() });
    }
}
