namespace Hearthline.Content;

/// <summary>
/// The stage-wide facilities that customers use on their way out, and the second zone's expansion. Each method returns
/// the pay zone of a new hidden tree; the tree's root is the zone's facility root, for the stage builder to place.
/// </summary>
public static class FacilityPrefabs
{
    private const float SpotSize = SpotPlate.Size;
    private const float SignHeight = 2.3f;
    private const float SignPixels = 84f;
    private const float SignBobHeight = 0.12f;
    private const float DoorSwingDegrees = 100f;
    private const float DoorSwingSeconds = 0.25f;
    private const float CarParkDoorWidth = 2f;
    private const float CarParkDoorReach = 2f;
    private const float AisleSpot = 0.8f;
    private const float GarbageInset = 0.35f;
    private const float DrinkFront = 1.1f;
    private const float RefillSide = 2f;
    private const float CupStep = 0.16f;
    private const float BayApproach = 3f;
    private const float BayHeadSpot = 0.9f;
    private const float MeterSide = 1f;
    private static readonly Color SpotColour = Color.Hex(0x3FA7F5);
    private static readonly Color SignColour = Color.Hex(0xF2543D);

    /// <summary>The rest room: three cubicles with doors, bins and signs, a waiting line and a cash pile.</summary>
    public static RestRoomArea RestRoom(RestRoomPlan plan)
    {
        (SceneObject root, SceneObject station) = Root(plan.Id, plan.At, "RestRoom");
        station.AddModel(RestRoomModels.Room);
        Walls(station);
        int toilets = RestRoomModels.Cubicles;
        var points = new SceneObject[toilets];
        var doors = new ToiletDoor?[toilets];
        var boxes = new RestRoomTrashBox?[toilets];
        var dirty = new SceneObject?[toilets];
        var signs = new SceneObject?[toilets];
        for (int i = 0; i < toilets; i++)
        {
            float x = RestRoomModels.CubicleX(i);
            points[i] = station.AddChild($"Toilet{i}", new Vector3(x, 0f, RestRoomModels.SeatZ - 0.35f));
            // The seat faces the door: a user walks in facing +Z and turns about.
            doors[i] = Door(station, i, x);
            SceneObject stains = station.AddChild(new SceneObject($"Stains{i}"), active: false);
            stains.LocalPosition = new Vector3(x, 0f, RestRoomModels.SeatZ);
            stains.AddModel(RestRoomModels.Stains, castsShadow: false);
            dirty[i] = stains;
            signs[i] = Sign(station, $"Clean{i}", new Vector3(x, SignHeight, RestRoomModels.SeatZ), Icons.Broom);

            SceneObject litter = station.AddChild(new SceneObject($"Litter{i}"), active: false);
            litter.LocalPosition = new Vector3(
                x + RestRoomModels.CubicleWidth / 2 - GarbageInset,
                0f,
                RestRoomModels.SeatZ
            );
            litter.AddModel(RestRoomModels.Litter);
            SceneObject spot = Spot(station, $"Toilet{i}.Clean", new Vector3(x, 0f, RestRoomModels.DoorZ - AisleSpot));
            // The spot's plate shows with the dirt, only while the toilet waits for the player.
            SpotLook(stains, spot, Icons.Broom);
            boxes[i] = spot.Add(new RestRoomTrashBox { GarbageObjects = [litter] });
        }
        SceneObject line = root.AddChild("Queue");
        var room = station.Add(
            new RestRoom
            {
                toiletPoint = points,
                toiletDoor = doors,
                restRoomTrashBox = boxes,
                dirtyToilet = dirty,
                cleanSign = signs,
                customerWaitPoint = Points(line, "Wait", plan.Queue),
            }
        );
        foreach (RestRoomTrashBox? box in boxes)
            box!.restRoom = room;
        return Zone(
            root,
            room,
            plan,
            plan.Pile,
            new RestRoomArea { restroom = room, _upgradableObjectDataKey = plan.Data },
            Icons.Toilet
        );
    }

