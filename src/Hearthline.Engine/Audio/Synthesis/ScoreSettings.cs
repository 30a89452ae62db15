/*
 * Splits the words into a dictionary, from which each read removes its entry. What remains when
 * RejectUnread is called was never asked for, so that call must come after the reads.
 */
using System.Globalization;

namespace Hearthline.Engine;

/// <summary>The "name=value" words of one line of a score.</summary>
internal sealed class ScoreSettings
{
    private readonly Dictionary<string, string> _unread = [];

    public ScoreSettings(IEnumerable<string> words)
    {
        foreach (string word in words)
        {
            // Both "a=1=2" and a repeated name fail here; "a=" passes, but Number then rejects its
            // empty value.
            if (word.Split('=') is not [string name, string value] || !_unread.TryAdd(name, value))
                throw new FormatException($"\"{word}\" is not a new name=value setting.");
        }
    }

    public float Number(string name, float fallback, float min = 0f, float max = 1f)
    {
        if (!_unread.Remove(name, out string? text))
            return fallback;
        // NaN fails both comparisons, so it is rejected too. The fallback above is not checked
        // against the range.
        return float.TryParse(text, CultureInfo.InvariantCulture, out float value) && value >= min && value <= max
            ? value
            : throw new FormatException(FormattableString.Invariant($"{name} must be from {min} to {max}."));
    }

    public int Pitch(string name, string fallback) =>
        Pitches.Parse(_unread.Remove(name, out string? text) ? text : fallback);

    /// <summary>A setting that nothing asked for is a misspelling.</summary>
    public void RejectUnread()
    {
        if (_unread.Count > 0)
            throw new FormatException($"There is no setting \"{_unread.Keys.First()}\".");
    }
}
