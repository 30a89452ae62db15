using Hearthline.Services;

namespace Quorvel.Core.AnalyticsV2.Delegator;

/// <summary>A completed purchase.</summary>
public sealed record PaymentEvent(
    string ProductName,
    string Currency,
    int Cents,
    string ItemType,
    string ItemId,
    string CartType
);

/// <summary>The purchase family.</summary>
public sealed class PaymentEventDelegator : EventDelegator<PaymentEvent>
{
    private const string Purchase = "in_app_purchase";
    private const int CentsPerUnit = 100;

    /// <param name="amount">In cents.</param>
    public void Send(
        string productName,
        string currency,
        int amount,
        string itemType,
        string itemId,
        string cartType
    ) => Raise(new(productName, currency, amount, itemType, itemId, cartType));

    protected override void TryAddPlayHandler() => Add(ToPlay);

    protected override void TryAddAppHandler() => Add(ToApp);

    protected override void TryAddAttribution() => Add(ToAttribution);

    // The A/B service hears nothing of purchases.
    protected override void TryAddExperiments() => Add(_ => { });

    private static void ToPlay(PaymentEvent e) => Sinks.Play.Send("business", Describe(e));

    private static void ToApp(PaymentEvent e) =>
        Sinks.SendToApp(Purchase, new EventParams { ["action"] = Purchase }.With(Describe(e)));

    private static void ToAttribution(PaymentEvent e)
    {
        double price = (double)e.Cents / CentsPerUnit;

        // Every real price ends in one of these.
        if (e.Cents % CentsPerUnit is 33 or 66 or 99)
        {
            Sinks.Attribution.Send(e.ProductName, new() { ["revenue"] = price, ["currency"] = e.Currency });
            return;
        }
        Log.Error(
            FormattableString.Invariant(
                $"[PaymentEventDelegator] found invalid price. {price},  itemType: {e.ItemType},  itemId: {e.ItemId}"
            )
        );
    }

    private static EventParams Describe(PaymentEvent e) =>
        new()
        {
            ["currency"] = e.Currency,
            ["amount"] = e.Cents,
            ["item_type"] = e.ItemType,
            ["item_id"] = e.ItemId,
            ["cart_type"] = e.CartType,
        };
}
