using Quorvel.Statics;
using TableFood = Quorvel.Statics.EFoodType;

namespace Hearthline;

// Binding a template to its row: the zones' food maps and packages, the order lines, and the wiring of each zone's
// food machines to the stations whose look follows them.
public sealed partial class Stage
{
    private const int FirstZoneSlots = 3;
    private const int CustomerMaxCount = 2;
    private const int CarMaxCount = 3;

    private bool _isSetUp;
    private readonly List<Action> _unsubscribe = [];

    /// <summary>
    /// Cash piles that a new stage starts with money in, and how much. They are filled when the stage first shows, once
    /// the pools that lend the bills exist; a saved record then puts its own counts over them.
    /// </summary>
    public List<(MoneyArea Pile, int Count)> StartingPiles { get; } = [];

    /// <summary>Binds the template to its row while it is still hidden, and hands the food maps to the stations.</summary>
    public void Init(StageData data, int stageId)
    {
        StageData = data;
        _foodTypes.Clear();
        _customerCoffeeOrder.Clear();
        _driveCarCoffeeOrder.Clear();
        _stageMachineList.Clear();
        for (int zone = 0; zone < ZoneCount; zone++)
        {
            _foodTypes.Add(new ZoneFoodType());
            _customerCoffeeOrder.Add(new StageItem());
            _driveCarCoffeeOrder.Add(new StageItem());
            _stageMachineList.Add(new StageMachines());
        }
        SetStageData(stageId);
    }

    private void SetStageData(int stageId)
    {
        if (StageData is not { } row)
            return;
        int[] foods = row.FoodTypes;
        for (int slot = 0; slot < foods.Length; slot++)
        {
            // An empty slot is not a food: it is left out without a complaint.
            if (foods[slot] == (int)TableFood.None)
                continue;
            ItemType item = Helper.GetStageItemType(stageId, (TableFood)foods[slot]);
            if (item != ItemType.Total)
                _foodTypes[slot < FirstZoneSlots ? 0 : 1]._foodTypes[(EFoodType)slot] = item;
        }
        _foodTypes[0]._packageType = Helper.GetStagePackageType(stageId);
        _foodTypes[1]._packageType = Helper.GetStageExpandStagePackageType(stageId);

        List<Dictionary<EFoodType, ItemType>> counterMaps = [];
        foreach ((int zone, Node node) in ZoneNodes())
        {
            ZoneFoodType zoneFoods = _foodTypes[zone];
            switch (node)
            {
                case PackageTableNode packing:
                    packing.packageTable.InitItemType(zoneFoods._foodTypes, zoneFoods._packageType);
                    break;
                case CoffeeMachineNode machine:
                    machine.coffeeMachine.InitItemType(zoneFoods._foodTypes);
                    break;
                case DriveCarCounterNode window:
                    window.driveCarCounter.InitItemType(zoneFoods._packageType);
                    break;
                case CounterNode counter:
                    counter.counter.InitItemType(zoneFoods._foodTypes);
                    counterMaps.Add(zoneFoods._foodTypes);
                    break;
            }
        }
        kioskArea?.kiosk?.InitItemType(counterMaps);
        takeOutTableArea?.takeOutTable?.InitItemType(counterMaps);
    }

    protected override void OnEnable()
    {
        if (_isSetUp)
            return;
        _isSetUp = true;
        foreach (StageMachines zone in _stageMachineList)
        {
            zone.MachineList = new(FirstZoneSlots);
            zone.ChangeableAppearance = new(ZoneCount);
        }
        InitData();
        RegisterEvent();
        foreach ((MoneyArea pile, int count) in StartingPiles)
        {
            // Bills laid before the pools existed are bare: empty the pile first, so that all its bills are lent ones.
            pile.SetMoneyCount(0);
            pile.SetMoneyCount(count);
        }
    }

    protected override void OnDestroy()
    {
        foreach (Action unsubscribe in _unsubscribe)
            unsubscribe();
        _unsubscribe.Clear();
        foreach (StageMachines zone in _stageMachineList)
        {
            zone.MachineList = null;
            zone.ChangeableAppearance = null;
        }
    }

    /// <summary>Each zone's order lines: its first food at its table price, and its package for the cars.</summary>
    private void InitData()
    {
        if (StageData is not { } row || _foodTypes.Count < ZoneCount)
            return;
        FillOrders(row, 0, EFoodType.Type1);
        if (_foodTypes[1]._foodTypes.ContainsKey(EFoodType.Type4))
            FillOrders(row, 1, EFoodType.Type4);
    }

    private void FillOrders(StageData row, int zone, EFoodType firstSlot)
    {
        if (!_foodTypes[zone]._foodTypes.TryGetValue(firstSlot, out ItemType food))
            return;
        StageItem customer = _customerCoffeeOrder[zone];
        customer.itemType = food;
        customer.itemPrice = row.GetCoffeeCostItem(0, zone).itemCount;
        customer.minCount = 1;
        customer.maxCount = CustomerMaxCount;
        StageItem car = _driveCarCoffeeOrder[zone];
        car.itemType = _foodTypes[zone]._packageType;
        car.itemPrice = row.GetPackageCostItem(0, zone).itemCount;
        car.minCount = 1;
        car.maxCount = CarMaxCount;
    }

    private void RegisterEvent()
    {
        foreach (StageMachines zone in _stageMachineList)
        {
            zone.MachineList!.Clear();
            zone.ChangeableAppearance!.Clear();
        }
        foreach ((int zone, Node node) in ZoneNodes())
        {
            if (zone >= _stageMachineList.Count)
                break;
            StageMachines lists = _stageMachineList[zone];
            switch (node)
            {
                case CoffeeMachineNode machine:
                    lists.MachineList!.Add(machine.coffeeMachine);
                    break;
                case PackageTableNode packing:
                    lists.ChangeableAppearance!.Add(packing.packageTable);
                    break;
                case CounterNode counter:
                    lists.ChangeableAppearance!.Add(counter.counter);
                    break;
            }
        }
        foreach (StageMachines zone in _stageMachineList)
        {
            foreach (CoffeeMachine machine in zone.MachineList!)
                WireMachine(machine, zone.ChangeableAppearance!);
        }
    }

    /// <summary>A machine tells the stations of its zone when it shows, and the kiosk and take-out table its food.</summary>
    private void WireMachine(CoffeeMachine machine, List<IChangeableAppearance> dependants)
    {
        foreach (IChangeableAppearance dependant in dependants)
        {
            Action<EFoodTypeFlag, bool> change = dependant.ChangeAppearance;
            machine.EnableMachineAppearEvent += change;
            _unsubscribe.Add(() => machine.EnableMachineAppearEvent -= change);
        }
        foreach (Action<ItemType> set in FoodParentSetters())
        {
            machine.EnableMachineEvent += set;
            _unsubscribe.Add(() => machine.EnableMachineEvent -= set);
        }
    }

    private IEnumerable<Action<ItemType>> FoodParentSetters()
    {
        if (kioskArea?.kiosk is { } kiosk)
            yield return kiosk.FoodParentSet;
        if (takeOutTableArea?.takeOutTable is { } takeOut)
            yield return takeOut.FoodParentSet;
    }

    /// <summary>Every build slot of the stage with its zone, zone 0 first, in the plan's order.</summary>
    private IEnumerable<(int Zone, Node Node)> ZoneNodes()
    {
        for (int zone = 0; zone < ZoneCount && zone < StageObjects.Count; zone++)
        {
            foreach (Node node in StageObjects[zone].nodes)
                yield return (zone, node);
        }
    }
}
