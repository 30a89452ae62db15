/*
 * Collects the bars of a track as text steps and turns them into notes with start times and
 * lengths in seconds. AddBar checks and stores the bars in playing order; Build then walks them
 * over the track's range, starting again from the first when they run out, and joins holds to the
 * note before them. Positions are counted in bars until NotesOf converts them through the form.
 */
namespace Hearthline.Engine;

/// <summary>Turns the bars of one track into timed notes, repeating them until the track ends.</summary>
internal sealed class TrackBuilder
{
    private const string Rest = ".";
    private const string Hold = "-";
    private const float SoftStrength = 0.55f;
    private const float AccentStrength = 1.3f;

    private readonly ScoreForm _form;
    private readonly Track _track;
    private readonly int _lowest;
    private readonly float _gate;
    private readonly float _strumSeconds;
    private readonly int _firstBar;
    private readonly int _endBar;
    private readonly List<string[]> _bars = [];

    public TrackBuilder(ScoreForm form, string instrument, ScoreSettings settings)
    {
        _form = form;
        _track = new Track(
            Instruments.Named(instrument),
            settings.Number("gain", 1f, max: 4f),
            settings.Number("pan", 0f, min: -1f),
            settings.Number("reverb", 0f),
            []
        );
        _lowest = settings.Pitch("low", "C4");
        _gate = settings.Number("gate", 0.95f, min: 0.05f);
        _strumSeconds = settings.Number("strum", 0f);
        // Settings count bars from 1 and include the last; the fields count from 0 and exclude the
        // end. From 3 to 4 becomes 2 and 4, which is two bars.
        _firstBar = (int)settings.Number("from", 1, 1, form.Bars) - 1;
        _endBar = (int)settings.Number("to", form.Bars, 1, form.Bars);
    }

    public void AddBar(string[] steps)
    {
        if (_firstBar + _bars.Count >= _endBar)
            throw new FormatException("The track has more bars than there is room for.");
        // Steps must divide the beats or be a multiple of them: 4 beats allow 1, 2, 4 or 8 steps,
        // but not 3 or 6. The trial below needs Count, because the notes are lazy and their names
        // are parsed only when walked.
        if (steps.Length % _form.BeatsPerBar != 0 && _form.BeatsPerBar % steps.Length != 0)
            throw new FormatException($"A bar of {_form.BeatsPerBar} beats cannot have {steps.Length} steps.");

        // Tried out now, so that a mistake is reported at its own line.
        foreach (string step in steps.Where(step => step is not (Rest or Hold)))
            _ = NotesOf(step, 0f, 1f).Count();
        _bars.Add(steps);
    }

    public Track Build()
    {
        List<Note> notes = [];
        (string Step, float Start)? sounding = null;
        // A note ends at the next step that is not a hold, even across a bar line. In the steps
        // "C4 - . E4", C4 lasts from 0 to 0.5 bars. The rest appended at the end closes the last
        // note.
        foreach ((string step, float at) in Steps().Append((Rest, _endBar)).Where(step => step.Item1 != Hold))
        {
            if (sounding is var (held, start))
                notes.AddRange(NotesOf(held, start, at));
            sounding = step == Rest ? null : (step, at);
        }
        return _track with { Notes = notes };
    }

    private IEnumerable<(string Step, float At)> Steps()
    {
        for (int bar = _firstBar; bar < _endBar && _bars.Count > 0; bar++)
        {
            // Counted from the track's first bar, so a track entering late still begins with its
            // first pattern.
            string[] steps = _bars[(bar - _firstBar) % _bars.Count];
            for (int i = 0; i < steps.Length; i++)
                yield return (steps[i], bar + (float)i / steps.Length);
        }
    }

    private IEnumerable<Note> NotesOf(string step, float startBars, float endBars)
    {
        (string names, float strength) = step[^1] switch
        {
            '?' => (step[..^1], SoftStrength),
            '!' => (step[..^1], AccentStrength),
            _ => (step, 1f),
        };
        // A mark at the end of the step sets the strength of all its tones, so "C4+E4!" accents
        // both.
        float start = _form.SecondsAt(startBars);
        // Rounded, so that equal notes are equal tones and are rendered only once.
        float held = MathF.Round((_form.SecondsAt(endBars) - start) * _gate, 3);
        // The index runs on across all the names, so the third tone starts two strum delays late.
        // Its length stays the same, so it also ends later.
        return names
            .Split('+')
            .SelectMany(name => TonesOf(name, startBars, endBars, held))
            .Select((tone, index) => new Note(start + index * _strumSeconds, strength, tone));
    }

    private IEnumerable<Tone> TonesOf(string name, float startBars, float endBars, float held)
    {
        if (name.Split('~') is [string from, string to])
            return [new Tone(Pitches.Parse(from), Pitches.Parse(to), held)];

        // Chord tones follow the chord at the note's start, but ">" takes the one at its end and
        // goes one pitch below its first degree, to lead into it.
        IEnumerable<int> pitches = name switch
        {
            "x" => [_track.Instrument.UsualPitch],
            "c" => _form.ChordAt(startBars).Voicing(_lowest),
            "1" or "3" or "5" or "7" or "8" => [_form.ChordAt(startBars).Degree(name[0], _lowest)],
            ">" => [_form.ChordAt(endBars).Degree('1', _lowest) - 1],
            _ => [Pitches.Parse(name)],
        };
        return pitches.Select(pitch => new Tone(pitch, pitch, held));
    }
}
