namespace Hearthline;

/// <summary>
/// The rising gain labels of the currencies. Any rule can show a gain by currency; the labels are found through a
/// map kept for the run, filled by the manager when it is created.
/// </summary>
public sealed class GetCurrencyUIManager : Component
{
    public const float _startPosY = -0.5f;
    public const float _endPosY = 0.5f;

    private static Dictionary<ECurrencyType, GetCurrencyUI>? _getCurrencyUISet;

    public IReadOnlyList<GetCurrencyUI>? _getCurrencyUIList { get; init; }

    /// <summary>The label of a currency, if one is known.</summary>
    public static GetCurrencyUI? LabelOf(ECurrencyType type) => _getCurrencyUISet?.GetValueOrDefault(type);

    protected override void OnCreate()
    {
        if (_getCurrencyUIList is not { } labels)
            return;
        _getCurrencyUISet ??= [];
        foreach (GetCurrencyUI label in labels)
            _getCurrencyUISet[label._currencyType] = label;
    }

    /// <summary>Shows a gain on the label of its currency; nothing when there is none.</summary>
    public static void ShowCurrencyUI(int value, ECurrencyType currencyType)
    {
        if (
            _getCurrencyUISet is not { Count: > 0 } labels
            || !labels.TryGetValue(currencyType, out GetCurrencyUI? label)
        )
            return;
        if (label.IsDestroyed)
            return;
        ShowUI(label, value, _startPosY, _endPosY);
    }

    /// <summary>Shows a gain over a point of the world, such as the head of the customer who paid it.</summary>
    public static void ShowCurrencyUI(int value, ECurrencyType currencyType, Vector3 over)
    {
        if (LabelOf(currencyType) is { IsDestroyed: false, Owner.Parent: { } holder })
            holder.Position = over;
        ShowCurrencyUI(value, currencyType);
    }

    public static void ShowUI(GetCurrencyUI label, int value, float startPosY, float endPosY) =>
        label.CoroutineCheck(value, startPosY, endPosY);
}
