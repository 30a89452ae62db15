using Quorvel.Localize;

namespace Hearthline.Content;

/// <summary>
/// The skin shop, which fills the screen under the HUD's purses (they stay in view as prices are paid): a title band,
/// the preview of the centred skin dancing on its dais with its name and bonuses, and the sideways list of cards.
/// </summary>
public static class SkinShopScreen
{
    public const string TitleKey = "SKIN_TITLE";

    /// <summary>The HUD button's caption.</summary>
    public const string ButtonKey = "SKIN_BUTTON";

    /// <summary>The name of every card's price button, by which a player's errand finds it.</summary>
    public const string BuyButton = "BuyButton";

    /// <summary>The HUD's purses stand over the top of the screen, above the sheet.</summary>
    private const float TopBar = 190f;

    private const float BandHeight = 88f;
    private const float ListHeight = SkinCards.Height * SkinView.ScaleFormMax + Theme.Gap;

    /// <summary>
    /// The widest a bonus's name runs before it takes a second line: the longest name of every language reads on one.
    /// Two pills side by side then nearly fill the sheet, so a pair's names are worded short enough to fit together.
    /// </summary>
    private const float NoteNameWidth = 280f;
    private const float PictureTop = BandHeight + 2f * Theme.Gap;
    private const float NoteTop = PictureTop + SkinPreviewSet.PictureHeight + 12f;
    private const float NoteRowHeight = 64f;
    private const float NoteRowInset = 8f;

    private static readonly BoxStyle BandFace = Theme.ButtonFace with { Radius = 32f };

    private const float BurstSize = 150f;

    public sealed record Parts(SkinView View, RectObject Button, RectObject RedDot, RectObject Burst);

    /// <summary>The shop on a layer of its own over the HUD, and its button at the foot of a column of HUD buttons.</summary>
    public static Parts Build(RectObject canvas, RectObject buttons)
    {
        // The shop lies right over the HUD's own buttons, which it hides, and under the rest of the HUD canvas: the
        // purses stay in view over it, and the store and the popups that its buttons open come up over it.
        RectObject root = canvas.Layer("Skin shop");
        if (buttons.Parent is { } hud && hud.Parent == canvas)
            root.SiblingIndex = hud.SiblingIndex + 1;
        // While the shop is up the stick is dead too, as under any popup.
        root.With(new Modal());
        RectObject backdrop = root.Layer("Backdrop").Backed(Palette.Panel).Solid();
        // The ad banner keeps its strip at the foot, as under the store.
        RectObject sheet = backdrop.Layer("Sheet").Cover(new Insets(0f, TopBar, 0f, AdScreens.BannerHeight));

        RectObject band = sheet.Slot(0f, BandHeight, "Band").Backed(Palette.Accent, BandFace);
        (band.AnchorMin, band.AnchorMax, band.Pivot) = (Anchor.TopLeft, Anchor.TopRight, Anchor.Top);
        band.SizeDelta = new Vector2(-2f * Theme.Gap, BandHeight);
        band.AnchoredPosition = new Vector2(0f, -Theme.Gap);
        band.Label(TextStyle.Title).Says(TitleKey).Cover(new Insets(96f, 4f, 96f, BandFace.Lip + 4f)).Align =
            Anchor.Center;
        RectObject hanger = band.Icon(Icons.Skin, 72f).CenteredOn(Anchor.Left, 56f, 4f).Rect;
        Button close = band.CloseButton().CenteredOn(Anchor.Right, -48f, 4f);
        // Read from the right, the hanger leads the title and the close button sits at the band's left end.
        band.Add(new RightToLeftMirror { Rects = [hanger, close.Rect] });

        SkinPreviewSet.Parts preview = SkinPreviewSet.Build();
        root.AddChild(preview.Set, active: false);
        RectObject stage = sheet
            .Slot(SkinPreviewSet.PictureWidth, SkinPreviewSet.PictureHeight, "Preview")
            .At(Anchor.Top, 0f, -PictureTop);
        stage.Add(new Image { Camera = preview.Camera });
        SkinTurnArea turn = stage.Add(new SkinTurnArea());
        stage.Icon(Icons.MouseDrag, 56f).Named("Turn hint").CenteredOn(Anchor.BottomRight, -40f, 40f).Color =
            Palette.White.WithAlpha(0.7f);

        RectObject nameRibbon = stage
            .Row(0f, new Insets(32f, 10f))
            .Named("Name")
            .Snug()
            .Backed(Theme.Smoke, Theme.Pill)
            .CenteredOn(Anchor.Top, 0f, -36f);
        Label name = nameRibbon.Label(TextStyle.Outlined);

        // The bonuses stand in a row under the picture, clear of the model.
        RectObject note = sheet
            .Row(Theme.SmallGap)
            .Named("Bonuses")
            .Snug()
            .CenteredOn(Anchor.Top, 0f, -NoteTop - NoteRowHeight / 2f);
        SkinBonusRow[] rows = [BonusRow(note, 1), BonusRow(note, 2), BonusRow(note, 3)];

        ScrollView list = sheet.Carousel(
            ListHeight,
            Theme.Gap,
            (viewport, content) => new SkinScrollRect { Viewport = viewport, Content = content }
        );
        list.Rect.Named("Cards").At(Anchor.Bottom, 0f, Theme.Gap);
        list.Rect.Wide(Screen.ReferenceWidth - 2f * Theme.Gap);
        LayoutGroup layout = list.Content.Get<LayoutGroup>()!;
        layout.Align = Anchor.Center;
        // The list opens centred on its first card, so it may run the reader's way: read from the right, the next
        // cards wait on the left.
        layout.KeepsDirection = false;

        SkinView view = root.Add(
            new SkinView
            {
                MakeCard = SkinCards.Card,
                Thumbnails = SkinOutfits.Thumbnail,
                BonusIcons = BonusIcon,
                Model = preview.Model,
                ModelAnimator = preview.Animator,
                PreviewSet = preview.Set,
                UnlockParticles = preview.Burst,
                Scroll = (SkinScrollRect)list,
                CardLayout = layout,
                TurnArea = turn,
                SkinName = name,
                Note = note,
                NoteRows = rows,
                CloseButton = close,
                LabelPink = Palette.Jewel,
                LabelGreen = Palette.Money,
                LabelBlue = Palette.Ad,
            }
        );
        root.SetActive(false);

        (RectObject button, RectObject dot, RectObject burst) = HudButton(buttons);
        return new Parts(view, button, dot, burst);
    }

