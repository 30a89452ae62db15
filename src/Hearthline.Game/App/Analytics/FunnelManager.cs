namespace Hearthline;

/// <summary>Sends a numbered tutorial step when a scene event that it is bound to fires.</summary>
public sealed class FunnelManager : Component
{
    public void SendFunnel(int number) => AnalyticsHelper.SendFunnel(number);
}
