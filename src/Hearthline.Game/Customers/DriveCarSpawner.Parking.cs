namespace Hearthline;

/// <summary>
/// The car park's half of the spawner: once the car park stands with a free bay, a parking car comes on each countdown
/// while its waiting line has room, never two of a kind in a row.
/// </summary>
public partial class DriveCarSpawner
{
    private const float ParkingLookSeconds = 0.25f;

    /// <summary>Seconds until the next parking car; infinity while the loop is stopped.</summary>
    public float parkingCountdownTimer { get; set; } = float.PositiveInfinity;

    /// <summary>The loop may bring parking cars.</summary>
    public bool parkingSpawnEnable { get; set; }

    /// <summary>The kind of the last parking car; none at first.</summary>
    public ParkingCarType prevParkingCarType { get; set; } = ParkingCarType.Total;

    /// <summary>Waits for a car park with a free bay, then brings cars every frame's countdown.</summary>
    public void StartParkingLoop()
    {
        StopParkingLoop();
        parkingCountdownTimer = 0f;
        StartRoutine("ParkingSpawnStartCoroutine", ParkingSpawnStart());
        StartRoutine("ParkingSpawnLoop", ParkingSpawnLoop());
    }

    public void StopParkingLoop()
    {
        StopRoutine("ParkingSpawnStartCoroutine");
        StopRoutine("ParkingSpawnLoop");
        parkingSpawnEnable = false;
        parkingCountdownTimer = float.PositiveInfinity;
    }

    /// <summary>Brings one parking car of a kind to the car park's entry, when the car park stands.</summary>
    public void SpawnParkingCar(ParkingCarType carType)
    {
        if (
            Singletons.gameManager?.Parking is not { Owner.ActiveInHierarchy: true } park
            || park.driveInPath is not [var entry, ..]
            || Singletons.objectPoolManager is not { } pools
        )
            return;
        SceneObject body = pools.PopFromPool(carType, entry.Position);
        if (body.Get<Car>() is not { } car)
        {
            Log.Error($"[DriveCarSpawner.SpawnParkingCar] {carType} has no car.");
            return;
        }
        car.CarType = ECarType.Parking;
        body.SetActive(true);
        car.targetParking = park;
        car.SpawnParking();
        CarMovement movement = car.movement;
        movement.inPathEnd = false;
        movement.outPathStart = false;
        movement.outPathEnd = false;
        movement.parkingStart = false;
        movement.parkingEnd = false;
        movement.waitCounter = false;
        movement.waitParking = false;
        movement.WaveStart();
        car.smokeObject?.SetActive(true);
    }

    private IEnumerator<Wait> ParkingSpawnStart()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.While(() => Singletons.gameManager?.Parking is null);
        bool first = true;
        while (true)
        {
            if (
                Singletons.gameManager?.Parking is { Owner.ActiveInHierarchy: true } park
                && park.GetParkingUseableIndex() >= 0
            )
                break;
            first = false;
            yield return Wait.Seconds(ParkingLookSeconds);
        }
        if (!first)
            yield return Wait.Seconds(ParkingLookSeconds);
        parkingSpawnEnable = true;
    }

    /// <summary>Each frame: the countdown runs while the car park's line has room, and a car comes at zero.</summary>
    private IEnumerator<Wait> ParkingSpawnLoop()
    {
        while (true)
        {
            yield return Wait.Frame;
            if (!parkingSpawnEnable || Singletons.gameManager?.Parking is not { } park)
                continue;
            park.isCarMax = !park.Owner.ActiveInHierarchy || park.waitCarList.Count >= park.maxCarCount;
            if (park.isCarMax)
                continue;
            if (parkingCountdownTimer > 0f)
            {
                parkingCountdownTimer = MathF.Max(0f, parkingCountdownTimer - Time.Delta);
                continue;
            }
            parkingCountdownTimer = Singletons.gameManager.CurStage?.parkingCustomerSpawnTime ?? 0f;
            SpawnParkingCar(NextKind());
        }
    }

    /// <summary>A kind drawn at random that differs from the last one.</summary>
    private ParkingCarType NextKind()
    {
        ParkingCarType kind;
        do
        {
            kind = (ParkingCarType)Rng.Range(0, (int)ParkingCarType.Total);
        } while (kind == prevParkingCarType);
        prevParkingCarType = kind;
        return kind;
    }
}
