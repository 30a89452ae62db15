namespace Hearthline;

/// <summary>
/// Brings cars to the drive-through windows on a countdown: while a window has room the countdown runs, and when it
/// runs out one car comes to the window with the shortest line. Every VIP car resets the VIP chance, which then climbs
/// by one point per regular car back to the stage's rate. The car park's loop is the other half.
/// </summary>
public partial class DriveCarSpawner : Singleton<DriveCarSpawner>
{
    public const float DefaultCarSize = 3.5f;

    /// <summary>A line this long is never chosen.</summary>
    private const int NoLine = 99;

    public float countdownTimer { get; private set; } = float.PositiveInfinity;
    public bool spawnEnable { get; private set; }

    /// <summary>How far apart cars stand in a line.</summary>
    public float carSize { get; set; } = DefaultCarSize;

    /// <summary>The current chance of a VIP car, in percent.</summary>
    public float driveCarVIPRate { get; private set; }

    /// <summary>Every active window's line is full.</summary>
    public bool isCarMax { get; private set; }

    protected override void OnCreate()
    {
        Singletons.driveCarSpawner = Instance!;
        spawnEnable = false;
        countdownTimer = float.PositiveInfinity;
    }

    public void SpawnStart()
    {
        if (float.IsPositiveInfinity(countdownTimer))
            countdownTimer = 0f;
        driveCarVIPRate = 0f;
        StartRoutine(nameof(SpawnStartCoroutine), SpawnStartCoroutine());
        StartParkingLoop();
    }

    public void SpawnStop()
    {
        StopRoutine(nameof(SpawnStartCoroutine));
        spawnEnable = false;
        countdownTimer = float.PositiveInfinity;
        StopParkingLoop();
    }

    protected override void OnUpdate()
    {
        if (!spawnEnable || Singletons.gameManager is not { CurStage: { } stage } gm)
            return;

        isCarMax = true;
        foreach (List<DriveCarCounter> windows in gm.ZoneDriveCarCounters)
        {
            foreach (DriveCarCounter window in windows)
            {
                window.isCarMax = true;
                if (IsShown(window) && window.carList.Count < stage.maxCarCount)
                {
                    window.isCarMax = false;
                    isCarMax = false;
                }
            }
        }
        if (isCarMax)
            return;
        if (countdownTimer > 0f)
        {
            countdownTimer = Math.Clamp(countdownTimer - Time.Delta, 0f, float.PositiveInfinity);
            return;
        }

        bool secondZoneOpen = gm.ZoneDriveCarCounters[1] is [var first, ..] && IsShown(first);
        countdownTimer = secondZoneOpen ? stage.carSpawnTime * 0.5f : stage.carSpawnTime;
        if (ChooseVip(gm, stage, driveCarVIPRate) is { } vipKind)
        {
            driveCarVIPRate = 0f;
            SpawnCarVIP(vipKind);
            return;
        }
        if (stage.driveCarType.Count == 0)
        {
            Log.Error("[DriveCarSpawner] the stage names no car kind");
            return;
        }
        SpawnCar(stage.driveCarType[Rng.Range(0, stage.driveCarType.Count)]);
        if (gm.CheckVIPCustomerTime() && driveCarVIPRate < stage.driveCarVIPRate)
            driveCarVIPRate = MathF.Min(driveCarVIPRate + 1f, stage.driveCarVIPRate);
    }

    /// <summary>The kind of VIP car that comes now, or null for a regular car.</summary>
    private static CarVIPType? ChooseVip(GameManager gm, Stage stage, float rate)
    {
        if (!gm.CheckVIPCustomerTime() || stage.driveCarVIPType.Count == 0)
            return null;
        if (!(rate > Rng.Range(0, 100)) || !gm.CheckInterstitialTime())
            return null;
        return stage.driveCarVIPType[Rng.Range(0, stage.driveCarVIPType.Count)];
    }

    /// <summary>The shown window with room and the shortest line; the first found wins a tie.</summary>
    public static (DriveCarCounter Window, int Zone)? ChooseWindow(GameManager gm)
    {
        (DriveCarCounter, int)? best = null;
        int bestCount = NoLine;
        for (int zone = 0; zone < gm.ZoneDriveCarCounters.Length; zone++)
        {
            foreach (DriveCarCounter window in gm.ZoneDriveCarCounters[zone])
            {
                if (!IsShown(window) || window.isCarMax)
                    continue;
                if (window.carList.Count < bestCount)
                {
                    bestCount = window.carList.Count;
                    best = (window, zone);
                }
            }
        }
        return best;
    }

    /// <summary>Sends a car of the kind to the window with the shortest line.</summary>
    public void SpawnCar(CarType carType)
    {
        if (Lane() is ({ } pools, { } window, int zone))
            Drive(
                pools.PopFromPool(carType, window.driveInPath[0].Position).Require<Car>(),
                window,
                zone,
                ECarType.Normal
            );
    }

    /// <summary>The same with a VIP's car; the first ever is shown by the camera on the first restaurant.</summary>
    public void SpawnCarVIP(CarVIPType carVIPType)
    {
        if (Lane() is not ({ } pools, { } window, int zone) || Singletons.gameManager is not { } gm)
            return;
        Car car = pools.PopFromPool(carVIPType, window.driveInPath[0].Position).Require<Car>();
        Drive(car, window, zone, ECarType.VIP);
        // The camera does not leave an open facility popup; the look is kept for a later VIP car.
        if (!gm.VIPCarGuide && !UpgradeObjectView.IsActiveAnyone)
        {
            gm.VIPCarGuide = true;
            if (gm.StageId == 0)
                Singletons.followCamera?.Focus(car.Owner);
        }
    }

    /// <summary>The pools and the window a new car drives to, with its zone; nothing when no window has room.</summary>
    private static (ObjectPoolManager?, DriveCarCounter?, int) Lane()
    {
        if (Singletons.gameManager is not { } gm || Singletons.objectPoolManager is not { } pools)
            return (null, null, 0);
        return ChooseWindow(gm) is ({ driveInPath.Length: > 0 } window, int zone)
            ? (pools, window, zone)
            : (null, null, 0);
    }

    private static void Drive(Car car, DriveCarCounter window, int zone, ECarType type)
    {
        car.Owner.SetActive(true);
        car.Spawn(window, zone);
        car.CarType = type;
        CarMovement movement = car.movement;
        movement.inPathEnd = movement.outPathStart = movement.outPathEnd = false;
        movement.parkingStart = movement.parkingEnd = false;
        movement.WaveStart();
    }

    /// <summary>The drive-through opens once a window of the first zone stands.</summary>
    private IEnumerator<Wait> SpawnStartCoroutine() =>
        SpawnGate.UntilFirstZoneStands(gm => gm.ZoneDriveCarCounters[0], () => spawnEnable = true);

    private static bool IsShown(DriveCarCounter window) => SpawnGate.IsShown(window);
}
