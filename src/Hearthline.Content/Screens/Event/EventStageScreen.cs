using Quorvel.UI;

namespace Hearthline.Content;

/// <summary>
/// The event restaurant's screens: its HUD button with the time left, the popup with its quest rows and enter
/// button, its purse bar and its upgrade panel in both forms.
/// </summary>
public static class EventStageScreen
{
    /// <summary>What the HUD hands on to the interface manager, by the manager's member names.</summary>
    public sealed record Parts(
        PopupEntry Popup,
        SceneObject[] GO_EventStageButton,
        SceneObject[] GO_EventStageButtonReddot,
        RectObject[] RTF_EventStageButton,
        SceneObject[] PS_EventStageButton,
        Label[] TEXT_EventStageTime,
        PlayerTotalEventUpgradeUI totalEventUpgradeSlots,
        PlayerTotalEventUpgradeUI totalEventUpgradeSlotsAB,
        CountUpLabel eventItemCountText,
        RectObject EventMoneyBar,
        CurrencyEffector EventMoneyEffector,
        CurrencyEffector Skin15Effector
    );

    public static Parts Build(RectObject canvas, RectObject hudRightColumn, RectObject purses, RectObject effects)
    {
        // TODO(#8): the real screens; until then hidden, empty stand-ins.
        RectObject layer = canvas.Layer("Event restaurant");
        layer.SetActive(false);
        RectObject bar = purses.Layer("Event money");
        bar.SetActive(false);
        Label count = bar.Label();
        return new Parts(
            new PopupEntry(layer),
            [],
            [],
            [],
            [],
            [],
            Panel(layer),
            Panel(layer),
            bar.Add(new CountUpLabel { Label = count }),
            bar,
            Effector(effects),
            Effector(effects)
        );
    }

    /// <summary>A pooled quest row of the event popup, by kind.</summary>
    public static SceneObject QuestRow(UIPrefab kind)
    {
        // TODO(#8)
        var root = new RectObject(kind.ToString());
        root.SetActive(false);
        return root;
    }

    private static PlayerTotalEventUpgradeUI Panel(RectObject layer) => new(layer, [], layer, layer);

    private static CurrencyEffector Effector(RectObject effects)
    {
        RectObject layer = effects.Layer("Event effects");
        return layer.Add(
            new CurrencyEffector
            {
                MakeParticle = _ => throw new InvalidOperationException("no event effects yet"),
                SpreadCenterPoint = layer,
                AbsorbCenterPoint = layer,
            }
        );
    }
}
