/*
 * Builds the loading screen on one canvas and hands its moving parts to a Loader. The diorama is a
 * real scene under the root, and its camera supplies the picture shown on the canvas. Scenery,
 * awning and title are added first and the two logo layers last, so the logos lie over the rest.
 * Nothing here advances the gauge or starts a logo.
 */
using Quorvel.Ads;
using Quorvel.Core;

namespace Hearthline.Content;

/// <summary>The loading scene: the maker's logo, and beneath it the game's title with the gauge.</summary>
public static class LoadingScene
{
    private const float FootHeight = 232f;
    private const int AwningStripes = 9;

    private static readonly Color Wall = Color.Hex(0xFFB648);

    public static void Build(SceneObject root)
    {
        RectObject canvas = root.AddChild(Ui.Canvas("Loading screen", SortOrders.Loading));
        canvas.Backed(Wall).Solid().With(new Modal());

        // The slot starts at 232 - 8 = 224, so the foot band, added later, overlaps its lowest 8
        // units and leaves no gap under the picture.
        RectObject stage = canvas.Slot(720f, 640f, "Stage").At(Anchor.Bottom, y: FootHeight - 8f);
        stage.Glow(1500f, Palette.Lamp.WithAlpha(0.55f));
        stage.Icon(Icons.Glow, 1000f).Tinted(Palette.Lamp);
        canvas.Box(LogoScreen.Backdrop).Sized(Screen.ReferenceWidth, FootHeight).At(Anchor.Bottom);
        canvas.Box(Palette.Accent).Sized(Screen.ReferenceWidth, 12f).At(Anchor.Bottom, y: FootHeight);
        stage.Picture(TitleDiorama.AddTo(root), 720f, 640f);
        AddAwning(canvas);
        AddTitle(canvas);

        RectObject bar = canvas.Row(24f).Named("Bar").Wide(592f).At(Anchor.Bottom, y: 72f).Hidden();
        Image picture = bar.Icon(null, 88f).With(new UIScale { ScaleValue = 1.12f });
        GaugeParts gauge = bar.Gauge(Palette.Star, height: 48f);
        gauge.Rect.Require<Image>().Color = Color.Hex(0x5A4048);

        root.Add(new AdTestGesture());
        root.Add(
            new Loader
            {
                Curtain = canvas.Add(new CanvasGroup()),
                Bar = bar,
                LoadingGauge = gauge,
                LoadingMessage = picture,
                LoadingMessageSprites = [Icons.Pizza, Icons.Cola, Icons.Oven, Icons.Package, Icons.MoneyStack],
                LogoQuorvelOnly = LogoScreen.Add(canvas, withPartner: false),
                LogoWithPartner = LogoScreen.Add(canvas, withPartner: true),
            }
        );
    }

    /// <summary>
    /// Draws the shadow stripes in a first pass and the coloured ones in a second, so that no
    /// shadow falls on a neighbouring stripe. The odd stripe count gives both ends the accent
    /// colour.
    /// </summary>
    private static void AddAwning(RectObject canvas)
    {
        const float StripeWidth = (float)Screen.ReferenceWidth / AwningStripes;
        BoxStyle scallop = Theme.Pill with { Lip = 8f };
        foreach (bool isShadow in (bool[])[true, false])
        {
            for (int i = 0; i < AwningStripes; i++)
            {
                Color color =
                    isShadow ? Color.Hex(0xE8922F)
                    : i % 2 == 0 ? Palette.Accent
                    : Palette.Panel;
                // Positive y lifts a stripe past the top edge: of its 200 units, 112 of a coloured
                // one hang in view and 128 of a shadow, which leaves 16 of shadow showing below.
                canvas
                    .Box(color, isShadow ? Theme.Pill : scallop)
                    .Sized(StripeWidth, 200f)
                    .At(Anchor.TopLeft, i * StripeWidth, isShadow ? 72f : 88f);
            }
        }
    }

    private static void AddTitle(RectObject canvas)
    {
        FontMaterial lettering = TextStyle.Outline with { OutlineWidth = 0.085f, Drop = 0.07f };
        RectObject title = canvas.Slot(688f, 280f, "Title").At(Anchor.Top, y: -144f);
        title.Icon(Icons.Flame, 136f).At(Anchor.Top).With(new UIScale { ScaleValue = 1.08f, ScaleDuration = 0.4f });
        title.Label(new TextStyle(120f, Palette.Panel, lettering), "Hearthline").Wide(688f).At(Anchor.Bottom);
    }
}
