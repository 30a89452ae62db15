using System.Text.Json;

namespace Hearthline.Engine;

/// <summary>The save on disk, the good one before it, and damaged ones, which are set aside and never overwritten.</summary>
internal sealed class SaveFile(IFileSystem files, string folder)
{
    private readonly string _current = Path.Combine(folder, "save.json");
    private readonly string _previous = Path.Combine(folder, "save.previous.json");

    /// <summary>Damaged files that still stand where a write would replace them.</summary>
    private readonly Queue<string> _damaged = [];

    public (SaveDocument Document, SaveNotice Notice) Load()
    {
        if (TryRead(_current) is { } current)
            return (current, SaveNotice.None);
        if (TryRead(_previous) is { } previous)
            return (previous, SaveNotice.RestoredPrevious);
        return (SaveDocument.Empty(), _damaged.Count > 0 ? SaveNotice.StartedAnew : SaveNotice.None);
    }

    public void Write(ReadOnlySpan<byte> content)
    {
        while (_damaged.TryPeek(out string? path))
        {
            if (files.Exists(path))
                files.Rename(path, FreeNameForDamaged());
            _damaged.Dequeue();
        }
        files.WriteAtomically(_current, content, keepOldAs: _previous);
    }

    private SaveDocument? TryRead(string path)
    {
        if (!files.Exists(path))
            return null;
        try
        {
            return SaveDocument.Parse(files.Read(path));
        }
        catch (Exception e) when (e is JsonException || e.IsDiskFailure())
        {
            Log.Warning($"{path} cannot be read and is set aside: {e.Message}");
            _damaged.Enqueue(path);
            return null;
        }
    }

    private string FreeNameForDamaged()
    {
        for (int number = 1; ; number++)
        {
            string path = Path.Combine(folder, $"save.damaged-{number}.json");
            if (!files.Exists(path))
                return path;
        }
    }
}
