using Quorvel.LaunchOps.Ads;

namespace Hearthline;

/// <summary>
/// The pending phone order of the restaurant being played: the customer's portrait, one line per ordered food, the
/// time left, the reward, and two claims once every line is complete: the plain one and the ad one that multiplies
/// it. Every press locks the buttons until the popup opens again; an ad that fails or is refused unlocks them.
/// </summary>
public sealed class PhoneOrderPopupView : Component
{
    private const int PlainRewardIcons = 10;
    private const int AdRewardIcons = 30;
    private const float CloseAfterClaimSeconds = 0.2f;
    private const int LineCapacity = 3;

    private readonly char[] _timer = UIManager.NewTimerBuffer();
    private readonly Dictionary<EFoodType, PhoneOrderFormView> _phoneOrderFormViewList = new(LineCapacity);
    private readonly List<EFoodType> _menuKeys = [];
    private bool _isInit;
    private bool _lockedButtons;

    public required RectObject RTF_Content { get; init; }
    public required Image IMG_Profile { get; init; }
    public required Sprite DeliveryPortrait { get; init; }
    public required Sprite StreamerPortrait { get; init; }
    public required Button BTN_GET { get; init; }
    public required SceneObject RTF_AD_GET { get; init; }
    public required Button BTN_AD_GET { get; init; }
    public required Button BTN_CLOSE { get; init; }

    /// <summary>The purse's coin beside the reward and on the plain claim.</summary>
    public Image? Img_Reward { get; init; }

    public Image? Img_ButtonReward { get; init; }
    public required RectObject TR_Reward { get; init; }
    public required Label TMP_Money_Reward { get; init; }
    public required Label TMP_AD_Reward { get; init; }
    public required Label TMP_Timer { get; init; }

    /// <summary>A line of the popup, from the pool.</summary>
    public Func<PhoneOrderFormView>? TakeLine { get; init; }

    public Action<PhoneOrderFormView>? GiveLine { get; init; }

    public int MenuKindCount => _menuKeys.Count;

    protected override void OnCreate()
    {
        BTN_GET.Clicked += () => OnButtonEvent(BTN_GET);
        BTN_AD_GET.Clicked += () => OnButtonEvent(BTN_AD_GET);
        BTN_CLOSE.Clicked += () => OnButtonEvent(BTN_CLOSE);
    }

    // The popup container shows it: this is its opening.
    protected override void OnEnable() => Open();

    public void Open()
    {
        Init();
        WriteReward();
        _lockedButtons = false;
        Owner.SetActive(true);
    }

    public void Close() => Owner.SetActive(false);

    public void Init()
    {
        if (_isInit)
            return;
        PhoneOrderManager orders = Singletons.phoneOrderManager;
        if (orders?.Customer is not { } customer)
        {
            Log.Warning("PhoneOrderManager.Customer is null");
            return;
        }
        IMG_Profile.Sprite = customer is TableCustomer ? StreamerPortrait : DeliveryPortrait;
        Dictionary<EFoodType, int> owed = customer.GetOrderItems;
        Dictionary<EFoodType, int> held = customer.GetHoldItems;
        ReturnLines();
        _menuKeys.AddRange(owed.Keys);
        foreach (EFoodType slot in _menuKeys)
        {
            if (TakeLine?.Invoke() is not { } line)
                continue;
            line.ThisTransform.SetParent(RTF_Content, keepWorldPose: false);
            line.ThisTransform.LocalScale = Vector3.One;
            line.ThisTransform.SetActive(true);
            _phoneOrderFormViewList[slot] = line;
            int holding = held.GetValueOrDefault(slot);
            // What is still owed plus what is held, so that a restored order counts from its start.
            line.Init(Helper.GetStageItemType(slot), owed[slot] + holding, holding);
            line.RefreshEvent += CheckAllComplete;
        }
        TMP_AD_Reward.Text = "x" + orders.RewardAdMultiple;
        // The purse's own coins; without a picture of its own a coin keeps the one it was drawn with.
        if (Img_Reward is { } coin && Helper.GetMoneySprite(EMoneyType.Basic, 0, false) is { } basic)
            coin.Sprite = basic;
        if (
            Img_ButtonReward is { } buttonCoin
            && Helper.GetMoneySprite(EMoneyType.PhoneOrderButton, 0, false) is { } stack
        )
            buttonCoin.Sprite = stack;
        CheckAllComplete();
        _isInit = true;
    }

