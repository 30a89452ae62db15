using Hearthline.Content;

namespace Hearthline.Tests;

/// <summary>Measures the shipped scores, so that an edit cannot bring in a click, a seam or a jump in loudness.</summary>
public sealed class SoundLibraryTests : IDisposable
{
    private readonly TestWorld _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EffectsAreShortAndRunFromSilenceToSilence() =>
        Assert.All(
            SoundLibrary.Load().Sounds.Values,
            clip =>
            {
                double[] wave = LeftChannel(clip);
                Assert.InRange(clip.Seconds, 0.05f, 1.5f);
                Assert.InRange(Decibels(wave), -30, -16);
                Assert.All([wave[0], wave[^1]], sample => Assert.Equal(0, sample, 0.002));
            }
        );

    [Fact]
    public void LoopsAreLongEquallyLoudAndSeamless()
    {
        AudioStorage storage = SoundLibrary.Load();
        Parallel.ForEach(
            storage.BGMs.Values.Concat(storage.AmbientBGMs.Values),
            clip =>
            {
                double[] wave = LeftChannel(clip);
                Assert.InRange(clip.Seconds, 30f, 90f);
                Assert.InRange(Decibels(wave), -22, -15);
                Assert.Equal(0, wave.Average(), 0.001);

                // A seam is a kink: the wave bends more sharply across the join than anywhere near it.
                double[] join = [.. wave[^200..], .. wave[..200]];
                double Bend(int i) => Math.Abs(join[i - 1] - 2 * join[i] + join[i + 1]);
                double nearby = Enumerable.Range(1, 398).Where(i => i is not (199 or 200)).Max(Bend);
                Assert.True(Math.Max(Bend(199), Bend(200)) <= nearby, $"{clip.Name} has a seam.");
            }
        );
    }

    private static double[] LeftChannel(AudioClip clip) =>
        [.. clip.Render().Where((_, i) => i % AudioClip.Channels == 0).Select(sample => sample / 32768.0)];

    private static double Decibels(double[] wave) => 10 * Math.Log10(wave.Average(sample => sample * sample));
}
