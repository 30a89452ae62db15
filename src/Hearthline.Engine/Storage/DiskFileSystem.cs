namespace Hearthline.Engine;

/// <summary>The real disk.</summary>
public sealed class DiskFileSystem : IFileSystem
{
    public bool Exists(string path) => File.Exists(path);

    public byte[] Read(string path) => File.ReadAllBytes(path);

    public void Write(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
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
