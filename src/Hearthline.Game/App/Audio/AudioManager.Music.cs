namespace Quorvel.Core.Audio;

public sealed partial class AudioManager
{
    /// <summary>
    /// Plays a track from its start, in place of any music or playlist. The music source is stopped first, so a
    /// track that is already playing starts over whether forced or not.
    /// </summary>
    public static AudioPlayInfo PlayBGM(
        string path,
        float volume = 1f,
        float pitch = 1f,
        bool loop = true,
        float delay = 0f,
        bool force = false
    )
    {
        AudioManager manager = Instance;
        manager.StopMusic();
        ClipInfo? info = manager._cachedAudio.GetClipInfo(path);
        return manager.PlayMusic(info?.Clip, info, volume, pitch, loop, delay);
    }

    /// <inheritdoc cref="PlayBGM(string, float, float, bool, float, bool)"/>
    public static AudioPlayInfo PlayBGM(
        AudioClip? clip,
        float volume = 1f,
        float pitch = 1f,
        bool loop = true,
        float delay = 0f,
        bool force = false
    )
    {
        AudioManager manager = Instance;
        manager.StopMusic();
        return manager.PlayMusic(clip, cached: null, volume, pitch, loop, delay);
    }

    /// <summary>
    /// Plays the tracks one after another, each once, and with <paramref name="loop"/> starts over after the last.
    /// Paths that are empty or have no clip are left out.
    /// </summary>
    public static AudioPlayInfo PlayBGMList(
        IReadOnlyList<string> paths,
        float volume = 1f,
        float pitch = 1f,
        bool loop = true
    )
    {
        AudioManager manager = Instance;
        manager.StopPlayList();
        manager._playListRoutine = manager.StartRoutine(
            nameof(PlayTracks),
            manager.PlayTracks([.. paths], volume, pitch, loop)
        );
        return manager.Record(key: null, manager._bgm, delaySeconds: 0f);
    }

    /// <summary>Ends the playlist and its music.</summary>
    public static void StopBGMList() => Instance.StopMusic();

    /// <summary>Ends the playlist, if any, and whatever the music source plays.</summary>
    private void StopMusic()
    {
        StopPlayList();
        _bgm.Stop();
    }

    private void StopPlayList()
    {
        _playListRoutine?.Stop();
        _playListRoutine = null;
    }

    private AudioPlayInfo PlayMusic(
        AudioClip? clip,
        ClipInfo? cached,
        float volume,
        float pitch,
        bool loop,
        float delay
    ) => clip is null ? default : Start(key: null, _bgm, clip, cached, volume, pitch, loop, delay);

    private IEnumerator<Wait> PlayTracks(List<string> paths, float volume, float pitch, bool loop)
    {
        List<ClipInfo> tracks =
        [
            .. paths.Where(path => !string.IsNullOrEmpty(path)).Select(_cachedAudio.GetClipInfo).OfType<ClipInfo>(),
        ];
        if (tracks.Count == 0)
            yield break;

        do
        {
            int misses = 0;
            foreach (ClipInfo track in tracks)
            {
                PlayMusic(track.Clip, track, volume, pitch, loop: false, delay: 0f);
                if (!_bgm.IsPlaying)
                {
                    // A track that will not play is passed over; when none will, the list gives up.
                    if (++misses >= tracks.Count)
                        yield break;
                    continue;
                }
                yield return Wait.While(() => _bgm.IsPlaying);
            }
        } while (loop);
    }
}
