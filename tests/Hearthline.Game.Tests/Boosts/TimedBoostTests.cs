/*
 * Runs the timed boosts in the whole game and checks their clocks, multipliers, props and HUD
 * gauges together. Hire puts a worker on the floor, a boost is started through the game manager or
 * by bought time through the HUD, and the world's Run moves its clock on. Switching restaurants
 * must leave the other one without the boosts and bring them back, with the time they had, on
 * return.
 */
namespace Hearthline.Tests.Boosts;

/// <summary>The timed boosts in the whole game: per restaurant, extended, resting while away, ending cleanly.</summary>
public sealed class TimedBoostTests
{
    // Long waits run at the playtests' pace; a boost's clock follows the frames' own time.
    private const float FrameSeconds = 1f / 20f;

    /// <summary>Hires the first worker of a zone, shown where it stands.</summary>
    private static Worker Hire(GameManager game, int zone)
    {
        // Sets up the worker directly, with no purchase. The count is only ever raised, so a zone
        // that already has two workers keeps two, and one with none gets one.
        Worker worker = game.CurStage.ZoneWorkers[zone].workers[0];
        game.ZoneWorkerCount[zone] = Math.Max(game.ZoneWorkerCount[zone], 1);
        worker.thisAgent.Enabled = true;
        worker.Owner.SetActive(true);
        return worker;
    }

    [Fact]
    public void A_boost_is_extended_rests_while_another_restaurant_is_played_and_ends_cleanly() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    app.World.FrameSeconds = FrameSeconds;
                    UIManager hud = Singletons.uiManager;
                    Player player = game.CurStage.Player;
                    Worker worker = Hire(game, 0);
                    // Both are read before any boost starts, as the base for the boosted values
                    // and for the check that the end restores them.
                    int carry = player.MaxCount;
                    float speed = player.MoveSpeed;

                    // Capacity: a second grant adds its time to what is left, at the same multiplier.
                    game.PlayerCapacityBoostOn(180f);
                    // Carrying is rounded up to a whole item: a base of 3 gives 4.5 and so 5.
                    Assert.Equal((int)MathF.Ceiling(carry * 1.5f), player.MaxCount);
                    Assert.True(player.capacityBoostObject!.ActiveSelf);
                    app.World.Run(140f);
                    // 180 - 140 leaves 40 seconds; the second grant makes 40 + 180 = 220, where a
                    // restart of the clock would show 180.
                    Assert.InRange(game.CurPlayerCapacityBoostTimer, 39f, 41f);
                    game.PlayerCapacityBoostOn(180f);
                    Assert.InRange(game.CurPlayerCapacityBoostTimer, 219f, 221f);
                    Assert.Equal(1.5f, game.CurPlayerCapacityBoost);

                    // Speed on the kick scooter, and the workers' speed, each with its gauge.
                    game.PlayerMoveSpeedBoostOn(100f, GameManager.KickScooterKind);
                    // The test starts this gauge itself, from the timer just granted; after the
                    // switches below it has to come back without such a call.
                    hud.PlayerMoveSpeedBoostGauge(game.CurPlayerMoveSpeedBoostTimer);
                    game.WorkerMoveSpeedBoostOn(100f, 0);
                    Assert.Equal(speed * 1.5f, player.MoveSpeed, 0.01f);
                    Assert.True(player.onTimeLimitSegway);
                    Assert.True(worker.moveSpeedBoostObject!.boostObject[0]!.ActiveSelf);

                    GameRun.Switch(app, game, 1);
                    Player away = game.CurStage.Player;
                    // The boosts belong to the restaurant left behind, so the current multipliers
                    // are neutral here.
                    Assert.Equal(
                        (1f, 1f, 1f),
                        (game.CurPlayerMoveSpeedBoost, game.CurPlayerCapacityBoost, game.CurWorkerMoveSpeedBoost)
                    );
                    Assert.False(away.moveSpeedBoostObject!.ActiveSelf);
                    Assert.False(hud.playerMoveSpeedBoostIcon!.ActiveSelf);
                    // Looks at each worker in each zone of this restaurant, since one prop left on
                    // would show a boost that is not running.
                    Assert.All(
                        game.CurStage.ZoneWorkers.SelectMany(zone => zone.workers),
                        other =>
                            Assert.DoesNotContain(other.moveSpeedBoostObject!.boostObject, prop => prop!.ActiveSelf)
                    );
                    // A minute passes away from the boosts. Clocks that ran on would come back
                    // near 40 seconds and not between 98 and 100.
                    app.World.Run(60f);

