using Quorvel.Ads;
using Quorvel.Core;

namespace Hearthline.Content;

/// <summary>
/// The development panel: the developers' cheats with their read-outs, and a library of working examples. Its HUD
/// button, and the key beside it, exist only in development builds. No player sees it, so its words are not
/// translated.
/// </summary>
public static class DevPanelScreen
{
    private const float CheatWidth = 296f;
    private const float CheatHeight = 80f;
    private const float TabWidth = 296f;
    private const float TabHeight = 72f;
    private const float ReadoutWidth = 196f;

    /// <summary>About as tall as the cheats page, until the panel measures that page on its first change of tab.</summary>
    private const float LibraryHeight = 568f;

    /// <summary>What the HUD's controller reads back.</summary>
    public sealed record Parts(
        RectObject Root,
        RectObject Button,
        Label InterstitialReadout,
        Label DayReadout,
        Label DataSharingReadout
    );

    /// <param name="canvas">The HUD's canvas, over which the panel and the example viewer stand.</param>
    /// <param name="column">The HUD's column of feature buttons, which gets the panel's button.</param>
    public static Parts Build(RectObject canvas, RectObject column)
    {
        RectObject layer = canvas.PopupLayer("Development");
        // A sheet at the foot, so that what a cheat does can be watched in the world above it.
        PopupParts sheet = layer.Sheet(null, Palette.Slate);
        sheet.Title.Text = "Development";

        RectObject tabs = sheet.Body.Row().Named("Tabs");
        ButtonParts cheatsTab = Tab(tabs, "Cheats", Icons.Bolt);
        ButtonParts libraryTab = Tab(tabs, "Library", Icons.QuestList);

        RectObject cheats = sheet.Body.Column().Named("Cheats");
        RectObject readouts = cheats.Row().Named("Read-outs");
        Label interstitial = Readout(readouts);
        Label day = Readout(readouts);
        Label dataSharing = Readout(readouts);
        RectObject grid = cheats.Grid(CheatWidth, CheatHeight);
        (string Name, Sprite Icon, Color Color, Action Click)[] buttons =
        [
            ("Money", Icons.MoneyStack, Palette.Money, () => Singletons.gameManager.PlayMoneyCheat()),
            ("Jewels", Icons.Jewel, Palette.Jewel, () => Singletons.gameManager.TicketCheat()),
            ("Max level", Icons.Star, Palette.Orange, () => Singletons.gameManager.MaxLevelUpCheat()),
            ("Scooter", Icons.Scooter, Palette.Teal, () => Singletons.gameManager.SetSegwayCheat()),
            ("Interstitial", Icons.AdCountdown, Palette.Ad, () => Singletons.gameManager.InterstitialCheat()),
            ("Next day", Icons.Calendar, Palette.Purple, () => Singletons.gameManager.SetCheatDay()),
            ("Sharing day", Icons.Rays, Palette.Purple, () => Singletons.gameManager.BrightDataDayCheat()),
            ("Quests", Icons.QuestList, Palette.Orange, () => Singletons.uiManager.RollingQuestCheat()),
            ("Ad test", Icons.Ad, Palette.Navy, AdTestUI.Create),
            ("Frame rate", Icons.Speed, Palette.Teal, DevKeys.ToggleFrameMeter),
        ];
        foreach ((string name, Sprite icon, Color color, Action click) in buttons)
            grid.Button(color: color, icon: icon).Named(name).OnClick(click).Label.Text = name;

        RectObject library = sheet.Body.Column().Named("Library").Hidden();
        ScrollView list = library.List(LibraryHeight);
        (PopupParts viewer, RectObject example) = SampleViewer(canvas);

        ButtonParts toggle = column.TileButton(Icons.Bolt, color: Palette.Slate).Named("Development");
        toggle.Label.Text = "Dev";
        toggle.Rect.Add(new ToggleCheat { BtnSelf = toggle, CheatGo = sheet.Root });

        sheet.Root.Add(
            new DevPanelView
            {
                Cheats = cheats,
                Library = library,
                CheatsTab = cheatsTab,
                LibraryTab = libraryTab,
                List = list,
                Viewer = viewer.Root,
                ViewerTitle = viewer.Title,
                ViewerClose = viewer.Close,
                Example = example,
                Samples = DevSamples.All,
            }
        );
        return new Parts(sheet.Root, toggle.Rect, interstitial, day, dataSharing);
    }

    /// <summary>A row of the library, which opens its example.</summary>
    public static ButtonParts SampleRow(RectObject list, DevSample sample)
    {
        ButtonParts row = list.Button(color: Theme.Card, icon: Icons.Play).Named(sample.Title).Stretched();
        row.Rect.Height = CheatHeight;
        (row.Label.Text, row.Label.Material, row.Label.FontSize) = (
            sample.Title,
            FontMaterial.Plain,
            TextStyle.Body.Size
        );
        row.Label.Tinted(Palette.Text).Grow().AlignLeft();
        return row;
    }

    /// <summary>The note that stands in an empty library.</summary>
    public static Label EmptyNote(RectObject list)
    {
        Label note = list.Label(TextStyle.Note, "No examples yet.");
        note.Align = Anchor.Center;
        return note;
    }

    private static ButtonParts Tab(RectObject tabs, string name, Sprite icon)
    {
        ButtonParts tab = tabs.Button(color: Palette.Slate, icon: icon).Named(name).Sized(TabWidth, TabHeight);
        tab.Label.Text = name;
        return tab;
    }

    private static Label Readout(RectObject row)
    {
        RectObject well = row.Well().Wide(ReadoutWidth);
        Label label = well.Label(TextStyle.Note).Wrapped();
        label.Align = Anchor.Center;
        return label;
    }

    /// <summary>One example at a time, over everything else of the HUD, the size of the screen less its margins.</summary>
    private static (PopupParts Viewer, RectObject Example) SampleViewer(RectObject canvas)
    {
        const float Width = Screen.ReferenceWidth - 2f * Theme.Gap;
        const float Height = Screen.ReferenceHeight - 400f;
        RectObject layer = canvas.Layer("Example").With(new Canvas { SortOrder = SortOrders.OpenList });
        PopupParts viewer = layer.Popup(null, Palette.Slate, width: Width);
        return (viewer, viewer.Body.Slot(Width - 2f * Theme.Margin, Height, "Example"));
    }
}
