using Quorvel.LaunchOps.Ads;

namespace Hearthline;

/// <summary>
/// A pay zone that raises a station by one grade while the flows have released an upgrade. The grade rises as the
/// last unit lands; the station then offers the new grade's looks through the facility popup, or takes look 0 at once
/// when it has one look, and the zone stays hidden until the look is applied. It is not a build zone: it shows only
/// once its station stands.
/// </summary>
public abstract class GradeUpgradeArea : PayArea
{
    /// <summary>The last units of an upgrade always fly, however fast the rest is paid: the end of it is seen.</summary>
    private const int LastUnitsThatFly = 9;

    /// <summary>The rules of one kind: its payment routine "Upgrade{kind}" and its ad routine "ChargeUpgrade{kind}AD".</summary>
    protected static PayRules Kind(string kind, EStarLevelFacilityType star) =>
        new(
            $"Upgrade{kind}",
            EveryUnitFliesAt: LastUnitsThatFly,
            Bulk: true,
            OfferRate: null,
            ReleaseClaim: false,
            PayRules.DefaultGaugeHeight,
            star,
            $"ChargeUpgrade{kind}AD"
        );

    protected GradeUpgradeArea(Vector3 previewOffset) => this.previewOffset = previewOffset;

    /// <summary>The zone's visible object, which the flows show.</summary>
    public SceneObject upgradeAreaObject { get; set; } = null!;

    /// <summary>Where the camera stands off the station while the popup offers its looks.</summary>
    public Vector3 previewOffset { get; init; }

    public Dictionary<ItemType, int> upgradeCost => curCost;

    /// <summary>The ad face's ring, which drains while the face is handed out.</summary>
    public ObjectGauge? adTimerGauge { get; init; }

    /// <summary>A paid upgrade waits for its look; the station does not show the zone meanwhile.</summary>
    public bool IsUpgrade { get; set; }

    /// <summary>The pending upgrade's look has been applied; a second apply call finds nothing to finish.</summary>
    private bool _lookApplied;

    /// <summary>The upgrade being completed was granted for an ad or jewels, not paid.</summary>
    private bool _granted;

    /// <summary>The station's grade, -1 before it is built.</summary>
    protected abstract int Grade { get; }

    /// <summary>The price of each grade, from the station's table.</summary>
    protected abstract CostData[] Levels { get; }

    /// <summary>How many upgrades the flows have released and the player has not yet paid.</summary>
    protected abstract int UpgradeCount { get; set; }

    /// <summary>The station whose look changes, where the camera looks; none when it is missing.</summary>
    protected abstract SceneObject? Station { get; }

    protected abstract StageTypeThumbnails[] Thumbnails { get; }

    protected abstract EUpgradeObjectView View { get; }

    /// <summary>Puts this zone in the facility popup's selection.</summary>
    protected abstract void Select(UpgradeObjectView view);

    /// <summary>Raises the station's grade and marks its look as not yet chosen.</summary>
    protected abstract void RaiseGrade();

    /// <summary>Shows the new grade in a look.</summary>
    protected abstract void ApplyLook(int type);

    /// <summary>What follows the look of a paid upgrade, such as a guide step; <paramref name="focus"/> says the camera goes to look at it.</summary>
    protected virtual void OnLookApplied(bool focus) { }

    /// <summary>
    /// The grade and look a save keeps of a station at <paramref name="grade"/> in <paramref name="type"/>: with the
    /// last unit of a paid upgrade still in the air, those its landing brings. The price already reads nothing owed,
    /// which a restore takes for the raised grade's, so a save of the grade as it stands would ask the paid price again.
    /// </summary>
    public (int Grade, int Type) Kept(int grade, int type) => IsLastUnitInAir ? (grade + 1, 0) : (grade, type);

    /// <summary>Whether the station has a grade above its own.</summary>
    public bool HasNextLevel => Levels.Length >= 2 && Grade + 1 < Levels.Length;

    protected override IReadOnlyList<CostItem> Cost => Levels.ElementAtOrDefault(Math.Max(1, Grade + 1)).cost ?? [];

