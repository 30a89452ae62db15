using System.Globalization;

namespace Hearthline;

/// <summary>The ticket exchange: how many jewels the tickets held are worth, written as the popup opens.</summary>
public sealed class TicketExchangeView : Component
{
    public required Label TMP_TicketExchangeAmount { get; init; }
    public required Button BTN_Exchange { get; init; }

    protected override void OnCreate() => BTN_Exchange.Clicked += () => Singletons.uiManager.TicketExchange();

    // The popup container shows it: this is its opening.
    protected override void OnEnable() =>
        TMP_TicketExchangeAmount.Text = Singletons.gameManager.TicketExchangeCount.ToString(
            CultureInfo.InvariantCulture
        );
}
