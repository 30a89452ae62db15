namespace Hearthline;

// Which HUD buttons the stage's progress has earned. In the first restaurant a button waits for its flow to pass a
// step; every other stage has them all from the start.
public sealed partial class GameManager
{
    private const float OfferCreateTableDelaySeconds = 900f;

    /// <summary>The total-upgrade button belongs to the event stages, once their first flow is past its opening steps.</summary>
    public bool CheckPlayerTotalUpgradeButtonTime() => IsEventStage() && StageFlowIndex.ElementAtOrDefault(0) > 1;

    public bool CheckSkinButtonTime() => IsFlowPast(SKIN_BUTTON_OPEN_FLOW_INDEX, SKIN_BUTTON_OPEN_FLOW_PROGRESSINDEX);

    public bool CheckInviteButtonTime() =>
        IsFlowPast(INVITE_BUTTON_OPEN_FLOW_INDEX, INVITE_BUTTON_OPEN_FLOW_PROGRESSINDEX);

    public bool CheckCleanerButton() =>
        IsFlowPast(CLEANER_BUTTON_OPEN_FLOW_INDEX, CLEANER_BUTTON_OPEN_FLOW_PROGRESSINDEX);

    /// <summary>The price-double offer opens with the skins.</summary>
    public bool CheckPriceDoubleCheckTime() =>
        IsFlowPast(SKIN_BUTTON_OPEN_FLOW_INDEX, SKIN_BUTTON_OPEN_FLOW_PROGRESSINDEX);

    /// <summary>A click on the event button counts for the offer's analytics while the first restaurant is young.</summary>
    public bool IsInvokeAnalyticsForEventStageButtonClick() =>
        StageId == 0 && (CurInstanceData?.stageProgress ?? 0f) < EVENT_STAGE_OPEN_PROGRESS;

    /// <summary>The event popup's buttons may always enter.</summary>
    public bool IsOpenEventStage() => true;

    /// <summary>Phone orders never start on a timer of their own; the star level and the manager start them.</summary>
    public bool CheckPhoneOrderTime() => false;

    public void ActiveSkinButton()
    {
        if (SkinButtonGate.IsEarned(this))
            OpenSkinButton(false);
        else
            CloseSkinButton();
    }

    public void OpenSkinButton(bool isAnimation) => Singletons.uiManager?.OpenSkinButtonUI(isAnimation);

    public void CloseSkinButton() => Singletons.uiManager?.CloseSkinButton();

    public void ActiveInviteButton()
    {
        if (CheckInviteButtonTime())
            Singletons.uiManager?.OpenShareButton(isInvite: true, enablePlayCoolTime: false);
        else
            Singletons.uiManager?.CloseShareButton();
    }

    /// <summary>The share button without the invite, once the follow-us popup has gone.</summary>
    public void ActiveShareButton() =>
        Singletons.uiManager?.OpenShareButton(isInvite: false, enablePlayCoolTime: false);

    public void ActiveCleanerButton()
    {
        if (StageId > 0 || CheckCleanerButton())
            Singletons.uiManager?.OpenCleanerButton(true);
        else
            Singletons.uiManager?.CloseCleanerButton();
    }

    /// <summary>
    /// Restarts the wait for a phone order of the stage's own timer. The first restaurant has none: its orders come
    /// from the star level and the phone-order manager.
    /// </summary>
    public void ActivePhoneOrder()
    {
        StopRoutine(nameof(WaitOpenPhoneOrder));
        if (StageId > 0)
            StartRoutine(nameof(WaitOpenPhoneOrder), WaitOpenPhoneOrder());
    }

    /// <summary>The follow-us popup, once the player is free of zones and screens; nothing while none is left.</summary>
    public void ActiveSNSPopup()
    {
        if (SNSFollow.SNSFollowManager.IsAnyLeftToFollow)
            Singletons.uiManager?.OpenSNSPopup();
    }

    /// <summary>The offers after a table is built, as a step of a flow raises it: one now, the next after fifteen minutes.</summary>
    public void OfferCreateTable()
    {
        OfferManager.OfferCreateTable(false);
        StartRoutine(nameof(ICheckPlayTime), ICheckPlayTime(OfferCreateTableDelaySeconds, OfferTableAfterDelay));
    }

    private static void OfferTableAfterDelay() => OfferManager.OfferCreateTable(true);

    private IEnumerator<Wait> WaitOpenPhoneOrder()
    {
        while (!CheckPhoneOrderTime())
            yield return Wait.Frame;
        if (!IsEventStage())
            Singletons.phoneOrderManager?.Open(false);
    }
}
