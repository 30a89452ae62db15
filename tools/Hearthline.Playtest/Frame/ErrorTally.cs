namespace Hearthline.Playtest;

/// <summary>Counts the errors that the game logs while it lives, and shows each different one on standard error.</summary>
public sealed class ErrorTally : IDisposable
{
    private readonly HashSet<string> _shown = [];

    public ErrorTally() => Log.Written += Note;

    public int Count { get; private set; }

    public void Dispose() => Log.Written -= Note;

    private void Note(LogEntry entry)
    {
        if (entry.Level != LogLevel.Error)
            return;
        Count++;
        if (_shown.Add(entry.Message))
            Console.Error.WriteLine(entry);
    }
}
