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
        _source.Clip = new AudioClip("tone", 1f, Render);
        (_source.Volume, _source.Pitch, Time.Scale) = (0f, pitch, 0f);
        _source.Play();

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

        Assert.All(playing[1000..], sample => Assert.Equal(0.4f, sample, 0.001f));
        Assert.Equal(0f, ending[^1]);
        float[] heard = [0f, .. playing, .. ending];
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
        foreach (float expected in (float[])[0.5f, 0.25f, 0f])
            Assert.All(Mix(500), sample => Assert.Equal(expected, sample, 0.001f));

        for (int i = 0; i < 100; i++)
            _source.PlayOneShot(clip);
        Assert.InRange(Mix(500).Max(), 0.8f, 1f);
    }

    private static async Task<AudioClip> Steady(float level, int frames)
    {
        short[] samples = [.. Enumerable.Repeat((short)(level * short.MaxValue), frames * AudioClip.Channels)];
        var clip = new AudioClip("steady", (float)frames / AudioClip.SampleRate, () => samples);
        await clip.Prepare();
        return clip;
    }

    private float[] Mix(int frames)
    {
        float[] output = new float[frames * AudioClip.Channels];
        _game.World.Audio.Mix(output);
        return output;
    }
}
