/*
 * Points the process's descriptor 2 at /dev/null on construction, and back at a saved duplicate on
 * Dispose.
 */
using System.Runtime.InteropServices;

namespace Hearthline.Desktop;

/// <summary>While it lives, native libraries cannot print: Linux's sound libraries fill a page when they find no card.</summary>
internal sealed class MutedErrorStream : IDisposable
{
    private const int ErrorStream = 2;

    /// <summary>
    /// Set before the constructor's body runs. Negative off Linux or if dup fails, and then nothing
    /// is muted or restored.
    /// </summary>
    private readonly int _original = OperatingSystem.IsLinux() ? Duplicate(ErrorStream) : -1;

    public MutedErrorStream()
    {
        if (_original < 0)
            return;
        using var nowhere = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        // Descriptor 2 gets its own reference to /dev/null, so it stays muted after this handle
        // closes.
        Replace((int)nowhere.DangerousGetHandle(), ErrorStream);
    }

    public void Dispose()
    {
        if (_original < 0)
            return;
        Replace(_original, ErrorStream);
        // Descriptor 2 is restored by now, and the duplicate would otherwise leak.
        Close(_original);
    }

    [DllImport("libc", EntryPoint = "dup")]
    private static extern int Duplicate(int descriptor);

    [DllImport("libc", EntryPoint = "dup2")]
    private static extern int Replace(int with, int descriptor);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int descriptor);
}
