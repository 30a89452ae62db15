using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Hearthline.Desktop;

namespace Hearthline.Playtest;

/// <summary>An X server of its own, with no monitor.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const string Variable = "DISPLAY";

    /// <summary>Servers that each found their number held by another's lock, before this one gives up.</summary>
    private const int MostRefusals = 8;

    private readonly Process _server;
    private readonly string _lockFile;
    private bool _isOwnDisplay;

    /// <param name="options">Further options of Xvfb.</param>
    public VirtualDisplay(params string[] options)
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", "1280x1092x24", "-nolisten", "tcp", .. options];
        // A server that picks its own number takes no lock file, and one started by number on a shared machine would
        // then take that display over. So the number is locked here, as a server started by number does; one that is
        // locked already belongs to another server, and the next try, while this one still holds its number, gets
        // another.
        List<Process> refused = [];
        try
        {
            while (true)
            {
                Process server = Start(arguments);
                string number = server.StandardOutput.ReadLine() ?? throw new StartupException("Xvfb did not start.");
                string lockFile = LockFile(number);
                if (TryLock(lockFile, server.Id))
                {
                    (_server, _lockFile, Name) = (server, lockFile, ":" + number);
                    return;
                }
                refused.Add(server);
                if (refused.Count == MostRefusals)
                    throw new StartupException(
                        $"Every display that Xvfb chose was locked by another, up to :{number}."
                    );
            }
        }
        finally
        {
            refused.ForEach(Stop);
        }
    }

    /// <summary>Where an X server on that display number keeps the process number of its server.</summary>
    public static string LockFile(string number) => $"/tmp/.X{number}-lock";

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
        int server = _server.Id;
        Stop(_server);
        if (File.Exists(_lockFile) && File.ReadAllText(_lockFile) == LockText(server))
            File.Delete(_lockFile);
        if (_isOwnDisplay)
            SetNativeVariable(Variable, "", overwrite: 1);
    }

    private static Process Start(string[] arguments)
    {
        try
        {
            Process server = Process.Start(
                new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
            )!;
            server.BeginErrorReadLine();
            return server;
        }
        catch (Win32Exception)
        {
            throw new StartupException("There is no display, and Xvfb is not installed.");
        }
    }

    /// <summary>
    /// Writes the lock as X servers do, unless another holds it. A lock whose server has gone is taken over, as X
    /// servers take it over: one started with -terminate leaves its lock behind when it ends by itself.
    /// </summary>
    private static bool TryLock(string lockFile, int server)
    {
        try
        {
            using var file = new FileStream(lockFile, FileMode.CreateNew, FileAccess.Write);
            file.Write(System.Text.Encoding.ASCII.GetBytes(LockText(server)));
            return true;
        }
        catch (IOException) when (File.Exists(lockFile))
        {
            if (!IsLeftBehind(lockFile))
                return false;
            File.Delete(lockFile);
            return TryLock(lockFile, server);
        }
    }

    private static bool IsLeftBehind(string lockFile) =>
        int.TryParse(File.ReadAllText(lockFile).Trim(), out int holder) && !Directory.Exists($"/proc/{holder}");

    /// <summary>The process number, right-aligned in ten characters, and a line's end.</summary>
    private static string LockText(int server) => FormattableString.Invariant($"{server, 10}\n");

    private static void Stop(Process server)
    {
        // Asked rather than killed, so that it takes its socket with it.
        const int Terminate = 15;
        if (!server.HasExited)
            Signal(server.Id, Terminate);
        server.WaitForExit();
        server.Dispose();
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern void SetNativeVariable(string name, string value, int overwrite);

    [DllImport("libc", EntryPoint = "kill")]
    private static extern void Signal(int process, int signal);
}
