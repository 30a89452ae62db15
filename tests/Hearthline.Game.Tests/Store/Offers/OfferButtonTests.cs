using Quorvel.Core;

namespace Hearthline.Tests.Store.Offers;

/// <summary>
/// The timed offers in the running game: each opens its own popup, closing it leaves a button on the HUD that opens
/// it again with its discount, and its time running out takes the button away.
/// </summary>
public sealed class OfferButtonTests
{
    // The schedule starts a second after loading.
    private const float ScheduleStartSeconds = 1.5f;

    [Fact]
    public void A_closed_offer_leaves_a_button_that_opens_it_again_until_its_time_is_up() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, _) =>
                {
                    UIManager ui = Singletons.uiManager;
                    OfferButtonView buttons = ui.offerButtonView!;
                    app.World.Run(ScheduleStartSeconds);

                    // The first day's first ads-free moment: the full pack, whose button has no discount mark.
                    OfferManager.OfferAfterIntertial();
                    CloseWhenShown(app, ui, EPopupView.ADSFREEPACK);
                    Assert.True(buttons.Ads.Root.ActiveSelf);
                    Assert.False(buttons.Ads.Discount!.ActiveSelf);

                    OfferManager.OfferAfterIntertial();
                    CloseWhenShown(app, ui, EPopupView.ADSFREEPACK_15PERCENT);
                    Assert.True(buttons.Ads.Root.ActiveSelf);
                    Assert.True(buttons.Ads.Discount!.ActiveSelf);
                    Assert.Equal("15%", buttons.Ads.DiscountText!.Text);

                    app.Click(buttons.Ads.Button);
                    CloseWhenShown(app, ui, EPopupView.ADSFREEPACK_15PERCENT);

                    // Five hours on, the 15 % offer is over, and the first day's chain brings the starter pack.
                    app.World.Clock.Advance(TimeSpan.FromHours(5) + TimeSpan.FromMinutes(1));
                    app.World.Run(ScheduleStartSeconds);
                    Assert.False(OfferManager.IsRunning(OfferInfoType.ADSFREEPACK_15));
                    Assert.False(buttons.Ads.Root.ActiveSelf);
                    CloseWhenShown(app, ui, EPopupView.STARTERPACK_TIMEDEAL);
                    // The deal leads back through the ads-free pack's own button, at its full price.
                    Assert.True(buttons.Ads.Root.ActiveSelf);
                    Assert.False(buttons.Ads.Discount!.ActiveSelf);
                    Assert.False(buttons.StarterPack.Root.ActiveSelf);
                    Assert.False(buttons.Premium.Root.ActiveSelf);
                }
            )
        );

    /// <summary>
    /// A later start of the same day restores the 10 % premium offer, and the rolling order has moved on to 20 %: when
    /// the older offer's time is up, the newer one keeps its button on the HUD and its price in the store.
    /// </summary>
    [Fact]
    public void An_older_offer_that_ends_leaves_the_button_and_price_of_the_newer_offer_of_its_family() =>
        Isolated.Run(() =>
        {
            using TestWorld game = HudFixture.Start(out UIManager ui);
            StoreService.Current = new ShelfStore();
            string started = (Clock.Now - TimeSpan.FromHours(7)).ToString(
                "yyyy/MM/dd HH:mm:ss",
                System.Globalization.CultureInfo.InvariantCulture
            );
            Prefs.Typed.SetString("CurrentOffer_PREMIUM", "PREMIUM_10");
            Prefs.Typed.SetString("CurrentOffer_PREMIUM_StartTime", started);
            Prefs.Typed.SetInt("CurrentOffer_PREMIUM_StartTime_Day", 1);
            Prefs.Typed.SetInt("Offer_RollingOrder_Index", 1);
            OfferManager.Init(1);
            OfferManager.OfferEndSegway();
            // The 20 % popup is closed by its button, which leaves the offer's own button.
            ui.ClosePremiumPro20UI();
            OfferButtonGroup premium = ui.offerButtonView!.Premium;
            Assert.Equal("20%", premium.DiscountText!.Text);

            game.Clock.Advance(TimeSpan.FromHours(1) + TimeSpan.FromMinutes(1));
            game.Run(ScheduleStartSeconds);
            Assert.False(OfferManager.IsRunning(OfferInfoType.PREMIUM_10));
            Assert.True(OfferManager.IsRunning(OfferInfoType.PREMIUM_20));
            Assert.Equal((true, "20%"), (premium.Root.ActiveSelf, premium.DiscountText.Text));
            Assert.True(ui.premiumPro20PerPurchaseSlot!.ActiveSelf);
        });

    /// <summary>Waits for the popup and its close button, which shows a second after the popup, and presses it.</summary>
    private static void CloseWhenShown(TestApp app, UIManager ui, EPopupView kind)
    {
        PopupEntry entry = ui.PopupView.Popups[kind];
        app.World.RunUntil(() => entry.Popup.ActiveInHierarchy && entry.Close!.ActiveInHierarchy);
        app.Click(entry.Close!.Require<Button>());
        app.World.RunUntil(() => !entry.Popup.ActiveSelf);
    }
}
