namespace Hearthline.Engine;

/// <summary>
/// Plays its clip, and any number of one-shots over it. What it reports follows the engine's unscaled time, so it is
/// the same with a device, without one and at volume 0. Hiding it silences it.
/// </summary>
public sealed class AudioSource : Component
{
    /// <summary>Changing it stops the clip that was playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field is not null && field != value)
                Mixer.Stop(this, oneShotsToo: false);
            field = value;
        }
    }

    public bool Loop { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set; } = 1f;

    /// <summary>The speed of playing: 2 is an octave up. A one-shot keeps the pitch that it started with.</summary>
    public float Pitch { get; set; } = 1f;

    /// <summary>Whether the clip or a one-shot is under way.</summary>
    public bool IsPlaying => Mixer.IsPlaying(this);

    private static AudioMixer Mixer => World.Current.Audio;

    private bool CanPlay => Enabled && Owner.ActiveInHierarchy;

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        Mixer.Stop(this, oneShotsToo: false);
        if (Clip is not null && CanPlay)
            Mixer.Start(this, Clip, isOneShot: false);
    }

    /// <summary>Plays a clip once, over whatever else is playing. No clip is silence.</summary>
    public void PlayOneShot(AudioClip? clip)
    {
        if (clip is not null && CanPlay)
            Mixer.Start(this, clip, isOneShot: true);
    }

    public void Stop() => Mixer.Stop(this, oneShotsToo: true);

    protected override void OnDisable() => Stop();
}
