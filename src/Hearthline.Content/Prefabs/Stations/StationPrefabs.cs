namespace Hearthline.Content;

/// <summary>
/// The stations of a stage plan, and the pooled items. Each method returns a new hidden tree whose root carries the
/// rule component; the stage builder calls them and puts the trees under the stage.
/// </summary>
public static partial class StationPrefabs
{
    private const float StationZoneDepth = 1.6f;

    /// <summary>
    /// How far a food machine's pick-up zone reaches from the back of its tray out over the floor. The guide's arrow
    /// floats over the tray, and seen from the camera's height a player who walks to it stops well out on the floor.
    /// </summary>
    private const float MachinePickupDepth = 2.4f;

    /// <summary>How far into the tray, from the stock's place, the pick-up zone starts.</summary>
    private const float MachinePickupInset = 0.2f;

    /// <summary>How far out from a food machine's front its pick-up mark's middle lies: half a mark and a small gap.</summary>
    private const float MachineMarkReach = 0.6f;

    private const float BinZone = 1.6f;
    private const float TableZone = 2.6f;
    private const float FullSignHeight = 2.1f;
    private const float TableTopInset = 0.2f;
    private const float TableFreeSideInset = 0.5f;
    private const float RestyleZone = 1.2f;
    private const float RestyleButtonHeight = 1.7f;
    private const float RestyleButtonPixels = 100f;
    private const float RestyleArrowHeight = 0.75f;
    private const float RestyleArrowPixels = 44f;
    private const float RestyleTapSize = 1f;

    /// <summary>How far behind the counter the player stands to store and to sell.</summary>
    private const float KitchenSide = 1.5f;

    /// <summary>Where the cashier stands behind the till.</summary>
    private const float CounterSideStep = 0.9f;

    /// <summary>The counter's storage zone across, behind its first stock mat; it widens with each further mat.</summary>
    private const float CounterStorageWidth = 2f;

    /// <summary>A food machine's slot: the root carries its <see cref="CoffeeMachineNode"/>.</summary>
    public static SceneObject MachineSlot(MachinePlan plan)
    {
        (SceneObject root, SceneObject station) = Slot(plan.Id, plan.At, "Machine");
        // The whole machine blocks, stand and all: a plan turns its stand toward the floor, where the player and the
        // workers stop in front of it to take the food.
        station.Add(new NavObstacle { Size = new Vector3(MachineModels.Width, 1f, MachineModels.Depth) });
        SceneObject stock = station.AddChild("Stock", MachineModels.StockPlace);
        // The stock's rows run along the oven's tray, which lies across the machine's front.
        stock.LocalEuler = new Vector3(0f, 90f, 0f);
        SceneObject flames = station.AddChild(new SceneObject("Flames"), active: false);
        flames.LocalPosition = MachineModels.FlamesPlace;
        flames.AddModel(MachineModels.Flames, castsShadow: false);
        SceneObject pouring = station.AddChild(new SceneObject("Pouring"), active: false);
        pouring.LocalPosition = MachineModels.PouringPlace;
        pouring.AddModel(MachineModels.Pouring);
        SceneObject full = StationSigns.Full(station, new Vector3(0f, FullSignHeight, MachineModels.StockPlace.Z));
        station.Add(
            Zone(
                new Vector3(MachineModels.Width, 1f, MachinePickupDepth),
                new Vector3(0f, 0.5f, MachineModels.StockPlace.Z + MachinePickupInset - MachinePickupDepth / 2)
            )
        );
        // The tray lies across the machine's front, so the mark stands on the floor before it, where the food is taken.
        PaintMark(
            station.AddChild("PickupMark", new Vector3(0f, 0f, -MachineModels.Depth / 2f - MachineMarkReach)),
            pickUp: true
        );
        // Each look is a holder that receives the model family of the food the machine learns, so the flows' grade
        // objects stay the same whatever it makes.
        List<(SceneObject Holder, StationLook Look)> holders = [];
        SceneObject[] grades = Grades(
            station,
            (holder, look) =>
            {
                holders.Add((holder.AddChild(look.Name), look));
                return holders[^1].Holder;
            }
        );
        var machine = station.Add(
            new CoffeeMachine
            {
                machineNumber = plan.MachineNumber,
                ingredientType = ItemType.Pizza,
                gradeObjects = grades,
                faceOf = MachineFaces(holders, flames, pouring),
                CoffeeTransform = stock,
                maxObject = full,
            }
        );
        var node = root.Add(
            new CoffeeMachineNode
            {
                coffeeMachine = machine,
                coffeeMachineData = new CoffeeMachineData
                {
                    UpgradableObjectDataKey = plan.Data,
                    UpgradeSprite = [new UpgradeSprite(Icons.Speed, Icons.Upgrade)],
                },
            }
        );
        Zones(root, node, Icons.Oven, plan.Upgrade, plan.Restyle, EUpgradeObjectView.MACHINE, plan.AdFace);
        machine.buildIcon = node.createArea.icon;
        return root;
    }

