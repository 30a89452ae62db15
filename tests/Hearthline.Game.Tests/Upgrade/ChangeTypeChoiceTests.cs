/*
 * Opens the station popup on real stations of the first zone and checks which looks its panels
 * offer. A test picks a station, sets its grade and, where it matters, its look, makes it the
 * popup's selected area, opens a panel by kind and lets a second pass before reading it. The
 * upgrade panels and the change-type panels are separate lists, both indexed by the kind's numeric
 * value.
 */
namespace Hearthline.Tests;

public sealed class ChangeTypeChoiceTests
{
    [Fact]
    public void The_drive_through_and_the_packing_table_offer_their_looks_with_what_each_brings() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    UpgradeObjectView popup = Singletons.uiManager.UpgradeObjectView!;
                    foreach (
                        (ENodeType node, EUpgradeObjectView kind, string second) in ((
                            ENodeType,
                            EUpgradeObjectView,
                            string
                        )[])
                            [
                                (ENodeType.DriveCarCounter, EUpgradeObjectView.DRIVETHUCOUNTER, "Price"),
                                (ENodeType.PackageTable, EUpgradeObjectView.PACKAGETABLE, "Capacity"),
                            ]
                    )
                    {
                        // First throws when the zone has no such station, so a missing one fails
                        // the test here.
                        UpgradeArea zone = game.ZoneUpgradeAreas[0].First(area => area.node.NodeType == node);
                        zone.node.grade = 2;
                        // Open receives only the kind, so the station has to be selected, with its
                        // grade set, before the call.
                        popup.selectedUpgradeArea = zone;
                        popup.Open(kind);
                        app.World.Run(1f);
                        FacilityPanelUI panel = popup.UpgradePanels[(int)kind];
                        Assert.True(panel.Root.ActiveSelf, $"{kind}");
                        Assert.All(panel.Thumbnails, thumbnail => Assert.NotNull(thumbnail.Sprite));
                        // One matching line among the looks is enough, since a look need not
                        // improve the second ability.
                        Assert.Contains(
                            panel.AbilityTexts,
                            line => line.Text.Contains(second, StringComparison.Ordinal)
                        );
                        // Closed before the next kind is opened, so the two panels are not up
                        // together.
                        popup.Close(kind);
                        app.World.Step(2);
                    }
                }
            )
        );

    [Fact]
    public void Changing_the_look_offers_every_look_but_the_one_the_station_wears() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    UpgradeArea zone = game.ZoneUpgradeAreas[0].First(area => area.node is CounterNode);
                    zone.node.grade = 1;
                    // Look 1 is the one being worn, so the middle entry of the expected result
                    // below is the one that is false.
                    zone.node.type = 1;
                    UpgradeObjectView popup = Singletons.uiManager.UpgradeObjectView!;
                    popup.selectedUpgradeArea = zone;
                    popup.OpenChangeType(EUpgradeObjectView.COUNTER);
                    app.World.Run(1f);
                    FacilityPanelUI panel = popup.ChangeTypePanels[(int)EUpgradeObjectView.COUNTER];
                    Assert.True(panel.Root.ActiveSelf);
                    // A card yields true only when all of its pay buttons can be pressed, so
                    // [true, false, true] means looks 0 and 2 are fully on offer.
                    Assert.Equal(
                        [true, false, true],
                        panel.PayButtons.Select(buttons => buttons.All(button => button.Interactable))
                    );
                    popup.ChangeTypeClose(EUpgradeObjectView.COUNTER);

                    // The upgrade panel chooses among all looks of the new grade.
                    popup.selectedUpgradeArea = zone;
                    // The station still wears look 1, yet here each card must be payable, because
                    // an upgrade may keep the current look.
                    popup.Open(EUpgradeObjectView.COUNTER);
                    app.World.Run(1f);
                    FacilityPanelUI upgrade = popup.UpgradePanels[(int)EUpgradeObjectView.COUNTER];
                    Assert.All(
                        upgrade.PayButtons,
                        buttons => Assert.All(buttons, button => Assert.True(button.Interactable))
                    );
                }
            )
        );
}
