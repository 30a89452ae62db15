namespace Hearthline.Engine;

/// <summary>The turned rectangle that an obstacle covers on the floor.</summary>
internal readonly record struct Footprint(Vector2 Center, Vector2 Right, Vector2 HalfSize)
{
    /// <summary>tan(22.5°): corners cut at this share of the clearance still keep all of it.</summary>
    private const float Chamfer = 0.41421f;

    public bool HasArea => HalfSize is { X: > 0f, Y: > 0f } && Right != Vector2.Zero;

    /// <summary>Its outline grown by a clearance, with the corners cut so that walkers slide round them.</summary>
    public Vector2[] Grown(float clearance)
    {
        (float x, float y) = (HalfSize.X + clearance, HalfSize.Y + clearance);
        (float cutX, float cutY) = (HalfSize.X + clearance * Chamfer, HalfSize.Y + clearance * Chamfer);
        Vector2[] outline =
        [
            new(x, -cutY),
            new(x, cutY),
            new(cutX, y),
            new(-cutX, y),
            new(-x, cutY),
            new(-x, -cutY),
            new(-cutX, -y),
            new(cutX, -y),
        ];
        foreach (ref Vector2 point in outline.AsSpan())
        {
            point = Center + Right * point.X + new Vector2(-Right.Y, Right.X) * point.Y;
        }

        return outline;
    }
}
