/*
 * Offline income on the map runs as a loop per restaurant: OfflineRewardRefresh starts a named
 * routine, which waits until the restaurant may earn and then starts its gauge. When the gauge
 * completes, OfflineRewardGauge has the game controller accrue income, redraws the totals and
 * either starts another turn or hands back to the routine to wait at the cap. Amounts live in the
 * controller's StageOfflineReward, keyed by stage and read through Stored. The popup methods work
 * on selectStageId instead, so a restaurant must be selected before they are called. Payouts and
 * plus steps change the controller or the record first and redraw afterwards.
 */
using System.Globalization;
using Cysharp.Text;
using Quorvel.LaunchOps.Ads;
using Quorvel.Localize;
using Quorvel.Statics;
using Quorvel.UI;
using Placement = Quorvel.LaunchOps.Ads.AdsHelper.RewardedVideo.EPlacement;

namespace Hearthline;

// The map side of offline income: each waiting restaurant's 10-second gauge and balloon, the HUD total, the popup's
// income lines, collecting and the plus. The game controller keeps the amounts and makes every payout.
public sealed partial class WorldMapManager
{
    private const int FlyingIcons = 10;
    private const float GaugePollSeconds = 1f;
    private const float GaugeIconScale = 0.35f;
    private const float GaugeIconPulse = 0.45f;
    /// <summary>
    /// The HUD balloon rests slightly enlarged and pulses from that size, so WorldMapRewardInit
    /// starts each pulse at 1.1 rather than 1.
    /// </summary>
    private const float BalloonScale = 1.1f;
    private const float BalloonPulse = 1.25f;
    private static readonly Vector2 MoneyIconSize = new(75f, 64f);

    /// <summary>
    /// Shows the stored amount paired with the cap; StagePopupOfflineInit fills it, and does
    /// nothing at all when this label is absent.
    /// </summary>
    public Label? stagePopupOfflineText { get; init; }

    /// <summary>The stack of bills beside what was earned while away, in the colour of the shown purse.</summary>
    public Image? stagePopupOfflineMoneyIcon { get; init; }

    public Label? stagePopupRewardSpeedText { get; init; }
    public Image? stagePopupRewardSpeedMoneyIcon { get; init; }
    public Label? stagePopupRewardMaxText { get; init; }
    public Image? stagePopupRewardMaxMoneyIcon { get; init; }

    /// <summary>Collects once, as a tap on the restaurant's balloon does.</summary>
    public Button? stagePopupOfflineCollectButton { get; init; }

    public SceneObject? stagePopupOfflineADButton { get; init; }
    public CurrencyButtonView? stagePopupOfflineJewelButton { get; init; }
    /// <summary>
    /// The coin control and the ad and jewel pair below take turns: StagePopupOfflinePlusInit shows
    /// one or the other, depending on the steps already taken.
    /// </summary>
    public CurrencyButtonView? stagePopupOfflinePlusButton { get; init; }
    public SceneObject? stagePopupOfflinePlusADButton { get; init; }
    public CurrencyButtonView? stagePopupOfflinePlusJewelButton { get; init; }

    /// <summary>What collecting twice by jewels and a plus step by jewels cost.</summary>
    public int OfflineJewelPrice { get; init; } = 10;

    public int PlusJewelPrice { get; init; } = 20;

    /// <summary>
    /// The HUD total as last shown, kept as text so that WorldMapRewardInit can tell whether the
    /// player would see a change.
    /// </summary>
    private string _balloonTotal = "0";

    public int GetOfflineRewardPlus(InstanceSaveData? record, int stageIndex) =>
        OfflineEarnings.Plus(record, Game?.GetStageData(stageIndex));

    public int GetMaxReward(InstanceSaveData? record, int stageIndex) =>
        OfflineEarnings.Cap(record, Game?.GetStageData(stageIndex));

    /// <summary>
    /// Gives 0 both without a game and for a stage with no entry yet, so callers can compare the
    /// result without checking for either.
    /// </summary>
    private int Stored(int stageIndex) => Game?.StageOfflineReward.GetValueOrDefault(stageIndex) ?? 0;

