namespace Hearthline;

/// <summary>A path of waypoints, one a car park bay.</summary>
public readonly record struct ParkingPath(SceneObject[] path);

/// <summary>
/// A car park whose drivers walk in to eat. A car stands in its bay for the parking time, then waits, with a sign over
/// its bay, until the player clears the bay at its clearing spot; only then does it leave, and the car park pay.
/// </summary>
public class Parking : Component, ISlotFacility
{
    /// <summary>One parking wears a bay out.</summary>
    public const int MAX_USE_COUNT = 1;

    /// <summary>How long a car stands before its bay must be cleared.</summary>
    public const float PARKING_TIME = 60f;

    /// <summary>A cleared bay pays this many times the price of a food.</summary>
    public const float PRICE_RATE = 6f;

    private const float FaceSeconds = 0.1f;
    private const float ParkSeconds = 0.5f;
    private const float SignPause = 0.1f;

    public MoneyArea? moneyArea { get; set; }

    /// <summary>From the road to the car park's entry; waiting cars line up along it.</summary>
    public SceneObject[] driveInPath { get; init; } = [];

    /// <summary>From each bay back to the road.</summary>
    public ParkingPath[] driveOutPath { get; init; } = [];

    /// <summary>From the entry into each bay.</summary>
    public ParkingPath[] parkingPath { get; init; } = [];

    /// <summary>Where each bay's car stands.</summary>
    public SceneObject[] parkingPoint { get; init; } = [];

    /// <summary>Which bays are taken: from a car's claim until the player clears the bay.</summary>
    public bool[] isParkingUsed { get; private set; } = new bool[FacilitySlots.DefaultSlots];

    /// <summary>Which bays' parking time is over: they wait for the player.</summary>
    public bool[] isEnforcement { get; private set; } = new bool[FacilitySlots.DefaultSlots];

    /// <summary>Parkings in each bay since it was last cleared.</summary>
    public int[] useCount { get; private set; } = new int[FacilitySlots.DefaultSlots];

    /// <summary>Cars waiting at the entry, front first; the cars keep it.</summary>
    public List<Car> waitCarList { get; } = [];

    /// <summary>The car standing in each taken bay.</summary>
    public Dictionary<int, Car> parkingCar { get; } = [];

    /// <summary>Each bay's sign that it needs clearing; a parked car faces it.</summary>
    public SceneObject[] enforcementSign { get; init; } = [];

    /// <summary>Each bay's clearing gauge, made on the first clearing.</summary>
    public ObjectGauge?[] enforcementGauge { get; private set; } = new ObjectGauge?[FacilitySlots.DefaultSlots];

    /// <summary>Each bay's parking gauge while a car stands.</summary>
    public ObjectGauge?[] parkingGauge { get; private set; } = new ObjectGauge?[FacilitySlots.DefaultSlots];

    /// <summary>Emptied as the car park shows; nobody queues on foot here.</summary>
    public List<Customer> waitCustomer { get; } = [];

    /// <summary>The waiting line is full; the car spawner keeps it.</summary>
    public bool isCarMax { get; set; }

    /// <summary>How many cars may wait at the entry.</summary>
    public int maxCarCount { get; set; } = 3;

    /// <summary>The player is clearing one of the bays: one at a time.</summary>
    public bool playerCleanEnter { get; set; }

    /// <summary>The price entry of a parking, taken as the car park shows.</summary>
    public StageItem? stageItem { get; private set; }

    public int SlotCount => parkingPoint.Length;

    public bool IsSlotFree(int slot) =>
        !isParkingUsed[slot]
        && !isEnforcement[slot]
        && parkingPoint[slot] is not null
        && useCount[slot] < MAX_USE_COUNT;

    public bool IsSlotWorn(int slot) => useCount[slot] >= MAX_USE_COUNT;

    /// <summary>A free bay's index; -1 when none is free, -2 when every bay waits to be cleared.</summary>
    public int GetParkingUseableIndex() => FacilitySlots.Choose(this);

    /// <summary>The car has driven up to the bay at the index: it parks.</summary>
    public void UseParking(Car car, int index) => StartRoutine("ParkingCar", ParkingCar(car, index));

    /// <summary>The bay's clearing gauge empties and hides, and its sign shows while the bay is worn.</summary>
    public void ParkingRefresh(int index)
    {
        if (index < 0 || index >= useCount.Length)
            return;
        if (enforcementGauge.ElementAtOrDefault(index) is { } gauge)
        {
            gauge.SetFill(0f);
            // An empty gauge over every cleared bay would only clutter the car park: it shows while a clearing runs.
            gauge.TroubleGaugeOff();
        }
        enforcementSign.ElementAtOrDefault(index)?.SetActive(useCount[index] >= MAX_USE_COUNT);
    }

    /// <summary>Pays one parking into the pile.</summary>
    public void GetParkingPrice() => FacilitySlots.Pay(moneyArea, stageItem, PRICE_RATE);

    protected override void OnEnable()
    {
        int bays = SlotCount;
        isParkingUsed = new bool[bays];
        isEnforcement = new bool[bays];
        useCount = new int[bays];
        FacilitySlots.GiveGauges(parkingGauge, ObjectGaugeType.Parking);
        parkingGauge = new ObjectGauge?[bays];
        if (enforcementGauge.Length != bays)
            enforcementGauge = new ObjectGauge?[bays];
        waitCustomer.Clear();
        stageItem = FacilitySlots.PriceEntry();
    }

    protected override void OnDisable() => FacilitySlots.GiveGauges(parkingGauge, ObjectGaugeType.Parking);

    private IEnumerator<Wait> ParkingCar(Car car, int index)
    {
        if (index < 0 || index >= SlotCount)
            yield break;
        SceneObject body = car.ThisTransform;
        SceneObject sign = enforcementSign[index];
        FacilitySlots.Face(body, sign.Position, FaceSeconds);
        body.TweenPosition(parkingPoint[index].Position, ParkSeconds).Linear();
        yield return Wait.Seconds(ParkSeconds);

        car.movement.parkingStart = false;
        isParkingUsed[index] = true;
        parkingCar[index] = car;
        car.smokeObject?.SetActive(false);
        FacilitySlots.RunGauge(
            ref parkingGauge[index],
            ObjectGaugeType.Parking,
            sign.Position + Vector3.Up * FacilitySlots.GaugeHeight,
            PARKING_TIME
        );
        yield return Wait.Seconds(PARKING_TIME);

        FacilitySlots.GiveGauge(ref parkingGauge[index], ObjectGaugeType.Parking);
        sign.SetActive(true);
        if (useCount[index] < MAX_USE_COUNT)
        {
            useCount[index]++;
            ParkingRefresh(index);
        }
        yield return Wait.Seconds(SignPause);
        isEnforcement[index] = true;
    }
}
