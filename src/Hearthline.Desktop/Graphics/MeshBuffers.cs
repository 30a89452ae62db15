namespace Hearthline.Desktop;

/// <summary>Triangles in the driver's memory, ready to be drawn once or many times over.</summary>
internal sealed unsafe class MeshBuffers : IDisposable
{
    private readonly uint _array = Gl.New(Gl.GenVertexArrays);
    private readonly uint _vertices = Gl.New(Gl.GenBuffers);
    private readonly uint _indices = Gl.New(Gl.GenBuffers);
    private readonly uint _instances;
    private uint _nextLocation;
    private int _indexCount;

    public MeshBuffers(bool instanced)
    {
        Gl.BindVertexArray(_array);
        Describe(_vertices, sizeof(Vertex), divisor: 0, floats: [3, 3, 4, 1]);
        if (instanced)
            Describe(_instances = Gl.New(Gl.GenBuffers), sizeof(Instance), divisor: 1, floats: [4, 4, 4, 4, 4, 1]);
    }

    public void Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, int usage)
    {
        Gl.BindVertexArray(_array);
        Gl.Upload(Gl.ArrayBuffer, _vertices, vertices, usage);
        Gl.Upload(Gl.ElementArrayBuffer, _indices, indices, usage);
        _indexCount = indices.Length;
    }

    public void Draw(ReadOnlySpan<Instance> instances, RenderStats stats)
    {
        Gl.Upload(Gl.ArrayBuffer, _instances, instances, Gl.StreamDraw);
        Draw(instances.Length, stats);
    }

    public void Draw(int times, RenderStats stats)
    {
        Gl.BindVertexArray(_array);
        Gl.DrawElementsInstanced(Gl.Triangles, _indexCount, Gl.UnsignedInt, 0, times);
        stats.Count(_indexCount / 3 * times);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteVertexArrays, _array);
        foreach (uint buffer in (ReadOnlySpan<uint>)[_vertices, _indices, _instances])
            Gl.Free(Gl.DeleteBuffers, buffer);
    }

    private void Describe(uint buffer, int stride, uint divisor, ReadOnlySpan<int> floats)
    {
        Gl.BindBuffer(Gl.ArrayBuffer, buffer);
        int offset = 0;
        foreach (int count in floats)
        {
            Gl.EnableVertexAttribArray(_nextLocation);
            Gl.VertexAttribPointer(_nextLocation, count, Gl.Float, 0, stride, offset);
            Gl.VertexAttribDivisor(_nextLocation++, divisor);
            offset += count * sizeof(float);
        }
    }
}
