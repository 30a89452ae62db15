namespace Hearthline.Tests;

public sealed class TicketGuideTests
{
    [Fact]
    public void The_guide_holds_its_jewels_back_until_taken_and_a_second_close_does_not_play_again() =>
        Isolated.Run(() =>
        {
            using TestWorld game = HudFixture.Start(out UIManager ui);
            GameManager gm = Singletons.gameManager;
            TicketGuideView view = GuideView(ui);
            int jewels = gm.Jewel;

            gm.StartTicketGuide();
            Assert.Equal(jewels + GameManager.TICKET_GUIDE_JEWEL_COUNT, gm.Jewel);
            Assert.Equal(GameManager.TICKET_GUIDE_JEWEL_COUNT, gm.UnusableJewel);
            Assert.True(Prefs.Typed.GetBool(GameManager.TutorialJewelKey));
            Assert.True(ui.jewelBox.ActiveSelf);
            game.Run(0.3f);
            Assert.False(view.Owner.ActiveSelf);
            game.Run(0.5f);
            Assert.True(view.Owner.ActiveSelf);
            Assert.Equal("3", view.TMP_ticketAmount.Text);

            // The take button, pressed twice: the closing runs once, on the first press's clock.
            Button take = view.BTN_Take;
            HudFixture.Click(game, take);
            Assert.True(view.IsTweening);
            game.Run(0.5f);
            Assert.Equal(0, gm.UnusableJewel);
            view.Close();
            game.Run(1.5f);
            Assert.False(view.Owner.ActiveSelf);
            Assert.Equal(jewels + GameManager.TICKET_GUIDE_JEWEL_COUNT, gm.Jewel);

            // Shown again, it stands whole where it was built.
            ui.PopupView.Open(EPopupView.TICKETGUIDE, isStack: true);
            game.Step(2);
            Assert.True(view.Owner.ActiveSelf);
            Assert.False(view.IsTweening);
            Assert.Equal(0f, view.TR_bottom_pivot.LocalEuler.Z, 3);

            // Closed through the container, it plays its own closing before it hides.
            ui.PopupView.Close(EPopupView.TICKETGUIDE);
            Assert.True(view.IsTweening && view.Owner.ActiveSelf);
            game.Run(2f);
            Assert.False(view.Owner.ActiveSelf);
        });

    [Fact]
    public void The_guide_waits_for_the_first_sale_to_end_and_a_moment_free_before_it_opens() =>
        Isolated.Run(() =>
        {
            using TestWorld game = HudFixture.Start(out UIManager ui);
            GuideManager guide = Singletons.guideManager;
            TicketGuideView view = GuideView(ui);
            guide.GuideIndex = (int)GuideIndex.Wait_Order;

            Singletons.gameManager.StartTicketGuide();
            game.Run(3f);
            Assert.False(view.Owner.ActiveSelf);

            // The sale made, the player is free: the guide opens after the free moment and its own delay, not before.
            guide.GuideIndex = (int)GuideIndex.Wait_Eat;
            game.Run(1.2f);
            Assert.False(view.Owner.ActiveSelf);
            game.Run(1.5f);
            Assert.True(view.Owner.ActiveSelf);
        });

    public static TheoryData<string> DismissWays => new() { "close button", "Escape" };

    /// <summary>
    /// A player who does not want to read the ticket can leave it as any popup is left, once its close button shows;
    /// the jewels stay theirs and the closing plays as taking the ticket does.
    /// </summary>
    [Theory]
    [MemberData(nameof(DismissWays))]
    public void The_guide_closes_by_its_close_button_or_Escape_and_the_jewels_stay(string way) =>
        Isolated.Run(() =>
        {
            using TestWorld game = HudFixture.Start(out UIManager ui);
            GameManager gm = Singletons.gameManager;
            TicketGuideView view = GuideView(ui);
            int jewels = gm.Jewel;
            gm.StartTicketGuide();
            game.Run(1f);
            Assert.True(view.Owner.ActiveSelf);

            game.Run(PopupView.DELAY_CLOSE_BUTTON_SHOW);
            Assert.True(view.BTN_Close.IsUsable);
            if (way == "Escape")
            {
                game.World.Input.SetKey(BackKey.BackOut, isDown: true);
                game.Step();
                game.World.Input.SetKey(BackKey.BackOut, isDown: false);
                game.Step();
            }
            else
            {
                HudFixture.Click(game, view.BTN_Close);
            }
            Assert.True(view.IsTweening);
            game.Run(2f);
            Assert.False(view.Owner.ActiveSelf);
            Assert.Equal((jewels + GameManager.TICKET_GUIDE_JEWEL_COUNT, 0), (gm.Jewel, gm.UnusableJewel));
        });

    private static TicketGuideView GuideView(UIManager ui) =>
        ui.PopupView.Popups[EPopupView.TICKETGUIDE].Popup.Require<TicketGuideView>();
}
