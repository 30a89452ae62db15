/*
 * Draws canvases off screen and judges them by a few sampled pixels, by the renderer's counters,
 * or by how often a model was built. A test usually hangs parts on the shared canvas with Put,
 * calls Take, which steps the world and photographs it, and reads the picture through At or IsRed.
 * xUnit makes a new instance for each test case, so the world, the photographer and the canvas are
 * never shared between cases. Canvas points are offsets from Middle with y upwards, so they hit
 * only in a picture as large as the reference screen.
 */
using Hearthline.Content;
using Hearthline.Playtest;
using Quorvel.UI.Util;
using SkiaSharp;

namespace Hearthline.Desktop.Tests;

public sealed class PainterTests : IDisposable
{
    /// <summary>
    /// Full red with nothing in the other channels, so that a pixel it alone covers equals
    /// SKColors.Red exactly, as IsRed demands.
    /// </summary>
    private static readonly Color Red = new(1f, 0f, 0f);
    /// <summary>
    /// What a pixel holds where nothing was drawn; the thumbnail test counts a place as filled once
    /// it differs from this.
    /// </summary>
    private static readonly SKColor EmptyScreen = new(0x2E, 0x27, 0x33);
    private static readonly Vector2 Middle = new(Screen.ReferenceWidth / 2f, Screen.ReferenceHeight / 2f);

    private readonly TestWorld _world = new();
    private readonly Photographer _photographer = new(GraphicsProfile.Software);
    private readonly RectObject _canvas;

    public PainterTests()
    {
        _canvas = _world.Spawn().AddChild(new RectObject("Canvas"));
        _canvas.Add(new Canvas());
    }

    public void Dispose()
    {
        _photographer.Dispose();
        _world.Dispose();
    }

    /// <summary>
    /// The digits go clockwise from the top right: top right, bottom right, bottom left, top left.
    /// Round fills start at the top, so 0.75 clockwise leaves out only the top left, 1110, and 0.25
    /// counter-clockwise covers only that, 0001. Without a fill mode the amount of 0 has no effect
    /// and the whole image shows.
    /// </summary>
    [Theory]
    [InlineData(FillMode.None, 0f, "1111")]
    [InlineData(FillMode.LeftToRight, 0.5f, "0011")]
    [InlineData(FillMode.BottomToTop, 0.5f, "0110")]
    [InlineData(FillMode.Clockwise, 0f, "0000")]
    [InlineData(FillMode.Clockwise, 0.75f, "1110")]
    [InlineData(FillMode.CounterClockwise, 0.25f, "0001")]
    public void AFillShowsItsShare(FillMode fill, float amount, string quartersClockwise)
    {
        Put(
            _canvas,
            new Image
            {
                Color = Red,
                Box = new BoxStyle { Radius = 30f },
                Fill = fill,
                FillAmount = amount,
            }
        );

        using SKBitmap picture = Take();

        // Put makes the image 200 a side, so points 50 off its middle are the centres of its
        // quarters, clear of the rounded corners and of the edge of a half or quarter fill.
        Vector2[] quarters = [new(50f, 50f), new(50f, -50f), new(-50f, -50f), new(-50f, 50f)];
        Assert.Equal(quartersClockwise, string.Concat(quarters.Select(at => IsRed(picture, Middle + at) ? '1' : '0')));
    }

    [Fact]
    public void MasksCutTurnedImagesAndGroupsFadeThem()
    {
        _canvas.Add(new Image { Color = Color.White });
        RectObject mask = Put(_canvas, new Mask());
        mask.Add(new CanvasGroup { Alpha = 0.5f });
        Put(mask, new Image { Color = Red }).LocalEuler = new Vector3(0f, 0f, 45f);

        using SKBitmap picture = Take();

        // The mask reaches 100 to each side, and the red square, turned by 45 degrees, reaches 141
        // along the axes. Both cover the point at 95, where red at half strength over white leaves
        // green at about 127 of 255.
        Assert.InRange(At(picture, Middle + new Vector2(95f, 0f)).Green, 126, 129);
        // At 105 the point is still within the turned square, so only the mask can keep it white.
        Assert.Equal(SKColors.White, At(picture, Middle + new Vector2(105f, 0f)));
        // Here it is the other way round: the point is inside the mask, but 90 + 90 exceeds 141,
        // so red would mean that the square was drawn unturned.
        Assert.Equal(SKColors.White, At(picture, Middle + new Vector2(90f, 90f)));
    }

