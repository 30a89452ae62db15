namespace Hearthline;

public sealed partial class SoundManager
{
    private const float BgmVolume = 0.4f;
    private const float AmbientBgmVolume = 0.2f;
    private const float WorldMapBgmVolume = 0.4f;
    private const float ShortFadeSeconds = 0.5f;
    private const float LongFadeSeconds = 1f;

    // What the game last asked for, heard or not, so that switching the sound on brings back what fits the place.
    private AudioClip? _mainStageTrack;
    private AmbientBGMId? _ambience;
    private bool _isOnWorldMap;

    public required MusicChannel Bgm { get; init; }
    public required MusicChannel AmbientBgm { get; init; }

    /// <summary>It comes with its clip and is never given another.</summary>
    public required MusicChannel WorldMapBgm { get; init; }

    public bool BGMIsPlaying => Bgm.Source.IsPlaying;

    private static bool MayPlayMusic => UserOptions.EnableSound && Singletons.gameManager.isEnablePlayBGM;

    /// <summary>Brings the music back after the sound was switched on.</summary>
    public void PlayBGM()
    {
        if (!MayPlayMusic)
            return;

        if (Singletons.gameManager.IsEventStage())
        {
            PlayBGM(EventBGMId.Hawaii);
        }
        else
        {
            Bgm.Source.Clip = _mainStageTrack ?? AudioStorage.Get(MainBGMId.USA);
            Bgm.FadeIn(BgmVolume, ShortFadeSeconds);
        }

        if (_ambience is { } ambience)
            PlayAmbientBGM(ambience);
        if (_isOnWorldMap)
            PlayWorldMapBGM();
    }

    public void PlayBGM(MainBGMId id) => PlayFromStart(_mainStageTrack = AudioStorage.Get(id));

    public void PlayBGM(ExpandBGMId id) => PlayFromStart(_mainStageTrack = AudioStorage.Get(id));

    public void PlayBGM(EventBGMId id) => PlayFromStart(AudioStorage.Get(id));

    /// <summary>Fades over to a track, which then plays or only stands ready.</summary>
    public void BGMChange(MainBGMId id, bool play) => ChangeTo(_mainStageTrack = AudioStorage.Get(id), play);

    /// <inheritdoc cref="BGMChange(MainBGMId, bool)"/>
    public void BGMChange(ExpandBGMId id, bool play) => ChangeTo(_mainStageTrack = AudioStorage.Get(id), play);

    /// <inheritdoc cref="BGMChange(MainBGMId, bool)"/>
    public void BGMChange(EventBGMId id, bool play) => ChangeTo(AudioStorage.Get(id), play);

    /// <summary>Stops the stage music; once the sound is switched off, the ambience and the map's music too.</summary>
    public void StopBGM()
    {
        Bgm.FadeOutAndStop(ShortFadeSeconds);
        if (UserOptions.EnableSound)
            return;
        AmbientBgm.FadeOutAndStop(ShortFadeSeconds);
        WorldMapBgm.FadeOutAndStop(ShortFadeSeconds);
    }

    public void PlayAmbientBGM(AmbientBGMId id = AmbientBGMId.Ambient)
    {
        _ambience = id;
        if (!MayPlayMusic)
            return;
        AmbientBgm.Source.Clip = AudioStorage.Get(id);
        AmbientBgm.FadeIn(AmbientBgmVolume, LongFadeSeconds);
    }

    public void StopAmbientBGM()
    {
        _ambience = null;
        AmbientBgm.FadeOutAndStop(LongFadeSeconds);
    }

    /// <summary>The stage's music and ambience play on, silently, under the map's.</summary>
    public void PlayWorldMapBGM()
    {
        _isOnWorldMap = true;
        if (!MayPlayMusic)
            return;
        Bgm.FadeTo(0f, LongFadeSeconds);
        if (_ambience is not null)
            AmbientBgm.FadeTo(0f, LongFadeSeconds);
        WorldMapBgm.FadeIn(WorldMapBgmVolume, LongFadeSeconds);
    }

    public void StopWorldMapBGM()
    {
        _isOnWorldMap = false;
        if (!MayPlayMusic)
            return;
        WorldMapBgm.FadeOutAndStop(LongFadeSeconds);
        if (Bgm.Source.IsPlaying)
            Bgm.FadeTo(BgmVolume, LongFadeSeconds);
        if (_ambience is not null && AmbientBgm.Source.IsPlaying)
            AmbientBgm.FadeTo(AmbientBgmVolume, LongFadeSeconds);
    }

    private void PlayFromStart(AudioClip? track)
    {
        if (!MayPlayMusic)
            return;
        Load(track, play: true);
        EndWorldMapMusic();
    }

    private void ChangeTo(AudioClip? track, bool play)
    {
        if (!MayPlayMusic)
            return;
        if (Bgm.Source.Clip != track || Bgm.IsFading)
            Bgm.FadeTo(0f, ShortFadeSeconds, () => Load(track, play));
        EndWorldMapMusic();
    }

    private void Load(AudioClip? track, bool play)
    {
        Bgm.Source.Clip = track;
        if (play)
            Bgm.Source.Play();
        else
            Bgm.Source.Stop();
        Bgm.FadeTo(BgmVolume, ShortFadeSeconds);
    }

    private void EndWorldMapMusic()
    {
        if (WorldMapBgm.Source.IsPlaying)
            WorldMapBgm.FadeOutAndStop(ShortFadeSeconds);
    }
}
