/*
 * Answers distance and ray queries from a world centre and radius that PlaceAt works out and
 * keeps, so PlaceAt must run before them, and again once Radius or the object's scale changes.
 */
namespace Hearthline.Engine;

/// <summary>A round trigger volume. It grows with the largest of its object's scales.</summary>
public sealed class SphereTrigger : TriggerVolume
{
    private Vector3 _worldCenter;
    private float _worldRadius;

    public float Radius
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = 0.5f;

    private protected override Bounds PlaceAt(Vector3 worldCenter)
    {
        Vector3 scale = Vector3.Abs(Owner.WorldScale);
        _worldCenter = worldCenter;
        // Radius 0.5 at scale (1, -3, 2) gives 1.5.
        _worldRadius = Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        return Bounds.FromCenter(worldCenter, new Vector3(2 * _worldRadius));
    }

    private protected override float DistanceSquaredTo(Vector3 point)
    {
        // Clamped before squaring, or a point inside would seem to be outside.
        float distance = MathF.Max(0, Vector3.Distance(point, _worldCenter) - _worldRadius);
        return distance * distance;
    }

    private protected override float? Intersect(Ray ray)
    {
        // How far along the ray its closest point to the centre lies, given a direction of length
        // one. With that at 10, radius 5 and a miss distance of 3, half the chord is 4 and the
        // entry is at 6.
        float nearest = Vector3.Dot(_worldCenter - ray.Origin, ray.Direction);
        float halfChordSquared =
            _worldRadius * _worldRadius - Vector3.DistanceSquared(ray.PointAt(nearest), _worldCenter);
        if (halfChordSquared < 0)
        {
            return null;
        }

        float halfChord = MathF.Sqrt(halfChordSquared);
        // A sphere wholly behind the origin is no hit; an origin inside it gives 0.
        return nearest + halfChord < 0 ? null : MathF.Max(0, nearest - halfChord);
    }
}
