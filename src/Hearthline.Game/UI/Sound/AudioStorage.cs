namespace Hearthline;

/// <summary>The clip of every sound and track. An id that is not listed has none, and is silent.</summary>
public sealed class AudioStorage
{
    public required IReadOnlyDictionary<SoundId, AudioClip> Sounds { get; init; }
    public required IReadOnlyDictionary<BGMId, AudioClip> BGMs { get; init; }
    public required IReadOnlyDictionary<AmbientBGMId, AudioClip> AmbientBGMs { get; init; }

    public AudioClip? Get(SoundId id) => Sounds.GetValueOrDefault(id);

    public AudioClip? Get(BGMId id) => BGMs.GetValueOrDefault(id);

    public AudioClip? Get(MainBGMId id) => GetByName(id);

    public AudioClip? Get(ExpandBGMId id) => GetByName(id);

    public AudioClip? Get(EventBGMId id) => GetByName(id);

    public AudioClip? Get(AmbientBGMId id) => AmbientBGMs.GetValueOrDefault(id);

    private AudioClip? GetByName<T>(T id)
        where T : struct, Enum => Enum.TryParse(Enum.GetName(id), out BGMId track) ? Get(track) : null;
}
