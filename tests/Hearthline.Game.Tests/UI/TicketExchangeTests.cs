/*
 * Trades tickets for jewels through the exchange popup and checks the amount offered, both
 * balances and the icons in flight; without tickets the popup must stay closed.
 */
using Quorvel.UI;

namespace Hearthline.Tests;

public sealed class TicketExchangeTests
{
    /// <summary>
    /// Nine tickets give 27 jewels with an icon for each, but ten give 30 jewels and 50 icons, so
    /// the icon count must not be read as the amount.
    /// </summary>
    [Theory]
    [InlineData(9, 27, 27)]
    [InlineData(10, 30, 50)]
    public void Tickets_turn_into_three_jewels_each_which_fly_into_the_jewel_box(int tickets, int jewels, int icons) =>
        Isolated.Run(() =>
        {
            using TestWorld game = HudFixture.Start(out UIManager ui);
            GameManager gm = Singletons.gameManager;
            gm.Ticket = tickets;
            ui.OpenTicketExchangePopup();
            game.Step(2);
            SceneObject popup = ui.PopupView.Popups[EPopupView.TICKET_EXCHANGE].Popup;
            TicketExchangeView view = popup.Require<TicketExchangeView>();
            Assert.Equal(
                jewels.ToString(System.Globalization.CultureInfo.InvariantCulture),
                view.TMP_TicketExchangeAmount.Text
            );

            HudFixture.Click(game, view.BTN_Exchange);
            // Only icons in use are counted, since idle ones may hang under the effector too.
            int flying = ui.JewelEffector.Owner.GetAllInChildren<CurrencyParticle>().Count(icon => icon.IsUsed);
            // The jewels are already credited while their icons are still flying.
            Assert.Equal((jewels, 0, false, icons), (gm.Jewel, gm.Ticket, popup.ActiveSelf, flying));
        });

    [Fact]
    public void Without_tickets_the_exchange_does_not_open() =>
        Isolated.Run(() =>
        {
            using TestWorld game = HudFixture.Start(out UIManager ui);
            ui.OpenTicketExchangePopup();
            game.Step(2);
            Assert.False(ui.PopupView.Popups[EPopupView.TICKET_EXCHANGE].Popup.ActiveSelf);
        });
}
