namespace Quorvel.Core.AnalyticsV2.Delegator;

/// <summary>The notification family.</summary>
public sealed class MobileNotificationEventDelegate() : EventDelegator<(string Action, string Placement)>(ToApp)
{
    public void Send(string action, string placement) => Raise((action, placement));

    private static void ToApp((string Action, string Placement) e)
    {
        if (App.IsInitedAppAnalytics)
            DebugLogger.Log("Notification", nameof(Send), $"action: {e.Action},  placement: {e.Placement}");
        Sinks.SendToApp("notification", new() { ["action"] = e.Action, ["placement"] = e.Placement });
    }
}
