namespace Hearthline.Engine;

/// <summary>Shows a mesh at its object's pose.</summary>
public sealed class MeshRenderer : Component
{
    public required Mesh Mesh { get; set; }
    public Material Material { get; set; } = Material.Default;
    public bool CastsShadow { get; set; } = true;

    protected override void OnEnable() => World.Current.Rendering.Meshes.Add(this);

    protected override void OnDisable() => World.Current.Rendering.Meshes.Remove(this);
}
