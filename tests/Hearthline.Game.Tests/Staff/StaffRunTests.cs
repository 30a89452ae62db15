/*
 * Plays the first restaurant through its opening purchases, hires two workers and then only
 * advances the game clock. The setup has a fixed order, because each build area has to be showing
 * before the player is stood on it. During the ten minutes StuckWatch remembers how long a worker
 * has kept its state, and station reservations are compared with the workers' own targets once a
 * second. Takings must have grown at the end of each minute. Finally the workers are hidden and
 * the stations must no longer name them.
 */
using Hearthline.Content;
using Hearthline.Tests.Areas;

namespace Hearthline.Tests.Staff;

/// <summary>The first restaurant left to two hired workers while the player stands aside.</summary>
public sealed class StaffRunTests
{
    /// <summary>A worker that stays this long in one run of one state is stuck.</summary>
    private const float StuckSeconds = 90f;

    [Theory]
    [InlineData(60)]
    // At a low frame rate walkers cover more than the arrival distance in a frame; none may walk past its spot for ever.
    [InlineData(20)]
    public void TwoWorkersKeepTheTakingsGrowingForTenMinutesAndLetGoOfEverythingWhenHidden(int framesPerSecond) =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    // Cuts a simulated second into 60 or 20 frames, so a frame lasts about 0.017 s
                    // or 0.05 s.
                    app.World.FrameSeconds = 1f / framesPerSecond;
                    Player player = game.CurStage.Player;
                    FirstPurchase.Stand(app, player, game.ZoneMoneyAreas[0][0].Owner);
                    FirstPurchase.Stand(app, player, game.ZoneDoorCreateAreas[0][0].Owner);
                    TableArea table = game.ZoneTableAreas[0][0];
                    app.World.RunUntil(() => table.areaObject.ActiveInHierarchy, timeoutSeconds: 5f);
                    FirstPurchase.Stand(app, player, table.Owner);
                    Node oven = game.ZoneNodes[0].First(node => node.NodeType == ENodeType.Machine);
                    app.World.RunUntil(() => oven.createArea.areaObject.ActiveInHierarchy, timeoutSeconds: 5f);
                    FirstPurchase.Stand(app, player, oven.createArea.Owner);
                    Node till = game.ZoneNodes[0].First(node => node.NodeType == ENodeType.Counter);
                    app.World.RunUntil(() => till.createArea.areaObject.ActiveInHierarchy, timeoutSeconds: 5f);
                    FirstPurchase.Stand(app, player, till.createArea.Owner);
                    Assert.True(till.isCreated);
                    // The bin opens with a later step of the flow; the workers need it from the start.
                    game.ZoneTrashBox[0][0].Owner.SetActive(true);

                    Worker[] staff = [Hire(game, new Vector3(-1f, 0f, 0f)), Hire(game, new Vector3(1f, 0f, 0f))];
                    // With the player six units back from the stations, the takings counted below
                    // have to come from the workers.
                    player.thisAgent.Warp(player.Owner.Position + new Vector3(0f, 0f, -6f));

                    var watch = new StuckWatch(staff);
                    int last = Takings(game);
                    for (int minute = 0; minute < 10; minute++)
                    {
                        for (int second = 0; second < 60; second++)
                        {
                            app.World.Run(1f);
                            // The time passed is the seconds already played: minute 2, second 0
                            // gives 121.
                            watch.Check(minute * 60 + second + 1);
                            AssertReservationsHeldByTheirWorkers(game);
                        }
                        int now = Takings(game);
                        // Strictly greater, so a minute that adds no money fails even if both
                        // workers kept changing state.
                        Assert.True(now > last, $"minute {minute + 1}: takings {last} -> {now}");
                        last = now;
                    }

