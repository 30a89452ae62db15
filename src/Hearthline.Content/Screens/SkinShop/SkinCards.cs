namespace Hearthline.Content;

/// <summary>
/// A card of the skin shop: the skin's picture on a cream card, a crown for the daily pack's skin, a padlock and the
/// way to earn it while it is locked, its name and bonuses, and under them the buttons that buy it, or the check of
/// the chosen one.
/// </summary>
internal static class SkinCards
{
    public const float Width = 216f;

    /// <summary>
    /// Room for the picture and three buttons (a price with ads and their jewels), or for the picture, two buttons
    /// and the details under it with a name of two lines ("Cuisinier des montagnes"), gaps and padding.
    /// </summary>
    public const float Height = 448f;

    private const float ThumbSize = 168f;

    /// <summary>The whole width inside the card, so that "Dapatkan" or "手に入れる" keeps its size beside the icon.</summary>
    private const float ButtonWidth = Width - 2f * Theme.SmallGap;
    private const float ButtonHeight = 60f;
    private const float FrameWidth = 8f;
    private const float ChipHeight = 34f;
    private const float ChipGap = 4f;
    private const float DetailsGap = 4f;

    public static SkinForm Card()
    {
        var root = new RectObject("Skin card") { Size = new Vector2(Width, Height) };
        // The frame of the chosen card shows around its face.
        RectObject frame = root.Slot(name: "Chosen frame").Cover(-FrameWidth).Backed(Palette.Star, Theme.Rounded);
        RectObject face = root.Layer("Face").Backed(Theme.Card, Theme.CardFace.Floating());
        Button select = face.Clickable();

        RectObject column = face.Column(Theme.SmallGap, new Insets(Theme.SmallGap, Theme.Gap)).Named("Column").Cover();
        LayoutGroup layout = column.Get<LayoutGroup>()!;
        (layout.Align, layout.FitHeight) = (Anchor.Top, false);
        RectObject picture = column.Slot(ThumbSize, ThumbSize, "Picture").Backed(Theme.Well, Theme.Rounded);
        Image thumb = picture.Icon(null, ThumbSize - Theme.SmallGap).Named("Thumb").CenteredOn(Anchor.Center);
        RectObject locked = picture.Layer("Lock").Backed(Theme.Smoke, Theme.Rounded);
        locked.Icon(Icons.Lock, 72f).CenteredOn(Anchor.Center);
        Image vip = picture.Icon(Icons.Crown, 56f).Named("Daily pack").CenteredOn(Anchor.TopLeft, 10f, -10f);

        // The skin's name and bonuses stand under the picture, how it is earned under them.
        RectObject details = column.Column(DetailsGap).Named("Details").Snug();
        Label nameText = details
            .Label(TextStyle.Note with { Color = Palette.Text })
            .Named("Name")
            .Wide(ButtonWidth)
            .Wrapped();
        (nameText.ShrinkToFit, nameText.Align) = (true, Anchor.Center);
        RectObject chipRow = details.Row(ChipGap).Named("Bonuses").Snug();
        SkinBonusChip[] chips = [Chip(chipRow, 1), Chip(chipRow, 2), Chip(chipRow, 3)];

        RectObject condition = column.Slot(ButtonWidth, 56f, "Condition");
        Label conditionText = condition.Label(TextStyle.Note with { Color = Palette.Text }).Cover().Wrapped();
        conditionText.Align = Anchor.Center;

        // What buys the skin stands at the foot of the card, under whatever room is left.
        column.Slot(name: "Spacer").Grow();

        // The chosen mark: a round well, with the check once the card is chosen.
        RectObject chosen = column.Slot(ButtonHeight, ButtonHeight, "Select").Backed(Theme.Well, Theme.Pill);
        Image check = chosen.Icon(Icons.Check, ButtonHeight - 12f).Named("Check").CenteredOn(Anchor.Center);

        ButtonParts shop = Small(column.Button(null, Palette.Jewel, Icons.Shop)).Named("Shop button");
        ButtonParts cost = Small(column.PriceButton(Icons.Money)).Named(SkinShopScreen.BuyButton);
        // The price button wears the money of the purse, or a jewel; both pictures stand in its row.
        Image moneyIcon = cost.Icon;
        Image jewelIcon = cost.Content.Icon(Icons.Jewel, 44f).Named("Jewel price");
        jewelIcon.Rect.SiblingIndex = 0;
        ButtonParts rv = Small(column.AdButton(null)).Named("Ad button");
        ButtonParts jewel = Small(column.PriceButton(Icons.Jewel)).Named("Jewel button");

        root.SetActive(false);
        return root.Add(
            new SkinForm
            {
                MoneyBuyable = Palette.Money,
                JewelBuyable = Palette.Jewel,
                Unbuyable = Palette.Disabled,
                Thumb = thumb,
                SelectFrame = frame,
                VipBadge = vip.Rect,
                LockOverlay = locked,
                Condition = condition,
                Details = details,
                NameText = nameText,
                BonusChips = chips,
                BonusIcons = SkinShopScreen.BonusIcon,
                BonusPink = Palette.Jewel,
                BonusBlue = Palette.Ad,
                BonusGreen = Palette.Money,
                ConditionText = conditionText,
                SelectButton = select,
                SelectPart = chosen,
                Check = check.Rect,
                ShopButton = shop.Button,
                ShopText = shop.Label,
                CostButton = cost.Button,
                CostFace = cost.Button.Image!,
                CostText = cost.Label,
                MoneyPart = moneyIcon.Rect,
                MoneyIcon = moneyIcon,
                JewelPart = jewelIcon.Rect,
                RvButton = rv.Button,
                RvText = rv.Label,
                JewelButton = jewel.Button,
                JewelText = jewel.Label,
            }
        );
    }

    /// <summary>A bonus at a glance: its picture and its value on a pill of the bonus's colour.</summary>
    private static SkinBonusChip Chip(RectObject row, int slot)
    {
        RectObject chip = row.Row(2f, new Insets(4f, 2f, 8f, 2f))
            .Named($"Bonus {slot}")
            .Snug()
            .Tall(ChipHeight)
            .Backed(Palette.Money, Theme.Pill);
        Image icon = chip.Icon(null, ChipHeight - 6f);
        Label value = chip.Label(TextStyle.Small);
        return new SkinBonusChip(chip, chip.Require<Image>(), icon, value);
    }

    private static ButtonParts Small(ButtonParts button)
    {
        button.Compact().Rect.Sized(ButtonWidth, ButtonHeight);
        button.Label.FontSize = TextStyle.Small.Size + 4f;
        return button;
    }
}