    [Fact]
    public void ParticlesOnACanvasAreQuadsThatMasksCut()
    {
        _canvas.Add(new Image { Color = Color.White });
        RectObject mask = Put(_canvas, new Mask());
        mask.Width = 100f;
        RectObject effect = Put(mask, new ParticleEmitter { Style = OneSquare(Red, size: 120f) });
        effect.Add(new UIParticle());

        using SKBitmap picture = Take();

        // The mask spans 50 to each side but 100 up and down, and the particle 60 every way. So x
        // = 55 is lost to the mask, while y = 55 shows and y = 65 is past the particle's own edge.
        Assert.Equal("1010", string.Concat(At(45f, 0f), At(55f, 0f), At(0f, 55f), At(0f, 65f)));

        char At(float x, float y) => IsRed(picture, Middle + new Vector2(x, y)) ? '1' : '0';
    }

    [Fact]
    public void AMeshHidesAPlateOnTheFloorButNotAFloatingSign()
    {
        SceneObject root = _world.Spawn();
        Camera camera = Studio.AddCamera(root, size: 8f);
        root.AddModel(new Model(shape => shape.Quad(50, 50, Color.White)));
        root.AddModel(new Model(shape => shape.Box(2, 2, 2, Color.White).On(0, 0, 0)));
        WorldCanvas.OnFloor(root, new Vector2(600f)).Add(new Image { Color = Red });
        SceneObject sign = root.AddChild("Sign", Vector3.Up * 1.5f);
        sign.LocalEuler = new Vector3(0f, 135f, 0f);
        WorldCanvas.Floating(sign, new Vector2(20f)).Add(new Image { Color = Red });

        // Long enough for the renderer to start reusing the picture of what stands still.
        for (int frame = 0; frame < 90; frame++)
        {
            _world.Step();
            _photographer.Renderer.Draw(_world.World, 180, 320);
        }
        using SKBitmap picture = Take();

        // The first point is open floor beside the box, where the plate shows; the second is under
        // the box, which hides it. The sign hangs at 1.5 inside a box 2 high and shows all the
        // same.
        Assert.True(IsRed(picture, camera.WorldToScreen(new Vector3(-2f, 0f, 2f)).XY));
        Assert.False(IsRed(picture, camera.WorldToScreen(Vector3.Zero).XY));
        Assert.True(IsRed(picture, camera.WorldToScreen(sign.Position).XY));
    }

    [Fact]
    public void AScreenIsOneDrawCallAndAllocatesNothingEvenWhileItIsScaled()
    {
        RectObject popup = Popup();
        // The first round is a warm-up: whatever is allocated once, when something is first drawn,
        // must be spent before the bytes are counted.
        Pulse();
        long before = GC.GetAllocatedBytesForCurrentThread();

        Pulse(offset: 0.013f);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(1, _photographer.Renderer.Stats.DrawCalls);

        void Pulse(float offset = 0f)
        {
            // The offset puts the second round on scales between those of the first, 0.513 instead
            // of 0.5, and ends it sooner, below 1.161. So it meets new scales, which a cache keyed
            // by exact scale would miss, but none outside the range already drawn.
            for (float scale = 0.5f + offset; scale < 1.2f - 3f * offset; scale += 0.03f)
            {
                popup.LocalScale = new Vector3(scale);
                _photographer.Renderer.Draw(_world.World, 180, 320);
            }
        }
    }

    [Fact]
    public void AnOverflowingAtlasSpoilsNothing()
    {
        Popup();
        using SKBitmap before = Take();
        // Drawn after the popup, and together larger than the atlas. They stand just off the screen.
        foreach (Sprite icon in Icons.All.Take(8))
        {
            RectObject poster = Put(_canvas, new Image { Sprite = icon });
            poster.Size = new Vector2(1000f);
            poster.AnchoredPosition = new Vector2(0f, 1150f);
        }

        // The second frame starts from the atlas as the first one left it, so a piece lost or
        // overwritten there would show as well.
        for (int frame = 0; frame < 2; frame++)
        {
            using SKBitmap after = Take();
            Assert.Equal(0, PictureDifference.Count(before, after));
        }
    }

