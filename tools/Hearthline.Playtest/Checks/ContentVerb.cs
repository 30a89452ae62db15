/*
 * Runs the content checks in a world with a fake clock, prints a line per problem, and succeeds
 * only when there are none.
 */
using System.CommandLine;
using Microsoft.Extensions.Time.Testing;

namespace Hearthline.Playtest;

/// <summary>Lists everything that is wrong with the shipped content.</summary>
public sealed class ContentVerb()
    : Verb("content", "Checks plans, tables, texts, icons and bindings; lists every problem.")
{
    protected override Outcome Run(ParseResult arguments, RunOptions options)
    {
        using var world = new World(options.WorldSettings(new FakeTimeProvider(options.StartTime)));
        var problems = ContentChecks.Run();
        problems.ForEach(Console.WriteLine);
        // The counts come after the run because it loads the tables they read; the world stays
        // open until the method returns.
        return new Outcome(
            problems.Count == 0,
            new
            {
                Problems = problems.Count,
                Stages = Tables.ById<Statics.StageData>().Length,
                Languages = LocaleCheck.CountCompleteLanguages(),
            }
        );
    }
}
