namespace Hearthline;

/// <summary>
/// Drives a car in straight lines from waypoint to waypoint of its station's paths, off the navigation mesh: in to its
/// place in the line (3.5 apart, counted back from the window), up to the window as the line moves, and out again. A
/// parking car waits at the head of the car park's line for a free bay, drives into it, stands, and leaves by the
/// bay's own way out. At the end of the out path the car goes back to its pool.
/// </summary>
public sealed class CarMovement : Component
{
    /// <summary>Within this of a point a car has reached it.</summary>
    private const float ArriveDistance = 0.1f;

    private const float BayPollSeconds = 0.2f;

    /// <summary>A car that found every bay taken waits this much longer once one frees, so it does not jump the gap.</summary>
    private const float BayFreedPause = 1f;

    private readonly List<Vector3> _path = new(8);

    public Car car { get; private set; } = null!;

    /// <summary>The point driven to.</summary>
    public Vector3 targetPos { get; set; }

    /// <summary>At the window, or at the head of the car park's line.</summary>
    public bool inPathEnd { get; set; }

    /// <summary>The car may leave: set by the window once paid, by the car park's enforcement, or for want of a car park.</summary>
    public bool outPathStart { get; set; }

    public bool outPathEnd { get; set; }

    /// <summary>A parking car has a bay and drives to it.</summary>
    public bool parkingStart { get; set; }

    /// <summary>A parking car stands in its bay.</summary>
    public bool parkingEnd { get; set; }

    /// <summary>Waiting for the drive-through line to move.</summary>
    public bool waitCounter { get; set; }

    /// <summary>Waiting for the car park's line to move.</summary>
    public bool waitParking { get; set; }

    protected override void OnCreate() => car = Owner.Require<Car>();

    protected override void OnEnable()
    {
        car.carIndex = 0;
        waitCounter = false;
        waitParking = false;
    }

    /// <summary>Picks the first target by the car's state and turns to it.</summary>
    public void WaveStart()
    {
        if (outPathEnd)
        {
            car.ReturnToPool();
            return;
        }
        if (car.IsParking)
        {
            targetPos = !inPathEnd ? GetParkingTargetPos() : Point(Bays(isOut: parkingEnd), car.wavepointIndex + 1);
        }
        else
        {
            targetPos = inPathEnd ? Point(OutPath(), car.wavepointIndex + 1) : GetTargetPos();
        }
        FaceTarget();
    }

    protected override void OnUpdate()
    {
        if (inPathEnd && !outPathStart && !parkingStart)
            return;

        if (car.IsParking)
        {
            if (parkingStart && car.targetParking is { } parking && parking.waitCarList.Remove(car))
            {
                targetPos = Point(Bays(isOut: false), 1);
                FaceTarget();
            }
            if (parkingEnd && outPathStart)
            {
                targetPos = Point(Bays(isOut: true), car.wavepointIndex + 1);
                FaceTarget();
            }
        }
        else if (inPathEnd && !car.HasAnyFoodOrder && car.targetCounter is { } window && window.carList.Remove(car))
        {
            // Out of the line: the cars behind move up.
            targetPos = Point(OutPath(), car.wavepointIndex + 1);
            FaceTarget();
        }

        // A long frame must not carry the car past its point, or it would turn back and forth for ever.
        SceneObject body = Owner;
        float left = Vector3.Distance(body.Position, targetPos);
        float step = MathF.Min(car.Speed * Time.SmoothDelta, left);
        body.Position += (targetPos - body.Position).Normalized * step;
        if (Vector3.Distance(body.Position, targetPos) <= ArriveDistance)
        {
            body.Position = targetPos;
            if (car.IsParking)
                GetNextParkingWaypoint(car.parkingIndex);
            else
                GetNextWaypoint();
        }
    }

    /// <summary>The point to drive to now: the next corner, or the car's place in its window's line.</summary>
    public Vector3 GetTargetPos()
    {
        if (car.targetCounter is not { } window)
            return Owner.Position;
        car.carIndex = Math.Max(0, window.carList.IndexOf(car));
        return LineTarget(window.driveInPath);
    }

    /// <summary>The same in the car park's waiting line.</summary>
    public Vector3 GetParkingTargetPos()
    {
        if (car.targetParking is not { } parking)
            return Owner.Position;
        car.carIndex = Math.Max(0, parking.waitCarList.IndexOf(car));
        return LineTarget(parking.driveInPath);
    }

    /// <summary>What a drive-through car does on reaching its target.</summary>
    public void GetNextWaypoint()
    {
        if (car.targetCounter is not { } window)
            return;
        if (!inPathEnd)
        {
            DriveIn(window.driveInPath, isParking: false);
            return;
        }
        if (outPathEnd)
            return;
        SceneObject[] path = OutPath();
        if (car.wavepointIndex >= path.Length - 2)
        {
            EndOutPath();
            return;
        }
        car.wavepointIndex++;
        targetPos = Point(path, car.wavepointIndex + 1);
        FaceTarget();
    }

    /// <summary>What a parking car does on reaching its target, in the bay at the index.</summary>
    public void GetNextParkingWaypoint(int index)
    {
        if (car.targetParking is not { } parking)
        {
            outPathStart = true;
            return;
        }
        if (!inPathEnd)
        {
            DriveIn(parking.driveInPath, isParking: true);
            return;
        }
        if (outPathEnd)
            return;
        SceneObject[] path = Bays(isOut: parkingEnd);
        if (car.wavepointIndex >= path.Length - 2)
        {
            if (parkingEnd)
                EndParkingOutPath();
            else
                EndParkingPath();
            return;
        }
        car.wavepointIndex++;
        targetPos = Point(path, car.wavepointIndex + 1);
        FaceTarget();
    }

