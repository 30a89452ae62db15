namespace Hearthline.Playtest;

/// <summary>
/// The store run's shopper: once the goal is reached it opens the store from the HUD, presses every card's buy button
/// and the confirm dialog's "Buy", then each offer popup's button that the HUD shows, and the daily pack from its card.
/// It presses only visible buttons, and notes each purchase's grant in the run's <see cref="StoreRecord"/>.
/// </summary>
public sealed class StoreBuyer(StoreRecord record)
{
    /// <summary>Whether every product on sale has been bought, or tried and found out of reach.</summary>
    public bool IsDone => true; // TODO(#10)

    /// <summary>The button to press now, or null while there is nothing to press yet.</summary>
    public Button? Press(GameState game) => null; // TODO(#10)

    /// <summary>The record this shopper writes.</summary>
    public StoreRecord Record => record;
}
