using Hearthline.Services;
using Quorvel.BuildTools;
using Quorvel.Core;

namespace Hearthline.Content;

/// <summary>The one entry through which a host starts the game.</summary>
public static class GameContent
{
    private const int GameSceneIndex = 2;

    /// <summary>A release build, whose ads are the house's own.</summary>
    public static BuildSetting Release =>
        new()
        {
            OtherAdUnits = new(
                RewardedVideo: "house-rewarded",
                Interstitial: "house-interstitial",
                Banner: "house-banner",
                AppOpen: "house-app-open"
            ),
        };

    /// <summary>
    /// The code that runs during play, for a host to compile ahead of use: the engine, the services and the rules. This
    /// assembly's builders run while the game loads, or once behind a popup's opening, and compiling all of them ahead
    /// would take tens of megabytes for little.
    /// </summary>
    public static IEnumerable<System.Reflection.Assembly> PlayAssemblies =>
        [typeof(World).Assembly, typeof(LocalServices).Assembly, typeof(Loader).Assembly];

    /// <param name="development">Use the development build settings.</param>
    /// <inheritdoc cref="Install(World, BuildSetting)"/>
    public static LocalServices Install(World world, bool development) =>
        Install(world, Release with { Dev = development });

    /// <summary>
    /// Registers the game's settings, services and scenes with a new world, and asks for the first scene. The game is
    /// on once <see cref="Loader.IsDone"/>, three seconds later.
    /// </summary>
    /// <returns>The services, for a host to give them its browser or a test to make them fail.</returns>
    public static LocalServices Install(World world, BuildSetting build)
    {
        world.Assets.Register(BuildSetting.ResourcePath, () => build);
        InterfaceAssets.Register(world.Assets);
        AppAssets.Register(world.Assets);

        LocalServices services = OutsideServices.Install(world, new LocalServices());
        services.Consent.IsRequired = build.ConsentRequired;
        services.Review.StoreAddress = build.StoreAddress;

        world.Scenes.Register("First", BuildFirstScene);
        world.Scenes.Register(Loader.SceneName, LoadingScene.Build);
        GameScene.Register(world.Assets);
        world.Scenes.Register(GameScene.Name, GameScene.Build);
        world.Scenes.Load(0);
        return services;
    }

    private static void BuildFirstScene(SceneObject root)
    {
        root.AddChild(Ui.Canvas("Backdrop").Backed(LogoScreen.Backdrop));
        root.Add(new FirstScene { GameSceneIndex = GameSceneIndex });
    }
}
