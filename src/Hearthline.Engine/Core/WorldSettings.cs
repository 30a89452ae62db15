namespace Hearthline.Engine;

/// <summary>Everything a world takes from outside. The same settings and input give the same game.</summary>
public sealed record WorldSettings
{
    /// <summary>Where saves and logs are kept.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The wall clock.</summary>
    public required TimeProvider Clock { get; init; }

    public required int Seed { get; init; }

    /// <summary>Where the shipped tables, plans, icons, scores and shaders are.</summary>
    public string ResourceFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "resources");

    public IFileSystem FileSystem { get; init; } = new DiskFileSystem();

    public DeviceInfo Device { get; init; } = new();
}
