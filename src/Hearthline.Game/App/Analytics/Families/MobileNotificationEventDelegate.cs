namespace Quorvel.Core.AnalyticsV2.Delegator;

/// <summary>The notification family.</summary>
public sealed class MobileNotificationEventDelegate()
    : EventDelegator<(string Action, string Placement)>(e =>
        Sinks.SendToApp("notification", new() { ["action"] = e.Action, ["placement"] = e.Placement })
    )
{
    public void Send(string action, string placement) => Raise((action, placement));
}
