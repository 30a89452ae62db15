/*
 * Plays sounds from one AudioSource and checks how long it counts as playing and which samples the
 * world's mixer gives. Step and Run move game time on, while Mix draws frames from the mixer in
 * place of a sound device. Tests that listen use a clip from Steady, whose level never changes, so
 * an expected sample is the level times the gains. Samples are interleaved, left before right.
 */
namespace Hearthline.Tests;

public sealed class AudioMixerTests : IDisposable
{
    private readonly TestWorld _game = new();
    private readonly AudioSource _source;

    public AudioMixerTests() => _source = _game.Spawn().Add(new AudioSource());

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(2f, 0.5f)]
    public void WithoutADeviceAClipPlaysForItsLengthAndIsNeverRendered(float pitch, float seconds)
    {
        bool rendered = false;
        short[] Render()
        {
            rendered = true;
            return [];
        }
        // The length is given apart from the samples, so playing time can be known without calling
        // Render.
        _source.Clip = new AudioClip("tone", 1f, Render);
        (_source.Volume, _source.Pitch, Time.Scale) = (0f, pitch, 0f);
        _source.Play();

        // The one-second clip lasts 1 / pitch seconds, half a second at pitch 2. Neither the
        // volume of 0 nor the stopped time scale may alter that, so it plays just before that
        // moment and has ended just after.
        _game.Run(seconds - 0.05f);
        Assert.True(_source.IsPlaying);
        _game.Run(0.1f);
        Assert.False(_source.IsPlaying);
        Assert.False(rendered);
    }

    [Fact]
    public async Task ALoopRunsWithoutAGapAndEndsWithoutAClickWhenHidden()
    {
        (_source.Clip, _source.Loop, _source.Volume) = (await Steady(0.8f, frames: 100), true, 0.5f);
        _source.Play();
        _game.Run(3f);
        float[] playing = Mix(1000);
        _source.Owner.SetActive(false);
        float[] ending = Mix(1000);

        // The level is 0.8 times the volume of 0.5. The first 500 frames are skipped because the
        // sound may still be rising there.
        Assert.All(playing[1000..], sample => Assert.Equal(0.4f, sample, 0.001f));
        Assert.Equal(0f, ending[^1]);
        float[] heard = [0f, .. playing, .. ending];
        // Neighbouring samples may differ by at most 0.01, from the silence before the sound to
        // its end. The clip has only 100 frames and repeats many times in here, so a gap or a
        // sudden stop would show as a jump.
        Assert.All(heard.Zip(heard[1..]), pair => Assert.Equal(pair.First, pair.Second, 0.01f));
    }

    [Fact]
    public async Task OneShotsOverlapKeepTheirPitchAndNeverClip()
    {
        AudioClip clip = await Steady(0.25f, frames: 1000);
        _source.PlayOneShot(clip);
        _source.Pitch = 2f;
        _source.PlayOneShot(clip);
        _game.Step();
        // At pitch 1 the clip lasts 1000 frames, at pitch 2 only 500. The three blocks therefore
        // hold both shots, then the first alone, then silence; had the later pitch reached the
        // first shot, the second block would be silent.
        foreach (float expected in (float[])[0.5f, 0.25f, 0f])
            Assert.All(Mix(500), sample => Assert.Equal(expected, sample, 0.001f));

        for (int i = 0; i < 100; i++)
            _source.PlayOneShot(clip);
        // A hundred shots of 0.25 add up to 25, which must be held at 1 or below and still be
        // loud.
        Assert.InRange(Mix(500).Max(), 0.8f, 1f);
    }

    /// <summary>
    /// In the half-placed row the linear fade gives (11 - 6) / (11 - 1) = 0.5, blended halfway with
    /// 1 to 0.75, so the left is 0.8 * 0.75 = 0.6. The right side is blended halfway between 0 and
    /// 1, which leaves 0.3.
    /// </summary>
    [Theory]
    // Beside the ear whatever its position.
    [InlineData(0f, 8f, 0f, AudioRolloffMode.Logarithmic, 0.8f, 0.8f)]
    // At twice the minimum distance, half as loud, and all on its side.
    [InlineData(1f, 2f, 0f, AudioRolloffMode.Logarithmic, 0f, 0.4f)]
    [InlineData(1f, -2f, 0f, AudioRolloffMode.Logarithmic, 0.4f, 0f)]
    // Halfway to the maximum distance of a straight fade; half placed, half beside the ear.
    [InlineData(1f, -6f, 0f, AudioRolloffMode.Linear, 0.4f, 0f)]
    [InlineData(0.5f, -6f, 0f, AudioRolloffMode.Linear, 0.6f, 0.3f)]
    // Spread all round, it comes from both sides.
    [InlineData(1f, 2f, 180f, AudioRolloffMode.Logarithmic, 0.4f, 0.4f)]
    public async Task APlacedSoundFadesWithDistanceAndLeansToItsSide(
        float blend,
        float x,
        float spread,
        AudioRolloffMode rolloff,
        float left,
        float right
    )
    {
        _game.Spawn("Ear").Add(new AudioListener());
        _source.Owner.Position = new Vector3(x, 0f, 0f);
        (_source.SpatialBlend, _source.Spread, _source.RolloffMode, _source.MaxDistance) = (
            blend,
            spread,
            rolloff,
            11f
        );
        // Twice as long as the mix below, so the sound is still playing at the last frame.
        _source.Clip = await Steady(0.8f, frames: 2000);
        _source.Play();
        _game.Step();

        float[] heard = Mix(1000);
        // The last frame is read, left and then right, when the gains have had time to settle.
        Assert.Equal(left, heard[^2], 0.001f);
        Assert.Equal(right, heard[^1], 0.001f);
    }

    [Fact]
    public async Task AMutedOrDelayedSoundIsSilentButCountsAsPlaying()
    {
        (_source.Clip, _source.Mute) = (await Steady(0.5f, frames: 44100), true);
        _source.PlayDelayed(0.5f);
        _game.Run(0.3f);
        Assert.True(_source.IsPlaying);
        Assert.Equal(0f, Mix(100).Max());

        _source.Mute = false;
        _game.Step();
        // No longer muted, but still within the half second of delay, so the delay alone keeps it
        // silent.
        Assert.Equal(0f, Mix(100).Max());
        _game.Run(0.3f);
        Assert.Equal(0.5f, Mix(1000)[^1], 0.001f);
        // The clip's second runs from the end of the delay.
        _game.Run(0.85f);
        Assert.True(_source.IsPlaying);
        // About 1.47 seconds have passed, just short of the delay and the clip together, 0.5 + 1.
        // This last tenth goes beyond them.
        _game.Run(0.1f);
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void ASoundThatMovesAwayIsLowerAndSoLonger()
    {
        _game.Spawn("Ear").Add(new AudioListener());
        (_source.Clip, _source.SpatialBlend) = (new AudioClip("tone", 1f, () => []), 1f);
        _source.Play();
        // A tenth of the speed of sound takes a tenth off the pitch.
        for (int frame = 0; frame < 63; frame++)
        {
            _source.Owner.Position += new Vector3(34.3f * _game.FrameSeconds, 0f, 0f);
            _game.Step();
        }
        // With frames of a sixtieth of a second, 63 of them are 1.05 seconds, so at its own pitch
        // the clip would be over. Lowered by a tenth it needs about 1.1.
        Assert.True(_source.IsPlaying);
        // Without the Doppler effect the little that is left plays at full pitch and ends within a
        // tenth of a second.
        _source.DopplerLevel = 0f;
        _game.Run(0.1f);
        Assert.False(_source.IsPlaying);
    }

    /// <summary>
    /// Fills both channels with one value. Cutting it to a short costs less than the tolerance of
    /// 0.001, and Prepare is awaited so that the samples are ready before the clip is played.
    /// </summary>
    private static async Task<AudioClip> Steady(float level, int frames)
    {
        short[] samples = [.. Enumerable.Repeat((short)(level * short.MaxValue), frames * AudioClip.Channels)];
        var clip = new AudioClip("steady", (float)frames / AudioClip.SampleRate, () => samples);
        await clip.Prepare();
        return clip;
    }

    /// <summary>
    /// Successive calls continue where the last one stopped. The result has AudioClip.Channels
    /// values per frame, so it is longer than the number of frames asked for.
    /// </summary>
    private float[] Mix(int frames)
    {
        float[] output = new float[frames * AudioClip.Channels];
        _game.World.Audio.Mix(output);
        return output;
    }
}
