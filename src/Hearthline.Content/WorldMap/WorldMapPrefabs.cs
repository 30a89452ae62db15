/*
 * Assembles the world map's scene tree and hands its parts to the components that run it. Build
 * makes an always-present root with an inactive map beneath it, then adds the board, the camera,
 * one Restaurant per layout entry, the two vehicles and the opening puff before it sets their
 * layer, builds the screen and HUD buttons, and fills in a WorldMapManager. A stage's index ties
 * everything together: it selects the position, the models, the pins and the path to the next
 * stage. Walker stands apart and makes one customer for a pool.
 */
using Quorvel.UI;

namespace Hearthline.Content;

/// <summary>
/// The world map: a lit toy diorama of every main restaurant on a board of town, desert, beach, harbour and snow, with
/// its own camera, its counters and popups, the car and the aeroplane, and the HUD's map and event exit buttons.
/// </summary>
public static class WorldMapPrefabs
{
    private const float CameraPitch = 48f;

    /// <summary>The restaurants stand tall on their plots, as toys do, so their fronts read from the map's height.</summary>
    private static readonly Vector3 BuildingScale = new(1.15f, 1.45f, 1.15f);

    /// <summary>The HUD's layer of purse counters, which the map hides behind its own.</summary>
    private const string HudPursesName = "Currencies";
    private static readonly Color Sky = Color.Hex(0x9ED8F2);

    /// <summary>
    /// The closed materials darken and cool a restaurant, blue being cut least, and the ground is
    /// dimmed less than the building. These are shared objects, so altering one at run time would
    /// change every stage that uses it.
    /// </summary>
    private static readonly Material Closed = new() { Tint = new Color(0.62f, 0.66f, 0.78f) };
    private static readonly Material ClosedGround = new() { Tint = new Color(0.78f, 0.8f, 0.86f) };
    private static readonly Material Shining = new() { Glow = 0.18f };

