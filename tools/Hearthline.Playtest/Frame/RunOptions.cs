namespace Hearthline.Playtest;

/// <summary>The options that every verb takes.</summary>
public sealed record RunOptions(string DataFolder, int Seed = RunOptions.DefaultSeed, int Fps = RunOptions.DefaultFps)
{
    public const int DefaultSeed = 1;
    public const int DefaultFps = 60;

    /// <summary>The wall clock at launch. It is fixed so that a run can be repeated on any day.</summary>
    public DateTimeOffset StartTime { get; init; } = new(2026, 3, 2, 15, 0, 0, TimeSpan.Zero);

    /// <summary>Where the game's resources are read from: the shipped ones, unless a test hands in its own copy.</summary>
    public string? ResourceFolder { get; init; }

    /// <summary>The device's language tag, which a new player's game follows; null leaves the device as it is.</summary>
    public string? Language { get; init; }

    /// <summary>
    /// Whether the game's code is compiled ahead on background threads, as the shipped game does after its first
    /// picture. The tool's verbs do, so that they measure what a player gets. Tests leave it off: it changes no
    /// behaviour, and fifteen test processes each compiling the whole game slow one another down.
    /// </summary>
    public bool WarmsUpCode { get; init; }

    /// <summary>The settings of a world for this run, on the given clock.</summary>
    public WorldSettings WorldSettings(TimeProvider clock)
    {
        var settings = new WorldSettings
        {
            DataFolder = DataFolder,
            Clock = clock,
            Seed = Seed,
        };
        if (Language is { } language)
            settings = settings with { Device = settings.Device with { Language = language } };
        return ResourceFolder is { } folder ? settings with { ResourceFolder = folder } : settings;
    }
}
