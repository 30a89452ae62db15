using System.Globalization;
using Quorvel.LaunchOps.Ads;
using Quorvel.Localize;
using Quorvel.UI;

namespace Hearthline;

// The scooter trial's two popups, its HUD button and the icon with the ride's countdown.
public sealed partial class UIManager
{
    /// <summary>
    /// What sits between a boost's or a ride's minutes and its template label's unit, which it writes smaller; the
    /// floor-boost popups and the scooter popups share it.
    /// </summary>
    private const string size16 = "<size=16>";

    private const float SegwayFreePopupDelaySeconds = 2.5f;
    private const float SegwayRideJewelOfferDelay = 0.7f;
    private const float SecondsPerTrialMinute = 60f;

    /// <summary>The last seconds of a ride, in which its countdown blinks.</summary>
    private const int SegwayBlinkSeconds = 10;

    /// <summary>Tenths of a second above which a blinking countdown shows red.</summary>
    private const int SegwayBlinkRedTenths = 4;

    private static readonly Color SegwayBlinkRed = Color.Hex(0xE8453C);

    private readonly char[] _segwayExperienceTimeArray = NewGaugeBuffer();

    /// <summary>The free popup's minutes, and the label whose text follows the number.</summary>
    public Label? segwayFreeExperienceTimeText { get; init; }

    public Label? segwayFreeExperienceTimeTextTemp { get; init; }

    /// <summary>The free popup's accept button.</summary>
    public Button? segwayFreeAcceptButton { get; init; }

    /// <summary>The ad-paid ride's popup, shown and hidden by itself rather than through the popup container.</summary>
    public SceneObject? segwayADExperienceUI { get; init; }

    public Label? segwayADExperienceTimeText { get; init; }

    public Label? segwayADExperienceTimeTextTemp { get; init; }

    /// <summary>The ad-paid ride popup's close button, held back a moment when it opens.</summary>
    public SceneObject? segwayADCloseButton { get; init; }

    /// <summary>The ad-paid ride popup's video button.</summary>
    public Button? segwayADButton { get; init; }

    /// <summary>The ad-paid ride popup's jewel button, which charges by itself.</summary>
    public Button? segwayNoAdsButton { get; init; }

    /// <summary>The jewel button's price, set as the popup opens.</summary>
    public CurrencyButtonView? segwayNoAdsPrice { get; init; }

    /// <summary>The HUD button that opens the ad-paid ride popup.</summary>
    public Button? segwayADExperienceButton { get; init; }

    /// <summary>The HUD icon of a running ride, its draining ring and its MM:SS countdown.</summary>
    public SceneObject? segwayExperienceBoostIcon { get; init; }

    public Image? segwayExperienceBoostGauge { get; init; }

    public Label? segwayExperienceTimeText { get; init; }

    /// <summary>The ad-paid ride's button shows once the free ride has been offered, and never once the scooter is bought.</summary>
    public void RefreshSegwayADExperienceButton()
    {
        GameManager gm = Singletons.gameManager;
        segwayADExperienceButton?.Owner.SetActive(gm.IsSegwayFreeRideOffered && !gm.SegwayPurchased);
    }

    /// <summary>Fills the free popup's ride length and opens it a moment later.</summary>
    public void SegwayFreeExperienceUIOpen()
    {
        WriteRideLength(segwayFreeExperienceTimeText, segwayFreeExperienceTimeTextTemp);
        RefreshSegwayADExperienceButton();
        PopupView.Open(EPopupView.SEGWAY, SegwayFreePopupDelaySeconds);
    }

    public void SegwayFreeExperienceUIClose() => PopupView.Close(EPopupView.SEGWAY);

    /// <summary>The free popup's accept button: the free ride starts and the popup closes.</summary>
    public void SegwayFreeExperience()
    {
        StartSegwayRide(free: true, Singletons.gameManager.SegwayExperienceTime);
        PopupView.Close(EPopupView.SEGWAY);
    }

