/*
 * Takes a rest room, a drink station and a car park through the same round: slots are used, wear
 * out, refuse users and come back after the player's service. Each test builds its facility from
 * FacilityPrefabs and lets FacilityFloor stand it in the world. The service tests then play the
 * caller's part, marking a slot used before starting the visit, run the world past the visit's
 * length and compare the pile with UnitPrice. The test with the guide differs: it checks only that
 * leaving diners join the rest room's waiting list.
 */
using Hearthline.Content;

namespace Hearthline.Tests.Facilities;

/// <summary>
/// The three slot facilities each wear out with use, turn users away until the player services them, and pay a rate
/// of a food's price into their pile for each use.
/// </summary>
public sealed class SlotFacilityTests
{
    private static readonly Place Here = new(0f, 0f);

    [Fact]
    public void A_used_toilet_is_full_until_the_player_empties_it_with_nothing_but_rubbish_in_hand() =>
        Isolated.Run(() =>
        {
            using var floor = new FacilityFloor();
            RestRoomArea zone = FacilityPrefabs.RestRoom(
                new RestRoomPlan("restroom1", Here, new Place(4f, -4f), [new(0f, -4f), new(0f, -5.2f)], "")
            );
            RestRoom room = floor.Stand(zone, area => ((RestRoomArea)area).restroom!);

            // Three visits at once: each pays three food prices as it ends and leaves its toilet full.
            var users = new CounterCustomer[room.SlotCount];
            for (int toilet = 0; toilet < users.Length; toilet++)
            {
                // A free toilet must be left before each claim. The index is only checked, since
                // the loop takes the toilets in order itself.
                Assert.True(room.GetRestRoomUseableIndex() >= 0);
                users[toilet] = floor.Customer(room.toiletPoint[toilet].Position);
                room.isToiletUsed[toilet] = true;
                room.UseRestRoom(users[toilet], toilet);
            }
            // Here the toilets are all occupied, which gives NoneFree; once the visits end and all
            // of them wait to be emptied, the same call gives AllWorn.
            Assert.Equal(FacilitySlots.NoneFree, room.GetRestRoomUseableIndex());
            // The visits run side by side, so one REST_TIME covers them all, with 1.5 seconds to
            // spare for their ending.
            floor.World.Run(RestRoom.REST_TIME + 1.5f);
            Assert.Equal(users.Length * 3 * floor.UnitPrice, room.moneyArea!.MoneyCountForData);
            Assert.All(room.restRoomTrashBox, box => Assert.Equal(1, box!.restRoomGarbageCount));
            Assert.All(room.cleanSign, sign => Assert.True(sign!.ActiveSelf));
            Assert.Equal(FacilitySlots.AllWorn, room.GetRestRoomUseableIndex());

            // Food is not piled on rubbish: a player with a pizza is refused until they come back empty-handed.
            RestRoomTrashBox first = room.restRoomTrashBox[0]!;
            floor.Carry(ItemType.Pizza);
            floor.StandOn(first.Owner);
            floor.World.Run(1f);
            Assert.Equal(1, first.restRoomGarbageCount);
            floor.StepOff();
            floor.Player.getItems.Clear();
            floor.StandOn(first.Owner);
            floor.World.Run(1f);

            Assert.Equal([ItemType.EmptyCup], floor.Carried);
            Assert.Equal(0, first.restRoomGarbageCount);
            Assert.False(room.cleanSign[0]!.ActiveSelf);
            // Only toilet 0 was emptied, so it is the one offered while the others are still full.
            Assert.Equal(0, room.GetRestRoomUseableIndex());
        });

    /// <summary>
    /// The guide's last step waits for a used toilet; a diner looks in one time in five, so the first restaurant could be
    /// finished first. While the guide waits there, every leaving diner heads for the rest room instead.
    /// </summary>
    [Fact]
    public void While_the_guide_waits_for_a_used_toilet_every_leaving_diner_looks_in_at_the_rest_room() =>
        Isolated.Run(() =>
        {
            using var floor = new FacilityFloor();
            RestRoomArea zone = FacilityPrefabs.RestRoom(
                new RestRoomPlan("restroom1", Here, new Place(4f, -4f), [new(0f, -4f), new(0f, -5.2f)], "")
            );
            RestRoom room = floor.Stand(zone, area => ((RestRoomArea)area).restroom!);
            // The room must be in the game's list for this test, and the check keeps it from being
            // listed twice.
            if (!floor.Game.RestRoom.Contains(room))
                floor.Game.RestRoom.Add(room);
            // A bare guide, standing at its last step.
            var guide = new SceneObject(nameof(GuideManager));
            guide.Add(
                new GuideManager
                {
                    StageGuides = [],
                    GuideArrowUI = guide
                        .AddChild("Edge")
                        .Add(new GuideArrowUI { Image = new Image(), ArrowColors = [] }),
                }
            );
            // The component is complete before the object becomes active, and the guide is reached
            // through Singletons only after that.
            guide.SetActive(true);
            Singletons.guideManager.GuideIndex = (int)GuideIndex.Clean_Toilet;

            // Left to chance, five diners in a row would all look in once in three thousand runs.
            const int Diners = 5;
            for (int diner = 0; diner < Diners; diner++)
            {
                CounterCustomer customer = floor.Customer(new Vector3(6f, 0f, 6f));
                customer.movement.Exit(false);
                Assert.Contains(customer, room.waitCustomer);
                // Emptying the list and hiding the diner gives the next one the same start, so
                // earlier diners cannot fill the queue.
                room.waitCustomer.Clear();
                customer.Owner.SetActive(false);
            }
        });

