namespace Hearthline.Engine;

/// <summary>What is there to be drawn. A renderer only reads it.</summary>
public sealed class RenderScene
{
    public Roster<Camera> Cameras { get; } = new();
    public Roster<MeshRenderer> Meshes { get; } = new();
}
