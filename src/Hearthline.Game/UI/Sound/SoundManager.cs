namespace Hearthline;

/// <summary>Plays every sound of the game scene. Nothing starts while the user's sound switch is off.</summary>
public sealed partial class SoundManager : Singleton<SoundManager>
{
    /// <summary>A hand-over asks for a tick on every frame; this thins them out.</summary>
    private const float MinSecondsBetweenPitchedEffects = 0.02f;

    private double _lastPitchedEffect;

    public required AudioStorage AudioStorage { get; init; }

    /// <summary>The one source on which all effects overlap.</summary>
    public required AudioSource Fx { get; init; }

    public void PlayFX(SoundId id) => PlayFX(Fx, id);

    public void PlayFX(AudioSource source, SoundId id) => PlayOnce(source, id, pitch: 1f);

    /// <summary>Dropped if it follows the last pitched effect too closely.</summary>
    public void PlayFX(SoundId id, float pitch)
    {
        if (!UserOptions.EnableSound || (float)(Time.Elapsed - _lastPitchedEffect) <= MinSecondsBetweenPitchedEffects)
            return;
        _lastPitchedEffect = Time.Elapsed;
        PlayOnce(Fx, id, pitch);
    }

    /// <summary>Plays an effect only if no other is sounding.</summary>
    public void PlaySoloFX(SoundId id)
    {
        if (!Fx.IsPlaying)
            PlayFX(id);
    }

    protected override void OnCreate()
    {
        Singletons.soundManager = this;
        foreach (AudioClip clip in AudioStorage.Sounds.Values)
            World.Current.Audio.Preload(clip);
    }

    /// <summary>Each effect as it starts, with its pitch: the mixer keeps what it plays to itself.</summary>
    internal event Action<SoundId, float>? EffectPlayed;

    private void PlayOnce(AudioSource source, SoundId id, float pitch)
    {
        if (!UserOptions.EnableSound)
            return;
        source.Pitch = pitch;
        source.PlayOneShot(AudioStorage.Get(id));
        EffectPlayed?.Invoke(id, pitch);
    }
}
