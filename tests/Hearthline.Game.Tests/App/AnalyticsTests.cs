/*
 * Sends game events through the shared senders and compares the lines that each local service
 * recorded, since one event is worded differently for each of them. Run hands over the app as soon
 * as App.IsInitialized holds, which is why some checks can list a service's whole log. The
 * stage-funnel test has to register its settings before that point and starts the app itself. Web
 * indexing and the event log need no app and use a bare TestWorld.
 */
using Hearthline.Services;
using Quorvel.Core;
using Quorvel.Core.AnalyticsV2;
using Quorvel.WebIndexing;
using static Quorvel.Core.AnalyticsV2.AttributionEventSettings;

namespace Hearthline.Tests;

public sealed class AnalyticsTests
{
    /// <summary>
    /// These names pick the service whose lines app.Events returns; its second argument narrows
    /// them to lines with a given text.
    /// </summary>
    private const string AppEvents = LocalAppAnalytics.Name;
    private const string Play = LocalPlayAnalytics.Name;
    private const string Experiments = LocalExperiments.Name;
    private const string Attribution = LocalAttribution.Name;

    /// <summary>The services are up, and the game scene has sent nothing yet.</summary>
    private static void Run(Action<TestApp> test) =>
        TestApp.Run(app =>
        {
            app.World.RunUntil(() => App.IsInitialized);
            test(app);
        });

    [Fact]
    public void Each_service_hears_of_a_stage_in_its_own_words() =>
        Isolated.Run(() =>
            Run(app =>
            {
                // Instance belongs to AttributionEventSettings, through the using static above.
                // The token is tied to the start of stage 1 alone, so starting stage 6 sends none.
                Instance.SpecificTokens[(ESpecificValueStyle.Level, ESpecificActionStyle.Start, 1)] = "token1";

                AnalyticsSender.StageEvent.StartStage(1);
                // These seconds come back as timespent=4. Stage 3 of world 2 fails without having
                // been started and carries no time.
                app.World.Clock.Advance(TimeSpan.FromSeconds(4));
                AnalyticsSender.StageEvent.CompleteStage(1, score: 70);
                AnalyticsSender.StageEvent.FailStage(2, 3, "night");
                AnalyticsSender.StageEvent.StartStage(6);

                // App analytics pads its ids to three digits and names a world only when one is
                // given; the progression lines leave numbers unpadded and report world_0 instead.
                Assert.Equal(
                    [
                        "level_start stage_id=stage_001",
                        "level_end success=1 fail=0 stage_id=stage_001 timespent=4",
                        "level_end success=0 fail=1 world_id=world_002 stage_id=stage_003 stage_state=night",
                        "level_start stage_id=stage_006",
                    ],
                    app.Events(AppEvents, "level")
                );
                // Only the start and the end of stage 1 reach the tutorial funnel; stages 3 and 6
                // add nothing to it.
                Assert.Equal(
                    ["design id=Tutorial:FirstOpen:Start", "design id=Tutorial:Level001:End"],
                    app.Events(Play, "design id=Tutorial")
                );
                Assert.Contains("progression status=Complete stage=stage_1 score=70", app.Events(Play));
                Assert.Contains(
                    "progression status=Started environment=world_0 stage=stage_1",
                    app.Events(Experiments)
                );
                Assert.Equal(["token1"], app.Events(Attribution, "token"));
            })
        );

