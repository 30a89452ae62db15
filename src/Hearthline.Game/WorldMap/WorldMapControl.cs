namespace Hearthline;

/// <summary>
/// Moves the map's camera: a drag pans it inside the map's rectangle, the wheel zooms between half and all of the
/// base size, and the map asks it to zoom to a restaurant, back again, and to follow a ride. Wherever it settles it
/// tells the map which restaurant is in focus, so the counters show that restaurant's purse.
/// </summary>
public sealed class WorldMapControl : Component
{
    public const float CAMERA_SCROLL_SENSITIVITY = 0.4f;
    public const float CAMERA_ZOOM_SENSITIVITY = 0.1f;
    public const float CAMERA_BASE_ORTHO_SIZE = 24f;
    public const float DRAG_SENSITIVITY = 5f;
    public const float PINCH_SENSITIVITY = 10f;
    public const float RESOLUTION_RATE = 1f / ReferenceHeight;

    private const float ReferenceHeight = 1280f;
    private const float TapThreshold = 5f;

    /// <summary>How far one notch of the wheel pinches, in reference pixels.</summary>
    private const float WheelPinchPixels = 240f;

    public static readonly Vector3 CAMERA_ZOOM_OFFSET = new(0f, 50f, -55f);

    /// <summary>The camera keeps its own angle while it rides along, so it sits where it would look at the vehicle.</summary>
    public static readonly Vector3 CAMERA_FOLLOW_OFFSET = new(0f, 50f, -45f);
    public static readonly Vector3 CAMERA_TARGET_OFFSET = new(0f, 50f, -45f);

    public required SceneObject TR_worldMapCam { get; init; }
    public required Camera CAM_worldMapCam { get; init; }

    /// <summary>Ascending limits of the camera's local z, one per stage index: the restaurant in focus.</summary>
    public float[] camMoneyPosition { get; init; } = [];

    public float CAMERA_MIN_X { get; init; } = -20f;
    public float CAMERA_MAX_X { get; init; } = 40f;
    public float CAMERA_MIN_Z { get; init; } = -45f;
    public float CAMERA_MAX_Z { get; init; } = 100f;

    public float baseOrthoSize { get; private set; } = CAMERA_BASE_ORTHO_SIZE;
    public float scrollResolutionRate { get; private set; } = 1f;
    public bool IsFollowing { get; private set; }

    private Vector2 _curMousePos;
    private Vector2 _prevMousePos;
    private Vector3 _prevCameraPosition;
    private float _prevCameraOrthoSize;

    protected override void OnEnable()
    {
        baseOrthoSize = RESOLUTION_RATE * Screen.Height * CAMERA_BASE_ORTHO_SIZE;
        scrollResolutionRate = ReferenceHeight / Screen.Height;
        CAM_worldMapCam.Size = baseOrthoSize;
        TR_worldMapCam.SetParent(Owner, keepWorldPose: false);
        WorldMapStage?[] stages = Singletons.worldMapManager?.worldMapStages ?? [];
        int current = Singletons.gameManager?.GetStageIndex() ?? 0;
        WorldMapStage? looked = current >= 0 && current < stages.Length ? stages[current] : null;
        looked ??= stages.Length > 0 ? stages[^1] : null;
        if (looked is not null)
            TR_worldMapCam.Position = looked.stageTransform.Position + Offset(CAMERA_TARGET_OFFSET);
        _prevCameraPosition = TR_worldMapCam.Position;
        _prevCameraOrthoSize = CAM_worldMapCam.Size;
        StageMoneyCheck();
    }

    protected override void OnUpdate()
    {
        WorldMapManager? map = Singletons.worldMapManager;
        if (map is null)
            return;
        if (map.IsPopupOpen() || Tween.IsTweening(TR_worldMapCam) || CAM_worldMapCam.IsTweening() || IsFollowing)
        {
            // Only the drag reference follows, so that nothing jumps when the block ends.
            if (Input.PointerHeld)
                _curMousePos = _prevMousePos = Input.PointerPosition;
            return;
        }
        if (Input.PointerPressed)
            _curMousePos = _prevMousePos = Input.PointerPosition;
        if (Input.PointerHeld && !Input.PointerPressed)
            Drag(map);
        if (Input.Wheel != 0f)
            Pinch(Input.Wheel * WheelPinchPixels / scrollResolutionRate);
    }

