/*
 * Drives rewarded videos, interstitials, the banner and the app-open ad against a local ad service
 * whose Mode says how requests turn out. Most tests go through Run, which starts the app first;
 * those that need a mode or stored values in place before start-up call TestApp.Run themselves. An
 * ad on screen is the service's Panel, and CloseAd plays the user who dismisses it. Time moves in
 * two ways: World.Run plays frames, for loads and waits, while Pass moves the clock, for the
 * pacing rules. The checks compare the answers given to callers, in order, with the event lines
 * that the local services recorded.
 */
using Hearthline.Services;
using Quorvel.Ads;
using Quorvel.Core;
using Quorvel.Statics;
using Quorvel.Util.STM;
using static Quorvel.LaunchOps.Ads.AdsHelper;

namespace Hearthline.Tests;

public sealed class AdsTests
{
    /// <summary>
    /// A mode set inside the test body comes after start-up. A test about the loads of start-up
    /// itself has to set it before Start, and so cannot use this helper.
    /// </summary>
    private static void Run(Action<TestApp> test) =>
        TestApp.Run(app =>
        {
            app.Start();
            test(app);
        });

    /// <summary>
    /// Waits up to a second for a panel, leaves it open for afterSeconds, then clicks Close. The
    /// time is counted from the panel's appearance, so it decides whether a reward is earned. The
    /// last 0.6 seconds let the answer arrive before the caller asserts.
    /// </summary>
    private static void CloseAd(TestApp app, float afterSeconds = 0f)
    {
        app.World.RunUntil(() => app.Services.Ads.Panel is not null, timeoutSeconds: 1f);
        app.World.Run(afterSeconds);
        app.Click(app.Services.Ads.Panel!.Close);
        app.World.Run(0.6f);
    }

    private static void Pass(TestApp app, int seconds) => app.World.Clock.Advance(TimeSpan.FromSeconds(seconds));

    /// <summary>
    /// The first ad stays open for all of RewardSeconds and pays; the second is closed one second
    /// short and answers false.
    /// </summary>
    [Fact]
    public void A_rewarded_ad_pays_only_when_watched_to_its_end() =>
        Isolated.Run(() =>
            Run(app =>
            {
                List<bool> answers = [];

                RewardedVideo.Show("order_3x", "a", answers.Add);
                CloseAd(app, AdPanel.RewardSeconds);
                RewardedVideo.Show("cleaning", "", answers.Add);
                CloseAd(app, AdPanel.RewardSeconds - 1f);

                Assert.Equal([true, false], answers);
                // The placement joins both arguments with an underscore, or is the first alone
                // when the second is empty. Only the first line has is_first=1. The click lines
                // belong to the ad that paid; the one closed early ends in fail_show with Unknown
                // and 0.
                Assert.Equal(
                    [
                        "ad_rewarded action=show placement=order_3x_a is_first=1",
                        "ad_rewarded action=show placement=order_3x_a is_first=0",
                        "ad_rewarded action=click placement=order_3x_a is_first=0",
                        "ad_rewarded action=click placement=order_3x_a is_first=0",
                        "ad_rewarded action=show placement=cleaning is_first=0",
                        "ad_rewarded action=show placement=cleaning is_first=0",
                        "ad_rewarded action=fail_show placement=cleaning fail_platform=Unknown fail_code=0",
                    ],
                    app.Events(LocalAppAnalytics.Name, "ad_rewarded")
                );
                Assert.Contains("ad_rv action=Complete placement=order_3x_a", app.Events(LocalExperiments.Name));
            })
        );

    [Fact]
    public void Without_an_ad_there_is_a_toast_until_a_retry_finds_one() =>
        Isolated.Run(() =>
            TestApp.Run(app =>
            {
                List<bool> answers = [];
                // Set before Start, so that the loads sent during start-up are refused too and no
                // ad is ready when one is asked for.
                app.Services.Ads.Mode = ServiceMode.Refusing;
                app.Start();

                RewardedVideo.IsOnSkippedCheat = true;
                RewardedVideo.Show("cleaning", "", answers.Add);

                // No frame has run since Show, so with no ad ready the answer comes within the
                // call itself.
                Assert.Equal([false], answers);
                Assert.StartsWith("No ad is ready", app.Find<SimpleToastMessageItemView>()!.TmpMessage.Text);

                app.Services.Ads.Mode = ServiceMode.Working;
                // Nothing asks for an ad after the mode changes: both kinds have to become ready
                // through retries of their own.
                app.World.RunUntil(() => RewardedVideo.IsAdReady && Interstitial.IsAdReady, timeoutSeconds: 10f);
            })
        );

