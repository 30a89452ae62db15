namespace Quorvel.Util.STM;

/// <summary>The look and place of toasts.</summary>
public sealed class SimpleToastMessageSettings
{
    public Sprite? BgSprite { get; init; }
    public Color BgColor { get; init; } = Color.Black.WithAlpha(0.5f);

    /// <summary>From the place that the view was built with.</summary>
    public Vector2 PositionOffset { get; init; }

    public Font? FontAsset { get; init; }
    public FontMaterial? FontMaterial { get; init; }
    public int SortingOrder { get; init; } = 20;
}
