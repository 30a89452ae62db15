namespace Hearthline.Tests.Areas;

/// <summary>
/// An upgrade's grade rises as its last unit lands. A quit while that unit is still in the air, the price already paid
/// off, must come back with the upgrade bought, not with its price owed again and the money gone.
/// </summary>
public sealed class UpgradeInFlightRestartTests
{
    // The tutorial steps done in the save: the counter's first upgrade, then the oven's and table 1's were released.
    private const int StepsDone = 12;

    [Fact]
    public void An_upgrade_paid_off_as_the_game_quits_comes_back_bought()
    {
        // A first launch builds the counter and the oven, with the oven's first upgrade released and unbought.
        string released = Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    (Node counter, Node oven) = Stations(game);
                    foreach (Area build in new Area[] { counter.createArea, oven.createArea })
                        build.SetPrice(new Dictionary<ItemType, int> { [ItemType.Money] = 0 });
                    app.World.Step();
                    game.StageFlowIndex[0] = StepsDone;
                    counter.SetGrade(1);
                    oven.SetGrade(0);
                    game.SaveInstanceData();
                }
            )
        );

        // The next one pays the oven's upgrade off and quits before the last unit has landed.
        string saved = Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    app.World.Step();
                    (_, Node oven) = Stations(game);
                    UpgradeArea zone = oven.upgradeArea!;
                    Assert.True(zone.upgradeAreaObject.ActiveInHierarchy);
                    game.Money = zone.Total() + 5;
                    app.World.RunUntil(() => FloorGate.IsFree, timeoutSeconds: 10f);
                    game.CurStage.Player.thisAgent.Warp(zone.Owner.Position);
                    app.World.RunUntil(() => zone.Remaining() == 0, timeoutSeconds: 10f);
                    Assert.Equal(0, oven.grade);
                },
                from: released
            )
        );

        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    app.World.Step();
                    (_, Node oven) = Stations(game);
                    // Bought once: the grade is up and the upgrade is not on sale again.
                    Assert.Equal((1, false), (oven.grade, oven.upgradeArea!.upgradeAreaObject.ActiveSelf));
                },
                from: saved
            )
        );
    }

    private static (Node Counter, Node Oven) Stations(GameManager game) =>
        (
            game.ZoneNodes[0].First(node => node.NodeType == ENodeType.Counter),
            game.ZoneNodes[0].First(node => node.NodeType == ENodeType.Machine)
        );
}
