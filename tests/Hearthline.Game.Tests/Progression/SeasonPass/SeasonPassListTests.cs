/*
 * Tests the pass's cells, list layout and reward totals without playing the whole game. Cell tests
 * build a BattlePathButton with no parent or popup and drive it through Set, SetState and
 * GetReward. List tests call Start, which brings up the HUD, registers the screens and parses
 * generated star and pass tables, and only then BattlePathManager.Set, which makes the pass for a
 * stage from those tables. Expected figures follow from the formulas in Start, so a change there
 * has to be carried into the tests.
 */
using Hearthline.Content;
using Quorvel.Core;
using Quorvel.Statics;

namespace Hearthline.Tests.SeasonPass;

/// <summary>The pass's controller and list over the HUD, with small tables of its own.</summary>
public sealed class SeasonPassListTests
{
    /// <summary>
    /// Start restarts the needed exp after this many levels, and the tests expect the reachable
    /// part of stage 0 to end there.
    /// </summary>
    private const int GroupSize = 10;

    /// <summary>
    /// The rows fix which condition wins. An unowned column is Lock even when its claim is stored,
    /// and a row past the limit is Limit when owned but LimitLock when not. Only an owned, reached
    /// row within the limit looks at the claim: stored gives Received, otherwise canReceive.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, false, EBattlePathGetState.canReceive)]
    [InlineData(true, true, false, true, EBattlePathGetState.Received)]
    [InlineData(true, false, false, false, EBattlePathGetState.notAchieve)]
    [InlineData(false, true, false, false, EBattlePathGetState.Lock)]
    [InlineData(false, false, false, true, EBattlePathGetState.Lock)]
    [InlineData(true, false, true, false, EBattlePathGetState.Limit)]
    [InlineData(false, false, true, false, EBattlePathGetState.LimitLock)]
    public void A_cell_takes_its_state_from_reach_ownership_and_its_claim(
        bool owned,
        bool achieved,
        bool limit,
        bool claimed,
        EBattlePathGetState expected
    ) =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            var cell = new BattlePathButton(EBattlePathType.Ceo, 4, parent: null, openPopup: null);
            cell.Set(1, ERewardType.Coin, 100);
            // The key is made of the stage given to Set (1), the column (Ceo) and the level given
            // to the constructor (4). It is spelled out here so that a change of the stored form,
            // which would lose players' claims, fails the test.
            Prefs.Typed.SetBool("BattlePath_1_Ceo_4_Reward", claimed);
            cell.SetState(owned, achieved, limit);
            Assert.Equal(expected, cell.getState);
        });

    [Fact]
    public void A_claim_pays_money_or_jewels_once_and_a_reward_of_another_kind_stays_claimable() =>
        Isolated.Run(() =>
        {
            using TestWorld game = HudFixture.Start(out _);
            GameManager gm = Singletons.gameManager;
            (int money, int jewels) = (gm.Money, gm.Jewel);
            BattlePathButton coin = Claimable(EBattlePathType.Free, ERewardType.Coin, 150);
            BattlePathButton jewel = Claimable(EBattlePathType.Manager, ERewardType.Jewel, 4);
            BattlePathButton token = Claimable(EBattlePathType.Ceo, ERewardType.Token, 5);

            // Each cell is claimed once, then the two that paid are pressed again; the sums below
            // hold only if the second calls add nothing.
            coin.GetReward();
            jewel.GetReward();
            token.GetReward();
            coin.GetReward();
            jewel.GetReward();

            Assert.Equal((money + 150, jewels + 4), (gm.Money, gm.Jewel));
            Assert.Equal(
                [EBattlePathGetState.Received, EBattlePathGetState.Received, EBattlePathGetState.canReceive],
                new[] { coin.getState, jewel.getState, token.getState }
            );
            // The claim is stored just for a reward that was paid, so the token's key stays unset
            // and its cell stays canReceive.
            Assert.True(Prefs.Typed.GetBool(BattlePathButton.ClaimKey(0, EBattlePathType.Free, 2)));
            Assert.False(Prefs.Typed.GetBool(BattlePathButton.ClaimKey(0, EBattlePathType.Ceo, 2)));
        });

    [Fact]
    public void The_list_lays_out_its_rows_scroll_room_and_locked_rows_by_the_stage_reach() =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(levels: 2 * GroupSize);
            // Set has to come first: it creates the Main read on the next line.
            BattlePathManager.Set(0, () => { });
            BattlePathMain pass = BattlePathManager.Main!;

            // Only the first group can be reached: past it the rows are held back, the free one without a lock.
            Assert.Equal(GroupSize, pass.availableLevelMaxCount);
            // Index 9 is the last row of the first group and merely not reached; index 10 is the
            // first one past the limit.
            Assert.Equal(EBattlePathGetState.notAchieve, pass.Cells(EBattlePathType.Free)[GroupSize - 1].getState);
            Assert.Equal(EBattlePathGetState.Limit, pass.Cells(EBattlePathType.Free)[GroupSize].getState);
            Assert.Equal(EBattlePathGetState.LimitLock, pass.Cells(EBattlePathType.Ceo)[GroupSize].getState);

            BattlePathMainView view = pass.View!;
            foreach (bool noAds in (ReadOnlySpan<bool>)[false, true])
            {
                // Set while the sheet is about to be closed and opened again, so that each pass of
                // the loop lays it out for the new value.
                User.NoAds = noAds;
                view.Close();
                view.Open(0, 5, 2 * GroupSize, 0, 0, GroupSize, ERewardType.Skin17, ERewardType.Skin18);
                game.Step();
                Assert.Equal(223f * 28f, view.Contents.Height);
                // Level 5 of 20 leaves 1 - 5/20 = 0.75, where 1 is the top of the list.
                Assert.Equal(0.75f, view.Scroll.VerticalPosition, 3);
                Assert.Equal($"5/{2 * GroupSize}", view.GaugeText.Text);
                // The sheet ends above the banner ad, and reaches the foot of the screen without one.
                float room = ((RectObject)view.Sheet.Parent!).Height - view.Sheet.Height;
                Assert.Equal(noAds ? 0f : AdScreens.BannerHeight + Theme.SmallGap, room, 1);
            }
            Assert.Same(view.LevelColumn, view.LevelSeparator2.Parent);
            // Sibling index 10 puts the separator right after the ten level cells 0 to 9, on the
            // border between the groups.
            Assert.Equal(GroupSize, view.LevelSeparator2.SiblingIndex);
            Assert.Same(view.CeoColumn, view.RewardSeparators3[2].Parent);
            // Index 21 leaves 20 rows and one more child of the column ahead of this separator.
            Assert.Equal(2 * GroupSize + 1, view.RewardSeparators3[2].SiblingIndex);
            Assert.True(view.LockBanner2.ActiveSelf && view.CeoRewardImage.Owner.ActiveSelf);
            Assert.True(BattlePathHelper.IsOpenMainView);
        });

    [Fact]
    public void A_stage_with_fewer_rows_hides_the_rest_until_the_longer_one_opens_again() =>
        Isolated.Run(() =>
        {
            // Has to stay below the 20 levels of stage 0, or no cell would be left over to hide.
            const int Shorter = 6;
            using TestWorld game = Start(levels: 2 * GroupSize, secondStageLevels: Shorter);
            BattlePathManager.Set(0, () => { });
            BattlePathMain pass = BattlePathManager.Main!;
            BattlePathManager.Open(0);
            game.Step();
            // The last of the 20 manager cells, which stage 1 with its 6 rows has no use for.
            SceneObject last = pass.Cells(EBattlePathType.Manager)[^1].View!.Owner;
            Assert.True(last.ActiveSelf);

            // Switching the stage is enough to hide the spare cells; the list isn't opened again
            // for it.
            BattlePathManager.Set(1, () => { });
            Assert.False(last.ActiveSelf);
            // With 6 levels, index 6 is the first cell hidden and index 5 the last one shown.
            Assert.False(pass.Levels[Shorter].View!.Owner.ActiveSelf);
            Assert.True(pass.Levels[Shorter - 1].View!.Owner.ActiveSelf);

            BattlePathManager.Set(0, () => { });
            // The list is still open from before, so it is closed first to make the next Open a
            // real one.
            pass.View!.Close();
            BattlePathManager.Open(0);
            Assert.True(last.ActiveSelf);
        });

    [Fact]
    public void A_paid_column_totals_what_its_reachable_rows_pay_and_the_products_prize() =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(levels: 2 * GroupSize);
            BattlePathTotals ceo = BattlePathHelper.CalculateRewardNumber(0, EBattlePathType.Ceo);
            BattlePathTotals manager = BattlePathHelper.CalculateRewardNumber(0, EBattlePathType.Manager);
            BattlePathTotals free = BattlePathHelper.CalculateRewardNumber(0, EBattlePathType.Free);

            // Level i pays i + 1 jewels on every third row and 10 (i + 1) coins on the others, x2 and x3 for the
            // paid columns; only the first group counts.
            long coins = 0;
            long jewels = 0;
            // Rows 2, 5 and 8 give 3 + 6 + 9 = 18 jewels and the other seven 370 coins. The
            // manager column therefore totals 740 coins and 36 jewels, the CEO column 1110 and 54.
            // Levels 10 to 19 exist in the table but must not be added.
            for (int i = 0; i < GroupSize; i++)
            {
                if (i % 3 == 2)
                    jewels += i + 1;
                else
                    coins += 10 * (i + 1);
            }
            Assert.Equal(
                (2 * coins, 2 * jewels, 1, ERewardType.Skin17),
                (manager.Money, manager.Jewel, manager.Skin, manager.SkinType)
            );
            Assert.Equal(
                (3 * coins, 3 * jewels, 2, ERewardType.Skin18),
                (ceo.Money, ceo.Jewel, ceo.Skin, ceo.CeoRewardType)
            );
            // The free column has no product behind it, so its totals stay at their defaults even
            // though its rows do pay.
            Assert.Equal(default, free);
        });

    /// <summary>
    /// Gives an owned, reached cell of stage 0, level 2 that has no view. Set comes before SetState
    /// because the stage is part of the key under which the claim is stored. Within one isolated
    /// run, two cells of the same column would share that key.
    /// </summary>
    private static BattlePathButton Claimable(EBattlePathType column, ERewardType kind, int amount)
    {
        var cell = new BattlePathButton(column, 2, parent: null, openPopup: null);
        cell.Set(0, kind, amount);
        cell.SetState(owned: true, achieved: true, limit: false);
        return cell;
    }

    /// <summary>
    /// The HUD with the pass's screens, stage 0 with two groups of levels (the second starting lower) and a pass row
    /// for each, and optionally stage 1 with a single group.
    /// </summary>
    private static TestWorld Start(int levels, int secondStageLevels = 0)
    {
        TestWorld game = HudFixture.Start(out _);
        BattlePathScreens.Register(game.World.Assets);
        // The first element of each table is a row naming the column types; the data rows follow
        // it.
        var stars = new List<string>
        {
            """{"id":"number","level":"number","exp":"number","currency_reward_type1":"number","currency_reward_value_1":"number","currency_reward_type2":"number","currency_reward_value_2":"number"}""",
        };
        var pass = new List<string>
        {
            """{"id":"number","level":"number","battle_path_reward_type_1":"number","battle_path_reward_value_1":"number","battle_path_reward_type_2":"number","battle_path_reward_value_2":"number","battle_path_reward_type_3":"number","battle_path_reward_value_3":"number","battle_path_manager_reward_type":"number","battle_path_manager_reward_value":"number","battle_path_ceo_reward_type":"number","battle_path_ceo_reward_value":"number"}""",
        };
        // With no levels asked for, stage 1 adds no rows to either table.
        foreach ((int stage, int count) in new[] { (0, levels), (1, secondStageLevels) })
        {
            for (int i = 0; i < count; i++)
            {
                // The same id goes into both tables, which ties a pass row to its star level.
                int id = StarLevelHelper.GetStarLevelId(stage, i);
                // Climbs from 40 to 400 over levels 0 to 9 and drops back to 40 at level 10, where
                // the second group begins.
                int exp = 40 * (i % GroupSize + 1);
                stars.Add(
                    $$"""{"id":{{id}},"level":{{i}},"exp":{{exp}},"currency_reward_type1":1,"currency_reward_value_1":10,"currency_reward_type2":0,"currency_reward_value_2":0}"""
                );
                (int kind, int value) = i % 3 == 2 ? (2, i + 1) : (1, 10 * (i + 1));
                (int managerPrize, int ceoPrize) = i == 0 ? (1, 2) : (0, 0);
                // The manager column pays twice the free value and the CEO column three times:
                // level 2 gives 3, 6 and 9 jewels, level 3 gives 40, 80 and 120 coins. The product
                // prizes sit on level 0 alone, so a total counts them once.
                pass.Add(
                    $$"""{"id":{{id}},"level":{{i}},"battle_path_reward_type_1":{{kind}},"battle_path_reward_value_1":{{value}},"battle_path_reward_type_2":{{kind}},"battle_path_reward_value_2":{{2 * value}},"battle_path_reward_type_3":{{kind}},"battle_path_reward_value_3":{{3 * value}},"battle_path_manager_reward_type":17,"battle_path_manager_reward_value":{{managerPrize}},"battle_path_ceo_reward_type":18,"battle_path_ceo_reward_value":{{ceoPrize}}}"""
                );
            }
        }
        // Parse reports failure through its result, so a malformed row stops the test here and not
        // in a later assertion.
        Assert.True(DataBase.Parse<StarLevelData>($"[{string.Join(',', stars)}]"));
        Assert.True(DataBase.Parse<BattlePathData>($"[{string.Join(',', pass)}]"));
        return game;
    }
}
