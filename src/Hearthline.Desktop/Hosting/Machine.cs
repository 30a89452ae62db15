/*
 * Reads the default data path and a device description from the runtime, afresh at each call.
 */
using System.Globalization;

namespace Hearthline.Desktop;

/// <summary>What the host finds out about the computer and its user.</summary>
internal static class Machine
{
    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet.
    /// </summary>
    public static string DefaultDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Hearthline"
        );

    /// <summary>
    /// The invariant culture's name is empty, so Language falls back to "en", while Region may stay
    /// empty. Shifting by 20 turns bytes into megabytes: 8,589,934,592 becomes 8192.
    /// </summary>
    public static DeviceInfo Describe() =>
        new()
        {
            Language = CultureInfo.CurrentUICulture.Name is { Length: > 0 } language ? language : "en",
            Region = CultureInfo.CurrentCulture.Name,
            MemoryMegabytes = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
        };
}
