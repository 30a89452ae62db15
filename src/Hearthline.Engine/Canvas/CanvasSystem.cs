namespace Hearthline.Engine;

/// <summary>Lays the canvases out, lists what they show, and finds what lies under a point.</summary>
public sealed class CanvasSystem
{
    private readonly DrawList _drawn = new();
    private readonly PointerTargets _pointerTargets = new();

    /// <summary>The shown canvases that stand in the 3D scene. Draw each through a <see cref="DrawList"/>.</summary>
    public Roster<Canvas> InWorld { get; } = new();

    /// <summary>A host with real fonts puts its own here before it builds a scene.</summary>
    public ITextMeasurer TextMeasurer { get; set; } = new EstimatingTextMeasurer();

    /// <summary>The pictures that sprite tags stand for, by number.</summary>
    public IReadOnlyList<Sprite> InlineSprites { get; set; } = [];

    public bool IsModalShown => Modals.Count > 0;

    /// <summary>
    /// The screens are read from the right: rows and grids run from right to left, gauges fill from the right, and text
    /// that stands at one side of its rectangle stands at the other. A text keeps its own order of words and figures.
    /// </summary>
    public bool RightToLeft
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            foreach (IReadsDirection reader in World.Current.Graph.FindAll<IReadsDirection>(includeInactive: true))
                reader.OnDirectionChanged();
        }
    }

    internal Roster<Canvas> OnScreen { get; } = new();
    internal Roster<Modal> Modals { get; } = new();

    /// <summary>Everything on the screen canvases, back to front. It is good until the next call.</summary>
    public ReadOnlySpan<DrawItem> CollectScreen() => Collect(_drawn);

    /// <summary>The frontmost graphic that stops the pointer at a screen point; null where the world is open to it.</summary>
    public Graphic? GraphicAt(Vector2 point) => _pointerTargets.At(OnScreen, point);

    /// <summary>The control that a click at a screen point would reach.</summary>
    public Control? ControlAt(Vector2 point) => Control.Nearest(GraphicAt(point)?.Owner);

    internal void Step()
    {
        foreach (Canvas canvas in OnScreen)
        {
            canvas.CoverScreen();
            canvas.Rect.UpdateLayout();
        }
        foreach (Canvas canvas in InWorld)
            canvas.Rect.UpdateLayout();
    }

    private ReadOnlySpan<DrawItem> Collect(DrawList list)
    {
        list.Clear();
        foreach (Canvas canvas in OnScreen)
            list.Add(canvas);
        return list.Items;
    }
}
