/*
 * Checks the money restaurants earn while the player is away, from the bare arithmetic up to the
 * popup in the running game. The first tests call OfflineEarnings directly: time counts in units
 * of ten seconds, at most six hours of them, and each unit earns the stage's plus. The middle ones
 * use TwoStages, a controller without a scene, to follow stored amounts, purses and clocks. The
 * last ones play whole sessions: FirstStart yields a save and its quit time, a later run starts
 * from both with the clock moved on, and Collect takes the offer.
 */
using Quorvel.Statics;
using Quorvel.Util;

namespace Hearthline.Tests;

public sealed class OfflineEarningsTests
{
    private static StageData Row(int plus, int step, int max) =>
        new()
        {
            offline_reward_plus = plus,
            offline_reward_plus_step = step,
            offline_reward_plus_max = max,
        };

    /// <summary>
    /// With base 10, step 2 and cap 5, four bought pluses add 2, 4, 5 and 5, which makes 26. A
    /// thousand add 2 and 4 and then 998 times 5, which makes 5006.
    /// </summary>
    [Theory]
    // Each bought plus adds its step times its number, but never more than the step's cap.
    [InlineData(10, 2, 5, 0, 10)]
    [InlineData(10, 2, 5, 1, 12)]
    [InlineData(10, 2, 5, 4, 26)]
    [InlineData(10, 1, 20, 3, 16)]
    [InlineData(10, 2, 5, 1000, 5006)]
    public void A_stage_earns_its_base_and_each_bought_plus_per_unit_and_holds_six_hours_of_it(
        int plus,
        int step,
        int max,
        int bought,
        int perUnit
    )
    {
        var record = new InstanceSaveData { offlineRewardPlusADCount = bought };
        Assert.Equal(perUnit, OfflineEarnings.Plus(record, Row(plus, step, max)));
        // An hour holds 360 units of ten seconds, so six hours at 26 a unit come to 56160.
        Assert.Equal(perUnit * 6 * 360, OfflineEarnings.Cap(record, Row(plus, step, max)));
        // Without a record or without a table row a stage earns nothing, and neither case may
        // throw.
        Assert.Equal(0, OfflineEarnings.Plus(null, Row(plus, step, max)));
        Assert.Equal(0, OfflineEarnings.Cap(record, null));
    }

    /// <summary>
    /// The sum has to be worked out without a pass over each bought plus, which would be two
    /// billion rounds here, and both results must stop at the largest int instead of wrapping to a
    /// negative amount.
    /// </summary>
    [Fact]
    public void A_count_of_pluses_as_large_as_a_damaged_save_holds_adds_up_at_once_and_saturates()
    {
        var record = new InstanceSaveData { offlineRewardPlusADCount = int.MaxValue };
        Assert.Equal(
            (int.MaxValue, int.MaxValue),
            (OfflineEarnings.Plus(record, Row(10, 2, 5)), OfflineEarnings.Cap(record, Row(10, 2, 5)))
        );
    }

    /// <summary>
    /// After 25 seconds two units count and the clock is left 5 seconds back, so those 5 help fill
    /// the next unit. After eight hours and 7 seconds only six hours count: the surplus hours are
    /// dropped, but the 7 seconds stay. A last visit in the future counts as nothing and puts the
    /// clock at now.
    /// </summary>
    [Theory]
    // Seconds away, the seconds that count, and how far behind now the clock is left.
    [InlineData(9.9, 0, 9.9)]
    [InlineData(25, 20, 5)]
    [InlineData(95, 90, 5)]
    [InlineData(8 * 3600 + 7, 6 * 3600, 7)]
    [InlineData(-3600, 0, 0)]
    public void Waiting_counts_in_whole_units_up_to_six_hours_and_the_rest_of_a_unit_carries_over(
        double away,
        int counted,
        double behind
    )
    {
        using var test = new TestWorld();
        DateTime now = Clock.Now;
        var record = new InstanceSaveData { lastConnectTime = now.AddSeconds(-away) };

        Assert.Equal(counted, OfflineEarnings.CountSeconds(record, 0, out DateTime clock));
        Assert.Equal(behind, (now - clock).TotalSeconds, precision: 3);
        // A negative time away means the device clock went back, which must leave a single warning
        // in the log.
        if (away < 0)
            Assert.Single(test.Logged, entry => entry.Level == LogLevel.Warning);
    }

