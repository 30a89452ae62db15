namespace Hearthline.Playtest;

/// <summary>
/// Takes the player along the shortest walk to an errand by dragging the stick, and lets go once there. It reads the
/// floor's paths to decide; only the drag moves anybody.
/// </summary>
public sealed class Walker(Stick stick, Floor floor)
{
    /// <summary>How far clear of a volume's edge a walk passes one it goes round, so that the body does not brush it.</summary>
    private const float Clearance = 0.9f;

    /// <summary>How long a walk may go without headway before it stops going round bins.</summary>
    private const float DetourPatienceSeconds = 3f;

    /// <summary>Corners nearer than this are passed.</summary>
    private const float CornerReach = 0.2f;

    /// <summary>How far clear of a pickup's or a pay zone's volume the player stops: a body's width, so that it does not touch it.</summary>
    private const float PickupClearance = 0.5f;

    /// <summary>The step looked ahead when stepping off a pickup, to see that it stays on the errand's place.</summary>
    private const float StepOff = 0.1f;

    /// <summary>How often the walk is planned again, as the floor and the player change.</summary>
    private const float RouteSeconds = 0.5f;

    /// <summary>Getting this much nearer counts as headway.</summary>
    private const float Headway = 0.2f;

    /// <summary>A push that moves the player less than this in <see cref="BumpSeconds"/> has met a corner.</summary>
    private const float BumpDistance = 0.1f;

    private const float BumpSeconds = 1f;

    /// <summary>How long a bumped walk steps sideways before it heads for its corner again.</summary>
    private const float SidestepSeconds = 0.4f;

    private readonly List<Vector3> _corners = [];
    private Vector3 _bumpFrom;
    private float _bumpSince;
    private float _sidestepUntil;
    private int _sidestepSide = 1;
    private float _nextRoute;
    private Vector3? _lastFoot;
    private float _nearest;
    private float _gainedAt;

    /// <summary>The player stands where the errand wants it.</summary>
    public bool IsThere { get; private set; }

    /// <summary>When it got there.</summary>
    public float ArrivedAt { get; private set; }

    /// <summary>Seconds with the stick pushed, and the distance walked meanwhile, since <see cref="ResetCount"/>.</summary>
    public float PushedSeconds { get; private set; }

    public float Walked { get; private set; }

    /// <summary>Since when the walk has got no nearer: something stands in the way that the paths do not know.</summary>
    public float StalledSince => _gainedAt;

    /// <summary>For a new errand: plan at once, and not there yet.</summary>
    public void Restart(float now)
    {
        IsThere = false;
        _nextRoute = float.MinValue;
        _corners.Clear();
        (_nearest, _gainedAt) = (float.MaxValue, now);
    }

    /// <summary>No headway is asked of the walk until now: the player could not walk meanwhile.</summary>
    public void Excuse(float now) => _gainedAt = now;

    public void ResetCount() => (PushedSeconds, Walked) = (0f, 0f);

    public void Walk(Player player, Errand? errand, float now, float seconds)
    {
        Vector3 foot = player.Owner.Position;
        if (stick.IsHeld)
        {
            PushedSeconds += seconds;
            Walked += _lastFoot is { } last ? Vector3.Distance(last, foot) : 0f;
        }
        _lastFoot = foot;

        if (Camera.Main is not { } camera)
        {
            stick.Release();
            return;
        }
        if (errand is null || errand.IsThere(foot))
        {
            Stop(foot, errand, camera, now);
            return;
        }
        IsThere = false;
        float distance = Vector2.Distance(foot.XZ, errand.Spot.XZ);
        if (distance < _nearest - Headway)
            (_nearest, _gainedAt) = (distance, now);
        if (now >= _nextRoute || _corners.Count == 0)
        {
            _nextRoute = now + RouteSeconds;
            World.Current.Navigation.FindPath(foot, errand.Spot, _corners, player.thisAgent.Areas);
            // A walk that has made no headway for a while takes the plain path: the way round may be blocked.
            bool patient = now - _gainedAt < DetourPatienceSeconds;
            if (patient && _corners.Count > 0 && InTheWay(foot, _corners[0], errand, player) is { } detour)
                _corners.Insert(0, detour);
        }
        while (_corners.Count > 0 && Vector2.Distance(_corners[0].XZ, foot.XZ) < CornerReach)
        {
            _corners.RemoveAt(0);
            // The walk is planned again from each corner passed, so that the next stretch is looked over for a bin or a
            // machine to go round before it is walked: a fast player covers a stretch between two plannings.
            _nextRoute = now;
        }

        // The end of the walk is as near as the floor allows; a volume that reaches no closer is stood at its edge.
        if (_corners.Count == 0)
        {
            Stop(foot, errand, camera, now);
            return;
        }
        Vector2 toward = (camera.WorldToScreen(_corners[0]) - camera.WorldToScreen(foot)).XY;
        stick.Push(Sidestep(foot, toward, now));
    }

    /// <summary>
    /// A body caught on a doorframe or a chair's corner gets nowhere by pushing on: as a player would, it steps
    /// aside for a moment, to alternate sides, and then heads for its corner again.
    /// </summary>
    private Vector2 Sidestep(Vector3 foot, Vector2 toward, float now)
    {
        if (now < _sidestepUntil)
            return new Vector2(-toward.Y, toward.X) * _sidestepSide + toward * 0.25f;
        if (Vector3.Distance(foot, _bumpFrom) >= BumpDistance)
            (_bumpFrom, _bumpSince) = (foot, now);
        else if (now - _bumpSince >= BumpSeconds)
        {
            _sidestepSide = -_sidestepSide;
            _sidestepUntil = now + SidestepSeconds;
            (_bumpFrom, _bumpSince) = (foot, now + SidestepSeconds);
        }
        return toward;
    }

