namespace Hearthline.Engine;

/// <summary>
/// Takes the disk off the game's thread. Files are handed over whole and written on another thread, one batch at a
/// time; a file handed over again before it reached the disk is written once, with its latest content. Until a file
/// is known to be on the disk, its content is kept here, so that reading it gives what was last handed over, and a
/// batch that fails leaves it to go with the next.
/// </summary>
internal sealed class DiskWriter(IFileSystem files)
{
    /// <summary>By path, in the order in which they were first handed over.</summary>
    private readonly OrderedDictionary<string, byte[]> _unwritten = [];

    private Batch? _batch;

    /// <summary>A batch is still on its way to the disk.</summary>
    public bool IsBusy => _batch is { Task.IsCompleted: false };

    public bool HasUnwrittenFiles => _unwritten.Count > 0;

    /// <summary>The content last handed over for a file that may not be on the disk yet; null if there is none.</summary>
    public byte[]? Unwritten(string path) => _unwritten.GetValueOrDefault(path);

    public void Hand(string path, byte[] content) => _unwritten[path] = content;

    /// <summary>
    /// Starts writing every unwritten file, each replaced at once, and after them <paramref name="andThen"/> if
    /// given. The batch before must be finished.
    /// </summary>
    public void Begin(Action? andThen)
    {
        if (_batch is not null)
            throw new InvalidOperationException("A batch is still on its way to the disk.");
        var batch = new Batch([.. _unwritten]);
        batch.Task = Task.Run(() => batch.Write(files, andThen));
        _batch = batch;
    }

    /// <summary>Waits for the batch under way. False if there was none; the disk's reason if it failed.</summary>
    public bool Finish(out Exception? failure)
    {
        failure = null;
        if (_batch is not { } batch)
            return false;
        _batch = null;
        try
        {
            batch.Task.GetAwaiter().GetResult();
        }
        catch (Exception e) when (e.IsDiskFailure())
        {
            failure = e;
        }
        // A file handed over again while the batch ran keeps its newer content for the next.
        foreach ((string path, byte[] content) in batch.Files.AsSpan(0, batch.FilesWritten))
        {
            if (_unwritten.TryGetValue(path, out byte[]? latest) && ReferenceEquals(latest, content))
                _unwritten.Remove(path);
        }
        return true;
    }

    private sealed class Batch(KeyValuePair<string, byte[]>[] files)
    {
        public KeyValuePair<string, byte[]>[] Files => files;

        public Task Task { get; set; } = Task.CompletedTask;

        /// <summary>How many of the files reached the disk; read only once the task is over.</summary>
        public int FilesWritten { get; private set; }

        public void Write(IFileSystem disk, Action? andThen)
        {
            foreach ((string path, byte[] content) in files)
            {
                disk.WriteAtomically(path, content);
                FilesWritten++;
            }
            andThen?.Invoke();
        }
    }
}
