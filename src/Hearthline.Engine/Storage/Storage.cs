namespace Hearthline.Engine;

public sealed class Storage
{
    internal void Step() { }
}