    /// <summary>The drink station: two taps, each with its cups, its bar of drinks left, its sign and its refill spot.</summary>
    public static SelfServiceArea DrinkStation(DrinkPlan plan)
    {
        (SceneObject root, SceneObject station) = Root(plan.Id, plan.At, "DrinkStation");
        station.AddModel(FacilityModels.DrinkStation);
        station.Add(new NavObstacle { Size = new Vector3(FacilityModels.DrinksWidth, 1f, CounterModels.Depth) });
        float[] taps = [-FacilityModels.TapX, FacilityModels.TapX];
        var points = new SceneObject[taps.Length];
        var signs = new SceneObject[taps.Length];
        var bars = new SceneObject?[taps.Length];
        var counts = new Label?[taps.Length];
        var cups = new RefillCup[taps.Length];
        var spots = new SelfServiceRefill[taps.Length];
        for (int i = 0; i < taps.Length; i++)
        {
            float x = taps[i];
            points[i] = station.AddChild($"Drink{i}", new Vector3(x, 0f, -DrinkFront));
            signs[i] = Sign(station, $"Empty{i}", new Vector3(x, SignHeight + 0.4f, 0f), Icons.Cup);
            (bars[i], counts[i]) = Stock(station, i, new Vector3(x, SignHeight - 0.2f, 0f));
            cups[i] = new RefillCup(Cups(station, i, x));
            float side = x < 0f ? -RefillSide : RefillSide;
            SceneObject spot = Spot(station, $"Refill{i}", new Vector3(side, 0f, 0f));
            SpotLook(signs[i], spot, Icons.Cup);
            spots[i] = spot.Add(new SelfServiceRefill { index = i });
        }
        var drinks = station.Add(
            new SelfService
            {
                drinkPoint = points,
                refillSign = signs,
                drinkSlide = bars,
                drinkSlideText = counts,
                refillCups = cups,
            }
        );
        foreach (SelfServiceRefill spot in spots)
            spot.selfService = drinks;
        return Zone(
            root,
            drinks,
            plan,
            plan.Pile,
            new SelfServiceArea { selfService = drinks, _upgradableObjectDataKey = plan.Data },
            Icons.Cup
        );
    }

    /// <summary>
    /// The car park: three bays side by side, entered from their -Z end, each with a meter, a sign over it and a clearing
    /// spot at its head; the paths in and out of each bay join the plan's way in and way out.
    /// </summary>
    public static ParkingArea Parking(ParkingPlan plan)
    {
        (SceneObject root, SceneObject station) = Root(plan.Id, plan.At, "Parking");
        int bays = FacilitySlots.DefaultSlots;
        var points = new SceneObject[bays];
        var signs = new SceneObject[bays];
        var ways = new ParkingPath[bays];
        var outs = new ParkingPath[bays];
        SceneObject roads = root.AddChild("Paths");
        SceneObject[] driveIn = Points(roads, "In", plan.DriveIn);
        SceneObject[] driveOut = Points(roads, "Out", plan.DriveOut);
        var clearings = new ParkingEnforcement[bays];
        for (int i = 0; i < bays; i++)
        {
            float x = (i - (bays - 1) / 2f) * FacilityModels.BayWidth;
            SceneObject bay = station.AddChild($"Bay{i}", new Vector3(x, 0f, 0f));
            bay.AddModel(FacilityModels.Bay, castsShadow: false);
            points[i] = station.AddChild($"Park{i}", new Vector3(x, 0f, 0f));
            SceneObject front = station.AddChild(
                $"Front{i}",
                new Vector3(x, 0f, -FacilityModels.BayLength / 2 - BayApproach)
            );
            ways[i] = new ParkingPath([front, points[i]]);
            outs[i] = new ParkingPath([front, .. driveOut]);
            var meter = station.AddChild($"Meter{i}", new Vector3(x + MeterSide, 0f, FacilityModels.BayLength / 2));
            meter.AddModel(FacilityModels.ParkingMeter);
            signs[i] = Sign(
                station,
                $"Sign{i}",
                new Vector3(x, SignHeight, FacilityModels.BayLength / 2),
                Icons.NoParking
            );
            SceneObject spot = Spot(
                station,
                $"Clear{i}",
                new Vector3(x, 0f, FacilityModels.BayLength / 2 + BayHeadSpot)
            );
            SpotLook(signs[i], spot, Icons.Parking);
            clearings[i] = spot.Add(new ParkingEnforcement { index = i });
        }
        var park = station.Add(
            new Parking
            {
                driveInPath = driveIn,
                driveOutPath = outs,
                parkingPath = ways,
                parkingPoint = points,
                enforcementSign = signs,
                maxCarCount = plan.MaxCars,
            }
        );
        foreach (ParkingEnforcement clearing in clearings)
            clearing.parking = park;
        if (plan.Door is { } door)
            CarParkDoor(root, door);
        return Zone(
            root,
            park,
            plan,
            plan.Pile,
            new ParkingArea { parking = park, _upgradableObjectDataKey = plan.Data },
            Icons.Parking
        );
    }

