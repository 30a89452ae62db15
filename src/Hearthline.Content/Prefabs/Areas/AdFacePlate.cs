using Quorvel.Statics;

namespace Hearthline.Content;

/// <summary>
/// The ad face of a pay zone's plate: a blue plate over the price and a lighter fill that rises while the player holds
/// on it. An upgrade zone wears it for a while, with what pays for it and a ring that drains for as long as it is
/// offered; a build zone wears it for good, with what it builds and the word that says it costs nothing.
/// </summary>
public static class AdFacePlate
{
    private const float Pixels = PayPlate.Size * WorldCanvas.UnitsPerWorldUnit;
    private const float Corner = 26f;
    private const float Inset = 10f;
    private const float MarkSize = 40f;
    private const float MarkY = -34f;

    /// <summary>The blue face's whole width, so that "Free" has room in the longer languages: "Bedava", "Gratuit".</summary>
    private const float OfferWidth = Pixels - 2f * Inset;

    /// <summary>The mark stands against the pill's round end, which leaves the word all the room after it.</summary>
    private const float MarkEnd = 2f;

    private const float OfferHeight = 60f;
    private const float OfferTextSize = 28f;

    /// <summary>The pill's round end leaves room enough beside the last letter.</summary>
    private const float OfferEnd = 4f;

    /// <summary>The jewel fills its place; the video's mark is drawn larger to weigh as much.</summary>
    private const float JewelShareOfMark = 1f / 1.3f;
    private const float RingSize = 64f;
    private const float RingTop = 42f;
    private const float BuildsSize = 52f;
    private const float BuildsY = 34f;
    private const float FreeMarkSize = 46f;
    private const float FreeY = -36f;
    private const float FreeGap = 6f;

    /// <summary>Drawn over the plate's own canvas.</summary>
    private const int OverPlate = 1;

    private static readonly Color Face = Color.Hex(0x2F86D6);
    private static readonly Color Rising = Palette.Ad;

    /// <param name="Face">The whole face, hidden until a zone is given it.</param>
    /// <param name="Slide">The fill that rises as the player holds; its Y scale is the held share of the gauge height.</param>
    /// <param name="Cost">The plate's price, which the face replaces.</param>
    public sealed record Parts(SceneObject Face, SceneObject Slide, ObjectGauge Timer, SceneObject Cost);

    /// <param name="Face">The whole face, shown from the start.</param>
    /// <param name="Slide">The fill that rises as the player holds; its Y scale is the held share of the gauge height.</param>
    /// <param name="Cost">The plate's price, which the face replaces.</param>
    /// <param name="Icon">The picture of what the zone builds.</param>
    public sealed record BuildParts(SceneObject Face, SceneObject Slide, SceneObject Cost, Image Icon);

    /// <summary>The face an upgrade zone is given now and then, hidden until then.</summary>
    /// <param name="takesJewels">
    /// Whether the zone takes jewels in place of the video while the player holds them: then its mark and its timer
    /// turn to the jewel and its price whenever the player can pay so, and back to the video and "Free" when not.
    /// </param>
    public static Parts Build(PayPlate.Parts plate, bool takesJewels = false)
    {
        (SceneObject face, RectObject canvas, SceneObject slide) = Plate(plate, shown: false);
        // What pays, on a light pill so that it reads against the blue: the video and "Free", or the jewel and its price.
        RectObject offer = canvas.Slot(OfferWidth, OfferHeight, "Offer").Backed(Palette.Panel, Theme.Pill);
        offer.AnchoredPosition = new Vector2(0f, MarkY);
        RectObject markHolder = offer
            .Slot(MarkSize, MarkSize, "Mark")
            .CenteredOn(Anchor.Left, MarkSize * 0.5f + MarkEnd);
        Image mark = markHolder.Icon(Icons.Ad, MarkSize * JewelShareOfMark);
        Label says = offer.Label(TextStyle.Heading with { Size = OfferTextSize }).OneLine();
        says.Rect.Cover(new Insets(MarkSize + MarkEnd, 0f, OfferEnd, 0f));
        says.Align = Anchor.Center;
        if (takesJewels)
        {
            offer.Add(
                new ADIconInGameView
                {
                    _iconImage = mark,
                    _text = says,
                    TR_ADIcon = mark.Rect,
                    AdSprite = Icons.Ad,
                    JewelSprite = Icons.Jewel,
                }
            );
        }
        else
        {
            mark.Rect.LocalScale = new Vector3(1f / JewelShareOfMark);
            says.Says(LocaleKey.Free);
        }

        RectObject ring = canvas.Slot(RingSize, RingSize, "Ad timer").Backed(Theme.Outline, Theme.Pill);
        ring.AnchoredPosition = new Vector2(0f, RingTop);
        Image fill = ring.Box(Palette.White, Theme.Pill).Cover(5f).Named("Fill");
        fill.Fill = FillMode.Clockwise;
        fill.FillAmount = 1f;
        Image clock = ring.Icon(Icons.Clock, RingSize * 0.6f);
        ObjectGauge timer;
        if (takesJewels)
        {
            Image jewel = ring.Icon(Icons.Jewel, RingSize * 0.6f);
            timer = ring.Add(
                new ADFloorGauge
                {
                    gaugeObject = ring,
                    gauge = fill,
                    GO_Icons = [clock.Owner, jewel.Owner],
                    AdColor = Palette.White,
                    JewelColor = Palette.Jewel,
                }
            );
        }
        else
        {
            timer = ring.Add(new ObjectGauge { gaugeObject = ring, gauge = fill });
        }

        return new Parts(face, slide, timer, PriceOf(plate));
    }

