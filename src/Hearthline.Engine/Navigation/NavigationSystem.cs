namespace Hearthline.Engine;

public sealed class NavigationSystem
{
    internal void Step() { }
}
