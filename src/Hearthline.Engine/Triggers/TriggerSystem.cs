namespace Hearthline.Engine;

public sealed class TriggerSystem
{
    internal void Step() { }
}
