namespace Hearthline;

// What the customers read of a counter.
public partial class Counter
{
    /// <summary>The queue's waypoints, from where customers appear to the counter.</summary>
    public SceneObject[] customerPath { get; set; } = []; // TODO(#5)

    /// <summary>Where served customers leave.</summary>
    public SceneObject? customerOutPoint { get; set; } // TODO(#5)

    /// <summary>The queue is full or the counter hidden; the spawner rewrites it every frame.</summary>
    public bool isCustomerMax { get; set; } // TODO(#5)
}
