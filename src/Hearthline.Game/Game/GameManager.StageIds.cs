using Quorvel.Statics;

namespace Hearthline;

// The current stage's identity, through the stage manager.
public sealed partial class GameManager
{
    public int StageId
    {
        get => StageManager.StageId;
        set => StageManager.StageId = value;
    }

    public int PrevMainStageId
    {
        get => StageManager.PrevMainStageId;
        set => StageManager.PrevMainStageId = value;
    }

    public int StageCount => StageManager.StageCount;
    public int EventStageCount => StageManager.EventStageCount;

    /// <summary>The event stage being played, or the one on offer.</summary>
    public int CurrentEventStageId => StageManager.CurrentEventStageId;

    /// <summary>The number of consecutively opened main stages, at least 1.</summary>
    public int OpendedLastStage => StageManager.OpendedLastStage;

    public int GetMaxStageLevel() => StageManager.GetMaxStageLevel();

    /// <summary>How long the event stage stays open; negative while it is closed.</summary>
    public TimeSpan GetRemainOpendEventStageTime(int stageId) => StageManager.GetRemainOpendEventStageTime(stageId);

    public bool IsEventStage() => StageManager.IsEventStage();

    public bool IsEventStage(int stageId) => StageManager.IsEventStage(stageId);

    public int GetStageIndex() => StageManager.GetStageIndex(StageId);

    public int GetStageIndex(int stageId) => StageManager.GetStageIndex(stageId);

    public int GetPrevMainStageIndex() => StageManager.GetStageIndex(PrevMainStageId);

    /// <summary>The first stage is played one food at a time, so that the tutorial reads plainly.</summary>
    public bool IsSingleFoodCarry => StageId == 0;

    /// <summary>The current stage's table row; null, with an error, when the table lacks it.</summary>
    public StageData? CurStageData => StageManager.GetStageData(StageId);

    public StageData? GetStageData(int stageId) => StageManager.GetStageData(stageId);

    public int GetStageId(int stageIndex, bool isEventStage) => StageManager.GetStageId(stageIndex, isEventStage);
}
