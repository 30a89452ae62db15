namespace Quorvel.Core.Audio;

public sealed partial class AudioManager
{
    /// <summary>Plays an effect on a free source of the pool, recorded under the manager's own key.</summary>
    public static AudioPlayInfo PlaySFX(
        string path,
        float volume = 1f,
        float pitch = 1f,
        bool loop = false,
        float delay = 0f,
        PlayOption3D option = default
    ) => PlaySFX(key: null, path, volume, pitch, loop, delay, option);

    /// <summary>Plays an effect on a free source of the pool, recorded under <paramref name="key"/>.</summary>
    public static AudioPlayInfo PlaySFX(
        object? key,
        string path,
        float volume = 1f,
        float pitch = 1f,
        bool loop = false,
        float delay = 0f,
        PlayOption3D option = default
    )
    {
        AudioManager manager = Instance;
        ClipInfo? info = manager._cachedAudio.GetClipInfo(path);
        return manager.PlayEffect(key, info?.Clip, info, volume, pitch, loop, delay, option);
    }

    /// <inheritdoc cref="PlaySFX(string, float, float, bool, float, PlayOption3D)"/>
    public static AudioPlayInfo PlaySFX(
        AudioClip? clip,
        float volume = 1f,
        float pitch = 1f,
        bool loop = false,
        float delay = 0f,
        PlayOption3D option = default
    ) => PlaySFX(key: null, clip, volume, pitch, loop, delay, option);

    /// <inheritdoc cref="PlaySFX(object, string, float, float, bool, float, PlayOption3D)"/>
    public static AudioPlayInfo PlaySFX(
        object? key,
        AudioClip? clip,
        float volume = 1f,
        float pitch = 1f,
        bool loop = false,
        float delay = 0f,
        PlayOption3D option = default
    ) => Instance.PlayEffect(key, clip, cached: null, volume, pitch, loop, delay, option);

    private AudioPlayInfo PlayEffect(
        object? key,
        AudioClip? clip,
        ClipInfo? cached,
        float volume,
        float pitch,
        bool loop,
        float delay,
        PlayOption3D option
    )
    {
        if (clip is null || FreeSource() is not { } source)
            return default;

        (option == PlayOption3D.Empty ? PlayOption3D.Default : option).ApplyTo(source);
        return Start(key, source, clip, cached, volume, pitch, loop, delay);
    }

    /// <summary>The next source round the pool that is not playing, starting after the one used last.</summary>
    private AudioSource? FreeSource()
    {
        for (int step = 1; step <= _sfxPool.Count; step++)
        {
            int index = (_lastPlayedIndex + step) % _sfxPool.Count;
            if (_sfxPool[index] is { IsDestroyed: false, IsPlaying: false } source)
            {
                _lastPlayedIndex = index;
                return source;
            }
        }
        Log.Warning("[AudioManager - GetSource] Need more SFX's Source !");
        return null;
    }
}