    [Theory]
    [InlineData("oven")]
    [InlineData("cola")]
    public void AnIconTooLargeForTheAtlasLooksAsItDoesInIt(string name)
    {
        // Over 512 pixels a side an icon has a texture of its own; at half that size it is in the atlas.
        const float Large = 600f;
        const float Small = Large / 2f;
        var largeMiddle = new Vector2(Middle.X, Middle.Y - 300f);
        var smallMiddle = new Vector2(Middle.X, Middle.Y + 330f);
        foreach (
            (Vector2 middle, float side) in (ReadOnlySpan<(Vector2, float)>)[(largeMiddle, Large), (smallMiddle, Small)]
        )
        {
            RectObject poster = Put(_canvas, new Image { Sprite = new Sprite(name) });
            poster.Size = new Vector2(side);
            poster.AnchoredPosition = middle - Middle;
        }

        using SKBitmap picture = Take();

        int unlike = 0;
        // Nine steps each way, from 0.1 to 0.9. The limit lies between two steps, so that rounding
        // in the sum can neither add one nor drop one.
        for (float u = 0.1f; u < 0.95f; u += 0.1f)
        {
            for (float v = 0.1f; v < 0.95f; v += 0.1f)
            {
                var share = new Vector2(u, v) - new Vector2(0.5f);
                SKColor large = At(picture, largeMiddle + share * Large);
                SKColor small = At(picture, smallMiddle + share * Small);
                unlike += PictureDifference.Between(large, small) > 48 ? 1 : 0;
            }
        }
        // Of 81 samples 6 may differ, since a point on an edge inside the icon blends differently
        // at the two sizes.
        Assert.InRange(unlike, 0, 6);
    }

    [Fact]
    public void AMissingIconIsLoggedOnceAndTheRestIsDrawn()
    {
        Put(_canvas, new Image { Sprite = new Sprite("no-such-icon") });
        Put(_canvas, new Image { Color = Red });

        Take().Dispose();
        using SKBitmap picture = Take();

        // Both frames met the missing icon, so a single error proves that the second did not log
        // it again.
        Assert.Contains("no-such-icon", Assert.Single(_world.TakeErrors()).Message);
        Assert.True(IsRed(picture, Middle));
    }

    [Fact]
    public void NewThumbnailsArriveOneAFrameAndEachStaysOnceDrawn()
    {
        var box = new Model(shape => shape.Box(1, 1, 1, Red).On(0, 0, 0), "Box");
        float[] places = [-220f, 0f, 220f];
        // The places are 220 apart and the images 200 wide, so no thumbnail can cover another's
        // sampled point. Each sprite has a name of its own, which makes three thumbnails to draw.
        foreach ((int index, float x) in places.Index())
        {
            var thumbnail = new ModelSprite($"box {index}", () => ((Exhibit)box).Build());
            Put(_canvas, new Image { Sprite = thumbnail }).AnchoredPosition = new Vector2(x, 0f);
        }
        _photographer.Renderer.NewThumbnailsPerFrame = 1;

        var shown = new List<int>();
        for (int frame = 0; frame < places.Length + 1; frame++)
        {
            using SKBitmap picture = Take();
            shown.Add(places.Count(x => At(picture, Middle + new Vector2(x, 0f)) != EmptyScreen));
        }

        // One more arrives in each of three frames, and the fourth frame shows that none is
        // dropped afterwards.
        Assert.Equal([1, 2, 3, 3], shown);
    }

    [Fact]
    public void AThumbnailIsLetGoOnceNoSpriteShowsItAndOnlyThen()
    {
        var builds = new Dictionary<string, int>();
        Image kept = Put(_canvas, new Image()).Get<Image>()!;
        Image changing = Put(_canvas, new Image()).Get<Image>()!;
        ShowCounted(kept, "kept", builds);
        ShowCounted(changing, "left", builds);
        Take().Dispose();
        Take().Dispose();

        // The restaurant that showed it is gone, and a switch collects everything behind its curtain.
        changing.Sprite = null;
        // The second collection takes what was still reachable only for a finalizer's sake. The
        // Take after it gives the renderer a frame without the sprite before the same name
        // returns.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Take().Dispose();
        ShowCounted(changing, "left", builds);
        Take().Dispose();

        // The indexer throws for a name that was never built, so this also fails if the thumbnail
        // was not drawn at all.
        Assert.Equal(1, builds["kept"]);
        Assert.Equal(2, builds["left"]);
    }

