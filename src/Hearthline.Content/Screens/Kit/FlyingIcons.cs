using Quorvel.UI;

namespace Hearthline.Content;

/// <summary>
/// The bursts of icons that fly from a reward to the counter they land in: money, jewels, stars, the event purse and
/// prizes all fly the same way, each from its own layer and to its own counter.
/// </summary>
internal static class FlyingIcons
{
    private const float IconSize = 56f;

    public static CurrencyEffector Effector(RectObject parent, string name, Sprite icon, RectObject target)
    {
        RectObject layer = parent.Layer(name);
        RectObject spread = layer.Slot(0f, 0f, "Spread point").At(Anchor.Center);
        spread.Pivot = Anchor.Center;
        RectObject absorb = layer.Slot(0f, 0f, "Absorb point").At(Anchor.Center);
        absorb.Pivot = Anchor.Center;
        CurrencyEffector effector = layer.Add(
            new CurrencyEffector
            {
                MakeParticle = under => Particle(under, icon),
                SpreadCenterPoint = spread,
                AbsorbCenterPoint = absorb,
                AutoInitOnStart = true,
            }
        );
        layer.Add(new EffectorTarget { Effector = effector, Target = target });
        return effector;
    }

    private static CurrencyParticle Particle(RectObject under, Sprite icon)
    {
        Image image = under.Icon(icon, IconSize).Named("Flying icon");
        image.Rect.IgnoresLayout = true;
        (image.Rect.AnchorMin, image.Rect.AnchorMax, image.Rect.Pivot) = (Anchor.Center, Anchor.Center, Anchor.Center);
        RectObject rect = image.Rect;
        return rect.Add(
            new CurrencyParticle
            {
                Rect = rect,
                Icon = image,
                Group = rect.Add(new CanvasGroup { BlocksPointer = false }),
            }
        );
    }
}
