namespace Hearthline;

/// <summary>The pay zone that opens the restaurant's door.</summary>
public class DoorCreateArea : Area
{
    /// <summary>The door, shown once paid.</summary>
    public SceneObject? door { get; set; }
}
