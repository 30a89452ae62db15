namespace Hearthline.Playtest;

/// <summary>One group of rules that the content must keep.</summary>
public interface IContentCheck
{
    /// <summary>A line for each breach, which says where it is. The tables are loaded by then.</summary>
    IEnumerable<string> FindProblems();
}

/// <summary>Loads the content as the game does, then runs every check.</summary>
public static class ContentChecks
{
    // csharpier-ignore
    private static readonly IContentCheck[] Checks =
    [
        new TableFormatCheck(),
        new TableBlocksCheck(),
        new LocaleCheck(),
        new GlyphCheck(),
        new RemoteConfigCheck(),
        new StageTableCheck(),
        new StagePlanCheck(),
        new RestaurantCheck(),
        new RestaurantLookCheck(),
        new StarLevelCheck(),
        new StarReachCheck(),
        new QuestCheck(),
        new RewardCheck(),
        new CatalogueCheck(),
        new VersionCheck(),
        new IconCheck(),
    ];

    /// <summary>Every problem at once. Needs a world, and statics that have loaded nothing yet.</summary>
    public static List<string> Run()
    {
        Statics.Helper.LoadFromResources();
        return [.. Checks.SelectMany(FindProblems)];
    }

    /// <summary>Bad content may make a check throw, which must not hide what it and the others have found.</summary>
    private static List<string> FindProblems(IContentCheck check)
    {
        List<string> problems = [];
        try
        {
            foreach (var problem in check.FindProblems())
            {
                problems.Add(problem);
            }
        }
        catch (Exception e)
        {
            problems.Add($"{check.GetType().Name} could not finish: {e}");
        }

        return problems;
    }
}
