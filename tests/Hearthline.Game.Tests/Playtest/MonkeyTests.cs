using Hearthline.Playtest;

namespace Hearthline.Tests;

public sealed class MonkeyTests
{
    /// <summary>Long enough for a restart, which comes at the earliest after 20 s of a launch.</summary>
    private const float Minutes = 1f;

    /// <summary>
    /// A short monkey leaves a game that logged no error and still sells; the same seed makes the same moves, at the
    /// same moments, with the same outcome, and another seed other moves.
    /// </summary>
    [Fact]
    public void A_seed_repeats_its_run_and_the_game_still_sells()
    {
        MonkeyRecord first = Play(seed: 3);
        MonkeyRecord again = Play(seed: 3);
        MonkeyRecord other = Play(seed: 4);

        foreach (MonkeyRecord record in (MonkeyRecord[])[first, other])
        {
            Assert.Null(record.Stuck);
            Assert.Equal(0, record.Errors);
            Assert.NotNull(record.SaleSeconds);
        }
        Assert.True(first.Launches > 1, "The monkey never restarted the game.");
        Assert.Equal(first.Pranks, again.Pranks);
        Assert.Equal(
            (first.GameSeconds, first.SaleSeconds, first.Launches, first.ClockShiftTicks),
            (again.GameSeconds, again.SaleSeconds, again.Launches, again.ClockShiftTicks)
        );
        Assert.NotEqual(first.ClockShiftTicks, other.ClockShiftTicks);
    }

    /// <summary>
    /// The autoplayer takes over from the monkey half an hour into a run, maybe while a restaurant is still loading: it
    /// has not been still all that time, and does not give up on its first frame.
    /// </summary>
    [Fact]
    public void An_autoplayer_taking_over_late_in_a_run_does_not_give_up_at_once() =>
        Isolated.Run(() =>
        {
            string data = Directory.CreateTempSubdirectory("hearthline-monkey-").FullName;
            try
            {
                using var session = new GameSession(new RunOptions(data));
                var player = new Autoplayer(session.World.Input, now: 30f * 60f);
                Assert.Null(new GameState().Player);

                player.Step(session.FrameSeconds);
                session.Step();

                Assert.Null(player.Stuck);
            }
            finally
            {
                Directory.Delete(data, recursive: true);
            }
        });

    private static MonkeyRecord Play(int seed)
    {
        string data = Directory.CreateTempSubdirectory("hearthline-monkey-").FullName;
        try
        {
            return MonkeyVerb.Play(new MonkeyPlan(new RunOptions(data, seed), Minutes));
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }
}
