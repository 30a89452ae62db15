namespace Hearthline.Engine;

/// <summary>How a mesh's own colours are shown. A tint with alpha below 1 makes it see-through.</summary>
public sealed record Material
{
    public static Material Default { get; } = new();

    public Color Tint { get; init; } = Color.White;

    /// <summary>From 0, lit by the sun, to 1, shining by itself.</summary>
    public float Glow { get; init; }
}
