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

    /// <summary>
    /// The event restaurant, while it is open and not yet finished. An event that the clock has closed (or not yet
    /// opened) cannot be entered, so "every stage" then means the main ones, and the run says the event was closed.
    /// </summary>
    private static int? EventIfAny(GameManager manager, GameState game) =>
        IsEventOpen(manager) && !IsDone(manager, game, manager.CurrentEventStageId)
            ? manager.CurrentEventStageId
            : null;

    /// <summary>The event's week is running, as its button's timer shows; read without starting the clock.</summary>
    public static bool IsEventOpen(GameManager manager)
    {
        int stageId = manager.CurrentEventStageId;
        StageManager stages = manager.StageManager;
        return manager.EventStageCount > 0
            && (
                manager.StageId == stageId
                || stages.IsOpenedEventStage(stageId) && stages.GetRemainOpendEventStageTime(stageId) > TimeSpan.Zero
            );
    }

    /// <summary>Every main restaurant is finished and the event, closed by the clock, was left out.</summary>
    public static bool IsEventLeftOut(Goal goal, GameState game) =>
        goal.Aim == Goal.Kind.AllStages
        && GameState.Manager is { } manager
        && !IsEventOpen(manager)
        && manager.EventStageCount > 0
        && !IsDone(manager, game, manager.CurrentEventStageId);

    private static bool IsDone(GameManager manager, GameState game, int stageId) =>
        stageId == game.StageId ? game.IsStageDone : manager.GetInstanceData(stageId)?.stageProgress >= Complete;
}
