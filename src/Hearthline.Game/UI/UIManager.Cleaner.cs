/*
 * Shows the battery seconds and levels held by the game manager; it keeps no copy of them. Opening
 * the button or the popup reads the seconds left once and starts a linear tween of the same
 * length, so the display counts down by itself until something refreshes it. Both charge entries
 * lead to CleanerChargeReward, which raises a level, sets the battery and starts a routine that
 * fills the gauge, restarts the HUD countdown and closes the popup. The HUD tween is found again
 * by its id and the popup's by its gauge, and each is killed before a new one starts.
 */
using System.Globalization;
using Quorvel.LaunchOps.Ads;
using Quorvel.Localize;
using Quorvel.Statics;

namespace Hearthline;

// The cleaning robot's battery: a HUD button counting down the charge, and the popup of its charging spot, where an
// ad refills the battery and makes the robot faster, then longer-lasting.
public sealed partial class UIManager
{
    public const string CleanerTimerTween = "CleanerTimerTween";
    private const string PercentFormat = "{0}%";
    private const string LevelOverFormat = "{0}\n+{1}s";

    /// <summary>The word over the extra seconds in the balloon of a robot at its top speed.</summary>
    private const string BonusTimeKey = "CLEANER_BONUS_TIME";
    private const float RefillSeconds = 0.5f;
    private const float RefillHold = 0.7f;
    /// <summary>
    /// In seconds: with a full charge of 60, the ad button does nothing while 58 or more are left.
    /// </summary>
    private const float FullBatteryMargin = 2f;
    private static readonly Vector2 WholeMinutesBox = new(120f, 70f);
    private static readonly Vector2 MinutesAndSecondsBox = new(170f, 70f);

    private readonly char[] _cleanerTimeArray = NewTimerBuffer();

    /// <summary>
    /// When null, the button and popup methods do nothing, but CleanerChargeReward still raises the
    /// level and charges the robots.
    /// </summary>
    public CleanerUI? Cleaner { get; init; }

    /// <summary>The first robot of the current stage, if it has one.</summary>
    private static Cleaner? Robot => Singletons.gameManager.CurStage?.Cleaner.FirstOrDefault();

    /// <summary>
    /// A button already showing skips the animation and the robots' activation and only has its
    /// countdown restarted, so repeated calls are harmless to the display.
    /// </summary>
    public void OpenCleanerButton(bool showButton)
    {
        if (Cleaner is not { } cleaner)
            return;
        if (!cleaner.GO_Cleaner.ActiveSelf)
        {
            if (showButton)
            {
                ShowBtn(cleaner.GO_Cleaner);
                if (cleaner.PS_Cleaner is { } sparkle)
                    UpgradeBurst.Flare(sparkle);
            }
            else
            {
                cleaner.GO_Cleaner.SetActive(true);
            }
            // The robots' parent objects are switched, not the robots themselves;
            // CloseCleanerButton hides the same ones.
            foreach (Cleaner robot in Robots())
                robot.Owner.Parent?.SetActive(true);
        }
        CleanerButtonTimerRefresh();
    }

    public void CloseCleanerButton()
    {
        if (Cleaner is not { GO_Cleaner.ActiveSelf: true } cleaner)
            return;
        cleaner.GO_Cleaner.SetActive(false);
        foreach (Cleaner robot in Robots())
            robot.Owner.Parent?.SetActive(false);
    }

    /// <summary>Counts the HUD button down from the battery left.</summary>
    public void CleanerButtonTimerRefresh()
    {
        if (Cleaner is not { } cleaner)
            return;
        // Killed before the check for an empty battery, so an old countdown cannot overwrite the
        // zero written below.
        Tween.KillById(CleanerTimerTween);
        float left = Singletons.gameManager.CurCleanerChargeTimer;
        if (left <= 0f)
        {
            ShowCleanerTime(cleaner, 0f);
            return;
        }
        // Running from left to 0 in left seconds makes the tween's value the seconds remaining:
        // from 90, it reads 60 after 30 seconds.
        Tween
            .Value(left, 0f, left, value => ShowCleanerTime(cleaner, value))
            .Linear()
            .Id(CleanerTimerTween)
            .OnComplete(() => ShowCleanerTime(cleaner, 0f));
    }

    public void CleanerUIOpen()
    {
        if (Cleaner is not { } cleaner || Robot is not { } robot)
            return;
        GameManager gm = Singletons.gameManager;
        float left = gm.CurCleanerChargeTimer;
        int full = robot.GetChargeTime();
        cleaner.cleanerPopupTimeGauge.KillTweens();
        ShowBattery(cleaner, left / full);
        // Tied to the gauge so that KillTweens on it ends this countdown when the popup closes,
        // reopens or refills.
        Tween
            .Value(left, 0f, left, value => ShowBattery(cleaner, value / full))
            .Linear()
            .Target(cleaner.cleanerPopupTimeGauge)
            .OnComplete(() => ShowBattery(cleaner, 0f));

        bool isSpeedMax = gm.CleanerSpeedLevel >= GameManager.MaxCleanerSpeedLevel;
        cleaner.cleanerLevelOverBalloon.SetActive(isSpeedMax);
        if (isSpeedMax)
            ShowLevelOver(cleaner);
        // At top speed the next charge raises the charge time instead, so the time shown includes
        // that gain.
        int time = isSpeedMax ? full + GameManager.cleanerChargeTimePlus : full;
        (int minutes, int seconds) = (time / 60, time % 60);
        // 120 seconds gives just the 2 and its minute unit; 150 gives 2 minutes and 30 seconds,
        // which needs the wider box.
        cleaner.cleanerPopupTimeText.Text =
            seconds == 0
                ? string.Format(CultureInfo.InvariantCulture, "{0}{1}", minutes, TimeUnits.Minute)
                : string.Format(
                    CultureInfo.InvariantCulture,
                    "{0}{1}{2}{3}",
                    minutes,
                    TimeUnits.Minute,
                    seconds,
                    TimeUnits.Second
                );
        cleaner.cleanerPopupTimeRectTransform.SizeDelta = seconds == 0 ? WholeMinutesBox : MinutesAndSecondsBox;
        AnalyticsHelper.Offer(EOfferId.Cleaner, EInteractionType.Seen, gm.StageId);
        PopupView.Open(EPopupView.CLEANER);
    }