    /// <summary>The HUD's skin button: a coat hanger's shirt on a tile, with a red dot while a skin waits.</summary>
    /// <remarks>It waits hidden until the restaurant's flow reaches the skins.</remarks>
    private static (RectObject Button, RectObject RedDot, RectObject Burst) HudButton(RectObject buttons)
    {
        ButtonParts button = buttons.TileButton(Icons.Skin, ButtonKey).Named("Skin shop");
        button.OnClick(() => Singletons.uiManager?.SkinShopOpen(true));
        // The glow flares behind the button as it first appears.
        Image burst = button.Rect.Glow(BurstSize, Palette.Star);
        burst.Rect.IgnoresLayout = true;
        burst.Rect.SiblingIndex = 0;
        burst.Rect.SetActive(false);
        RectObject dot = button.Rect.RedDot();
        dot.SetActive(false);
        button.Rect.Add(new SkinButtonDot());
        button.Rect.SetActive(false);
        // The column stays up with the HUD, and shows the button as the restaurant earns it.
        buttons.Add(new SkinButtonGate());
        return (button.Rect, dot, burst.Rect);
    }

    /// <summary>
    /// An event quest's row whose prize is the event's skin: the quest row in its gold frame, showing the outfit itself.
    /// </summary>
    public static SceneObject QuestRow() =>
        QuestRows.Row(kind =>
            kind == ERewardType.Skin15
                ? SkinOutfits.Thumbnail(QuestManager.EventSkinId - 1)
                : QuestRows.RewardPicture(kind)
        );

    private static SkinBonusRow BonusRow(RectObject note, int slot)
    {
        // As wide as its words, so that a long name such as "Verkaufspreis" reads whole at the HUD's small size: no skin
        // has more than two bonuses, and two of the widest pills side by side still fit the sheet.
        RectObject row = note.Row(4f, new Insets(6f, NoteRowInset / 2f, 14f, NoteRowInset / 2f))
            .Named($"Bonus {slot}")
            .Tall(NoteRowHeight)
            .Snug()
            .Backed(Palette.Money, Theme.Pill);
        Image backing = row.Require<Image>();
        Image icon = row.Icon(null, 40f);
        Label label = row.Label(TextStyle.Small).Snug();
        label.MaxWidth = NoteNameWidth;
        // A long bonus name takes a second line rather than shrinking out of reading.
        label.Wrap = true;
        label.Tall(NoteRowHeight - NoteRowInset);
        Label value = row.Label(TextStyle.Outlined);
        return new SkinBonusRow(row, backing, icon, label, value);
    }

    internal static Sprite? BonusIcon(ESkinAbilityType kind) =>
        kind switch
        {
            ESkinAbilityType.PlayerSpeedUp => Icons.Speed,
            ESkinAbilityType.PlayerCapUp => Icons.Capacity,
            ESkinAbilityType.SinglePriceUp => Icons.Price,
            ESkinAbilityType.PackagePriceUp => Icons.Package,
            ESkinAbilityType.StaffSpeedUp => Icons.WorkerSpeedBoost,
            ESkinAbilityType.StaffCapUp => Icons.WorkerCapacityBoost,
            ESkinAbilityType.StaffMore => Icons.Hire,
            _ => null,
        };
}
