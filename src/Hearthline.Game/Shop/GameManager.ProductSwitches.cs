namespace Hearthline;

// What the store's products switch on in the game.
public sealed partial class GameManager
{
    private readonly Dictionary<int, bool> _hasBattlePath1 = [];
    private readonly Dictionary<int, bool> _hasBattlePath2 = [];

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

    public void SetEnableIapProduct_NoAds(bool enable)
    {
        // TODO(#10)
    }

    public void SetEnableIapProduct_X2Reward(bool enable)
    {
        // TODO(#10)
    }

    public void SetEnableIapProduct_PremiumPro(bool enable)
    {
        // TODO(#10)
    }

    public void SetEnableIapProduct_GrowthOffer(bool enable)
    {
        // TODO(#10)
    }

    public void SetEnableIapProduct_StarterPack(bool enable)
    {
        // TODO(#10)
    }

    public void SetEnableIapProduct_AdsFreePack(bool enable)
    {
        // TODO(#10)
    }

    public void SetEnableIapProduct_Subscription(bool enable)
    {
        // TODO(#10)
    }

    public void SetEnableIapProduct_BattlePath1(bool enable, int stageId)
    {
        // TODO(#10)
    }

    public void SetEnableIapProduct_BattlePath2(bool enable, int stageId)
    {
        // TODO(#10)
    }

    /// <summary>Once loading is over, the daily pack's claim of the day, and its skin kept or withdrawn.</summary>
    public void VIPPackSubscription()
    {
        // TODO(#10)
    }
}
