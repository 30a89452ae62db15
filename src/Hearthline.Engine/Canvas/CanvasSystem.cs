namespace Hearthline.Engine;

public sealed class CanvasSystem
{
    internal void Step() { }
}
