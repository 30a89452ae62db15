namespace Hearthline.Engine;

/// <summary>Steps every running emitter, on scaled time unless its style says otherwise.</summary>
public sealed class ParticleSimulation
{
    /// <summary>A stream of its own, so that adding or removing an effect never changes the game.</summary>
    private readonly RandomStream _random = new(0);

    /// <summary>The emitters that it steps and cameras draw; a hosted one is not among them.</summary>
    public Roster<ParticleEmitter> Emitters { get; } = new();

    internal RandomStream Random => _random;

    internal void Step()
    {
        foreach (ParticleEmitter emitter in Emitters)
        {
            emitter.Step(emitter.Style.UnscaledTime ? Time.UnscaledDelta : Time.Delta, _random);
        }
    }
}
