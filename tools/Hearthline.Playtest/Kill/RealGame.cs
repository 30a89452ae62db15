using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Hearthline.Desktop;

namespace Hearthline.Playtest;

/// <summary>The built game in a process of its own, as a player starts it, walked about with real key presses.</summary>
public sealed class RealGame : IDisposable
{
    private const int Terminate = 15;
    private static readonly string[] WalkKeys = ["w", "a", "s", "d"];

    /// <summary>Where the picture stands in the virtual display's first window, which is not resized.</summary>
    private static readonly (int Left, int Top, int Right, int Bottom) Picture = (370, 70, 910, 1020);

    private readonly Process _process;
    private readonly string _display;
    private readonly List<string> _errors = [];
    private string? _window;

    /// <param name="writePause">How long each of its file writes stops halfway, so that a kill can land in one.</param>
    public RealGame(string display, string dataFolder, TimeSpan writePause = default)
    {
        _display = display;
        string[] arguments =
        [
            typeof(Typesetter).Assembly.Location,
            "--data",
            dataFolder,
            "--pause-writes",
            writePause.TotalSeconds.ToString(CultureInfo.InvariantCulture),
        ];
        var start = new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display;
        _process = Process.Start(start)!;
        // A release build prints only its errors.
        _process.ErrorDataReceived += (_, line) =>
        {
            if (!string.IsNullOrWhiteSpace(line.Data))
                lock (_errors)
                    _errors.Add(line.Data);
        };
        _process.OutputDataReceived += (_, _) => { };
        _process.BeginErrorReadLine();
        _process.BeginOutputReadLine();
    }

    public bool HasExited => _process.HasExited;

    public IReadOnlyList<string> Errors
    {
        get
        {
            lock (_errors)
                return [.. _errors];
        }
    }

    /// <summary>
    /// Holds one walking key, lets go of them all, or clicks somewhere in the picture (which closes what pops up);
    /// does nothing until the window is up.
    /// </summary>
    public void Play(RandomStream luck)
    {
        if (_window is null)
        {
            _window = Tool("search", "--onlyvisible", "--name", "^Hearthline$").Split('\n')[0];
            if (_window.Length == 0)
            {
                _window = null;
                return;
            }
            Tool("mousemove", "640", "600", "windowfocus", _window);
        }
        int choice = luck.Range(0, WalkKeys.Length + 2);
        if (choice < WalkKeys.Length)
            Tool(["keyup", .. WalkKeys, "keydown", WalkKeys[choice]]);
        else if (choice == WalkKeys.Length)
            LetGo();
        else
        {
            string x = luck.Range(Picture.Left, Picture.Right).ToString(CultureInfo.InvariantCulture);
            string y = luck.Range(Picture.Top, Picture.Bottom).ToString(CultureInfo.InvariantCulture);
            Tool(["keyup", .. WalkKeys, "mousemove", x, y, "click", "1"]);
        }
    }

    /// <summary>The server keeps keys down after their window has gone; the next launch must not walk by itself.</summary>
    public void LetGo() => Tool(["keyup", .. WalkKeys]);

    /// <summary>Ends the process at once: nothing of the game runs after this, as when the power goes.</summary>
    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    /// <summary>Asks the game to end as the system asks at shut-down, and gives its exit code.</summary>
    public int Quit(TimeSpan patience)
    {
        Signal(_process.Id, Terminate);
        if (_process.WaitForExit(patience))
            return _process.ExitCode;
        Kill();
        return -1;
    }

    public void Dispose()
    {
        if (!_process.HasExited)
            Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private string Tool(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = _display;
        using Process tool = Process.Start(start)!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Signal(int process, int signal);
}
