using Quorvel.Localize;

namespace Hearthline.Content;

/// <summary>The balloons over customers: cream bubbles with a tail, which face the camera and stand over everything.</summary>
internal static class PeopleBalloons
{
    private const float Units = WorldCanvas.UnitsPerWorldUnit;
    private const float EmoteSize = 80f;

    private static readonly BoxStyle Bubble = Theme.Rounded with { OutlineWidth = 4f, OutlineColor = Palette.Text };

    /// <summary>A counter's order balloon: the lines of icons and counts, on a bubble sized by the number of kinds.</summary>
    public static CustomerOrderBalloon Order(SceneObject parent, int zone, string? name = null)
    {
        SceneObject holder = parent.AddChild(new SceneObject(name ?? $"OrderBalloon{zone}"), active: false);
        RectObject canvas = WorldCanvas.Floating(holder, new Vector2(1.6f, 1.6f) * Units, sortOrder: 2);
        RectObject back = canvas.Slot(1.6f * Units, 1.3f * Units, "Bubble").CenteredOn(Anchor.Center);
        back.Backed(Palette.Panel, Bubble);
        back.Icon(Icons.Tail, 40f).Tinted(Palette.Panel).CenteredOn(Anchor.Bottom, y: -16f);
        RectObject text = back.Slot(1.5f * Units, 1f * Units, "Lines").CenteredOn(Anchor.Center);
        Label label = Line(text, 44f, Palette.Text);
        label.InlineSprites = SpriteSet(zone);
        return new CustomerOrderBalloon(holder, label, text, back);
    }

    /// <summary>The pictures from which the balloons make each stage's icon sets.</summary>
    public static readonly BalloonIcons OrderIcons = new(
        Icons.Money,
        FoodLooks.PackagePicture,
        Icons.TakeOut,
        FoodIcon
    );

    /// <summary>A food's picture in an order line; a kind without one of its own shows a plain cup.</summary>
    public static Sprite FoodIcon(ItemType food) =>
        food switch
        {
            ItemType.Pizza => Icons.Pizza,
            ItemType.PepperoniPizza => Icons.PepperoniPizza,
            ItemType.CheesePizza => Icons.CheesePizza,
            ItemType.Burger => Icons.Burger,
            ItemType.ChickenBurger => Icons.ChickenBurger,
            ItemType.Icecream => Icons.IceCream,
            ItemType.Taco => Icons.Taco,
            ItemType.Quesadilla => Icons.Quesadilla,
            ItemType.ChickenWing => Icons.ChickenWing,
            ItemType.Chicken => Icons.FriedChicken,
            ItemType.Subway => Icons.Sandwich,
            ItemType.Beverage => Icons.Milkshake,
            ItemType.Sauce => Icons.Sauce,
            ItemType.Coke1 => Icons.Cola,
            ItemType.Coke2 => Icons.Soda,
            ItemType.Potato => Icons.Fries,
            _ => Icons.Cup,
        };

    // Until the first stage is loaded the balloons show the first restaurant's pizza and cola.
    private static IReadOnlyList<Sprite> SpriteSet(int zone) =>
        zone == 0
            ? [Icons.Money, Icons.Pizza, Icons.Package, Icons.Cola, Icons.Cola, Icons.TakeOut]
            : [Icons.Money, Icons.Cola, Icons.Package, Icons.Cola, Icons.Cola, Icons.TakeOut];

    /// <summary>An empty chair crossed out, over a customer who waits for a seat.</summary>
    public static SceneObject NoSeat(SceneObject parent, int zone) =>
        Emote(parent, $"NoSeatBalloon{zone}", Icons.NoSeat, Palette.Accent);

    /// <summary>A bubble with one picture in it, hidden.</summary>
    public static SceneObject Emote(SceneObject parent, string name, Sprite sprite, Color? tint = null)
    {
        SceneObject holder = parent.AddChild(new SceneObject(name), active: false);
        RectObject canvas = WorldCanvas.Floating(holder, new Vector2(1f, 1f) * Units, sortOrder: 1);
        RectObject back = canvas.Slot(0.9f * Units, 0.9f * Units, "Bubble").CenteredOn(Anchor.Center);
        back.Backed(Palette.Panel, Theme.Pill with { OutlineWidth = 4f, OutlineColor = Palette.Text });
        Image icon = back.Icon(sprite, EmoteSize).CenteredOn(Anchor.Center);
        if (tint is { } color)
            icon.Tinted(color);
        return holder;
    }

