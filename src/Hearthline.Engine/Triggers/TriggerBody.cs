namespace Hearthline.Engine;

/// <summary>
/// Makes its object known to trigger volumes, as an upright capsule that stands on the object's position and ignores
/// its scale. A body that is hidden leaves the volumes it was in.
/// </summary>
public sealed class TriggerBody : Component
{
    private Vector3 _foot;

    public float Radius { get; set; } = 0.3f;
    public float Height { get; set; } = 1.5f;

    /// <summary>Takes this frame's position, and returns the box around the body.</summary>
    internal Bounds Place()
    {
        _foot = Owner.Position;
        return new Bounds(_foot - new Vector3(Radius, 0, Radius), _foot + new Vector3(Radius, Height, Radius));
    }

    /// <summary>The point of the capsule's core that is nearest to a height.</summary>
    internal Vector3 AxisPointAt(float y) =>
        _foot.WithY(MathF.Max(_foot.Y + Radius, MathF.Min(y, _foot.Y + Height - Radius)));

    protected override void OnEnable() => World.Current.Triggers.Bodies.Add(this);

    protected override void OnDisable() => World.Current.Triggers.Bodies.Remove(this);
}
