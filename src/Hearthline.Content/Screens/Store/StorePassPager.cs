using System.Globalization;

namespace Hearthline.Content;

/// <summary>
/// The season pass's paid rows in the store: a page per restaurant, headed by its logo and name, with its two rows'
/// cards, slid sideways by the arrows or the dots.
/// </summary>
internal static class StorePassPager
{
    private const string ManagerKey = "MANAGER";
    private const string CeoKey = "CEO";
    private const string NameKey = "Cafe_Name{0}";
    private const string TaglineKey = "BURGER_FUNDS_DESC";

    private const float LogoSize = 96f;
    private const float ArrowSize = 64f;
    private const float DotSize = 24f;

    /// <summary>The window is as tall as a page: the header and the two cards of its rows.</summary>
    private const float PassCardHeight = 232f;

    private const float HeaderHeight = LogoSize + 2f * Theme.SmallGap;
    private const float PageHeight = HeaderHeight + 2f * PassCardHeight + 2f * Theme.SmallGap;

    private static readonly (Sprite Logo, EProductName Manager, EProductName Ceo)[] Pages =
    [
        (Icons.StageLogo0, EProductName.s6battlepass1, EProductName.s6battlepass2),
        (Icons.StageLogo1, EProductName.s7battlepass21, EProductName.s7battlepass22),
        (Icons.StageLogo2, EProductName.s7battlepass31, EProductName.s7battlepass32),
    ];

    /// <summary>Pages slide with a quick start and a soft landing.</summary>
    private static Curve Easing => Curve.Smooth((0f, 0f), (0.6f, 0.92f), (1f, 1f));

    public static SuperManagementProductView Build(RectObject content)
    {
        RectObject holder = content.Column(Theme.SmallGap).Named("Season pass pages");
        RectObject window = holder.Slot(SuperManagementProductView.PageWidth, PageHeight, "Window").With(new Mask());
        RectObject row = window.Row(0f).Named("Pages").At(Anchor.TopLeft);
        row.Pivot = Anchor.TopLeft;
        // The view slides the pages by their places from the left, and its buttons step that way, in every language.
        row.Require<LayoutGroup>().KeepsDirection = true;
        var pages = new List<SceneObject>(Pages.Length);
        foreach ((int stage, (Sprite logo, EProductName manager, EProductName ceo)) in Pages.Index())
        {
            RectObject page = row.Column(Theme.SmallGap).Named(logo.Name).Wide(SuperManagementProductView.PageWidth);
            page.Get<LayoutGroup>()!.Align = Anchor.Top;
            Header(page, logo, string.Format(CultureInfo.InvariantCulture, NameKey, stage));
            StoreCards.Card(page, manager, Icons.PassManager, ManagerKey, false);
            StoreCards.Card(page, ceo, Icons.PassCeo, CeoKey, false);
            pages.Add(page);
        }

        RectObject controls = holder.Row(Theme.Gap).Named("Controls").Snug();
        controls.Get<LayoutGroup>()!.Align = Anchor.Center;
        controls.Get<LayoutGroup>()!.KeepsDirection = true;
        ButtonParts left = controls.RoundButton(Icons.ArrowLeft, Palette.Orange, ArrowSize).Named("Left");
        RectObject dots = controls.Row(Theme.SmallGap).Named("Dots").Snug();
        // The first page's dot stands beside the left arrow, as the first page stands at the left of the strip.
        dots.Require<LayoutGroup>().KeepsDirection = true;
        var dotParts = new List<PagerDot>(Pages.Length);
        for (int i = 0; i < Pages.Length; i++)
            dotParts.Add(Dot(dots, i));
        ButtonParts right = controls.RoundButton(Icons.ArrowRight, Palette.Orange, ArrowSize).Named("Right");

        return holder.Add(
            new SuperManagementProductView
            {
                LIST_CLS_ContentsBtn = dotParts,
                BTN_MoveLeft = left.Button,
                BTN_MoveRight = right.Button,
                ProductViews = row,
                _items = pages,
                _curve = Easing,
            }
        );
    }

    /// <summary>Which restaurant's pass the page sells: its logo, its name and what the pass gives, on a band.</summary>
    private static void Header(RectObject page, Sprite logo, string nameKey)
    {
        RectObject band = page.Row(Theme.Gap, new Insets(Theme.Gap, Theme.SmallGap))
            .Named("Header")
            .Sized(SuperManagementProductView.PageWidth, HeaderHeight)
            .Backed(Theme.Well, Theme.Rounded);
        band.Get<LayoutGroup>()!.Align = Anchor.Left;
        band.Icon(logo, LogoSize);
        RectObject words = band.Column(0f).Named("Words").Grow();
        words.Text(nameKey, TextStyle.Heading).OneLine().AlignLeft();
        words.Text(TaglineKey, TextStyle.Note).OneLine().AlignLeft();
    }

    private static PagerDot Dot(RectObject dots, int page)
    {
        RectObject self = dots.Slot(DotSize + Theme.SmallGap, DotSize + Theme.SmallGap, "Dot " + page);
        Button button = self.Clickable();
        Image off = self.Box(Palette.Tan, Theme.Pill).Sized(DotSize, DotSize).Named("Off");
        Image on = self.Box(Palette.Accent, Theme.Pill).Sized(DotSize, DotSize).Named("On");
        on.Rect.SetActive(false);
        return new PagerDot(self, self, button, off.Rect, on.Rect);
    }
}
