using Quorvel.Util;

namespace Hearthline;

// The pacing of interstitials and the banner, and what a watched rewarded video restarts.
public sealed partial class GameManager
{
    /// <summary>Whether this launch's first watched rewarded video has offered the jewel pack. Not saved.</summary>
    public bool SeeTheAdInFirstSession { get; set; }

    public IEnumerator<Wait> WaitShowBanner()
    {
        yield break; // TODO(#9)
    }

    public IEnumerator<Wait> InterstitialCoroutine(bool isFirst)
    {
        yield break; // TODO(#9)
    }

    /// <summary>A rewarded video was watched: restarts the pacing of the other ads.</summary>
    public void CompleteRewardAd(float delay)
    {
        // TODO(#9)
    }
}
