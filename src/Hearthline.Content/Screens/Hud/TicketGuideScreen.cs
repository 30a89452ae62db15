using Quorvel.Statics;
using Quorvel.UI;

namespace Hearthline.Content;

/// <summary>
/// The ticket guide: a jewel-pink title band, a cream card with a big ticket worth three jewels and a line on what
/// jewels do, and a stub below it with the button that takes the ticket; a close button in the band's corner takes it
/// too. The three part up and down as it closes.
/// </summary>
internal static class TicketGuideScreen
{
    public const string TitleKey = "TICKET_GUIDE_TITLE";
    private const string DescriptionKey = "TICKET_GUIDE_DESC";

    private const float Width = 600f;
    private const float TopY = 360f;
    private const float MiddleY = 40f;
    private const float BottomY = -300f;
    private const float BandHeight = 104f;
    private const float StubHeight = 150f;
    private const float TicketWidth = 300f;
    private const float TicketHeight = 220f;
    private const float AmountIconSize = 64f;

    // The title keeps clear of the close button in the band's corner, as on the other popups.
    private const float TitleSide = 56f;

    private static readonly BoxStyle BandFace = Theme.ButtonFace with { Radius = 32f };

    // Slow at first, then away fast: the panels seem to be pulled off the screen.
    private static readonly Curve PartCurve = Curve.Smooth((0f, 0f), (0.45f, 0.12f), (1f, 1f));

    public static PopupEntry Build(RectObject canvas)
    {
        RectObject layer = canvas.Layer("Ticket guide").With(new Canvas { SortOrder = SortOrders.Popups });
        RectObject root = layer.Dim("Ticket guide popup");

        RectObject top = root.Slot(Width, BandHeight, "Top").CenteredOn(Anchor.Center, 0f, TopY);
        top.Backed(Palette.Jewel, BandFace);
        top.Label(TextStyle.Title).Says(TitleKey).Cover(new Insets(TitleSide, 4f, TitleSide, 12f)).Align =
            Anchor.Center;
        // A player may leave the ticket without reading it: the close button takes it all the same, as the stub does.
        ButtonParts close = top.CloseButton().CenteredOn(Anchor.TopRight, -Theme.Gap, -Theme.Gap).MirroredRightToLeft();

        RectObject middle = root.Column(Theme.Gap, new Insets(Theme.Margin, Theme.Margin))
            .Named("Middle")
            .Wide(Width)
            .Backed(Palette.Panel, Theme.Panel)
            .CenteredOn(Anchor.Center, 0f, MiddleY);
        RectObject ticket = middle.Slot(TicketWidth, TicketHeight, "Ticket");
        ticket.Glow(TicketWidth * 1.3f, Palette.Jewel).Rect.IgnoresLayout = true;
        ticket.Icon(Icons.Ticket, TicketWidth).Cover();
        RectObject worth = ticket.Row(Theme.SmallGap).Named("Worth").Snug().CenteredOn(Anchor.Center);
        worth.Icon(Icons.Jewel, AmountIconSize);
        Label amount = worth.Label(TextStyle.Huge, "3").Snug();
        middle.Text(DescriptionKey, TextStyle.Body).Wrapped().Align = Anchor.Center;

        // The stub hangs from its left corner, so that it swings down as it tears.
        RectObject pivot = root.Slot(Width, StubHeight, "Bottom pivot").At(Anchor.Center);
        pivot.Pivot = Anchor.TopLeft;
        pivot.AnchoredPosition = new Vector2(-Width / 2f, BottomY + StubHeight / 2f);
        RectObject bottom = pivot.Slot(Width, StubHeight, "Bottom").At(Anchor.Center);
        bottom.Backed(Palette.Panel, Theme.Panel);
        ButtonParts take = bottom.Button(LocaleKey.Get, Palette.Money, Icons.Jewel).CenteredOn(Anchor.Center);

        TicketGuideView view = root.Add(
            new TicketGuideView
            {
                RTF_top = top,
                RTF_middle = middle,
                RTF_bottom = bottom,
                TR_bottom_pivot = pivot,
                RTF_ticket = ticket,
                TMP_ticketAmount = amount,
                BTN_Take = take,
                BTN_Close = close,
                HideMoveCurve = PartCurve,
            }
        );
        return new PopupEntry(root, close.Rect);
    }
}
