using Hearthline.Services;

namespace Hearthline.Tests.Pickups;

/// <summary>The rewarded pickups of the first restaurant, shown and hidden by the floor cycles of the whole game.</summary>
public sealed class FloorCycleTests
{
    /// <summary>The first restaurant's guide step after which the pickups come.</summary>
    private const int LastQuietGuideStep = 17;

    /// <summary>A pickup's life, and a cycle's interval between two showings.</summary>
    private const float Minute = 60f;

    /// <summary>The money cycle's slot of the staggered start, after the speed-and-capacity cycle's.</summary>
    private const float MoneySlot = 20f;

    /// <summary>How long the capacity trigger rests after it fired.</summary>
    private const float CapacityRest = GameManager.CHECK_CPAPCITY_COOL_TIME;

    /// <summary>Room on each side of a moment at which something is due.</summary>
    private const float Margin = 1.5f;

    private static BoostArea Speed(Stage stage) => stage.playerSpeedADBoostAreas[0].boostArea[0];

    private static BoostArea Crate(Stage stage) => stage.playerCapacityADBoostAreas[0].boostArea[0];

    private static MoneyBoostArea Cash(Stage stage) => stage.moneyADBoostAreas[0].boostArea[0];

    [Fact]
    public void Past_the_guide_the_nearest_pickups_come_on_their_timers_go_after_a_minute_and_wait_for_a_player_on_them() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    Stage stage = game.CurStage;
                    BoostArea speed = Speed(stage);
                    BoostArea crate = Crate(stage);
                    MoneyBoostArea cash = Cash(stage);
                    GuideManager guide = Singletons.guideManager;
                    Assert.True(guide.currentGuideIndex <= LastQuietGuideStep);

                    app.World.Run(3 * Minute);
                    Assert.All([speed, crate, cash], pickup => Assert.False(pickup.Owner.ActiveSelf));

                    guide.currentGuideIndex = LastQuietGuideStep + 1;
                    app.World.Run(Minute - Margin);
                    Assert.False(speed.Owner.ActiveSelf);
                    app.World.RunUntil(() => speed.Owner.ActiveSelf, 2 * Margin);
                    // The very first showing turns the camera to it while the guide runs.
                    Assert.True(Singletons.followCamera.IsFocusing);
                    Assert.True(Prefs.Typed.GetBool(GameManager.FloorADObjectGuideKey));
                    // Speed and capacity come together, each labelled with the first level's gain.
                    Assert.True(speed.Owner.ActiveInHierarchy);
                    Assert.True(crate.Owner.ActiveInHierarchy);
                    Assert.Equal("150%", speed.boostInfoText!.Text);
                    Assert.Equal("150%", crate.boostInfoText!.Text);
                    Assert.False(cash.Owner.ActiveSelf);
                    app.World.Run(MoneySlot + Margin);
                    Assert.True(cash.Owner.ActiveInHierarchy);
                    Assert.True(cash.moneyArea is { money.Count: 0 });
                    // Labelled with the dearest price the player faces, in money.
                    Assert.True(cash.reward > 0);
                    long unit = game.CurStageData!.money_unit;
                    Assert.Equal(Helper.GetCountText(cash.reward * unit), cash.boostInfoText!.Text);

                    // Left alone, each goes after its minute and the next comes one interval later.
                    app.World.Run(Minute - MoneySlot - 2 * Margin);
                    Assert.True(speed.Owner.ActiveSelf);
                    app.World.Run(2 * Margin);
                    Assert.False(speed.Owner.ActiveSelf);
                    Assert.False(crate.Owner.ActiveSelf);
                    app.World.Run(Minute - 2 * Margin);
                    Assert.False(crate.Owner.ActiveSelf);
                    app.World.RunUntil(() => crate.Owner.ActiveSelf, 2 * Margin);
                    Assert.False(Singletons.followCamera.IsFocusing);

