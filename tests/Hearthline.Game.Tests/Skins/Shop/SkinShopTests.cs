/*
 * Drives the shop over a HUD world with a small skin table of its own. Each test runs inside
 * Isolated.Run, because the table, the singletons and the language are static, and calls Open,
 * which fills the purse and the unlocks and returns with the shop already up. A test that clicks a
 * card's button first brings the card to the middle with Centre, then reads the outcome from
 * GameManager, the skin manager and the card. Three numbers must be kept apart: a skin's id, its
 * look (id - 1 in this table) and its card's place in the sorted list.
 */
using Quorvel.Core;
using Quorvel.Core.AnalyticsV2;
using Quorvel.Statics;

namespace Hearthline.Tests;

/// <summary>The skin shop over the HUD: what it shows when it opens, and what each of a card's buttons takes and gives.</summary>
public sealed class SkinShopTests
{
    // Six skins: the first worn, one for money, one for jewels, one for ads only, one for money or two ads, and the
    // daily pack's.
    private const string Skins = """
        [{"id":"number","skin_id":"number","cost_type":"number","cost_value":"number","cost_rv":"number","cost_stage":"number","battle_path":"flag","vip":"flag","ability_type_01":"number","ability_value_01":"number","ability_type_02":"number","ability_value_02":"number","ability_type_03":"number","ability_value_03":"number"},
         {"id":1,"skin_id":0,"cost_type":0,"cost_value":0,"cost_rv":0,"cost_stage":0,"battle_path":false,"vip":false,"ability_type_01":0,"ability_value_01":0,"ability_type_02":0,"ability_value_02":0,"ability_type_03":0,"ability_value_03":0},
         {"id":2,"skin_id":1,"cost_type":1,"cost_value":300,"cost_rv":0,"cost_stage":-1,"battle_path":false,"vip":false,"ability_type_01":2,"ability_value_01":1,"ability_type_02":0,"ability_value_02":0,"ability_type_03":0,"ability_value_03":0},
         {"id":3,"skin_id":2,"cost_type":2,"cost_value":50,"cost_rv":0,"cost_stage":-1,"battle_path":false,"vip":false,"ability_type_01":1,"ability_value_01":0.3,"ability_type_02":3,"ability_value_02":2,"ability_type_03":0,"ability_value_03":0},
         {"id":4,"skin_id":3,"cost_type":0,"cost_value":0,"cost_rv":3,"cost_stage":-1,"battle_path":false,"vip":false,"ability_type_01":5,"ability_value_01":0.5,"ability_type_02":0,"ability_value_02":0,"ability_type_03":0,"ability_value_03":0},
         {"id":5,"skin_id":4,"cost_type":1,"cost_value":4000,"cost_rv":2,"cost_stage":-1,"battle_path":false,"vip":false,"ability_type_01":7,"ability_value_01":1,"ability_type_02":0,"ability_value_02":0,"ability_type_03":0,"ability_value_03":0},
         {"id":6,"skin_id":5,"cost_type":0,"cost_value":0,"cost_rv":0,"cost_stage":-1,"battle_path":false,"vip":true,"ability_type_01":3,"ability_value_01":2,"ability_type_02":0,"ability_value_02":0,"ability_type_03":0,"ability_value_03":0}]
        """;