    /// <summary>
    /// A display failure must still answer the caller, once and with false. Its event carries
    /// AdNetwork and -1, which tells it apart from an ad that was closed early.
    /// </summary>
    [Fact]
    public void An_ad_that_fails_to_display_answers_false() =>
        Isolated.Run(() =>
            Run(app =>
            {
                List<bool> answers = [];
                app.Services.Ads.Mode = ServiceMode.Failing;

                RewardedVideo.Show("cleaning", "", answers.Add);
                app.World.Run(1f);

                Assert.Equal([false], answers);
                Assert.Contains(
                    "ad_rewarded action=fail_show placement=cleaning fail_platform=AdNetwork fail_code=-1",
                    app.Events(LocalAppAnalytics.Name)
                );
            })
        );

    [Fact]
    public void Overlapping_requests_are_each_answered_once() =>
        Isolated.Run(() =>
            Run(app =>
            {
                List<string> answers = [];
                AdManager.ShowRewardedVideo(code => answers.Add($"first {code}"), "a", true, 5f);
                AdManager.ShowRewardedVideo(code => answers.Add($"second {code}"), "b", true, 5f);
                AdManager.ShowInterstitial(shown => answers.Add($"third {shown}"), "c", true);
                // Even the requests that will be turned down are not answered inside the call that
                // makes them.
                Assert.Empty(answers);
                CloseAd(app, AdPanel.RewardSeconds);
                // The two latecomers are refused while the first ad is still up, so their answers
                // come before that of the first, which waits for its panel to close.
                Assert.Equal(["second FAIL", "third False", "first REWARED"], answers);

                answers.Clear();
                // Puts enough time behind the last ad for the pacing rules to allow an
                // interstitial again.
                Pass(app, 1000);
                Interstitial.Show(Interstitial.EPlacement.ember_loop, () => answers.Add("first"));
                Interstitial.Show(Interstitial.EPlacement.ember_loop, () => answers.Add("second"));
                app.World.Run(29f);
                Assert.Equal(["second"], answers);
                // The first caller is answered between 29 and 31 seconds although its ad is still
                // open. Closing the ad afterwards must not answer it a second time, hence the
                // count of 2 at the end.
                app.World.Run(2f);
                Assert.Equal(["second", "first"], answers);
                CloseAd(app);
                Assert.Equal(2, answers.Count);
            })
        );

    /// <summary>
    /// Loads are stalled from start-up on. The first request gets 5.1 seconds without a load and is
    /// given up. The second has waited 4 seconds when loads begin to work, and its panel must
    /// appear within the one second that CloseAd allows.
    /// </summary>
    [Fact]
    public void An_interstitial_that_is_waited_for_is_shown_when_it_loads_or_given_up() =>
        Isolated.Run(() =>
            TestApp.Run(app =>
            {
                List<bool> answers = [];
                app.Services.Ads.Mode = ServiceMode.Stalled;
                app.Start();

                AdManager.ShowInterstitial(answers.Add, "a", waitUntilLoaded: true);
                app.World.Run(5.1f);
                AdManager.ShowInterstitial(answers.Add, "b", waitUntilLoaded: true);
                app.World.Run(4f);
                app.Services.Ads.Mode = ServiceMode.Working;
                CloseAd(app, afterSeconds: 3f);

                Assert.Equal([false, true], answers);
            })
        );

