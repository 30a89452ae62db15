namespace Hearthline.Content;

/// <summary>
/// The development panel's two pages, its read-outs and its library: a row per example, and the example opened the
/// size of the screen, built afresh each time and thrown away on closing.
/// </summary>
public sealed class DevPanelView : Component
{
    private static readonly Color ChosenTab = Palette.Accent;
    private static readonly Color OtherTab = Palette.Slate;

    public required RectObject Cheats { get; init; }
    public required RectObject Library { get; init; }
    public required ButtonParts CheatsTab { get; init; }
    public required ButtonParts LibraryTab { get; init; }
    public required ScrollView List { get; init; }
    public required SceneObject Viewer { get; init; }
    public required Label ViewerTitle { get; init; }
    public required Button ViewerClose { get; init; }

    /// <summary>Where an opened example is built; it fills this rectangle.</summary>
    public required RectObject Example { get; init; }

    public required IReadOnlyList<DevSample> Samples { get; init; }

    /// <summary>The example on show, if any.</summary>
    public SceneObject? Opened { get; private set; }

    protected override void OnCreate()
    {
        CheatsTab.OnClick(() => ShowLibrary(false));
        LibraryTab.OnClick(() => ShowLibrary(true));
        ViewerClose.Clicked += CloseSample;
        foreach (DevSample sample in Samples)
            DevPanelScreen.SampleRow(List.Content, sample).OnClick(() => Open(sample));
        if (Samples.Count == 0)
            DevPanelScreen.EmptyNote(List.Content);
        ShowLibrary(false);
    }

    /// <summary>The read-outs are written on opening: they change on days and calls that no event announces.</summary>
    protected override void OnEnable()
    {
        if (Singletons.uiManager is not { IsDestroyed: false } hud)
            return;
        hud.IntersticialCheatInit();
        hud.DayCheatInit();
        hud.BrightDataDayCheatInit();
    }

    public void ShowLibrary(bool library)
    {
        // The library is as tall as the cheats page, measured as it was last laid out, so that the sheet's title bar
        // stays where it is from tab to tab; the read-outs' wrapping decides that height, not a figure of ours.
        if (library && Cheats.ActiveSelf && Cheats.Height > 0f)
            List.Rect.Height = Cheats.Height;
        Cheats.SetActive(!library);
        Library.SetActive(library);
        CheatsTab.Button.Image!.Color = library ? OtherTab : ChosenTab;
        LibraryTab.Button.Image!.Color = library ? ChosenTab : OtherTab;
    }

    public void Open(DevSample sample)
    {
        CloseSample();
        ViewerTitle.Text = sample.Title;
        // Shown first, so that the example is created inside a shown panel and lays itself out in it.
        Viewer.SetActive(true);
        Opened = Example.AddChild(sample.Build());
    }

    public void CloseSample()
    {
        Opened?.Destroy();
        Opened = null;
        Viewer.SetActive(false);
    }
}