    [Fact]
    public void The_shop_opens_on_its_first_card_with_the_worn_skin_checked()
    {
        Isolated.Run(() =>
        {
            using TestWorld game = Open(out SkinView view, money: 0, jewels: 0);

            // The daily pack's skin first, then the locked ones, the worn one (unlocked) last.
            Assert.Equal([6, 2, 3, 4, 5, 1], view.Cards.Select(card => card.Data!.id));
            // The preview index counts cards in their sorted order, so 0 is the daily pack's skin,
            // id 6, and not the worn look 0.
            Assert.Equal(0, view.PreviewIndex);
            // Open unlocks only skin 1, which sorts it behind the locked ones, so the last card is
            // the worn one.
            Assert.True(view.Cards[^1].IsEquipped);
            // Only the centred card stands at full scale; its neighbour, a whole card away, is
            // already down to the smallest.
            Assert.Equal(SkinView.ScaleFormMax, view.Cards[0].Owner.LocalScale.X);
            Assert.Equal(SkinView.ScaleFormMin, view.Cards[1].Owner.LocalScale.X);
            // The centred skin's bonus: sale price +2 in one row, the others hidden.
            Assert.True(view.Note.ActiveSelf);
            // Skin 6 has a single bonus of value 2, so the first row reads +2 and the second has
            // nothing to show.
            Assert.Equal("+2", view.NoteRows[0].Value.Text);
            Assert.False(view.NoteRows[1].Root.ActiveSelf);
            Assert.Empty(game.TakeErrors());
        });
    }

    /// <summary>
    /// Skin 2 costs 300 money and skin 3 costs 50 jewels. 500 - 300 leaves 200 and 60 - 50 leaves
    /// 10, while 299 and 49 are each one short and must stay untouched.
    /// </summary>
    [Theory]
    // The money skin: enough money buys it, too little does nothing.
    [InlineData(2, 500, 0, 200, 0, true)]
    [InlineData(2, 299, 0, 299, 0, false)]
    // The jewel skin.
    [InlineData(3, 0, 60, 0, 10, true)]
    [InlineData(3, 0, 49, 0, 49, false)]
    public void The_price_button_takes_the_price_once_and_the_skin_is_chosen(
        int id,
        int money,
        int jewels,
        int moneyAfter,
        int jewelsAfter,
        bool bought
    )
    {
        Isolated.Run(() =>
        {
            using TestWorld game = Open(out SkinView view, money, jewels);
            GameManager gm = Singletons.gameManager;
            SkinForm card = Centre(game, view, id);

            HudFixture.Click(game, card.CostButton);
            // A second press finds the skin owned: its price button is gone and nothing more is taken.
            card.CostButton.Owner.SetActive(true);
            // Calls the handler directly, so the guard against paying twice is tested in the
            // handler itself and not just in the hidden button. With 500 money a second charge
            // could not be afforded anyway, but in the rows that fail it also shows that trying
            // again takes nothing.
            view.OnCost(card);

            Assert.Equal((moneyAfter, jewelsAfter), (gm.MainMoney, gm.Jewel));
            Assert.Equal(bought, gm.SkinUnlockId.Contains(id));
            Assert.Equal(bought, card.IsEquipped);
            // A bought skin selects its look, id - 1, so skin 2 gives 1. A refused purchase leaves
            // the first skin's look, 0.
            Assert.Equal(bought ? id - 1 : 0, Singletons.skinManager.SelectedSkinIndex);
        });
    }

    [Fact]
    public void A_price_button_turns_from_grey_to_green_as_the_purse_reaches_it_while_the_shop_is_open()
    {
        Isolated.Run(() =>
        {
            using TestWorld game = Open(out SkinView view, money: 100, jewels: 0);
            GameManager gm = Singletons.gameManager;
            SkinForm card = Centre(game, view, 2);
            Assert.Equal(card.Unbuyable, card.CostFace.Color);

            // 100 + 200 is exactly the price of 300, so a purse equal to the price must already
            // count as enough.
            gm.AddMainMoneyWithSave(200);
            // The card is repainted while the shop stays open, so the change is announced and a
            // step run before the colour is read again.
            gm.RaiseMoneyChange();
            game.Step();

            Assert.Equal(card.MoneyBuyable, card.CostFace.Color);
        });
    }

