using Hearthline.Content;

namespace Hearthline.Playtest;

/// <summary>The game as it starts.</summary>
public sealed class StartPage : GalleryPage
{
    private const string Name = "start";

    public override void Draw(Studio studio)
    {
        if (!studio.Wants(Name))
            return;
        using World world = studio.NewWorld();
        GameContent.Install(world, development: false);
        studio.Run(world, seconds: 5f);
        studio.Shoot(Name, world);
    }
}
