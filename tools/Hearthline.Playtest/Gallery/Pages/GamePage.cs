namespace Hearthline.Playtest;

/// <summary>
/// The first restaurant in the real game scene, new and fully built, as the player sees it and as a whole floor. The
/// built one is built by the autoplayer, so it shows what a player can reach; each runs in fresh statics.
/// </summary>
public sealed class GamePage : GalleryPage
{
    private const string New = "game-new";
    private const string Built = "game-built";

    public override void Draw(Studio studio)
    {
        bool isNewWanted = GameShots.Names(New).Any(studio.Wants);
        bool isBuiltWanted = GameShots.Names(Built).Any(studio.Wants);
        if (!isNewWanted && !isBuiltWanted)
            return;

        studio.CloseWindow();
        RunOptions options = studio.Options;
        string folder = studio.Folder;
        if (isNewWanted)
        {
            RunOptions fresh = options with { DataFolder = Subfolder(options, New) };
            string[] names = [.. GameShots.Names(New).Where(studio.Wants)];
            studio.Count(Isolation.Run(() => GameShots.Take(fresh, folder, names)));
        }
        if (isBuiltWanted)
        {
            RunOptions built = options with { DataFolder = Subfolder(options, Built) };
            PlayRecord record = PlayVerb.Play(new PlayPlan(built, new Goal(Goal.Kind.Stage, 0), null, null));
            if (!record.IsReached)
                Console.Error.WriteLine(
                    $"The restaurant in {Built} is built only as far as the autoplayer got. {record.Stuck}"
                );
            string[] names = [.. GameShots.Names(Built).Where(studio.Wants)];
            studio.Count(Isolation.Run(() => GameShots.Take(built, folder, names)));
        }
    }

    private static string Subfolder(RunOptions options, string name) =>
        Directory.CreateDirectory(Path.Combine(options.DataFolder, name)).FullName;
}
