namespace Hearthline;

/// <summary>The car park's half: a loop that brings parking cars while the car park stands.</summary>
public partial class DriveCarSpawner
{
    /// <summary>Seconds until the next parking car.</summary>
    public float parkingCountdownTimer { get; set; }

    /// <summary>The loop may bring parking cars.</summary>
    public bool parkingSpawnEnable { get; set; }

    public void StartParkingLoop()
    {
        // TODO(#7)
    }

    public void StopParkingLoop()
    {
        // TODO(#7)
    }

    public void SpawnParkingCar(ParkingCarType carType)
    {
        // TODO(#7)
    }
}
