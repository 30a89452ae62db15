using Hearthline.Content;
using Quorvel.Core;

namespace Hearthline.Tests.Store.Offers;

/// <summary>Offers bought from their popups, and the daily pack offered at the start of a later day.</summary>
public sealed class OfferPurchaseTests
{
    private static readonly DateTimeOffset FirstDay = new(2026, 6, 1, 9, 0, 0, TimeSpan.Zero);

    // The schedule starts a second after loading; the daily pack's popup waits a little more.
    private const float ScheduleStartSeconds = 1.5f;

    [Fact]
    public void An_offer_bought_from_its_popup_closes_it_takes_its_button_away_and_is_offered_no_more() =>
        Isolated.Run(() =>
            StoreFixture.Play(
                StoreFixture.NewData(),
                store =>
                {
                    UIManager ui = Singletons.uiManager;
                    store.App.World.Run(ScheduleStartSeconds);
                    OfferManager.OfferAfterIntertial();
                    CloseWhenShown(store.App, ui, EPopupView.ADSFREEPACK);
                    OfferManager.OfferAfterIntertial();
                    PopupEntry popup = ui.PopupView.Popups[EPopupView.ADSFREEPACK_15PERCENT];
                    store.App.World.RunUntil(() => popup.Popup.ActiveInHierarchy);

                    Button buy = popup
                        .Popup.GetAllInChildren<Button>()
                        .Single(button => button.Owner.Name == StoreCards.BuyButtonName);
                    store.App.World.RunUntil(() => buy.IsUsable);
                    store.App.Click(buy);
                    store.App.World.RunUntil(() => StoreFixture.Confirm is not null);
                    store.Answer(StoreFixture.Confirm!, buy: true);
                    store.App.World.RunUntil(() => !popup.Popup.ActiveSelf);

                    Assert.True(User.NoAds);
                    Assert.True(store.Store.Owns(EProductName.afpackoff15));
                    Assert.False(ui.offerButtonView!.Ads.Root.ActiveSelf);
                    OfferManager.OfferAfterIntertial();
                    store.App.World.Run(1f);
                    Assert.False(ui.PopupView.IsActiveAnyone());
                },
                startAt: FirstDay
            )
        );

    [Fact]
    public void A_later_day_starts_with_the_daily_pack_and_its_button_stays_once_it_is_closed()
    {
        // A player past the first restaurant's guide, whose camera is free for popups.
        string data = Isolated.Run(GameRun.FinishedFirstRestaurant);
        Isolated.Run(() => StoreFixture.Play(data, _ => { }, startAt: FirstDay));
        Isolated.Run(() =>
            StoreFixture.Play(
                data,
                store =>
                {
                    // Three days away earned money: its popup goes first, and the pack's after it.
                    UIManager ui = Singletons.uiManager;
                    store.App.World.RunUntil(() => ui.offlineRewardGetButton?.Get<Button>() is { IsUsable: true });
                    store.App.Click(ui.offlineRewardGetButton!.Require<Button>());
                    VIPPackSubscriptionView? pack = null;
                    store.App.World.RunUntil(() =>
                        (pack = store.App.Find<VIPPackSubscriptionView>()) is { IsShown: true }
                        && pack.BTN_Close.Owner.ActiveInHierarchy
                    );
                    Assert.True(AnalyticsHelper.IsVIPOffering);
                    store.App.Click(pack!.BTN_Close);
                    store.App.World.RunUntil(() => !pack.IsShown);
                    Assert.False(AnalyticsHelper.IsVIPOffering);
                    Assert.True(ui.offerButtonView!.VIP.Root.ActiveSelf);
                },
                startAt: FirstDay.AddDays(3)
            )
        );
    }

    /// <summary>Waits for the popup and its close button, which shows a second after the popup, and presses it.</summary>
    private static void CloseWhenShown(TestApp app, UIManager ui, EPopupView kind)
    {
        PopupEntry entry = ui.PopupView.Popups[kind];
        app.World.RunUntil(() => entry.Popup.ActiveInHierarchy && entry.Close!.ActiveInHierarchy);
        app.Click(entry.Close!.Require<Button>());
        app.World.RunUntil(() => !entry.Popup.ActiveSelf);
    }
}
