/*
 * Plays the world map of the real game content: its popups, rides between restaurants, offline
 * earnings and the purses they are paid into. Apart from the plain FocusAt check, each test runs
 * inside Isolated.Run and WithMapOpen, which starts the game, waits for loading, opens the map and
 * hands the app, game and map to the test body. Bodies set up state by writing save records and
 * preferences directly, then call the map's methods and read its labels, buttons and objects.
 * Restaurants and purses are counted from 0, and restaurant 0 is the one being played.
 */
using Hearthline.Content;
using Quorvel.Localize;
using Quorvel.Statics;

namespace Hearthline.Tests;

public sealed class WorldMapTests
{
    /// <summary>
    /// The cases fit the index of the first bound that is not below z: 30 lies past 10 and within
    /// 50, giving 1. A z on a bound belongs to that bound's stretch, and one past the last bound
    /// gives -1.
    /// </summary>
    [Theory]
    [InlineData(5f, 0)]
    [InlineData(10f, 0)]
    [InlineData(30f, 1)]
    [InlineData(90f, 2)]
    [InlineData(95f, -1)]
    public void The_camera_focuses_the_stretch_of_the_board_it_looks_at(float z, int focus) =>
        Assert.Equal(focus, WorldMapControl.FocusAt([10f, 50f, 90f], z));

    /// <summary>The game from its start, with the map open once the first restaurant can be played.</summary>
    private static void WithMapOpen(bool development, Action<TestApp, GameManager, WorldMapManager> body) =>
        TestApp.Run(
            app =>
            {
                // A development build asks for consent first.
                if (development)
                    app.Choose(1);
                app.Start();
                GameManager game = app.Find<GameManager>()!;
                // The loading flag must clear before the map is used.
                app.World.RunUntil(() => !game.isLoading);
                WorldMapManager map = Singletons.worldMapManager;
                // Opening is asked for again on each check, because a request made before the map
                // can open has no effect. The wait also covers the transition, so a body never
                // starts halfway through it; a missing transition manager counts as finished.
                app.World.RunUntil(() =>
                {
                    map.WorldMapOpen();
                    return map.IsWorldMapShown && Singletons.transitionManager is not { isTransitioning: true };
                });
                body(app, game, map);
                // An error logged at any point up to here, start-up included, fails the test even
                // if the body's own checks passed.
                Assert.Empty(app.World.TakeErrors());
            },
            build: GameContent.Release with
            {
                Dev = development,
            }
        );

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_ride_replays_on_the_space_key_in_development_builds_only(bool development, bool rides) =>
        Isolated.Run(() =>
            WithMapOpen(
                development,
                (app, _, map) =>
                {
                    // The key is held for one step and released for the next, which makes a single
                    // press. The ride is still under way when the flag is read.
                    app.World.World.Input.SetKey(Key.Space, true);
                    app.World.Step();
                    app.World.World.Input.SetKey(Key.Space, false);
                    app.World.Step();
                    Assert.Equal(rides, map.IsStageOpening);
                }
            )
        );

    /// <summary>
    /// The flag on restaurant 0 decides how restaurant 1 is offered: free if it is set, by ad if
    /// not. Case 9 tries an index past the end of the chain.
    /// </summary>
    [Theory]
    [InlineData(0, false, "stage")]
    [InlineData(1, true, "free")]
    [InlineData(1, false, "ad")]
    [InlineData(9, false, "ad")]
    public void A_restaurant_shows_its_own_popup_once_opened_and_else_the_free_or_the_ad_opening(
        int selected,
        bool previousEarned,
        string popup
    ) =>
        Isolated.Run(() =>
            WithMapOpen(
                false,
                (app, game, map) =>
                {
                    game.InstanceData[0].isRewardNewStage = previousEarned;

                    // Selection is clamped to the last restaurant, while StagePopupOpen gets the
                    // raw index and must still show the ad opening for it.
                    map.SelectWorldMapStage(Math.Min(selected, map.worldMapStages.Length - 1));
                    map.StagePopupOpen(selected);

                    Assert.Equal(popup == "stage", map.stagePopup!.ActiveSelf);
                    Assert.Equal(popup == "free", map.stageOpenPopup!.ActiveSelf);
                    Assert.Equal(popup == "ad", map.stageOpenADPopup!.ActiveSelf);
                    Assert.True(map.IsPopupOpen());
                    // Showing an opening never opens the restaurant.
                    Assert.Equal(0, Prefs.Typed.GetInt(StageManager.OpenKey(1)));
                    map.StagePopupClose();
                    Assert.False(map.IsPopupOpen());
                }
            )
        );

