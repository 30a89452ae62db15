/*
 * Checks that the tutorial hand, while pointing at each of the three counter cards, covers none of
 * that card's picture, ability text or stars.
 */
namespace Hearthline.Tests;

public sealed class CounterTutorialHandTests
{
    [Fact]
    public void The_hand_leaves_each_card_s_picture_abilities_and_stars_in_view() =>
        Isolated.Run(() =>
        {
            using TestWorld game = HudFixture.Start(out UIManager ui);
            UpgradeObjectView popup = ui.UpgradeObjectView!;
            FacilityPanelUI panel = popup.UpgradePanels[(int)EUpgradeObjectView.COUNTER];
            ui.Owner.SetActive(true);
            // The panel is activated directly, without a selected station, since only its layout
            // matters here.
            panel.Root.SetActive(true);
            RectObject hand = ui.TutorialView!.RTF_Hands;
            for (int look = 0; look < 3; look++)
            {
                popup.PlayTutorial(look);
                game.Step(4);
                // Comparing rectangles proves nothing if the hand is hidden, so that is ruled out
                // first.
                Assert.True(hand.ActiveInHierarchy, $"look {look}");
                foreach (
                    IHasRect part in (IHasRect[])
                        [panel.Thumbnails[look], panel.AbilityTexts[look], panel.StarTexts[look]]
                )
                    Assert.False(hand.ScreenRect.Overlaps(part.Rect.ScreenRect), $"look {look}: {part.Rect.Name}");
            }
        });
}
