namespace Hearthline.Playtest;

/// <summary>
/// In the event restaurant the autoplayer takes a paid level's first look, which is free, rather than closing the
/// look panel: only a chosen look counts the level's stars at once, and the fair's later districts wait for those
/// stars. In the main restaurants it closes the panel as before, the way their pacing was measured.
/// </summary>
public static class FreeLook
{
    /// <summary>The first look's choose button on a shown upgrade panel of the event restaurant; null elsewhere.</summary>
    public static Button? Choice()
    {
        if (
            GameState.Manager is not { } manager
            || !manager.IsEventStage()
            || UpgradeObjectView.Instance is not { } view
        )
            return null;
        foreach (FacilityPanelUI panel in view.UpgradePanels)
        {
            if (
                panel.Root.ActiveInHierarchy
                && panel.PayButtons.ElementAtOrDefault(0)?.ElementAtOrDefault(0) is { IsUsable: true } choose
                && choose.Owner.ActiveInHierarchy
            )
                return choose;
        }
        return null;
    }
}
