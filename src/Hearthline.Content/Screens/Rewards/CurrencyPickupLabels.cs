namespace Hearthline.Content;

/// <summary>The labels that rise over the world and count up a gained amount, one per currency.</summary>
public static class CurrencyPickupLabels
{
    /// <summary>A new hidden tree whose root carries the labels' manager.</summary>
    public static SceneObject Build()
    {
        // TODO(#9)
        return new SceneObject("Currency pickup labels");
    }
}
