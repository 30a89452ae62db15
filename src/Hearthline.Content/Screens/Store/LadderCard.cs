namespace Hearthline.Content;

/// <summary>The reward ladder's card on the store's first page.</summary>
public static class LadderCard
{
    /// <summary>Builds the card into the store's slot.</summary>
    public static TimeRewardProductView Build(RectObject slot) => slot.Add(new TimeRewardProductView()); // TODO(#10): the card's look.
}
