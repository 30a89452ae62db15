namespace Hearthline.Content;

public static partial class Ui
{
    private const float ButtonWidth = 256f;
    private const float ButtonHeight = 88f;
    private const float PriceButtonWidth = 176f;
    private const float ButtonIconSize = 52f;
    private const float IconShareOfRoundButton = 0.66f;

    /// <summary>A narrow button's icon, as large as a greyed face's, and its thinner sides.</summary>
    private const float CompactIconSize = 44f;

    private const float CompactSide = Theme.SmallGap;

    private const float CornerIconSize = 36f;

    /// <summary>The side of a HUD tile, button or readout, so that a column of them keeps one line.</summary>
    public const float TileSize = 96f;

    /// <summary>The picture of a tile with nothing at its foot, such as the goal's mark or an offer.</summary>
    private const float TileIconSize = 72f;

    /// <summary>
    /// The picture of a captioned tile: smaller than a bare tile's, so that it stands whole above the words at the foot.
    /// </summary>
    private const float CaptionedTileIconSize = 64f;

    /// <summary>
    /// How far the foot of a captioned tile's picture stands above the caption's middle: past the top of the tallest
    /// letters, the Thai tone marks over them included.
    /// </summary>
    private const float TilePictureClearance = 14f;

    /// <summary>
    /// How far above a HUD tile's foot its caption's middle stands: high enough that the words end at the foot, clear
    /// of the red dot that the tile below raises above its own top, low enough to leave the picture showing.
    /// </summary>
    private const float TileCaptionRise = 10f;

    /// <summary>How far into the button a corner picture's middle stands from the corner.</summary>
    private const float CornerInset = 6f;

    private static readonly BoxStyle RoundFace = (Theme.Glossy with { Lip = 6f }).Floating();
    private static readonly BoxStyle TileFace = Theme.ButtonFace.Floating();

    /// <summary>A lipped button, green unless told otherwise. Without a key its label is left for a rule to fill.</summary>
    /// <param name="control">A kind of button to use in place of the plain one.</param>
    public static ButtonParts Button(
        this IHasRect parent,
        string? key = null,
        Color? color = null,
        Sprite? icon = null,
        Button? control = null
    )
    {
        RectObject rect = parent.Slot(ButtonWidth, ButtonHeight, "Button");
        ButtonParts button = Dress(rect, control, color ?? Palette.Money, Theme.ButtonFace, icon, ButtonIconSize);

        // A long translation reads better on two lines than shrunk onto one.
        button.Label.Says(key).Stretched().Wrap = key is not null;
        return button;
    }

    /// <summary>A button with a currency's icon and a label for the price: pink for jewels, else green.</summary>
    public static ButtonParts PriceButton(
        this IHasRect parent,
        Sprite currency,
        string price = "",
        Button? control = null
    )
    {
        Color color = currency == Icons.Jewel ? Palette.Jewel : Palette.Money;
        ButtonParts button = parent.Button(null, color, currency, control).Wide(PriceButtonWidth);
        button.Label.Text = price;
        return button;
    }

    /// <summary>The blue button of whatever an ad pays for.</summary>
    public static ButtonParts AdButton(this IHasRect parent, string? key, Button? control = null) =>
        parent.Button(key, Palette.Ad, Icons.Ad, control);

    public static ButtonParts RoundButton(this IHasRect parent, Sprite icon, Color color, float size = 72f)
    {
        RectObject rect = parent.Slot(size, size, "Round button");
        ButtonParts button = Dress(rect, null, color, RoundFace, icon, size * IconShareOfRoundButton);
        button.Label.Hidden();
        return button;
    }

    /// <summary>
    /// Gives the word on a narrow button more room with a smaller icon and thinner sides, so that a short word such as
    /// "Gratuit" or "Bedava" keeps its size beside the icon.
    /// </summary>
    public static ButtonParts Compact(this ButtonParts button)
    {
        button.Icon.Sized(CompactIconSize, CompactIconSize);
        LayoutGroup row = button.Content.Require<LayoutGroup>();
        row.Padding = row.Padding with { Left = CompactSide, Right = CompactSide };
        return button;
    }

    /// <summary>
    /// Stands the button's picture on the corner where reading starts, as a badge, so that its word ("Abholen",
    /// "Gratuit") has the whole face.
    /// </summary>
    public static ButtonParts IconOnCorner(this ButtonParts button)
    {
        button.Icon.OnCorner();
        return button;
    }

    /// <inheritdoc cref="IconOnCorner(ButtonParts)"/>
    public static Image OnCorner(this Image icon) =>
        icon.Sized(CornerIconSize, CornerIconSize)
            .CenteredOn(Anchor.TopLeft, CornerInset, -CornerInset)
            .MirroredRightToLeft();

    public static ButtonParts CloseButton(this IHasRect parent) =>
        parent.RoundButton(Icons.Close, Palette.Red).BacksOut();