    /// <summary>
    /// A busy machine can take a second over a frame. An interstitial whose load answers on the frame that runs its
    /// wait out came in time, and is shown. The network refuses the loads of start-up, so that nothing is loaded when
    /// the ad is asked for; then it holds the load that the request sends until the long frame.
    /// </summary>
    [Fact]
    public void An_interstitial_that_loads_on_a_frame_longer_than_its_wait_is_shown() =>
        Isolated.Run(() =>
            TestApp.Run(app =>
            {
                List<bool> answers = [];
                app.Services.Ads.Mode = ServiceMode.Refusing;
                app.Start();
                app.World.Run(1f);
                app.Services.Ads.Mode = ServiceMode.Stalled;

                AdManager.ShowInterstitial(answers.Add, "a", waitUntilLoaded: true);
                // Stops a tenth of a second before the wait runs out, so that the single long
                // frame below carries the time from before the deadline to 0.9 seconds past it.
                app.World.Run(AdManager.InterstitialTimeOutSeconds - 0.1f);
                Assert.Empty(answers);

                app.Services.Ads.Mode = ServiceMode.Working;
                app.World.FrameSeconds = 1f;
                app.World.Step();
                // Only one frame is long. CloseAd needs ordinary frames again for its own short
                // waits.
                app.World.FrameSeconds = 1f / 60f;
                CloseAd(app);

                Assert.Equal([true], answers);
            })
        );

    [Fact]
    public void Interstitials_keep_to_their_pacing() =>
        Isolated.Run(() =>
            Run(app =>
            {
                TestApp.SetRemote(RemoteConfig.IS_INTERVAL, "2");
                TestApp.SetRemote(RemoteConfig.IS_N_SECSHOW, "60;2");
                User.LastAdTime = Clock.Now;

                // The waits add up: the checks fall 4, 6, 6, 6, 6 and 67 seconds after LastAdTime.
                // The first is too early, the next three pass, the fourth at the same moment is
                // refused, and a further 61 seconds open the way again. With the clock standing
                // still the answer changes from true to false, so CheckInterstitial counts its own
                // calls and must be asked just once per entry.
                int[] waits = [4, 2, 0, 0, 0, 61];
                Assert.Equal([false, true, true, true, false, true], waits.Select(IsAllowedAfter).ToList());

                (string Key, string Value)[] refusals = [("IS_ON", "0"), ("IS_START_LV", "2"), ("IS_N_SECSHOW", "60")];
                foreach ((string key, string value) in refusals)
                {
                    // Each value is put back before the next is tried, so that a refusal can only
                    // come from the key under test. For IS_N_SECSHOW that is the "60;2" set above.
                    string before = key.GetRemoteConfigValue();
                    TestApp.SetRemote(key, value);
                    Assert.False(IsAllowedAfter(100), key);
                    TestApp.SetRemote(key, before);
                }

                bool IsAllowedAfter(int seconds)
                {
                    Pass(app, seconds);
                    // Stage 1 is what makes an IS_START_LV of 2 refuse.
                    return AdManager.CheckInterstitial(stage: 1);
                }
            })
        );

    [Fact]
    public void A_required_update_is_offered_once_before_an_ad_is_answered() =>
        Isolated.Run(() =>
            Run(app =>
            {
                int answers = 0;
                TestApp.SetRemote(RemoteConfig.ADS_NR, "999.0.0");
                TestApp.SetRemote(RemoteConfig.USPATH_A, "https://example.org/get");
                Pass(app, 1000);

                Interstitial.Show(Interstitial.EPlacement.ember_loop, () => answers++);
                CloseAd(app);
                // The ad is closed, yet its caller has heard nothing: the answer is held until the
                // popup is dealt with.
                Assert.Equal((true, 0), (UpdateNotifyHelper.IsVisiblePopup, answers));
                app.Click(app.Find<UpdateNotifyPopupView>()!.BTN_Close);

                Assert.Equal((false, 1), (UpdateNotifyHelper.IsVisiblePopup, answers));
                Assert.Equal(12, app.Events(LocalAppAnalytics.Name, "ADFN_ISC").Distinct().Count());
                // Split at spaces and equals signs, "ad_interstitial action=prompt" has its action
                // as the third piece.
                Assert.Equal(
                    ["prompt", "start", "complete"],
                    app.Events(LocalAppAnalytics.Name, "ad_interstitial").Select(text => text.Split(' ', '=')[2])
                );

                List<bool> rewards = [];
                // The popup returns for the next ad and holds back a rewarded answer as well.
                // Choosing the update opens the configured page and still pays the reward.
                RewardedVideo.Show("cleaning", "", rewards.Add);
                CloseAd(app, AdPanel.RewardSeconds);
                Assert.Equal((true, 0), (UpdateNotifyHelper.IsVisiblePopup, rewards.Count));
                app.Click(app.Find<UpdateNotifyPopupView>()!.BTN_GoUpdate);

                Assert.Equal([true], rewards);
                Assert.Equal(["https://example.org/get"], app.OpenedPages);
            })
        );

