/*
 * Runs the map's restaurant popups, from picking a restaurant to opening and entering it.
 * SelectWorldMapStage sets the focus, switches the purse display, lets StagePopupOpen choose and
 * fill a popup, then zooms in. StagePopupOpen stores selectStageId and the enter methods act on
 * it, so a popup has to be opened before entering. The opened state is a flag in Prefs under
 * StageManager.OpenKey, where only 1 counts as opened. The purse on display is SelectedMoneyIndex,
 * which the bar and counter methods both compare against before changing anything.
 */
using System.Globalization;
using Cysharp.Text;
using Quorvel.Localize;
using Quorvel.Statics;
using Quorvel.UI;

namespace Hearthline;

// Each restaurant shown opened or closed, its popups, and opening and entering it.
public sealed partial class WorldMapManager
{
    private const string CafeNameKey = "Cafe_Name{0}";
    private const string NewStageKey = "NEW_STAGE";
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 0.2f;

    public SceneObject? stagePopup { get; init; }
    public Label? stagePopupNameText { get; init; }
    public Image? stagePopupLogoImage { get; init; }
    public Slider? stagePopupProgressGauge { get; init; }
    public Label? stagePopupProgressLevelText { get; init; }
    public Label? stagePopupProgressExpText { get; init; }
    public Label? stagePopupWorkerCountText { get; init; }
    public Button? stagePopupEnterButton { get; init; }

    /// <summary>The restaurant card's panel, lifted clear of the ad banner while banners show.</summary>
    public RectObject? stagePopupTransform { get; init; }

    /// <summary>How far the card rises while the banner strip is on screen.</summary>
    public float stagePopupBannerLift { get; init; }

    public SceneObject? stageOpenPopup { get; init; }
    public Label? stageOpenPopupNameText { get; init; }
    public Image? stageOpenPopupLogoImage { get; init; }
    public Button? stageOpenPopupEnterButton { get; init; }

    public SceneObject? stageOpenADPopup { get; init; }
    public Label? stageOpenADPopupNameText { get; init; }
    public Label? stageOpenADPopupNewStageInfoText { get; init; }
    public Image? stageOpenADPopupLogoImage { get; init; }
    public Button? stageOpenADPopupEnterButton { get; init; }

    /// <summary>Only ever hidden with the others.</summary>
    public SceneObject? stageLockedPopup { get; init; }

    /// <summary>Shows a stage as opened on the map.</summary>
    public void WorldMapStageOn(int i)
    {
        if (StageAt(i) is { } stage)
        {
            // The two pins exclude each other: the stage being played gets the current pin, and
            // any other opened stage gets the reward pin that carries its offline balloon.
            bool current = Game?.StageId == i;
            stage.worldMap3DCurStagePin?.SetActive(current);
            stage.worldMap3DStageRewardPin?.SetActive(!current);
            stage.worldmap3DStageObject.Dress(open: true);
            stage.stageTitle?.SetActive(true);
            stage.worldMap3DStageClosePin?.SetActive(false);
        }
        // The closed icons sit in an array of their own, so the icon is switched even when the
        // stage entry is missing.
        ClosedIcon(i)?.SetActive(false);
    }

    /// <summary>Shows a stage as closed, with its "next" pin if asked.</summary>
    public void WorldMapStageOff(int i, bool closePinOn)
    {
        if (StageAt(i) is { } stage)
        {
            stage.worldMap3DCurStagePin?.SetActive(false);
            stage.worldMap3DStageRewardPin?.SetActive(false);
            stage.worldMap3DStageClosePin?.SetActive(closePinOn);
            stage.worldmap3DStageObject.Dress(open: false);
            stage.stageTitle?.SetActive(false);
        }
        ClosedIcon(i)?.SetActive(true);
    }

    /// <summary>
    /// Builds a localization key, not display text: index 3 gives "Cafe_Name3", which still has to
    /// go through Localize or Locale.
    /// </summary>
    private static string CafeName(int stageIndex) =>
        string.Format(CultureInfo.InvariantCulture, CafeNameKey, stageIndex);

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Pair(long first, long second) =>
        ZString.Concat(Helper.GetCountText(first), " / ", Helper.GetCountText(second));