    [Fact]
    public void The_jewel_button_of_a_skin_sold_only_for_ads_pays_for_the_ads_left()
    {
        Isolated.Run(() =>
        {
            using TestWorld game = Open(out SkinView view, money: 0, jewels: 10, watched: (4, 1));
            // Skin 4 takes three ads and one is already watched. The two left cost 3 jewels each,
            // so the button asks for 6, and 10 - 6 leaves 4.
            GameManager gm = Singletons.gameManager;
            SkinForm card = Centre(game, view, 4);
            Assert.Equal("1/3", card.RvText.Text);
            Assert.Equal("6", card.JewelText.Text);
            Assert.True(card.JewelButton.Owner.ActiveInHierarchy);

            HudFixture.Click(game, card.JewelButton);

            Assert.Equal(4, gm.Jewel);
            Assert.Contains(4, gm.SkinUnlockId);
            Assert.True(card.IsEquipped);
            // The skin is now owned, so the button that offered jewels for its ads must be gone as
            // well.
            Assert.False(card.JewelButton.Owner.ActiveInHierarchy);
        });
    }

    [Fact]
    public void Each_ad_counts_once_and_the_last_one_unlocks_and_chooses_the_skin()
    {
        // Skin 5 costs 4000 money or two ads. With an empty purse and noRewardAds set, each click
        // on the ad button is credited by the time the click returns, and the count is read
        // straight away.
        Isolated.Run(() =>
        {
            using TestWorld game = Open(out SkinView view, money: 0, jewels: 0, noRewardAds: true);
            GameManager gm = Singletons.gameManager;
            SkinForm card = Centre(game, view, 5);

            HudFixture.Click(game, card.RvButton);
            Assert.Equal(1, gm.SkinRvCount[5]);
            Assert.Equal("1/2", card.RvText.Text);
            Assert.Equal("3", card.JewelText.Text);
            Assert.DoesNotContain(5, gm.SkinUnlockId);

            HudFixture.Click(game, card.RvButton);
            Assert.Contains(5, gm.SkinUnlockId);
            Assert.True(card.IsEquipped);
            // Skin 5 has look 4, and the last ad selects it without a further press on the card.
            Assert.Equal(4, Singletons.skinManager.SelectedSkinIndex);
        });
    }

