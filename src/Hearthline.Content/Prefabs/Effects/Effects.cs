/*
 * Turns a particle kind into a scene object that carries one emitter for each layer of its look.
 * Build asks Layers for the styles, which come from EffectStyles either as they stand or adjusted
 * for that kind, and adds the emitters in that order to a single object. The caller gets a tree
 * without a parent and attaches it where the effect should play, as PayPlate does for a new zone's
 * puff.
 */
using static Hearthline.Content.EffectStyles;

namespace Hearthline.Content;

/// <summary>The look of every kind of particle effect. Moods and trails loop; the rest play once.</summary>
public static class Effects
{
    /// <summary>A new hidden effect, which plays each time it is shown.</summary>
    public static SceneObject Build(ParticleType kind)
    {
        // The object is named after the enum value, so renaming a ParticleType member renames the
        // object too.
        var effect = new SceneObject(kind.ToString());
        // The layers sit on the same object, so showing or moving it affects them together.
        // UpgradeEffect, for example, gets three emitters: ring, sparkles and stars. An unknown
        // kind throws here, before any emitter is added.
        foreach (ParticleStyle layer in Layers(kind))
            effect.Add(new ParticleEmitter { Style = layer });
        // The emitters may share a style with other effects, so a change for one effect belongs on
        // its emitter, as PayPlate does with PlayOnEnable, and not on the style.
        return effect;
    }

    /// <summary>
    /// Picks the recipe for a kind. A with expression changes only the copy used here: SellEffect
    /// throws 5 bills and DollorExplosion 30, while DollerEffect keeps the 16 of the shared Bills.
    /// Looping comes from the style, so ShineEffect turns Sparkles into a steady glitter by setting
    /// Loops and dropping the burst. A new ParticleType member needs an arm here, or Build throws
    /// ArgumentOutOfRangeException for it.
    /// </summary>
    private static ParticleStyle[] Layers(ParticleType kind) =>
        kind switch
        {
            ParticleType.DollorExplosion => [Bills with { Burst = 30, Cone = new(0f, 70f) }, Shockwave, Sparkles],
            ParticleType.ConfettiRain => [Confetti, Stars],
            ParticleType.BuildEffect => [DustRing, Stars],
            ParticleType.SellEffect => [Bills with { Burst = 5, Speed = new(3f, 5f), Lifetime = 0.8f }, Sparkles],
            ParticleType.DeathEffect =>
            [
                DustRing with
                {
                    Burst = 14,
                    Cone = new(0f, 90f),
                    Radius = 0.1f,
                    Speed = new(2f, 4f),
                },
            ],
            ParticleType.CoinEffect => [Coins, Sparkles],

            // Stations play this one at up to two and a half times its size.
            ParticleType.UpgradeEffect =>
            [
                Shockwave,
                Sparkles,
                Stars with
                {
                    Speed = new(2.5f, 3.5f),
                    Gravity = 5f,
                    Size = new(0.16f, 0.24f),
                },
            ],
            ParticleType.CarSmokeEffect =>
            [
                Trail(6f, new(0.22f, 0.38f), Palette.White, Palette.Steel) with
                {
                    Direction = Vector3.UnitZ,
                },
            ],
            ParticleType.SmileEffect =>
            [
                Rising(EffectShapes.Heart, 3.5f, new(0.26f, 0.38f), Palette.Jewel, Palette.Red),
            ],
            ParticleType.AngryEffect => [Rising(EffectShapes.Puff, 7f, new(0.16f, 0.28f), Palette.Red, Palette.Slate)],
            ParticleType.SleepEffect =>
            [
                Rising(EffectShapes.Snore, 1.6f, new(0.26f, 0.36f)) with
                {
                    Lifetime = 1.7f,
                    Speed = 0.7f,
                    Radius = 0.1f,
                },
            ],
            ParticleType.FootEffect1 => [Trail(10f, new(0.18f, 0.3f), Palette.White)],
            ParticleType.FootEffect2 =>
            [
                Trail(16f, new(0.2f, 0.34f), Palette.Sky, Palette.White),
                Rising(EffectShapes.Sparkle, 6f, 0.24f, Palette.Star),
            ],
            ParticleType.EatFireEffect =>
            [
                Rising(EffectShapes.Flame, 14f, new(0.3f, 0.5f)) with
                {
                    Lifetime = 0.55f,
                    Speed = new(1.4f, 2.2f),
                    Cone = new(0f, 8f),
                    Radius = 0.42f,
                },
            ],
            ParticleType.DollerEffect => [Bills, Sparkles],
            ParticleType.ShineEffect =>
            [
                Sparkles with
                {
                    Loops = true,
                    Burst = 0,
                    Rate = 8f,
                    Size = new(0.25f, 0.45f),
                },
            ],
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "It is not an effect."),
        };
}
