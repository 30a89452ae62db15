/*
 * Builds bare triangles by sweeping a row of points through space. Each sweep starts a fresh
 * Surface, lays down vertices in rows of one length, and has Stitch join neighbouring rows; flat
 * ends and cut faces are then added by Fill. That order matters, because Stitch runs on to the
 * last vertex and would take a lid's points for further rows. Rows may coincide, since
 * Surface.Triangle drops what has no area, and it also picks the winding from the normals, so
 * these must point outwards.
 */
namespace Hearthline.Engine;

/// <summary>The few sweeps from which every shape of the kit is made.</summary>
internal static class Surfaces
{
    private const float QuarterTurn = MathF.PI / 2;

    /// <summary>A box whose edges are rounded in <paramref name="steps"/> facets.</summary>
    public static Surface Box(Vector3 size, float radius, int steps)
    {
        var half = Vector3.Abs(size) / 2;
        // A radius beyond half the shortest side would turn the core inside out, so it stops
        // there.
        radius = Math.Clamp(radius, 0, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var core = half - new Vector3(radius);
        ReadOnlySpan<Vector2> corners = [new(1, 1), new(1, -1), new(-1, -1), new(-1, 1)];

        // A sphere cut into eighths and pulled apart: the gaps become the edges and the sides.
        var surface = new Surface();
        for (var row = 0; row <= 2 * steps + 1; row++)
        {
            var isUpper = row > steps;
            // The angle climbs from -90 to 90 degrees, and the equator comes twice, once for each
            // half. With one step the four rows lie at -90, 0, 0 and 90. Steps must be at least 1,
            // being a divisor.
            var (up, outward) = MathF.SinCos(QuarterTurn * (row - steps - (isUpper ? 1 : 0)) / steps);
            for (var quarter = 0; quarter < corners.Length; quarter++)
            {
                var centre = core * new Vector3(corners[quarter].X, isUpper ? 1 : -1, corners[quarter].Y);
                for (var step = 0; step <= steps; step++)
                {
                    var normal = Around(new(outward, up), QuarterTurn * (quarter + (float)step / steps));
                    surface.Vertex(centre + normal * radius, normal);
                }
            }
        }

        // With one step and a radius, the sides and upright edges take 16 triangles, each bevelled
        // rim 12 and the lids 4: 44 in all. At radius 0 only 8 and 4 have area.
        surface.Stitch(0, 4 * (steps + 1), closeRows: true);
        Vector2[] lid = [new(-core.X, -core.Z), new(core.X, -core.Z), new(core.X, core.Z), new(-core.X, core.Z)];
        surface.Fill(lid, p => new(p.X, half.Y, p.Y), Vector3.UnitY);
        surface.Fill(lid, p => new(p.X, -half.Y, p.Y), -Vector3.UnitY);
        return surface;
    }

    /// <summary>Spins points of (radius, height) about Y. Less than a full turn is centred on +Z.</summary>
    public static Surface Spin(IEnumerable<(Vector2 Point, Vector2 Normal)> profile, int sides, float degrees = 360)
    {
        var isWhole = degrees >= 360;
        var sweep = float.DegreesToRadians(MathF.Min(degrees, 360));
        // Sides counts a full turn, so 12 sides over 90 degrees give 3 facets and 4 columns. The
        // small subtraction keeps a rounding error from adding a facet.
        var facets = Math.Max(1, (int)MathF.Ceiling(sides * sweep / MathF.Tau - 0.001f));
        var rowLength = isWhole ? facets : facets + 1;

        var surface = new Surface();
        foreach (var (point, normal) in profile)
        {
            for (var i = 0; i < rowLength; i++)
            {
                var angle = sweep * i / facets - sweep / 2;
                surface.Vertex(Around(point, angle), Around(normal, angle));
            }
        }

        surface.Stitch(0, rowLength, closeRows: isWhole);
        return surface;
    }

    /// <summary>Spins a closed profile into a solid, and closes the cut faces of a part turn.</summary>
    public static Surface Lathe(List<Vector2> loop, int sides, float degrees)
    {
        // A point may occur more than once in the shaded walk, with its own normal each time, so
        // the position is looked up by index.
        var surface = Spin(Contour.Shade(loop).Select(v => (loop[v.Index], v.Normal)), sides, degrees);
        CloseCuts(surface, loop, degrees);
        return surface;
    }

    public static Surface Torus(float radius, float tubeRadius, int sides, int tubeSides, float degrees)
    {
        var profile = Arc(new(radius, 0), tubeRadius, 0, 360, tubeSides).ToList();
        var surface = Spin(profile, sides, degrees);
        // Spin needs the repeated last point to close the tube, as Stitch never joins the last row
        // to the first; the outline for Fill must not have it.
        CloseCuts(surface, [.. profile.SkipLast(1).Select(v => v.Point)], degrees);
        return surface;
    }

    /// <summary>Points and normals along a circle of a profile; 0 degrees is outwards and 90 is up.</summary>
    public static IEnumerable<(Vector2 Point, Vector2 Normal)> Arc(
        Vector2 centre,
        float radius,
        float from,
        float to,
        int steps
    )
    {
        // Both ends are included, so 6 steps over 360 degrees yield 7 points, the last on top of
        // the first.
        for (var i = 0; i <= steps; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(float.Lerp(from, to, (float)i / steps)));
            yield return (centre + new Vector2(cos, sin) * radius, new(cos, sin));
        }
    }

