namespace Hearthline.Tests.Areas;

/// <summary>Over a restart, the upgrades the tutorial released are offered as many times as they are left unbought.</summary>
public sealed class UpgradeReleaseRestartTests
{
    // The tutorial steps done in the save: the counter's first upgrade, then the oven's and table 1's were released.
    private const int StepsDone = 12;

    [Fact]
    public void A_bought_upgrade_is_neither_lost_nor_offered_again_and_an_unbought_one_stays_on_sale()
    {
        string saved = Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    (Node counter, Node oven, TableArea table) = Stations(game);
                    foreach (Area build in new Area[] { counter.createArea, oven.createArea, table })
                        build.SetPrice(new Dictionary<ItemType, int> { [ItemType.Money] = 0 });
                    app.World.Step();
                    game.StageFlowIndex[0] = StepsDone;
                    // The counter's upgrade and table 1's were bought (the last look still unchosen); the oven's was not.
                    counter.SetGrade(1);
                    oven.SetGrade(0);
                    table.table.SetGrade(1);
                    game.SaveInstanceData();
                }
            )
        );

        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    app.World.Step();
                    (Node counter, Node oven, TableArea table) = Stations(game);
                    Assert.Equal((1, 0, 1), (counter.grade, oven.grade, table.table.grade));
                    Assert.Equal(
                        [(0, false), (1, true), (0, false)],
                        new[]
                        {
                            (counter.upgradeCount, counter.upgradeArea!.upgradeAreaObject.ActiveSelf),
                            (oven.upgradeCount, oven.upgradeArea!.upgradeAreaObject.ActiveSelf),
                            (table.upgradeCount, table.tableUpgradeArea!.upgradeAreaObject.ActiveSelf),
                        }
                    );
                    Assert.Equal(oven.levelCost[1].cost[0].itemCount, oven.upgradeArea.Remaining());
                },
                from: saved
            )
        );
    }

    private static (Node Counter, Node Oven, TableArea Table) Stations(GameManager game) =>
        (
            game.ZoneNodes[0].First(node => node.NodeType == ENodeType.Counter),
            game.ZoneNodes[0].First(node => node.NodeType == ENodeType.Machine),
            game.ZoneTableAreas[0][0]
        );
}