    [Fact]
    public void Counting_never_takes_away_what_was_earned_and_stops_at_the_cap()
    {
        var record = new InstanceSaveData();
        StageData row = Row(10, 0, 0);
        int cap = OfflineEarnings.Cap(record, row);
        // At 10 a unit, 90 seconds are nine units and earn 90, so here the seconds and the money
        // happen to be the same number.
        Assert.Equal(90 + 50, OfflineEarnings.Grow(50, 90, record, row));
        // Ten minutes would earn 600, but there is room for only 10 below the cap of 21600.
        Assert.Equal(cap, OfflineEarnings.Grow(cap - 10, 600, record, row));
        // Stored before the plus was lowered by a table change: kept, not cut.
        Assert.Equal(cap + 5, OfflineEarnings.Grow(cap + 5, 600, record, row));
    }

    /// <summary>
    /// Two main stages and the event one, with plus 10 each, bound to a bare controller: stage 0 is played and
    /// stage 1 waits, both opened.
    /// </summary>
    private static GameManager TwoStages(TestWorld test)
    {
        // The table gives no step columns, so a unit earns a flat 10 whatever was bought, which
        // keeps the sums in the tests below simple.
        DataBase.Parse<StageData>(
            """
            [{"id": "number", "stage_id": "number", "event_stage": "flag", "money_unit": "number", "offline_reward_plus": "number"},
             {"id": 1, "stage_id": 0, "event_stage": false, "money_unit": 1, "offline_reward_plus": 10},
             {"id": 2, "stage_id": 1, "event_stage": false, "money_unit": 1, "offline_reward_plus": 10},
             {"id": 1001, "stage_id": 1000, "event_stage": true, "money_unit": 1, "offline_reward_plus": 10}]
            """
        );
        var game = new GameManager();
        game.StageManager.Init();
        Singletons.gameManager = game;
        game.StageMoneyIndex.AddRange([0, 1]);
        for (int stage = 0; stage < 2; stage++)
            game.InstanceData.Add(new InstanceSaveData { stageId = stage, lastConnectTime = Clock.Now });
        // The event stage's record lives in a list of its own, apart from those of the main
        // stages.
        game.EventInstanceData.Add(
            new InstanceSaveData { stageId = StageManager.EVENT_STAGE_START_ID, lastConnectTime = Clock.Now }
        );
        return game;
    }

