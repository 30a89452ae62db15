namespace Hearthline.Desktop;

/// <summary>The two ways to the same picture.</summary>
public enum GraphicsProfile
{
    /// <summary>For a graphics card: everything drawn in each frame, instanced and multisampled.</summary>
    Hardware,

    /// <summary>For a software rasteriser: what stands still is cached, and nothing is multisampled.</summary>
    Software,
}
