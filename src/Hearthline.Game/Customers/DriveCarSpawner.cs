namespace Hearthline;

/// <summary>Brings cars to the drive-through windows and the car park.</summary>
public partial class DriveCarSpawner : Singleton<DriveCarSpawner>
{
    /// <summary>How far apart cars stand in a line.</summary>
    public float carSize { get; set; } = 3.5f;

    /// <summary>Every active window's line is full.</summary>
    public bool isCarMax { get; private set; }

    protected override void OnCreate() => Singletons.driveCarSpawner = Instance!;

    public void SpawnStart()
    {
        // TODO(#7)
    }

    public void SpawnStop()
    {
        // TODO(#7)
    }

    /// <summary>Sends a car of the kind to the window with the shortest line.</summary>
    public void SpawnCar(CarType carType)
    {
        // TODO(#7)
    }

    public void SpawnCarVIP(CarVIPType carVIPType)
    {
        // TODO(#7)
    }
}
