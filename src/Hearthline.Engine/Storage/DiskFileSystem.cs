namespace Hearthline.Engine;

/// <summary>The real disk.</summary>
/// <param name="halfwayPause">
/// A development aid, zero in the game: each write stops this long with its first half on the disk, so that a test
/// can end the process in the middle of one. What is written in the end is the same.
/// </param>
public sealed class DiskFileSystem(TimeSpan halfwayPause = default) : IFileSystem
{
    public bool Exists(string path) => File.Exists(path);

    public byte[] Read(string path) => File.ReadAllBytes(path);

    public void Write(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        if (halfwayPause > TimeSpan.Zero)
        {
            int half = content.Length / 2;
            stream.Write(content[..half]);
            stream.Flush(flushToDisk: true);
            Thread.Sleep(halfwayPause);
            content = content[half..];
        }
        stream.Write(content);
        stream.Flush(flushToDisk: true);
    }

    public void Rename(string from, string to, string? keepOldAs = null)
    {
        if (keepOldAs is not null && File.Exists(to))
            File.Replace(from, to, keepOldAs, ignoreMetadataErrors: true);
        else
            File.Move(from, to, overwrite: true);
    }
}
