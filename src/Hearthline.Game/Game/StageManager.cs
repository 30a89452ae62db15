using Quorvel.Statics;

namespace Hearthline;

/// <summary>
/// The stage table split into main and event stages, the conversion between ids and indices, and the current and
/// previous main stage. Main stage ids are 0 to N-1; event stage ids are 1000 and up.
/// </summary>
public sealed class StageManager
{
    /// <summary>The first event stage id; an event stage's index is its id less this.</summary>
    public const int EventStageIdBase = 1000;

    public int StageId { get; set; } // TODO(#5): store "StageIndex".

    public int PrevMainStageId { get; set; } // TODO(#5): store "PrevMainStageId".

    public int StageCount => 0; // TODO(#5)

    public int EventStageCount => 0; // TODO(#5)

    public int CurrentEventStageId => EventStageIdBase; // TODO(#8)

    public int OpendedLastStage => 1; // TODO(#5)

    /// <summary>The stage's row; null, with an error, when the table lacks it.</summary>
    public StageData? GetStageData(int stageId) => null; // TODO(#5)

    public bool IsEventStage(int stageId) => stageId >= EventStageIdBase; // TODO(#5): read the row's flag.

    public int GetStageIndex(int stageId) => stageId % EventStageIdBase; // TODO(#5)

    public int GetStageId(int stageIndex, bool isEvent) => isEvent ? stageIndex + EventStageIdBase : stageIndex;

    /// <summary>Whether the event stage is open now, for the HUD's gate.</summary>
    public bool IsOpenEventStage() => false; // TODO(#8)
}
