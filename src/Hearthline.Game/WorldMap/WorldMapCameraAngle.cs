namespace Hearthline;

/// <summary>Turns a sign or label of the map to the map camera's angle, a frame after it is shown.</summary>
public sealed class WorldMapCameraAngle : Component
{
    public required SceneObject _camTransform { get; init; }

    protected override void OnEnable() => StartRoutine(nameof(Face), Face());

    private IEnumerator<Wait> Face()
    {
        yield return Wait.Frame;
        Owner.Rotation = _camTransform.Rotation;
    }
}
