namespace Hearthline.Engine;

/// <summary>One named piece of a build that a loading screen spreads over frames.</summary>
public readonly record struct BuildStep(string Name, Action Run);

/// <summary>
/// A tree built a named step at a time. Nothing is built until the steps run, in order, and the tree is whole once
/// the last has; the steps are all known before the first runs, so a loading gauge can count them.
/// </summary>
public sealed class StepwiseBuild(IReadOnlyList<BuildStep> steps, Func<SceneObject> tree)
{
    public IReadOnlyList<BuildStep> Steps => steps;

    /// <summary>The built tree: ask for it only once every step has run.</summary>
    public SceneObject Tree => tree();

    /// <summary>Runs every step now and gives the tree.</summary>
    public SceneObject RunAll()
    {
        foreach (BuildStep step in steps)
            step.Run();
        return tree();
    }
}
