namespace Hearthline.Playtest;

/// <summary>
/// Real time, for measuring the tool's own runs: how long a play took and how long a frame did. The game never sees
/// it; the game runs on clocks that the tool hands it.
/// </summary>
public static class WallClock
{
    // Measuring wall time is this tool's job, so this is its one exemption from the ban on the system clock.
#pragma warning disable RS0030
    private static readonly TimeProvider System = TimeProvider.System;
#pragma warning restore RS0030

    public static long Now => System.GetTimestamp();

    public static TimeSpan Since(long start) => System.GetElapsedTime(start);
}
