using System.Buffers;

namespace Hearthline.Engine;

/// <summary>
/// Everything that outlives the process. Both stores are written together, at a frame's end, at most once a second,
/// and on quit; a text file goes at the first frame's end at which the disk is free. The frame takes the snapshot and
/// another thread writes it: the game waits for the disk only on quit, so saving causes no stutter.
/// </summary>
public sealed class Storage
{
    private const double FlushIntervalSeconds = 1;
    private const long NothingSaved = -1;

    private readonly SaveFile _file;
    private readonly SaveDocument _document;
    private readonly DiskWriter _writer;
    private readonly ArrayBufferWriter<byte> _snapshot = new();
    private readonly Action _writeSnapshot;
    private long _savedRevision;
    private double _nextFlush;

    public Storage(IFileSystem files, string folder)
    {
        _writer = new DiskWriter(files);
        Files = new TextFiles(files, folder, _writer);
        _file = new SaveFile(files, folder);
        _writeSnapshot = () => _file.Write(_snapshot.WrittenSpan);
        (_document, Notice) = _file.Load();
        _savedRevision = Notice == SaveNotice.None ? Revision : NothingSaved;
    }

    /// <summary>The store of the game's progress. It holds no secret and is stored readable.</summary>
    public KeyValueStore Typed => _document.Typed;

    public KeyValueStore Plain => _document.Plain;

    public TextFiles Files { get; }

    public SaveNotice Notice { get; }

    /// <summary>The last write failed. The old files are whole, and the write is tried again every second.</summary>
    public bool IsFailing => Failure is not null;

    /// <summary>Why the last write failed, in the system's words; null once a write has worked.</summary>
    public string? Failure { get; private set; }

    private long Revision => Typed.Revision + Plain.Revision;

    /// <summary>Writes every change now and waits for the disk. False if that failed.</summary>
    public bool Flush()
    {
        FinishWrite();
        BeginWrite(withStores: true);
        FinishWrite();
        return !IsFailing;
    }

    /// <summary>
    /// Never waits: while a write is on its way, whatever changes goes with the next one. A snapshot is taken only when
    /// the disk is free, so the one taken is always the latest.
    /// </summary>
    internal void Step()
    {
        if (_writer.IsBusy)
            return;
        FinishWrite();
        bool isDue = Time.Real >= _nextFlush;
        bool writesStores = isDue && _savedRevision != Revision;
        // After a failure, files wait for the second too, rather than beat on a full disk every frame.
        bool writesFiles = _writer.HasUnwrittenFiles && (isDue || !IsFailing);
        if (!writesStores && !writesFiles)
            return;
        BeginWrite(writesStores);
        if (isDue)
            _nextFlush = Time.Real + FlushIntervalSeconds;
    }

    /// <summary>Waits for a write that is under way, and notes how it went.</summary>
    internal void FinishWrite()
    {
        if (!_writer.Finish(out Exception? failure))
            return;
        if (failure is null)
        {
            Failure = null;
            return;
        }
        if (!IsFailing)
            Log.Error($"The game could not be saved and will try again: {failure.Message}");
        Failure = failure.Message;
        _savedRevision = NothingSaved;
    }

    /// <summary>
    /// At the end of a run that did not quit: the text files that the game wrote reach the disk, as they would have in
    /// time, but the stores stay as they were last written.
    /// </summary>
    internal void Close()
    {
        FinishWrite();
        if (!_writer.HasUnwrittenFiles)
            return;
        _writer.Begin(andThen: null);
        FinishWrite();
    }

    private void BeginWrite(bool withStores)
    {
        Action? writeStores = null;
        if (withStores && _savedRevision != Revision)
        {
            _savedRevision = Revision;
            _snapshot.ResetWrittenCount();
            _document.WriteTo(_snapshot);
            writeStores = _writeSnapshot;
        }
        if (writeStores is not null || _writer.HasUnwrittenFiles)
            _writer.Begin(writeStores);
    }
}
