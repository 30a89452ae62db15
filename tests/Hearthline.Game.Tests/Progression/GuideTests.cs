namespace Hearthline.Tests;

public sealed class GuideTests
{
    [Fact]
    public void The_guide_points_at_the_cash_first_and_at_a_table_only_once_the_purse_covers_it()
    {
        string saved = Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    GuideManager guide = Singletons.guideManager;
                    GuideText line = Singletons.uiManager.GuideText;
                    app.World.Step();
                    Assert.True(line.Banner.ActiveInHierarchy);
                    Assert.Equal("Pick up the cash", line.Text.Text);
                    Assert.Equal(FloorPoint(game.ZoneMoneyAreas[0][0].Owner), FloorPoint(guide.Arrow!.Owner));

                    Step(game);
                    Assert.Equal("Open the front door", line.Text.Text);
                    Assert.Equal(FloorPoint(game.ZoneDoorCreateAreas[0][0].Owner), FloorPoint(guide.Arrow.Owner));

                    TableArea table = game.ZoneTableAreas[0][0];
                    int price = table.curCost[ItemType.Money];
                    game.SetMoney(price - 1);
                    Step(game);
                    Assert.Equal(
                        (2, false, false),
                        (guide.GuideIndex, line.Banner.ActiveSelf, guide.Arrow.Owner.ActiveSelf)
                    );

                    game.SetMoney(price);
                    game.RaiseGuideActive(true);
                    Assert.Equal("Build a table", line.Text.Text);
                    Assert.Equal(FloorPoint(table.Owner), FloorPoint(guide.Arrow.Owner));
                    game.SaveMoney();
                }
            )
        );
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    app.World.Step();
                    Assert.Equal(2, Singletons.guideManager.GuideIndex);
                    Assert.Equal("Build a table", Singletons.uiManager.GuideText.Text.Text);
                },
                from: saved
            )
        );
    }

    /// <summary>What a caller does when the player completes the current step.</summary>
    private static void Step(GameManager game)
    {
        game.RaiseGuideInActive();
        game.RaiseGuideNext();
        game.RaiseGuideActive(true);
    }

    private static Vector2 FloorPoint(SceneObject thing) => new(thing.Position.X, thing.Position.Z);
}
