/*
 * Plays the same save data through two isolated runs, which must stay in this order. The first
 * grants seven products, lets the world run for a second and returns the purse of money, jewels
 * and tickets. The second opens that data two hours later, grants nothing, and compares the bought
 * effects and the purse with what the first left. Only the data string and the returned purse are
 * handed from one run to the other.
 */
using Quorvel.Core;

namespace Hearthline.Tests;

/// <summary>What was bought comes back after a restart by its switches alone: no currency is paid twice.</summary>
public sealed class RestartTests
{
    /// <summary>
    /// The second run starts at 11:00 on this same UTC day; a start late in the evening would push
    /// it past midnight and break the purse comparison.
    /// </summary>
    private static readonly DateTimeOffset Bought = new(2026, 6, 1, 9, 0, 0, TimeSpan.Zero);

    [Fact]
    public void ARestartTurnsTheBoughtSwitchesOnAgainAndPaysNothing()
    {
        string data = StoreFixture.NewData();
        (int Money, int Jewels, int Tickets) kept = Isolated.Run(() =>
        {
            (int, int, int) purse = default;
            StoreFixture.Play(
                data,
                store =>
                {
                    foreach (
                        EProductName product in (EProductName[])
                            [
                                EProductName.prpro,
                                EProductName.growthoffer,
                                EProductName.s6battlepass1,
                                EProductName.s6battlepass2,
                                EProductName.prmpackweekly,
                                EProductName.s6gem1,
                                EProductName.adskipticket35,
                            ]
                    )
                    {
                        // A refused grant fails here, not later as a missing effect after the
                        // restart.
                        Assert.True(store.Grant(product));
                    }
                    store.App.World.Run(1f);
                    // Read only after the second of play above, so anything the grants pay during
                    // it is counted in the expected purse.
                    purse = (store.Game.Money, store.Game.Jewel, store.Game.Ticket);
                },
                startAt: Bought
            );
            return purse;
        });

        Isolated.Run(() =>
            StoreFixture.Play(
                data,
                store =>
                {
                    GameManager game = store.Game;
                    store.App.World.Run(2f);
                    Assert.True(User.NoAds);
                    Assert.Equal(GameManager.ProductDouble, game.PriceDouble);
                    Assert.Equal(GameManager.ProductDouble, game.SubscritionPriceDouble);
                    Player player = game.CurStage!.Player;
                    Assert.True(game.SegwayPurchased);
                    Assert.Equal(GameManager.SegwayDouble, game.SegwayMoveSpeedDouble);
                    Assert.True(player.moveSpeedPurchaseObject!.ActiveSelf);
                    // One growthoffer was granted, so one worker is expected, at index 0.
                    Assert.Equal(1, game.ProductWorkerCount);
                    Assert.True(game.CurStage.ProductWorkers[0].Owner.ActiveSelf);
                    Assert.True(BattlePathManager.OwnsColumn(0, EBattlePathType.Manager));
                    Assert.True(BattlePathManager.OwnsColumn(0, EBattlePathType.Ceo));
                    // Index 1 was not bought, which shows that ownership is not simply reported
                    // for every index.
                    Assert.False(BattlePathManager.OwnsColumn(1, EBattlePathType.Manager));

                    // The same day: the pack's jewels were paid with the purchase.
                    Assert.Equal(kept, (game.Money, game.Jewel, game.Ticket));
                    // Still one after the restart: a second record of the same purchase would make
                    // it two.
                    Assert.Equal(1, AnalyticsForStageData.GetBuyIAPList(nameof(EProductName.prpro)));
                    Assert.Empty(store.App.World.TakeErrors());
                },
                startAt: Bought.AddHours(2)
            )
        );
    }
}
