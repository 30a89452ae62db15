using System.Buffers;

namespace Hearthline.Engine;

/// <summary>
/// Everything that outlives the process. Both stores are written together: at a frame's end, at most once a second,
/// and on quit. The frame takes the snapshot and another thread waits for the disk, so saving causes no stutter.
/// </summary>
public sealed class Storage
{
    private const double FlushIntervalSeconds = 1;
    private const long NothingSaved = -1;

    private readonly SaveFile _file;
    private readonly SaveDocument _document;
    private readonly ArrayBufferWriter<byte> _snapshot = new();
    private Task? _writing;
    private long _savedRevision;
    private double _nextFlush;

    public Storage(IFileSystem files, string folder)
    {
        Files = new TextFiles(files, folder);
        _file = new SaveFile(files, folder);
        (_document, Notice) = _file.Load();
        _savedRevision = Notice == SaveNotice.None ? Revision : NothingSaved;
    }

    /// <summary>The store of the game's progress. It holds no secret and is stored readable.</summary>
    public KeyValueStore Typed => _document.Typed;

    public KeyValueStore Plain => _document.Plain;

    public TextFiles Files { get; }

    public SaveNotice Notice { get; }

    /// <summary>The last write failed. The old save is whole, and the write is tried again every second.</summary>
    public bool IsFailing => Failure is not null;

    /// <summary>Why the last write failed, in the system's words; null once a write has worked.</summary>
    public string? Failure { get; private set; }

    private long Revision => Typed.Revision + Plain.Revision;

    /// <summary>Writes every change now and waits for the disk. False if that failed.</summary>
    public bool Flush()
    {
        FinishWrite();
        BeginWrite();
        FinishWrite();
        return !IsFailing;
    }

    internal void Step()
    {
        if (Time.Real < _nextFlush)
            return;
        // Collected a fixed time after it began, so that the speed of the disk cannot change the game.
        FinishWrite();
        if (BeginWrite())
            _nextFlush = Time.Real + FlushIntervalSeconds;
    }

    /// <summary>Waits for a write that is under way, and notes how it went.</summary>
    internal void FinishWrite()
    {
        if (_writing is not { } writing)
            return;
        _writing = null;
        try
        {
            writing.GetAwaiter().GetResult();
            Failure = null;
        }
        catch (Exception e) when (e.IsDiskFailure())
        {
            if (!IsFailing)
                Log.Error($"The game could not be saved and will try again: {e.Message}");
            Failure = e.Message;
            _savedRevision = NothingSaved;
        }
    }

    private bool BeginWrite()
    {
        if (_savedRevision == Revision)
            return false;
        _savedRevision = Revision;
        _snapshot.ResetWrittenCount();
        _document.WriteTo(_snapshot);
        _writing = Task.Run(() => _file.Write(_snapshot.WrittenSpan));
        return true;
    }
}
