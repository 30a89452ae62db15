using Hearthline.Services;
using Quorvel.LaunchOps.Ads;

namespace Hearthline.Tests.Ads;

/// <summary>
/// A reward that the player can take for a rewarded video or for jewels, in a running whole game: how to open it,
/// its two buttons, and a reader of what it has granted so far.
/// </summary>
/// <param name="Open">Opens the offer as the game would; the checks then wait for its video button to show.</param>
/// <param name="AdButton">The video button.</param>
/// <param name="AdHandler">What the video button runs, for a second press that the guard's cover would block.</param>
/// <param name="JewelButton">The jewel button, which charges by itself; none for an offer with no jewel path.</param>
/// <param name="Granted">What the offer has granted so far, such as a boost's seconds or the rides started.</param>
/// <param name="Once">What one grant adds to <paramref name="Granted"/>.</param>
/// <param name="IsShown">Whether the offer's popup is up.</param>
/// <param name="Placement">The video's placement, whose count each watched video raises.</param>
public sealed record Offer(
    Action<TestApp, GameManager> Open,
    Func<UIManager, Button?> AdButton,
    Action<UIManager> AdHandler,
    Func<UIManager, Button?>? JewelButton,
    Func<GameManager, float> Granted,
    float Once,
    Func<UIManager, bool> IsShown,
    AdsHelper.RewardedVideo.EPlacement Placement
)
{
    /// <summary>How far a reader may drift between the grant and the check, as a timer runs down a few frames.</summary>
    public float Tolerance { get; init; } = 1f;
}

/// <summary>The three checks every rewarded offer passes; each plays the whole game from its start.</summary>
public static class OfferChecks
{
    private static readonly EPopupView[] OfferedAfterAVideo = [EPopupView.JEWEL25, EPopupView.STARTERPACK_TIMEDEAL];

    /// <summary>Jewels held for the jewel check: a few more than the price.</summary>
    private const int JewelsHeld = GameManager.AD_JEWEL_USE_VALUE + 2;

    public enum Check
    {
        ByAd,
        ByJewels,
        ClosedEarly,
    }

    /// <summary>Runs one check over an offer in a fresh game; call it inside <see cref="Isolated"/>.</summary>
    /// <param name="prepare">Brings the game to where the offer can be had, after loading.</param>
    public static void Run(Check check, Func<Offer> offer, Action<TestApp, GameManager>? prepare = null) =>
        GameRun.Play(
            (app, game) =>
            {
                prepare?.Invoke(app, game);
                Offer made = offer();
                switch (check)
                {
                    case Check.ByAd:
                        ByAd(app, game, made);
                        break;
                    case Check.ByJewels:
                        ByJewels(app, game, made);
                        break;
                    default:
                        ClosedEarly(app, game, made);
                        break;
                }
            }
        );

    /// <summary>
    /// A watched video grants exactly once, also when the button is pressed again behind the guard; the guard goes,
    /// the stick is free and nothing is left open.
    /// </summary>
    public static void ByAd(TestApp app, GameManager game, Offer offer)
    {
        UIManager ui = Singletons.uiManager;
        OpenAndWait(app, game, offer);
        float before = offer.Granted(game);
        int watched = Watched(offer);

        app.Click(offer.AdButton(ui)!);
        if (ui.adScreenGuard is { ActiveSelf: true })
            offer.AdHandler(ui);
        WatchToTheEnd(app);

        Assert.Equal(before + offer.Once, offer.Granted(game), offer.Tolerance);
        Assert.Equal(watched + 1, Watched(offer));
        Assert.True(game.SeeTheAdInFirstSession);
        AssertNothingLeft(app, ui, offer);
    }