    [Fact]
    public void AThumbnailIsDrawnNoFinerThanItIsShownAndAgainOnlyWhenShownLarger()
    {
        const int Step = 32;
        var builds = new Dictionary<string, int>();
        RectObject rect = Put(_canvas, new Image());
        ShowCounted(rect.Get<Image>()!, "box", builds);

        var sides = new List<int>();
        var shown = new List<float>();
        foreach (float size in (float[])[100f, 60f, 300f, 300f])
        {
            rect.Size = new Vector2(size);
            Take().Dispose();
            sides.Add(_photographer.Renderer.ThumbnailSide("box") ?? 0);
            shown.Add(size * Painter.RestingScale(_photographer.Renderer.Picture));
        }

        // The first size, 100, needs a build; 60 makes do with that picture; 300 needs a second
        // build, and the repeated 300 none.
        Assert.Equal(2, builds["box"]);
        // A side may exceed the shown size by up to one step of 32, but may not fall short of it.
        // A missing thumbnail was noted as 0 and fails here.
        Assert.InRange(sides[0], shown[0], shown[0] + Step);
        Assert.Equal(sides[0], sides[1]);
        Assert.InRange(sides[2], shown[2], shown[2] + Step);
        Assert.Equal(sides[2], sides[3]);
    }

    /// <summary>Not inlined, so that no local of the test itself holds the sprite.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static void ShowCounted(Image image, string name, Dictionary<string, int> builds)
    {
        var box = new Model(shape => shape.Box(1, 1, 1, Red).On(0, 0, 0), "Box");
        image.Sprite = new ModelSprite(
            name,
            () =>
            {
                // Counts by name rather than by sprite, so a second sprite of the same name adds
                // to the first one's count when its model is built again.
                builds[name] = builds.GetValueOrDefault(name) + 1;
                return ((Exhibit)box).Build();
            }
        );
    }

    /// <summary>
    /// One particle that neither moves, shrinks nor dies within a test, so its edges can be worked
    /// out from its size. Its mesh is empty: the square must come from the canvas drawing particles
    /// as quads.
    /// </summary>
    private static ParticleStyle OneSquare(Color color, float size) =>
        new()
        {
            Mesh = new Mesh([], []),
            Burst = 1,
            Speed = 0f,
            Lifetime = 10f,
            Size = size,
            SizeOverLife = Curve.Linear((0f, 1f), (1f, 1f)),
            Colors = [color],
        };

    /// <summary>
    /// Adds a child 200 a side, which the sampled points of the tests rely on, and returns it so
    /// that a caller can resize, move or fill it.
    /// </summary>
    private static RectObject Put(RectObject parent, Component component)
    {
        RectObject rect = parent.AddChild(new RectObject("Part") { Size = new Vector2(200f) });
        rect.Add(component);
        return rect;
    }

    /// <summary>
    /// Points count up from the bottom while bitmap rows count down from the top, so y = 0 reads
    /// the last row, Height - 1.
    /// </summary>
    private static SKColor At(SKBitmap picture, Vector2 point) =>
        picture.GetPixel((int)point.X, picture.Height - 1 - (int)point.Y);

    private static bool IsRed(SKBitmap picture, Vector2 point) => At(picture, point) == SKColors.Red;

    /// <summary>
    /// Brings together what a screen is made of, a box with outline and shadow, an icon, and
    /// outlined text in two scripts, all under one parent so that scaling it scales them together.
    /// </summary>
    private RectObject Popup()
    {
        var style = new BoxStyle
        {
            Radius = 30f,
            Lip = 8f,
            OutlineWidth = 4f,
            ShadowColor = Color.Black,
            ShadowBlur = 10f,
        };
        RectObject popup = Put(_canvas, new Image { Box = style });
        Put(popup, new Image { Sprite = Icons.Pizza });
        Put(
            popup,
            new Label
            {
                Text = "Pizza بيتزا 12",
                Material = new FontMaterial { OutlineWidth = 0.1f },
            }
        );
        return popup;
    }

    /// <summary>
    /// Steps before photographing, so that changes a test has just made are in the picture. The
    /// caller owns the bitmap and must dispose it.
    /// </summary>
    private SKBitmap Take()
    {
        _world.Step();
        return _photographer.Take(_world.World);
    }
}