    private SceneObject? ClosedIcon(int i) => i >= 0 && i < stageClosedIcons.Length ? stageClosedIcons[i] : null;

    /// <summary>True while a popup of the map is open or a new restaurant is being opened.</summary>
    public bool IsPopupOpen() =>
        _isStageOpening
        || stagePopup is { ActiveSelf: true }
        || stageOpenPopup is { ActiveSelf: true }
        || stageOpenADPopup is { ActiveSelf: true }
        || stageLockedPopup is { ActiveSelf: true };

    /// <summary>Focuses the camera on a restaurant and opens its popup.</summary>
    public void SelectWorldMapStage(int stageIndex)
    {
        // A negative index is turned away by StageAt, which returns null for it. The popup check
        // keeps a second restaurant from replacing the selection while one is open or being
        // opened.
        if (
            IsPopupOpen()
            || Game is not { } game
            || stageIndex >= game.StageCount
            || StageAt(stageIndex) is not { } stage
        )
            return;
        // Must be set first, because the parameterless bar and money methods below read the focus.
        FocusStageIndex = stageIndex;
        // Has to precede MoneyChange. Going from purse 0 to purse 1, this step hides bar 0 and
        // shows bar 1; if MoneyChange had already stored 1, it would see no difference and leave
        // bar 0 up.
        StageProgressBarChange();
        MoneyChange();
        StagePopupOpen(stageIndex);
        worldMap3DControl?.WorldMapZoomIn(stage.stageTransform.Position, ZoomRate, ZoomSeconds);
    }

    /// <summary>Fills and shows the popup of a restaurant: its own when opened, else the free or the ad opening.</summary>
    public void StagePopupOpen(int i)
    {
        if (Game is not { } game)
            return;
        // An index past the end falls back to the last stage: with 8 stages, 9 becomes 7.
        // Everything below uses the clamped selectStageId rather than i.
        selectStageId = Math.Min(i, game.StageCount - 1);
        int records = game.InstanceData.Count;
        string nameKey = CafeName(selectStageId);
        HidePopups();
        // The first restaurant counts as opened without a stored flag. Any other needs both a save
        // record and a flag of 1.
        if (selectStageId == 0 || (selectStageId < records && IsOpened(selectStageId)))
        {
            game.StageOfflineRewardInit();
            stagePopup?.SetActive(true);
            stagePopupTransform?.AnchoredPosition = new Vector2(
                0f,
                Quorvel.Core.User.NoAds ? 0f : stagePopupBannerLift
            );
            stagePopupLogoImage?.Sprite = StageLogo(selectStageId);
            if (Record(selectStageId) is { } record)
            {
                /// <summary>
                /// The experience needed depends on both the stage and its current star level, so
                /// the same amount can fill the gauge differently in two restaurants.
                /// </summary>
                int need = StarLevelHelper.GetNeedExp(record.stageId, record.stageStarLevel);
                // Exact, as the star gauge of the HUD shows them, so that the two agree.
                stagePopupProgressExpText?.Text = ZString.Concat(Number(record.stageStarExp), " / ", Number(need));
                /// <summary>
                /// 30 of 120 fills a quarter of the gauge. A need of zero shows a full gauge and
                /// avoids dividing by zero.
                /// </summary>
                stagePopupProgressGauge?.Value = need > 0 ? (float)record.stageStarExp / need : 1f;
                /// <summary>
                /// Star levels are stored from zero and shown from one, so a stored 0 reads as 1.
                /// </summary>
                stagePopupProgressLevelText?.Text = Number(record.stageStarLevel + 1);
                /// <summary>
                /// The first restaurant counts only zone 0, while the others add zone 1: counts of
                /// 3 and 2 show as 3 there and 5 elsewhere. The array therefore needs at least two
                /// entries for every stage but the first.
                /// </summary>
                int workers =
                    selectStageId == 0
                        ? record.zoneWorkerCount[0]
                        : record.zoneWorkerCount[0] + record.zoneWorkerCount[1];
                stagePopupWorkerCountText?.Text = Number(workers);
            }
            stagePopupNameText.Localize(nameKey);
            StagePopupIncomInit();
        }
        else if (selectStageId < records && Record(selectStageId - 1) is { isRewardNewStage: true })
        {
            // Stores the flag as not opened. This cannot undo an opening, since a stage with a
            // flag of 1 was taken by the branch above; StageOpen writes the 1 later.
            Prefs.Typed.SetInt(StageManager.OpenKey(selectStageId), 0);
            game.StageOfflineRewardInit();
            stageOpenPopup?.SetActive(true);
            stageOpenPopupLogoImage?.Sprite = StageLogo(selectStageId);
            stageOpenPopupNameText.Localize(nameKey);
        }
        else if (selectStageId < records)
        {
            Prefs.Typed.SetInt(StageManager.OpenKey(selectStageId), 0);
            stageOpenADPopup?.SetActive(true);
            stageOpenADPopupLogoImage?.Sprite = StageLogo(selectStageId);
            stageOpenADPopupNameText.Localize(nameKey);
            (string previous, int level) = (
                CafeName(selectStageId - 1),
                StarLevelHelper.GetNewStageLevel(selectStageId - 1)
            );
            // The text is passed as a function, so the previous restaurant's name is looked up
            // each time it runs. It captures locals, not selectStageId, and so keeps naming the
            // right restaurant if the selection changes.
            stageOpenADPopupNewStageInfoText.Localize(() => NewStageKey.Locale(previous.Locale(), level));
        }
        StagePopupOfflineInit();
        StagePopupOfflinePlusInit();
        // The map's close button stays hidden while a popup is up; StagePopupClose brings it back.
        worldMapCloseButton?.SetActive(false);
    }

