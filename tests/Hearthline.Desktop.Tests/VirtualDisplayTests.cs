/*
 * Starts a rival Xvfb on the number that a running VirtualDisplay holds and expects it to give up
 * with an error, then checks that disposing of the display removes its lock file.
 */
using System.Diagnostics;
using Hearthline.Playtest;

namespace Hearthline.Desktop.Tests;

/// <summary>The tool's own X server, on a machine where others start servers by number.</summary>
public sealed class VirtualDisplayTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Fact]
    public void AServerStartedOnTheDisplaysNumberIsRefusedAndTheLockGoesWithTheDisplay()
    {
        string lockFile;
        using (var display = new VirtualDisplay())
        {
            // The name is a colon and a number; the lock file goes by the number alone.
            lockFile = VirtualDisplay.LockFile(display.Name[1..]);
            using Process rival = Process.Start(
                new ProcessStartInfo("Xvfb", [display.Name, "-nolisten", "tcp"]) { RedirectStandardError = true }
            )!;
            // A rival that got the display would run on for ever, so the wait is bounded and the
            // rival is killed before the assertion fails.
            bool hasEnded = rival.WaitForExit(Patience);
            if (!hasEnded)
                rival.Kill();

            Assert.True(hasEnded, "A second server took the display.");
            Assert.NotEqual(0, rival.ExitCode);
            Assert.Contains("already active", rival.StandardError.ReadToEnd());
        }
        Assert.False(File.Exists(lockFile));
    }
}
