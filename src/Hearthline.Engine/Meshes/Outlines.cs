namespace Hearthline.Engine;

/// <summary>Common outlines, centred on the origin, for a <see cref="Shape"/> to extrude or lay flat.</summary>
public static class Outlines
{
    public static (float X, float Y)[] Rectangle(float width, float height) =>
        [(-width / 2, -height / 2), (width / 2, -height / 2), (width / 2, height / 2), (-width / 2, height / 2)];

    public static (float X, float Y)[] RoundedRectangle(float width, float height, float radius, int steps = 3) =>
        Rounded(Rectangle(width, height), radius, steps);

    public static (float X, float Y)[] Circle(float radius, int sides = 12) => Radial(sides, _ => radius);

    public static (float X, float Y)[] Star(float radius, float innerRadius, int points = 5) =>
        Radial(2 * points, i => i % 2 == 0 ? radius : innerRadius);

    /// <summary>Points along a circle, clockwise in degrees from the top. Alone it is a segment: an arch, a smile.</summary>
    public static (float X, float Y)[] Arc(float radius, float from, float to, int steps = 6) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => Polar(radius, float.Lerp(from, to, (float)i / steps)))];

    /// <summary>The outline with each corner replaced by a curve that starts <paramref name="radius"/> before it.</summary>
    public static (float X, float Y)[] Rounded((float X, float Y)[] outline, float radius, int steps = 3)
    {
        return [.. Enumerable.Range(0, outline.Length).SelectMany(Curve)];

        IEnumerable<(float, float)> Curve(int index)
        {
            var corner = Point(index);
            var (start, end) = (Towards(corner, Point(index - 1)), Towards(corner, Point(index + 1)));
            for (var step = 0; step <= steps; step++)
            {
                var t = (float)step / steps;
                var point = Vector2.Lerp(Vector2.Lerp(start, corner, t), Vector2.Lerp(corner, end, t), t);
                yield return (point.X, point.Y);
            }
        }

        Vector2 Point(int index)
        {
            var (x, y) = outline[(index + outline.Length) % outline.Length];
            return new(x, y);
        }

        Vector2 Towards(Vector2 from, Vector2 to) =>
            Vector2.Lerp(from, to, MathF.Min(0.5f, radius / Vector2.Distance(from, to)));
    }

    private static (float X, float Y)[] Radial(int count, Func<int, float> radius) =>
        [.. Enumerable.Range(0, count).Select(i => Polar(radius(i), 360f * i / count))];

    private static (float X, float Y) Polar(float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return (radius * sin, radius * cos);
    }
}
