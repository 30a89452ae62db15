namespace Hearthline.Content;

/// <summary>The player, the camera, the customers and their managers. Each method returns a new hidden tree.</summary>
public static partial class PeoplePrefabs
{
    private const int SlotCount = 6;

    /// <summary>Over the head, where balloons float.</summary>
    private static readonly Vector3 OverHead = new(0f, 2.2f, 0f);

    private static readonly Vector3 CarryPlace = Helper.BASIC_ITEM_PARENT_POSITION;

    /// <summary>The stage's player: the root carries its <see cref="Player"/> and its navigation agent.</summary>
    public static SceneObject Player()
    {
        var root = new SceneObject(nameof(Hearthline.Player));
        // The movement turns the avatar itself, toward the stick rather than along its path.
        var agent = root.Add(new NavAgent { TurnSpeed = 0f });
        root.Add(new TriggerBody());
        Person person = root.AddChild(new Person(SkinOutfits.All[0]));

        SceneObject itemParent = root.AddChild("ItemParent", CarryPlace);
        SceneObject?[] foodParents = new SceneObject?[SlotCount];
        for (int slot = 0; slot < SlotCount; slot++)
            foodParents[slot] = itemParent.AddChild($"FoodParent{slot + 1}");
        SceneObject tray = root.AddChild(
            new SceneObject("Tray") { LocalPosition = Hearthline.Player.TRAY_OFF_POSITION },
            active: false
        );
        tray.AddModel(PeopleModels.Tray, castsShadow: false);
        // The boosts' and the bought ride's props: the rides under the feet, the carriers on the model's back.
        SceneObject vehicles = root.AddChild(BoostPropModels.PlayerVehicles(out BoostObjectItem vehicleKinds), false);
        SceneObject carrier = person.AddChild(BoostPropModels.PlayerCarrier(), false);
        SceneObject boughtRide = root.AddChild(BoostPropModels.BoughtRide(), false);
        SceneObject boughtCarrier = person.AddChild(BoostPropModels.BoughtCarrier(), false);

        PlayerSkin skin = root.Add(SkinOutfits.Switcher(person));
        var player = root.Add(
            new Player
            {
                thisAgent = agent,
                ItemParent = itemParent,
                FoodParent = foodParents,
                Tray = tray,
                ModelTransform = person,
                PlayerSkin = skin,
                moveSpeedBoostObject = vehicles,
                moveSpeedBoostObjectClass = vehicleKinds,
                capacityBoostObject = carrier,
                moveSpeedPurchaseObject = boughtRide,
                capacityPurchaseObject = boughtCarrier,
            }
        );
        root.Add(new PlayerMove { Player = player });
        return root;
    }

    /// <summary>The sign over the player while its stack is full.</summary>
    public static SceneObject MaxSign()
    {
        var root = new SceneObject("PlayerMaxSign");
        SceneObject sign = PeopleBalloons.Emote(root, "Full", Icons.Capacity, Palette.Accent);
        sign.SetActive(true);
        root.Add(new FollowTarget { OffsetPosition = new Vector3(0f, 2.4f, 0f) });
        return root;
    }

    /// <summary>The main camera's rig: the root carries the <see cref="FollowCamera"/>.</summary>
    public static SceneObject Camera()
    {
        var root = new SceneObject(nameof(FollowCamera));
        root.LocalEuler = new Vector3(CameraPitch, Stage.MAIN_CAMERA_ANGLE, 0f);
        root.Add(new Camera { IsMain = true, Size = MyCamera.ORIGIN_OFFSET_SIZE });
        root.Add(
            new MyCamera
            {
                CameraAngle = new Vector3(CameraPitch, Stage.MAIN_CAMERA_ANGLE, 0f),
                CameraDistance = CameraDistance,
                CameraMoveCurve = Curve.Smooth((0f, 0f), (1f, 1f)),
            }
        );
        root.Add(new FollowCamera());
        return root;
    }

