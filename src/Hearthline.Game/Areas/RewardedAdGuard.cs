using Quorvel.LaunchOps.Ads;

namespace Hearthline;

/// <summary>
/// The one way a floor object pays for a reward with a rewarded video: one request at a time behind the full-screen
/// guard; the reward only when the video was watched and the guard still stands; the guard and the stick cleared
/// whatever the answer.
/// </summary>
public static class RewardedAdGuard
{
    public static void Request(AdsHelper.RewardedVideo.EPlacement placement, Action reward)
    {
        if (Singletons.gameManager is { NoRewardADS: true })
        {
            reward();
            return;
        }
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
                {
                    reward();
                    Singletons.gameManager?.CompleteRewardAd(0f);
                    AnalyticsForStageData.SetShowRewardAdCount(placement);
                }
                guard?.SetActive(false);
                Singletons.Joystick?.Clear();
            }
        );
    }
}
