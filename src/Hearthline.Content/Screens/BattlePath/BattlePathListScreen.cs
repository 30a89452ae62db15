using Quorvel.Localize;
using Quorvel.Statics;

namespace Hearthline.Content;

/// <summary>
/// The season pass's list: a sheet under the HUD's top bar (whose counters stay in view and in reach as rewards fly into them)
/// with a close button, and one scrolling page that holds the head (stage, title, gauge, the columns' names and
/// offers), the four columns of cells and, below the rows, the banners of the rows still to come.
/// </summary>
internal static class BattlePathListScreen
{
    public const string TitleKey = "BURGER_FUNDS";

    /// <summary>The HUD's top bar stays visible above the sheet.</summary>
    private const float TopBar = 136f;

    private const float Unit = BattlePathMainView.CONTENTS_HEIGHT_UNIT;

    /// <summary>
    /// The head above the first row. The page is eight rows taller than its rows and opens scrolled in proportion to
    /// the level reached; a head of three and a half rows keeps the reached row in view at every level.
    /// </summary>
    private const float HeadHeight = 3.5f * Unit;

    /// <summary>The banners are placed from the page's middle; this brings each onto its own separator.</summary>
    private const float BannerShift = -Unit - 100f;

    private const float Side = Theme.Gap;
    private const float LogoSize = 176f;
    private const float TitleWidth = Screen.ReferenceWidth - LogoSize - 6f * Theme.Margin;
    private const float HeadingHeight = 176f;
    private const float BannerHeight = 160f;

    public static SceneObject Build()
    {
        // Under the popups, so that one that opens while the pass is up is seen and answered.
        RectObject root = Ui.Canvas("Season pass", SortOrders.Popups - 1);
        CanvasGroup group = root.Add(new CanvasGroup());
        // While the list is up the stick is dead too, as under any popup.
        RectObject body = root.Layer("Body").With(new Modal());
        // The sheet's foot rises above the bottom banner ad, which stays in view, as under the store.
        RectObject sheet = body.Layer("Frame")
            .Cover(new Insets(0f, TopBar, 0f, 0f))
            .Layer("Sheet")
            .Backed(Palette.Panel, Theme.Panel)
            .Solid();

        RectObject viewport = sheet.Layer("Viewport").With(new Mask());
        viewport.Pivot = Anchor.Top;
        var contents = new RectObject("Contents") { Size = new Vector2(0f, Unit * 16f) };
        viewport.AddChild(contents);
        (contents.AnchorMin, contents.AnchorMax, contents.Pivot) = (Anchor.TopLeft, Anchor.TopRight, Anchor.Top);
        contents.SizeDelta = new Vector2(0f, Unit * 16f);
        ScrollView scroll = sheet.Add(new ScrollView { Viewport = viewport, Content = contents });
        sheet.Rail(scroll, inset: Theme.Margin, x: -6f);

        Head head = BuildHead(contents);
        RectObject columns = contents
            .Row(Theme.Gap, new Insets(Side, 0f))
            .Named("Columns")
            .At(Anchor.Top, 0f, -HeadHeight);
        RectObject levelColumn = Column(columns, BattlePathCells.LevelWidth, "Levels");
        RectObject freeColumn = Column(columns, BattlePathCells.RewardWidth, "Free");
        RectObject managerColumn = Column(columns, BattlePathCells.RewardWidth, "Manager");
        RectObject ceoColumn = Column(columns, BattlePathCells.RewardWidth, "Ceo");

        RectObject Separator(float width) => contents.Slot(width, BattlePathCells.Height, "Separator").Hidden();

        RectObject banners = contents.Slot(0f, 0f, "Banners").At(Anchor.Center, 0f, BannerShift);
        Button close = sheet
            .CloseButton()
            .CenteredOn(Anchor.TopRight, -Theme.Margin, -Theme.Margin)
            .MirroredRightToLeft();

        root.Add(
            new BattlePathMainView
            {
                Group = group,
                Canvas = root.Require<Canvas>(),
                Sprites = BattlePathLooks.Sprites,
                Body = body,
                StageImage = head.Stage,
                Gauge = head.Gauge.Slider,
                GaugeText = head.Gauge.Label,
                Scroll = scroll,
                Viewport = viewport,
                Sheet = sheet,
                BannerRoom = AdScreens.BannerHeight + Theme.SmallGap,
                Contents = contents,
                CloseButton = close,
                LevelColumn = levelColumn,
                FreeColumn = freeColumn,
                ManagerColumn = managerColumn,
                CeoColumn = ceoColumn,
                CeoRewardImage = head.CeoPrize,
                CeoValueText = head.CeoValue,
                LevelSeparator2 = Separator(BattlePathCells.LevelWidth),
                LevelSeparator3 = Separator(BattlePathCells.LevelWidth),
                RewardSeparators2 = [.. Enumerable.Range(0, 3).Select(_ => Separator(BattlePathCells.RewardWidth))],
                RewardSeparators3 = [.. Enumerable.Range(0, 3).Select(_ => Separator(BattlePathCells.RewardWidth))],
                LockBanner2 = Banner(banners),
                LockBanner3 = Banner(banners),
                ManagerPopupButton = head.Manager,
                CeoPopupButton = head.Ceo,
            }
        );
        root.SetActive(false);
        return root;
    }

    private sealed record Head(
        Image Stage,
        GaugeParts Gauge,
        BattlePathPopupButtonView Manager,
        BattlePathPopupButtonView Ceo,
        Image CeoPrize,
        Label CeoValue
    );

