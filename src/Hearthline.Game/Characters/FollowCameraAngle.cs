namespace Hearthline;

/// <summary>Turns a world object to face the way the camera faces, one frame after it is shown.</summary>
public sealed class FollowCameraAngle : Component
{
    protected override void OnEnable() => StartRoutine(nameof(Face), Face());

    private IEnumerator<Wait> Face()
    {
        yield return Wait.Frame;
        if (Singletons.followCamera is { } camera && !camera.IsDestroyed)
            Owner.Euler = camera.GetRotation();
    }
}