    /// <summary>Hides the popups and zooms back out.</summary>
    public void StagePopupClose()
    {
        HidePopups();
        worldMapCloseButton?.SetActive(true);
        worldMap3DControl?.WorldMapZoomOut(ZoomSeconds);
        // WorldMapStage starts a press only while this is false, so leaving it set would keep
        // restaurants from reacting to new presses.
        IsStageClick = false;
    }

    private void HidePopups()
    {
        stagePopup?.SetActive(false);
        stageOpenPopup?.SetActive(false);
        stageOpenADPopup?.SetActive(false);
        stageLockedPopup?.SetActive(false);
    }

    /// <summary>Enters the selected, opened stage; the current one only closes the map.</summary>
    public void StagePopupEnter()
    {
        HidePopups();
        if (Game is not { } game)
            return;
        // The stage is already running, so no stage change is made and the map just closes over
        // it.
        if (selectStageId == game.StageId)
        {
            WorldMapClose();
            return;
        }
        if (StageAt(selectStageId) is { } selected)
        {
            selected.worldMap3DCurStagePin?.SetActive(true);
            selected.worldMap3DStageRewardPin?.SetActive(false);
        }
        // Skipped on an event stage, where no map pin is taken as the one being left.
        if (!game.IsEventStage() && StageAt(game.StageId)?.worldMap3DCurStagePin is { } pin)
            pin.SetActive(false);
        Singletons.soundManager?.StopWorldMapBGM();
        game.StageChange(selectStageId);
    }

    /// <summary>Opens the selected stage free and enters it.</summary>
    public void StagePopupEnterOpen() => StageEnterADReward(selectStageId);

    /// <summary>Opens the selected stage after a rewarded ad and enters it.</summary>
    public void StagePopupEnterAD()
    {
        // Copied because the ad's callback runs later, when selectStageId may already point at
        // another restaurant.
        int stage = selectStageId;
        RewardedAdGuard.Request(
            Quorvel.LaunchOps.Ads.AdsHelper.RewardedVideo.EPlacement.next_level,
            () =>
            {
                StagePopupClose();
                StageEnterADReward(stage);
            }
        );
    }

    /// <summary>
    /// Shared by the free and the ad opening. The flag is stored before the stage change, so it is
    /// already set when StageChange runs, and it is stored even if there is no game to change
    /// stage.
    /// </summary>
    public void StageEnterADReward(int id)
    {
        StageOpen(id);
        Singletons.soundManager?.StopWorldMapBGM();
        Game?.StageChange(id);
    }

