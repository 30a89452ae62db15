/*
 * Runs the whole application from its first scene and checks what start-up does: the order of its
 * screens, the consent form, language, remote values, update prompt and reminders, and how it
 * copes with services that fail. Each test does its work inside Isolated.Run, because TestApp.Run
 * throws in the default load context, and reaches the app through Run, StartOn or TestApp.Run
 * itself. Nothing has run when a test's lambda receives the app, so files and settings written
 * before the first frame are what start-up finds. The test then steps simulated frames, and reads
 * the outcome from the scene, from statics such as App and Loader, and from the local event and
 * crash files.
 */
using System.Text.Json.Nodes;
using Hearthline.Content;
using Hearthline.Services;
using Quorvel.BuildTools;
using Quorvel.Core;
using Quorvel.Statics;

namespace Hearthline.Tests;

public sealed class StartUpTests
{
    /// <summary>
    /// Takes TestApp.Run's defaults: the release build, the language "en" and a new data folder.
    /// </summary>
    private static void Run(Action<TestApp> test) => TestApp.Run(test);

    /// <summary>
    /// Starts on a device set to one language, with another chosen on an earlier start when one is given. Call it
    /// inside <see cref="Isolated"/>, from the test's own lambda: a delegate that the isolated body captured is not
    /// carried into its fresh copy of the game.
    /// </summary>
    private static void StartOn(string device, Language? chosen, Action<TestApp> test, BuildSetting? build = null) =>
        TestApp.Run(
            app =>
            {
                // With null, App.Language is left alone and start-up has only the device's
                // language to go by. The assignment must come before the test's first frame, as a
                // choice kept from an earlier start would.
                if (chosen is { } language)
                    App.Language = language;
                test(app);
            },
            build,
            language: device
        );

