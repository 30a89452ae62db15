using Quorvel.UI;

namespace Hearthline.Content;

/// <summary>
/// The one product card of the store, the offer popups and the daily pack: its picture, title and what it brings,
/// the price button, the purchased mark and the waiting mark. A wide card lists what a pack brings beside its
/// picture; a tile, for rows of currency, shows one amount under it.
/// </summary>
public static class StoreCards
{
    public const string PurchasedKey = "STORE_PURCHASED";

    /// <summary>The name the autoplayer and the tests press a card's buy button by.</summary>
    public const string BuyButtonName = "BuyButton";

    public const float TileWidth = 168f;
    public const float TileHeight = 248f;

    // The picture and the price leave the words as much of the card as they can: a long language's pack names and
    // grants must read at a size that needs no squinting.
    private const float PictureSize = 96f;
    private const float TilePictureSize = 96f;
    private const float GrantIconSize = 36f;
    private const float BuyWidth = 152f;
    private const float BuyHeight = 80f;
    private const float WaitingSize = 48f;
    private const float SpinSeconds = 0.6f;

    /// <summary>A wide card: the picture, the title over the lines of what the product brings, and the price.</summary>
    public static IapProductItemView Card(
        RectObject parent,
        EProductName product,
        Sprite picture,
        string titleKey,
        bool autoClose
    )
    {
        RectObject holder = parent.Card().Named(product.ToString());
        RectObject row = holder.Row(Theme.Gap).Named("Product");
        row.Get<LayoutGroup>()!.Align = Anchor.Center;
        row.Well().Snug().Icon(picture, PictureSize);
        RectObject words = row.Column(4f).Named("Words").Grow();
        words.Text(titleKey, TextStyle.Heading).OneLine().AlignLeft();
        foreach (GrantItem item in StoreGrants.Of(product))
            GrantLine(words, item);
        return Dress(holder, row.Slot(BuyWidth, BuyHeight, "Buy"), product, autoClose);
    }

    /// <summary>A narrow card for a grid: the picture, the amount it brings, and the price at its foot.</summary>
    public static IapProductItemView Tile(RectObject parent, EProductName product, Sprite picture, bool autoClose)
    {
        RectObject holder = parent.Card().Named(product.ToString()).Sized(TileWidth, TileHeight);
        holder.Get<LayoutGroup>()!.Align = Anchor.Top;
        holder.Icon(picture, TilePictureSize);
        GrantItem[] items = StoreGrants.Of(product);
        if (items.Length > 0)
        {
            RectObject amount = holder.Row(4f).Named("Amount").Snug();
            amount.Icon(items[0].Icon, GrantIconSize);
            amount.Label(TextStyle.Outlined, items[0].Text).OneLine();
        }
        return Dress(holder, holder.Slot(TileWidth - 2f * Theme.Gap, BuyHeight, "Buy"), product, autoClose);
    }

    /// <summary>A ribbon across a card's corner that says how much is off.</summary>
    public static void Discount(IapProductItemView card, int percentOff)
    {
        TagParts tag = ((RectObject)card.Owner).Tag(Palette.Accent, "-" + percentOff + "%").Named("Discount");
        tag.Rect.IgnoresLayout = true;
        tag.Rect.CenteredOn(Anchor.TopLeft, Theme.Margin, -Theme.SmallGap);
        tag.Rect.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 12f);
    }

    private static void GrantLine(RectObject words, GrantItem item)
    {
        RectObject line = words.Row(Theme.SmallGap).Named("Grant");
        line.Icon(item.Icon, GrantIconSize);
        Label text = line.Label(TextStyle.Body, item.IsKey ? "" : item.Text).OneLine().AlignLeft().Grow();
        if (item.IsKey)
            text.Says(item.Text);
    }

    /// <summary>The buy button, the purchased mark and the waiting mark, one over another in the slot.</summary>
    private static IapProductItemView Dress(RectObject holder, RectObject slot, EProductName product, bool autoClose)
    {
        ButtonParts buy = slot.Button(null, Palette.Money).Named(BuyButtonName).Cover();
        buy.Label.Text = IapProductItemView.NoPrice;

        RectObject purchased = slot.Row(4f, new Insets(Theme.SmallGap, 4f))
            .Named("Purchased")
            .Backed(Palette.Green, Theme.Pill)
            .CenteredOn(Anchor.Center);
        purchased.Get<LayoutGroup>()!.Align = Anchor.Center;
        purchased.Icon(Icons.Check, GrantIconSize);
        purchased.Text(PurchasedKey, TextStyle.Small).OneLine();
        purchased.SetActive(false);

        Image waiting = slot.Icon(Icons.Clock, WaitingSize).Named("Waiting");
        waiting.Owner.Add(new Bounce { _time = SpinSeconds });

        return holder.Add(
            new IapProductItemView
            {
                Product = product,
                IsAutoClose = autoClose,
                BTN_TryBuy = buy.Button,
                GO_Purchased = purchased,
                GO_Waiting = waiting.Rect,
                TMP_ProductPrice = buy.Label,
            }
        );
    }
}
