namespace Hearthline;

/// <summary>The cut-scene player; while it plays, other flows hold back.</summary>
public class DirectionManager : Singleton<DirectionManager>
{
    public bool isPlaying { get; protected set; } // TODO(#7)

    protected override void OnCreate() => Singletons.directionManager = Instance!;
}
