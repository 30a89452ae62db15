using Quorvel.Localize;
using Quorvel.Statics;

namespace Hearthline;

/// <summary>
/// The phone order that waits in another restaurant: the customer's portrait, the restaurant's name, the time left and
/// a button that goes there. Every press locks the buttons until the popup opens again.
/// </summary>
public sealed class PhoneOrderPopupView2 : Component
{
    public const string WaitingKey = "WAITING_IN";
    private const string RestaurantNameKey = "Cafe_Name";

    private readonly char[] _timer = UIManager.NewTimerBuffer();
    private bool _isInit;
    private bool _lockedButtons;

    public required Image _profile { get; init; }
    public required Sprite DeliveryPortrait { get; init; }
    public required Sprite StreamerPortrait { get; init; }
    public required Label _waitingText { get; init; }
    public required Button BTN_GO { get; init; }
    public required Button BTN_CLOSE { get; init; }
    public required Label TMP_Timer { get; init; }

    protected override void OnCreate()
    {
        BTN_GO.Clicked += () => OnButtonEvent(BTN_GO);
        BTN_CLOSE.Clicked += () => OnButtonEvent(BTN_CLOSE);
    }

    // The popup container shows it: this is its opening.
    protected override void OnEnable() => Open();

    public void Open()
    {
        Init();
        _lockedButtons = false;
        Owner.SetActive(true);
    }

    public void Close() => Owner.SetActive(false);

    public void Init()
    {
        if (_isInit || Singletons.phoneOrderManager is not { } orders)
            return;
        _profile.Sprite = orders.Customer is TableCustomer ? StreamerPortrait : DeliveryPortrait;
        string nameKey = RestaurantNameKey + orders.CurrentPhoneOrderStageId;
        _waitingText.Localize(() => WaitingKey.Locale(nameKey.Locale()));
        _isInit = true;
    }

    public void Clear() => _isInit = false;

    public void RefreshTimer(float time)
    {
        TMP_Timer.SetText(UIManager.RefreshTimerUIText(_timer, time));
    }

    public void RefreshTimer(ReadOnlySpan<char> time) => TMP_Timer.SetText(time);

    public void OnButtonEvent(Button button)
    {
        if (_lockedButtons)
            return;
        _lockedButtons = true;
        if (button == BTN_GO)
            Singletons.gameManager.StageChangeToPhoneOrder();
        Singletons.uiManager.ClosePhoneOrderPopupUI2();
    }
}
