using System.Net.NetworkInformation;

namespace Hearthline.Desktop;

/// <summary>
/// Whether this computer is on a network: some interface other than the loopback and tunnels is up. It reads the
/// system's interface table and sends nothing: about a fifth of a millisecond a call, once its first call (some 20 ms,
/// behind the first ad's countdown) has loaded it.
/// </summary>
internal static class NetworkProbe
{
    public static bool IsUp()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException exception)
        {
            // A system that will not tell is taken to be online: the ad layer then fails on its own, as it would anyway.
            Log.Warning($"The network's state could not be read: {exception.Message}");
            return true;
        }
    }
}
