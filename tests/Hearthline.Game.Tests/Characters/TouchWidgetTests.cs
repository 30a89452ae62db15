/*
 * Builds the touch sample on a canvas and drives its virtual stick and its draggable image with
 * mouse and finger input, one frame at a time. Start or AddSample sets up the screen and the
 * sample; MouseDrag and FingerDrag then press and slide through Glide, which steps the world after
 * each small move. Both drags leave the pointer or finger down, so a test can look at the held
 * widget and must release it itself if it wants the release. Pointer positions are in screen
 * pixels, anchored positions in canvas units.
 */
using Hearthline.Content;

namespace Hearthline.Tests;

/// <summary>The touch widgets' working example, driven through the engine's input as the window feeds it.</summary>
public sealed class TouchWidgetTests
{
    // Twice the reference size, so that screen pixels and canvas units differ.
    private const int ScreenWidth = Screen.ReferenceWidth * 2;
    private const int ScreenHeight = Screen.ReferenceHeight * 2;
    /// <summary>
    /// Screen pixels to one canvas unit at the doubled resolution; it must change together with the
    /// two sizes above.
    /// </summary>
    private const float Scale = 2f;
    /// <summary>
    /// The knob's farthest travel as a share of the base's width: at a tilt of 0.5 it sits 0.2 of
    /// the width from the centre.
    /// </summary>
    private const float KnobReach = 0.4f;

