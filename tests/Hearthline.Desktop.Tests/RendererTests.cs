/*
 * Checks how a scene is drawn, by sampled pixels, by comparing whole pictures, and by the
 * renderer's counts of draw calls, triangles and redrawn tiles. The constructor gives each test
 * case a new world with a floor and a camera. Tests of the cached picture make a FrameRenderer of
 * their own and run it over many frames with Play, because what stands still is reused only after
 * a while. AssertLooksRight then plays one more frame and holds the result against a photograph of
 * the same world, taken by the separate photographer.
 */
using Hearthline.Playtest;
using SkiaSharp;
using Xunit.Abstractions;

namespace Hearthline.Desktop.Tests;

public sealed class RendererTests : IDisposable
{
    /// <summary>
    /// Photographs, played frames and the points that At samples share this factor, so that they
    /// stay the same size and line up.
    /// </summary>
    private const float Scale = 0.5f;

    private static readonly Color Sand = Color.Hex(0xF6DFB8);
    private static readonly Model Floor = new(shape => shape.Quad(200, 200, Sand));
    private static readonly Model Crate = new(shape => shape.Box(2, 2, 2, Color.Hex(0x2040F0)).On(0, 0, 0));
    private static readonly Model Bill = new(shape => shape.Box(0.6f, 0.1f, 0.3f, Color.Hex(0x5CC93B)).On(0, 0, 0));

    private readonly TestWorld _world = new();
    private readonly Photographer _photographer = new();
    private readonly ITestOutputHelper _output;
    private readonly SceneObject _root;
    private readonly Camera _camera;

    public RendererTests(ITestOutputHelper output)
    {
        _output = output;
        _root = _world.Spawn();
        _root.AddModel(Floor);
        _camera = Studio.AddCamera(_root, size: 8f);
    }

    public void Dispose()
    {
        _photographer.Dispose();
        _world.Dispose();
    }

    [Fact]
    public void AFloorShowsItsOwnColourAndAShadowKeepsTwoThirdsOfIt()
    {
        _root.AddModel(Crate);

        using SKBitmap picture = _photographer.Take(_world.World, Scale);

        SKColor lit = At(picture, new Vector3(-2f, 0f, 1f));
        SKColor shaded = At(picture, new Vector3(1.4f, 0f, -1.3f));
        // The lit floor may stray by 4 of 255 from its own colour. The upper limit of 0.9 on the
        // shares below makes sure that the second point is in shadow at all.
        Assert.InRange(PictureDifference.Between(lit, new SKColor(0xFFF6DFB8)), 0, 4);
        Assert.All(
            [(float)shaded.Red / lit.Red, (float)shaded.Green / lit.Green, (float)shaded.Blue / lit.Blue],
            share => Assert.InRange(share, 2f / 3f, 0.9f)
        );
    }

    [Fact]
    public void TheCachedPictureFollowsEveryChangeInTheScene()
    {
        var cached = new FrameRenderer(GraphicsProfile.Software);
        SceneObject[] crates = CrateGrid();
        // The changes add up, each starting from what the last one left. The empty one checks the
        // untouched scene. Crate 35 stands at the origin, 36 and 46 close by at (5, 0, 0) and (5,
        // 0, 5).
        Action[] changes =
        [
            () => { },
            () => crates[35].SetActive(false),
            () => crates[36].Position += new Vector3(-2f, 0f, 2f),
            () => crates[46].Require<MeshRenderer>().Material = new Material { Tint = new Color(1f, 1f, 0.2f, 0.5f) },
            () => _camera.Owner.Position += _camera.Owner.Right * -8f,
            () => _camera.Owner.Position += _camera.Owner.Right * 26f + _camera.Owner.Forward * 3f,
            () => _camera.IsMirrored = true,
            () => _camera.Size = 4f,
        ];

        foreach (Action change in changes)
        {
            change();
            // Looks once in the very frame after the change, when a stale picture would show, and
            // again 50 frames later, when the scene has come to rest and may be drawn from the
            // cache.
            AssertLooksRight(cached);
            Play(cached, frames: 50);
            AssertLooksRight(cached);
        }
    }

    [Fact]
    public void ThingsThatComeToRestTogetherJoinThePictureOneTileAFrame()
    {
        var cached = new FrameRenderer(GraphicsProfile.Software);
        SceneObject[] crates = CrateGrid();
        for (int frame = 0; frame < 60; frame++)
        {
            // While all of them move in every frame none can come to rest, so they all do so
            // together when the loop ends.
            foreach (SceneObject crate in crates)
                crate.Position += new Vector3(0.01f, 0f, 0f);
            Play(cached, frames: 1);
        }

        int redrawn = 0;
        for (int frame = 0; frame < 90; frame++)
        {
            AssertLooksRight(cached);
            // AssertLooksRight has drawn exactly one frame with this renderer, so the count is
            // that frame's alone.
            Assert.InRange(cached.Stats.StillTiles, 0, 1);
            redrawn += cached.Stats.StillTiles;
        }
        // Without a lower limit the test would pass for a renderer that never took the crates into
        // its picture.
        Assert.InRange(redrawn, 8, int.MaxValue);
    }

