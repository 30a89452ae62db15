namespace Hearthline.Tests.Areas;

/// <summary>A station that is built where the player stands: the player ends up beside it, not inside it.</summary>
public sealed class BuiltOnPlayerTests
{
    [Fact]
    public void A_station_built_on_the_players_spot_leaves_the_player_standing_beside_its_model() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    Player player = game.CurStage.Player;
                    FirstPurchase.Stand(app, player, game.ZoneMoneyAreas[0][0].Owner);
                    FirstPurchase.Stand(app, player, game.ZoneDoorCreateAreas[0][0].Owner);
                    TableArea table = game.ZoneTableAreas[0][0];
                    Node oven = game.ZoneNodes[0].First(node => node.NodeType == ENodeType.Machine);
                    Node counter = game.ZoneNodes[0].First(node => node.NodeType == ENodeType.Counter);
                    // Off the middle toward a table's chairs, where the floor's obstacle (kept inside the model for
                    // the guests) pushes the player no farther than into a chair.
                    var cases = new (PayArea Zone, SceneObject Station, Vector3 Offset)[]
                    {
                        (table, table.table.Owner, new Vector3(0.3f, 0f, 0.1f)),
                        (oven.createArea, oven.createObject!, Vector3.Zero),
                        (counter.createArea, counter.createObject!, new Vector3(0.2f, 0f, 0f)),
                    };
                    foreach ((PayArea zone, SceneObject station, Vector3 offset) in cases)
                    {
                        app.World.RunUntil(() => zone.areaObject.ActiveInHierarchy && FloorGate.IsFree, 10f);
                        player.thisAgent.Warp(zone.Owner.Position + offset);
                        // The player pays standing still and does not touch the stick afterwards.
                        app.World.RunUntil(() => station.ActiveSelf && FloorGate.IsFree, timeoutSeconds: 15f);
                        app.World.Run(1f);
                        Bounds model = StandClear.BodyOf(station);
                        Vector3 at = player.Owner.Position;
                        bool inside =
                            at.X > model.Min.X - StandClear.PlayerHalfWidth
                            && at.X < model.Max.X + StandClear.PlayerHalfWidth
                            && at.Z > model.Min.Z - StandClear.PlayerHalfWidth
                            && at.Z < model.Max.Z + StandClear.PlayerHalfWidth;
                        Assert.False(inside, $"the player at {at} stands in {station.Path}, {model}");
                        Assert.True(World.Current.Navigation.IsOnSurface(at));
                    }
                }
            )
        );
}
