using Hearthline.Content;

namespace Hearthline.Tests.Store.Offers;

/// <summary>
/// Each product popup that the store sells from is opened as the game opens it, and its product bought by its buy
/// button and the confirm dialog's Buy: granted once, the popup closed. A pack that can be bought again is on sale
/// again the next time its popup opens.
/// </summary>
public sealed class OfferPopupSaleTests
{
    public static TheoryData<EPopupView, EProductName> Popups =>
        new()
        {
            { EPopupView.NOADS, EProductName.noads },
            { EPopupView.ADSFREEPACK, EProductName.afpack },
            { EPopupView.ADSFREEPACK_15PERCENT, EProductName.afpackoff15 },
            { EPopupView.ADSFREEPACK_30PERCENT, EProductName.afpackoff30 },
            { EPopupView.PREMIUM, EProductName.prpro },
            { EPopupView.PREMIUM_10PERCENT, EProductName.prprooff10 },
            { EPopupView.PREMIUM_20PERCENT, EProductName.prprooff20 },
            { EPopupView.STARTERPACK_TIMEDEAL, EProductName.spacktimedeal },
            { EPopupView.TICKET, EProductName.adskipticket10 },
            { EPopupView.JEWEL25, EProductName.s6gem1 },
            { EPopupView.JEWEL75_20PERCENT, EProductName.s6offgem1 },
            { EPopupView.JEWEL350_30PERCENT, EProductName.s6offgem2 },
            { EPopupView.JEWEL150_40PERCENT, EProductName.s6offgem3 },
            { EPopupView.JEWEL330_50PERCENT, EProductName.s6offgem4 },
        };

    [Theory]
    [MemberData(nameof(Popups))]
    public void A_popup_sells_its_product_by_its_buttons_once_and_a_pack_bought_again_is_on_sale_again(
        EPopupView kind,
        EProductName product
    ) =>
        Isolated.Run(() =>
            StoreFixture.Play(
                StoreFixture.NewData(),
                store =>
                {
                    UIManager ui = Singletons.uiManager;
                    Button buy = OpenAndFindBuy(store, ui, kind);
                    store.App.Click(buy);
                    store.App.World.RunUntil(() => StoreFixture.Confirm is not null);
                    store.Answer(StoreFixture.Confirm!, buy: true);
                    PopupEntry popup = ui.PopupView.Popups[kind];
                    store.App.World.RunUntil(() => !popup.Popup.ActiveSelf);

                    Assert.False(popup.Popup.ActiveSelf, $"{kind} stayed open");
                    Assert.Equal(
                        (1, 1),
                        (store.Store.GrantCount(product), AnalyticsForStageData.GetBuyIAPList(product.ToString()))
                    );
                    if (store.Store.CategoryOf(product) == EProductCategory.Consumable)
                        Assert.True(OpenAndFindBuy(store, ui, kind).IsUsable, $"{kind} had nothing left to sell");
                    Assert.Empty(store.App.World.TakeErrors());
                }
            )
        );

    /// <summary>Opens the popup as the game does, without waiting for a free camera, and waits for its buy button.</summary>
    private static Button OpenAndFindBuy(StoreFixture store, UIManager ui, EPopupView kind)
    {
        ui.PopupView.Open(kind);
        PopupEntry popup = ui.PopupView.Popups[kind];
        store.App.World.RunUntil(() => popup.Popup.ActiveInHierarchy);
        Button buy = popup
            .Popup.GetAllInChildren<Button>()
            .Single(button => button.Owner.Name == StoreCards.BuyButtonName);
        store.App.World.RunUntil(() => buy.IsUsable);
        return buy;
    }
}
