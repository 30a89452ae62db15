/*
 * Checks how many particles an emitter has alive, when it counts as playing and where its
 * particles are drawn. Each test varies one motionless style with a life of one second, so the
 * counts follow from rate, lifetime and elapsed time.
 */
namespace Hearthline.Tests;

public sealed class ParticleTests : IDisposable
{
    private static readonly ParticleStyle Still = new()
    {
        Mesh = new Mesh([], []),
        Speed = 0,
        Lifetime = 1,
    };

    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_layered_burst_plays_until_its_last_particle_dies_and_leaves_the_games_luck_alone()
    {
        // The state is compared again at the end: an effect that drew from the game's stream would
        // change later game results.
        ulong luck = Rng.Stream.State;
        ParticleEmitter effect = Emitter(Still with { Burst = 5 });
        // The child's particle lives 2 s. At 1.5 s the parent has none left but still plays
        // because of it, and at 2.5 s both are done.
        effect.Owner.AddChild("Smoke").Add(new ParticleEmitter { Style = Still with { Burst = 1, Lifetime = 2 } });

        _test.Run(0.5f);
        Assert.Equal(5, effect.ParticleCount);
        _test.Run(1);
        Assert.True(effect is { ParticleCount: 0, IsPlaying: true });
        _test.Run(1);
        Assert.False(effect.IsPlaying);
        Assert.Equal(luck, Rng.Stream.State);
    }

    [Fact]
    public void A_loop_keeps_its_rate_until_stopped_and_hiding_clears_it()
    {
        // A rate of 20 with a life of 1 s keeps about 20 alive. Half a second after stopping, the
        // older half has died.
        ParticleEmitter effect = Emitter(Still with { Rate = 20, Loops = true });
        _test.Run(5);
        Assert.InRange(effect.ParticleCount, 19, 21);

        effect.Stop();
        _test.Run(0.5f);
        Assert.InRange(effect.ParticleCount, 9, 11);

        effect.Owner.SetActive(false);
        Assert.Equal(0, effect.ParticleCount);
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 10)]
    public void A_ring_spreads_and_fades_and_follows_its_emitter_only_when_local(bool isLocal, float centerX)
    {
        ParticleEmitter effect = Emitter(
            Still with
            {
                Burst = 8,
                Speed = 2,
                Cone = 90,
                IsLocal = isLocal,
                ColorOverLife = [Color.White, Color.Clear],
            }
        );
        effect.Owner.Position = new Vector3(3, 0, 0);
        // This step lets the burst be born at x = 3 before the emitter moves on to 10. World
        // particles stay around 3 and local ones go along.
        _test.Step();
        effect.Owner.Position = new Vector3(10, 0, 0);
        _test.Run(0.5f);

        ParticleInstance[] drawn = [.. effect.Instances(Quaternion.Identity)];
        Assert.Equal(8, drawn.Length);
        Assert.All(
            drawn,
            particle =>
            {
                Vector3 offset = particle.WorldMatrix.Translation - new Vector3(centerX, 0, 0);
                // Speed 2 for 0.5 s gives a radius of 1, measured on the floor plane, and half of
                // the life leaves half of the alpha.
                Assert.Equal(1, offset.XZ.Length(), 0.01f);
                Assert.Equal(0.5f, particle.Color.A, 0.01f);
            }
        );
    }

    private ParticleEmitter Emitter(ParticleStyle style) => _test.Spawn().Add(new ParticleEmitter { Style = style });
}