    /// <summary>Over a locked district's visitor: a star and the level that the district needs.</summary>
    public static ZoneLockBalloon ZoneLock(SceneObject parent)
    {
        SceneObject holder = parent.AddChild(new SceneObject("ZoneLockBalloon"), active: false);
        FollowTarget follow = holder.Add(new FollowTarget { OffsetPosition = new Vector3(0f, 2.9f, 0f) });
        RectObject canvas = WorldCanvas.Floating(holder, new Vector2(1.7f, 1f) * Units, sortOrder: 2);
        RectObject back = canvas.Slot(1.6f * Units, 0.9f * Units, "Bubble").CenteredOn(Anchor.Center);
        back.Backed(Palette.Panel, Bubble);
        back.Icon(Icons.Tail, 40f).Tinted(Palette.Panel).CenteredOn(Anchor.Bottom, y: -16f);
        back.Icon(Icons.Lock, 56f).Tinted(Palette.Text).CenteredOn(Anchor.Left, x: 0.3f * Units);
        back.Icon(Icons.Star, 64f).CenteredOn(Anchor.Center, x: 0.1f * Units);
        RectObject levelSlot = back.Slot(0.6f * Units, 0.8f * Units, "Level")
            .CenteredOn(Anchor.Right, x: -0.32f * Units);
        Label level = Line(levelSlot, 48f, Palette.Text);
        return new ZoneLockBalloon(holder, level, follow);
    }

    /// <summary>
    /// A cut-scene character's speech: a coloured name tab on the bubble's top edge, and what it says, in up to three
    /// lines at the size of the name, so that a whole sentence reads at a glance.
    /// </summary>
    public static DirectionBalloon Direction(SceneObject parent)
    {
        SceneObject holder = parent.AddChild(new SceneObject("DirectionBalloon"), active: false);
        FollowTarget follow = holder.Add(new FollowTarget { OffsetPosition = new Vector3(0f, 3.1f, 0f) });
        RectObject canvas = WorldCanvas.Floating(holder, new Vector2(4f, 2.4f) * Units, sortOrder: 2);
        RectObject back = canvas
            .Slot(3.8f * Units, 1.9f * Units, "Bubble")
            .CenteredOn(Anchor.Center, y: -0.15f * Units);
        back.Backed(Palette.Panel, Bubble);
        back.Icon(Icons.Tail, 40f).Tinted(Palette.Panel).CenteredOn(Anchor.Bottom, y: -16f);
        RectObject band = back.Slot(1.9f * Units, 0.42f * Units, "Header").CenteredOn(Anchor.Top);
        Image header = band.Box(Palette.Accent, Theme.Rounded);
        Label name = Line(band.Slot(1.8f * Units, 0.42f * Units, "Name").CenteredOn(Anchor.Center), 32f, Palette.White);
        name.ShrinkToFit = true;
        RectObject lines = back.Slot(3.5f * Units, 1.4f * Units, "Talk").CenteredOn(Anchor.Center, y: -0.08f * Units);
        Label talk = Line(lines, 36f, Palette.Text);
        // Wrapped first; only a sentence longer than three lines is drawn smaller.
        talk.Wrap = true;
        talk.ShrinkToFit = true;
        return new DirectionBalloon(holder, header, name, talk, follow);
    }

    /// <summary>A line of a balloon's text, centred in its rectangle, in the font of the current language.</summary>
    internal static Label Line(RectObject rect, float size, Color color)
    {
        Label label = rect.Add(
            new Label
            {
                FontSize = size,
                Color = color,
                Material = FontMaterial.Plain,
                Align = new Vector2(0.5f, 0.5f),
            }
        );
        return label.With(new FontChangeListenerForTMP { TMP = label });
    }

    /// <summary>The dots of a customer who makes up its mind, in a small bubble.</summary>
    public static KioskBalloon Dots(SceneObject holder)
    {
        RectObject canvas = WorldCanvas.Floating(holder, new Vector2(1f, 0.7f) * Units, sortOrder: 1);
        RectObject back = canvas.Slot(0.9f * Units, 0.55f * Units, "Bubble").CenteredOn(Anchor.Center);
        back.Backed(Palette.Panel, Theme.Pill with { OutlineWidth = 4f, OutlineColor = Palette.Text });
        // The largest size whose line still stands in the slot's height.
        Label dots = Line(back.Slot(0.8f * Units, 0.5f * Units, "Dots").CenteredOn(Anchor.Center), 48f, Palette.Text);
        return new KioskBalloon { TMP_talk = dots };
    }

