namespace Quorvel.UI;

/// <summary>A button that fires as it goes down, at most twice a second, interactable or not.</summary>
public sealed class FastButton : Button
{
    private const double RestSeconds = 0.5;

    private double _lastClick;

    protected override void OnPointerDown(PointerEvent pointer)
    {
        if (Time.Real - _lastClick < RestSeconds)
            return;
        _lastClick = Time.Real;
        RaiseClicked();
    }

    protected override void OnClick(PointerEvent pointer) { }
}
