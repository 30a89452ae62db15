namespace Hearthline;

/// <summary>
/// A floating stick of a screen's own: a finger or the mouse button held on the widget's rectangle becomes a direction
/// and an angle, and the base follows the press. The player walks by the scene's own stick, never by this one.
/// </summary>
public class VirtualJoystick : Singleton<VirtualJoystick>
{
    public const int NoFinger = -1;

    /// <summary>How far the knob may leave the base's centre, as a fraction of the base's size.</summary>
    private const float KnobReach = 0.4f;

    private const int TemplateDirections = 16;

    private readonly float _clickThreshold = 0.02f;
    private TouchManager _touches = null!;

    /// <summary>The 16 directions a step of π/8 apart, in radians, counterclockwise from +x.</summary>
    public static IReadOnlyList<float> inputAngleTemplete { get; } =
    [.. Enumerable.Range(0, TemplateDirections).Select(k => k * MathF.PI / 8f)];

    /// <summary>The base; the widget's first child when not set.</summary>
    public RectObject? bgTransform { get; set; }

    /// <summary>The knob; the base's first child when not set.</summary>
    public RectObject? joystickTransform { get; set; }

    /// <summary>Whose open popups silence the stick; the scene's HUD when not set.</summary>
    public UIManager? uiManager { get; set; }

    /// <summary>
    /// Whether the HUD's open popups silence the stick. A stick beneath them must; one on a screen drawn above every
    /// popup clears this, since those popups stand under it and cannot be what the finger means.
    /// </summary>
    public bool IsSilencedByHudPopups { get; set; } = true;

    /// <summary>Runs when a press that the stick took ends.</summary>
    public Action? TouchInputEvent { get; set; }

    /// <summary>Where the base rests, as its anchored position; taken at start.</summary>
    public Vector3 joystickPosition { get; private set; }

    /// <summary>The stick as (x, 0, z), with z up the screen; of length 1 at most.</summary>
    public Vector3 inputVector { get; private set; }

    public float inputVectorDistance { get; private set; }

    /// <summary>The stick's direction in degrees, from 0 up to 360, counterclockwise from +x.</summary>
    public float inputAngle { get; private set; }

    /// <summary>The last stick that was not cleared.</summary>
    public Vector3 CurrentDirection { get; private set; }

    /// <summary>A press is being followed.</summary>
    public bool touched { get; private set; }

    public int touchFingerId { get; private set; } = NoFinger;

    /// <summary>Whether it takes input at all; it does from its start on.</summary>
    public bool IsEnableTouch { get; set; }

    public Vector2 Direction => new Vector2(inputVector.X, inputVector.Z).Normalized;

    /// <summary>The stick's x, or the keys' while it is exactly 0.</summary>
    public float Horizontal => inputVector.X != 0f ? inputVector.X : Input.KeyAxes.X;

    /// <summary>The stick's z, or the keys' while it is exactly 0.</summary>
    public float Vertical => inputVector.Z != 0f ? inputVector.Z : Input.KeyAxes.Y;

    /// <summary>Pushed far enough to count as a move rather than a tap.</summary>
    public bool IsMove => inputVector.LengthSquared() > _clickThreshold;

    private RectObject Base => bgTransform ?? throw new InvalidOperationException($"{this} has not started.");
    private RectObject Knob => joystickTransform ?? throw new InvalidOperationException($"{this} has not started.");

    /// <summary>Turns the stick to a direction in degrees, keeping how far it is pushed.</summary>
    public void ChangeFormDegree(float degrees) => ChangeFormRadian(degrees * Scalar.DegreesToRadians);

    /// <summary>Turns the stick to one of <see cref="inputAngleTemplete"/>, keeping how far it is pushed.</summary>
    public void ChangeFormRadianArray(int index) => ChangeFormRadian(inputAngleTemplete[index]);

    /// <summary>Back to rest: nothing pushed, the knob centred and the base at its resting place.</summary>
    public void JoystickClear()
    {
        touched = false;
        inputVector = Vector3.Zero;
        inputVectorDistance = 0f;
        inputAngle = 0f;
        if (joystickTransform is not null)
            Knob.AnchoredPosition = Vector2.Zero;
        InitPosition();
    }

    /// <summary>Puts the base at its resting place.</summary>
    public void InitPosition()
    {
        if (bgTransform is not null)
            Base.AnchoredPosition = joystickPosition.XY;
    }

    public bool IsPointerOverUIObject() => IsPointerOverUIObject(Input.PointerPosition);

    /// <summary>Whether a screen element stands at a screen point. The engine has no flat colliders to ask after it.</summary>
    public bool IsPointerOverUIObject(Vector2 screenPoint) => World.Current.Canvases.GraphicAt(screenPoint) is not null;

