namespace Hearthline.Engine;

/// <summary>Note names and frequencies. A pitch counts semitones, and middle C ("C4") is 60.</summary>
internal static class Pitches
{
    public const int Octave = 12;

    private const int ConcertPitch = 69;
    private const float ConcertHertz = 440f;
    private const string Letters = "C D EF G A B";

    public static float Hertz(float pitch) => ConcertHertz * MathF.Pow(2f, (pitch - ConcertPitch) / Octave);

    /// <summary>The pitch of a name such as "F#4" or "Bb2".</summary>
    public static int Parse(string name) =>
        SplitLetter(name) is (int semitone, [>= '0' and <= '9' and var octave])
            ? semitone + (octave - '0' + 1) * Octave
            : throw new FormatException($"\"{name}\" is not a note.");

    /// <summary>The semitones above C of the leading letter with its sharp or flat, and the text after it.</summary>
    public static (int Semitone, string Suffix) SplitLetter(string text) =>
        text switch
        {
            [>= 'A' and <= 'G', '#', ..] => (Letters.IndexOf(text[0]) + 1, text[2..]),
            [>= 'A' and <= 'G', 'b', ..] => (Letters.IndexOf(text[0]) - 1, text[2..]),
            [>= 'A' and <= 'G', ..] => (Letters.IndexOf(text[0]), text[1..]),
            _ => throw new FormatException($"\"{text}\" does not begin with a note."),
        };

    /// <summary>The first pitch at or above <paramref name="lowest"/> that has the same name.</summary>
    public static int AtOrAbove(int pitch, int lowest) => lowest + ((pitch - lowest) % Octave + Octave) % Octave;
}
