namespace Hearthline;

/// <summary>
/// Lets the pointer drag a screen image about, along the allowed axes, and keeps it inside a rectangle of
/// anchored positions.
/// </summary>
public class DragImage : Control
{
    /// <summary>The image that moves: its own rectangle, wired when it is created.</summary>
    public RectObject imageTransform { get; private set; } = null!;

    /// <summary>The canvas, or any rectangle scaled as the image is, whose scale turns screen pixels into its units.</summary>
    public required RectObject canvasTransform { get; init; }

    /// <summary>Where the pointer was at the last press or drag step, in screen pixels.</summary>
    public Vector2 downPosition { get; private set; }

    /// <summary>The last drag step, in the image's units.</summary>
    public Vector2 offset { get; private set; }

    public bool horizontal { get; set; } = true;
    public bool vertical { get; set; } = true;

    /// <summary>
    /// Where the image's anchored position may go: from (X, Y) up to (Width, Height), the two last standing for the
    /// upper limits rather than a size.
    /// </summary>
    public Rect bound { get; set; }

    protected override bool TakesDrags => Interactable;

    protected override void OnCreate() => imageTransform = Rect;

    // A press elsewhere resets the reference too, so that a drag never starts from a stale point.
    protected override void OnUpdate()
    {
        if (Input.PointerPressed)
            downPosition = Input.PointerPosition;
    }

    protected override void OnPointerDown(PointerEvent pointer) => downPosition = pointer.Position;

    protected override void OnDrag(PointerEvent pointer)
    {
        Vector2 step = (pointer.Position - downPosition) / CanvasScale;
        if (horizontal && !vertical)
            step.Y = 0f;
        else if (vertical && !horizontal)
            step.X = 0f;
        offset = step;
        downPosition = pointer.Position;

        // The image stops at the bound itself, never short of it.
        Vector2 moved = imageTransform.AnchoredPosition + offset;
        imageTransform.AnchoredPosition = new Vector2(
            Math.Clamp(moved.X, bound.X, Math.Max(bound.X, bound.Width)),
            Math.Clamp(moved.Y, bound.Y, Math.Max(bound.Y, bound.Height))
        );
    }

    private float CanvasScale =>
        new Vector2(canvasTransform.ScreenMatrix.M11, canvasTransform.ScreenMatrix.M12).Length();
}
