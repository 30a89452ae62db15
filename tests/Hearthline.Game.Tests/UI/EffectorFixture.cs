using Hearthline.Content;
using Quorvel.UI;

namespace Hearthline.Tests;

/// <summary>A flying-currency effect on a layer: bursts spring up in its middle and fly to its upper right corner.</summary>
internal static class EffectorFixture
{
    public static CurrencyEffector Effector(RectObject layer, bool autoGenerate = true)
    {
        RectObject spread = layer.Slot(0f, 0f, "Spread").At(Anchor.Center);
        RectObject absorb = layer.Slot(0f, 0f, "Absorb").At(Anchor.TopRight, -40f, -40f);
        return layer.Add(
            new CurrencyEffector
            {
                MakeParticle = under =>
                {
                    RectObject rect = under.Slot(40f, 40f, "Icon");
                    return rect.Add(
                        new CurrencyParticle
                        {
                            Rect = rect,
                            Icon = rect.Add(new Image()),
                            Group = rect.Add(new CanvasGroup()),
                        }
                    );
                },
                SpreadCenterPoint = spread,
                AbsorbCenterPoint = absorb,
                AutoGenerate = autoGenerate,
            }
        );
    }

    /// <summary>The icons of an effect that belong to a burst.</summary>
    public static int InFlight(CurrencyEffector effector) =>
        effector.Owner.GetAllInChildren<CurrencyParticle>().Count(icon => icon.IsUsed);
}
