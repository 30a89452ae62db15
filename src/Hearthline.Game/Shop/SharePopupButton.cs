namespace Hearthline;

/// <summary>
/// A HUD button of a sharing offer: a click opens the offer's popup, and <see cref="OnHidden"/> runs once that popup
/// hides again.
/// </summary>
public abstract class SharePopupButton : Component
{
    public Button? _btnSelf { get; init; }

    public bool IsShown => Owner.ActiveSelf;

    /// <summary>What runs when the popup this button opened is hidden again.</summary>
    public Action? OnHidden { get; private set; }

    /// <summary>Wires the click at the first call; later calls only change what runs when the popup hides.</summary>
    public void Init(Action onHidden)
    {
        if (OnHidden is null && _btnSelf is not null)
            _btnSelf.Clicked += OnClick;
        OnHidden = onHidden;
        OnInit();
    }

    public void Close() => Owner.SetActive(false);

    /// <summary>What the button does once wired, each time it is wired.</summary>
    protected virtual void OnInit() { }

    protected abstract void OnClick();
}
