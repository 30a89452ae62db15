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
        int[] foods =
        [
            row.food_type_1,
            row.food_type_2,
            row.food_type_3,
            row.food_type_4,
            row.food_type_5,
            row.food_type_6,
        ];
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
        for (int zone = 0; zone < ZoneCount && zone < StageObjects.Count; zone++)
        {
            ZoneFoodType foods2 = _foodTypes[zone];
            foreach (Node node in StageObjects[zone].nodes)
            {
                switch (node)
                {
                    case PackageTableNode packing:
                        packing.packageTable.InitItemType(foods2._foodTypes, foods2._packageType);
                        break;
                    case DriveCarCounterNode window:
                        window.driveCarCounter.itemType = foods2._packageType;
                        break;
                    case CounterNode counter:
                        counter.counter.InitItemType(foods2._foodTypes);
                        counterMaps.Add(foods2._foodTypes);
                        break;
                }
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
        for (int zone = 0; zone < ZoneCount && zone < StageObjects.Count && zone < _stageMachineList.Count; zone++)
        {
            List<CoffeeMachine> machines = _stageMachineList[zone].MachineList!;
            List<IChangeableAppearance> dependants = _stageMachineList[zone].ChangeableAppearance!;
            machines.Clear();
            dependants.Clear();
            foreach (Node node in StageObjects[zone].nodes)
            {
                switch (node)
                {
                    case CoffeeMachineNode machine:
                        machines.Add(machine.coffeeMachine);
                        break;
                    case PackageTableNode packing:
                        dependants.Add(packing.packageTable);
                        break;
                    case CounterNode counter:
                        dependants.Add(counter.counter);
                        break;
                }
            }
            foreach (CoffeeMachine machine in machines)
            {
                foreach (IChangeableAppearance dependant in dependants)
                {
                    Action<EFoodTypeFlag, bool> change = dependant.ChangeAppearance;
                    machine.EnableMachineAppearEvent += change;
                    _unsubscribe.Add(() => machine.EnableMachineAppearEvent -= change);
                }
                if (kioskArea?.kiosk is { } kiosk)
                {
                    Action<ItemType> set = kiosk.FoodParentSet;
                    machine.EnableMachineEvent += set;
                    _unsubscribe.Add(() => machine.EnableMachineEvent -= set);
                }
                if (takeOutTableArea?.takeOutTable is { } takeOut)
                {
                    Action<ItemType> set = takeOut.FoodParentSet;
                    machine.EnableMachineEvent += set;
                    _unsubscribe.Add(() => machine.EnableMachineEvent -= set);
                }
            }
        }
    }
}
