namespace Hearthline.Engine;

/// <summary>Keeps apart what shares the scene: a camera shows only the meshes of its own layers.</summary>
[Flags]
public enum RenderLayers
{
    World = 1,
    Map = 2,
    Preview = 4,
    All = World | Map | Preview,
}