    /// <summary>
    /// Stops where it stands, unless that is on a pickup or a pay zone the walk is not for: standing still on a pickup
    /// opens its offer, which a player who came for something else does not want, and one who stands on a pay zone
    /// pays into it and sells nothing there, so it steps on, away from the zone's middle, as far as the errand's own
    /// place reaches. A zone that covers the errand's place is stood on, and a pickup's offer is closed like any popup.
    /// </summary>
    private void Stop(Vector3 foot, Errand? errand, Camera camera, float now)
    {
        Vector3? off = PickupUnder(foot, errand) ?? PayZoneUnder(foot, errand);
        if (off is not { } away || errand?.IsThere(foot + away * StepOff) == false)
        {
            if (errand is null)
                stick.Release();
            else
                Arrive(now);
            return;
        }
        IsThere = false;
        stick.Push((camera.WorldToScreen(foot + away) - camera.WorldToScreen(foot)).XY);
    }

    /// <summary>The way off a shown pickup under or beside the foot, other than the errand's own; null on clear floor.</summary>
    private Vector3? PickupUnder(Vector3 foot, Errand? errand)
    {
        // Indexed rather than a foreach: this runs each frame the player stands, and the list's enumerator would be
        // boxed through the read-only interface, a small allocation every such frame.
        IReadOnlyList<(Component Pickup, TriggerVolume Volume)> pickups = floor.Pickups;
        for (int i = 0; i < pickups.Count; i++)
        {
            (Component pickup, TriggerVolume volume) = pickups[i];
            if (pickup.Owner != errand?.Place && AwayFrom(volume.Bounds, foot) is { } away)
                return away;
        }
        return null;
    }

    /// <summary>The way off an unpaid pay zone the body touches, other than the errand's own; null when it touches none.</summary>
    private Vector3? PayZoneUnder(Vector3 foot, Errand? errand)
    {
        foreach ((Area zone, TriggerVolume volume) in floor.All<Area>())
        {
            if (zone.Owner == errand?.Place || zone.IsPaid || !zone.areaObject.ActiveInHierarchy)
                continue;
            if (AwayFrom(volume.Bounds, foot) is { } away)
                return away;
        }
        return null;
    }

    /// <summary>The way from a volume's middle, when the foot stands within a body's width of it.</summary>
    private static Vector3? AwayFrom(Bounds box, Vector3 foot)
    {
        Vector2 nearest = Vector2.Clamp(foot.XZ, box.Min.XZ, box.Max.XZ);
        if (Vector2.Distance(nearest, foot.XZ) >= PickupClearance)
            return null;
        Vector2 away = foot.XZ - box.Center.XZ;
        away = away.LengthSquared() > 1e-6f ? Vector2.Normalize(away) : Vector2.UnitX;
        return new Vector3(away.X, 0f, away.Y);
    }

    private void Arrive(float now)
    {
        if (!IsThere)
            (IsThere, ArrivedAt) = (true, now);
        stick.Release();
    }

    private static bool CarriesFood(Player player) =>
        player.getItems.Exists(item => item.itemType != ItemType.EmptyCup);

    /// <summary>What only empty hands (or hands of rubbish) can take: a dirty table, ready packages, a rest room's bin.</summary>
    private static bool NeedsEmptyHands(Errand errand) =>
        errand.Place.Get<Table>() is not null
        || errand.Place.Get<PackageTablePickup>() is not null
        || errand.Place.Get<RestRoomTrashBox>() is not null;

    /// <summary>
    /// A bin takes whatever the hands hold from a player who brushes it, a counter's drop-off takes the food it sells,
    /// and a machine fills the hands of one who brushes it; so a walk with food goes round the bins and the other
    /// counters' drop-offs (food for the kiosk would end up on the counter it passes), and a walk for what only empty
    /// hands take goes round the machines, or it would come with its hands full, go to empty them and pass the machine
    /// again.
    /// </summary>
    private Vector3? InTheWay(Vector3 from, Vector3 to, Errand errand, Player player)
    {
        if (CarriesFood(player))
        {
            if (Beside(floor.All<TrashBox>(), from, to, errand) is { } bin)
                return bin;
            if (Beside(floor.All<CounterStorage>(), from, to, errand) is { } dropOff)
                return dropOff;
        }
        return NeedsEmptyHands(errand) ? Beside(floor.All<CoffeeMachine>(), from, to, errand) : null;
    }

    /// <summary>A corner beside the first volume the walk would pass over, on the side the walk already keeps to.</summary>
    private static Vector3? Beside<T>(Things<T> things, Vector3 from, Vector3 to, Errand errand)
        where T : Component
    {
        foreach ((T thing, TriggerVolume volume) in things)
        {
            if (thing.Owner == errand.Place)
                continue;
            Vector2 center = volume.Bounds.Center.XZ;
            float reach = MathF.Max(volume.Bounds.Size.X, volume.Bounds.Size.Z) / 2f + Clearance;
            Vector2 a = from.XZ;
            Vector2 along = to.XZ - a;
            float length = along.LengthSquared();
            float t = length > 0f ? Math.Clamp(Vector2.Dot(center - a, along) / length, 0f, 1f) : 0f;
            Vector2 nearest = a + along * t;
            if (Vector2.Distance(nearest, center) >= reach || length <= 0f)
                continue;
            Vector2 side = nearest - center;
            if (side.LengthSquared() < 1e-6f)
                side = new Vector2(-along.Y, along.X);
            Vector2 corner = center + Vector2.Normalize(side) * reach;
            return new Vector3(corner.X, from.Y, corner.Y);
        }
        return null;
    }
}
