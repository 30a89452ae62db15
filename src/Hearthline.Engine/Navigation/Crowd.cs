namespace Hearthline.Engine;

/// <summary>
/// Lets walkers veer round one another. They only ever step sideways, by less than they step forward, and whoever
/// stands still is never moved: so nobody is held up, and at worst two pass through each other.
/// </summary>
internal sealed class Crowd
{
    private const float Elbowroom = 0.65f;
    private const float LookAhead = 1.6f;
    private const float SidewaysPace = 0.6f;

    /// <summary>The last stretch to a corner is walked straight, or a crowded goal would be circled for ever.</summary>
    private const float StraightStretch = 0.6f;

    private readonly List<NavSpot> _walkers = [];

    public void Clear() => _walkers.Clear();

    public void Add(NavSpot walker) => _walkers.Add(walker);

    /// <summary>Shifts a walker that has just stepped from its spot to a point, if that leaves its way to a corner open.</summary>
    public Vector2 Sidestep(NavSpot walker, Vector2 point, Vector2 corner, float stride)
    {
        float distance = Vector2.Distance(point, corner);
        if (distance < StraightStretch + stride)
        {
            return point;
        }

        Vector2 forward = (corner - point) / distance;
        var right = new Vector2(forward.Y, -forward.X);
        float push = 0f;
        foreach (NavSpot other in _walkers)
        {
            Vector2 offset = other.Point - walker.Point;
            float ahead = Vector2.Dot(offset, forward);
            float aside = Vector2.Dot(offset, right);
            if (
                ahead is > -Elbowroom / 2 and < LookAhead
                && MathF.Abs(aside) < Elbowroom
                && offset != Vector2.Zero
                && other.Island == walker.Island
            )
            {
                // Two who meet dead head-on both keep right.
                push +=
                    (aside > WalkIsland.Tolerance ? -2f : 2f)
                    * (1f - MathF.Abs(aside) / Elbowroom)
                    * (1f - ahead / LookAhead);
            }
        }

        Vector2 shifted = point + right * (Math.Clamp(push, -1f, 1f) * SidewaysPace * stride);
        WallGrid walls = walker.Island.Walls;
        return push != 0f && walls.IsClear(shifted) && walls.Sees(shifted, corner) ? shifted : point;
    }
}
