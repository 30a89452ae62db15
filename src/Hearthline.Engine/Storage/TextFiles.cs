using System.Text;

namespace Hearthline.Engine;

/// <summary>
/// Whole-text files in the data folder. Any text serves as a name: slashes and the like are escaped, so no name leads
/// out of the folder. A written text reaches the disk on another thread, with the stores' next write (see
/// <see cref="Storage"/>); reading it meanwhile gives the text written last.
/// </summary>
public sealed class TextFiles
{
    /// <summary>What a file that cannot be read at all costs, for <see cref="SetAside"/>.</summary>
    public const string EverythingInIt = "everything in it";

    private readonly IFileSystem _files;
    private readonly string _folder;
    private readonly DiskWriter _writer;
    private readonly HashSet<string> _setAside = [];

    internal TextFiles(IFileSystem files, string folder, DiskWriter writer)
    {
        _files = files;
        _folder = folder;
        _writer = writer;
    }

    public bool Exists(string name)
    {
        string path = PathOf(name);
        return _writer.Unwritten(path) is not null || _files.Exists(path);
    }

    /// <summary>The file's text, or null if there is no such file. Disk failures are thrown.</summary>
    public string? Read(string name)
    {
        string path = PathOf(name);
        byte[]? content = _writer.Unwritten(path) ?? (_files.Exists(path) ? _files.Read(path) : null);
        return content is null ? null : Encoding.UTF8.GetString(content).TrimStart('\uFEFF');
    }

    /// <summary>Replaces the file's text, all at once, soon. Should the disk refuse, the old text stays whole.</summary>
    public void Write(string name, string text) => _writer.Hand(PathOf(name), Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Tells that a file could not be read, and what of it the game goes on without. It is an error, so that a release
    /// build's log and the crash log say it too; each file is told once, however often the game reads it.
    /// </summary>
    /// <param name="setAside">What the game goes on without, such as "the progress of stage 1000's quests".</param>
    public void SetAside(string name, string setAside, string why)
    {
        lock (_setAside)
        {
            if (!_setAside.Add(name))
                return;
        }
        Log.Error($"{name} could not be read, and {setAside} is set aside: {why}");
    }

    public string PathOf(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        string escaped = Uri.EscapeDataString(name);
        // Dots are left as they are, but "." and ".." name folders.
        return Path.Combine(_folder, escaped[0] == '.' ? $"%2E{escaped[1..]}" : escaped);
    }
}
