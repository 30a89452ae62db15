namespace Hearthline.Tests;

/// <summary>
/// The real disk, until its allowance of steps runs out. The write that fails leaves half a file behind. It can be
/// made slow: while it is held, each write waits halfway.
/// </summary>
internal sealed class FaultyDisk : IFileSystem
{
    /// <summary>Longer than any test takes: a write still held by then shows that the game waited for it.</summary>
    private static readonly TimeSpan LongestHold = TimeSpan.FromSeconds(10);

    private readonly DiskFileSystem _disk = new();
    private readonly ManualResetEventSlim _released = new(initialState: true);
    private int _writesBegun;

    public int StepsLeft { get; set; } = int.MaxValue;
    public int Writes { get; private set; }
    public int WritesBegun => Volatile.Read(ref _writesBegun);

    /// <summary>A held write was let go because it waited too long.</summary>
    public bool HasTimedOut { get; private set; }

    public void Hold() => _released.Reset();

    public void Release() => _released.Set();

    public bool Exists(string path) => _disk.Exists(path);

    public byte[] Read(string path) => _disk.Read(path);

    public void Write(string path, ReadOnlySpan<byte> content)
    {
        Interlocked.Increment(ref _writesBegun);
        _disk.Write(path, content[..(content.Length / 2)]);
        HasTimedOut |= !_released.Wait(LongestHold);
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
