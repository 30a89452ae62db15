namespace Hearthline.Engine;

/// <summary>Lights the cameras of its layers. The last one shown holds; with none there is daylight.</summary>
public sealed class Light : Component
{
    public Lighting Lighting { get; set; } = Lighting.Daylight;
    public RenderLayers Layers { get; set; } = RenderLayers.World;

    protected override void OnEnable() => World.Current.Rendering.Lights.Add(this);

    protected override void OnDisable() => World.Current.Rendering.Lights.Remove(this);
}
