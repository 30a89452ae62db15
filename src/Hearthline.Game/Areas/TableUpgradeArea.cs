using Quorvel.LaunchOps.Ads;

namespace Hearthline;

/// <summary>
/// The pay zone that raises a dining table by one grade, the twin of a slot's upgrade zone: the levels and released
/// upgrades are the table build zone's, the look choice is the popup's table kind.
/// </summary>
public partial class TableUpgradeArea : PayArea
{
    private static readonly Vector3 DefaultPreviewOffset = new(-2.5f, 0f, -2.5f);

    private static readonly PayRules TableUpgradeRules = new(
        "UpgradeTable",
        EveryUnitFliesAt: 1,
        Bulk: true,
        OfferRate: null,
        ReleaseClaim: true,
        PayRules.DefaultGaugeHeight,
        EStarLevelFacilityType.Table,
        "ChargeUpgradeTableAD"
    );

    public TableArea _tableArea { get; set; } = null!;

    public TableArea tableArea => _tableArea;

    public SceneObject upgradeAreaObject { get; set; } = null!;

    /// <summary>Where the camera stands off the table while the popup offers its looks.</summary>
    public Vector3 previewOffset { get; init; } = DefaultPreviewOffset;

    public Dictionary<ItemType, int> upgradeCost => curCost;

    /// <summary>A paid upgrade waits for its look; the build zone does not show this zone meanwhile.</summary>
    public bool IsUpgrade { get; set; }

    private bool _lookApplied;

    public override PayRules Rules => TableUpgradeRules;

    private Table? Target => _tableArea?.table;

    private int Grade => Target?.grade ?? -1;

    private CostData[] Levels => _tableArea?.levelCost ?? [];

    /// <summary>Whether the table has a level above its grade.</summary>
    public bool HasNextLevel => Target is not null && Levels.Length >= 2 && Grade + 1 < Levels.Length;

    protected override IReadOnlyList<CostItem> Cost => Levels.ElementAtOrDefault(Math.Max(1, Grade + 1)).cost ?? [];

    protected override bool IsOpen => Target is { Owner.ActiveSelf: true } && HasNextLevel && !IsUpgrade;

    /// <summary>Takes the price of the table's next grade; at the last grade the zone goes.</summary>
    public void PriceSetting()
    {
        if (!HasNextLevel)
        {
            ReleaseClaim();
            upgradeAreaObject.SetActive(false);
            SetGauge(0f);
            return;
        }
        InitPrice();
    }

    public void TableUpgrade(int type, bool focus, bool enableSave)
    {
        if (!IsUpgrade || _lookApplied || Target is not { } table)
            return;
        _lookApplied = true;
        table.ObjectUpgrade(type);
        FloorGate.Sound(SoundId.Upgrade);
        LookChoice.Show(table.Owner, focus, Refresh);
        ReleaseClaim();
        if (enableSave)
            Singletons.gameManager?.SaveInstanceData(false);
    }

    public void TableChangeType(int type)
    {
        if (Target is not { } table)
            return;
        table.ObjectUpgrade(type);
        Singletons.gameManager?.SaveInstanceData(false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        PriceSetting();
    }

    protected override void OnLastLanding()
    {
        if (Target is not { } table)
            return;
        table.grade += 1;
        table.prevType = table.type;
        table.type = 0;
    }

    protected override void Complete()
    {
        IsUpgrade = true;
        _lookApplied = false;
        ReleaseClaim();
        upgradeAreaObject.SetActive(false);
        _tableArea.upgradeCount -= 1;
        if (Target is not { } table)
            return;
        if (!LookChoice.Offers(table.gradeObjectThumbnails))
        {
            TableUpgrade(0, focus: true, enableSave: true);
            return;
        }
        LookChoice.Ask(
            table.Owner,
            previewOffset,
            EUpgradeObjectView.TABLE,
            view => view.selectedTableUpgradeArea = this,
            () => TableUpgrade(0, focus: true, enableSave: true)
        );
    }

    private void Refresh()
    {
        IsUpgrade = false;
        PriceSetting();
        SetGauge(0f);
        if (_tableArea.upgradeCount <= 0 || !HasNextLevel)
        {
            _tableArea.upgradeCount = Math.Max(0, _tableArea.upgradeCount);
            upgradeAreaObject.SetActive(false);
            return;
        }
        upgradeAreaObject.SetActive(true);
    }

    protected override void Settle() => PriceSetting();

    protected override AdsHelper.RewardedVideo.EPlacement AdPlacement =>
        AdsHelper.RewardedVideo.EPlacement.best_upgrade;

    /// <summary>A full ad gauge takes 3 jewels unasked when the player has them.</summary>
    protected override bool AdTakesJewels => true;

    /// <summary>A granted upgrade raises the grade as a paid one does.</summary>
    protected override void OnAdReward() => OnLastLanding();
}
