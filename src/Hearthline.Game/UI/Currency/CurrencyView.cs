namespace Hearthline;

/// <summary>The HUD's block of currency bars, which stacks whichever are shown from the top down.</summary>
public sealed class CurrencyView : Component
{
    private const float X = -10f;
    private static readonly float[] PositionY3Menu = [-12f, -66f, -120f];
    private static readonly float[] PositionY2Menu = [-66f, -120f];

    private readonly List<RectObject> _activeCurrencyList = [];
    private RectObject[]? _bars;

    /// <summary>The bars by kind; a kind the HUD lacks is left out.</summary>
    public required IReadOnlyDictionary<ECurrencyUIType, RectObject> Bars { get; init; }

    public void ActiveCurrency(ECurrencyUIType type) => Switch(type, true);

    public void InActiveCurrency(ECurrencyUIType type) => Switch(type, false);

    /// <summary>
    /// Two bars stand in the lower two places, three fill all three; a single bar takes the top place, and a fourth
    /// stays where it is.
    /// </summary>
    public void Refresh()
    {
        _activeCurrencyList.Clear();
        foreach (ECurrencyUIType type in Enum.GetValues<ECurrencyUIType>())
        {
            if (Bars.TryGetValue(type, out RectObject? bar) && bar.ActiveSelf)
                _activeCurrencyList.Add(bar);
        }
        float[] places = _activeCurrencyList.Count == 2 ? PositionY2Menu : PositionY3Menu;
        for (int i = 0; i < _activeCurrencyList.Count && i < places.Length; i++)
            _activeCurrencyList[i].AnchoredPosition = new Vector2(X, places[i]);
    }

    /// <summary>Whether a bar on screen lies over this point of the screen, hiding the world under it.</summary>
    public bool Covers(Vector2 screenPoint)
    {
        _bars ??= [.. Bars.Values];
        foreach (RectObject bar in _bars)
        {
            if (bar.ActiveInHierarchy && bar.ScreenRect.Contains(screenPoint))
                return true;
        }
        return false;
    }

    private void Switch(ECurrencyUIType type, bool isActive)
    {
        if (Bars.TryGetValue(type, out RectObject? bar) && bar.ActiveSelf != isActive)
            bar.SetActive(isActive);
    }
}
