namespace Hearthline;

// What the customers read of a counter.
public partial class Counter
{
    /// <summary>Where served customers leave; none sends them out by the zone's first counter or the start.</summary>
    public SceneObject? customerOutPoint { get; set; } // TODO(#5)

    /// <summary>The queue is full or the counter hidden; the spawner rewrites it every frame.</summary>
    public bool isCustomerMax { get; set; } // TODO(#5)
}
