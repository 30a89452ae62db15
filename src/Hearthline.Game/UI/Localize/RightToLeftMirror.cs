using Hearthline;
using Quorvel.Core;

namespace Quorvel.Localize;

/// <summary>
/// Mirrors parts of a screen left for right while the game speaks a right-to-left language, each time the screen is
/// shown, so that a reader who starts at the right finds there what a left-to-right reader finds at the left: a
/// list's scroll rail, and the padding kept free for it.
/// </summary>
public sealed class RightToLeftMirror : Component
{
    private bool _isMirrored;

    /// <summary>Rectangles whose anchors, pivot and offset are mirrored.</summary>
    public IReadOnlyList<RectObject> Rects { get; init; } = [];

    /// <summary>Layout groups whose left and right padding change places.</summary>
    public IReadOnlyList<LayoutGroup> Groups { get; init; } = [];

    protected override void OnEnable()
    {
        bool wanted = LanguageTag.IsRightToLeft(App.Language);
        if (wanted == _isMirrored)
            return;
        // Mirroring twice gives the first layout back, so a change of language either way is the same step.
        foreach (RectObject rect in Rects)
            Mirror(rect);
        foreach (LayoutGroup group in Groups)
            group.Padding = group.Padding with { Left = group.Padding.Right, Right = group.Padding.Left };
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
