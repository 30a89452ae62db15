namespace Hearthline.Content;

public static partial class AreaPrefabs
{
    private static readonly Color HiringSpot = Color.Hex(0x3FA7F5);
    private static readonly Color PlayerSpot = Color.Hex(0xF2543D);
    private static readonly Color LockPlate = Color.Hex(0x3A3F4B);
    private static readonly Color ChargeSpot = Color.Hex(0x2F6F8F);

    private const float LockPixels = PayPlate.Size * WorldCanvas.UnitsPerWorldUnit;
    private const float LockIcon = 64f;
    private const float BatteryWidth = 34f;
    private const float BatteryHeight = 90f;
    private const float BatteryLift = 1.9f;

    /// <summary>
    /// A hiring office: the root carries its <see cref="HRUpgradeAreaOpenArea"/> at the plan's place; the spot that opens
    /// the hiring panel stands hidden at the pad.
    /// </summary>
    public static SceneObject HiringOffice(OfficePlan plan) =>
        Office(
            plan.Id,
            plan.At,
            plan.Pad,
            Icons.Hire,
            HiringSpot,
            (pad, plate) =>
                new HRUpgradeAreaOpenArea
                {
                    hrUpgradeArea = pad.Add(new HRUpgradeArea()),
                    Plate = plate,
                    _upgradableObjectDataKey = plan.Data,
                }
        );

    /// <summary>
    /// The player's office: the root carries its <see cref="PlayerUpgradeAreaOpenArea"/>; the spot that opens the
    /// player's upgrade panel stands hidden at the pad. It opens beside the hiring office, and both show a person, so
    /// its plate pairs the player with the upgrade arrow: this one makes the player better, that one brings a worker.
    /// </summary>
    public static SceneObject PlayerOffice(PlayerOfficePlan plan) =>
        Office(
            plan.Id,
            plan.At,
            plan.Pad,
            Icons.Player,
            PlayerSpot,
            (pad, plate) =>
                new PlayerUpgradeAreaOpenArea
                {
                    playerUpgradeArea = pad.Add(new PlayerUpgradeArea()),
                    Plate = plate,
                    _upgradableObjectDataKey = plan.Data,
                },
            gain: Icons.Upgrade
        );

    /// <summary>An office's opening zone at its place, with the plate that pays for it and its spot at the pad.</summary>
    /// <param name="open">Makes the opening zone, given the hidden pad and the plate's parts.</param>
    /// <param name="gain">What the office brings, shown on the plate beside its icon.</param>
    private static SceneObject Office(
        string id,
        Place at,
        Place padAt,
        Sprite icon,
        Color colour,
        Func<SceneObject, PlateParts, OfficeOpenArea> open,
        Sprite? gain = null
    )
    {
        var root = new SceneObject(id);
        at.Put(root);
        SceneObject pad = Pad(root, padAt, icon, colour);
        root.Add(open(pad, PayPlate.Build(root, icon, gain).Zone));
        return root;
    }

    /// <summary>
    /// A district's floor zone: the root carries its <see cref="DistrictArea"/>, with a locked face that shows the
    /// star level it needs and an unlocked face that shows its price, or a free sign; <paramref name="opened"/> is
    /// what it shows once open.
    /// </summary>
    public static SceneObject District(DistrictPlan plan, SceneObject opened)
    {
        var root = new SceneObject(plan.Id);
        plan.At.Put(root);
        SceneObject faces = root.AddChild("Faces");

        SceneObject locked = faces.AddChild("Lock");
        RectObject lockCanvas = WorldCanvas.OnFloor(locked, new Vector2(LockPixels, LockPixels), sortOrder: 2);
        lockCanvas.Box(LockPlate, new BoxStyle { Radius = 26f });
        lockCanvas.Icon(Icons.Brackets, LockPixels * 0.92f).Tinted(Palette.White);
        // The padlock's top to the star level's foot, and the widest level.
        RectObject lockPrint = PlatePrint.On(locked, LockPixels, new Vector2(60f, 70f), 2);
        lockPrint.Icon(Icons.Lock, LockIcon).Rect.AnchoredPosition = new Vector2(0f, 30f);
        RectObject need = lockPrint.Row(spacing: 6f);
        need.Get<RowLayout>()!.Align = new Vector2(0.5f, 0.5f);
        need.AnchoredPosition = new Vector2(0f, -44f);
        need.Icon(Icons.Star, 44f);
        Label level = need.Label(TextStyle.Outlined);

        SceneObject unlocked = faces.AddChild(new SceneObject("Unlock"), active: false);
        PayPlate.Parts plate = PayPlate.Build(unlocked, Icons.Unlock);
        // The price is the pay plate's bill and amount; a free district shows only the open padlock and the fill.
        SceneObject cost = plate.Price.Owner.Parent!;
        // The plate's own trigger lies on the unlocked face, which is hidden while locked; the zone's trigger is the root's.
        plate.Trigger.Enabled = false;
        var trigger = root.Add(
            new BoxTrigger { Size = new Vector3(PayPlate.Size, 1f, PayPlate.Size), Center = new Vector3(0f, 0.5f, 0f) }
        );
        root.Add(
            new DistrictArea
            {
                GO_Opened = opened,
                GO_Lock = locked,
                GO_Unlock = unlocked,
                GO_Cost = cost,
                TMP_Condition_Level = level,
                isSpecial = plan.Special,
                visual = faces,
                slide = plate.Slide,
                priceText = plate.Price,
                createCollider = trigger,
                _upgradableObjectDataKey = plan.Data ?? "",
            }
        );
        return root;
    }

    /// <summary>
    /// A robot's charging spot: the root carries its <see cref="CleanerArea"/>, with a battery bar floating over it.
    /// </summary>
    public static SceneObject CleanerStation(CleanerPlan plan)
    {
        var root = new SceneObject(plan.Id + "Charge");
        plan.Charge.Put(root);
        SpotPlate.Build(root, Icons.Robot, ChargeSpot);
        SceneObject balloon = root.AddChild("Battery", new Vector3(0f, BatteryLift, 0f));
        RectObject canvas = WorldCanvas.Floating(balloon, new Vector2(BatteryWidth + 12f, BatteryHeight + 12f));
        canvas.Box(LockPlate, new BoxStyle { Radius = 10f });
        RectObject bar = canvas.Slot(name: "Bar");
        bar.AnchorMin = new Vector2(0.5f, 0f);
        bar.AnchorMax = new Vector2(0.5f, 0f);
        bar.Pivot = new Vector2(0.5f, 0f);
        bar.SizeDelta = new Vector2(BatteryWidth, BatteryHeight);
        bar.AnchoredPosition = new Vector2(0f, 6f);
        Image fill = bar.Box(CleanerArea.FULL_CHARGE_COLOR, new BoxStyle { Radius = 6f });
        root.Add(new CleanerArea { chargeBalloonGauge = bar, chargeBalloonGaugeRenderer = fill });
        return root;
    }

    /// <summary>An office's spot at the pad, hidden until its opening zone is paid.</summary>
    private static SceneObject Pad(SceneObject root, Place at, Sprite icon, Color colour)
    {
        SceneObject pad = root.AddChild(new SceneObject("Pad"), active: false);
        pad.Position = at.Position;
        SpotPlate.Build(pad, icon, colour);
        return pad;
    }
}
