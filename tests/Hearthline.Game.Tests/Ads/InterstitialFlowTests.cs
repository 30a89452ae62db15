/*
 * Plays the whole game in a simulated world and checks when an interstitial is announced, held
 * back, counted and paced. Each test runs in Isolated.Run, gets the app and the game from
 * GameRun.Play, starts one of the game's named routines and moves time on with app.World.Run,
 * since a routine's waits need the world to run. The results are read from the announcement panel,
 * the ads layer's panel and the count of ended interstitials. That count is compared with a value
 * taken earlier in the same test, so the baseline has to be read before the routine starts.
 */
using Hearthline.Playtest;
using Hearthline.Tests.Areas;
using Quorvel.Statics;
using Quorvel.Util;

namespace Hearthline.Tests.Ads;

/// <summary>The interstitial's countdown, the waits that keep it from cutting into play, and its pacing.</summary>
public sealed class InterstitialFlowTests
{
    /// <summary>
    /// A seventh of the countdown, so seven steps cover it exactly and a test can take one reading
    /// inside each.
    /// </summary>
    private const float Step = UIManager.InterstitialCountdownSeconds / 7f;

    /// <summary>How long the early group waits after the counter's look, and more than its upgrade costs.</summary>
    private const float FirstInterstitialDelay = 10f;

    /// <summary>
    /// Added to whatever money the played save holds, so the upgrade can be paid for however much
    /// was left.
    /// </summary>
    private const int CounterUpgradeMoney = 100_000;

    /// <summary>Interstitials that have come to an end, shown or not; the first restaurant counts them.</summary>
    private static int Ended() => AnalyticsForStageData.GetInterstitialCount();

    /// <summary>
    /// Starts the announcement and returns; the caller then runs the world to let the countdown
    /// pass. The routine is registered under its method's name, the same kind of key that
    /// StopRoutine and IsRoutineRunning take.
    /// </summary>
    private static void Announce(UIManager ui) =>
        ui.StartRoutine(nameof(UIManager.OpenInterstitial), ui.OpenInterstitial(false));

    /// <summary>Closes the house interstitial, if the ads layer showed one.</summary>
    private static void CloseAnyAd(TestApp app)
    {
        // Gives the ads layer half a second to bring its panel up. Looking at once could miss a
        // panel that comes a few frames later and leave it open.
        app.World.Run(0.5f);
        if (app.Services.Ads.Panel is { } panel)
            app.Click(panel.Close);
        // Lets the game handle the closing before the caller reads the count. With no panel to
        // close, the method only lets a second pass.
        app.World.Run(0.5f);
    }

