namespace Hearthline;

/// <summary>The curtain that closes over a stage switch and opens on the new stage.</summary>
public sealed class TransitionManager : Singleton<TransitionManager>
{
    public bool isTransitioning { get; private set; } // TODO(#8)

    protected override void OnCreate() => Singletons.transitionManager = Instance!;
}
