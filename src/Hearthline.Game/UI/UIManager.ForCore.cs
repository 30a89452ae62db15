namespace Hearthline;

// What the game controller asks of the HUD beyond the shared skeleton.
public sealed partial class UIManager
{
    // Up to this many jewels fly one icon each; a larger exchange flies a fixed burst.
    private const int MostExchangeIcons = 30;
    private const int ExchangeIconsAtMost = 50;

    /// <summary>Switches the order balloons' pictures to a stage's foods.</summary>
    public void ChangeOrderBalloon(int stageId) => Singletons.orderBalloonManager?.ChangeSpriteAsset(stageId);

    /// <summary>Offers to turn the tickets the player holds into jewels; with no ticket it shows nothing.</summary>
    public void OpenTicketExchangePopup() => PopupView.Open(EPopupView.TICKET_EXCHANGE);

    public void CloseTicketExchangePopup() => PopupView.Close(EPopupView.TICKET_EXCHANGE);

    /// <summary>Every ticket becomes three jewels, which fly from the button into the jewel box.</summary>
    public void TicketExchange()
    {
        GameManager gm = Singletons.gameManager;
        if (gm.Ticket > 0)
        {
            int jewels = gm.TicketExchangeCount;
            gm.Jewel = gm.Jewel + jewels;
            gm.Ticket = 0;
            if (TicketExchangeButton is { } from)
                JewelEffector.SetSpreadPoint_FromUI(from);
            JewelEffector.Play(jewels < MostExchangeIcons ? jewels : ExchangeIconsAtMost);
            FloorGate.Sound(SoundId.TicketStamp);
        }
        CloseTicketExchangePopup();
    }

    /// <summary>The one-time notice that stages now keep purses of their own.</summary>
    public void OpenCurrencyReformPopup() => PopupView.Open(EPopupView.CURRENCY_REFORM);

    public void CloseCurrencyReformPopup() => PopupView.Close(EPopupView.CURRENCY_REFORM);

    /// <summary>The exchange's button, from which the jewels fly.</summary>
    public RectObject? TicketExchangeButton { get; init; }
}