    /// <summary>Turns a stage's waiting time into stored income; false when nothing can accrue.</summary>
    public bool StageOfflineRewardRefresh(int stageId, out int offlineReward, out int maxReward)
    {
        // Both results are set before the guard, so a caller that gets false reads zeros.
        offlineReward = 0;
        maxReward = 0;
        // DateTime.MinValue marks a restaurant whose offline clock has not started; Arrive stamps
        // the clock when the restaurant opens.
        if (Game is not { } game || Record(stageId) is not { } record || record.lastConnectTime == DateTime.MinValue)
            return false;
        offlineReward = game.StageOfflineRewardAccrue(stageId);
        maxReward = GetMaxReward(record, stageId);
        // Redrawn after the accrual, because the balloons and the HUD total read the stored
        // amounts.
        WorldMapRewardInit();
        return true;
    }

    /// <summary>On opening the map: the gauge of every restaurant but the current one, and every walker spawner.</summary>
    private void OfflineRewardRefresh()
    {
        // Both limits are needed, since the game's stage count and the scene's array of
        // restaurants can differ in length.
        int count = Game?.StageCount ?? 0;
        for (int i = 0; i < count && i < worldMapStages.Length; i++)
        {
            string gauge = GaugeRoutineName(i);
            // Stopped before the check on the current stage, so a routine left from when this
            // restaurant was not being played ends even though no new one starts.
            StopRoutine(gauge);
            if (i != Game?.StageId)
                StartRoutine(gauge, StageOfflineRewardGaugeCoroutine(i));
            string spawner = SpawnerRoutineName(i);
            RestartRoutine(spawner, WorldMapStageCustomerSpawn(i));
        }
    }

    /// <summary>
    /// Built once, giving Gauge0 to Gauge15, so that starting or stopping a routine needs no new
    /// string. MostStages is a constant, so its place further down does not matter here.
    /// </summary>
    private static readonly string[] GaugeNames = Names("Gauge");
    private static readonly string[] SpawnerNames = Names("Spawner");

    private static string[] Names(string what) =>
        [.. Enumerable.Range(0, MostStages).Select(i => string.Create(CultureInfo.InvariantCulture, $"{what}{i}"))];

    /// <summary>More restaurants than the map will ever hold.</summary>
    private const int MostStages = 16;

    /// <summary>
    /// Names are distinct only for indexes 0 to 15; anything higher shares the last name, and a
    /// routine stopped by that name would be the shared one.
    /// </summary>
    private static string GaugeRoutineName(int i) => GaugeNames[Math.Min(i, MostStages - 1)];

    private static string SpawnerRoutineName(int i) => SpawnerNames[Math.Min(i, MostStages - 1)];

    private IEnumerator<Wait> StageOfflineRewardGaugeCoroutine(int stageId)
    {
        if (Record(stageId) is not { } record || StageAt(stageId)?.worldMap3DStageRewardGauge is not { } gauge)
            yield break;
        gauge.TroubleGaugeOff();
        // The clock, the opening and the new flag are checked again each second, so a restaurant
        // opened while the map is shown begins earning without another call.
        while (record.lastConnectTime == DateTime.MinValue || !IsOpened(stageId) || IsNew(stageId))
            yield return Wait.Seconds(GaugePollSeconds);

        // WorldMapRewardInit walks the entries of this dictionary, so a restaurant needs one even
        // at zero to be counted. TryAdd leaves an existing amount alone.
        Game!.StageOfflineReward.TryAdd(stageId, 0);
        bool atMax = false;
        // Waits at the cap until a collection lowers the stored amount or a plus raises the cap. A
        // cap of 0 also waits here, since 0 >= 0.
        while (Stored(stageId) >= GetMaxReward(record, stageId))
        {
            atMax = true;
            yield return Wait.Seconds(GaugePollSeconds);
        }
        float start = 0f;
        if (atMax)
        {
            // Time spent at the cap earns nothing.
            Game?.StampOfflineClock(record);
        }
        else
        {
            // Resumes partway through a turn: with a unit of 10 and 37 seconds gone, start is 7,
            // so the gauge begins at 0.7 and has 3 seconds left. A gap of a second or less, or a
            // negative one after the clock was set back, begins a full turn.
            double seconds = (Clock.Now - record.lastConnectTime).TotalSeconds;
            start = seconds > 1 ? (float)(seconds % OFFLINE_REWARD_UNIT) : 0f;
        }
        gauge.TroubleGaugeOff();
        gauge.GaugeChange(
            OFFLINE_REWARD_UNIT - start,
            start / OFFLINE_REWARD_UNIT,
            fill: true,
            isRealTime: true,
            isAutoOff: false,
            () => OfflineRewardGauge(stageId)
        );
    }

