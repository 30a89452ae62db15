namespace Hearthline.Tests;

/// <summary>The real disk, until its allowance of steps runs out. The write that fails leaves half a file behind.</summary>
internal sealed class FaultyDisk : IFileSystem
{
    private readonly DiskFileSystem _disk = new();

    public int StepsLeft { get; set; } = int.MaxValue;
    public int Writes { get; private set; }

    public bool Exists(string path) => _disk.Exists(path);

    public byte[] Read(string path) => _disk.Read(path);

    public void Write(string path, ReadOnlySpan<byte> content)
    {
        _disk.Write(path, content[..(content.Length / 2)]);
        TakeStep();
        _disk.Write(path, content);
        Writes++;
    }

    public void Rename(string from, string to, string? keepOldAs = null)
    {
        TakeStep();
        if (keepOldAs is not null && Exists(to))
        {
            // Some systems replace in two moves, and can be cut off between them.
            _disk.Rename(to, keepOldAs);
            TakeStep();
        }
        _disk.Rename(from, to);
    }

    private void TakeStep()
    {
        if (StepsLeft-- <= 0)
            throw new IOException("No space left on device");
    }
}
