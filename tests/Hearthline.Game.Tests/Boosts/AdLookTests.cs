using Hearthline.Content;

namespace Hearthline.Tests.Boosts;

/// <summary>
/// What pays for an ad offer shows on its face: the jewel and its price while the player can pay so, the video and
/// "Free" otherwise, and a skip ticket on a boost's video mark while the player holds one.
/// </summary>
public sealed class AdLookTests
{
    [Theory]
    [InlineData(false, 2, false)]
    [InlineData(false, 3, true)]
    [InlineData(true, 10, false)]
    public void An_upgrade_zones_ad_face_follows_the_jewels_even_while_it_is_hidden(
        bool noRewardAds,
        int jewels,
        bool jewelLook
    ) =>
        Isolated.Run(() =>
        {
            using TestWorld game = HudFixture.Start(out _, noRewardAds);
            SceneObject zone = game.Spawn("Upgrade");
            AdFacePlate.Parts face = AdFacePlate.Build(PayPlate.Build(zone, Icons.Upgrade), takesJewels: true);
            face.Face.SetActive(true);
            game.Step();
            face.Face.SetActive(false);

            Singletons.gameManager.Jewel = jewels;
            ADIconInGameView offer = face.Face.GetInChildren<ADIconInGameView>()!;
            var timer = Assert.IsType<ADFloorGauge>(face.Timer);
            Assert.Equal(jewelLook ? Icons.Jewel : Icons.Ad, offer._iconImage.Sprite);
            Assert.Equal(jewelLook ? "3" : "Free", offer._text.Text);
            Assert.Equal(!jewelLook, timer.GO_Icons[0]!.ActiveSelf);
            Assert.Equal(jewelLook, timer.GO_Icons[1]!.ActiveSelf);
            Assert.Equal(jewelLook ? Palette.Jewel : Palette.White, timer.gauge!.Color);
        });

    [Fact]
    public void A_boost_offers_video_mark_shows_a_skip_ticket_while_the_player_holds_one() =>
        Isolated.Run(() =>
        {
            using TestWorld game = HudFixture.Start(out UIManager ui);
            ADIconView mark = ui.playerCapacityBoostAdButton!.Owner.GetInChildren<ADIconView>()!;
            ui.PopupView.Open(EPopupView.CAPACITY);
            game.Step(2);
            Assert.Equal(Icons.Ad, mark._iconImage.Sprite);

            Singletons.gameManager.Ticket = 1;
            Assert.Equal(Icons.Ticket, mark._iconImage.Sprite);
            Singletons.gameManager.Ticket = 0;
            Assert.Equal(Icons.Ad, mark._iconImage.Sprite);
        });
}