    /// <summary>Over the plate of a seated guest.</summary>
    private static readonly Vector3 EatSparklePlace = new(0f, 0.9f, 0.35f);

    private const float CameraPitch = 50f;
    private const float CameraDistance = 30f;

    /// <summary>A pooled customer of a kind, dressed for the restaurant being played: the root carries its <see cref="Customer"/>.</summary>
    public static SceneObject Customer(CustomerType kind)
    {
        StageWardrobes.Prepare();
        return Build(
            kind.ToString(),
            StageWardrobes.Pizzeria.Rotation[0],
            person => new Wardrobe(person, PlayedStageWardrobe),
            StageWardrobes.All.Max(each => each.Wardrobe.Special.Count),
            (root, parts) => new CustomerNormal(parts) { customerType = kind, eatBoostParticle = EatSparkle(root) }
        );
    }

    /// <summary>A pooled VIP customer of a kind: it always wears one of the VIP outfits, in every restaurant.</summary>
    public static SceneObject CustomerVIP(CustomerVIPType kind) =>
        Build(
            kind.ToString(),
            CustomerOutfits.Vips[0],
            person => new Wardrobe(person, CustomerOutfits.Vips, CustomerOutfits.Vips),
            CustomerOutfits.Vips.Count,
            (root, parts) =>
                new CustomerVIP(parts)
                {
                    customerType = kind,
                    Balloon = PeopleBalloons.VipHint(root),
                    eatBoostParticle = EatSparkle(root),
                }
        );

    private static StageWardrobe PlayedStageWardrobe() => StageWardrobes.For(Singletons.gameManager?.StageId ?? 0);

    /// <summary>
    /// The scene's people managers: the customer, car and phone-order spawners, the troubles, the phone order, the
    /// balloons, and the stick that steers the player.
    /// </summary>
    public static SceneObject Managers()
    {
        var root = new SceneObject("People");
        root.AddChild(nameof(CustomerSpawner)).Add(new CustomerSpawner());
        root.AddChild(nameof(DriveCarSpawner)).Add(new DriveCarSpawner());
        root.AddChild(nameof(TroubleManager)).Add(new TroubleManager());
        root.AddChild(nameof(PhoneOrderSpawner)).Add(new PhoneOrderSpawner());
        root.AddChild(nameof(PhoneOrderManager)).Add(new PhoneOrderManager());

        SceneObject balloons = root.AddChild(nameof(OrderBalloonManager));
        balloons.Add(
            new OrderBalloonManager
            {
                _zoneCustomerOrderBalloon = [PeopleBalloons.Order(balloons, 0), PeopleBalloons.Order(balloons, 1)],
                _zoneCarOrderBalloon =
                [
                    PeopleBalloons.Order(balloons, 0, "CarOrderBalloon0"),
                    PeopleBalloons.Order(balloons, 1, "CarOrderBalloon1"),
                ],
                // Both kiosk lines and the take-out table sell the first zone's foods.
                _kioskOrderBalloon =
                [
                    PeopleBalloons.Order(balloons, 0, "KioskOrderBalloon0"),
                    PeopleBalloons.Order(balloons, 0, "KioskOrderBalloon1"),
                ],
                _takeOutTableOrderBalloon = PeopleBalloons.Order(balloons, 0, "TakeOutOrderBalloon"),
                _zoneSpecialOrderBalloon =
                [
                    PeopleBalloons.SpecialOrder(balloons, 0),
                    PeopleBalloons.SpecialOrder(balloons, 1),
                ],
                _zoneNoSeatBalloon =
                [
                    new NoSeatBalloon([PeopleBalloons.NoSeat(balloons, 0)]),
                    new NoSeatBalloon([PeopleBalloons.NoSeat(balloons, 1)]),
                ],
                balloonIcons = PeopleBalloons.OrderIcons,
                zoneLockBalloon = PeopleBalloons.ZoneLock(balloons),
                expandConditionBalloon = ExpandConditionBalloon.Build(balloons),
                directionBalloon = PeopleBalloons.Direction(balloons),
            }
        );

        // The only stick on screen. It lies beneath the HUD, so that a drag that starts on a button presses the button.
        RectObject stickCanvas = Ui.Canvas("Stick", SortOrders.Stick);
        root.AddChild(stickCanvas);
        stickCanvas.Add(new PlayerStick { Stick = stickCanvas.Stick() });
        return root;
    }

