using Quorvel.Statics;

namespace Hearthline.Content;

/// <summary>
/// The event restaurant's upgrade panel, in its alternating and its side-by-side form: a sheet with a player tab
/// (speed, capacity and price-up of the restaurant's own levels) and a staff tab (a zone's worker speed, capacity and
/// hiring).
/// </summary>
internal static class EventUpgradePanels
{
    private const string TitleKey = "Cafe_Name1000";
    private const float TabWidth = 240f;
    private const float TabHeight = 80f;
    private const float TabsWidth = 520f;

    public static PlayerTotalEventUpgradeUI Alternating(RectObject canvas) =>
        Sheet(
            canvas,
            "Event upgrades",
            isAlternating: true,
            ui => ui.SelectPlayerTotalPanel(),
            ui => ui.SelectWorkerTotalPanel()
        );

    public static PlayerTotalEventUpgradeUI AB(RectObject canvas) =>
        Sheet(
            canvas,
            "Event upgrades AB",
            isAlternating: false,
            ui => ui.SelectPlayerTotalPanelAB(),
            ui => ui.SelectWorkerTotalPanelAB()
        );

    private static PlayerTotalEventUpgradeUI Sheet(
        RectObject canvas,
        string name,
        bool isAlternating,
        Action<UIManager> playerTab,
        Action<UIManager> workerTab
    )
    {
        RectObject layer = canvas.PopupLayer(name);
        PopupParts sheet = layer.Sheet(
            TitleKey,
            Palette.Purple,
            () => Singletons.uiManager.PlayerTotalUpgradeUIClose()
        );
        RectObject tabs = sheet.Body.Slot(TabsWidth, TabHeight, "Tabs");
        ButtonParts player = Tab(tabs, Icons.Player, LocaleKey.Player, Palette.Accent, playerTab);
        ButtonParts staff = Tab(tabs, Icons.Worker, LocaleKey.Staff, Palette.Ad, workerTab);

        RectObject playerPage = sheet.Body.Column(Theme.Gap).Named("Player page");
        TotalUpgradeSlotView[] playerRows = TotalUpgradePanels.Rows(playerPage);
        RectObject workerPage = sheet.Body.Column(Theme.Gap).Named("Staff page");
        UpgradeSlotView[] workerRows = UpgradePanels.HiringRowsIn(workerPage, isAlternating, levelText: true);
        workerPage.SetActive(false);
        return new PlayerTotalEventUpgradeUI(sheet.Root, playerRows, playerPage, workerPage)
        {
            workerPage = new UpgradePanelUI(workerPage, workerRows),
            playerTotalEventUpgradeTab = player.Rect,
            workerTotalEventUpgradeTab = staff.Rect,
        };
    }

    private static ButtonParts Tab(RectObject tabs, Sprite icon, string key, Color color, Action<UIManager> select)
    {
        ButtonParts tab = tabs.Button(key, color, icon).Sized(TabWidth, TabHeight).CenteredOn(Anchor.Center);
        tab.Rect.IgnoresLayout = true;
        // Faded while its page is not in view; it still takes the press that brings its page.
        tab.Rect.Add(new CanvasGroup());
        tab.Label.OneLine();
        tab.OnClick(() => select(Singletons.uiManager));
        return tab;
    }
}
