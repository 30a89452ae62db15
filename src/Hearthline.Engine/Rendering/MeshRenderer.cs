namespace Hearthline.Engine;

/// <summary>Shows a mesh at its object's pose.</summary>
public sealed class MeshRenderer : Component
{
    public required Mesh Mesh { get; set; }
    public Material Material { get; set; } = Material.Default;
    public bool CastsShadow { get; set; } = true;
    public RenderLayers Layer { get; set; } = RenderLayers.World;

    /// <summary>Moves every mesh of a tree to one layer.</summary>
    public static void SetLayer(SceneObject tree, RenderLayers layer)
    {
        foreach (MeshRenderer renderer in tree.GetAllInChildren<MeshRenderer>())
            renderer.Layer = layer;
    }

    protected override void OnEnable() => World.Current.Rendering.Meshes.Add(this);

    protected override void OnDisable() => World.Current.Rendering.Meshes.Remove(this);
}
