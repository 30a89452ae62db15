/*
 * Builds shapes, turns them into meshes and checks the triangles by geometry instead of against
 * stored data. A shape is a tree: moves, turns, mirrors, repeats and glow set on a group reach its
 * children when ToMesh gathers them. Volume, winding, normals and bounds together show whether
 * surfaces are closed, face outwards and stand where they should. The last tests cover families of
 * models, which keep one model for each value.
 */
namespace Hearthline.Tests;

public sealed class ShapeTests
{
    private const int Fine = 64;
    private static readonly Color Paint = Color.Hex(0xE8453C);
    private static readonly (float, float)[] ClockwiseL = [(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)];

    /// <summary>
    /// Volumes are worked out by hand. The radius of 5 is cut down to 1, giving a sphere of 4.19.
    /// The taper halves the top in one direction, so 3 becomes 3 * 0.75. The capsule's height
    /// includes its caps: 4.19 plus a cylinder 1 long, 3.14. The cup is closed to its axis: a
    /// cylinder of 8 pi less a hole of pi, and a quarter of that is 5.5. The L has an area of 3 and
    /// a depth of 2.
    /// </summary>
    private static readonly Dictionary<string, (Func<Shape, Shape> Add, float Volume)> Solids = new()
    {
        ["sharp box"] = (s => s.Box(1, 2, 3, Paint, bevel: 0), 6),
        ["bevelled box"] = (s => s.Box(1, 2, 3, Paint), 5.99f),
        ["fully rounded box"] = (s => s.RoundBox(2, 2, 2, 5, Paint, steps: 16), 4.19f),
        ["tapered box"] = (s => s.Box(1, 3, 1, Paint, bevel: 0).Taper(0.5f, 1), 2.25f),
        ["cylinder"] = (s => s.Cylinder(1, 2, Paint, bevel: 0.02f, sides: Fine), 6.28f),
        ["cone"] = (s => s.Cone(1, 3, Paint, sides: Fine), 3.14f),
        ["sphere"] = (s => s.Sphere(1, Paint, Fine), 4.19f),
        ["capsule"] = (s => s.Capsule(1, 3, Paint, Fine), 7.33f),
        ["half torus"] = (s => s.Torus(2, 0.5f, Paint, 180, Fine, Fine), 4.93f),
        ["quarter of a cup, top first"] = (s => s.Lathe([(1, 1), (1, 2), (2, 2), (2, 0)], Paint, Fine, 90), 5.5f),
        ["concave extrusion"] = (s => s.Extrude(ClockwiseL, 2, Paint, bevel: 0.02f), 6),
        ["concave prism"] = (s => s.Prism(ClockwiseL, 2, Paint), 6),
        ["tube"] = (s => s.Tube([(0, 0, 0), (1, 0, 0), (2, 0.2f, 0)], 0.5f, Paint, Fine), 1.58f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_and_its_mirror_image_are_closed_and_face_outwards(string name)
    {
        var root = new Shape();
        // The scales multiply to 1 and so keep the volume, while the mirror image doubles it. The
        // uneven scale also tests the normals, which do not simply stretch with the surface.
        Solids[name].Add(root).Scale(2, 0.5f, 1).Turn(20, 30, 40).At(3, 2, 1).MirrorX();
        Mesh mesh = root.ToMesh();

        float volume = 0;
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            Vertex[] corners = [.. mesh.Indices.Slice(i, 3).ToArray().Select(index => mesh.Vertices[index])];
            Vector3 facing = Vector3.Cross(
                corners[1].Position - corners[0].Position,
                corners[2].Position - corners[0].Position
            );
            // Each triangle and the origin span a tetrahedron with a signed volume. Over a closed
            // surface facing outwards these add up to the solid's volume wherever it stands; a
            // hole or a flipped triangle changes the sum.
            volume += Vector3.Dot(corners[0].Position, facing) / 6;
            Assert.All(corners, corner => Assert.Equal(1, corner.Normal.Length(), 0.001));
            Assert.True(Vector3.Dot(corners[0].Normal + corners[1].Normal + corners[2].Normal, facing) > 0);
        }
        Assert.Equal(1, volume / (2 * Solids[name].Volume), 0.015);
    }

    [Fact]
    public void Shapes_stand_on_their_point_and_follow_their_group()
    {
        var root = new Shape();
        Shape group = root.Group().At(10, 0, 0).Turn(0, 90, 0).Glow(0.5f);
        // Turned on its side, the box is 2 high and 4 deep, and On still puts its lowest point at
        // 3, so y runs from 3 to 5 and the copy reaches 15. Its depth of 3 to 7 becomes x under
        // the group's quarter turn, which gives 13 to 17.
        group.Box(1, 4, 2, Paint).On(0, 3, 5).Turn(90, 0, 0).Repeat(2, 0, 10, 0);
        Mesh mesh = root.ToMesh();

        // A bevelled box has 12 triangles on its faces, 24 along its edges and 8 at its corners.
        Assert.Equal(2 * 44, mesh.TriangleCount);
        Assert.Equal(0, Vector3.Distance(new Vector3(13, 3, -0.5f), mesh.Bounds.Min), 0.001);
        Assert.Equal(0, Vector3.Distance(new Vector3(17, 15, 0.5f), mesh.Bounds.Max), 0.001);
        Assert.All(mesh.Vertices.ToArray(), vertex => Assert.Equal(0.5f, vertex.Glow));
    }

    [Fact]
    public void Copies_of_copies_and_an_included_mesh_each_come_out_whole_where_they_are_placed()
    {
        var piece = new Shape();
        piece.Box(1, 1, 1, Paint, bevel: 0);
        Mesh cube = piece.ToMesh();
        // Taken before the mesh is included, to show at the end that placing and mirroring it
        // leaves the source mesh unchanged.
        Vertex[] cubeBefore = cube.Vertices.ToArray();

        var root = new Shape();
        Shape row = root.Group().At(0, 0, 5).MirrorZ();
        row.Box(1, 1, 1, Paint, bevel: 0).At(1, 0, 0).Repeat(3, 2, 0, 0);
        row.Include(cube).At(-3, 0, 0);
        Mesh mesh = root.ToMesh();

        // Three repeats and the included cube make four places in x, and the mirror gives each a
        // partner across z = 0.
        Vector3[] centres =
        [
            .. new[] { 1f, 3f, 5f, -3f }.SelectMany(x => new[] { new Vector3(x, 0, 5), new(x, 0, -5) }),
        ];
        int[] trianglesAt = new int[centres.Length];
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            Vector3[] corners = [.. mesh.Indices.Slice(i, 3).ToArray().Select(index => mesh.Vertices[index].Position)];
            // Every corner of a triangle lies on one cube, and the triangle faces out of it.
            int cubeOf = Array.FindIndex(centres, centre => corners.All(corner => IsOnCube(corner, centre)));
            Assert.True(cubeOf >= 0, $"Triangle {i / 3} spans cubes: {string.Join(", ", corners)}");
            Vector3 facing = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
            // The mirror reverses the winding of a triangle, so this fails if the copies are not
            // turned back to face outwards.
            Assert.True(Vector3.Dot(facing, corners[0] - centres[cubeOf]) > 0);
            trianglesAt[cubeOf]++;
        }
        Assert.All(trianglesAt, count => Assert.Equal(cube.TriangleCount, count));
        Assert.Equal(cubeBefore, cube.Vertices.ToArray());
    }

    /// <summary>Whether a point lies on the surface of the unit cube about a centre.</summary>
    private static bool IsOnCube(Vector3 corner, Vector3 centre)
    {
        Vector3 away = Vector3.Abs(corner - centre);
        // On the surface of a unit cube the largest of the three distances from the centre is
        // exactly a half.
        return MathF.Abs(MathF.Max(away.X, MathF.Max(away.Y, away.Z)) - 0.5f) < 0.001f;
    }

    [Fact]
    public void A_family_shares_one_mesh_for_each_value()
    {
        Func<int, Model> tower = Model.Family<int>((s, height) => s.Box(1, height, 1, Paint));

        Assert.Same(tower(2).Mesh, tower(2).Mesh);
        Assert.Equal(3, tower(3).Mesh.Bounds.Size.Y, 0.001);
    }

    [Fact]
    public void A_member_that_is_made_already_comes_back_without_garbage()
    {
        Func<int, Model> tower = Model.Family<int>((s, height) => s.Box(1, height, 1, Paint));
        // The first call makes the model and may allocate; only the second, which finds it by its
        // value, is measured.
        Model first = tower(2);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Model again = tower(2);
        long garbage = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Same(first, again);
        Assert.Equal(0, garbage);
    }
}
