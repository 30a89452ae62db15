/*
 * Turns a score's text into a Score, line by line. The "effect" or "loop" line creates the form
 * that the tracks share, so it must come before chords and tracks; note lines go to the track
 * added last. Tracks are built only once the whole text is read.
 */
namespace Hearthline.Engine;

/// <summary>Reads the text of a score, as resources/scores/README.md describes it.</summary>
internal sealed class ScoreParser
{
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    private readonly List<TrackBuilder> _tracks = [];
    private ScoreForm? _form;

    private ScoreForm Form => _form ?? throw new FormatException("A score begins with \"effect\" or \"loop\".");

    /// <exception cref="FormatException">The message names the score and the line.</exception>
    public static Score Parse(string name, string text)
    {
        var parser = new ScoreParser();
        int lineNumber = 0;
        try
        {
            foreach (string line in text.Split('\n'))
            {
                lineNumber++;
                parser.Read(line.Trim());
            }
            ScoreForm form = parser.Form;
            // A failure while building is reported with the number of the last line, as reading is
            // over by then.
            return new Score(form.Seconds, form.Loops, form.Peak, [.. parser._tracks.Select(track => track.Build())]);
        }
        catch (FormatException e)
        {
            throw new FormatException($"{name}, line {lineNumber}: {e.Message}", e);
        }
    }

    private static string[] Words(string text) => text.Split([' ', '\t'], Tidy);

    /// <summary>
    /// Empty pieces are dropped, so "| a b | c |" is two bars and the outer strokes are optional.
    /// </summary>
    private static IEnumerable<string[]> Bars(string text) => text.Split('|', Tidy).Select(Words);

    private static T Configure<T>(string[] words, Func<ScoreSettings, T> create)
    {
        var settings = new ScoreSettings(words);
        T created = create(settings);
        // Only after create has taken its settings can the leftovers be known as misspellings, so
        // create must read each setting it accepts at once, not later.
        settings.RejectUnread();
        return created;
    }

    private void Read(string line)
    {
        switch (Words(line))
        {
            case [] or [['#', ..], ..]:
                break;
            case [("effect" or "loop") and var kind, .. var words] when _form is null:
                _form = Configure(words, settings => new ScoreForm(settings, loops: kind == "loop"));
                break;
            case ["chords", ..]:
                foreach (string[] bar in Bars(line["chords".Length..]))
                    Form.AddBar(bar);
                break;
            case ["track", string instrument, .. var words]:
                _tracks.Add(Configure(words, settings => new TrackBuilder(Form, instrument, settings)));
                break;
            // This must stay below the keyword cases, since it takes any other line as notes.
            case [_, ..] when _tracks is [.., TrackBuilder track]:
                foreach (string[] bar in Bars(line))
                    track.AddBar(bar);
                break;
            default:
                throw new FormatException("Notes need a \"track\" line above them.");
        }
    }
}
