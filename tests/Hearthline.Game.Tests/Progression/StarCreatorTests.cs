/*
 * Checks how the stars of a gain spread, fly and go back to their pool. The test feeds the effect
 * pool from a factory that remembers each star, creates a burst on a canvas and then moves the
 * world's time on in three runs. The same stars are looked at after each run: spread out, still
 * under way, arrived.
 */
using Hearthline.Content;
using Hearthline.Tests.People;

namespace Hearthline.Tests.Progression;

public sealed class StarCreatorTests
{
    [Theory]
    [InlineData(4)]
    [InlineData(1)]
    public void Stars_burst_evenly_round_the_gain_and_go_back_to_their_pool_only_on_reaching_the_gauge(int count) =>
        Isolated.Run(() =>
        {
            using var restaurant = new Restaurant();
            // Keeps hold of the stars outside the pool, so their state can still be read once they
            // are handed back.
            var lent = new List<SceneObject>();
            restaurant
                .World.Spawn("Pools")
                .Add(
                    new ObjectPoolManager
                    {
                        Sources = new PoolSources
                        {
                            UIEffect = kind =>
                            {
                                var star = new RectObject(kind.ToString());
                                lent.Add(star);
                                return star;
                            },
                            InitCount = _ => 1,
                        },
                    }
                );
            RectObject hud = Ui.Canvas("Hud");
            hud.SetActive(true);
            restaurant.World.Step();
            var target = new Vector3(600f, 1200f, 0f);
            var stars = new StarCreator(hud);

            stars.Create(count, Vector3.Zero, target);
            restaurant.World.Run(0.5f);
            SceneObject[] flying = [.. lent.Where(star => star.ActiveSelf)];
            Assert.Equal(count, flying.Length);
            Vector3 middle = flying.Aggregate(Vector3.Zero, (sum, star) => sum + star.Position) / count;
            // A single star is its own middle, so it says nothing about an even spread.
            if (count > 1)
            {
                // Evenly spread, the burst's middle is where the stars started.
                Vector2 from = Singletons.followCamera.ChangeWorldToScreen(Vector3.UnitY * 2f);
                Assert.InRange(Vector2.Distance(new Vector2(middle.X, middle.Y), from), 0f, 40f);
            }

            // Half a second has already run, so this stops 0.3 s past StartMoveTime; the next run
            // ends 0.7 s past it.
            restaurant.World.Run(stars.StartMoveTime - 0.2f);
            Assert.All(flying, star => Assert.True(star.ActiveSelf));
            restaurant.World.Run(0.4f);
            Assert.All(flying, star => Assert.False(star.ActiveSelf));
        });
}