    [Fact]
    public void The_countdown_reads_three_two_one_at_the_half_seconds_before_the_ad_is_asked_for() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    UIManager ui = Singletons.uiManager;
                    int ended = Ended();
                    Announce(ui);
                    List<string> read = [];
                    // Read between the half-second marks, so that no frame lands on one.
                    app.World.Run(Step / 2f);
                    // The readings fall at 0.5, 1.5 and so on up to 6.5 steps. The run after the
                    // seventh reading brings the time to 7.5 steps, half a step past the
                    // countdown's end, which is why the panel must be gone right after the loop.
                    for (int mark = 0; mark < 7; mark++)
                    {
                        Assert.True(ui.interstitialReadyUI!.ActiveSelf);
                        Assert.True(ui.IsInterstitialAnnounced);
                        Assert.Equal(ended, Ended());
                        read.Add(ui.interstitialReadyText!.Text);
                        app.World.Run(Step);
                    }
                    Assert.Equal(["3", "3", "3", "2", "2", "1", "1"], read);
                    Assert.False(ui.interstitialReadyUI!.ActiveSelf);
                    CloseAnyAd(app);
                    Assert.Equal(ended + 1, Ended());
                }
            )
        );

    /// <summary>
    /// Each name selects a case in both switches of the test below, one that sets the hold and one
    /// that lifts it. "ad guard" has no case of its own and is handled by default, so a new name
    /// without its cases would only repeat the guard's check.
    /// </summary>
    public static TheoryData<string> Holds => ["pay zone", "popup", "level-up view", "ad guard"];

    [Theory]
    [MemberData(nameof(Holds))]
    public void The_ad_waits_until_nothing_holds_the_player(string hold) =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    UIManager ui = Singletons.uiManager;
                    Player player = game.CurStage!.Player;
                    switch (hold)
                    {
                        case "pay zone":
                            // Sets the flag itself, so the player needn't be walked onto a zone
                            // and no payment is involved.
                            player.isAreaEnter = true;
                            break;
                        case "popup":
                            ui.PopupView.Open(EPopupView.TICKETGUIDE);
                            break;
                        case "level-up view":
                            // The season pass's tutorial, which follows the first level-up, and the map's, which
                            // follows the level that unlocks the map, hold the ad on their own.
                            TutorialManager.SetCompleteTutorial(ETutorialType.BattlePath, true);
                            TutorialManager.SetCompleteTutorial(ETutorialType.Map, true);
                            StarLevelManager.AddExp(1000, levelUp: true, isRefreshUI: true, Vector3.Zero);
                            break;
                        default:
                            ui.adScreenGuard!.SetActive(true);
                            break;
                    }
                    // Lets the hold take effect before the announcement starts, so that the ad
                    // can't slip in ahead of it.
                    app.World.Run(0.5f);
                    int ended = Ended();
                    Announce(ui);

                    // Ten seconds more than an unhindered countdown needs: an ad that ignored the
                    // hold would be up or counted by now.
                    app.World.Run(UIManager.InterstitialCountdownSeconds + 10f);
                    Assert.False(ui.interstitialReadyUI!.ActiveSelf);
                    Assert.Null(app.Services.Ads.Panel);
                    Assert.Equal(ended, Ended());

                    switch (hold)
                    {
                        case "pay zone":
                            player.isAreaEnter = false;
                            break;
                        case "popup":
                            ui.PopupView.Close(EPopupView.TICKETGUIDE);
                            break;
                        case "level-up view":
                            // The experience added above may bring more than one view. Each pass
                            // waits for the close button to show, presses it and allows a second
                            // for the next view to open or for IsOpenView to clear.
                            while (StarLevelManager.IsOpenView)
                            {
                                app.World.RunUntil(() => ui.StarLevelUpView!.BTN_Close.Owner.ActiveInHierarchy);
                                app.Click(ui.StarLevelUpView!.BTN_Close);
                                app.World.Run(1f);
                            }
                            break;
                        default:
                            ui.adScreenGuard!.SetActive(false);
                            break;
                    }
                    // A closed level-up view hands the camera back over a moment.
                    app.World.RunUntil(() => Singletons.followCamera.IsEnableFocus, timeoutSeconds: 10f);
                    CloseAnyAd(app);
                    // Nothing is announced a second time after the hold is lifted, so this one
                    // more end comes from the routine that was kept waiting, which shows that a
                    // held interstitial is delayed and not dropped.
                    Assert.Equal(ended + 1, Ended());
                }
            )
        );

    [Fact]
    public void The_day_s_interval_is_read_before_it_is_counted_and_the_pacing_counts_its_first_only_when_told() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    // At 20 frames a second, the 600 s wait further down takes 12,000 frames.
                    app.World.FrameSeconds = 1f / 20f;
                    TestApp.SetRemote(RemoteConfig.IS_DYN_IV, "1");
                    const int Day = 1;
                    // The first day's list: two ads at 600 s, then 480 s.
                    InterstitialDynamicInterval.SetLastCount(Day, 1);
                    // With a count of 1 the list's second entry, 600 s, is returned and the count
                    // then becomes 2, which selects 480 s for the next call. Counting before
                    // reading would already give 480 s here.
                    Assert.Equal(600f, game.InterstitialInterval(increase: true));
                    Assert.Equal(2, InterstitialDynamicInterval.GetLastCount(Day));
                    Assert.Equal(480f, game.InterstitialInterval(increase: false));
                    Assert.Equal(2, InterstitialDynamicInterval.GetLastCount(Day));

                    InterstitialDynamicInterval.SetLastCount(Day, 0);
                    game.StopRoutine(nameof(GameManager.InterstitialCoroutine));
                    game.StartRoutine(nameof(GameManager.InterstitialCoroutine), game.InterstitialCoroutine(true));
                    // No time has been run since the start, so the routine reads and counts its
                    // first interval as soon as it is started.
                    Assert.Equal(1, InterstitialDynamicInterval.GetLastCount(Day));

                    InterstitialDynamicInterval.SetLastCount(Day, 0);
                    game.StopRoutine(nameof(GameManager.InterstitialCoroutine));
                    game.StartRoutine(nameof(GameManager.InterstitialCoroutine), game.InterstitialCoroutine(false));
                    Assert.Equal(0, InterstitialDynamicInterval.GetLastCount(Day));
                    // The first attempt comes after its 600 s; the interval after it is counted.
                    app.World.Run(600f + UIManager.InterstitialCountdownSeconds + 2f);
                    CloseAnyAd(app);
                    Assert.Equal(1, InterstitialDynamicInterval.GetLastCount(Day));
                    game.StopRoutine(nameof(GameManager.InterstitialCoroutine));
                }
            )
        );

    [Fact]
    public void The_first_interstitial_of_an_install_starts_the_banner_and_the_pacing_and_comes_only_once() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    UIManager ui = Singletons.uiManager;
                    Assert.False(game.IsRoutineRunning(nameof(GameManager.InterstitialCoroutine)));
                    ui.StartRoutine(nameof(UIManager.FirstInterstitialWithDelay), ui.FirstInterstitialWithDelay(1f));
                    // One second of delay and half a second of countdown, so the panel is caught
                    // while it is still up.
                    app.World.Run(1.5f);
                    Assert.True(ui.interstitialReadyUI!.ActiveSelf);
                    // The flag is already set during the countdown, before any ad has ended.
                    Assert.True(game.ShowFirstInterstitial);
                    app.World.Run(UIManager.InterstitialCountdownSeconds);
                    CloseAnyAd(app);
                    Assert.True(game.IsRoutineRunning(nameof(GameManager.InterstitialCoroutine)));
                    Assert.True(Quorvel.LaunchOps.Ads.AdsHelper.Banner.IsVisibled);

                    ui.StartRoutine(nameof(UIManager.FirstInterstitialWithDelay), ui.FirstInterstitialWithDelay(1f));
                    app.World.Run(1.5f);
                    // The same delay has passed as before, but the first interstitial is used up,
                    // so no panel comes.
                    Assert.False(ui.interstitialReadyUI.ActiveSelf);
                }
            )
        );

    /// <summary>
    /// The test group's first interstitial comes a while after the tutorial's counter upgrade takes its look, although
    /// the counter's zone hides as the look is shown.
    /// </summary>
    [Fact]
    public void The_tutorial_s_counter_upgrade_brings_the_early_group_its_first_interstitial()
    {
        string played = PlayedSave.UpTo(GuideIndex.Hire_Cashier, "hearthline-first-ad-");

        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    TestApp.SetRemote(RemoteConfig.AB_FIRST_IS, "1");
                    game.RemoteConfigSet();
                    UIManager ui = Singletons.uiManager;
                    Player player = game.CurStage!.Player;
                    UpgradeArea zone = game.ZoneNodes[0].First(node => node.NodeType == ENodeType.Counter).upgradeArea!;
                    FacilityPanelUI panel = ui.UpgradeObjectView!.UpgradePanels[(int)EUpgradeObjectView.COUNTER];
                    app.World.RunUntil(() => zone.upgradeAreaObject.ActiveInHierarchy, timeoutSeconds: 10f);
                    app.World.RunUntil(() => FloorGate.IsFree, timeoutSeconds: 10f);
                    game.Money += CounterUpgradeMoney;
                    player.thisAgent.Warp(zone.Owner.Position);
                    app.World.RunUntil(() => panel.Root.ActiveInHierarchy, timeoutSeconds: 30f);
                    // Stepping onto the zone is what opens the panel, so the player moves off only
                    // once it is up; the panel is still there for the click.
                    player.thisAgent.Warp(zone.Owner.Position + new Vector3(3f, 0f, 0f));
                    Button choose = panel.PayButtons[0][0];
                    // The button has to be both visible and usable before it is clicked, and the
                    // two need not come in the same frame.
                    app.World.RunUntil(() => choose is { IsUsable: true, Owner.ActiveInHierarchy: true }, 5f);
                    app.Click(choose);
                    Assert.False(zone.upgradeAreaObject.ActiveInHierarchy);
                    Assert.False(game.ShowFirstInterstitial);

                    // The half second past the delay must stay shorter than the countdown, or the
                    // announcement checked below would already be over.
                    app.World.Run(FirstInterstitialDelay + 0.5f);
                    Assert.True(game.ShowFirstInterstitial);
                    Assert.True(ui.IsInterstitialAnnounced);
                },
                from: played
            )
        );
    }

    [Fact]
    public void Offline_the_countdown_ends_without_an_ad_and_with_ads_switched_off_nothing_is_announced() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    UIManager ui = Singletons.uiManager;
                    int ended = Ended();
                    // The device loses its network while the countdown runs: what counts is the state once it is over.
                    bool online = true;
                    // The probe reads the local variable each time it is called, so changing the
                    // variable later switches the network without setting a new probe.
                    app.Services.Network.Probe = () => online;
                    Announce(ui);
                    app.World.Run(UIManager.InterstitialCountdownSeconds / 2f);
                    online = false;
                    app.World.Run(UIManager.InterstitialCountdownSeconds + 5f);
                    Assert.False(ui.IsInterstitialAnnounced);
                    Assert.Null(app.Services.Ads.Panel);
                    // An interstitial given up for lack of a network is not added to the count.
                    Assert.Equal(ended, Ended());

                    // The install's first one, offline, is used up but starts neither the pacing nor the banner.
                    ui.StartRoutine(nameof(UIManager.FirstInterstitialWithDelay), ui.FirstInterstitialWithDelay(0f));
                    app.World.Run(UIManager.InterstitialCountdownSeconds + 5f);
                    Assert.Equal(
                        (true, false, false, ended),
                        (
                            game.ShowFirstInterstitial,
                            game.IsRoutineRunning(nameof(GameManager.InterstitialCoroutine)),
                            Quorvel.LaunchOps.Ads.AdsHelper.Banner.IsVisibled,
                            Ended()
                        )
                    );
                    Assert.Null(app.Services.Ads.Panel);

                    // The network is back before ads are switched off, so only NoAds can be what
                    // stops the announcement.
                    online = true;
                    Quorvel.Core.User.NoAds = true;
                    Announce(ui);
                    Assert.False(ui.interstitialReadyUI!.ActiveSelf);
                    app.World.Run(1f);
                    Assert.Equal(ended, Ended());
                }
            )
        );
}
