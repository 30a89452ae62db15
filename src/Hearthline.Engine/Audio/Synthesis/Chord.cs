namespace Hearthline.Engine;

/// <summary>A chord symbol such as "F#m7": its root and the semitones of its notes above that.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    private static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["7sus"] = [0, 5, 7, 10],
        ["m7b5"] = [0, 3, 6, 10],
        ["dim"] = [0, 3, 6, 9],
    };

    public static Chord Parse(string symbol)
    {
        (int root, string kind) = Pitches.SplitLetter(symbol);
        return Kinds.TryGetValue(kind, out int[]? intervals)
            ? new Chord(root, intervals)
            : throw new FormatException($"\"{symbol}\" is not a chord.");
    }

    /// <summary>All its notes within one octave, so that one chord moves to the next by small steps.</summary>
    public IEnumerable<int> Voicing(int lowest) =>
        Intervals.Select(interval => Pitches.AtOrAbove(Root + interval, lowest)).Order();

    /// <summary>Its root (1), third (3), fifth (5), fourth note (7) or octave (8).</summary>
    public int Degree(char degree, int lowest)
    {
        int index = (degree - '0') / 2;
        return Pitches.AtOrAbove(Root, lowest) + (index < Intervals.Length ? Intervals[index] : Pitches.Octave);
    }
}
