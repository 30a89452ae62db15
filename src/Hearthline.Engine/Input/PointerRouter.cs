/*
 * Runs once per InputState.Step, after the position, delta and button edges are set. Route finds
 * the graphic under the pointer, passes the frame to Press or Drag, and then to Release if the
 * button went up. Press remembers two targets, the control to click and the nearest one that takes
 * drags. Once a drag starts it clears the first, so one press ends as a click or as a drag, not
 * both.
 */
namespace Hearthline.Engine;

/// <summary>Turns the pointer's state into hovers, presses, clicks and drags on controls.</summary>
internal sealed class PointerRouter
{
    /// <summary>How far a press may wander, in screen pixels, and still be a click.</summary>
    private const float DragThreshold = 10f;

    private Control? _dragTarget;
    private Vector2 _pressPosition;
    private bool _isDragging;

    public Control? Hovered { get; private set; }
    public Control? Pressed { get; private set; }
    public bool IsOverCanvas { get; private set; }

    public void Route(InputState input)
    {
        SceneObject? hit = World.Current.Canvases.GraphicAt(input.Position)?.Owner;
        IsOverCanvas = hit is not null;
        Hovered = Control.Nearest(hit);

        var pointer = new PointerEvent(input.Position, input.Delta);
        try
        {
            // The release frame still goes through Drag first, so its last movement arrives before
            // OnEndDrag.
            if (input.WentDown)
                Press(hit, pointer);
            else if (input.IsDown || input.WentUp)
                Drag(pointer);
            if (input.WentUp)
                Release(pointer);
            if (input.Wheel != 0f && Control.Nearest(hit, takingDrags: true) is { IsUsable: true } scrolled)
                scrolled.OnWheel(input.Wheel);
        }
        catch (Exception exception)
        {
            Log.Error($"A pointer hook failed at {hit}", exception);
        }
    }

    private void Press(SceneObject? hit, PointerEvent pointer)
    {
        Pressed = Hovered;
        _dragTarget = Control.Nearest(hit, takingDrags: true);
        _pressPosition = pointer.Position;
        _isDragging = false;
        Pressed?.OnPointerDown(pointer);
    }

    private void Drag(PointerEvent pointer)
    {
        if (_dragTarget is not { IsUsable: true } || pointer.Delta == Vector2.Zero)
            return;
        // Measured straight from the press point, not along the path: 8 pixels out and 8 back is
        // still a click, and so is exactly 10.
        if (!_isDragging && Vector2.Distance(pointer.Position, _pressPosition) > DragThreshold)
        {
            _isDragging = true;
            Pressed = null;
            _dragTarget.OnBeginDrag(pointer);
        }
        if (_isDragging)
            _dragTarget.OnDrag(pointer);
    }

    /// <summary>
    /// The fields are emptied before the hooks run, so an OnEndDrag or OnClick that throws leaves
    /// no press behind. A click needs the release to be over the control that was pressed.
    /// </summary>
    private void Release(PointerEvent pointer)
    {
        (Control? pressed, Control? dragged) = (Pressed, _isDragging ? _dragTarget : null);
        (Pressed, _dragTarget, _isDragging) = (null, null, false);
        dragged?.OnEndDrag(pointer);
        if (pressed is { IsUsable: true } && pressed == Hovered)
            pressed.OnClick(pointer);
    }
}
