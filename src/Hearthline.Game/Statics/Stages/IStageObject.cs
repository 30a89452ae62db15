using Quorvel.Statics;

namespace Hearthline;

/// <summary>Something in a stage whose prices and abilities come from the design tables.</summary>
public interface IStageObject
{
    StageObjectData? StageObjectData { get; }

    /// <summary>Reads the tables. Runs each time the stage is loaded.</summary>
    void Init();
}