    /// <summary>
    /// The drag is given in halves of the base, the angle in degrees counter-clockwise from the
    /// right. A drag of (0.3, -0.4) has length 0.5 and angle -53.13, read as 306.87; (0, 2) and
    /// (-3, -3) go past the rim, so their distance stops at 1 while the angle stays.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0f, 0f, 0.5f)]
    [InlineData(0f, 2f, 90f, 1f)]
    [InlineData(-3f, -3f, 225f, 1f)]
    [InlineData(0.3f, -0.4f, 306.87f, 0.5f)]
    public void A_mouse_drag_on_the_pad_tilts_the_stick_from_where_it_was_pressed_and_a_release_rests_it(
        float right,
        float up,
        float angle,
        float distance
    ) =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out RectObject sample);
            VirtualJoystick stick = Stick(sample);
            int released = 0;
            stick.TouchInputEvent += () => released++;
            Vector2 rest = stick.bgTransform!.Position.XY;
            // The press lands 180 by 120 pixels off the resting place, so a base that stayed put
            // would fail the position check below.
            Vector2 press = rest + new Vector2(90f, 60f) * Scale;
            Vector2 halfBase = stick.bgTransform.ScreenRect.Size / 2f;

            MouseDrag(game, press, press + new Vector2(right, up) * halfBase);

            Assert.Equal(press, stick.bgTransform.Position.XY);
            Assert.Equal(angle, stick.inputAngle, tolerance: 0.01f);
            Assert.Equal(distance, stick.inputVectorDistance, tolerance: 0.001f);
            Assert.Equal(distance, stick.inputVector.Length(), tolerance: 0.001f);
            Assert.Equal(stick.inputVector, stick.CurrentDirection);
            Assert.Equal(
                distance * KnobReach * stick.bgTransform.Width,
                stick.joystickTransform!.AnchoredPosition.Length(),
                tolerance: 0.01f
            );
            Assert.True(stick.IsMove);

            // Letting go takes effect on the next step: the event fires once, the vector and touch
            // are cleared, the base goes back to its resting place and the knob to the base's
            // centre.
            game.World.Input.SetPointerDown(false);
            game.Step();
            Assert.Equal((1, Vector3.Zero, false), (released, stick.inputVector, stick.touched));
            Assert.Equal(
                (rest, Vector2.Zero),
                (stick.bgTransform.Position.XY, stick.joystickTransform.AnchoredPosition)
            );
        });

    [Fact]
    public void A_finger_on_the_pad_steers_while_others_do_not_and_the_keys_stand_in_only_for_an_exact_zero() =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out RectObject sample);
            VirtualJoystick stick = Stick(sample);
            int released = 0;
            stick.TouchInputEvent += () => released++;
            Vector2 centre = stick.bgTransform!.Position.XY;
            float half = stick.bgTransform.ScreenRect.Width / 2f;
            InputState input = game.World.Input;

            // A finger that came down beside the pad is not the stick's, even once it slides onto the pad.
            FingerDrag(game, finger: 1, sample.Find("Readout")!.Position.XY, centre);
            Assert.Equal((VirtualJoystick.NoFinger, false), (stick.touchFingerId, stick.touched));

            FingerDrag(game, finger: 2, centre, centre + new Vector2(0f, half / 2f));
            Assert.Equal((2, true), (stick.touchFingerId, stick.touched));
            // Up on the screen becomes Z in the vector, and Y stays 0. Half of the half-width
            // gives a tilt of 0.5.
            Assert.Equal(new Vector3(0f, 0f, 0.5f), stick.inputVector);

            input.SetKey(Key.D, isDown: true);
            game.Step();
            // The finger is straight above the centre, so X is exactly 0 and the held D key
            // answers 1 for it; Vertical keeps the finger's 0.5.
            Assert.Equal((1f, 0.5f), (stick.Horizontal, stick.Vertical));
            Glide(
                game,
                centre + new Vector2(0f, half / 2f),
                centre + new Vector2(half / 4f, 0f),
                (f, at) => f.SetTouch(2, at)
            );
            // D is still down, but X is now 0.25 and the finger wins over the key. Vertical is 0
            // because the finger has come level with the centre and no vertical key is held.
            Assert.Equal((0.25f, 0f, 0.25f), (stick.Horizontal, stick.Vertical, stick.inputVector.X));
            input.SetKey(Key.D, isDown: false);

            // The stick stands at angle 0 with length 0.25. Turning it to 90 degrees keeps the
            // length, so the 0.25 moves from X to Z. No step runs between these calls and their
            // checks, so the values read are the ones the calls set.
            stick.ChangeFormDegree(90f);
            Assert.Equal(90f, stick.inputAngle, tolerance: 0.001f);
            Assert.Equal(0.25f, stick.inputVector.Z, tolerance: 0.0001f);
            stick.ChangeFormRadianArray(8);
            Assert.Equal(180f, stick.inputAngle, tolerance: 0.001f);
            Assert.Equal(-0.25f, stick.inputVector.X, tolerance: 0.0001f);

            input.LiftTouch(2);
            game.Step();
            Assert.Equal(
                (1, VirtualJoystick.NoFinger, Vector3.Zero),
                (released, stick.touchFingerId, stick.inputVector)
            );
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hud_popup_opened_while_the_stick_is_held_rests_a_stick_beneath_it_but_not_the_samples_above_it(
        bool isBeneathPopups
    ) =>
        Isolated.Run(() =>
        {
            using TestWorld game = HudFixture.Start(out UIManager ui);
            // The world comes from HudFixture here, not from Start, so the sample is added and
            // stepped by hand.
            RectObject sample = AddSample();
            game.Step();
            VirtualJoystick stick = Stick(sample);
            // Silencing is off unless asked for; the flag is set before the touch begins.
            Assert.False(stick.IsSilencedByHudPopups);
            stick.IsSilencedByHudPopups = isBeneathPopups;
            Vector2 centre = stick.bgTransform!.Position.XY;
            FingerDrag(game, finger: 0, centre, centre + new Vector2(40f, 0f));
            Assert.True(stick.IsMove);

            ui.PopupView.Popups.Values.First().Popup.SetActive(true);
            game.Step();
            // The same finger keeps sliding after the popup opens. A silenced stick must stay at
            // rest in spite of it, while the other goes on following.
            Glide(game, centre + new Vector2(40f, 0f), centre + new Vector2(60f, 0f), (f, at) => f.SetTouch(0, at));

            Assert.Equal((!isBeneathPopups, !isBeneathPopups), (stick.IsMove, stick.touched));
            Assert.Equal(isBeneathPopups, stick.joystickTransform!.AnchoredPosition == Vector2.Zero);
        });

    /// <summary>
    /// Right and up are canvas units. The expected pair is in canvas units too, or, when inEdges is
    /// true, in multiples of the bound's edge: a drag of 2000 both ways ends at (1, 1) times the
    /// edge. An axis that is switched off stays at 0.
    /// </summary>
    [Theory]
    [InlineData(true, true, 40f, -30f, 40f, -30f, false)]
    [InlineData(true, false, 40f, -30f, 40f, 0f, false)]
    [InlineData(false, true, 40f, -30f, 0f, -30f, false)]
    [InlineData(true, true, 2000f, 2000f, 1f, 1f, true)]
    [InlineData(true, true, -2000f, -2000f, -1f, -1f, true)]
    public void The_image_follows_the_drag_along_its_axes_and_stops_at_its_bound(
        bool horizontal,
        bool vertical,
        float right,
        float up,
        float expectedX,
        float expectedY,
        bool inEdges
    ) =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out RectObject sample);
            DragImage pizza = sample.Find("Pizza")!.Require<DragImage>();
            (pizza.horizontal, pizza.vertical) = (horizontal, vertical);
            // The bound is centred on the tray; a drag past it leaves the pizza exactly on its edge.
            Vector2 edge = new(pizza.bound.Width, pizza.bound.Height);
            // The 40 by 30 drags must fit inside the bound, or the first three rows would meet the
            // edge instead of following the drag.
            Assert.True(edge.X > 40f && edge.Y > 30f);
            Vector2 expected = new Vector2(expectedX, expectedY) * (inEdges ? edge : Vector2.One);

            Vector2 from = pizza.Rect.Position.XY;
            // The pointer moves in pixels, so 40 canvas units take a drag of 80 pixels.
            MouseDrag(game, from, from + new Vector2(right, up) * Scale);

            Assert.Equal(expected.X, pizza.Rect.AnchoredPosition.X, tolerance: 0.01f);
            Assert.Equal(expected.Y, pizza.Rect.AnchoredPosition.Y, tolerance: 0.01f);
        });

    /// <summary>
    /// Gives a world with the sample shown and two frames run, so that positions can be read. The
    /// caller owns the world and disposes it.
    /// </summary>
    private static TestWorld Start(out RectObject sample)
    {
        var game = new TestWorld();
        InterfaceAssets.Register(game.World.Assets);
        sample = AddSample();
        game.Step(2);
        return game;
    }

    /// <summary>
    /// Sets the resolution before the canvas is built and shows the sample, but runs no frame; the
    /// caller must step before it reads positions.
    /// </summary>
    private static RectObject AddSample()
    {
        Screen.RequestResolution(ScreenWidth, ScreenHeight);
        RectObject canvas = Ui.Canvas("Samples");
        RectObject sample = canvas.AddChild(TouchSample.Sample.Build());
        sample.SetActive(true);
        canvas.SetActive(true);
        return sample;
    }

    private static VirtualJoystick Stick(RectObject sample) => sample.Find("Pad")!.Require<VirtualJoystick>();

    /// <summary>Presses the mouse at one point and drags it to another.</summary>
    private static void MouseDrag(TestWorld game, Vector2 from, Vector2 to)
    {
        // The pointer is moved before the button goes down, so that the press falls on the
        // starting point, and the step lets the press be seen before the slide.
        game.World.Input.MovePointer(from);
        game.World.Input.SetPointerDown(true);
        game.Step();
        Glide(game, from, to, (input, at) => input.MovePointer(at));
    }

    /// <summary>Puts a finger down at one point and slides it to another.</summary>
    private static void FingerDrag(TestWorld game, int finger, Vector2 from, Vector2 to)
    {
        // The first SetTouch puts the finger down and later ones with the same number move it. It
        // stays down until LiftTouch.
        game.World.Input.SetTouch(finger, from);
        game.Step();
        Glide(game, from, to, (input, at) => input.SetTouch(finger, at));
    }

    /// <summary>Moves a pointer or a finger from one point to another over ten frames.</summary>
    private static void Glide(TestWorld game, Vector2 from, Vector2 to, Action<InputState, Vector2> move)
    {
        // Counting starts at 1 because the caller has already stepped at the starting point; the
        // tenth frame has a fraction of 1 and lands on the end point.
        for (int frame = 1; frame <= 10; frame++)
        {
            move(game.World.Input, Vector2.Lerp(from, to, frame / 10f));
            game.Step();
        }
    }
}