    /// <summary>Forgets the order: its lines go back to the pool.</summary>
    public void Clear()
    {
        _isInit = false;
        ReturnLines();
    }

    public void Refresh(EFoodType foodType, int holdCount)
    {
        if (_phoneOrderFormViewList.TryGetValue(foodType, out PhoneOrderFormView? line))
            line.Refresh(holdCount);
    }

    public void RefreshTimer(float time)
    {
        TMP_Timer.SetText(UIManager.RefreshTimerUIText(_timer, time));
    }

    /// <summary>The claims open once every line is complete.</summary>
    public void CheckAllComplete()
    {
        bool all = true;
        foreach (EFoodType slot in _menuKeys)
        {
            if (_phoneOrderFormViewList.TryGetValue(slot, out PhoneOrderFormView? line) && !line.isComplete)
                all = false;
        }
        BTN_GET.Interactable = all;
        if (all && !RTF_AD_GET.ActiveSelf)
            UIManager.ShowBtn(RTF_AD_GET);
        else if (!all)
            RTF_AD_GET.SetActive(false);
    }

    public void OnButtonEvent(Button button)
    {
        if (_lockedButtons)
            return;
        _lockedButtons = true;
        if (button == BTN_GET)
            GetReward();
        else if (button == BTN_AD_GET)
        {
            GameManager gm = Singletons.gameManager;
            if (gm.NoRewardADS || gm.Jewel >= GameManager.AD_JEWEL_USE_VALUE)
                GetRewardAD();
            else
                ADAction();
        }
        else if (button == BTN_CLOSE)
            Singletons.uiManager.ClosePhoneOrderPopupUI();
    }

    public void GetReward() => Claim(isAd: false, PlainRewardIcons);

    public void GetRewardAD()
    {
        Singletons.phoneOrderManager.SpendJewel();
        Claim(isAd: true, AdRewardIcons);
    }

    /// <summary>The ad claim behind the shared ad guard; whatever stops the ad gives the buttons back.</summary>
    public void ADAction()
    {
        bool rewarded = false;
        RewardedAdGuard.Request(
            AdsHelper.RewardedVideo.EPlacement.order_3x,
            () =>
            {
                rewarded = true;
                GetRewardAD();
            }
        );
        if (!rewarded)
            StartRoutine(nameof(UnlockAfterRefusedAd), UnlockAfterRefusedAd(() => rewarded));
    }

    private IEnumerator<Wait> UnlockAfterRefusedAd(Func<bool> rewarded)
    {
        while (Singletons.uiManager?.adScreenGuard is { ActiveSelf: true })
            yield return Wait.Frame;
        if (!rewarded())
            _lockedButtons = false;
    }

    private void Claim(bool isAd, int icons)
    {
        Singletons.phoneOrderManager.TryGetReward(isAd);
        UIManager ui = Singletons.uiManager;
        ui.MoneyEffector.Owner.SetActive(true);
        ui.MoneyEffector.SetSpreadPoint_FromUI(TR_Reward);
        ui.MoneyEffector.Play(icons);
        Singletons.soundManager?.PlayFX(SoundId.GetMoney);
        Tween.Timer(CloseAfterClaimSeconds).OnComplete(ui.ClosePhoneOrderPopupUI).Target(ui);
    }

    private void WriteReward()
    {
        if (Singletons.phoneOrderManager is { IsExistPhoneOrderAllStage: true } orders)
            Helper.SetCountText(orders.RewardAmount(isAdReward: false), TMP_Money_Reward);
    }

    private void ReturnLines()
    {
        foreach (EFoodType slot in _menuKeys)
        {
            if (_phoneOrderFormViewList.TryGetValue(slot, out PhoneOrderFormView? line))
                GiveLine?.Invoke(line);
        }
        _phoneOrderFormViewList.Clear();
        _menuKeys.Clear();
    }
}
