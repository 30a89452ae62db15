namespace Hearthline.Engine;

public sealed class TweenRunner
{
    internal void Step() { }
}
