using Hearthline.Services;

namespace Quorvel.Core.AnalyticsV2.Delegator;

/// <summary>An amount of a currency was earned or spent.</summary>
public sealed record ResourceEvent(bool IsSource, string Currency, int Amount, string Placement, string ItemId)
{
    public string Flow => IsSource ? "Source" : "Sink";
}

/// <summary>The resource family.</summary>
public sealed class ResourceEventDelegator : EventDelegator<ResourceEvent>
{
    public void Source(string currency, int amount, string placement, string itemId) =>
        Raise(new(IsSource: true, currency, amount, placement, itemId));

    public void Sink(string currency, int amount, string placement, string itemId) =>
        Raise(new(IsSource: false, currency, amount, placement, itemId));

    protected override void TryAddPlayHandler() => Add(ToPlay);

    protected override void TryAddAppHandler() => Add(ToApp);

    protected override void TryAddExperiments() => Add(ToExperiments);

    private static void ToPlay(ResourceEvent e) =>
        Sinks.Play.Send(
            "resource",
            new()
            {
                ["flow"] = e.Flow,
                ["currency"] = e.Currency,
                ["amount"] = e.Amount,
                ["item_type"] = e.Placement,
                ["item_id"] = e.ItemId,
            }
        );

    private static void ToApp(ResourceEvent e) =>
        Sinks.SendToApp(
            e.IsSource ? "earn_virtual_currency" : "spend_virtual_currency",
            new EventParams()
                .With("virtual_currency_name", e.Currency)
                .With("value", e.Amount)
                .With("placement", e.Placement)
                .With("item_name", e.ItemId)
        );

    private static void ToExperiments(ResourceEvent e) =>
        Sinks.Experiments.Send(
            e.Flow,
            new EventParams
            {
                ["currency"] = e.Currency,
                ["amount"] = e.Amount,
                ["placement"] = e.Placement,
                ["itemId"] = e.ItemId,
            }.AsTexts()
        );
}
