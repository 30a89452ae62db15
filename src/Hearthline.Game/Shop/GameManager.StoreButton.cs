namespace Hearthline;

// The store button comes with the interstitials: shown at the start of a scene in which they may play, and also the
// moment the flow first lets them, so that a new player meets the store in the launch in which it opens. The pacing
// of the interstitials themselves still starts only with a scene.
public sealed partial class GameManager
{
    /// <summary>Shows the store button once interstitials may play; nothing before.</summary>
    public void OpenStoreButtonWhenInterstitialsMay()
    {
        if (CheckInterstitialTime())
            Singletons.uiManager?.OpenStoreButtonUI();
    }
}
