namespace Hearthline;

/// <summary>Every carried, stacked, sold or thrown-away object: food, cups, packages, bills.</summary>
public class Item : Component
{
    public delegate void Del();

    public ItemType itemType { get; init; } = ItemType.Unknown;
    public float itemSizeX { get; init; } = 0.4f;
    public float itemSizeY { get; init; } = 0.45f;
    public float itemSizeZ { get; init; } = 0.4f;
    public float itemPositionOffsetY { get; init; }
    public float itemPositionOffsetZ { get; init; }

    public SceneObject thisTransform => Owner;

    public bool isParabola { get; protected set; }
    public bool isLocalParabola { get; protected set; }

    /// <summary>Flies in world space along an arc whose apex rises height times the distance; then calls back once.</summary>
    public void Parabola(Vector3 targetPos, float timer, float height, Del? callback)
    {
        // TODO(#5)
        Owner.Position = targetPos;
        callback?.Invoke();
    }

    /// <summary>The same flight in the parent's space, so that it follows a moving parent.</summary>
    public void ParabolaLocal(Vector3 targetPos, float timer, float height, Del? callback)
    {
        // TODO(#5)
        Owner.LocalPosition = targetPos;
        callback?.Invoke();
    }
}

/// <summary>A carried package, with four places for what is packed into it.</summary>
public class PackageItem : Item
{
    public const int PACKAGING_MAX_STEP = 4;

    public Item?[] items { get; } = new Item?[PACKAGING_MAX_STEP];
    public SceneObject?[] tempItems { get; } = new SceneObject?[PACKAGING_MAX_STEP];
}
