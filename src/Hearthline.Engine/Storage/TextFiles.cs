using System.Text;

namespace Hearthline.Engine;

/// <summary>
/// Whole-text files in the data folder. Any text serves as a name: slashes and the like are escaped, so no name leads
/// out of the folder. Disk failures are thrown (see <see cref="FileSystemExtensions.IsDiskFailure"/>).
/// </summary>
public sealed class TextFiles(IFileSystem files, string folder)
{
    public bool Exists(string name) => files.Exists(PathOf(name));

    /// <summary>The file's text, or null if there is no such file.</summary>
    public string? Read(string name) =>
        Exists(name) ? Encoding.UTF8.GetString(files.Read(PathOf(name))).TrimStart('\uFEFF') : null;

    /// <summary>Replaces the file's text at once. After a failure the old text is whole.</summary>
    public void Write(string name, string text) => files.WriteAtomically(PathOf(name), Encoding.UTF8.GetBytes(text));

    public string PathOf(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        string escaped = Uri.EscapeDataString(name);
        // Dots are left as they are, but "." and ".." name folders.
        return Path.Combine(folder, escaped[0] == '.' ? $"%2E{escaped[1..]}" : escaped);
    }
}
