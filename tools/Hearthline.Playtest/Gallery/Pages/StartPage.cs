using Hearthline.Content;

namespace Hearthline.Playtest;

/// <summary>
/// The game as it starts, in fresh statics: the pages before it leave their managers behind, and the game would find
/// them in place of its own.
/// </summary>
public sealed class StartPage : GalleryPage
{
    private const string Name = "start";

    public override void Draw(Studio studio)
    {
        if (!studio.Wants(Name))
            return;
        studio.CloseWindow();
        studio.Count(Shoot(studio.Folder, studio.Options, studio.Language));
    }

    // Only plain values cross into the fresh copy of the game, never the studio with its window and world.
    private static int Shoot(string folder, RunOptions options, string language) =>
        Isolation.Run(() =>
        {
            using var studio = new Studio(folder, options, Name, language);
            using World world = studio.NewWorld();
            GameContent.Install(world, development: false);
            studio.Run(world, seconds: 5f);
            studio.Shoot(Name, world);
            return studio.Pictures;
        });
}
