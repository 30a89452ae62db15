using Hearthline.Content;
using Quorvel.Core;
using Quorvel.Core.AnalyticsV2;

namespace Hearthline.Tests;

/// <summary>The HUD's store button and the store screens, the offers' discount slots, and the pass pages' pager.</summary>
public sealed class StoreHudTests
{
    public enum Slot
    {
        AdsFree,
        AdsFree15,
        AdsFree30,
        Premium,
        Premium10,
        Premium20,
        Ticket60,
        Ticket60Off40,
    }

    private static SceneObject?[] Slots(UIManager ui) =>
        [
            ui.adsFreePackPurchaseSlot,
            ui.adsFreePack15PerPurchaseSlot,
            ui.adsFreePack30PerPurchaseSlot,
            ui.premiumProPurchaseSlot,
            ui.premiumPro10PerPurchaseSlot,
            ui.premiumPro20PerPurchaseSlot,
            ui.adSkipTicket60Slot,
            ui.adSkipTicket60Off40Slot,
        ];

    private static Slot[] Shown(UIManager ui) =>
        [.. Slots(ui).Select((slot, i) => (slot, i)).Where(s => s.slot!.ActiveSelf).Select(s => (Slot)s.i)];

    private static Button CloseOf(SceneObject screen) =>
        screen.GetAllInChildren<Button>().First(button => button.Owner.Name == "Close");

    [Theory]
    [InlineData(false, -StoreScreen.BannerGap)]
    [InlineData(true, 0f)]
    public void The_store_button_opens_the_store_at_its_top_leaving_the_banner_room_while_ads_play(
        bool noAds,
        float gap
    ) =>
        Isolated.Run(() =>
        {
            using TestWorld game = HudFixture.Start(out UIManager ui);
            StoreService.Current = new ShelfStore();
            User.NoAds = noAds;
            ui.CloseIAPStoreButtonUI();
            Assert.False(ui.iapStoreButton!.ActiveSelf);
            ui.OpenIAPStoreButtonUI();
            // The button pops in before it can be pressed where it stands.
            game.Run(1f);
            Assert.True(ui.jewelBox.ActiveSelf);
            // The no-ads store is offered beside it only while there are ads to be rid of.
            Assert.Equal(!noAds, ui.iapNoAdsStoreButton!.ActiveSelf);

            ui.iapStoreScroll!.VerticalPosition = 0f;
            HudFixture.Click(game, ui.iapStoreButton.Get<Button>()!);
            Assert.True(ui.IsStoreShown && ui.IsHoldingPanelShown);
            Assert.Equal((1f, gap), (ui.iapStoreScroll.VerticalPosition, ui.iapStoreViewportRtf!.SizeDelta.Y));
            game.Run(1f);

            HudFixture.Click(game, CloseOf(ui.iapStoreUI!));
            Assert.False(ui.IsStoreShown || ui.IsHoldingPanelShown);

            // The no-ads store's tile goes the moment ads are gone, whatever bought that.
            User.NoAds = true;
            game.Step();
            Assert.False(ui.iapNoAdsStoreButton.ActiveSelf);
        });

    [Fact]
    public void The_store_waits_out_a_camera_look_unless_the_skin_shop_opens_it() =>
        Isolated.Run(() =>
        {
            using TestWorld game = HudFixture.Start(out UIManager ui);
            StoreService.Current = new ShelfStore();
            Singletons.gameManager.isLoading = false;
            PeoplePrefabs.Camera().SetActive(true);
            game.Step();
            Singletons.followCamera.Focus(game.Spawn("Oven", new Vector3(3f, 0f, 3f)));
            game.Step(2);
            Assert.False(Singletons.followCamera.IsEnableFocus);

            ui.IAPStoreOpen(skinViewOpen: false);
            Assert.False(ui.IsStoreShown);
            ui.IAPStoreOpen(skinViewOpen: true);
            Assert.True(ui.iapStoreUI!.ActiveSelf);
        });

