using Hearthline.Playtest;

namespace Hearthline.Tests.Areas;

/// <summary>A counter's cash pile that was left full when the game was quit pays out after the restart.</summary>
public sealed class CashPileRestartTests
{
    private const int Sale = 12;
    private const float WalkStep = 0.05f;

    [Fact]
    public void ARestoredCounterPileIsCollectedWhereverItsBillsLieAndTakesNewBillsUnderfoot()
    {
        string played = PlayedSave.UpTo(GuideIndex.Hire_Cashier, "hearthline-pile-");

        string quit = Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    MoneyArea pile = game.ZoneCounters[0][0].moneyArea!;
                    pile.SetMoneyCount(0);
                    pile.AddMoneyCount(Sale);
                    app.World.RunUntil(() => !pile.IsAddMoney, timeoutSeconds: 5f);
                },
                from: played
            )
        );

        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    MoneyArea pile = game.ZoneCounters[0][0].moneyArea!;
                    Assert.Equal(Sale, pile.money.Count);
                    Bounds box = pile.Owner.Require<BoxTrigger>().Bounds;
                    // Every bill the player sees is one that can be stood on.
                    foreach (Item bill in pile.money)
                    {
                        Assert.InRange(bill.Owner.Position.X, box.Min.X, box.Max.X);
                        Assert.InRange(bill.Owner.Position.Z, box.Min.Z, box.Max.Z);
                    }

                    // The player walks in from the dining side onto the bill farthest out.
                    Player player = game.CurStage.Player;
                    Vector3 target = pile.money.MaxBy(bill => bill.Owner.Position.Z)!.Owner.Position;
                    app.World.RunUntil(() => FloorGate.IsFree, timeoutSeconds: 10f);
                    player.thisAgent.Warp(target + new Vector3(0f, 0f, 2f));
                    app.World.Step(2);
                    int purse = game.Money;
                    int unit = FirstPurchase.StageUnit(game);
                    for (int i = 0; i < 60 && pile.money.Count == Sale; i++)
                    {
                        player.thisAgent.Move((target - player.Owner.Position).Normalized * WalkStep);
                        app.World.Step();
                    }
                    app.World.RunUntil(() => pile.money.Count == 0, timeoutSeconds: 3f);
                    Assert.Equal(purse + Sale * unit, game.Money);

                    // Still standing there, the player takes the next sale's bills as they land.
                    app.World.Run(1f);
                    pile.AddMoneyCount(Sale);
                    app.World.RunUntil(() => !pile.IsAddMoney && pile.money.Count == 0, timeoutSeconds: 5f);
                    Assert.Equal(purse + 2 * Sale * unit, game.Money);
                    Assert.Equal(0, pile.MoneyCountForData);
                },
                from: quit
            )
        );
    }
}
