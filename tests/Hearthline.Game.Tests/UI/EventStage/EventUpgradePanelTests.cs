/*
 * Checks the event upgrade panel, which holds a player page and a worker page behind two tabs. One
 * test opens it in three ways, comparing pages, tabs and the zone kept on UIManager, then switches
 * page by tab and closes it. The other checks the order of the tabs in Arabic. Both let two frames
 * run after an opening before they read the panel.
 */
using Quorvel.Core;

namespace Hearthline.Tests;

public sealed class EventUpgradePanelTests
{
    [Fact]
    public void Each_opening_shows_its_tabs_and_remembers_its_zone_in_the_chosen_form() =>
        Isolated.Run(() =>
        {
            using TestWorld game = EventQuestFixture.Start(out UIManager ui);
            // The A/B value is 0 here: the side-by-side form serves every opening.
            PlayerTotalEventUpgradeUI panel = ui.totalEventUpgradeSlotsAB!;
            (Action Open, bool PlayerPage, bool PlayerTab, bool WorkerTab, float PlayerX, int Zone)[] openings =
            [
                (() => ui.WorkerEventUpgradeUIOpen(Zone.Zone_2), false, false, true, 0f, 1),
                (() => ui.PlayerTotalEventUpgradeUIOpen(0), true, true, true, -130f, 0),
                (() => ui.PlyerEventUpgradeUIOpen(1), true, true, false, 0f, 1),
            ];
            // The openings follow one another without a close, so each must undo what the last one
            // left. The second brings the player tab back and shifts it to -130 beside the worker
            // tab; the third hides the worker tab and returns the player tab to 0.
            foreach ((Action open, bool playerPage, bool playerTab, bool workerTab, float x, int zone) in openings)
            {
                open();
                game.Step(2);
                Assert.True(panel.upgradeUI.ActiveSelf);
                Assert.False(ui.totalEventUpgradeSlots!.upgradeUI.ActiveSelf);
                Assert.Equal(
                    (playerPage, !playerPage, playerTab, workerTab, x, zone),
                    (
                        panel.playerTotalEventUpgradePanel.ActiveSelf,
                        panel.workerTotalEventUpgradePanel.ActiveSelf,
                        panel.playerTotalEventUpgradeTab!.ActiveSelf,
                        panel.workerTotalEventUpgradeTab!.ActiveSelf,
                        panel.playerTotalEventUpgradeTab.AnchoredPosition.X,
                        ui.playerTotalEventUpgradeUIABZone
                    )
                );
                Assert.True(ui.IsHoldingPanelShown);
            }
            // A tab reopens the panel for the zone it was last opened with.
            ui.SelectWorkerTotalPanelAB();
            // The last opening used zone 1 on the player page, so the tab must change the page and
            // leave the zone alone.
            Assert.Equal(
                (1, true),
                (ui.playerTotalEventUpgradeUIABZone, panel.workerTotalEventUpgradePanel.ActiveSelf)
            );
            ui.PlayerTotalUpgradeUIClose();
            Assert.False(ui.IsHoldingPanelShown);
        });

    [Fact]
    public void Read_from_the_right_the_player_tab_comes_first_at_the_right() =>
        Isolated.Run(() =>
        {
            using TestWorld game = EventQuestFixture.Start(out UIManager ui);
            // Set before the panel opens, so this covers opening in Arabic and not a switch while
            // it is open.
            App.Language = Language.Arabic;
            ui.PlayerTotalEventUpgradeUIOpen(0);
            game.Step(2);
            PlayerTotalEventUpgradeUI panel = ui.totalEventUpgradeSlotsAB!;
            // Compares places on the screen, because an anchored position would not show mirroring
            // done by a parent.
            Assert.True(
                panel.playerTotalEventUpgradeTab!.ScreenRect.Center.X
                    > panel.workerTotalEventUpgradeTab!.ScreenRect.Center.X
            );
        });
}
