namespace Hearthline;

/// <summary>
/// Where the customers of the counters' lines, and the order balloons over them, stand on the screen: what the HUD
/// keeps in sight over the world. A customer counts from the moment it is given its place in a line, so one still
/// walking in counts too.
/// </summary>
public static class LineFigures
{
    // A customer's figure, hair included, in world units above its feet, and its half width.
    private const float FigureHeight = 1.8f;
    private const float FigureHalfWidth = 0.45f;

    // An order balloon reaches this far round its middle, in world units.
    private const float BalloonHalfSize = 0.8f;

    /// <summary>
    /// Fills a list with the shown customers in the counters' lines: all of them, or the front of each line only. A
    /// list of the caller's, kept from frame to frame, so that a look every frame makes no garbage.
    /// </summary>
    public static void InLines(List<Customer> into, bool frontOnly)
    {
        into.Clear();
        if (Singletons.gameManager is not { } game)
            return;
        foreach (List<Counter> counters in game.ZoneCounters)
        {
            foreach (Counter counter in counters)
            {
                foreach (Customer customer in counter.customerList)
                {
                    if (customer.Owner.ActiveInHierarchy)
                        into.Add(customer);
                    if (frontOnly)
                        break;
                }
            }
        }
    }

    /// <summary>Fills a list with the middles of the order balloons shown now, in the world.</summary>
    public static void Balloons(List<Vector3> into)
    {
        into.Clear();
        if (Singletons.orderBalloonManager is not { IsDestroyed: false } balloons)
            return;
        foreach (CustomerOrderBalloon? balloon in balloons._zoneCustomerOrderBalloon)
        {
            if (balloon?.orderTransform is { ActiveInHierarchy: true } shown)
                into.Add(shown.Position);
        }
    }

    /// <summary>
    /// A customer's figure on the screen, from its feet to the top of its head and as wide as its shoulders, widened by
    /// a margin in pixels. It reaches no lower than the feet: what stands just in front of a customer does not hide it.
    /// </summary>
    public static Rect FigureSpan(Camera camera, Customer customer, float margin)
    {
        Vector3 feet = customer.Owner.Position;
        Vector2 foot = camera.WorldToScreen(feet).XY;
        Vector2 head = camera.WorldToScreen(feet + Vector3.UnitY * FigureHeight).XY;
        float half = Vector2.Distance(foot, camera.WorldToScreen(feet + camera.Owner.Right * FigureHalfWidth).XY);
        Vector2 room = new(half + margin, margin);
        return Rect.FromMinMax(Vector2.Min(foot, head) - room, Vector2.Max(foot, head) + room);
    }

    /// <summary>A balloon on the screen, from its middle in the world, widened by a margin in pixels.</summary>
    public static Rect BalloonSpan(Camera camera, Vector3 middle, float margin)
    {
        Vector2 min = new(float.MaxValue),
            max = new(float.MinValue);
        Include(camera, middle, BalloonHalfSize, ref min, ref max);
        return Rect.FromMinMax(min - new Vector2(margin), max + new Vector2(margin));
    }

    /// <summary>Widens a screen span by a point in the world and the room round it, in world units.</summary>
    public static void Include(Camera camera, Vector3 point, float reach, ref Vector2 min, ref Vector2 max)
    {
        Vector2 seen = camera.WorldToScreen(point).XY;
        Vector2 room = Vector2.Zero;
        if (reach > 0f)
        {
            Vector2 aside = camera.WorldToScreen(point + camera.Owner.Right * reach).XY;
            room = new Vector2(Vector2.Distance(seen, aside));
        }
        min = Vector2.Min(min, seen - room);
        max = Vector2.Max(max, seen + room);
    }
}
