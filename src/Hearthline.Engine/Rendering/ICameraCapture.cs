namespace Hearthline.Engine;

/// <summary>What a host's renderer does for rules that want a camera's picture as pixels rather than on the screen.</summary>
public interface ICameraCapture
{
    /// <summary>
    /// What the camera sees, with the meshes and world canvases in its layers, drawn at once at the given size. A camera
    /// that draws into a sprite gives the sprite's last picture instead, at the sprite's size, and is not drawn again.
    /// </summary>
    Texture Capture(Camera camera, int width, int height);

    /// <summary>A picture as the bytes of a PNG file.</summary>
    byte[] EncodePng(Texture picture);
}
