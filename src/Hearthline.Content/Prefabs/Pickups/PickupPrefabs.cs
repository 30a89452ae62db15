namespace Hearthline.Content;

/// <summary>
/// The rewarded pickups of a stage plan: a glowing ring on the floor, a sign that bobs over it and a label with what
/// it offers. Each method returns a new hidden tree whose root carries the pickup; the floor cycles show it.
/// </summary>
public static class PickupPrefabs
{
    /// <summary>The square the player stands on to open the offer, about the ring's size.</summary>
    public const float Side = 1.2f;

    /// <summary>The sign's lowest point over the floor; it bobs up from here and back.</summary>
    private const float SignRest = 0.55f;

    private const float SignScale = 1.5f;
    private const float Units = WorldCanvas.UnitsPerWorldUnit;
    private static readonly Vector2 LabelSize = new(1.5f * Units, 0.6f * Units);
    private static readonly Vector3 SparkleLift = new(0f, 0.9f, 0f);

    /// <summary>A money pickup: one of three looks, and the pile it pays into, which the stage adds.</summary>
    public static MoneyBoostArea Money(PickupPlan plan)
    {
        Parts parts = Build(plan, PickupModels.MoneyRing, Palette.Money);
        BoostObjectItem looks = Looks(parts.Sign, PickupModels.MoneyLooks);
        return parts.Root.Add(
            new MoneyBoostArea
            {
                boostAreaType = BoostAreaType.MoneyBoost,
                boostObjectItems_Money = looks,
                boostInfoText = parts.Label,
                TR_BoostInfoText = parts.LabelHolder,
                ADObjectTransform = parts.Sign,
                particleBalloon = parts.Sparkle,
            }
        );
    }

    /// <summary>A speed pickup: the vehicle it offers, drawn anew at each showing.</summary>
    public static MoveSpeedBoostArea Speed(PickupPlan plan)
    {
        Parts parts = Build(plan, PickupModels.SpeedRing, Palette.Ad);
        BoostObjectItem vehicles = Looks(
            parts.Sign,
            Enumerable.Range(0, BoostPropModels.VehicleKinds).Select(BoostPropModels.Vehicle)
        );
        return parts.Root.Add(
            new MoveSpeedBoostArea
            {
                boostAreaType = BoostAreaType.PlayerMoveSpeed,
                moveSpeedItem = vehicles,
                boostInfoText = parts.Label,
                TR_BoostInfoText = parts.LabelHolder,
                ADObjectTransform = parts.Sign,
                particleBalloon = parts.Sparkle,
            }
        );
    }

    /// <summary>A capacity pickup: a crate full of parcels.</summary>
    public static BoostArea Capacity(PickupPlan plan)
    {
        Parts parts = Build(plan, PickupModels.CapacityRing, Palette.Orange);
        Look(parts.Sign, PickupModels.Crate);
        return parts.Root.Add(
            new BoostArea
            {
                boostAreaType = BoostAreaType.PlayerCapacity,
                boostInfoText = parts.Label,
                TR_BoostInfoText = parts.LabelHolder,
                ADObjectTransform = parts.Sign,
                particleBalloon = parts.Sparkle,
            }
        );
    }

    /// <summary>The data-sharing pickup: a small glowing cube. Its offer has no amount, so its label stays hidden.</summary>
    public static BrightDataArea DataSharing(PickupPlan plan)
    {
        Parts parts = Build(plan, PickupModels.DataRing, Palette.Teal);
        Look(parts.Sign, PickupModels.DataCube);
        parts.LabelHolder.SetActive(false);
        return parts.Root.Add(
            new BrightDataArea
            {
                boostInfoText = parts.Label,
                TR_BoostInfoText = parts.LabelHolder,
                ADObjectTransform = parts.Sign,
                particleBalloon = parts.Sparkle,
            }
        );
    }

    private readonly record struct Parts(
        SceneObject Root,
        SceneObject Sign,
        SceneObject LabelHolder,
        Label Label,
        ParticleBalloon Sparkle
    );

    private static Parts Build(PickupPlan plan, Model ring, Color band)
    {
        var root = new SceneObject(plan.Id);
        plan.At.Put(root);
        root.Add(new BoxTrigger { Size = new Vector3(Side, 1f, Side), Center = new Vector3(0f, 0.5f, 0f) });
        root.AddModel(ring, castsShadow: false);
        SceneObject sign = root.AddChild("Sign", new Vector3(0f, SignRest, 0f));
        sign.LocalScale = new Vector3(SignScale);

        SceneObject holder = root.AddChild("Label", FloorPickup.ROTATION_45_OFFSET_POSITION);
        RectObject canvas = WorldCanvas.Floating(holder, LabelSize, sortOrder: 1);
        RectObject pill = canvas.Slot(LabelSize.X * 0.8f, LabelSize.Y * 0.8f, "Pill").CenteredOn(Anchor.Center);
        pill.Backed(band, Theme.Pill with { OutlineWidth = 4f, OutlineColor = Palette.White });
        Label label = pill.Label(TextStyle.Title).OneLine();
        label.Rect.Cover();

        var sparkle = root.Add(new ParticleBalloon { particleType = ParticleType.ShineEffect, position = SparkleLift });
        return new Parts(root, sign, holder, label, sparkle);
    }

    private static SceneObject Look(SceneObject sign, Model model) => sign.AddModel(model);

    /// <summary>The sign's looks, one model each, among which a showing picks.</summary>
    private static BoostObjectItem Looks(SceneObject sign, IEnumerable<Model> models) =>
        sign.Add(new BoostObjectItem { BoostObject = [.. models.Select(model => Look(sign, model))] });
}
