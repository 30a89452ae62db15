/*
 * Checks UIParticle, which draws the particles of emitters on a canvas as quads. The graphic takes
 * the emitters on its object and below it out of the world's list and steps them itself, and hands
 * them back when it no longer holds them. Tests build an object with an emitter and a graphic
 * under the shared _canvas, step _game, and read graphic.Mesh or the world's emitter list.
 */
using Quorvel.UI.Util;

namespace Hearthline.Tests;

public sealed class UIParticleTests : IDisposable
{
    private const float Size = 40f;
    private static readonly Color Gold = Color.Hex(0xFFC83D);

    /// <summary>Particles that stay where they are born, at one size and colour, for a second.</summary>
    private static readonly ParticleStyle Still = new()
    {
        Mesh = new Mesh([], []),
        Burst = 5,
        Speed = 0f,
        Lifetime = 1f,
        Size = Size,
        SizeOverLife = Curve.Linear((0f, 1f), (1f, 1f)),
        Colors = [Gold],
    };

    private readonly TestWorld _game = new();
    private readonly RectObject _canvas = new("Canvas");

    public UIParticleTests()
    {
        _canvas.Add(new Canvas());
        _canvas.SetActive(true);
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void It_steps_its_emitter_once_a_frame_and_draws_a_quad_for_each_particle_in_its_own_space(bool isLocal)
    {
        // Particles in the world's space are born at the emitter's scaled size and must come back to it.
        RectObject holder = _canvas.AddChild(new RectObject("Holder") { LocalScale = new Vector3(2f) });
        UIParticle graphic = Effect(holder, Still with { IsLocal = isLocal });
        // The emitter has left the world's list before the first frame; if it stayed, the world
        // would step it as well and it would age twice as fast.
        Assert.False(_game.World.Particles.Emitters.Contains(graphic.Particle!));

        _game.Run(0.75f);
        Assert.Equal(5, graphic.Mesh.QuadCount);
        Assert.All(
            graphic.Mesh.Corners.ToArray(),
            corner =>
            {
                // The corners lie 20 from the centre on both axes although the holder is scaled by
                // 2, because the mesh is in the graphic's own space.
                Assert.Equal(Size / 2f, MathF.Abs(corner.Position.X), 0.01f);
                Assert.Equal(Size / 2f, MathF.Abs(corner.Position.Y), 0.01f);
                Assert.Equal(Gold, corner.Color);
            }
        );

        // Stepped twice a frame, they would have died at half a second.
        _game.Run(0.35f);
        // 1.1 seconds have passed in all, beyond the one second of life.
        Assert.Equal(0, graphic.Mesh.QuadCount);
        // The burst has been spent, so new particles appear only because Replay starts the effect
        // again.
        graphic.Replay();
        _game.Step();
        Assert.Equal(5, graphic.Mesh.QuadCount);
    }

    [Fact]
    public void The_layers_below_are_drawn_too_as_far_as_the_buffer_holds_and_without_an_emitter_nothing_is()
    {
        RectObject effect = _canvas.AddChild(new RectObject("Effect"));
        effect.AddChild(new RectObject("Layer")).Add(new ParticleEmitter { Style = Still with { Burst = 3 } });
        effect.Add(new ParticleEmitter { Style = Still });
        // The effect has 5 particles and its layer 3, so a limit of 7 drops one of the 8 instead
        // of failing.
        UIParticle cut = effect.Add(new UIParticle { MaxParticles = 7 });
        UIParticle bare = _canvas.AddChild(new RectObject("Bare")).Add(new UIParticle());
        _game.Step();
        Assert.Equal((7, 0), (cut.Mesh.QuadCount, bare.Mesh.QuadCount));
        // The layer's emitter is taken over along with the one on the effect itself.
        Assert.Equal(0, _game.World.Particles.Emitters.Count);
        Assert.Null(bare.Particle);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_layer_it_no_longer_holds_goes_back_to_the_world(bool destroyGraphic)
    {
        RectObject effect = _canvas.AddChild(new RectObject("Effect"));
        RectObject layer = effect.AddChild(new RectObject("Layer"));
        ParticleEmitter left = layer.Add(new ParticleEmitter { Style = Still });
        effect.Add(new ParticleEmitter { Style = Still });
        UIParticle graphic = effect.Add(new UIParticle());
        _game.Step();
        Assert.Equal(0, _game.World.Particles.Emitters.Count);

        // Moved out from under the effect, the layer is no longer the graphic's to step.
        layer.SetParent(_canvas, keepWorldPose: false);
        // Two ways to let go of it: destroying the graphic with its object, or having the graphic
        // search for its emitters again.
        if (destroyGraphic)
            effect.Destroy();
        else
            graphic.FindComponent();
        _game.Step();
        // One emitter in either case: the effect's own is destroyed with it, or is still held by
        // the graphic.
        Assert.Equal(1, _game.World.Particles.Emitters.Count);
        Assert.True(_game.World.Particles.Emitters.Contains(left));
    }

    [Theory]
    [InlineData(0f, 1f, 0f)]
    [InlineData(90f, 0f, -1f)]
    public void A_turned_particle_turns_its_quad_the_other_way(float degreesASecond, float rightX, float rightY)
    {
        // A life of two seconds keeps the particle alive through the 61 steps.
        UIParticle graphic = Effect(_canvas, Still with { Burst = 1, Lifetime = 2f, Spin = degreesASecond });
        // Born in the first step, it has aged by every one after it.
        _game.Step(61);
        ReadOnlySpan<CanvasVertex> quad = graphic.Mesh.Quad(0);
        // The top edge runs from corner 1 to corner 2. Unturned it is (40, 0); after 60 frames at
        // 90 degrees a second it is (0, -40), so a positive spin turns the quad clockwise.
        Vector2 topEdge = quad[2].Position - quad[1].Position;
        Assert.Equal(Size * rightX, topEdge.X, 0.05f);
        Assert.Equal(Size * rightY, topEdge.Y, 0.05f);
        // Turning moves the corners but leaves their texture coordinates alone.
        Assert.Equal((new Vector2(0f, 0f), new Vector2(1f, 1f)), (quad[0].Uv, quad[2].Uv));
    }

    /// <summary>
    /// Frames run left to right from the top row, and v grows upward. Over the whole sheet 0.6 * 8
    /// = 4.8 gives frame 4, the first of the lower row. In a single row 0.3 * 4 = 1.2 gives column
    /// 1. A share of 1 from a start of 0.25 wraps round to 0.25 * 8 = frame 2.
    /// </summary>
    [Theory]
    [InlineData(SheetAnimation.WholeSheet, 0, 0.6f, 0f, 0f, 0f, 0.25f, 0.5f)]
    [InlineData(SheetAnimation.SingleRow, 1, 0.3f, 0f, 0.25f, 0f, 0.5f, 0.5f)]
    [InlineData(SheetAnimation.WholeSheet, 0, 1f, 0.25f, 0.5f, 0.5f, 0.75f, 1f)]
    public void A_sheet_shows_the_frame_for_the_share_gone_through(
        SheetAnimation animation,
        int row,
        float share,
        float start,
        float uMin,
        float vMin,
        float uMax,
        float vMax
    )
    {
        var sheet = new ParticleSheet
        {
            TilesX = 4,
            TilesY = 2,
            Animation = animation,
            RowIndex = row,
            FrameOverTime = new Curve(new CurveKey(0f, share)),
            StartFrame = new Curve(new CurveKey(0f, start)),
        };
        // Each curve has a single key and so one value throughout; the 0.5 passed here does not
        // affect the result.
        Assert.Equal(Rect.FromMinMax(new(uMin, vMin), new(uMax, vMax)), UIParticle.FrameOf(sheet, 0.5f));
    }

    private static UIParticle Effect(RectObject parent, ParticleStyle style, int maxParticles = 200)
    {
        RectObject rect = parent.AddChild(new RectObject("Effect") { Size = new Vector2(200f) });
        // The emitter goes on before the graphic, whose Particle is read by a test before any
        // frame has run.
        rect.Add(new ParticleEmitter { Style = style });
        return rect.Add(new UIParticle { MaxParticles = maxParticles });
    }
}
