/*
 * Feeds finger positions into the input state and reads back the phases that game code sees. Calls
 * to the feed only queue up a state; each Frame steps the game once and lists the touches in
 * order, so every assert on Frame also moves time on.
 */
namespace Hearthline.Tests;

public sealed class TouchTests : IDisposable
{
    private static readonly Vector2 Here = new(100f, 200f);
    private static readonly Vector2 There = new(130f, 160f);

    private readonly TestWorld _game = new();

    private InputState Feed => _game.World.Input;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_finger_begins_rests_moves_and_ends_once_and_its_neighbour_keeps_its_place()
    {
        Feed.SetTouch(7, Here);
        Feed.SetTouch(2, There);
        // Touches are listed in the order they arrived, not by finger number.
        Assert.Equal([(7, TouchPhase.Began), (2, TouchPhase.Began)], Frame());
        Assert.Equal(Vector2.Zero, Input.GetTouch(0).Delta);

        Feed.SetTouch(7, There);
        Assert.Equal([(7, TouchPhase.Moved), (2, TouchPhase.Stationary)], Frame());
        Assert.Equal((There, There - Here), (Input.GetTouch(0).Position, Input.GetTouch(0).Delta));

        Feed.LiftTouch(7);
        Assert.Equal([(7, TouchPhase.Ended), (2, TouchPhase.Stationary)], Frame());
        // An ended touch is listed for one frame only, and then finger 2 moves up to index 0.
        Assert.Equal([(2, TouchPhase.Stationary)], Frame());

        Feed.LiftTouch(2);
        Assert.Equal([(2, TouchPhase.Ended)], Frame());
        Assert.Empty(Frame());
    }

    [Fact]
    public void A_tap_within_one_frame_still_begins_and_a_cancel_ends_only_fingers_that_began()
    {
        Feed.SetTouch(1, Here);
        Feed.LiftTouch(1);
        // The lift is held back a frame, so that code watching for a beginning does not miss a
        // quick tap.
        Assert.Equal([(1, TouchPhase.Began)], Frame());
        Assert.Equal([(1, TouchPhase.Ended)], Frame());

        Feed.SetTouch(4, Here);
        Frame();
        // No frame has shown finger 5 yet, so the release drops it without a Canceled phase.
        Feed.SetTouch(5, There);
        Feed.ReleaseAll();
        Assert.Equal([(4, TouchPhase.Canceled)], Frame());
        Assert.Empty(Frame());
    }

    private List<(int Finger, TouchPhase Phase)> Frame()
    {
        _game.Step();
        return [.. Input.Touches.Select(touch => (touch.FingerId, touch.Phase))];
    }
}
