/*
 * Checks the phone order popup, its claims, the note for an order that waits elsewhere and the HUD
 * button with the time left. Each test starts a bare HUD from the fixture, and those that need an
 * order call Order first, which hands a customer to the phone order manager. The popup must be
 * opened after that, because it builds its lines from the customer's owed and held counts.
 */
using Hearthline.Content;
using Quorvel.UI;

namespace Hearthline.Tests;

public sealed class PhoneOrderPopupTests
{
    private const string Green = "#119D5D";

    [Fact]
    public void Each_line_counts_what_is_held_of_what_was_ordered_and_the_claims_open_when_all_are_done() =>
        Isolated.Run(() =>
        {
            using TestWorld game = HudFixture.Start(out UIManager ui);
            // A restored order: 3 still owed and 1 already held of the first food, 2 owed of the second.
            PhoneOrderCustomer customer = Order(
                game,
                (EFoodType.Type1, Owed: 3, Held: 1),
                (EFoodType.Type2, Owed: 2, Held: 0)
            );
            ui.OpenPhoneOrderPopupUI(isFocusUp: false);
            game.Step(2);
            PhoneOrderPopupView popup = ui.GetPhoneOrderPopupView()!;
            Assert.True(popup.Owner.ActiveSelf);
            // The HUD fades out while the popup is open, and closing the popup must bring its
            // alpha back to 1.
            Assert.Equal(0f, ui.UICanvasGroup.Alpha);
            // The purses stand outside the faded HUD.
            Assert.False(ui.CurrencyView.Bars[ECurrencyUIType.Money].IsWithin(ui.UICanvasGroup.Owner));
            PhoneOrderFormView[] lines = [.. popup.RTF_Content.GetAllInChildren<PhoneOrderFormView>()];
            Assert.Equal(2, lines.Length);
            // The total is owed plus held, 3 + 1 = 4, so the line reads 1/4 and the slider stands
            // at 0.25.
            Assert.Equal($"<color={Green}>1</color><color=#5F3C26>/4</color>", lines[0]._orderValueText.Text);
            Assert.Equal((0.25f, false), (lines[0]._orderSlider.Value, lines[0].isComplete));
            // Until the order is complete the plain claim is shown but locked, while the ad claim
            // is not shown at all.
            Assert.Equal((false, false), (popup.BTN_GET.Interactable, popup.RTF_AD_GET.ActiveSelf));
            // The claim button wears the grey veil until the order is complete, then its own green face.
            ButtonLook claim = popup.BTN_GET.Owner.Require<ButtonLook>();
            Assert.Equal((true, Palette.Disabled), (claim.Veil.Enabled, claim.Veil.Color));

            // Four meets the first line's whole order, yet the second still stands at 0 of 2, so
            // the claim must stay locked.
            popup.Refresh(EFoodType.Type1, 4);
            Assert.False(popup.BTN_GET.Interactable);
            popup.Refresh(EFoodType.Type2, 2);
            game.Step(40);
            Assert.True(lines[1].isComplete);
            Assert.Equal((true, true), (popup.BTN_GET.Interactable, popup.RTF_AD_GET.ActiveSelf));
            Assert.Equal((false, Palette.Money), (claim.Veil.Enabled, claim.Face.Color));

            // The ad claim without jewels asks for an ad; a refused one gives the buttons back.
            HudFixture.Click(game, popup.BTN_AD_GET);
            game.Run(1f);
            Assert.False(ui.adScreenGuard.ActiveSelf);
            HudFixture.Click(game, popup.BTN_CLOSE);
            Assert.False(popup.Owner.ActiveSelf);
            Assert.Equal(1f, ui.UICanvasGroup.Alpha);
        });

