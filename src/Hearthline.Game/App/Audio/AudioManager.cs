namespace Quorvel.Core.Audio;

/// <summary>
/// The library's general sound player: music on one source, effects on a pool of sources, clips from a cache by
/// resource path, and a list of what plays under whose key. It builds itself on first use and lasts the whole run.
/// The game plays its own sounds through <see cref="Hearthline.SoundManager"/>; this is for whatever else wants sound.
/// </summary>
public sealed partial class AudioManager : Component
{
    public const int DefaultPoolSize = 64;
    public const int DefaultAutoClearCondition = 64;
    public const int DefaultAutoClearTargetCount = 32;

    private const string KeyMuteBGM = "IsMuteBGM";
    private const string KeyMuteSFX = "IsMuteSFX";

    private static AudioManager? _instance;

    private AudioListener _listener = null!;
    private AudioSource _bgm = null!;
    private readonly List<AudioSource> _sfxPool = [];
    private CacheAudio _cachedAudio = null!;
    private AudioPlayList _playList = null!;
    private Routine? _playListRoutine;
    private Routine? _listenerRoutine;
    private int _lastPlayedIndex = -1;

    /// <summary>The one manager, built with the default sizes if nothing built it before.</summary>
    public static AudioManager Instance
    {
        get
        {
            if (_instance is not { IsDestroyed: false })
                Init(DefaultPoolSize, DefaultAutoClearCondition, DefaultAutoClearTargetCount);
            return _instance!;
        }
    }

    public static bool IsMuteBGM
    {
        get => Prefs.Plain.GetInt(KeyMuteBGM) == 1;
        set
        {
            Prefs.Plain.SetInt(KeyMuteBGM, value ? 1 : 0);
            Instance._bgm.Mute = value;
        }
    }

    public static bool IsMuteSFX
    {
        get => Prefs.Plain.GetInt(KeyMuteSFX) == 1;
        set
        {
            Prefs.Plain.SetInt(KeyMuteSFX, value ? 1 : 0);
            foreach (AudioSource source in Instance._sfxPool)
                source.Mute = value;
        }
    }

    public static bool IsPlayingBGM => Instance._bgm.IsPlaying;

    /// <summary>Builds the manager; nothing happens when there is one already.</summary>
    public static void Init(int sfxPoolSize, int autoClearCondition, int autoClearTargetCount)
    {
        if (_instance is { IsDestroyed: false })
            return;

        var root = new SceneObject(nameof(AudioManager)) { KeepAcrossScenes = true };
        AudioManager manager = root.Add(new AudioManager());
        manager._listener = root.AddChild("Listener").Add(new AudioListener());
        // The music is never placed in the world.
        manager._bgm = root.AddChild("BGM").Add(new AudioSource { SpatialBlend = 0f });
        SceneObject pool = root.AddChild("SFXPool");
        for (int i = 0; i < sfxPoolSize; i++)
            manager._sfxPool.Add(pool.AddChild($"SFX_{i:00}").Add(new AudioSource()));
        manager._cachedAudio = new CacheAudio(autoClearCondition, autoClearTargetCount);
        manager._playList = new AudioPlayList();
        _instance = manager;
        root.SetActive(true);

        manager._bgm.Mute = IsMuteBGM;
        bool isMuteSFX = IsMuteSFX;
        foreach (AudioSource source in manager._sfxPool)
            source.Mute = isMuteSFX;
    }

    /// <summary>Loads a clip ahead of its first play; false when the path has none.</summary>
    public static bool CacheAudio(string path, bool preload) => Instance._cachedAudio.Cache(path, preload);

    /// <summary>Stops everything and forgets every cached clip.</summary>
    public static void ClearAudio_All()
    {
        StopAudio_All();
        Instance._cachedAudio.ClearAll();
    }

    public static void ClearAudio_BasedOnPriority(int countToKeep) =>
        Instance._cachedAudio.ClearBasedOnPriority(countToKeep);

    public static void StopAudio_All() => Instance._playList.StopAll();

    public static void StopAudio_TargetKey(object key) => Instance._playList.Stop(key);

    public static void StopAudio_PlayInfo(AudioPlayInfo info) => info.Stop();

    /// <summary>
    /// Gives a source its clip and settings, plays it, chains it to the cached clip it came from (so the cache keeps
    /// that clip while it plays) and records the play.
    /// </summary>
    private AudioPlayInfo Start(
        object? key,
        AudioSource source,
        AudioClip clip,
        ClipInfo? cached,
        float volume,
        float pitch,
        bool loop,
        float delaySeconds
    )
    {
        (source.Clip, source.Volume, source.Pitch, source.Loop) = (clip, volume, pitch, loop);
        Play(source, delaySeconds);
        cached?.Chain(source);
        return Record(key, source, delaySeconds);
    }

    /// <summary>Records a play under its key: the manager's own type stands for those that gave none.</summary>
    private AudioPlayInfo Record(object? key, AudioSource source, float delaySeconds)
    {
        var info = new AudioPlayInfo(source, delaySeconds);
        _playList.Add(key ?? typeof(AudioManager), info);
        return info;
    }

    /// <summary>Plays on a source from its start, or after a delay.</summary>
    private static void Play(AudioSource source, float delaySeconds)
    {
        if (delaySeconds > 0f)
            source.PlayDelayed(delaySeconds);
        else
            source.Play();
    }
}
