/*
 * Shows an upgrade panel, asks the follow camera to look at an object, and counts how often the
 * look's callback runs. The count must stay at zero while UIManager reports a holding panel, and
 * reach one after a click on Close.
 */
using Hearthline.Content;

namespace Hearthline.Tests;

/// <summary>An upgrade panel holds the camera's looks, and with them the player, until its close button is pressed.</summary>
public sealed class HoldingPanelTests
{
    /// <summary>
    /// Stands for a panel in the theory's data, since attribute arguments must be constants and the
    /// panels exist only once a world runs.
    /// </summary>
    public enum Panel
    {
        Player,
        Hiring,
    }

    [Theory]
    [InlineData(Panel.Player)]
    [InlineData(Panel.Hiring)]
    public void A_look_waits_for_an_upgrade_panel_and_goes_once_its_close_button_is_pressed(Panel which) =>
        Isolated.Run(() =>
        {
            using TestWorld game = HudFixture.Start(out UIManager ui);
            Singletons.gameManager.isLoading = false;
            PeoplePrefabs.Camera().SetActive(true);
            game.Step();
            FollowCamera camera = Singletons.followCamera;
            UpgradePanelUI panel = which == Panel.Player ? ui.playerUpgradeSlots! : ui.workerUpgradeSlots!;
            panel.upgradeUI.SetActive(true);
            Assert.True(ui.IsHoldingPanelShown);

            int goes = 0;
            camera.Focus(game.Spawn("Oven", new Vector3(3f, 0f, 3f)), goAction: () => goes++);
            // A whole second passes, so a look that ignored the panel would have time to run its
            // callback.
            game.Run(1f);
            Assert.Equal(0, goes);
            Assert.False(camera.following);

            // Single throws unless exactly one button under the panel is named "Close", so
            // renaming it breaks this test.
            Button close = panel.upgradeUI.GetAllInChildren<Button>().Single(button => button.Owner.Name == "Close");
            HudFixture.Click(game, close);
            Assert.False(ui.IsHoldingPanelShown);
            Assert.Equal(1, goes);
        });
}
