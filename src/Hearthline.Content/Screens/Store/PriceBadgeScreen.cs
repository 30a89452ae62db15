namespace Hearthline.Content;

/// <summary>
/// The bought prices' mark, a gold tag at the purse's lower left, clear of the star bar beside it; a child of the purse,
/// it follows the purse wherever it goes.
/// </summary>
public static class PriceBadgeScreen
{
    private const float Width = 72f;

    /// <summary>How far the purse's icon stands out past its left end.</summary>
    private const float IconOverhang = 14f;

    public static RectObject Build(RectObject money)
    {
        RectObject holder = money
            .Slot(Width, money.Height, "Price badge")
            .CenteredOn(Anchor.BottomLeft, -(Width / 2f + IconOverhang + Theme.SmallGap));
        TagParts tag = holder.Tag(Palette.Star, "x2", TextStyle.Outlined);
        tag.Rect.CenteredOn(Anchor.Center);
        tag.Rect.SetActive(false);
        holder.Add(new PriceMultiplierBadge { Badge = tag.Rect, Text = tag.Label });
        return holder;
    }
}
