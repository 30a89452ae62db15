namespace Hearthline;

/// <summary>A worker's boost props, one per boost level, each grander than the last.</summary>
public sealed class BoostObject : Component
{
    public IReadOnlyList<SceneObject?> boostObject { get; init; } = [];

    /// <summary>Hides every level's prop.</summary>
    public void HideAll()
    {
        foreach (SceneObject? prop in boostObject)
            prop?.SetActive(false);
    }
}
