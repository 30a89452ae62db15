using Cysharp.Text;

namespace Hearthline;

/// <summary>
/// One food line of the phone-order popup: its icon, how many are held of how many in a bar and in figures, and a
/// mark once the line is complete. A pooled row: the popup takes it, and gives it back when the order ends.
/// </summary>
public sealed class PhoneOrderFormView : Component
{
    private const string HeldColor = "#119D5D";
    private const string TotalColor = "#5F3C26";
    private static readonly Color ProgressFill = Color.Hex(0x119D5D);
    private static readonly Color CompleteFill = Color.Hex(0xFF9100);

    private int _initOrderCount;

    /// <summary>The food's picture, by item kind.</summary>
    public required Func<ItemType, Sprite> Icons { get; init; }

    public required Image _orderImage { get; init; }
    public required Slider _orderSlider { get; init; }
    public required Image _sliderImage { get; init; }
    public required Label _orderValueText { get; init; }
    public required SceneObject GO_Completed { get; init; }

    /// <summary>Called after every refresh; the popup checks whether every line is done.</summary>
    public event Action? RefreshEvent;

    public SceneObject ThisTransform => Owner;

    public bool isComplete => GO_Completed.ActiveSelf;

    /// <summary>A line of a food; its total is what the order still owes plus what is already held.</summary>
    public void Init(ItemType foodType, int orderCount, int holdCount)
    {
        RefreshEvent = null;
        _orderImage.Sprite = Icons(foodType);
        _initOrderCount = orderCount;
        Refresh(holdCount);
    }

    public void Refresh(int holdCount)
    {
        _orderSlider.Value = _initOrderCount <= 0 ? 1f : (float)holdCount / _initOrderCount;
        using Utf16ValueStringBuilder text = ZString.CreateStringBuilder(notNested: true);
        text.Append("<color=");
        text.Append(HeldColor);
        text.Append('>');
        text.Append(holdCount);
        text.Append("</color><color=");
        text.Append(TotalColor);
        text.Append(">/");
        text.Append(_initOrderCount);
        text.Append("</color>");
        bool complete = holdCount >= _initOrderCount;
        _sliderImage.Color = complete ? CompleteFill : ProgressFill;
        GO_Completed.SetActive(complete);
        _orderValueText.SetText(text.AsSpan());
        RefreshEvent?.Invoke();
    }
}