    /// <summary>
    /// Part of the key under which the count is saved; changing it would leave counts already saved
    /// unread.
    /// </summary>
    private const string PlusCountField = "offlineRewardPlusADCount";

    private bool IsNew(int stageId) => worldMapNewStage.GetValueOrDefault(stageId);

    /// <summary>A gauge turn is complete: the restaurant earns its unit, and the gauge goes round again below the cap.</summary>
    private void OfflineRewardGauge(int stageId)
    {
        if (StageAt(stageId) is not { } stage)
            return;
        if (stage.worldMap3DStageRewardGaugeIcon is { } icon)
            Pulse(icon, GaugeIconScale, GaugeIconPulse);
        // When nothing can accrue the loop ends here, and the next OfflineRewardRefresh starts it
        // again.
        if (!StageOfflineRewardRefresh(stageId, out _, out int max))
            return;
        Helper.SetCountTextValue(OfflineEarnings.Shown(Stored(stageId)), stage.worldMap3DStageRewardBalloonText);
        if (stage.worldMap3DStageRewardGauge is not { } gauge)
            return;
        // The completed turn leaves no remainder, so the next one runs a full unit from empty.
        if (Stored(stageId) < max)
        {
            gauge.GaugeChange(
                OFFLINE_REWARD_UNIT,
                0f,
                fill: true,
                isRealTime: true,
                isAutoOff: false,
                () => OfflineRewardGauge(stageId)
            );
            return;
        }
        gauge.SetGaugeValue(0f, fill: true);
        gauge.TroubleGaugeOff();
        string name = GaugeRoutineName(stageId);
        // At the cap the waiting goes back to the routine, under the same name so that
        // OfflineRewardRefresh can still stop it.
        RestartRoutine(name, StageOfflineRewardGaugeCoroutine(stageId));
    }

    /// <summary>The offline balloons of every stage, the HUD total and the opened-stage count.</summary>
    public void WorldMapRewardInit()
    {
        if (Game is not { } game)
            return;
        // A long, because several int amounts added together could exceed an int.
        long total = 0;
        int opened = 0;
        foreach ((int stage, int stored) in game.StageOfflineReward)
        {
            if (!IsOpened(stage))
                continue;
            opened++;
            // The restaurant being played counts as opened but adds nothing to the total: with
            // three open, one of them current, opened is 3 and total sums the other two.
            if (stage == game.StageId)
                continue;
            int shown = OfflineEarnings.Shown(stored);
            Label? balloon = StageAt(stage)?.worldMap3DStageRewardBalloonText;
            if (shown <= 0)
            {
                balloon?.SetText("0");
                continue;
            }
            total += shown;
            Helper.SetCountTextValue(shown, balloon);
        }
        if (total <= 0)
        {
            worldMapButtonRewardBalloon?.SetActive(false);
            worldMapButtonRewardBalloonText?.SetText("0");
            _balloonTotal = "0";
        }
        else
        {
            worldMapButtonRewardBalloon?.SetActive(true);
            string text = Helper.GetCountText(total, "+");
            worldMapButtonRewardBalloonText?.SetText(text);
            // This method runs after every accrual, so the balloon pulses only when the visible
            // text differs from the last one.
            if (text != _balloonTotal && worldMapButtonRewardBalloon is { } hudBalloon)
                Pulse(hudBalloon, BalloonScale, BalloonPulse);
            _balloonTotal = text;
        }
        // Arrive parses this label and adds one when a restaurant opens, so its text must stay a
        // plain whole number.
        if (opened > 0)
            openStageCountText?.SetText(Number(opened));
    }

    private static void Pulse(SceneObject target, float from, float to)
    {
        // Ending a running tween and resetting the scale keeps quick repeats from starting at a
        // size in between.
        target.KillTweens();
        target.LocalScale = new Vector3(from);
        target.TweenScale(to, PulseSeconds).Yoyo(2);
    }

