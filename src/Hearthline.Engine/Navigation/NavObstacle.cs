namespace Hearthline.Engine;

/// <summary>
/// A box that walkers go round while it is shown; its height does not matter. It cuts the surface that it stands
/// under in the tree, or every surface if it has none above it. A walker that it appears on is moved out of it.
/// </summary>
public sealed class NavObstacle : Component
{
    private int _seenPoseVersion;
    private Footprint _seenFootprint;

    /// <summary>In the object's own space.</summary>
    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            Resized();
        }
    }

    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            Resized();
        }
    } = Vector3.One;

    internal Footprint Footprint =>
        new(Owner.ToWorld(Center).XZ, Owner.Right.XZ.Normalized, Vector2.Abs((Size * Owner.WorldScale).XZ) / 2);

    /// <summary>Whether its object moved, turned or grew over the floor since this was last asked.</summary>
    internal bool TakeMoved()
    {
        if (_seenPoseVersion == Owner.PoseVersion)
        {
            return false;
        }

        Footprint before = _seenFootprint;
        Remember();
        return _seenFootprint != before;
    }

    protected override void OnEnable()
    {
        Remember();
        World.Current.Navigation.Set(this, shown: true);
    }

    protected override void OnDisable() => World.Current.Navigation.Set(this, shown: false);

    private void Remember() => (_seenPoseVersion, _seenFootprint) = (Owner.PoseVersion, Footprint);

    private void Resized()
    {
        if (IsRunning)
        {
            Remember();
            World.Current.Navigation.Invalidate();
        }
    }
}
