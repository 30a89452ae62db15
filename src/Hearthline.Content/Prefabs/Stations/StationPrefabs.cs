namespace Hearthline.Content;

/// <summary>
/// The stations of a stage plan, and the pooled items. Each method returns a new hidden tree whose root carries the
/// rule component; the stage builder calls them and puts the trees under the stage.
/// </summary>
public static class StationPrefabs
{
    private const float StationZoneDepth = 1.6f;
    private const float BinZone = 1.6f;
    private const float TableZone = 2.6f;

    /// <summary>A food machine's slot: the root carries its <see cref="CoffeeMachineNode"/>.</summary>
    public static SceneObject MachineSlot(MachinePlan plan)
    {
        var root = new SceneObject(plan.Id);
        plan.At.Put(root);
        SceneObject station = root.AddChild(new SceneObject("Machine"), active: false);
        SceneObject stock = station.AddChild("Stock", MachineModels.StockPlace);
        station.Add(
            Zone(
                new Vector3(MachineModels.Width, 1f, StationZoneDepth),
                new Vector3(0f, 0.5f, MachineModels.StockPlace.Z - 0.6f)
            )
        );
        var node = root.Add(
            new CoffeeMachineNode
            {
                coffeeMachine = station.Add(
                    new CoffeeMachine
                    {
                        machineNumber = plan.MachineNumber,
                        ingredientType = ItemType.Pizza,
                        gradeObjects = Grades(station, look => MachineModels.Oven(look)),
                        CoffeeTransform = stock,
                    }
                ),
                coffeeMachineData = new CoffeeMachineData { UpgradableObjectDataKey = plan.Data },
            }
        );
        node.createArea = AreaPrefabs.BuildZone(root, node, Icons.Oven);
        node.upgradeArea = AreaPrefabs.UpgradeZone(root, node, plan.Upgrade);
        return root;
    }

    /// <summary>A counter's slot: the root carries its <see cref="CounterNode"/>; the counter has its cash pile.</summary>
    public static SceneObject CounterSlot(CounterPlan plan)
    {
        var root = new SceneObject(plan.Id);
        plan.At.Put(root);
        SceneObject station = root.AddChild(new SceneObject("Counter"), active: false);
        SceneObject shelf = station.AddChild("Shelf", new Vector3(CounterModels.StockX, CounterModels.Top, 0f));
        SceneObject cashier = station.AddChild(new SceneObject("Cashier"), active: false);
        cashier.LocalPosition = new Vector3(CounterModels.TillX, 0f, 0.9f);
        // The sell board stands on the customers' side, the storage zone on the kitchen's.
        station.Add(Zone(new Vector3(1.6f, 1f, StationZoneDepth), new Vector3(CounterModels.TillX, 0.5f, 1.6f)));
        var counter = station.Add(
            new Counter
            {
                gradeObjects = Grades(station, look => CounterModels.Counter(look)),
                foodParents = [shelf],
                workerObject = cashier,
            }
        );
        SceneObject storage = station.AddChild("Storage", new Vector3(CounterModels.StockX, 0f, -1.4f));
        storage.Add(Zone(new Vector3(2f, 1f, StationZoneDepth), new Vector3(0f, 0.5f, 0f)));
        storage.Add(new CounterStorage { counter = counter });
        var node = root.Add(
            new CounterNode
            {
                counter = counter,
                counterData = new CounterData { UpgradableObjectDataKey = plan.Data },
            }
        );
        node.createArea = AreaPrefabs.BuildZone(root, node, Icons.Counter);
        node.upgradeArea = AreaPrefabs.UpgradeZone(root, node, plan.Upgrade);
        counter.moneyArea = AreaPrefabs.CashPile(new PilePlan($"{plan.Id}.pile", plan.Pile)).Require<MoneyArea>();
        counter.moneyArea.Owner.SetParent(root, keepWorldPose: true);
        return root;
    }