    /// <summary>
    /// Dresses one machine for a food: each look's holder gets the food's machine family, built once per family. Drinks
    /// show the cup being filled while they run, foods the flames.
    /// </summary>
    private static Func<ItemType, MachineFace> MachineFaces(
        IReadOnlyList<(SceneObject Holder, StationLook Look)> holders,
        SceneObject flames,
        SceneObject pouring
    )
    {
        Dictionary<Func<StationLook, Model>, MachineFace> faces = [];
        return food =>
        {
            Func<StationLook, Model> family = FoodLooks.Drawn(food).Machine;
            if (faces.TryGetValue(family, out MachineFace? known))
                return known;
            SceneObject[] models = [.. holders.Select(each => each.Holder.AddModel(family(each.Look)))];
            var face = new MachineFace(
                models,
                food.IsDrink() ? pouring : flames,
                MachineThumbnails(family, food),
                family == MachineModels.Oven ? Icons.Oven : PeopleBalloons.FoodIcon(food)
            );
            faces[family] = face;
            return face;
        };
    }

    /// <summary>The facility popup's pictures of each machine family, drawn once for all the machines that show it.</summary>
    private static readonly Dictionary<Func<StationLook, Model>, StageTypeThumbnails[]> FamilyThumbnails = [];

    private static StageTypeThumbnails[] MachineThumbnails(Func<StationLook, Model> family, ItemType food)
    {
        if (!FamilyThumbnails.TryGetValue(family, out StageTypeThumbnails[]? thumbnails))
            FamilyThumbnails[family] = thumbnails = Thumbnails($"machine.{food}", family);
        return thumbnails;
    }

    /// <summary>A counter's slot: the root carries its <see cref="CounterNode"/>; the counter has its cash pile.</summary>
    public static SceneObject CounterSlot(CounterPlan plan)
    {
        (SceneObject root, SceneObject station) = Slot(plan.Id, plan.At, "Counter");
        // The counter's body blocks; the queue ends well in front of it and the sell board and storage lie behind it.
        var obstacle = station.Add(
            new NavObstacle { Size = new Vector3(CounterModels.Width, 1f, CounterModels.Depth) }
        );
        // A shelf a food, the first where the stock mat lies and each further one a step down the stock end.
        SceneObject[] shelves = Shelves(
            station,
            new Vector3(CounterModels.StockX, CounterModels.Top, 0f),
            CounterModels.StepLength
        );
        var cashier = new Person(Outfits.Cashier, PersonControllers.Staff) { Name = "Cashier" };
        station.AddChild(cashier, active: false);
        cashier.LocalPosition = new Vector3(CounterModels.TillX, 0f, -CounterSideStep);
        SceneObject queue = root.AddChild("Queue");
        SceneObject[] path =
        [
            .. plan.Queue.Select(
                (place, index) =>
                {
                    SceneObject point = queue.AddChild($"Point{index}");
                    point.Position = place.Position;
                    return point;
                }
            ),
        ];
        // Customers queue on the counter's +Z side; the sell board and the storage zone lie on the kitchen's.
        station.Add(
            Zone(new Vector3(1.6f, 1f, StationZoneDepth), new Vector3(CounterModels.TillX, 0.5f, -KitchenSide))
        );
        StationSigns.Board board = StationSigns.SellBoard(station, new Vector3(CounterModels.TillX, 0f, -KitchenSide));
        (SceneObject[] grades, GradeModelStep[] bodies) = SteppedGrades(
            station,
            (look, step) => CounterModels.CounterOf((look, step))
        );
        var counter = station.Add(
            new Counter
            {
                sellBoard = board.Spot,
                sellBoardOn = board.Lit,
                gradeObjects = grades,
                gradeObjectThumbnails = Thumbnails("counter", look => CounterModels.Counter(look)),
                stockArea = new Vector2(CounterModels.StockWidth, CounterModels.MatDepth),
                workerObject = cashier,
                customerPath = path,
            }
        );
        SceneObject storage = station.AddChild("Storage", new Vector3(CounterModels.StockX, 0f, -KitchenSide));
        BoxTrigger storageZone = storage.Add(
            Zone(new Vector3(CounterStorageWidth, 1f, StationZoneDepth), new Vector3(0f, 0.5f, 0f))
        );
        storage.Add(new CounterStorage { counter = counter });
        // Beside the sell board, the spot where the food carried from the kitchen is left on the counter.
        PaintMark(storage);
        counter.appearanceChanger = station.Add(
            Growing(bodies, shelves, storageZone, obstacle, CounterModels.StepLength)
        );
        var node = root.Add(
            new CounterNode
            {
                counter = counter,
                counterData = new CounterData
                {
                    UpgradableObjectDataKey = plan.Data,
                    EmploySprites = new UpgradeSprite(Icons.Cashier, Icons.Upgrade),
                    UpgradeSprites = new UpgradeSprite(Icons.Speed, Icons.Upgrade),
                },
            }
        );
        Zones(root, node, Icons.Counter, plan.Upgrade, plan.Restyle, EUpgradeObjectView.COUNTER, plan.AdFace);
        counter.moneyArea = Pile(root, plan.Id, plan.Pile);
        return root;
    }

