namespace Hearthline;

/// <summary>The curtain that closes over a stage switch and opens on the new stage.</summary>
public sealed class TransitionManager : Singleton<TransitionManager>
{
    /// <summary>How long the curtain takes to close or open when a caller names no time.</summary>
    public float transitionTime { get; set; } = 0.5f;

    /// <summary>The curtain is closing, closed or opening.</summary>
    public bool isTransitioning { get; private set; } // TODO(#8)

    protected override void OnCreate() => Singletons.transitionManager = Instance!;

    public void TransitionClose(bool isEventMap, float? _time = null)
    {
        // TODO(#8)
    }

    public void TransitionOpen(bool isEventMap, float? _time = null)
    {
        // TODO(#8)
    }

    public void FadeOut(float? _timer = null)
    {
        // TODO(#8)
    }

    public void FadeIn(float? _timer = null)
    {
        // TODO(#8)
    }
}
