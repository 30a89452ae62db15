/*
 * Stores an object's local position, rotation and scale, and derives its world matrix, rotation
 * and scale from them on demand. A local setter given a new value marks the object and its
 * descendants stale through InvalidatePose; the next world read passes through Fresh, which
 * recomputes, parents first. World setters convert their value into the parent's space and assign
 * the local one. A change of parent must also call InvalidatePose, and RestoreWorldPose then finds
 * the local values that bring back a pose saved beforehand.
 */
namespace Hearthline.Engine;

public partial class SceneObject
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;

    // Angles are remembered as they were set, because rules compare them.
    private Vector3? _localEuler = Vector3.Zero;
    /// <summary>
    /// The angles count only while the world rotation still equals the one stored beside them, so a
    /// turning parent needs no reset here.
    /// </summary>
    private (Vector3 Euler, Quaternion Rotation) _worldEuler = (Vector3.Zero, Quaternion.Identity);

    // The world pose is worked out on demand. A stale object has only stale children.
    private bool _isStale = true;
    private Matrix4x4 _worldMatrix;
    private Quaternion _worldRotation;
    private Vector3 _worldScale;
    private int _poseVersion;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (value == _localPosition)
                return;
            _localPosition = value;
            InvalidatePose();
            // Runs after the invalidation, so an override that reads the world pose gets the new
            // one.
            OnMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            if (value == _localRotation)
                return;
            _localRotation = value;
            _localEuler = null;
            InvalidatePose();
        }
    }

    /// <summary>In degrees; it reads back exactly as it was set.</summary>
    public Vector3 LocalEuler
    {
        get => _localEuler ??= _localRotation.ToEuler();
        set
        {
            LocalRotation = Quaternion.FromEuler(value);
            // Must follow the assignment above, which clears the remembered angles when the
            // rotation changes.
            _localEuler = value;
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (value == _localScale)
                return;
            _localScale = value;
            InvalidatePose();
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh()._worldRotation;
        // For unit rotations the conjugate is the inverse: under a parent turned 90 degrees about
        // Y, asking for that same turn gives a local identity.
        set => LocalRotation = Quaternion.Normalize(Quaternion.Conjugate(ParentRotation) * value);
    }

    /// <summary>In degrees; it reads back exactly as it was set.</summary>
    public Vector3 Euler
    {
        get
        {
            if (ParentRotation.IsIdentity)
                return LocalEuler;
            return _worldEuler.Rotation == Rotation ? _worldEuler.Euler : Rotation.ToEuler();
        }
        set
        {
            if (ParentRotation.IsIdentity)
                LocalEuler = value;
            else
                Rotation = Quaternion.FromEuler(value);
            // Stores the rotation as read back, since rounding through the parent can make it
            // differ from the one assigned and the getter compares exactly.
            _worldEuler = (value, Rotation);
        }
    }

    /// <summary>The product of its own and its parents' scales.</summary>
    public Vector3 WorldScale => Fresh()._worldScale;

    /// <summary>
    /// A reference into the object, not a copy: a later recompute changes what a holder sees.
    /// </summary>
    public ref readonly Matrix4x4 WorldMatrix => ref Fresh()._worldMatrix;

    /// <summary>Changes whenever the world pose may have, so that systems can skip what stands still.</summary>
    public int PoseVersion => Fresh()._poseVersion;

    public Vector3 Right => Rotation.Rotate(Vector3.Right);
    public Vector3 Up => Rotation.Rotate(Vector3.Up);
    public Vector3 Forward => Rotation.Rotate(Vector3.Forward);

    private Quaternion ParentRotation => Parent?.Rotation ?? Quaternion.Identity;

    /// <summary>Turns its front to a point. Facing its own position does nothing.</summary>
    public void LookAt(Vector3 point)
    {
        Vector3 direction = (point - Position).Normalized;
        if (direction != Vector3.Zero)
            Rotation = Quaternion.Looking(direction);
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>Along an axis whose scale is zero, every point is at 0.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        // Undoes the pose from the root down. With position x 10, scale 2 and no rotation or
        // parent, world x 14 becomes 4, then 2.
        Vector3 offset = (Parent?.ToLocal(worldPoint) ?? worldPoint) - _localPosition;
        return Divide(Quaternion.Conjugate(_localRotation).Rotate(offset), _localScale, whereZero: Vector3.Zero);
    }

    /// <summary>The local position changed.</summary>
    protected virtual void OnMoved() { }

    private static Vector3 Divide(Vector3 value, Vector3 scale, Vector3 whereZero)
    {
        const float Flat = 1e-8f;
        return new Vector3(
            MathF.Abs(scale.X) < Flat ? whereZero.X : value.X / scale.X,
            MathF.Abs(scale.Y) < Flat ? whereZero.Y : value.Y / scale.Y,
            MathF.Abs(scale.Z) < Flat ? whereZero.Z : value.Z / scale.Z
        );
    }

    private void RestoreWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        // Skipping an equal rotation keeps the remembered local angles.
        if (Rotation != rotation)
            Rotation = rotation;
        // World scale 6 under a parent's 3 gives 2; where the parent is flat, the local scale
        // stays.
        LocalScale = Divide(scale, Parent?.WorldScale ?? Vector3.One, whereZero: _localScale);
    }

    private void InvalidatePose()
    {
        // Descendants are already stale, so the walk can stop.
        if (_isStale)
            return;
        _isStale = true;
        foreach (SceneObject child in Children)
            child.InvalidatePose();
    }

    private SceneObject Fresh()
    {
        if (_isStale)
            ComputeWorldPose();
        return this;
    }

    private void ComputeWorldPose()
    {
        Matrix4x4 local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        local.Translation = _localPosition;
        // Reading the parent's WorldMatrix refreshes the parent, so the next two lines may use its
        // fields directly; keep this first.
        _worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        _worldRotation = Parent is null ? _localRotation : Parent._worldRotation * _localRotation;
        _worldScale = Parent is null ? _localScale : Parent._worldScale * _localScale;
        _poseVersion++;
        _isStale = false;
    }
}