                    foreach (Worker worker in staff)
                        worker.Owner.SetActive(false);
                    // No frame runs after the hiding, so the workers must let go during
                    // SetActive(false) itself, not on a later update.
                    AssertNothingNames(game, staff);
                }
            )
        );

    /// <summary>
    /// The worker is parented, placed, listed in zone 0 and given an enabled agent before
    /// SetActive(true), so whatever runs on activation finds it complete.
    /// </summary>
    private static Worker Hire(GameManager game, Vector3 offset)
    {
        SceneObject made = PeoplePrefabs.Worker();
        made.SetParent(game.CurStage.Owner);
        made.Position = game.CurStage.firstPosition + offset;
        Worker worker = made.Require<Worker>();
        game.CurStage.ZoneWorkers[0].workers.Add(worker);
        worker.thisAgent.Enabled = true;
        made.SetActive(true);
        return worker;
    }

    /// <summary>What the piles hold: the zone's own, its counters' and its tables'.</summary>
    private static int Takings(GameManager game) =>
        game.ZoneMoneyAreas[0].Sum(pile => pile.MoneyCountForData)
        + game.ZoneTables[0].Sum(table => table.moneyArea?.MoneyCountForData ?? 0);

    /// <summary>Each reservation names a shown worker that means that very station.</summary>
    private static void AssertReservationsHeldByTheirWorkers(GameManager game)
    {
        // An unreserved station passes. A worker has one target per kind of station, so two
        // machines naming the same worker would fail here on one of them.
        foreach (CoffeeMachine machine in game.ZoneCoffeeMachines[0])
        {
            if (machine.workerTarget is { } holder)
                Assert.Same(machine, holder.targetCoffeeMachine);
        }
        foreach (Table table in game.ZoneTables[0])
        {
            if (table.workerTarget is { } holder)
                Assert.Same(table, holder.targetTable);
        }
        foreach (Counter counter in game.ZoneCounters[0])
        {
            if (counter.workerSellTarget is { } seller)
                Assert.Same(counter, seller.targetCounter);
            foreach (Worker? stocker in counter.workerTargets)
            {
                if (stocker is not null)
                    Assert.Same(counter, stocker.targetCounter);
            }
        }
    }

    /// <summary>
    /// The enter flags carry no worker's name, so they must simply be false; that is fair only
    /// because both hired workers are hidden by now.
    /// </summary>
    private static void AssertNothingNames(GameManager game, Worker[] staff)
    {
        foreach (CoffeeMachine machine in game.ZoneCoffeeMachines[0])
        {
            Assert.DoesNotContain(machine.workerTarget, staff);
            Assert.False(machine.workerPickupEnter);
        }
        foreach (Table table in game.ZoneTables[0])
        {
            Assert.DoesNotContain(table.workerTarget, staff);
            Assert.False(table.workerCleanEnter);
        }
        foreach (Counter counter in game.ZoneCounters[0])
        {
            Assert.DoesNotContain(counter.workerSellTarget, staff);
            Assert.False(counter.workerSellEnter);
            Assert.All(counter.workerTargets, stocker => Assert.DoesNotContain(stocker, staff));
            for (var slot = EFoodType.Type1; slot <= EFoodType.Type6; slot++)
                Assert.False(counter.GetWorkerStorageFoodEnter(slot));
        }
    }

    /// <summary>Notes when each worker last entered a state, and fails on one that stays too long in one run.</summary>
    private sealed class StuckWatch(Worker[] staff)
    {
        /// <summary>
        /// Shares its index with staff. Entries start as no state, no decider and time 0, so the
        /// first check records whatever state it finds.
        /// </summary>
        private readonly (State<Worker>? State, Routine? Decider, double Since)[] _seen = new (
            State<Worker>?,
            Routine?,
            double
        )[staff.Length];

        /// <summary>
        /// Sees only the moments at which it is called: a state left and entered again between two
        /// calls counts as one stay unless the decider changed too.
        /// </summary>
        public void Check(double now)
        {
            for (int i = 0; i < staff.Length; i++)
            {
                State<Worker>? state = staff[i].thisStateMachine.GetCurrentState();
                // Idle is entered afresh each time; a new decider tells one run from the next.
                Routine? decider = staff[i].idle;
                if (state != _seen[i].State || decider != _seen[i].Decider)
                    _seen[i] = (state, decider, now);
                // A state first seen at second 30 and never renewed fails at second 120, since 120
                // - 30 is no longer below 90.
                Assert.True(
                    now - _seen[i].Since < StuckSeconds,
                    $"worker {i} has been in {state?.GetType().Name} since {_seen[i].Since:0}s"
                );
            }
        }
    }
}
