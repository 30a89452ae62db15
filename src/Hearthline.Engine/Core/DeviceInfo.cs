namespace Hearthline.Engine;

/// <summary>What the game may know of the machine it runs on.</summary>
public sealed record DeviceInfo
{
    /// <summary>The user's language as a tag such as "en-US" or "zh-Hant".</summary>
    public string Language { get; init; } = "en";

    /// <summary>
    /// The regional settings as a culture tag such as "de-DE", which say how dates and times are written; the empty
    /// tag stands for the neutral form.
    /// </summary>
    public string Region { get; init; } = "";

    public int MemoryMegabytes { get; init; } = 8192;
}
