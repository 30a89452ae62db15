/*
 * Presses the back key on a running HUD while two screens are stacked, the settings panel and the
 * capacity popup over it, and checks after each press which of them is still open.
 */
using Quorvel.Core;

namespace Hearthline.Tests;

public sealed class BackKeyTests
{
    [Fact]
    public void Escape_closes_only_the_screen_in_front_and_only_once_its_close_button_shows() =>
        Isolated.Run(() =>
        {
            using TestWorld game = HudFixture.Start(out UIManager ui);
            HudFixture.Click(game, ui.SettingButton);
            SceneObject boost = ui.PopupView.Popups[EPopupView.CAPACITY].Popup;
            ui.PopupView.Open(EPopupView.CAPACITY, isStack: true);
            game.Step(2);

            // The boost popup hides its close button for a second, and covers the settings panel's.
            PressEscape(game);
            Assert.Equal((true, true), (boost.ActiveSelf, ui.SettingView.IsOpen));

            // Once the delay has passed the popup can be closed, and the same press must not reach
            // the settings panel behind it.
            game.Run(PopupView.DELAY_CLOSE_BUTTON_SHOW);
            PressEscape(game);
            Assert.Equal((false, true), (boost.ActiveSelf, ui.SettingView.IsOpen));

            game.Run(0.5f);
            PressEscape(game);
            Assert.False(ui.SettingView.IsOpen);
        });

    private static void PressEscape(TestWorld game)
    {
        // The key is down for one frame and up for the next, so that each call counts as a new
        // press.
        game.World.Input.SetKey(BackKey.BackOut, isDown: true);
        game.Step();
        game.World.Input.SetKey(BackKey.BackOut, isDown: false);
        game.Step();
    }
}
