namespace Hearthline.Tests;

public sealed class CutSceneTests
{
    [Fact]
    public void A_cut_scene_waits_for_a_quiet_screen_a_second_waits_its_turn_and_a_refused_one_still_ends() =>
        Isolated.Run(() =>
        {
            using TestWorld game = HudFixture.Start(out UIManager ui);
            DirectionManager director = Singletons.directionManager;
            var ended = new List<string>();
            ui.playerUpgradeSlots!.upgradeUI.SetActive(true);

            director.Play(() => ended.Add("first"));
            director.Play(() => ended.Add("second"));
            game.Step(5);
            Assert.True(director.IsDirecting);
            Assert.Empty(ended);

            // This scene has no restaurant to play them in: each is refused in turn and its end still runs.
            ui.PlayerUpgradeUIClose();
            game.Step(5);
            Assert.Equal(["first", "second"], ended);
            Assert.False(director.IsDirecting);
        });
}
