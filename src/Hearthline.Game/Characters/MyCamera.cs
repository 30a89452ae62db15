namespace Hearthline;

/// <summary>
/// The camera's rig: it stands at a fixed angle and distance from its target and, during a glide, blends its place,
/// its turn and the camera's size from where it was when the target changed.
/// </summary>
public sealed class MyCamera : Singleton<MyCamera>
{
    public static readonly Vector3 ORIGIN_OFFSET_POSITION = new(0f, -1.34f, 0f);
    public const float ORIGIN_OFFSET_SIZE = 11f;

    private Vector3 _startPosition;
    private SceneObject? _targetTransform;
    private Vector3 _cameraOffsetPosition = ORIGIN_OFFSET_POSITION;
    private Vector3 _cameraAngle;
    private float _cameraSize = ORIGIN_OFFSET_SIZE;

    /// <summary>Maps a glide's progress to its blend; it must take 0 to 0 and 1 to 1.</summary>
    public Curve? CameraMoveCurve { get; init; }

    public Camera? Camera => field ??= Owner.Get<Camera>() ?? Camera.Main;

    public float LerpTime { get; set; } = 0.3f;
    public float LerpValue { get; set; }
    public float LerpAngleValue { get; set; }

    /// <summary>Extra height above the target.</summary>
    public float AddCameraHeight { get; set; }

    /// <summary>How far back along the view the rig stands.</summary>
    public float CameraDistance { get; set; } = 30f;

    public float AddCameraDistanceValue { get; private set; }

    /// <summary>The rig moves at all.</summary>
    public bool IsFollow { get; set; } = true;

    /// <summary>The authored pitch and roll; the yaw comes from the stage.</summary>
    public Vector3 CameraAngle
    {
        get => _cameraAngle;
        init => _cameraAngle = value;
    }

    public void Init(SceneObject target)
    {
        SetTarget(target);
        Set();
    }

    public void Set()
    {
        AddCameraDistanceValue = 0f;
        _cameraOffsetPosition = ORIGIN_OFFSET_POSITION;
        LerpValue = 0f;
        _cameraSize = ORIGIN_OFFSET_SIZE;
        if (_targetTransform is { } target)
            MoveCamera(target, isLerp: false);
    }

    /// <summary>A new target starts a glide from where the rig stands now.</summary>
    public void SetTarget(SceneObject target)
    {
        if (target == _targetTransform)
            return;
        _targetTransform = target;
        _startPosition = Owner.Position;
    }

    public void MoveCamera(SceneObject target, bool isLerp)
    {
        SetTarget(target);
        LerpAngleValue += Time.SmoothDelta;
        LerpValue += Time.SmoothDelta;
        if (!IsFollow)
            return;

        Quaternion turn = Quaternion.FromEuler(_cameraAngle);
        Vector3 goal = Goal(target.Position, turn, lift: 0f);
        if (!isLerp)
        {
            Owner.Position = goal;
            Owner.Euler = _cameraAngle;
            return;
        }

        float angleProgress = Math.Clamp(LerpAngleValue / MathF.Max(LerpTime, 1e-4f), 0f, 1f);
        float progress = Eased(LerpValue / MathF.Max(LerpTime, 1e-4f));
        Owner.Rotation = Quaternion.Slerp(Owner.Rotation, turn, angleProgress);
        Owner.Position = _startPosition + (goal - _startPosition) * Math.Clamp(progress, 0f, 1f);
        Camera?.Size = float.Lerp(Camera.Size, _cameraSize, Math.Clamp(progress, 0f, 1f));
    }

    /// <summary>Snaps to frame a point.</summary>
    public void MoveCamera(Vector3 position)
    {
        if (!IsFollow)
            return;
        Quaternion turn = Quaternion.FromEuler(_cameraAngle);
        Owner.Position = Goal(position, turn, lift: 1f);
        Owner.Euler = _cameraAngle;
    }

    /// <summary>Where the rig would stand to frame a point; one unit higher than the follow goal.</summary>
    public Vector3 GetCamPosForTargetFocus(Vector3 position) =>
        Goal(position, Quaternion.FromEuler(_cameraAngle), lift: 1f);

    public void SetCameraOffsetPosition(Vector3 offset) => _cameraOffsetPosition = offset;

    public void ReturnCameraOffsetPosition() => _cameraOffsetPosition = ORIGIN_OFFSET_POSITION;

    /// <summary>Slides the offset over a time, or sets it at once.</summary>
    public void SetCameraOffsetPositionForce(Vector3 offset, float time)
    {
        if (time <= 0f)
        {
            _cameraOffsetPosition = offset;
            return;
        }
        Tween.Value(_cameraOffsetPosition, offset, time, v => _cameraOffsetPosition = v).Target(this).Linear();
    }

    public void ReturnCameraOffsetPositionForce(float time) =>
        SetCameraOffsetPositionForce(ORIGIN_OFFSET_POSITION, time);

    /// <summary>The size that glides blend toward.</summary>
    public void SetCameraSize(float size) => _cameraSize = size;

    /// <summary>Changes the camera's own size over a time, or at once.</summary>
    public void SetCameraSize(float size, float time)
    {
        if (Camera is null)
            return;
        if (time <= 0f)
        {
            Camera.Size = size;
            return;
        }
        Tween.KillByTarget(Camera);
        Camera cam = Camera;
        Tween.Value(cam.Size, size, time, v => cam.Size = v).Target(cam);
    }

    public void ReturnCameraSize() => _cameraSize = ORIGIN_OFFSET_SIZE;

    public void ReturnCameraSize(float time) => SetCameraSize(ORIGIN_OFFSET_SIZE, time);

    public void SetCameraAngle(Vector3 angle) => _cameraAngle = angle;

    public void SetCameraAngleY(int yaw) => _cameraAngle = _cameraAngle with { Y = yaw };

    public void SetCameraDistance(float distance) => CameraDistance = distance;

    public void AddCameraHeightBy(float height) => AddCameraHeight += height;

    public void AddCameraDistance(float distance) => AddCameraDistanceValue += distance;

    public float GetCameraSize() => _cameraSize;

    public float GetCameraOriginSize() => ORIGIN_OFFSET_SIZE;

    public Vector3 GetCameraOffsetPosition() => _cameraOffsetPosition;

    public Vector3 GetOriginCameraOffsetPosition() => ORIGIN_OFFSET_POSITION;

    public float GetCameraDistance() => CameraDistance;

    public Vector3 GetCameraAngle() => _cameraAngle;

    public SceneObject GetTransform() => Owner;

    /// <summary>The signed angle from a to b about n, in degrees.</summary>
    public static float AngleSigned(Vector3 a, Vector3 b, Vector3 n) =>
        MathF.Atan2(Vector3.Dot(n, Vector3.Cross(a, b)), Vector3.Dot(a, b)) * 57.29578f;

    private Vector3 Goal(Vector3 target, Quaternion turn, float lift) =>
        target
        + new Vector3(0f, lift, 0f)
        + _cameraOffsetPosition
        + new Vector3(0f, AddCameraHeight, 0f)
        - turn.Rotate(Vector3.Forward) * (CameraDistance + AddCameraDistanceValue);

    private float Eased(float progress)
    {
        float t = Math.Clamp(progress, 0f, 1f);
        return CameraMoveCurve?.Evaluate(t) ?? Ease.InOutSine.Evaluate(t);
    }
}
