namespace Hearthline.Playtest;

/// <summary>Pictures of a play run: one as each guide step comes up, and one at each tenth of a stage's flows.</summary>
public sealed class Shots(string folder, PlayRecord record, GameState game) : IDisposable
{
    private const int Tenths = 10;

    private readonly Photographer _photographer = new();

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

    public void Dispose() => _photographer.Dispose();

    private void Save(World world, string name)
    {
        string path = Path.Combine(Directory.CreateDirectory(folder).FullName, name + ".png");
        _photographer.Save(world, path);
        Console.Error.WriteLine(path);
    }
}
