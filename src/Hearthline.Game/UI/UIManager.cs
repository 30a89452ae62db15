using Quorvel.UI;

namespace Hearthline;

/// <summary>
/// The HUD's controller: the currency counters and bars, the guide line, the star gauge, the settings button, the
/// popup container and the ad guard. It owns no game state, and changes only on the game's events or on calls.
/// </summary>
public sealed partial class UIManager : Singleton<UIManager>
{
    public const float DELAY_CLOSE_BUTTON_SHOW = 1f;
    public const float CAMERA_FOCUS_TIME = 2.5f;
    public const float CREATE_TABLE_TIME = 0.6f;
    public const float MONEY_ABSORB_TIME = 1.5f;
    public const float UPGRADE_EFFECT_TIME = 0.5f;
    public const float EQUIP_TIME = 0.7f;

    private const float PopupScaleSeconds = 0.2f;

    /// <summary>More icons than this read as a blur, however large the sum.</summary>
    public const int MostFlyingIcons = 20;

    public required PopupView PopupView { get; init; }

    /// <summary>The full-screen guard shown while a rewarded ad is requested.</summary>
    public required SceneObject adScreenGuard { get; init; }

    /// <summary>The whole HUD, which the phone orders, the skin shop and the world map hide.</summary>
    public required CanvasGroup UICanvasGroup { get; init; }

    /// <summary>The currency bars, and their twin that the flying icons aim at, if the HUD has one.</summary>
    public required CurrencyView CurrencyView { get; init; }

    public CurrencyView? CurrencyEffectView { get; init; }

    public required CountUpLabel itemCountText { get; init; }
    public CountUpLabel? eventItemCountText { get; init; }
    public CountUpLabel? ticketCountText { get; init; }
    public Label? ticketPopupCountText { get; init; }

    /// <summary>Hidden until the player has a jewel, and never hidden again, also over a restart.</summary>
    public required SceneObject jewelBox { get; init; }

    public required CountUpLabel jewelCountText { get; init; }

    /// <summary>The icon of the money counter, which follows the stage's purse.</summary>
    public CurrenySpriteChagner? moneyImage { get; init; }

    public required GuideText GuideText { get; init; }
    public required StarProgressUI ProgressUI { get; init; }

    public required CurrencyEffector MoneyEffector { get; init; }
    public CurrencyEffector? EventMoneyEffector { get; init; }
    public CurrencyEffector? SkipTicketEffector { get; init; }
    public CurrencyEffector? Skin15Effector { get; init; }
    public required CurrencyEffector JewelEffector { get; init; }

    public required Button SettingButton { get; init; }
    public required SettingView SettingView { get; init; }

    /// <summary>The button that shows the next goal; hidden until a flow asks for it.</summary>
    public SceneObject? FocusGoalButton { get; init; }

    /// <summary>Popups opened with <see cref="OpenPopup"/> and not yet closed; the stick waits for 0.</summary>
    public int OpenPopupCount { get; private set; }

    protected override void OnCreate()
    {
        Singletons.uiManager = Instance!;
        SettingButton.Clicked += OnClickSettingButton;
        TimeRewardHelper.Init();
        TopButtonView?.Init();
    }

    protected override void OnEnable()
    {
        // The HUD stands before the game controller, which may not have entered itself yet.
        GameManager gm = Singletons.gameManager ??= GameManager.Instance!;
        gm.ChangeStageEvent += OnChangeStageEvent;
        gm.MoneyChange += ItemCount;
        gm.MoneyChange += PlayerTotalUpgradeRedDotCheck;
        gm.TicketChange += TicketCount;
        gm.JewelChange += JewelCount;
        WriteBoostOfferTags();
    }

    protected override void OnDisable()
    {
        // At the scene's end the controller may be gone first.
        if (Singletons.gameManager is not { IsDestroyed: false } gm)
            return;
        gm.ChangeStageEvent -= OnChangeStageEvent;
        gm.MoneyChange -= ItemCount;
        gm.MoneyChange -= PlayerTotalUpgradeRedDotCheck;
        gm.TicketChange -= TicketCount;
        gm.JewelChange -= JewelCount;
    }

    protected override void OnStart()
    {
        IntersticialCheatInit();
        DayCheatInit();
        MoneySpriteChange();
        if (JewelBoxMemory.WasShown)
            jewelBox.SetActive(true);
    }

    /// <summary>Shows the event money bar or the money bar, and the jewel bar; the ticket bar is never switched here.</summary>
    public void ActiveCurrency(bool isEventStage, bool isRefresh)
    {
        foreach (CurrencyView? view in (ReadOnlySpan<CurrencyView?>)[CurrencyView, CurrencyEffectView])
        {
            if (view is null)
                continue;
            view.InActiveCurrency(isEventStage ? ECurrencyUIType.Money : ECurrencyUIType.EventMoney);
            view.ActiveCurrency(isEventStage ? ECurrencyUIType.EventMoney : ECurrencyUIType.Money);
            view.ActiveCurrency(ECurrencyUIType.Jewel);
            if (isRefresh)
                view.Refresh();
        }
    }

    /// <summary>The bars while a store or the skin shop is open: money and jewels; the stage's own once it closes.</summary>
    public void ActiveCurrencyAtStore(bool isOpen) => ActiveCurrencyWhileOpen(isOpen, hideEventMoney: true);

    /// <inheritdoc cref="ActiveCurrencyAtStore"/>
    public void ActiveCurrencyAtSkinShop(bool isOpen) => ActiveCurrencyWhileOpen(isOpen, hideEventMoney: true);