    /// <summary>
    /// The zone that opens the second zone: a pay plate that shows, while locked, the workers it needs over a padlock,
    /// and once they are hired its price. <paramref name="opened"/> is the room it opens.
    /// </summary>
    public static ExpandStageArea Expansion(ExpansionPlan plan, SceneObject opened)
    {
        var root = new SceneObject(plan.Id);
        plan.At.Put(root);
        PayPlate.Parts plate = PayPlate.Build(root, Icons.Expand);
        (SceneObject condition, Label progress) = ConditionFace(plate.Look);
        return root.Add(
            new ExpandStageArea
            {
                StartZone = plan.StartZone,
                createObject = opened,
                Plate = plate.Zone,
                costObject = plate.Price.Owner.Parent,
                expandObject = plate.Icon.Owner,
                conditionObject = condition,
                conditionText = progress,
                _upgradableObjectDataKey = plan.Data,
            }
        );
    }

    /// <summary>The locked face: a padlock, the worker icon and "0 / 3" on a plate of its own over the pay plate.</summary>
    private static (SceneObject Face, Label Progress) ConditionFace(SceneObject look)
    {
        const float pixels = PayPlate.Size * WorldCanvas.UnitsPerWorldUnit;
        SceneObject face = look.AddChild(new SceneObject("Condition"), active: false);
        face.LocalPosition = new Vector3(0f, 0.004f, 0f);
        const int overPayPlate = 2;
        RectObject canvas = WorldCanvas.OnFloor(face, new Vector2(pixels, pixels), overPayPlate);
        canvas.Box(Color.Hex(0x3A3F4B), new BoxStyle { Radius = 26f });
        canvas.Icon(Icons.Brackets, pixels * 0.92f).Tinted(Palette.White);
        // The padlock's top to the count's foot, and the widest count.
        RectObject print = PlatePrint.On(face, pixels, new Vector2(60f, 68f), overPayPlate);
        Image padlock = print.Icon(Icons.Lock, 56f);
        padlock.Rect.AnchoredPosition = new Vector2(0f, 40f);
        RectObject row = print.Row(spacing: 6f);
        row.Get<RowLayout>()!.Align = new Vector2(0.5f, 0.5f);
        row.AnchoredPosition = new Vector2(0f, -34f);
        row.Icon(Icons.Hire, 44f);
        Label progress = row.Label(TextStyle.Outlined, "0 / 3");
        return (face, progress);
    }

    /// <summary>A facility's root at its place, with the facility under it hidden until it is built.</summary>
    private static (SceneObject Root, SceneObject Station) Root(string id, Place at, string station)
    {
        var root = new SceneObject(id);
        at.Put(root);
        return (root, root.AddChild(new SceneObject(station), active: false));
    }

    /// <summary>A facility's last steps: its cash pile where the plan puts it, then its pay zone over the root.</summary>
    private static TZone Zone<TZone>(
        SceneObject root,
        ISlotFacility facility,
        IPlanned plan,
        Place pile,
        TZone zone,
        Sprite icon
    )
        where TZone : FacilityArea
    {
        facility.moneyArea = Pile(root, plan.Id, pile);
        return AreaPrefabs.FacilityZone(root, zone, plan.At, icon);
    }

    private static MoneyArea Pile(SceneObject root, string id, Place at)
    {
        var pile = AreaPrefabs.CashPile(new PilePlan($"{id}.pile", at)).Require<MoneyArea>();
        pile.Owner.SetParent(root, keepWorldPose: true);
        return pile;
    }

