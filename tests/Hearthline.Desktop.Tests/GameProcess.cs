using System.Diagnostics;

namespace Hearthline.Desktop.Tests;

/// <summary>The real executable, running as a player starts it.</summary>
internal sealed class GameProcess : IDisposable
{
    /// <summary>Only so that a hang ends the test; nothing is expected to take nearly this long.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process _process;
    private readonly Task<string> _output;
    private readonly Task<string> _errors;

    /// <summary>
    /// A shell starting a job in the background without job control has it ignore Ctrl+C, and the game, as it should,
    /// keeps a signal ignored that it was started ignoring. A test run from a script would then never reach it with
    /// one, so the game starts with them as a terminal's foreground leaves them.
    /// </summary>
    private static readonly string[] ForegroundSignals = ["--default-signal=INT,QUIT"];

    public GameProcess(string? display, string[] arguments, params (string Name, string Value)[] variables)
    {
        _process = Start(
            "env",
            [.. ForegroundSignals, "dotnet", typeof(GameWindow).Assembly.Location, .. arguments],
            display,
            variables
        );
        (_output, _errors) = (_process.StandardOutput.ReadToEndAsync(), _process.StandardError.ReadToEndAsync());
    }

    public int Id => _process.Id;

    /// <summary>Runs another program to its end, and returns what it printed.</summary>
    public static string RunTool(string tool, string? display, params string[] arguments)
    {
        using Process process = Start(tool, arguments, display, []);
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output.Trim();
    }

    public void WaitUntil(Func<bool> condition, string what)
    {
        using var timeout = new CancellationTokenSource(Patience);
        while (!condition())
        {
            if (_process.WaitForExit(milliseconds: 50))
                Assert.Fail($"The game ended before {what}: {WaitForExit()}");
            Assert.False(timeout.IsCancellationRequested, $"Gave up waiting until {what}.");
        }
    }

    public (int Code, string Output, string Errors) WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), "The game did not end.");
        return (_process.ExitCode, _output.Result, _errors.Result);
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private static Process Start(
        string program,
        string[] arguments,
        string? display,
        (string Name, string Value)[] variables
    )
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display;
        foreach ((string name, string value) in variables)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }
}
