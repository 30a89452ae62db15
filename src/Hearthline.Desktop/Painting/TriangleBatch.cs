/*
 * Collects the painter's triangles on the CPU so that a run sharing one target, depth setting and
 * texture costs one draw call. Callers choose the target and texture, then add fans; a change of
 * either, or a full array, flushes what was gathered under the old state. The last run stays
 * undrawn until someone calls Flush.
 */
namespace Hearthline.Desktop;

/// <summary>Gathers flat, blended triangles, and draws all that follow one another on one texture in one call.</summary>
internal sealed unsafe class TriangleBatch
{
    private const int Capacity = 3 * 4096;

    private readonly PaintVertex[] _vertices = new PaintVertex[Capacity];
    private readonly ShaderProgram _program = new("paint");
    private readonly uint _array = Gl.New(Gl.GenVertexArrays);
    private readonly RefilledBuffer _buffer = new(Gl.ArrayBuffer);
    private readonly RenderStats _stats;
    private int _count;
    private uint _texture;
    private RenderTarget? _target;
    private bool _depthTested;

    public TriangleBatch(RenderStats stats)
    {
        _stats = stats;
        Gl.BindVertexArray(_array);
        Gl.BindBuffer(Gl.ArrayBuffer, _buffer.Id);
        (uint location, int offset) = (0, 0);
        // Position, texture coordinates and colour, as float counts: the offsets come to 0, 12 and
        // 20 bytes, so this order must match the fields of PaintVertex.
        foreach (int floats in (ReadOnlySpan<int>)[3, 2, 4])
        {
            Gl.EnableVertexAttribArray(location);
            Gl.VertexAttribPointer(location++, floats, Gl.Float, 0, sizeof(PaintVertex), offset);
            offset += floats * sizeof(float);
        }
    }

    public void UseTarget(RenderTarget target, bool depthTested)
    {
        // Flushes before the fields change, because the waiting triangles belong to the old
        // target.
        if ((target, depthTested) != (_target, _depthTested))
            Flush();
        (_target, _depthTested) = (target, depthTested);
    }

    public void UseTexture(uint texture)
    {
        if (texture != _texture)
            Flush();
        _texture = texture;
    }

    public void AddFan(ReadOnlySpan<PaintVertex> corners)
    {
        // Reserves a little more than needed: a quad writes 3 * (4 - 2) = 6 vertices, but 12 are
        // asked for.
        if (_count + 3 * corners.Length > Capacity)
            Flush();
        for (int i = 2; i < corners.Length; i++)
        {
            _vertices[_count++] = corners[0];
            _vertices[_count++] = corners[i - 1];
            _vertices[_count++] = corners[i];
        }
    }

    /// <summary>Draws what has gathered. It sets the driver up anew, as a thumbnail may have been drawn meanwhile.</summary>
    public void Flush()
    {
        if (_count == 0 || _target is null)
            return;
        _target.Bind();
        (_depthTested ? Gl.Enable : Gl.Disable)(Gl.DepthTest);
        Gl.DepthFunc(Gl.LessOrEqual);
        // Triangles may be hidden by nearer depth but write none, so they never hide one another.
        Gl.DepthMask(0);
        Gl.Disable(Gl.CullFace);
        Gl.Enable(Gl.Blend);
        // The source factor of one expects colours already multiplied by their alpha.
        Gl.BlendFuncSeparate(Gl.One, Gl.OneMinusSourceAlpha, Gl.One, Gl.OneMinusSourceAlpha);

        _program.Use();
        _program.Set("targetSize", new Vector4(_target.Width, _target.Height, 0f, 0f));
        _program.SetTexture("picture", 0, _texture);
        Gl.BindVertexArray(_array);
        _buffer.Refill<PaintVertex>(_vertices.AsSpan(0, _count), Gl.StreamDraw);
        Gl.DrawArrays(Gl.Triangles, 0, _count);
        _stats.Count(_count / 3);
        _count = 0;
    }
}
