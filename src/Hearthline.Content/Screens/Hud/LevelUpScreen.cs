using Quorvel.Localize;
using Quorvel.Statics;
using Quorvel.UI;

namespace Hearthline.Content;

/// <summary>
/// The level-up popup: a big star with the level reached, the unlocks one per row, the currencies paid, and the
/// buttons that take the currencies again (for an ad or for jewels), or the one "get" button of the very first level.
/// </summary>
internal static class LevelUpScreen
{
    public const string TitleKey = "STAR_LEVEL_UP";
    private const string Doubled = "x2";
    private const float StarSize = 168f;
    private const float RowIconSize = 64f;
    private const float RewardSize = 136f;
    private const float JewelWidth = 200f;

    // Each row wears the picture the player meets the thing by in play: the fair's wheel on its HUD button, the brush
    // on the floor spots that restyle a station.
    private static readonly Dictionary<LevelUpRewardId, Sprite> IconOf = new()
    {
        [LevelUpRewardId.ZoneUnLock] = Icons.Expand,
        [LevelUpRewardId.RegionUnLock] = Icons.District,
        [LevelUpRewardId.WorkerSpeedUp] = Icons.WorkerSpeedBoost,
        [LevelUpRewardId.WorkerCapacityUp] = Icons.WorkerCapacityBoost,
        [LevelUpRewardId.FastEat] = Icons.FastEatBoost,
        [LevelUpRewardId.WorkerChangeInAppearance] = Icons.Skin,
        [LevelUpRewardId.NewStage] = Icons.Shop,
        [LevelUpRewardId.NewStructure] = Icons.PaintBrush,
        [LevelUpRewardId.StageBuffInWorldMap] = Icons.Bolt,
        [LevelUpRewardId.NewVehicle] = Icons.Scooter,
        [LevelUpRewardId.Map] = Icons.Map,
        [LevelUpRewardId.CleanBot] = Icons.Robot,
        [LevelUpRewardId.DistarbingCustumer] = Icons.EmoteAngry,
        [LevelUpRewardId.EventStage] = Icons.EventFair,
        [LevelUpRewardId.SpecialOrder] = Icons.Phone,
        [LevelUpRewardId.RollingQuest] = Icons.Quest,
        [LevelUpRewardId.RealEvent] = Icons.Trophy,
    };

    public static StarLevelUpView Build(RectObject canvas)
    {
        RectObject layer = canvas.PopupLayer("Level up");
        // The view closes the popup itself, once the press has been handled.
        PopupParts popup = layer.Popup(TitleKey, Palette.Star, onClose: () => { });

        RectObject star = popup.Body.Slot(StarSize, StarSize, "Star");
        star.Glow(StarSize * 1.7f, Palette.Star).Rect.IgnoresLayout = true;
        star.Icon(Icons.Star, StarSize).Cover();
        Label level = star.Label(TextStyle.Huge, "2").Cover(new Insets(0f, 8f, 0f, 0f));
        level.Align = Anchor.Center;

        RectObject unlocks = popup.Body.Column(Theme.SmallGap).Named("Unlocks");
        RectObject currencies = popup.Body.Row(Theme.Gap).Named("Currencies").Snug();

        RectObject buttons = popup.Body.Row(Theme.Gap).Named("Buttons").Snug();
        ButtonParts get = buttons.Button(LocaleKey.Get, Palette.Money, Icons.Check);
        ButtonParts ad = buttons.AdButton(null);
        ad.Label.Text = Doubled;
        CurrencyButtonView jewel = CurrencyButtons.Make(buttons, JewelWidth, Icons.Jewel);
        Tag(jewel.Owner);

        StarLevelUpView view = popup.Root.Add(
            new StarLevelUpView
            {
                TMP_Level = level,
                TR_StarLevelRewardParent = unlocks,
                TR_CurrencyRewardParent = currencies,
                BTN_Jewel = jewel.Button,
                JewelPrice = jewel,
                BTN_GetButton = get,
                BTN_AdButton = ad,
                BTN_Close = popup.Close,
                MakeRewardRow = parent => UnlockRow((RectObject)parent),
                MakeCurrencyRow = parent => CurrencyRow((RectObject)parent),
            }
        );
        return view;
    }

    // The jewel button also doubles: a small "x2" over its corner says so.
    private static void Tag(SceneObject button)
    {
        if (button is not RectObject rect)
            return;
        TagParts tag = rect.Tag(Palette.Ad, Doubled);
        tag.Rect.IgnoresLayout = true;
        tag.Rect.CenteredOn(Anchor.TopRight, -Theme.SmallGap, -Theme.SmallGap);
        // The row of buttons runs mirrored when read from the right, so the tag follows to the outer corner.
        rect.Add(new RightToLeftMirror { Rects = [tag.Rect] });
    }

    private static StarLevelUpRewardView UnlockRow(RectObject parent)
    {
        // The row's own object is the card, so that hiding the row hides its white face too.
        RectObject card = parent.Card().Named("Unlock");
        RectObject line = card.Row();
        Image icon = line.Icon(Icons.Gift, RowIconSize);
        Label text = line.Label(TextStyle.Body).Grow().AlignLeft();
        text.Wrapped();
        card.SetActive(false);
        return card.Add(
            new StarLevelUpRewardView
            {
                _image = icon,
                _text = text,
                _storage = id => IconOf.GetValueOrDefault(id),
            }
        );
    }

    private static CurrencyRewardView CurrencyRow(RectObject parent)
    {
        AmountParts tile = parent.Reward(Icons.MoneyStack, "", RewardSize);
        tile.Rect.SetActive(false);
        return tile.Rect.Add(
            new CurrencyRewardView
            {
                TMP_Currency = tile.Label,
                IMG_Currency = tile.Icon,
                Art = CurrencyButtons.Art,
            }
        );
    }
}
