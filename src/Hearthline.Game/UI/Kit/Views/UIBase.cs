namespace Quorvel.UIv2;

/// <summary>A view that hears of all its controls through two handlers.</summary>
public interface IClickEventable
{
    void OnButtonEvent(Button button);

    void OnToggleEvent(Toggle toggle);
}

/// <summary>The base of views that tell their controls apart by reference.</summary>
public class UIBase : Component, IClickEventable
{
    public virtual void OnButtonEvent(Button button) { }

    public virtual void OnToggleEvent(Toggle toggle) { }

    /// <summary>Sends these buttons' clicks to <see cref="OnButtonEvent"/>.</summary>
    public void Bind(params ReadOnlySpan<Button> buttons)
    {
        foreach (Button button in buttons)
            button.Clicked += () => OnButtonEvent(button);
    }

    /// <summary>Sends these toggles' changes to <see cref="OnToggleEvent"/>.</summary>
    public void Bind(params ReadOnlySpan<Toggle> toggles)
    {
        foreach (Toggle toggle in toggles)
            toggle.ValueChanged += _ => OnToggleEvent(toggle);
    }
}
