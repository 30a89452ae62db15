namespace Hearthline.Playtest;

/// <summary>What the autoplayer and the run read of the game. Reading is all it does: nothing here changes a thing.</summary>
public sealed class GameState
{
    public static GameManager? Manager => GameManager.Instance;

    /// <summary>A restaurant stands and takes input: the scene is loaded and no stage is being switched.</summary>
    public bool IsPlaying => Manager is { isLoading: false, CurStage: not null } && Player is not null;

    public int StageId => Manager?.StageId ?? 0;

    public int GuideStep => GuideManager.Instance?.GuideIndex ?? 0;

    public Stage? Stage => Manager?.CurStage;

    public Player? Player => Stage?.Player is { IsDestroyed: false } player ? player : null;

    public int Money => Manager?.Money ?? 0;

    /// <summary>The completed flow steps of the current stage, and all its flow steps.</summary>
    public (int Done, int Total) FlowSteps
    {
        get
        {
            if (Manager is not { CurStage: { } stage } manager)
                return (0, 0);
            // Read every frame by the autoplayer, so summed by hand rather than through an enumerator.
            int total = 0;
            foreach (StageFlow flow in stage.StageFlows)
                total += flow.Progresses.Length;
            return (Math.Min(manager.StageFlowIndex.Sum(), total), total);
        }
    }

    public bool IsStageDone => FlowSteps is var (done, total) && total > 0 && done >= total;
}
