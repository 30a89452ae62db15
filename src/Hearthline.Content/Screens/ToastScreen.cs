/*
 * Build nests a canvas, a slot 264 above the bottom edge and a pill row, then hands the slot and
 * the pill's parts to the two view components, while Settings gives colour and sorting order
 * separately.
 */
using Quorvel.Util.STM;

namespace Hearthline.Content;

/// <summary>The toast: a dark pill in the lower third of the screen, as large as its message.</summary>
public static class ToastScreen
{
    public static SimpleToastMessageSettings Settings =>
        new() { BgColor = Theme.Smoke.WithAlpha(0.92f), SortingOrder = SortOrders.Toast };

    public static RectObject Build()
    {
        RectObject canvas = Ui.Canvas("Toast");
        RectObject place = canvas.Slot().At(Anchor.Bottom, y: 264f);
        RectObject pill = place.Row(Theme.Gap, new Insets(24f, Theme.Gap, Theme.Margin, Theme.Gap));
        pill.Backed(Theme.Smoke, (Theme.Rounded with { Radius = 40f }).Floating()).Icon(Icons.Info, 44f);
        Label message = pill.Label().Tinted(Palette.White).Wrapped();
        // Wrapped text breaks at this width, so a long message makes the pill taller instead of
        // wider.
        message.MaxWidth = 520f;

        // Require fetches the image from the pill, so the Backed call has to come first.
        SimpleToastMessageItemView item = pill.Add(
            new SimpleToastMessageItemView
            {
                ImageBg = pill.Require<Image>(),
                TmpMessage = message,
                CanvasGroup = pill.Add(new CanvasGroup { Alpha = 0f }),
                Curve = new Curve(new CurveKey(0f, 0f, OutSlope: 2f), new CurveKey(1f, 1f)),
            }
        );
        return canvas.With(new SimpleToastMessageView { RtfAlign = place, ItemView = item });
    }
}
