using Quorvel.Core;
using Quorvel.LaunchOps.Ads;

namespace Hearthline;

// What the store's products switch on in the game. The no-ads state, the double prices and the double offline reward
// are each turned on at most once in a run, whichever product comes first; the rest of a switch runs on every call.
public sealed partial class GameManager
{
    /// <summary>What a product doubles: sale prices, offline income, the player's load and walk.</summary>
    public const int ProductDouble = 2;

    private const float ProductSpeedDouble = 2f;

    private readonly Dictionary<int, bool> _hasBattlePath1 = [];
    private readonly Dictionary<int, bool> _hasBattlePath2 = [];

    private bool _isNoAdsOn;
    private bool _isPriceDoubleOn;
    private bool _isSubscriptionDoubleOn;

    /// <summary>A premium product's switch was turned on in this run.</summary>
    public bool hasPremiumPackageAnyOne { get; private set; }

    /// <summary>The bought scooter was switched on in this run.</summary>
    public bool hasSegwayAnyOne { get; private set; }

    /// <summary>The ads-free pack was switched on in this run.</summary>
    public bool hasSpecialOfferAnyOne { get; private set; }

    /// <summary>By stage id: the first paid column of the stage's season pass is owned.</summary>
    public IReadOnlyDictionary<int, bool> hasBattlePath1 => _hasBattlePath1;

    /// <summary>By stage id: the second paid column of the stage's season pass is owned.</summary>
    public IReadOnlyDictionary<int, bool> hasBattlePath2 => _hasBattlePath2;

    /// <summary>Raised when a product changes the sale price's multipliers; the HUD's price badge follows it.</summary>
    public event Action? PriceMultiplierChange;

    /// <summary>Both price multipliers together: 2 while neither doubles, 4 while both do.</summary>
    public int PriceMultiplierSum => PriceDouble + SubscritionPriceDouble;

    /// <summary>No interstitials and no banner from now on, and the player's record says so.</summary>
    public void SetEnableIapProduct_NoAds(bool enable)
    {
        if (_isNoAdsOn)
            return;
        User.NoAds = enable;
        User.Save();
        if (!enable)
            return;
        StopRoutine(nameof(InterstitialCoroutine));
        AdsHelper.Banner.Hide();
        _isNoAdsOn = true;
    }

    /// <summary>Every sale pays twice.</summary>
    public void SetEnableIapProduct_X2Reward(bool enable)
    {
        if (_isPriceDoubleOn)
            return;
        PriceDouble = enable ? ProductDouble : 1;
        _isPriceDoubleOn = enable;
        RaiseMoneyObjectChange();
        PriceMultiplierChange?.Invoke();
    }

    /// <summary>No ads, double prices and the bought scooter, which doubles the player's load and walk for good.</summary>
    public void SetEnableIapProduct_PremiumPro(bool enable)
    {
        SetEnableIapProduct_NoAds(true);
        SetEnableIapProduct_X2Reward(true);
        if (!enable)
            return;
        hasSegwayAnyOne = true;
        hasPremiumPackageAnyOne = true;
        KeepScooter();
    }

    /// <summary>No ads, and one more product worker in the restaurant played, while one is left to come.</summary>
    public void SetEnableIapProduct_GrowthOffer(bool enable)
    {
        SetEnableIapProduct_NoAds(true);
        if (enable)
            AddProductWorker();
    }

    public void SetEnableIapProduct_StarterPack(bool enable) => SetEnableIapProduct_NoAds(true);

    /// <summary>No ads, and the ads-free pack is owned.</summary>
    public void SetEnableIapProduct_AdsFreePack(bool enable)
    {
        SetEnableIapProduct_NoAds(true);
        if (enable)
            hasSpecialOfferAnyOne = true;
    }

    /// <summary>The daily pack: no ads, and doubles of sale prices, offline income, the player's load and walk.</summary>
    public void SetEnableIapProduct_Subscription(bool enable)
    {
        if (enable)
            SetEnableIapProduct_NoAds(true);
        if (_isSubscriptionDoubleOn)
            return;
        SubscritionPriceDouble = enable ? ProductDouble : 1;
        OfflineRewardDouble = enable ? ProductDouble : 1;
        SubscritionCapacityDouble = enable ? ProductSpeedDouble : 1f;
        SubscritionMoveSpeedDouble = enable ? ProductSpeedDouble : 1f;
        _isSubscriptionDoubleOn = enable;
        RaiseMoneyObjectChange();
        PriceMultiplierChange?.Invoke();
    }

    /// <summary>The stage's first paid column of the season pass is owned, or not.</summary>
    public void SetEnableIapProduct_BattlePath1(bool enable, int stageId) => _hasBattlePath1[stageId] = enable;

    /// <summary>The stage's second paid column is owned, or not; with it comes the stage's pass skin.</summary>
    public void SetEnableIapProduct_BattlePath2(bool enable, int stageId)
    {
        _hasBattlePath2[stageId] = enable;
        if (PassSkin(stageId) is not { } skin)
            return;
        if (enable)
            Singletons.skinManager?.Unlock(skin, isNeedSave: false);
        else
            CancelApplySkin(skin);
    }

    /// <summary>The skin that the second paid column of a stage's pass brings; none beyond the pass's stages.</summary>
    public static int? PassSkin(int stageId) => stageId is >= 0 and < PassSkins ? FirstPassSkin + stageId : null;

    private const int FirstPassSkin = 16;
    private const int PassSkins = 3;

    /// <summary>
    /// Once loading is over: while the daily pack runs, its switch, the day's jewels (missed days paid together) and
    /// its skin kept; once it has ended, its skin withdrawn.
    /// </summary>
    public void VIPPackSubscription()
    {
        RestartRoutine(nameof(WaitVIPPackSubscription), WaitVIPPackSubscription());
    }

    private IEnumerator<Wait> WaitVIPPackSubscription()
    {
        while (isLoading)
            yield return Wait.Frame;
        if (VIPPackSubscriptionHelper.HasAllInOneProduct)
        {
            SetEnableIapProduct_Subscription(true);
            VIPPackSubscriptionHelper.TryGetJewels(AD_JEWEL_USE_VALUE, isFirst: false);
            UnlockSkin(VIPPackSubscriptionHelper.PackSkin);
        }
        else
        {
            CancelApplySkin(VIPPackSubscriptionHelper.PackSkin);
        }
    }
}