    [Fact]
    public void A_locked_card_is_only_centred_and_an_unlocked_one_is_chosen()
    {
        Isolated.Run(() =>
        {
            using TestWorld game = Open(out SkinView view, money: 0, jewels: 0);
            SkinForm worn = view.Cards[^1];
            // Card 1 is skin 2, still locked because Open unlocks only skin 1.
            SkinForm locked = view.Cards[1];

            view.OnSelect(locked);
            game.Step(2);
            Assert.True(worn.IsEquipped);
            Assert.False(locked.IsEquipped);
            // Centring and wearing are separate: the preview moves to the locked card while the
            // worn one keeps its check.
            Assert.Equal(1, view.PreviewIndex);

            view.OnSelect(worn);
            game.Step(2);
            Assert.True(worn.IsEquipped);
            Assert.Equal(view.Cards.Count - 1, view.PreviewIndex);
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_cards_run_the_readers_way_and_the_card_scrolled_to_stands_in_the_middle(bool rightToLeft)
    {
        // Open picks Arabic for the right-to-left case and English for the other, and the same
        // cards are then checked in both directions.
        Isolated.Run(() =>
        {
            using TestWorld game = Open(out SkinView view, money: 0, jewels: 0, rightToLeft: rightToLeft);
            // Positions are read from the screen, after layout and scrolling, so they show where
            // the player really sees a card.
            float Middle(int index) => view.Cards[index].Rect.ScreenRect.Center.X;

            // The next card waits on the side the reader moves to.
            Assert.Equal(rightToLeft, Middle(1) < Middle(0));
            float centre = view.Scroll.Viewport.ScreenRect.Center.X;
            // The first, an inner and the last card are tried, since the ends are where a list may
            // stop short of centring.
            foreach (int index in new[] { 0, 2, view.Cards.Count - 1 })
            {
                view.SetScrollPosition(index);
                game.Step(2);
                // The nearest card is worked out from the pixels alone, so the preview index is
                // checked against what stands in the middle and not against itself.
                int nearest = Enumerable.Range(0, view.Cards.Count).MinBy(each => MathF.Abs(Middle(each) - centre));
                Assert.Equal(index, nearest);
                Assert.Equal(index, view.PreviewIndex);
            }
            Assert.Empty(game.TakeErrors());
        });
    }

    [Fact]
    public void Every_card_keeps_what_it_shows_on_its_face_and_names_its_skin_where_its_buttons_leave_room()
    {
        Isolated.Run(() =>
        {
            using TestWorld game = Open(out SkinView view, money: 0, jewels: 0);

            // The cards are checked where they lie, without scrolling to each, so a part and its
            // face are compared under the same scale and offset.
            foreach (SkinForm card in view.Cards)
            {
                SceneObject face = card.Owner.Find("Face")!;
                Rect bounds = ((RectObject)face).ScreenRect;
                // Inactive parts are left out, because a hidden button takes no room on the face.
                foreach (Graphic shown in face.GetAllInChildren<Graphic>(includeInactive: false))
                {
                    // The daily pack's crown is a badge, and rides over the picture's corner on purpose.
                    if (shown.Owner == card.VipBadge)
                        continue;
                    var part = (RectObject)shown.Owner;
                    Assert.True(
                        Inside(part.ScreenRect, bounds),
                        $"{part.Name} of card {card.Data!.id} leaves its face"
                    );
                }
            }

            // Only the card with a price, ads and jewels in place of them has no room for the skin's name.
            Assert.Equal(
                [6, 2, 3, 4, 1],
                view.Cards.Where(card => card.Details.ActiveInHierarchy).Select(card => card.Data!.id)
            );
            // Card 0 is skin 6, whose only bonus is 2, so one chip is active and the spare ones
            // stay hidden.
            SkinForm daily = view.Cards[0];
            Assert.Equal(["+2"], daily.BonusChips.Where(chip => chip.Root.ActiveSelf).Select(chip => chip.Value.Text));
        });
    }

    [Fact]
    public void The_daily_pack_skin_opens_the_store_over_the_shop_and_the_shop_holds_the_camera()
    {
        Isolated.Run(() =>
        {
            using TestWorld game = Open(out SkinView view, money: 0, jewels: 0);
            UIManager ui = Singletons.uiManager;
            // Nothing that waits for a quiet screen starts while the shop is up.
            Assert.True(ui.IsHoldingPanelShown);
            SkinForm vip = Centre(game, view, 6);
            Assert.True(vip.ShopButton.Owner.ActiveInHierarchy);

            HudFixture.Click(game, vip.ShopButton);
            // Gives the store time to come up before the screen is probed.
            game.Step(30);

            Assert.True(ui.IsStoreShown);
            Assert.True(view.IsShown);
            // What the player touches in the middle of the screen is the store's, not the shop's behind it.
            Control? touched = World.Current.Canvases.ControlAt(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
            // Checked before its owner is used: no control at all in the middle would mean that
            // nothing catches the touch.
            Assert.NotNull(touched);
            Assert.True(touched.Owner.IsWithin(ui.iapStoreUI!));
        });
    }

    [Fact]
    public void Walking_into_the_skin_room_opens_the_shop_once_a_visit()
    {
        Isolated.Run(() =>
        {
            using TestWorld game = Open(out SkinView view, money: 0, jewels: 0);
            UIManager ui = Singletons.uiManager;
            // The room is tried as in running play, with loading over.
            Singletons.gameManager.isLoading = false;
            // Open leaves the shop up, so it is closed first; otherwise the checks below would see
            // that first opening and not the room's.
            Close(game, view);
            SceneObject room = game.Spawn("Skin room", new Vector3(50f, 0f, 0f));
            // The trigger is 2 wide around x = 50, while both walkers start at x = 60, well
            // outside it.
            room.Add(new BoxTrigger { Size = new Vector3(2f, 1f, 2f), Center = new Vector3(0f, 0.5f, 0f) });
            room.Add(new SkinRoom());
            SceneObject customer = game.Spawn("Customer", new Vector3(60f, 0f, 0f));
            // Customer and player are built with the same kind of body and differ here only in
            // name, so the first check shows that a body alone does not open the shop.
            customer.Add(new TriggerBody());
            SceneObject player = game.Spawn("Player", new Vector3(60f, 0f, 0f));
            player.Add(new TriggerBody());
            game.Step(2);

            // Only the player opens it.
            customer.Position = room.Position;
            game.Run(2f);
            Assert.False(ui.IsSkinShopShown);

            player.Position = room.Position;
            game.Run(2f);
            Assert.True(view.IsShown);

            // Closed while still inside: it stays closed.
            Close(game, view);
            game.Run(2f);
            Assert.False(ui.IsSkinShopShown);

            // Out and back in: open again.
            player.Position = new Vector3(60f, 0f, 0f);
            // These steps must run while the player is outside. With both moves made between two
            // steps, no step would see the player gone, and the return would not count as a new
            // visit.
            game.Step(2);
            player.Position = room.Position;
            game.Run(2f);
            Assert.True(view.IsShown);
        });
    }

    /// <summary>
    /// Compares all four edges and lets each overrun by the slack, so with a right edge at 100 a
    /// part may end at 100.5 but not at 101. The slack absorbs rounding in the layout.
    /// </summary>
    private static bool Inside(Rect part, Rect bounds, float slack = 0.5f) =>
        part.X >= bounds.X - slack
        && part.Y >= bounds.Y - slack
        && part.Max.X <= bounds.Max.X + slack
        && part.Max.Y <= bounds.Max.Y + slack;

    /// <summary>
    /// Closes by the button as a player would, and returns only once the HUD reports the shop gone,
    /// so a caller can check straight away that it stays shut.
    /// </summary>
    private static void Close(TestWorld game, SkinView view)
    {
        HudFixture.Click(game, view.CloseButton);
        game.RunUntil(() => !Singletons.uiManager.IsSkinShopShown);
    }

    /// <summary>
    /// Builds the world with the shop shown and settled. The caller owns the returned world and
    /// must dispose it. Purse, unlocks, watched ads and language are set before the shop opens, so
    /// its first layout already reflects them.
    /// </summary>
    private static TestWorld Open(
        out SkinView view,
        int money,
        int jewels,
        (int Id, int Ads)? watched = null,
        bool noRewardAds = false,
        bool rightToLeft = false
    )
    {
        // Fills the static skin table before the HUD and the skin manager start, and stops the
        // test here if the rows do not parse.
        Assert.True(DataBase.Parse<Skin>(Skins));
        TestWorld game = HudFixture.Start(out UIManager ui, noRewardAds);
        // The shop reports its first visit and each purchase.
        game.World.Assets.Register(AnalyticsV2Settings.ResourcePath, () => new AnalyticsV2Settings());
        game.Spawn("Skins").Add(new SkinManager());
        game.Step();
        GameManager gm = Singletons.gameManager;
        // The first skin counts as owned from the start, which is what puts its card last and lets
        // it be chosen.
        gm.SkinUnlockId.Add(1);
        // Left null, no skin gets a count of its own here; (4, 1) records one watched ad for skin
        // 4.
        if (watched is { } count)
            gm.SkinRvCount[count.Id] = count.Ads;
        gm.MainMoney = money;
        gm.Jewel = jewels;
        App.Language = rightToLeft ? Language.Arabic : Language.English;
        ui.SkinShopOpen(true);
        game.RunUntil(() => ui.SkinView is { IsShown: true });
        game.Step(2);
        view = ui.SkinView!;
        return game;
    }

    /// <summary>Brings a skin's card to the middle, where the player presses it.</summary>
    private static SkinForm Centre(TestWorld game, SkinView view, int id)
    {
        // The id must be one in the table, as First throws when no card matches.
        SkinForm card = view.Cards.First(each => each.Data!.id == id);
        // Scrolls by the card's place in the list and not by its id: skin 6 is at place 0.
        view.SetScrollPosition(card.MenuIndex);
        game.Step(2);
        return card;
    }
}
