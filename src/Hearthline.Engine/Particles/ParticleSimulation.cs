namespace Hearthline.Engine;

/// <summary>Steps every running emitter, on scaled time.</summary>
public sealed class ParticleSimulation
{
    /// <summary>A stream of its own, so that adding or removing an effect never changes the game.</summary>
    private readonly RandomStream _random = new(0);

    public Roster<ParticleEmitter> Emitters { get; } = new();

    internal void Step()
    {
        float seconds = Time.Delta;
        foreach (ParticleEmitter emitter in Emitters)
        {
            emitter.Step(seconds, _random);
        }
    }
}
