namespace Hearthline.Engine;

/// <summary>Shows a mesh at its object's pose.</summary>
public sealed class MeshRenderer : Component
{
    public required Mesh Mesh { get; set; }
    public Material Material { get; set; } = Material.Default;
    public bool CastsShadow { get; set; } = true;
    public RenderLayers Layer { get; set; } = RenderLayers.World;

    /// <summary>Moves every mesh, particle and canvas of a tree to one layer.</summary>
    public static void SetLayer(SceneObject tree, RenderLayers layer)
    {
        foreach (MeshRenderer renderer in tree.GetAllInChildren<MeshRenderer>())
            renderer.Layer = layer;
        foreach (ParticleEmitter emitter in tree.GetAllInChildren<ParticleEmitter>())
            emitter.Layer = layer;
        foreach (Canvas canvas in tree.GetAllInChildren<Canvas>())
            canvas.Layer = layer;
    }

    /// <summary>The meshes that a tree shows, or will once its root is shown.</summary>
    public static List<MeshRenderer> ShownIn(SceneObject tree)
    {
        return tree.GetAllInChildren<MeshRenderer>().FindAll(renderer => renderer.Enabled && IsShown(renderer.Owner));

        bool IsShown(SceneObject part) => part == tree || (part.ActiveSelf && IsShown(part.Parent!));
    }

    /// <summary>
    /// The tight box round a tree's shown meshes, along the axes of a viewer, or round those of them that count. It
    /// visits every vertex.
    /// </summary>
    public static Bounds Extent(SceneObject tree, Quaternion viewer, Predicate<MeshRenderer>? counts = null)
    {
        Bounds? extent = null;
        foreach (MeshRenderer renderer in ShownIn(tree))
        {
            if (counts is not null && !counts(renderer))
                continue;
            Matrix4x4 toViewer =
                renderer.Owner.WorldMatrix * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(viewer));
            foreach (Vertex vertex in renderer.Mesh.Vertices)
            {
                Vector3 point = Vector3.Transform(vertex.Position, toViewer);
                extent = extent?.Including(point) ?? new Bounds(point, point);
            }
        }
        return extent ?? default;
    }

    protected override void OnEnable() => World.Current.Rendering.Meshes.Add(this);

    protected override void OnDisable() => World.Current.Rendering.Meshes.Remove(this);
}