                    GameRun.Switch(app, game, 0);
                    // The stage keeps its Player over the switches, so the references taken at the
                    // start can still be checked.
                    Assert.Same(player, game.CurStage.Player);
                    Assert.InRange(game.CurPlayerMoveSpeedBoostTimer, 98f, 100f);
                    Assert.InRange(game.CurWorkerMoveSpeedBoostTimer, 98f, 100f);
                    Assert.True(player.moveSpeedBoostObject!.ActiveSelf);
                    // Look 1 is the one shown for the kick scooter, so the kind chosen has
                    // survived the switches too.
                    Assert.True(player.moveSpeedBoostObject.Get<BoostObjectItem>()!.BoostObject[1]!.ActiveSelf);
                    Assert.True(player.capacityBoostObject.ActiveSelf);
                    Assert.True(worker.moveSpeedBoostObject.boostObject[0]!.ActiveSelf);
                    Assert.True(hud.playerMoveSpeedBoostIcon.ActiveSelf);
                    // 98 to 100 seconds read as 01:38 to 01:40.
                    Assert.StartsWith("01:", hud.playerMoveSpeedTimeText!.Text);
                    // The boosted worker's model stands 0.15 above its own origin; the end of the
                    // boost must set it back to zero.
                    Assert.Equal(0.15f, worker.ModelTransform!.LocalPosition.Y, 0.001f);

                    // The speed boost's end calls up the speed pickups again.
                    Assert.False(game.IsRoutineRunning(nameof(GameManager.ADObjectCheckADType)));
                    // 101 seconds outlast the 100 at most that the speed boosts have left, but not
                    // the capacity boost.
                    app.World.Run(101f);
                    Assert.True(game.IsRoutineRunning(nameof(GameManager.ADObjectCheckADType)));
                    Assert.Equal((1f, 1f), (game.CurPlayerMoveSpeedBoost, game.CurWorkerMoveSpeedBoost));
                    // -1 stands for no level and no item, as 0 is a real choice of either.
                    Assert.Equal(
                        (-1, -1),
                        (game.CurPlayerMoveSpeedBoostLevel, game.CurSelectedPlayerMoveSpeedBoostItem)
                    );
                    Assert.False(player.moveSpeedBoostObject.ActiveSelf);
                    Assert.False(player.onTimeLimitSegway);
                    Assert.Equal(Vector3.Zero, player.ModelTransform!.LocalPosition);
                    Assert.Equal(Vector3.Zero, worker.ModelTransform.LocalPosition);
                    Assert.False(worker.moveSpeedBoostObject.boostObject[0]!.ActiveSelf);
                    Assert.Equal(game.CurStage.WorkerMoveSpeed(0), worker.thisAgent.Speed);
                    Assert.False(hud.playerMoveSpeedBoostIcon.ActiveSelf);
                    Assert.Equal(speed, player.MoveSpeed, 0.01f);

