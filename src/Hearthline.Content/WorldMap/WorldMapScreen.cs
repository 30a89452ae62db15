/*
 * Builds the world map's interface as a tree of objects and hands back a Parts record with the
 * pieces whose text, pictures or visibility can change later. Build makes the canvas, then the
 * counters and buttons of its top layer, the flying icons tied to those counters, and last the
 * three popups through Card, FreeOpen and AdOpen. Texts such as "0" are starting values, and no
 * amount or price is worked out here. Clicks go the other way: handlers wired during the build
 * call the map manager, which they look up through Map when the click comes.
 */
using Quorvel.Statics;
using Quorvel.UI;

namespace Hearthline.Content;

/// <summary>
/// The map's own interface: its purse and jewel counters, the count of opened restaurants, the close and collect-all
/// buttons, and the three popups of a restaurant: its own card, the free opening and the opening by ad.
/// </summary>
internal static class WorldMapScreen
{
    /// <summary>
    /// These keys go to the text and button helpers in place of written words. A label made without
    /// a key has to be set directly, as the "+1" on the card's ad button is.
    /// </summary>
    private const string EnterKey = "WORLDMAP_ENTER";
    private const string OpenKey = "WORLDMAP_OPEN";
    private const string OpenNowKey = "WORLDMAP_OPEN_NOW";
    private const string ReadyKey = "WORLDMAP_READY";
    private const string CollectKey = "WORLDMAP_COLLECT";
    private const string CollectAllKey = "WORLDMAP_COLLECT_ALL";
    private const string AwayKey = "WORLDMAP_AWAY";
    private const string IncomeKey = "WORLDMAP_INCOME";
    private const string PerUnitKey = "WORLDMAP_PER_UNIT";
    private const string FasterKey = "WORLDMAP_FASTER";
    private const string DoubleKey = "WORLDMAP_DOUBLE";
    /// <summary>
    /// Each purse key does two jobs in PurseBars: it is the tag's text and the end of its object
    /// name, so changing this value also changes the name "Purse WORLDMAP_PURSE_TOWN".
    /// </summary>
    private const string TownKey = "WORLDMAP_PURSE_TOWN";
    private const string CoastKey = "WORLDMAP_PURSE_COAST";
    private const string NorthKey = "WORLDMAP_PURSE_NORTH";

    private const float PillWidth = 200f;

    private static readonly Color SolidSmoke = Theme.Smoke.WithAlpha(1f);
    private const float LogoSize = 144f;
    private const float BigLogoSize = 220f;
    private const float SmallButtonWidth = 176f;

    /// <summary>
    /// The collect row's doubling buttons say only "x2" or a few jewels, and leave the room to the verb beside them:
    /// "Recoger", "Raccogli", "Abholen".
    /// </summary>
    private const float DoubleButtonWidth = 144f;

    /// <summary>
    /// What three small buttons leave once the two doubling buttons are taken out: 3 × 176 − 2 ×
    /// 144 = 240. The collect row's buttons then add up to 240 + 144 + 144 = 528, the same as the
    /// three buttons of the faster row, and the sums stay equal if either width changes.
    /// </summary>
    private const float CollectWidth = 3f * SmallButtonWidth - 2f * DoubleButtonWidth;

    /// <summary>
    /// Level is the label beside the star, while Exp is the gauge's own label. Many neighbours here
    /// share a type, so two arguments swapped in Card's closing call would still compile; keep both
    /// lists in step when adding a piece.
    /// </summary>
    public sealed record StageCard(
        SceneObject Root,
        Label Name,
        Image Logo,
        Slider Gauge,
        Label Level,
        Label Exp,
        Label Workers,
        Button Enter,
        Label Offline,
        Image OfflineIcon,
        Label Speed,
        Image SpeedIcon,
        Label Max,
        Image MaxIcon,
        Button Collect,
        Button CollectAd,
        CurrencyButtonView CollectJewels,
        CurrencyButtonView Plus,
        Button PlusAd,
        CurrencyButtonView PlusJewels,
        RectObject Panel
    );

