using Quorvel.Statics;

namespace Hearthline.Content;

/// <summary>The cells of the season pass's list: a reward of one column at one level, and the badge of a level.</summary>
internal static class BattlePathCells
{
    public const float RewardWidth = 176f;
    public const float LevelWidth = 112f;
    public const float Height = BattlePathMainView.CONTENTS_HEIGHT_UNIT - Theme.Gap;

    private const float CurrencySize = 88f;
    private const float MarkSize = 56f;
    private const float CheckSize = 80f;
    private const float BadgeSize = 88f;
    private const float TrackWidth = 12f;
    private const float GetHeight = 48f;
    private const float GetFontSize = 28f;

    private static readonly BoxStyle Face = Theme.ButtonFace.Floating() with
    {
        OutlineWidth = 3f,
        OutlineColor = Palette.White,
    };

    /// <summary>A reward cell: its picture, its amount on a pill, and the marks of its states.</summary>
    public static SceneObject Reward()
    {
        var root = new RectObject("Season pass reward") { Size = new Vector2(RewardWidth, Height) };
        Image background = root.Box(Palette.White, Face).Named("Background");
        Button main = root.Clickable();

        Image twinkle = root.Glow(CurrencySize * 1.9f, Palette.Star).Named("Twinkle");
        twinkle.Rect.CenteredOn(Anchor.Top, y: -Theme.SmallGap - CurrencySize / 2f);
        Image currency = root.Icon(Icons.Money, CurrencySize).Named("Currency").At(Anchor.Top, y: -Theme.SmallGap);

        RectObject pill = root.Slot(RewardWidth - 2f * Theme.Gap, 40f, "Value")
            .Backed(BattlePathLooks.ValuePill, Theme.Pill)
            .At(Anchor.Top, y: -Theme.SmallGap - CurrencySize - Theme.SmallGap);
        Label value = pill.Label(TextStyle.Heading with { Size = 30f }, "0").Cover();
        value.Align = Anchor.Center;
        value.Color = BattlePathButtonView.CURRENCY_FONT_ACTIVE_COLOR;

        // The claim pill spans the cell but for a thin rim, and its word is sized to the pill's height, so that
        // "Recoger" and "Nehmen" read whole beside the corner picture.
        ButtonParts get = ClaimButtons
            .Build(root, LocaleKey.Get)
            .Sized(RewardWidth - 2f * Theme.SmallGap, GetHeight)
            .At(Anchor.Bottom, y: Theme.SmallGap)
            .Named("Get");
        get.Label.FontSize = GetFontSize;
        Image check = root.Icon(Icons.PassCheck, CheckSize)
            .Named("Check")
            .CenteredOn(Anchor.Top, y: -Theme.SmallGap - CurrencySize / 2f);
        Image locked = root.Icon(Icons.PassLock, MarkSize).Named("Lock").CenteredOn(Anchor.TopRight, -14f, -14f);

        root.Add(
            new BattlePathButtonView
            {
                Sprites = BattlePathLooks.Sprites,
                Backgrounds = BattlePathLooks.Backgrounds,
                Background = background,
                MainButton = main,
                GetButton = get.Button,
                GetMark = get.Rect,
                Claim = ClaimButtons.PictureOn(get.Icon),
                CheckMark = check.Rect,
                LockMark = locked.Rect,
                Twinkle = twinkle.Rect,
                LockImage = locked,
                CurrencyImage = currency,
                ValueText = value,
            }
        );
        root.SetActive(false);
        return root;
    }

    /// <summary>A level's badge on the track that runs down the level column.</summary>
    public static SceneObject Level()
    {
        var root = new RectObject("Season pass level") { Size = new Vector2(LevelWidth, Height) };
        // The track runs through the gap to the next badge, so the badges read as one path.
        RectObject track = root.Slot(TrackWidth, BattlePathMainView.CONTENTS_HEIGHT_UNIT, "Track")
            .Backed(Palette.Tan, Theme.Pill)
            .At(Anchor.Top);
        track.Pivot = Anchor.Top;
        Image badge = root.Box(Palette.Disabled, Theme.Rimmed.Floating()).Named("Badge").Sized(BadgeSize, BadgeSize);
        badge.Rect.CenteredOn(Anchor.Center);
        Label level = badge.Rect.Label(TextStyle.Outlined with { Size = 40f }, "1").Cover();
        level.Align = Anchor.Center;
        root.Add(
            new BattlePathLevelView
            {
                Sprites = BattlePathLooks.Sprites,
                Backgrounds = BattlePathLooks.Backgrounds,
                Background = badge,
                LevelText = level,
            }
        );
        root.SetActive(false);
        return root;
    }
}
