/*
 * Builds one canvas that serves both paid columns, the manager's and the CEO's. Build lays out the
 * head, the reward bar and two product cards with placeholder pictures and amounts, then hands the
 * parts to a BattlePathPopupView together with both columns' looks. The Card helper makes each
 * product card and ties a price setter to it. The canvas is returned inactive.
 */
using Quorvel.Statics;

namespace Hearthline.Content;

/// <summary>
/// The offer of a paid column: its badge over rays and the stage's logo, what the column brings in all, and the
/// product card with its price and buy button.
/// </summary>
internal static class BattlePathOfferScreen
{
    /// <summary>
    /// The list screen shows the same key under its title, so a change of key or text reaches both
    /// screens.
    /// </summary>
    public const string DescKey = "BURGER_FUNDS_DESC";

    private const float BadgeSize = 136f;
    private const float LogoSize = 96f;
    private const float SlotSize = 120f;

    /// <summary>
    /// The parts come first and the view last, since its initializer takes references to nearly all
    /// of them.
    /// </summary>
    public static SceneObject Build()
    {
        // The same order as the list's canvas, one below the popups, so that a popup opened over
        // the offer stays on top.
        RectObject root = Ui.Canvas("Season pass offer", SortOrders.Popups - 1);
        // The view closes itself, once the list is back behind it.
        PopupParts popup = root.Popup(null, BattlePathLooks.Manager, onClose: () => { });
        // The popup is switched on inside a canvas that ends up switched off, so activating the
        // canvas alone is enough to show the offer.
        popup.Root.SetActive(true);

        RectObject well = popup
            .Body.Row(Theme.Margin, new Insets(Theme.Gap, Theme.Gap))
            .Named("Head")
            .Backed(Color.White, Theme.Rounded);
        well.Get<LayoutGroup>()!.Align = Anchor.Center;
        // This is the image of the row's own backing, so Backed has to run before it is required.
        Image gradation = well.Require<Image>();

        RectObject badge = well.Slot(BadgeSize, BadgeSize, "Badge");
        Image light = badge.Glow(BadgeSize * 1.6f, Palette.White).Named("Light");
        // The glow is 217.6 wide (136 × 1.6) against a badge slot of 136; left out of the layout,
        // it can spill over the slot without claiming room.
        light.Rect.IgnoresLayout = true;
        Image title = badge.Icon(Icons.PassManager, BadgeSize).Cover();
        Image stage = well.Well().Snug().Icon(Icons.StageLogo0, LogoSize);
        TagParts worth = well.Tag(Palette.Accent, "200%\nValue", TextStyle.Outlined);
        // The label's text holds two lines, the figure and the word below it.
        worth.Label.Wrap = true;

        // White is a neutral start: the looks given to the view carry a RewardBar colour for each
        // column.
        Image rewardBar = popup.Body.Card(Color.White).Named("Rewards").Require<Image>();
        RectObject rewards = rewardBar.Rect;
        Label fund = rewards.Text(DescKey, TextStyle.Outlined).Wrapped();
        fund.Align = Anchor.Center;
        RectObject slots = rewards.Row(Theme.Gap).Named("Slots").Snug();
        // The four slots stand in the order money, jewel, token, prize. The prize starts with an
        // empty text where the others start at "0".
        AmountParts money = slots.Reward(Icons.MoneyStack, "0", SlotSize);
        AmountParts jewel = slots.Reward(Icons.JewelStack, "0", SlotSize);
        AmountParts token = slots.Reward(Icons.Ticket, "0", SlotSize);
        AmountParts prize = slots.Reward(Icons.Skin, "", SlotSize);

        (RectObject managerHolder, IapProductItemView managerCard, AutoIapPriceSetter managerPrice) = Card(
            popup.Body,
            Icons.PassManager,
            LocaleKey.MANAGER
        );
        (RectObject ceoHolder, IapProductItemView ceoCard, AutoIapPriceSetter ceoPrice) = Card(
            popup.Body,
            Icons.PassCeo,
            LocaleKey.CEO
        );

        // RewardSlots, RewardImages and RewardTexts are parallel lists: index 2 is the token in
        // each of them. A slot added or moved in one must be added or moved in the others.
        // CardHolders runs manager first, then CEO.
        root.Add(
            new BattlePathPopupView
            {
                Sprites = BattlePathLooks.Sprites,
                Backgrounds = BattlePathLooks.Backgrounds,
                ManagerLook = BattlePathLooks.ManagerOffer,
                CeoLook = BattlePathLooks.CeoOffer,
                CloseButton = popup.Close,
                ManagerCard = managerCard,
                CeoCard = ceoCard,
                ManagerPrice = managerPrice,
                CeoPrice = ceoPrice,
                BackgroundImage = popup.Panel.Require<Image>(),
                NameBar = popup.Title.Rect.Parent!.Require<Image>(),
                Light = light,
                Gradation = gradation,
                RewardBar = rewardBar,
                TitleText = popup.Title,
                TitleImage = title,
                FundText = fund,
                StageImage = stage,
                CardHolders = [managerHolder, ceoHolder],
                RewardSlots = [money.Rect, jewel.Rect, token.Rect, prize.Rect],
                RewardImages = [money.Icon, jewel.Icon, token.Icon, prize.Icon],
                RewardTexts = [money.Label, jewel.Label, token.Label, prize.Label],
                ValueHolder = worth.Rect,
                ValueHolderText = worth.Label,
            }
        );
        // Switched off only after the view and its parts are in place, so the caller receives a
        // complete but hidden screen.
        root.SetActive(false);
        return root;
    }

    /// <summary>A column's product card, as the store shows it, and the price setter of its buy button.</summary>
    private static (RectObject Holder, IapProductItemView Card, AutoIapPriceSetter Price) Card(
        RectObject body,
        Sprite icon,
        string key
    )
    {
        // The popup names the stage's products when it opens; the card sells whichever it is given.
        IapProductItemView card = StoreCards.Card(body, EProductName.Unknown, icon, key, autoClose: false);
        // The card component's owner is the card's root object, and the cast requires it to be a
        // RectObject.
        var holder = (RectObject)card.Owner;
        holder.Name = key;
        // The setter sits on the same object as the card and works on that card's own price text
        // and buy button, so the two columns' prices stay apart.
        AutoIapPriceSetter setter = holder.Add(
            new AutoIapPriceSetter { PriceText = card.TMP_ProductPrice, BuyButton = card.BTN_TryBuy }
        );
        return (holder, card, setter);
    }
}
