namespace Hearthline;

// The first interstitial of an install, which one test group sees a while after the tutorial's counter upgrade. It
// is counted as shown when it starts, so a player who leaves during its countdown does not see it again.
public sealed partial class UIManager
{
    private const int FirstInterstitialGroupOff = 0;

    /// <summary>Waits, then shows the install's first interstitial unless it has been shown.</summary>
    public IEnumerator<Wait> FirstInterstitialWithDelay(float delay)
    {
        yield return Yielders.WaitForSeconds(delay);
        GameManager gm = Singletons.gameManager;
        if (gm.ShowFirstInterstitial)
            yield break;
        StartRoutine(nameof(OpenInterstitial), OpenInterstitial(true));
        gm.ShowFirstInterstitial = true;
    }

    /// <summary>
    /// The same at once. Outside the test group it shows one every time it is called. Nothing in the game calls it
    /// yet; a development cheat will.
    /// </summary>
    public void FirstInterstitial()
    {
        GameManager gm = Singletons.gameManager;
        if (gm.ABFirstInterstitial == FirstInterstitialGroupOff)
        {
            StartRoutine(nameof(OpenInterstitial), OpenInterstitial(true));
            return;
        }
        if (gm.ShowFirstInterstitial)
            return;
        StartRoutine(nameof(OpenInterstitial), OpenInterstitial(true));
        gm.ShowFirstInterstitial = true;
    }
}
