namespace Hearthline.Playtest;

/// <summary>
/// What stands on the floor at one moment, as a player sees it: each running trigger volume, under the rule component
/// it belongs to. Only things with a volume can be walked into, so only they are listed.
/// </summary>
public sealed class Floor
{
    private readonly Dictionary<Component, TriggerVolume> _volumes = [];
    private readonly List<(Component Pickup, TriggerVolume Volume)> _pickups = [];

    // The volumes in tree order, gathered again only when one starts or stops running: walking the whole scene four
    // times a second cost more than all the rules of a frame.
    private readonly List<TriggerVolume> _seen = [];
    private (World World, int Version)? _seenAt;

    /// <summary>
    /// The reward pickups that show. They are kept apart from the rest, as no errand of the game's own is done on them:
    /// standing still on one opens its offer.
    /// </summary>
    public IReadOnlyList<(Component Pickup, TriggerVolume Volume)> Pickups => _pickups;

    /// <summary>The things of a kind with their volumes. A foreach over it allocates nothing.</summary>
    public Things<T> All<T>()
        where T : Component => new(_volumes);

    /// <summary>Where the guide's arrow stands, when it is shown.</summary>
    public Vector3? Arrow { get; private set; }

    public void Look()
    {
        _volumes.Clear();
        _pickups.Clear();
        World world = World.Current;
        if (_seenAt != (world, world.Triggers.VolumesVersion))
        {
            _seenAt = (world, world.Triggers.VolumesVersion);
            _seen.Clear();
            world.Graph.CollectAll(_seen);
        }
        foreach (TriggerVolume volume in _seen)
        {
            if (!volume.IsRunning || RuleOf(volume.Owner) is not { } rule)
                continue;
            if (IsPickup(rule))
                _pickups.Add((rule, volume));
            else
                _volumes.TryAdd(rule, volume);
        }
        Arrow = GuideManager.Instance?.Arrow is { IsDestroyed: false, Owner.ActiveInHierarchy: true } arrow
            ? arrow.Owner.Position
            : null;
    }

    /// <summary>The nearest owner, up the tree, of the kinds a player deals with.</summary>
    private static Component? RuleOf(SceneObject start)
    {
        for (SceneObject? level = start; level is not null; level = level.Parent)
        {
            foreach (Component component in level.Components)
            {
                if (IsRule(component))
                    return component;
            }
        }
        return null;
    }

    public static bool IsPickup(Component component) => component is BoostArea or BrightDataArea;

    private static bool IsRule(Component component) =>
        component
            is BoostArea
                or BrightDataArea
                or MoneyArea
                or Area
                or OfficeSpot
                or CoffeeMachine
                or Counter
                or CounterStorage
                or Table
                or TrashBox
                or PackageTable
                or PackageTableStorage
                or PackageTablePickup
                or DriveCarCounter
                or DriveCarCounterStorage
                or SelfServeStation
                or ServiceSpot
                or RestRoomTrashBox
                or PhoneOrder;
}
