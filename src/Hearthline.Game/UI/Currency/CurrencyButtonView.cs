using Quorvel.Localize;
using Quorvel.Statics;

namespace Hearthline;

/// <summary>
/// A buy button that costs an amount of one currency, or a rewarded ad. A money button greys itself out when the
/// player cannot pay; pressed, it pays by itself and then runs its action.
/// </summary>
public sealed class CurrencyButtonView : Component
{
    private bool _isInit;
    private Action? _action;

    public required Button Button { get; init; }
    public required Image Img_Icon { get; init; }
    public required Image Img_Background { get; init; }
    public required Label TMP_Value { get; init; }
    public required CurrencyArt Art { get; init; }

    public ECurrencyType CurrencyType { get; private set; } = ECurrencyType.Jewel;

    /// <summary>0 shows "Free"; below 0 shows "MAX".</summary>
    public int CurrencyNeedValue { get; private set; }

    /// <summary>The purse to pay from; -1 for the main purse (money) or the event purse (event money).</summary>
    public int MoneyIndex { get; private set; } = -1;

    /// <summary>Whether the player can pay, as of the last redraw.</summary>
    public bool IsEnable { get; private set; }

    /// <summary>What runs after paying when no action was set.</summary>
    public event Action? Event;

    public void Set(ECurrencyType type, int value, Action? action)
    {
        Subscribe();
        (CurrencyType, CurrencyNeedValue, _action) = (type, value, action);
        Refresh();
    }

    public void SetCurrencyNeedValue(ECurrencyType type, int value)
    {
        (CurrencyType, CurrencyNeedValue) = (type, value);
        Refresh();
    }

    public void SetMoneyIndex(int moneyIndex)
    {
        MoneyIndex = moneyIndex;
        Refresh();
    }

    public void Refresh()
    {
        switch (CurrencyType)
        {
            case ECurrencyType.Coin or ECurrencyType.Coin_Event:
                RefreshMoney();
                break;
            case ECurrencyType.Jewel:
                RefreshJewel();
                break;
            case ECurrencyType.AD:
                RefreshAD();
                break;
            default:
                Img_Background.Color = Art.CannotPay;
                IsEnable = false;
                break;
        }
    }

    /// <summary>Pays, then runs the action. A short jewel button offers jewels instead.</summary>
    public void OnButtonEvent()
    {
        if (!IsEnable)
        {
            if (CurrencyType == ECurrencyType.Jewel)
                Singletons.uiManager.OpenJewelUICurrencyButton();
            return;
        }
        if (_action is null && Event is null)
            return;

        GameManager gm = Singletons.gameManager;
        bool paid = CurrencyType switch
        {
            ECurrencyType.Coin when MoneyIndex == -1 => gm.UseMainMoney(CurrencyNeedValue),
            ECurrencyType.Coin_Event when MoneyIndex == -1 => gm.UseEventMoney(CurrencyNeedValue),
            ECurrencyType.Coin or ECurrencyType.Coin_Event => gm.UseMoney(MoneyIndex, CurrencyNeedValue),
            ECurrencyType.Jewel => gm.UseJewel(CurrencyNeedValue),
            ECurrencyType.AD => true,
            _ => false,
        };
        if (!paid)
            return;
        if (_action is not null)
            _action();
        else
            Event?.Invoke();
    }

    protected override void OnCreate() => Button.Clicked += OnButtonEvent;

    protected override void OnEnable()
    {
        Subscribe();
        Refresh();
    }

    protected override void OnDestroy()
    {
        if (!_isInit || Singletons.gameManager is not { IsDestroyed: false } gm)
            return;
        gm.MoneyChange -= RefreshMoney;
        gm.JewelChange -= RefreshJewel;
    }

    private void Subscribe()
    {
        if (_isInit)
            return;
        _isInit = true;
        GameManager gm = Singletons.gameManager ??= GameManager.Instance!;
        gm.MoneyChange += RefreshMoney;
        gm.JewelChange += RefreshJewel;
    }

    private void RefreshMoney()
    {
        if (CurrencyType is ECurrencyType.Coin or ECurrencyType.Coin_Event)
        {
            GameManager gm = Singletons.gameManager;
            int balance = CurrencyType switch
            {
                ECurrencyType.Coin_Event => gm.EventMoney,
                _ when MoneyIndex == -1 => gm.MainMoney,
                _ => gm.GetMoney(MoneyIndex),
            };
            IsEnable = balance >= CurrencyNeedValue;
            Img_Background.Color = IsEnable ? Art.CanPay : Art.CannotPay;
            Img_Icon.Sprite =
                PurseSprite(IsEnable ? EMoneyType.Rect : EMoneyType.RectDisable)
                ?? (IsEnable ? Art.Money : Art.MoneyDisabled);
        }
        WriteValue(CurrencyNeedValue);
    }

    /// <summary>The money picture of the purse the button pays from: its own purse, or the stage's.</summary>
    private Sprite? PurseSprite(EMoneyType type) =>
        CurrencyType == ECurrencyType.Coin && MoneyIndex != -1
            ? Helper.GetMoneySprite(type, 0, isForceMainMoney: false, MoneyIndex)
            : Helper.GetMoneySprite(type, 0, isForceMainMoney: false);

    private void RefreshJewel()
    {
        if (CurrencyType == ECurrencyType.Jewel)
        {
            GameManager gm = Singletons.gameManager;
            IsEnable = gm.Jewel - gm.UnusableJewel >= CurrencyNeedValue;
            // Short, it keeps its colour: unlike a money button it is never dead, as a press offers jewels.
            Img_Background.Color = Art.JewelFace;
            Img_Icon.Sprite = Art.Jewel;
        }
        WriteValue(CurrencyNeedValue);
    }

    private void RefreshAD()
    {
        if (CurrencyType == ECurrencyType.AD)
        {
            Img_Background.Color = Art.AdFace;
            Img_Icon.Sprite = Art.Ad;
            IsEnable = true;
        }
        WriteValue(0);
    }

    private void WriteValue(int value)
    {
        if (value < 0)
            TMP_Value.Localize(LocaleKey.Max);
        else if (value != 0 && CurrencyType != ECurrencyType.AD)
            Helper.SetCountText(value, TMP_Value);
        else
            TMP_Value.Localize(StringManager.ChangeKey(LocaleKey.Free));
    }
}