    /// <summary>How far the restaurant card rises to stay centred over what the ad banner leaves free.</summary>
    public const float BannerLift = (AdScreens.BannerHeight + Theme.SmallGap) / 2f;

    /// <summary>
    /// Serves both opening popups. Info is null for the free opening, whose sentence is fixed by a
    /// key, and present for the ad opening, whose label starts without text, so test it before use.
    /// </summary>
    public sealed record OpenCard(SceneObject Root, Label Name, Image Logo, Label? Info, Button Enter);

    /// <summary>
    /// PurseBars keeps the order town, coast, north in which the tags are built, so an index into
    /// it picks a purse.
    /// </summary>
    public sealed record Parts(
        SceneObject[] PurseBars,
        Image MoneyIcon,
        Label Money,
        Label Jewels,
        Label OpenedCount,
        Button Close,
        CurrencyEffector MoneyEffector,
        CurrencyEffector JewelEffector,
        StageCard Stage,
        OpenCard FreeOpen,
        OpenCard AdOpen
    );

    /// <summary>
    /// Read afresh at each use. The handlers below read it inside their lambdas, so a click reaches
    /// the manager that Singletons holds at that moment, not the one it held during the build.
    /// </summary>
    private static WorldMapManager Map => Singletons.worldMapManager;

    public static Parts Build(SceneObject map)
    {
        // One step past the HUD's sort order, so that the two canvases do not share one.
        RectObject canvas = Ui.Canvas("Map screen", SortOrders.Hud + 1);
        map.AddChild(canvas);

        RectObject top = canvas.Layer("Top");
        // The counters stack down the right edge at −12 and −66, and the purse tags follow at
        // −124, so moving or enlarging one means shifting those below it.
        AmountParts money = OverTheBoard(top.Pill(Icons.Money, "0", PillWidth))
            .Named("Money")
            .At(Anchor.TopRight, -10f, -12f)
            .MirroredRightToLeft();
        AmountParts jewels = OverTheBoard(top.Pill(Icons.Jewel, "0", PillWidth))
            .Named("Jewels")
            .At(Anchor.TopRight, -10f, -66f)
            .MirroredRightToLeft();
        // The offset of 120 leaves room for the close button, which sits at the same corner and is
        // 88 across.
        AmountParts opened = OverTheBoard(top.Pill(Icons.Shop, "1", 150f))
            .Named("Opened")
            .At(Anchor.TopLeft, 120f, -30f)
            .MirroredRightToLeft();
        ButtonParts close = top.RoundButton(Icons.Close, Palette.Red, 88f)
            .BacksOut()
            .Named("Close")
            .At(Anchor.TopLeft, Theme.Gap, -12f)
            .MirroredRightToLeft();
        close.OnClick(() => Map.WorldMapClose());
        // The click is wired here and the button is not handed out in Parts.
        ButtonParts collectAll = top.AdButton(CollectAllKey).Wide(360f).Named("Collect all").At(Anchor.Bottom, y: 120f);
        collectAll.OnClick(() => Map.GetStageOfflineRewardAllAD());

        RectObject effects = canvas.Layer("Effects");
        // The effectors are given the icons of the money and jewel counters, so those counters
        // must be built first.
        CurrencyEffector moneyEffector = FlyingIcons.Effector(effects, "Flying money", Icons.Money, money.Icon.Rect);
        CurrencyEffector jewelEffector = FlyingIcons.Effector(effects, "Flying jewels", Icons.Jewel, jewels.Icon.Rect);

        RectObject popups = canvas.PopupLayer("Map popups");
        // The remaining pieces are built as these arguments are evaluated, from left to right: the
        // purse tags on the top layer, then the card and the two opening popups on the popup
        // layer.
        return new Parts(
            PurseBars(top),
            money.Icon,
            money.Label,
            jewels.Label,
            opened.Label,
            close.Button,
            moneyEffector,
            jewelEffector,
            Card(popups),
            FreeOpen(popups),
            AdOpen(popups)
        );
    }

