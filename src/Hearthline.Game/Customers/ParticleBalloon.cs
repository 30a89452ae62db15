namespace Hearthline;

/// <summary>A particle icon over a character, taken from the pool while it plays.</summary>
public class ParticleBalloon : Component
{
    public ParticleType particleType { get; init; }

    public void Play()
    {
        // TODO(#5)
    }

    public void Stop()
    {
        // TODO(#5)
    }
}
