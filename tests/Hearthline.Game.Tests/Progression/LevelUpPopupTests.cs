/*
 * Drives the star level-up popup and checks the coins, jewels, unlocks, boosts and buttons that
 * follow. Start opens a HUD world, swaps in a small level table and sets StarLevelManager up
 * again; a test then calls AddExp, steps a few frames so that the popup opens, and reads
 * StarLevelUpView or presses its buttons. Rewards are paid on the gain itself, while the popup can
 * pay its own level's row a second time. The last-level test instead loads the full tables and
 * opens the view directly with chosen rows.
 */
using Quorvel.Core;
using Quorvel.Statics;

namespace Hearthline.Tests;

public sealed class LevelUpPopupTests
{
    // Level 1 pays 10 coins, level 2 pays 50 coins and a jewel, level 3 pays 100 coins.
    private const string Levels = """
        [{"id":"number","level":"number","exp":"number","currency_reward_type1":"number","currency_reward_value_1":"number","currency_reward_type2":"number","currency_reward_value_2":"number"},
         {"id":1000,"level":0,"exp":10,"currency_reward_type1":0,"currency_reward_value_1":0,"currency_reward_type2":0,"currency_reward_value_2":0},
         {"id":1001,"level":1,"exp":20,"currency_reward_type1":1,"currency_reward_value_1":10,"currency_reward_type2":0,"currency_reward_value_2":0},
         {"id":1002,"level":2,"exp":40,"currency_reward_type1":1,"currency_reward_value_1":50,"currency_reward_type2":2,"currency_reward_value_2":1},
         {"id":1003,"level":3,"exp":80,"currency_reward_type1":1,"currency_reward_value_1":100,"currency_reward_type2":0,"currency_reward_value_2":0},
         {"id":1004,"level":4,"exp":160,"currency_reward_type1":0,"currency_reward_value_1":0,"currency_reward_type2":0,"currency_reward_value_2":0}]
        """;

