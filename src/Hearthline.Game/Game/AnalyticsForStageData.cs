namespace Hearthline;

/// <summary>Counts what the stage-information report needs.</summary>
public static class AnalyticsForStageData
{
    /// <summary>The seconds that this user has played.</summary>
    // TODO(#5): count it.
    public static float PlayTime { get; set; }
}
