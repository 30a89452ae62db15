/*
 * Checks the hold and release of a pickup's countdown through a subclass that calls the offer
 * hooks directly, so neither a player nor a walk onto the pickup is needed.
 */
namespace Hearthline.Tests.Pickups;

/// <summary>A boost pickup of no kind, which opens no offer of its own.</summary>
public sealed class NoKindPickupTests
{
    private sealed class NoKindPickup : BoostArea
    {
        public void StandStill() => OpenOffer();

        public void Leave() => CloseOffer();
    }

    [Fact]
    public void Standing_on_it_holds_its_life_and_selects_it_and_leaving_lets_its_life_run_on() =>
        Isolated.Run(() =>
        {
            using TestWorld game = HudFixture.Start(out UIManager ui);
            var owner = new SceneObject("NoKind");
            NoKindPickup pickup = owner.Add(new NoKindPickup { boostAreaType = BoostAreaType.Total });
            owner.SetActive(true);
            game.Step();
            Assert.True(pickup.IsCountingDown);

            pickup.StandStill();
            game.Run(1f);
            Assert.Same(pickup, ui.selectedBoostArea);
            Assert.False(pickup.IsCountingDown);
            Assert.True(owner.ActiveSelf);

            pickup.Leave();
            // The wait comes from the pickup's own remainTime with a second to spare, so the test
            // follows whatever life the pickup is given.
            game.Run(pickup.remainTime + 1f);
            Assert.False(owner.ActiveSelf);
        });
}
