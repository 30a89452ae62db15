namespace Quorvel.Core.AnalyticsV2.Delegator;

public enum StageStatus
{
    Start,
    Complete,
    Fail,
}

/// <summary>A stage began or ended. A missing type stands for the prefix in the hub's settings.</summary>
public sealed record StageEvent(StageStatus Status, int StageId, int? WorldId = null, string StateName = "")
{
    public string? StageType { get; init; }
    public string? WorldType { get; init; }
    public int? Score { get; init; }
}

/// <summary>The stage family.</summary>
public sealed class StageEventDelegator(AnalyticsV2Settings settings) : EventDelegator<StageEvent>
{
    private readonly StageEventHandlers _handlers = new(settings);

    public void StartStage(int stageId) => Raise(new(StageStatus.Start, stageId));

    public void StartStage(int worldId, int stageId, string stateName = "") =>
        Raise(new(StageStatus.Start, stageId, worldId, stateName));

    public void StartStage(string stageType, int stageId) =>
        Raise(new(StageStatus.Start, stageId) { StageType = stageType });

    public void StartStage(string worldType, int worldId, string stageType, int stageId, string stateName = "") =>
        Raise(new(StageStatus.Start, stageId, worldId, stateName) { WorldType = worldType, StageType = stageType });

    public void CompleteStage(int stageId, int score) => Raise(new(StageStatus.Complete, stageId) { Score = score });

    public void CompleteStage(int worldId, int stageId, int score) => CompleteStage(worldId, stageId, "", score);

    public void CompleteStage(int worldId, int stageId, string stateName, int score) =>
        Raise(new(StageStatus.Complete, stageId, worldId, stateName) { Score = score });

    public void CompleteStage(string stageType, int stageId, int score) =>
        Raise(new(StageStatus.Complete, stageId) { StageType = stageType, Score = score });

    public void CompleteStage(string worldType, int worldId, string stageType, int stageId, int score) =>
        CompleteStage(worldType, worldId, stageType, stageId, "", score);

    public void CompleteStage(
        string worldType,
        int worldId,
        string stageType,
        int stageId,
        string stateName,
        int score
    ) =>
        Raise(
            new(StageStatus.Complete, stageId, worldId, stateName)
            {
                WorldType = worldType,
                StageType = stageType,
                Score = score,
            }
        );

    public void FailStage(int stageId) => Raise(new(StageStatus.Fail, stageId));

    public void FailStage(int worldId, int stageId, string stateName = "") =>
        Raise(new(StageStatus.Fail, stageId, worldId, stateName));

    public void FailStage(string stageType, int stageId) =>
        Raise(new(StageStatus.Fail, stageId) { StageType = stageType });

    public void FailStage(string worldType, int worldId, string stageType, int stageId, string stateName = "") =>
        Raise(new(StageStatus.Fail, stageId, worldId, stateName) { WorldType = worldType, StageType = stageType });

    protected override void TryAddPlayHandler() => Add(_handlers.ToPlay);

    protected override void TryAddAppHandler() => Add(_handlers.ToApp);

    protected override void TryAddAttribution() => Add(_handlers.ToAttribution);

    protected override void TryAddFunnel()
    {
        if (settings.UseStageAutoFunnel)
            Add(_handlers.ToFunnel);
    }

    protected override void TryAddExperiments() => Add(_handlers.ToExperiments);
}