    protected override void OnCreate()
    {
        _touches = Owner.Get<TouchManager>() ?? Owner.Add(new TouchManager());
        if (Singletons.touchManager is null or { IsDestroyed: true })
            Singletons.touchManager = _touches;
        uiManager ??= Singletons.uiManager is { IsDestroyed: false } hud ? hud : UIManager.Instance;
        CurrentDirection = Owner.Forward;
    }

    protected override void OnStart()
    {
        bgTransform ??= FirstRectChild(Rect(Owner));
        joystickTransform ??= FirstRectChild(Base);
        joystickPosition = new Vector3(Base.AnchoredPosition, 0f);
        InitPosition();
        IsEnableTouch = true;
    }

    // After every update, so that the touch table already holds this frame's fingers.
    protected override void OnLateUpdate()
    {
        bool isSilenced = !IsEnableTouch || (IsSilencedByHudPopups && uiManager?.PopupView.IsActiveAnyone() == true);
        if (isSilenced || !(Input.TouchCount == 0 ? MouseStep() : TouchStep()))
            JoystickClear();
    }

    private bool MouseStep()
    {
        touchFingerId = NoFinger;
        if (Input.PointerPressed && IsTopmostAt(Input.PointerPosition))
            Take(Input.PointerPosition);
        if (touched && Input.PointerHeld)
            Steer(Input.PointerPosition);
        if (Input.PointerReleased && touched)
            Finish();
        else if (!Input.PointerHeld && inputVector != Vector3.Zero)
            JoystickClear();
        return true;
    }

    private bool TouchStep()
    {
        if (touchFingerId == NoFinger)
            touchFingerId = FingerOnWidget();
        if (touchFingerId == NoFinger)
            return true;
        if (!_touches.TouchDictionary.TryGetValue(touchFingerId, out Touch touch))
        {
            // Someone else emptied the table: that finger can no longer be followed.
            touchFingerId = NoFinger;
            return false;
        }
        switch (touch.Phase)
        {
            case TouchPhase.Began when IsTopmostAt(touch.Position):
                Take(touch.Position);
                break;
            case TouchPhase.Moved or TouchPhase.Stationary when touched:
                Steer(touch.Position);
                break;
            case TouchPhase.Ended or TouchPhase.Canceled:
                if (touched)
                    Finish();
                touchFingerId = NoFinger;
                JoystickClear();
                break;
        }
        return true;
    }

    // Only a finger that comes down on the widget is taken: one that slid on from elsewhere would hold the stick
    // without steering it, and keep a real press out until it lifted.
    private int FingerOnWidget()
    {
        for (int i = 0; i < Input.TouchCount; i++)
        {
            Touch touch = Input.GetTouch(i);
            if (touch.Phase == TouchPhase.Began && Rect(Owner).Contains(touch.Position))
                return touch.FingerId;
        }
        return NoFinger;
    }

    private bool IsTopmostAt(Vector2 screenPoint) => World.Current.Canvases.GraphicAt(screenPoint)?.Owner == Owner;

    private void Take(Vector2 screenPoint)
    {
        touched = true;
        Base.Position = new Vector3(screenPoint, Base.Position.Z);
    }

    private void Steer(Vector2 screenPoint)
    {
        Vector2 tilt = 2f * (screenPoint - Base.Position.XY) / Base.ScreenRect.Size;
        Push(new Vector3(tilt.X, 0f, tilt.Y));
    }

    private void Finish()
    {
        Callback.Run(TouchInputEvent);
        JoystickClear();
    }

    private void ChangeFormRadian(float radians) =>
        Push(new Vector3(MathF.Cos(radians), 0f, MathF.Sin(radians)) * inputVectorDistance);

    private void Push(Vector3 stick)
    {
        inputVector = stick.LengthSquared() > 1f ? stick.Normalized : stick;
        inputVectorDistance = stick.LengthSquared() > 1f ? 1f : stick.Length();
        inputAngle = (MathF.Atan2(inputVector.Z, inputVector.X) * Scalar.RadiansToDegrees + 360f) % 360f;
        CurrentDirection = inputVector;
        Knob.AnchoredPosition = new Vector2(inputVector.X * Base.Width, inputVector.Z * Base.Height) * KnobReach;
    }

    private static RectObject Rect(SceneObject owner) =>
        owner as RectObject ?? throw new InvalidOperationException($"{owner.Path} is not a screen rectangle.");

    private static RectObject FirstRectChild(RectObject parent) =>
        parent.Children is [RectObject first, ..]
            ? first
            : throw new InvalidOperationException($"{parent.Path} has no child rectangle.");
}
