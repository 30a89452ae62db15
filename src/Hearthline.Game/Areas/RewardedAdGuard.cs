using Quorvel.LaunchOps.Ads;

namespace Hearthline;

/// <summary>
/// The one way a floor object pays for a reward with a rewarded video: one request at a time behind the full-screen
/// guard; the reward only when the video was watched and the guard still stands; the guard and the stick cleared
/// whatever the answer.
/// </summary>
public static class RewardedAdGuard
{
    /// <summary>
    /// The reward at once when ads are waived; otherwise the guarded ad, whose reward also counts the placement and
    /// may open the first-ad jewel offer <paramref name="jewelOfferDelay"/> seconds later.
    /// </summary>
    /// <param name="answered">Runs once after every answer, watched or not, with the guard down; not for a press that
    /// the standing guard ignored.</param>
    public static void Request(
        AdsHelper.RewardedVideo.EPlacement placement,
        Action reward,
        float jewelOfferDelay = 0f,
        Action? answered = null
    )
    {
        if (Singletons.gameManager is { NoRewardADS: true })
        {
            reward();
            answered?.Invoke();
            return;
        }
        Show(
            placement,
            () =>
            {
                reward();
                Singletons.gameManager?.CompleteRewardAd(jewelOfferDelay);
                AnalyticsForStageData.SetShowRewardAdCount(placement);
            },
            answered
        );
    }

    /// <summary>The guarded ad alone: always asked for, with no jewel offer and no count.</summary>
    /// <inheritdoc cref="Request" path="/param[@name='answered']"/>
    public static void Show(AdsHelper.RewardedVideo.EPlacement placement, Action reward, Action? answered = null)
    {
        SceneObject? guard = Singletons.uiManager?.adScreenGuard;
        if (guard is { ActiveSelf: true })
            return;
        guard?.SetActive(true);
        AdsHelper.RewardedVideo.Show(
            placement.ToString(),
            "",
            watched =>
            {
                if (watched && guard is not { ActiveSelf: false })
                    reward();
                guard?.SetActive(false);
                Singletons.Joystick?.Clear();
                answered?.Invoke();
            }
        );
    }
}
