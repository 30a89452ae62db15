namespace Quorvel.Core.Audio;

/// <summary>
/// One play of a clip on a source, which stays true to that play: once the source plays something else, or the clip
/// has had its time, it no longer counts as playing. The empty record stands for a play that failed.
/// </summary>
public readonly record struct AudioPlayInfo
{
    /// <summary>The mixer plays no slower than this, however low the pitch is set.</summary>
    private const float MinPitch = 0.01f;

    private readonly AudioSource? _source;
    private readonly AudioClip? _clip;
    private readonly double _finishAt;

    /// <summary>Records what the source holds now; it plays until the clip and the delay have run, or for ever in a loop.</summary>
    public AudioPlayInfo(AudioSource source, float delaySeconds)
    {
        _source = source;
        _clip = source.Clip;
        // The mixer plays on unscaled time, and a higher pitch ends the clip sooner.
        _finishAt =
            source.Loop || _clip is null
                ? double.MaxValue
                : Time.Unscaled + _clip.Seconds / Math.Max(source.Pitch, MinPitch) + Math.Max(0f, delaySeconds);
    }

    public AudioSource? Source => _source;

    public bool IsPlaying =>
        _source is { IsDestroyed: false } source
        && _clip is not null
        && source.Clip == _clip
        && source.IsPlaying
        && Time.Unscaled < _finishAt;

    /// <summary>Stops the source, and takes its clip from it, if it still plays this record's clip.</summary>
    public void Stop()
    {
        if (!IsPlaying)
            return;
        _source!.Stop();
        _source.Clip = null;
    }
}