    /// <summary>At the window: the car orders, and the window may sell to it.</summary>
    public void EndInPath()
    {
        inPathEnd = true;
        car.wavepointIndex = 0;
        car.FoodOrderSet();
        Singletons.orderBalloonManager?.ActiveCarOrder(car.Zone);
    }

    public void EndOutPath()
    {
        outPathEnd = true;
        car.wavepointIndex = 0;
        car.StopParticle();
        car.ReturnToPool();
    }

    /// <summary>At the head of the car park's line: it waits for a bay.</summary>
    public void EndParkingInPath()
    {
        inPathEnd = true;
        car.wavepointIndex = 0;
        StartRoutine(nameof(ParkingEnableCheck), ParkingEnableCheck());
    }

    /// <summary>In its bay: the car park takes it over, or it leaves at once when there is none.</summary>
    public void EndParkingPath()
    {
        parkingStart = false;
        parkingEnd = true;
        car.wavepointIndex = 0;
        if (car.targetParking is { } parking)
            parking.UseParking(car, car.parkingIndex);
        else
            outPathStart = true;
    }

    public void EndParkingOutPath()
    {
        outPathEnd = true;
        car.wavepointIndex = 0;
        car.StopParticle();
        car.ReturnToPool();
    }

    private void DriveIn(SceneObject[] path, bool isParking)
    {
        int i = car.wavepointIndex;
        int n = path.Length;
        if (i < n - 2)
        {
            if (Vector3.Distance(path[i + 1].Position, targetPos) <= ArriveDistance)
            {
                car.wavepointIndex = i + 1;
                targetPos = isParking ? GetParkingTargetPos() : GetTargetPos();
                FaceTarget();
                return;
            }
        }
        else if (car.carIndex == 0)
        {
            if (isParking)
                EndParkingInPath();
            else
                EndInPath();
            return;
        }
        // In its place in the line: it waits for the line to move.
        if (isParking && !waitParking)
        {
            waitParking = true;
            StartRoutine(nameof(WaitParking), WaitParking());
        }
        else if (!isParking && !waitCounter)
        {
            waitCounter = true;
            StartRoutine(nameof(WaitCounter), WaitCounter());
        }
    }

    private IEnumerator<Wait> WaitCounter() => WaitInLine(isParking: false);

    private IEnumerator<Wait> WaitParking() => WaitInLine(isParking: true);

    /// <summary>Waits in its place until a car ahead has left the line, then moves up.</summary>
    private IEnumerator<Wait> WaitInLine(bool isParking)
    {
        List<Car>? line = isParking ? car.targetParking?.waitCarList : car.targetCounter?.carList;
        if (line is null)
            yield break;
        yield return Wait.While(() => car.carIndex == line.IndexOf(car));
        targetPos = isParking ? GetParkingTargetPos() : GetTargetPos();
        FaceTarget();
        if (isParking)
            waitParking = false;
        else
            waitCounter = false;
        foreach (SceneObject balloon in car.waitBalloon)
            balloon.SetActive(false);
    }

    /// <summary>Asks the car park for a bay until one is free, then drives to it.</summary>
    private IEnumerator<Wait> ParkingEnableCheck()
    {
        if (car.targetParking is not { } parking)
            yield break;
        int bay = parking.GetParkingUseableIndex();
        bool waited = bay < 0;
        while (bay < 0)
        {
            yield return Yielders.WaitForSeconds(BayPollSeconds);
            bay = parking.GetParkingUseableIndex();
        }
        if (waited)
            yield return Yielders.WaitForSeconds(BayFreedPause);
        car.parkingIndex = bay;
        if (bay < parking.isParkingUsed.Length)
            parking.isParkingUsed[bay] = true;
        parkingStart = true;
    }

    private Vector3 LineTarget(SceneObject[] path)
    {
        if (path.Length < 2)
            return Owner.Position;
        _path.Clear();
        foreach (SceneObject point in path)
            _path.Add(point.Position);
        return QueueSlots.Target(_path, car.carIndex, Spacing, car.wavepointIndex, Owner.Position);
    }

    private SceneObject[] OutPath() => car.targetCounter?.driveOutPath ?? [];

    /// <summary>The car's bay's way in, or its way out; a bay past the last path takes the last one.</summary>
    private SceneObject[] Bays(bool isOut)
    {
        if (car.targetParking is not { } parking)
            return [];
        ParkingPath[] paths = isOut ? parking.driveOutPath : parking.parkingPath;
        if (paths.Length == 0)
            return [];
        return paths[Math.Clamp(car.parkingIndex, 0, paths.Length - 1)].path ?? [];
    }

    /// <summary>A point of a path, its last one past its end, or where the car stands on an empty path.</summary>
    private Vector3 Point(SceneObject[] path, int index) =>
        path.Length == 0 ? Owner.Position : path[Math.Min(index, path.Length - 1)].Position;

    private void FaceTarget()
    {
        Vector3 way = (targetPos - Owner.Position).WithY(0f);
        if (way.Normalized is { } direction && direction != Vector3.Zero)
            Owner.Rotation = Quaternion.Looking(direction);
    }

    private static float Spacing => Singletons.driveCarSpawner?.carSize ?? DriveCarSpawner.DefaultCarSize;
}
