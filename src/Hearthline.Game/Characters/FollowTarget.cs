namespace Hearthline;

/// <summary>
/// Floats a sign at a fixed offset over a target, by default the player, and faces it to the camera. It leaves its
/// parent when created, so that its target's turning never turns it.
/// </summary>
public sealed class FollowTarget : Component
{
    public static readonly Vector3 ROTATION_45_OFFSET_POSITION = Vector3.Zero;
    public static readonly Vector3 ROTATION_135_OFFSET_POSITION = new(0f, 0f, 2f);

    /// <summary>The camera yaw at which the sign would stand in front of its target, and moves aside.</summary>
    private const int TurnedYaw = 135;

    private Vector3 _offsetPositionForAngle;
    private float _targetRotationY;

    /// <summary>The offset from the target.</summary>
    public Vector3 OffsetPosition { get; init; } = new(-1f, 4.5f, -1f);

    public SceneObject? Target { get; private set; }

    /// <summary>The target before any other is given; none means the player.</summary>
    public SceneObject? InitialTarget { get; init; }

    public void ChangeTargetTransform(SceneObject? target)
    {
        if (target is null || target == Target)
            return;
        Target = target;
    }

    protected override void OnCreate()
    {
        Owner.SetParent(null);
        // A target given before the sign was first shown stands.
        Target ??= InitialTarget ?? Singletons.gameManager?.CurStage?.Player?.Owner;
        Place();
        if (Singletons.followCamera is { } camera && !camera.IsDestroyed)
            Owner.Euler = new Vector3(LookAtTheCamera.BILLBOARD_PITCH, camera.GetRotationY(), 0f);
    }

    protected override void OnUpdate()
    {
        if (Singletons.followCamera is { } camera && !camera.IsDestroyed)
        {
            int yaw = camera.GetRotationY();
            if (yaw != _targetRotationY)
            {
                _offsetPositionForAngle = yaw == TurnedYaw ? ROTATION_135_OFFSET_POSITION : ROTATION_45_OFFSET_POSITION;
                Owner.Euler = new Vector3(LookAtTheCamera.BILLBOARD_PITCH, yaw, 0f);
                _targetRotationY = yaw;
            }
        }
        Place();
    }

    private void Place()
    {
        if (Target is { IsDestroyed: false } target)
            Owner.Position = target.Position + OffsetPosition + _offsetPositionForAngle;
    }
}
