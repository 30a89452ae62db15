namespace Hearthline.Content;

/// <summary>The player, the camera, the customers and their managers. Each method returns a new hidden tree.</summary>
public static class PeoplePrefabs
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

        PlayerSkin skin = root.Add(
            new PlayerSkin
            {
                Dress = index =>
                {
                    if (!PlayerSkin.TryGetValue(SkinOutfits.All, index, out Outfit? outfit) || outfit is null)
                        return false;
                    person.Wear(outfit);
                    return true;
                },
            }
        );
        var player = root.Add(
            new Player
            {
                thisAgent = agent,
                ItemParent = itemParent,
                FoodParent = foodParents,
                Tray = tray,
                ModelTransform = person,
                PlayerSkin = skin,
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

    private const float CameraPitch = 50f;
    private const float CameraDistance = 30f;

    /// <summary>A pooled customer of a kind: the root carries its <see cref="Customer"/>.</summary>
    public static SceneObject Customer(CustomerType kind)
    {
        var root = new SceneObject(kind.ToString());
        Person person = root.AddChild(new Person(CustomerOutfits.Everyday[0], PersonControllers.Customer));
        Wardrobe wardrobe = root.Add(new Wardrobe(person, EverydayRotation));
        CustomerSkin[] groups = [new CustomerSkin([.. SpecialOutfits.Select(wardrobe.AddOutfitObject)])];
        Body body = Build(root);
        root.Add(
            new CustomerNormal
            {
                customerType = kind,
                movement = body.Movement,
                navAgent = body.Agent,
                ThisAnimator = person.Animator,
                ItemParent = body.ItemParent,
                _tray = body.Tray,
                _menuParentForOne = body.One,
                _menuParentForTwo = body.Two,
                _menuParentForThree = body.Three,
                sleepBalloon = body.Sleep,
                angryBalloon = body.Angry,
                eatBalloon = body.Eat,
                CustomerSkin = groups,
                CustomerEventSkin = groups,
                Order = body.Order,
            }
        );
        return root;
    }

    /// <summary>A pooled VIP customer of a kind.</summary>
    public static SceneObject CustomerVIP(CustomerVIPType kind)
    {
        var root = new SceneObject(kind.ToString());
        Person person = root.AddChild(new Person(CustomerOutfits.Vips[0], PersonControllers.Customer));
        Wardrobe wardrobe = root.Add(new Wardrobe(person, CustomerOutfits.Vips));
        CustomerSkin[] groups = [new CustomerSkin([.. CustomerOutfits.Vips.Select(wardrobe.AddOutfitObject)])];
        Body body = Build(root);
        root.Add(
            new CustomerVIP
            {
                customerType = kind,
                movement = body.Movement,
                navAgent = body.Agent,
                ThisAnimator = person.Animator,
                ItemParent = body.ItemParent,
                _tray = body.Tray,
                _menuParentForOne = body.One,
                _menuParentForTwo = body.Two,
                _menuParentForThree = body.Three,
                sleepBalloon = body.Sleep,
                angryBalloon = body.Angry,
                eatBalloon = body.Eat,
                CustomerSkin = groups,
                CustomerEventSkin = groups,
                Order = body.Order,
                Balloon = PeopleBalloons.VipHint(root),
            }
        );
        return root;
    }

    /// <summary>The scene's people managers: the customer spawner, the balloons, and the stick that steers the player.</summary>
    public static SceneObject Managers()
    {
        var root = new SceneObject("People");
        root.AddChild(nameof(CustomerSpawner)).Add(new CustomerSpawner());

        SceneObject balloons = root.AddChild(nameof(OrderBalloonManager));
        balloons.Add(
            new OrderBalloonManager
            {
                _zoneCustomerOrderBalloon = [PeopleBalloons.Order(balloons, 0), PeopleBalloons.Order(balloons, 1)],
                _zoneNoSeatBalloon =
                [
                    new NoSeatBalloon([PeopleBalloons.NoSeat(balloons, 0)]),
                    new NoSeatBalloon([PeopleBalloons.NoSeat(balloons, 1)]),
                ],
                balloonIcons = PeopleBalloons.OrderIcons,
            }
        );

        RectObject stickCanvas = Ui.Canvas("Stick", SortOrders.Stick);
        root.AddChild(stickCanvas);
        stickCanvas.Add(new PlayerStick { Stick = stickCanvas.Stick() });
        return root;
    }

    /// <summary>The outfits that regular customers wear in turn, so that neighbours in a line are never twins.</summary>
    private static readonly Outfit[] EverydayRotation = [.. CustomerOutfits.Everyday.SkipLast(SpecialOutfitCount)];

    /// <summary>The rest, which the rules may put on a customer now and then instead.</summary>
    private static readonly Outfit[] SpecialOutfits = [.. CustomerOutfits.Everyday.TakeLast(SpecialOutfitCount)];

    private const int SpecialOutfitCount = 4;

    private readonly record struct Body(
        CustomerMovement Movement,
        NavAgent Agent,
        Order Order,
        SceneObject ItemParent,
        SceneObject Tray,
        SceneObject One,
        SceneObject?[] Two,
        SceneObject?[] Three,
        SceneObject Sleep,
        SceneObject Angry,
        SceneObject[] Eat
    );

    /// <summary>What every customer has besides its look: walking, its order, the food anchors and its balloons.</summary>
    private static Body Build(SceneObject root)
    {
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
        return new Body(movement, agent, order, itemParent, tray, one, two, three, sleep, angry, eat);
    }

    private static SceneObject Over(SceneObject balloon)
    {
        balloon.LocalPosition = OverHead;
        return balloon;
    }
}
