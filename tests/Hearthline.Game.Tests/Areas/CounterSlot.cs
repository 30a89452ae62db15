namespace Hearthline.Tests.Areas;

/// <summary>
/// A counter's slot as a stage holds it: the station with a grade object per price, its build zone and its upgrade
/// plate, built at grade 0, and the player's body standing well away from it.
/// </summary>
internal sealed class CounterSlot
{
    public required TestPayer Payer { get; init; }
    public required CounterNode Node { get; init; }
    public required UpgradeArea Zone { get; init; }
    public required SceneObject Body { get; init; }
    public required IReadOnlyList<SceneObject> Grades { get; init; }

    /// <summary>
    /// The facility popup the looks are chosen in, with one bare panel per kind, hidden until the popup opens it; a
    /// popup without panels cannot open, and applies the first look at once.
    /// </summary>
    public static UpgradeObjectView LookPopup(TestWorld world, bool withPanels = true)
    {
        SceneObject holder = world.Spawn("UpgradeObjectView");
        FacilityPanelUI[] panels =
        [
            .. Enumerable
                .Range(0, (int)EUpgradeObjectView.TABLE + 1)
                .Select(kind =>
                {
                    SceneObject root = holder.AddChild(new SceneObject($"Panel {kind}"), active: false);
                    return new FacilityPanelUI(root, root.Add(new Label()), [], [], [], []);
                }),
        ];
        var popup = holder.Add(new UpgradeObjectView { UpgradePanels = withPanels ? panels : [] });
        LookChoice.Popup = () => popup;
        return popup;
    }

    /// <param name="prices">Each grade's price in money, in order.</param>
    /// <param name="thumbnails">The looks each grade offers; none, and the grades have no choice.</param>
    /// <param name="employGrade">The grade from which the counter has its cashier.</param>
    public static CounterSlot Build(
        TestWorld world,
        int money,
        int[] prices,
        StageTypeThumbnails[]? thumbnails = null,
        SceneObject? cashier = null,
        int employGrade = 1
    )
    {
        var payer = new TestPayer { Money = money };
        var root = new SceneObject("Slot");
        SceneObject station = root.AddChild(new SceneObject("Counter"), active: false);
        if (cashier is not null)
            station.AddChild(cashier, active: false);
        SceneObject[] grades = [.. prices.Select((_, g) => station.AddChild($"Grade{g}"))];
        var data = new CounterData { UpgradableObjectDataKey = "", EmployGrade = employGrade };
        data.levelCost = [.. prices.Select(price => new CostData([new(ItemType.Money, price)]))];
        var counter = new Counter
        {
            gradeObjects = grades,
            workerObject = cashier,
            gradeObjectThumbnails = thumbnails ?? [],
        };
        var node = root.Add(new CounterNode { counter = station.Add(counter), counterData = data });
        node.createArea = root.AddChild("Build").Add(new CreateArea { node = node, payer = payer });
        SceneObject plate = root.AddChild(new SceneObject("Upgrade"), active: false);
        plate.Add(new BoxTrigger { Size = new Vector3(2f, 1f, 2f) });
        node.upgradeArea = plate.Add(
            new UpgradeArea
            {
                _node = node,
                upgradeAreaObject = plate,
                payer = payer,
            }
        );
        root.SetActive(true);
        SceneObject body = world.Spawn("Player", new Vector3(20f, 0f, 0f));
        body.Add(new TriggerBody());
        node.SetGrade(0);
        return new CounterSlot
        {
            Payer = payer,
            Node = node,
            Zone = node.upgradeArea,
            Body = body,
            Grades = grades,
        };
    }
}
