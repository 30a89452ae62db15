namespace Hearthline.Engine;

public sealed class ParticleSimulation
{
    internal void Step() { }
}
