using EPlacement = Quorvel.LaunchOps.Ads.AdsHelper.RewardedVideo.EPlacement;

namespace Hearthline;

// The upgrade panels of the floor spots: the player's, the hiring office's and the robot's.
public sealed partial class UIManager
{
    public UpgradeObjectView? UpgradeObjectView { get; init; }

    /// <summary>The tutorials' overlay, with its pointing hand.</summary>
    public TutorialView? TutorialView { get; init; }

    /// <summary>The level-up popup, which the star levels open in turn.</summary>
    public StarLevelUpView? StarLevelUpView { get; init; }

    /// <summary>
    /// How far the player may walk from where an office panel opened before it closes behind them. An unlock opens
    /// its panel with the player off the pad, so the pad's exit never comes; on the pad the exit closes it first.
    /// </summary>
    private const float PanelWalkAwayDistance = 4f;

    private Vector3? _panelOpenedAt;

    /// <summary>
    /// Whether a store, the no-ads store, an offline-reward or upgrade panel, or the paid scooter ride's popup, is shown; while one is, the
    /// camera holds its looks back, and with them the player, and cut-scenes, the facility popup, the other popups and
    /// the interstitials wait, until the panel is closed. The ride's popup is a panel of the HUD of its own rather
    /// than one of the popup container's, so the container cannot tell that it is up.
    /// </summary>
    public bool IsHoldingPanelShown =>
        IsAnyUpgradePanelOpen
        || IsStoreShown
        || IsSocialPopupShown
        || IsSkinShopShown
        || IsOfflineRewardShown
        || segwayADExperienceUI is { ActiveSelf: true }
        || playerTotalUpgradeSlots is { upgradeUI.ActiveSelf: true }
        || playerTotalUpgradeSlotsAB is { upgradeUI.ActiveSelf: true }
        || totalEventUpgradeSlots is { upgradeUI.ActiveSelf: true }
        || totalEventUpgradeSlotsAB is { upgradeUI.ActiveSelf: true };

    /// <summary>Whether a player or staff upgrade panel is shown.</summary>
    public bool IsAnyUpgradePanelOpen
    {
        get
        {
            foreach (UpgradePanelUI panel in OfficePanels)
            {
                if (panel.upgradeUI.ActiveSelf)
                    return true;
            }
            return false;
        }
    }

    // The camera asks every frame, so the list is made once; the panels are fixed when the HUD is built.
    private UpgradePanelUI[] OfficePanels =>
        field ??= [.. new[] { playerUpgradeSlots, workerUpgradeSlots, workerUpgrade2Slots }.OfType<UpgradePanelUI>()];

    // One office panel at a time: the new one closes the others and remembers where the player stood.
    private void ShowOfficePanel(UpgradePanelUI panel)
    {
        foreach (UpgradePanelUI other in OfficePanels.Where(other => other != panel))
            other.upgradeUI.SetActive(false);
        panel.upgradeUI.SetActive(true);
        _panelOpenedAt = FloorGate.Player?.Owner.Position;
    }

    protected override void OnUpdate()
    {
        if (_panelOpenedAt is not { } at)
            return;
        if (!IsAnyUpgradePanelOpen)
            _panelOpenedAt = null;
        else if (FloorGate.Player is { } player && FlatDistance(player.Owner.Position, at) > PanelWalkAwayDistance)
        {
            foreach (UpgradePanelUI panel in OfficePanels)
                panel.upgradeUI.SetActive(false);
            _panelOpenedAt = null;
        }
    }

    private static float FlatDistance(Vector3 a, Vector3 b) => Vector2.Distance(new(a.X, a.Z), new(b.X, b.Z));

    /// <summary>How long after an upgrade's ad the first-ad jewel offer waits, so the bought level shows first.</summary>
    private const float UpgradeJewelOfferDelay = 0.5f;

    /// <summary>The ad request of every upgrade row: its level for a watched ad, which is counted for its placement.</summary>
    private static void RequestUpgradeAd(EPlacement placement, Action raise) =>
        RewardedAdGuard.Request(placement, raise, UpgradeJewelOfferDelay);

    /// <summary>
    /// Takes the next level's price in its own currency, money or usable jewels, then raises it; refused at the top,
    /// short or mid-burst, and for money past the pips, where only the ad and jewel routes go on.
    /// </summary>
    internal static void Purchase(
        UpgradePanelUI? panel,
        int slotIndex,
        CostData[] prices,
        int level,
        int max,
        Action raise
    )
    {
        if (level >= max || panel is null)
            return;
        UpgradeSlotView slot = panel.Slots[slotIndex];
        if (slot.IsTweening)
            return;
        GameManager gm = Singletons.gameManager;
        (ECurrencyType type, int price) = UpgradeRules.PriceOf(prices, level, MoneyUnit);
        switch (type)
        {
            case ECurrencyType.Coin when gm.Money >= price && level < slot.Points.Count:
                gm.Money -= price;
                break;
            case ECurrencyType.Jewel when gm.Jewel - gm.UnusableJewel >= price && gm.UseJewel(price):
                break;
            default:
                return;
        }
        raise();
    }
}
