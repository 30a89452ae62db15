namespace Hearthline;

/// <summary>One family's button on the HUD: its root, the discount mark with its text, and the button itself.</summary>
public sealed class OfferButtonGroup
{
    private Action? _open;

    public required SceneObject Root { get; init; }

    /// <summary>The discount mark; none for a family that is never sold at a discount.</summary>
    public SceneObject? Discount { get; init; }

    public Label? DiscountText { get; init; }

    public required Button Button { get; init; }

    /// <summary>Shows the group with its discount ("15%"; none hides the mark); a press runs the given opener.</summary>
    public void Show(string? discount, Action open)
    {
        if (_open is null)
            Button.Clicked += Press;
        _open = open;
        Discount?.SetActive(discount is not null);
        if (discount is not null && DiscountText is not null)
            DiscountText.Text = discount;
        Root.SetActive(true);
    }

    public void Hide() => Root.SetActive(false);

    private void Press() => _open?.Invoke();
}
