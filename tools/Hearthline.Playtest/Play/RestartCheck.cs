namespace Hearthline.Playtest;

/// <summary>
/// What a player would see lost across a restart: the restaurant, its guide and built steps, the purse, the staff, the
/// event's own upgrades and what each shown pay zone still owes. Plain data, handed from launch to launch.
/// </summary>
public sealed class RestartMark
{
    public int StageId;
    public bool WasEvent;
    public int GuideStep;
    public int StepsDone;
    public int Money;

    /// <summary>The money one unit of a price stands for in this restaurant.</summary>
    public int MoneyUnit = 1;
    public int Workers;
    public int EventLevels;
    public Dictionary<string, int> Owed = [];
}

/// <summary>Notes the game as a launch quits, and compares the next launch with it once that one is playing.</summary>
public static class RestartCheck
{
    public static RestartMark Mark(GameState game)
    {
        GameManager? manager = GameState.Manager;
        var floor = new Floor();
        floor.Look();
        var owed = new Dictionary<string, int>();
        foreach ((Area zone, _) in floor.All<Area>())
        {
            if (!Floor.IsPickup(zone))
                owed[Where(zone)] = Priorities.MoneyLeft(zone);
        }
        return new RestartMark
        {
            StageId = game.StageId,
            WasEvent = manager?.IsEventStage() ?? false,
            GuideStep = game.GuideStep,
            StepsDone = game.FlowSteps.Done,
            Money = game.Money,
            MoneyUnit = Math.Max(1, manager?.CurStageData?.MoneyUnit ?? 1),
            Workers = manager?.ZoneWorkerCount.Sum() ?? 0,
            EventLevels = manager is { } playing ? EventUpgrades.Bought(playing) : 0,
            Owed = owed,
        };
    }

    /// <summary>
    /// The purse less what the zones shown before the quit still owe; a zone gone since was paid off (the paid price of
    /// each zone is fixed, so this rises as cash is picked up and stays as it is paid in). A zone paid off before the
    /// quit may rightly come back with its next price, such as a station's next grade, and is left out.
    /// </summary>
    private static long Worth(RestartMark mark, RestartMark zones)
    {
        long owed = 0;
        foreach ((string zone, int owing) in zones.Owed)
        {
            if (owing > 0)
                owed += mark.Owed.GetValueOrDefault(zone);
        }
        return mark.Money - (long)mark.MoneyUnit * owed;
    }

    /// <summary>A zone by its name and place: the floor has many of one name, such as each station's upgrade zone.</summary>
    private static string Where(Area zone) =>
        FormattableString.Invariant($"{zone.Owner.Name} at ({zone.Owner.Position.X:0.0}, {zone.Owner.Position.Z:0.0})");

    /// <summary>
    /// Whether the launch has got to where the quit left off. A launch during the event starts in the restaurant the
    /// event was entered from, as every launch does, and is compared once the autoplayer is back in the event.
    /// </summary>
    public static bool IsBack(RestartMark before, GameState game) =>
        game.IsPlaying && (!before.WasEvent || game.StageId == before.StageId);

    /// <summary>Every difference between what the quit left and what the launch brought back; none when all was kept.</summary>
    public static IEnumerable<string> Losses(RestartMark before, RestartMark after)
    {
        if (after.StageId != before.StageId)
        {
            yield return $"stage {before.StageId} came back as stage {after.StageId}";
            yield break;
        }
        // A step paid for just before the quit may be counted only once its building has shown, which the next launch
        // does at once: steps and the guide may come back further on, never further back.
        foreach (
            (string what, int was, int now) in new[]
            {
                ("guide step", before.GuideStep, after.GuideStep),
                ("built steps", before.StepsDone, after.StepsDone),
                ("workers", before.Workers, after.Workers),
                ("event upgrade levels", before.EventLevels, after.EventLevels),
            }
        )
        {
            if (now < was)
                yield return $"{what} {was} came back as {now}";
        }
        // The first frame of play may already pay into the zone the player stands on, or pick up cash: what is paid
        // into zones counts with the purse, and a purse that comes back with less than both together has lost money.
        long worthBefore = Worth(before, before);
        long worthAfter = Worth(after, before);
        if (worthAfter < worthBefore)
        {
            string raised = string.Join(
                ", ",
                before
                    .Owed.Where(pair => pair.Value > 0 && after.Owed.GetValueOrDefault(pair.Key) > pair.Value)
                    .Select(pair => $"{pair.Key} owed {pair.Value} and came back owing {after.Owed[pair.Key]}")
            );
            yield return $"money {before.Money} came back as {after.Money}, {worthBefore - worthAfter} less with what "
                + $"the zones were paid{(raised.Length > 0 ? $": {raised}" : "")}";
        }
    }
}
