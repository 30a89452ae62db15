namespace Hearthline;

/// <summary>The season pass of each stage: the one entry that sets it up for a stage, opens it and asks it.</summary>
public static class BattlePathManager
{
    /// <summary>The highest stage id that has a pass.</summary>
    public const int AVAILABLE_STAGE_MAX_NUMBER = 2;

    /// <summary>Builds the pass of a stage after a switch or a restore; a stage without a pass is left alone.</summary>
    public static void Set(int stageId, Action onClose)
    {
        // TODO(#9)
    }

    /// <summary>Opens the pass of a stage, or says that it comes later.</summary>
    public static void Open(int stageId)
    {
        // TODO(#9)
    }

    public static bool IsAvailable(int stageId) => false; // TODO(#9)

    /// <summary>The list is open, also while its product popup stands in front of it.</summary>
    public static bool IsOpen => false; // TODO(#9)

    /// <summary>Some reward of the current stage's pass can be claimed.</summary>
    public static bool GetReceiveItem() => false; // TODO(#9)

    public static int GetMainViewSortingOrder() => 0; // TODO(#9)

    /// <summary>Whether the player has bought a paid column of a stage's pass.</summary>
    public static bool OwnsColumn(int stageId, EBattlePathType column) => false; // TODO(#10)
}
