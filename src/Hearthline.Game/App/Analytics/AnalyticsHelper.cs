namespace Hearthline;

/// <summary>The game's facade over the analytics hub: tutorial steps, stage funnels and stage information.</summary>
public static class AnalyticsHelper
{
    /// <summary>The tutorial funnel's open event of a main stage, once per stage.</summary>
    public static void OpenStage(int stageId)
    {
        // TODO(#5)
    }

    /// <summary>The stage-information event of a stage, once.</summary>
    public static void SendStageInfo_Design(int stageId)
    {
        // TODO(#5)
    }

    /// <summary>A completed tutorial step.</summary>
    public static void TutorialStep(int step)
    {
        // TODO(#5)
    }
}
