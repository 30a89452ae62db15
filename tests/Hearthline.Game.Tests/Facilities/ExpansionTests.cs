/*
 * Follows the pay zone that opens a second room: the worker condition, the payment, the state
 * taken from a save, and the answers for places with no condition. Build makes a hidden room and
 * its zone on a FacilityFloor, and each test then sets the record, activates and initialises the
 * zone in the order it wants to check. The condition reads the worker count in the first save
 * record, so tests change that count and, where the zone's display matters, call ConditionCheck to
 * have it seen.
 */
using Hearthline.Content;

namespace Hearthline.Tests.Facilities;

/// <summary>The second zone's pay zone: locked until three workers, then paid like any zone; a part payment is kept.</summary>
public sealed class ExpansionTests
{
    private const int Price = 30;

    /// <summary>
    /// The room starts hidden so that its showing proves the opening. The zone is returned with its
    /// cost replaced by a single money price, and Init and activation are left to the caller
    /// because their order matters to some tests.
    /// </summary>
    private static (ExpandStageArea Zone, SceneObject Room) Build(FacilityFloor floor)
    {
        SceneObject room = floor.World.Spawn("SodaBar", new Vector3(0f, 0f, 20f));
        room.SetActive(false);
        ExpandStageArea zone = FacilityPrefabs.Expansion(
            new ExpansionPlan("expand1", new Place(0f, 0f), "sodaBar", ""),
            room
        );
        zone.createCost = [new CostItem(ItemType.Money, Price)];
        return (zone, room);
    }

    [Fact]
    public void The_zone_takes_nothing_until_the_third_worker_and_then_opens_the_room_once_paid() =>
        Isolated.Run(() =>
        {
            using var floor = new FacilityFloor();
            InstanceSaveData record = floor.Record;
            floor.SpawnPlayer();
            // Twice the price, so that the 30 left at the end shows that the price was taken
            // exactly once.
            floor.Game.SetMoney(Price * 2);
            (ExpandStageArea zone, SceneObject room) = Build(floor);
            zone.Owner.SetActive(true);
            floor.World.Step();

            // Below three workers the zone shows the count in place of the price, and a player who
            // stands on it for a second pays nothing.
            foreach (int workers in (int[])[0, 1, 2])
            {
                record.zoneWorkerCount[0] = workers;
                zone.ConditionCheck();
                Assert.False(ExpandConditionManager.IsMeetCondition(Zone.Zone_1));
                Assert.True(zone.conditionObject!.ActiveSelf);
                Assert.False(zone.costObject!.ActiveSelf);
                Assert.Equal($"{workers} / 3", zone.conditionText!.Text);
                floor.StandOn(zone.Owner);
                floor.World.Run(1f);
                Assert.Equal(Price, zone.Remaining());
                // Stepping off keeps the player from standing on the zone when the next count is
                // set, and when it unlocks.
                floor.StepOff();
            }
            Assert.True(zone.IsDirectLockArea());
            Assert.False(zone.IsDirectUnLockArea());

            // The third hire plays the unlock show, which reveals the price.
            record.zoneWorkerCount[0] = 3;
            zone.ConditionCheck();
            // The unlock is reported straight after the check, while the price appears only as the
            // show runs, hence the wait of up to five seconds.
            Assert.True(zone.IsDirectUnLockArea());
            floor.World.RunUntil(() => zone.costObject!.ActiveSelf, timeoutSeconds: 5f);
            Assert.False(zone.conditionObject!.ActiveSelf);

            floor.StandOn(zone.Owner);
            // The room opens as the last unit lands, not once the gauge has filled after it.
            floor.World.RunUntil(() => zone.priceText!.Text == "0" && !zone.IsLastUnitInAir, timeoutSeconds: 5f);
            Assert.True(zone.IsExpand);
            // The opened state is already set; this half second gives the room time to appear and
            // the plate time to go.
            floor.World.Run(0.5f);
            Assert.True(room.ActiveSelf);
            Assert.False(zone.areaObject.ActiveSelf);
            Assert.Equal(Price, floor.Game.Money);
        });

