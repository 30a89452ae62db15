using System.CommandLine;
using System.Numerics;
using System.Text.Json;

namespace Hearthline.Playtest;

/// <summary>What a verb found. <paramref name="Report"/> becomes the JSON object on the last line of output.</summary>
public sealed record Outcome(bool Passed, object Report)
{
    /// <summary>Errors that games in isolation logged, which the verb's own tally cannot hear.</summary>
    public int Errors { get; init; }
}

/// <summary>One job of the tool. It passes only if it did what was asked and the game logged no error.</summary>
public abstract class Verb(string name, string description)
{
    private const int MaxFps = 1000;

    private static readonly JsonSerializerOptions ReportFormat = new(JsonSerializerDefaults.Web);

    private readonly Option<string> _data = new("--data")
    {
        Description = "The data folder. Without it, a new temporary one.",
        HelpName = "DIR",
    };

    private readonly Option<int> _seed = new("--seed")
    {
        Description = "The seed of the game's luck.",
        DefaultValueFactory = _ => RunOptions.DefaultSeed,
    };

    private readonly Option<int> _fps = new("--fps")
    {
        Description = "Frames in a game second.",
        DefaultValueFactory = _ => RunOptions.DefaultFps,
    };

    public Command ToCommand()
    {
        _fps.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() is < 2 or > MaxFps)
                result.AddError($"--fps takes a number from 2 to {MaxFps}.");
        });
        var command = new Command(name, description) { _data, _seed, _fps };
        AddArguments(command);
        command.SetAction(Invoke);
        return command;
    }

    /// <summary>Adds the verb's own options and arguments.</summary>
    protected virtual void AddArguments(Command command) { }

    protected abstract Outcome Run(ParseResult arguments, RunOptions options);

    /// <summary>Refuses zero or less for a count or an amount, saying what the option takes.</summary>
    /// <param name="takes">What it takes, as in "a number of seconds".</param>
    protected static void RequireAboveZero<T>(Option<T> option, string takes)
        where T : struct, INumber<T> =>
        option.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<T>() <= T.Zero)
                result.AddError($"{option.Name} takes {takes} above 0.");
        });

    private int Invoke(ParseResult arguments)
    {
        string? given = arguments.GetValue(_data);
        string folder = given ?? Directory.CreateTempSubdirectory("hearthline-playtest-").FullName;
        using var errors = new ErrorTally();
        try
        {
            Outcome outcome = Run(
                arguments,
                new RunOptions(folder, arguments.GetValue(_seed), arguments.GetValue(_fps)) { WarmsUpCode = true }
            );
            Console.WriteLine(JsonSerializer.Serialize(outcome.Report, ReportFormat));
            return outcome.Passed && errors.Count + outcome.Errors == 0 ? 0 : 1;
        }
        finally
        {
            if (given is null)
                Directory.Delete(folder, recursive: true);
        }
    }
}
