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
            InPlay(session =>
            {
                var player = new Autoplayer(session.World.Input);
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
            })
        );

    /// <summary>
    /// The season pass's tutorial points at its first free reward, but an unbought column was pressed first, whose offer
    /// now covers the list: the autoplayer closes the offer, which brings the list back, and follows the hand.
    /// </summary>
    [Fact]
    public void An_offer_opened_over_the_pass_tutorial_is_closed_and_the_tutorial_followed() =>
        Isolated.Run(() =>
            InPlay(session =>
            {
                TutorialManager.SetCompleteTutorial(ETutorialType.BattlePath, false);
                TutorialManager.Play(ETutorialType.BattlePath, 0);
                Press(session, Singletons.uiManager.ProgressUI.BTN_BattlePath);
                BattlePathMain pass = BattlePathManager.Main!;
                Assert.Equal(EBattlePathGetState.canReceive, pass.Cells(EBattlePathType.Free)[0].getState);
                // What a press on the column's locked cell does, which the tutorial's dim keeps from a click here.
                pass.OpenPopup(EBattlePathType.Manager);
                session.Step();
                Assert.True(BattlePathHelper.IsOpenPopupView);
                Assert.True(TutorialManager.IsPlayingType(ETutorialType.BattlePath));

                var player = new Autoplayer(session.World.Input);
                for (float seconds = 0f; seconds < MostSeconds; seconds += session.FrameSeconds)
                {
                    player.Step(session.FrameSeconds);
                    session.Step();
                }

                Assert.True(
                    TutorialManager.IsCompleteTutorial(ETutorialType.BattlePath),
                    $"The tutorial was not followed; the offer is {(BattlePathHelper.IsOpenPopupView ? "open" : "closed")}."
                );
                Assert.Equal(EBattlePathGetState.Received, pass.Cells(EBattlePathType.Free)[0].getState);
            })
        );

    /// <summary>Starts from a finished first restaurant and plays once the camera follows the player.</summary>
    private static void InPlay(Action<GameSession> story) =>
        FinishedStart.Run(
            "hearthline-closer-",
            options =>
            {
                using var session = new GameSession(options);
                var game = new GameState();
                Assert.True(session.Start());
                while (!game.IsPlaying || Singletons.followCamera is { IsEnableFocus: false })
                    session.Step();
                story(session);
            }
        );

    /// <summary>A player's tap on a button, and the frames its screen takes to come up.</summary>
    private static void Press(GameSession session, Button button)
    {
        const int Frames = 10;
        session.World.Input.Click(button.Rect.ScreenRect.Center);
        for (int i = 0; i < Frames; i++)
            session.Step();
    }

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
