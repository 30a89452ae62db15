/*
 * Builds a pay zone while it is hidden, then shows it with the create animation flag on or off,
 * and checks that its particle emitter plays only when the flag is on.
 */
using Hearthline.Content;

namespace Hearthline.Tests;

/// <summary>The puff of a pay zone that appears as the restaurant grows.</summary>
public sealed class BuildPuffTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_zone_puffs_as_it_appears_but_not_when_a_restored_stage_shows_it(bool isGrowing) =>
        Isolated.Run(() =>
        {
            using var game = new TestWorld();
            InterfaceAssets.Register(game.World.Assets);
            SceneObject zone = game.Spawn("Zone");
            zone.SetActive(false);
            PayPlate.Build(zone, Icons.Door);
            ParticleEmitter puff = zone.GetAllInChildren<ParticleEmitter>().First();
            Assert.False(puff.IsPlaying);

            // The flag must be set before the zone is activated, because appearing is what starts
            // the puff.
            Helper.IsPlayCreateAnimation = isGrowing;
            zone.SetActive(true);
            game.Step(2);

            Assert.Equal(isGrowing, puff.IsPlaying);
        });
}
