namespace Hearthline;

/// <summary>Base of every avatar that walks the floor and carries a stack.</summary>
public abstract class Character : Component
{
    public NavAgent thisAgent { get; set; } = null!;

    public SceneObject thisTransform => Owner;

    /// <summary>The carried items, bottom first.</summary>
    public List<Item> getItems { get; } = [];
}