    /// <summary>
    /// With PD_INTERVAL at 10, a pause of 9 seconds is too short and one of 11 is long enough,
    /// unless a lock is set.
    /// </summary>
    [Theory]
    [InlineData(9, false, false)]
    [InlineData(11, true, false)]
    [InlineData(11, false, true)]
    public void Coming_back_after_a_pause_shows_an_ad_unless_locked(int seconds, bool isLocked, bool shows) =>
        Isolated.Run(() =>
            TestApp.Run(app =>
            {
                // Written before Start, so that start-up finds the values already stored.
                Prefs.Files.Write(LocalServices.RemoteValuesFile, """{ "PD_ON": 1, "PD_INTERVAL": 10 }""");
                app.Start();
                AdsHelper_Paused.Init();
                AdsHelper_Paused.SetLock(AdsHelper_Paused.ELockPlacement.InAppPurchase, isLocked);

                app.World.World.Lifecycle.SetPaused(true);
                Pass(app, seconds);
                // The ad is brought up by the return and not by the pause, and gets two frames to
                // appear.
                app.World.World.Lifecycle.SetPaused(false);
                app.World.Step(2);

                Assert.Equal(shows, AppOpenAdManager.Instance.IsShowingAd);
            })
        );

    [Fact]
    public void A_development_build_opens_one_test_panel_on_three_fingers_not_on_clicks_and_can_do_without_real_ads() =>
        Isolated.Run(() =>
            TestApp.Run(
                app =>
                {
                    // Answers the consent form, which a development build always shows.
                    app.Choose(1);
                    InputState input = app.World.World.Input;
                    // Repeated clicks on one spot must not add up to fingers. Two touches are not
                    // enough either; only the third, below, opens the panel.
                    for (int i = 0; i < 4; i++)
                    {
                        input.Click(Vector2.One);
                        app.World.Step(3);
                    }
                    for (int finger = 0; finger < 2; finger++)
                        input.SetTouch(finger, new Vector2(100f + 100f * finger, 100f));
                    app.World.Step(3);
                    Assert.Empty(app.World.World.Graph.FindAll<AdTestUI>());

                    input.SetTouch(2, new Vector2(300f, 100f));
                    app.World.Step(3);
                    for (int finger = 0; finger < 3; finger++)
                        input.LiftTouch(finger);
                    app.World.Step(3);
                    app.Start();

                    // Three fingers stay down for several frames, and that must still make one
                    // panel, not one per frame.
                    AdTestUI panel = Assert.Single(app.World.World.Graph.FindAll<AdTestUI>());
                    app.Click(panel.Owner.Find("Rewarded")!.Require<Button>());
                    app.World.Run(1.1f);

                    Assert.EndsWith("onComplete : REWARED", panel.Log.Text);
                    // The reward came from the substitute ad: the ad service has no panel open.
                    Assert.Null(app.Services.Ads.Panel);
                },
                Content.GameContent.Release with
                {
                    Dev = true,
                    SubstituteAds = true,
                }
            )
        );

    [Fact]
    public void The_banner_appears_once_loaded_and_goes_when_hidden() =>
        Isolated.Run(() =>
            Run(app =>
            {
                Banner.Load(Quorvel.LaunchOps.Ads.EBannerPosition.Bottom);
                // Show comes before the load has had a frame to finish, so the wish to show must
                // be kept until the banner is there.
                Banner.Show();
                app.World.Step(3);
                Assert.True(IsFootCovered());

                Banner.Hide();
                // No frame runs in between: hiding takes effect at once.
                Assert.False(IsFootCovered());

                bool IsFootCovered() =>
                    app.World.World.Graph.FindAll<Canvas>().Any(canvas => canvas.Owner.Name == "Banner");
            })
        );
}