    /// <summary>
    /// The funnel is one handler more among those that hear of a stage: 5 with it, 4 without. Its
    /// tutorial line to the play service goes away with it.
    /// </summary>
    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 4)]
    public void The_stage_funnel_is_a_switch_of_the_settings(bool isOn, int handlers) =>
        Isolated.Run(() =>
            TestApp.Run(app =>
            {
                var settings = new AnalyticsV2Settings { UseStageAutoFunnel = isOn };
                // Registered before the app initializes, because the handlers are set up from
                // these settings by the time IsInitialized holds.
                app.World.World.Assets.Register(AnalyticsV2Settings.ResourcePath, () => settings);
                app.World.RunUntil(() => App.IsInitialized);

                AnalyticsSender.StageEvent.StartStage(1);

                Assert.Equal(handlers, AnalyticsSender.StageEvent.HandlerCount);
                Assert.Equal(
                    isOn ? ["design id=Tutorial:FirstOpen:Start"] : [],
                    app.Events(Play, "design id=Tutorial")
                );
            })
        );

    [Fact]
    public void Custom_design_and_resource_events_carry_their_parameters() =>
        Isolated.Run(() =>
            Run(app =>
            {
                AnalyticsSender.AddUserProperty("group", "b");
                // The empty offerID shows how the services differ: app analytics leaves the
                // parameter out, while experiments keeps it as "offerID=".
                AnalyticsSender.CustomEvent.Send("offer", [new("offerID", "")], [new("count", 2)]);
                AnalyticsSender.DesignEvent.SendEvent("x");
                AnalyticsSender.DesignEvent.SendEvent("main", "sub", "x", 1.5f);
                AnalyticsSender.ResourceEvent.Sink("jewel", 3, "shop", "");

                // This is the whole log of app analytics: the two design events do not reach it.
                // The user property ends both lines, and Sink becomes spend_virtual_currency
                // without its empty item id.
                Assert.Equal(
                    [
                        "offer count=2 group=b",
                        "spend_virtual_currency virtual_currency_name=jewel value=3 placement=shop group=b",
                    ],
                    app.Events(AppEvents)
                );
                // Only the last four lines are compared, so anything logged earlier does not
                // matter. call_cnt goes from 0 to 1 over the two design events, and the user
                // property appears on the custom event alone.
                Assert.Equal(
                    [
                        "offer group=b offerID= count=2",
                        "x event_name=x call_cnt=0",
                        "main event_name=x call_cnt=1 category_main=main category_sub_1=sub event_value=1.5",
                        "Sink currency=jewel amount=3 placement=shop itemId=",
                    ],
                    app.Events(Experiments)[^4..]
                );
                Assert.Contains("design id=main:sub:x value=1.5", app.Events(Play));
            })
        );

    /// <summary>
    /// The two calls differ only in the amount. 499 is reported as 4.99; 500 leaves no revenue line
    /// and logs an error about an invalid price instead.
    /// </summary>
    [Fact]
    public void Only_a_real_price_counts_as_revenue() =>
        Isolated.Run(() =>
            Run(app =>
            {
                AnalyticsSender.PaymentEvent.Send("pack", "USD", 499, "bundle", "1", "shop");
                AnalyticsSender.PaymentEvent.Send("pack", "USD", 500, "bundle", "1", "shop");

                Assert.Equal(["pack revenue=4.99 currency=USD"], app.Events(Attribution, "pack"));
                Assert.Contains("invalid price", Assert.Single(app.World.TakeErrors()).Message);
            })
        );

    /// <summary>
    /// The number chosen in the dialog is recorded as it stands, 4 as stars=4, and the dialog is
    /// gone afterwards.
    /// </summary>
    [Fact]
    public void A_rating_is_asked_for_and_noted() =>
        Isolated.Run(() =>
            Run(app =>
            {
                InappReview.Show();
                app.Choose(4);

                Assert.Equal(["prompt_ratings"], app.Events(AppEvents, "prompt"));
                Assert.Equal(["rating stars=4"], app.Events(LocalReview.Name));
                Assert.Null(app.Find<ChoiceDialog>());
            })
        );

    [Fact]
    public void Web_indexing_is_not_supported_and_answers_each_request_once() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            List<string> answers = [];

            WebIndexingHelper.TryOptIn(ok => answers.Add($"in {ok}"));
            WebIndexingHelper.TryInit(ok => answers.Add($"init {ok}"));
            WebIndexingHelper.TryInit(ok => answers.Add($"again {ok}"));
            world.Step(3);

            // The answers do not come in the order of the calls. A second TryInit, made while the
            // first is pending, is turned down ahead of it. The first still succeeds on an
            // unsupported device, and only the opt-in fails.
            Assert.Equal(["again False", "init True", "in False"], answers);
            Assert.Equal(WebIndexingHelper.EDeviceStatus.NotSupportedDevice, WebIndexingHelper.DeviceStatusEnum);
        });

    [Fact]
    public void The_event_log_stays_within_its_cap_and_keeps_the_newest_line()
    {
        using var world = new TestWorld();
        var log = new EventLog("log");
        // Each line takes more than a tenth of the cap, so 50 of them write over five times what
        // the log may hold.
        var padding = new EventParams { ["text"] = new string('x', EventLog.MaxBytes / 10) };

        for (int i = 0; i < 50; i++)
            log.Write("test", $"event{i}", padding);

        // Adds up each file whose name begins with "log". The lower bound matters too: trimming
        // must not throw away so much that less than one cap remains.
        long bytes = new DirectoryInfo(world.DataFolder).GetFiles("log*").Sum(file => file.Length);
        Assert.InRange(bytes, EventLog.MaxBytes, EventLog.MaxBytes * 2.3);
        Assert.Contains("event49", Prefs.Files.Read("log"));
    }

    [Fact]
    public void An_offer_counts_its_sightings_per_stage_and_a_click_reports_the_count_it_took() =>
        Isolated.Run(() =>
            Run(app =>
            {
                // A stage of -1 leaves the offer's id bare, while 1000 makes it EventButton_1000
                // with a count of its own. The click reports the 2 sightings without raising the
                // count, and None sends nothing.
                AnalyticsHelper.Offer(EOfferId.Cleaner, EInteractionType.Seen, -1);
                AnalyticsHelper.Offer(EOfferId.Cleaner, EInteractionType.Seen, -1);
                AnalyticsHelper.Offer(EOfferId.Cleaner, EInteractionType.Click, -1);
                AnalyticsHelper.Offer(EOfferId.EventButton, EInteractionType.Seen, 1000);
                AnalyticsHelper.Offer(EOfferId.None, EInteractionType.Seen, -1);

                Assert.Equal(
                    [
                        "offerInteraction interactionType=Seen offerID=Cleaner interactionCount=1",
                        "offerInteraction interactionType=Seen offerID=Cleaner interactionCount=2",
                        "offerInteraction interactionType=Click offerID=Cleaner interactionCount=2",
                        "offerInteraction interactionType=Seen offerID=EventButton_1000 interactionCount=1",
                    ],
                    app.Events(AppEvents, "offerInteraction")
                );
                // The count is kept in the preferences under the offer's id, and the click has
                // left it at 2.
                Assert.Equal(2, Prefs.Typed.GetInt("offerInteraction_Cleaner"));
            })
        );

    [Fact]
    public void The_later_tutorial_steps_are_sent_once_each_and_the_numbered_ones_every_time() =>
        Isolated.Run(() =>
            Run(app =>
            {
                // Called twice but expected once in the list, as Step11. CreateDoor below is also
                // called twice, and its Step01 is expected both times.
                AnalyticsHelper.CreateTable3();
                AnalyticsHelper.CreateTable3();
                AnalyticsHelper.CreatePotatoMachine();
                AnalyticsHelper.SendFunnel(3);
                AnalyticsHelper.SendFunnel(12);
                AnalyticsHelper.CreateDoor();
                AnalyticsHelper.CreateDoor();
                // The level in the event is the argument plus one: 0 gives Level_1 and 4 gives
                // Level_5. Level 0 ends in Start, the other in Open.
                AnalyticsHelper.StarLevelFunnel(0);
                AnalyticsHelper.StarLevelFunnel(4);

                Assert.Equal(
                    [
                        "design id=Tutorial:Step11:Open",
                        "design id=Tutorial:Step16:Open",
                        "design id=Tutorial:Step03_S6:Open",
                        "design id=Tutorial:Step12_S6:Open",
                        "design id=Tutorial:Step01:Open",
                        "design id=Tutorial:Step01:Open",
                        "design id=Tutorial:Stage_1_Level_1:Start",
                        "design id=Tutorial:Stage_1_Level_5:Open",
                    ],
                    app.Events(Play, "design id=Tutorial")
                );
            })
        );
}
