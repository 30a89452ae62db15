namespace Hearthline.Engine;

/// <summary>
/// The shape kit: a tree of coloured solids that is merged into one <see cref="Mesh"/>. Models stand on Y = 0 and face
/// +Z. A shape starts centred on its parent's origin and is scaled, turned, placed and then copied, in that order
/// whatever the order of the calls. Shapes added to a shape move with it.
/// </summary>
/// <example><code>
/// s.Cylinder(0.6f, 0.08f, Palette.Wood, bevel: 0.02f).On(0, 0.6f, 0);
/// s.Box(0.08f, 0.6f, 0.08f, Palette.DarkWood).On(0.3f, 0, 0.3f).MirrorX().MirrorZ();
/// Shape lamp = s.Group().At(0, 0.68f, 0).Turn(0, 30, 0);
/// lamp.Sphere(0.1f, Palette.Lamp).On(0, 0, 0).Glow();
/// </code></example>
public sealed partial class Shape
{
    private readonly List<Shape> _children = [];
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    /// <summary>A finished mesh that stands in for the shape's own triangles, read where it is rather than copied.</summary>
    private Mesh? _included;
    private List<Matrix4x4> _copies = [Matrix4x4.Identity];
    private Vector3 _position;
    private Quaternion _rotation = Quaternion.Identity;
    private Vector3 _scale = Vector3.One;
    private Vector2 _taper = Vector2.One;
    private bool _restsOnPosition;
    private float _glow;
    private Color? _bottomColor;

    /// <summary>An empty shape in which others are placed, copied or lit together.</summary>
    public Shape Group()
    {
        var group = new Shape();
        _children.Add(group);
        return group;
    }

    /// <summary>Adds a finished mesh, such as another model.</summary>
    public Shape Include(Mesh mesh)
    {
        Shape shape = Group();
        shape._included = mesh;
        return shape;
    }

    /// <summary>Puts its centre at a point.</summary>
    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 position)
    {
        _position = position;
        return this;
    }

    /// <summary>Stands it on a point: as <see cref="At(float, float, float)"/>, but its lowest point is at y.</summary>
    public Shape On(float x, float y, float z)
    {
        _restsOnPosition = true;
        return At(x, y, z);
    }

    /// <summary>
    /// Turns it by Euler degrees; a second turn follows the first. Positive X tips the top towards +Z, positive Y turns
    /// the front towards +X, positive Z tips the top towards -X.
    /// </summary>
    public Shape Turn(float x, float y, float z)
    {
        _rotation = Quaternion.FromEuler(x, y, z) * _rotation;
        return this;
    }

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    public Shape Scale(float x, float y, float z)
    {
        _scale *= new Vector3(x, y, z);
        return this;
    }

    /// <summary>Scales the top's width and depth and leaves the bottom: a bin, a roof, a car's cabin.</summary>
    public Shape Taper(float topX, float topZ)
    {
        _taper = new Vector2(topX, topZ);
        return this;
    }

    /// <summary>Lets it shine by itself, from 0 to 1.</summary>
    public Shape Glow(float amount = 1f)
    {
        _glow = amount;
        return this;
    }

    /// <summary>Blends from its own colour at the top to another at the bottom, which gives depth for nothing.</summary>
    public Shape FadeTo(Color bottom)
    {
        _bottomColor = bottom;
        return this;
    }

    /// <summary>Adds its mirror image across the parent's X = 0.</summary>
    public Shape MirrorX() => Copy(2, i => Matrix4x4.CreateScale(1 - 2 * i, 1, 1));

    public Shape MirrorZ() => Copy(2, i => Matrix4x4.CreateScale(1, 1, 1 - 2 * i));

    /// <summary>Makes a row of <paramref name="count"/>, each one step on from the last.</summary>
    public Shape Repeat(int count, float x, float y, float z) =>
        Copy(count, i => Matrix4x4.CreateTranslation(i * x, i * y, i * z));

    /// <summary>Makes <paramref name="count"/> of it, evenly spread round the parent's Y axis.</summary>
    public Shape Around(int count) => Copy(count, i => Matrix4x4.CreateRotationY(MathF.Tau * i / count));

    private Shape Add(Surface surface, Color color)
    {
        Shape shape = Group();
        Dictionary<Vertex, int> welded = [];
        foreach (int corner in surface.Indices)
        {
            var vertex = new Vertex(surface.Positions[corner], surface.Normals[corner], color);
            if (welded.TryAdd(vertex, shape._vertices.Count))
                shape._vertices.Add(vertex);
            shape._indices.Add(welded[vertex]);
        }
        return shape;
    }

    private Shape Copy(int count, Func<int, Matrix4x4> placement)
    {
        _copies = [.. Enumerable.Range(0, count).SelectMany(i => _copies.Select(copy => copy * placement(i)))];
        return this;
    }
}
