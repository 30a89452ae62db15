/*
 * Checks the two troubles that customers can cause: a caller on the phone who blocks the counter's
 * line, and a sleeper who keeps a table. The Troubles helper sets both rates to 100 and makes the
 * troubles due, so that no outcome hangs on chance. One story ends its trouble by placing the
 * player beside the customer, the other by letting time run out. Both compare Money with a figure
 * noted while the trouble was still on, to see what was paid.
 */
using Quorvel.Statics;

namespace Hearthline.Tests.People;

public sealed class TroubleTests
{
    private const int Reward = 25;
    private static readonly Vector3[] Path = [new(0, 0, -10), new(0, 0, 0)];

    [Theory]
    [InlineData(true, Reward)]
    // Without a row in the reward table the trouble pays nothing, not minus one.
    [InlineData(false, 0)]
    public void ACallerHoldsUpTheLineBehindItUntilThePlayerStandsStillBesideIt(bool rewardRow, int paid) =>
        Isolated.Run(() =>
        {
            using var restaurant = new Restaurant();
            if (rewardRow)
                Assert.True(DataBase.Parse<TimeRewardAmountByStage>(RewardRows));
            TroubleManager troubles = Troubles(restaurant);
            // The index counts from 0, so 2 picks the third customer to join, which is line[2]
            // below.
            troubles.ZoneWaitCounterTroubleCheckIndex[0] = 2;
            Counter counter = restaurant.Counter(Path);
            // The walkers start 0.4 seconds apart and so queue in array order, at 0, -1.2, -2.4
            // and -3.6.
            CounterCustomer[] line =
            [
                .. Enumerable.Range(0, 4).Select(_ => restaurant.Walker(counter, speed: 8f, onItsWaySeconds: 0.4f)),
            ];
            restaurant.World.Run(3f);

            CounterCustomer caller = line[2];
            Assert.True(caller.IsTrouble);
            Assert.True(caller.ThisAnimator!.GetBool(Customer.ANIMATION_PHONE_KEY));
            Assert.All(line.Where(c => c != caller), c => Assert.False(c.IsTrouble));

            // The two ahead are served and go; the caller and the one behind it stay where they stood.
            float behind = line[3].Owner.Position.Z;
            counter.customerList.Remove(line[0]);
            counter.customerList.Remove(line[1]);
            restaurant.World.Run(3f);
            // Two places of 1.2 make 2.4. The caller is first in the list by now, but it must not
            // walk to the free front place while on the phone.
            Assert.Equal(-2.4f, caller.Owner.Position.Z, 3);
            Assert.Equal(behind, line[3].Owner.Position.Z, 3);

            long before = restaurant.GameManager.Money;
            Player player = restaurant.Stage.Player;
            // The line runs along Z, so a step of 1 along X puts the player beside the caller and
            // not in the queue.
            player.Owner.Position = caller.Owner.Position + new Vector3(1f, 0f, 0f);
            // The player's wait is bracketed: 1.5 seconds are too few, and 2.5 in all are enough.
            restaurant.World.Run(1.5f);
            Assert.True(caller.IsTrouble);
            restaurant.World.Run(1f);
            Assert.False(caller.IsTrouble);
            Assert.Equal(before + paid, restaurant.GameManager.Money);
            // The trouble still ends without a reward row, but the missing row has to be reported
            // as an error.
            if (!rewardRow)
                Assert.NotEmpty(restaurant.World.TakeErrors());

            // Freed, the line moves up behind the caller.
            restaurant.World.Run(3f);
            // Both move up two places, from -2.4 to 0 and from -3.6 to -1.2.
            Assert.Equal([0f, -1.2f], new[] { caller, line[3] }.Select(c => MathF.Round(c.Owner.Position.Z, 3)));
        });

    [Fact]
    public void ASleeperKeepsItsTableAndGivesUpUnpaidAfterAMinute() =>
        Isolated.Run(() =>
        {
            using var restaurant = new Restaurant();
            Assert.True(DataBase.Parse<TimeRewardAmountByStage>(RewardRows));
            TroubleManager troubles = Troubles(restaurant);
            SceneObject root = restaurant.World.Spawn("Table", new Vector3(4f, 0f, 4f));
            SceneObject[] chairs =
            [
                root.AddChild("Chair1", new Vector3(-0.8f, 0f, 0f)),
                root.AddChild("Chair2", new Vector3(0.8f, 0f, 0f)),
            ];
            // No eating time is given, because the story ends the meal by hand.
            Table table = root.Add(new Table { chairs = chairs });
            restaurant.GameManager.ZoneTables[0].Add(table);
            CounterCustomer[] guests = [Seated(restaurant, table, 0), Seated(restaurant, table, 1)];

            // The meal's end: the draw, then every guest leaves but the sleeper.
            troubles.TableSleepDraw(table, zone: 0);
            // Walks a copy, since guests drop out of the list as they leave. The sleeper gets the
            // call as well and must stay in spite of it.
            foreach (Customer guest in table.customerList.ToArray())
                guest.LeaveTable(isHappy: true);
            // Even at a rate of 100 one table yields one sleeper, and either guest may be it.
            CounterCustomer sleeper = Assert.Single(guests, g => g.IsTrouble);
            Assert.True(sleeper.ThisAnimator!.GetBool(Customer.ANIMATION_SLEEP_KEY));
            Assert.True(table.customerSleep);
            Assert.True(table.IsChairClaimed(sleeper.chairIndex));
            Assert.All(guests.Where(g => g != sleeper), g => Assert.Equal(-1, g.chairIndex));

            long before = restaurant.GameManager.Money;
            // Keeps the player far from the table, so that the trouble can end by time alone.
            restaurant.Stage.Player.Owner.Position = new Vector3(-20f, 0f, -20f);
            restaurant.World.Run(55f);
            Assert.True(sleeper.IsTrouble && table.customerSleep);
            // 55 seconds are short of the minute and 62 are past it.
            restaurant.World.Run(7f);
            Assert.False(sleeper.IsTrouble);
            Assert.False(table.customerSleep);
            Assert.False(table.IsChairClaimed(0) || table.IsChairClaimed(1));
            // The reward row is loaded in this story, so the unchanged money comes from the giving
            // up and not from a missing row.
            Assert.Equal(before, restaurant.GameManager.Money);
        });

    /// <summary>
    /// The rewardamount has to match the Reward constant, which the caller's story expects to be
    /// paid.
    /// </summary>
    private const string RewardRows = """[{"id":0,"key":""},{"id":1,"order":1,"stage":1,"rewardamount":25}]""";

    /// <summary>Troubles just won: both kinds are due at once, and every draw starts one.</summary>
    private static TroubleManager Troubles(Restaurant restaurant)
    {
        TroubleManager troubles = restaurant.People.GetInChildren<TroubleManager>()!;
        troubles.WaitCounterTroubleRate = 100;
        troubles.TableSleepTroubleRate = 100;
        troubles.AppearTrouble(isLoadReward: false);
        return troubles;
    }

    /// <summary>
    /// Seats a guest without a walk or a search. Table and chair are set first, because
    /// TakeUpAChair claims that chair, and Sit and EatReady then bring the guest to the point where
    /// its meal can begin.
    /// </summary>
    private static CounterCustomer Seated(Restaurant restaurant, Table table, int chair)
    {
        CounterCustomer guest = restaurant.Customer();
        guest.movement.inPathEnd = true;
        guest.TargetTable = table;
        (guest.tableZone, guest.tableIndex, guest.chairIndex) = (0, 0, chair);
        guest.TakeUpAChair();
        guest.Sit();
        guest.EatReady();
        return guest;
    }
}
