using Hearthline.Content;
using Quorvel.Statics;

namespace Hearthline.Playtest;

/// <summary>
/// Every stage plan: it builds through the real builder, and keeps the rules that the game's logic assumes of a
/// restaurant's layout and flows.
/// </summary>
internal sealed partial class StagePlanCheck : IContentCheck
{
    private const string PlanSuffix = ".plan.json";

    /// <summary>A queue slot's length along its path.</summary>
    private const float QueueSlot = 1.2f;

    /// <summary>A car's length along its lane.</summary>
    private const float CarSlot = 3.5f;

    /// <summary>With this many steps or more, the last step but one already rounds up to 100%.</summary>
    private const int MostFlowSteps = 66;

    private const int LeastTutorialSteps = 2;

    /// <summary>The first restaurant opens its features through this many flows: the tutorial and five more.</summary>
    private const int FirstRestaurantFlows = 6;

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
                .. Overlaps(stage),
                .. GrownBodyRule(stage),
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
    /// while selling is also never collected, for its bills arrive after the player came.
    /// </summary>
    private static IEnumerable<string> Overlaps(Stage stage)
    {
        float reach = 2f * (stage.Player?.Owner.Get<TriggerBody>()?.Radius ?? 0f);
        Zone[] zones = FloorZones(stage);
        foreach ((int index, Zone zone) in zones.Index())
        {
            foreach (Zone other in zones.Skip(index + 1))
            {
                // A build zone is gone before anything of its own slot shows.
                bool apart = (zone.IsBuild || other.IsBuild) && zone.Slot == other.Slot;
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
        SceneObject owner = obstacle.Owner;
        Vector2 center = owner.ToWorld(obstacle.Center).XZ;
        Vector2 right = owner.Right.XZ.Normalized;
        Vector2 forward = new(-right.Y, right.X);
        Vector2 half = Vector2.Abs((obstacle.Size * owner.WorldScale).XZ) / 2f;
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

    private static IEnumerable<string> Rules(StagePlan plan)
    {
        if (DataBase.Get<StageData>(plan.StageId + 1) is not { } row || row.stage_id != plan.StageId)
            yield return $"stage {plan.StageId} has no row in StageData";

        foreach ((int zone, ZonePlan zonePlan) in plan.Zones.Index())
        {
            foreach (string problem in ZoneRules(zone, zonePlan, plan.Tuning))
                yield return $"zone {zone}: {problem}";
        }
        if (plan.Zones.FirstOrDefault()?.Piles is not [{ MoneyCount: > 0 } starter, ..])
            yield return "zone 0 needs a starter pile with money in it";
        else if (StarterCost(plan.Zones[0]) is int cost && starter.MoneyCount < cost)
            yield return $"the starter pile holds {starter.MoneyCount}, less than the {cost} of door, table, machine and counter";

        IEnumerable<string> stageKeys = plan
            .PlayerOffices.Select(office => office.Data)
            .Concat(plan.RestRooms.Select(room => room.Data))
            .Concat(plan.DrinkStations.Select(drinks => drinks.Data))
            .Concat(new[] { plan.Kiosk?.Data, plan.TakeOut?.Data, plan.Parking?.Data }.OfType<string>())
            .Concat(plan.Districts.Select(district => district.Data).OfType<string>())
            .Concat(plan.PlayerUpgrade is { } player ? [player.SpeedCost, player.CapacityCost, player.PriceCost] : []);
        foreach (string problem in MissingKeys(stageKeys))
            yield return problem;
        if (plan.PlayerOffices.Length > 0 && plan.PlayerUpgrade is null)
            yield return "it has a player office but no player upgrade prices";
        foreach (string problem in DistrictRules(plan))
            yield return problem;
        foreach (string problem in FacilityLineRules(plan))
            yield return problem;

        if (plan.Flows.FirstOrDefault()?.Steps.Length is not >= LeastTutorialSteps)
            yield return "flow 0 has fewer than two steps";
        if (plan.StageId == FirstRestaurant && plan.Flows.Length < FirstRestaurantFlows)
            yield return $"{plan.Flows.Length} flows: the first restaurant opens its features through six";
        int steps = plan.Flows.Sum(flow => flow.Steps.Length);
        if (steps > MostFlowSteps)
            yield return $"{steps} flow steps: at 67 or more, progress shows 100% before the end";
        foreach ((int index, FlowPlan flow) in plan.Flows.Index())
        {
            foreach (string problem in FlowRules(flow))
                yield return $"flow {index}: {problem}";
        }
    }

    private static IEnumerable<string> ZoneRules(int zone, ZonePlan plan, StageTuning tuning)
    {
        foreach (PilePlan pile in plan.Piles.Skip(zone == 0 ? 1 : 0).Where(pile => pile.MoneyCount != 0))
            yield return $"the pile {pile.Id} starts with money; only the starter pile may";
        if (plan.Counters.Length > 1)
            yield return "more than one counter";
        foreach (
            var repeated in plan.Machines.CountBy(machine => machine.MachineNumber).Where(number => number.Value > 1)
        )
            yield return $"machineNumber {repeated.Key} is used twice";

        foreach (CounterPlan counter in plan.Counters)
        {
            foreach (
                string problem in LineRules($"{counter.Id}'s queue", counter.Queue, QueueSlot, tuning.MaxCustomerCount)
            )
                yield return problem;
        }
        if (plan.Windows.Length > 1)
            yield return "more than one drive-through window";
        if (zone > 0 && (plan.Windows.Length > 0 || plan.PackageTables.Length > 0))
            yield return "a packaging table or a window outside zone 0";
        foreach (WindowPlan window in plan.Windows)
        {
            foreach (string problem in LineRules($"{window.Id}'s lane", window.DriveIn, CarSlot, tuning.MaxCarCount))
                yield return problem;
            foreach (string problem in LineRules($"{window.Id}'s way out", window.DriveOut, 0f, 0))
                yield return problem;
        }

        foreach (string problem in StaffRules(plan))
            yield return problem;

        IEnumerable<string> keys = plan
            .Doors.Select(door => door.Data)
            .Concat(plan.Machines.Select(machine => machine.Data))
            .Concat(plan.PackageTables.Select(table => table.Data))
            .Concat(plan.Windows.Select(window => window.Data))
            .Concat(plan.GoodsTables.Select(goods => goods.Data))
            .Concat(plan.Expansions.Select(expansion => expansion.Data))
            .Concat(plan.Counters.Select(counter => counter.Data))
            .Concat(plan.Tables.Select(table => table.Data))
            .Concat(plan.Offices.Select(office => office.Data))
            .Concat(
                plan.Staff is { } staff
                    ? [staff.Speed, staff.Capacity, staff.SpeedCost, staff.CapacityCost, staff.Employ]
                    : []
            );
        foreach (string problem in MissingKeys(keys))
            yield return problem;
    }

    /// <summary>
    /// Workers are hired up to the fewer of their homes and their hiring prices: a home beyond the prices is never
    /// filled, and a price beyond the homes can be paid for nobody.
    /// </summary>
    private static IEnumerable<string> StaffRules(ZonePlan plan)
    {
        if (plan.Workers.Length > 0 && plan.Staff is null)
            yield return "it has worker homes but no staff prices";
        if (plan.Workers.Length > 0 && plan.Offices.Length == 0)
            yield return "it has worker homes but no hiring office to hire them in";
        if (plan.Staff is not { } staff || !DataBase.ContainsKey<StageObjectData>(staff.Employ))
            yield break;
        int prices = DataBase.Get<StageObjectData>(staff.Employ)!.CostDataList.Count;
        if (prices != plan.Workers.Length)
            yield return $"{plan.Workers.Length} worker homes but {prices} hiring prices in {staff.Employ}";
    }

    /// <summary>The lines of the kiosk, the take-out table and the car park have room for what waits on them.</summary>
    private static IEnumerable<string> FacilityLineRules(StagePlan plan)
    {
        StageTuning tuning = plan.Tuning;
        IEnumerable<string> problems = [];
        if (plan.Kiosk is { } kiosk)
        {
            problems = problems
                .Concat(LineRules($"{kiosk.Id}'s first line", kiosk.Line1, QueueSlot, tuning.MaxKioskCustomerCount))
                .Concat(LineRules($"{kiosk.Id}'s second line", kiosk.Line2, QueueSlot, tuning.MaxKioskCustomerCount));
        }
        if (plan.TakeOut is { } takeOut)
        {
            problems = problems.Concat(
                LineRules($"{takeOut.Id}'s line", takeOut.Line, QueueSlot, tuning.MaxTakeOutTableCustomerCount)
            );
        }
        if (plan.Parking is { } parking)
        {
            problems = problems
                .Concat(LineRules($"{parking.Id}'s way in", parking.DriveIn, CarSlot, parking.MaxCars))
                .Concat(LineRules($"{parking.Id}'s way out", parking.DriveOut, 0f, 0));
        }
        return problems;
    }

    /// <summary>A path that people or cars follow: two points at least, each leg along X or Z, room for its cap.</summary>
    private static IEnumerable<string> LineRules(string name, Place[] path, float slot, int cap)
    {
        if (path.Length < 2)
            yield return $"{name} has fewer than two points";
        foreach ((Place from, Place to) in path.Zip(path.Skip(1)))
        {
            if (from.X != to.X && from.Z != to.Z)
                yield return $"{name} runs neither along X nor along Z";
        }
        float length = path.Zip(path.Skip(1)).Sum(leg => Vector3.Distance(leg.First.Position, leg.Second.Position));
        if (length < slot * cap)
            yield return $"{name} is {length:0.0} long, too short for {cap}";
    }

    /// <summary>A room is a fenced lot until its district is paid, so the district's zone must stand outside it.</summary>
    private static IEnumerable<string> DistrictRules(StagePlan plan)
    {
        if (plan.Districts.Length == 0)
            yield break;
        Dictionary<string, Plot> rooms = PlanFile
            .Read<SitePlan>(plan.Site)
            .Rooms.ToDictionary(room => room.Id, room => room.Area);
        foreach (DistrictPlan district in plan.Districts)
        {
            if (rooms.TryGetValue(district.Room, out Plot room) && room.Rect.Contains(district.At.Position.XZ))
                yield return $"the district {district.Id} stands inside {district.Room}, the room it opens";
        }
    }

    private static IEnumerable<string> MissingKeys(IEnumerable<string> keys) =>
        keys.Distinct()
            .Where(key => !DataBase.ContainsKey<StageObjectData>(key))
            .Select(key => $"\"{key}\" is not in StageObjectData");

    /// <summary>The price of what the starter pile pays for: the first door, table, machine and counter.</summary>
    private static int? StarterCost(ZonePlan zone)
    {
        string?[] keys =
        [
            zone.Doors.FirstOrDefault()?.Data,
            zone.Tables.FirstOrDefault()?.Data,
            zone.Machines.FirstOrDefault()?.Data,
            zone.Counters.FirstOrDefault()?.Data,
        ];
        if (keys.Any(key => key is null || !DataBase.ContainsKey<StageObjectData>(key)))
            return null;
        return keys.Sum(key => BuildPrice(DataBase.Get<StageObjectData>(key!)!));
    }

    private static int BuildPrice(StageObjectData row) =>
        row.CostDataList.Where(cost => cost.Level == 0).Sum(cost => cost.RawData_Value_1);

    /// <summary>A released upgrade is waited for by the next step, so no flow may end on one.</summary>
    private static IEnumerable<string> FlowRules(FlowPlan flow)
    {
        foreach ((int index, StepPlan step) in flow.Steps.Index())
        {
            foreach (string upgrade in step.Upgrades)
            {
                string thing = upgrade.Split('.')[0];
                StepPlan? next = flow.Steps.ElementAtOrDefault(index + 1);
                if (next is null)
                    yield return $"step {index} releases {upgrade} and ends the flow";
                else if (!next.Check.Any(check => check.StartsWith($"{thing}.grade", StringComparison.Ordinal)))
                    yield return $"step {index + 1} does not wait for the upgrade of {thing} that step {index} releases";
            }
        }
    }
}