    [Fact]
    public void The_store_opened_from_the_skin_shop_stands_over_it_and_closes_back_to_it() =>
        Isolated.Run(() =>
        {
            using TestWorld game = HudFixture.Start(out UIManager ui);
            StoreService.Current = new ShelfStore();
            // The shop as it stands once its curtain has opened; it counts its showing.
            game.World.Assets.Register(AnalyticsV2Settings.ResourcePath, () => new AnalyticsV2Settings());
            ui.SkinView!.Owner.SetActive(true);
            game.Run(1f);
            Assert.True(ui.IsSkinShopShown);

            ui.IAPStoreOpen(skinViewOpen: true);
            game.Run(1f);
            // Only a store on top takes the press of its own close button.
            HudFixture.Click(game, CloseOf(ui.iapStoreUI!));
            Assert.False(ui.IsStoreShown);
            Assert.True(ui.IsSkinShopShown);
        });

    [Theory]
    [InlineData(EProductName.afpack, new[] { Slot.AdsFree, Slot.Premium, Slot.Ticket60 })]
    [InlineData(EProductName.afpackoff15, new[] { Slot.AdsFree15, Slot.Premium, Slot.Ticket60 })]
    [InlineData(EProductName.afpackoff30, new[] { Slot.AdsFree30, Slot.Premium, Slot.Ticket60 })]
    [InlineData(EProductName.prprooff10, new[] { Slot.AdsFree, Slot.Premium10, Slot.Ticket60 })]
    [InlineData(EProductName.prprooff20, new[] { Slot.AdsFree, Slot.Premium20, Slot.Ticket60 })]
    [InlineData(EProductName.ast60off40, new[] { Slot.AdsFree, Slot.Premium, Slot.Ticket60Off40 })]
    // Products without a slot of their own leave the store as it is.
    [InlineData(EProductName.s6gem1, new[] { Slot.AdsFree, Slot.Premium, Slot.Ticket60 })]
    public void An_offer_shows_its_price_in_the_store_until_it_closes(EProductName product, Slot[] whileOpen) =>
        Isolated.Run(() =>
        {
            using TestWorld game = HudFixture.Start(out UIManager ui);
            var store = new ShelfStore();
            StoreService.Current = store;
            Slot[] normal = [Slot.AdsFree, Slot.Premium, Slot.Ticket60];
            Assert.Equal(normal, Shown(ui));

            ui.OpenOfferButton(product);
            Assert.Equal(whileOpen, Shown(ui));
            ui.CloseOfferButton(product);
            Assert.Equal(normal, Shown(ui));

            // An owned product's offer is not shown at all.
            store.Owning(product);
            ui.OpenOfferButton(product);
            Assert.Equal(normal, Shown(ui));
        });

    /// <summary>
    /// An offer kept from earlier in the day, a restart after another form of its product was bought: its button would
    /// open a popup that sells nothing, or, for premium, open nothing at all.
    /// </summary>
    [Theory]
    [InlineData(EProductName.prprooff10, EProductName.prpro)]
    [InlineData(EProductName.afpackoff15, EProductName.afpack)]
    [InlineData(EProductName.prmpackweekly, EProductName.prmpackmonthly)]
    public void An_offer_button_is_not_shown_while_another_form_of_its_product_is_owned(
        EProductName offer,
        EProductName owned
    ) =>
        Isolated.Run(() =>
        {
            using TestWorld game = HudFixture.Start(out UIManager ui);
            StoreService.Current = new ShelfStore().Owning(owned);
            ui.OpenOfferButton(offer);
            Assert.False(ui.offerButtonView!.GroupOf(offer)!.Root.ActiveSelf);
        });

