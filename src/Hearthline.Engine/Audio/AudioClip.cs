namespace Hearthline.Engine;

/// <summary>
/// A sound of known length. Its samples are made on another thread when a device first asks for them, so a run
/// without one never pays for them.
/// </summary>
public sealed class AudioClip(string name, float seconds, Func<short[]> render)
{
    public const int SampleRate = 44100;

    /// <summary>Samples are interleaved: left, right.</summary>
    public const int Channels = 2;

    private Task<short[]>? _rendering;

    public string Name => name;
    public float Seconds => seconds;

    /// <summary>Null until <see cref="Prepare"/> has finished.</summary>
    internal short[]? Samples => _rendering is { IsCompletedSuccessfully: true } done ? done.Result : null;

    internal Exception? RenderFailure => _rendering?.Exception;

    /// <summary>The clip of a shipped score such as "scores/coin.txt".</summary>
    /// <exception cref="FormatException">The score has a mistake; the message names its line.</exception>
    public static AudioClip FromScore(string path)
    {
        string text = World.Current.Assets.ReadText(path) ?? throw new FileNotFoundException($"{path} is missing.");
        Score score = ScoreParser.Parse(path, text);
        return new AudioClip(Path.GetFileNameWithoutExtension(path), score.Seconds, () => Synthesiser.Render(score));
    }

    /// <summary>Makes the samples here and now, without keeping them.</summary>
    public short[] Render() => render();

    /// <summary>Starts making the samples in the background, unless that has been done.</summary>
    internal Task Prepare() => _rendering ??= Task.Run(render);

    /// <summary>Forgets the samples once they are made; the mixer calls it only when no voice holds the clip.</summary>
    internal void Unload()
    {
        if (_rendering is { IsCompleted: true })
            _rendering = null;
    }
}