    [Fact]
    public void The_ad_opening_names_the_level_from_which_the_map_opens_the_restaurant_free() =>
        Isolated.Run(() =>
            WithMapOpen(
                false,
                (app, game, map) =>
                {
                    map.StagePopupOpen(1);
                    // The sign is read first, because the search below opens restaurant 1 and its
                    // ad opening would no longer be shown.
                    string sign = map.stageOpenADPopupNewStageInfoText!.Text;
                    map.StagePopupClose();

                    InstanceSaveData first = game.InstanceData[0];
                    int levels = StarLevelHelper.GetMaxStarLevel(first.stageId);
                    // Tries each star level in turn until the map's own check opens restaurant 1.
                    // First stops at that level and throws if none opens it, so a chain that
                    // cannot be opened fails here.
                    int opensAt = Enumerable
                        .Range(0, levels)
                        .First(level =>
                        {
                            first.stageStarLevel = level;
                            game.WorldMapOpenCheck(0);
                            return Prefs.Typed.GetInt(StageManager.OpenKey(1)) == 1;
                        });
                    // The record counts levels from 0; the sign, as every level the player reads, from 1.
                    Assert.Contains($" {opensAt + 1} ", sign);
                }
            )
        );

    [Fact]
    public void The_restaurant_card_shows_exact_star_experience_and_rises_over_the_banner_until_ads_are_bought_off() =>
        Isolated.Run(() =>
            WithMapOpen(
                false,
                (app, game, map) =>
                {
                    InstanceSaveData record = game.InstanceData[0];
                    record.stageStarExp = 1234;
                    // The need depends on both the restaurant and its current star level, so it is
                    // looked up from the record instead of being written here as a number.
                    int need = StarLevelHelper.GetNeedExp(record.stageId, record.stageStarLevel);

                    map.StagePopupOpen(0);
                    Assert.Equal($"1234 / {need}", map.stagePopupProgressExpText!.Text);
                    Assert.True(map.stagePopupTransform!.AnchoredPosition.Y > 0f);
                    map.StagePopupClose();

                    // The card is closed and opened again around this change, so the new height is
                    // checked on a fresh opening.
                    Quorvel.Core.User.NoAds = true;
                    map.StagePopupOpen(0);
                    Assert.Equal(0f, map.stagePopupTransform.AnchoredPosition.Y);
                }
            )
        );

    [Fact]
    public void An_open_card_follows_a_change_of_language() =>
        Isolated.Run(() =>
            WithMapOpen(
                false,
                (app, game, map) =>
                {
                    map.StagePopupOpen(0);
                    Label name = map.stagePopupNameText!;
                    string english = name.Text;

                    // The card stays open and is not opened again, so the label itself has to be
                    // rewritten by the language change. Both the level prefix and the restaurant's
                    // name must be translated.
                    FontManager.Instance.ChangeLanguage(Language.German);

                    Assert.Equal(("Lv.1 Corner Pizzeria", "Stufe 1 Eckpizzeria"), (english, name.Text));
                }
            )
        );

    [Fact]
    public void Entering_the_restaurant_being_played_only_closes_the_map() =>
        Isolated.Run(() =>
            WithMapOpen(
                false,
                (app, game, map) =>
                {
                    map.StagePopupOpen(0);
                    // Restaurant 0 is already running, so the click must close the map without
                    // starting a load.
                    app.Click(map.stagePopupEnterButton!);
                    app.World.RunUntil(() => !map.IsWorldMapShown);
                    Assert.Equal(0, game.StageId);
                    Assert.False(game.isLoading);
                }
            )
        );