    /// <summary>
    /// The plain claim flies 10 icons and costs no jewels. The ad claim flies 30 and takes 3 of the
    /// 5 jewels in place of an ad, which leaves 2.
    /// </summary>
    [Theory]
    [InlineData(0, false, 10, 0)]
    [InlineData(5, true, 30, 2)]
    public void A_claim_pays_flies_its_money_and_closes_the_popup(int jewels, bool byAd, int icons, int jewelsLeft) =>
        Isolated.Run(() =>
        {
            using TestWorld game = HudFixture.Start(out UIManager ui);
            GameManager gm = Singletons.gameManager;
            gm.Jewel = jewels;
            // Nothing is owed, so the order is complete from the start and the claims are open
            // without a Refresh.
            Order(game, (EFoodType.Type1, Owed: 0, Held: 3));
            ui.OpenPhoneOrderPopupUI(isFocusUp: false);
            game.Run(1.2f);
            PhoneOrderPopupView popup = ui.GetPhoneOrderPopupView()!;
            HudFixture.Click(game, byAd ? popup.BTN_AD_GET : popup.BTN_GET);
            // The icons are counted right after the click, while they are in use; the popup gets
            // another half second to close.
            int flying = ui.MoneyEffector.Owner.GetAllInChildren<CurrencyParticle>().Count(icon => icon.IsUsed);
            game.Run(0.5f);
            Assert.Equal((icons, jewelsLeft, false), (flying, gm.Jewel, popup.Owner.ActiveSelf));
            // Only active lines are counted, so lines that are kept but switched off do not fail
            // this.
            Assert.Empty(popup.RTF_Content.GetAllInChildren<PhoneOrderFormView>(includeInactive: false));
            Assert.False(Singletons.phoneOrderManager.IsExistPhoneOrderAllStage);
            // The bare HUD has no analytics settings for the order's event to go to.
            Assert.All(game.TakeErrors(), error => Assert.Contains("AnalyticsV2", error.Message));
        });

    [Fact]
    public void The_order_of_another_restaurant_opens_the_note_that_it_waits_there() =>
        Isolated.Run(() =>
        {
            using TestWorld game = HudFixture.Start(out UIManager ui);
            Order(game, (EFoodType.Type1, Owed: 2, Held: 0));
            // This must come after Order, which writes the current restaurant's id here; with
            // another id the note opens instead of the popup.
            Singletons.phoneOrderManager.CurrentPhoneOrderStageId = 1;
            ui.OpenPhoneOrderPopupUI(isFocusUp: true);
            game.Step(2);
            Assert.False(ui.GetPhoneOrderPopupView()!.Owner.ActiveSelf);
            Assert.True(ui.GetPhoneOrderPopupView2()!.Owner.ActiveSelf);
            ui.ClosePhoneOrderPopupUI2();
            Assert.False(ui.GetPhoneOrderPopupView2()!.Owner.ActiveSelf);
        });

    [Fact]
    public void The_button_shows_the_time_left_and_hides_when_it_runs_out() =>
        Isolated.Run(() =>
        {
            using TestWorld game = HudFixture.Start(out UIManager ui);
            // With no order the button opens nothing and leaves the HUD in view.
            ui.OpenPhoneOrderPopup();
            game.Step(2);
            Assert.Equal(1f, ui.UICanvasGroup.Alpha);
            ui.OpenPhoneOrderButton();
            game.Run(1f);
            // 185.7 seconds are 3 minutes and 5.7 seconds, and the fraction is dropped, which
            // gives 03m 05s. The same call also fills the popup's own timer.
            ui.RefreshPhoneOrderTimer(185.7f);
            Assert.Equal(
                (true, true, "03m 05s"),
                (ui.GO_PhoneOrder!.ActiveSelf, ui.GO_PhoneOrderReddot!.ActiveSelf, ui.TMP_PhoneOrderTime!.Text)
            );
            Assert.Equal("03m 05s", ui.GetPhoneOrderPopupView()!.TMP_Timer.Text);
            // Zero time left hides the button.
            ui.RefreshPhoneOrderTimer(0f);
            Assert.False(ui.GO_PhoneOrder.ActiveSelf);
        });

    /// <summary>A phone customer of the current restaurant with its order and what it holds.</summary>
    private static PhoneOrderCustomer Order(TestWorld game, params (EFoodType Slot, int Owed, int Held)[] foods)
    {
        SceneObject body = PeoplePrefabs.PhoneOrderCustomer(OrderCustomerType.DeliveryCustomer);
        body.SetActive(true);
        PhoneOrderCustomer customer = body.Require<PhoneOrderCustomer>();
        foreach ((EFoodType slot, int owed, int held) in foods)
        {
            // Owed is what is still missing, not the size of the order, so a test that wants 1 of
            // 4 passes Owed 3 and Held 1.
            customer.GetOrderItems[slot] = owed;
            customer.GetHoldItems[slot] = held;
        }
        PhoneOrderManager orders = Singletons.phoneOrderManager;
        orders.Customer = customer;
        // The order has to belong to the current restaurant, or the popup would give way to the
        // note about another one.
        orders.CurrentPhoneOrderStageId = Singletons.gameManager.StageId;
        game.Step();
        return customer;
    }
}
