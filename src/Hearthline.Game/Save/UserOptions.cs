/*
 * Keeps each switch as 1 or 0 under its own preference key, read anew at each get, so no copy here
 * can go stale.
 */
namespace Hearthline;

/// <summary>The player's switches on the settings screen.</summary>
public static class UserOptions
{
    private const string SoundKey = "uo_sd";
    private const string HapticKey = "uo_ht";
    private const string WebIndexingKey = "uo_wi";

    public static bool EnableSound
    {
        get => IsOn(SoundKey, byDefault: true);
        set
        {
            // Stored before the music changes, so the choice is kept even with no SoundManager
            // instance.
            Switch(SoundKey, value);
            if (value)
                SoundManager.Instance?.PlayBGM();
            else
                SoundManager.Instance?.StopBGM();
        }
    }

    public static bool EnableHaptic
    {
        get => IsOn(HapticKey, byDefault: true);
        set => Switch(HapticKey, value);
    }

    public static bool EnableWebIndexing
    {
        get => IsOn(WebIndexingKey, byDefault: false);
        set => Switch(WebIndexingKey, value);
    }

    /// <summary>
    /// The default counts just while the key has no value; a stored number other than 1 reads as
    /// off.
    /// </summary>
    private static bool IsOn(string key, bool byDefault) => Prefs.Typed.GetInt(key, byDefault ? 1 : 0) == 1;

    private static void Switch(string key, bool isOn) => Prefs.Typed.SetInt(key, isOn ? 1 : 0);
}
