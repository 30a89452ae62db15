namespace Hearthline.Desktop;

/// <summary>Culls meshes and sends them to the bound target in as few calls as it can.</summary>
/// <param name="instancing">Worth it on a graphics card; a software rasteriser is faster with merged meshes.</param>
internal sealed unsafe class MeshDrawer(RenderStats stats, bool instancing)
{
    /// <summary>A mesh that comes to fewer triangles than this in a pass is not worth a call of its own.</summary>
    private const int InstancingTriangles = 1000;

    private readonly MergedMeshes _merged = new(stats);
    private readonly InstancedMeshes _instanced = new(stats);
    private readonly Dictionary<Mesh, int> _appearances = [];
    private readonly List<int> _chosen = [];
    private readonly List<(float Nearness, int Index)> _farToNear = [];

    public bool IsInstancing => instancing;

    public void DrawCasters(ReadOnlySpan<MeshItem> items, in ViewBox view, MeshShader shader)
    {
        _chosen.Clear();
        for (int i = 0; i < items.Length; i++)
        {
            if (items[i].CastsShadow && view.Sees(items[i].Bounds))
                _chosen.Add(i);
        }
        DrawChosen(items, view, shader);
    }

    /// <summary>Draws the solid items, then blends the see-through ones over them.</summary>
    public void Draw(ReadOnlySpan<MeshItem> items, in ViewBox view, MeshShader shader)
    {
        _chosen.Clear();
        _farToNear.Clear();
        for (int i = 0; i < items.Length; i++)
        {
            if (!view.Sees(items[i].Bounds))
                continue;
            if (items[i].IsSeeThrough)
                _farToNear.Add((-Vector3.Dot(items[i].Bounds.Center, view.Forward), i));
            else
                _chosen.Add(i);
        }
        DrawChosen(items, view, shader);
        DrawSeeThrough(items, view, shader.Merged);
    }

    private static void Use(ShaderProgram program, in ViewBox view)
    {
        program.Use();
        program.Set("toClip", view.ToClip);
    }

    private void DrawChosen(ReadOnlySpan<MeshItem> items, in ViewBox view, MeshShader shader)
    {
        _appearances.Clear();
        for (int i = 0; instancing && i < _chosen.Count; i++)
            _appearances[items[_chosen[i]].Mesh] = _appearances.GetValueOrDefault(items[_chosen[i]].Mesh) + 1;

        Use(shader.Merged, view);
        foreach (int index in _chosen)
        {
            ref readonly MeshItem item = ref items[index];
            if (instancing && IsWorthInstancing(item))
                _instanced.Add(item);
            else
                _merged.Add(item, view);
        }
        _merged.Flush();
        if (!instancing)
            return;

        Use(shader.Instanced, view);
        Gl.FrontFace(view.IsMirrored ? Gl.CounterClockwise : Gl.Clockwise);
        Gl.Enable(Gl.CullFace);
        _instanced.Flush();
        Gl.Disable(Gl.CullFace);
    }

    /// <summary>A mirrored item winds the other way, which only merging allows for.</summary>
    private bool IsWorthInstancing(in MeshItem item) =>
        _appearances[item.Mesh] * item.Mesh.TriangleCount >= InstancingTriangles
        && item.Instance.Pose.GetDeterminant() > 0f;

    private void DrawSeeThrough(ReadOnlySpan<MeshItem> items, in ViewBox view, ShaderProgram program)
    {
        _farToNear.Sort();
        Use(program, view);
        Gl.Enable(Gl.Blend);
        Gl.BlendFuncSeparate(Gl.SourceAlpha, Gl.OneMinusSourceAlpha, Gl.One, Gl.OneMinusSourceAlpha);
        Gl.DepthMask(0);
        foreach ((_, int index) in _farToNear)
            _merged.Add(items[index], view);
        _merged.Flush();
        Gl.DepthMask(1);
        Gl.Disable(Gl.Blend);
    }
}