    /// <summary>Makes the button the one that Escape clicks while its screen is in front.</summary>
    public static ButtonParts BacksOut(this ButtonParts button)
    {
        button.Button.Owner.Add(new BackButton());
        return button.Named("Close");
    }

    /// <summary>A feature button for the sides of the HUD: a large icon on a tile, with a caption or timer at its foot.</summary>
    public static ButtonParts TileButton(this IHasRect parent, Sprite icon, string? key = null, Color? color = null)
    {
        RectObject rect = parent.Slot(TileSize, TileSize, "Tile");
        ButtonParts button = Dress(rect, null, color ?? Palette.Panel, TileFace, icon, CaptionedTileIconSize);
        button.Label.FontSize = TextStyle.Small.Size;
        // The caption and the picture stand in the face's content, which ends where the lip begins, so both sink with it.
        button.Label.Says(key).TileCaption(TileFace.Lip);
        button.Icon.OverTileCaption(TileFace.Lip);
        return button;
    }

    /// <summary>
    /// Gives a tile that shows no caption under its picture, such as the goal's mark or an offer, its picture at full
    /// size in the middle of the face.
    /// </summary>
    public static ButtonParts PictureCentred(this ButtonParts tile)
    {
        tile.Icon.Sized(TileIconSize, TileIconSize).CenteredOn(Anchor.Center);
        return tile;
    }

    /// <summary>
    /// A HUD tile that only reports, such as the robot's battery countdown: a tile's size, so that it keeps the line of
    /// the buttons in its column, but on the dark plate of the currency bars and deaf to the pointer, for a press on it
    /// would do nothing.
    /// </summary>
    public static AmountParts TileReadout(this IHasRect parent, Sprite icon)
    {
        RectObject tile = parent.Slot(TileSize, TileSize, "Readout").Backed(Theme.Smoke, Theme.Rounded);
        Image picture = tile.Icon(icon, CaptionedTileIconSize).OverTileCaption(footInset: 0f);
        Label label = tile.Label(TextStyle.Outlined with { Size = TextStyle.Small.Size }).TileCaption(footInset: 0f);
        return new AmountParts(tile, picture, label);
    }

    /// <summary>The caption may stand out past the tile's sides, so that "Tanpa Iklan" keeps nine tenths of its size.</summary>
    /// <param name="footInset">How far above the tile's foot the caption's parent ends.</param>
    private static Label TileCaption(this Label label, float footInset) =>
        label.Wide(TileSize + 2f * Theme.Gap).CenteredOn(Anchor.Bottom, y: TileCaptionRise - footInset);

    /// <summary>Stands a tile's picture on the caption, its foot clear of the words' tallest marks.</summary>
    /// <param name="footInset">How far above the tile's foot the picture's parent ends.</param>
    private static Image OverTileCaption(this Image picture, float footInset) =>
        picture.At(Anchor.Bottom, y: TileCaptionRise - footInset + TilePictureClearance);

    /// <summary>Makes anything a button with no look of its own, such as a whole card.</summary>
    public static Button Clickable(this IHasRect part, Action? onClick = null)
    {
        Button button = part.Solid().Rect.Add(new Button { Image = part.Rect.Get<Image>() });
        button.Clicked += onClick;
        return button;
    }

    /// <summary>An on-off switch with a sliding knob.</summary>
    public static Toggle Switch(this IHasRect parent, bool isOn = false)
    {
        const float KnobSize = 44f;
        RectObject rect = parent.Slot(104f, 56f, "Switch").Backed(Palette.Disabled, Theme.Pill).Solid();
        Toggle toggle = rect.Add(new Toggle { IsOn = isOn });
        Image knob = rect.Box(Palette.White, Theme.Pill.Floating()).Sized(KnobSize, KnobSize);
        return toggle.With(
            new SwitchLook
            {
                Toggle = toggle,
                Track = rect.Require<Image>(),
                Knob = knob.Rect,
            }
        );
    }

    private static ButtonParts Dress(
        RectObject rect,
        Button? control,
        Color color,
        BoxStyle style,
        Sprite? icon,
        float iconSize
    )
    {
        // The root takes the clicks, so that what can be hit does not move as the face sinks.
        Button button = rect.Solid().Add(control ?? new Button());
        Image face = button.Image = rect.Box(color, style).Named("Face");
        Image veil = face.Box(Color.Clear).Named("Veil");
        RectObject content = face.Row(Theme.SmallGap, new Insets(12f, 8f)).Cover(new Insets(0f, 0f, 0f, style.Lip));
        rect.Add(
            new ButtonLook
            {
                Control = button,
                Face = face,
                Veil = veil,
                Content = content,
            }
        );

        Image picture = content.Icon(icon, iconSize);
        picture.Rect.SetActive(icon is not null);
        return new ButtonParts(button, content, picture, content.Label(TextStyle.Outlined));
    }
}
