using Quorvel.Util.STM;

namespace Hearthline.Content;

/// <summary>The one entry through which a host starts the game.</summary>
public static class GameContent
{
    /// <summary>Registers the game's scenes and assets with a new world, and asks for the first scene.</summary>
    /// <param name="development">Use the development build settings.</param>
    public static void Install(World world, bool development)
    {
        InterfaceAssets.Register(world.Assets);

        // TODO(#4): start the game itself with the chosen build settings, and delete Scenes/Demo.
        world.Scenes.Register("Demo", DemoScene.Build);
        world.Scenes.Loaded += _ => TellAboutSave(world.Storage.Notice);
        world.Scenes.Load(0);
    }

    // TODO(#4): tell this once, in the player's language, when the loading screen has gone.
    private static void TellAboutSave(SaveNotice notice)
    {
        if (notice == SaveNotice.RestoredPrevious)
            SimpleToastMessage.Show("Your save was damaged. The one before it was loaded.");
        else if (notice == SaveNotice.StartedAnew)
            SimpleToastMessage.Show("Your save could not be read. It was set aside, and a new game begins.");
    }
}