    public void StagePopupIncomInit()
    {
        if (Record(selectStageId) is not { } record)
            return;
        int plus = GetOfflineRewardPlus(record, selectStageId);
        Helper.SetCountTextValue(OfflineEarnings.Shown(plus), stagePopupRewardSpeedText);
        Helper.SetCountTextValue(OfflineEarnings.Shown(GetMaxReward(record, selectStageId)), stagePopupRewardMaxText);
        (int level, string nameKey) = (record.offlineRewardPlusADCount + 1, CafeName(selectStageId));
        // The level is one more than the plus steps taken: none shows level 1, three show level 4.
        stagePopupNameText.Localize(() => ZString.Concat(LocaleKey.LEVEL_SHORT.Locale(level), " ", nameKey.Locale()));
    }

    public void StagePopupOfflineInit()
    {
        if (Record(selectStageId) is not { } record || stagePopupOfflineText is null)
            return;
        int stored = Stored(selectStageId);
        int max = OfflineEarnings.Shown(GetMaxReward(record, selectStageId));
        stagePopupOfflineText.Text = Pair(stored > 0 ? OfflineEarnings.Shown(stored) : 0, max);
        // Matches the test in GetStagePopupOfflineReward, so the buttons respond only when there
        // is something to pay.
        bool any = stored > 0;
        stagePopupOfflineCollectButton?.Interactable = any;
        stagePopupOfflineADButton?.Get<Button>()?.Interactable = any;
        if (stagePopupOfflineJewelButton is { } jewels)
            jewels.Button.Interactable = any;
    }

    public void StagePopupOfflinePlusInit()
    {
        if (Record(selectStageId) is not { } record || Game?.GetStageData(selectStageId) is not { } row)
            return;
        int steps = record.offlineRewardPlusADCount;
        // The coin price grows evenly: with a start of 100 and a step of 50, the first plus costs
        // 100 and the third, after two steps, 200.
        stagePopupOfflinePlusButton?.SetCurrencyNeedValue(
            ECurrencyType.Coin,
            row.offline_reward_price_start + row.offline_reward_price_step * steps
        );
        stagePopupOfflinePlusJewelButton?.SetCurrencyNeedValue(ECurrencyType.Jewel, PlusJewelPrice);
        stagePopupOfflineJewelButton?.SetCurrencyNeedValue(ECurrencyType.Jewel, OfflineJewelPrice);
        // True on the last step of each cycle: if the constant were 5, after 4, 9 or 14 steps,
        // when the ad and jewel controls replace the coin one.
        bool special = steps % (int)OFFLINE_UPGRADE_AD_BUTTON_INDEX == (int)OFFLINE_UPGRADE_AD_BUTTON_INDEX - 1;
        stagePopupOfflinePlusButton?.Owner.SetActive(!special);
        stagePopupOfflinePlusADButton?.SetActive(special);
        stagePopupOfflinePlusJewelButton?.Owner.SetActive(special);
    }

    /// <summary>Collects a restaurant's stored income once; a tap on its balloon or the popup's collect button.</summary>
    public void GetStagePopupOfflineReward(int stageId)
    {
        if (Game is not { } game || StageAt(stageId) is not { } stage)
            return;
        game.StageOfflineReward.TryAdd(stageId, 0);
        if (Stored(stageId) < 1)
            return;
        game.GetStageOfflineReward(stageId, 1);
        Helper.SetCountTextValue(OfflineEarnings.Shown(Stored(stageId)), stage.worldMap3DStageRewardBalloonText);
        SceneObject from = stage.worldMap3DStageRewardGaugeIcon ?? stage.stageTransform;
        if (stage.worldMap3DStageRewardGaugeIcon is { } icon)
            Pulse(icon, GaugeIconScale, GaugeIconPulse);
        FlyMoney(from.Position, MoneyIndexOf(stageId));
        Paid();
        // A balloon can be tapped for a restaurant other than the selected one, so the popup is
        // redrawn only when it shows this one.
        if (stagePopup is { ActiveSelf: true } && selectStageId == stageId)
            StagePopupOfflineInit();
    }

    public void GetStagePopupOfflineRewardAD()
    {
        if (Game is not { } game || game.IsEventStage(selectStageId))
            return;
        game.StageOfflineReward.TryAdd(selectStageId, 0);
        if (Stored(selectStageId) <= 0)
            return;
        // The stored amount is checked before the ad, so none is requested for an empty
        // restaurant. The payout reads selectStageId when it runs, not when the ad is requested.
        RewardedAdGuard.Request(Placement.offline_reward, GetStagePopupOfflineRewardADNoAds);
    }

