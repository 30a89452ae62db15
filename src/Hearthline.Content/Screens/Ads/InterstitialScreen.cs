/*
 * Builds the countdown hidden and returns the three things its user needs: the layer to show or
 * hide, the ring's fill and the seconds label. The layer has its own canvas, which sorts it with
 * the popups. Nothing here counts down.
 */
using Quorvel.UI;

namespace Hearthline.Content;

/// <summary>The countdown that warns of an interstitial: a draining ring with the seconds left, at the top of the screen.</summary>
internal static class InterstitialScreen
{
    private const string LeadKey = "INTERSTITIAL_READY";
    private const float RingSize = 96f;

    public sealed record Parts(
        SceneObject interstitialReadyUI,
        Image interstitialReadyGauge,
        Label interstitialReadyText
    );

    public static Parts Build(RectObject canvas)
    {
        RectObject layer = canvas.Layer("Interstitial countdown").With(new Canvas { SortOrder = SortOrders.Popups });
        RectObject panel = layer
            .Row(Theme.Gap, new Insets(Theme.Margin, Theme.Gap))
            .Named("Countdown")
            .Snug()
            .Backed(Palette.Panel, Theme.Panel)
            .At(Anchor.Center, y: 120f);
        panel.Text(LeadKey, TextStyle.Heading);
        RingParts ring = panel.Ring(Icons.AdCountdown, Palette.Ad, RingSize);
        // The ring's icon is switched off because the seconds are drawn over the same middle.
        ring.Icon.Owner.SetActive(false);
        Label seconds = ring.Rect.Label(TextStyle.Title, "3").Cover();
        seconds.Align = Anchor.Center;
        layer.SetActive(false);
        return new Parts(layer, ring.Fill, seconds);
    }
}
