namespace Hearthline;

/// <summary>
/// What the kiosk and the take-out table share: a food store the player and the workers stock from the station's
/// -Z side, its storing flags and anchors, the shelves that follow the stage's machines, and the payment of a
/// complete order, after which the customer leaves content.
/// </summary>
public abstract class SelfServeStation : Component, IFoodStore, ISelfServe
{
    private const float PaymentPause = 0.1f;
    private const string PaymentRoutine = "GetFoodPrice";

    public MoneyArea? moneyArea { get; set; }

    /// <summary>Seconds a customer stands ordering before its order shows.</summary>
    public abstract float OrderTime { get; }

    /// <summary>The pause between two items handed to the same customer.</summary>
    public float sellTimer { get; init; } = 0.25f;

    /// <summary>The display layouts for one, two and three kinds.</summary>
    public FoodLayout[] foodParent { get; init; } = [];

    /// <summary>Where a worker stands to stock the slot at a position.</summary>
    public SceneObject[] workerPoints { get; init; } = [];

    public abstract FoodSlots Slots { get; }

    public Worker?[] workerTargets => Slots.workerTargets;

    public abstract int ChooseCap { get; }

    public int StoreGuideStep => (int)GuideIndex.Put_It_Kiosk;

    public virtual void OnStored(EFoodType slot) { }

    /// <summary>The foods of each zone map given (each zone's once per counter, zone 0 first), in order.</summary>
    public void InitItemType(List<Dictionary<EFoodType, ItemType>> foodTypes) => Slots.InitTypes(foodTypes);

    public SceneObject? GetFoodTransform(EFoodType type) => Slots.Anchor(type);

    public SceneObject? GetWorkerTransform(EFoodType type) => Slots.WorkerPoint(type);

    public bool GetPlayerStorageFoodEnter(EFoodType type) => Slots.GetPlayerEnter(type);

    public void SetPlayerStorageFoodEnter(EFoodType type, bool enter) => Slots.SetPlayerEnter(type, enter);

    public bool GetWorkerStorageFoodEnter(EFoodType type) => Slots.GetWorkerEnter(type);

    public void SetWorkerStorageFoodEnter(EFoodType type, bool enter) => Slots.SetWorkerEnter(type, enter);

    /// <summary>The customer's line is done with it: removed from its line.</summary>
    protected abstract void Leave(Customer customer, int line);

    /// <summary>Hides the line's order balloon.</summary>
    protected abstract void HideBalloon(int line);

    public abstract void RefreshBalloon(Dictionary<ItemType, int> rest, int line);

    protected override void OnCreate()
    {
        Slots.EnsureLists();
        if (moneyArea is not null)
            moneyArea.TransactionSystemName = GetType().Name;
    }

    protected override void OnEnable()
    {
        Slots.EnsureLists();
        FloorGate.GuideStep((int)GuideIndex.PickUp_Coffee3, inActive: false, next: false, active: true);
        Slots.RefreshMarkers();
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        Slots.Clear();
    }

    protected override void OnTriggerEnter(SceneObject other) => FoodStoring.Enter(this, this, other);

    protected override void OnTriggerExit(SceneObject other) => FoodStoring.Exit(this, this, other);

    public void StartPayment(Customer customer, int line) => StartRoutine(PaymentRoutine, GetFoodPrice(customer, line));

    /// <summary>A complete order pays ceil(boost x price) into the pile, and the customer leaves content.</summary>
    private IEnumerator<Wait> GetFoodPrice(Customer customer, int line)
    {
        HideBalloon(line);
        SelfServe.Pay(moneyArea, customer);
        yield return Wait.Seconds(PaymentPause);
        Leave(customer, line);
        SelfServe.SendOff(customer);
    }
}
