using Quorvel.LaunchOps.Ads;
using Quorvel.UI;

namespace Hearthline;

// The popup that offers what the current restaurant earned while the player was away: collect it once, or twice over
// after a rewarded ad.
public sealed partial class UIManager
{
    private const float OfflineCollectButtonDelaySeconds = 1f;
    private const int OfflineRewardIcons = 10;

    /// <summary>The popup; active while it is shown.</summary>
    public SceneObject? offlineRewardUI { get; init; }

    /// <summary>The amount as the player will be paid it at the plain collect.</summary>
    public Label? offlineRewardText { get; init; }

    /// <summary>The money beside the amount, in the colour of the stage's purse.</summary>
    public Image? offlineRewardImage { get; init; }

    /// <summary>The plain collect button, which shows a moment after the popup so the doubled offer is seen first.</summary>
    public SceneObject? offlineRewardGetButton { get; init; }

    /// <summary>The bill on the plain collect button, in the colour of the same purse.</summary>
    public Image? offlineRewardGetIcon { get; init; }

    public bool IsOfflineRewardShown => offlineRewardUI is { ActiveSelf: true };

    /// <summary>Shows the offline-reward popup with a stored amount; it shows what the collect pays.</summary>
    public void OfflineRewardUIOpen(int reward)
    {
        Helper.SetCountText(OfflineEarnings.Shown(reward), offlineRewardText);
        if (offlineRewardImage is { } image && Helper.GetMoneySprite(EMoneyType.Offline, 0, false) is { } stack)
            image.Sprite = stack;
        if (offlineRewardGetIcon is { } icon && Helper.GetMoneySprite(EMoneyType.Basic, 0, false) is { } bill)
            icon.Sprite = bill;
        offlineRewardUI?.SetActive(true);
        if (offlineRewardGetButton is { } button)
        {
            RestartRoutine(nameof(WaitOpenCloseButton), WaitOpenCloseButton(button));
        }
    }

    /// <summary>Hides an object for a moment and shows it again.</summary>
    public IEnumerator<Wait> WaitOpenCloseButton(SceneObject button)
    {
        button.SetActive(false);
        yield return Yielders.WaitForSeconds(OfflineCollectButtonDelaySeconds);
        button.SetActive(true);
    }

    public void GetOfflineReward() => GrantOfflineReward(rate: 1);

    /// <summary>Twice over after a rewarded ad; a failed ad leaves the popup open with the amount untouched.</summary>
    public void GetOfflineRewardAD()
    {
        if (Singletons.gameManager is { NoRewardADS: true })
            GetOfflineRewardADReward();
        else
            GetOfflineRewardADAction();
    }

    public void GetOfflineRewardADAction() =>
        RewardedAdGuard.Request(AdsHelper.RewardedVideo.EPlacement.offline_reward, GetOfflineRewardADReward);

    public void GetOfflineRewardADReward() => GrantOfflineReward(rate: 2);

    /// <summary>Twice over at once: its button has taken the jewels already.</summary>
    public void GetOfflineRewardJewel() => GetOfflineRewardADReward();

    /// <summary>Another stage's stored amount twice over after an ad, without touching the popup.</summary>
    public void GetStageOfflineRewardAD(int stageId)
    {
        if (Singletons.gameManager is { NoRewardADS: true } gm)
            gm.GetStageOfflineRewardDouble(stageId);
        else
            GetStageOfflineRewardADAction(stageId);
    }

    public void GetStageOfflineRewardADAction(int stageId) =>
        RewardedAdGuard.Request(
            AdsHelper.RewardedVideo.EPlacement.offline_reward,
            () => Singletons.gameManager.GetStageOfflineRewardDouble(stageId)
        );

    private void GrantOfflineReward(int rate)
    {
        GameManager gm = Singletons.gameManager;
        gm.GetCurStageOfflineReward(rate);
        offlineRewardUI?.SetActive(false);
        CurrencyEffector effector = gm.IsEventStage() ? EventMoneyEffector ?? MoneyEffector : MoneyEffector;
        if (gm.CurStage is { Player: { } player })
            effector.SetSpreadPoint_FromWorld(player.Owner.Position);
        effector.Play(OfflineRewardIcons);
        Singletons.soundManager?.PlayFX(SoundId.GetMoney);
    }
}
