using Hearthline.Content;

namespace Hearthline.Playtest;

// The reward pickups of a stage. Standing still on one opens its offer, so a pickup that a player brushes on the way to
// something else, or stands on while paying, serving or queueing beside it, would open its offer on every visit.
internal sealed partial class StagePlanCheck
{
    /// <summary>Room beyond a player's width between a pickup and anything else a player deals with on the floor.</summary>
    private const float PickupMargin = 0.5f;

    /// <summary>
    /// Each kind of pickup has a list for the base floor and one per ordinary district, in plan order, and the base
    /// floor's holds one at least; every pickup stands on open floor that a player can step onto, and is clear of every
    /// floor zone, pile, bin and station stand by a player's width and a margin, and as far from every queue and lane.
    /// </summary>
    private static IEnumerable<string> PickupRules(StagePlan plan, Stage stage)
    {
        int lists = 1 + plan.Districts.Count(district => !district.Special);
        (string Kind, Component[][] Lists)[] kinds =
        [
            ("money", [.. stage.moneyADBoostAreas.Select(list => (Component[])list.boostArea)]),
            ("speed", [.. stage.playerSpeedADBoostAreas.Select(list => (Component[])list.boostArea)]),
            ("capacity", [.. stage.playerCapacityADBoostAreas.Select(list => (Component[])list.boostArea)]),
            ("data-sharing", [.. stage.brightDatatAreas.Select(list => (Component[])list.brightDataArea)]),
        ];
        foreach ((string kind, Component[][] byPart) in kinds)
        {
            if (byPart.Length != lists)
                yield return $"the {kind} pickups have {byPart.Length} lists, not {lists}: the base floor's and one per district";
            if (byPart.FirstOrDefault() is not [_, ..])
                yield return $"no {kind} pickup stands on the base floor";
        }

        SceneObject root = stage.Owner;
        Component[] pickups =
        [
            .. kinds.SelectMany(kind => kind.Lists.SelectMany(list => list)),
            .. stage.moneyADBoostAreasSD.SelectMany(list => list.boostArea),
            .. stage.playerSpeedADBoostAreasSD.SelectMany(list => list.boostArea),
            .. stage.playerCapacityADBoostAreasSD.SelectMany(list => list.boostArea),
            .. stage.brightDatatAreasSD.SelectMany(list => list.brightDataArea),
        ];
        float body = stage.Player?.Owner.Get<TriggerBody>()?.Radius ?? 0f;
        float clearance = 2f * body + PickupMargin;
        Zone[] zones =
        [
            .. root.GetAllInChildren<PayArea>()
                .Select(area => (area.createCollider, (Component)area))
                .Concat(Spots(root))
                .Concat(Floor<MoneyArea>(root).Where(pile => !IsPickupPile(pile.Item2, pickups)))
                .Concat(StationFloors(root))
                .Where(zone => zone.Item1 is not null)
                .Select(zone => new Zone(NameOf(zone.Item2.Owner, root), zone.Item1!.Bounds, IsBuild(zone.Item2))),
        ];
        NavObstacle[] obstacles = StandingObstacles(stage);
        Place[][] lanes = [.. Lanes(plan)];
        foreach (Component pickup in pickups.Distinct())
        {
            string name = NameOf(pickup.Owner, root);
            if (pickup.Owner.GetInChildren<TriggerVolume>() is not { } volume)
            {
                yield return $"the pickup {name} has no volume to stand in";
                continue;
            }
            Bounds box = volume.Bounds;
            if (zones.FirstOrDefault(zone => Touch(box, zone.Box, clearance)) is { } near)
                yield return $"the pickup {name} stands within {clearance:0.0} of {near.Name}";
            if (Blocker(stage, obstacles, box, body) is { } blocker)
                yield return $"the pickup {name} is not on open floor: {blocker}";
            float reach = clearance + MathF.Max(box.Size.X, box.Size.Z) / 2f;
            if (lanes.Any(lane => DistanceToPath(lane, box.Center.XZ) < reach))
                yield return $"the pickup {name} stands within {clearance:0.0} of a queue or a lane";
        }
    }

    /// <summary>A money pickup's own pile, which lies at it.</summary>
    private static bool IsPickupPile(Component pile, Component[] pickups) =>
        pickups.Any(pickup => IsWithin(pile.Owner, pickup.Owner) || (pickup as MoneyBoostArea)?.moneyArea == pile);

    private static bool IsWithin(SceneObject part, SceneObject whole)
    {
        for (SceneObject? node = part; node is not null; node = node.Parent)
        {
            if (node == whole)
                return true;
        }
        return false;
    }

    /// <summary>The end of the floor or an obstacle within a body's reach of the pickup's box, or null.</summary>
    private static string? Blocker(Stage stage, NavObstacle[] obstacles, Bounds box, float clearance)
    {
        if (stage.navMeshSurface is not { } surface)
            return null;
        Vector2 min = box.Min.XZ - new Vector2(clearance);
        Vector2 max = box.Max.XZ + new Vector2(clearance);
        Vector2 middle = (min + max) / 2f;
        Vector2[] points =
        [
            middle,
            min,
            max,
            new(min.X, max.Y),
            new(max.X, min.Y),
            new(middle.X, min.Y),
            new(middle.X, max.Y),
            new(min.X, middle.Y),
            new(max.X, middle.Y),
        ];
        foreach (Vector2 point in points)
        {
            if (!surface.Floors.Any(floor => Inside(floor.Outline, point)))
                return "the floor ends";
            if (obstacles.FirstOrDefault(obstacle => Covers(obstacle, point)) is { } hit)
                return NameOf(hit.Owner, stage.Owner);
        }
        return null;
    }

    /// <summary>Every path along which customers queue or cars drive.</summary>
    private static IEnumerable<Place[]> Lanes(StagePlan plan)
    {
        foreach (ZonePlan zone in plan.Zones)
        {
            foreach (CounterPlan counter in zone.Counters)
                yield return counter.Queue;
            foreach (WindowPlan window in zone.Windows)
            {
                yield return window.DriveIn;
                yield return window.DriveOut;
            }
        }
        if (plan.Kiosk is { } kiosk)
        {
            yield return kiosk.Line1;
            yield return kiosk.Line2;
        }
        if (plan.TakeOut is { } takeOut)
            yield return takeOut.Line;
        foreach (RestRoomPlan room in plan.RestRooms)
            yield return room.Queue;
        if (plan.Parking is { } parking)
        {
            yield return parking.DriveIn;
            yield return parking.DriveOut;
        }
    }

    private static float DistanceToPath(Place[] path, Vector2 point)
    {
        float nearest = float.MaxValue;
        for (int i = 0; i + 1 < path.Length; i++)
        {
            Vector2 a = path[i].Position.XZ;
            Vector2 along = path[i + 1].Position.XZ - a;
            float length = along.LengthSquared();
            float t = length > 0f ? Math.Clamp(Vector2.Dot(point - a, along) / length, 0f, 1f) : 0f;
            nearest = MathF.Min(nearest, Vector2.Distance(a + along * t, point));
        }
        return path is [var only] ? Vector2.Distance(only.Position.XZ, point) : nearest;
    }
}
