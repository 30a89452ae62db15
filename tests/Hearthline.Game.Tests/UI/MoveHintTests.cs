/*
 * Plays a new game until walking puts the hint away, then starts a second run from that save and
 * checks that the hint stays hidden.
 */
namespace Hearthline.Tests;

public sealed class MoveHintTests
{
    [Fact]
    public void A_new_game_shows_how_to_walk_until_the_first_step_and_a_restart_does_not_bring_it_back()
    {
        string walked = Isolated.Run(() =>
            GameRun.Play(
                (app, _) =>
                {
                    MoveHint hint = Hint(app);
                    app.World.Run(2f);
                    Assert.True(hint.Owner.ActiveInHierarchy, "the hint waits for the player to walk");

                    app.World.World.Input.SetKey(Key.Right, true);
                    app.World.Step(2);
                    app.World.World.Input.SetKey(Key.Right, false);
                    app.World.Step(2);
                    // ActiveSelf shows that the hint's own object was switched off, not merely
                    // hidden by a parent.
                    Assert.False(hint.Owner.ActiveSelf);
                }
            )
        );
        Isolated.Run(() =>
            GameRun.Play(
                (app, _) =>
                {
                    app.World.Run(1f);
                    Assert.False(Hint(app).Owner.ActiveInHierarchy);
                },
                from: walked
            )
        );
    }

    /// <summary>
    /// Inactive objects are searched too, because both runs look at the hint when it should be
    /// hidden.
    /// </summary>
    private static MoveHint Hint(TestApp app) => app.World.World.Graph.Find<MoveHint>(includeInactive: true)!;
}
