/*
 * Tests how the pointer finds a control and what buttons, scroll views and the joystick make of
 * it. Presses, moves and keys go in through the input feed and take effect only when the game
 * steps, whereas HitAt asks the canvases directly and needs no step. Buttons are 100 wide and
 * masks 50 wide, centred on the canvas unless moved, so 20 to the right lies inside both and 40
 * only inside the button. AddButton and AddStick build the controls, and the buttons of a test
 * share one click count.
 */
namespace Hearthline.Tests;

public sealed class PointerTests : CanvasFixture
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the count starts at zero.
    /// </summary>
    private int _clicks;

    /// <summary>What the pointer finds this far right of the middle of the canvas.</summary>
    private Control? HitAt(float right) => Game.World.Canvases.ControlAt(Middle + new Vector2(right, 0f));

    [Fact]
    public void A_click_needs_press_and_release_on_a_usable_button()
    {
        Button button = AddButton(Root);
        Click(Middle);
        Assert.Equal(1, _clicks);

        // The press lands on the button but the release is 150 past its edge, so no click follows.
        Drag(Middle, new Vector2(200f, 0f));
        Release();
        button.Interactable = false;
        Click(Middle);
        button.Interactable = true;
        // A group that is not interactable disables the buttons below it, even one whose own
        // Interactable is true.
        Root.Add(new CanvasGroup { Interactable = false });
        Click(Middle);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void Covers_sort_orders_groups_and_masks_decide_what_is_hit()
    {
        RectObject window = Child(Root, 50f, 50f).Add(new Mask()).Rect;
        Button button = AddButton(window);
        // A depth scale of zero leaves the button its area on the screen, so it can still be hit.
        // Zero scale in all three axes, as further down, takes it away.
        button.Rect.LocalScale = new Vector3(1f, 1f, 0f);
        Assert.Equal(button, HitAt(20f));
        Assert.Null(HitAt(40f));

        // An invisible cover still blocks. It has no control of its own, so the hit is null and
        // not the button beneath it.
        CanvasGroup cover = Solid(Root).Add(new CanvasGroup { Alpha = 0f });
        Assert.Null(HitAt(0f));
        cover.BlocksPointer = false;
        Assert.Equal(button, HitAt(0f));

        cover.BlocksPointer = true;
        // A canvas of its own with a higher sort order lifts the button over a cover that comes
        // later in the tree.
        button.Rect.Add(new Canvas { SortOrder = 1 });
        Assert.Equal(button, HitAt(0f));
        button.Rect.LocalScale = Vector3.Zero;
        Assert.Null(HitAt(0f));
    }

    [Fact]
    public void The_later_of_equal_covers_is_hit_a_lifted_canvas_leaves_its_mask_and_a_hidden_one_takes_nothing()
    {
        Button first = AddButton(Root);
        Button second = AddButton(Root);
        Assert.Equal(second, HitAt(0f));

        RectObject window = Child(Root, 50f, 50f).Add(new Mask()).Rect;
        Button lifted = AddButton(window);
        Canvas lift = lifted.Rect.Add(new Canvas { SortOrder = 1 });
        // The mask ends at 25, yet the hit at 40 succeeds because a canvas with its own sorting is
        // no longer clipped by the mask above it.
        Assert.Equal(lifted, HitAt(40f));
        lift.OverrideSorting = false;
        Assert.Equal(second, HitAt(40f));

        lift.OverrideSorting = true;
        // Disabling the canvas takes its button out of hit testing altogether; the button does not
        // fall back to the parent canvas.
        lift.Enabled = false;
        Assert.Equal(second, HitAt(0f));
        second.Rect.SetActive(false);
        Assert.Equal(first, HitAt(0f));
    }

    [Fact]
    public void Each_change_to_a_canvas_tree_shows_in_the_very_next_hit_test()
    {
        Button under = AddButton(Root);
        Button over = AddButton(Root);
        Assert.Equal(over, HitAt(0f));
        // The asserts alternate between the two buttons, so a stale order or area left from the
        // previous hit test would fail the next one. No step is made in between.
        over.Rect.SiblingIndex = 0;
        Assert.Equal(under, HitAt(0f));
        over.Rect.Add(new Canvas { SortOrder = 1 });
        Assert.Equal(over, HitAt(0f));
        over.Rect.Get<Canvas>()!.SortOrder = 0;
        Assert.Equal(under, HitAt(0f));

        RectObject window = Child(Root, 50f, 50f).Add(new Mask()).Rect;
        under.Rect.SetParent(window, keepWorldPose: false);
        Assert.Equal(over, HitAt(40f));
        // The masked area now runs from 15 to 65 right of the middle, so it takes in the point at
        // 40.
        window.AnchoredPosition = new Vector2(40f, 0f);
        Assert.Equal(under, HitAt(40f));
        under.Rect.Get<Image>()!.BlocksPointer = false;
        Assert.Equal(over, HitAt(40f));
    }

    [Fact]
    public void Frames_that_route_the_pointer_over_an_unchanged_canvas_allocate_nothing()
    {
        const int Frames = 100;
        RectObject window = Child(Root, 50f, 50f).Add(new Mask()).Rect;
        for (int i = 0; i < 20; i++)
            AddButton(i % 2 == 0 ? Root : window);
        Feed.MovePointer(Middle);
        Game.Step(2);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < Frames; frame++)
        {
            // Sweeping from 0 to 59 crosses the mask's edge at 25 and the buttons' edge at 50, so
            // changes of the hovered control are measured too.
            Feed.MovePointer(Middle + new Vector2(frame % 60, 0f));
            Game.Step();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Dragging_a_list_over_a_button_scrolls_coasts_and_springs_back_without_a_click()
    {
        RectObject viewport = Child(Root, 200f, 200f);
        RectObject content = AddButton(viewport).Rect;
        // The content is 1000 taller than the viewport, so dragging by 90 moves the position by
        // about 0.09. Position 1 is the top.
        content.Size = new Vector2(200f, 1200f);
        ScrollView view = viewport.Add(new ScrollView { Viewport = viewport, Content = content });
        view.VerticalPosition = 1f;
        Assert.Equal(viewport.ScreenRect.Max, content.ScreenRect.Max);

        Drag(Middle, new Vector2(30f, 90f));
        Release();
        float released = view.VerticalPosition;
        Game.Run(3f);
        // The drag ends near 0.91. After that the view must coast at least 0.05 further and come
        // to a full stop, with the sideways 30 ignored.
        Assert.InRange(released, 0.89f, 0.93f);
        Assert.InRange(view.VerticalPosition, 0.5f, released - 0.05f);
        Assert.Equal((Vector2.Zero, viewport.Position.X), (view.Velocity, content.Position.X));

        // The wheel brings the view back towards the top first, since the drag alone adds only
        // 0.09 and could not pass 1 from where the coasting ended.
        Feed.TurnWheel(50f);
        Drag(Middle, new Vector2(0f, -90f));
        Assert.True(view.VerticalPosition > 1.01f);
        Release();
        Game.Run(2f);
        Assert.Equal(1f, view.VerticalPosition, tolerance: 0.001f);
        Assert.Equal(0, _clicks);
    }

    [Fact]
    public void The_stick_follows_a_drag_on_the_world_and_rests_at_exactly_zero()
    {
        Joystick stick = AddStick();
        Drag(Middle, new Vector2(0f, stick.Radius / 2f));
        // Half the radius gives half deflection, and the base has moved to where the press began.
        Assert.Equal((new Vector2(0f, 0.5f), Middle), (stick.Direction, stick.Base.Position.XY));
        Release();
        Assert.Equal((Vector2.Zero, false), (stick.Direction, stick.IsHeld));

        Drag(Middle, new Vector2(300f, 0f));
        Assert.Equal(Vector2.UnitX, stick.Direction);
        // The button is still down here, so this also checks that a cleared stick does not take
        // hold of the same press again.
        stick.Clear();
        Game.Step();
        Assert.False(stick.IsHeld);

        Release();
        Solid(Root);
        Drag(Middle, new Vector2(300f, 0f));
        Assert.False(stick.IsHeld);
    }

    [Fact]
    public void Keys_hold_the_stick_under_a_panel_but_not_under_a_modal()
    {
        Joystick stick = AddStick();
        // A solid panel keeps pointer presses from the stick but leaves the keys alone; only the
        // modal stops those.
        RectObject panel = Solid(Root);
        Feed.SetKey(Key.W, true);
        Feed.SetKey(Key.Left, true);
        Game.Step();
        Assert.Equal((new Vector2(-1f, 1f).Normalized, true), (stick.Direction, stick.IsHeld));

        panel.Add(new Modal());
        Game.Step();
        Assert.Equal(Vector2.Zero, stick.Direction);
    }

    private Button AddButton(SceneObject parent)
    {
        Button button = Solid(parent).Add(new Button());
        button.Clicked += () => _clicks++;
        return button;
    }

    private Joystick AddStick()
    {
        RectObject pad = Child(Root);
        return Root.Add(new Joystick { Base = pad, Knob = Child(pad) });
    }
}
