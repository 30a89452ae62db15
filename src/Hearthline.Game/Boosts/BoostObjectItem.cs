namespace Hearthline;

/// <summary>Shows exactly one of a prop's looks: the vehicle a speed boost rides, the bill stack of a money pickup.</summary>
public sealed class BoostObjectItem : Component
{
    public IReadOnlyList<SceneObject?> BoostObject { get; init; } = [];

    /// <summary>Shows the look at index and hides the others; past the end shows the last, a negative index none.</summary>
    public void SelectItem(int index)
    {
        int shown = index >= BoostObject.Count ? BoostObject.Count - 1 : index;
        for (int i = 0; i < BoostObject.Count; i++)
            BoostObject[i]?.SetActive(i == shown);
    }
}
