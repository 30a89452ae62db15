using Quorvel.Statics;
using Quorvel.UI;

namespace Hearthline.Content;

/// <summary>
/// The event restaurant's screens: its HUD button with the time left, the popup with its quest rows and enter
/// button, its purse bar and its upgrade panel in both forms.
/// </summary>
public static class EventStageScreen
{
    private const string DescKey = "Cafe_Name1000_DESC";
    private const string GreetingKey = "Cafe_Name1000_Greeting";
    private const float PillWidth = 200f;
    private const float SparkleSize = 150f;
    private const float LogoSize = 112f;
    private const float RowPitch = QuestRows.RowHeight + Theme.SmallGap;

    // More rows than fit show four and half of the next, which tells at a glance that the list scrolls.
    private const float ScrollingListHeight = (EventPopupView.RowsBeforeScrolling - 0.5f) * RowPitch + Theme.SmallGap;
    private const float EnterWidth = 360f;
    private const float FootHeight = 96f;

    /// <summary>What the HUD hands on to the interface manager, by the manager's member names.</summary>
    public sealed record Parts(
        PopupEntry Popup,
        SceneObject[] GO_EventStageButton,
        SceneObject[] GO_EventStageButtonReddot,
        RectObject[] RTF_EventStageButton,
        SceneObject[] PS_EventStageButton,
        Label[] TEXT_EventStageTime,
        PlayerTotalEventUpgradeUI totalEventUpgradeSlots,
        PlayerTotalEventUpgradeUI totalEventUpgradeSlotsAB,
        CountUpLabel eventItemCountText,
        RectObject EventMoneyBar,
        CurrencyEffector EventMoneyEffector,
        CurrencyEffector Skin15Effector
    );

    public static Parts Build(RectObject canvas, RectObject hudRightColumn, RectObject purses, RectObject effects)
    {
        (RectObject button, SceneObject dot, SceneObject sparkle, Label time) = Button(hudRightColumn);
        AmountParts bar = purses
            .Pill(Icons.MoneyPurple, "0", PillWidth)
            .Named("Event money")
            .At(Anchor.TopRight, -10f, -120f);
        bar.Icon.FollowsPurse(EMoneyType.Rect);
        bar.Rect.SetActive(false);
        PopupEntry popup = Popup(canvas);
        return new Parts(
            popup,
            [button],
            [dot],
            [button],
            [sparkle],
            [time],
            EventUpgradePanels.Alternating(canvas),
            EventUpgradePanels.AB(canvas),
            bar.Label.Owner.Add(new CountUpLabel { Label = bar.Label }),
            bar.Rect,
            FlyingIcons.Effector(effects, "Event money effects", Icons.MoneyPurple, bar.Icon.Rect),
            FlyingIcons.Effector(effects, "Event prize effects", Icons.Skin, button)
        );
    }

    /// <summary>A pooled quest row of the event popup, by kind.</summary>
    public static SceneObject QuestRow(UIPrefab kind) => QuestRows.Row();

    /// <summary>The HUD tile: the fair's wheel, the time left under it, a red dot and a sparkle; hidden until earned.</summary>
    private static (RectObject Tile, SceneObject RedDot, SceneObject Sparkle, Label Timer) Button(RectObject column)
    {
        ButtonParts tile = column.TileButton(Icons.EventFair, color: Palette.Purple).Named("Event restaurant");
        tile.Label.Text = "0d 0h";
        Image glow = tile.Rect.Glow(SparkleSize, Palette.Star);
        glow.Rect.IgnoresLayout = true;
        glow.Rect.SetActive(false);
        RectObject dot = tile.Rect.RedDot();
        dot.SetActive(false);
        tile.OnClick(() =>
        {
            GameManager gm = Singletons.gameManager;
            Singletons.uiManager.OpenEventStageUI(gm.CurrentEventStageId);
        });
        tile.Rect.SetActive(false);
        return (tile.Rect, dot, glow.Rect, tile.Label);
    }

    /// <summary>
    /// The popup: the fair's logo and words, the time left, the quest list, and at the foot the way in, the words
    /// that the fair is closed, or its greeting while the player is there.
    /// </summary>
    private static PopupEntry Popup(RectObject canvas)
    {
        RectObject layer = canvas.PopupLayer("Event restaurant");
        PopupParts popup = layer.Popup(
            "Cafe_Name1000",
            Palette.Purple,
            onClose: () => Singletons.uiManager.CloseEventStageUI(Singletons.gameManager.CurrentEventStageId)
        );
        RectObject head = popup.Body.Row(Theme.Gap).Named("Head").Snug();
        head.Well().Icon(Icons.EventFair, LogoSize);
        RectObject words = head.Column(Theme.SmallGap).Named("Words").Wide(380f);
        Label desc = words.Text(DescKey, TextStyle.Body).Wrapped();
        RectObject clock = words.Row(Theme.SmallGap).Named("Time left").Snug().Backed(Theme.Well, Theme.Pill);
        clock.Icon(Icons.Clock, 44f);
        Label time = clock.Label(TextStyle.Heading, "0d 0h 0m").Snug();

        ScrollView list = popup.Body.List(ScrollingListHeight, Theme.SmallGap);

        RectObject foot = popup.Body.Slot(EnterWidth, FootHeight, "Foot");
        ButtonParts enter = foot.Button(LocaleKey.ENTER_EVENT, Palette.Purple, Icons.EventFair)
            .Wide(EnterWidth)
            .Named("Enter");
        Label closed = foot.Text(LocaleKey.ENTER_EVENT_CONDITION, TextStyle.Body).Wrapped().Stretched();
        closed.Align = Anchor.Center;
        RectObject greetingRow = foot.Layer("Greeting");
        Label greeting = greetingRow.Text(GreetingKey, TextStyle.Heading).Wrapped().Stretched();
        greeting.Align = Anchor.Center;

        popup.Root.Add(
            new EventPopupView
            {
                BTN_StageEnter = enter.Button,
                RTF_Content = list.Content,
                _titleText = popup.Title,
                _descText = desc,
                _timeText = time,
                _greetingText = greeting,
                GO_EnterCondition = closed.Owner,
                GO_EnterButton = enter.Rect,
                GO_EventGreeting = greetingRow,
                RT_Viewport = list.Rect,
                RowHeight = QuestRows.RowHeight,
                RowGap = Theme.SmallGap,
                ListPadding = 2f * Theme.SmallGap,
                ScrollingHeight = ScrollingListHeight,
                TakeRow = kind => Singletons.objectPoolManager.PopFromPool(kind).Require<QuestFormView>(),
                GiveRow = (kind, row) => Singletons.objectPoolManager.PushToPool(kind, row.Owner),
            }
        );
        return new PopupEntry(popup.Root, popup.Close.Owner);
    }
}
