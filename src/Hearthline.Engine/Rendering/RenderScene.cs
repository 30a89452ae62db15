namespace Hearthline.Engine;

/// <summary>What is there to be drawn. A renderer only reads it.</summary>
public sealed class RenderScene
{
    public Roster<Camera> Cameras { get; } = new();
    public Roster<MeshRenderer> Meshes { get; } = new();
    public Roster<Light> Lights { get; } = new();

    /// <summary>The host's renderer, for pictures that rules keep as pixels. Null without a window.</summary>
    public ICameraCapture? Capture { get; set; }

    public Lighting LightingFor(Camera camera)
    {
        Lighting lighting = Lighting.Daylight;
        foreach (Light light in Lights)
        {
            if ((light.Layers & camera.Layers) != 0)
                lighting = light.Lighting;
        }
        return lighting;
    }
}
