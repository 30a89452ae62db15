using Hearthline.Content;

namespace Hearthline.Playtest;

/// <summary>
/// Every stage plan: it builds through the real builder, and keeps the rules that the game's logic assumes of a
/// restaurant's layout and flows.
/// </summary>
internal sealed partial class StagePlanCheck : IContentCheck
{
    private const string PlanSuffix = ".plan.json";

    private const int FirstRestaurant = 0;

    /// <summary>The floor kept free toward +Z of the point before the counter's spot, where its line may grow.</summary>
    private const float QueueRunway = 10f;

    private const float RunwaySample = 0.25f;

    /// <summary>
    /// The floor in front of a machine's stand, measured from the stand's middle, where the player stands to take
    /// its food: from just past the stand's edge to where a player's middle is.
    /// </summary>
    private const float StandEdge = 0.5f;

    private const float StandFront = 1f;

    /// <summary>The path of every stage plan that the game ships, below the resources folder.</summary>
    public static IEnumerable<string> PlanPaths =>
        World.Current.Assets.List("Stage").Where(file => file.EndsWith(PlanSuffix, StringComparison.Ordinal));

    public IEnumerable<string> FindProblems()
    {
        foreach (string path in PlanPaths)
        {
            (StagePlan? plan, string? fault, string[] overlaps) = Build(path);
            if (fault is not null)
                yield return fault;
            foreach (string problem in plan is null ? [] : Rules(plan).Concat(overlaps))
                yield return $"{path}: {problem}";
        }
    }

    /// <summary>The plan, once the real builder has made its stage, with the floor zones that overlap; or what stopped it.</summary>
    private static (StagePlan? Plan, string? Fault, string[] Overlaps) Build(string path)
    {
        try
        {
            StagePlan plan = PlanFile.Read<StagePlan>(path);
            Stage stage = StageBuilder.Build(path);
            Grow(plan, stage);
            string[] overlaps =
            [
                .. Overlaps(new FloorTimeline(plan), stage),
                .. GrownBodyRule(stage),
                .. BinBesideGrownBodyRule(stage),
                .. StationSpotRule(stage),
                .. QueueRunwayRule(plan, stage),
                .. MachineFrontRule(stage),
                .. PickupRules(plan, stage),
            ];
            stage.Owner.Destroy();
            return (plan, null, overlaps);
        }
        catch (InvalidDataException fault)
        {
            return (null, fault.Message, []);
        }
    }

    /// <summary>
    /// Pay zones, cash piles, bins and sell boards that one player can touch at once: a player who steps on one for
    /// its own sake also pays into, collects from or empties the hands at the other. A pile that the player touches
    /// while selling is also never collected, for its bills arrive after the player came. Zones that never stand
    /// together, a build zone gone before the other shows, are no trouble however near.
    /// </summary>
    private static IEnumerable<string> Overlaps(FloorTimeline timeline, Stage stage)
    {
        float reach = 2f * (stage.Player?.Owner.Get<TriggerBody>()?.Radius ?? 0f);
        Zone[] zones = FloorZones(stage);
        foreach ((int index, Zone zone) in zones.Index())
        {
            foreach (Zone other in zones.Skip(index + 1))
            {
                // A build zone is gone before anything of its own slot shows.
                bool apart =
                    (zone.IsBuild || other.IsBuild) && zone.Slot == other.Slot
                    || zone.IsBuild && timeline.IsGoneBefore(zone.Slot, other.Slot)
                    || other.IsBuild && timeline.IsGoneBefore(other.Slot, zone.Slot);
                if (!apart && Touch(zone.Box, other.Box, reach))
                    yield return $"the floor zones {zone.Name} and {other.Name} lie closer than a player's width";
            }
        }
    }

    private static Zone[] FloorZones(Stage stage)
    {
        SceneObject root = stage.Owner;
        return
        [
            .. root.GetAllInChildren<PayArea>()
                .Select(area => (area.createCollider, (Component)area))
                .Concat(Spots(root))
                .Concat(Floor<MoneyArea>(root))
                .Concat(Floor<TrashBox>(root))
                .Concat(Floor<Counter>(root))
                .Concat(Floor<DriveCarCounter>(root))
                .Where(zone => zone.Item1 is not null)
                .Select(zone => new Zone(NameOf(zone.Item2.Owner, root), zone.Item1!.Bounds, IsBuild(zone.Item2))),
        ];
    }

