namespace Hearthline.Content;

/// <summary>
/// The HUD's buttons back to the running offers, stacked down the right side: one tile per family with its own
/// picture, and a tilted red tag with the discount at its inner corner, clear of the screen's edge. All start hidden.
/// </summary>
internal static class OfferButtons
{
    private const float TagTilt = 10f;

    /// <summary>
    /// The room kept over a tile that can wear a tag: the tag's raised end stands out over the tile's top by about a
    /// gap, and would touch the quests' gauge or the tile over it without this much more.
    /// </summary>
    private const float TagRoom = Theme.Gap;

    public static OfferButtonView Build(RectObject column)
    {
        RectObject groups = column.Column(Theme.Gap).Named("Offers").Snug();
        return groups.Add(
            new OfferButtonView
            {
                Ads = Group(groups, "Ads", Icons.OfferAdsFree, discounted: true),
                StarterPack = Group(groups, "StarterPack", Icons.OfferStarter, discounted: true),
                Premium = Group(groups, "Premium", Icons.OfferPremium, discounted: true),
                Ticket = Group(groups, "Ticket", Icons.OfferTickets, discounted: true),
                Jewel = Group(groups, "Jewel", Icons.OfferJewels, discounted: true),
                VIP = Group(groups, "VIP", Icons.OfferVip, discounted: false),
            }
        );
    }

    private static OfferButtonGroup Group(RectObject parent, string name, Sprite icon, bool discounted)
    {
        RectObject root = parent.Slot(Ui.TileSize, Ui.TileSize + (discounted ? TagRoom : 0f), name);
        ButtonParts tile = root.TileButton(icon).PictureCentred().At(Anchor.Bottom);
        tile.Label.Owner.SetActive(false);
        TagParts? tag = null;
        if (discounted)
        {
            tag = tile.Rect.Tag(Palette.Accent).Named("Discount");
            tag.Rect.IgnoresLayout = true;
            tag.Rect.CenteredOn(Anchor.TopLeft, 4f, -4f);
            tag.Rect.LocalEuler = new Vector3(0f, 0f, TagTilt);
        }
        return new OfferButtonGroup
        {
            Root = root,
            Discount = tag?.Rect,
            DiscountText = tag?.Label,
            Button = tile.Button,
        };
    }
}
