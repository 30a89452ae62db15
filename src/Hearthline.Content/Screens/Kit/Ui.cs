namespace Hearthline.Content;

/// <summary>
/// The screen kit. Each builder adds a child to a rectangle and returns it. In a column a child takes the width, in a
/// row what it needs, and anywhere else it is centred until <see cref="Placing"/> says otherwise.
/// <code>
/// PopupParts popup = canvas.Popup(LocaleKey.Setting);
/// RectObject row = popup.Body.Card().Row();
/// row.Icon(Icons.Sound);
/// row.Text(LocaleKey.Sound).Grow().AlignLeft();
/// Toggle sound = row.Switch();
/// popup.Body.Button(LocaleKey.Get, Palette.Ad, Icons.Ad).OnClick(view.Claim);
/// </code>
/// </summary>
public static partial class Ui
{
    /// <summary>A new, hidden root that covers the screen.</summary>
    public static RectObject Canvas(string name, int sortOrder = SortOrders.Hud)
    {
        var root = new RectObject(name) { Size = new Vector2(Screen.ReferenceWidth, Screen.ReferenceHeight) };
        root.Add(new Canvas { SortOrder = sortOrder });
        return root;
    }

    /// <summary>A canvas in the 3D scene, readable when looking along its +Z. Sizes on it are in canvas units.</summary>
    public static RectObject WorldCanvas(this SceneObject parent, float width, float height, float unitsPerMetre = 100f)
    {
        var root = new RectObject("Canvas")
        {
            Size = new Vector2(width, height),
            LocalScale = new Vector3(1f / unitsPerMetre),
        };
        root.Add(new Canvas { InWorld = true });
        return parent.AddChild(root);
    }

    /// <summary>An empty rectangle: a gap in a row or column, or a place to put things freely.</summary>
    public static RectObject Slot(this IHasRect parent, float width = 0f, float height = 0f, string name = "Slot") =>
        parent.Rect.AddChild(new RectObject(name) { Size = new Vector2(width, height) });

    /// <summary>An empty rectangle over the whole of its parent.</summary>
    public static RectObject Layer(this IHasRect parent, string name) => parent.Slot(name: name).Cover();

    /// <summary>Children from top to bottom; it is as tall as they are.</summary>
    public static RectObject Column(this IHasRect parent, float spacing = Theme.Gap, Insets padding = default) =>
        parent.Group(new ColumnLayout { Spacing = spacing, Padding = padding }, "Column");

    /// <summary>Children from left to right; it is as tall as the tallest.</summary>
    public static RectObject Row(this IHasRect parent, float spacing = Theme.Gap, Insets padding = default) =>
        parent.Group(new RowLayout { Spacing = spacing, Padding = padding }, "Row");

    /// <summary>Cells of one size, as many to a row as fit.</summary>
    public static RectObject Grid(this IHasRect parent, float cellWidth, float cellHeight, float spacing = Theme.Gap) =>
        parent.Group(new GridLayout { CellSize = new Vector2(cellWidth, cellHeight), Spacing = spacing }, "Grid");

    /// <summary>A raised white column, for one item of a list or one choice.</summary>
    public static RectObject Card(this IHasRect parent, Color? color = null) =>
        parent.Column(Theme.SmallGap, Theme.Gap).Named("Card").Backed(color ?? Theme.Card, Theme.CardFace);

    /// <summary>A darker column let into a panel, to set off a picture or a reward.</summary>
    public static RectObject Well(this IHasRect parent, Color? color = null) =>
        parent.Column(Theme.SmallGap, Theme.Gap).Named("Well").Backed(color ?? Theme.Well, Theme.Rounded);

    /// <summary>Draws a box behind its children.</summary>
    public static RectObject Backed(this RectObject rect, Color color, BoxStyle? style = null)
    {
        rect.Add(new Image { Color = color, Box = style });
        return rect;
    }

    /// <summary>A box over the whole of its parent, until it is given a size.</summary>
    public static Image Box(this IHasRect parent, Color color, BoxStyle? style = null) =>
        parent.Layer("Box").Add(new Image { Color = color, Box = style });

    public static Image Icon(this IHasRect parent, Sprite? sprite, float size = 56f) =>
        parent.Slot(size, size, "Icon").Add(new Image { Sprite = sprite });

    /// <summary>An arrow from one step to the next in a row, which turns round where the row is read from the right.</summary>
    public static Image StepArrow(this IHasRect parent, float size) =>
        parent.Slot(size, size, "Icon").Add(new Image { Sprite = Icons.ArrowRight, PointsAlongReading = true });

    /// <summary>What a camera sees.</summary>
    public static Image Picture(this IHasRect parent, Camera camera, float width, float height) =>
        parent.Slot(width, height, "Picture").Add(new Image { Camera = camera });

    /// <summary>A thin line across a column.</summary>
    public static RectObject Divider(this IHasRect parent) =>
        parent.Slot(height: 4f, name: "Divider").Backed(Theme.Well, Theme.Pill).Stretched();

    private static RectObject Group(this IHasRect parent, LayoutGroup layout, string name)
    {
        RectObject group = parent.Slot(name: name);
        group.Add(layout).FitHeight = true;
        layout.FitWidth = !group.TakeWidthOfLayout();
        return group;
    }

    /// <summary>Has a row or column of a known width size this child, if its parent is one.</summary>
    private static bool TakeWidthOfLayout(this RectObject child)
    {
        switch (child.Parent?.Get<LayoutGroup>())
        {
            case ColumnLayout { FitWidth: false }:
                child.Stretch = true;
                return true;
            case RowLayout { FitWidth: false }:
                child.Flex = 1f;
                return true;
            default:
                return false;
        }
    }

    /// <summary>A child that takes the width of its row or column, and a usual width anywhere else.</summary>
    private static RectObject Bar(this IHasRect parent, float usualWidth, float height, string name)
    {
        RectObject bar = parent.Slot(usualWidth, height, name);
        bar.TakeWidthOfLayout();
        return bar;
    }
}
