/*
 * Keeps one mesh as a vertex array with a vertex buffer, an index buffer and, if asked for, a
 * buffer of instances. The constructor describes the record layouts once, Fill replaces the
 * triangles, and Draw issues them and counts them in the stats. A refill keeps the buffers' ids,
 * so the layouts stay valid however often the contents change.
 */
namespace Hearthline.Desktop;

/// <summary>Triangles in the driver's memory, ready to be drawn once or many times over.</summary>
internal sealed unsafe class MeshBuffers : IDisposable
{
    /// <summary>A vertex's position, normal, colour in bytes read as 255ths, and glow.</summary>
    private static readonly Attribute[] Corner =
    [
        new(3, Gl.Float),
        new(3, Gl.Float),
        new(4, Gl.UnsignedByte),
        new(1, Gl.Float),
    ];

    /// <summary>An instance's pose in four columns, tint and glow.</summary>
    private static readonly Attribute[] Appearance =
    [
        new(4, Gl.Float),
        new(4, Gl.Float),
        new(4, Gl.Float),
        new(4, Gl.Float),
        new(4, Gl.Float),
        new(1, Gl.Float),
    ];

    private readonly uint _array = Gl.New(Gl.GenVertexArrays);
    private readonly RefilledBuffer _vertices = new(Gl.ArrayBuffer);
    private readonly RefilledBuffer _indices = new(Gl.ElementArrayBuffer);
    /// <summary>
    /// Null unless the mesh was made as instanced; drawing with a span of instances then throws.
    /// </summary>
    private readonly RefilledBuffer? _instances;
    /// <summary>
    /// Runs on across both Describe calls: the vertex takes locations 0 to 3 and the instance 4 to
    /// 9, which the shaders' inputs must match.
    /// </summary>
    private uint _nextLocation;
    private int _indexCount;

    public MeshBuffers(bool instanced)
    {
        // Attribute layouts are recorded in whichever vertex array is bound, so this must come
        // before Describe.
        Gl.BindVertexArray(_array);
        Describe(_vertices, Vertex.Bytes, divisor: 0, Corner);
        if (instanced)
            Describe(_instances = new(Gl.ArrayBuffer), sizeof(Instance), divisor: 1, Appearance);
    }

    public void Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, int usage)
    {
        // The index buffer's binding belongs to the bound vertex array. Without this line,
        // refilling the indices would change the binding of another mesh.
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
        // Three indices make a triangle: 36 indices drawn 10 times count as 120.
        stats.Count(_indexCount / 3 * times);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteVertexArrays, _array);
        _vertices.Dispose();
        _indices.Dispose();
        _instances?.Dispose();
    }

    private void Describe(RefilledBuffer buffer, int stride, uint divisor, Attribute[] attributes)
    {
        // VertexAttribPointer ties each attribute to the buffer bound here.
        Gl.BindBuffer(Gl.ArrayBuffer, buffer.Id);
        int offset = 0;
        foreach (Attribute attribute in attributes)
        {
            Gl.EnableVertexAttribArray(_nextLocation);
            Gl.VertexAttribPointer(
                _nextLocation,
                attribute.Count,
                attribute.Type,
                attribute.IsFraction,
                stride,
                offset
            );
            // Divisor 0 moves on with each vertex, 1 with each instance.
            Gl.VertexAttribDivisor(_nextLocation++, divisor);
            offset += attribute.Bytes;
        }
        // Catches a layout that no longer matches its struct. The corner list adds up to 12 + 12 +
        // 4 + 4 = 32 bytes, the appearance list to 5 × 16 + 4 = 84.
        if (offset != stride)
            throw new InvalidOperationException($"The attributes take {offset} bytes of a {stride}-byte record.");
    }

    /// <summary>Values of one type in a row; bytes are read as fractions of 255.</summary>
    private readonly record struct Attribute(int Count, int Type)
    {
        public int Bytes => Count * (Type == Gl.Float ? sizeof(float) : sizeof(byte));
        /// <summary>
        /// One asks OpenGL to scale whole numbers to 0–1, so a byte of 51 reaches the shader as
        /// 0.2.
        /// </summary>
        public byte IsFraction => Type == Gl.Float ? (byte)0 : (byte)1;
    }
}
