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
}
