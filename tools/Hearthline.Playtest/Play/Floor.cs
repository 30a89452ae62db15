namespace Hearthline.Playtest;

/// <summary>
/// What stands on the floor at one moment, as a player sees it: each running trigger volume, under the rule component
/// it belongs to. Only things with a volume can be walked into, so only they are listed.
/// </summary>
public sealed class Floor
{
    private readonly Dictionary<Component, TriggerVolume> _volumes = [];
    private readonly List<(Component Pickup, TriggerVolume Volume)> _pickups = [];

    /// <summary>
    /// The reward pickups that show. They are kept apart from the rest, as no errand of the game's own is done on them:
    /// standing still on one opens its offer.
    /// </summary>
    public IReadOnlyList<(Component Pickup, TriggerVolume Volume)> Pickups => _pickups;

    public IEnumerable<(T Thing, TriggerVolume Volume)> All<T>()
        where T : Component
    {
        foreach ((Component thing, TriggerVolume volume) in _volumes)
        {
            if (thing is T match)
                yield return (match, volume);
        }
    }

    /// <summary>Where the guide's arrow stands, when it is shown.</summary>
    public Vector3? Arrow { get; private set; }

    public void Look()
    {
        _volumes.Clear();
        _pickups.Clear();
        foreach (TriggerVolume volume in World.Current.Graph.FindAll<TriggerVolume>())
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
