namespace Hearthline;

/// <summary>
/// The camera moves that the opening sequences share: the follow camera lets go, the main camera glides to frame a
/// point at a size, and everything is put back afterwards.
/// </summary>
internal sealed class CafeOpenCamera
{
    private readonly Camera _camera;
    private readonly SceneObject _rig;
    private readonly Vector3 _position;
    private readonly Quaternion _rotation;
    private readonly float _size;

    private CafeOpenCamera(Camera camera)
    {
        _camera = camera;
        _rig = camera.Owner;
        (_position, _rotation, _size) = (_rig.Position, _rig.Rotation, camera.Size);
    }

    /// <summary>
    /// Takes the camera from the follow camera, remembering where it stood; none without a main camera. Meanwhile the
    /// player stands still and the floor zones wait, as during any camera visit.
    /// </summary>
    public static CafeOpenCamera? Take()
    {
        if (Camera.Main is not { } camera)
            return null;
        Singletons.followCamera?.following = false;
        return new CafeOpenCamera(camera);
    }

    /// <summary>Glides so that a point of the floor stands in the middle of the picture, turned by a yaw.</summary>
    public IEnumerator<Wait> Frame(Vector3 point, float size, float seconds, float sizeSeconds, float yaw = 0f)
    {
        Quaternion turned = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180f) * _rotation;
        Vector3 offset = OffsetOf(_position, _rotation);
        Vector3 to = point + Vector3.Transform(offset, turned * Quaternion.Conjugate(_rotation));
        _camera.TweenSize(size, sizeSeconds);
        return Glide(to, turned, seconds);
    }

    /// <summary>Glides back to where the camera stood, at its old size, and gives it back to the follow camera.</summary>
    public IEnumerator<Wait> Return(float seconds)
    {
        _camera.TweenSize(_size, seconds);
        IEnumerator<Wait> glide = Glide(_position, _rotation, seconds);
        while (glide.MoveNext())
            yield return glide.Current;
        Release();
    }

    /// <summary>Gives the camera back at once, as when the sequence is cut short.</summary>
    public void Release()
    {
        _rig.KillTweens();
        _camera.KillTweens();
        (_rig.Position, _rig.Rotation, _camera.Size) = (_position, _rotation, _size);
        Singletons.followCamera?.following = true;
    }

    private IEnumerator<Wait> Glide(Vector3 to, Quaternion rotation, float seconds)
    {
        Vector3 from = _rig.Position;
        Quaternion start = _rig.Rotation;
        for (float elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
        {
            float t = Ease.InOutSine.Evaluate(elapsed / seconds);
            _rig.Position = Vector3.Lerp(from, to, t);
            _rig.Rotation = Quaternion.Slerp(start, rotation, t);
            yield return Wait.Frame;
        }
        (_rig.Position, _rig.Rotation) = (to, rotation);
    }

    /// <summary>From the floor point in the middle of the picture to the camera.</summary>
    private static Vector3 OffsetOf(Vector3 position, Quaternion rotation)
    {
        Vector3 forward = rotation.Rotate(Vector3.Forward);
        Vector3 floor = new Ray(position, forward).AtHeight(0f) ?? position;
        return position - floor;
    }
}
