namespace Hearthline.Engine;

/// <summary>
/// A floating stick. It appears where the pointer goes down on the world, or at its resting place while the keys
/// drive it. It is dead while a <see cref="Modal"/> is shown.
/// </summary>
public class Joystick : RectComponent
{
    private Vector2 _restPosition;
    private Vector2? _grip;

    /// <summary>A child of the owner, shown only while the stick is held.</summary>
    public required RectObject Base { get; init; }

    /// <summary>A child of the base.</summary>
    public required RectObject Knob { get; init; }

    /// <summary>The drag that gives full tilt, in canvas units.</summary>
    public float Radius { get; init; } = 72f;

    /// <summary>Of length 1 at most, with Y up the screen; exactly zero at rest.</summary>
    public Vector2 Direction { get; private set; }

    public float Horizontal => Direction.X;
    public float Vertical => Direction.Y;
    public bool IsHeld => Base.ActiveSelf;

    /// <summary>Back to rest. A drag that is under way steers no more.</summary>
    public void Clear()
    {
        _grip = null;
        Direction = Vector2.Zero;
        Base.SetActive(false);
    }

    internal void Step()
    {
        if (Input.PointerPressed && !Input.IsPointerOverCanvas)
            _grip = Rect.FromScreen(Input.PointerPosition);
        else if (!Input.PointerHeld)
            _grip = null;

        if (World.Current.Canvases.IsModalShown)
            Clear();
        else if (_grip is { } grip)
            Hold(grip, (Rect.FromScreen(Input.PointerPosition) - grip) / Radius);
        else if (Input.KeyAxes != Vector2.Zero)
            Hold(_restPosition, Input.KeyAxes);
        else
            Clear();
    }

    protected override void OnCreate()
    {
        _restPosition = Base.LocalPosition.XY;
        Clear();
    }

    protected override void OnEnable() => World.Current.Input.Sticks.Add(this);

    protected override void OnDisable()
    {
        World.Current.Input.Sticks.Remove(this);
        Clear();
    }

    private void Hold(Vector2 centre, Vector2 tilt)
    {
        Direction = tilt.LengthSquared() > 1f ? tilt.Normalized : tilt;
        Base.LocalPosition = new Vector3(centre, 0f);
        Base.SetActive(true);
        Knob.AnchoredPosition = Direction * Radius;
    }
}
