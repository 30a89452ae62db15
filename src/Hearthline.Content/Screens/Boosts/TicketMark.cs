namespace Hearthline.Content;

/// <summary>The video mark of a boost offer's button, which shows a skip ticket while the player holds one.</summary>
internal static class TicketMark
{
    public static ButtonParts ShowsTickets(this ButtonParts button)
    {
        button.Icon.Owner.Add(
            new ADIconView
            {
                _iconImage = button.Icon,
                AdSprite = Icons.Ad,
                TicketSprite = Icons.Ticket,
            }
        );
        return button;
    }
}
