namespace Hearthline;

/// <summary>Confines a panel to the screen's safe area, once.</summary>
public sealed class SafeArea : RectComponent
{
    /// <summary>Keeps clear of the inset at the top.</summary>
    public bool upper { get; init; } = true;

    /// <summary>Keeps clear of the inset at the bottom.</summary>
    public bool under { get; init; } = true;

    protected override void OnCreate()
    {
        Vector2 min = under || upper ? Screen.SafeArea.Min / Screen.Size : Vector2.Zero;
        Vector2 max = under || upper ? Screen.SafeArea.Max / Screen.Size : Vector2.One;
        Rect.AnchorMin = under ? min : min with { Y = 0f };
        Rect.AnchorMax = upper ? max : max with { Y = 1f };
    }
}
