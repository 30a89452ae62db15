namespace Quorvel.Core.AnalyticsV2.Delegator;

/// <summary>The notification family.</summary>
public sealed class MobileNotificationEventDelegate : EventDelegator<(string Action, string Placement)>
{
    public void Send(string action, string placement) => Raise((action, placement));

    protected override void TryAddAppHandler() => Add(ToApp);

    private static void ToApp((string Action, string Placement) e)
    {
        if (App.IsInitedAppAnalytics)
            DebugLogger.Log("Notification", nameof(Send), $"action: {e.Action},  placement: {e.Placement}");
        Sinks.SendToApp("notification", new() { ["action"] = e.Action, ["placement"] = e.Placement });
    }
}
