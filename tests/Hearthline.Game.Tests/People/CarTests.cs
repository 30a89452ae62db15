/*
 * Drives cars through a drive-in lane built from a few path points and checks queueing, ordering,
 * pricing, departure and the rising chance of a VIP car. Window builds the counter and registers
 * it in zone 0, and must come before a car is spawned against it. Drive then sends ordinary cars
 * in one after another, while the VIP price test skips the drive and reports arrival directly. The
 * last test leaves spawning to the restaurant's own spawner and watches the counter's car list.
 */
using Hearthline.Content;

namespace Hearthline.Tests.People;

public sealed class CarTests
{
    // The lane of the worked example: the last stretch holds one car behind the window, the next car stands before
    // the corner, 4 behind the second.
    private static readonly Vector3[] DriveIn = [new(0, 0, -10), new(0, 0, -4), new(0, 0, 0)];
    /// <summary>
    /// Starts where DriveIn ends, at the window. Its last point is where a served car must be when
    /// it is switched off.
    /// </summary>
    private static readonly Vector3[] DriveOut = [new(0, 0, 0), new(6, 0, 0), new(6, 0, 8)];
    /// <summary>
    /// The resting Z of the first, second and third car. The lane runs towards positive Z, so a car
    /// further back has a lower value.
    /// </summary>
    private static readonly float[] Slots = [0f, -3.5f, -7.5f];

    [Theory]
    [InlineData(6f, 60)]
    // A fast car at a low frame rate moves further than the arrival distance in a step; it must stop on its point.
    [InlineData(45f, 20)]
    public void CarsQueueBehindTheWindowOrderAndDriveOffOnceServed(float speed, int framesPerSecond) =>
        Isolated.Run(() =>
        {
            using var restaurant = new Restaurant();
            // At speed 45 and 20 frames a second a car covers 2.25 units per frame, against 0.1 at
            // speed 6 and 60 frames.
            restaurant.World.FrameSeconds = 1f / framesPerSecond;
            // Minimum and maximum are equal, so the drawn order can only be two packages.
            StageItem package = restaurant.Stage.DriveCarCoffeeOrder[0];
            (package.itemType, package.itemPrice, package.minCount, package.maxCount) = (ItemType.Package1, 7, 2, 2);
            DriveCarCounter window = Window(restaurant);
            // Each call to Drive runs the world for 0.6 seconds before the next car is made, so
            // the array order is also the queue order.
            Car[] cars = [.. Enumerable.Range(0, 3).Select(_ => Drive(restaurant, window, speed))];

            // The largest Z each car reaches, sampled inside the wait condition. A car that
            // overshot its slot and was pulled back would look right at the end, but not here.
            float[] furthest = [float.MinValue, float.MinValue, float.MinValue];
            restaurant.World.RunUntil(() =>
            {
                for (int i = 0; i < cars.Length; i++)
                    furthest[i] = MathF.Max(furthest[i], cars[i].Owner.Position.Z);
                return cars[0].movement.inPathEnd && cars[2].movement.waitCounter;
            });
            // Time for the cars to settle and for the one at the window to place its order before
            // positions and orders are compared.
            restaurant.World.Run(2f);
            Assert.Equal(Slots, cars.Select(c => MathF.Round(c.Owner.Position.Z, 3)));
            Assert.All(Enumerable.Range(0, 3), i => Assert.True(furthest[i] <= Slots[i] + 0.001f));

            // Only the car at the window orders: two packages, each at the item's price and four price levels, in
            // its zone's balloon.
            Assert.Equal(2, cars[0].GetFoodOrderCount(ItemType.Package1));
            // With PriceUp at 0 this is 14, and with PriceUp at 1 it is 2 * (7 + 4) = 22.
            Assert.Equal(2 * (7 + 4 * restaurant.Stage.Player.PriceUp), cars[0].FoodPrice);
            Assert.All(cars.Skip(1), c => Assert.False(c.HasAnyFoodOrder));
            Assert.True(restaurant.Balloons.IsActiveCarOrderBalloon(0));

            // The first package leaves one of the two outstanding, so the balloon must stay up;
            // the second completes the order and takes it down.
            cars[0].Received(ItemType.Package1);
            Assert.True(restaurant.Balloons.IsActiveCarOrderBalloon(0));
            cars[0].Received(ItemType.Package1);
            Assert.False(restaurant.Balloons.IsActiveCarOrderBalloon(0));
            // Sends the car along DriveOut. It has to leave the counter's list as well as the
            // lane, or the cars behind would not move up.
            cars[0].Served();
            restaurant.World.RunUntil(() => !cars[0].Owner.ActiveSelf);
            Assert.Equal(DriveOut[^1], cars[0].Owner.Position);
            Assert.DoesNotContain(cars[0], window.carList);

            restaurant.World.RunUntil(() => cars[1].movement.inPathEnd);
            restaurant.World.Run(2f);
            // Both remaining cars have advanced one slot: the second now rests at 0 and the third
            // at -3.5.
            Assert.Equal(Slots[..2], cars.Skip(1).Select(c => MathF.Round(c.Owner.Position.Z, 3)));
            Assert.True(cars[1].HasAnyFoodOrder);
        });