    // The shipped chain keeps three purses: the first three restaurants, the next two, the last two.
    [Theory]
    [InlineData(0, false)]
    [InlineData(2, true)]
    [InlineData(4, true)]
    public void The_car_drives_within_a_purse_and_the_aeroplane_flies_between_purses_in_the_same_time(
        int from,
        bool flies
    ) =>
        Isolated.Run(() =>
            WithMapOpen(
                false,
                (app, game, map) =>
                {
                    // The destination is marked open before the ride, which goes from one
                    // restaurant to the next. From 0 to 1 stays within the first purse; 2 to 3 and
                    // 4 to 5 each cross into another.
                    StageOpenKey(from + 1, open: true);
                    map.StartRoutine(map.WorldMapCarMove(from));
                    // The flag and the vehicle are checked without stepping the world, so the ride
                    // must set both as soon as its routine starts.
                    Assert.True(map.IsStageOpening);
                    Assert.Equal(flies, map.worldMapAirplane!.ActiveSelf);
                    Assert.Equal(!flies, map.worldMapCar!.ActiveSelf);

                    double started = Time.Elapsed;
                    app.World.RunUntil(() => !map.IsStageOpening);
                    double seconds = Time.Elapsed - started;

                    // Half a second to follow, the ride itself, the arrival and the zoom back; whatever the path's length.
                    Assert.InRange(seconds, 3.9, 4.1);
                    // Whichever vehicle made the trip, both must be hidden once the ride is over.
                    Assert.False(map.worldMapCar.ActiveSelf || map.worldMapAirplane.ActiveSelf);
                    // The restaurant reached starts earning from the end of its ride.
                    Assert.NotEqual(DateTime.MinValue, game.InstanceData[from + 1].lastConnectTime);
                }
            )
        );

    /// <summary>
    /// Writes the preference directly, 1 for open and 0 for closed, so a test can have a restaurant
    /// open without earning it or watching the ride.
    /// </summary>
    private static void StageOpenKey(int stage, bool open) =>
        Prefs.Typed.SetInt(StageManager.OpenKey(stage), open ? 1 : 0);

    [Fact]
    public void A_waiting_restaurant_shows_its_earnings_on_its_balloon_and_the_map_button_and_a_tap_collects_them_once() =>
        Isolated.Run(() =>
            WithMapOpen(
                false,
                (app, game, map) =>
                {
                    StageOpenKey(1, open: true);
                    game.KeepOfflineReward(1, 120);
                    int before = game.GetMoney(0);

                    // The reward was stored behind the map's back, so the balloons are refreshed
                    // before they are read.
                    map.WorldMapRewardInit();
                    Assert.True(map.worldMapButtonRewardBalloon!.ActiveSelf);
                    Assert.Equal("+120", map.worldMapButtonRewardBalloonText!.Text);
                    Assert.Equal("120", map.worldMapStages[1]!.worldMap3DStageRewardBalloonText!.Text);

                    // The second call finds the stored reward already at 0 and must pay nothing:
                    // the purse ends 120 up, not 240.
                    map.GetStagePopupOfflineReward(1);
                    map.GetStagePopupOfflineReward(1);
                    Assert.Equal(before + 120, game.GetMoney(0));
                    Assert.Equal(0, game.StageOfflineReward[1]);
                    Assert.False(map.worldMapButtonRewardBalloon.ActiveSelf);
                }
            )
        );

