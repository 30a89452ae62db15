namespace Hearthline.Engine;

/// <summary>Moves its content behind a viewport by drag or wheel, with inertia, springing back from beyond the ends.</summary>
public class ScrollView : Control
{
    private const float SpeedKeptPerSecond = 0.05f;
    private const float RestSpeed = 2f;
    private const float SpringPerSecond = 14f;
    private const float SpeedSmoothingPerSecond = 20f;
    private const float GiveBeyondEnds = 0.35f;
    private const float WheelStep = 90f;
    private const float SettledDistance = 0.1f;

    private Vector2 _dragged;
    private Vector2 _lastPosition;

    /// <summary>The content moved; carries <see cref="NormalizedPosition"/>.</summary>
    public event Action<Vector2>? ValueChanged;

    public required RectObject Viewport { get; init; }

    /// <summary>A child of the viewport.</summary>
    public required RectObject Content { get; init; }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>Of the content, in canvas units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>X is 0 at the left end, and Y is 1 at the top.</summary>
    public Vector2 NormalizedPosition => new(HorizontalPosition, VerticalPosition);

    /// <summary>0 is the left end and 1 the right.</summary>
    public float HorizontalPosition
    {
        get => Travel.X > 0f ? Scrolled.X / Travel.X : 0f;
        set => JumpTo(0, value);
    }

    /// <summary>1 is the top and 0 the bottom.</summary>
    public float VerticalPosition
    {
        get => Travel.Y > 0f ? 1f - Scrolled.Y / Travel.Y : 1f;
        set => JumpTo(1, 1f - value);
    }

    protected internal override bool TakesDrags => true;

    private static Vector2 RightAndDown => new(-1f, 1f);
    private bool IsHeld { get; set; }
    private Vector2 Axes => new(Horizontal ? 1f : 0f, Vertical ? 1f : 0f);
    private Vector2 Travel => Vector2.Max(Vector2.Zero, Content.Size - Viewport.Size);

    /// <summary>How far the view is to the right of and below the content's upper left corner.</summary>
    private Vector2 Scrolled
    {
        get => (Content.LocalPosition.XY + UpperLeft(Content) - UpperLeft(Viewport)) * RightAndDown;
        set => Content.AnchoredPosition += (value - Scrolled) * RightAndDown * Axes;
    }

    public void StopMovement() => Velocity = Vector2.Zero;

    /// <summary>Moves at once to where a part of the content stands in the middle, or as near it as the ends allow.</summary>
    public void Reveal(RectObject part)
    {
        Rect.UpdateLayout();
        Vector2 offCentre = Viewport.FromScreen(part.ScreenRect.Center) - Viewport.LocalRect.Center;
        Scrolled = WithinEnds(Scrolled - offCentre * RightAndDown);
        StopMovement();
    }

    protected internal override void OnPointerDown(PointerEvent pointer) => StopMovement();

    protected internal override void OnBeginDrag(PointerEvent pointer)
    {
        IsHeld = true;
        _dragged = Scrolled;
        StopMovement();
    }

    protected internal override void OnDrag(PointerEvent pointer)
    {
        Vector2 moved = Viewport.FromScreen(pointer.Position) - Viewport.FromScreen(pointer.Position - pointer.Delta);
        if (!IsHeld || float.IsNaN(moved.X))
            return;
        _dragged += moved * RightAndDown;
        Scrolled = Vector2.Lerp(WithinEnds(_dragged), _dragged, GiveBeyondEnds);
    }

    protected internal override void OnEndDrag(PointerEvent pointer) => IsHeld = false;

    protected internal override void OnWheel(float notches)
    {
        StopMovement();
        Scrolled = WithinEnds(Scrolled - new Vector2(notches * WheelStep));
    }

    protected override void OnDisable()
    {
        IsHeld = false;
        StopMovement();
    }

    protected override void OnLateUpdate()
    {
        float seconds = Time.UnscaledDelta;
        if (seconds <= 0f)
            return;
        if (IsHeld)
        {
            Vector2 speed = (Content.AnchoredPosition - _lastPosition) / seconds;
            Velocity = Vector2.Lerp(Velocity, speed, Scalar.Clamp01(seconds * SpeedSmoothingPerSecond));
        }
        else
        {
            Coast(seconds);
        }

        if (Content.AnchoredPosition == _lastPosition)
            return;
        _lastPosition = Content.AnchoredPosition;
        Callback.Run(ValueChanged, NormalizedPosition);
    }

    private static Vector2 UpperLeft(RectObject rect) => new(rect.LocalRect.X, rect.LocalRect.Max.Y);

    private Vector2 WithinEnds(Vector2 scrolled) => Vector2.Clamp(scrolled, Vector2.Zero, Travel);

    private void Coast(float seconds)
    {
        Content.AnchoredPosition += Velocity * Axes * seconds;
        Velocity *= MathF.Pow(SpeedKeptPerSecond, seconds);

        Vector2 beyond = (Scrolled - WithinEnds(Scrolled)) * Axes;
        if (beyond.Length() > SettledDistance)
        {
            float kept = MathF.Exp(-SpringPerSecond * seconds);
            Velocity *= kept * kept;
            Scrolled -= beyond * (1f - kept);
        }
        if (Velocity.Length() < RestSpeed)
            StopMovement();
    }

    private void JumpTo(int axis, float fraction)
    {
        Rect.UpdateLayout();
        Scrolled = Scrolled.WithElement(axis, Travel[axis] * fraction);
        StopMovement();
    }
}