    /// <summary>Waypoints at stage places, under a holder.</summary>
    private static SceneObject[] Points(SceneObject holder, string name, Place[] places)
    {
        var points = new SceneObject[places.Length];
        for (int i = 0; i < places.Length; i++)
        {
            points[i] = holder.AddChild($"{name}{i}");
            points[i].Position = places[i].Position;
        }
        return points;
    }

    /// <summary>Where the player stands to service a slot: a trigger the size of a spot plate.</summary>
    private static SceneObject Spot(SceneObject station, string name, Vector3 at)
    {
        SceneObject spot = station.AddChild(name, at);
        spot.Add(new BoxTrigger { Size = new Vector3(SpotSize, 1f, SpotSize), Center = new Vector3(0f, 0.5f, 0f) });
        return spot;
    }

    /// <summary>
    /// A spot's plate, laid under what shows while the slot needs the player, so that it shows and hides with it; the
    /// spot's trigger stays where it is, always on.
    /// </summary>
    private static void SpotLook(SceneObject shownWith, SceneObject spot, Sprite icon)
    {
        SceneObject look = shownWith.AddChild($"{spot.Name}.Look");
        look.Position = spot.Position;
        look.LocalEuler = Vector3.Zero;
        SpotPlate.Build(look, icon, SpotColour).Enabled = false;
    }

    /// <summary>A round red badge with an icon that floats over what needs the player, hidden until it does.</summary>
    private static SceneObject Sign(SceneObject station, string name, Vector3 at, Sprite icon)
    {
        SceneObject sign = station.AddChild(new SceneObject(name), active: false);
        sign.LocalPosition = at;
        SceneObject badge = sign.AddChild("Badge");
        RectObject canvas = WorldCanvas.Floating(badge, new Vector2(SignPixels, SignPixels));
        canvas.Box(SignColour, new BoxStyle { Radius = BoxStyle.Round, OutlineWidth = 5f });
        canvas.Icon(icon, SignPixels * 0.62f).Tinted(Palette.White);
        badge.Add(new Animator { Controller = SignBob });
        return sign;
    }

    private static readonly AnimatorController SignBob = PropControllers.Looping(
        1.2f,
        (joints, time) => joints[0].Move(0f, SignBobHeight * MathF.Sin(time * MathF.Tau), 0f)
    );

    /// <summary>A slot's bar of drinks left and its count, floating over its tap.</summary>
    private static (SceneObject Bar, Label Count) Stock(SceneObject station, int slot, Vector3 at)
    {
        const float width = 110f;
        const float height = 22f;
        SceneObject holder = station.AddChild($"Stock{slot}", at);
        RectObject canvas = WorldCanvas.Floating(holder, new Vector2(width, height + 34f));
        RectObject track = canvas.Slot(width, height, "Track");
        track.AnchoredPosition = new Vector2(0f, -17f);
        track.Box(Color.Hex(0x3A3F4B), new BoxStyle { Radius = BoxStyle.Round });
        RectObject bar = track.Slot(name: "Bar").Cover(3f);
        bar.Pivot = new Vector2(0f, 0.5f);
        bar.Box(Color.Hex(0x5CC93B), new BoxStyle { Radius = BoxStyle.Round });
        Label count = canvas.Label(TextStyle.Outlined, "3 / 3");
        count.Rect.AnchoredPosition = new Vector2(0f, 12f);
        return (bar, count);
    }

    /// <summary>The cups that stand by a tap, one a drink it still gives.</summary>
    private static SceneObject[] Cups(SceneObject station, int slot, float x)
    {
        var cups = new SceneObject[SelfService.MAX_USE_COUNT];
        for (int c = 0; c < cups.Length; c++)
        {
            SceneObject cup = station.AddChild(
                $"Cup{slot}.{c}",
                new Vector3(x + (c - 1) * CupStep, Joinery.WorktopHeight, -CounterModels.Depth / 2 + 0.12f)
            );
            cup.AddModel(FoodModels.Cola);
            cups[c] = cup;
        }
        return cups;
    }