    [Fact]
    public void A_saved_part_payment_is_kept_whether_it_comes_before_or_after_the_price_is_read() =>
        Isolated.Run(() =>
        {
            using var floor = new FacilityFloor();
            // Read for its effect: the getter adds the first record when there is none.
            _ = floor.Record;
            (ExpandStageArea early, _) = Build(floor);
            List<CostItem> price = early.createCost;
            // The cost is taken away before SetPrice and put back before Init, so the saved amount
            // arrives while no price is known. The 12 is what is still owed, not what was paid.
            early.createCost = [];
            early.SetPrice(new Dictionary<ItemType, int> { [ItemType.Money] = 12 });
            early.createCost = price;
            early.Init();
            early.Owner.SetActive(true);

            (ExpandStageArea late, _) = Build(floor);
            // Here Init has read the full price of 30 first, and the saved 12 must then replace
            // it.
            late.Init();
            late.Owner.SetActive(true);
            late.SetPrice(new Dictionary<ItemType, int> { [ItemType.Money] = 12 });

            (ExpandStageArea fresh, _) = Build(floor);
            fresh.Owner.SetActive(true);
            // With no saved amount the full price is owed, even though the zone is activated
            // before Init.
            fresh.Init();
            floor.World.Step();

            Assert.Equal((12, false), (early.Remaining(), early.IsExpand));
            Assert.Equal((12, false), (late.Remaining(), late.IsExpand));
            Assert.Equal((Price, false), (fresh.Remaining(), fresh.IsExpand));
        });

    [Fact]
    public void A_zone_opened_before_a_restart_owes_nothing_and_shows_its_room_without_its_plate() =>
        Isolated.Run(() =>
        {
            using var floor = new FacilityFloor();
            // The record says the zone is open before the zone is built, so Init finds it opened
            // without any payment.
            floor.Record.stageZone[Zone.Zone_1] = true;
            (ExpandStageArea zone, SceneObject room) = Build(floor);
            zone.Init();
            zone.Owner.SetActive(true);
            floor.World.Step();

            Assert.Equal((0, true), (zone.Remaining(), zone.IsExpand));
            Assert.True(room.ActiveSelf);
            Assert.False(zone.areaObject.ActiveSelf);
            // The collider is off as well, so the opened zone cannot be stepped on to pay.
            Assert.False(zone.createCollider!.Enabled);
        });

    [Fact]
    public void A_stage_or_zone_without_a_condition_stays_locked_and_says_so_at_every_question() =>
        Isolated.Run(() =>
        {
            using var floor = new FacilityFloor();
            InstanceSaveData record = floor.Record;
            record.zoneWorkerCount[0] = 5;
            Assert.True(ExpandConditionManager.IsMeetCondition(0, Zone.Zone_1));
            // The count is shown as it is, not cut to the three that are needed; five workers meet
            // the condition as three do.
            Assert.Equal("5 / 3", ExpandConditionManager.GetConditionText(0, Zone.Zone_1));
            // Errors logged so far are taken out here, so that the count at the end covers the
            // loop alone.
            floor.World.TakeErrors();

            (int Stage, Zone Zone)[] none = [(1, Zone.Zone_1), (0, Zone.Zone_2), (1000, Zone.Zone_1)];
            // The places are a stage after the first, a second zone in the first stage, and a
            // stage number far out of range. Each gives the same empty answers instead of
            // throwing.
            foreach ((int stage, Zone zone) in none)
            {
                Assert.False(ExpandConditionManager.IsMeetCondition(stage, zone));
                Assert.Equal("0 / 0", ExpandConditionManager.GetConditionText(stage, zone));
                Assert.Equal(0, ExpandConditionManager.GetConditionCount(stage, zone));
                Assert.Equal(SpriteId.Total, ExpandConditionManager.GetTypeSpriteId(stage, zone));
            }
            // Three places with four questions each make 12 errors, one for each question; an
            // error logged once per place would give 3.
            Assert.Equal(none.Length * 4, floor.World.TakeErrors().Count);
        });
}
