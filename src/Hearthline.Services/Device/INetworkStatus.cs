namespace Hearthline.Services;

/// <summary>Whether the device is on a network at all, so that a request to an outside service has a chance.</summary>
public interface INetworkStatus
{
    bool IsReachable { get; }
}

/// <summary>
/// Asks the host's probe. A host without one, such as a test or the playtest tool, counts as connected: the local
/// services answer from this machine. A misbehaving mode stands for a device that has lost its network.
/// </summary>
public sealed class LocalNetworkStatus : LocalService, INetworkStatus
{
    /// <summary>Set by a host that can ask its system; it must be cheap and must not contact any host.</summary>
    public Func<bool>? Probe { get; set; }

    public bool IsReachable => IsWorking && (Probe?.Invoke() ?? true);
}
