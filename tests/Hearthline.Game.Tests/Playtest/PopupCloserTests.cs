using Hearthline.InviteFriend;
using Hearthline.Playtest;
using Hearthline.SNSFollow;

namespace Hearthline.Tests;

/// <summary>
/// What opens by itself over the restaurant in any run, an offer, the daily pack, the skin shop, the follow and
/// invite popups, the autoplayer closes by its close button and plays on; it buys nothing on the way.
/// </summary>
public sealed class PopupCloserTests
{
    /// <summary>A close button held back for a second, then the autoplayer's next look, come well within this.</summary>
    private const float MostSeconds = 8f;

    [Theory]
    [InlineData("ads-free offer")]
    [InlineData("premium offer")]
    [InlineData("jewel offer")]
    [InlineData("daily pack")]
    [InlineData("skin shop")]
    [InlineData("follow us")]
    [InlineData("invite")]
    public void A_popup_that_opens_by_itself_is_closed_and_nothing_is_bought(string popup) =>
        Isolated.Run(() =>
        {
            string data = Directory.CreateTempSubdirectory("hearthline-closer-").FullName;
            try
            {
                var options = new RunOptions(data);
                Assert.Null(StartSave.WriteFinished(options, 0));
                using var session = new GameSession(options);
                var game = new GameState();
                var player = new Autoplayer(session.World.Input);
                Assert.True(session.Start());
                while (!game.IsPlaying || Singletons.followCamera is { IsEnableFocus: false })
                    session.Step();
                UIManager hud = Singletons.uiManager;

                Open(popup, hud);
                bool opened = false;
                float seconds = 0f;
                for (; seconds < MostSeconds && (!opened || IsShown(hud)); seconds += session.FrameSeconds)
                {
                    player.Step(session.FrameSeconds);
                    session.Step();
                    opened |= IsShown(hud);
                }

                Assert.True(opened, $"The {popup} did not open.");
                Assert.False(IsShown(hud), $"The {popup} was still open after {MostSeconds} s; {player.Doing}.");
                Assert.All(
                    Enum.GetValues<EProductName>(),
                    product => Assert.Equal(0, StoreService.Current.GrantCount(product))
                );
            }
            finally
            {
                Directory.Delete(data, recursive: true);
            }
        });

    private static bool IsShown(UIManager hud) =>
        World.Current.Canvases.IsModalShown || hud.IsHoldingPanelShown || hud.IsSkinShopShown;

    private static void Open(string popup, UIManager hud)
    {
        switch (popup)
        {
            case "ads-free offer":
                hud.OpenAdsFreePopup();
                break;
            case "premium offer":
                hud.OpenPremiumProUI();
                break;
            case "jewel offer":
                hud.OpenJewelUI();
                break;
            case "daily pack":
                VIPPackSubscriptionHelper.ShowPopupView(_ => { });
                break;
            case "skin shop":
                hud.SkinShopOpen(true);
                break;
            case "follow us":
                SampleSocialLinks.Register();
                SNSFollowManager.ShowSNSPopup(null);
                break;
            default:
                SampleSocialLinks.Register();
                InviteFriendsHelper.ShowPopup(null);
                break;
        }
    }
}
