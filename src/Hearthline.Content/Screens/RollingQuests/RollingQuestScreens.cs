using Quorvel.Statics;

namespace Hearthline.Content;

/// <summary>
/// The rolling quests' three views, offered by their resource paths: the HUD button with the current goal's picture
/// and count, the list of goals over a dim, and one row per goal with its reward and claim button.
/// </summary>
public static class RollingQuestScreens
{
    public const string ListTitleKey = "ROLLING_QUEST_LIST_TITLE";
    public const string NextKey = "ROLLING_QUEST_NEXT";

    private const float TileSize = 96f;
    private const float TilePictureSize = 64f;
    private const float ButtonGaugeHeight = 18f;
    private const float ButtonRootHeight = TileSize + ButtonGaugeHeight + Theme.SmallGap;

    private const float ListWidth = 560f;
    private const float HeadHeight = 168f;
    private const float HeadIconSize = 96f;
    private const float ListHeight = 660f;
    private const float ContentHeight = 2000f;

    /// <summary>The rows stand this far below the top of the list, so that the first one's lift stays in view.</summary>
    private const float RowsTop = 24f;

    private const float RowWidth = 536f;

    /// <summary>Room for a goal's name in <see cref="GoalLines"/> lines above its target.</summary>
    private const float RowHeight = 176f;

    /// <summary>The goals' names are long in some languages, and the row leaves them a narrow column.</summary>
    private const int GoalLines = 3;

    private const float RowPictureSize = 72f;
    private const float RewardIconSize = 64f;
    private const float RewardWidth = 96f;

    /// <summary>Room for "Abholen" at nine tenths of its size or more, the reward's picture standing on the corner.</summary>
    private const float ClaimWidth = 144f;
    private const float ClaimHeight = 80f;
    private const float MarkSize = 56f;
    private const float GlowSize = 150f;

    private static readonly Color RunningColor = Color.Hex(0xCDEBFA);
    private static readonly Color CompleteColor = Color.Hex(0xFFE08A);
    private static readonly Color WaitingColor = Color.Hex(0xE4DDD0);

    /// <summary>Each goal type's picture, in type order from the first.</summary>
    private static readonly Sprite[] TypePictures =
    [
        Icons.QuestDelivery,
        Icons.QuestStreamer,
        Icons.QuestCall,
        Icons.QuestSleep,
        Icons.QuestVip,
    ];

    public static void Register(Assets assets)
    {
        assets.Register(RollingQuestManager.ViewPath, () => new Prefab(List));
        assets.Register(RollingQuestManager.ButtonViewPath, () => new Prefab(HudButton));
        assets.Register(RollingQuestManager.InstViewPath, () => new Prefab(Row));
    }

    /// <summary>The pictures the views show by id: the goals' icons and the jewel rewards.</summary>
    public static SpriteStorage Sprites()
    {
        var storage = new SpriteStorage
        {
            Sprites =
            {
                [SpriteId.RewardJewel0] = Icons.Jewel,
                [SpriteId.RewardJewel1] = Icons.JewelStack,
                [SpriteId.RewardJewel2] = Icons.JewelStack,
            },
        };
        for (int i = 0; i < TypePictures.Length; i++)
        {
            storage.RollingQuestSprites[RollingQuestId.Delivery + i] = TypePictures[i];
            storage.RollingQuestSprites[RollingQuestId.DeliveryIcon + i] = TypePictures[i];
        }
        return storage;
    }

