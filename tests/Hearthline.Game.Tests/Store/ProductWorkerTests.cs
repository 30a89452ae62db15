namespace Hearthline.Tests;

/// <summary>The growth pack's workers belong to the restaurant they were bought in, across switches and restarts.</summary>
public sealed class ProductWorkerTests
{
    /// <summary>The count, and each product worker as shown (+) or not (-).</summary>
    private static (int, string) Workers(GameManager game) =>
        (
            game.ProductWorkerCount,
            string.Concat(game.CurStage!.ProductWorkers.Select(worker => worker.Owner.ActiveSelf ? '+' : '-'))
        );

    [Fact]
    public void BoughtWorkersStayWithTheirRestaurant()
    {
        string data = GameRun.FinishedFirstRestaurant();
        Isolated.Run(() =>
            StoreFixture.Play(
                data,
                store =>
                {
                    GameManager game = store.Game;
                    Assert.Equal(1, game.StageId);
                    Assert.True(store.Grant(EProductName.growthoffer));
                    Assert.True(store.Grant(EProductName.growthoffer));
                    // Two is all a restaurant has room for; a third is kept but brings nobody.
                    Assert.True(store.Grant(EProductName.growthoffer));
                    Assert.Equal((2, "++"), Workers(game));

                    GameRun.Switch(store.App, game, 0);
                    Assert.Equal((0, "--"), Workers(game));
                    GameRun.Switch(store.App, game, 1);
                    Assert.Equal((2, "++"), Workers(game));
                }
            )
        );
        Isolated.Run(() => StoreFixture.Play(data, store => Assert.Equal((2, "++"), Workers(store.Game))));
    }
}
