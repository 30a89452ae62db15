namespace Hearthline.Engine;

/// <summary>
/// A space that tells its object's components when a <see cref="TriggerBody"/> enters or leaves it. It follows its
/// object's pose and scale. Hiding or disabling it sends no exit; bodies still inside when it returns enter anew.
/// </summary>
public abstract class TriggerVolume : Component
{
    private int? _placedVersion;

    /// <summary>In the object's own space.</summary>
    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    /// <summary>The world box around it.</summary>
    public Bounds Bounds
    {
        get
        {
            Place();
            return field;
        }
        private set;
    }

    internal List<TriggerBody> Inside { get; } = [];

    /// <summary>How far along a ray it is met, or null when it is missed or is not running.</summary>
    public float? Raycast(Ray ray)
    {
        Place();
        return IsRunning ? Intersect(ray) : null;
    }

    /// <summary>The pointer is on it as a camera sees it, with no screen element in between. Other volumes never hide it.</summary>
    public bool IsUnderPointer(Camera camera) =>
        !Input.IsPointerOverCanvas && Raycast(camera.PickRay(Input.PointerPosition)) is not null;

    internal bool Touches(TriggerBody body) =>
        DistanceSquaredTo(body.AxisPointAt(Bounds.Center.Y)) <= body.Radius * body.Radius;

    protected override void OnEnable() => World.Current.Triggers.Volumes.Add(this);

    protected override void OnDisable()
    {
        World.Current.Triggers.Volumes.Remove(this);
        Inside.Clear();
    }

    private protected void Invalidate() => _placedVersion = null;

    /// <summary>Works out the world shape for the two queries below, and returns the box around it.</summary>
    private protected abstract Bounds PlaceAt(Vector3 worldCenter);

    private protected abstract float DistanceSquaredTo(Vector3 point);

    private protected abstract float? Intersect(Ray ray);

    private void Place()
    {
        if (_placedVersion != Owner.PoseVersion)
        {
            _placedVersion = Owner.PoseVersion;
            Bounds = PlaceAt(Owner.ToWorld(Center));
        }
    }
}
