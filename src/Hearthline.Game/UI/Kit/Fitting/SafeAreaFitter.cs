namespace Quorvel.UI.Util;

/// <summary>Keeps a rectangle inside the safe area, or on the strips outside it, as the screen changes.</summary>
public sealed class SafeAreaFitter : RectComponent
{
    private (Vector2 Min, Vector2 Max)? _applied;

    [Flags]
    public enum AreaType
    {
        None = 0,
        Top = 1,
        Bottom = 2,
        Vertical = Top | Bottom,
        Left = 4,
        Right = 8,
        Horizontal = Left | Right,
    }

    /// <summary>Covers the unsafe strip in place of the safe area.</summary>
    public bool isOuter { get; init; }

    /// <summary>The edges that are fitted.</summary>
    public AreaType type { get; init; } = AreaType.Vertical;

    protected override void OnLateUpdate()
    {
        (Vector2 Min, Vector2 Max) safe = (Screen.SafeArea.Min / Screen.Size, Screen.SafeArea.Max / Screen.Size);
        if (safe == _applied)
            return;
        _applied = safe;

        (float left, float right) = Span(AreaType.Left, AreaType.Right, safe.Min.X, safe.Max.X);
        (float bottom, float top) = Span(AreaType.Bottom, AreaType.Top, safe.Min.Y, safe.Max.Y);
        Rect.AnchorMin = new Vector2(left, bottom);
        Rect.AnchorMax = new Vector2(right, top);
    }

    private (float Min, float Max) Span(AreaType lowEdge, AreaType highEdge, float safeMin, float safeMax) =>
        (type.HasFlag(lowEdge), type.HasFlag(highEdge)) switch
        {
            (true, true) => (safeMin, safeMax),
            (true, false) => isOuter ? (0f, safeMin) : (safeMin, 1f),
            (false, true) => isOuter ? (safeMax, 1f) : (0f, safeMax),
            (false, false) => (0f, 1f),
        };
}
