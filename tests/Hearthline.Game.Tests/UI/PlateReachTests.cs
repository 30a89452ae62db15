using Hearthline.Content;

namespace Hearthline.Tests;

/// <summary>A player counts as on a pay plate as soon as the figure stands on its rim, as the eye judges it.</summary>
public sealed class PlateReachTests
{
    private sealed class Steps : Component
    {
        public int Entered { get; private set; }

        protected override void OnTriggerEnter(SceneObject other) => Entered++;
    }

    [Theory]
    // How far the player's feet stand outside the painted rim, across it and toward a corner, and whether that is on.
    [InlineData(0.4f, 0f, true)]
    [InlineData(0.4f, 0.6f, true)]
    [InlineData(0.8f, 0f, false)]
    [InlineData(0.8f, 0.8f, false)]
    public void A_player_on_the_rim_is_on_the_plate(float outside, float along, bool on) =>
        Isolated.Run(() =>
        {
            using var game = new TestWorld();
            InterfaceAssets.Register(game.World.Assets);
            SceneObject zone = game.Spawn("Zone");
            zone.Euler = new Vector3(0f, 45f, 0f);
            PayPlate.Build(zone, Icons.Table);
            Steps steps = zone.Add(new Steps());
            SceneObject player = game.Spawn("Player", new Vector3(20f, 0f, 0f));
            player.Add(new TriggerBody());
            game.Step();

            player.Position = zone.ToWorld(new Vector3(PayPlate.Size / 2f + outside, 0f, along));
            game.Step(2);

            Assert.Equal(on ? 1 : 0, steps.Entered);
        });
}
