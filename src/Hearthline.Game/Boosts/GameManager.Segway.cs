namespace Hearthline;

// The scooter trial: a free ride offered once per install, and a ride paid for by a rewarded video as often as the
// player likes. While a ride runs the player carries and walks twice as much as on foot.
public sealed partial class GameManager
{
    /// <summary>Set once the store's scooter has been bought: the scooter then stays whatever a trial does.</summary>
    public bool SegwayPurchased { get; set; } // TODO(#10): the store's scooter product sets it.

    /// <summary>Whether a trial ride is under way.</summary>
    public bool IsSegwayTrialRunning => false; // TODO(#9)

    /// <summary>Offers the free ride, once per install; a flow step raises it.</summary>
    public void OpenSegwayPopup()
    {
        // TODO(#9)
    }
}
