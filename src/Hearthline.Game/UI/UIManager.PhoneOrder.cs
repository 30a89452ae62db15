namespace Hearthline;

// The phone order's HUD button with its timer and red dot, and its two popups: the order of this restaurant, or the
// note that an order waits in another one. While either is open the HUD is hidden, and the camera may rest on the
// ordering customer until the popup closes.
public sealed partial class UIManager
{
    private const float PhoneFocusGoSeconds = 0.3f;
    private const float PhoneFocusHoldSeconds = 0.7f;
    private const float PhoneFocusBackSeconds = 0.3f;
    private const float TutorialFocusDelay = 0.5f;

    private readonly char[] _phoneOrderTimeArray = NewTimerBuffer();

    /// <summary>The HUD button that opens the pending order.</summary>
    public SceneObject? GO_PhoneOrder { get; init; }

    public SceneObject? GO_PhoneOrderReddot { get; init; }
    public Label? TMP_PhoneOrderTime { get; init; }

    /// <summary>The sparkle behind the button as it appears.</summary>
    public SceneObject? PS_PhoneOrder { get; init; }

    public PhoneOrderPopupView? PhoneOrderPopup { get; init; }
    public PhoneOrderPopupView2? PhoneOrderPopup2 { get; init; }

    /// <summary>The open popup moved the camera onto the customer, and closing it brings the camera back.</summary>
    public bool IsFocusUp { get; private set; }

    public void OpenPhoneOrderButton()
    {
        if (GO_PhoneOrder is { ActiveSelf: false } button)
        {
            FloorGate.Sound(SoundId.PhoneRing);
            ShowBtn(button);
            if (PS_PhoneOrder is { } sparkle)
                UpgradeBurst.Flare(sparkle);
        }
        GO_PhoneOrderReddot?.SetActive(true);
    }

    public void ClosePhoneOrderButton()
    {
        if (GO_PhoneOrder is not { ActiveSelf: true } button)
            return;
        button.SetActive(false);
        GO_PhoneOrderReddot?.SetActive(false);
    }

    /// <summary>The order's time left, the same figures on the button, both popups and the customer's balloon.</summary>
    public void RefreshPhoneOrderTimer(float seconds)
    {
        TMP_PhoneOrderTime?.SetText(RefreshTimerUIText(_phoneOrderTimeArray, seconds));
        PhoneOrderPopup?.RefreshTimer(seconds);
        PhoneOrderPopup2?.RefreshTimer(seconds);
        Singletons.orderBalloonManager?.RefreshTimer(seconds);
        if (seconds <= 0f)
            GO_PhoneOrder?.SetActive(false);
    }

    public void OpenPhoneOrderPopupUI(bool isFocusUp)
    {
        if (IsPhoneOrderPopupShown)
            return;
        IsFocusUp = isFocusUp;
        if (isFocusUp && PhoneCustomerHere is { } customer)
            FocusPhoneOrder(customer);
        OpenPhoneOrderPopup();
    }

    /// <summary>The popup without moving the camera, as the HUD button opens it.</summary>
    public void OpenPhoneOrderPopup()
    {
        // Without an order nothing opens, and the HUD stays.
        if (OpenPhoneOrderPopupView())
            ActiveUICanvasGroup(false, false);
    }

    public void OpenPhoneOrderPopupUIForTutorial(bool isFocusUp)
    {
        if (IsPhoneOrderPopupShown)
            return;
        IsFocusUp = isFocusUp;
        StartRoutine(nameof(WaitFocus), WaitFocus(isFocusUp));
    }

    public void ClosePhoneOrderPopupUI()
    {
        if (!IsPhoneOrderPopupShown)
            return;
        if (IsFocusUp && Singletons.gameManager.CurStage?.Player is { } player && Singletons.followCamera is { } cam)
        {
            cam.Focus(
                player.Owner,
                cam.GetOriginOffsetPosition(),
                isBack: false,
                goTime: PhoneFocusGoSeconds,
                focusTime: PhoneFocusHoldSeconds,
                backTime: PhoneFocusBackSeconds
            );
        }
        ClosePhoneOrderPopup();
    }

    public void ClosePhoneOrderPopupUI2()
    {
        if (PhoneOrderPopup2 is { Owner.ActiveSelf: true })
            ClosePhoneOrderPopup();
    }

    public PhoneOrderPopupView? GetPhoneOrderPopupView() => PhoneOrderPopup;

    public PhoneOrderPopupView2? GetPhoneOrderPopupView2() => PhoneOrderPopup2;

    /// <summary>The order of this restaurant, or the note of one that waits elsewhere, or nothing.</summary>
    /// <returns>Whether a popup is opening.</returns>
    public bool OpenPhoneOrderPopupView()
    {
        if (Singletons.phoneOrderManager is not { } orders)
            return false;
        if (orders.IsExistPhoneOrderAtCurrentStage)
            PopupView.Open(EPopupView.PHONEORDER);
        else if (orders.IsExistPhoneOrderAllStage)
            PopupView.Open(EPopupView.PHONEORDER2);
        else
            return false;
        return true;
    }

    public void ClosePhoneOrderPopup()
    {
        PopupView.Close(EPopupView.PHONEORDER);
        PopupView.Close(EPopupView.PHONEORDER2);
        ActiveUICanvasGroup(true, false);
        GO_PhoneOrderReddot?.SetActive(false);
    }

    private bool IsPhoneOrderPopupShown => PhoneOrderPopup is { Owner.ActiveSelf: true };

    /// <summary>The ordering customer, when the order belongs to the restaurant being played.</summary>
    private static SceneObject? PhoneCustomerHere =>
        Singletons.phoneOrderManager is { } orders && orders.CurrentPhoneOrderStageId == Singletons.gameManager.StageId
            ? orders.Customer?.Owner
            : null;

    private void FocusPhoneOrder(SceneObject customer, Action? then = null) =>
        Singletons.followCamera?.Focus(
            customer,
            Singletons.phoneOrderManager.TriggerTargetOffset,
            isBack: false,
            goTime: PhoneFocusGoSeconds,
            focusTime: PhoneFocusHoldSeconds,
            backTime: PhoneFocusBackSeconds,
            completeAction: then
        );

    private IEnumerator<Wait> WaitFocus(bool isFocusUp)
    {
        while (Singletons.followCamera is { IsEnableFocus: false })
            yield return Wait.Frame;
        yield return Yielders.WaitForSeconds(TutorialFocusDelay);
        if (isFocusUp && PhoneCustomerHere is { } customer)
            FocusPhoneOrder(customer, OpenPhoneOrderPopup);
    }
}
