namespace Hearthline.Engine;

/// <summary>A control that is clicked.</summary>
public class Button : Control
{
    public event Action? Clicked;

    /// <summary>Whether a click on it does anything; a screen that offers one that does not shows a dead button.</summary>
    public bool IsBound => Clicked is not null;

    /// <summary>Its face, for rules that recolour or hide it.</summary>
    public Image? Image { get; set; }

    /// <summary>Does what a click on it does, for a key that stands for it; nothing while it is not usable.</summary>
    public void Click()
    {
        if (IsUsable)
            OnClick(new PointerEvent(Rect.ScreenRect.Center, Vector2.Zero));
    }

    protected void RaiseClicked() => Callback.Run(Clicked);

    protected internal override void OnClick(PointerEvent pointer) => RaiseClicked();
}
