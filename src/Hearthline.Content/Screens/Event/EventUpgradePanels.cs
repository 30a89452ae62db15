namespace Hearthline.Content;

/// <summary>The event restaurant's upgrade panel, in its alternating and its A/B form.</summary>
internal static class EventUpgradePanels
{
    // TODO(#8): the two-tab panel of player and worker upgrades.
    public static PlayerTotalEventUpgradeUI Alternating(RectObject canvas) => Stand(canvas);

    public static PlayerTotalEventUpgradeUI AB(RectObject canvas) => Stand(canvas);

    private static PlayerTotalEventUpgradeUI Stand(RectObject canvas)
    {
        RectObject layer = canvas.Layer("Event upgrades").Hidden();
        return new PlayerTotalEventUpgradeUI(layer, [], layer, layer);
    }
}
