namespace Hearthline.Engine;

/// <summary>What the game may know of the machine it runs on.</summary>
public sealed record DeviceInfo
{
    /// <summary>The user's language as a tag such as "en-US" or "zh-Hant".</summary>
    public string Language { get; init; } = "en";

    public int MemoryMegabytes { get; init; } = 8192;
}
