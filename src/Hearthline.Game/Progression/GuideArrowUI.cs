namespace Hearthline;

/// <summary>The small arrow at the edge of the screen that turns towards a guide target out of view.</summary>
public sealed class GuideArrowUI : Component
{
    public required Image Image { get; init; }

    /// <summary>One colour per <see cref="ArrowColor"/>.</summary>
    public required IReadOnlyList<Color> ArrowColors { get; init; }

    public RectObject Rect => Image.Rect;

    public void SetArrow(int index) => Image.Color = ArrowColors[index >= 0 && index < ArrowColors.Count ? index : 0];

    public void SetArrow(ArrowColor color) => SetArrow((int)color);
}
