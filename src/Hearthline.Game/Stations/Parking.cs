namespace Hearthline;

/// <summary>A path of waypoints, one a car park bay.</summary>
public readonly record struct ParkingPath(SceneObject[] path);

/// <summary>A car park whose cars' drivers walk in to the counter.</summary>
public class Parking : Component
{
    public MoneyArea? moneyArea { get; set; }

    /// <summary>From the road to the car park's entry.</summary>
    public SceneObject[] driveInPath { get; init; } = [];

    /// <summary>From each bay back to the road.</summary>
    public ParkingPath[] driveOutPath { get; init; } = [];

    /// <summary>From the entry into each bay.</summary>
    public ParkingPath[] parkingPath { get; init; } = [];

    /// <summary>Where each bay's car stands.</summary>
    public SceneObject[] parkingPoint { get; init; } = [];

    /// <summary>Which bays are taken.</summary>
    public bool[] isParkingUsed { get; init; } = [];

    /// <summary>Which bays are worn and wait to be cleared.</summary>
    public bool[] isEnforcement { get; init; } = [];

    /// <summary>Uses of each bay since it was last cleared.</summary>
    public int[] useCount { get; init; } = [];

    /// <summary>Cars waiting at the entry, front first.</summary>
    public List<Car> waitCarList { get; } = [];

    /// <summary>The car in each taken bay.</summary>
    public Dictionary<int, Car> parkingCar { get; } = [];

    /// <summary>Each bay's sign that it needs clearing.</summary>
    public SceneObject[] enforcementSign { get; init; } = [];

    /// <summary>The waiting line is full.</summary>
    public bool isCarMax { get; set; }

    public int maxCarCount { get; set; } = 3;

    /// <summary>The player stands on a bay's clearing spot.</summary>
    public bool playerCleanEnter { get; set; }

    /// <summary>A free bay's index; -1 when none is free, -2 when every bay waits to be cleared.</summary>
    public int GetParkingUseableIndex() => -1; // TODO(#7)

    /// <summary>Sends the car into the bay at the index.</summary>
    public void UseParking(Car car, int index)
    {
        // TODO(#7)
    }

    /// <summary>The bay at the index is clear again.</summary>
    public void ParkingRefresh(int index)
    {
        // TODO(#7)
    }

    /// <summary>Pays a use of the car park into its pile.</summary>
    public void GetParkingPrice()
    {
        // TODO(#7)
    }
}
