namespace Hearthline;

// The first interstitial of a run, which one test group sees a while after the tutorial's counter upgrade.
public sealed partial class UIManager
{
    /// <summary>Waits, then shows the run's first interstitial, once a run; it ends with the object that runs it.</summary>
    public IEnumerator<Wait> FirstInterstitialWithDelay(float delay)
    {
        // TODO(#9): wait the delay, then show the first interstitial unless this run has shown it.
        yield break;
    }
}
