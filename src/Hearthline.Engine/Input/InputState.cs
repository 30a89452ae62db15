namespace Hearthline.Engine;

public sealed class InputState
{
    internal void Step() { }
}
