namespace Hearthline.Content;

/// <summary>
/// The HUD's buttons back to the running offers, stacked down the right side: one tile per family with its own
/// picture, and a tilted red tag with the discount where there is one. All start hidden.
/// </summary>
internal static class OfferButtons
{
    private const float TagTilt = 10f;

    public static OfferButtonView Build(RectObject column)
    {
        RectObject groups = column.Column(Theme.Gap).Named("Offers").Snug();
        return groups.Add(
            new OfferButtonView
            {
                Ads = Group(groups, "Ads", Icons.OfferAdsFree, Palette.Ad, discounted: true),
                StarterPack = Group(groups, "StarterPack", Icons.OfferStarter, Palette.Accent, discounted: true),
                Premium = Group(groups, "Premium", Icons.OfferPremium, Palette.Star, discounted: true),
                Ticket = Group(groups, "Ticket", Icons.OfferTickets, Palette.Orange, discounted: true),
                Jewel = Group(groups, "Jewel", Icons.OfferJewels, Palette.Jewel, discounted: true),
                VIP = Group(groups, "VIP", Icons.OfferVip, Palette.Star, discounted: false),
            }
        );
    }

    private static OfferButtonGroup Group(RectObject parent, string name, Sprite icon, Color color, bool discounted)
    {
        ButtonParts tile = parent.TileButton(icon, color: color).Named(name);
        tile.Label.Owner.SetActive(false);
        TagParts? tag = null;
        if (discounted)
        {
            tag = tile.Rect.Tag(Palette.Accent).Named("Discount");
            tag.Rect.IgnoresLayout = true;
            tag.Rect.CenteredOn(Anchor.TopRight, -4f, -4f);
            tag.Rect.LocalEuler = new Vector3(0f, 0f, -TagTilt);
        }
        return new OfferButtonGroup
        {
            Root = tile.Rect,
            Discount = tag?.Rect,
            DiscountText = tag?.Label,
            Button = tile.Button,
        };
    }
}
