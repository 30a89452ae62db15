/*
 * Photographs a small scene, a blue crate on a sand floor seen from straight above, and checks the
 * PNG that ScreenShotUtil.SaveScene leaves on disk. The constructor builds the scene, gives the
 * world a capture that draws with the photographer's renderer, and steps once before a test saves.
 * Each test then decodes the file from the world's data folder and compares its size and a few
 * pixels with what should lie there.
 */
using Hearthline.Playtest;
using Quorvel.Util;
using SkiaSharp;

namespace Hearthline.Desktop.Tests;

/// <summary>Camera pictures saved as PNG files, drawn by the game's own renderer.</summary>
public sealed class ScreenShotTests : IDisposable
{
    private static readonly SKColor Sand = new(0xFFF6DFB8);
    private static readonly SKColor Blue = new(0xFF2040F0);
    private static readonly Model Floor = new(shape => shape.Quad(200, 200, Color.Hex(0xF6DFB8)));
    private static readonly Model Crate = new(shape => shape.Box(3, 3, 3, Color.Hex(0x2040F0)).On(0, 0, 0));

    private readonly TestWorld _world = new();
    private readonly Photographer _photographer = new();
    private readonly SceneObject _root;
    private readonly Camera _camera;

    public ScreenShotTests()
    {
        _root = _world.Spawn();
        _root.AddModel(Floor);
        _root.AddModel(Crate);
        _camera = Studio.AddCamera(_root, size: 8f, euler: new Vector3(90f, 0f, 0f));
        _world.World.Rendering.Capture = new CameraCapture(_world.World, _photographer.Renderer);
        _world.Step();
    }

    private string Folder => Path.Combine(_world.DataFolder, "Screenshots");

    public void Dispose()
    {
        _photographer.Dispose();
        _world.Dispose();
    }

    [Theory]
    [InlineData("/", "shot", "shot.png", 256)]
    [InlineData("", "floor.png", "floor.png", 1024)]
    public void ACameraIsDrawnIntoASquareFile(string folderEnd, string name, string written, int size)
    {
        // The folder comes with and without a closing slash, the name with and without its
        // extension. Both must lead to the one path Folder/written, which the log check below
        // compares.
        ScreenShotUtil.SaveScene(Folder + folderEnd, name, _camera, size);

        using SKBitmap picture = Decode(written);
        Assert.Equal((size, size), (picture.Width, picture.Height));
        Assert.InRange(PictureDifference.Between(picture.GetPixel(size / 2, size / 2), Blue), 0, 48);
        // A sixteenth in from the corner, pixel 16 of 256, the crate is out of the way and the
        // floor shows.
        Assert.InRange(PictureDifference.Between(picture.GetPixel(size / 16, size / 16), Sand), 0, 24);
        Assert.Contains(
            _world.Logged,
            entry => entry.Message.EndsWith($"\n{Folder}/{written}", StringComparison.Ordinal)
        );
        // The camera had no target before, so saving must not leave one behind.
        Assert.Null(_camera.Target);
    }

    [Fact]
    public void ACameraThatDrawsIntoASpriteGivesThatPictureAndKeepsIt()
    {
        var sprite = new CameraSprite("Preview", 64, 32);
        SceneObject rig = _root.AddChild("Preview");
        rig.LocalEuler = new Vector3(90f, 0f, 0f);
        Camera preview = rig.Add(new Camera { Size = 8f, Target = sprite });
        // Renders a frame while the sprite is the camera's target, before anything is saved. The
        // picture itself is not needed and is dropped at once.
        _photographer.Take(_world.World).Dispose();

        ScreenShotUtil.SaveScene(Folder, "preview", preview, 48);

        using SKBitmap picture = Decode("preview.png");
        Assert.Equal((48, 48), (picture.Width, picture.Height));
        // A 64 by 32 picture has not the shape of a square: row 8 stays transparent, while rows 40
        // and 44 hold the picture.
        Assert.Equal(0, picture.GetPixel(24, 8).Alpha);
        Assert.Equal(byte.MaxValue, picture.GetPixel(24, 40).Alpha);
        Assert.InRange(PictureDifference.Between(picture.GetPixel(4, 44), Sand), 0, 24);
        Assert.Same(sprite, preview.Target);
    }

    /// <summary>
    /// SKBitmap.Decode gives null for data it cannot read, so the throw names the file instead. The
    /// caller owns the bitmap.
    /// </summary>
    private SKBitmap Decode(string name) =>
        SKBitmap.Decode(Path.Combine(Folder, name)) ?? throw new InvalidDataException($"{name} is no picture.");
}
