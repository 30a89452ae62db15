namespace Hearthline;

/// <summary>One restaurant on the world map: its place, pins and the look of it opened and closed.</summary>
public sealed class WorldMapStage : Component
{
    public required int stageIndex { get; init; }

    /// <summary>Where the restaurant stands; taps on the map aim here.</summary>
    public required SceneObject stageTransform { get; init; }

    /// <summary>Marks the stage being played.</summary>
    public SceneObject? worldMap3DCurStagePin { get; init; }

    /// <summary>Carries the offline balloon of a stage that is not being played.</summary>
    public SceneObject? worldMap3DStageRewardPin { get; init; }

    /// <summary>Marks the next restaurant to open.</summary>
    public SceneObject? worldMap3DStageClosePin { get; init; }
}