    /// <summary>While the event popup is open: money and jewels, and on a main stage the event money is left as it is.</summary>
    public void ActiveCurrencyAtEventPopup(bool isOpen) =>
        ActiveCurrencyWhileOpen(isOpen, hideEventMoney: Singletons.gameManager.IsEventStage());

    /// <summary>
    /// Shows or hides the whole HUD, and with it, when asked, the stick the player walks by, which stands on a canvas
    /// of its own beneath the HUD. A hidden stick neither shows nor steers.
    /// </summary>
    public void ActiveUICanvasGroup(bool isActive, bool isOnOffJoystick)
    {
        UICanvasGroup.Alpha = isActive ? 1f : 0f;
        UICanvasGroup.BlocksPointer = isActive;
        if (isOnOffJoystick && Singletons.Joystick is { IsDestroyed: false } stick)
            stick.Owner.SetActive(isActive);
    }

    /// <summary>Writes the main and the event purse into their counters.</summary>
    public void ItemCount()
    {
        _itemCount = 0;
        GameManager gm = Singletons.gameManager;
        itemCountText.Show(gm.MainMoney);
        eventItemCountText?.Show(gm.EventMoney);
    }

    public void TicketCount()
    {
        if (ticketCountText is null)
            return;
        int tickets = Singletons.gameManager.Ticket;
        ticketCountText.ShowAtOnce(tickets);
        if (ticketPopupCountText is { } copy)
        {
            copy.FontSize = ChangeSize(tickets);
            copy.SetText(ticketCountText.Label.Characters);
        }
    }

    public void JewelCount()
    {
        int jewels = Singletons.gameManager.Jewel;
        jewelCountText.Show(jewels);
        if (jewels > 0 && !jewelBox.ActiveSelf)
            jewelBox.SetActive(true);
    }

    /// <summary>Flies money from a place of the world into the money counter, as when cash is collected.</summary>
    public void FlyMoneyFrom(Vector3 worldPosition, int count)
    {
        MoneyEffector.SetSpreadPoint_FromWorld(worldPosition);
        MoneyEffector.Play(Math.Min(count, MostFlyingIcons));
    }

    /// <summary>Ends every flight of icons into the HUD at once, as a stage switch does.</summary>
    public void HideAllParticle()
    {
        foreach (
            CurrencyEffector? effector in (CurrencyEffector?[])
                [MoneyEffector, EventMoneyEffector, SkipTicketEffector, Skin15Effector, JewelEffector]
        )
            effector?.HideAllParticle();
    }

    public void MoneySpriteChange() => moneyImage?.Change(isEventStage: false);

    public void OnChangeStageEvent()
    {
        MoneySpriteChange();
        Singletons.gameManager.OpenStoreButtonWhenInterstitialsMay();
        playerTotalUpgradeButton?.SetActive(Singletons.gameManager.CheckPlayerTotalUpgradeButtonTime());
        PlayerTotalUpgradeRedDotCheck();
    }

    public void ActiveGuide(string textID) => GuideText.Active(textID);

    /// <summary>Hides the guide text.</summary>
    public void InActiveGuide() => GuideText.InActive();

    public void OnClickSettingButton() => SettingView.Open();

    public void OpenFocusGoalButton() => FocusGoalButton?.SetActive(true);

    public void CloseFocusGoalButton() => FocusGoalButton?.SetActive(false);

    /// <summary>
    /// Shows the goal button when there are goals and the stage is past its tutorial: flow 1 begun in the first
    /// restaurant, flow 0 elsewhere. As the game starts, so that the button a player had before a restart is back.
    /// </summary>
    public void ActiveFocusGoalButton()
    {
        GameManager game = Singletons.gameManager;
        int flow = game.StageId == 0 ? 1 : 0;
        if (game.StageFlowIndex.ElementAtOrDefault(flow) > 0 && game.GetFocusGoal().Count > 0)
            OpenFocusGoalButton();
        else
            CloseFocusGoalButton();
    }

    /// <summary>Springs a popup that lives outside the container open, also while the game is paused.</summary>
    public void OpenPopup(CanvasGroup group, SceneObject transform)
    {
        OpenPopupCount++;
        transform.KillTweens();
        transform.LocalScale = Vector3.Zero;
        group.Owner.SetActive(true);
        transform.TweenScale(1f, PopupScaleSeconds).Ease(Ease.OutBack).Unscaled();
        group.BlocksPointer = true;
    }

    public void ClosePopup(CanvasGroup group, SceneObject transform)
    {
        group.BlocksPointer = false;
        transform.KillTweens();
        transform
            .TweenScale(0f, PopupScaleSeconds)
            .Unscaled()
            .OnComplete(() =>
            {
                group.Owner.SetActive(false);
                OpenPopupCount--;
            });
    }

    /// <summary>Offers jewels to a player whose jewels fall short of a button's price.</summary>
    public void OpenJewelUICurrencyButton() => OpenJewelUI(0f, popupStack: true);

    private void ActiveCurrencyWhileOpen(bool isOpen, bool hideEventMoney)
    {
        if (!isOpen)
        {
            ActiveCurrency(Singletons.gameManager.IsEventStage(), isRefresh: false);
            return;
        }
        foreach (CurrencyView? view in (ReadOnlySpan<CurrencyView?>)[CurrencyView, CurrencyEffectView])
        {
            if (view is null)
                continue;
            if (hideEventMoney)
                view.InActiveCurrency(ECurrencyUIType.EventMoney);
            view.ActiveCurrency(ECurrencyUIType.Money);
            view.ActiveCurrency(ECurrencyUIType.Jewel);
            view.Refresh();
        }
    }
}
