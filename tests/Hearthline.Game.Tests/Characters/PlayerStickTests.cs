/*
 * Plays a real game run and drags the pointer over the world, away from any widget the test names.
 * The drag must leave exactly one stick held, the one the joystick singleton gives, and must carry
 * the player more than half a unit.
 */
namespace Hearthline.Tests;

public sealed class PlayerStickTests
{
    [Fact]
    public void A_drag_on_the_world_shows_one_stick_and_that_stick_walks_the_player() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    Player player = game.CurStage.Player;
                    Vector3 before = player.Owner.Position;
                    var start = new Vector2(Screen.Size.X / 2f, Screen.Size.Y / 3f);
                    app.World.World.Input.MovePointer(start);
                    app.World.World.Input.SetPointerDown(true);
                    // The press gets a step of its own at the start point, so that the move below
                    // is a drag from there.
                    app.World.Step();
                    app.World.World.Input.MovePointer(start + new Vector2(0f, Screen.Size.Y / 8f));
                    app.World.Run(0.5f);

                    // Two sticks would both follow the drag, one drawn over the other.
                    Joystick held = Assert.Single(app.World.World.Graph.FindAll<Joystick>(), stick => stick.IsHeld);
                    Assert.Same(Singletons.Joystick, held);
                    Assert.True(Vector3.Distance(before, player.Owner.Position) > 0.5f);
                    app.World.World.Input.SetPointerDown(false);
                }
            )
        );
}
