using Quorvel.Statics;

namespace Hearthline.Content;

/// <summary>
/// The event popup's quest rows: the quest's picture, its title and progress bar, its reward on a ribbon and the
/// claim button, which gives way to a tick once claimed. The prize row stands out in a gold frame and shows the skin.
/// </summary>
internal static class QuestRows
{
    public const float RowHeight = 128f;
    private const float RowWidth = 544f;
    private const float PictureSize = 64f;
    private const float RewardWidth = 84f;
    private const float RewardIconSize = 56f;
    private const float PrizeRim = 4f;
    private const float RibbonHeight = 34f;

    /// <summary>The lines that a quest's title has above its progress bar.</summary>
    private const int TitleLines = 2;

    /// <summary>Room for "Abholen" at nine tenths of its size or more, the reward's picture standing on the corner.</summary>
    private const float ClaimWidth = 144f;
    private const float ClaimHeight = 76f;
    private const float TickSize = 64f;

    /// <param name="rewardPicture">The pictures of the rewards, in place of the usual ones.</param>
    public static SceneObject Row(Func<ERewardType, Sprite?>? rewardPicture = null)
    {
        var root = new RectObject(nameof(QuestFormView)) { Size = new Vector2(RowWidth, RowHeight) };
        RectObject frame = root.Layer("Prize frame").Backed(Palette.Star, Theme.CardFace);
        frame.SetActive(false);
        RectObject card = root.Row(Theme.SmallGap, new Insets(Theme.Gap - 4f, Theme.SmallGap))
            .Named("Quest")
            .Cover(PrizeRim)
            .Backed(Theme.Card, Theme.CardFace);

        RectObject well = card.Slot(PictureSize + Theme.Gap, PictureSize + Theme.Gap, "Picture")
            .Backed(Theme.Well, Theme.Rounded);
        Image picture = well.Icon(Icons.Quest, PictureSize).CenteredOn(Anchor.Center);

        RectObject middle = card.Column(Theme.SmallGap).Grow();
        Label title = middle.Label(TextStyle.Body with { Size = 24f }).AlignLeft().Wrapped(TitleLines);
        GaugeParts bar = middle.Gauge(Palette.Purple, height: 36f).Stretched();
        bar.Label.Text = "0/0";

        // The reward: its picture, and its amount on a gold ribbon below it; the prize shows only the skin.
        RectObject reward = card.Slot(RewardWidth, RowHeight - 2f * Theme.SmallGap, "Reward");
        Image rewardIcon = reward
            .Icon(Icons.MoneyStack, RewardIconSize)
            .CenteredOn(Anchor.Center, 0f, RibbonHeight / 3f);
        RectObject ribbon = reward
            .Slot(RewardWidth, RibbonHeight, "Ribbon")
            .CenteredOn(Anchor.Bottom, 0f, RibbonHeight / 2f)
            .Backed(Palette.Star, Theme.Pill);
        Label amount = ribbon.Label(TextStyle.Small with { Size = 26f }, "0").OneLine().Cover();
        amount.Align = Anchor.Center;

        RectObject claimSlot = card.Slot(ClaimWidth, ClaimHeight, "Claim");
        ButtonParts claim = ClaimButtons.Build(claimSlot, LocaleKey.Claim).Cover();
        RectObject tick = claimSlot.Layer("Done");
        tick.Icon(Icons.Check, TickSize).Tinted(Palette.Green).CenteredOn(Anchor.Center);
        tick.SetActive(false);

        root.Add(
            new QuestFormView
            {
                QuestSprite = QuestPicture,
                RewardSprite = rewardPicture ?? RewardPicture,
                _questImage = picture,
                _questTitleText = title,
                _questValueText = bar.Label,
                _questSlider = bar.Slider,
                _rewardImage = rewardIcon,
                _rewardText = amount,
                TR_Reward = reward,
                GO_RewardRibon = ribbon,
                GO_PrizeFrame = frame,
                _button = claim.Button,
                _buttonImage = claim.Button.Image!,
                ClaimColor = Palette.Money,
                WaitingColor = Palette.Disabled,
                TMP_ClaimButton = claim.Label,
                Claim = ClaimButtons.PictureOn(claim.Icon),
                GO_Completed = tick,
            }
        );
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// A sale quest shows the food it counts; a package quest the package its restaurant packs; the others their kind's
    /// picture. The picture kinds that name foods of other restaurants fall back on the restaurant's own food in the
    /// quest's slot.
    /// </summary>
    private static Sprite? QuestPicture(QuestInst quest)
    {
        if (quest.SoldItem is not ItemType.Total and var food)
            return PeopleBalloons.FoodIcon(food);
        return quest.QuestImageType switch
        {
            EQuestImageType.Burger => Icons.Burger,
            EQuestImageType.BurgerPackage or EQuestImageType.HawaiiPackage => FoodLooks.PackagePicture(
                Helper.GetZonePackageType(quest.Row?.stage_id ?? StageManager.EVENT_STAGE_START_ID, 0)
            ),
            EQuestImageType.Coke => Icons.Cola,
            EQuestImageType.Potato => Icons.Fries,
            EQuestImageType.Table => Icons.Table,
            EQuestImageType.Progress => Icons.Star,
            EQuestImageType.Hotdog => Icons.Sandwich,
            EQuestImageType.PineappleJuice => Icons.Soda,
            EQuestImageType.Icecream => Icons.IceCream,
            _ => null,
        };
    }

    /// <summary>Every reward has its picture: jewel quests show their jewels too.</summary>
    public static Sprite? RewardPicture(ERewardType kind) =>
        kind switch
        {
            ERewardType.Coin => Icons.MoneyStack,
            ERewardType.Jewel => Icons.JewelStack,
            ERewardType.Ticket => Icons.Ticket,
            ERewardType.Skin15 => Icons.Skin,
            _ => null,
        };
}
