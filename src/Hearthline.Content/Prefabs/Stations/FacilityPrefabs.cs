namespace Hearthline.Content;

/// <summary>
/// The stage-wide facilities that customers use on their way out, and the second zone's expansion. Each method returns
/// the pay zone of a new hidden tree; the tree's root is the zone's facility root, for the stage builder to place.
/// </summary>
public static partial class FacilityPrefabs
{
    private const float SpotSize = SpotPlate.Size;
    private const float SignHeight = 2.3f;
    private const float SignPixels = 84f;
    private const float SignBobHeight = 0.12f;
    private const float DoorSwingDegrees = 100f;
    private const float DoorSwingSeconds = 0.25f;
    private const float CarParkDoorWidth = 2f;
    private const float CarParkDoorReach = 2f;
    private const float BayApproach = 3f;
    private const float BayHeadSpot = 0.9f;
    private const float MeterSide = 1f;
    private static readonly Color SpotColour = Color.Hex(0x3FA7F5);
    private static readonly Color SignColour = Color.Hex(0xF2543D);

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
