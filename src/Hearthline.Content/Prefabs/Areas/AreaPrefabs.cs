namespace Hearthline.Content;

/// <summary>The pay zones and cash piles of a stage plan. Each method returns a new hidden tree.</summary>
public static partial class AreaPrefabs
{
    private const float PileSide = 1.4f;
    private const float DoorLeafGap = 0.1f;

    /// <summary>The door's pay zone: the root carries its <see cref="DoorCreateArea"/>, whose door stands at the plan's door.</summary>
    public static SceneObject Door(DoorPlan plan)
    {
        var root = new SceneObject(plan.Id);
        plan.At.Put(root);
        SceneObject door = root.AddChild(new SceneObject("Door"), active: false);
        door.Euler = new Vector3(0f, plan.Door.Yaw, 0f);
        door.Position = OpenedDoor(plan, door);
        door.AddModel(DoorModels.Door);
        // Walkers go round the swung leaf, not through it; it reaches the wall, so no sliver of floor stays behind it.
        NavObstacle leaf = door.Add(
            new NavObstacle { Size = new Vector3(DoorModels.Width, 1f, DoorModels.LeafDepth + 2f * DoorLeafGap) }
        );
        SceneObject block = root.AddChild("Block");
        block.Position = plan.Door.Position;
        block.Euler = door.Euler;
        block.AddModel(DoorModels.Barrier);
        SceneObject ribbon = root.AddChild(new SceneObject("Ribbon"), active: false);
        ribbon.Position = plan.Door.Position;
        ribbon.Euler = door.Euler;
        ribbon.AddModel(DoorModels.Ribbon);
        PayPlate.Parts plate = PayPlate.Build(root, Icons.Door);
        // A plan's door is the shop's front door: paying it plays the opening.
        SceneObject opening = root.AddChild("Opening");
        root.Add(
            new DoorCreateArea
            {
                door = door,
                block = block,
                doorCollider = leaf,
                _ribon = ribbon,
                isOnBoardingArea = true,
                onBoarding = opening.Add(new OnBoarding_CafeOpen()),
                onBoardingNewCam = opening.Add(new OnBoarding_CafeOpen_NewCam()),
                Plate = plate.Zone,
                _upgradableObjectDataKey = plan.Data,
            }
        );
        return root;
    }

    /// <summary>
    /// Where the paid door stands: swung open flat against the inside of the wall, beside the doorway, on the side the
    /// camera sees to the left. Standing in the doorway it would hide what lies just inside, such as the door mat.
    /// </summary>
    private static Vector3 OpenedDoor(DoorPlan plan, SceneObject door)
    {
        Vector3 along = door.Right;
        // Screen right runs along +X and -Z.
        if (along.X - along.Z > 0f)
            along = -along;
        Vector3 inward = door.Forward;
        Vector3 toZone = plan.At.Position - plan.Door.Position;
        if (Vector3.Dot(inward, toZone) < 0f)
            inward = -inward;
        return plan.Door.Position + along * DoorModels.Width + inward * (WallModels.Thickness / 2f + DoorLeafGap);
    }

    /// <summary>A cash pile: the root carries its <see cref="MoneyArea"/>.</summary>
    public static SceneObject CashPile(PilePlan plan)
    {
        var root = new SceneObject(plan.Id);
        plan.At.Put(root);
        root.Add(new BoxTrigger { Size = new Vector3(PileSide, 1f, PileSide), Center = new Vector3(0f, 0.5f, 0f) });
        // The stage gives the pile its value once the tree stands in the stage, hidden, so no bill is made too early.
        root.Add(new MoneyArea());
        return root;
    }

    /// <summary>A pooled cash pile, for the money floor objects.</summary>
    public static SceneObject PooledCashPile() => CashPile(new PilePlan("CashPile", default));

    /// <summary>
    /// A slot's build zone, added under the slot's root; with the ad face, it builds for a video, and the face's picture
    /// of what it builds is the one a station may change.
    /// </summary>
    public static CreateArea BuildZone(SceneObject slot, Node node, Sprite icon, bool adFace = false)
    {
        SceneObject zone = slot.AddChild("Build");
        PayPlate.Parts plate = PayPlate.Build(zone, icon);
        AdFacePlate.BuildParts? face = adFace ? AdFacePlate.BuildZone(plate, icon) : null;
        var area = new CreateArea
        {
            node = node,
            Plate = plate.Zone,
            icon = face?.Icon ?? plate.Icon,
        };
        if (face is not null)
            area.AttachAdFace(face.Face, face.Slide, face.Cost);
        return zone.Add(area);
    }

    /// <summary>A slot's upgrade zone at a place, added under the slot's root, hidden until a flow releases it.</summary>
    public static UpgradeArea UpgradeZone(SceneObject slot, Node node, Place at) =>
        UpgradeZone(
            slot,
            at,
            pair: true,
            (zone, plate, face) =>
                new UpgradeArea
                {
                    _node = node,
                    upgradeAreaObject = zone,
                    Plate = plate.Zone,
                    icon = plate.Icon,
                    icon2 = plate.SecondIcon,
                    adObject = face.Face,
                    adSlide = face.Slide,
                    adTimerGauge = face.Timer,
                    costObject = face.Cost,
                }
        );

    /// <summary>A table's upgrade zone at a place, added under the table's root, hidden until a flow releases it.</summary>
    public static TableUpgradeArea TableUpgradeZone(SceneObject root, TableArea area, Place at) =>
        UpgradeZone(
            root,
            at,
            pair: false,
            (zone, plate, face) =>
                new TableUpgradeArea
                {
                    _tableArea = area,
                    upgradeAreaObject = zone,
                    Plate = plate.Zone,
                    adObject = face.Face,
                    adSlide = face.Slide,
                    adTimerGauge = face.Timer,
                    costObject = face.Cost,
                }
        );

    /// <summary>
    /// An upgrade zone's hidden holder at a place under the root, with its plate, the ad face it wears now and then,
    /// and the zone on it.
    /// </summary>
    private static T UpgradeZone<T>(
        SceneObject root,
        Place at,
        bool pair,
        Func<SceneObject, PayPlate.Parts, AdFacePlate.Parts, T> area
    )
        where T : GradeUpgradeArea
    {
        SceneObject zone = root.AddChild(new SceneObject("Upgrade"), active: false);
        zone.Position = at.Position;
        // The plate lies as its place says, not as the station is turned, so that its price reads upright.
        zone.Euler = new Vector3(0f, at.Yaw, 0f);
        PayPlate.Parts plate = PayPlate.Build(zone, Icons.Upgrade, pair ? Icons.Upgrade : null);
        return zone.Add(area(zone, plate, AdFacePlate.Build(plate, takesJewels: true)));
    }
}
