using Quorvel.Statics;

namespace Hearthline.Content;

/// <summary>
/// The reward ladder's card on the store's first page: today's steps in a row joined by arrows, each with its reward
/// and amount; under them the wait for the next step with a button to take it at once, or word that all is done.
/// </summary>
public static class LadderCard
{
    public const string TitleKey = "LADDER_TITLE";
    public const string NextKey = "LADDER_NEXT";
    public const string NowKey = "LADDER_NOW";
    public const string DoneKey = "LADDER_DONE";

    /// <summary>The steps a card has room for; the ladder's table has as many.</summary>
    public const int StepCount = 4;

    // The steps stand close, with small arrows, so that a claim button holds its picture and a long "get" in full.
    private const float StepWidth = 112f;
    private const float StepHeight = 172f;
    private const float StepGap = 4f;
    private const float RewardSize = 64f;
    private const float ArrowSize = 16f;
    private const float ClaimIconSize = 24f;
    private const float ClaimPadding = 6f;
    private const float CheckSize = 52f;
    private const float FooterHeight = 96f;
    private const float NowWidth = 208f;

    private static readonly BoxStyle StepFace = Theme.CardFace with { OutlineWidth = 3f, OutlineColor = Palette.White };

    /// <summary>Builds the card into the store's slot.</summary>
    public static TimeRewardProductView Build(RectObject slot)
    {
        RectObject card = slot.Card(Palette.Cream).Named("Reward ladder");
        RectObject head = card.Row(Theme.SmallGap).Named("Head");
        head.Icon(Icons.Gift, 48f);
        head.Text(TitleKey, TextStyle.Heading).OneLine().AlignLeft().Grow();

        RectObject steps = card.Row(StepGap).Named("Steps").Tall(StepHeight);
        steps.Get<LayoutGroup>()!.Align = Anchor.Center;
        var items = new List<TimeRewardProductItemView>(StepCount);
        var arrows = new List<SceneObject>(StepCount - 1);
        for (int i = 0; i < StepCount; i++)
        {
            if (i > 0)
                arrows.Add(Arrow(steps));
            items.Add(Step(steps, i));
        }

        RectObject footer = card.Slot(0f, FooterHeight, "Footer").Stretched();
        RectObject wait = footer.Row(Theme.SmallGap).Named("Wait").Cover();
        wait.Get<LayoutGroup>()!.Align = Anchor.Center;
        wait.Icon(Icons.Clock, 44f);
        wait.Text(NextKey, TextStyle.Body).OneLine().Snug();
        Label left = wait.Label(TextStyle.Heading, "00:00").Snug().Named("Left time");
        ButtonParts now = wait.AdButton(NowKey).Wide(NowWidth).Named("Now");
        Label done = footer.Text(DoneKey, TextStyle.Heading).OneLine().Cover().Named("All done");
        done.Align = Anchor.Center;

        now.Rect.Add(
            new ADButtonView
            {
                useJewel = true,
                _buttonImage = now.Button.Image!,
                _iconImage = now.Icon,
                AdLook = new ADLook(Palette.Ad, Icons.Ad),
                JewelLook = new ADLook(Palette.Jewel, Icons.Jewel),
                _textLocalKey = NowKey,
                _text = now.Label,
            }
        );
        return card.Add(
            new TimeRewardProductView
            {
                Items = items,
                ArrowsOn = arrows,
                LeftTimePanel = wait,
                TMP_LeftTime = left,
                BTN_TryGetWithAd = now.Button,
                GO_AllDone = done.Rect,
                Footer = footer,
            }
        );
    }

    private static TimeRewardProductItemView Step(RectObject row, int index)
    {
        RectObject step = row.Slot(StepWidth, StepHeight, $"Step {index + 1}");
        // A paid step fades, all but its tick.
        RectObject face = step.Layer("Face");
        CanvasGroup group = face.Add(new CanvasGroup());
        Image normal = face.Box(Palette.White, StepFace).Named("Normal");
        Image special = face.Box(Palette.Star, StepFace).Named("Special");
        Image glow = special.Rect.Glow(StepWidth * 1.4f, Palette.White).Named("Shine");
        glow.Rect.CenteredOn(Anchor.Top, y: -Theme.SmallGap - RewardSize / 2f);
        Image reward = face.Icon(Icons.MoneyStack, RewardSize).Named("Reward").At(Anchor.Top, y: -Theme.SmallGap);
        Label amount = face.Label(TextStyle.Outlined, "0").Named("Amount").Wide(StepWidth - Theme.SmallGap);
        amount.Rect.At(Anchor.Top, y: -Theme.SmallGap - RewardSize);
        amount.Align = Anchor.Center;
        amount.ShrinkToFit = true;
        ButtonParts get = ClaimButtons
            .Build(step, LocaleKey.Get)
            .Sized(StepWidth - Theme.SmallGap, 48f)
            .At(Anchor.Bottom, y: Theme.SmallGap)
            .Named("Get");
        get.Icon.Sized(ClaimIconSize, ClaimIconSize);
        LayoutGroup inside = get.Content.Get<LayoutGroup>()!;
        inside.Padding = inside.Padding with { Left = ClaimPadding, Right = ClaimPadding };
        get.Label.FontSize = TextStyle.Small.Size;
        // The tick stands where the claim button stood, under the amount that was paid.
        Image check = step.Icon(Icons.Check, CheckSize)
            .Named("Got")
            .CenteredOn(Anchor.Bottom, y: Theme.SmallGap + CheckSize / 2f);
        return step.Add(
            new TimeRewardProductItemView
            {
                BTN_TryGet = get.Button,
                CVG_AlphaGroup = group,
                GO_GetImg = check.Rect,
                IMG_BgNormal = normal.Rect,
                IMG_BgSpecial = special.Rect,
                TMP_Amount = amount,
                IMG_icon = reward,
                MoneyIcon = Icons.MoneyStack,
                JewelIcon = Icons.JewelStack,
                Claim = ClaimButtons.PictureOn(get.Icon),
            }
        );
    }

    // An arrow between two steps: pale, with a lit copy over it once the step before is paid.
    private static SceneObject Arrow(RectObject row)
    {
        RectObject slot = row.Slot(ArrowSize, ArrowSize, "Arrow");
        slot.StepArrow(ArrowSize).Tinted(Palette.Disabled).Cover();
        return slot.StepArrow(ArrowSize).Tinted(Palette.Money).Cover().Named("On").Rect;
    }
}
