namespace Hearthline;

/// <summary>A worker's boost props, one per boost level, each grander than the last.</summary>
public sealed class BoostObject : Component
{
    public IReadOnlyList<SceneObject?> boostObject { get; init; } = [];

    /// <summary>Shows the prop of a level alone; a level it has no prop for, or -1, shows none.</summary>
    public void ShowOnly(int level)
    {
        for (int i = 0; i < boostObject.Count; i++)
            boostObject[i]?.SetActive(i == level);
    }

    /// <summary>Hides every level's prop.</summary>
    public void HideAll()
    {
        foreach (SceneObject? prop in boostObject)
            prop?.SetActive(false);
    }
}
