using Quorvel.Localize;
using Quorvel.UI;

namespace Hearthline.Content;

/// <summary>A big star with the level on it, and the experience bar beside it; the whole opens the season pass.</summary>
internal static class StarGaugeScreen
{
    private const float StarSize = 88f;
    private const float GaugeWidth = 232f;
    private const float GaugeHeight = 44f;

    public static StarProgressUI Build(RectObject hud, RectObject effects)
    {
        RectObject block = hud.Slot(StarSize + GaugeWidth, StarSize, "Star gauge").At(Anchor.Top, -40f, -24f);
        GaugeParts gauge = block.Gauge(Palette.Star, height: GaugeHeight).Named("Bar");
        gauge.Rect.Sized(GaugeWidth, GaugeHeight).At(Anchor.Left, StarSize - 24f);
        RectObject star = block.Slot(StarSize, StarSize, "Star").At(Anchor.Left);
        star.Icon(Icons.Star, StarSize).Cover();
        Label level = star.Label(TextStyle.Outlined, "1").Cover(new Insets(0f, 4f, 0f, 0f));
        level.Align = Anchor.Center;
        Button open = block.Clickable();
        RectObject dot = star.RedDot();
        // Read from the right, the bar fills from the right, so the star it fills away from stands there too.
        block.Add(new RightToLeftMirror { Rects = [gauge.Rect, star] });
        CurrencyEffector stars = FlyingIcons.Effector(effects, "Star effects", Icons.Star, star);
        return block.Add(
            new StarProgressUI
            {
                RTF_Star = star,
                TMP_Level = level,
                TMP_Exp = gauge.Label,
                GO_Reddot = dot,
                BTN_BattlePath = open,
                Slider = gauge.Slider,
                StarCreator = (count, from, _) =>
                {
                    stars.SetSpreadPoint_FromWorld(from);
                    stars.Play(Math.Min(count, StarProgressUI.MostStars));
                },
            }
        );
    }
}
