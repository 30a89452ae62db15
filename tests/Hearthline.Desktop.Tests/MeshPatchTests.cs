namespace Hearthline.Desktop.Tests;

public sealed class MeshPatchTests
{
    /// <summary>
    /// A triangle in the ground plane of the given size, wound so that its front is up, seen looking down or up, a
    /// hair off edge-on, or with its corners in a row.
    /// </summary>
    [Theory]
    [InlineData(1e-3f, -1f, true)]
    [InlineData(1f, -1f, true)]
    [InlineData(1e3f, -1f, true)]
    [InlineData(1e-3f, 1f, false)]
    [InlineData(1e3f, 1f, false)]
    [InlineData(1f, -0.01f, true)]
    [InlineData(1f, 0.01f, false)]
    [InlineData(0f, -1f, false)]
    public void ATriangleShowsItsFrontOnlyToAViewerBeforeIt(float size, float downward, bool isFront)
    {
        Vertex Corner(float x, float z) => new(new Vector3(x, 0f, z) * size, Vector3.UnitY, Color.White);
        var triangle = new Mesh([Corner(0f, 0f), Corner(0f, 1f), Corner(1f, 0f)], [0, 1, 2]);
        Vector3 forward = Vector3.Normalize(new Vector3(1f, downward, 0f));

        MeshPatch.Face face = Assert.Single(Assert.Single(MeshPatch.Of(triangle)).Faces);

        Assert.Equal(isFront, face.IsFrontFacing(forward));
    }

    [Fact]
    public void TheRunsOfALargeMeshHoldEachOfItsTrianglesOnceAndOnlyTheVerticesTheirOwnTrianglesUse()
    {
        // A strip of quads in a row: each run starts on vertices that the run before it used too.
        const int Quads = 250;
        Vertex[] vertices =
        [
            .. Enumerable
                .Range(0, 2 * (Quads + 1))
                .Select(i => new Vertex(new Vector3(i / 2, 0f, i % 2), Vector3.UnitY, Color.White)),
        ];
        int[] indices =
        [
            .. Enumerable
                .Range(0, Quads)
                .SelectMany(q => new[] { 2 * q, 2 * q + 1, 2 * q + 2, 2 * q + 1, 2 * q + 3, 2 * q + 2 }),
        ];
        var mesh = new Mesh(vertices, indices);

        MeshPatch[] patches = MeshPatch.Of(mesh);

        Assert.True(patches.Length > 1);
        int[] drawn =
        [
            .. patches.SelectMany(patch =>
                patch.Faces.SelectMany(face => new[] { patch.Used[face.A], patch.Used[face.B], patch.Used[face.C] })
            ),
        ];
        Assert.Equal(indices, drawn);
        Assert.All(
            patches,
            patch =>
            {
                int[] used = [.. patch.Faces.SelectMany(face => new int[] { face.A, face.B, face.C }).Distinct()];
                Assert.Equal(patch.Used.Length, used.Length);
                Vector3[] corners = [.. patch.Used.Select(index => vertices[index].Position)];
                Assert.Equal(corners.Aggregate(Vector3.Min), patch.Bounds.Min);
                Assert.Equal(corners.Aggregate(Vector3.Max), patch.Bounds.Max);
            }
        );
    }
}