    /// <summary>The jewel button takes its price once and grants once, with no video asked for.</summary>
    public static void ByJewels(TestApp app, GameManager game, Offer offer)
    {
        Assert.NotNull(offer.JewelButton);
        UIManager ui = Singletons.uiManager;
        game.SetJewel(JewelsHeld);
        OpenAndWait(app, game, offer);
        float before = offer.Granted(game);
        int watched = Watched(offer);

        app.Click(offer.JewelButton!(ui)!);
        app.World.Run(1f);

        Assert.Null(app.Services.Ads.Panel);
        Assert.Equal(JewelsHeld - GameManager.AD_JEWEL_USE_VALUE, game.Jewel);
        Assert.Equal(before + offer.Once, offer.Granted(game), offer.Tolerance);
        Assert.Equal(watched, Watched(offer));
        AssertNothingLeft(app, ui, offer);
    }

    /// <summary>
    /// A video closed before its end, and one that fails, grant nothing and take nothing; nothing stays locked, and
    /// the same offer can then be opened and taken.
    /// </summary>
    public static void ClosedEarly(TestApp app, GameManager game, Offer offer)
    {
        UIManager ui = Singletons.uiManager;
        game.SetJewel(JewelsHeld);
        float before = offer.Granted(game);

        OpenAndWait(app, game, offer);
        app.Click(offer.AdButton(ui)!);
        app.World.RunUntil(() => app.Services.Ads.Panel is not null, timeoutSeconds: 2f);
        app.World.Run(AdPanel.RewardSeconds / 2f);
        app.Click(app.Services.Ads.Panel!.Close);
        app.World.Run(1f);
        AssertNotGranted(app, game, ui, offer, before);

        app.Services.Ads.Mode = ServiceMode.Failing;
        OpenAndWait(app, game, offer);
        app.Click(offer.AdButton(ui)!);
        app.World.Run(2f);
        AssertNotGranted(app, game, ui, offer, before);

        app.Services.Ads.Mode = ServiceMode.Working;
        app.World.RunUntil(() => AdsHelper.RewardedVideo.IsAdReady, timeoutSeconds: 30f);
        ByAd(app, game, offer);
    }

    private static void OpenAndWait(TestApp app, GameManager game, Offer offer)
    {
        UIManager ui = Singletons.uiManager;
        offer.Open(app, game);
        app.World.RunUntil(
            () => offer.IsShown(ui) && offer.AdButton(ui) is { Owner.ActiveInHierarchy: true },
            timeoutSeconds: 10f
        );
    }

    /// <summary>Waits for the house video, lets it run to its end and leaves it by its continue button.</summary>
    private static void WatchToTheEnd(TestApp app)
    {
        app.World.RunUntil(() => app.Services.Ads.Panel is not null, timeoutSeconds: 2f);
        app.World.RunUntil(() => app.Services.Ads.Panel!.Earned.ActiveSelf, timeoutSeconds: AdPanel.RewardSeconds + 2f);
        app.Click(app.Services.Ads.Panel!.Continue);
        app.World.Run(1f);
    }

    private static int Watched(Offer offer) =>
        AnalyticsForStageData.GetShowRewardAdCount(offer.Placement, Singletons.gameManager.IsEventStage());

    private static void AssertNotGranted(TestApp app, GameManager game, UIManager ui, Offer offer, float before)
    {
        Assert.Equal(before, offer.Granted(game), offer.Tolerance);
        Assert.Equal(JewelsHeld, game.Jewel);
        AssertNothingLeft(app, ui, offer);
        Assert.True(Singletons.followCamera.IsEnableFocus);
    }

    private static void AssertNothingLeft(TestApp app, UIManager ui, Offer offer)
    {
        Assert.Null(app.Services.Ads.Panel);
        Assert.False(ui.adScreenGuard!.ActiveSelf);
        Assert.False(Singletons.Joystick.IsHeld);
        Assert.Equal(Vector2.Zero, Singletons.Joystick.Direction);
        Assert.False(offer.IsShown(ui));
        // The first video of a launch brings the jewel pack and the time deal after it, each a popup of its own.
        Assert.DoesNotContain(
            ui.PopupView.Popups,
            popup => popup.Value.Popup.ActiveSelf && !OfferedAfterAVideo.Contains(popup.Key)
        );
    }
}
