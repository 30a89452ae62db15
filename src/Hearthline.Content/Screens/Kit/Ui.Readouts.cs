using Quorvel.Localize;

namespace Hearthline.Content;

public static partial class Ui
{
    /// <summary>An icon with a number beside it.</summary>
    public static AmountParts Amount(this IHasRect parent, Sprite icon, string text = "", TextStyle? style = null)
    {
        const float IconToText = 1.6f;
        style ??= TextStyle.Heading;
        RectObject row = parent.Row(Theme.SmallGap).Named("Amount").Snug();
        return new AmountParts(row, row.Icon(icon, style.Size * IconToText), row.Label(style, text));
    }

    /// <summary>A square tile with a reward's picture, and its count at the foot.</summary>
    public static AmountParts Reward(this IHasRect parent, Sprite icon, string text = "", float size = 128f)
    {
        RectObject tile = parent.Slot(size, size, "Reward").Backed(Theme.Card, Theme.CardFace);
        Image picture = tile.Icon(icon, size * 0.66f).At(Anchor.Top, y: -size * 0.08f);
        Label count = tile.Label(TextStyle.Outlined with { Size = size * 0.23f }, text);
        return new AmountParts(tile, picture, count.Wide(size - Theme.Gap).At(Anchor.Bottom, y: size * 0.04f));
    }

    /// <summary>The image shows the money picture of the purse being played, in a family, through every stage switch.</summary>
    public static Image FollowsPurse(this Image image, EMoneyType family)
    {
        image.Owner.Add(new MoneyChangerForUI { Img_Money = image, _type = family });
        return image;
    }

    /// <summary>A currency bar for the HUD: a dark pill with the icon over its left end.</summary>
    public static AmountParts Pill(this IHasRect parent, Sprite icon, string text = "", float width = 176f)
    {
        RectObject pill = parent.Slot(width, 52f, "Pill").Backed(Theme.Smoke, Theme.Pill);
        Label label = pill.Label(TextStyle.Outlined, text).Cover(new Insets(56f, 0f, Theme.Gap, 0f));
        Image picture = pill.Icon(icon, 68f).CenteredOn(Anchor.Left, 20f);
        pill.Add(new RightToLeftMirror { Rects = [label.Rect, picture.Rect] });
        return new AmountParts(pill, picture, label);
    }

    /// <summary>A small coloured pill that fits its text, such as "Lv. 3" or "x2".</summary>
    /// <param name="style">Small unless told otherwise; the label's line is as tall as its style's type.</param>
    public static TagParts Tag(this IHasRect parent, Color color, string text = "", TextStyle? style = null)
    {
        RectObject tag = parent.Row(4f, new Insets(Theme.Gap, 4f)).Named("Tag").Snug().Backed(color, Theme.Rimmed);
        return new TagParts(tag, tag.Label(style ?? TextStyle.Small, text));
    }

    /// <summary>A bar that fills from the left. In a row or column it takes the width.</summary>
    public static GaugeParts Gauge(this IHasRect parent, Color? color = null, float value = 0f, float height = 40f)
    {
        const float Rim = 4f;
        RectObject track = parent.Bar(256f, height, "Gauge").Backed(Theme.Outline, Theme.Pill);
        Image fill = track.Layer("Groove").Cover(Rim).Box(color ?? Palette.Money, Theme.Glossy).Named("Fill");
        Slider slider = track.Add(
            new Slider
            {
                Fill = fill.Rect,
                MinFillWidth = height - 2f * Rim,
                Value = value,
            }
        );
        return new GaugeParts(slider, fill, track.Label(TextStyle.Small with { Size = height * 0.6f }).Cover());
    }

    /// <summary>A round gauge about an icon.</summary>
    public static RingParts Ring(this IHasRect parent, Sprite icon, Color? color = null, float size = 96f)
    {
        RectObject disc = parent.Slot(size, size, "Ring").Backed(Theme.Outline, Theme.Pill.Floating());
        Image fill = disc.Box(color ?? Palette.Money, Theme.Pill).Cover(size * 0.04f).Named("Fill");
        fill.Fill = FillMode.Clockwise;
        disc.Box(Palette.Panel, Theme.Pill).Cover(size * 0.15f);
        return new RingParts(disc, fill, disc.Icon(icon, size * 0.56f));
    }

    /// <summary>The pulsing mark of something waiting, on its parent's upper right corner.</summary>
    public static RectObject RedDot(this IHasRect parent) =>
        parent
            .Slot(30f, 30f, "Red dot")
            .Backed(Palette.Red, Theme.Rimmed)
            .CenteredOn(Anchor.TopRight, -6f, -6f)
            .With(new UIScale { ScaleValue = 1.2f });

    /// <summary>Rays that turn slowly behind a prize. Add it before the prize.</summary>
    public static Image Glow(this IHasRect parent, float size, Color? color = null) =>
        parent.Icon(Icons.Rays, size).Tinted(color ?? Palette.Star).CenteredOn(Anchor.Center).With(new UIRotation());

    /// <summary>The stick, over the whole of its parent.</summary>
    /// <param name="make">Makes a kind of stick other than the plain one, from its base and its knob.</param>
    public static Joystick Stick(this IHasRect parent, Func<RectObject, RectObject, Joystick>? make = null)
    {
        BoxStyle ring = Theme.Pill with { OutlineWidth = 5f, OutlineColor = Palette.White.WithAlpha(0.85f) };
        RectObject area = parent.Layer("Stick");
        RectObject pad = area.Slot(208f, 208f, "Base").CenteredOn(Anchor.Bottom, y: 280f).Backed(Theme.Shadow, ring);
        RectObject knob = pad.Slot(96f, 96f, "Knob").Backed(Palette.White, RoundFace);
        return area.Add(make?.Invoke(pad, knob) ?? new Joystick { Base = pad, Knob = knob });
    }
}
