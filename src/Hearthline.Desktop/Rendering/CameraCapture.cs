namespace Hearthline.Desktop;

/// <summary>Offers a world's rules the renderer's pictures of single cameras, as pixels and as PNG files.</summary>
public sealed class CameraCapture(World world, FrameRenderer renderer) : ICameraCapture
{
    public Texture Capture(Camera camera, int width, int height) => renderer.Capture(world, camera, width, height);

    public byte[] EncodePng(Texture picture) => Pixels.EncodePng(picture);
}
