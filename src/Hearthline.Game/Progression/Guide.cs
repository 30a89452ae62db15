namespace Hearthline;

/// <summary>
/// One step of a stage's guide. Its parts are found on the stage when the step is shown, because a stage is built
/// from its plan after the guide is.
/// </summary>
/// <param name="TextID">The key of the line at the top of the HUD.</param>
/// <param name="Target">Where the arrow stands; without one the step shows neither arrow nor text.</param>
/// <param name="CheckArea">The pay zone whose remaining money the purse must cover before the step shows.</param>
public sealed record Guide(
    string TextID,
    Func<Stage, SceneObject?>? Target = null,
    Func<Stage, Area?>? CheckArea = null,
    Vector3 ModelOffsetPosition = default
)
{
    /// <summary>Shown when the step is, each visited by the camera.</summary>
    public Func<Stage, IEnumerable<SceneObject?>>? CreateObject { get; init; }

    /// <summary>The line's key when it depends on the stage; <see cref="TextID"/> otherwise.</summary>
    public Func<Stage, string>? TextOf { get; init; }

    /// <summary>Hidden when the step is shown.</summary>
    public Func<Stage, IEnumerable<SceneObject?>>? DisableObject { get; init; }
}

/// <summary>The steps of one stage, in the order of <see cref="GuideIndex"/>.</summary>
public sealed record StageGuide(IReadOnlyList<Guide> guide);
