namespace Hearthline;

/// <summary>
/// The event restaurant's quests: built from its table rows, restored from and saved to a small file of the stage,
/// and paid out when claimed in the event popup.
/// </summary>
public static class QuestManager
{
    public static bool IsInited { get; private set; }

    public static void Init(int stage, EventPopupView? view)
    {
        // TODO(#8)
    }

    public static void Release()
    {
        // TODO(#8)
    }

    public static void EmptyData()
    {
        // TODO(#8)
    }

    public static void SaveToCache(bool forced)
    {
        // TODO(#8)
    }

    /// <summary>The end of an event cycle: stops the stage's quests, empties its own file and forgets its counts.</summary>
    public static void ResetStage(int stageId)
    {
        // TODO(#8)
    }
}
