namespace Hearthline;

/// <summary>The season pass of each stage.</summary>
public static class BattlePathManager
{
    public static void Set(int stageId, Action onClose)
    {
        // TODO(#9)
    }

    public static void Open(int stageId)
    {
        // TODO(#9)
    }

    public static bool IsAvailable(int stageId) => false; // TODO(#9)

    /// <summary>Some reward of the pass can be claimed.</summary>
    public static bool GetReceiveItem() => false; // TODO(#9)
}
