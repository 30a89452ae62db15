using Hearthline.Playtest;

namespace Hearthline.Tests;

/// <summary>For tests that touch the game's statics: the body gets fresh ones. It may capture plain data.</summary>
public static class Isolated
{
    public static void Run(Action test) => Isolation.Run(test);

    public static T Run<T>(Func<T> test) => Isolation.Run(test);
}