    /// <summary>
    /// A new hidden tree whose root carries the <see cref="WorldMapManager"/>; the map button and the event exit
    /// button are added to the HUD's left column.
    /// </summary>
    public static SceneObject Build(RectObject hudCanvas, RectObject hudLeftColumn)
    {
        var root = new SceneObject(nameof(WorldMapManager));
        // The map starts inactive, and everything on it is placed relative to MapLayout.Origin, so
        // positions below are in the map's own space.
        SceneObject map = root.AddChild(new SceneObject("Map") { LocalPosition = MapLayout.Origin }, active: false);
        Board(map);

        // The pitch goes on the lens and not on the rig, so the rig's axes stay level with the
        // board.
        SceneObject rig = map.AddChild("Camera rig");
        SceneObject lens = rig.AddChild("Map camera");
        lens.LocalEuler = new Vector3(CameraPitch, 0f, 0f);
        // The camera draws the map's layer alone. Its view is sized by an orthographic size, so
        // the negative near plane is valid and keeps tall or near pieces from being cut off when
        // they lie behind the camera's position.
        Camera camera = lens.Add(
            new Camera
            {
                Layers = RenderLayers.Map,
                Background = Sky,
                Size = WorldMapControl.CAMERA_BASE_ORTHO_SIZE,
                Near = -80f,
                Far = 200f,
            }
        );
        // The z limits come from the first and last stages, less the distance by which the camera
        // trails what it looks at, so MapLayout.Stages must run from the lowest z to the highest.
        WorldMapControl control = rig.Add(
            new WorldMapControl
            {
                TR_worldMapCam = lens,
                CAM_worldMapCam = camera,
                camMoneyPosition = MapLayout.CameraLimits(),
                CAMERA_MIN_X = -14f,
                CAMERA_MAX_X = 14f,
                CAMERA_MIN_Z = MapLayout.Stages[0].Z - MapLayout.CameraLag - 4f,
                CAMERA_MAX_Z = MapLayout.Stages[^1].Z - MapLayout.CameraLag + 6f,
            }
        );

        WorldMapStage[] stages = new WorldMapStage[MapLayout.Stages.Length];
        // Restaurant needs the lens for the titles, so the camera has to exist before this loop.
        for (int i = 0; i < stages.Length; i++)
            stages[i] = Restaurant(map, i, lens);

        (SceneObject car, SceneObject carTurning) = Vehicle(map, "Car", MapVehicleModels.Car());
        (SceneObject plane, SceneObject planeTurning) = Vehicle(map, "Aeroplane", MapVehicleModels.Plane());
        SceneObject puff = map.AddChild(Effects.Build(ParticleType.UpgradeEffect));
        puff.LocalScale = new Vector3(3f);
        // Without this the puff would go off whenever the map is switched on; it should wait until
        // the manager plays it through OpenPuff.
        foreach (ParticleEmitter emitter in puff.GetAllInChildren<ParticleEmitter>())
            emitter.PlayOnEnable = false;
        // The map camera sees only this layer, so this call follows the stages, vehicles and puff.
        // A piece added to the map after it needs its layer set separately.
        MeshRenderer.SetLayer(map, RenderLayers.Map);

        WorldMapScreen.Parts screen = WorldMapScreen.Build(map);
        HudButtons buttons = HudButtons.Build(hudLeftColumn);

        // The manager sits on the root, above the inactive map, so that it can run and show the
        // map while the map is hidden. It finds the HUD's purse layer by name, so renaming that
        // layer breaks the link.
        root.Add(
            new WorldMapManager
            {
                worldMap = map,
                worldMap3DCam = camera,
                worldMap3DControl = control,
                worldMapStages = stages,
                worldMapButton = buttons.Map,
                worldMapButtonNewPin = buttons.NewPin,
                worldMapButtonParticle = buttons.Sparkle,
                worldMapButtonRewardBalloon = buttons.Balloon,
                worldMapButtonRewardBalloonText = buttons.BalloonText,
                eventStageExitButton = buttons.Exit,
                worldMapCar = car,
                worldMapCarRotation = carTurning,
                worldMapAirplane = plane,
                worldMapAirplaneRotation = planeTurning,
                OpenPuff = puff.Get<ParticleEmitter>(),
                MoneySprite = MoneyIcon,
                StageLogo = Icons.StageLogo,
                stageProgressBar = screen.PurseBars,
                moneyImage = screen.MoneyIcon,
                itemCountText = screen.Money,
                jewelCountText = screen.Jewels,
                openStageCountText = screen.OpenedCount,
                worldMapCloseButton = screen.Close.Owner,
                itemCountCanvas = hudCanvas.Find(HudPursesName),
                _moneyEffector = screen.MoneyEffector,
                _jewelEffector = screen.JewelEffector,
                stagePopup = screen.Stage.Root,
                stagePopupNameText = screen.Stage.Name,
                stagePopupLogoImage = screen.Stage.Logo,
                stagePopupProgressGauge = screen.Stage.Gauge,
                stagePopupProgressLevelText = screen.Stage.Level,
                stagePopupProgressExpText = screen.Stage.Exp,
                stagePopupWorkerCountText = screen.Stage.Workers,
                stagePopupEnterButton = screen.Stage.Enter,
                stagePopupTransform = screen.Stage.Panel,
                stagePopupBannerLift = WorldMapScreen.BannerLift,
                stagePopupOfflineText = screen.Stage.Offline,
                stagePopupOfflineMoneyIcon = screen.Stage.OfflineIcon,
                stagePopupRewardSpeedText = screen.Stage.Speed,
                stagePopupRewardSpeedMoneyIcon = screen.Stage.SpeedIcon,
                stagePopupRewardMaxText = screen.Stage.Max,
                stagePopupRewardMaxMoneyIcon = screen.Stage.MaxIcon,
                stagePopupOfflineCollectButton = screen.Stage.Collect,
                stagePopupOfflineADButton = screen.Stage.CollectAd.Owner,
                stagePopupOfflineJewelButton = screen.Stage.CollectJewels,
                stagePopupOfflinePlusButton = screen.Stage.Plus,
                stagePopupOfflinePlusADButton = screen.Stage.PlusAd.Owner,
                stagePopupOfflinePlusJewelButton = screen.Stage.PlusJewels,
                stageOpenPopup = screen.FreeOpen.Root,
                stageOpenPopupNameText = screen.FreeOpen.Name,
                stageOpenPopupLogoImage = screen.FreeOpen.Logo,
                stageOpenPopupEnterButton = screen.FreeOpen.Enter,
                stageOpenADPopup = screen.AdOpen.Root,
                stageOpenADPopupNameText = screen.AdOpen.Name,
                stageOpenADPopupLogoImage = screen.AdOpen.Logo,
                stageOpenADPopupNewStageInfoText = screen.AdOpen.Info,
                stageOpenADPopupEnterButton = screen.AdOpen.Enter,
            }
        );
        return root;
    }