    /// <summary>
    /// Runs until the loader is done, and counts the frames: its gauge never goes back, and is full only once the game
    /// scene shows, and then at once.
    /// </summary>
    private static int RunGauge(TestApp app, Loader loader)
    {
        // The value at the time of the call is the baseline, so this also works midway, as after
        // the consent form has held the gauge for a while.
        float shown = loader.LoadingGauge.Value;
        int frames = 0;
        int fullFrames = 0;
        // The condition doubles as the probe: it checks and records the gauge before it returns
        // Loader.IsDone, so the frame on which the loader finishes is counted too.
        app.World.RunUntil(() =>
        {
            float now = loader.LoadingGauge.Value;
            Assert.True(now >= shown, $"The gauge went back from {shown} to {now}.");
            // False both when there is no GameManager yet and when there is one whose owner is
            // still inactive in the scene.
            bool isBuilt = app.Find<GameManager>() is { Owner.ActiveInHierarchy: true };
            Assert.True(now < 1f || isBuilt, "The gauge was full while the game scene was still being built.");
            (shown, frames, fullFrames) = (now, frames + 1, fullFrames + (now >= 1f ? 1 : 0));
            return Loader.IsDone;
        });
        // Holds the value from the last check, so a loader that finished with the gauge at 0.99
        // would fail here.
        Assert.Equal(1f, shown);
        // At least one frame must show the full gauge, and a loader that lingered on it for a
        // third frame would fail.
        Assert.InRange(fullFrames, 1, 2);
        return frames;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_start_goes_through_logo_and_gauge_to_the_game_without_a_wait(bool isFocused) =>
        Isolated.Run(() =>
            Run(app =>
            {
                // In the unfocused case the time scale is 0 as well, so a start-up step that
                // waited on scaled time would never end and the loader would never be done.
                app.World.World.Lifecycle.SetFocused(isFocused);
                Time.Scale = isFocused ? 1f : 0f;

                // Lands while the logo is still running and the bar is hidden. App is already
                // initialized by then, so no consent answer is needed here.
                app.World.Run(0.9f);
                Loader loader = app.Find<Loader>()!;
                Assert.True(loader.LogoQuorvelOnly.IsRunning && !loader.Bar.ActiveSelf);
                Assert.True(App.IsInitialized);

                int frames = RunGauge(app, loader);
                Assert.Equal("Game", app.World.World.Scenes.CurrentName);
                // Turns the frame count into simulated seconds, counted from after the 0.9 seconds
                // above. At 1/60 second a frame, for example, 60 to 138 frames pass.
                Assert.InRange(frames * app.World.FrameSeconds, 1f, 2.3f);

                app.World.Run(0.5f);
                Assert.True(loader.IsDestroyed);
                Assert.Null(app.Services.Ads.Panel);
                Assert.Empty(app.Network.Requests);
            })
        );

    [Fact]
    public void Start_up_leaves_the_sound_to_the_game_and_builds_no_library_audio_manager() =>
        Isolated.Run(() =>
            TestApp.Run(
                app =>
                {
                    // A development build asks for consent first.
                    app.Choose(1);
                    app.Start();
                    Assert.Contains(
                        app.World.Logged,
                        entry => entry.Message == "[Quorvel.App.Start] Proc AudioManager. Use CustomSoundManager"
                    );
                    Assert.Null(app.Find<Quorvel.Core.Audio.AudioManager>());
                },
                // Release builds log only errors.
                build: GameContent.Release with
                {
                    Dev = true,
                }
            )
        );

    [Theory]
    [InlineData(ServiceMode.Failing)]
    [InlineData(ServiceMode.Stalled)]
    [InlineData(ServiceMode.Refusing)]
    public void Start_up_ends_whichever_service_misbehaves(ServiceMode mode)
    {
        // The number of services is known only once an app exists. One is assumed so that the
        // first pass runs, and that pass returns the real count, which then bounds the loop: with
        // a count of 9, passes 1 to 8 follow.
        int services = 1;
        for (int i = 0; i < services; i++)
        {
            // A for loop has one variable for all its passes, so the lambda captures a copy that
            // belongs to this pass.
            int index = i;
            services = Isolated.Run(() => StartWith(index, mode));
        }

        // Static, so it can capture nothing from the test: what it needs comes in as arguments,
        // and the count leaves the isolated copy as the return value.
        static int StartWith(int index, ServiceMode mode)
        {
            int count = 0;
            Run(app =>
            {
                count = app.Services.All.Count;
                // Set before the first frame, so the service misbehaves from its first call on.
                app.Services.All[index].Mode = mode;
                app.World.FrameSeconds = 1f / 30f;
                app.Start();

                // Answers that come after their budget do no harm.
                app.Services.All[index].Mode = ServiceMode.Working;
                app.World.Run(0.5f);
                // Logged errors are allowed here, since a service did misbehave. Only one that
                // carries an exception fails the test.
                Assert.DoesNotContain(app.World.TakeErrors(), error => error.Exception is not null);
            });
            return count;
        }
    }

    /// <summary>
    /// A busy machine can take seconds over a frame. A service's answer that waits for the next frame came in time,
    /// however long that frame was.
    /// </summary>
    [Fact]
    public void A_frame_longer_than_a_service_budget_costs_no_answer() =>
        Isolated.Run(() =>
            Run(app =>
            {
                // The long frame has to fall while the consent answer is pending, so the test
                // waits for that state before it stretches the frame.
                app.World.RunUntil(() => App.IsWaitingConsent);
                // One second over the budget, so a single step outlasts all of it. Only that step
                // is long, as the frame time is set back right after.
                app.World.FrameSeconds = Quorvel.Ads.ConsentHelper.BudgetSeconds + 1f;
                app.World.Step();
                app.World.FrameSeconds = 1f / 60f;
                app.Start();

                Assert.Empty(app.World.TakeErrors());
                Assert.True(Quorvel.Ads.ConsentHelper.IsInited);
            })
        );

    [Fact]
    public void Remote_values_beat_cleaned_experiment_values_which_beat_shipped_ones() =>
        Isolated.Run(() =>
            Run(app =>
            {
                int changes = 0;
                // The event is static. The handler goes away with the isolated copy of the game,
                // so it needs no removal.
                App.OnChangedRemoteConfig += () => changes++;
                Prefs.Files.Write(
                    LocalServices.ExperimentValuesFile,
                    """{ "AB_ARROW": "[a b]", "AB_UPOBJ": "한글", "IS_INTERVAL": 10 }"""
                );
                Prefs.Files.Write(
                    LocalServices.RemoteValuesFile,
                    """{ "NO_SUCH_KEY": 1, "IS_INTERVAL": 20, "IS_ON": null }"""
                );

                app.Start();

                string[] keys = ["AB_ARROW", "AB_UPOBJ", "IS_INTERVAL", "IS_ON"];
                // In order: "[a b]" loses its brackets and space, the Hangul text reads as "0",
                // the remote 20 beats the experiment's 10, and a remote null leaves IS_ON at "1".
                // The unknown key in the remote file must not stop the others from being read.
                Assert.Equal(["ab", "0", "20", "1"], keys.Select(key => key.GetRemoteConfigValue()));
                // Two files bring values, yet listeners hear of one change.
                Assert.Equal(1, changes);
            })
        );

    /// <summary>
    /// Text that is cut off or is not an object yields nothing, so IS_ON stays "1". In an object,
    /// only the value of the wrong kind is dropped, and IS_ON is read as "0" whether it stands
    /// before or after it.
    /// </summary>
    [Theory]
    [InlineData("""{ "IS_ON": 0, """, "1")]
    [InlineData("""[{ "IS_ON": 0 }]""", "1")]
    [InlineData("""{ "IS_ON": 0, "PD_ON": [] }""", "0")]
    [InlineData("""{ "PD_ON": { "on": 1 }, "IS_ON": 0 }""", "0")]
    public void A_malformed_values_file_is_logged_and_what_can_be_read_of_it_is_kept(string text, string isOn) =>
        Isolated.Run(() =>
            Run(app =>
            {
                Prefs.Files.Write(LocalServices.RemoteValuesFile, text);

                app.Start();

                Assert.Equal(isOn, RemoteConfig.IS_ON.GetRemoteConfigValue());
                // Assert.Single also demands that this is the only error, so a bad file may not be
                // reported twice.
                Assert.Contains(LocalServices.RemoteValuesFile, Assert.Single(app.World.TakeErrors()).Message);
                Assert.Contains(LocalServices.RemoteValuesFile, Prefs.Files.Read(LocalServices.CrashesFile));
            })
        );

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_consent_form_holds_start_up_and_the_ad_network_hears_the_answer(int choice, bool hasConsent) =>
        Isolated.Run(() =>
            TestApp.Run(
                app =>
                {
                    // Twenty seconds without an answer must neither finish start-up nor let the
                    // gauge creep past 0.15.
                    app.World.Run(20f);
                    Assert.False(App.IsInitialized);
                    Loader loader = app.Find<Loader>()!;
                    Assert.InRange(loader.LoadingGauge.Value, 0.05f, 0.15f);

                    app.Choose(choice);
                    RunGauge(app, loader);
                    app.Start();

                    Assert.Equal(hasConsent, app.Services.Ads.HasConsent);
                    // An event that starts with "Normal:ump_0100" splits at the underscores into
                    // "Normal:ump" and "0100", and the second piece is kept. The order counts, and
                    // it is the same for both answers.
                    Assert.Equal(
                        ["0100", "0110", "0111", "0113", "0200", "0300", "0310", "0330", "0331"],
                        app.Events(LocalExperiments.Name, "Normal:ump_").Select(name => name.Split('_')[1])
                    );
                },
                GameContent.Release with
                {
                    ConsentRequired = true,
                }
            )
        );

    /// <summary>
    /// The cases cover a plain code, a locale with region and encoding, a language that falls back
    /// to English, and an earlier choice that beats the device.
    /// </summary>
    [Theory]
    [InlineData("de", null, "Zustimmen", Language.German)]
    [InlineData("ja_JP.UTF-8", null, "同意する", Language.Japanese)]
    [InlineData("fi", null, "I agree", Language.English)]
    [InlineData("de", Language.Arabic, "أوافق", Language.Arabic)]
    public void The_consent_form_speaks_the_language_that_the_game_then_speaks(
        string device,
        Language? chosen,
        string agree,
        Language speaks
    ) =>
        Isolated.Run(() =>
            StartOn(
                device,
                chosen,
                app =>
                {
                    app.World.RunUntil(() => app.Find<ChoiceDialog>() is not null);
                    ChoiceDialog form = app.Find<ChoiceDialog>()!;
                    // Choices[1] is the same button that Choose(1) clicks below, so the label
                    // checked belongs to the answer given.
                    Assert.Contains(agree, form.Choices[1].Owner.GetAllInChildren<Label>().Select(label => label.Text));

                    app.Choose(1);
                    app.Start();
                    Assert.Equal(speaks, App.Language);
                },
                GameContent.Release with
                {
                    ConsentRequired = true,
                }
            )
        );

    /// <summary>The gauge shows before start-up takes the language on, on a first start as on a later one.</summary>
    [Theory]
    [InlineData("ar", null, true)]
    [InlineData("de", Language.Arabic, true)]
    [InlineData("ar", Language.German, false)]
    public void The_gauge_fills_from_where_the_language_starts_reading(
        string device,
        Language? chosen,
        bool fromTheRight
    ) =>
        Isolated.Run(() =>
            StartOn(
                device,
                chosen,
                app =>
                {
                    // A new start's screens read from the left until start-up says otherwise.
                    app.World.World.Canvases.RightToLeft = false;
                    app.World.Run(0.9f);
                    Loader loader = app.Find<Loader>()!;
                    app.World.RunUntil(() => loader.Bar.ActiveInHierarchy);
                    // The bar has only just become active, so two more frames run before its
                    // rectangles are read.
                    app.World.Step(2);

                    Rect track = loader.LoadingGauge.Rect.ScreenRect;
                    // Works only while the gauge is partly full, since a full one shares its
                    // track's centre. On a track from 0 to 100 filled by 20 from the right, the
                    // fill's centre is 90 against the track's 50.
                    Assert.Equal(fromTheRight, loader.LoadingGauge.Fill.ScreenRect.Center.X > track.Center.X);
                }
            )
        );

    /// <summary>
    /// Against version 1.9.0, "1.10.0" is newer only when its parts are compared as numbers, for as
    /// text it sorts first. An equal version, one of two parts or an address of "0" brings no
    /// prompt, while a file address prompts but opens nothing.
    /// </summary>
    [Theory]
    [InlineData("1.10.0", "https://example.org/get", true, true)]
    [InlineData("1.10.0", "file:///bin/sh", true, false)]
    [InlineData("1.9.0", "https://example.org/get", false, false)]
    [InlineData("2.0", "https://example.org/get", false, false)]
    [InlineData("2.0.0", "0", false, false)]
    public void A_newer_version_is_offered_after_loading(string newest, string address, bool prompts, bool opens) =>
        Isolated.Run(() =>
            TestApp.Run(
                app =>
                {
                    var values = new JsonObject { ["AO_MV"] = newest, ["USPATH_A"] = address };
                    Prefs.Files.Write(LocalServices.RemoteValuesFile, values.ToJsonString());

                    app.Start();
                    Assert.Equal(prompts, UpdateNotifyHelper.IsVisiblePopup);
                    if (prompts)
                        app.Click(app.Find<UpdateNotifyPopupView>()!.BTN_GoUpdate);
                    app.World.Run(0.5f);

                    Assert.Equal(opens ? [address] : [], app.OpenedPages);
                    Assert.Null(app.Find<Loader>());
                },
                GameContent.Release with
                {
                    Version = "1.9.0",
                }
            )
        );

    /// <summary>
    /// Four seconds away is too short to be reported and sixty is enough. The ad also needs
    /// EnablePauseAd, as the two cases of 100 seconds show.
    /// </summary>
    [Theory]
    [InlineData(4, false, 0, 0)]
    [InlineData(60, false, 1, 0)]
    [InlineData(100, false, 1, 0)]
    [InlineData(100, true, 1, 1)]
    public void Coming_back_after_a_while_is_reported_and_may_bring_an_interstitial(
        int seconds,
        bool allowsAd,
        int activations,
        int prompts
    ) =>
        Isolated.Run(() =>
            Run(app =>
            {
                app.Start();
                Quorvel.Ads.AdManager.EnablePauseAd = allowsAd;
                // Start-up may log activations of its own, so only those added after this point
                // are compared.
                int before = app.Events(LocalSocialNetwork.Name, "activate").Count;

                app.World.World.Lifecycle.SetPaused(true);
                // The clock moves while the app is paused and no frame runs, so the absence is
                // seen only in the steps after the return.
                app.World.Clock.Advance(TimeSpan.FromSeconds(seconds));
                app.World.World.Lifecycle.SetPaused(false);
                app.World.Step(2);

                Assert.Equal(activations, app.Events(LocalSocialNetwork.Name, "activate").Count - before);
                // Counted without a baseline, so this also shows that start-up itself logged no
                // such prompt.
                Assert.Equal(
                    prompts,
                    app.Events(LocalAppAnalytics.Name, "ad_interstitial action=prompt placement=paused").Count
                );
            })
        );

    [Fact]
    public void A_release_with_a_patch_version_reports_it_and_quits() =>
        Isolated.Run(() =>
            TestApp.Run(
                app =>
                {
                    // Start cannot be used here, as it waits for a loader that need not finish in
                    // an app that is quitting.
                    app.World.RunUntil(() => app.World.World.Lifecycle.IsQuitRequested, timeoutSeconds: 2f);

                    Assert.Equal(["invalid_ver version=2.3.1"], app.Events(LocalAppAnalytics.Name, "invalid"));
                },
                GameContent.Release with
                {
                    Version = "2.3.1",
                }
            )
        );

    [Theory]
    [InlineData("de-AT", "Die Gäste warten")]
    [InlineData("it", "Customers are waiting")]
    public void Five_reminders_are_scheduled_in_the_language_of_the_device(string language, string title) =>
        Isolated.Run(() =>
            TestApp.Run(
                app =>
                {
                    // Permission is refused before the first frame, and the schedule must be
                    // written all the same.
                    app.Services.Notifications.Mode = ServiceMode.Refusing;
                    app.World.Run(1f);
                    MobileNotificationRegister.Initilize();

                    JsonArray schedule = JsonNode.Parse(Prefs.Files.Read(LocalNotifications.FileName)!)!.AsArray();
                    Assert.Contains(title, schedule.Select(reminder => (string?)reminder!["title"]));
                    // Characters 8 to 12 of an ISO time are the day, the "T" and the hour, so
                    // minutes and month are left out of the comparison.
                    Assert.Equal(
                        ["02T18", "03T03", "03T12", "04T12", "05T12"],
                        schedule.Select(reminder => reminder!["time"]!.ToString()[8..13])
                    );
                    Assert.Equal(1, app.Services.Notifications.PermissionRequests);
                },
                language: language
            )
        );

    [Theory]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 0)]
    [InlineData(true, true, 2)]
    public void Only_a_development_build_with_addresses_reports_an_error(bool isDev, bool hasAddresses, int sent) =>
        Isolated.Run(() =>
            TestApp.Run(
                app =>
                {
                    app.World.Step(2);
                    Log.Error("The oven is on fire.");
                    // The same message again: both entries reach the log, as the last assertion
                    // shows, but only the first is sent.
                    Log.Error("The oven is on fire.");
                    app.World.Step(3);

                    string[] both =
                    [
                        "PUT https://example.org/log/error_log/com_quorvel_hearthline/ios/1_2_0.json",
                        "POST https://example.org/chat Bearer secret",
                    ];
                    // The range takes none of the requests for 0 and both, in this order, for 2.
                    // The chat address is set in every case, so without addresses it is the empty
                    // token that goes with no chat request.
                    Assert.Equal(both[..sent], app.Network.Requests);
                    Assert.Equal(2, app.World.TakeErrors().Count);
                },
                GameContent.Release with
                {
                    Dev = isDev,
                    Version = "1.2.0",
                    LogAddress = hasAddresses ? "https://example.org/log" : "",
                    ChatAddress = "https://example.org/chat",
                    ChatToken = hasAddresses ? "secret" : "",
                }
            )
        );
}
