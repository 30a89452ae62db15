namespace Hearthline.Engine;

/// <summary>A control that is clicked.</summary>
public class Button : Control
{
    public event Action? Clicked;

    /// <summary>Its face, for rules that recolour or hide it.</summary>
    public Image? Image { get; set; }

    protected void RaiseClicked() => Callback.Run(Clicked);

    protected internal override void OnClick(PointerEvent pointer) => RaiseClicked();
}
