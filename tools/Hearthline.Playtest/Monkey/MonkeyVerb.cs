using System.CommandLine;

namespace Hearthline.Playtest;

/// <summary>
/// The monkey plays the real game at random: it walks, taps anywhere and on buttons, presses keys, takes the focus
/// away, sets the date either way, makes the local services fail, stall or refuse, and quits and starts again. Then the
/// autoplayer must still make a sale. The seed chooses the monkey's moves as well as the game's luck.
/// </summary>
public sealed class MonkeyVerb()
    : Verb("monkey", "Random play for some game minutes, then the autoplayer must still make a sale.")
{
    private readonly Option<float> _minutes = new("--minutes")
    {
        Description = "Game minutes of random play, run as fast as the machine allows.",
        HelpName = "N",
        Required = true,
    };

    protected override void AddArguments(Command command)
    {
        RequireAboveZero(_minutes, "a number of game minutes");
        command.Add(_minutes);
    }

    protected override Outcome Run(ParseResult arguments, RunOptions options)
    {
        long start = WallClock.Now;
        MonkeyRecord record = Play(new MonkeyPlan(options, arguments.GetValue(_minutes)));
        if (record.Stuck is { } stuck)
            Console.Error.WriteLine(stuck);
        return new Outcome(
            record.Stuck is null,
            new
            {
                record.Errors,
                record.Stuck,
                record.GameSeconds,
                WallSeconds = WallClock.Since(start).TotalSeconds,
                record.SaleSeconds,
                record.Launches,
                record.Pranks,
            }
        )
        {
            Errors = record.Errors,
        };
    }

    /// <summary>Launch after launch, each with fresh statics, until the autoplayer has sold or the game is stuck.</summary>
    public static MonkeyRecord Play(MonkeyPlan plan)
    {
        var record = new MonkeyRecord();
        do record = Isolation.Run(() => MonkeySession.Run(plan, record));
        while (!record.IsOver);
        return record;
    }
}
