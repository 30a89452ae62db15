namespace Hearthline;

/// <summary>Brings cars to the drive-through windows and the car park.</summary>
public partial class DriveCarSpawner : Singleton<DriveCarSpawner>
{
    protected override void OnCreate() => Singletons.driveCarSpawner = Instance!;

    public void SpawnStart()
    {
        // TODO(#7)
    }

    public void SpawnStop()
    {
        // TODO(#7)
    }
}