    /// <summary>The back wall and the cubicles' partitions block; the doors do not.</summary>
    private static void Walls(SceneObject station)
    {
        const float back = RestRoomModels.Depth / 2 - RestRoomModels.WallThickness;
        station
            .AddChild("BackWall", new Vector3(0f, 0f, back))
            .Add(new NavObstacle { Size = new Vector3(RestRoomModels.Width, 1f, 2 * RestRoomModels.WallThickness) });
        float depth = RestRoomModels.CubicleDepth - 0.1f;
        float z = RestRoomModels.DoorZ + RestRoomModels.CubicleDepth / 2 - 0.1f;
        for (int p = 0; p <= RestRoomModels.Cubicles; p++)
        {
            float x = RestRoomModels.CubicleX(0) - RestRoomModels.CubicleWidth / 2 + p * RestRoomModels.CubicleWidth;
            station
                .AddChild($"Partition{p}", new Vector3(x, 0f, z))
                .Add(new NavObstacle { Size = new Vector3(RestRoomModels.WallThickness, 1f, depth) });
        }
    }

    /// <summary>A cubicle's door, hinged on its -X side, with a trigger across the doorway.</summary>
    private static ToiletDoor Door(SceneObject station, int slot, float x)
    {
        SceneObject hinge = station.AddChild(
            $"Door{slot}",
            new Vector3(x - RestRoomModels.DoorWidth / 2, 0f, RestRoomModels.DoorZ)
        );
        SceneObject leaf = hinge.AddChild("Leaf");
        leaf.AddModel(RestRoomModels.Door);
        var animator = leaf.Add(new Animator { Controller = DoorSwing });
        hinge.Add(
            new BoxTrigger
            {
                Size = new Vector3(RestRoomModels.DoorWidth, 1f, 1f),
                Center = new Vector3(RestRoomModels.DoorWidth / 2, 0.5f, 0f),
            }
        );
        return hinge.Add(new ToiletDoor { doorAnimator = animator });
    }

    /// <summary>
    /// The car park's door, in the doorway from the building: one leaf the doorway's width, hinged on its +X side (the
    /// right seen from inside), so that swung either way it lies along the wall beside the doorway. It stands under
    /// the car park's root and shows with its pay zone.
    /// </summary>
    private static void CarParkDoor(SceneObject root, Place at)
    {
        SceneObject doorway = root.AddChild("CarParkDoor");
        doorway.Position = at.Position;
        doorway.Euler = new Vector3(0f, at.Yaw, 0f);
        doorway.Add(
            new BoxTrigger
            {
                Size = new Vector3(CarParkDoorWidth, 1f, CarParkDoorReach),
                Center = new Vector3(0f, 0.5f, 0f),
            }
        );
        SceneObject leaf = doorway.AddChild("Leaf", new Vector3(CarParkDoorWidth / 2f, 0f, 0f));
        var animator = leaf.Add(new Animator { Controller = CarParkDoorSwing });
        SceneObject panel = leaf.AddChild("Panel", new Vector3(-CarParkDoorWidth / 2f, 0f, 0f));
        panel.LocalScale = new Vector3(CarParkDoorWidth / DoorModels.Width, 1f, 1f);
        panel.AddModel(DoorModels.Door);
        doorway.Add(new Door { doorAnimator = animator });
    }

    /// <summary>From behind (the building) the leaf swings out toward the door's front, from the front it swings in.</summary>
    private static readonly AnimatorController CarParkDoorSwing = PropControllers.Poses(
        DoorSwingSeconds,
        (ToiletDoor.OpenKey, pose => pose[0].Turn(0, DoorSwingDegrees, 0)),
        (ToiletDoor.OutOpenKey, pose => pose[0].Turn(0, -DoorSwingDegrees, 0))
    );

    private static readonly AnimatorController DoorSwing = PropControllers.Poses(
        DoorSwingSeconds,
        (ToiletDoor.OpenKey, pose => pose[0].Turn(0, -DoorSwingDegrees, 0)),
        (ToiletDoor.OutOpenKey, pose => pose[0].Turn(0, DoorSwingDegrees, 0))
    );
}
