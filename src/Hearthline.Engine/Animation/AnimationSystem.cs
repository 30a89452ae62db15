namespace Hearthline.Engine;

public sealed class AnimationSystem
{
    internal void Step() { }
}
