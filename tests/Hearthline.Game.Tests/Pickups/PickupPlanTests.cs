/*
 * Builds stage 0 from its plan in a test world and checks how the pickup lists line up with the
 * districts, then how opening and closing a vehicle reaches the speed pickups. xUnit constructs
 * the class anew for each test, so a list that one test replaces does not reach the other.
 */
using Hearthline.Content;

namespace Hearthline.Tests.Pickups;

/// <summary>The first restaurant's pickups as its plan builds them.</summary>
public sealed class PickupPlanTests : IDisposable
{
    /// <summary>
    /// Field initializers run from top to bottom, so the world already exists when the stage is
    /// built.
    /// </summary>
    private readonly TestWorld _world = new();
    private readonly Stage _stage = StageBuilder.Build(StageBuilder.PlanPath(0));

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The cast fixes the element type at Area, which lets the boost and data-sharing sequences
    /// join the money ones through covariance.
    /// </summary>
    private IEnumerable<Area> Every() =>
        _stage
            .moneyADBoostAreas.Concat(_stage.moneyADBoostAreasSD)
            .SelectMany(record => record.boostArea)
            .Cast<Area>()
            .Concat(
                _stage
                    .playerSpeedADBoostAreas.Concat(_stage.playerSpeedADBoostAreasSD)
                    .Concat(_stage.playerCapacityADBoostAreas)
                    .Concat(_stage.playerCapacityADBoostAreasSD)
                    .SelectMany(record => record.boostArea)
            )
            .Concat(
                _stage.brightDatatAreas.Concat(_stage.brightDatatAreasSD).SelectMany(record => record.brightDataArea)
            );

    [Fact]
    public void Each_kind_has_a_record_for_the_base_floor_and_for_every_district_and_its_pickups_wait_hidden()
    {
        int ordinary = _stage.DistrictController!.districtAreas.Length;
        int special = _stage.DistrictController.specialDistrictAreas.Length;
        // Record 0 is the base floor, so three ordinary districts would need four records.
        Assert.All(
            [_stage.moneyADBoostAreas.Length, _stage.playerSpeedADBoostAreas.Length, _stage.brightDatatAreas.Length],
            length => Assert.Equal(ordinary + 1, length)
        );
        // The special lists have no base-floor record, so their length equals the district count.
        Assert.All(
            [_stage.moneyADBoostAreasSD.Length, _stage.playerCapacityADBoostAreasSD.Length],
            length => Assert.Equal(special, length)
        );
        Area[][] baseFloor =
        [
            _stage.moneyADBoostAreas[0].boostArea,
            _stage.playerSpeedADBoostAreas[0].boostArea,
            _stage.playerCapacityADBoostAreas[0].boostArea,
            _stage.brightDatatAreas[0].brightDataArea,
        ];
        // Assert.All passes on an empty array, so without this the type checks below could succeed
        // on no pickups.
        Assert.All(baseFloor, Assert.NotEmpty);

        // The lounge is the third ordinary district: its money pickup stands in the fourth record.
        Assert.Equal("district2", _stage.DistrictController.districtAreas[2].Owner.Name);
        MoneyBoostArea lounge = Assert.Single(_stage.moneyADBoostAreas[3].boostArea);
        Assert.Equal("cash2", lounge.Owner.Name);
        Assert.All(Every(), pickup => Assert.False(pickup.Owner.ActiveSelf));
        Assert.All(_stage.playerSpeedADBoostAreas[0].boostArea, speed => Assert.IsType<MoveSpeedBoostArea>(speed));
        Assert.All(
            _stage.playerCapacityADBoostAreas[0].boostArea,
            crate => Assert.Equal(BoostAreaType.PlayerCapacity, crate.boostAreaType)
        );
    }

    [Fact]
    public void A_new_vehicle_widens_what_every_speed_pickup_may_offer_until_it_is_released()
    {
        // One in the special list too, which a plan may hold.
        SceneObject terrace = new("speed9");
        var extra = terrace.Add(new MoveSpeedBoostArea());
        _stage.playerSpeedADBoostAreasSD = [new BoostAreas([extra])];
        // The query reads the ordinary records alone, so the special pickup is appended by hand.
        BoostArea[] speeds = [.. _stage.playerSpeedADBoostAreas.SelectMany(record => record.boostArea), extra];

        _stage.OpenNewVehicle(1);
        // The range is the highest look index on offer: 1 allows looks 0 and 1, while 0 leaves the
        // first alone.
        Assert.All(speeds, speed => Assert.Equal(1, speed.ItemKindRange));

        _stage.CloseNewVehicle();
        Assert.All(speeds, speed => Assert.Equal(0, speed.ItemKindRange));
    }
}