    /// <summary>
    /// A counter with a solid face: the board's roofs and signs run under the top of the screen, and through a
    /// see-through pill a sign's letters and colours muddle the count.
    /// </summary>
    private static AmountParts OverTheBoard(AmountParts pill)
    {
        // Recolours the pill's existing image in place, and returns the pill so that the call can
        // open a chain of placement calls. The pill must carry an Image on its own rect, or this
        // throws.
        pill.Rect.Get<Image>()!.Color = SolidSmoke;
        return pill;
    }

    /// <summary>One tag per purse under the counters, naming the stretch of the board whose money they show.</summary>
    private static SceneObject[] PurseBars(RectObject top)
    {
        (string Key, Sprite Icon, Color Color)[] purses =
        [
            (TownKey, Icons.MoneyStack, Palette.Money),
            (CoastKey, Icons.MoneyBlueStack, Palette.Ad),
            (NorthKey, Icons.MoneyPurpleStack, Palette.Purple),
        ];
        var bars = new SceneObject[purses.Length];
        for (int i = 0; i < purses.Length; i++)
        {
            // The tags share one spot, so showing one means hiding the others.
            RectObject bar = top.Row(Theme.SmallGap, new Insets(Theme.Gap, 4f))
                .Named("Purse " + purses[i].Key)
                .Snug()
                .Backed(purses[i].Color, Theme.Rimmed)
                .At(Anchor.TopRight, -10f, -124f)
                .MirroredRightToLeft();
            bar.Icon(purses[i].Icon, 40f);
            bar.Text(purses[i].Key, TextStyle.Small);
            // Tags start hidden; the one to show is switched on through Parts.PurseBars.
            bar.SetActive(false);
            bars[i] = bar;
        }
        return bars;
    }