    /// <summary>
    /// The count is of steps already bought, so 3 and 7 stand before the fourth and the eighth
    /// step, the special ones. 2 and 4 lie on either side of one and are paid with money.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    [InlineData(7, true)]
    public void Every_fourth_plus_step_is_bought_by_ad_or_jewels_and_the_others_by_money(int bought, bool special) =>
        Isolated.Run(() =>
            WithMapOpen(
                false,
                (app, game, map) =>
                {
                    StageOpenKey(1, open: true);
                    game.InstanceData[1].offlineRewardPlusADCount = bought;
                    map.StagePopupOpen(1);

                    Assert.Equal(!special, map.stagePopupOfflinePlusButton!.Owner.ActiveSelf);
                    Assert.Equal(special, map.stagePopupOfflinePlusADButton!.ActiveSelf);
                    Assert.Equal(special, map.stagePopupOfflinePlusJewelButton!.Owner.ActiveSelf);
                    StageData row = game.GetStageData(1)!;
                    // The price grows evenly: with 3 steps bought it is the start price plus three
                    // times the step. It is kept up to date on the money button even while that
                    // button is hidden.
                    Assert.Equal(
                        row.offline_reward_price_start + bought * row.offline_reward_price_step,
                        map.stagePopupOfflinePlusButton.CurrencyNeedValue
                    );

                    // A step paid for raises the income of every unit from then on.
                    int plus = map.GetOfflineRewardPlus(game.InstanceData[1], 1);
                    // Takes no index: it acts on the restaurant whose popup is open, so
                    // StagePopupOpen(1) has to come first.
                    map.StageOfflinePlus();
                    Assert.Equal(bought + 1, game.InstanceData[1].offlineRewardPlusADCount);
                    Assert.True(map.GetOfflineRewardPlus(game.InstanceData[1], 1) > plus);
                }
            )
        );

    [Fact]
    public void A_restaurant_of_another_purse_is_paid_into_its_own_purse_and_the_map_shows_that_purse() =>
        Isolated.Run(() =>
            WithMapOpen(
                false,
                (app, game, map) =>
                {
                    const int Harbour = 5;
                    // The purse is read from the restaurant's plan, so the test follows the
                    // content if purses are numbered differently.
                    int purse = PlanFile.Read<StagePlan>(StageBuilder.PlanPath(Harbour)).MoneyIndex;
                    // Guards the premise: in purse 0 the two balances compared below would be one
                    // and the same.
                    Assert.NotEqual(0, purse);
                    StageOpenKey(Harbour, open: true);
                    game.KeepOfflineReward(Harbour, 120);
                    (int first, int own) = (game.GetMoney(0), game.GetMoney(purse));

                    // Selecting is enough to switch purses; the popup is not opened separately
                    // here.
                    map.SelectWorldMapStage(Harbour);
                    Assert.Equal(purse, map.SelectedMoneyIndex);
                    Assert.Equal(purse, map.stagePopupOfflinePlusButton!.MoneyIndex);
                    // What it earned while away is drawn in that purse's bills, as its income and cap are.
                    Assert.Same(
                        Helper.GetSpriteFromMoneyType(EMoneyType.Offline, 0, purse),
                        map.stagePopupOfflineMoneyIcon!.Sprite
                    );
                    // The button is fetched once and read before and after collecting, so the same
                    // object has to turn from usable to greyed.
                    Button twice = map.stagePopupOfflineADButton!.Get<Button>()!;
                    Assert.True(twice.Interactable);
                    map.GetStagePopupOfflineReward(Harbour);
                    // With nothing left, the doubled collect is greyed as the plain one is.
                    Assert.False(twice.Interactable || map.stagePopupOfflineCollectButton!.Interactable);

                    // Both balances are compared together, so money paid into the first purse by
                    // mistake would fail as surely as money missing from the right one.
                    Assert.Equal((first, own + 120), (game.GetMoney(0), game.GetMoney(purse)));
                    // Written under its own purse, so a restart finds it there.
                    Assert.Equal(own + 120, Prefs.Typed.GetInt(GameManager.MoneyKey(purse)));
                    // The counter in front of the player follows the purse that was paid.
                    Assert.Equal(Helper.GetCountText(own + 120), map.itemCountText!.Text);
                }
            )
        );
}
