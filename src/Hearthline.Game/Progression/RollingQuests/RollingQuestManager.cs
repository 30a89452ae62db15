namespace Hearthline;

/// <summary>
/// The rolling quests: a fixed rotation of short goals, one current at a time. They start with the level-up reward
/// that unlocks them and stay on for the rest of the run, whatever restaurant is played.
/// </summary>
public static class RollingQuestManager
{
    /// <summary>Whether the feature has started.</summary>
    public static bool IsPlaying { get; private set; }

    /// <summary>Whether the list of goals is up.</summary>
    public static bool IsOpenView => false; // TODO(#9)

    /// <summary>Starts the feature; once it runs, a second call changes nothing.</summary>
    public static void Play()
    {
        // TODO(#9)
    }

    /// <summary>Hides the HUD button. Nothing in the game stops the rolling quests yet.</summary>
    public static void Stop()
    {
        // TODO(#9)
    }
}
