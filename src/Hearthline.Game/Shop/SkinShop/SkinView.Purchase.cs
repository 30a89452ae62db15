using Quorvel.Core.AnalyticsV2;
using Quorvel.LaunchOps.Ads;
using Quorvel.Statics;

namespace Hearthline;

// How a card is paid for: money, jewels or ads, then the skin is unlocked and chosen. While an ad is watched every
// press waits for its answer.
public partial class SkinView
{
    /// <summary>The card whose ad is being watched.</summary>
    private SkinForm? _tempForm;

    /// <summary>The daily pack's skin: to the store, even while the camera is held.</summary>
    public void OnShop(SkinForm card)
    {
        if (block_rv)
            return;
        Singletons.uiManager?.IAPStoreOpen(true);
    }

    /// <summary>The price button: money or jewels, then the skin is unlocked and chosen.</summary>
    public void OnCost(SkinForm card)
    {
        if (block_rv || card.Data is not { } data || Singletons.gameManager is not { } game)
            return;
        string label;
        switch (data.CostType)
        {
            case ECurrencyType.Jewel:
                if (game.Jewel < data.cost_value)
                {
                    Singletons.uiManager?.OpenJewelUICurrencyButton();
                    return;
                }
                game.Jewel -= data.cost_value;
                label = "buy_jewel";
                break;
            case ECurrencyType.Coin:
                if (game.MainMoney < data.cost_value)
                    return;
                game.UseMainMoney(data.cost_value);
                label = "buy_coin";
                break;
            default:
                return;
        }
        Unlocked(card, label);
    }

    /// <summary>
    /// Jewels in place of the ads still to watch. A skin sold only for ads takes them too: the button it shows must
    /// not be one that does nothing.
    /// </summary>
    public void OnJewel(SkinForm card)
    {
        if (block_rv || card.Data is null || Singletons.gameManager is not { } game)
            return;
        int price = card.JewelPrice;
        if (game.Jewel < price)
        {
            Singletons.uiManager?.OpenJewelUICurrencyButton();
            return;
        }
        game.Jewel -= price;
        Unlocked(card, "buy_jewel");
    }

    /// <summary>One ad toward the skin; the last one unlocks it.</summary>
    public void OnRv(SkinForm card)
    {
        if (block_rv || card.Data is not { cost_rv: > 0 })
            return;
        if (Singletons.gameManager is { NoRewardADS: true })
        {
            RvJob(card);
            return;
        }
        _tempForm = card;
        RvAction();
    }

    /// <summary>The guarded ad: the list stands still and every press waits for its answer.</summary>
    public void RvAction()
    {
        if (Singletons.uiManager?.adScreenGuard is { ActiveSelf: true })
            return;
        block_rv = true;
        Scroll.Interactable = false;
        RewardedAdGuard.Show(
            AdsHelper.RewardedVideo.EPlacement.skin_free,
            () =>
            {
                if (_tempForm is not { Data: { } data } card)
                    return;
                AnalyticsSender.DesignEvent.SendEvent("skin", "buy_rv", "item_" + data.id);
                // The answer lifts the block after the reward; the count must not wait on it.
                block_rv = false;
                RvJob(card);
                AnalyticsForStageData.SetShowRewardAdCount(AdsHelper.RewardedVideo.EPlacement.skin_free);
            },
            () =>
            {
                block_rv = false;
                Scroll.Interactable = true;
            }
        );
    }

    /// <summary>Counts an ad watched for a skin; the last one needed unlocks and chooses it.</summary>
    public void RvJob(SkinForm card)
    {
        if (card.Data is not { } data || Singletons.gameManager is not { } game)
            return;
        int count = game.SkinRvCount.GetValueOrDefault(data.id) + 1;
        if (count < data.cost_rv)
        {
            game.SkinRvCount[data.id] = count;
            game.SaveInstanceData();
        }
        else
        {
            Singletons.skinManager?.Unlock(data.id, true);
            OnEquip(card);
            PlayUnlock();
        }
        card.UpdateInfo();
        game.RaiseMoneyChange();
    }

    private void Unlocked(SkinForm card, string label)
    {
        Skin data = card.Data!;
        AnalyticsSender.DesignEvent.SendEvent("skin", label, "item_" + data.id);
        Singletons.skinManager?.Unlock(data.id, true);
        OnEquip(card);
        PlayUnlock();
        UpdateAll();
    }

    private void PlayUnlock()
    {
        UnlockParticles.Stop();
        UnlockParticles.Clear();
        UnlockParticles.Play();
        Singletons.soundManager?.PlayFX(SoundId.SkinUnlock);
    }
}
