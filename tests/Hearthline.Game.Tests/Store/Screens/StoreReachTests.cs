using Hearthline.Playtest;

namespace Hearthline.Tests;

/// <summary>
/// Every product of the store's page is bought as a player buys it: the HUD's store button, the card scrolled into
/// view (the pass's pages turned to it), its buy button, and the confirm dialog's Buy. What is kept stays bought over
/// a restart.
/// </summary>
public sealed class StoreReachTests
{
    /// <summary>Every card the store's page shows when no offer runs, with the pass page it stands on.</summary>
    private static readonly (EProductName Product, int PassPage)[] Page =
    [
        // No ads first: once a pack has turned the ads off, its card has nothing left to sell.
        (EProductName.noads, 0),
        (EProductName.afpack, 0),
        (EProductName.prpro, 0),
        (EProductName.starterpack, 0),
        (EProductName.boosters, 0),
        (EProductName.growthoffer, 0),
        (EProductName.s6gem1, 0),
        (EProductName.s6gem2, 0),
        (EProductName.s6gem3, 0),
        (EProductName.s6gem4, 0),
        (EProductName.s6gem5, 0),
        (EProductName.s6gem6, 0),
        (EProductName.adskipticket10, 0),
        (EProductName.adskipticket20, 0),
        (EProductName.adskipticket35, 0),
        (EProductName.adskipticket60, 0),
        (EProductName.adskipticket90, 0),
        (EProductName.adskipticket260, 0),
        (EProductName.s6battlepass1, 0),
        (EProductName.s6battlepass2, 0),
        (EProductName.s7battlepass21, 1),
        (EProductName.s7battlepass22, 1),
        (EProductName.s7battlepass31, 2),
        (EProductName.s7battlepass32, 2),
    ];

    /// <summary>The daily packs' cards open the pack's own popup, which sells both.</summary>
    private static readonly EProductName[] ThroughTheirPopup =
    [
        EProductName.prmpackweekly,
        EProductName.prmpackmonthly,
    ];

    private const float ScrollStep = 0.02f;

    [Fact]
    public void Every_card_of_the_store_is_bought_by_its_buttons_once_and_what_is_kept_stays_bought_over_a_restart()
    {
        string data = StoreFixture.NewData();
        Assert.Null(Isolated.Run(() => StartSave.WriteFinished(new RunOptions(data), 0)));
        EProductName[] kept = Isolated.Run(() =>
        {
            EProductName[] owned = [];
            StoreFixture.Play(
                data,
                store =>
                {
                    UIManager hud = OpenStore(store);
                    Dictionary<EProductName, IapProductItemView> cards = Cards(hud);
                    Assert.Equal(Page.Select(row => row.Product).Concat(ThroughTheirPopup).Order(), cards.Keys.Order());
                    foreach ((EProductName product, int passPage) in Page)
                    {
                        IapProductItemView card = cards[product];
                        TurnTo(store, hud, passPage);
                        ScrollTo(store, hud, card);
                        store.App.Click(card.BTN_TryBuy!);
                        StoreConfirmView confirm =
                            StoreFixture.Confirm ?? throw new Xunit.Sdk.XunitException($"{product}: no dialog");
                        store.Answer(confirm, buy: true);
                        store.App.World.Run(0.5f);
                        // Granted once by the store, and applied once by the card.
                        Assert.Equal(
                            (product, 1, 1),
                            (
                                product,
                                store.Store.GrantCount(product),
                                AnalyticsForStageData.GetBuyIAPList(product.ToString())
                            )
                        );
                        // A kept product's card is bought from now on, and a press where its button stood buys nothing.
                        if (store.Store.CategoryOf(product) != EProductCategory.Consumable)
                        {
                            Assert.True(card.GO_Purchased!.ActiveSelf, $"{product} shows no purchased mark");
                            store.App.Click(card.BTN_TryBuy!);
                            Assert.Null(StoreFixture.Confirm);
                        }
                    }
                    BuyTheDailyPack(store, hud, cards);
                    owned = [.. cards.Where(card => card.Value.GO_Purchased!.ActiveSelf).Select(card => card.Key)];
                    Assert.Equal(
                        Page.Select(row => row.Product)
                            .Where(product => store.Store.CategoryOf(product) != EProductCategory.Consumable)
                            .Concat(ThroughTheirPopup)
                            .Order(),
                        owned.Order()
                    );
                }
            );
            return owned;
        });
        Isolated.Run(() =>
            StoreFixture.Play(
                data,
                store =>
                {
                    UIManager hud = OpenStore(store);
                    foreach ((EProductName product, IapProductItemView card) in Cards(hud))
                        Assert.Equal((product, kept.Contains(product)), (product, card.GO_Purchased!.ActiveSelf));
                }
            )
        );
    }