    /// <summary>Takes the price of the next grade; at the last grade the zone goes.</summary>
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

    protected override void OnCreate()
    {
        base.OnCreate();
        PriceSetting();
    }

    /// <summary>
    /// The last unit landed: the grade rises at once, so that a restart before the look keeps it. A station with no
    /// look pictures at all has no popup to wait for, so a level-up its experience earned is checked here.
    /// </summary>
    protected override void OnLastLanding()
    {
        RaiseGrade();
        if (Thumbnails.Length == 0 && Station is { } station)
            FloorGate.ShowStars(station.Position);
    }

    protected override void Complete()
    {
        IsUpgrade = true;
        _lookApplied = false;
        ReleaseClaim();
        upgradeAreaObject.SetActive(false);
        UpgradeCount -= 1;
        bool granted = _granted;
        _granted = false;
        if (!LookChoice.Offers(Thumbnails) || Station is not { } station)
        {
            ApplyUpgrade(0, focus: true, enableSave: true);
            return;
        }
        LookChoice.Ask(
            station,
            previewOffset,
            View,
            Select,
            () => ApplyUpgrade(0, focus: true, enableSave: true),
            pauseAfter: !granted
        );
    }

    /// <summary>
    /// Applies the look of the pending upgrade, then shows the next price or hides. It finishes a pending upgrade
    /// once: the popup's choice and its close may both call it.
    /// </summary>
    protected void ApplyUpgrade(int type, bool focus, bool enableSave)
    {
        if (!IsUpgrade || _lookApplied)
            return;
        _lookApplied = true;
        ApplyLook(type);
        OnLookApplied(focus);
        FloorGate.Sound(SoundId.Upgrade);
        if (Station is { } station)
            LookChoice.Show(station, focus, Refresh);
        else
            Refresh();
        ReleaseClaim();
        if (enableSave)
            Singletons.gameManager?.SaveInstanceData(false);
    }

    /// <summary>
    /// After the look: the next price, and the zone shown again at once while released upgrades remain. Hidden until
    /// the next flow step that releases one, as a zone with nothing released is, a second upgrade released before the
    /// first was paid could never be bought when no step releases this station again: a flow that then waits for its
    /// next grade would stall for good.
    /// </summary>
    private void Refresh()
    {
        IsUpgrade = false;
        PriceSetting();
        SetGauge(0f);
        if (UpgradeCount <= 0 || !HasNextLevel)
        {
            UpgradeCount = Math.Max(0, UpgradeCount);
            upgradeAreaObject.SetActive(false);
            return;
        }
        upgradeAreaObject.SetActive(true);
    }

    /// <summary>Nothing owed on a restore: the zone takes the next grade's full price.</summary>
    protected override void Settle() => PriceSetting();

    protected override AdsHelper.RewardedVideo.EPlacement AdPlacement =>
        AdsHelper.RewardedVideo.EPlacement.best_upgrade;

    /// <summary>A full ad gauge takes 3 jewels unasked when the player has them.</summary>
    protected override bool AdTakesJewels => true;

    protected override bool HoldsAdCharge => true;

    /// <summary>Every showing starts with the price face; the ad face is handed out for a while only.</summary>
    protected override void OnEnable()
    {
        IsADArea = false;
        base.OnEnable();
    }

    /// <summary>A granted upgrade raises the grade as a paid one does.</summary>
    protected override void OnAdReward()
    {
        _granted = true;
        RaiseGrade();
    }

    /// <summary>
    /// A granted upgrade that offers looks levels up quietly, the popup following; one with a single look shows its
    /// experience rising from the station.
    /// </summary>
    protected override void GrantAdStars()
    {
        if (Singletons.gameManager is null)
            return;
        if (!LookChoice.Offers(Thumbnails) && Station is { } station)
            StarLevelHelper.AcquireExp(Rules.Star, station.Position);
        else
            StarLevelManager.AddExp(Rules.Star);
    }
}