    /// <summary>
    /// Grows each counter and packaging table as far as the foods of its zone will take it, so that the rules measure
    /// the floor as it stands once every machine is in service.
    /// </summary>
    private static void Grow(StagePlan plan, Stage stage)
    {
        AppearanceChanger[] changers = [.. stage.Owner.GetAllInChildren<AppearanceChanger>()];
        foreach (ZonePlan zone in plan.Zones)
        {
            if (zone.Machines.Length == 0)
                continue;
            int last = Math.Clamp(zone.Machines.Max(machine => machine.Slot), 0, AppearanceChanger.MaxStep - 1);
            HashSet<string> ids =
            [
                .. zone.Counters.Select(counter => counter.Id),
                .. zone.PackageTables.Select(table => table.Id),
            ];
            foreach (
                AppearanceChanger changer in changers.Where(changer =>
                    ids.Contains(NameOf(changer.Owner, stage.Owner).Split('/')[0])
                )
            )
                changer.Change((EFoodTypeFlag)(1 << last), isMachineCreated: true);
        }
    }

    /// <summary>A counter or packaging table that grows over a floor zone hides it and walls it off.</summary>
    private static IEnumerable<string> GrownBodyRule(Stage stage)
    {
        Zone[] zones = FloorZones(stage);
        foreach (AppearanceChanger changer in stage.Owner.GetAllInChildren<AppearanceChanger>())
        {
            if (changer._navMeshObstacle is not { } body)
                continue;
            // The station's own build zone lies under it, and is gone once it stands.
            string slot = NameOf(changer.Owner, stage.Owner).Split('/')[0];
            foreach (
                Zone zone in zones.Where(zone =>
                    zone.Slot != slot && Covers(body, new Vector2(zone.Box.Center.X, zone.Box.Center.Z))
                )
            )
                yield return $"{NameOf(changer.Owner, stage.Owner)} grows over the floor zone {zone.Name}";
        }
    }

    /// <summary>
    /// In the first restaurant, the floor from the point before the counter's spot toward +Z is walkable and clear
    /// of every obstacle the plan can show, for the queue's full runway.
    /// </summary>
    private static IEnumerable<string> QueueRunwayRule(StagePlan plan, Stage stage)
    {
        if (plan.StageId != FirstRestaurant || plan.Zones.FirstOrDefault()?.Counters is not [var counter, ..])
            yield break;
        if (counter.Queue is not [.., var before, _] || stage.navMeshSurface is not { } surface)
            yield break;
        NavObstacle[] obstacles = StandingObstacles(stage);
        for (float run = 0f; run <= QueueRunway; run += RunwaySample)
        {
            var point = new Vector2(before.X, before.Z + run);
            string? blocker =
                !surface.Floors.Any(floor => Inside(floor.Outline, point)) ? "the floor ends"
                : obstacles.FirstOrDefault(obstacle => Covers(obstacle, point)) is { } hit
                    ? NameOf(hit.Owner, stage.Owner)
                : null;
            if (blocker is null)
                continue;
            yield return $"{counter.Id}'s queue has {run:0.0} of the {QueueRunway:0} units free toward +Z of ({before.X}, {before.Z}): {blocker}";
            yield break;
        }
    }

    /// <summary>
    /// Every machine's stand faces open floor: the machine blocks walking, so a stand turned to a wall or to another
    /// station leaves its food out of the player's and the workers' reach.
    /// </summary>
    private static IEnumerable<string> MachineFrontRule(Stage stage)
    {
        if (stage.navMeshSurface is not { } surface)
            yield break;
        NavObstacle[] obstacles = StandingObstacles(stage);
        foreach (CoffeeMachine machine in stage.Owner.GetAllInChildren<CoffeeMachine>())
        {
            SceneObject body = machine.Owner;
            Vector3 stand = machine.CoffeeTransform?.LocalPosition ?? Vector3.Zero;
            for (float reach = StandEdge; reach <= StandFront + RunwaySample / 2f; reach += RunwaySample)
            {
                Vector2 front = body.ToWorld(stand with { Z = stand.Z - reach }).XZ;
                string? blocker =
                    !surface.Floors.Any(floor => Inside(floor.Outline, front)) ? "the floor ends"
                    : obstacles.FirstOrDefault(obstacle => Covers(obstacle, front)) is { } hit
                        ? NameOf(hit.Owner, stage.Owner)
                    : null;
                if (blocker is null)
                    continue;
                yield return $"{NameOf(body, stage.Owner)}'s stand faces no floor at ({front.X:0.0}, {front.Y:0.0}): {blocker}";
                break;
            }
        }
    }

    /// <summary>What blocks the floor of the built stage; a room's lot is gone before anything in the room shows.</summary>
    private static NavObstacle[] StandingObstacles(Stage stage) =>
        [.. stage.Owner.GetAllInChildren<NavObstacle>().Where(obstacle => !Site.IsLot(obstacle))];