    /// <summary>Thickens an outline; <paramref name="axes"/> maps (outline x, outline y, thickness) into space.</summary>
    public static Surface Extrude(List<Vector2> loop, float thickness, float bevel, Func<Vector3, Vector3> axes)
    {
        var half = thickness / 2;
        // At most half the thickness: 0.1 thick with a bevel of 0.2 gets 0.05, and the two middle
        // rows meet at depth 0.
        bevel = MathF.Min(bevel, half);
        var lid = Contour.Inset(loop, bevel);
        var walk = Contour.Shade(loop);

        var surface = new Surface();
        Row(lid, -half, _ => -Vector3.UnitZ);
        Row(loop, bevel - half, normal => new(normal, 0));
        Row(loop, half - bevel, normal => new(normal, 0));
        Row(lid, half, _ => Vector3.UnitZ);
        surface.Stitch(0, walk.Count, closeRows: false);
        surface.Fill(lid, p => axes(new(p, half)), axes(Vector3.UnitZ));
        surface.Fill(lid, p => axes(new(p, -half)), axes(-Vector3.UnitZ));
        return surface;

        void Row(List<Vector2> points, float depth, Func<Vector2, Vector3> facing)
        {
            foreach (var (index, normal) in walk)
            {
                // The walk's indices serve both lid and loop, so the inset must keep the loop's
                // points in order. The axes map normals too, so it may swap or flip axes but not
                // shift them.
                surface.Vertex(axes(new(points[index], depth)), axes(facing(normal)));
            }
        }
    }

    /// <summary>A pipe with flat ends through the points of a path.</summary>
    public static Surface Tube(IReadOnlyList<Vector3> path, float radius, int sides)
    {
        var section = Arc(Vector2.Zero, radius, 0, 360, sides).SkipLast(1).Select(v => v.Point).ToList();
        var frames = Frames(path);

        var surface = new Surface();
        for (var i = 0; i < path.Count; i++)
        {
            foreach (var point in section)
            {
                surface.Vertex(Place(i, point), Vector3.Normalize(Place(i, point) - path[i]));
            }
        }

        surface.Stitch(0, sides, closeRows: true);
        surface.Fill(section, p => Place(0, p), -frames[0].Along);
        surface.Fill(section, p => Place(path.Count - 1, p), frames[^1].Along);
        return surface;

        Vector3 Place(int i, Vector2 p) =>
            path[i] + frames[i].Side * p.X + Vector3.Cross(frames[i].Along, frames[i].Side) * p.Y;
    }

    /// <summary>Carries one sideways direction along a path, so that a tube never twists.</summary>
    private static List<(Vector3 Along, Vector3 Side)> Frames(IReadOnlyList<Vector3> path)
    {
        List<(Vector3, Vector3)> frames = [];
        // The starting side must not run along the first leg, or nothing would be left of it once
        // its part along the path is taken away.
        var side = MathF.Abs(Leg(0).X) < 0.9f ? Vector3.UnitX : Vector3.UnitY;
        for (var i = 0; i < path.Count; i++)
        {
            // At a bend this is the direction midway between both legs; at the ends the one leg
            // counts twice. Neighbouring points must differ, as a leg without length has no
            // direction.
            var along = Vector3.Normalize(Leg(Math.Max(i - 1, 0)) + Leg(Math.Min(i, path.Count - 2)));
            side = Vector3.Normalize(side - along * Vector3.Dot(side, along));
            frames.Add((along, side));
        }

        return frames;

        Vector3 Leg(int i) => Vector3.Normalize(path[i + 1] - path[i]);
    }

    private static void CloseCuts(Surface surface, List<Vector2> loop, float degrees)
    {
        if (degrees < 360)
        {
            var edge = float.DegreesToRadians(degrees) / 2;
            // A quarter turn past the cut points away from the solid: for 180 degrees the cuts lie
            // at 90 and -90, and both face -Z.
            surface.Fill(loop, p => Around(p, edge), Around(Vector2.UnitX, edge + QuarterTurn));
            surface.Fill(loop, p => Around(p, -edge), Around(Vector2.UnitX, -edge - QuarterTurn));
        }
    }

    /// <summary>
    /// Angle 0 is +Z and a quarter turn is +X, which is why sweeps running from minus half to plus
    /// half centre on +Z.
    /// </summary>
    private static Vector3 Around(Vector2 profile, float angle) =>
        new(profile.X * MathF.Sin(angle), profile.Y, profile.X * MathF.Cos(angle));
}