    public static void StageOpen(int id) => Prefs.Typed.SetInt(StageManager.OpenKey(id), 1);

    /// <summary>Shows the progress bar of the purse of the restaurant in focus.</summary>
    public void StageProgressBarChange() => StageProgressBarChange(FocusStageIndex);

    /// <summary>
    /// Reads SelectedMoneyIndex as the purse still on display but leaves it to MoneyChange to
    /// update. At the initial -1 there is no old bar to hide.
    /// </summary>
    public void StageProgressBarChange(int stageIndex)
    {
        int money = MoneyIndexOf(stageIndex);
        if (money < 0 || money == SelectedMoneyIndex)
            return;
        BarAt(SelectedMoneyIndex)?.SetActive(false);
        if (BarAt(money) is { } bar)
        {
            bar.SetActive(true);
            Pulse(bar, 1f);
        }
    }

    /// <summary>Shows the purse of the restaurant in focus in the map's counter.</summary>
    public void MoneyChange() => MoneyChange(FocusStageIndex);

    public void MoneyChange(int stageIndex)
    {
        int money = MoneyIndexOf(stageIndex);
        // Two restaurants sharing a purse cause no refresh or pulse; a negative index means the
        // purse is unknown and keeps the present display.
        if (money < 0 || money == SelectedMoneyIndex)
            return;
        SelectedMoneyIndex = money;
        if (MoneySprite(money) is { } sprite)
        {
            moneyImage?.Sprite = sprite;
            if (moneyImage is not null)
                Pulse(moneyImage.Owner, 1f);
            stagePopupRewardSpeedMoneyIcon?.Sprite = sprite;
            stagePopupRewardMaxMoneyIcon?.Sprite = sprite;
        }
        if (Helper.GetSpriteFromMoneyType(EMoneyType.Offline, 0, money) is { } stack)
            stagePopupOfflineMoneyIcon?.Sprite = stack;
        stagePopupOfflinePlusButton?.SetMoneyIndex(money);
        // Reads the amount through SelectedMoneyIndex, so it must follow the assignment above or
        // it would show the old purse's amount.
        ItemCount();
    }

    private SceneObject? BarAt(int money) =>
        money >= 0 && money < stageProgressBar.Length ? stageProgressBar[money] : null;

    /// <summary>The purse of a restaurant; the one being played always knows its own.</summary>
    private static int MoneyIndexOf(int stageIndex)
    {
        if (Game is not { } game || stageIndex < 0)
            return -1;
        // With three entries listed, indexes 0 to 2 read the list. Index 3 resolves only if it is
        // the current stage outside an event, and otherwise gives -1, which callers treat as no
        // change.
        if (stageIndex < game.StageMoneyIndex.Count)
            return game.StageMoneyIndex[stageIndex];
        return stageIndex == game.GetStageIndex() && !game.IsEventStage() ? game.CurStage?.moneyIndex ?? -1 : -1;
    }

    private static void Pulse(SceneObject target, float from)
    {
        // Stopping the running tween and resetting the scale lets a repeated pulse start from the
        // same size instead of growing from a half-finished one.
        target.KillTweens();
        target.LocalScale = new Vector3(from);
        target.TweenScale(from * PulseScale, PulseSeconds).Yoyo(2);
    }

    /// <summary>
    /// Also subscribed to the game's MoneyChange event, so the counter follows earnings while the
    /// focus stays put. A purse with no entry shows 0.
    /// </summary>
    public void ItemCount()
    {
        if (itemCountText is null || Game is not { } game)
            return;
        int amount = game.StageMoney.GetValueOrDefault(SelectedMoneyIndex);
        itemCountText.FontSize = UIManager.ChangeSize(amount);
        Helper.SetCountTextValue(amount, itemCountText);
    }

    /// <summary>
    /// Subscribed to JewelChange; jewels are one total, so the restaurant in focus plays no part.
    /// </summary>
    public void JewelCount()
    {
        if (jewelCountText is null || Game is not { } game)
            return;
        jewelCountText.FontSize = UIManager.ChangeSize(game.Jewel);
        Helper.SetCountTextValue(game.Jewel, jewelCountText);
    }
}
