namespace Hearthline.Playtest;

/// <summary>
/// Pictures of a play run: one as each guide step comes up, and one at each tenth of a stage's flows; and, at the end,
/// what the HUD kept hidden for long.
/// </summary>
public sealed class Shots(string folder, PlayRecord record, GameState game) : IDisposable
{
    private const int Tenths = 10;

    private readonly Photographer _photographer = new();
    private readonly CoverWatch _cover = new();

    public void Take(World world)
    {
        if (!game.IsPlaying)
            return;
        if (game.StageId == 0 && game.GuideStep > record.ShotGuideStep)
        {
            record.ShotGuideStep = game.GuideStep;
            string step = Enum.IsDefined((GuideIndex)game.GuideStep) ? ((GuideIndex)game.GuideStep).ToString() : "End";
            Save(world, FormattableString.Invariant($"guide-{game.GuideStep:00}-{step}"));
        }
        (int done, int total) = game.FlowSteps;
        int tenth = total > 0 ? done * Tenths / total : 0;
        int mark = game.StageId * (Tenths + 1) + tenth;
        if (total > 0 && mark > record.ShotTenth)
        {
            record.ShotTenth = mark;
            Save(world, FormattableString.Invariant($"stage-{game.StageId}-{tenth * Tenths:000}"));
        }
    }

    /// <summary>Looks at what the HUD hides, between the pictures.</summary>
    public void Watch(World world, float frameSeconds) => _cover.Note(world, game, frameSeconds);

    /// <summary>Where the autoplayer gave up.</summary>
    public void TakeStuck(World world) => Save(world, "stuck");

    public void Dispose()
    {
        foreach (string finding in _cover.Findings)
            Console.Error.WriteLine(finding);
        _photographer.Dispose();
    }

    private void Save(World world, string name)
    {
        string path = Path.Combine(Directory.CreateDirectory(folder).FullName, name + ".png");
        _photographer.Save(world, path);
        Console.Error.WriteLine(path);
    }
}