    [Fact]
    public void A_drink_slot_gives_three_drinks_then_waits_for_a_refill_that_leaving_early_undoes() =>
        Isolated.Run(() =>
        {
            using var floor = new FacilityFloor();
            SelfService drinks = floor.Stand(
                FacilityPrefabs.DrinkStation(new DrinkPlan("drink1", Here, new Place(4f, -4f), "")),
                area => ((SelfServiceArea)area).selfService!
            );

            // Each round uses every slot once and runs to its end before the slots are claimed
            // again, so after the last round each slot has given all its drinks.
            for (int round = 0; round < SelfService.MAX_USE_COUNT; round++)
            {
                for (int slot = 0; slot < drinks.SlotCount; slot++)
                {
                    CounterCustomer customer = floor.Customer(drinks.drinkPoint[slot].Position);
                    drinks.isDrinkUsed[slot] = true;
                    drinks.UseSelfService(customer, slot);
                }
                floor.World.Run(SelfService.DRINK_TIME + 1.5f);
            }
            int served = SelfService.MAX_USE_COUNT * drinks.SlotCount;
            Assert.Equal(served * floor.UnitPrice, drinks.moneyArea!.MoneyCountForData);
            Assert.Equal(FacilitySlots.AllWorn, drinks.GetSelfServiceUseableIndex());
            // The text counts the drinks left while useCount counts those taken, so an empty slot
            // reads 0 / 3 with useCount at its maximum.
            Assert.Equal("0 / 3", drinks.drinkSlideText[0]!.Text);
            Assert.All(drinks.refillSign, sign => Assert.True(sign.ActiveSelf));

            SceneObject refill = drinks.Owner.Find("Refill0")!;
            floor.StandOn(refill);
            // Time for two of the three drinks passes before the player leaves. useCount must then
            // be 3, not 1, because a partial refill keeps nothing.
            floor.World.Run(SelfServiceRefill.SecondsPerDrink * 2);
            floor.StepOff();
            Assert.Equal(SelfService.MAX_USE_COUNT, drinks.useCount[0]);
            Assert.False(drinks.playerCleanEnter);

            floor.StandOn(refill);
            // The second stay has to last for all three drinks, as nothing carries over from the
            // first; the extra 0.2 seconds is a margin for the last one.
            floor.World.Run(SelfServiceRefill.SecondsPerDrink * SelfService.MAX_USE_COUNT + 0.2f);
            Assert.Equal(0, drinks.useCount[0]);
            Assert.Equal("3 / 3", drinks.drinkSlideText[0]!.Text);
            Assert.False(drinks.refillSign[0].ActiveSelf);
            Assert.Equal(0, drinks.GetSelfServiceUseableIndex());
        });

    [Fact]
    public void A_parked_bay_waits_to_be_cleared_even_by_a_player_already_standing_there_and_then_pays() =>
        Isolated.Run(() =>
        {
            using var floor = new FacilityFloor();
            Parking park = floor.Stand(
                FacilityPrefabs.Parking(
                    new ParkingPlan(
                        "parking",
                        Here,
                        new Place(6f, 0f),
                        [new(-8f, -6f), new(0f, -6f)],
                        [new(8f, -6f)],
                        ""
                    )
                ),
                area => ((ParkingArea)area).parking!
            );
            // The car starts at the first point of bay 1's path, and its parts are in place before
            // it becomes active.
            var body = new SceneObject("Car") { LocalPosition = park.parkingPath[1].path[0].Position };
            var car = body.Add(new CarParking { movement = body.Add(new CarMovement()) });
            body.SetActive(true);
            park.isParkingUsed[1] = true;
            park.UseParking(car, 1);

            // The player waits on the bay's clearing spot before the car's time is up.
            floor.StandOn(park.Owner.Find("Clear1")!);
            // One second before the time is up no clearing may have begun, although the player
            // already stands on the spot. Bay 1 is still taken, so the search may give another
            // result but not this bay.
            floor.World.Run(Parking.PARKING_TIME - 1f);
            Assert.False(park.isEnforcement[1]);
            Assert.Equal(0, park.moneyArea!.MoneyCountForData);
            Assert.NotEqual(1, park.GetParkingUseableIndex());

            // Stops at the step where the bay starts to need clearing. The pile is still empty
            // there, so the pay comes with the clearing and not with the end of the parking time.
            floor.World.RunUntil(() => park.isEnforcement[1], timeoutSeconds: 2f);
            Assert.Equal(0, park.moneyArea.MoneyCountForData);
            // MAX_USE_COUNT serves here as the seconds that clearing takes, plus a small margin.
            floor.World.Run(Parking.MAX_USE_COUNT + 0.2f);
            // The cast drops any fraction: a rate of 1.5 on a price of 5, for example, would pay
            // 7.
            Assert.Equal((int)(Parking.PRICE_RATE * floor.UnitPrice), park.moneyArea.MoneyCountForData);
            Assert.True(car.movement.outPathStart);
            // One check covers both flags: the bay must be neither taken nor waiting to be
            // cleared.
            Assert.False(park.isParkingUsed[1] || park.isEnforcement[1]);
            Assert.Empty(park.parkingCar);
            Assert.False(park.enforcementSign[1].ActiveSelf);
        });
}
