namespace Hearthline.Playtest;

/// <summary>
/// The writes a launch of the game has begun and not finished. The game writes each file to a temporary copy beside
/// it, which then takes its place, so a temporary copy newer than the launch is a write under way, or one cut off.
/// </summary>
public sealed class WritesUnderWay
{
    private const string Pattern = "*.tmp";
    private readonly string _folder;

    /// <summary>The temporary copies that earlier launches left behind, as they were when this one started.</summary>
    private readonly Dictionary<string, DateTime> _left;

    public WritesUnderWay(string folder)
    {
        _folder = folder;
        _left = Directory.EnumerateFiles(folder, Pattern).ToDictionary(path => path, File.GetLastWriteTimeUtc);
    }

    /// <summary>The temporary copies this launch has written to and not yet put in place.</summary>
    public IEnumerable<string> Paths =>
        Directory
            .EnumerateFiles(_folder, Pattern)
            .Where(path => !_left.TryGetValue(path, out DateTime left) || File.GetLastWriteTimeUtc(path) > left);
}
