/*
 * Checks the limits of the money, jewel, ticket and main purses and what each change writes to
 * Prefs. Three tests use a game started by GameRun.Play; the last builds a bare GameManager, so
 * that it can stand in an event stage with no main stage behind it. Balances and stored values are
 * asserted separately, since a purse could be right in one and wrong in the other.
 */
namespace Hearthline.Tests;

public sealed class PurseTests
{
    [Fact]
    public void A_purse_stays_at_its_largest_balance_instead_of_wrapping_to_nothing() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    game.AddMoneyWithSave(int.MaxValue - 5);
                    // From an empty purse the plain 32-bit sum would wrap to -7, which the setter
                    // would then turn into 0, as the -5 below shows.
                    game.AddMoneyWithSave(int.MaxValue);
                    Assert.Equal(int.MaxValue, game.Money);
                    Assert.Equal(int.MaxValue, Prefs.Typed.GetInt(GameManager.MoneyKey(0)));

                    game.Money = -5;
                    Assert.Equal(0, game.Money);
                }
            )
        );

    [Fact]
    public void A_spend_that_the_purse_cannot_cover_changes_nothing_but_still_redraws() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    int redraws = 0;
                    game.MoneyChange += () => redraws++;
                    game.Money = 99;
                    // Setting the balance may raise MoneyChange too, so the count starts afresh
                    // before the spends.
                    redraws = 0;

                    Assert.False(game.UseMoney(100));
                    Assert.Equal((99, 1), (game.Money, redraws));
                    Assert.True(game.UseMoney(99));
                    Assert.Equal((0, 2), (game.Money, redraws));
                    // No save is called here: UseMoney itself must have stored the new balance.
                    Assert.Equal(0, Prefs.Typed.GetInt(GameManager.MoneyKey(0)));
                }
            )
        );

    [Fact]
    public void Jewels_never_fall_below_nothing_and_tickets_are_worth_three_each() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    game.SetJewel(-3);
                    Assert.Equal(0, Prefs.Typed.GetInt(GameManager.JewelKey));
                    Assert.False(game.UseJewel(1));
                    game.Ticket = 4;
                    Assert.Equal(12, game.TicketExchangeCount);
                    // A negative count gives 0 and not -3.
                    game.Ticket = -1;
                    Assert.Equal(0, game.TicketExchangeCount);
                }
            )
        );

    [Fact]
    public void In_an_event_stage_with_no_main_stage_to_return_to_the_main_purse_changes_and_stores_nothing() =>
        Isolated.Run(() =>
        {
            using var test = new TestWorld();
            Quorvel.Statics.DataBase.Parse<Quorvel.Statics.StageData>(
                """
                [{"id": "number", "stage_id": "number", "event_stage": "flag", "money_unit": "number"},
                 {"id": 1, "stage_id": 0, "event_stage": false, "money_unit": 1},
                 {"id": 1001, "stage_id": 1000, "event_stage": true, "money_unit": 1}]
                """
            );
            var game = new GameManager();
            game.StageManager.Init();
            game.StageId = StageManager.EVENT_STAGE_START_ID;

            game.MainMoney = 50;
            game.SaveMainMoney();
            game.AddMainMoneyWithSave(7);

            // The event purse is what the main money reads as, but it is never spent or stored as the main one.
            Assert.Equal((0, 0), (game.EventMoney, game.MainMoney));
            // The key's presence is tested, not its value, because a stored 0 would also be a
            // write.
            Assert.False(Prefs.Typed.HasKey(GameManager.MoneyKey(StageManager.EVENT_STAGE_START_ID)));
        });
}
