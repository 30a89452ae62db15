namespace Hearthline.Engine;

/// <summary>A method that builds a new, hidden tree. Rules hold one wherever they make objects of their own.</summary>
public sealed class Prefab
{
    private readonly Func<SceneObject>? _build;
    private readonly Func<StepwiseBuild>? _inSteps;

    public Prefab(Func<SceneObject> build) => _build = build;

    private Prefab(Func<StepwiseBuild> inSteps) => _inSteps = inSteps;

    /// <summary>A prefab whose tree takes long enough to build that a loading screen spreads its steps over frames.</summary>
    public static Prefab InSteps(Func<StepwiseBuild> inSteps) => new(inSteps);

    /// <summary>A new tree, still hidden, so that no hook has run.</summary>
    public SceneObject Build()
    {
        SceneObject tree = _build is { } build ? build() : _inSteps!().RunAll();
        tree.Source = Build;
        return tree;
    }

    /// <summary>A new hidden tree's build as steps; a prefab that builds its tree whole is one step.</summary>
    public StepwiseBuild Steps()
    {
        if (_inSteps is null)
        {
            SceneObject? whole = null;
            return new([new BuildStep("whole", () => whole = Build())], () => whole!);
        }
        StepwiseBuild steps = _inSteps();
        return new(
            steps.Steps,
            () =>
            {
                SceneObject tree = steps.Tree;
                tree.Source = Build;
                return tree;
            }
        );
    }

    /// <summary>A new tree, shown under a parent or as a root.</summary>
    public SceneObject Spawn(SceneObject? parent = null)
    {
        SceneObject tree = Build();
        tree.SetParent(parent, keepWorldPose: false);
        tree.SetActive(true);
        return tree;
    }
}
