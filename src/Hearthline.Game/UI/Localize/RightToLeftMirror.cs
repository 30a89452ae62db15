namespace Quorvel.Localize;

/// <summary>
/// Mirrors rectangles placed by their anchors, left for right, while the screens read from the right, so that a reader
/// who starts at the right finds there what a left-to-right reader finds at the left: a list's scroll rail, the icon at
/// a bar's end. Rows and grids mirror themselves.
/// </summary>
public sealed class RightToLeftMirror : Component, IReadsDirection
{
    private bool _isMirrored;

    /// <summary>Rectangles whose anchors, pivot and offset are mirrored.</summary>
    public IReadOnlyList<RectObject> Rects { get; init; } = [];

    protected override void OnEnable() => Follow();

    void IReadsDirection.OnDirectionChanged() => Follow();

    private void Follow()
    {
        bool wanted = World.Current.Canvases.RightToLeft;
        if (wanted == _isMirrored)
            return;
        // Mirroring twice gives the first layout back, so a change of direction either way is the same step.
        foreach (RectObject rect in Rects)
            Mirror(rect);
        _isMirrored = wanted;
    }

    private static void Mirror(RectObject rect)
    {
        (Vector2 min, Vector2 max) = (rect.AnchorMin, rect.AnchorMax);
        rect.AnchorMin = min with { X = 1f - max.X };
        rect.AnchorMax = max with { X = 1f - min.X };
        rect.Pivot = rect.Pivot with { X = 1f - rect.Pivot.X };
        rect.AnchoredPosition = rect.AnchoredPosition with { X = -rect.AnchoredPosition.X };
    }
}
