namespace Hearthline;

// The ends of the troubles on the customer, the gauge and arrow that mark a troubled customer, and the reward.
public partial class Customer
{
    /// <summary>
    /// A caller's gauge floats just over its head, where balloons float, so that it is plainly the caller's and not
    /// the next in line's; a sleeper's stands over its sleep balloon.
    /// </summary>
    private const float CallGaugeHeight = 2.3f;
    private const float SleepGaugeHeight = 3f;
    private const float CallEndPause = 0.1f;
    private const float WakePause = 0.5f;
    private const int RewardIcons = 10;

    /// <summary>The hold gauge over a troubled customer, while it has one.</summary>
    public ObjectGauge? TroubleGauge => (_troubleCallGauge ?? _troubleSleepGauge)?.Get<ObjectGauge>();

    /// <summary>Ends a phone call that the player settled (paid) or that gave up (unpaid); the line moves up again.</summary>
    public void WaitCounterTroubleEnd(bool reward) =>
        StartRoutine(nameof(IWaitCounterTroubleEnd), IWaitCounterTroubleEnd(reward));

    /// <summary>Wakes a sleeper that the player settled (paid) or that gave up (unpaid); it leaves, and its table is free.</summary>
    public void TableSleepTroubleEnd(bool reward) =>
        StartRoutine(nameof(ITableSleepTroubleEnd), ITableSleepTroubleEnd(reward));

    /// <summary>
    /// Marks the troubled customer as its trouble begins: a hold gauge over its head and the guide's arrow at its feet,
    /// and the alarm, so that a player busy elsewhere in the restaurant knows to look for it.
    /// </summary>
    internal void ShowTroubleMarks(ObjectGaugeType kind)
    {
        Singletons.soundManager?.PlayFX(SoundId.TroubleAlarm);
        if (Singletons.objectPoolManager is not { } pools)
            return;
        HideTroubleMarks();
        SceneObject gauge = pools.PopFromPool(kind, Vector3.Zero);
        gauge.SetParent(Owner, keepWorldPose: false);
        gauge.LocalPosition = Vector3.Up * (kind == ObjectGaugeType.Trouble_Call ? CallGaugeHeight : SleepGaugeHeight);
        gauge.SetActive(true);
        gauge.Get<ObjectGauge>()?.SetGaugeValue(0f, fill: true);
        if (kind == ObjectGaugeType.Trouble_Call)
            _troubleCallGauge = gauge;
        else
            _troubleSleepGauge = gauge;

        SceneObject arrow = pools.PopFromPoolGuideArrow(Owner.Position);
        if (arrow.Get<GuideArrow>() is { } guide)
        {
            guide.Init();
            guide.SetArrow(ArrowColor.Transparent);
            guide.Active(Vector3.Zero);
        }
        arrow.Position = Owner.Position;
        _guideArrow = arrow;
    }

    /// <summary>Gives the gauges and the arrow back.</summary>
    internal void HideTroubleMarks()
    {
        ObjectPoolManager? pools = Singletons.objectPoolManager;
        if (_guideArrow is { } arrow)
        {
            arrow.Get<GuideArrow>()?.InActive();
            pools?.PushToPoolGuideArrow(arrow);
        }
        if (_troubleCallGauge is { } call)
            pools?.PushToPool(ObjectGaugeType.Trouble_Call, call);
        if (_troubleSleepGauge is { } sleep)
            pools?.PushToPool(ObjectGaugeType.Trouble_Sleep, sleep);
        (_guideArrow, _troubleCallGauge, _troubleSleepGauge) = (null, null, null);
    }

    private IEnumerator<Wait> IWaitCounterTroubleEnd(bool reward)
    {
        ThisAnimator?.SetBool(ANIMATION_PHONE_KEY, false);
        phone?.SetActive(false);
        HideTroubleMarks();
        yield return Yielders.WaitForSeconds(CallEndPause);
        EndTrouble(reward, ERollingQuestType.TROUBLE_CALL);
        Singletons.troubleManager?.WaitCounterTroubleInit(Zone, 0f);
        if (targetCounter?.customerList is not { } line)
            yield break;
        int place = Math.Max(0, line.IndexOf(this));
        customerIndex = place;
        for (int i = place; i < line.Count; i++)
        {
            line[i].movement.WaveStart();
            line[i].movement.CalmDown();
        }
    }

    private IEnumerator<Wait> ITableSleepTroubleEnd(bool reward)
    {
        ThisAnimator?.SetBool(ANIMATION_AWAKE_KEY, true);
        ThisAnimator?.SetBool(ANIMATION_SLEEP_KEY, false);
        SleepParticleBalloon?.Stop();
        sleepBalloon?.SetActive(false);
        HideTroubleMarks();
        yield return Yielders.WaitForSeconds(WakePause);
        EndTrouble(reward, ERollingQuestType.TROUBLE_SLEEP);
        Singletons.troubleManager?.TableSleepTroubleInit(Zone, 0f);
        if (
            Singletons.gameManager?.ZoneTables.ElementAtOrDefault(tableZone)?.ElementAtOrDefault(tableIndex) is
            { } table
        )
            table.customerSleep = false;
        ThisAnimator?.SetBool(ANIMATION_AWAKE_KEY, false);
        LeaveTable(isHappy: false);
    }

    /// <summary>The trouble is over: paid and counted for the rolling quests when settled, and the customer is itself again.</summary>
    private void EndTrouble(bool reward, ERollingQuestType quest)
    {
        if (reward)
        {
            PayTroubleReward();
            RollingQuestEventTrigger.EventOccurred(quest, 1);
        }
        IsTrouble = false;
        Haptics.Tap();
    }

    /// <summary>Where the gain rises from: over the customer's head.</summary>
    private const float GainLabelHeight = 2f;

    /// <summary>Pays the trouble's reward into the purse, with coins flying from the customer into the HUD.</summary>
    private void PayTroubleReward()
    {
        int amount = TroubleManager.RewardAmount();
        if (amount <= 0 || Singletons.gameManager is not { } gm)
            return;
        gm.AddMoneyWithSave(amount);
        Singletons.uiManager?.FlyMoneyFrom(Owner.Position, RewardIcons);
        Singletons.soundManager?.PlayFX(SoundId.GetMoney);
        GetCurrencyUIManager.ShowCurrencyUI(amount, ECurrencyType.Coin, Owner.Position + Vector3.Up * GainLabelHeight);
    }
}
