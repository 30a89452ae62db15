namespace Hearthline.Content;

public static partial class Ui
{
    private const float PopupWidth = 624f;
    private const float SheetWidth = 688f;
    private const float BandHeight = 104f;

    private static readonly BoxStyle Band = new()
    {
        Radius = 32f,
        Lip = 8f,
        Sheen = 0.14f,
    };

    /// <summary>A layer of its own for a screen's popups, drawn over the HUD and taking input before it.</summary>
    public static RectObject PopupLayer(this RectObject canvas, string name) =>
        canvas.Layer(name).With(new Canvas { SortOrder = SortOrders.Popups });

    /// <summary>A hidden popup over a dim that takes all input. It is as tall as its body.</summary>
    /// <param name="titleKey">Without one, the title is left for a rule to fill.</param>
    /// <param name="onClose">What the close button does, in place of hiding the popup.</param>
    public static PopupParts Popup(
        this IHasRect parent,
        string? titleKey,
        Color? color = null,
        Action? onClose = null,
        float width = PopupWidth
    ) => Frame(parent.Dim(titleKey ?? "Popup"), titleKey, color, onClose, width);

    /// <summary>A hidden panel at the foot of the screen, which leaves the world in view and the stick alive.</summary>
    /// <inheritdoc cref="Popup" path="/param"/>
    public static PopupParts Sheet(this IHasRect parent, string? titleKey, Color? color = null, Action? onClose = null)
    {
        PopupParts sheet = Frame(parent.Layer(titleKey ?? "Sheet").Hidden(), titleKey, color, onClose, SheetWidth);
        sheet.Panel.At(Anchor.Bottom, y: Theme.Margin);
        sheet.Close.CenteredOn(Anchor.TopRight, -Theme.Margin, -Theme.SmallGap);
        return sheet;
    }

    /// <summary>A hidden cover that darkens the screen and takes all input, the stick's too.</summary>
    public static RectObject Dim(this IHasRect parent, string name, Color? color = null) =>
        parent.Layer(name).Hidden().Backed(color ?? Theme.Dim).Solid().With(new Modal());

    private static PopupParts Frame(RectObject root, string? titleKey, Color? color, Action? onClose, float width)
    {
        const float Rim = 12f;
        RectObject panel = root.Column(spacing: 0f, new Insets(Rim, Rim, Rim, Theme.Panel.Lip))
            .Named("Panel")
            .Wide(width)
            .Backed(Palette.Panel, Theme.Panel)
            .Solid();
        RectObject band = panel.Bar(width, BandHeight - Rim, "Band").Backed(color ?? Palette.Accent, Band);
        Label title = band.Label(TextStyle.Title).Says(titleKey).Cover(new Insets(56f, 4f, 56f, Band.Lip + 4f));
        RectObject body = panel.Column(24f, new Insets(Theme.Margin - Rim, 24f)).Named("Body");
        Button close = panel
            .CloseButton()
            .CenteredOn(Anchor.TopRight, -Theme.Gap, -Theme.Gap)
            .MirroredRightToLeft()
            .OnClick(onClose ?? (() => root.SetActive(false)));
        root.Add(new SpringOpen { Panel = panel, Group = root.Add(new CanvasGroup()) });
        return new PopupParts(root, panel, title, body, close);
    }
}