    /// <summary>A walker of the map, for the pool: a small customer who walks to a restaurant and queues.</summary>
    public static SceneObject Walker(WorldMapCustomerType kind)
    {
        const float FigureScale = 0.9f;
        var root = new SceneObject(kind.ToString());
        // The scale is on the figure and not on the root, so the trigger body and agent added to
        // the root keep the sizes and speed written here.
        var person = new Person(CustomerOutfits.Everyday[0], PersonControllers.Customer)
        {
            LocalScale = new Vector3(FigureScale),
        };
        root.AddChild(person);
        root.Add(new Wardrobe(person, CustomerOutfits.Everyday));
        root.Add(new TriggerBody { Radius = 0.2f, Height = 0.8f });
        // The agent starts disabled and nothing here enables it, so a new walker does not navigate
        // until other code switches it on.
        NavAgent agent = root.Add(new NavAgent { Speed = 2.4f, Enabled = false });
        root.Add(new WorldMapCustomer { agent = agent, Animator = person.Animator });
        MeshRenderer.SetLayer(root, RenderLayers.Map);
        return root;
    }

    /// <summary>
    /// Purses 0 to 2 have an icon; a different index gives null, which whoever calls this through
    /// MoneySprite has to expect.
    /// </summary>
    private static Sprite? MoneyIcon(int moneyIndex) =>
        moneyIndex switch
        {
            0 => Icons.Money,
            1 => Icons.MoneyBlue,
            2 => Icons.MoneyPurple,
            _ => null,
        };

    private static void Board(SceneObject map)
    {
        SceneObject board = map.AddChild("Board");
        board.Add(new MeshRenderer { Mesh = BoardModels.Ground, CastsShadow = false });
        // The water needs a child of its own because its renderer uses the glowing material while
        // the ground's uses the default.
        board
            .AddChild("Water")
            .Add(
                new MeshRenderer
                {
                    Mesh = BoardModels.Water,
                    CastsShadow = false,
                    Material = Shining,
                }
            );
        board.AddModel(BoardModels.Roads, castsShadow: false);
        board.AddModel(BoardModels.Scenery);
        // Walkers get one flat floor over the whole board, with z carried in the second part of
        // each Vector2. Buildings and water are not cut out of it, so the walkers' points decide
        // where they go.
        board.Add(
            new NavSurface
            {
                Floors =
                [
                    new NavFloor(
                        Rect.FromMinMax(
                            new Vector2(MapLayout.BoardMinX, MapLayout.BoardMinZ),
                            new Vector2(MapLayout.BoardMaxX, MapLayout.BoardMaxZ)
                        )
                    ),
                ],
            }
        );
    }