    private static StageCard Card(RectObject layer)
    {
        // The title and the logo start as null and are filled through StageCard.Name and
        // StageCard.Logo, so one card serves whichever restaurant is selected.
        PopupParts popup = layer.Popup(null, Palette.Accent, () => Map.StagePopupClose());
        popup.Title.ShrinkToFit = true;

        RectObject head = popup.Body.Row(Theme.Margin).Named("Head");
        Image logo = head.Icon(null, LogoSize);
        RectObject facts = head.Column(Theme.SmallGap).Named("Facts");
        facts.Grow();
        AmountParts level = facts.Amount(Icons.Star, "1");
        GaugeParts gauge = facts.Gauge(Palette.Star, height: 44f);
        AmountParts workers = facts.Amount(Icons.Worker, "0");

        RectObject away = popup.Body.Well().Column(Theme.SmallGap, Theme.Gap).Named("Away");
        away.Text(AwayKey, TextStyle.Body).Align = Anchor.Center;
        AmountParts stored = away.Amount(Icons.MoneyStack, "0 / 0", TextStyle.Heading);
        RectObject collectRow = away.Row(Theme.Gap).Named("Collect").Snug();
        // Takes the width that the two doubling buttons leave, 240, to give its verb more room
        // than theirs.
        ButtonParts collect = collectRow.Button(CollectKey, Palette.Money, Icons.Check).Wide(CollectWidth);
        // One verb, which a narrow button would break inside a word: it shrinks on its line instead.
        collect.Label.Wrap = false;
        // The selected restaurant is read at the click, not at the build, so the reward asked for
        // belongs to the card's current selection. The ad and jewel handlers below pass no
        // restaurant.
        collect.OnClick(() => Map.GetStagePopupOfflineReward(Map.selectStageId));
        ButtonParts collectAd = collectRow.AdButton(DoubleKey).Wide(DoubleButtonWidth);
        collectAd.OnClick(() => Map.GetStagePopupOfflineRewardAD());
        CurrencyButtonView collectJewels = CurrencyButtons.Make(collectRow, DoubleButtonWidth, Icons.Jewel);
        collectJewels.Event += () => Map.GetStagePopupOfflineRewardJewel();

        RectObject income = popup.Body.Row(Theme.Margin).Named("Income").Snug();
        // The two columns stand from the top, so that their names and amounts share a line though only the rate has a
        // third line under it.
        income.Get<LayoutGroup>()!.Align = Anchor.Top;
        RectObject rate = income.Column(0f).Named("Rate").Snug();
        rate.Text(IncomeKey, TextStyle.Note).Align = Anchor.Center;
        AmountParts speed = rate.Amount(Icons.Money, "0");
        rate.Text(PerUnitKey, TextStyle.Note).Align = Anchor.Center;
        // A thin upright bar, 4 by 96, between the rate and the cap. It must be made between the
        // two columns, since a row lays out its children in the order they are added.
        income.Slot(4f, 96f, "Divider").Backed(Theme.Well, Theme.Pill);
        RectObject cap = income.Column(0f).Named("Cap").Snug();
        cap.Text(LocaleKey.Max, TextStyle.Note).Align = Anchor.Center;
        AmountParts max = cap.Amount(Icons.Money, "0");

        RectObject faster = popup.Body.Row(Theme.Gap).Named("Faster").Snug();
        faster.Text(FasterKey, TextStyle.Body);
        CurrencyButtonView plus = CurrencyButtons.Make(faster, SmallButtonWidth, Icons.Money);
        plus.Event += () => Map.StageOfflinePlus();
        ButtonParts plusAd = faster.AdButton(null).Wide(SmallButtonWidth);
        // The button was made with a null key, so its text is set by hand.
        plusAd.Label.Text = "+1";
        plusAd.OnClick(() => Map.StageOfflinePlusAD());
        CurrencyButtonView plusJewels = CurrencyButtons.Make(faster, SmallButtonWidth, Icons.Jewel);
        plusJewels.Event += () => Map.StageOfflinePlus();

        ButtonParts enter = popup.Body.Button(EnterKey, Palette.Accent, Icons.Shop).Wide(360f);
        enter.OnClick(() => Map.StagePopupEnter());

        // Labels and icons are passed by position, each amount giving its label before its icon,
        // as StageCard lists them.
        return new StageCard(
            popup.Root,
            popup.Title,
            logo,
            gauge.Slider,
            level.Label,
            gauge.Label,
            workers.Label,
            enter.Button,
            stored.Label,
            stored.Icon,
            speed.Label,
            speed.Icon,
            max.Label,
            max.Icon,
            collect.Button,
            collectAd.Button,
            collectJewels,
            plus,
            plusAd.Button,
            plusJewels,
            popup.Panel
        );
    }

    /// <summary>
    /// Built like AdOpen, but with a fixed sentence under the logo, a plain button and a different
    /// manager call. It passes null for Info, which tells the two cards apart for their users.
    /// </summary>
    private static OpenCard FreeOpen(RectObject layer)
    {
        PopupParts popup = layer.Popup(null, Palette.Money, () => Map.StagePopupClose());
        popup.Title.ShrinkToFit = true;
        Image logo = popup.Body.Icon(null, BigLogoSize);
        popup.Body.Text(ReadyKey, TextStyle.Body).Wrapped().Align = Anchor.Center;
        ButtonParts open = popup.Body.Button(OpenKey, Palette.Money, Icons.Unlock).Wide(360f);
        open.OnClick(() => Map.StagePopupEnterOpen());
        return new OpenCard(popup.Root, popup.Title, logo, null, open.Button);
    }

    private static OpenCard AdOpen(RectObject layer)
    {
        PopupParts popup = layer.Popup(null, Palette.Ad, () => Map.StagePopupClose());
        popup.Title.ShrinkToFit = true;
        Image logo = popup.Body.Icon(null, BigLogoSize);
        // Made empty and wrapped, since its sentence comes later through OpenCard.Info and may run
        // over several lines.
        Label info = popup.Body.Label(TextStyle.Body).Wrapped();
        info.Align = Anchor.Center;
        ButtonParts open = popup.Body.AdButton(OpenNowKey).Wide(360f);
        open.OnClick(() => Map.StagePopupEnterAD());
        return new OpenCard(popup.Root, popup.Title, logo, info, open.Button);
    }
}
