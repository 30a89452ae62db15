/*
 * Builds one clip for each member of the three sound enums and keys it by that member. Adding a
 * member therefore also calls for a score file under its converted name. Load makes a new storage
 * on each call, and AllClips flattens one such storage.
 */
using System.Text.Json;

namespace Hearthline.Content;

/// <summary>Finds each sound's score by its id: <c>BuildComplete</c> is "scores/build-complete.txt".</summary>
public static class SoundLibrary
{
    public static AudioStorage Load() =>
        new()
        {
            Sounds = ClipsOf<SoundId>(),
            BGMs = ClipsOf<BGMId>(),
            AmbientBGMs = ClipsOf<AmbientBGMId>(),
        };

    /// <summary>Every effect, track and ambience of the game.</summary>
    public static IReadOnlyList<AudioClip> AllClips()
    {
        AudioStorage storage = Load();
        return [.. storage.Sounds.Values, .. storage.BGMs.Values, .. storage.AmbientBGMs.Values];
    }

    private static Dictionary<T, AudioClip> ClipsOf<T>()
        where T : struct, Enum => Enum.GetValues<T>().ToDictionary(id => id, id => Clip(id.ToString()));

    private static AudioClip Clip(string idName)
    {
        // The policy splits words at capitals but keeps underscores, so Abc_Def becomes abc_def
        // and Replace makes it abc-def.
        string fileName = JsonNamingPolicy.KebabCaseLower.ConvertName(idName).Replace('_', '-');
        return AudioClip.FromScore($"scores/{fileName}.txt");
    }
}
