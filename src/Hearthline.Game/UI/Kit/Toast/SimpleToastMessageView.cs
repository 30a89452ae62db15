/*
 * Passes toast calls on to its item view, and itself handles only placement and the canvas's
 * sorting order.
 */
namespace Quorvel.Util.STM;

/// <summary>The canvas that toasts appear on.</summary>
public sealed class SimpleToastMessageView : Component
{
    private Vector2? _builtPosition;

    /// <summary>Places the toast on the screen.</summary>
    public required RectObject RtfAlign { get; init; }

    public required SimpleToastMessageItemView ItemView { get; init; }

    public void Init(Vector2 offset, Sprite? background, Color color, Font? font, FontMaterial? material)
    {
        // Kept from the first call only, so a repeated Init does not add offsets up: built at 10
        // with offset 5, it gives 15 each time.
        _builtPosition ??= RtfAlign.AnchoredPosition;
        RtfAlign.AnchoredPosition = _builtPosition.Value + offset;
        ItemView.Init(background, color, font, material);
    }

    public void SetSortingOrder(int order) => Owner.Get<Canvas>()?.SortOrder = order;

    public void SetFont(Font? font, FontMaterial? material) => ItemView.SetFont(font, material);

    public void Show(string message, Action? done) => ItemView.Show(message, done);
}
