namespace Hearthline.Engine;

/// <summary>A straight piece of the edge of the walkable floor, with the floor on its left.</summary>
internal readonly struct Wall(Vector2 from, Vector2 to)
{
    public Vector2 From { get; } = from;
    public Vector2 To { get; } = to;
    public Vector2 Direction { get; } = Vector2.Normalize(to - from);
    public float Length { get; } = Vector2.Distance(from, to);

    public Vector2 Inward => new(-Direction.Y, Direction.X);

    /// <summary>Above 0 when <paramref name="b"/> points to the left of <paramref name="a"/>.</summary>
    public static double Cross(Vector2 a, Vector2 b) => (double)a.X * b.Y - (double)a.Y * b.X;

    /// <summary>Its point nearest to another, keeping away from its two ends.</summary>
    public Vector2 Nearest(Vector2 point, float awayFromEnds = 0f)
    {
        float inset = MathF.Min(awayFromEnds, Length / 2);
        return From + Direction * Math.Clamp(Vector2.Dot(point - From, Direction), inset, Length - inset);
    }

    /// <summary>Touching counts, so that no line slips through the joint between two walls.</summary>
    public bool Blocks(Vector2 a, Vector2 b) =>
        Cross(b - a, From - a) * Cross(b - a, To - a) <= 0
        && Cross(To - From, a - From) * Cross(To - From, b - From) <= 0
        && Vector2.LessThanOrEqualAll(
            Vector2.Max(Vector2.Min(a, b), Vector2.Min(From, To)),
            Vector2.Min(Vector2.Max(a, b), Vector2.Max(From, To))
        );
}
