using Hearthline.Content;

namespace Hearthline.Tests;

/// <summary>A product card waits for the store, keeps itself bought for its whole family, and buys once per press.</summary>
public sealed class StoreCardTests
{
    public enum Look
    {
        Price,
        Purchased,
        Hidden,
    }

    private sealed record Shelf(TestWorld Game, ShelfStore Store, IapProductItemView Card) : IDisposable
    {
        public Look Look =>
            !Card.Owner.ActiveInHierarchy ? Look.Hidden
            : Card.GO_Purchased!.ActiveSelf ? Look.Purchased
            : Look.Price;

        public void Dispose() => Game.Dispose();
    }

    /// <summary>
    /// One card on a screen of its own over the HUD, which a grant pays into, and a store that sells the card's
    /// product for 4.99 and owns what it is told.
    /// </summary>
    private static Shelf Build(EProductName product, bool autoClose, bool isReady = true, params EProductName[] owned)
    {
        TestWorld game = HudFixture.Start(out _);
        var store = new ShelfStore { IsReady = isReady }
            .Sells(product, "4.99")
            .Owning(owned);
        StoreService.Current = store;
        RectObject canvas = Ui.Canvas("Shelf", SortOrders.Prompts);
        IapProductItemView card = StoreCards.Card(canvas.Column(), product, Icons.Gift, "STORE_TITLE", autoClose);
        canvas.SetActive(true);
        game.Step(2);
        return new Shelf(game, store, card);
    }

    [Theory]
    // Any ads-free pack owned shows every ads-free card bought, the popup-only one too.
    [InlineData(EProductName.afpackoff15, EProductName.afpack, false, Look.Purchased)]
    [InlineData(EProductName.specialoffer, EProductName.afpackoff30wob, false, Look.Purchased)]
    [InlineData(EProductName.prprooff20, EProductName.premiumpro, false, Look.Purchased)]
    [InlineData(EProductName.prmpackmonthly, EProductName.prmpackweekly, false, Look.Purchased)]
    // A card that closes itself once bought does so, but a growth offer stays to say it was bought.
    [InlineData(EProductName.prpro, EProductName.prprooff10, true, Look.Hidden)]
    [InlineData(EProductName.growthoffer, EProductName.growthofferwob, true, Look.Purchased)]
    // Families do not mix, and a product outside them is bought only by itself.
    [InlineData(EProductName.afpack, EProductName.prpro, true, Look.Price)]
    [InlineData(EProductName.s6gem2, EProductName.s6gem1, false, Look.Price)]
    public void A_card_is_bought_while_any_product_of_its_family_is_owned(
        EProductName product,
        EProductName owned,
        bool autoClose,
        Look expected
    ) =>
        Isolated.Run(() =>
        {
            using Shelf shelf = Build(product, autoClose, isReady: true, owned);
            Assert.Equal(expected, shelf.Look);
            Assert.Equal(expected == Look.Price, shelf.Card.BTN_TryBuy!.Owner.ActiveSelf);
        });

    [Fact]
    public void The_no_ads_card_is_bought_once_a_pack_has_turned_the_ads_off() =>
        Isolated.Run(() =>
        {
            using Shelf shelf = Build(EProductName.noads, autoClose: false);
            Assert.Equal(Look.Price, shelf.Look);
            Quorvel.Core.User.NoAds = true;
            Assert.Equal(Look.Purchased, shelf.Look);
            Assert.False(shelf.Card.CanBuy);
        });

    [Fact]
    public void A_card_waits_for_the_store_and_a_press_meanwhile_buys_nothing() =>
        Isolated.Run(() =>
        {
            using Shelf shelf = Build(EProductName.s6gem1, autoClose: false, isReady: false);
            IapProductItemView card = shelf.Card;
            Assert.Equal(
                ("-", false, true),
                (card.TMP_ProductPrice!.Text, card.BTN_TryBuy!.Owner.ActiveSelf, card.GO_Waiting!.ActiveSelf)
            );
            card.BTN_TryBuy.Owner.SetActive(true);
            HudFixture.Click(shelf.Game, card.BTN_TryBuy);
            Assert.Empty(shelf.Store.Asked);

            shelf.Store.IsReady = true;
            shelf.Game.Step(2);
            Assert.Equal(
                ("$4.99", true, false),
                (card.TMP_ProductPrice.Text, card.BTN_TryBuy.Owner.ActiveSelf, card.GO_Waiting.ActiveSelf)
            );
        });

    [Fact]
    public void A_press_asks_for_one_purchase_and_only_a_grant_completes_it() =>
        Isolated.Run(() =>
        {
            using Shelf shelf = Build(EProductName.afpack, autoClose: true);
            int completed = 0;
            shelf.Card.Purchased += () => completed++;
            Button buy = shelf.Card.BTN_TryBuy!;

            // A second press while the first waits for its answer asks for nothing more.
            HudFixture.Click(shelf.Game, buy);
            HudFixture.Click(shelf.Game, buy);
            Assert.Single(shelf.Store.Asked);

            // A refusal leaves the card as it was, ready for another go.
            shelf.Store.Answer(false);
            Assert.Equal((0, Look.Price), (completed, shelf.Look));
            HudFixture.Click(shelf.Game, buy);
            shelf.Store.Answer(true);
            Assert.Equal((1, Look.Hidden), (completed, shelf.Look));
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_plain_buy_button_stays_dead_until_the_store_gives_its_price(bool isSold) =>
        Isolated.Run(() =>
        {
            using TestWorld game = HudFixture.Start(out _);
            var store = new ShelfStore { IsReady = false };
            if (isSold)
                store.Sells(EProductName.s6battlepass1, "9.99");
            StoreService.Current = store;
            RectObject canvas = Ui.Canvas("Price", SortOrders.Prompts);
            ButtonParts button = canvas.Button();
            canvas.Add(
                new AutoIapPriceSetter
                {
                    Product = EProductName.s6battlepass1,
                    PriceText = button.Label,
                    BuyButton = button.Button,
                }
            );
            canvas.SetActive(true);
            game.Step(2);
            float alpha = button.Button.Image!.Alpha;
            Assert.Equal(("-", false), (button.Label.Text, button.Button.Interactable));

            store.IsReady = true;
            game.Step(2);
            // A product the store does not sell keeps its button dead, and says so.
            Assert.Equal(
                (isSold ? "$9.99" : "-", isSold, isSold ? alpha * 2f : alpha, isSold ? 0 : 1),
                (button.Label.Text, button.Button.Interactable, button.Button.Image.Alpha, game.TakeErrors().Count)
            );
        });

    [Theory]
    [InlineData(EProductName.premiumpro, 10, 30)]
    [InlineData(EProductName.afpackoff15, 20, 0)]
    [InlineData(EProductName.boosters, 0, 10)]
    public void A_grant_flies_its_icons_into_their_bars_and_the_premium_pack_into_both(
        EProductName product,
        int jewels,
        int money
    ) =>
        Isolated.Run(() =>
        {
            using Shelf shelf = Build(product, autoClose: false);
            UIManager hud = Singletons.uiManager;
            (int Jewels, int Money) arrived = (0, 0);
            hud.JewelEffector.OnAbsorbParticle += () => arrived.Jewels++;
            hud.MoneyEffector.OnAbsorbParticle += () => arrived.Money++;
            HudFixture.Click(shelf.Game, shelf.Card.BTN_TryBuy!);
            shelf.Store.Answer(true);
            shelf.Game.Run(4f);
            Assert.Equal((jewels, money), arrived);
        });
}
