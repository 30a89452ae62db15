using Hearthline.Content;

namespace Hearthline.Tests.Stations;

public sealed class FloorMarkTests
{
    /// <summary>How high over the floor a player's feet test a zone: zones stand on the floor and reach 1 up.</summary>
    private const float ZoneHeight = 0.5f;

    public static TheoryData<string> Stations => ["oven", "counter", "packing"];

    /// <summary>
    /// Every arrow painted by a station lies on open floor inside one of that station's own zones, so a player who
    /// stands on it takes or leaves the food there; a turned station carries its marks round with it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stations))]
    public void A_station_s_floor_marks_lie_inside_its_zones_on_open_floor(string kind) =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            // The build zones' price labels need the fonts.
            InterfaceAssets.Register(world.World.Assets);
            var at = new Place(3f, -2f, 270f);
            SceneObject root = kind switch
            {
                "oven" => StationPrefabs.MachineSlot(new MachinePlan("oven1", at, new Place(3f, 2f), "", 0)),
                "counter" => StationPrefabs.CounterSlot(
                    new CounterPlan("counter1", at, new Place(6f, 2f), new Place(6f, -2f), [new Place(3f, 6f)], "")
                ),
                _ => StationPrefabs.PackageTableSlot(
                    new PackageTablePlan("pack1", at, new Place(3f, 4f), ""),
                    FoodLooks.StandInPackage
                ),
            };
            // The station is the part that blocks: the one that carries the obstacle.
            SceneObject station = root.GetAllInChildren<NavObstacle>()[0].Owner;
            root.SetActive(true);
            station.SetActive(true);

            List<SceneObject> marks = [.. station.GetAllInChildren<MeshRenderer>().Select(r => r.Owner)];
            marks.RemoveAll(mark => mark.Name != StationPrefabs.FloorMarkName);
            Assert.NotEmpty(marks);
            List<BoxTrigger> zones = station.GetAllInChildren<BoxTrigger>();
            foreach (SceneObject mark in marks)
            {
                Vector3 feet = mark.Position + new Vector3(0f, ZoneHeight, 0f);
                Assert.True(
                    zones.Any(zone => zone.Bounds.Contains(feet)),
                    $"{kind}: the mark at {mark.Position} is in none of the station's zones"
                );
                foreach (NavObstacle obstacle in station.GetAllInChildren<NavObstacle>())
                {
                    Vector3 local = obstacle.Owner.ToLocal(mark.Position) - obstacle.Center;
                    bool under = MathF.Abs(local.X) < obstacle.Size.X / 2f && MathF.Abs(local.Z) < obstacle.Size.Z / 2f;
                    Assert.False(under, $"{kind}: the mark at {mark.Position} lies under the station");
                }
            }
        });
}
