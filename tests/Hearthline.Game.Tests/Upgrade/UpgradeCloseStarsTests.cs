namespace Hearthline.Tests;

public sealed class UpgradeCloseStarsTests
{
    /// <summary>
    /// An upgrade's stars come in quietly as its last unit lands and wait for the look to be chosen; a player who
    /// closes the panel instead still gets the level they reached.
    /// </summary>
    [Fact]
    public void Closing_the_look_panel_after_an_upgrade_raises_the_level_its_stars_reached() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    UpgradeObjectView popup = Singletons.uiManager.UpgradeObjectView!;
                    UpgradeArea zone = game.ZoneUpgradeAreas[0].First(area => area.node is CounterNode);
                    InstanceSaveData record = game.CurInstanceData!;
                    int level = record.stageStarLevel;
                    record.stageStarExp = StarLevelHelper.GetNeedExp(game.StageId, level);
                    zone.IsUpgrade = true;
                    popup.selectedUpgradeArea = zone;
                    popup.Open(EUpgradeObjectView.COUNTER);
                    app.World.Run(1f);

                    popup.UpgradeClose(EUpgradeObjectView.COUNTER);
                    app.World.Step(2);

                    Assert.Equal(level + 1, record.stageStarLevel);
                }
            )
        );
}
