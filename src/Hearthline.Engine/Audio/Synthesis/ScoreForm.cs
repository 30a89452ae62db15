namespace Hearthline.Engine;

/// <summary>What all tracks of a score share: its length, beat and chords.</summary>
internal sealed class ScoreForm
{
    private readonly List<Chord[]> _chordsByBar = [];
    private readonly float _swing;

    public ScoreForm(ScoreSettings settings, bool loops)
    {
        Loops = loops;
        Peak = settings.Number("peak", 0.8f);
        if (!loops)
        {
            // An effect is a single bar of a single beat.
            (Bars, BeatsPerBar, BeatSeconds) = (1, 1, settings.Number("seconds", 1f, 0.05f, 10f));
            return;
        }
        Bars = (int)settings.Number("bars", 16, 1, 64);
        BeatsPerBar = (int)settings.Number("beats", 4, 1, 12);
        BeatSeconds = 60f / settings.Number("tempo", 100, 30, 300);
        _swing = settings.Number("swing", 0f, 0f, 0.25f);
    }

    public bool Loops { get; }
    public float Peak { get; }
    public int Bars { get; }
    public int BeatsPerBar { get; }
    public float BeatSeconds { get; }
    public float Seconds => Bars * BeatsPerBar * BeatSeconds;

    /// <summary>Adds the next bar's chords, which share it equally.</summary>
    public void AddBar(IEnumerable<string> symbols) => _chordsByBar.Add([.. symbols.Select(Chord.Parse)]);

    public Chord ChordAt(float bars)
    {
        if (_chordsByBar.Count != Bars)
            throw new FormatException($"The score has {Bars} bars, but chords for {_chordsByBar.Count}.");
        Chord[] chords = _chordsByBar[(int)bars % Bars];
        return chords[(int)(bars % 1f * chords.Length)];
    }

    /// <summary>The time of a place counted in bars. Swing makes the middle of each beat late.</summary>
    public float SecondsAt(float bars)
    {
        float beats = bars * BeatsPerBar;
        float nearnessToMiddle = 1f - Math.Abs(2f * (beats % 1f) - 1f);
        return (beats + _swing * nearnessToMiddle) * BeatSeconds;
    }
}
