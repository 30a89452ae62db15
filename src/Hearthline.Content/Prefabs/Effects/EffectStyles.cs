/*
 * Holds the particle settings that Effects combines, one style for each layer of an effect. The
 * static styles are shared, so a variant is made using a with expression, which copies the style
 * and leaves the shared one as it was. Bills and Coins are such variants of Confetti and Stars and
 * follow any setting they do not override. Rising and Trail instead make a new looping style on
 * each call, and Rising falls back to white when it is given no colours.
 */
namespace Hearthline.Content;

/// <summary>The layers from which effects are mixed.</summary>
internal static class EffectStyles
{
    /// <summary>
    /// Scales a particle over its life: it pops up from 0.3 to full size in the first 12%, holds
    /// until 75%, then shrinks to nothing. With a life of 2 seconds it is full at 0.24 and starts
    /// to shrink at 1.5. It must stay above the styles that use it, because static fields are set
    /// in the order they are written.
    /// </summary>
    private static readonly Curve HoldThenShrink = Curve.Smooth((0f, 0.3f), (0.12f, 1f), (0.75f, 1f), (1f, 0f));

    /// <summary>A ring of clouds that rolls out over the floor.</summary>
    public static readonly ParticleStyle DustRing = new()
    {
        Mesh = EffectShapes.Puff,
        Burst = 22,
        Lifetime = new(0.5f, 0.8f),
        Speed = new(4f, 6f),
        Cone = new(78f, 90f),
        Radius = new(0.5f, 0.7f),
        Drag = 5f,
        Gravity = -2f,
        Size = new(0.5f, 0.9f),
        Colors = [Palette.White, Palette.White, Palette.Panel],
    };

    /// <summary>
    /// A single ring that stays in place: the growth comes from the size curve, from 0.2 × 2 = 0.4
    /// to 2 units across, while the last colour step fades it out.
    /// </summary>
    public static readonly ParticleStyle Shockwave = new()
    {
        Mesh = EffectShapes.Ring,
        Burst = 1,
        Lifetime = 0.5f,
        Speed = 0f,
        Facing = ParticleFacing.Upright,
        Size = 2f,
        SizeOverLife = Curve.Smooth((0f, 0.2f), (0.4f, 0.8f), (1f, 1f)),
        Colors = [Palette.Lamp],
        ColorOverLife = [Color.White, Color.White, Color.White.WithAlpha(0f)],
    };

    /// <summary>
    /// No colours are set, since the star mesh has its own. Changes to the burst, lifetime,
    /// gravity, drag or size curve reach Coins too.
    /// </summary>
    public static readonly ParticleStyle Stars = new()
    {
        Mesh = EffectShapes.Star,
        Burst = 8,
        Lifetime = new(0.6f, 0.85f),
        Speed = new(6f, 8f),
        Cone = new(15f, 45f),
        Radius = 0.3f,
        Gravity = 12f,
        Drag = 1f,
        Facing = ParticleFacing.Camera,
        Spin = new(-240f, 240f),
        Size = new(0.3f, 0.48f),
        SizeOverLife = HoldThenShrink,
    };

    /// <summary>
    /// The burst of 5 is followed by 24 a second for 0.4 seconds, so about 14 sparkles appear in
    /// all.
    /// </summary>
    public static readonly ParticleStyle Sparkles = new()
    {
        Mesh = EffectShapes.Sparkle,
        Burst = 5,
        Rate = 24f,
        Seconds = 0.4f,
        Lifetime = new(0.45f, 0.7f),
        Speed = new(0.8f, 2f),
        Cone = new(0f, 10f),
        Radius = new(0.3f, 0.65f),
        Facing = ParticleFacing.Camera,
        Size = new(0.18f, 0.34f),
        Colors = [Palette.White, Palette.Lamp, Palette.Star],
    };

    /// <summary>
    /// The burst gives 60 pieces and the 0.4 seconds after it about 70 × 0.4 = 28 more. Bills
    /// copies this style, so it must be declared first.
    /// </summary>
    public static readonly ParticleStyle Confetti = new()
    {
        Mesh = EffectShapes.Paper,
        Burst = 60,
        Rate = 70f,
        Seconds = 0.4f,
        Lifetime = new(1.6f, 2.4f),
        Speed = new(5f, 12f),
        Cone = new(0f, 42f),
        Gravity = 5f,
        Drag = 3f,
        Spin = new(-540f, 540f),
        Size = new(0.16f, 0.26f),
        SizeOverLife = HoldThenShrink,
        Colors = [Palette.Red, Palette.Yellow, Palette.Money, Palette.Ad, Palette.Jewel, Palette.Purple],
    };

    /// <summary>
    /// A rate of zero leaves only the burst, so a variant sets the number of notes by Burst alone.
    /// White replaces the confetti colours, which would otherwise tint the green notes.
    /// </summary>
    public static readonly ParticleStyle Bills = Confetti with
    {
        Mesh = EffectShapes.Bill,
        Burst = 16,
        Rate = 0f,
        Lifetime = new(1f, 1.5f),
        Speed = new(4f, 9f),
        Gravity = 7f,
        Size = new(0.4f, 0.5f),
        Colors = [Color.White],
    };

    /// <summary>
    /// Stars must be declared above, as its values are copied here. The narrower cone sends the
    /// coins almost straight up, and they stand upright while spinning at least one full turn a
    /// second.
    /// </summary>
    public static readonly ParticleStyle Coins = Stars with
    {
        Mesh = EffectShapes.Coin,
        Cone = new(5f, 24f),
        Speed = new(4.5f, 6f),
        Radius = 0.1f,
        Facing = ParticleFacing.Upright,
        Spin = new(360f, 720f),
        Size = 0.32f,
    };

    /// <summary>A steady trickle of something that drifts up and shrinks away.</summary>
    public static ParticleStyle Rising(Model shape, float rate, Between size, params Color[] colors) =>
        new()
        {
            Mesh = shape,
            Loops = true,
            Rate = rate,
            Lifetime = new(0.7f, 1f),
            Speed = new(0.8f, 1.2f),
            Cone = new(10f, 35f),
            Radius = new(0.2f, 0.4f),
            Facing = ParticleFacing.Camera,
            Size = size,
            SizeOverLife = HoldThenShrink,
            Colors = colors is [] ? [Color.White] : colors,
        };

    /// <summary>Small clouds left behind by something on the move.</summary>
    public static ParticleStyle Trail(float rate, Between size, params Color[] colors) =>
        new()
        {
            Mesh = EffectShapes.Puff,
            Loops = true,
            Rate = rate,
            Lifetime = new(0.4f, 0.65f),
            Speed = new(0.3f, 0.7f),
            Cone = new(0f, 50f),
            Gravity = -0.8f,
            Size = size,
            Colors = colors,
        };
}