    /// <summary>Shows the ad-paid ride's popup; its close button follows a moment later.</summary>
    public void SegwayADExperienceUIOpen()
    {
        WriteRideLength(segwayADExperienceTimeText, segwayADExperienceTimeTextTemp);
        segwayNoAdsPrice?.Set(ECurrencyType.Jewel, GameManager.AD_JEWEL_USE_VALUE, SegwayADExperienceNoAds);
        segwayADExperienceUI?.SetActive(true);
        if (segwayADCloseButton is { } close)
        {
            RestartRoutine(nameof(WaitOpenCloseButton), WaitOpenCloseButton(close));
        }
    }

    public void SegwayADExperienceUIClose() => segwayADExperienceUI?.SetActive(false);

    /// <summary>The video button: the ride at once when ads are waived, else after a watched video.</summary>
    public void SegwayADExperienceAD()
    {
        if (Singletons.gameManager is { NoRewardADS: true })
        {
            SegwayADExperienceADReward();
            SegwayADExperienceUIClose();
            return;
        }
        SegwayADExperienceADAction();
    }

    /// <summary>Asks for the video; the popup closes whatever the answer.</summary>
    public void SegwayADExperienceADAction()
    {
        RewardedAdGuard.Request(
            AdsHelper.RewardedVideo.EPlacement.boost_floor,
            SegwayADExperienceADReward,
            SegwayRideJewelOfferDelay
        );
        SegwayADExperienceUIClose();
    }

    /// <summary>The jewel button has taken its jewels already: the ride, and the popup closes.</summary>
    public void SegwayADExperienceNoAds()
    {
        SegwayADExperienceADReward();
        SegwayADExperienceUIClose();
    }

    public void SegwayADExperienceADReward() => StartSegwayRide(free: false, Singletons.gameManager.BoostTime);

    /// <summary>The ride on the game's side, and its icon with a gauge that drains from full over the ride.</summary>
    private void StartSegwayRide(bool free, float seconds)
    {
        Singletons.gameManager.StartSegwayTrial(free);
        if (segwayExperienceBoostIcon is not { } icon)
            return;
        icon.SiblingIndex = int.MaxValue;
        icon.SetActive(true);
        if (segwayExperienceBoostGauge is not { } gauge)
            return;
        gauge.KillTweens();
        segwayExperienceTimeText?.Color = Color.White;
        float remaining = seconds;
        ShowRideTime(remaining);
        Tween
            .Value(1f, 0f, seconds, fill => gauge.FillAmount = fill)
            .Linear()
            .Id(UITweenId)
            .Target(gauge)
            .OnUpdate(() =>
            {
                remaining -= Time.SmoothDelta;
                ShowRideTime(remaining);
            })
            .OnComplete(() => icon.SetActive(false));
    }

    /// <summary>MM:SS of the ride left; in its last eleven seconds it blinks red once a second.</summary>
    private void ShowRideTime(float remaining)
    {
        if (segwayExperienceTimeText is not { } label)
            return;
        float left = Math.Max(0f, remaining);
        RefreshGaugeUIText(_segwayExperienceTimeArray, left);
        label.SetText(_segwayExperienceTimeArray);
        int minutes = (int)(left / SecondsPerTrialMinute);
        int seconds = (int)left - minutes * (int)SecondsPerTrialMinute;
        if (minutes != 0 || seconds > SegwayBlinkSeconds)
            return;
        int tenths = (int)((left - minutes * SecondsPerTrialMinute - seconds) * 10f);
        label.Color = tenths > SegwayBlinkRedTenths ? SegwayBlinkRed : Color.White;
    }

    /// <summary>"3", then the smaller unit from the template label: the free ride's length, in both popups.</summary>
    private void WriteRideLength(Label? time, Label? template)
    {
        if (time is null)
            return;
        // A template that has never been shown has not taken its text yet.
        if (template is { Text.Length: 0 } && template.Owner.Get<LocaleInfo>() is { LocaleKey.Length: > 0 } info)
            template.Localize(info.LocaleKey);
        _sb.Clear();
        _sb.Append(
            (Singletons.gameManager.SegwayExperienceTime / SecondsPerTrialMinute).ToString(CultureInfo.InvariantCulture)
        );
        _sb.Append(size16);
        _sb.Append(template?.Text);
        time.Text = _sb.ToString();
    }
}
