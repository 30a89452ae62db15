namespace Quorvel.Core.AnalyticsV2.Delegator;

/// <summary>The funnel family: how far players get along a fixed path.</summary>
public sealed class FunnelEventDelegator : EventDelegator<string>
{
    public void SendFunnelEvent(EFunnelCategory category, EFunnelAction action, string eventLog)
    {
        string id = $"{category}:{eventLog}:{action}";
        DebugLogger.Log("Funnel", nameof(SendFunnelEvent), id);
        Raise(id);
    }

    protected override void TryAddPlayHandler() => Add(id => Sinks.SendDesign(id));

    protected override void TryAddExperiments() => Add(id => Sinks.Experiments.Send(id));
}