    [Fact]
    public void AHeapTakenAPieceAFrameIsDrawnAgainOnlyOnce()
    {
        var cached = new FrameRenderer(GraphicsProfile.Software);
        // Twelve bills 0.1 thick, each lying on the one before. They are later taken from the top
        // down.
        SceneObject[] heap =
        [
            .. Enumerable.Range(0, 12).Select(i => _root.AddModel(Bill, new Vector3(0f, i * 0.1f, 0f))),
        ];
        Play(cached, frames: 150);

        int redrawn = 0;
        foreach (SceneObject piece in heap.Reverse())
        {
            piece.SetActive(false);
            AssertLooksRight(cached);
            redrawn += cached.Stats.StillTiles;
        }
        // Redrawing for each of the 12 pieces would give at least 12, so a limit of 4 shows that
        // the picture is not renewed at every step.
        Assert.InRange(redrawn, 1, 4);
    }

    [Fact]
    public void OnlyWhatMovesIsDrawnAgainAndNothingIsAllocated()
    {
        var renderer = new FrameRenderer(GraphicsProfile.Software);
        for (int i = 0; i < 400; i++)
            _root.AddModel(Crate, new Vector3(i % 20 - 10, 0, i / 20 - 10));
        SceneObject walker = _root.AddModel(Crate, Vector3.Up * 2f);
        // Lets the grid come to rest and the renderer's one-time allocations happen before the
        // count. The walker moves throughout, so drawing it is warmed up too.
        Play(renderer, frames: 120, walker);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Play(renderer, frames: 20, walker);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // With 400 crates standing still, even one triangle from each would use up the limit, so
        // they must come from the kept picture. The lower limit shows that the walker was drawn.
        Assert.InRange(renderer.Stats.Triangles, 1, 400);
    }

    [Fact]
    public void AnIdleShopIsDrawnWithoutAllocating()
    {
        const int MeasuredFrames = 120;
        var renderer = new FrameRenderer(GraphicsProfile.Software);
        _ = new IdleShop(_root);
        _camera.Size = 30f;
        Play(renderer, frames: 120);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Play(renderer, frames: MeasuredFrames);
        // Read before the message below is put together, as that string allocates too. The
        // division drops the remainder, so fewer than 120 bytes over all the frames count as 0.
        long perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / MeasuredFrames;

        _output.WriteLine(
            $"An idle frame, drawn, allocated {perFrame} bytes in {renderer.Stats.DrawCalls} draw calls, {renderer.Stats.Triangles} triangles."
        );
        // Guards against an empty picture, which would allocate nothing either: at least one
        // triangle must be drawn for each tween.
        Assert.InRange(renderer.Stats.Triangles, IdleShop.Tweens, int.MaxValue);
        Assert.Equal(0, perFrame);
    }

    [Fact]
    public void CopiesOfAMeshShareACallAndThoseOutOfViewAreCulled()
    {
        for (int i = 0; i < 400; i++)
            _root.AddModel(Crate, i < 100 ? Vector3.Zero : new Vector3(500, 0, 0));

        _photographer.Renderer.Draw(_world.World, 90, 160);

        // One call for each crate would make 100 or more; the few allowed here mean that the
        // copies went out together.
        Assert.InRange(_photographer.Renderer.Stats.DrawCalls, 2, 4);
        // The 100 crates in view count twice each, which makes 200, and one crate's worth is left
        // over for the floor. The 300 standing at x = 500 would go far beyond that.
        Assert.InRange(
            _photographer.Renderer.Stats.Triangles,
            200 * Crate.Mesh.TriangleCount,
            201 * Crate.Mesh.TriangleCount
        );
    }

    [Fact]
    public void ALaterCameraDrawsItsOwnLayerOverAnEarlierOne()
    {
        // The crate lies wholly below the floor, its top at -1, so it can be seen only if its
        // layer is drawn after the floor.
        MeshRenderer.SetLayer(_root.AddModel(Crate, Vector3.Up * -3f), RenderLayers.Preview);
        Vector3 onCrate = Vector3.Up * -1f;
        // The same size as the main camera, so that At, which projects through the main one, finds
        // the crate in this view too.
        Camera overlay = Studio.AddCamera(_root, size: _camera.Size);
        (overlay.Layers, overlay.Background, overlay.Order) = (RenderLayers.Preview, Color.Clear, -1);

        using SKBitmap beneath = _photographer.Take(_world.World, Scale);
        overlay.Order = 1;
        using SKBitmap above = _photographer.Take(_world.World, Scale);

        Assert.Equal(beneath.GetPixel(5, 5), At(beneath, onCrate));
        Assert.Equal(beneath.GetPixel(5, 5), above.GetPixel(5, 5));
        // The crate's red is 32 and the floor's 246, so a value up to 64 can only be the crate.
        Assert.InRange(At(above, onCrate).Red, 0, 64);
    }

