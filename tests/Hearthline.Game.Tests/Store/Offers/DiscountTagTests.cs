namespace Hearthline.Tests.Store.Offers;

public sealed class DiscountTagTests
{
    /// <summary>The least clear line between a tag's high end and what stands over its tile.</summary>
    private const float Clearance = 4f;

    [Fact]
    public void A_tilted_discount_tag_stays_clear_of_the_quests_gauge_and_of_the_offer_tile_above_it() =>
        Isolated.Run(() =>
        {
            using TestWorld game = HudFixture.Start(out UIManager ui);
            // The quests' tile heads the offers with its gauge under it; every offer shows, each with its widest mark.
            RollingQuestManager.Init();
            RollingQuestButtonView quests = RollingQuestManager.ButtonView!;
            quests.Open();
            OfferButtonView offers = ui.offerButtonView!;
            OfferButtonGroup[] groups = [offers.Ads, offers.StarterPack, offers.Premium, offers.Ticket, offers.Jewel];
            foreach (OfferButtonGroup group in groups)
                group.Show("50%", () => { });
            offers.VIP.Show(null, () => { });
            game.Step(2);

            Rect[] above =
            [
                quests.SliderTransform!.ScreenRect,
                .. groups.Append(offers.VIP).Select(group => group.Button.Rect.ScreenRect),
            ];
            foreach (OfferButtonGroup group in groups)
            {
                Rect tile = group.Button.Rect.ScreenRect;
                Rect tag = ((RectObject)group.Discount!).ScreenRect;
                // Screen rows count upwards: whatever stands over the tile and across the tag's width.
                foreach (Rect over in above.Where(rect => rect.Min.Y >= tile.Max.Y && SharesColumns(rect, tag)))
                    Assert.True(
                        tag.Max.Y + Clearance <= over.Min.Y,
                        $"{group.Root.Name}'s tag reaches {tag.Max.Y}, against {over} over its tile"
                    );
            }
        });

    private static bool SharesColumns(Rect a, Rect b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X;
}