    /// <summary>
    /// A customer: a person whose wardrobe dresses it for each visit (or, when the rules force one, in one of the
    /// wardrobe's special outfits), with its walking, its order, the food anchors and its balloons.
    /// </summary>
    private static SceneObject Build(
        string name,
        Outfit first,
        Func<Person, Wardrobe> dress,
        int specialCount,
        Func<SceneObject, CustomerParts, Customer> make,
        AnimatorController? moves = null
    )
    {
        var root = new SceneObject(name);
        Person person = root.AddChild(new Person(first, moves ?? PersonControllers.Customer));
        Wardrobe wardrobe = root.Add(dress(person));
        CustomerSkin[] outfits =
        [
            new CustomerSkin([.. Enumerable.Range(0, specialCount).Select(wardrobe.AddOutfitObject)]),
        ];

        var agent = root.Add(new NavAgent { Speed = 3f });
        root.Add(new TriggerBody());
        var movement = root.Add(new CustomerMovement());
        var order = root.Add(new Order());

        SceneObject itemParent = root.AddChild("ItemParent", CarryPlace);
        SceneObject tray = root.AddChild(
            new SceneObject("Tray") { LocalPosition = new Vector3(0f, 0.75f, 0.4f) },
            active: false
        );
        tray.AddModel(PeopleModels.Tray, castsShadow: false);
        SceneObject one = itemParent.AddChild("MenuOne", new Vector3(0f, 0.05f, 0f));
        SceneObject?[] two =
        [
            itemParent.AddChild("MenuTwo1", new Vector3(-0.2f, 0.05f, 0f)),
            itemParent.AddChild("MenuTwo2", new Vector3(0.2f, 0.05f, 0f)),
        ];
        SceneObject?[] three =
        [
            itemParent.AddChild("MenuThree1", new Vector3(0f, 0.05f, 0.15f)),
            itemParent.AddChild("MenuThree2", new Vector3(0.22f, 0.05f, -0.12f)),
            itemParent.AddChild("MenuThree3", new Vector3(-0.22f, 0.05f, -0.12f)),
        ];

        SceneObject sleep = Over(PeopleBalloons.Emote(root, "SleepBalloon", Icons.EmoteSleep));
        SceneObject angry = Over(PeopleBalloons.Emote(root, "AngryBalloon", Icons.EmoteAngry));
        SceneObject[] eat =
        [
            Over(PeopleBalloons.Emote(root, "EatBalloon1", Icons.EmoteHappy)),
            Over(PeopleBalloons.Emote(root, "EatBalloon2", Icons.EmoteLove)),
        ];
        root.Add(
            make(
                root,
                new CustomerParts(
                    movement,
                    agent,
                    order,
                    itemParent,
                    person.Animator,
                    tray,
                    one,
                    two,
                    three,
                    sleep,
                    angry,
                    eat,
                    outfits
                )
            )
        );
        return root;
    }

    /// <summary>The sparkles over a guest's meal while the eating boost runs; hidden until then.</summary>
    private static SceneObject EatSparkle(SceneObject root)
    {
        SceneObject sparkle = root.AddChild(new SceneObject("EatBoost") { LocalPosition = EatSparklePlace }, false);
        sparkle.Add(new ParticleBalloon { particleType = ParticleType.ShineEffect });
        return sparkle;
    }

    private static SceneObject Over(SceneObject balloon)
    {
        balloon.LocalPosition = OverHead;
        return balloon;
    }
}
