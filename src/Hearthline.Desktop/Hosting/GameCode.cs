using Hearthline.Content;

namespace Hearthline.Desktop;

/// <summary>The code that runs in each frame of play, which a launch compiles on other threads once it is on screen.</summary>
public static class GameCode
{
    public static void WarmUp(World world) =>
        world.WarmUpCode([.. GameContent.PlayAssemblies, typeof(GameCode).Assembly]);
}