    public void CleanerUIClose()
    {
        Cleaner?.cleanerPopupTimeGauge.KillTweens();
        PopupView.Close(EPopupView.CLEANER);
    }

    /// <summary>The charge button: an ad refills a battery that is not full; nothing without a robot.</summary>
    public void CleanerChargeAD()
    {
        if (Robot is not { } robot)
            return;
        if (Singletons.gameManager.CurCleanerChargeTimer >= robot.GetChargeTime() - FullBatteryMargin)
            return;
        AnalyticsHelper.Offer(EOfferId.Cleaner, EInteractionType.Click, -1);
        ChargeCleanerChargeADAction();
    }

    public void CleanerChargeJewel()
    {
        if (Robot is null)
            return;
        CleanerChargeReward();
    }

    public void ChargeCleanerChargeADAction()
    {
        if (Robot is null)
            return;
        // The reward is handed over as a callback, so no level or battery changes here; it looks
        // the robot up again because the stage may differ by the time it runs.
        RewardedAdGuard.Request(AdsHelper.RewardedVideo.EPlacement.cleaning, CleanerChargeReward);
    }

    /// <summary>One level better, speed first up to its top and then charge time; the battery full again.</summary>
    public void CleanerChargeReward()
    {
        if (Robot is not { } first)
            return;
        GameManager gm = Singletons.gameManager;
        if (gm.CleanerSpeedLevel < GameManager.MaxCleanerSpeedLevel)
        {
            gm.CleanerSpeedLevel++;
            // True just on the step that reaches the top, so the balloon appears at once in a
            // popup that is already open.
            if (gm.CleanerSpeedLevel == GameManager.MaxCleanerSpeedLevel && Cleaner is { } cleaner)
            {
                ShowLevelOver(cleaner);
                cleaner.cleanerLevelOverBalloon.SetActive(true);
            }
        }
        else
            gm.CleanerChargeTimeLevel++;
        // Read after the level went up, so a charge time that depends on the level is the new one.
        gm.CurCleanerChargeTimer = first.GetChargeTime();
        // Robots hidden with their parent are left out; the shared timer above is set regardless.
        foreach (Cleaner robot in Robots().Where(robot => robot.Owner.ActiveInHierarchy))
            robot.Charge();
        StartRoutine(CleanerChargeUI());
    }

    /// <summary>
    /// The gauge fills for 0.5 seconds and rests for 0.7, so the HUD countdown restarts and the
    /// popup closes 1.2 seconds after the reward.
    /// </summary>
    private IEnumerator<Wait> CleanerChargeUI()
    {
        if (Cleaner is { } cleaner)
        {
            Slider gauge = cleaner.cleanerPopupTimeGauge;
            // The popup's running countdown would otherwise keep writing to the gauge during the
            // refill.
            gauge.KillTweens();
            Tween
                .Value(gauge.Value, 1f, RefillSeconds, value => ShowBattery(cleaner, value))
                .Linear()
                .Target(gauge)
                .OnComplete(() => ShowBattery(cleaner, 1f));
        }
        yield return Wait.Seconds(RefillSeconds + RefillHold);
        CleanerButtonTimerRefresh();
        CleanerUIClose();
    }

    /// <summary>
    /// Take comes before the filter, so a destroyed robot among the first two is dropped, not
    /// replaced by a third. Without a stage the sequence is empty.
    /// </summary>
    private static IEnumerable<Cleaner> Robots() =>
        Singletons.gameManager.CurStage?.Cleaner.Take(2).Where(robot => robot is { IsDestroyed: false }) ?? [];

    private void ShowCleanerTime(CleanerUI cleaner, float left)
    {
        cleaner.TMP_CleanerTime.SetText(RefreshTimerUIText(_cleanerTimeArray, left));
    }

    /// <summary>
    /// Share is a fraction of a full charge: 0.456 sets the gauge to 0.456 and the text to 46%.
    /// </summary>
    private static void ShowBattery(CleanerUI cleaner, float share)
    {
        cleaner.cleanerPopupTimeGauge.Value = Math.Clamp(share, 0f, 1f);
        cleaner.cleanerPopupTimeGaugeText.Text = string.Format(
            CultureInfo.InvariantCulture,
            PercentFormat,
            MyMath.Math.RoundToInt(share * 100f)
        );
    }

    private static void ShowLevelOver(CleanerUI cleaner) =>
        cleaner.cleanerLevelOverBalloonText.Text = string.Format(
            CultureInfo.InvariantCulture,
            LevelOverFormat,
            BonusTimeKey.Locale(),
            GameManager.cleanerChargeTimePlus
        );
}