    /// <summary>A dining table: the root carries its <see cref="TableArea"/>; the table has its cash pile.</summary>
    public static SceneObject Table(TablePlan plan)
    {
        var root = new SceneObject(plan.Id);
        plan.At.Put(root);
        SceneObject station = root.AddChild(new SceneObject("Table"), active: false);
        var design = new TableDesign(TableStyle.Plain, plan.Chairs);
        SceneObject[] grades =
        [
            .. StationLook.ByGrade.Select(
                (looks, grade) =>
                {
                    SceneObject model = station.AddChild(new SceneObject($"Grade{grade}"), active: false);
                    model.AddModel(TableModels.Set((design, looks[0])));
                    return model;
                }
            ),
        ];
        SceneObject serving = station.AddChild("Serving", new Vector3(0f, design.TopHeight, 0f));
        station.Add(Zone(new Vector3(TableZone, 1f, TableZone), new Vector3(0f, 0.5f, 0f)));
        var table = station.Add(new Table { gradeObjects = grades, ItemParent = serving });
        PayPlate.Parts plate = PayPlate.Build(root, Icons.Table);
        root.Add(
            new TableArea
            {
                table = table,
                visual = plate.Look,
                slide = plate.Slide,
                priceText = plate.Price,
                createCollider = plate.Trigger,
                _upgradableObjectDataKey = plan.Data,
            }
        );
        table.moneyArea = AreaPrefabs.CashPile(new PilePlan($"{plan.Id}.pile", plan.Pile)).Require<MoneyArea>();
        table.moneyArea.Owner.SetParent(root, keepWorldPose: true);
        return root;
    }

    /// <summary>A trash bin: the root carries its <see cref="TrashBox"/>.</summary>
    public static SceneObject TrashBox(BinPlan plan)
    {
        var root = new SceneObject(plan.Id);
        plan.At.Put(root);
        root.AddModel(FacilityModels.Bin);
        SceneObject drop = root.AddChild("Drop", new Vector3(0f, FacilityModels.BinHeight, 0f));
        root.Add(Zone(new Vector3(BinZone, 1f, BinZone), new Vector3(0f, 0.5f, 0f)));
        root.Add(new TrashBox { ItemParent = drop });
        return root;
    }

    /// <summary>A pooled item of a kind: the root carries its <see cref="Item"/> (a <see cref="PackageItem"/> for packages).</summary>
    public static SceneObject Item(ItemType kind)
    {
        var root = new SceneObject(kind.ToString());
        switch (kind)
        {
            case ItemType.Money:
                root.AddModel(MoneyModels.Bill);
                root.Add(
                    new Item
                    {
                        itemType = kind,
                        itemSizeX = MoneyModels.Width,
                        itemSizeY = MoneyModels.Height,
                        itemSizeZ = MoneyModels.Length,
                    }
                );
                break;
            case ItemType.EmptyCup:
                root.AddModel(FoodModels.Cola);
                root.Add(new Item { itemType = kind, itemSizeY = FoodModels.CupHeight });
                break;
            default:
                root.AddModel(FoodModels.Pizza);
                root.Add(
                    new Item
                    {
                        itemType = kind,
                        itemSizeX = FoodModels.PizzaWidth,
                        itemSizeY = FoodModels.PizzaHeight,
                        itemSizeZ = FoodModels.PizzaWidth,
                    }
                );
                break;
        }
        return root;
    }

    /// <summary>Pooled garbage of a kind.</summary>
    public static SceneObject Garbage(GarbageType kind)
    {
        var root = new SceneObject(kind.ToString());
        root.AddModel(RubbishModels.Messes[(int)kind % RubbishModels.Messes.Length]);
        return root;
    }

    /// <summary>A pooled world gauge: the root carries its <see cref="ObjectGauge"/>.</summary>
    public static SceneObject Gauge(ObjectGaugeType kind)
    {
        // TODO(#7): the radial gauges of the rest room, drinks and parking.
        var root = new SceneObject(kind.ToString());
        root.Add(new ObjectGauge { gaugeType = kind });
        return root;
    }

    private static BoxTrigger Zone(Vector3 size, Vector3 center) => new() { Size = size, Center = center };

    /// <summary>A station's model of each grade, hidden: grade 0 and 1 the basic looks, 2 the grand one.</summary>
    private static SceneObject[] Grades(SceneObject station, Func<StationLook, Model> model) =>
        [
            .. StationLook.ByGrade.Select(
                (looks, grade) =>
                {
                    SceneObject holder = station.AddChild(new SceneObject($"Grade{grade}"), active: false);
                    holder.AddModel(model(looks[0]));
                    return holder;
                }
            ),
        ];
}
