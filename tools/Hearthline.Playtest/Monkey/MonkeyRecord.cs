namespace Hearthline.Playtest;

/// <summary>What one monkey run asks for. Plain data: it crosses into each launch's fresh copy of the game.</summary>
public sealed record MonkeyPlan(RunOptions Options, float Minutes)
{
    public float Seconds => Minutes * 60f;
}

/// <summary>
/// What a monkey run has seen so far. It is plain data, because each launch of the game runs in a fresh copy of the
/// game's assemblies and hands it on to the next.
/// </summary>
public sealed class MonkeyRecord
{
    /// <summary>Game time over every launch, the monkey's and the autoplayer's after it.</summary>
    public float GameSeconds;

    /// <summary>How far the monkey has set the date away from the time that passed, over every launch.</summary>
    public long ClockShiftTicks;

    public int Launches;

    /// <summary>Where the monkey's sequence of moves stands, for the next launch to go on from; null before the first.</summary>
    public ulong? LuckState;
    public int Errors;

    /// <summary>Why the game stopped making progress, or why the autoplayer could not make a sale after the monkey.</summary>
    public string? Stuck;

    /// <summary>The game time at which the autoplayer, after the monkey, made its sale.</summary>
    public float? SaleSeconds;

    /// <summary>How often the monkey did each thing ("tap", "button", "clockJump", ...), summed over the launches.</summary>
    public Dictionary<string, int> Pranks = [];

    public bool IsMonkeyDone(MonkeyPlan plan) => GameSeconds >= plan.Seconds;

    public bool IsOver => Stuck is not null || SaleSeconds is not null;
}