    /// <summary>
    /// A phone order's balloon: a line per food with what the caller holds of all it ordered, ticked and struck through
    /// once complete, and the time left under a phone. The bubble grows with the foods, its tail under it.
    /// </summary>
    public static SpecialOrderBalloonView SpecialOrder(SceneObject parent, int zone)
    {
        const int LineCount = 3;
        const float LineHeight = 0.55f;
        // Wide enough for the time left in the longest of its forms, "04dk 21sn", at full size beside the phone.
        const float Width = 2.45f;
        const float BandWidth = 2.15f;
        const float TimeWidth = 1.65f;
        const float TimeSize = 32f;
        const float BandHeight = 0.46f;
        const float LineWidth = 1.8f;
        const float StrikeWidth = 1.2f;
        const float StrikeThickness = 7f;
        // The bubble grows up and down about its middle as the band rises, so the lines' middle stays put.
        const float ListY = -0.3f;
        SceneObject holder = parent.AddChild(new SceneObject($"PhoneOrderBalloon{zone}"), active: false);
        RectObject canvas = WorldCanvas.Floating(holder, new Vector2(Width + 0.2f, 3.6f) * Units, sortOrder: 2);
        // Drawn first, so that the bubble covers the tail's top.
        RectObject tail = canvas.Slot(40f, 40f, "Tail").CenteredOn(Anchor.Center);
        tail.Icon(Icons.Tail, 40f).Tinted(Palette.Panel).CenteredOn(Anchor.Center);
        RectObject back = canvas.Slot(Width * Units, 1.7f * Units, "Bubble").CenteredOn(Anchor.Center);
        back.Backed(Palette.Panel, Bubble);
        RectObject band = canvas.Slot(BandWidth * Units, BandHeight * Units, "Timer").CenteredOn(Anchor.Center);
        band.Box(Palette.Accent, Theme.Pill);
        band.Icon(Icons.Phone, 36f).Tinted(Palette.White).CenteredOn(Anchor.Left, x: 0.22f * Units);
        Label timer = Line(
            band.Slot(TimeWidth * Units, 0.4f * Units, "Time").CenteredOn(Anchor.Center, x: 0.18f * Units),
            TimeSize,
            Palette.White
        );
        // The lines stand centred on the list's point, in the room between the timer and the bubble's foot.
        RectObject list = canvas.Slot(LineWidth * Units, 0f, "OrderList").CenteredOn(Anchor.Center);
        var lines = new OrderBalloonForm[LineCount];
        for (int i = 0; i < LineCount; i++)
        {
            RectObject row = list.Slot(LineWidth * Units, LineHeight * Units, $"Line{i}").CenteredOn(Anchor.Center);
            Image icon = row.Icon(Icons.Pizza, 44f).CenteredOn(Anchor.Left, x: 0.3f * Units);
            Label count = Line(
                row.Slot(0.9f * Units, LineHeight * Units, "Count").CenteredOn(Anchor.Center, x: 0.05f * Units),
                36f,
                Palette.Text
            );
            RectObject strike = row.Slot(StrikeWidth * Units, StrikeThickness, "Line")
                .CenteredOn(Anchor.Left, x: 0.72f * Units)
                .Backed(Palette.Accent, Theme.Pill);
            RectObject done = row.Icon(Icons.Check, 40f).CenteredOn(Anchor.Right, x: -0.25f * Units).Rect;
            lines[i] = row.Add(
                new OrderBalloonForm
                {
                    renderer = icon,
                    text = count,
                    GO_Completed = done,
                    GO_Line = strike,
                }
            );
        }
        return holder.Add(
            new SpecialOrderBalloonView
            {
                _orderList = lines,
                LineHeight = LineHeight * Units,
                Timer = timer,
                FoodIcon = FoodIcon,
                Layouts =
                [
                    Layout(new Vector2(Width, 1.7f), 0.47f, ListY, -0.95f),
                    Layout(new Vector2(Width, 2.2f), 0.72f, ListY, -1.2f),
                    Layout(new Vector2(Width, 3f), 1.125f, ListY, -1.6f),
                ],
                SR_Background = back,
                TR_Upper = band,
                TR_OrderList = list,
                TR_Tail = tail,
            }
        );

        static SpecialOrderLayout Layout(Vector2 background, float upper, float list, float tail) =>
            new(background * Units, upper * Units, list * Units, tail * Units);
    }

    /// <summary>A hint over the first VIP customer ever.</summary>
    public static VipBalloon VipHint(SceneObject parent)
    {
        SceneObject holder = Emote(parent, "VipBalloon", Icons.Crown, Palette.Star);
        holder.LocalPosition = new Vector3(0f, 2.9f, 0f);
        return holder.Add(new VipBalloon());
    }
}
