/*
 * Writes the save of a finished restaurant to a temporary folder in one isolated run, then plays
 * from that folder in another and inspects the buttons on show. The robot's countdown is checked
 * apart, as it must be visible without being a button.
 */
using Hearthline.Playtest;

namespace Hearthline.Tests;

/// <summary>What the HUD of a played restaurant offers to be clicked.</summary>
public sealed class HudButtonBindingTests
{
    [Fact]
    public void Every_button_the_hud_of_a_finished_restaurant_shows_does_something_and_the_robot_countdown_is_no_button()
    {
        string data = Directory.CreateTempSubdirectory("hearthline-hud-buttons-").FullName;
        Assert.Null(Isolated.Run(() => StartSave.WriteFinished(new RunOptions(data), 0)));
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    app.World.Run(2f);
                    CleanerUI robot = Singletons.uiManager.Cleaner!;
                    Assert.True(robot.GO_Cleaner.ActiveInHierarchy);
                    Assert.Null(robot.GO_Cleaner.Get<Button>());

                    List<Button> shown = [.. app.World.World.Graph.FindAll<Button>().Where(button => button.IsUsable)];
                    // Assert.All passes on an empty list, so this guards against a HUD that shows
                    // no usable button at all.
                    Assert.NotEmpty(shown);
                    Assert.All(shown, button => Assert.True(button.IsBound, $"{button.Owner.Path} does nothing"));
                },
                from: data
            )
        );
    }
}
