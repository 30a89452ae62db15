namespace Quorvel.Core.AnalyticsV2.Delegator;

/// <summary>The funnel family: how far players get along a fixed path.</summary>
public sealed class FunnelEventDelegator()
    : EventDelegator<string>(id => Sinks.SendDesign(id), id => Sinks.Experiments.Send(id))
{
    public void SendFunnelEvent(EFunnelCategory category, EFunnelAction action, string eventLog)
    {
        string id = $"{category}:{eventLog}:{action}";
        DebugLogger.Log("Funnel", nameof(SendFunnelEvent), id);
        Raise(id);
    }
}
