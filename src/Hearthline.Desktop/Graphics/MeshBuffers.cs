namespace Hearthline.Desktop;

/// <summary>Triangles in the driver's memory, ready to be drawn once or many times over.</summary>
internal sealed unsafe class MeshBuffers : IDisposable
{
    private readonly uint _array = Gl.New(Gl.GenVertexArrays);
    private readonly RefilledBuffer _vertices = new(Gl.ArrayBuffer);
    private readonly RefilledBuffer _indices = new(Gl.ElementArrayBuffer);
    private readonly RefilledBuffer? _instances;
    private uint _nextLocation;
    private int _indexCount;

    public MeshBuffers(bool instanced)
    {
        Gl.BindVertexArray(_array);
        Describe(_vertices, sizeof(Vertex), divisor: 0, floats: [3, 3, 4, 1]);
        if (instanced)
            Describe(_instances = new(Gl.ArrayBuffer), sizeof(Instance), divisor: 1, floats: [4, 4, 4, 4, 4, 1]);
    }

    public void Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, int usage)
    {
        Gl.BindVertexArray(_array);
        _vertices.Refill(vertices, usage);
        _indices.Refill(indices, usage);
        _indexCount = indices.Length;
    }

    public void Draw(ReadOnlySpan<Instance> instances, RenderStats stats)
    {
        (_instances ?? throw new InvalidOperationException("These buffers draw each triangle once.")).Refill(
            instances,
            Gl.StreamDraw
        );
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
        _vertices.Dispose();
        _indices.Dispose();
        _instances?.Dispose();
    }

    private void Describe(RefilledBuffer buffer, int stride, uint divisor, ReadOnlySpan<int> floats)
    {
        Gl.BindBuffer(Gl.ArrayBuffer, buffer.Id);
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
