namespace Hearthline.Playtest;

/// <summary>Which restaurant a goal asks for next, from the progress that the game keeps of each.</summary>
public static class Destination
{
    /// <summary>A stage's progress is a percentage.</summary>
    private const float Complete = 100f;

    private const int FirstEventStage = 1000;

    public static bool IsEvent(int stageId) => stageId >= FirstEventStage;

    /// <summary>The stage to go to now; null while the current one is still to be finished, or when nothing is left.</summary>
    public static int? Next(Goal goal, GameState game)
    {
        if (GameState.Manager is not { } manager || !game.IsStageDone || goal.IsReached(game))
            return null;
        return goal.Aim switch
        {
            Goal.Kind.Stage when IsEvent(goal.Number) => FirstUnfinishedMain(manager, game) ?? goal.Number,
            Goal.Kind.Stage when goal.Number > game.StageId => game.StageId + 1,
            Goal.Kind.AllStages => FirstUnfinishedMain(manager, game) ?? EventIfAny(manager, game),
            _ => null,
        };
    }

    /// <summary>Every main restaurant and the event are at 100%.</summary>
    public static bool IsAllDone(GameState game) =>
        GameState.Manager is { } manager
        && game.IsStageDone
        && FirstUnfinishedMain(manager, game) is null
        && EventIfAny(manager, game) is null;

    private static int? FirstUnfinishedMain(GameManager manager, GameState game)
    {
        for (int stage = 0; stage < manager.StageCount; stage++)
        {
            if (!IsDone(manager, game, stage))
                return stage;
        }
        return null;
    }

    private static int? EventIfAny(GameManager manager, GameState game) =>
        manager.EventStageCount > 0 && !IsDone(manager, game, manager.CurrentEventStageId)
            ? manager.CurrentEventStageId
            : null;

    private static bool IsDone(GameManager manager, GameState game, int stageId) =>
        stageId == game.StageId ? game.IsStageDone : manager.GetInstanceData(stageId)?.stageProgress >= Complete;
}