                    // Capacity had about 220 seconds before the speed boosts ran out; 101 of them
                    // are gone, so 120 more pass its end.
                    app.World.Run(120f);
                    Assert.Equal((1f, 0f), (game.CurPlayerCapacityBoost, game.CurPlayerCapacityBoostTimer));
                    Assert.Equal(carry, player.MaxCount);
                    Assert.False(player.capacityBoostObject.ActiveSelf);
                    // Fails on errors the world gathered during the run, even where the values
                    // above came out right.
                    Assert.Empty(app.World.TakeErrors());
                }
            )
        );

    [Fact]
    public void After_a_switch_each_boosted_worker_walks_at_its_own_zones_speed() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    Worker front = Hire(game, 0);
                    Worker wing = Hire(game, 1);
                    // Zone 0 stays at level 0 and zone 1 goes to 3. The check below makes sure
                    // their speeds differ, or a worker given the wrong zone's speed would go
                    // unseen.
                    game.ZoneWorkerMoveSpeedLevel = [0, 3];
                    Stage stage = game.CurStage;
                    Assert.NotEqual(stage.WorkerMoveSpeed(0), stage.WorkerMoveSpeed(1));
                    game.WorkerMoveSpeedBoostOn(300f, 0);

                    // Leaving and coming back makes the game put the boost on the workers again,
                    // and that is where each must get the speed of its own zone.
                    GameRun.Switch(app, game, 1);
                    GameRun.Switch(app, game, 0);
                    Assert.Equal(stage.WorkerMoveSpeed(0), front.thisAgent.Speed);
                    Assert.Equal(stage.WorkerMoveSpeed(1), wing.thisAgent.Speed);
                }
            )
        );

    [Fact]
    public void Bought_time_starts_a_boost_that_is_not_running_at_its_first_level_and_extends_one_that_is() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    UIManager hud = Singletons.uiManager;
                    Worker worker = Hire(game, 0);
                    // Nothing is running, so the added time has to start the boost: level 0,
                    // multiplier 1.5, and the whole 600 seconds.
                    hud.WorkerCapacityBoostTimeAdd(600f);
                    Assert.Equal(
                        (0, 1.5f, 600f),
                        (
                            game.CurWorkerCapacityBoostLevel,
                            game.CurWorkerCapacityBoost,
                            game.CurWorkerCapacityBoostTimer
                        )
                    );
                    Assert.True(worker.capacityBoostObject!.boostObject[0]!.ActiveSelf);
                    Assert.Equal("10:00", hud.workerCapacityTimeText!.Text);

                    // A running boost keeps its level.
                    game.WorkerCapacityBoostOn(0f, 2);
                    // The grant of zero seconds above changed only the level. These 60 seconds
                    // join the untouched 600 and make 660, which reads 11:00. The times can be
                    // compared exactly because no frame runs in between.
                    hud.WorkerCapacityBoostTimeAdd(60f);
                    Assert.Equal(
                        (2, 2.5f, 660f),
                        (
                            game.CurWorkerCapacityBoostLevel,
                            game.CurWorkerCapacityBoost,
                            game.CurWorkerCapacityBoostTimer
                        )
                    );
                    Assert.Equal("11:00", hud.workerCapacityTimeText.Text);

                    game.PlayerMoveSpeedBoostOn(100f, 0);
                    // 100 + 600 = 700 seconds, or 11:40, with item 0 still selected.
                    hud.PlayerMoveSpeedBoostTimeAdd(600f);
                    Assert.Equal(
                        ("11:40", 0),
                        (hud.playerMoveSpeedTimeText!.Text, game.CurSelectedPlayerMoveSpeedBoostItem)
                    );

                    // A worker hired while a boost runs joins it with the level's prop on.
                    Worker later = Hire(game, 1);
                    // No boost is granted after this hire, so the worker has to take up the
                    // running one within this frame. Level 2 is in force, hence prop 2 and not
                    // prop 0.
                    app.World.Step();
                    Assert.True(later.capacityBoostObject!.boostObject[2]!.ActiveInHierarchy);
                    Assert.False(later.capacityBoostObject.boostObject[0]!.ActiveSelf);
                }
            )
        );

    [Fact]
    public void The_eating_boost_sparkles_over_the_guests_at_the_tables() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    Table table = game.ZoneTables[0][0];
                    // The guest comes straight from the pool and is seated by its entry in
                    // customerList alone, with no walk to the table.
                    Customer guest = Singletons
                        .objectPoolManager.PopFromPool(CustomerType.Customer, Vector3.Zero)
                        .Get<Customer>()!;
                    guest.Owner.SetActive(true);
                    table.customerList.Add(guest);
                    Assert.False(guest.eatBoostParticle!.ActiveSelf);

                    // No frame runs before the check, so the call itself must switch the particles
                    // on for guests already seated.
                    game.FoodEatSpeedBoostOn(300f, 0);
                    Assert.True(guest.eatBoostParticle.ActiveInHierarchy);
                    Assert.Equal(0.5f, game.CurFoodEatSpeedBoost);
                }
            )
        );
}
