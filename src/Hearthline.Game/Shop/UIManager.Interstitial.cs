using Hearthline.Services;
using Quorvel.Core;
using Quorvel.LaunchOps.Ads;
using Quorvel.UI;
using Quorvel.Util;

namespace Hearthline;

// Every interstitial goes through here: a short countdown warns the player, the ad waits until the player is free,
// and the first one of an install starts the banner and the pacing.
public sealed partial class UIManager
{
    /// <summary>How long the countdown runs before the ad, and the step at which its number is redrawn.</summary>
    public const float InterstitialCountdownSeconds = 3.5f;

    private const float InterstitialCountdownStep = 0.5f;

    /// <summary>The pause after the ad is asked for before its follow-up's last step.</summary>
    private const float InterstitialFollowUpSeconds = 0.25f;

    private const string UITweenId = "UITween";

    /// <summary>The numbers the countdown shows, made once.</summary>
    private static readonly string[] CountdownDigits = ["0", "1", "2", "3"];

    /// <summary>Requests asked of the ads layer that have not yet answered.</summary>
    private int _interstitialsShowing;

    private Func<bool>? _isInterstitialHeld;

    /// <summary>The countdown panel shown before an interstitial.</summary>
    public SceneObject? interstitialReadyUI { get; init; }

    /// <summary>The countdown's draining ring.</summary>
    public Image? interstitialReadyGauge { get; init; }

    /// <summary>The whole seconds left before the ad.</summary>
    public Label? interstitialReadyText { get; init; }

    /// <summary>Whether the countdown is up or an interstitial is being shown.</summary>
    public bool IsInterstitialAnnounced => interstitialReadyUI is { ActiveSelf: true } || _interstitialsShowing > 0;

    /// <summary>Whether the device is on a network: an ad asked for without one would only time out.</summary>
    private static bool IsInternetReachable => OutsideServices.Current.Network.IsReachable;

    /// <summary>Announces, waits for a free moment, then shows an interstitial; nothing with ads switched off.</summary>
    public IEnumerator<Wait> OpenInterstitial(bool isFirst)
    {
        if (User.NoAds)
        {
            if (isFirst)
                OpenIAPStoreButtonUI();
            yield break;
        }
        yield return StartRoutine(nameof(OpenInterstitialCoroutine), OpenInterstitialCoroutine(isFirst));
    }

    /// <summary>The countdown, the wait until nothing holds the player, then the ad.</summary>
    public IEnumerator<Wait> OpenInterstitialCoroutine(bool isFirst)
    {
        yield return StartRoutine(nameof(ShowInterstitialGauge), ShowInterstitialGauge());
        _isInterstitialHeld ??= IsInterstitialHeld;
        yield return Wait.While(_isInterstitialHeld);
        if (!IsInternetReachable)
            yield break;
        Singletons.Joystick?.Clear();
        ShowInterstitial(isFirst);
    }

    /// <summary>Shows the countdown panel for its 3.5 s: the ring drains and the number reads 3, 2, 1.</summary>
    public IEnumerator<Wait> ShowInterstitialGauge()
    {
        interstitialReadyUI?.SetActive(true);
        if (interstitialReadyGauge is { } gauge)
        {
            gauge.KillTweens();
            gauge.FillAmount = 1f;
            gauge.TweenFillAmount(0f, InterstitialCountdownSeconds).Linear().Id(UITweenId).Target(gauge);
        }
        float countdown = InterstitialCountdownSeconds;
        int shown = ShowCountdown(MathF.Floor(countdown), shown: 0);
        while (true)
        {
            yield return Yielders.WaitForSeconds(InterstitialCountdownStep);
            countdown -= InterstitialCountdownStep;
            if (countdown <= 0f)
            {
                interstitialReadyUI?.SetActive(false);
                yield break;
            }
            shown = ShowCountdown(MathF.Ceiling(countdown), shown);
        }
    }

    /// <summary>Asks for the ad; its follow-up starts at once, without waiting for the ad to close.</summary>
    public void ShowInterstitial(bool isFirst)
    {
        _interstitialsShowing++;
        AdsHelper.Interstitial.Show(
            AdsHelper.Interstitial.EPlacement.ember_loop,
            () =>
            {
                _interstitialsShowing = Math.Max(0, _interstitialsShowing - 1);
                if (isFirst)
                    OfferManager.OfferAfterIntertial();
                AnalyticsForStageData.SetInterstitialAdCount();
                OpenIAPStoreButtonUI();
            }
        );
        StartRoutine(nameof(InterstitialCallbackCoroutine), InterstitialCallbackCoroutine(isFirst));
    }

    public IEnumerator<Wait> InterstitialCallbackCoroutine(bool isFirst)
    {
        CloseInterstitial(isFirst);
        yield return Yielders.WaitForSeconds(InterstitialFollowUpSeconds);
    }

    /// <summary>After the first interstitial of an install: the banner, and the pacing counted from now.</summary>
    public void CloseInterstitial(bool isFirst)
    {
        if (!isFirst || User.NoAds || Singletons.gameManager is not { IsDestroyed: false } gm)
            return;
        gm.StartRoutine(nameof(GameManager.WaitShowBanner), gm.WaitShowBanner());
        gm.RestartRoutine(nameof(GameManager.InterstitialCoroutine), gm.InterstitialCoroutine(true));
    }

    /// <summary>
    /// Whether the player is busy: in a pay zone, on a screen or popup of any kind, behind the ad guard, in a cut-scene
    /// or the opening show, or between two stages. An ad then would take away a payment or a choice.
    /// </summary>
    private bool IsInterstitialHeld()
    {
        GameManager? gm = Singletons.gameManager;
        return gm is null
            || gm.isLoading
            || gm.CurStage?.Player is { isAreaEnter: true }
            || OnBoarding_CafeOpen.isOnBoarding
            || OnBoarding_CafeOpen_NewCam.isOnBoarding
            || adScreenGuard is { ActiveSelf: true }
            || World.Current.Canvases.IsModalShown
            || Singletons.followCamera is { IsEnableFocus: false };
    }

    /// <summary>Writes the countdown's number when it changes, with a tick.</summary>
    private int ShowCountdown(float seconds, int shown)
    {
        int number = (int)seconds;
        if (number == shown)
            return shown;
        interstitialReadyText?.SetText(CountdownDigits[Math.Clamp(number, 0, CountdownDigits.Length - 1)]);
        Singletons.soundManager?.PlayFX(SoundId.InterstitialTick);
        return number;
    }
}