    /// <summary>A dining table: the root carries its <see cref="TableArea"/>; the table has its cash pile.</summary>
    /// <param name="byGrade">The looks of each grade, the restaurant's own first (see <see cref="TableLooks"/>).</param>
    public static SceneObject Table(TablePlan plan, IReadOnlyList<StationLook[]> byGrade)
    {
        (SceneObject root, SceneObject station) = Slot(plan.Id, plan.At, "Table");
        var design = new TableDesign(plan.Style, plan.Chairs);
        // Only the top blocks, a little inside its edge, so that guests still reach the chairs beside it; it is shallower
        // between the chairs' sides, so that a player who walks up to the table stops there, out of the guests' way.
        station.Add(
            new NavObstacle
            {
                Size = new Vector3(TableDesign.Width - TableTopInset, 1f, design.Depth - TableFreeSideInset),
            }
        );
        SceneObject[] grades = Grades(station, look => TableModels.Table((design, look)), byGrade);
        SceneObject[] chairs =
        [
            .. Enumerable
                .Range(0, design.Chairs)
                .Select(index =>
                {
                    SceneObject chair = station.AddChild($"Chair{index}", design.Seat(index));
                    chair.LocalEuler = new Vector3(0f, TableDesign.SeatYaw(index), 0f);
                    return chair;
                }),
        ];
        // A sofa is part of the table's model; chairs and stools stand on their own, so that they can be turned.
        SceneObject[][] chairModels = TableModels.LooseSeat(design.Style) is { } seat
            ? [.. chairs.Select(chair => Grades(chair, seat, byGrade))]
            : [];

        SceneObject serving = station.AddChild("Serving", new Vector3(0f, design.TopHeight, 0f));
        station.Add(Zone(new Vector3(TableZone, 1f, TableZone), new Vector3(0f, 0.5f, 0f)));
        SceneObject tray = serving.AddChild(new SceneObject("Tray"), active: false);
        tray.AddModel(RubbishModels.DirtyPlate, castsShadow: false);
        var table = station.Add(
            new Table
            {
                gradeObjects = grades,
                gradeObjectThumbnails = Thumbnails(
                    $"table.{design.Style}{design.Chairs}",
                    look => TableModels.Table((design, look)),
                    byGrade
                ),
                itemParent = serving,
                chairs = chairs,
                chairObjects = chairModels,
                isSofaTable = design.Style == TableStyle.Sofa,
                isBarTable = design.Style == TableStyle.Bar,
                tray = tray,
            }
        );
        PayPlate.Parts plate = PayPlate.Build(root, Icons.Table);
        TableArea area = root.Add(
            new TableArea
            {
                table = table,
                Plate = plate.Zone,
                _upgradableObjectDataKey = plan.Data,
            }
        );
        area.tableUpgradeArea = AreaPrefabs.TableUpgradeZone(root, area, plan.Upgrade);
        if (plan.Restyle is { } restyle)
            RestyleSpot(root, restyle, EUpgradeObjectView.TABLE, table.gradeObjectThumbnails);
        table.moneyArea = Pile(root, plan.Id, plan.Pile);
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

    private static BoxTrigger Zone(Vector3 size, Vector3 center) => new() { Size = size, Center = center };

    /// <summary>A slot's root at its place, with the station under it hidden until it is built.</summary>
    private static (SceneObject Root, SceneObject Station) Slot(string id, Place at, string station)
    {
        var root = new SceneObject(id);
        at.Put(root);
        return (root, root.AddChild(new SceneObject(station), active: false));
    }

    /// <summary>
    /// The spot beside a station that offers its other looks: a plate with a paint brush, shown only while the station
    /// has another look to offer, and a button with the picture of a look that floats over it while the player stands
    /// there.
    /// </summary>
    private static void RestyleSpot(
        SceneObject root,
        Place at,
        EUpgradeObjectView kind,
        StageTypeThumbnails[] thumbnails
    )
    {
        SceneObject spot = root.AddChild("Restyle");
        spot.Position = at.Position;
        spot.Euler = new Vector3(0f, at.Yaw, 0f);
        spot.Add(Zone(new Vector3(RestyleZone, 1f, RestyleZone), new Vector3(0f, 0.5f, 0f)));
        SceneObject mark = PayPlate.Sign(spot, Icons.PaintBrush, RestyleZone);
        SceneObject button = spot.AddChild(new SceneObject("Button"), active: false);
        button.LocalPosition = new Vector3(0f, RestyleButtonHeight, 0f);
        RectObject face = WorldCanvas.Floating(button, new Vector2(RestyleButtonPixels, RestyleButtonPixels));
        face.Box(Palette.White, new BoxStyle { Radius = BoxStyle.Round, OutlineWidth = 6f });
        Sprite picture = thumbnails.ElementAtOrDefault(1).typeSprites?.ElementAtOrDefault(1) ?? Icons.Upgrade;
        face.Icon(picture, RestyleButtonPixels * 0.8f);
        SceneObject arrowHolder = button.AddChild("ArrowHolder", new Vector3(0f, RestyleArrowHeight, 0f));
        SceneObject arrow = arrowHolder.AddChild("Arrow");
        WorldCanvas
            .Floating(arrow, new Vector2(RestyleArrowPixels, RestyleArrowPixels))
            .Icon(Icons.ArrowDown, RestyleArrowPixels);
        var tap = button.Add(Zone(new Vector3(RestyleTapSize, RestyleTapSize, RestyleTapSize), Vector3.Zero));
        spot.Add(
            new ChangeType
            {
                _changeType = kind,
                _changeTypeUI = button.Add(new ChangeTypeUI { ArrowUI = arrow, hit = tap }),
                mark = mark,
            }
        );
    }

    /// <summary>
    /// A slot node's build zone (wearing the ad face when the plan says so), its upgrade zone, which a flow releases,
    /// and the spot that offers its other looks when the plan places one.
    /// </summary>
    private static SceneObject Zones(
        SceneObject root,
        Node node,
        Sprite icon,
        Place upgrade,
        Place? restyle,
        EUpgradeObjectView view,
        bool adFace
    )
    {
        node.createArea = AreaPrefabs.BuildZone(root, node, icon, adFace);
        node.upgradeArea = AreaPrefabs.UpgradeZone(root, node, upgrade);
        if (restyle is { } at)
            RestyleSpot(root, at, view, node.Thumbnails);
        return root;
    }

    /// <summary>
    /// A station's model of each grade, hidden: grade 0 and 1 the basic looks, 2 the grand one. Each grade holds
    /// every look it offers, and shows the one chosen.
    /// </summary>
    private static SceneObject[] Grades(
        SceneObject station,
        Func<StationLook, Model> model,
        IReadOnlyList<StationLook[]>? byGrade = null
    ) => Grades(station, (holder, look) => holder.AddModel(model(look)), byGrade);

    /// <summary>
    /// A station's looks of each grade, each built by <paramref name="look"/> under its grade's holder: those that
    /// every station shares, unless <paramref name="byGrade"/> gives others.
    /// </summary>
    private static SceneObject[] Grades(
        SceneObject station,
        Func<SceneObject, StationLook, SceneObject> look,
        IReadOnlyList<StationLook[]>? byGrade = null
    ) =>
        [
            .. (byGrade ?? StationLook.ByGrade).Select(
                (looks, grade) =>
                {
                    SceneObject holder = station.AddChild(new SceneObject($"Grade{grade}"), active: false);
                    SceneObject[] shown = [.. looks.Select(each => look(holder, each))];
                    for (int t = 1; t < shown.Length; t++)
                        shown[t].SetActive(false);
                    holder.Add(new GradeObjectSetting { typeObject = shown });
                    return holder;
                }
            ),
        ];

    /// <summary>The pictures of each grade's looks, drawn from the same models the station shows.</summary>
    private static StageTypeThumbnails[] Thumbnails(
        string kind,
        Func<StationLook, Model> model,
        IReadOnlyList<StationLook[]>? byGrade = null
    ) =>
        [
            .. (byGrade ?? StationLook.ByGrade).Select(looks => new StageTypeThumbnails([
                .. looks.Select(look =>
                    (Sprite)
                        new ModelSprite(
                            $"look.{kind}.{look.Name}",
                            () =>
                            {
                                var picture = new SceneObject($"{kind}.{look.Name}");
                                picture.AddModel(model(look));
                                picture.SetActive(false);
                                return picture;
                            }
                        )
                ),
            ])),
        ];
}
