namespace Hearthline;

/// <summary>The cut-scene player; while it plays, other flows hold back.</summary>
public class DirectionManager : Singleton<DirectionManager>
{
    public bool isDirecting { get; protected set; }

    public bool IsDirecting => isDirecting;

    protected override void OnCreate() => Singletons.directionManager = Instance!;

    /// <summary>Plays the stage's cut-scene, then runs the end action.</summary>
    public void Play(Action endAction)
    {
        endAction(); // TODO(#6)
    }

    /// <summary>Plays a character's cut-scene at a target, then runs the end action.</summary>
    public void Play(DirectionCharacterType type, SceneObject target, Action endAction)
    {
        endAction(); // TODO(#6)
    }
}
