namespace Hearthline.Content;

/// <summary>
/// The stations of a stage plan, and the pooled items. Each method returns a new hidden tree whose root carries the
/// rule component; the stage builder calls them and puts the trees under the stage.
/// </summary>
public static class StationPrefabs
{
    /// <summary>A food machine's slot: the root carries its <see cref="CoffeeMachineNode"/>.</summary>
    public static SceneObject MachineSlot(MachinePlan plan)
    {
        // TODO(#5): the machine's models, gauge and zones.
        var root = new SceneObject(plan.Id);
        plan.At.Put(root);
        SceneObject station = root.AddChild(new SceneObject("Machine"), active: false);
        var node = root.Add(
            new CoffeeMachineNode
            {
                coffeeMachine = station.Add(
                    new CoffeeMachine { machineNumber = plan.MachineNumber, gradeObjects = Grades(station) }
                ),
                coffeeMachineData = new CoffeeMachineData { UpgradableObjectDataKey = plan.Data },
            }
        );
        node.createArea = AreaPrefabs.BuildZone(root, node);
        node.upgradeArea = AreaPrefabs.UpgradeZone(root, node, plan.Upgrade);
        return root;
    }

    /// <summary>A counter's slot: the root carries its <see cref="CounterNode"/>; the counter has its cash pile.</summary>
    public static SceneObject CounterSlot(CounterPlan plan)
    {
        // TODO(#5): the counter's models, queue and zones.
        var root = new SceneObject(plan.Id);
        plan.At.Put(root);
        SceneObject station = root.AddChild(new SceneObject("Counter"), active: false);
        var counter = station.Add(new Counter { gradeObjects = Grades(station) });
        var node = root.Add(
            new CounterNode
            {
                counter = counter,
                counterData = new CounterData { UpgradableObjectDataKey = plan.Data },
            }
        );
        node.createArea = AreaPrefabs.BuildZone(root, node);
        node.upgradeArea = AreaPrefabs.UpgradeZone(root, node, plan.Upgrade);
        counter.moneyArea = AreaPrefabs.CashPile(new PilePlan($"{plan.Id}.pile", plan.Pile)).Require<MoneyArea>();
        counter.moneyArea.Owner.SetParent(root, keepWorldPose: true);
        return root;
    }

    /// <summary>A dining table: the root carries its <see cref="TableArea"/>; the table has its cash pile.</summary>
    public static SceneObject Table(TablePlan plan)
    {
        // TODO(#5): the table's models, chairs and zones.
        var root = new SceneObject(plan.Id);
        plan.At.Put(root);
        SceneObject station = root.AddChild(new SceneObject("Table"), active: false);
        var table = station.Add(new Table { gradeObjects = Grades(station) });
        root.Add(new TableArea { table = table });
        table.moneyArea = AreaPrefabs.CashPile(new PilePlan($"{plan.Id}.pile", plan.Pile)).Require<MoneyArea>();
        table.moneyArea.Owner.SetParent(root, keepWorldPose: true);
        return root;
    }

    /// <summary>A trash bin: the root carries its <see cref="TrashBox"/>.</summary>
    public static SceneObject TrashBox(BinPlan plan)
    {
        // TODO(#5): the bin's model.
        var root = new SceneObject(plan.Id);
        plan.At.Put(root);
        root.Add(new TrashBox());
        return root;
    }

    /// <summary>A pooled item of a kind: the root carries its <see cref="Item"/> (a <see cref="PackageItem"/> for packages).</summary>
    public static SceneObject Item(ItemType kind)
    {
        // TODO(#5): the item's model.
        var root = new SceneObject(kind.ToString());
        root.Add(new Item { itemType = kind });
        return root;
    }

    /// <summary>Pooled garbage of a kind.</summary>
    public static SceneObject Garbage(GarbageType kind) => new(kind.ToString()); // TODO(#5)

    /// <summary>A pooled world gauge: the root carries its <see cref="ObjectGauge"/>.</summary>
    public static SceneObject Gauge(ObjectGaugeType kind)
    {
        // TODO(#5)
        var root = new SceneObject(kind.ToString());
        root.Add(new ObjectGauge { gaugeType = kind });
        return root;
    }

    /// <summary>The models of a station's three grades, hidden.</summary>
    private static SceneObject[] Grades(SceneObject station) =>
        [.. Enumerable.Range(0, 3).Select(grade => station.AddChild(new SceneObject($"Grade{grade}"), active: false))];
}