    private static bool Inside(Vector2[] outline, Vector2 point) =>
        point.X >= outline.Min(corner => corner.X)
        && point.X <= outline.Max(corner => corner.X)
        && point.Y >= outline.Min(corner => corner.Y)
        && point.Y <= outline.Max(corner => corner.Y);

    /// <summary>Whether an obstacle's box, turned with its object, covers a point of the floor.</summary>
    private static bool Covers(NavObstacle obstacle, Vector2 point)
    {
        (Vector2 center, Vector2 right, Vector2 forward, Vector2 half) = Placed(obstacle);
        Vector2 offset = point - center;
        return MathF.Abs(Vector2.Dot(offset, right)) < half.X && MathF.Abs(Vector2.Dot(offset, forward)) < half.Y;
    }

    private sealed record Zone(string Name, Bounds Box, bool IsBuild)
    {
        public string Slot => Name.Split('/')[0];
    }

    /// <summary>
    /// A zone that builds its slot's station, which is gone before anything else of the slot shows. An upgrade zone
    /// shows beside the station it raises, so it keeps its distance from the rest of its own slot.
    /// </summary>
    private static bool IsBuild(Component part) => part is PayArea and not GradeUpgradeArea;

    /// <summary>The zones that open a panel rather than take money, such as an office's spot or a charging spot.</summary>
    private static IEnumerable<(TriggerVolume?, Component)> Spots(SceneObject root) =>
        root.GetAllInChildren<Area>()
            .Where(area => area is not PayArea && !Hearthline.Playtest.Floor.IsPickup(area))
            .Select(area => (area.Owner.GetInChildren<TriggerVolume>(), (Component)area));

    /// <summary>
    /// A bin within a player's width of a grown counter or packaging table: the floor along such a station is a way
    /// players take between the food and the guests, and one who brushes the bin there loses the food in hand.
    /// </summary>
    private static IEnumerable<string> BinBesideGrownBodyRule(Stage stage)
    {
        SceneObject root = stage.Owner;
        float reach = 2f * (stage.Player?.Owner.Get<TriggerBody>()?.Radius ?? 0f);
        foreach (AppearanceChanger changer in root.GetAllInChildren<AppearanceChanger>())
        {
            if (changer._navMeshObstacle is not { } body)
                continue;
            Bounds footprint = Footprint(body);
            foreach ((TriggerVolume? zone, Component bin) in Floor<TrashBox>(root))
            {
                if (zone is not null && Touch(zone.Bounds, footprint, reach))
                    yield return $"{NameOf(bin.Owner, root)} stands within a player's width of {NameOf(changer.Owner, root)} as it grows";
            }
        }
    }

    /// <summary>An obstacle on the floor: its middle, its own two axes there, and its half extents along them.</summary>
    private static (Vector2 Center, Vector2 Right, Vector2 Forward, Vector2 Half) Placed(NavObstacle obstacle)
    {
        SceneObject owner = obstacle.Owner;
        Vector2 right = owner.Right.XZ.Normalized;
        return (
            owner.ToWorld(obstacle.Center).XZ,
            right,
            new Vector2(-right.Y, right.X),
            Vector2.Abs((obstacle.Size * owner.WorldScale).XZ) / 2f
        );
    }

    /// <summary>The floor that an obstacle covers, as a box along the world's axes.</summary>
    private static Bounds Footprint(NavObstacle obstacle)
    {
        (Vector2 center, Vector2 right, Vector2 forward, Vector2 half) = Placed(obstacle);
        float x = MathF.Abs(right.X) * half.X + MathF.Abs(forward.X) * half.Y;
        float z = MathF.Abs(right.Y) * half.X + MathF.Abs(forward.Y) * half.Y;
        return new Bounds(new Vector3(center.X - x, 0f, center.Y - z), new Vector3(center.X + x, 0f, center.Y + z));
    }

    private static IEnumerable<(TriggerVolume?, Component)> Floor<T>(SceneObject root)
        where T : Component =>
        root.GetAllInChildren<T>().Select(part => (part.Owner.Get<TriggerVolume>(), (Component)part));

    private static bool Touch(Bounds a, Bounds b, float reach) =>
        a.Min.X < b.Max.X + reach
        && b.Min.X < a.Max.X + reach
        && a.Min.Z < b.Max.Z + reach
        && b.Min.Z < a.Max.Z + reach;

    /// <summary>The object's path below the stage root, as the plan's ids name it.</summary>
    private static string NameOf(SceneObject owner, SceneObject stage)
    {
        List<string> names = [];
        for (SceneObject? node = owner; node is not null && node != stage; node = node.Parent)
            names.Add(node.Name);
        names.Reverse();
        return string.Join('/', names);
    }
}