    private void Drag(WorldMapManager map)
    {
        _curMousePos = Input.PointerPosition;
        Vector2 delta = _prevMousePos - _curMousePos;
        if (map.IsStageClick && delta.Length() <= TapThreshold * scrollResolutionRate)
            return;
        if (delta == Vector2.Zero)
            return;
        map.IsStageClick = false;
        _prevMousePos = _curMousePos;
        Vector3 local = TR_worldMapCam.LocalPosition;
        float dx = Math.Clamp(
            delta.X * scrollResolutionRate * CAMERA_SCROLL_SENSITIVITY,
            CAMERA_MIN_X - local.X,
            CAMERA_MAX_X - local.X
        );
        float dz = Math.Clamp(
            delta.Y * scrollResolutionRate * CAMERA_SCROLL_SENSITIVITY,
            CAMERA_MIN_Z - local.Z,
            CAMERA_MAX_Z - local.Z
        );
        Vector3 target = local + new Vector3(dx, 0f, dz);
        float t = Math.Clamp(Time.Delta * DRAG_SENSITIVITY, 0f, 1f);
        TR_worldMapCam.LocalPosition = Vector3.Lerp(local, target, t);
        StageMoneyCheck();
    }

    /// <summary>Fingers apart (or the wheel forward) zoom out, together zoom in, between half and all of the base.</summary>
    private void Pinch(float spread)
    {
        float size = CAM_worldMapCam.Size;
        float target = Math.Clamp(size + spread * CAMERA_ZOOM_SENSITIVITY, 0.5f * baseOrthoSize, baseOrthoSize);
        CAM_worldMapCam.Size = Scalar.Lerp(size, target, Math.Clamp(PINCH_SENSITIVITY * WheelStep, 0f, 1f));
    }

    /// <summary>One wheel notch counts as this much of a second of pinching.</summary>
    private const float WheelStep = 0.1f;

    public void WorldMapZoomIn(Vector3 target, float sizeRate, float duration)
    {
        KillMoves();
        _prevCameraPosition = TR_worldMapCam.Position;
        _prevCameraOrthoSize = CAM_worldMapCam.Size;
        TR_worldMapCam.TweenPosition(target + Offset(CAMERA_ZOOM_OFFSET), duration).Linear();
        CAM_worldMapCam.TweenSize(baseOrthoSize * sizeRate, duration).Linear();
    }

    public void WorldMapZoomOut(float duration)
    {
        KillMoves();
        TR_worldMapCam.TweenPosition(_prevCameraPosition, duration).Linear().OnComplete(StageMoneyCheck);
        CAM_worldMapCam.TweenSize(_prevCameraOrthoSize, duration).Linear();
    }

    public void FollowTargetStart(SceneObject target, float duration, float sizeRate)
    {
        KillMoves();
        IsFollowing = true;
        _prevCameraPosition = TR_worldMapCam.Position;
        _prevCameraOrthoSize = CAM_worldMapCam.Size;
        TR_worldMapCam.SetParent(target);
        TR_worldMapCam.TweenLocalPosition(Offset(CAMERA_FOLLOW_OFFSET), duration).Linear();
        CAM_worldMapCam.TweenSize(baseOrthoSize * sizeRate, duration).Linear();
    }

    public void FollowTargetEnd(Vector3 target, float duration) => EndFollowing(target, duration, _prevCameraOrthoSize);

    public void FollowTargetEndZoom(Vector3 target, float duration, float sizeRate) =>
        EndFollowing(target, duration, baseOrthoSize * sizeRate);

    private void EndFollowing(Vector3 target, float duration, float size)
    {
        KillMoves();
        TR_worldMapCam.SetParent(Owner);
        Vector3 look = target + Offset(CAMERA_TARGET_OFFSET);
        _prevCameraPosition = look;
        TR_worldMapCam.TweenPosition(look, duration).Linear().OnComplete(StageMoneyCheck);
        CAM_worldMapCam.TweenSize(size, duration).Linear().OnComplete(() => IsFollowing = false);
    }

    /// <summary>Finds the restaurant whose stretch of the map the camera looks at, and shows its purse.</summary>
    public void StageMoneyCheck()
    {
        int focus = FocusAt(camMoneyPosition, TR_worldMapCam.LocalPosition.Z);
        if (focus < 0 || Singletons.worldMapManager is not { } map || focus == map.FocusStageIndex)
            return;
        map.FocusStageIndex = focus;
        map.StageProgressBarChange();
        map.MoneyChange();
    }

    /// <summary>The first limit at or past z, or -1 past the last.</summary>
    public static int FocusAt(float[] limits, float z)
    {
        for (int j = 0; j < limits.Length; j++)
        {
            if (z <= limits[j])
                return j;
        }
        return -1;
    }

    private Vector3 Offset(Vector3 offset) => offset / scrollResolutionRate;

    private void KillMoves()
    {
        TR_worldMapCam.KillTweens();
        CAM_worldMapCam.KillTweens();
    }
}
