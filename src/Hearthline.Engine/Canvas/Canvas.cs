namespace Hearthline.Engine;

/// <summary>
/// Shows the rectangles below it. The outermost canvas covers the screen, scaled from the reference size, so that
/// world positions in it are screen pixels. A canvas inside another one can lift its part to another sort order.
/// </summary>
public sealed class Canvas : RectComponent
{
    /// <summary>Higher orders are drawn later and are clicked first.</summary>
    public int SortOrder { get; set; }

    /// <summary>While this is off, a nested canvas is drawn in its place in the tree.</summary>
    public bool OverrideSorting { get; set; } = true;

    /// <summary>It stands in the 3D scene with the pose, scale and size of its rectangle, and takes no input.</summary>
    public bool InWorld { get; init; }

    /// <summary>No canvas stands above it.</summary>
    public bool IsRoot => Owner.Parent?.GetInParents<Canvas>() is null;

    internal void CoverScreen()
    {
        float scale = Math.Min(
            Screen.Width / (float)Screen.ReferenceWidth,
            Screen.Height / (float)Screen.ReferenceHeight
        );
        Rect.Size = Screen.Size / scale;
        Rect.LocalScale = new Vector3(scale);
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
