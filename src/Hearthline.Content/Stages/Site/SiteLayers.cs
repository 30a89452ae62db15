namespace Hearthline.Content;

/// <summary>A site's rooms, and the parts that come and go as those are shown and hidden.</summary>
internal sealed class SiteLayers
{
    private readonly SceneObject _root;
    private readonly Dictionary<string, SceneObject> _rooms = [];
    private readonly List<(SceneObject Layer, Func<bool> IsShown)> _layers = [];

    public SiteLayers(SceneObject root, IEnumerable<RoomPlan> rooms)
    {
        _root = root;
        root.Add(new Watcher(this));
        foreach (RoomPlan plan in rooms)
        {
            // A room's origin is its middle, so that a camera can visit it and it can grow from there.
            var room = new SceneObject(plan.Id) { LocalPosition = plan.Area.Center };
            room.Add(new Watcher(this));
            _rooms.Add(plan.Id, root.AddChild(room, active: false));
        }
    }

    public SceneObject Room(string id) =>
        _rooms.GetValueOrDefault(id) ?? throw new InvalidDataException($"The site has no room \"{id}\".");

    public Func<bool> AnyOpen(params IEnumerable<string> ids)
    {
        SceneObject[] rooms = [.. ids.Select(Room)];
        return () => Array.Exists(rooms, room => room.ActiveSelf);
    }

    /// <summary>Adds an empty part at the site's origin that is shown while a condition on the rooms holds.</summary>
    public SceneObject Add(string name, Func<bool> isShown)
    {
        SceneObject layer = _root.AddChild(new SceneObject(name), isShown());
        _layers.Add((layer, isShown));
        return layer;
    }

    private void Refresh()
    {
        foreach ((SceneObject layer, Func<bool> isShown) in _layers)
            layer.SetActive(isShown());
    }

    private sealed class Watcher(SiteLayers layers) : Component
    {
        protected override void OnEnable() => layers.Refresh();

        protected override void OnDisable() => layers.Refresh();
    }
}
