using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Hearthline.Desktop;

namespace Hearthline.Playtest;

/// <summary>An X server of its own, with no monitor.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const string Variable = "DISPLAY";

    private readonly Process _server;
    private bool _isOwnDisplay;

    /// <param name="options">Further options of Xvfb.</param>
    public VirtualDisplay(params string[] options)
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", "1280x1092x24", "-nolisten", "tcp", .. options];
        try
        {
            _server = Process.Start(
                new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
            )!;
        }
        catch (Win32Exception)
        {
            throw new StartupException("There is no display, and Xvfb is not installed.");
        }
        _server.BeginErrorReadLine();
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new StartupException("Xvfb did not start."));
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Gives this process a display if it has none; null if it needs none.</summary>
    public static VirtualDisplay? StartIfNeeded()
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(Variable)))
            return null;

        // It ends with its last client, so it is not left behind if this process dies.
        var display = new VirtualDisplay("-terminate") { _isOwnDisplay = true };

        // Native libraries do not see the variables that .NET sets.
        SetNativeVariable(Variable, display.Name, overwrite: 1);
        return display;
    }

    public void Dispose()
    {
        // Asked rather than killed, so that it takes its socket with it.
        const int Terminate = 15;
        if (!_server.HasExited)
            Signal(_server.Id, Terminate);
        _server.WaitForExit();
        _server.Dispose();
        if (_isOwnDisplay)
            SetNativeVariable(Variable, "", overwrite: 1);
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern void SetNativeVariable(string name, string value, int overwrite);

    [DllImport("libc", EntryPoint = "kill")]
    private static extern void Signal(int process, int signal);
}
