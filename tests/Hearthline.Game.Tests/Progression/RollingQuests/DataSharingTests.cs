/*
 * Checks the data-sharing offer: the pickup that appears on the floor, its single reward, and the
 * links in its text. The first test drives two GameManager routines, one that shows pickups and
 * counts them, and a daily one that resets the count, and moves both frames and the calendar. The
 * reward test calls the payment directly. The link test uses two BrightDataTMPLink objects, one
 * without addresses and one with a web and a file address, to see what opens and what is dropped
 * from the text.
 */
namespace Hearthline.Tests;

/// <summary>The data-sharing offer, which nothing in the game starts yet: its routines are started here by name.</summary>
public sealed class DataSharingTests
{
    /// <summary>
    /// The longest a pickup is expected to stay. The waits add one second, so they fail if it stays
    /// noticeably longer.
    /// </summary>
    private const float PickupLifeSeconds = 60f;

    [Fact]
    public void The_cycle_shows_the_nearest_pickup_three_times_a_day_and_a_new_day_starts_the_count_again() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    Stage stage = game.CurStage;
                    BrightDataArea[] pickups = [.. game.AllBrightDataAreas()];
                    Assert.NotEmpty(pickups);
                    // All of them start hidden, so the one found active later was shown by the
                    // routine.
                    Assert.All(pickups, pickup => Assert.False(pickup.Owner.ActiveSelf));
                    // Only the base floor is open: its pickup is the nearest eligible one.
                    BrightDataArea near = stage.brightDatatAreas[0].brightDataArea[0];
                    // The day's first run of the daily routine, which a later day compares with.
                    game.StartRoutine(game.BrightDataNextDayPopupCoroutine());

                    // The first showing comes after a single step, with no pause before it.
                    game.StartRoutine(nameof(GameManager.BrightDataAreaCheck), game.BrightDataAreaCheck(true));
                    app.World.Step();
                    Assert.True(near.Owner.ActiveInHierarchy);
                    Assert.Equal(1, game.BrightdataCheckCount);
                    Assert.Equal(1, pickups.Count(pickup => pickup.Owner.ActiveSelf));

                    // It leaves when its time is up; the next comes after the pause, until three have shown.
                    for (int shown = 2; shown <= GameManager.BRIGHTDATA_CHECK_COUNT; shown++)
                    {
                        app.World.RunUntil(() => !near.Owner.ActiveSelf, PickupLifeSeconds + 1f);
                        // Brackets the pause: one second before its end the pickup is still
                        // hidden, and after two more seconds, one past the end, it is back.
                        app.World.Run(game.brightdataCheckTimer - 1f);
                        Assert.False(near.Owner.ActiveSelf);
                        app.World.Run(2f);
                        Assert.True(near.Owner.ActiveSelf);
                        Assert.Equal(shown, game.BrightdataCheckCount);
                    }
                    app.World.RunUntil(() => !near.Owner.ActiveSelf, PickupLifeSeconds + 1f);
                    // Waits out a full pause after the last showing. The pickup stays away and the
                    // count stays at the limit, so the cycle has stopped and is not just late.
                    app.World.Run(game.brightdataCheckTimer + 2f);
                    Assert.False(near.Owner.ActiveSelf);
                    Assert.Equal(GameManager.BRIGHTDATA_CHECK_COUNT, game.BrightdataCheckCount);

                    // The next day the daily routine starts the count again.
                    app.World.Clock.Advance(TimeSpan.FromDays(1));
                    // The count is already 0 when StartRoutine returns, with no step in between.
                    game.StartRoutine(game.BrightDataNextDayPopupCoroutine());
                    Assert.Equal(0, game.BrightdataCheckCount);

                    // Once the reward is paid, the cycle ends after its next showing.
                    game.GetBrightDataReward(null);
                    game.StartRoutine(nameof(GameManager.BrightDataAreaCheck), game.BrightDataAreaCheck(true));
                    app.World.Step();
                    Assert.Equal(1, game.BrightdataCheckCount);
                    app.World.RunUntil(() => !near.Owner.ActiveSelf, PickupLifeSeconds + 1f);
                    app.World.Run(game.brightdataCheckTimer + 2f);
                    Assert.Equal((false, 1), (near.Owner.ActiveSelf, game.BrightdataCheckCount));
                }
            )
        );

    [Fact]
    public void The_reward_is_paid_once() =>
        Isolated.Run(() =>
        {
            using TestWorld world = HudFixture.Start(out UIManager ui);
            GameManager game = Singletons.gameManager;
            int jewels = game.Jewel;
            game.GetBrightDataReward(null);
            // The second call must add nothing; the total below allows for one payment.
            game.GetBrightDataReward(null);
            Assert.Equal(jewels + GameManager.BRIGHT_DATA_JEWEL_COUNT, game.Jewel);
            Assert.True(ui.jewelBox.ActiveSelf);
        });

    [Fact]
    public void Its_links_open_only_their_popup_or_a_set_web_address_and_the_others_are_not_shown() =>
        Isolated.Run(() =>
        {
            using TestWorld world = HudFixture.Start(out UIManager ui);
            var opened = new List<Uri>();
            // Collects the addresses that Follow asks to open, so an empty list proves that a link
            // led nowhere.
            WebLink.Requested += opened.Add;
            var unset = new BrightDataTMPLink();
            // One usable web address and one with a file scheme, which is refused although it is
            // set.
            var set = new BrightDataTMPLink
            {
                privacyPolicy = "https://example.org/privacy",
                eula = "file:///etc/passwd",
            };

            // Four links that must open nothing: one without an address, a null id, an unknown id,
            // and the file address. The last one also leaves a warning that names its scheme.
            unset.Follow(BrightDataTMPLink.PrivacyPolicyLink);
            unset.Follow(null);
            unset.Follow("Elsewhere");
            set.Follow(BrightDataTMPLink.EulaLink);
            Assert.Empty(opened);
            Assert.Contains(
                world.Logged,
                entry => entry.Level == LogLevel.Warning && entry.Message.Contains("file:", StringComparison.Ordinal)
            );

            set.Follow(BrightDataTMPLink.PrivacyPolicyLink);
            Assert.Equal([new Uri("https://example.org/privacy")], opened);

            // This link leads to a popup inside the game, so the list of opened addresses must
            // still hold one entry afterwards.
            set.Follow(BrightDataTMPLink.PublicWebDataLink);
            world.Step(2);
            Assert.True(ui.PopupView.Popups[EPopupView.BRIGHTDATA_PUBLICWEBDATA].Popup.ActiveSelf);
            Assert.Single(opened);

            // What would open nothing is not offered: a page without a web address drops out of the text.
            const string Links =
                "<link=PublicWebData>Shared?</link>   <link=PrivacyPolicy>Privacy</link>   <link=EULA>Terms</link>";
            // The popup link needs no address and stays. The spaces before the dropped links go
            // with them, so no gap is left at the end.
            Assert.Equal("<link=PublicWebData>Shared?</link>", unset.WithoutDeadLinks(Links));
            Assert.Equal(
                "<link=PublicWebData>Shared?</link>   <link=PrivacyPolicy>Privacy</link>",
                set.WithoutDeadLinks(Links)
            );
            // A dropped link at the front takes the space behind it along, so the text does not
            // begin with a blank.
            Assert.Equal(
                "<link=PrivacyPolicy>Privacy</link>",
                set.WithoutDeadLinks("<link=EULA>Terms</link> <link=PrivacyPolicy>Privacy</link>")
            );
        });
}
