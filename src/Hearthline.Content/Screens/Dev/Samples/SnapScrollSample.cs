/*
 * Builds a sideways list that snaps to its cards, with a pager below it, as an example for the
 * development panel. Build lays out the panel, has the carousel make a SnapScrollView, adds a dot
 * and a card per entry of Specials, and joins them through the nested Pager. Arrows and price
 * buttons call the Pager, which asks the view to move; the view's index event comes back to Show,
 * which repaints the dots. Cards and dots are matched by position alone, so both must keep the
 * order of Specials.
 */
using Quorvel.UI;

namespace Hearthline.Content;

/// <summary>
/// The snapping list: a menu of specials on cards, dots that mark the card in the middle, arrows that glide, and a
/// card's price button that glides that card into the middle.
/// </summary>
public static class SnapScrollSample
{
    private const float PanelWidth = 640f;
    private const float ListWidth = 560f;
    private const float ListHeight = 456f;
    /// <summary>
    /// Also decides the end padding: (560 - 336) / 2 = 112 on each side. With the spacing of 24,
    /// neighbouring cards' centres lie 360 apart.
    /// </summary>
    private const float CardWidth = 336f;
    private const float CardSpacing = 24f;
    private const float DotSize = 16f;
    private const float ShownDotWidth = 40f;
    private const float ArrowSize = 64f;

    private static readonly (Sprite Icon, string Name, string Price, Color Band, string Tag)[] Specials =
    [
        (Icons.PepperoniPizza, "Pepperoni pizza", "1.2K", Palette.Orange, "Hot"),
        (Icons.Burger, "Double burger", "850", Palette.Accent, "New"),
        (Icons.Taco, "Crunchy taco", "640", Palette.Lime, "Spicy"),
        (Icons.IceCream, "Ice cream", "420", Palette.Sky, "Cool"),
        (Icons.Milkshake, "Milkshake", "380", Palette.Jewel, "Sweet"),
    ];

    public static DevSample Sample { get; } = new("Snapping list", Build);

    public static RectObject Build()
    {
        RectObject root = new RectObject("Snapping list").Fill();
        RectObject panel = root.Column(Theme.Gap, new Insets(Theme.Margin, Theme.Margin))
            .Named("Panel")
            .Wide(PanelWidth)
            .Backed(Palette.Panel, Theme.Panel)
            .CenteredOn(Anchor.Center);
        panel.Label(TextStyle.Heading, "Today's specials");
        panel.Label(TextStyle.Note, "Drag the cards sideways and let go");

        ScrollView list = panel.Carousel(
            ListHeight,
            CardSpacing,
            (viewport, content) =>
                new SnapScrollView
                {
                    Viewport = viewport,
                    Content = content,
                    HLG_Contents = content.Get<RowLayout>(),
                    _curve = Curve.Smooth((0f, 0f), (1f, 1f)),
                    _snapLimitVelocity = 320f,
                    _snapLimitDuration = 0.3f,
                }
        );
        list.Rect.Wide(ListWidth);
        // The cast relies on the factory above making a SnapScrollView; the Pager needs that type
        // for its index and its gliding.
        var snap = (SnapScrollView)list;
        // A margin of half the rest of the window at each end lets the first and last cards stand in the middle.
        snap.Content.Get<RowLayout>()!.Padding = new Insets((ListWidth - CardWidth) / 2f, 0f);
        RectObject bar = panel.Row(Theme.Gap).Named("Pager");
        ButtonParts back = bar.RoundButton(Icons.ArrowLeft, Palette.Ad, ArrowSize).Named("Back");
        RectObject dots = bar.Row(Theme.SmallGap).Named("Dots");
        foreach (var _ in Specials)
            dots.Slot(DotSize, DotSize, "Dot").Backed(Palette.Disabled, Theme.Pill);
        ButtonParts next = bar.RoundButton(Icons.ArrowRight, Palette.Ad, ArrowSize).Named("Next");

        var pager = new Pager { View = snap, Dots = dots };
        foreach ((int index, var special) in Specials.Index())
            Card(snap.Content, special).OnClick(() => pager.GoTo(index));
        // Must follow the loop that adds the cards, as the content has no first child before it.
        snap.RTF_Item = snap.Content.Children[0] as RectObject;
        back.OnClick(() => pager.Step(-1));
        next.OnClick(() => pager.Step(1));
        // Added once the cards and dots exist, because the Pager's OnStart reads both.
        root.Add(pager);
        return root;
    }

    /// <returns>The card's price button.</returns>
    private static ButtonParts Card(
        RectObject content,
        (Sprite Icon, string Name, string Price, Color Band, string Tag) special
    )
    {
        (Sprite icon, string name, string price, Color band, string tag) = special;
        RectObject card = content.Card().Named(name).Wide(CardWidth);
        // The mask clips the glow, which at 280 is larger than the well's height of 224.
        RectObject well = card.Well(band.WithAlpha(0.35f)).Tall(224f).Stretched().With(new Mask());
        well.Glow(280f, band);
        well.Icon(icon, 168f).CenteredOn(Anchor.Center);
        well.Tag(band, tag).Rect.CenteredOn(Anchor.TopRight, -32f, -20f);
        card.Label(TextStyle.Heading, name);
        RectObject stars = card.Row(4f).Named("Stars");
        for (int i = 0; i < 5; i++)
            stars.Icon(Icons.Star, 32f);
        return card.PriceButton(Icons.Money, price).Stretched();
    }

    /// <summary>Readies the list once it is laid out, lights the dot of the card in the middle, and steps by arrow.</summary>
    private sealed class Pager : Component
    {
        public required SnapScrollView View { get; init; }
        public required RectObject Dots { get; init; }

        public void Step(int by) => GoTo(View.ItemIndex + by);

        /// <summary>
        /// Clamping makes the arrows stop at the ends: with five cards, Back on the first asks for
        /// -1 and gets 0, Next on the last asks for 5 and gets 4. The list must hold at least one
        /// card, since Math.Clamp throws when its upper bound is -1.
        /// </summary>
        public void GoTo(int index) => View.GoItemPos(Math.Clamp(index, 0, View.TotalItemCount - 1), false);

        protected override void OnStart()
        {
            View.Init();
            View.ResetItemNormals();
            // The event tells only of later changes, so the dot of the starting card is lit by the
            // direct call after it.
            View.OnChangeItemIndexEvent += Show;
            Show(View.ItemIndex);
        }

        private void Show(int index)
        {
            // Repaints every dot, so the one lit before needs no remembering. Index 2 makes the
            // third dot 40 wide in the accent colour and the other four 16 wide and grey; with one
            // dot lit, the row keeps its total width.
            for (int i = 0; i < Dots.ChildCount; i++)
            {
                var dot = (RectObject)Dots.Children[i];
                bool isShown = i == index;
                dot.Width = isShown ? ShownDotWidth : DotSize;
                dot.Require<Image>().Color = isShown ? Palette.Accent : Palette.Disabled;
            }
        }
    }
}
