using System.Runtime.InteropServices;

namespace Hearthline.Desktop;

/// <summary>Keeps meshes in the graphics card's memory and draws all appearances of each in one call.</summary>
internal sealed class InstancedMeshes(RenderStats stats)
{
    /// <summary>A mesh that no pass has drawn for this many passes gives its memory back.</summary>
    private const int IdlePasses = 2000;

    private readonly Dictionary<Mesh, Group> _groups = [];

    public void Add(in MeshItem item)
    {
        if (!_groups.TryGetValue(item.Mesh, out Group? group))
        {
            _groups[item.Mesh] = group = new Group();
            group.Buffers.Fill(item.Mesh.Vertices, item.Mesh.Indices, Gl.StaticDraw);
        }
        group.Instances.Add(item.Instance);
    }

    /// <summary>Draws what was added, with the shader in use.</summary>
    public void Flush()
    {
        foreach ((Mesh mesh, Group group) in _groups)
        {
            if (group.Instances.Count > 0)
            {
                group.Buffers.Draw(CollectionsMarshal.AsSpan(group.Instances), stats);
                group.Instances.Clear();
                group.Idle = 0;
            }
            else if (++group.Idle > IdlePasses)
            {
                group.Buffers.Dispose();
                _groups.Remove(mesh);
            }
        }
    }

    private sealed class Group
    {
        public MeshBuffers Buffers { get; } = new(instanced: true);
        public List<Instance> Instances { get; } = [];
        public int Idle { get; set; }
    }
}