    /// <summary>One restaurant on its plot, with its door, pins, balloon, name and the spots of its queue.</summary>
    private static WorldMapStage Restaurant(SceneObject map, int index, SceneObject lens)
    {
        SceneObject spot = map.AddChild($"Stage {index}", MapLayout.Stages[index]);
        // The plot hangs directly from the spot and keeps its size, while the building and door
        // hang from the scaled object below. The front wall therefore stands at 2.5 * 1.15 = 2.875
        // before the centre, not at 2.5.
        MeshRenderer plot = spot.AddModel(MiniatureModels.Plot(index), castsShadow: false).Require<MeshRenderer>();
        SceneObject appear = spot.AddChild("Building");
        appear.LocalScale = BuildingScale;
        MeshRenderer building = appear.AddModel(MiniatureModels.Building(index)).Require<MeshRenderer>();
        // Half the leaf's width to the left, so the 1.1 wide leaf is centred on the doorway when
        // shut.
        SceneObject hinge = appear.AddChild("Door", new Vector3(-0.55f, 0.02f, -MiniatureModels.DoorZ - 0.08f));
        SceneObject leaf = hinge.AddModel(MiniatureModels.DoorLeaf);
        MeshRenderer leafRenderer = leaf.Require<MeshRenderer>();
        // The centre's x of 0.55 brings the trigger back from the hinge to the middle of the
        // doorway. It belongs to the hinge, so it stays put when the leaf alone is turned.
        hinge.Add(new BoxTrigger { Size = new Vector3(1.6f, 2f, 1.4f), Center = new Vector3(0.55f, 1f, 0f) });
        hinge.Add(new WorldMapStageDoor { doorLeaf = leaf });

        // The queue runs from the door down the walk to the street; walkers come from the street on both sides.
        Vector3 door = new(0f, 0f, -MiniatureModels.DoorZ - 0.9f);
        // Four places at z -3.4, -4.3, -5.2 and -6.1, the first nearest the door. They hang from
        // the unscaled spot, so these distances are true map units and clear the enlarged front
        // wall.
        SceneObject[] queue =
        [
            .. Enumerable.Range(0, 4).Select(q => spot.AddChild($"Queue {q}", door + new Vector3(0f, 0f, -q * 0.9f))),
        ];
        // Only the first point is indoors: z -2.2 lies behind the scaled front wall at -2.875. The
        // two street points lie past the plot's front edge at -6.
        SceneObject[] points =
        [
            spot.AddChild("Inside", new Vector3(0.1f, 0f, -MiniatureModels.DoorZ + 0.3f)),
            spot.AddChild("Street left", new Vector3(-6f, 0f, -7f)),
            spot.AddChild("Street right", new Vector3(6f, 0f, -7.5f)),
            spot.AddChild("Corner", new Vector3(-5.5f, 0f, -4.5f)),
            spot.AddChild("Bench", new Vector3(5f, 0f, -5f)),
        ];
        SceneObject start = spot.AddChild("Queue start", door + new Vector3(0.8f, 0f, -4.2f));

        MapPins.Pins pins = MapPins.Build(spot, index);
        SceneObject title = MapPins.Title(spot, index);
        title.Add(new WorldMapCameraAngle { _camTransform = lens });
        // The press area covers the whole plot and reaches from y -1 to 5, so a tap on the ground
        // beside the building counts as well.
        BoxTrigger press = spot.Add(
            new BoxTrigger
            {
                Size = new Vector3(MiniatureModels.PlotWidth, 6f, MiniatureModels.PlotDepth),
                Center = new Vector3(0f, 2f, 0f),
            }
        );

        // The last stage gets an empty path, because Path compares a stage with the one after it
        // and there is none.
        SceneObject[] path = index + 1 < MapLayout.Stages.Length ? Path(map, index) : [];
        // The building and door leaf share one pair of materials, open then closed, and the plot
        // has its own pair, which lets the ground be dimmed less.
        return spot.Add(
            new WorldMapStage
            {
                stageIndex = index,
                stageTransform = spot,
                Collider = press,
                worldMap3DCurStagePin = pins.Current,
                worldMap3DStageRewardPin = pins.Reward,
                worldMap3DStageRewardBalloonText = pins.RewardText,
                worldMap3DStageRewardGauge = pins.Gauge,
                worldMap3DStageRewardGaugeIcon = pins.GaugeIcon,
                worldMap3DStageClosePin = pins.Next,
                worldMap3DStageOpenAnimator = appear,
                stageTitle = title,
                worldmap3DStageObject = new WorldMapStageObject(
                    [building, leafRenderer],
                    plot,
                    Material.Default,
                    Closed,
                    Material.Default,
                    ClosedGround
                ),
                nextStagePath = path,
                customerPoints = points,
                customerWaitStartPoint = start,
                customerWaitPoint = queue,
            }
        );
    }

    /// <summary>The ride's waypoints to the next restaurant: along the road, or through the air to another purse.</summary>
    private static SceneObject[] Path(SceneObject map, int from)
    {
        // A change of purse between neighbouring stages means a flight. Road points are raised by
        // 0.15 and flight points are used as they come.
        bool flies = MapLayout.Purse(from) != MapLayout.Purse(from + 1);
        Vector3[] points = flies ? MapLayout.Flight(from) : MapLayout.Road(from);
        SceneObject holder = map.AddChild($"Path {from}");
        return
        [
            .. points.Select(
                (point, i) => holder.AddChild($"Point {i}", point + new Vector3(0f, flies ? 0f : 0.15f, 0f))
            ),
        ];
    }

    /// <summary>
    /// Two nested objects let the manager move the outer one and turn the inner one separately. The
    /// model keeps its own scale below both, so neither holder is scaled.
    /// </summary>
    private static (SceneObject Vehicle, SceneObject Turning) Vehicle(SceneObject map, string name, SceneObject model)
    {
        SceneObject vehicle = map.AddChild(new SceneObject(name), active: false);
        SceneObject turning = vehicle.AddChild("Turning");
        turning.AddChild(model);
        return (vehicle, turning);
    }
}
