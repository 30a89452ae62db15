using System.Text.Json;

namespace Hearthline.Engine;

/// <summary>
/// The save on disk, the good one before it, and damaged ones, which are set aside and never overwritten. Damage is
/// logged as an error, so that even a release build's log and the crash log tell what was set aside.
/// </summary>
internal sealed class SaveFile(IFileSystem files, string folder)
{
    private readonly string _current = Path.Combine(folder, "save.json");
    private readonly string _previous = Path.Combine(folder, "save.previous.json");

    /// <summary>Damaged files that still stand where a write would replace them.</summary>
    private readonly Queue<string> _damaged = [];

    public (SaveDocument Document, SaveNotice Notice) Load()
    {
        if (TryRead(_current) is { } current)
        {
            if (current.SetAside.Count == 0)
                return (current, SaveNotice.None);
            SaveDocument? older = files.Exists(_previous) ? Parsed(_previous) : null;
            return (Mended(current, _current, older), SaveNotice.KeptTheRest);
        }
        if (TryRead(_previous) is { } previous)
            return (Mended(previous, _previous, null), SaveNotice.RestoredPrevious);
        return (SaveDocument.Empty(), _damaged.Count > 0 ? SaveNotice.StartedAnew : SaveNotice.None);
    }

    /// <summary>
    /// A save with values that could not be kept keeps all the rest. Each lost value comes from the copy before it
    /// where that copy has it, which is at most a few seconds older; the file as it was is set aside.
    /// </summary>
    private SaveDocument Mended(SaveDocument document, string path, SaveDocument? older)
    {
        if (document.SetAside.Count == 0)
            return document;
        _damaged.Enqueue(path);
        foreach (SetAsideValue value in document.SetAside)
        {
            StoredValue found = older?.StoreOf(value).Find(value.Key) ?? default;
            if (found.Kind != StoredKind.Missing)
                document.StoreOf(value).Set(value.Key, found);
            Log.Error(
                $"{path}: {value} cannot be kept and is set aside; "
                    + (
                        found.Kind == StoredKind.Missing
                            ? "the game goes on without it."
                            : "the copy before it is taken."
                    )
            );
        }
        return document;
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
        if (Parsed(path) is { } document)
            return document;
        _damaged.Enqueue(path);
        return null;
    }

    /// <summary>The file as a save, or null (which is logged) if it is not one.</summary>
    private SaveDocument? Parsed(string path)
    {
        try
        {
            return SaveDocument.Parse(files.Read(path));
        }
        catch (Exception e) when (e is JsonException || e.IsDiskFailure())
        {
            Log.Error($"{path} cannot be read and is set aside: {e.Message}");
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