    /// <summary>The HUD button: a tile with the current goal's picture, its count at its foot, and a red dot.</summary>
    public static RectObject HudButton()
    {
        var root = new RectObject(nameof(RollingQuestButtonView)) { Size = new Vector2(TileSize, ButtonRootHeight) };
        ButtonParts tile = root.TileButton(Icons.QuestList, color: Palette.Panel).Named("Quests").At(Anchor.Top);
        tile.Icon.Rect.SetActive(false);
        IReadOnlyList<SceneObject> pictures = Pictures(tile.Rect, TilePictureSize, y: 8f);
        tile.Label.Text = "0 / 0";
        GaugeParts gauge = root.Gauge(Palette.Star, height: ButtonGaugeHeight)
            .Wide(TileSize - Theme.SmallGap)
            .At(Anchor.Bottom);
        gauge.Label.Owner.SetActive(false);
        RectObject dot = tile.Rect.RedDot();
        dot.SetActive(false);
        root.Add(
            new RollingQuestButtonView
            {
                OpenButton = tile.Button,
                RedDot = dot,
                MainPictures = pictures,
                SliderTransform = gauge.Rect,
                Slider = gauge.Slider,
                CountText = tile.Label,
            }
        );
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// The list: a canvas of its own that fades, and on it a dim with the panel, which shows only while the list is
    /// open. The panel's head shows the current goal; under it the rows stand in a masked window.
    /// </summary>
    public static RectObject List()
    {
        RectObject canvas = Ui.Canvas(nameof(RollingQuestView), SortOrders.Popups);
        var group = canvas.Add(new CanvasGroup { Alpha = 0f, BlocksPointer = false });
        PopupParts popup = canvas.Popup(ListTitleKey, Palette.Purple, onClose: () => { }, width: ListWidth + 64f);

        // The head stands in a slot of the column, so that it can bounce without the layout pulling it back.
        RectObject headSlot = popup.Body.Slot(ListWidth, HeadHeight, "Head slot");
        RectObject head = headSlot.Slot(ListWidth, HeadHeight, "Head").Cover().Backed(Theme.Card, Theme.CardFace);
        // Its picture stands where reading starts, as on the rows under it.
        RectObject well = head.Slot(HeadIconSize + Theme.Gap, HeadIconSize + Theme.Gap, "Picture")
            .Backed(Theme.Well, Theme.Rounded)
            .CenteredOn(Anchor.Left, x: Theme.Gap + (HeadIconSize + Theme.Gap) / 2f)
            .MirroredRightToLeft();
        Image icon = well.Icon(Icons.QuestVip, HeadIconSize).CenteredOn(Anchor.Center);
        IReadOnlyList<SceneObject> pictures = Pictures(well, HeadIconSize, y: 0f);
        icon.Rect.SetActive(false);
        RectObject texts = head.Column(Theme.SmallGap)
            .Wide(ListWidth - HeadIconSize - 4f * Theme.Gap)
            .CenteredOn(Anchor.Right, x: -(ListWidth - HeadIconSize - 4f * Theme.Gap) / 2f - Theme.Gap)
            .MirroredRightToLeft();
        Label title = texts.Label(TextStyle.Heading).Wrapped();
        title.ShrinkToFit = true;
        GaugeParts count = texts.Gauge(Palette.Purple, height: 40f);
        Image twinkle = head.Glow(GlowSize * 1.4f, Palette.Star);
        twinkle.Rect.SetActive(false);
        twinkle.Rect.SiblingIndex = 0;

        RectObject list = popup.Body.Slot(ListWidth, ListHeight, "List").Solid();
        RectObject viewport = list.Layer("Viewport").With(new Mask());
        RectObject content = viewport.Slot(ListWidth, ContentHeight, "Content");
        (content.AnchorMin, content.AnchorMax, content.Pivot) = (Anchor.Top, Anchor.Top, Anchor.Top);
        content.AnchoredPosition = Vector2.Zero;
        RectObject rows = content.Slot(ListWidth, 0f, "Rows");
        (rows.AnchorMin, rows.AnchorMax, rows.Pivot) = (Anchor.Top, Anchor.Top, Anchor.Top);
        rows.AnchoredPosition = new Vector2(0f, -RowsTop);
        ScrollView scroll = list.Add(new ScrollView { Viewport = viewport, Content = content });

        canvas.Add(
            new RollingQuestView
            {
                CanvasGroup = group,
                Cover = popup.Root,
                Frame = head,
                InstParent = rows,
                SpriteStorage = Sprites(),
                TitleText = title,
                CountText = count.Label,
                MainPictures = pictures,
                QuestIcon = icon,
                Slider = count.Slider,
                CloseButton = popup.Close,
                ScrollView = scroll,
                Twinkle = twinkle.Rect,
                LeaveCurve = new Curve(new CurveKey(0f, 0f, OutSlope: 0.2f), new CurveKey(1f, 1f, InSlope: 2.4f)),
            }
        );
        canvas.SetActive(false);
        return canvas;
    }

    /// <summary>One goal's row: its picture and title, its reward, and the claim button or the mark of its state.</summary>
    public static RectObject Row()
    {
        var root = new RectObject(nameof(RollingQuestInstView)) { Size = new Vector2(RowWidth, RowHeight) };
        (root.AnchorMin, root.AnchorMax, root.Pivot) = (Anchor.Top, Anchor.Top, Anchor.Top);
        Image background = root.Box(RunningColor, Theme.CardFace).Named("Background");
        Image glow = root.Glow(GlowSize, Palette.Star);
        glow.Rect.CenteredOn(Anchor.Right, x: -(ClaimWidth + Theme.Gap + RewardWidth / 2f));
        glow.Rect.SetActive(false);

        RectObject card = root.Row(Theme.SmallGap, new Insets(Theme.Gap, Theme.SmallGap)).Named("Goal").Cover();
        // The picture's well and the reward keep to their contents, so that a goal's name has room for its lines.
        RectObject well = card.Slot(RowPictureSize + Theme.SmallGap, RowPictureSize + Theme.SmallGap, "Picture")
            .Backed(Theme.Well, Theme.Rounded);
        Image picture = well.Icon(Icons.QuestVip, RowPictureSize).CenteredOn(Anchor.Center);
        RectObject middle = card.Column(Theme.SmallGap).Grow();
        Label goal = middle.Label(TextStyle.Body with { Size = 24f }).AlignLeft().Wrapped(GoalLines);
        Label target = middle.Label(TextStyle.Heading).AlignLeft().OneLine();

        RectObject reward = card.Slot(RewardWidth, RowHeight - 2f * Theme.SmallGap, "Reward");
        Image rewardIcon = reward.Icon(Icons.MoneyStack, RewardIconSize).CenteredOn(Anchor.Center, y: 14f);
        Label amount = reward
            .Label(TextStyle.Outlined, "0")
            .OneLine()
            .Wide(RewardWidth)
            .CenteredOn(Anchor.Bottom, y: 22f);
        amount.Align = Anchor.Center;

        RectObject claimSlot = card.Slot(ClaimWidth, ClaimHeight, "Claim");
        ButtonParts claim = ClaimButtons.Build(claimSlot, LocaleKey.Claim).Cover();
        RectObject locked = claimSlot.Layer("Locked");
        locked.Icon(Icons.Lock, MarkSize).Tinted(Palette.Slate).CenteredOn(Anchor.Top);
        RectObject next = locked.Slot(ClaimWidth, 32f, "Next").CenteredOn(Anchor.Bottom);
        // Plain words, as the row's other texts: white outlined ones blur on the grey of a waiting card.
        next.Label(TextStyle.Note).Says(NextKey).OneLine().Cover();
        locked.SetActive(false);
        RectObject done = claimSlot.Layer("Done");
        done.Icon(Icons.Check, MarkSize + Theme.Gap).Tinted(Palette.Green).CenteredOn(Anchor.Center);
        done.SetActive(false);

        root.Add(
            new RollingQuestInstView
            {
                SpriteStorage = Sprites(),
                BackgroundImage = background,
                RunningColor = RunningColor,
                CompleteColor = CompleteColor,
                WaitingColor = WaitingColor,
                BackgroundTwinkle = glow.Rect,
                RewardIcon = rewardIcon,
                RewardTransform = reward,
                RewardValueText = amount,
                ClaimButton = claim.Button,
                ClaimImage = claim.Button.Image!,
                Claim = ClaimButtons.PictureOn(claim.Icon),
                ClaimWaitingColor = Palette.Disabled,
                ClaimReadyColor = Palette.Money,
                LockObject = locked,
                NextGoalMark = next,
                RewardedCheck = done,
                QuestPicture = picture,
                GoalText = goal,
                TargetText = target,
                CoinSprite = Icons.MoneyStack,
            }
        );
        root.SetActive(false);
        return root;
    }

    /// <summary>One picture per goal type, stacked in the middle of a parent; the views show one at a time.</summary>
    private static IReadOnlyList<SceneObject> Pictures(RectObject parent, float size, float y)
    {
        var pictures = new SceneObject[TypePictures.Length];
        for (int i = 0; i < TypePictures.Length; i++)
        {
            Image picture = parent.Icon(TypePictures[i], size).CenteredOn(Anchor.Center, y: y);
            picture.Rect.IgnoresLayout = true;
            picture.Rect.SetActive(false);
            pictures[i] = picture.Rect;
        }
        return pictures;
    }
}
