namespace Hearthline.Engine;

// Each method adds a shape inside this one and returns the new shape. A `sides` of 0 picks a count to suit the radius.
public sealed partial class Shape
{
    private const float DefaultBevel = 0.03f;

    /// <summary>A bevelled box: 44 triangles, or 12 with a bevel of 0, which suits thin trim.</summary>
    public Shape Box(float width, float height, float depth, Color color, float bevel = DefaultBevel) =>
        Add(Surfaces.Box(new(width, height, depth), bevel, steps: 1), color);

    /// <summary>A box with really round edges, for cushions and car bodies: 108 triangles in two steps.</summary>
    public Shape RoundBox(float width, float height, float depth, float radius, Color color, int steps = 2) =>
        Add(Surfaces.Box(new(width, height, depth), radius, steps), color);

    /// <summary>An upright cylinder. A bevel doubles its triangles.</summary>
    public Shape Cylinder(float radius, float height, Color color, float bevel = 0, int sides = 0)
    {
        var top = height / 2;
        bevel = MathF.Min(bevel, MathF.Min(radius, top));
        return Lathe(
            [(radius - bevel, -top), (radius, bevel - top), (radius, top - bevel), (radius - bevel, top)],
            color,
            sides
        );
    }

    /// <summary>An upright cone, cut off flat when it has a top radius.</summary>
    public Shape Cone(float radius, float height, Color color, float topRadius = 0, int sides = 0) =>
        Lathe([(radius, -height / 2), (topRadius, height / 2)], color, sides);

    /// <summary>A ball of about sides x sides triangles. Scale it for an egg or a blob.</summary>
    public Shape Sphere(float radius, Color color, int sides = 0)
    {
        sides = SidesFor(radius, sides);
        return Add(Surfaces.Spin(Surfaces.Arc(Vector2.Zero, radius, -90, 90, (sides + 1) / 2), sides), color);
    }

    /// <summary>The top of a ball whose centre is the origin, open underneath. 90 degrees from the pole is half.</summary>
    public Shape Dome(float radius, Color color, int sides = 0, float degrees = 90)
    {
        sides = SidesFor(radius, sides);
        var rings = Math.Max(1, (int)MathF.Round(sides * degrees / 360));
        return Add(Surfaces.Spin(Surfaces.Arc(Vector2.Zero, radius, 90 - degrees, 90, rings), sides), color);
    }

    /// <summary>An upright pill; the height includes both round ends.</summary>
    public Shape Capsule(float radius, float height, Color color, int sides = 0)
    {
        sides = SidesFor(radius, sides);
        var end = new Vector2(0, MathF.Max(0, height / 2 - radius));
        var rings = Math.Max(2, sides / 4);
        var profile = Surfaces.Arc(-end, radius, -90, 0, rings).Concat(Surfaces.Arc(end, radius, 0, 90, rings));
        return Add(Surfaces.Spin(profile, sides), color);
    }

    /// <summary>A ring lying flat. Fewer degrees give an arc centred on +Z; Turn(-90, 0, 0) stands it up as an arch.</summary>
    public Shape Torus(
        float radius,
        float tubeRadius,
        Color color,
        float degrees = 360,
        int sides = 0,
        int tubeSides = 6
    ) => Add(Surfaces.Torus(radius, tubeRadius, SidesFor(radius, sides), tubeSides, degrees), color);

    /// <summary>
    /// A solid turned about Y from a profile, whose ends are joined to the axis. For a bowl, go up the outside and
    /// down the inside. Gentle corners are shaded smooth. Fewer degrees give a slice centred on +Z.
    /// </summary>
    public Shape Lathe((float Radius, float Y)[] profile, Color color, int sides = 0, float degrees = 360)
    {
        var loop = Contour.Loop([(0, profile[0].Y), .. profile, (0, profile[^1].Y)]);
        return Add(Surfaces.Lathe(loop, SidesFor(profile.Max(p => p.Radius), sides), degrees), color);
    }

    /// <summary>An upright outline (a sign, a star, a gable), thickened evenly along Z. See <see cref="Outlines"/>.</summary>
    public Shape Extrude((float X, float Y)[] outline, float depth, Color color, float bevel = 0) =>
        Add(Surfaces.Extrude(Contour.Loop(outline), depth, bevel, v => v), color);

    /// <summary>A floor plan (a worktop, a kerb), thickened evenly along Y.</summary>
    public Shape Prism((float X, float Z)[] plan, float height, Color color, float bevel = 0) =>
        Add(Surfaces.Extrude(Contour.Loop(plan), height, bevel, v => new(v.X, v.Z, v.Y)), color);

    /// <summary>A pipe through two or more points: a rail, a leg, a handle, a cable.</summary>
    public Shape Tube((float X, float Y, float Z)[] path, float radius, Color color, int sides = 6) =>
        Add(Surfaces.Tube([.. path.Select(p => new Vector3(p.X, p.Y, p.Z))], radius, sides), color);

    /// <summary>A rectangle seen from above only: a tile, a road marking. Two triangles.</summary>
    public Shape Quad(float width, float depth, Color color) => Flat(Outlines.Rectangle(width, depth), color);

    /// <summary>A circle seen from above only. Turn(90, 0, 0) makes it face +Z.</summary>
    public Shape Disc(float radius, Color color, int sides = 0) =>
        Flat(Outlines.Circle(radius, SidesFor(radius, sides)), color);

    /// <summary>Any outline seen from above only.</summary>
    public Shape Flat((float X, float Z)[] plan, Color color)
    {
        var surface = new Surface();
        surface.Fill(Contour.Loop(plan), p => new(p.X, 0, p.Y), Vector3.UnitY);
        return Add(surface, color);
    }

    /// <summary>An upright outline seen from +Z only: a label, a pane, an eye.</summary>
    public Shape Decal((float X, float Y)[] outline, Color color)
    {
        var surface = new Surface();
        surface.Fill(Contour.Loop(outline), p => new(p, 0), Vector3.UnitZ);
        return Add(surface, color);
    }

    private static int SidesFor(float radius, int asked) =>
        asked > 0 ? asked : Math.Min(2 * (int)MathF.Round(2 + 8 * MathF.Sqrt(radius)), 32);
}
