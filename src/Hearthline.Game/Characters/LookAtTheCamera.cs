namespace Hearthline;

/// <summary>Keeps a world label or icon facing the camera's yaw at the billboard tilt; anything else turning it is undone.</summary>
public sealed class LookAtTheCamera : Component
{
    /// <summary>The tilt at which world signs read under the game camera.</summary>
    public const float BILLBOARD_PITCH = 50f;

    private float _targetRotationY;
    private Vector3 _prevRotation;
    private Vector3 _prevCameraRotation;
    private Camera? _camera;

    protected override void OnCreate() => _camera = Camera.Main;

    protected override void OnEnable() => StartRoutine("Wait", FaceOnce());

    protected override void OnUpdate()
    {
        if (_camera is not { } camera || camera.IsDestroyed)
            return;
        Vector3 cameraRotation = camera.Owner.Euler;
        if (cameraRotation == _prevCameraRotation && Owner.Euler == _prevRotation)
            return;
        Owner.Euler = new Vector3(BILLBOARD_PITCH, Yaw, 0f);
        _prevRotation = Owner.Euler;
        _prevCameraRotation = cameraRotation;
    }

    private static float Yaw => Singletons.followCamera?.GetRotationY() ?? 0;

    private IEnumerator<Wait> FaceOnce()
    {
        yield return Wait.Frame;
        _camera ??= Camera.Main;
        float yaw = Yaw;
        if (yaw != _targetRotationY)
        {
            Owner.Euler = new Vector3(BILLBOARD_PITCH, yaw, 0f);
            _targetRotationY = yaw;
        }
    }
}
