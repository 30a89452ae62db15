namespace Hearthline.Content;

/// <summary>
/// The look of a pay zone on the floor: a dark rounded plate with white corner brackets, the icon of what it buys, a
/// bill and the price, and a green fill that rises as it is paid.
/// </summary>
public static class PayPlate
{
    public const float Size = 1.7f;

    private const float Pixels = Size * WorldCanvas.UnitsPerWorldUnit;
    private const float Corner = 26f;
    private const float IconSize = 74f;
    private const float IconY = 28f;
    private const float PairIconSize = 62f;
    private const float PairIconX = 35f;
    private const float BillSize = 48f;
    private const float PriceY = -44f;
    private const float PriceGap = 6f;
    private const float PriceMargin = 10f;
    private const float SignIconShare = 0.72f;
    private const float PriceHalfHeight = 24f;

    /// <summary>From the widest price to the icon's top and the price's foot.</summary>
    private static readonly Vector2 PrintHalfSize = new(
        Pixels / 2f - PriceMargin,
        MathF.Max(IconY + IconSize / 2f, PriceHalfHeight - PriceY)
    );
    private static readonly Color Plate = Color.Hex(0x3A3F4B);
    private static readonly Color Fill = Color.Hex(0x5CC93B);

    /// <summary>The parts a pay zone drives.</summary>
    public readonly record struct Parts(
        SceneObject Look,
        SceneObject Slide,
        Label Price,
        Image Icon,
        BoxTrigger Trigger,
        Image? SecondIcon = null
    )
    {
        /// <summary>The parts that the pay zone drives.</summary>
        public PlateParts Zone => new(Look, Slide, Price, Trigger);
    }

    /// <summary>
    /// A plate that sells nothing, only marks a spot: the pay zone's plate and brackets, smaller, with one icon in the
    /// middle. It lies flat on the holder's floor.
    /// </summary>
    public static SceneObject Sign(SceneObject holder, Sprite icon, float size)
    {
        float pixels = size * WorldCanvas.UnitsPerWorldUnit;
        SceneObject look = holder.AddChild("Sign");
        SceneObject face = look.AddChild("Face");
        RectObject canvas = WorldCanvas.OnFloor(face, new Vector2(pixels, pixels));
        canvas.Box(Plate, new BoxStyle { Radius = Corner * size / Size });
        canvas.Icon(Icons.Brackets, pixels * 0.92f).Tinted(Palette.White);
        float half = pixels * SignIconShare / 2f;
        PlatePrint.On(face, pixels, new Vector2(half, half)).Icon(icon, pixels * SignIconShare);
        return look;
    }

    /// <summary>
    /// A plate on a holder, which gets the trigger; the look is a child, so that hiding it leaves the zone's checks
    /// running. With a second icon the two stand side by side: an upgrade tells what it brings in a pair, such as a
    /// worker and a raise.
    /// </summary>
    public static Parts Build(SceneObject holder, Sprite icon, Sprite? second = null)
    {
        var trigger = holder.Add(
            new BoxTrigger { Size = new Vector3(Size, 1f, Size), Center = new Vector3(0f, 0.5f, 0f) }
        );
        SceneObject look = holder.AddChild("Look");
        SceneObject face = look.AddChild("Face");
        RectObject canvas = WorldCanvas.OnFloor(face, new Vector2(Pixels, Pixels));
        canvas.Box(Plate, new BoxStyle { Radius = Corner });

        // The fill grows from the plate's near edge: its Y scale is the paid share of the gauge height.
        RectObject slide = canvas.Slot(name: "Slide");
        slide.AnchorMin = Vector2.Zero;
        slide.AnchorMax = new Vector2(1f, 0f);
        slide.Pivot = new Vector2(0.5f, 0f);
        slide.SizeDelta = new Vector2(0f, Pixels / PayRules.DefaultGaugeHeight);
        slide.LocalScale = new Vector3(1f, 0f, 1f);
        slide.Box(Fill, new BoxStyle { Radius = Corner });

        canvas.Icon(Icons.Brackets, Pixels * 0.92f).Tinted(Palette.White);
        RectObject print = PlatePrint.On(face, Pixels, PrintHalfSize);
        Image shown = print.Icon(icon, second is null ? IconSize : PairIconSize);
        shown.Rect.AnchoredPosition = new Vector2(second is null ? 0f : -PairIconX, IconY);
        Image? pair = null;
        if (second is not null)
        {
            pair = print.Icon(second, PairIconSize);
            pair.Rect.AnchoredPosition = new Vector2(PairIconX, IconY);
        }

        RectObject price = print.Row(spacing: PriceGap);
        price.Get<RowLayout>()!.Align = new Vector2(0.5f, 0.5f);
        price.AnchoredPosition = new Vector2(0f, PriceY);
        Image bill = price.Icon(Icons.Money, BillSize);
        bill.Owner.Add(new MoneyChangerForSprite { _sprite = bill, _type = EMoneyType.Basic });
        // The price is what a new player reads first on the floor, so it is set large; a long one shrinks to the
        // plate rather than running off it.
        Label label = price.Label(TextStyle.Title);
        label.MaxWidth = Pixels - BillSize - PriceGap - 2f * PriceMargin;
        Puff(holder);
        return new Parts(look, slide, label, shown, trigger, pair);
    }

    /// <summary>
    /// A zone that appears as the restaurant grows puffs up once, to catch the eye; one shown again with a restored
    /// stage stands there quietly.
    /// </summary>
    private static void Puff(SceneObject holder)
    {
        SceneObject puff = holder.AddChild(Effects.Build(ParticleType.BuildEffect));
        foreach (ParticleEmitter layer in puff.GetAllInChildren<ParticleEmitter>())
            layer.PlayOnEnable = false;
        puff.Add(new PrticlePlayController());
    }
}
