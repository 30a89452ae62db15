/*
 * Lays out the popup from top to bottom and attaches no click handler itself. The amount label and
 * the button go to a TicketExchangeView added to the popup's root. The caller gets the popup
 * entry, made of that root and the close button's object, and the taking button's rectangle.
 */
using Quorvel.Statics;

namespace Hearthline.Content;

/// <summary>
/// The ticket exchange: the tickets a player still holds from before, shown turning into jewels, and one button
/// that takes them.
/// </summary>
internal static class TicketExchangeScreen
{
    public const string TitleKey = "TICKET_EXCHANGE_TITLE";
    private const string DescriptionKey = "TICKET_EXCHANGE_DESC";

    private const float TicketSize = 112f;
    private const float JewelSize = 96f;
    private const float ArrowSize = 56f;

    public static (PopupEntry Entry, RectObject Button) Build(RectObject canvas)
    {
        RectObject layer = canvas.PopupLayer("Ticket exchange");
        PopupParts popup = layer.Popup(TitleKey, Palette.Jewel);
        RectObject trade = popup.Body.Well().Row(Theme.Gap).Named("Trade").Snug();
        trade.Icon(Icons.Ticket, TicketSize);
        trade.StepArrow(ArrowSize).Tinted(Palette.Text);
        trade.Icon(Icons.JewelStack, JewelSize);
        // Both this label and its row fit their width to their content, so a longer number widens
        // the row.
        Label amount = trade.Label(TextStyle.Huge, "0").Snug();
        popup.Body.Text(DescriptionKey, TextStyle.Body).Wrapped().Align = Anchor.Center;
        ButtonParts take = popup.Body.Button(LocaleKey.Get, Palette.Jewel, Icons.Jewel).Wide(320f);
        popup.Root.Add(new TicketExchangeView { TMP_TicketExchangeAmount = amount, BTN_Exchange = take.Button });
        return (new PopupEntry(popup.Root, popup.Close.Owner), take.Rect);
    }
}
