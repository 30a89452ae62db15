/*
 * Plays the first restaurant up to a partly paid table, then starts a second game from the
 * returned save and compares the two. The runs have separate statics, so the save string and the
 * two numbers carried out of the first run are the only link between them.
 */
namespace Hearthline.Tests.Areas;

/// <summary>What the first restaurant holds when the game is quit comes back when it is started again.</summary>
public sealed class RestartTests
{
    [Fact]
    public void TheOpenDoorAHalfPaidTableAndThePurseComeBack()
    {
        (string saved, int owed, int purse) = Isolated.Run(() =>
        {
            // Filled in by the lambda below, since Play itself returns only the save.
            int owed = 0;
            int purse = 0;
            string saved = GameRun.Play(
                (app, game) =>
                {
                    Player player = game.CurStage.Player;
                    FirstPurchase.Stand(app, player, game.ZoneMoneyAreas[0][0].Owner);
                    FirstPurchase.Stand(app, player, game.ZoneDoorCreateAreas[0][0].Owner);
                    TableArea table = game.ZoneTableAreas[0][0];
                    app.World.RunUntil(() => table.areaObject.ActiveInHierarchy, timeoutSeconds: 5f);
                    // A short stay pays part of the table.
                    app.World.RunUntil(() => FloorGate.IsFree, timeoutSeconds: 10f);
                    // Warps directly so that the stay can be cut short as soon as the first
                    // payment shows in the price.
                    player.thisAgent.Warp(table.Owner.Position);
                    app.World.RunUntil(() => table.Remaining() < table.Total(), timeoutSeconds: 2f);
                    player.thisAgent.Warp(table.Owner.Position + new Vector3(3f, 0f, 0f));
                    // Lets paying come to rest before the debt and the purse are read.
                    app.World.Run(1f);
                    owed = table.Remaining();
                    // Guards the premise: at least one unit paid and at least one still owed.
                    Assert.InRange(owed, 1, table.Total() - 1);
                    purse = game.Money;
                }
            );
            return (saved, owed, purse);
        });

        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    Assert.True(game.ZoneDoorCreateAreas[0][0].door!.ActiveSelf);
                    TableArea table = game.ZoneTableAreas[0][0];
                    Assert.Equal(owed, table.Remaining());
                    // With part of the price still owed, the restored table must stay hidden.
                    Assert.False(table.table.Owner.ActiveSelf);
                    Assert.Equal(purse, game.Money);
                },
                from: saved
            )
        );
    }
}