    /// <summary>The openers whose guards differ: each and the offer mark that says it asked for its popup.</summary>
    private static readonly Dictionary<string, (Action<UIManager> Open, Func<bool> Asked)> Openers = new()
    {
        ["premium"] = (ui => ui.OpenPremiumProUI10Per(), () => AnalyticsHelper.IsPremiumPro10Offering),
        ["premium offer"] = (ui => ui.OpenPremiumProUI10PerOffer(), () => AnalyticsHelper.IsPremiumPro10Offering),
        ["tickets offer"] = (ui => ui.OpenSkipTicket40Per60UIOffer(), () => AnalyticsHelper.IsTicket40Offering),
        ["jewels offer"] = (ui => ui.OpenJewel20Per75UIOffer(), () => AnalyticsHelper.IsJewel20Offering),
    };

    /// <summary>
    /// A HUD button's opener waits for a free camera, the schedule's does not, but for the tickets; no premium popup
    /// opens for an owner of premium.
    /// </summary>
    [Theory]
    [InlineData("premium", true, false, false)]
    [InlineData("premium offer", true, false, true)]
    [InlineData("premium", false, true, false)]
    [InlineData("premium offer", false, true, false)]
    [InlineData("tickets offer", true, false, false)]
    [InlineData("jewels offer", true, false, true)]
    public void An_opener_asks_for_its_popup_only_as_its_guards_allow(
        string opener,
        bool cameraBusy,
        bool premiumOwned,
        bool asks
    ) =>
        Isolated.Run(() =>
        {
            using TestWorld game = HudFixture.Start(out UIManager ui);
            StoreService.Current = new ShelfStore();
            Singletons.gameManager.isLoading = false;
            if (cameraBusy)
            {
                PeoplePrefabs.Camera().SetActive(true);
                game.Step();
                Singletons.followCamera.Focus(game.Spawn("Oven", new Vector3(3f, 0f, 3f)));
                game.Step(2);
            }
            if (premiumOwned)
                Singletons.gameManager.SetEnableIapProduct_PremiumPro(true);

            (Action<UIManager> open, Func<bool> asked) = Openers[opener];
            open(ui);
            Assert.Equal(asks, asked());
        });

    [Fact]
    public void The_pass_pages_slide_one_at_a_time_and_show_only_the_arrows_that_lead_somewhere() =>
        Isolated.Run(() =>
        {
            using TestWorld game = HudFixture.Start(out UIManager ui);
            StoreService.Current = new ShelfStore();
            ui.IAPStoreOpen(skinViewOpen: false);
            game.Step(2);
            SuperManagementProductView pager = ui.iapStoreUI!.GetInChildren<SuperManagementProductView>()!;
            (bool, bool, int) State() =>
                (pager.BTN_MoveLeft.Owner.ActiveSelf, pager.BTN_MoveRight.Owner.ActiveSelf, pager._visibleItemIndex);
            bool[] Lit() => [.. pager.LIST_CLS_ContentsBtn.Select(dot => dot.GO_On.ActiveSelf)];

            Assert.Equal((false, true, 0), State());
            pager.MoveRight();
            // Halfway the row is on its way and the index still the old page's.
            game.Run(SuperManagementProductView.MoveSeconds / 2f);
            Assert.InRange(pager.ProductViews.AnchoredPosition.X, -SuperManagementProductView.PageWidth + 1f, -1f);
            Assert.Equal(0, pager._visibleItemIndex);
            game.Run(SuperManagementProductView.MoveSeconds);
            Assert.Equal(-SuperManagementProductView.PageWidth, pager.ProductViews.AnchoredPosition.X);
            Assert.Equal(((true, true, 1)), State());
            Assert.Equal([false, true, false], Lit());

            pager.MoveRight();
            game.Run(SuperManagementProductView.MoveSeconds * 2f);
            Assert.Equal((true, false, 2), State());
            // At the last page the right arrow leads nowhere, even if pressed in code.
            pager.MoveRight();
            game.Run(SuperManagementProductView.MoveSeconds * 2f);
            Assert.Equal((true, false, 2), State());
        });
}
