namespace Hearthline.Engine;

/// <summary>
/// Shows the rectangles below it. The outermost canvas covers the screen, scaled from the reference size, so that
/// world positions in it are screen pixels. A canvas inside another one can lift its part to another sort order.
/// </summary>
public sealed class Canvas : RectComponent
{
    /// <summary>Higher orders are drawn later and are clicked first.</summary>
    public int SortOrder
    {
        get;
        set => PointerTargets.Change(ref field, value);
    }

    /// <summary>While this is off, a nested canvas is drawn in its place in the tree.</summary>
    public bool OverrideSorting
    {
        get;
        set => PointerTargets.Change(ref field, value);
    } = true;

    /// <summary>It stands in the 3D scene with the pose, scale and size of its rectangle, and takes no input.</summary>
    public bool InWorld { get; init; }

    /// <summary>In the world: it is drawn turned to the camera, about its pivot.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>In the world: no mesh hides it.</summary>
    public bool OverEverything { get; set; }

    /// <summary>In the world: which cameras show it.</summary>
    public RenderLayers Layer { get; set; } = RenderLayers.World;

    /// <summary>Screen pixels to a unit of a canvas that covers the screen.</summary>
    public static float ScreenScale =>
        Math.Min(Screen.Width / (float)Screen.ReferenceWidth, Screen.Height / (float)Screen.ReferenceHeight);

    /// <summary>No canvas stands above it.</summary>
    public bool IsRoot => Owner.Parent?.GetInParents<Canvas>() is null;

    internal void CoverScreen()
    {
        Rect.Size = Screen.Size / ScreenScale;
        Rect.LocalScale = new Vector3(ScreenScale);
        Rect.Position = new Vector3(Screen.Size * Rect.Pivot, 0f);
    }

    protected override void OnEnable()
    {
        if (!IsRoot)
            return;
        RosterOfKind.Add(this);
        if (!InWorld)
            CoverScreen();
    }

    protected override void OnDisable() => RosterOfKind.Remove(this);

    private Roster<Canvas> RosterOfKind => InWorld ? World.Current.Canvases.InWorld : World.Current.Canvases.OnScreen;
}
