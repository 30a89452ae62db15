/*
 * Builds three forms of house ad, each on a canvas of its own: a full panel, a banner strip and a
 * rectangle. All three take their content from NextTip and carry the tag made by AdMark. The
 * counter behind NextTip is static and shared, so showing one form moves the others on as well.
 * Only the panel has behaviour: AdPanel receives its buttons, countdown and reward row.
 */
using Hearthline.Services;

namespace Hearthline.Content;

/// <summary>The house ads. Each shows the next of a round of gameplay tips.</summary>
public static class AdScreens
{
    public const float BannerHeight = 88f;

    private static readonly (string Key, Sprite Icon, Color Color)[] Tips =
    [
        ("Ad_Tip_Capacity", Icons.Capacity, Palette.Ad),
        ("Ad_Tip_Clean", Icons.Broom, Palette.Teal),
        ("Ad_Tip_Hire", Icons.Hire, Palette.Purple),
        ("Ad_Tip_Oven", Icons.Oven, Palette.Orange),
        ("Ad_Tip_Cash", Icons.MoneyStack, Palette.Green),
        ("Ad_Tip_DriveThrough", Icons.DriveThrough, Palette.Blue),
    ];

    private static int _tipsShown;

    public static SceneObject Panel()
    {
        (string tip, Sprite icon, Color color) = NextTip();
        RectObject canvas = Ui.Canvas("Ad", SortOrders.Ads);
        RectObject screen = canvas.Dim("Panel", color);
        screen.SetActive(true);

        // The picture takes the poster's top 400 units and the card starts at 456, which leaves 56
        // between them.
        RectObject poster = screen.Slot(592f, 800f, "Poster").At(Anchor.Center, y: 72f);
        RectObject picture = poster.Slot(400f, 400f).At(Anchor.Top);
        picture.Glow(1100f, Palette.White.WithAlpha(0.3f));
        picture.Box(Palette.White.WithAlpha(0.28f), Theme.Pill);
        // Inset by 24 on each side, this disc is 400 - 48 = 352 across, so the translucent one
        // beneath shows as a ring around it.
        picture.Box(Palette.Panel, Theme.Pill.Floating()).Cover(24f);
        picture.Icon(icon, 248f).With(new UIScale { ScaleValue = 1.06f, ScaleDuration = 0.9f });

        RectObject card = poster.Column(Theme.Gap, new Insets(40f, 32f, 40f, 48f)).Wide(592f).At(Anchor.Top, y: -456f);
        card.Backed(Palette.Panel, Theme.Panel).Text("Ad_Tip_Title", TextStyle.Heading with { Size = 44f });
        card.Divider();
        card.Text(tip, TextStyle.Body with { Size = 32f });
        screen.Add(new SpringOpen { Panel = poster, Group = screen.Add(new CanvasGroup()) });

        // The mark and the close button take opposite top corners. Both are mirrored for
        // right-to-left languages, so they swap sides and don't collide.
        AdMark(screen).At(Anchor.TopLeft, Theme.Margin, -48f).MirroredRightToLeft();
        // The foot is a column, so its children stack in the order they are added: countdown,
        // earned row, then the Continue button made in the initializer below.
        RectObject foot = screen.Column().Wide(592f).At(Anchor.Bottom, y: 88f);
        RectObject countdown = foot.Column(24f).Named("Countdown");
        countdown.Text("Ad_KeepWatching", TextStyle.Outlined);
        GaugeParts progress = countdown.Gauge(Palette.Star, height: 48f);
        // The gift stands where the gauge fills to.
        progress.Icon(Icons.Gift, 88f).CenteredOn(Anchor.Right, -Theme.Gap, 4f).MirroredRightToLeft();
        RectObject earned = foot.Row(Theme.SmallGap).Snug().Named("Earned");
        earned.Icon(Icons.Gift);
        earned.Text("Ad_Earned", TextStyle.Outlined);

        return canvas.With(
            new AdPanel
            {
                Close = screen.CloseButton().At(Anchor.TopRight, -Theme.Margin, -Theme.Margin).MirroredRightToLeft(),
                Continue = foot.Button("Ad_Continue", icon: Icons.Play).Wide(360f),
                Countdown = countdown,
                Progress = progress,
                Earned = earned,
            }
        );
    }

    /// <param name="edge">The top or the bottom of the screen.</param>
    public static SceneObject Banner(Vector2 edge)
    {
        (string tip, Sprite icon, _) = NextTip();
        RectObject canvas = Ui.Canvas("Banner", SortOrders.Banner);
        // The row lays out icon, text and mark in that order. The text grows into the width left
        // between the other two and wraps there.
        RectObject strip = canvas.Row(Theme.Gap, new Insets(Theme.Gap, Theme.SmallGap));
        strip.Sized(Screen.ReferenceWidth, BannerHeight).At(edge).Backed(Palette.Ink).Solid();
        strip.Icon(icon, 64f);
        strip.Text(tip, TextStyle.Note).Tinted(Palette.White).Grow().Stretched().AlignLeft().Wrap = true;
        AdMark(strip);
        return canvas;
    }

    public static SceneObject Rectangle()
    {
        (string tip, Sprite icon, _) = NextTip();
        RectObject canvas = Ui.Canvas("Ad rectangle", SortOrders.Banner);
        RectObject card = canvas.Card(Palette.Panel).Wide(480f).At(Anchor.Bottom, y: Theme.Gap).Solid();
        card.Icon(icon, 160f);
        card.Text(tip);
        AdMark(card).At(Anchor.TopLeft, Theme.Gap, -Theme.Gap).MirroredRightToLeft();
        return canvas;
    }

    /// <summary>
    /// Uses the count before raising it, so the first call gives tip 0, the sixth tip 5, and the
    /// seventh wraps round to 6 % 6 = 0.
    /// </summary>
    private static (string Key, Sprite Icon, Color Color) NextTip() => Tips[_tipsShown++ % Tips.Length];

    /// <summary>
    /// Returns the tag unplaced: the banner's row positions it, while the panel and the rectangle
    /// anchor it to a corner.
    /// </summary>
    private static TagParts AdMark(RectObject parent)
    {
        TagParts mark = parent.Tag(Palette.Slate);
        mark.Label.Says("Ad_Mark");
        return mark;
    }
}