    /// <summary>
    /// Spells out the save key, such as "Stage_1_offlineReward", so a change of the stored format
    /// shows up as a failing test.
    /// </summary>
    private static string Key(int stageId, string name) =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"Stage_{stageId}_{name}");

    [Fact]
    public void A_stage_left_eight_hours_holds_the_cap_once_and_a_refresh_right_after_adds_nothing() =>
        Isolated.Run(() =>
        {
            using var test = new TestWorld();
            GameManager game = TwoStages(test);
            int cap = OfflineEarnings.Cap(game.InstanceData[1], game.GetStageData(1));
            // The extra 3 seconds are less than a unit; they show that the remainder survives even
            // when the cap cuts the hours.
            test.Clock.Advance(TimeSpan.FromHours(8) + TimeSpan.FromSeconds(3));

            game.StageOfflineRewardInit();
            Assert.Equal(cap, game.StageOfflineReward[1]);
            Assert.Equal(cap, Prefs.Typed.GetInt(Key(1, "offlineReward")));
            Assert.Equal(Clock.Now.AddSeconds(-3), game.InstanceData[1].lastConnectTime);

            // Empties the store, so the amount asserted next can only be newly earned.
            game.GetStageOfflineReward(1, 1);
            // Together with the 3 seconds carried over this makes 15, still one whole unit.
            test.Clock.Advance(TimeSpan.FromSeconds(12));
            // Only the twelve seconds since the cap was counted earn: one unit, not six hours again.
            Assert.Equal(10, game.StageOfflineRewardAccrue(1));
            // The stage being played earns only through its popup.
            Assert.Equal(0, game.StageOfflineReward[0]);
        });

    [Fact]
    public void A_payout_goes_into_the_stage_s_own_purse_once_and_collecting_all_empties_every_stage() =>
        Isolated.Run(() =>
        {
            using var test = new TestWorld();
            GameManager game = TwoStages(test);
            game.StageOfflineReward[0] = 100;
            game.StageOfflineReward[1] = 50;
            game.PriceDouble = 2;

            // The doubled payout and PriceDouble multiply each other, so the 50 stored becomes
            // 200.
            game.GetStageOfflineRewardDouble(1);
            Assert.Equal((0, 2 * 2 * 50), (game.GetMoney(0), game.GetMoney(1)));
            // The store was emptied by the payout before, so a second request must leave the purse
            // at 200.
            game.GetStageOfflineReward(1, 1);
            Assert.Equal(200, game.GetMoney(1));

            game.StageOfflineReward[1] = 50;
            // The argument is not a stage, since both are collected: PriceDouble turns 100 into
            // 200 for stage 0 and 50 into 100 for stage 1, on top of the 200 it had.
            game.GetStageOfflineRewardAll(1);
            Assert.Equal((200, 300), (game.GetMoney(0), game.GetMoney(1)));
            Assert.All(game.StageOfflineReward.Values, stored => Assert.Equal(0, stored));
            Assert.Equal(300, Prefs.Typed.GetInt(GameManager.MoneyKey(1)));
        });

    [Fact]
    public void In_the_event_stage_its_own_clock_moves_and_nothing_is_offered_or_stored() =>
        Isolated.Run(() =>
        {
            using var test = new TestWorld();
            GameManager game = TwoStages(test);
            // Read before the clock moves, to prove later that the check left the waiting stage's
            // time alone.
            DateTime left = game.InstanceData[0].lastConnectTime;
            game.StageId = StageManager.EVENT_STAGE_START_ID;
            test.Clock.Advance(TimeSpan.FromHours(1));

            game.OfflineRewardCheck();

            Assert.Equal(0, game.CurStageOfflineReward);
            Assert.False(Prefs.Typed.HasKey(Key(0, "offlineReward")));
            // The event stage's time is brought up to now and saved, while stage 0 gets no saved
            // time; otherwise the hour spent in the event would be lost to it.
            Assert.Equal(ConnectTimeText.Format(Clock.Now), Prefs.Typed.GetString(Key(1000, "lastConnectTime")));
            Assert.False(Prefs.Typed.HasKey(Key(0, "lastConnectTime")));
            // Stage 0, waiting meanwhile, still has its whole hour to earn.
            Assert.Equal(left, game.InstanceData[0].lastConnectTime);
            Assert.Equal(360 * 10, game.StageOfflineRewardAccrue(0));
        });

    /// <summary>The first restaurant's offer after time away, taken with its plain button.</summary>
    private static int Collect(TestApp app, GameManager game)
    {
        UIManager ui = Singletons.uiManager;
        int before = game.Money;
        // The plain button appears a moment after the popup, so a click straight away would come
        // too early.
        app.World.Run(1.5f);
        app.Click(ui.offlineRewardGetButton!.Get<Button>()!);
        Assert.False(ui.IsOfflineRewardShown);
        Assert.Equal(0, game.CurStageOfflineReward);
        // Returns what the purse really gained, so callers check the payout and not just the
        // amount on display.
        return game.Money - before;
    }

    /// <summary>A first start, played only to have saves and the time it quit.</summary>
    private static (string Saved, DateTimeOffset Left) FirstStart() =>
        Isolated.Run(() =>
        {
            DateTimeOffset left = default;
            // The time is read at the end of play, just before the quit, so a later run can start
            // at a known distance from it.
            string saved = GameRun.Play((app, game) => left = app.World.Clock.GetUtcNow());
            return (saved, left);
        });

    /// <summary>
    /// The popup shows plain digits without group separators, whatever the culture of the machine.
    /// </summary>
    private static string Count(int amount) => amount.ToString(System.Globalization.CultureInfo.InvariantCulture);

    [Fact]
    public void Coming_back_after_an_hour_pays_the_hour_once_and_after_eight_hours_the_cap_once()
    {
        var (saved, left) = FirstStart();
        (saved, left) = Isolated.Run(() =>
        {
            DateTimeOffset quit = default;
            string kept = GameRun.Play(
                (app, game) =>
                {
                    int plus = OfflineEarnings.Plus(game.CurInstanceData, game.CurStageData);
                    Assert.True(plus > 0, "the first restaurant earns nothing offline");
                    app.World.RunUntil(() => Singletons.uiManager.IsOfflineRewardShown);
                    Assert.Equal(Count(360 * plus), Singletons.uiManager.offlineRewardText!.Text);
                    // One hour is 360 units of ten seconds.
                    Assert.Equal(360 * plus, Collect(app, game));
                    // A second check right after collecting must find nothing, or the same hour
                    // would be paid twice.
                    game.OfflineRewardCheck();
                    Assert.False(Singletons.uiManager.IsOfflineRewardShown);
                    // Read after collecting, so the next absence is measured from here and not
                    // from the first quit.
                    quit = app.World.Clock.GetUtcNow();
                },
                saved,
                left + TimeSpan.FromHours(1)
            );
            return (kept, quit);
        });
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    app.World.RunUntil(() => Singletons.uiManager.IsOfflineRewardShown);
                    // The cap is worked out before Collect runs, as arguments are evaluated from
                    // left to right.
                    Assert.Equal(OfflineEarnings.Cap(game.CurInstanceData, game.CurStageData), Collect(app, game));
                },
                saved,
                left + TimeSpan.FromHours(8)
            )
        );
    }

    [Fact]
    public void A_start_after_a_short_break_offers_what_was_earned()
    {
        var (saved, left) = FirstStart();
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    int plus = OfflineEarnings.Plus(game.CurInstanceData, game.CurStageData);
                    app.World.RunUntil(() => Singletons.uiManager.IsOfflineRewardShown);
                    // Two minutes are 12 units. A fresh start makes an offer even for so short a
                    // break, unlike a return to the running app, which needs five minutes.
                    Assert.Equal(Count(12 * plus), Singletons.uiManager.offlineRewardText!.Text);
                    Assert.Equal(12 * plus, game.CurStageOfflineReward);
                },
                saved,
                left + TimeSpan.FromMinutes(2)
            )
        );
    }

    [Fact]
    public void Escape_takes_the_welcome_back_money_as_it_is_once_the_plain_button_shows()
    {
        var (saved, left) = FirstStart();
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    UIManager ui = Singletons.uiManager;
                    app.World.RunUntil(() => ui.IsOfflineRewardShown);
                    int offered = game.CurStageOfflineReward;
                    int before = game.Money;
                    // Holds the key for one frame and releases it for another, so that a second
                    // call counts as a new press.
                    void PressEscape()
                    {
                        app.World.World.Input.SetKey(BackKey.BackOut, isDown: true);
                        app.World.Step();
                        app.World.World.Input.SetKey(BackKey.BackOut, isDown: false);
                        app.World.Step();
                    }

                    // The plain button shows a moment after the popup, and Escape waits for it as a click would.
                    PressEscape();
                    // The press that comes too early must be ignored entirely: the popup stays and
                    // no money moves.
                    Assert.Equal((true, before), (ui.IsOfflineRewardShown, game.Money));
                    app.World.Run(1.5f);
                    PressEscape();
                    // The purse grows by exactly the offered amount, without the doubling.
                    Assert.Equal((false, before + offered), (ui.IsOfflineRewardShown, game.Money));
                },
                saved,
                left + TimeSpan.FromMinutes(2)
            )
        );
    }

    [Fact]
    public void Quitting_with_the_offer_open_keeps_the_amount_for_the_next_start()
    {
        var (saved, left) = FirstStart();
        (saved, left) = Isolated.Run(() =>
        {
            DateTimeOffset quit = default;
            string kept = GameRun.Play(
                (app, game) =>
                {
                    app.World.RunUntil(() => Singletons.uiManager.IsOfflineRewardShown);
                    // The body ends here with the popup still open, so the quit happens before
                    // anything is collected.
                    quit = app.World.Clock.GetUtcNow();
                },
                saved,
                left + TimeSpan.FromHours(1)
            );
            return (kept, quit);
        });
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    // This run starts at the very time of the last quit, so no new time has passed
                    // and the 360 units can only come from the stored amount.
                    int plus = OfflineEarnings.Plus(game.CurInstanceData, game.CurStageData);
                    app.World.RunUntil(() => Singletons.uiManager.IsOfflineRewardShown);
                    Assert.Equal(Count(360 * plus), Singletons.uiManager.offlineRewardText!.Text);
                    Assert.Equal(360 * plus, Collect(app, game));
                },
                saved,
                left
            )
        );
    }

    [Fact]
    public void Back_in_the_app_after_five_minutes_or_more_the_offer_comes_and_after_less_it_does_not() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    int plus = OfflineEarnings.Plus(game.CurInstanceData, game.CurStageData);
                    Lifecycle window = app.World.World.Lifecycle;
                    UIManager ui = Singletons.uiManager;
                    // Past the start-up check, which finds nothing on a first start.
                    app.World.Run(2f);
                    Assert.False(ui.IsOfflineRewardShown);

                    // Saving before the app loses focus marks the point from which the absence is
                    // measured.
                    game.SaveInstanceData();
                    window.SetFocused(false);
                    app.World.Clock.Advance(TimeSpan.FromMinutes(4));
                    window.SetFocused(true);
                    // That no offer comes can only be seen by waiting as long as one would need to
                    // appear.
                    app.World.Run(2f);
                    Assert.False(ui.IsOfflineRewardShown);

                    game.SaveInstanceData();
                    window.SetFocused(false);
                    app.World.Clock.Advance(TimeSpan.FromMinutes(10));
                    window.SetFocused(true);
                    app.World.RunUntil(() => ui.IsOfflineRewardShown);
                    // Ten minutes are 60 units; the four minutes of the first absence must not be
                    // added, which would make 84.
                    Assert.Equal(60 * plus, game.CurStageOfflineReward);
                }
            )
        );
}
