namespace Hearthline.Content;

/// <summary>
/// The stage curtain: two halves of striped cloth with a gold hem that meet in the middle, a round emblem split
/// between them and a bell that swings on the right half; the event stages draw it in dusk violet with a moon. The
/// root carries the <see cref="TransitionManager"/>. Every piece waits off its side, hidden, until a close.
/// </summary>
public static class CurtainPrefabs
{
    // Over the HUD, its popups and its messages, under the loading screen and the ads.
    private const int SortOrder = SortOrders.Toast + 5;

    private const float OpenOffset = 550f;
    private const float StripeWidth = 48f;
    private const float HemWidth = 18f;
    private const float EmblemSize = 248f;
    private const float DecoSize = 96f;

    private static readonly Vector2 LeftHalfTop = new(0.5f, 1f);
    private static readonly Vector2 RightHalfBottom = new(0.5f, 0f);

    private static readonly Color FadeColor = Color.Hex(0x3A2418);

    private sealed record Look(Color Cloth, Color Fold, Color Hem, Sprite Emblem, Sprite Deco);

    private static readonly Look Main = new(
        Color.Hex(0xE2412C),
        Color.Hex(0xC8341F),
        Palette.Star,
        Icons.CurtainEmblem,
        Icons.Bell
    );

    private static readonly Look Event = new(
        Color.Hex(0x6A45B8),
        Color.Hex(0x553497),
        Palette.Star,
        Icons.CurtainEmblemEvent,
        Icons.Star
    );

    private sealed record Set(
        RectObject Left,
        RectObject Right,
        RectObject LeftIcon,
        RectObject RightIcon,
        RectObject Deco
    );

    public static SceneObject Build()
    {
        RectObject canvas = Ui.Canvas(nameof(TransitionManager), SortOrder);
        Set main = Curtain(canvas, "Curtain", Main);
        Set fair = Curtain(canvas, "Event curtain", Event);
        RectObject fade = canvas.Layer("Fade").Backed(FadeColor).Hidden();
        canvas.Add(
            new TransitionManager
            {
                leftTransfom = main.Left,
                rightTransfom = main.Right,
                leftIconTransfom = main.LeftIcon,
                rightIconTransfom = main.RightIcon,
                rightDecoTransfom = main.Deco,
                eventLeftTransfom = fair.Left,
                eventRightTransfom = fair.Right,
                eventLeftIconTransfom = fair.LeftIcon,
                eventRightIconTransfom = fair.RightIcon,
                eventRightDecoTransfom = fair.Deco,
                fadeCanvasGroup = fade.Add(new CanvasGroup { Alpha = 0f, BlocksPointer = false }),
            }
        );
        canvas.SetActive(false);
        return canvas;
    }

    private static Set Curtain(RectObject canvas, string name, Look look)
    {
        RectObject group = canvas.Layer(name);
        RectObject left = Cloth(group, "Left", look, isLeft: true);
        RectObject right = Cloth(group, "Right", look, isLeft: false);
        RectObject leftIcon = EmblemHalf(group, look.Emblem, isLeft: true);
        RectObject rightIcon = EmblemHalf(group, look.Emblem, isLeft: false);
        RectObject deco = rightIcon.Icon(look.Deco, DecoSize).Named("Deco").Rect;
        // It hangs from its top, so it swings like a bell on a hook.
        (deco.AnchorMin, deco.AnchorMax, deco.Pivot) = (new(0.82f, 0.97f), new(0.82f, 0.97f), new(0.5f, 1f));
        deco.AnchoredPosition = Vector2.Zero;
        return new Set(left, right, leftIcon, rightIcon, deco);
    }

    /// <summary>Half the screen of folded cloth, with a gold hem on the edge that meets the other half.</summary>
    private static RectObject Cloth(RectObject group, string name, Look look, bool isLeft)
    {
        RectObject half = group.Slot(name: name).Backed(look.Cloth).Solid();
        (half.AnchorMin, half.AnchorMax) = isLeft ? (Vector2.Zero, LeftHalfTop) : (RightHalfBottom, Vector2.One);
        half.SizeDelta = Vector2.Zero;
        half.AnchoredPosition = new Vector2(isLeft ? -OpenOffset : OpenOffset, 0f);
        // Folds stay inside the half, clear of the hem.
        int folds = (int)((Screen.ReferenceWidth / 2f - HemWidth) / StripeWidth);
        for (int fold = 1; fold < folds; fold += 2)
            Strip(half, "Fold", look.Fold, fold * StripeWidth, StripeWidth, isLeft);
        Strip(half, "Hem", look.Hem, 0f, HemWidth, !isLeft);
        half.SetActive(false);
        return half;
    }

    /// <summary>A full-height strip at a distance from one side of its half.</summary>
    private static void Strip(RectObject half, string name, Color color, float fromSide, float width, bool fromLeft)
    {
        RectObject strip = half.Slot(name: name).Backed(color);
        float anchor = fromLeft ? 0f : 1f;
        (strip.AnchorMin, strip.AnchorMax, strip.Pivot) = (new(anchor, 0f), new(anchor, 1f), new(anchor, 0.5f));
        strip.SizeDelta = new Vector2(width, 0f);
        strip.AnchoredPosition = new Vector2(fromLeft ? fromSide : -fromSide, 0f);
    }

    /// <summary>
    /// One half of the emblem: a rectangle the emblem's width whose outer half shows its side of the emblem. Standing
    /// half a width off the middle, the two halves make the whole emblem.
    /// </summary>
    private static RectObject EmblemHalf(RectObject group, Sprite emblem, bool isLeft)
    {
        RectObject half = group.Slot(EmblemSize, EmblemSize, isLeft ? "Left emblem" : "Right emblem");
        half.Pivot = new Vector2(isLeft ? 1f : 0f, 0.5f);
        half.AnchoredPosition = new Vector2(isLeft ? -OpenOffset : OpenOffset, 0f);
        RectObject window = half.Slot(name: "Window").With(new Mask());
        (window.AnchorMin, window.AnchorMax) = isLeft ? (Vector2.Zero, LeftHalfTop) : (RightHalfBottom, Vector2.One);
        window.SizeDelta = Vector2.Zero;
        RectObject picture = window.Icon(emblem, EmblemSize).Rect;
        float middle = isLeft ? 1f : 0f;
        (picture.AnchorMin, picture.AnchorMax) = (new(middle, 0.5f), new(middle, 0.5f));
        picture.AnchoredPosition = Vector2.Zero;
        half.SetActive(false);
        return half;
    }
}
