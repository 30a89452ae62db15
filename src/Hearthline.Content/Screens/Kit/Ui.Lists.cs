namespace Hearthline.Content;

public static partial class Ui
{
    private const float ListWidth = 560f;

    /// <summary>A list that scrolls up and down. Build its rows in its content, which is a column.</summary>
    public static ScrollView List(this IHasRect parent, float height, float spacing = Theme.Gap)
    {
        RectObject rect = parent.Bar(ListWidth, height, "List").Solid();
        RectObject viewport = rect.Layer("Viewport").With(new Mask());
        RectObject content = viewport.Column(spacing, new Insets(0f, Theme.SmallGap)).Named("Content").Wide(0f);
        (content.AnchorMin, content.AnchorMax, content.Pivot) = (Anchor.TopLeft, Anchor.TopRight, Anchor.Top);
        ScrollView view = rect.Add(new ScrollView { Viewport = viewport, Content = content });
        return rect.Rail(view, inset: Theme.Gap, x: 14f);
    }

    /// <summary>
    /// A thumb that shows where a scroll view stands, on a rail down the right edge of the view's holder; read from the
    /// right, down its left edge.
    /// </summary>
    /// <param name="inset">How much shorter than the holder the rail is.</param>
    /// <param name="x">How far right of the holder's edge the rail's middle stands.</param>
    public static ScrollView Rail(this RectObject holder, ScrollView view, float inset, float x)
    {
        RectObject rail = holder.Layer("Rail");
        (rail.AnchorMin, rail.AnchorMax) = (Anchor.BottomRight, Anchor.TopRight);
        (rail.SizeDelta, rail.AnchoredPosition) = (new Vector2(8f, -inset), new Vector2(x, 0f));
        rail.MirroredRightToLeft();
        holder.Add(new ScrollThumb { View = view, Thumb = rail.Box(Palette.Tan, Theme.Pill) });
        return view;
    }

    /// <summary>A list that scrolls sideways. Build its cards in its content, which is a row.</summary>
    /// <param name="make">Makes a kind of scroll view other than the plain one, from its viewport and its content.</param>
    public static ScrollView Carousel(
        this IHasRect parent,
        float height,
        float spacing = Theme.Gap,
        Func<RectObject, RectObject, ScrollView>? make = null
    )
    {
        RectObject rect = parent.Bar(ListWidth, height, "Carousel").Solid();
        RectObject viewport = rect.Layer("Viewport").With(new Mask());
        RectObject content = viewport.Row(spacing).Named("Content").Tall(height).At(Anchor.Left);
        // The strip scrolls from its left end, so its first card stays there in every language.
        content.Require<LayoutGroup>().KeepsDirection = true;
        ScrollView view = make?.Invoke(viewport, content) ?? new ScrollView { Viewport = viewport, Content = content };
        (view.Horizontal, view.Vertical) = (true, false);
        return rect.Add(view);
    }

    /// <summary>A field that shows the chosen option, and opens a list of them over itself.</summary>
    public static Dropdown Dropdown(this IHasRect parent, float width = 272f)
    {
        const float FarBeyondTheScreen = -4000f;
        RectObject field = parent.Row(Theme.SmallGap, new Insets(Theme.Gap, 0f)).Named("Dropdown").Sized(width, 64f);
        field.Backed(Theme.Well, Theme.Rounded).Solid();
        Label caption = field.Label().Grow();
        field.Icon(Icons.ChevronDown, 40f);

        RectObject open = field.Layer("Open list").Hidden().With(new Canvas { SortOrder = SortOrders.OpenList });
        open.Box(Color.Clear).Cover(FarBeyondTheScreen).Solid();
        RectObject panel = open.Column(padding: new Insets(Theme.Gap, Theme.SmallGap, 24f, Theme.SmallGap))
            .Wide(width + 2f * Theme.Gap)
            .Backed(Theme.Card, Theme.CardFace.Floating())
            .Solid();
        // Read from the right, the list keeps its rail at its left edge; the panel's padding, the room left for the
        // rail, follows by itself.
        ScrollView list = panel.List(height: 416f, spacing: 0f);
        return field.Add(
            new Dropdown
            {
                Caption = caption,
                List = open,
                AddRow = AddRow,
            }
        );

        Button AddRow(string text, bool isChosen)
        {
            RectObject row = list.Content.Bar(width, 60f, text);
            ButtonParts button = Dress(row, null, isChosen ? Palette.Star : Theme.Card, Theme.Rounded, null, 0f);
            (button.Label.Text, button.Label.FontSize) = (text, TextStyle.Body.Size);
            button.Label.Tinted(Palette.Text).Material = FontMaterial.Plain;
            return button;
        }
    }
}
