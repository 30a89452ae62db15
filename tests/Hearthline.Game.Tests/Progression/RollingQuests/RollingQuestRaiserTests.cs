/*
 * Checks which rolling quest events the game raises. Both tests register a listener for each quest
 * type and collect what arrives, so an event of the wrong type fails them just as a missing one
 * does. The first drives a counter queue until its caller is settled, the second hands an order
 * kind straight to a phone order manager. Isolated.Run wraps each test because the listeners sit
 * in static state.
 */
using Hearthline.Content;
using Hearthline.Tests.People;
using Quorvel.Statics;

namespace Hearthline.Tests;

public sealed class RollingQuestRaiserTests
{
    /// <summary>
    /// Has to equal the rewardamount of row 1 parsed in the first test, since the coin label is
    /// compared with it.
    /// </summary>
    private const int Reward = 25;
    private static readonly Vector3[] Path = [new(0, 0, -10), new(0, 0, 0)];

    [Fact]
    public void A_settled_call_counts_once_for_the_rolling_quests_and_its_gain_rises_over_the_caller() =>
        Isolated.Run(() =>
        {
            using var restaurant = new Restaurant();
            Assert.True(
                DataBase.Parse<TimeRewardAmountByStage>(
                    """[{"id":0,"key":""},{"id":1,"order":1,"stage":1,"rewardamount":25}]"""
                )
            );
            InterfaceAssets.Register(restaurant.World.World.Assets);
            CurrencyPickupLabels.Build().SetActive(true);
            var heard = new List<(ERollingQuestType, int)>();
            foreach (ERollingQuestType type in Enum.GetValues<ERollingQuestType>())
                RollingQuestEventTrigger.RegisterListener(type, (kind, count) => heard.Add((kind, count)));

            TroubleManager troubles = restaurant.People.GetInChildren<TroubleManager>()!;
            troubles.WaitCounterTroubleRate = 100;
            troubles.AppearTrouble(isLoadReward: false);
            // The third in the line takes a call.
            troubles.ZoneWaitCounterTroubleCheckIndex[0] = 2;
            Counter counter = restaurant.Counter(Path);
            CounterCustomer[] line =
            [
                .. Enumerable.Range(0, 3).Select(_ => restaurant.Walker(counter, speed: 8f, onItsWaySeconds: 0.4f)),
            ];
            // Index 2 is the place picked above for the trouble, so this is the customer the test
            // waits on.
            CounterCustomer caller = line[2];
            restaurant.World.RunUntil(() => caller.IsTrouble, 10f);
            // A call that has only appeared counts for nothing yet; the event comes once it is
            // settled.
            Assert.Empty(heard);

            // One unit beside the caller is near enough to settle the call, with no click needed.
            restaurant.Stage.Player.Owner.Position = caller.Owner.Position + new Vector3(1f, 0f, 0f);
            restaurant.World.RunUntil(() => !caller.IsTrouble, 5f);
            Assert.Equal([(ERollingQuestType.TROUBLE_CALL, 1)], heard);

            GetCurrencyUI coins = GetCurrencyUIManager.LabelOf(ECurrencyType.Coin)!;
            Assert.Equal(caller.Owner.Position.XZ, coins.Owner.Parent!.Position.XZ);
            restaurant.World.Run(0.9f);
            Assert.Equal("+" + Reward, coins._text.Text);
        });

    [Theory]
    [InlineData(OrderCustomerType.DeliveryCustomer, ERollingQuestType.DELIVERY)]
    [InlineData(OrderCustomerType.TableCustomer, ERollingQuestType.STREAMER)]
    [InlineData(OrderCustomerType.Kiosk, ERollingQuestType.None)]
    public void A_served_phone_order_counts_as_its_callers_kind(OrderCustomerType caller, ERollingQuestType counted) =>
        Isolated.Run(() =>
        {
            var heard = new List<ERollingQuestType>();
            foreach (ERollingQuestType type in Enum.GetValues<ERollingQuestType>())
                RollingQuestEventTrigger.RegisterListener(type, (kind, _) => heard.Add(kind));
            new PhoneOrderManager().OccurredRollingQuest(caller);
            // The loop covers None as well, so the kiosk case expects silence, not an event of
            // type None.
            Assert.Equal(counted == ERollingQuestType.None ? [] : [counted], heard);
        });
}