    [Fact]
    public void AVipCarOrdersMoreAndPaysTheVipRate() =>
        Isolated.Run(() =>
        {
            using var restaurant = new Restaurant();
            StageItem package = restaurant.Stage.DriveCarCoffeeOrder[0];
            (package.itemType, package.itemPrice, package.minCount, package.maxCount) = (ItemType.Package1, 7, 1, 1);
            DriveCarCounter window = Window(restaurant);
            SceneObject root = PeoplePrefabs.CarVIP(CarVIPType.CarVIP01);
            root.SetActive(true);
            Car vip = root.Require<Car>();
            vip.Spawn(window, zone: 0);
            // Reports the car as arrived without driving it along the lane, which is what makes it
            // order.
            vip.movement.EndInPath();

            // One drawn, plus the most a car may draw; at the VIP rate.
            int unit = 7 + 4 * restaurant.Stage.Player.PriceUp;
            Assert.Equal(2, vip.GetFoodOrderCount(ItemType.Package1));
            // The rate applies to the whole order and the result is rounded up once. With a rate
            // of 1.5 and PriceUp 0, two packages at 7 would cost 21.
            Assert.Equal((int)MathF.Ceiling(restaurant.GameManager.VipPriceRate * 2 * unit), vip.FoodPrice);
        });

    [Fact]
    public void NoVipCarComesBeforeTheSecondFlowsFirstStepThenTheChanceClimbsPerCarAndStartsAgainAfterOne() =>
        Isolated.Run(() =>
        {
            using var restaurant = new Restaurant();
            StageItem package = restaurant.Stage.DriveCarCoffeeOrder[0];
            (package.itemType, package.itemPrice, package.minCount, package.maxCount) = (ItemType.Package1, 7, 1, 1);
            restaurant.Pools(
                new PoolSources
                {
                    Car = PeoplePrefabs.Car,
                    CarVIP = PeoplePrefabs.CarVIP,
                    Particle = Effects.Build,
                    InitCount = _ => 1,
                }
            );
            // A car every 0.1 seconds and a limit of 1000 keep the lane filling for the whole
            // test, with only one model of each kind to choose from.
            Stage stage = restaurant.Stage;
            (stage.carSpawnTime, stage.maxCarCount, stage.driveCarVIPRate) = (0.1f, 1000, 100f);
            (stage.driveCarType, stage.driveCarVIPType) = ([CarType.Car01], [CarVIPType.CarVIP01]);
            // VIP guests are due (the fourth flow is past its first step); the second flow is not yet.
            List<int> flows = [0, 1, 0, 2, 0, 0];
            restaurant.GameManager.InstanceData.Add(new InstanceSaveData { stageFlowIndex = flows });
            DriveCarCounter window = Window(restaurant);
            DriveCarSpawner spawner = restaurant.People.GetInChildren<DriveCarSpawner>()!;
            spawner.SpawnStart();

            // Nobody serves these cars, so the list only grows and its count equals the number
            // spawned so far.
            restaurant.World.RunUntil(() => window.carList.Count >= 30);
            Assert.DoesNotContain(window.carList, c => c.isVIP);
            // The spawner's own rate has gone up by one for each car, even while VIP cars were
            // held back: about 30 after 30 cars, compared without decimals.
            Assert.Equal(window.carList.Count, spawner.driveCarVIPRate, 0);

            // Moves the second flow past its first step, so the chance gathered so far starts to
            // count.
            flows[1] = 2;
            restaurant.World.RunUntil(() => window.carList.Exists(c => c.isVIP));
            // The VIP car's arrival puts the rate back to zero rather than lowering it.
            Assert.Equal(0f, spawner.driveCarVIPRate);
            int cars = window.carList.Count;
            restaurant.World.RunUntil(() => window.carList.Count >= cars + 3 || window.carList.Count(c => c.isVIP) > 1);
            // Three ordinary cars after the VIP bring the rate from 0 to 3 at most, which shows
            // that it climbs afresh and not from its old value.
            Assert.True(spawner.driveCarVIPRate is > 0f and <= 3f, $"{spawner.driveCarVIPRate}");
        });

    /// <summary>
    /// Builds a counter at the end of the lane with one scene object per path point, and registers
    /// it under zone 0. Cars must be spawned with the same zone.
    /// </summary>
    private static DriveCarCounter Window(Restaurant restaurant)
    {
        SceneObject station = restaurant.World.Spawn("Window", DriveIn[^1]);
        DriveCarCounter window = station.Add(
            new DriveCarCounter
            {
                driveInPath = [.. DriveIn.Select((p, i) => restaurant.World.Spawn($"In{i}", p))],
                driveOutPath = [.. DriveOut.Select((p, i) => restaurant.World.Spawn($"Out{i}", p))],
            }
        );
        restaurant.GameManager.ZoneDriveCarCounters[0].Add(window);
        return window;
    }

    /// <summary>
    /// Puts a car at the start of the lane and sets it moving. It is placed and activated before
    /// Spawn ties it to the window, and WaveStart comes last because it begins the drive. The 0.6
    /// seconds run here space the cars out.
    /// </summary>
    private static Car Drive(Restaurant restaurant, DriveCarCounter window, float speed)
    {
        SceneObject root = PeoplePrefabs.Car(CarType.Car01);
        root.LocalPosition = DriveIn[0];
        root.SetActive(true);
        Car car = root.Require<Car>();
        car.Speed = speed;
        car.Spawn(window, zone: 0);
        car.CarType = ECarType.Normal;
        car.movement.WaveStart();
        restaurant.World.Run(0.6f);
        return car;
    }
}
