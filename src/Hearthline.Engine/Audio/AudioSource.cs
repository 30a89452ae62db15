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

    /// <summary>Silences it without stopping it: it goes on playing, and reports so.</summary>
    public bool Mute { get; set; }

    /// <summary>How far it is placed in the world: 0 is beside the ear whatever its position, 1 is fully placed.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>How much the pitch follows the speed at which it nears the listener or leaves it; 1 is as in air.</summary>
    public float DopplerLevel { get; set; } = 1f;

    /// <summary>
    /// The angle in degrees over which a placed sound spreads: 0 comes from its side, 180 from everywhere, 360 from
    /// the other side.
    /// </summary>
    public float Spread { get; set; }

    public AudioRolloffMode RolloffMode { get; set; }

    /// <summary>Within this distance a placed sound is heard at its full volume.</summary>
    public float MinDistance { get; set; } = 1f;

    /// <summary>Beyond this distance a placed sound grows no quieter.</summary>
    public float MaxDistance { get; set; } = 500f;

    /// <summary>Whether the clip or a one-shot is under way.</summary>
    public bool IsPlaying => Mixer.IsPlaying(this);

    private static AudioMixer Mixer => World.Current.Audio;

    private bool CanPlay => Enabled && Owner.ActiveInHierarchy;

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play() => PlayDelayed(0f);

    /// <summary>
    /// Plays <see cref="Clip"/> from its start once the engine's unscaled time has run on by the delay. It counts as
    /// playing while it waits.
    /// </summary>
    public void PlayDelayed(float seconds)
    {
        Mixer.Stop(this, oneShotsToo: false);
        if (Clip is not null && CanPlay)
            Mixer.Start(this, Clip, isOneShot: false, Math.Max(0f, seconds));
    }

    /// <summary>Plays a clip once, over whatever else is playing. No clip is silence.</summary>
    public void PlayOneShot(AudioClip? clip)
    {
        if (clip is not null && CanPlay)
            Mixer.Start(this, clip, isOneShot: true, delaySeconds: 0f);
    }

    public void Stop() => Mixer.Stop(this, oneShotsToo: true);

    protected override void OnDisable() => Stop();
}