    /// <summary>
    /// The weekly card opens the pack's popup, where the monthly pack is bought; the pack bought is the one applied,
    /// and both cards are bought from then on.
    /// </summary>
    private static void BuyTheDailyPack(
        StoreFixture store,
        UIManager hud,
        Dictionary<EProductName, IapProductItemView> cards
    )
    {
        IapProductItemView weekly = cards[EProductName.prmpackweekly];
        ScrollTo(store, hud, weekly);
        store.App.Click(weekly.BTN_TryBuy!);
        VIPPackSubscriptionView pack = store.App.Find<VIPPackSubscriptionView>()!;
        Assert.True(pack.IsShown, "no pack");
        store.App.World.RunUntil(() => pack.BTN_TryBuyMonthly.Owner.ActiveInHierarchy);
        store.App.Click(pack.BTN_TryBuyMonthly);
        store.Answer(StoreFixture.Confirm!, buy: true);
        store.App.World.RunUntil(() => !pack.IsShown);
        store.App.World.Run(0.5f);
        Assert.Equal(
            (1, 0, 1, 0),
            (
                store.Store.GrantCount(EProductName.prmpackmonthly),
                store.Store.GrantCount(EProductName.prmpackweekly),
                AnalyticsForStageData.GetBuyIAPList(nameof(EProductName.prmpackmonthly)),
                AnalyticsForStageData.GetBuyIAPList(nameof(EProductName.prmpackweekly))
            )
        );
        Assert.Equal(
            (true, true),
            (weekly.GO_Purchased!.ActiveSelf, cards[EProductName.prmpackmonthly].GO_Purchased!.ActiveSelf)
        );
    }

    /// <summary>
    /// The store button as the HUD shows it once interstitials may play, pressed once the player has closed what
    /// came up by itself (a popup, such as the ticket exchange a heap of tickets brings).
    /// </summary>
    private static UIManager OpenStore(StoreFixture store)
    {
        UIManager hud = Singletons.uiManager;
        store.App.World.RunUntil(() => hud.iapStoreButton is { ActiveInHierarchy: true });
        store.App.World.Run(1f);
        foreach (PopupEntry popup in hud.PopupView.Popups.Values.Where(entry => entry.Popup.ActiveSelf))
        {
            store.App.World.RunUntil(() => popup.Close is { ActiveInHierarchy: true });
            store.App.Click(popup.Close!.Get<Button>()!);
        }
        store.App.World.RunUntil(() => Singletons.followCamera is not { IsEnableFocus: false });
        store.App.Click(hud.iapStoreButton!.Get<Button>()!);
        Assert.True(hud.iapStoreUI!.ActiveSelf);
        store.App.World.Run(1f);
        return hud;
    }

    private static Dictionary<EProductName, IapProductItemView> Cards(UIManager hud) =>
        hud.iapStoreUI!.GetAllInChildren<IapProductItemView>()
            .Where(card => card.Owner.ActiveSelf)
            .ToDictionary(card => card.Product);

    /// <summary>Presses the pager's arrow until the pass's page is in view.</summary>
    private static void TurnTo(StoreFixture store, UIManager hud, int page)
    {
        SuperManagementProductView pager = hud.iapStoreUI!.GetInChildren<SuperManagementProductView>()!;
        while (pager._visibleItemIndex != page)
        {
            ScrollTo(store, hud, pager.BTN_MoveRight.Rect);
            store.App.Click(pager._visibleItemIndex < page ? pager.BTN_MoveRight : pager.BTN_MoveLeft);
            store.App.World.Run(SuperManagementProductView.MoveSeconds * 2f);
        }
    }

    private static void ScrollTo(StoreFixture store, UIManager hud, IapProductItemView card) =>
        ScrollTo(store, hud, card.BTN_TryBuy!.Rect);

    /// <summary>Drags the list, as a thumb would, until the button stands wholly in its window.</summary>
    private static void ScrollTo(StoreFixture store, UIManager hud, RectObject button)
    {
        ScrollView list = hud.iapStoreScroll!;
        for (float at = 1f; at >= 0f; at -= ScrollStep)
        {
            list.VerticalPosition = at;
            list.StopMovement();
            store.App.World.Step();
            Rect window = hud.iapStoreViewportRtf!.ScreenRect;
            Rect target = button.ScreenRect;
            if (window.Contains(target.Min) && window.Contains(target.Max))
                return;
        }
        throw new Xunit.Sdk.XunitException($"{button.Path} never comes into the store's window");
    }
}