    /// <summary>The stage's logo and the title, the level gauge, and a heading over each column.</summary>
    private static Head BuildHead(RectObject contents)
    {
        RectObject head = contents
            .Column(Theme.Margin, new Insets(Side, Theme.Margin, Side, 2f * Theme.Margin))
            .Named("Head")
            .At(Anchor.Top);
        head.Stretch = true;
        head.Get<LayoutGroup>()!.FitWidth = false;
        (head.AnchorMin, head.AnchorMax, head.Pivot) = (Anchor.TopLeft, Anchor.TopRight, Anchor.Top);
        head.SizeDelta = new Vector2(0f, HeadHeight);
        // The head keeps its height, with its parts in the middle of it.
        LayoutGroup layout = head.Get<LayoutGroup>()!;
        (layout.FitHeight, layout.Align) = (false, Anchor.Center);

        RectObject titleRow = head.Row(Theme.Gap).Named("Title").Snug();
        Image stage = titleRow.Well().Icon(Icons.StageLogo0, LogoSize);
        RectObject words = titleRow.Column(Theme.SmallGap).Named("Words").Snug();
        // The title and the line under it start at one edge, the one reading starts from, whichever of them is longer.
        words.Get<LayoutGroup>()!.Align = Anchor.Left;
        Label title = words
            .Text(TitleKey, TextStyle.Huge with { Color = Palette.Text, Material = FontMaterial.Plain })
            .Wrapped()
            .AlignLeft();
        Label desc = words.Text(BattlePathOfferScreen.DescKey, TextStyle.Body).Wrapped().AlignLeft();
        // A long translation ("Pase de temporada") breaks onto a second line beside the logo rather than shrink.
        title.MaxWidth = desc.MaxWidth = TitleWidth;

        RectObject gaugeRow = head.Row(Theme.SmallGap).Named("Progress");
        gaugeRow.Icon(Icons.Star, 80f);
        GaugeParts gauge = gaugeRow.Gauge(Palette.Star, height: 48f).Grow();

        RectObject headings = head.Row(Theme.Gap).Named("Headings");
        headings
            .Slot(BattlePathCells.LevelWidth, HeadingHeight, "Levels")
            .Icon(Icons.Star, 64f)
            .CenteredOn(Anchor.Center);
        Heading(headings, Icons.PassFree, LocaleKey.Free, BattlePathLooks.Free);
        RectObject manager = Heading(headings, Icons.PassManager, LocaleKey.MANAGER, BattlePathLooks.Manager);
        RectObject ceo = Heading(headings, Icons.PassCeo, LocaleKey.CEO, BattlePathLooks.Ceo);

        TagParts value = ceo.Tag(Palette.Accent, "200%").Named("Worth");
        value.Rect.CenteredOn(Anchor.TopLeft, 8f, -4f);
        Image prize = ceo.Icon(Icons.Skin, 48f).Named("Prize").CenteredOn(Anchor.TopRight, -8f, -4f);
        // The worth stands between the two paid columns, and the prize at the outer corner, on whichever side the
        // columns are read from.
        ceo.Add(new RightToLeftMirror { Rects = [value.Rect, prize.Rect] });
        return new Head(stage, gauge, Offer(manager), Offer(ceo), prize, value.Label);
    }

    /// <summary>A column's name over its picture, on its colour.</summary>
    private static RectObject Heading(RectObject row, Sprite icon, string key, Color color)
    {
        RectObject card = row.Column(0f, new Insets(Theme.SmallGap, Theme.SmallGap))
            .Named(key)
            .Sized(BattlePathCells.RewardWidth, HeadingHeight)
            .Backed(color, Theme.ButtonFace.Floating());
        card.Icon(icon, 96f);
        card.Text(key, TextStyle.Outlined with { Size = 28f }).OneLine();
        return card;
    }

    /// <summary>The heading of a paid column opens its offer; once bought it wears a check instead.</summary>
    private static BattlePathPopupButtonView Offer(RectObject heading)
    {
        Button button = heading.Clickable();
        RectObject mark = heading.Tag(Palette.Money, "+").Named("Buy").Rect.CenteredOn(Anchor.Bottom, 0f, -6f);
        Image owned = heading.Icon(Icons.PassCheck, 44f).Named("Owned").CenteredOn(Anchor.BottomRight, -10f, 10f);
        owned.Rect.SetActive(false);
        return heading.Add(
            new BattlePathPopupButtonView
            {
                Button = button,
                PurchaseMark = mark,
                OwnedCheck = owned.Rect,
            }
        );
    }

    private static RectObject Column(RectObject row, float width, string name)
    {
        RectObject column = row.Column(Theme.Gap).Named(name).Wide(width);
        column.Get<LayoutGroup>()!.Align = Anchor.Top;
        return column;
    }

    /// <summary>The banner over the rows that are still to come.</summary>
    private static RectObject Banner(RectObject contents)
    {
        RectObject banner = contents
            .Row(Theme.Gap, new Insets(Theme.Margin, Theme.Gap))
            .Named("Lock banner")
            .Sized(Screen.ReferenceWidth - 2f * Side, BannerHeight)
            .Backed(Palette.Slate, Theme.Rounded.Floating())
            .CenteredOn(Anchor.Center);
        banner.Get<LayoutGroup>()!.Align = Anchor.Center;
        banner.Icon(Icons.PassLock, 88f);
        banner.Text(LocaleKey.COMMING_SOON, TextStyle.Title).OneLine();
        banner.SetActive(false);
        return banner;
    }
}
