namespace Hearthline.Engine;

/// <summary>A trigger volume in the shape of a box that turns with its object.</summary>
public sealed class BoxTrigger : TriggerVolume
{
    private Vector3 _worldCenter;
    private Vector3 _halfSize;
    private Quaternion _toBox;

    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Vector3.One;

    private protected override Bounds PlaceAt(Vector3 worldCenter)
    {
        _worldCenter = worldCenter;
        _halfSize = Vector3.Abs(Size * Owner.WorldScale) / 2;
        _toBox = Quaternion.Conjugate(Owner.Rotation);
        Matrix4x4 toWorld = Matrix4x4.CreateFromQuaternion(Owner.Rotation) with { Translation = worldCenter };
        return new Bounds(-_halfSize, _halfSize).Transformed(toWorld);
    }

    private protected override float DistanceSquaredTo(Vector3 point) =>
        Vector3.Max(Vector3.Abs(_toBox.Rotate(point - _worldCenter)) - _halfSize, Vector3.Zero).LengthSquared();

    private protected override float? Intersect(Ray ray)
    {
        Vector3 origin = _toBox.Rotate(ray.Origin - _worldCenter);
        Vector3 direction = _toBox.Rotate(ray.Direction);

        // Along an axis that the ray does not move on, the division gives the infinities that the test needs.
        Vector3 low = (-_halfSize - origin) / direction;
        Vector3 high = (_halfSize - origin) / direction;
        Vector3 entries = Vector3.Min(low, high);
        Vector3 exits = Vector3.Max(low, high);
        float entry = MathF.Max(MathF.Max(entries.X, entries.Y), MathF.Max(entries.Z, 0));
        return entry <= MathF.Min(MathF.Min(exits.X, exits.Y), exits.Z) ? entry : null;
    }
}