    [Fact]
    public void ACameraCanDrawIntoAnImageTheRightWayUp()
    {
        MeshRenderer.SetLayer(_root.AddModel(Crate), RenderLayers.Preview);
        // Without any turn the camera looks level at a crate that stands on height 0, so the crate
        // fills the upper part of its view and leaves the lower part clear.
        Camera preview = Studio.AddCamera(_root, size: 2f, euler: Vector3.Zero);
        (preview.Layers, preview.Background) = (RenderLayers.Preview, Color.Clear);
        preview.Target = new CameraSprite("preview", 64, 64);
        RectObject canvas = _root.AddChild(new RectObject("Canvas"));
        canvas.Add(new Canvas());
        canvas.AddChild(new RectObject("Image") { Size = new Vector2(400f) }).Add(new Image { Camera = preview });
        _world.Step();

        using SKBitmap picture = _photographer.Take(_world.World, Scale);

        // The image is 200 pixels a side at half scale, so 50 above the middle is well inside it.
        // Rows count downwards: minus 50 is above and must be crate, plus 50 is below and must
        // match the floor at the corner. An upside-down picture would swap them.
        Assert.InRange(picture.GetPixel(picture.Width / 2, picture.Height / 2 - 50).Red, 0, 64);
        Assert.Equal(picture.GetPixel(5, 5), picture.GetPixel(picture.Width / 2, picture.Height / 2 + 50));
    }

    [Theory]
    [InlineData(400f, 64)]
    [InlineData(100f, 640)]
    public void ACameraPictureIsDrawnAtTheSizeItIsShownAndNoFinerThanItsOwn(float shownWidth, int ownWidth)
    {
        Camera preview = Studio.AddCamera(_root, size: 2f, euler: Vector3.Zero);
        preview.Target = new CameraSprite("preview", ownWidth, ownWidth / 2);
        RectObject canvas = _root.AddChild(new RectObject("Canvas"));
        canvas.Add(new Canvas());
        RectObject image = canvas.AddChild(new RectObject("Image") { Size = new Vector2(shownWidth, shownWidth / 2f) });
        image.Add(new Image { Camera = preview });
        _world.Step();

        _photographer.Take(_world.World, Scale).Dispose();
        Texture picture = _photographer.Renderer.Capture(_world.World, preview, 1, 1);

        // An image 400 wide covers 200 pixels at half scale, more than the sprite's own 64, so 64
        // is expected. One 100 wide covers 50, fewer than 640, so 50 is. The 1 by 1 handed to
        // Capture must not decide the size.
        float expected = Math.Min(ownWidth, image.ScreenRect.Width * Scale);
        Assert.InRange(picture.Width, expected - 1f, expected + 1f);
        Assert.InRange(picture.Height, expected / 2f - 1f, expected / 2f + 1f);
    }

    /// <summary>Sixty crates, ten a row five apart, spread over many tiles of the picture.</summary>
    private SceneObject[] CrateGrid()
    {
        // Columns run from -25 to 20 and rows from -15 to 10, so crate 35 lands on the origin.
        // Tests pick crates by index and depend on this order.
        const int Count = 60;
        const int PerRow = 10;
        const int Apart = 5;
        return
        [
            .. Enumerable
                .Range(0, Count)
                .Select(i => _root.AddModel(Crate, new Vector3(i % PerRow * Apart - 25, 0, i / PerRow * Apart - 15))),
        ];
    }

    private SKColor At(SKBitmap picture, Vector3 point)
    {
        // WorldToScreen answers for the full screen with y upwards, so the place is scaled to the
        // picture and then turned over for the bitmap's rows.
        Vector3 place = _camera.WorldToScreen(point) * Scale;
        return picture.GetPixel((int)place.X, picture.Height - (int)place.Y);
    }

    private void Play(FrameRenderer renderer, int frames, SceneObject? walker = null)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            // Nothing happens without a walker. The step is too small to see, yet it keeps the
            // walker from ever counting as at rest.
            walker?.LocalPosition += new Vector3(0.001f, 0f, 0f);
            _world.Step();
            renderer.Draw(_world.World, (int)(Screen.Width * Scale), (int)(Screen.Height * Scale));
        }
    }

    /// <summary>Edges may be smoothed differently; a stale crate or shadow is thousands of pixels.</summary>
    private void AssertLooksRight(FrameRenderer renderer)
    {
        // The world is stepped only here, so the photograph taken next shows the same moment. Both
        // pictures are then shrunk to an eighth, which blends thin differences along edges away
        // but leaves a misplaced crate plain.
        Play(renderer, frames: 1);
        using SKBitmap actual = renderer.ReadBitmap();
        using SKBitmap expected = _photographer.Take(_world.World, Scale);
        using SKBitmap actualBlocks = Shrunk(actual);
        using SKBitmap expectedBlocks = Shrunk(expected);
        Assert.Equal(0, PictureDifference.Count(expectedBlocks, actualBlocks));

        static SKBitmap Shrunk(SKBitmap picture) =>
            picture.Resize(
                new SKSizeI(picture.Width / 8, picture.Height / 8),
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
            );
    }
}