    [Fact]
    public void A_level_gained_while_a_popup_is_open_waits_and_the_open_one_doubles_its_own_row() =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out UIManager ui);
            GameManager gm = Singletons.gameManager;
            StarLevelUpView view = ui.StarLevelUpView!;

            // Two levels in one gain: both pay at once, and the popup shows the higher.
            StarLevelManager.AddExp(30, levelUp: true, isRefreshUI: true, Vector3.Zero);
            game.Step(3);
            // The exp column is a running total: 30 passes 10 and 20 but not 40, so the level goes
            // from 0 to 2. The coins are 10 + 50 and the jewel is level 2's. The popup's text is
            // one above the row's level, hence 3 for level 2.
            Assert.Equal((60, 1), (gm.Money, gm.Jewel));
            Assert.True(StarLevelManager.IsOpenView);
            Assert.Equal("3", view.TMP_Level.Text);

            StarLevelManager.AddExp(10, levelUp: true, isRefreshUI: true, Vector3.Zero);
            game.Step(3);
            // The total is now 40, which reaches level 3 and adds its 100 coins to the 60 at once,
            // though its popup has to wait.
            Assert.Equal(160, gm.Money);
            Assert.Equal(1, StarLevelManager.GetReservedViewCount);
            Assert.Equal("3", view.TMP_Level.Text);

            // The jewel button pays its three jewels and takes the shown level's rewards again, not the new level's.
            gm.Jewel = 3;
            view.JewelPrice!.OnButtonEvent();
            // Level 2's row pays again: 160 + 50 coins, and 3 - 3 + 1 jewels. Level 3's row would
            // have given 260 coins and no jewel.
            Assert.Equal((210, 1), (gm.Money, gm.Jewel));

            game.Step(3);
            Assert.True(StarLevelManager.IsOpenView);
            Assert.Equal("4", view.TMP_Level.Text);
            HudFixture.Click(game, view.BTN_Close);
            Assert.False(StarLevelManager.IsOpenView);
            Assert.Equal(210, gm.Money);
        });

    [Fact]
    public void A_level_passed_over_in_one_gain_opens_its_unlocks_but_starts_no_boost_of_its_own() =>
        Isolated.Run(() =>
        {
            // Level 1 would start both staff boosts and unlock the cleaning robot; level 2 starts the eating boost.
            const string boosts = """
                [{"id":"number","level":"number","exp":"number","reward_type_1":"number","reward_type_2":"number","reward_type_3":"number"},
                 {"id":1000,"level":0,"exp":10,"reward_type_1":0,"reward_type_2":0,"reward_type_3":0},
                 {"id":1001,"level":1,"exp":20,"reward_type_1":1,"reward_type_2":2,"reward_type_3":26},
                 {"id":1002,"level":2,"exp":40,"reward_type_1":3,"reward_type_2":0,"reward_type_3":0}]
                """;
            using TestWorld game = Start(out UIManager ui, boosts);
            GameManager gm = Singletons.gameManager;
            SceneObject cleaner = ui.Cleaner!.GO_Cleaner;
            Assert.False(cleaner.ActiveSelf);

            StarLevelManager.AddExp(30, levelUp: true, isRefreshUI: true, Vector3.Zero);
            game.Step(3);
            Assert.Equal("3", ui.StarLevelUpView!.TMP_Level.Text);
            HudFixture.Click(game, ui.StarLevelUpView.BTN_Close);

            // Both worker boosts stay at 1, as level 1 was passed over. The 0.5 comes from level
            // 2, whose popup was shown, and the active cleaner from level 1's reward type 26.
            Assert.Equal(
                (1f, 1f, 0.5f, true),
                (gm.CurWorkerMoveSpeedBoost, gm.CurWorkerCapacityBoost, gm.CurFoodEatSpeedBoost, cleaner.ActiveSelf)
            );
        });

    [Fact]
    public void The_first_level_of_the_first_restaurant_offers_only_the_get_button_which_doubles() =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out UIManager ui);
            StarLevelUpView view = ui.StarLevelUpView!;
            StarLevelManager.AddExp(10, levelUp: true, isRefreshUI: true, Vector3.Zero);
            game.Step(3);

            Assert.Equal(
                (true, false, false, false),
                (
                    view.BTN_GetButton.Owner.ActiveSelf,
                    view.BTN_AdButton.Owner.ActiveSelf,
                    view.BTN_Close.Owner.ActiveSelf,
                    view.JewelPrice!.Owner.ActiveSelf
                )
            );
            HudFixture.Click(game, view.BTN_GetButton);
            HudFixture.Click(game, view.BTN_GetButton);
            // The gain paid 10 and the button adds the same 10; the second click must not bring it
            // to 30.
            Assert.Equal(20, Singletons.gameManager.Money);
            Assert.False(StarLevelManager.IsOpenView);
        });

    [Fact]
    public void Each_restaurants_last_level_shows_no_unlock_card_after_a_level_that_showed_two() =>
        Isolated.Run(() =>
        {
            using TestWorld game = HudFixture.Start(out UIManager ui);
            Assert.True(Statics.Helper.LoadFromResources());
            StarLevelUpView view = ui.StarLevelUpView!;
            SceneObject cards = view.TR_StarLevelRewardParent;
            // Dividing an id by IdsPerStage drops the level part, so the ids of one restaurant
            // fall into one group and the largest in it is the last level.
            int[] lastLevels =
            [
                .. StarLevelData.Data.Keys.GroupBy(id => id / StarLevelData.IdsPerStage).Select(stage => stage.Max()),
            ];
            Assert.True(lastLevels.Length > 1);
            foreach (int last in lastLevels)
            {
                // The popup before it listed two unlocks, so two cards were made and then hidden.
                view.Open(Row([EStarLevelRewardType.NewStage, EStarLevelRewardType.MapUnLock]), false);
                game.Step(2);
                view.Close(false);
                game.Step(2);

                StarLevelInfo row = StarLevelData.Data[last];
                view.Open(row, false);
                game.Step(2);

                // The expected count is worked out from the row: reward types with a card id, less
                // RealEventUnlock, which is expected to show none.
                int shown =
                    row.RewardTypes.Count(type => StarLevelUpRewardView.IdOf(type) is not null)
                    - row.RewardTypes.Count(type => type == EStarLevelRewardType.RealEventUnlock);
                Assert.Equal((last, shown), (last, cards.Children.ToArray().Count(card => card.ActiveSelf)));
                view.Close(false);
                game.Step(2);
            }
        });

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Arabic)]
    public void The_jewel_buttons_x2_tag_sits_on_its_outer_corner_in_either_reading_direction(Language language) =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out UIManager ui);
            App.Language = language;
            StarLevelUpView view = ui.StarLevelUpView!;
            StarLevelManager.AddExp(30, levelUp: true, isRefreshUI: true, Vector3.Zero);
            // A gain of 30 is needed here: the first level's popup hides the ad and jewel buttons
            // that are measured below.
            game.Step(3);

            static float Middle(SceneObject part) => ((RectObject)part).ScreenRect.Center.X;
            SceneObject jewel = view.JewelPrice!.Owner;
            float outward = Middle(jewel) - Middle(view.BTN_AdButton.Owner);
            float tag = Middle(jewel.Find("Tag")!) - Middle(jewel);
            // The product is positive only if both offsets have the same sign. With outward 200
            // and tag 50 it is 10000, mirrored to -200 and -50 it is the same, and a tag leaning
            // towards the ad button makes it negative.
            Assert.True(outward * tag > 0f, $"the tag stands {tag} from the button's middle, the outside is {outward}");
        });

    /// <summary>
    /// Missing unlocks become the enum's default value, and entries past the fourth are ignored.
    /// </summary>
    private static StarLevelInfo Row(EStarLevelRewardType[] unlocks) =>
        new(
            5,
            100,
            ECurrencyType.Coin,
            ECurrencyType.Unknown,
            10,
            0,
            unlocks.ElementAtOrDefault(0),
            unlocks.ElementAtOrDefault(1),
            unlocks.ElementAtOrDefault(2),
            unlocks.ElementAtOrDefault(3)
        );

    /// <summary>
    /// The table is parsed before Init and Set so that they run against the rows given here. The
    /// caller owns the returned world and must dispose of it.
    /// </summary>
    private static TestWorld Start(out UIManager ui, string levels = Levels)
    {
        TestWorld game = HudFixture.Start(out ui);
        Assert.True(DataBase.Parse<StarLevelData>(levels));
        StarLevelManager.Init();
        StarLevelManager.Set(isStageChange: false);
        return game;
    }
}
