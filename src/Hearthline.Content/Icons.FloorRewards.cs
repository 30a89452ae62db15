namespace Hearthline.Content;

// The pictures of the floor rewards' popups.
public static partial class Icons
{
    /// <summary>The three looks of a money pickup, from the smallest sum up: a bill stack, a coin sack, gold bars.</summary>
    public static readonly IReadOnlyList<Sprite> PickupCash =
    [
        Named("pickup-cash-1"),
        Named("pickup-cash-2"),
        Named("pickup-cash-3"),
    ];

    /// <summary>Crates piled high: the player carries more.</summary>
    public static readonly Sprite PickupCapacity = Named("pickup-capacity");
}
