namespace Hearthline;

/// <summary>Star experience by facility, and the star level rows.</summary>
public static class StarLevelHelper
{
    /// <summary>The id of a star level row: level + stage x 1000 + 1000.</summary>
    public static int GetStarLevelId(int stageId, int level) => level + stageId * 1000 + 1000;

    /// <summary>Grants the star experience of one facility of a kind.</summary>
    public static void AcquireExp(EStarLevelFacilityType type, Vector3 position, bool isBasic = true)
    {
        // TODO(#5)
    }

    /// <summary>The current stage's star level.</summary>
    public static int GetCurrentStarLevel() => 0; // TODO(#5)
}