    /// <summary>The double payout, after an ad or for jewels.</summary>
    public void GetStagePopupOfflineRewardADNoAds() => PayTwice(stagePopupOfflineADButton);

    /// <summary>The jewel control has taken its jewels before it calls.</summary>
    public void GetStagePopupOfflineRewardJewel() => PayTwice(stagePopupOfflineJewelButton?.Owner);

    private void PayTwice(SceneObject? from)
    {
        if (Game is not { } game)
            return;
        game.GetStageOfflineRewardDouble(selectStageId);
        StagePopupOpen(selectStageId);
        CurrencyEffector? effector = game.IsEventStage()
            ? Singletons.uiManager?.EventMoneyEffector
            : Singletons.uiManager?.MoneyEffector;
        // The payout is already made, so a source that is not a RectObject costs only the flying
        // icons.
        if (from is RectObject rect)
            effector?.Play(FlyingIcons, spreadPoint: rect);
        Paid();
    }

    /// <summary>Collects every restaurant twice after a rewarded ad.</summary>
    public void GetStageOfflineRewardAllAD() =>
        RewardedAdGuard.Request(Placement.Unknown, GetStageOfflineRewardAllADNoAds);

    public void GetStageOfflineRewardAllADNoAds()
    {
        Game?.GetStageOfflineRewardAll(2);
        if (stagePopup is { ActiveSelf: true })
            StagePopupOpen(selectStageId);
        Paid();
    }

    private static void Paid()
    {
        Singletons.soundManager?.PlayFX(SoundId.GetMoney);
        Haptics.Tap();
    }

    private void FlyMoney(Vector3 world, int moneyIndex)
    {
        if (_moneyEffector is null || worldMap3DCam is null)
            return;
        // The restaurant stands in the 3D map while the icons fly on the screen, so its position
        // is projected through the map camera and its depth dropped.
        _moneyEffector.SpreadCenterPoint.Position = new Vector3(worldMap3DCam.WorldToScreen(world).XY, 0f);
        _moneyEffector.Play(MoneySprite(moneyIndex), MoneyIconSize, FlyingIcons);
    }

    /// <summary>One plus step, once its control has been paid.</summary>
    public void StageOfflinePlus()
    {
        // The 0 only fills in for a missing record, and RaisePlus then returns false before
        // writing anything.
        if (!RaisePlus(Record(selectStageId)?.offlineRewardPlusADCount ?? 0))
            return;
        if (StageAt(selectStageId) is { } stage)
            PopIn(stage.stageTransform);
    }

    /// <summary>One plus step after a rewarded ad.</summary>
    public void StageOfflinePlusAD()
    {
        if (Record(selectStageId) is not { } record)
            return;
        // Taken before the ad so that the callback sets a fixed result: from 3 it writes 4, even
        // if it were called twice.
        int before = record.offlineRewardPlusADCount;
        RewardedAdGuard.Request(Placement.offline_plus, () => RaisePlus(before));
    }

    private bool RaisePlus(int before)
    {
        if (Record(selectStageId) is not { } record)
            return false;
        // The count rises before the redraws below, because the rate, cap and price are worked out
        // from the record.
        record.offlineRewardPlusADCount = before + 1;
        StoredForms.Int.Write(new StageKeys(record.stageId).OfStage(PlusCountField), record.offlineRewardPlusADCount);
        Singletons.soundManager?.PlayFX(SoundId.Upgrade);
        Haptics.Tap();
        StagePopupIncomInit();
        StagePopupOfflineInit();
        StagePopupOfflinePlusInit();
        StageOfflineRewardRefresh(selectStageId, out _, out _);
        // Comes after the accrual, so that income just added is held to the cap as well.
        LastConnectTimeSetting();
        return true;
    }

    /// <summary>Keeps the selected restaurant's stored amount within its cap after a plus.</summary>
    public void LastConnectTimeSetting()
    {
        if (Game is not { } game || Record(selectStageId) is not { } record || Stored(selectStageId) <= 0)
            return;
        // Changes the amount, not a time: 500 stored under a cap of 300 becomes 300, while 200
        // stays 200.
        int kept = Math.Min(Stored(selectStageId), GetMaxReward(record, selectStageId));
        game.KeepOfflineReward(selectStageId, kept);
    }
}
