namespace Hearthline.Content;

/// <summary>The world map: a lit toy diorama of every main restaurant, its popups and its HUD buttons.</summary>
public static class WorldMapPrefabs
{
    /// <summary>
    /// A new hidden tree whose root carries the <see cref="WorldMapManager"/>; the map button and the event exit
    /// button are added to the HUD's left column.
    /// </summary>
    public static SceneObject Build(RectObject hudCanvas, RectObject hudLeftColumn)
    {
        var root = new SceneObject(nameof(WorldMapManager));
        root.Add(new WorldMapManager()); // TODO(#8): the diorama, popups and buttons
        return root;
    }

    /// <summary>A walker of the map, for the pool.</summary>
    public static SceneObject Walker(WorldMapCustomerType kind) => new(kind.ToString()); // TODO(#8)
}
