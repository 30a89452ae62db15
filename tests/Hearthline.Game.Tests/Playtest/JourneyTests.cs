using Hearthline.Playtest;

namespace Hearthline.Tests;

/// <summary>The autoplayer leaves a finished restaurant for the next one the way a player does.</summary>
public sealed class JourneyTests
{
    [Fact]
    public void From_a_finished_restaurant_it_goes_through_the_map_and_opens_the_next_for_free() =>
        Isolated.Run(() =>
            FinishedStart.Run(
                "hearthline-journey-",
                options =>
                {
                    var plan = new PlayPlan(options, new Goal(Goal.Kind.Stage, 1), null, null);
                    using var session = new GameSession(options);
                    var game = new GameState();
                    var journey = new Journey(plan.Goal, session.World.Input);
                    var player = new Autoplayer(session.World.Input, journey: journey);
                    Assert.True(session.Start());
                    const int MostFrames = 60 * 60;
                    for (int frame = 0; frame < MostFrames && !(game.IsPlaying && game.StageId == 1); frame++)
                    {
                        player.Step(session.FrameSeconds);
                        session.Step();
                    }

                    Assert.True(game.StageId == 1 && game.IsPlaying, journey.Doing);
                    // It came by the map's free opening, which opens the restaurant for good.
                    Assert.Equal(1, Prefs.Typed.GetInt(StageManager.OpenKey(1)));
                }
            )
        );
}