                    // A player who stands still on it holds it, however long the offer stays open.
                    stage.Player.thisAgent.Warp(crate.Owner.Position);
                    app.World.Run(Margin);
                    Assert.Same(crate, Singletons.uiManager.selectedBoostArea);
                    Assert.False(crate.IsCountingDown);
                    app.World.Run(Minute + Margin);
                    Assert.True(crate.Owner.ActiveSelf);
                }
            )
        );

    [Fact]
    public void Taking_the_capacity_pickup_for_a_video_shows_its_prop_and_a_three_minute_gauge_and_raises_the_real_capacity() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    Singletons.guideManager.currentGuideIndex = LastQuietGuideStep + 1;
                    Stage stage = game.CurStage;
                    BoostArea crate = Crate(stage);
                    app.World.RunUntil(() => crate.Owner.ActiveInHierarchy, Minute + 2 * Margin);
                    Player player = stage.Player;
                    int before = player.MaxCount;
                    UIManager ui = Singletons.uiManager;

                    player.thisAgent.Warp(crate.Owner.Position);
                    app.World.RunUntil(() => ui.playerCapacityBoostAdButton is { Owner.ActiveInHierarchy: true });
                    app.Click(ui.playerCapacityBoostAdButton!);
                    app.World.RunUntil(() => app.Services.Ads.Panel is { Earned.ActiveSelf: true }, 2 * Minute);
                    app.Click(app.Services.Ads.Panel!.Continue);
                    app.World.RunUntil(() => player.MaxCount != before, timeoutSeconds: 1f);

                    Assert.Equal(MyMath.Math.CeilToInt(before * 1.5f), player.MaxCount);
                    // The gauge starts full at three minutes, and a frame later counts the whole seconds left.
                    Assert.Equal("02:59", ui.playerCapacityTimeText!.Text);
                    Assert.Equal(1f, ui.playerCapacityBoostGauge!.FillAmount, 0.01f);
                    Assert.True(player.capacityBoostObject!.ActiveInHierarchy);
                    // The offer is gone with every pickup of its kind until the cycle shows the next.
                    Assert.False(crate.Owner.ActiveSelf);
                    app.World.Run(10f);
                    Assert.Contains(ui.playerCapacityTimeText.Text, (string[])["02:50", "02:49"]);
                    Assert.Equal(170f / 180f, ui.playerCapacityBoostGauge.FillAmount, 0.01f);
                }
            )
        );

    [Fact]
    public void Standing_on_the_data_sharing_pickup_records_its_offer_and_holds_it_until_the_player_leaves() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    BrightDataArea share = game.CurStage.brightDatatAreas[0].brightDataArea[0];
                    share.Owner.SetActive(true);
                    Player player = game.CurStage.Player;
                    Vector3 away = player.Owner.Position;

                    player.thisAgent.Warp(share.Owner.Position);
                    app.World.Run(Margin);
                    Assert.Equal(EOfferId.br_ticket, game.BrightDataOfferType);
                    Assert.False(share.IsCountingDown);

                    player.thisAgent.Warp(away);
                    app.World.Run(Margin);
                    Assert.True(share.IsCountingDown);
                }
            )
        );

    [Fact]
    public void A_zone_left_unpaid_with_an_empty_purse_calls_money_up_and_a_full_player_calls_capacity_once_in_ten_seconds() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    GameRun.Switch(app, game, 0);
                    Stage stage = game.CurStage;
                    MoneyBoostArea[] cash = [.. stage.moneyADBoostAreas.SelectMany(record => record.boostArea)];
                    (bool Paid, float LeftPercent, int Purse, bool Called)[] visits =
                    [
                        (true, 15f, 0, true),
                        (true, 20f, 0, true),
                        (true, 25f, 0, false), // too much left for one ad to settle
                        (true, 0f, 0, false), // nothing left: the zone is paid
                        (false, 15f, 0, false), // nothing paid on this visit
                        (true, 15f, 5, false), // the purse is not empty
                    ];
                    foreach ((bool paid, float left, int purse, bool called) in visits)
                    {
                        foreach (MoneyBoostArea pickup in cash)
                            pickup.Owner.SetActive(false);
                        game.Money = purse;
                        game.CheckCallMoneyADObject(paid, left);
                        app.World.Step();
                        Assert.Equal(called, cash.Any(pickup => pickup.Owner.ActiveSelf));
                    }

                    BoostArea crate = Crate(stage);
                    game.CheckCallCapacityADObject();
                    app.World.Step();
                    Assert.True(crate.Owner.ActiveSelf);
                    crate.Owner.SetActive(false);
                    app.World.Run(CapacityRest - Margin);
                    game.CheckCallCapacityADObject();
                    app.World.Step();
                    Assert.False(crate.Owner.ActiveSelf);
                    app.World.Run(2 * Margin);
                    game.CheckCallCapacityADObject();
                    app.World.Step();
                    Assert.True(crate.Owner.ActiveSelf);
                },
                from: GameRun.FinishedFirstRestaurant()
            )
        );

    /// <summary>The first restaurant finished, where every gate of the pickups is open, with the two-cycle layout.</summary>
    private static string FinishedWithTwoCycles()
    {
        string data = GameRun.FinishedFirstRestaurant();
        File.WriteAllText(Path.Combine(data, LocalServices.RemoteValuesFile), """{ "AB_FLOOR_AD": 1 }""");
        return data;
    }

    [Fact]
    public void A_speed_cycle_that_the_capacity_trigger_cut_short_starts_again() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    GameRun.Switch(app, game, 0);
                    Assert.Equal(1, game.FloorADObject);
                    string speedCycle = game.FloorCycleName(ADObject.MoveSpeed);
                    Assert.NotEqual(speedCycle, game.FloorCycleName(ADObject.Capacity));

                    // While a ride still doubles the speed, calling the speed pickup up shows none.
                    game.SegwayMoveSpeedDouble = 2f;
                    game.StartRoutine(
                        nameof(GameManager.ADObjectCheckADType),
                        game.ADObjectCheckADType(ADObject.MoveSpeed)
                    );
                    app.World.Step();
                    Assert.False(Speed(game.CurStage).Owner.ActiveSelf);
                    Assert.True(game.IsRoutineRunning(speedCycle));

                    // A ride that just ended calls it up at once, in the place of its cycle.
                    game.SegwayMoveSpeedDouble = 1f;
                    game.StartRoutine(
                        nameof(GameManager.ADObjectCheckADType),
                        game.ADObjectCheckADType(ADObject.MoveSpeed)
                    );
                    app.World.Step();
                    Assert.True(Speed(game.CurStage).Owner.ActiveSelf);
                    Assert.False(game.IsRoutineRunning(speedCycle));

                    // A full player at a machine calls the capacity pickup up, which stops that showing.
                    game.CheckCallCapacityADObject();
                    app.World.Step();
                    Assert.True(Crate(game.CurStage).Owner.ActiveSelf);
                    Assert.True(game.IsRoutineRunning(speedCycle));
                },
                from: FinishedWithTwoCycles()
            )
        );

    [Fact]
    public void A_cycle_showing_a_pickup_goes_on_when_its_restaurant_is_left_and_shows_it_again_an_interval_later() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    GameRun.Switch(app, game, 0);
                    Stage first = game.CurStage;
                    BoostArea speed = Speed(first);
                    app.World.RunUntil(() => speed.Owner.ActiveSelf, Minute + 2 * Margin);

                    GameRun.Switch(app, game, 1);
                    Assert.False(speed.Owner.ActiveSelf);
                    app.World.Run(Margin);
                    GameRun.Switch(app, game, 0);
                    // Shown again, the restaurant keeps it hidden: only the cycle shows it, and it has moved on.
                    Assert.Same(first, game.CurStage);
                    Assert.False(speed.Owner.ActiveSelf);
                    app.World.RunUntil(() => speed.Owner.ActiveSelf, Minute + 2 * Margin);
                    // Its life, cut off by the switch, runs afresh: it goes by itself once more.
                    app.World.RunUntil(() => !speed.Owner.ActiveSelf, speed.remainTime + Margin);
                },
                from: GameRun.FinishedFirstRestaurant()
            )
        );
}