    /// <summary>
    /// The face a build zone wears for good: what it builds on a light disc above, the video's mark and "Free" below.
    /// </summary>
    public static BuildParts BuildZone(PayPlate.Parts plate, Sprite builds)
    {
        (SceneObject face, RectObject canvas, SceneObject slide) = Plate(plate, shown: true);
        Image disc = canvas.Box(Palette.Panel, Theme.Pill).Sized(BuildsSize + 20f, BuildsSize + 20f);
        disc.Rect.AnchoredPosition = new Vector2(0f, BuildsY);
        Image icon = canvas.Icon(builds, BuildsSize);
        icon.Rect.AnchoredPosition = new Vector2(0f, BuildsY);

        RectObject free = canvas.Row(spacing: FreeGap);
        free.Get<RowLayout>()!.Align = new Vector2(0.5f, 0.5f);
        free.AnchoredPosition = new Vector2(0f, FreeY);
        free.Icon(Icons.Ad, FreeMarkSize);
        Label word = free.Text(LocaleKey.Free, TextStyle.Title);
        word.MaxWidth = Pixels - FreeMarkSize - FreeGap - 4f * Inset;
        // The plate's own price and fill stay under the face, hidden with it: nothing is paid here.
        PriceOf(plate).SetActive(false);
        plate.Slide.SetActive(false);
        return new BuildParts(face, slide, PriceOf(plate), icon);
    }

    /// <summary>The blue plate, the fill that rises over it and the corner brackets, drawn over the pay plate.</summary>
    private static (SceneObject Face, RectObject Canvas, SceneObject Slide) Plate(PayPlate.Parts plate, bool shown)
    {
        SceneObject face = plate.Look.AddChild(new SceneObject("Ad face"), active: shown);
        RectObject canvas = WorldCanvas.OnFloor(face, new Vector2(Pixels, Pixels), OverPlate);
        canvas.Box(Face, new BoxStyle { Radius = Corner }).Cover(Inset);

        RectObject slide = canvas.Slot(name: "Ad slide");
        slide.AnchorMin = Vector2.Zero;
        slide.AnchorMax = new Vector2(1f, 0f);
        slide.Pivot = new Vector2(0.5f, 0f);
        slide.SizeDelta = new Vector2(-2f * Inset, (Pixels - 2f * Inset) / PayRules.DefaultGaugeHeight);
        slide.AnchoredPosition = new Vector2(0f, Inset);
        slide.LocalScale = new Vector3(1f, 0f, 1f);
        slide.Box(Rising, new BoxStyle { Radius = Corner - Inset });

        canvas.Icon(Icons.Brackets, Pixels * 0.92f).Tinted(Palette.White);
        return (face, canvas, slide);
    }

    private static SceneObject PriceOf(PayPlate.Parts plate) => plate.Price.Owner.Parent!;
}
