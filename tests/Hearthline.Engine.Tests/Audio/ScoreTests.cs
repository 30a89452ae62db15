/*
 * Parses short scores written inline and compares the notes, the rendered samples or the error
 * text with values worked out by hand.
 */
namespace Hearthline.Tests;

public sealed class ScoreTests
{
    [Fact]
    public void APatternRepeatsOverTheChordsWithSwing()
    {
        // Two bars of two beats at 60 beats a minute last 4 seconds, so each of the four steps in
        // a bar is half a second and swing moves the off-beat step from 0.5 to 0.6. The dash holds
        // the third note to the end of the bar. Degrees follow the chord of their beat, with its
        // root at or above A1 (33): in the second bar 1 and 3 are F#m's 42 and 45, while 5 is
        // Bb7's 41.
        Score score = ScoreParser.Parse(
            "tune",
            """
            loop bars=2 beats=2 tempo=60 swing=0.1
            chords C | F#m Bb7
            track bass low=A1 gate=1
            1 3 5 -
            """
        );

        Assert.Equal(4f, score.Seconds);
        Assert.Equal(
            [(0f, 36, 0.6f), (0.6f, 40, 0.4f), (1f, 43, 1f), (2f, 42, 0.6f), (2.6f, 45, 0.4f), (3f, 41, 1f)],
            score.Tracks[0].Notes.Select(note => (MathF.Round(note.Start, 3), note.Tone.Pitch, note.Tone.HeldSeconds))
        );
    }

    [Fact]
    public void ConcertAIsInTune()
    {
        short[] samples = Synthesiser.Render(ScoreParser.Parse("a", "effect seconds=1\ntrack epiano\nA4"));
        short[] halfSecond = [.. samples.Where((_, i) => i % AudioClip.Channels == 0).Take(AudioClip.SampleRate / 2)];
        // Each step from below zero up to zero or more marks one cycle of a single channel, and
        // 440 Hz gives 220 in half a second, give or take one at the ends.
        Assert.InRange(halfSecond.Zip(halfSecond[1..]).Count(pair => pair is (< 0, >= 0)), 219, 221);
    }

    [Theory]
    [InlineData("track bell", "line 1: A score begins")]
    [InlineData("loop tempo=0", "line 1: tempo must be")]
    [InlineData("loop\nC4", "line 2: Notes need")]
    [InlineData("loop\ntrack kazoo", "line 2: There is no instrument")]
    [InlineData("loop\ntrack bell gian=1", "line 2: There is no setting")]
    [InlineData("loop\nchords C | Cx", "line 2: \"Cx\" is not a chord")]
    [InlineData("loop\ntrack bell\nC4 H4\nC4", "line 3: \"H4\"")]
    [InlineData("loop\ntrack bell\nC4 . .", "line 3: A bar of 4 beats")]
    [InlineData("loop bars=2\nchords C\ntrack bell\nc", "line 4: The score has 2 bars")]
    [InlineData("effect\ntrack bell\nC4 | D4", "line 3: The track has more bars")]
    public void AMistakeIsReportedWithItsLine(string text, string message) =>
        Assert.StartsWith(
            $"tune, {message}",
            Assert.Throws<FormatException>(() => ScoreParser.Parse("tune", text)).Message
        );
}
