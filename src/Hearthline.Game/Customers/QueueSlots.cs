namespace Hearthline;

/// <summary>
/// Where the slots of a line lie. Slot 0 is the path's last waypoint, at the station; slot k lies k spacings back along
/// the path, segment by segment. Only segments along a world axis hold slots; a diagonal one is skipped.
/// </summary>
public static class QueueSlots
{
    /// <summary>The slot's point and the index of the waypoint that ends its segment; null when no segment holds it.</summary>
    public static (Vector3 Point, int Segment)? Find(IReadOnlyList<Vector3> path, int slot, float spacing)
    {
        int k = slot;
        for (int a = path.Count - 1; a >= 1; a--)
        {
            Vector3 end = path[a];
            Vector3 start = path[a - 1];
            Vector3 direction;
            float length;
            if (MyMath.Math.RoundToInt(start.X - end.X) == 0)
            {
                direction = start.Z < end.Z ? -Vector3.UnitZ : Vector3.UnitZ;
                length = MathF.Abs(start.Z - end.Z);
            }
            else if (MyMath.Math.RoundToInt(start.Z - end.Z) == 0)
            {
                direction = start.X < end.X ? -Vector3.UnitX : Vector3.UnitX;
                length = MathF.Abs(start.X - end.X);
            }
            else
            {
                continue;
            }

            if (spacing * k < length)
                return (end + direction * spacing * k, a);
            k -= MyMath.Math.FloorToInt(length / spacing);
        }
        return null;
    }

    /// <summary>
    /// Where a walker whose last passed waypoint is <paramref name="passed"/> heads for its slot: the next corner while
    /// the slot lies on a later segment, else the slot; its own position when no segment holds the slot.
    /// </summary>
    public static Vector3 Target(IReadOnlyList<Vector3> path, int slot, float spacing, int passed, Vector3 current)
    {
        if (Find(path, slot, spacing) is not { } found)
            return current;
        return passed + 1 < found.Segment ? path[passed + 1] : found.Point;
    }
}
