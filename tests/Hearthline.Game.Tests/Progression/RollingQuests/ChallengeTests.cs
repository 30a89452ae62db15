/*
 * Checks the start and end of a sales race, the defaults of its settings and the payment of a
 * rank's prizes. The race exists as two stored times, written by ChallengeStart and removed by
 * ChallengeCheck, so the first test moves the clock and looks at the stored keys. The other two
 * read ChallengeHelper with no settings loaded, and pay prizes from a small reward table.
 */
using Quorvel.Statics;

namespace Hearthline.Tests;

/// <summary>The sales race, which nothing in the game starts yet: driven here by the test's clock.</summary>
public sealed class ChallengeTests
{
    [Fact]
    public void A_race_at_noon_ends_at_twenty_to_one_and_is_cleared_only_after_noon_the_next_day() =>
        Isolated.Run(() =>
        {
            using var game = new TestWorld();
            // The clock has to be set before the start, because the race takes its times from it.
            game.Clock.SetUtcNow(new DateTimeOffset(2026, 3, 3, 12, 0, 0, TimeSpan.Zero));
            ChallengeManager.ChallengeStart();
            DateTime noon = Clock.Now;
            Assert.Equal(noon.AddMinutes(40), ChallengeManager.ChallengeEndTime);

            (TimeSpan After, bool Kept)[] checks =
            [
                (TimeSpan.FromMinutes(41), true),
                (TimeSpan.FromHours(24), true),
                (TimeSpan.FromHours(24) + TimeSpan.FromSeconds(1), false),
            ];
            // The limit itself still counts as kept: at exactly 24 hours both keys remain, and one
            // second later both are gone. The race has long ended by then, so its end alone does
            // not clear it.
            foreach ((TimeSpan after, bool kept) in checks)
            {
                // Each time is reckoned from noon and not from the previous check, so the steps do
                // not add up.
                game.Clock.SetUtcNow(new DateTimeOffset(noon + after, TimeSpan.Zero));
                ChallengeManager.ChallengeCheck();
                Assert.Equal(kept, Prefs.Typed.HasKey(ChallengeManager.ChallengeStartTimeKey));
                Assert.Equal(kept, Prefs.Typed.HasKey(ChallengeManager.ChallengeEndTimeKey));
            }

            // Times that cannot be read are left alone, however late it is.
            Prefs.Typed.SetString(ChallengeManager.ChallengeStartTimeKey, "yesterday");
            // The last check above removed both keys, so both are written anew before the clock
            // moves on.
            Prefs.Typed.SetString(ChallengeManager.ChallengeEndTimeKey, "2026/03/03 12:40:00");
            game.Clock.Advance(TimeSpan.FromDays(30));
            ChallengeManager.ChallengeCheck();
            Assert.True(Prefs.Typed.HasKey(ChallengeManager.ChallengeStartTimeKey));
        });

    [Fact]
    public void Without_settings_the_ghosts_keep_their_defaults_at_every_index() =>
        Isolated.Run(() =>
        {
            using var game = new TestWorld();
            // In minutes these are one day and the 40 minutes between the start and end of a race.
            Assert.Equal((1440, 40), (ChallengeHelper.GetInterval(), ChallengeHelper.GetDuration()));
            // The indexes are spread out to show that the result does not depend on a settings
            // entry existing for the ghost.
            foreach (int ghost in new[] { 0, 3, 9 })
                Assert.Equal(
                    (10f, 1, 1),
                    (
                        ChallengeHelper.GetGhostInterval(ghost),
                        ChallengeHelper.GetGhostMinValue(ghost),
                        ChallengeHelper.GetGhostMaxValue(ghost)
                    )
                );
            // With no reward rows loaded the answer is null, not an empty reward.
            Assert.Null(ChallengeHelper.GetChallengeReward(1));
        });

    [Fact]
    public void A_rank_pays_its_money_in_the_stage_unit_its_jewels_and_its_boost_and_skips_what_it_does_not_know() =>
        Isolated.Run(() =>
        {
            using TestWorld game = HudFixture.Start(out _);
            GameManager gm = Singletons.gameManager;
            // The row with reward type 9 is the unknown one. It stands before the boost row, so
            // the boost asserted below also proves that an unknown type is skipped without ending
            // the payment.
            Assert.True(
                DataBase.Parse<ChallengeRewardData>(
                    """
                    [{"id":"number","reward_type":"number","reward_value":"number"},
                     {"id":1001,"reward_type":1,"reward_value":7},
                     {"id":1002,"reward_type":2,"reward_value":4},
                     {"id":1003,"reward_type":9,"reward_value":5},
                     {"id":1004,"reward_type":4,"reward_value":1}]
                    """
                )
            );
            long money = gm.Money;
            int jewels = gm.Jewel;
            ChallengeManager.GetChallengeReward(1);
            // The row's 7 is not paid as 7 coins but as the amount MoneyOf makes of it.
            Assert.Equal(money + StarLevelUpManager.MoneyOf(7), gm.Money);
            // Exactly 4 more: the unknown row's 5 has not slipped in as jewels.
            Assert.Equal(jewels + 4, gm.Jewel);
            // A boost prize starts the boost as its rewarded ad would.
            Assert.True(gm.CurWorkerCapacityBoost > 1f);
            // A rank without prizes pays nothing.
            ChallengeManager.GetChallengeReward(2);
            Assert.Equal(jewels + 4, gm.Jewel);
        });
}
