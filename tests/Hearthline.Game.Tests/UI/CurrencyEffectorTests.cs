/*
 * Exercises the effector that flies currency icons: when a burst calls back, how its pool grows,
 * and what happens when it is stopped or has no icon left. Each test gets an initialised effector
 * from Start and then plays bursts and steps the world's time.
 */
using Hearthline.Content;
using Quorvel.UI;

namespace Hearthline.Tests;

public sealed class CurrencyEffectorTests
{
    [Fact]
    public void A_burst_flies_home_and_calls_back_once_as_its_icons_set_off() =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out CurrencyEffector effector, autoGenerate: true);
            List<(float, float)> calls = [];
            int arrived = 0;
            effector.OnAbsorbParticle += () => arrived++;
            effector.Play(0, (a, b) => calls.Add((a, b)));
            effector.Play(1, (a, b) => calls.Add((a, b)));
            game.Run(0.5f);
            // The burst of zero icons adds no call, so the single entry belongs to the burst of
            // one.
            Assert.Equal([(0.7f, 0.7f)], calls);
            game.Run(0.8f);
            Assert.Equal(1, arrived);
            Assert.Equal(0, InFlight(effector));
        });

    [Fact]
    public void The_pool_grows_in_steps_up_to_its_cap_and_a_stop_frees_every_icon() =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out CurrencyEffector effector, autoGenerate: true);
            List<(float, float)> calls = [];
            effector.Play(100);
            effector.Play(30, (a, b) => calls.Add((a, b)));
            // The two bursts need 100 + 30 = 130 icons, and the pool has grown past that to 150.
            Assert.Equal((150, 130), (effector.PoolSize, InFlight(effector)));
            effector.Play(140);
            effector.Play(40);
            // The bursts now ask for 130 + 140 + 40 = 310 icons, more than the cap of 300.
            Assert.Equal(300, effector.PoolSize);

            effector.HideAllParticle();
            game.Run(2f);
            // Stopping also drops the callback of the burst of 30, which was still waiting.
            Assert.Empty(calls);
            Assert.Equal(0, InFlight(effector));
        });

    [Fact]
    public void With_no_free_icon_a_burst_flies_nothing_and_calls_back_at_once() =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out CurrencyEffector effector, autoGenerate: false);
            effector.Play(100);
            List<(float, float)> calls = [];
            effector.Play(5, (a, b) => calls.Add((a, b)));
            // The first burst has used up a pool that may not grow, and the callback comes before
            // any frame is stepped.
            Assert.Equal([(0f, 0f)], calls);
        });

    private static int InFlight(CurrencyEffector effector) => EffectorFixture.InFlight(effector);

    private static TestWorld Start(out CurrencyEffector effector, bool autoGenerate)
    {
        var game = new TestWorld();
        RectObject canvas = Ui.Canvas("Effects");
        effector = EffectorFixture.Effector(canvas.Layer("Layer"), autoGenerate);
        canvas.SetActive(true);
        effector.Init();
        return game;
    }
}
